using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.Shop;
using Pegvault.Game.Shop.Views;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Tooltips;

/// <summary>
/// The shop's tooltips: what the bucket and golden-peg upgrades multiply, on hover, and the description of the ball
/// whose upgrade panel was opened last, over the panel's information icon, or on a phone at its tap.
/// </summary>
public sealed class ShopTooltips
{
    const float BarWidth = 420;
    const float InfoWidth = 460;

    // The longest translations of the descriptions carry size tags of a small panel, which is drawn larger here.
    const float DescriptionSize = 14;
    const float DescriptionScale = 1.7f;

    /// <param name="tapSound">On a phone, the sound of the information panel's opening and closing.</param>
    public ShopTooltips(
        Node tooltips,
        ShopColumn column,
        ShopFlags flags,
        BallUpgrades shop,
        LocalizationStrings strings,
        Action? tapSound
    )
    {
        BucketBar = UpgradeBar(tooltips, column.Bucket, strings, shop.Bucket, strings.BucketBar, tapSound is null);
        GoldenPegsBar = UpgradeBar(
            tooltips,
            column.GoldenPegs,
            strings,
            shop.GoldenPegs,
            strings.GoldenPegsBar,
            tapSound is null
        );

        BallInfo = tooltips.Add(new Tooltip(InfoWidth));
        var name = BallInfo.AddLine(30, Theme.Gold);
        var description = BallInfo.AddLine(DescriptionSize, scale: DescriptionScale);
        BallInfo.OpenOnHoverOrTap(
            column.Panel.InfoIcon,
            Vector2.UnitX,
            () =>
            {
                // Before any panel was opened, it shows what it showed last.
                if (flags.CurrentBallFrame is not { } kind)
                    return;
                name.Text = strings.Balls.Names(kind).Name;
                description.Text = strings.BallDescription(kind, shop.Effects);
            },
            tapSound
        );
    }

    public Tooltip BucketBar { get; }
    public Tooltip GoldenPegsBar { get; }
    public Tooltip BallInfo { get; }

    /// <summary>A phone has no hover, and its upgrades open large with their own words.</summary>
    static Tooltip UpgradeBar(
        Node tooltips,
        Control button,
        LocalizationStrings strings,
        BoardUpgrade upgrade,
        Func<float, float, string> text,
        bool hovers
    )
    {
        var bar = tooltips.Add(new Tooltip(BarWidth));
        var line = bar.AddLine(24);
        if (hovers)
            bar.OpenOnHover(button, Vector2.UnitY, () => line.Text = text(upgrade.Increase, upgrade.Scale));
        return bar;
    }
}
