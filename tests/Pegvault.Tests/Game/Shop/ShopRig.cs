using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.Shop;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;
using Pegvault.Tests.Game.Audio;

namespace Pegvault.Tests.Game.Shop;

/// <summary>The shop's rules over a game's state, with its sounds and keys but no screens.</summary>
sealed class ShopRig : StageDriver
{
    /// <param name="listen">Hears the shop before its start-up runs.</param>
    public ShopRig(Action<GameState>? setUp = null, Action<BallShop>? listen = null)
        : base(new Stage(new PlainFonts()))
    {
        setUp?.Invoke(State);
        var goals = GoalState.Of(State);
        Achievements = new(State.Achievements, goals);
        Challenges = new(goals, Achievements);
        var audio = new AudioManager(AudioRig.Bank, Heard, Stage.Scheduler, new Dice(1), new MemoryLog());
        Shop = new(State, Challenges, Achievements, audio, Stage.Input);
        listen?.Invoke(Shop);
        Shop.Start(Stage.Scheduler);
        Wait(0.35);
        Heard.Clear();
    }

    public GameState State { get; } = new();
    public BallUpgrades Balls => State.Balls;
    public RecordingAudioDevice Heard { get; } = new();
    public Achievements Achievements { get; }
    public Challenges Challenges { get; }
    public BallShop Shop { get; }

    public double Points
    {
        get => Balls.Points;
        set => Balls.Points = value;
    }

    /// <summary>Opens the kind's panel, whatever was open before, and leaves it open.</summary>
    public ShopRig Open(BallKind kind)
    {
        if (Shop.Flags.CurrentBallFrame != kind || !Shop.Flags.IsPanelShown)
            Shop.Panel.OpenBallUpgradeFrame(kind);
        if (!Shop.Flags.IsPanelShown)
            Shop.Panel.OpenBallUpgradeFrame(kind);
        Heard.Clear();
        return this;
    }

    /// <summary>Max mode for the purchases that follow, as the Max button gives it.</summary>
    public ShopRig Max()
    {
        Shop.Flags.IsMaxPressed = Shop.Flags.IsMax = true;
        return this;
    }
}
