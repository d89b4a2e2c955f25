using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>
/// The bucket and golden-peg upgrades: a title, the multiplier and the price on one button each. With a pointer the
/// button buys; on a phone it opens the upgrade large, with its own buy button.
/// </summary>
public sealed class BoardUpgradeButtons
{
    public static readonly Vector2 ButtonSize = new(304, 62);
    const float PhoneScale = 2.4f;
    const float CloseSize = 96;
    static readonly Vector2 BuySize = new(300, 84);
    const float BuyFontSize = 34;
    const float BoardUpgradePressShrink = 0.04f;
    static readonly Vector2 IconAt = new(-124, 3);
    const float IconSize = 44;

    // In Max mode the icon rises and the count stands under it, both in the column left of the texts, with a gap
    // before them that keeps a count of three digits from reading as one word with the multiplier.
    static readonly Vector2 MaxIconAt = new(-125, 13);
    const float MaxIconSize = 32;
    static readonly Vector2 TagAt = new(-125, -16);
    static readonly Vector2 TagSize = new(50, 24);
    const float TagFontSize = 18;
    const float TextsLeft = -94;

    // Where the title ends, short of the button's rim, and where the multiplier gives way to the price.
    const float TitleRight = 146;
    const float MultiplierRight = 24;

    readonly BallShop rules;
    readonly BallUpgrades shop;
    readonly LocalizationStrings strings;

    public BoardUpgradeButtons(
        Node column,
        Node panels,
        float y,
        BallShop rules,
        BallUpgrades shop,
        LocalizationStrings strings
    )
    {
        (this.rules, this.shop, this.strings) = (rules, shop, strings);
        var (upgrades, flags) = (rules.BoardUpgrades, rules.Flags);
        var bucket = new Item(
            shop.Bucket,
            "icons/bucket",
            strings.BucketTitle,
            upgrades.UpgradePits,
            upgrades.OpenBucket,
            () => flags.IsBucketFrameOpen
        );
        var pegs = new Item(
            shop.GoldenPegs,
            "icons/golden-peg",
            strings.GoldenPegsTitle,
            upgrades.UpgradeGoldenPegs,
            upgrades.OpenPegs,
            () => flags.IsPegFrameOpen
        );
        var isMobile = rules.BoardUpgrades.IsMobile;
        Bucket = AddButton(column, new(482, y), bucket, isMobile);
        GoldenPegs = AddButton(column, new(788, y), pegs, isMobile);
        if (!isMobile)
            return;
        var backdrop = PhoneBackdrop = panels
            .Add(new Modal())
            .ShowWhen(() => flags.IsBucketFrameOpen || flags.IsPegFrameOpen);
        foreach (var item in new[] { bucket, pegs })
        {
            var panel = backdrop
                .Content.AddPanel(new(0, 40), ButtonSize * PhoneScale + new Vector2(40, 150))
                .ShowWhen(item.IsOpen);
            panel.AddOpeningGlow();
            AddFace(panel.AddGroup(new(0, 50)), item).Scale = PhoneScale;
            var buy = panel.AddButton(Skin.Dark, new(0, -100), BuySize).Buys(item.Buy);
            // Green only while the gold covers it, as every price of the column.
            buy.AddPrice(
                new(0, 3),
                BuySize.X - 40,
                BuyFontSize,
                strings,
                () => (item.Upgrade.Price, false),
                () => shop.Points >= item.Upgrade.Price
            );
            // Just under the panel, as the other panels' close buttons stand.
            var under = panel.Position.Y - panel.Size.Y / 2 - CloseSize / 2 - 12;
            var close = backdrop
                .Content.AddIconButton(Skin.Red, "icons/close", new(0, under), CloseSize)
                .ShowWhen(item.IsOpen);
            close.Clicked += upgrades.ClosePegAndBucket;
            phonePanels.Add((buy, close));
        }
    }

    readonly List<(Button Buy, Button Close)> phonePanels = [];

    public Button Bucket { get; }
    public Button GoldenPegs { get; }

    /// <summary>On a phone, the buy and close buttons of the bucket's panel and of the golden pegs'.</summary>
    public IReadOnlyList<(Button Buy, Button Close)> PhonePanels => phonePanels;

    /// <summary>On a phone, the backdrop of the two panels, which a tap on either button opens.</summary>
    public Modal? PhoneBackdrop { get; }

    Button AddButton(Node column, Vector2 at, Item item, bool isMobile)
    {
        var button = column.AddButton(Skin.Dark, at, ButtonSize);
        // Bought again and again, they give way more than other buttons.
        button.PressShrink = BoardUpgradePressShrink;
        AddFace(button, item);
        if (isMobile)
            button.Clicked += item.Open;
        else
            button.Buys(item.Buy);
        return button;
    }

    Node AddFace(Node face, Item item)
    {
        var upgrade = item.Upgrade;
        var priced = BoardUpgrades.Offer(upgrade);
        Offer? Max() => rules.Flags.IsMax ? priced.MaxOffer(shop.Points) : null;
        var icon = face.AddIcon(item.Icon, IconAt, IconSize);
        icon.Watch(
            () => rules.Flags.IsMax,
            isMax =>
                (icon.Position, icon.Size) = isMax
                    ? (MaxIconAt, new Vector2(MaxIconSize))
                    : (IconAt, new Vector2(IconSize))
        );
        face.AddLeftLabel(new(TextsLeft, 15), TitleRight - TextsLeft, 21).Says(() => upgrade.Level, item.Title);
        face.AddLeftLabel(new(TextsLeft, -13), MultiplierRight - TextsLeft, 19)
            .Says(() => (upgrade.Increase, upgrade.Scale), v => strings.Multiplier(v.Item1, v.Item2));
        face.AddPrice(
            new(86, -13),
            120,
            19,
            strings,
            () => (Max() is { Count: >= 2 } offer ? offer.Total : upgrade.Price, false),
            () => shop.Points >= upgrade.Price
        );
        face.AddTag(TagAt, TagSize.X, strings, () => Max()?.Count ?? 0, TagSize.Y, TagFontSize)
            .Parent!.ShowWhen(() => rules.Flags.IsMax);
        return face;
    }

    sealed record Item(
        BoardUpgrade Upgrade,
        string Icon,
        Func<int, string> Title,
        Func<bool> Buy,
        Action Open,
        Func<bool> IsOpen
    );
}
