/*
 * Builds the shop column's navigation row, whose buttons hold no page of their own. Clicks go to
 * the tab rules or the dropper rules, while visibility, enabling and tints are conditions that
 * read the page from the shared flags. A page change made elsewhere therefore shows here too,
 * without a call to this class.
 */
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The arrows between the ball pages, and the two tabs: the balls and the prestige page.</summary>
public sealed class TabBar
{
    const float ArrowSize = 64;
    const float PauseSize = 56;

    public TabBar(Node column, float y, BallShop rules)
    {
        var (flags, tabs) = (rules.Flags, rules.Tabs);
        Back = column.AddIconButton(Skin.Blue, "icons/arrow-left", new(350, y), ArrowSize);
        // The else branch can only mean the third ball page, because the arrow is shown on the
        // second and third alone; showing it elsewhere needs a branch here.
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

        // Every dropper at once, from any ball page.
        PauseAll = column
            .AddIconButton(Skin.Dark, "icons/pause", new(414, y), PauseSize)
            .ShowWhen(() => flags.Page != ShopPage.Prestige);
        PauseAll.Clicked += () => rules.Droppers.SetAAllAutoDrop(off: true);
        ResumeAll = column
            .AddIconButton(Skin.Dark, "icons/play", new(474, y), PauseSize)
            .ShowWhen(() => flags.Page != ShopPage.Prestige);
        ResumeAll.Clicked += () => rules.Droppers.SetAAllAutoDrop(off: false);

        BallsTab = AddTab(column, new(604, y), "icons/balls", () => flags.Page != ShopPage.Prestige);
        BallsTab.Clicked += tabs.AwayFromPrestigeTab;
        PrestigeTab = AddTab(column, new(766, y), "icons/prestige", () => flags.Page == ShopPage.Prestige);
        PrestigeTab.Clicked += tabs.ToPrestigeTab;
        // Page arithmetic, here and in the next arrow, relies on the three ball pages being
        // consecutive enum values in this order.
        for (var page = ShopPage.Balls1; page <= ShopPage.Balls3; page++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy each dot would
            // compare the page with the value past the last one.
            var shown = page;
            // Dots 12 wide stand 16 apart, which leaves a gap of 4.
            BallsTab
                .AddImage("ui/circle", new(10 + 16 * (int)page, -2), new(12), Theme.Gold)
                .TintBy(() => flags.Page == shown ? Theme.Gold : Theme.Muted.Faded(0.5f));
        }
    }

    public Button Back { get; }
    public Button Next { get; }
    public Button PauseAll { get; }
    public Button ResumeAll { get; }
    public Button BallsTab { get; }
    public Button PrestigeTab { get; }

    /// <summary>
    /// The open tab is the disabled one: isOn turns the button off, and its disabled sprite serves
    /// as the selected look.
    /// </summary>
    static Button AddTab(Node column, Vector2 at, string icon, Func<bool> isOn)
    {
        var tab = column.AddButton("ui/tab-off", at, new(152, 64));
        tab.DisabledSprite = "ui/tab-on";
        tab.EnableWhen(() => !isOn());
        tab.AddIcon(icon, new(-30, 3), 44);
        return tab;
    }
}
