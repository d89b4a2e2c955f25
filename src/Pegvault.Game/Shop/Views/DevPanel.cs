/*
 * Builds one panel with two rows of test buttons, each of which runs a handler of the given
 * DevHandlers and then plays a bump. The local Add places buttons from left to right by moving a
 * shared x, so the order of its calls is the layout. The caller decides whether the panel exists.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The developers' buttons, in the board's top corner, only when the game is started to test it.</summary>
static class DevPanel
{
    const float Gap = 6;
    const float Height = 52;
    const float Narrow = 122;
    const float Wide = 2 * Narrow + Gap;

    public static Node Add(Node layer, DevHandlers dev, LocalizationStrings strings)
    {
        var panel = layer.AddPanel(new(-688, 480), new(4 * (Narrow + Gap) + 18, 2 * (Height + Gap) + 18), "ui/card");
        // Here x is the left edge of the next button and y the row's centre. Both rows start at
        // -253 and end at 253: 250 + 122 + 122 with two gaps fills 506, as four narrow buttons
        // with three gaps do.
        var (x, y) = (-1.5f * (Narrow + Gap) - Narrow / 2, Height / 2 + Gap / 2);
        void Add(float width, string skin, string icon, Func<string> caption, Action handler)
        {
            var button = panel.AddButton(skin, new(x + width / 2, y), new(width, Height), caption, icon);
            button.Clicked += () =>
            {
                handler();
                button.Play(Motions.Bump);
            };
            x += width + Gap;
        }
        // The caption reads this stored text, so ShowStep must run again after a handler that may
        // change PointsIncrease.
        var step = "";
        void ShowStep() => step = "+" + strings.Numbers.Short(dev.PointsIncrease);
        ShowStep();
        Add(Wide, Skin.Gold, "icons/gold", () => step, dev.Pluss1Mill);
        Add(
            Narrow,
            Skin.Gold,
            "icons/gold",
            () => "x10",
            () =>
            {
                dev.GivePointsBTN();
                ShowStep();
            }
        );
        Add(Narrow, Skin.Red, "icons/gold", () => "0", dev.RemovePoints);
        (x, y) = (-2 * (Narrow + Gap) + Gap / 2, -y);
        Add(Narrow, Skin.Red, "icons/settings", () => "0", dev.DeletePreferences);
        Add(Narrow, Skin.Orange, "icons/prestige", () => "+50", dev.Pluss50PRestigePoints);
        Add(
            Narrow,
            Skin.Orange,
            "icons/prestige",
            () => "+" + strings.Numbers.Short(100_000_000),
            dev.Plus1MPrestigePoints
        );
        Add(Narrow, Skin.Red, "icons/prestige", () => "-1000", dev.MinusPP);
        return panel;
    }
}
