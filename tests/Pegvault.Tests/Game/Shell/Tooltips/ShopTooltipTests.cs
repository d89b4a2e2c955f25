/*
 * Checks the shop's tooltips, the ball description behind the panel's information icon and the bar
 * over the bucket upgrade, in a game played through TestGame. The panel has a single icon, whose
 * text depends on the kind the panel shows, so the tests open a tile before they use it. With a
 * pointer the icon answers to hovering, on a phone to a tap, which is also heard through a
 * recording audio device.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Tooltips;

public class ShopTooltipTests
{
    static IEnumerable<string> Lines(Pegvault.Game.Look.Tooltip tooltip) =>
        tooltip.Frame.Children.OfType<Label>().Select(line => RichText.WithoutTags(line.Text));

    [Fact]
    public void The_information_icon_describes_the_ball_of_the_open_panel_and_the_upgrades_their_multipliers()
    {
        var game = TestGame.Start(save =>
        {
            save.Balls[BallKind.Red].Purchased = save.Balls[BallKind.Rock].Purchased = true;
            // Shown with two decimals, so 1.5 must read as 1.50X below.
            save.Balls.Bucket.Increase = 1.5f;
        });
        var (column, tooltips) = (game.Scene.ShopColumn, game.Scene.ShopTooltips);
        game.Click(column.Tile(BallKind.Red));
        game.Hover(column.Panel.InfoIcon);
        Assert.Contains("Bouncy Ball", Lines(tooltips.BallInfo));

        // The second tile moves the open panel to another kind, so the same icon must now describe
        // the Rock Ball and keep nothing of the Bouncy Ball.
        game.Click(column.Tile(BallKind.Rock));
        game.Hover(column.Panel.InfoIcon);
        Assert.True(tooltips.BallInfo.IsVisible);
        var strings = game.Scene.Core.Strings;
        // The description is built from the game's current effects, so the test doesn't have to
        // repeat the balance numbers.
        Assert.Equal(
            ["Rock Ball", RichText.WithoutTags(strings.BallDescription(BallKind.Rock, game.State.Balls.Effects))],
            Lines(tooltips.BallInfo)
        );

        game.Click(column.Panel.CloseButton);
        game.Hover(column.Bucket);
        Assert.False(tooltips.BallInfo.IsVisible);
        Assert.True(tooltips.BucketBar.IsVisible);
        Assert.Equal(
            ["Every ball that falls into a bucket earns 1.50X gold. Each upgrade adds 0.02X."],
            Lines(tooltips.BucketBar)
        );
    }

    [Fact]
    public void On_a_phone_hovering_opens_nothing_and_a_tap_opens_the_description_with_a_click()
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(
            save => save.Balls[BallKind.Red].Purchased = true,
            host => host with { Phone = true, Audio = heard }
        );
        var (column, tooltips) = (game.Scene.ShopColumn, game.Scene.ShopTooltips);
        game.Click(column.Tile(BallKind.Regular));
        game.Hover(column.Panel.InfoIcon);
        Assert.False(tooltips.BallInfo.IsVisible);

        // Drops the sounds of opening the panel, so a UIClick heard afterwards can only come from
        // the tap on the icon.
        heard.Clear();
        game.Click(column.Panel.InfoIcon);
        Assert.True(tooltips.BallInfo.IsVisible);
        Assert.Contains(heard.Names, name => name.StartsWith("UIClick", StringComparison.Ordinal));
        game.Click(tooltips.BallInfo.CloseButton);
        Assert.False(tooltips.BallInfo.IsVisible);
        Assert.True(game.Scene.ShopColumn.Panel.InfoIcon.IsVisible);
    }
}
