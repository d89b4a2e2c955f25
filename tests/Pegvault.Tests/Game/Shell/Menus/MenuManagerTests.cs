/*
 * Drives MenuManager over bare nodes on a stage, with no real screens behind them. ShowScreen
 * counts from 1 while the node array counts from 0, so screen 8 is screens[7]. Closing an overlay
 * goes through the stage's scheduler and needs ticks to take effect.
 */
using Pegvault.Game.Shell.Menus;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Menus;

public class MenuManagerTests
{
    readonly Stage stage = new(new PlainFonts());
    readonly Node[] screens;
    readonly MenuManager menus;

    public MenuManagerTests()
    {
        screens = [.. Enumerable.Range(0, MenuManager.Count).Select(_ => stage.Root.Add(new Node { Shown = false }))];
        menus = new(screens, stage.Scheduler, new MemoryLog());
    }

    bool[] Shown => [.. screens.Select(screen => screen.Shown)];

    [Fact]
    public void A_page_shows_alone_and_an_overlay_over_it()
    {
        menus.ShowScreen(2);
        menus.ShowScreen(3);
        menus.ShowScreen(8);
        menus.ShowScreen(10);
        // Page 3 has replaced page 2, overlay 8 lies over it, and 10, past the nine screens,
        // changes nothing.
        Assert.Equal([false, false, true, false, false, false, false, true, false], Shown);
    }

    [Fact]
    public void Back_closes_the_first_open_overlay_a_moment_later_or_returns_to_the_first_page()
    {
        menus.ShowScreen(4);
        menus.ShowScreen(7);
        menus.ShowScreen(9);
        menus.Back();
        Assert.True(screens[6].Shown);
        for (var i = 0; i < 10; i++)
            stage.Tick();
        Assert.Equal([false, false, false, true, false, false, false, false, true], Shown);
        menus.Back();
        stage.Tick(); // 9 waits its turn
        menus.ShowScreen(5);
        screens[8].Hide();
        // With 9 hidden by hand no overlay is open, so Back leaves page 5 for page 1 at once.
        menus.Back();
        Assert.Equal([true, false, false, false, false, false, false, false, false], Shown);
    }
}
