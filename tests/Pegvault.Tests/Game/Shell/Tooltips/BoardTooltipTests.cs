/*
 * Plays a real game through TestGame and checks the tooltips over the board: those of running
 * buffs and the one of the launcher's hub. Each test starts its own game, sets up a buff or a
 * charge, points or taps, lets time pass, and then reads the tooltip's labels as plain text. With
 * a pointer, hovering opens a tooltip; on a phone host a tap does, and the close button ends it.
 * Text and visibility are checked after a tick once the state has changed, since that is when the
 * view catches up.
 */
using Pegvault.Game.State;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Tooltips;

public class BoardTooltipTests
{
    /// <summary>
    /// Takes only the frame's direct labels, in child order, so for a buff index 0 is the
    /// description and index 1 the seconds left.
    /// </summary>
    static string[] Lines(Pegvault.Game.Look.Tooltip tooltip) =>
        [.. tooltip.Frame.Children.OfType<Label>().Select(line => RichText.WithoutTags(line.Text))];

    [Fact]
    public void A_buffs_tooltip_counts_down_under_its_icon_and_goes_with_it_when_the_buff_ends()
    {
        var game = TestGame.Start(save => save.Prestige.SetBought(Perks.RainbowPegs));
        var tooltips = game.Scene.BoardTooltips;
        game.Scene.Board.Buffs.StartGoldRush();
        game.Wait(1.5);
        game.Hover(game.Scene.Board.BuffIcons[Buff.GoldRush]);
        Assert.Equal(Buff.GoldRush, tooltips.BuffCurrentlyHovering);
        // Read from the state, so the test holds for whatever length the buff has. It must exceed
        // 1, or the check a second later could run into the buff's end.
        var seconds = game.State.Buffs.SecondsLeft(Buff.GoldRush);
        Assert.True(seconds > 1);
        Assert.Equal(["3X gold from all sources", $"{seconds}s"], Lines(tooltips.Buffs));
        // Single also requires that just one label on the icon shows this number.
        var countdown = game
            .Scene.Board.BuffIcons[Buff.GoldRush]
            .VisibleNodes()
            .OfType<Label>()
            .Single(label => label.Text == $"{seconds}");
        // Y grows upwards, so this asks that the tooltip's top edge lie below the bottom edge of
        // the label, which is its centre less half its height.
        Assert.True(
            tooltips.Buffs.Frame.CanvasBox.Max.Y < countdown.CanvasPosition.Y - countdown.TextSize.Y / 2,
            "The tooltip covers the icon's seconds."
        );
        game.Wait(1);
        Assert.Equal($"{seconds - 1}s", Lines(tooltips.Buffs)[1]);

        // The wait stops as soon as the state drops the buff; the tick after it lets the tooltip
        // notice.
        game.WaitUntil(() => !game.State.Buffs[Buff.GoldRush]);
        game.Tick();
        Assert.False(tooltips.Buffs.IsVisible);
        Assert.Null(tooltips.BuffCurrentlyHovering);
    }

    [Fact]
    public void On_a_phone_a_tap_opens_a_buff_which_stays_open_at_its_end_until_closed()
    {
        var game = TestGame.Start(save => { }, host => host with { Phone = true });
        var tooltips = game.Scene.BoardTooltips;
        game.Scene.Board.Buffs.StartGoldRush();
        game.Wait(0.5);
        var icon = game.Scene.Board.BuffIcons[Buff.GoldRush];
        // Hovering first proves that the tap, and not the pointer's arrival, opens the tooltip.
        game.Hover(icon);
        Assert.False(tooltips.Buffs.IsVisible);
        game.Click(icon);
        Assert.True(tooltips.Buffs.IsVisible);

        game.WaitUntil(() => !game.State.Buffs[Buff.GoldRush]);
        game.Tick();
        Assert.True(tooltips.Buffs.IsVisible);
        Assert.Equal("0s", Lines(tooltips.Buffs)[1]);
        game.Click(tooltips.Buffs.CloseButton);
        Assert.False(tooltips.Buffs.IsVisible);
        Assert.Null(tooltips.BuffCurrentlyHovering);

        // The hub opens its tooltip by a tap too, and closing it must leave nothing lying over the
        // hub that would catch the next tap.
        game.Click(game.Scene.Board.Launcher.Hub);
        Assert.True(tooltips.Charge.IsVisible);
        game.Click(tooltips.Charge.CloseButton);
        Assert.True(game.CanReach(game.Scene.Board.Launcher.Hub));
    }

    [Theory]
    [InlineData(Buff.RainbowGoldPeg)]
    [InlineData(Buff.RainbowPrestigeBucket)]
    public void A_rainbow_buffs_tooltip_left_open_on_a_phone_reads_0s_once_the_buff_has_ended(Buff buff)
    {
        var game = TestGame.Start(save => { }, host => host with { Phone = true });
        game.Scene.Board.Buffs.StartRainbowBuff(buff);
        game.Tick();
        game.Click(game.Scene.Board.BuffIcons[buff]);
        // Checked while the buff runs, so that the 0s at the end is shown to be a change and not
        // the text it opened with.
        Assert.NotEqual("0s", Lines(game.Scene.BoardTooltips.Buffs)[1]);

        game.WaitUntil(() => !game.State.Buffs[buff]);
        game.Tick();
        Assert.Equal("0s", Lines(game.Scene.BoardTooltips.Buffs)[1]);
    }

    [Fact]
    public void The_launchers_hub_tells_its_charge_and_volley_on_hover_as_the_tutorial_promises()
    {
        var game = TestGame.Start(save => save.Levels.FullChargeAmount = 0.5f);
        game.Hover(game.Scene.Board.Launcher.Hub);
        Assert.True(game.Scene.BoardTooltips.Charge.IsVisible);
        Assert.Equal(
            ["50% Charged up", "15 balls will be shot in a rapid succession once the shooter is fully charged"],
            Lines(game.Scene.BoardTooltips.Charge)
        );
    }

    [Fact]
    public void The_charge_tooltip_follows_each_clear_and_keeps_the_full_percent_until_the_volley_has_fired()
    {
        var game = TestGame.Start(save => save.Levels.FullChargeAmount = 0.5f);
        var (hub, charge, levels) = (game.Scene.Board.Launcher.Hub, game.Scene.BoardTooltips.Charge, game.State.Levels);
        game.Hover(hub);
        Assert.Equal("50% Charged up", Lines(charge)[0]);

        // The tooltip stays open over the clear that fills the gauge.
        game.Scene.Board.Levels.SetRandomBoard(firstTime: false);
        game.Tick();
        Assert.Equal("100% Charged up", Lines(charge)[0]);

        // Moving away and hovering again during the volley checks a freshly opened tooltip, not
        // only one left open since the clear.
        game.MoveTo(default);
        game.WaitUntil(() => levels.IsFullFillShooting);
        game.Hover(hub);
        Assert.Equal("100% Charged up", Lines(charge)[0]);

        // The percent may fall to 0 only after the volley's flag has dropped, so the order of
        // these two waits matters.
        game.WaitUntil(() => !levels.IsFullFillShooting);
        game.Tick();
        Assert.Equal("0% Charged up", Lines(charge)[0]);
        game.Scene.Board.Levels.SetRandomBoard(firstTime: false);
        game.Tick();
        Assert.Equal("33% Charged up", Lines(charge)[0]);
    }
}
