using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The developers' buttons, in the board's top corner, only when the game is started to test it.</summary>
static class DevPanel
{
    static readonly Vector2 ButtonSize = new(118, 52);

    public static Node Add(Node layer, DevHandlers dev, LocalizationStrings strings)
    {
        var panel = layer.AddPanel(new(-560, 505), new(7 * (ButtonSize.X + 6) + 14, ButtonSize.Y + 14), "ui/card");
        var x = -3 * (ButtonSize.X + 6);
        void Add(string skin, string icon, Func<string> caption, Action handler)
        {
            var button = panel.AddButton(skin, new(x, 0), ButtonSize, caption, icon);
            button.Clicked += () =>
            {
                handler();
                button.Play(Motions.Bump);
            };
            x += ButtonSize.X + 6;
        }
        Add(Skin.Gold, "icons/gold", () => "+" + strings.Numbers.Short(dev.PointsIncrease), dev.Pluss1Mill);
        Add(Skin.Gold, "icons/gold", () => "x10", dev.GivePointsBTN);
        Add(Skin.Red, "icons/gold", () => "0", dev.RemovePoints);
        Add(Skin.Red, "icons/settings", () => "0", dev.DeletePreferences);
        Add(Skin.Orange, "icons/prestige", () => "+50", dev.Pluss50PRestigePoints);
        Add(Skin.Orange, "icons/prestige", () => "+" + strings.Numbers.Short(100_000_000), dev.Plus1MPrestigePoints);
        Add(Skin.Red, "icons/prestige", () => "-1000", dev.MinusPP);
        return panel;
    }
}
