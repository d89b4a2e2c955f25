using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>
/// The panel of the kind opened last: its level, dropper and extra balls with their prices, the equip button and the
/// pin. With a pointer it opens above the kind's tile, or below it where above it would cover the counters at the top
/// of the column; on a phone it opens large over a dark backdrop.
/// </summary>
public sealed class UpgradePanelView : Node
{
    public static readonly Vector2 PanelSize = new(560, 350);
    const float TextX = -200;
    const float IconX = -238;
    const float PriceX = 178;

    // As wide as the interval's line above it, so that "paused" keeps a readable size in every language.
    const float ToggleWidth = 280;
    const float MoveSeconds = 0.15f;
    static readonly Vector2 PriceSize = new(168, 60);

    readonly BallShop rules;
    readonly BallUpgrades shop;
    readonly LocalizationStrings strings;

    public UpgradePanelView(
        BallShop rules,
        BallUpgrades shop,
        LocalizationStrings strings,
        Func<BallKind, Node> tileOf,
        bool isMobile
    )
    {
        (this.rules, this.shop, this.strings) = (rules, shop, strings);
        var flags = rules.Flags;
        if (isMobile)
            Add(new Modal()).ShowWhen(() => flags.IsPanelShown);
        Frame = this.AddPanel(default, PanelSize).PlayOnShow(Motions.PopIn).ShowWhen(() => flags.IsPanelShown);
        Frame.AddOpeningGlow();
        // Points down at the tile that the panel belongs to.
        var tail = Frame.AddImage("ui/panel-tail", new(0, -PanelSize.Y / 2 - TailSize.Y / 2 + TailOverlap), TailSize);
        tail.Shown = !isMobile;
        Frame.Watch(
            () => flags.CurrentBallFrame,
            kind =>
            {
                if (kind is null || isMobile)
                    return;
                var (tile, from) = (tileOf(kind.Value).CanvasBox, Frame.Position);
                var (place, below, pushedUp) = Place(tile);
                Frame.Position = place;
                // An open panel glides to the next kind's tile.
                if (Frame.IsPlaying is false && from != default && from != Frame.Position)
                    Frame.Play(ShopLook.Slide(from, Frame.Position, MoveSeconds));
                var reach = PanelSize.X / 2 - 2 * TailSize.X;
                var x = Math.Clamp(tile.Centre.X - Frame.Position.X, -reach, reach);
                // Below the tile the tail rises from behind the title's ribbon, long enough to show above it. A panel
                // that the screen's bottom pushes up over its tile takes some of that length back, so that the tip
                // stays off the tile's level.
                var risen = RisenTailSize - new Vector2(0, Math.Clamp(pushedUp, 0, MostTailTakenBack));
                (tail.Position, tail.Size, tail.Rotation) = below
                    ? (new Vector2(x, PanelSize.Y / 2 - TailOverlap + risen.Y / 2), risen, 180f)
                    : (new Vector2(x, -PanelSize.Y / 2 - TailSize.Y / 2 + TailOverlap), TailSize, 0f);
            }
        );
        if (isMobile)
            Frame.Scale = 1.6f;

        // As wide as the pin and the close button leave it, so that long names shrink as little as they can.
        Frame
            .AddTitle(new(0, PanelSize.Y / 2 - 6), TitleWidth)
            .Says(() => Ball?.Kind, kind => kind is { } k ? strings.Balls.Names(k).Upgrades : "");
        var pin = Frame.AddIconButton(
            Skin.Dark,
            "icons/pin-off",
            new(-PanelSize.X / 2 + CornerInset, PanelSize.Y / 2 - 36),
            52
        );
        ((Image)pin.Children[0]).SpriteBy(() => flags.IsHooked ? "icons/pin-on" : "icons/pin-off");
        pin.Clicked += rules.Panel.HookFrame;
        pin.Shown = !isMobile;
        Pin = pin;
        var close = Frame.AddIconButton(
            Skin.Red,
            "icons/close",
            new(PanelSize.X / 2 - CornerInset, PanelSize.Y / 2 - 36),
            52
        );
        close.Clicked += rules.Panel.ExitBallUpgradeFrame;
        CloseButton = close;

        UpgradeButton = AddLevelRow(new(0, 84));
        AutoButton = AddAutoRow(new(0, 4));
        PlusButton = AddPlusRow(new(0, -72));
        AddEquip(new(0, -134));
        // The ball's description opens over this, as the tooltips have it.
        InfoIcon = Frame.AddIconButton(Skin.Dark, "icons/info", new(IconX, -134), 50);
    }

