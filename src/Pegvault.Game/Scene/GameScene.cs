using Pegvault.Game.Board;
using Pegvault.Game.Goals;
using Pegvault.Game.Goals.Pages;
using Pegvault.Game.Look;
using Pegvault.Game.Prestige;
using Pegvault.Game.Shell.Settings;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>One running game: creates its areas and connects the events by which they meet.</summary>
public sealed class GameScene
{
    public GameScene(GameHost host)
    {
        Core = new(host);
        var prestige = Core.State.Prestige;
        var backdrop = Core.Layers.Backdrop.Add(new Backdrop());
        backdrop.Watch(() => prestige.SelectedLevel?.Number ?? 1, level => backdrop.Sprite = Backdrop.OfLevel(level));
        Core.Layers.Column.AddPanel(new(635, 0), new(650, 1080));
        Board = new(
            Core.Layers.Board,
            new(
                Core.State,
                host.Content.Boards,
                Core.Scheduler,
                Core.Stage.Input.Pointer,
                Core.Dice,
                Core.Preferences,
                Core.Strings,
                Core.Audio,
                Core.HitSounds,
                Core.Challenges,
                Core.Achievements
            )
        );
        Settings = new(Core.Layers.Settings, Core.Settings, Core.Strings, host.Phone);
        Challenges = new(Settings.Page(SettingsTab.Challenges), Core.Challenges, Core.Strings, Core.Audio);
        Achievements = new(
            Settings.Page(SettingsTab.Achievements),
            Core.Layers.Tooltips,
            Core.Achievements,
            Core.State.Achievements,
            Core.Strings,
            host.Phone ? Core.Audio.ClickSound : null
        );
        Stats = new(Settings.Page(SettingsTab.Stats), Core.State.Stats, Core.State.Prestige, Core.Strings);
        Offline = new(Core.Layers.Offline, Core.Offline, Core.Strings, Core.Audio);
        Prestige = new(Core);
        ConnectVaultrising(Prestige.Calls);
    }

    public Core Core { get; }
    public BoardPlay Board { get; }
    public PrestigeScene Prestige { get; }
    public Stage Stage => Core.Stage;
    public SettingsScreen Settings { get; }
    public ChallengeList Challenges { get; }
    public AchievementGrid Achievements { get; }
    public StatsPage Stats { get; }
    public OfflinePanel Offline { get; }

    /// <summary>The board's part of a Vaultrising: clearing the board away, and a new run on the chosen level.</summary>
    void ConnectVaultrising(VaultrisingCalls calls)
    {
        var resetRun = calls.BackToPool;
        calls.BackToPool = () =>
        {
            Board.BackToPool();
            resetRun();
            Board.Density.CheckWhichBallsToSpawnText();
        };
        calls.CancelBoardAnim = Board.CancelBoardAnim;
        calls.CheckLevelSetInactive = Board.CheckLevelSetInactive;
        calls.SetBallPoints = Board.SetBallPoints;
        calls.SetBuckets = Board.SetBuckets;
        calls.SetLevel = Board.SetLevel;
    }

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Offline.Quit(Core.Saves.SaveAtQuit);
        Core.Preferences.Flush();
    }
}
