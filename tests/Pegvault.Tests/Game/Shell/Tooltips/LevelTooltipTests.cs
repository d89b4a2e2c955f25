/*
 * Checks the tooltip over the level frames of the prestige screen, reaching that screen by the
 * clicks a player would make: the tab, the prestige, its confirmation and the way out of the tree.
 */
using Pegvault.Game.State;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Tooltips;

public class LevelTooltipTests
{
    [Fact]
    public void An_open_level_shows_its_own_boards_pegs_and_buckets_and_a_locked_one_shows_nothing()
    {
        var game = TestGame.Start(save =>
        {
            save.Prestige.PrestigePoints = 50;
            // Range(2, 3) gives the levels 2, 3 and 4, so level 5 stays locked for the check
            // further down.
            foreach (var level in Enumerable.Range(2, 3))
                save.Prestige.SetBought(NodeId.Level(level));
        });
        var (prestige, tooltip) = (game.Scene.Prestige, game.Scene.LevelTooltip.Tooltip);
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(prestige.Page.Vaultrise);
        game.Click(prestige.Confirm.Yes);
        game.Wait(1.7);
        game.Click(prestige.Tree.Leave);

        game.Hover(prestige.Levels.Frame(4));
        Assert.True(tooltip.IsVisible);
        string[] lines = [.. tooltip.Frame.Children.OfType<Label>().Select(line => RichText.WithoutTags(line.Text))];
        Assert.Equal(
            ["Level 4 - Frozen Night", "Board count: 16", "Peg Count: 176-200", "Buckets: 1 Large & 1 small size"],
            lines
        );
        // Two opposite corners inside the view mean that the whole box is inside.
        Assert.True(
            game.Stage.View.Contains(tooltip.Frame.CanvasBox.Min)
                && game.Stage.View.Contains(tooltip.Frame.CanvasBox.Max)
        );

        game.Hover(prestige.Levels.Frame(5));
        Assert.False(tooltip.IsVisible);
        // Level 1 is open without having been bought in the save.
        game.Hover(prestige.Levels.Frame(1));
        Assert.True(tooltip.IsVisible);
        game.MoveTo(new(0, -250));
        Assert.False(tooltip.IsVisible);
    }
}