    public Control Frame { get; }
    public Button Pin { get; }
    public Button CloseButton { get; }
    public Button UpgradeButton { get; }
    public Button AutoButton { get; }
    public Button PlusButton { get; }
    public Button EquipButton { get; private set; } = null!;
    public Button InfoIcon { get; }
    public Button AutoToggle { get; private set; } = null!;

    BallState? Ball => rules.Flags.CurrentBallFrame is { } kind ? shop[kind] : null;

    double Gold => shop.Points;

    Button AddLevelRow(Vector2 at)
    {
        var row = Frame.AddGroup(at);
        row.AddIcon("icons/level-up", new(IconX, 0), 48);
        row.AddLeftLabel(new(TextX, 15), 280, 26).Says(() => Ball?.Level ?? 0, strings.BallLevel);
        row.AddIcon("icons/gold", new(TextX + 11, -17), 22);
        row.AddLeftLabel(new(TextX + 28, -17), 252, 22, Theme.Gold)
            .Says(
                () => Ball is { } b ? (b.Gold, rules.Levels.StageIncrement(b.Kind)) : default,
                v => strings.GoldLine(v.Item1, v.Item2)
            );
        return AddPriceButton(row, ball => LevelUpgrades.Upgrade(ball), _ => false, rules.Levels.UpgradeBall);
    }

    Button AddAutoRow(Vector2 at)
    {
        var row = Frame.AddGroup(at);
        row.AddIcon("icons/auto-drop", new(IconX, 0), 48);
        row.AddLeftLabel(new(TextX, 16), 280, 24)
            .Says(
                () => Ball is { } b ? (b.Kind, b.AutoDropTime, b.IsAutoPurchased) : default,
                _ => Ball is { } b ? strings.IntervalLine(b, AutoDroppers.Cut(b.AutoDropTime)) : ""
            );
        var toggle = row.AddButton(Skin.Dark, new(TextX + ToggleWidth / 2, -20), new(ToggleWidth, 34));
        toggle
            .AddImage("ui/toggle-on", new(26 - ToggleWidth / 2, 0), new(44, 26))
            .SpriteBy(() => Ball?.IsAutoTurnedOff == true ? "ui/toggle-off" : "ui/toggle-on");
        toggle
            .AddLabel(new(22, 1), ToggleWidth - 56, 18)
            .Says(() => Ball?.IsAutoTurnedOff == true ? strings.Shop.AutoDropOff : strings.Shop.AutoDropOn);
        toggle.Clicked += rules.Droppers.ToggleAutoDrop;
        AutoToggle = toggle;
        return AddPriceButton(row, AutoDroppers.Auto, ball => ball.IsMaxAuto, rules.Droppers.PurchaseAutoBall);
    }

    Button AddPlusRow(Vector2 at)
    {
        var row = Frame.AddGroup(at);
        row.AddIcon("icons/extra-ball", new(IconX, 0), 48);
        row.AddLeftLabel(new(TextX, 0), 280, 26)
            .Says(
                () => Ball is { } b ? (b.Kind, b.TotalBalls, rules.Flags.IsJustFilled) : default,
                _ => Ball is { } b ? strings.OwnedBalls(b, rules.Flags.IsJustFilled) : ""
            );
        return AddPriceButton(
            row,
            NewBalls.Pluss1,
            ball => ball.TotalBalls >= BallKinds.MaxOwned,
            rules.NewBalls.PurchasePluss1Ball
        );
    }

