using Pegvault.Game.Audio;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>
/// The one upgrade panel that every kind shares: which kind it shows, whether it is open or pinned, and when a click
/// elsewhere closes it. Its buttons act on the kind that it was opened for last.
/// </summary>
public sealed class UpgradePanel(
    BallUpgrades shop,
    ShopFlags flags,
    LevelUpgrades levels,
    AudioManager audio,
    bool isMobile
)
{
    /// <summary>A kind's tile: opens its panel, moves the open panel to it, or closes it when it shows that kind.</summary>
    public void OpenBallUpgradeFrame(BallKind kind)
    {
        if (!shop[kind].Purchased)
            return;
        audio.ClickSound();
        shop.Chosen = kind;
        flags.IsJustFilled = false;
        levels.CheckHighestLEvelBall();
        var ball = shop[kind];
        if (ball.IsMaxAuto)
            ball.AutoDropTime = BallKinds.MinAutoDrop;
        if (isMobile)
            flags.IsPanelShown = true;
        else if (flags.IsPanelShown && flags.CurrentBallFrame == kind)
            flags.IsPanelShown = flags.OpenedBallFrame = false;
        else
            flags.IsPanelShown = flags.OpenedBallFrame = true;
        flags.CurrentBallFrame = kind;
    }

    /// <summary>The pin: a pinned panel stays open at a click elsewhere.</summary>
    public void HookFrame() => flags.IsHooked = !flags.IsHooked;

    /// <summary>The close button, which also unpins.</summary>
    public void ExitBallUpgradeFrame()
    {
        flags.IsHooked = false;
        audio.ClickSound();
        flags.IsPanelShown = flags.OpenedBallFrame = false;
    }

    /// <summary>
    /// A press of the left button anywhere. Over the panel, a tile or the buy-mode tab it is theirs; anywhere else it
    /// closes an unpinned panel that the pointer opened.
    /// </summary>
    public void OnPress(bool isOverShop)
    {
        if (isOverShop || !flags.OpenedBallFrame || flags.IsHooked)
            return;
        flags.IsPanelShown = flags.OpenedBallFrame = false;
    }

    /// <summary>Closes and unpins the panel, as leaving the ball pages and the resets do.</summary>
    public void Close()
    {
        flags.IsHooked = false;
        flags.IsPanelShown = flags.OpenedBallFrame = false;
    }
}
