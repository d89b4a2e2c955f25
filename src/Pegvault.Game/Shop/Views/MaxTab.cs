using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shop.Views;

/// <summary>
/// The side tab with the 1X and Max buttons. It slides out of the column's edge over the board on its arrow, and back
/// on the arrow or at a click outside it once it has arrived.
/// </summary>
public sealed class MaxTab : Control
{
    const float SlideSeconds = 0.25f;
    static readonly Vector2 DrawerSize = new(176, 168);

    public MaxTab(Node column, float y, BallShop rules, LocalizationStrings strings)
    {
        var flags = rules.Flags;
        // Only the part of the drawer that has slid past the column's edge is seen.
        Position = new(ShopLook.ColumnLeft - DrawerSize.X / 2 - 20, y);
        Size = DrawerSize + new Vector2(40, 20);
        ClipsChildren = true;
        TakesPointer = false;
        column.Add(this);
        var inside = new Vector2(20, 0);
        var outside = new Vector2(DrawerSize.X + 40, 0);
        Drawer = this.AddPanel(outside, DrawerSize, "ui/card");
        // Only the latest slide arms the click outside: an earlier one, cut short, would arm it while this one plays.
        Routine? arming = null;
        Watch(
            () => flags.IsIn,
            isIn =>
            {
                var (from, to) = isIn ? (outside, inside) : (inside, outside);
                if (Drawer.Position == to)
                    return;
                Drawer.Position = to;
                Drawer.Play(ShopLook.Slide(from, to, SlideSeconds));
                arming?.Stop();
                arming = this.After(SlideSeconds, rules.BuyMode.SlideEnded);
            }
        );
        OneX = Drawer.AddButton(Skin.Dark, new(0, 38), new(140, 60), () => strings.Shop.OneX);
        OneX.Clicked += rules.BuyMode.X1Upgrade;
        Max = Drawer.AddButton(Skin.Dark, new(0, -38), new(140, 60), () => strings.Shop.Max);
        Max.Clicked += rules.BuyMode.MaxUpgrade;
        foreach (
            var (button, isSelected) in new[]
            {
                (OneX, (Func<bool>)(() => !flags.IsMaxPressed)),
                (Max, () => flags.IsMaxPressed),
            }
        )
        {
            button.DisabledSprite = Skin.Gold;
            button.EnableWhen(() => !isSelected());
        }

        Handle = column.AddButton(Skin.Gold, new(ShopLook.ColumnLeft - 14, y), new(40, 96));
        Handle
            .AddIcon("icons/arrow-left", new(0, 2), 30)
            .SpriteBy(() => flags.IsIn ? "icons/arrow-right" : "icons/arrow-left");
        Handle.Clicked += rules.BuyMode.MaxFrameAnim;
    }

    public Control Drawer { get; }
    public Button OneX { get; }
    public Button Max { get; }
    public Button Handle { get; }
}
