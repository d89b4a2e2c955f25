using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The arrows between the ball pages, and the two tabs: the balls and the prestige page.</summary>
public sealed class TabBar
{
    const float ArrowSize = 64;

    public TabBar(Node column, float y, BallShop rules)
    {
        var (flags, tabs) = (rules.Flags, rules.Tabs);
        Back = column.AddIconButton(Skin.Blue, "icons/arrow-left", new(350, y), ArrowSize);
        Back.Clicked += () =>
        {
            if (flags.Page == ShopPage.Balls2)
                tabs.BackFromBallScreen2();
            else
                tabs.BackFromBallScreen3();
        };
        Back.ShowWhen(() => flags.Page is ShopPage.Balls2 or ShopPage.Balls3);
        Next = column.AddIconButton(Skin.Blue, "icons/arrow-right", new(920, y), ArrowSize);
        Next.Clicked += () =>
        {
            if (flags.Page == ShopPage.Balls1)
                tabs.ToBallScreen2();
            else
                tabs.ToBallScreen3();
        };
        Next.ShowWhen(() => flags.Page is ShopPage.Balls1 or ShopPage.Balls2);
        // Dimmed until the kind that opens the next page is unlocked.
        Next.EnableWhen(() => tabs.CanShow(flags.Page + 1));
        Next.Watch(() => tabs.CanShow(flags.Page + 1), usable => Next.Alpha = usable ? 1 : 0.5f);

        BallsTab = AddTab(column, new(545, y), "icons/balls", () => flags.Page != ShopPage.Prestige);
        BallsTab.Clicked += tabs.AwayFromPrestigeTab;
        PrestigeTab = AddTab(column, new(725, y), "icons/prestige", () => flags.Page == ShopPage.Prestige);
        PrestigeTab.Clicked += tabs.ToPrestigeTab;
        for (var page = ShopPage.Balls1; page <= ShopPage.Balls3; page++)
        {
            var shown = page;
            BallsTab
                .AddImage("ui/circle", new(26 + 18 * (int)page, -2), new(12), Theme.Gold)
                .TintBy(() => flags.Page == shown ? Theme.Gold : Theme.Muted.Faded(0.5f));
        }
    }

    public Button Back { get; }
    public Button Next { get; }
    public Button BallsTab { get; }
    public Button PrestigeTab { get; }

    static Button AddTab(Node column, Vector2 at, string icon, Func<bool> isOn)
    {
        var tab = column.AddButton("ui/tab-off", at, new(172, 64));
        tab.DisabledSprite = "ui/tab-on";
        tab.EnableWhen(() => !isOn());
        tab.AddIcon(icon, new(-30, 3), 44);
        return tab;
    }
}
