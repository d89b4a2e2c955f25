using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform.Input;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shop;

/// <summary>
/// The ball shop's rules, put together: purchases, the panel, equipping, the pages, the start-up and the resets.
/// Its screens watch these and call them; the board hears of droppers and unlocks through the events.
/// </summary>
public sealed class BallShop
{
    readonly BallUpgrades shop;
    readonly BoardCounters board;

    public BallShop(
        GameState state,
        Challenges challenges,
        Achievements achievements,
        AudioManager audio,
        StageInput input
    )
    {
        (shop, board) = (state.Balls, state.Board);
        var isMobile = state.Screens.IsMobile;
        var till = new Till(shop, state.Stats, Flags, audio);
        Levels = new(shop, state.Challenges, challenges, Flags, till);
        NewBalls = new(shop, state.Stocks, achievements, Flags, till, audio);
        Droppers = new(shop, state.Challenges, challenges, Flags, till, audio);
        BoardUpgrades = new(shop, state.Challenges, Flags, till, audio, isMobile);
        BuyMode = new(Flags, input, audio);
        Panel = new(shop, Flags, Levels, audio, isMobile);
        Equipping = new(shop, state.Screens, Flags, input, audio);
        Tabs = new(shop, Flags, Panel, audio);
        StartUp = new(shop, state.Stocks, Flags, Droppers, BoardUpgrades, Equipping, Tabs);
        Reset = new(state, Flags, Panel, challenges, achievements);
    }

    public ShopFlags Flags { get; } = new();
    public LevelUpgrades Levels { get; }
    public NewBalls NewBalls { get; }
    public AutoDroppers Droppers { get; }
    public BoardUpgrades BoardUpgrades { get; }
    public BuyMode BuyMode { get; }
    public UpgradePanel Panel { get; }
    public Equipping Equipping { get; }
    public TabsAndFrames Tabs { get; }
    public ShopStartUp StartUp { get; }
    public GameReset Reset { get; }

    /// <summary>Runs the start-up routines and the shop's step of every tick.</summary>
    public void Start(Scheduler scheduler)
    {
        StartUp.Start(scheduler);
        scheduler.EveryTick(Refresh);
    }

    void Refresh()
    {
        BuyMode.Refresh();
        Equipping.CheckInput();
        // The bonuses of the balls in flight, which scoring multiplies peg gold by.
        if (shop[BallKind.Ghost].Purchased)
            shop.TotalGhostBallIncrease = shop.Effects.GhostBallGoldIncrease * board.GhostBallsOnScreen;
        if (shop[BallKind.Rainbow].Purchased)
            shop.UpdateRainbowBonus(board.TotalRainbowBallHitPegs);
    }
}