    /// <summary>A price that shows the single next step, the Max total, or the word at a limit.</summary>
    Button AddPriceButton(Node row, Func<BallState, Priced> pricedOf, Func<BallState, bool> atLimit, Func<bool> buy)
    {
        // Made once per kind, so that a tick that redraws nothing allocates nothing.
        var table = shop.All.Select(pricedOf).ToArray();
        Priced PricedFor(BallState ball) => table[ball.Kind.Index()];
        var button = row.AddButton(Skin.Dark, new(PriceX, 0), PriceSize).Buys(buy);
        Offer? Max() => Ball is { } b && rules.Flags.IsMax ? PricedFor(b).MaxOffer(Gold) : null;
        button.AddPrice(
            new(0, 3),
            PriceSize.X - 18,
            24,
            strings,
            () =>
                Ball is not { } b ? default
                : atLimit(b) ? (0, true)
                : (Max() is { Count: >= 2 } offer ? offer.Total : PricedFor(b).Price(), false),
            () => Ball is { } b && !atLimit(b) && Gold >= PricedFor(b).Price()
        );
        button
            .AddTag(new(0, PriceSize.Y / 2 + 8), 70, strings, () => Max()?.Count ?? 0)
            .Parent!.ShowWhen(() => rules.Flags.IsMax);
        return button;
    }

    void AddEquip(Vector2 at)
    {
        var flags = rules.Flags;
        bool IsEquipped() => flags.CurrentBallFrame is { } kind && shop.Equipped == kind;
        EquipButton = Frame
            .AddButton(Skin.Blue, at, new(EquipWidth, 58), () => strings.Shop.Equip)
            .ShowWhen(() => !IsEquipped());
        EquipButton.Clicked += rules.Equipping.EquipFromPanel;
        var mark = Frame
            .AddImage("ui/pill", at, new(EquipWidth, 54), Theme.Night.Faded(0.6f))
            .ShowWhen(IsEquipped)
            .PlayOnShow(Motions.Bump);
        const float CheckSize = 34;
        var checkX = -EquipWidth / 2 + MarkPadding + CheckSize / 2;
        mark.AddIcon("icons/check", new(checkX, 0), CheckSize, Theme.Reached(true));
        var textLeft = checkX + CheckSize / 2 + MarkPadding / 2;
        var textWidth = EquipWidth / 2 - MarkPadding - textLeft;
        mark.AddLabel(new(textLeft + textWidth / 2, 0), textWidth, 26, Theme.Reached(true))
            .Says(() => flags.CurrentBallFrame is { } kind ? strings.Shop.Equipped(kind) : "");
    }

    // The equip button and the mark that replaces it, wide enough for the longest word at its size, as wide as each
    // other, and clear of the info button beside them.
    const float EquipWidth = 320;
    const float MarkPadding = 22;

    // The pin and the close button stand in the top corners, and the title's ribbon between them.
    const float CornerInset = 34;
    const float TitleWidth = 436;

    // How far the title's ribbon rises above the panel's top edge.
    const float TitleRise = 34;
    static readonly Vector2 TailSize = new(56, 44);

    // The part of the tail that covers the panel's edge, so that the two look like one.
    const float TailOverlap = 12;

    // How far the tail's tip reaches over the tile's edge.
    const float TipOverlap = 12;

    // How far a tail on the top edge rises above it, the ribbon's height and a tip above that.
    const float TailRise = TitleRise + 38;
    static readonly Vector2 RisenTailSize = new(56, TailRise + TailOverlap);

    // The most that a risen tail gives back, which leaves it a tip above the ribbon.
    const float MostTailTakenBack = 18;

    // The room kept free between the panel and the counters.
    const float Margin = 8;

    // As it opens the panel swells a little past its size, and the rim of its glow reaches past its edges.
    static readonly Vector2 OpeningHalf = (PanelSize + new Vector2(Widgets.GlowRim)) * Motions.PopInLargest / 2;

    /// <summary>
    /// Above the tile if the panel stays clear of the counters there, and otherwise below it; within the column and on
    /// the screen, with its opening rim, which the canvas's right and bottom edges would cut.
    /// </summary>
    static (Vector2 Place, bool Below, float PushedUp) Place(Rect tile)
    {
        var half = PanelSize / 2;
        var x = Math.Clamp(tile.Centre.X, ShopLook.ColumnLeft + half.X, ShopLook.ColumnRight - OpeningHalf.X);
        var above = tile.Max.Y + half.Y + TailSize.Y - TailOverlap - TipOverlap;
        if (above + half.Y + TitleRise <= ShopLook.CountersBottom - Margin)
            return (new(x, above), false, 0);
        var below = tile.Min.Y + TipOverlap - TailRise - half.Y;
        var lowest = -Stage.CanvasSize.Y / 2 + OpeningHalf.Y;
        return (new(x, Math.Max(below, lowest)), true, Math.Max(0, lowest - below));
    }
}
