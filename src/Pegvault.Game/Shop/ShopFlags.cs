using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>The pages of the ball list, and the prestige page that the other tab shows.</summary>
public enum ShopPage
{
    Prestige = 0,
    Balls1 = 1,
    Balls2 = 2,
    Balls3 = 3,
}

/// <summary>What the shop's screens are doing. Not saved: every start is in 1X, on the equipped kind's page.</summary>
public sealed class ShopFlags
{
    /// <summary>The kind whose upgrade panel was opened last, which its buttons act on. Null before any.</summary>
    public BallKind? CurrentBallFrame { get; set; }

    /// <summary>The panel is shown.</summary>
    public bool IsPanelShown { get; set; }

    /// <summary>The panel was opened with a pointer, and closes at a click elsewhere unless it is pinned.</summary>
    public bool OpenedBallFrame { get; set; }

    /// <summary>The panel is pinned.</summary>
    public bool IsHooked { get; set; }

    /// <summary>The buy-mode tab is slid in.</summary>
    public bool IsIn { get; set; }

    /// <summary>The Max button is selected.</summary>
    public bool IsMaxPressed { get; set; }

    /// <summary>Max buy mode is on in this tick: the Max button, or Tab held.</summary>
    public bool IsMax { get; set; }

    public ShopPage Page { get; set; } = ShopPage.Balls1;

    /// <summary>The panels of the two board upgrades, which open only on a phone.</summary>
    public bool IsBucketFrameOpen { get; set; }
    public bool IsPegFrameOpen { get; set; }

    /// <summary>The panel's kind has just been bought its last ball, since the panel was opened.</summary>
    public bool IsJustFilled { get; set; }

    /// <summary>The start-up has equipped the loaded kind once.</summary>
    public bool GameLoadedIn { get; set; }

    /// <summary>The page that holds a kind.</summary>
    public static ShopPage PageOf(BallKind kind) => (ShopPage)kind.Row().Page;

    /// <summary>Back to how a new game shows the shop.</summary>
    public void Reset()
    {
        CurrentBallFrame = null;
        IsPanelShown = OpenedBallFrame = IsHooked = false;
        IsBucketFrameOpen = IsPegFrameOpen = false;
        Page = ShopPage.Balls1;
    }
}
