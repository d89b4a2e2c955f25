using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The bucket and golden-peg upgrades: a title, the multiplier and the price, on one button each.</summary>
static class BoardUpgradeButtons
{
    public static readonly Vector2 ButtonSize = new(304, 62);

    public static (Button Bucket, Button GoldenPegs) Add(
        Node column,
        float y,
        BallShop rules,
        BallUpgrades shop,
        LocalizationStrings strings
    )
    {
        var bucket = AddOne(
            column,
            new(482, y),
            "icons/bucket",
            shop.Bucket,
            strings.BucketTitle,
            rules,
            shop,
            strings
        );
        bucket.Buys(rules.BoardUpgrades.UpgradePits);
        bucket.Clicked += rules.BoardUpgrades.OpenBucket;
        var pegs = AddOne(
            column,
            new(788, y),
            "icons/golden-peg",
            shop.GoldenPegs,
            strings.GoldenPegsTitle,
            rules,
            shop,
            strings
        );
        pegs.Buys(rules.BoardUpgrades.UpgradeGoldenPegs);
        pegs.Clicked += rules.BoardUpgrades.OpenPegs;
        return (bucket, pegs);
    }

    static Button AddOne(
        Node column,
        Vector2 at,
        string icon,
        BoardUpgrade upgrade,
        Func<int, string> title,
        BallShop rules,
        BallUpgrades shop,
        LocalizationStrings strings
    )
    {
        var button = column.AddButton(Skin.Dark, at, ButtonSize);
        var priced = BoardUpgrades.Offer(upgrade);
        Offer? Max() => rules.Flags.IsMax ? priced.MaxOffer(shop.Points) : null;
        button.AddIcon(icon, new(-124, 3), 44);
        button.AddLeftLabel(new(-100, 16), 196, 19).Says(() => upgrade.Level, title);
        button
            .AddLeftLabel(new(-100, -12), 116, 17)
            .Says(() => (upgrade.Increase, upgrade.Scale), v => strings.Multiplier(v.Item1, v.Item2));
        button.AddPrice(
            new(80, -12),
            124,
            19,
            () => strings.Numbers.Short(Max() is { Count: >= 2 } offer ? offer.Total : upgrade.Price),
            () => shop.Points >= upgrade.Price
        );
        button
            .AddTag(new(ButtonSize.X / 2 - 32, ButtonSize.Y / 2 + 4), 64, () => strings.MaxCount(Max()?.Count ?? 0))
            .Parent!.ShowWhen(() => rules.Flags.IsMax);
        return button;
    }
}
