/*
 * Plays the challenge list, medals, statistics and offline panel as a player meets them, with
 * clicks, hovers and the texts on screen. A test starts a TestGame from a changed save, acts, and
 * lets a tick pass where the screens need one to catch up with the state. Restart and
 * RestartAfterCrash return a new game that carries on from the earlier one, with the given time
 * gone by, and the test goes on with that new game. Amounts are checked both as worded and as
 * paid, since the wording rounds.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Goals;

/// <summary>The settings screen's pages and the offline panel, played through the real game.</summary>
public class GoalScreenTests
{
    [Fact]
    public void A_finished_challenge_marks_the_way_to_it_and_is_claimed_from_the_top_of_the_list()
    {
        // One hit short of the target of 3,500, so the increment below finishes challenge 26 while
        // the game is running.
        var game = TestGame.Start(save => save.Challenges.BasketBallPegHitCount = new(3_499));
        var (settings, list) = (game.Scene.Core.Settings, game.Scene.Challenges);
        game.State.Challenges.BasketBallPegHitCount++;
        // The counter was raised directly and not by a ball, so the test reports the group itself.
        game.Scene.Core.Challenges.Report(ChallengeGroup.BasketBallHits);
        Assert.Equal((true, true), (settings.IsButtonMarked, settings.IsChallengesTabMarked));

        settings.OpenSettings();
        game.Tick();
        // Opening the settings clears the mark on the button; the mark on the tab waits until that
        // tab is clicked.
        Assert.Equal((false, true), (settings.IsButtonMarked, settings.IsChallengesTabMarked));
        game.Click(game.Scene.Settings.Tab(SettingsTab.Challenges));
        Assert.False(settings.IsChallengesTabMarked);
        Assert.Same(list.RowOf(26), list.List.Rows.Children[0]);
        Assert.Contains("(3500/3500)", game.VisibleTexts);
        // Row 2 is still open and serves as the contrast to the row that can be claimed.
        Assert.Equal((true, false), (StandsOut(list.RowOf(26)), StandsOut(list.RowOf(2))));

        game.Click(list.ClaimButton(26));

        Assert.Equal(0.04f, game.State.Balls.Effects.BasketBallBonus);
        Assert.False(list.ClaimButton(26).IsVisible);
        Assert.Same(list.RowOf(26), list.List.Rows.Children[^1]);
        Assert.False(StandsOut(list.RowOf(26)));
        Assert.Contains("CLAIMED", game.VisibleTexts);
        Assert.Contains("1/37", game.VisibleTexts);
        // The claim brings the count to one, which is the goal of the first achievement.
        Assert.True(game.Scene.Core.Achievements.IsUnlocked(AchievementTable.All[0]));
    }

    [Fact]
    public void The_glow_of_a_challenge_to_claim_shows_whole_at_the_top_of_the_list()
    {
        // Already at the target in the save, so the start itself finishes the challenge and no
        // report is needed.
        var game = TestGame.Start(save => save.Challenges.BasketBallPegHitCount = new(3_500));
        var list = game.Scene.Challenges;
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(game.Scene.Settings.Tab(SettingsTab.Challenges));
        game.Wait(0.5);
        Assert.Same(list.RowOf(26), list.List.Rows.Children[0]);
        var glow = list.RowOf(26).VisibleNodes().OfType<Image>().Single(image => image.Sprite == "ui/highlight");
        var (shown, window) = (glow.CanvasBox, list.List.CanvasBox);
        // The glow is larger than its row, so the top row is where the list's window could cut it
        // off. The top and the sides are compared, not the bottom.
        Assert.True(
            shown.Top <= window.Top && shown.Left >= window.Left && shown.Right <= window.Right,
            $"{shown} in {window}"
        );
    }

    /// <summary>The warm card and the gold glow of a row that waits to be claimed.</summary>
    static bool StandsOut(Node row) =>
        row.VisibleNodes().OfType<Image>().Count(image => image.Sprite is "ui/card-ready" or "ui/highlight") == 2;

    [Fact]
    public void The_tab_flags_outlast_other_tabs_and_the_exit_button_and_only_the_toggle_clears_them()
    {
        var game = TestGame.Start(save => { });
        var (settings, screens) = (game.Scene.Core.Settings, game.State.Screens);
        settings.OpenSettings();
        game.Tick();
        // Visiting a tab sets its flag, and moving on to another tab does not take it back.
        game.Click(game.Scene.Settings.Tab(SettingsTab.Stats));
        game.Click(game.Scene.Settings.Tab(SettingsTab.Challenges));
        game.Click(game.Scene.Settings.Tab(SettingsTab.General));
        Assert.Equal((true, true), (screens.IsInStats, screens.IsInChallengeTab));

        game.Click(game.Scene.Settings.ExitButton);
        Assert.False(game.Scene.Settings.Screen.IsVisible);
        // The exit button hides the screen but leaves all three flags set, so IsInSettings does
        // not tell whether the screen is showing.
        Assert.Equal((true, true, true), (screens.IsInSettings, screens.IsInStats, screens.IsInChallengeTab));

        // Opens the screen although IsInSettings is still true from before, and shows General, the
        // tab chosen last.
        settings.OpenSettings();
        game.Tick();
        Assert.True(game.Scene.Settings.Page(SettingsTab.General).IsVisible);
        // This second call closes the screen, and closing it this way clears the flags.
        settings.OpenSettings();
        Assert.Equal((false, false, false), (screens.IsInSettings, screens.IsInStats, screens.IsInChallengeTab));

        // No tab has this number, so no page is chosen, and opening the screen afterwards does not
        // fall back to General.
        settings.Tabs(9);
        settings.OpenSettings();
        game.Tick();
        Assert.DoesNotContain(Enum.GetValues<SettingsTab>(), tab => game.Scene.Settings.Page(tab).IsVisible);
    }

    [Fact]
    public void Every_medal_has_a_tooltip_that_states_its_real_goal()
    {
        var game = TestGame.Start(save => { });
        game.Scene.Core.Settings.OpenSettings();
        // The tab is chosen by its number and not by a click, so a tick must follow before the
        // medals can be hovered.
        game.Scene.Core.Settings.Tabs((int)SettingsTab.Achievements);
        game.Tick();
        var strings = game.Scene.Core.Strings;
        var read = new List<string>();
        foreach (var achievement in AchievementTable.All)
        {
            game.Hover(game.Scene.Achievements.MedalOf(achievement.Number));
            var tooltip = game.Scene.Achievements.Tooltip;
            Assert.True(tooltip.IsVisible);
            // Single also requires that the tooltip holds exactly one label.
            var text = tooltip.Frame.Children.OfType<Label>().Single().Text;
            Assert.Equal(achievement.GoalText(strings), text);
            read.Add(text);
        }
        // No two achievements may share a wording, or a player could not tell their medals apart.
        Assert.Equal(84, read.Distinct().Count());
        Assert.Contains("Have a total of 1qtd gold", read);
        Assert.Contains("Purchase 21 new balls", read);

        // Closes the settings while the pointer still rests on the last medal; the tooltip must go
        // with the screen.
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        Assert.False(game.Scene.Achievements.Tooltip.IsVisible);
    }

    [Fact]
    public void The_statistics_mask_what_the_tree_has_not_opened_and_show_the_green_chance_as_of_their_last_showing()
    {
        var game = TestGame.Start(save => save.Prestige.GoldenPegChance = 9.5f);
        var settings = game.Scene.Core.Settings;
        // Changes the chance behind the screen's back, after the start has worked out the green
        // chance from the saved 9.5.
        game.State.Prestige.GoldenPegChance = 10;
        settings.OpenSettings();
        game.Tick();
        // Opening the settings on another page leaves the green chance at its earlier value,
        // although the golden chance is already 10.
        Assert.Equal(89.5f, game.State.Stats.GreenPegChance);
        settings.Tabs((int)SettingsTab.Stats);
        game.Tick();

        var texts = game.VisibleTexts.ToList();
        // Value and caption are masked together, so the two counts must agree.
        Assert.Equal(14, texts.Count(text => text == StatLine.MaskedValue));
        Assert.Equal(14, texts.Count(text => text == StatLine.MaskedCaption));
        Assert.Contains("89%", texts);
        Assert.Contains("10%", texts);
        Assert.Contains("0/176", texts);
        Assert.Contains("1/10", texts);
        Assert.Contains("3/7", texts);
        Assert.DoesNotContain("Total gold from clear bonus: ", texts);

        // Buying the perk unmasks its line on the next tick, without the page being opened again.
        game.State.Prestige.SetBought(Perks.ClearBonus);
        game.Tick();
        Assert.Contains("Total gold from clear bonus: ", game.VisibleTexts);
    }

    [Fact]
    public void Coming_back_after_an_hour_pays_once_and_a_quit_before_OK_loses_nothing()
    {
        var first = TestGame.Start(save => { });
        first.Wait(6);
        var back = first.Restart(TimeSpan.FromHours(1));
        Assert.Contains("Time gone: 0 Days 1 Hours 0 Minutes 0 seconds", back.VisibleTexts);
        Assert.Contains(
            "You hit a lot of pegs, giving you a total of 44 gold and 0 prestige points!",
            back.VisibleTexts
        );
        back.Click(back.Scene.Offline.OkButton);
        back.Wait(0.5);
        Assert.False(back.Scene.Offline.Screen.IsVisible);
        // The panel words the amount as 44, but the balance receives it unrounded.
        Assert.Equal(44.000000953674316, back.State.Balls.Points);

        // Restarts with no time gone by: the hour already paid must not be paid again.
        var again = back.Restart();
        Assert.Equal(44.000000953674316, again.State.Balls.Points);
        again.Scene.Core.Offline.ClickOk();

        // Comes back after a second hour and leaves the panel unanswered while the game runs on.
        var waited = again.Restart(TimeSpan.FromHours(1));
        waited.Wait(20);
        var crashed = waited.RestartAfterCrash(TimeSpan.FromHours(1));
        // The unanswered hour is carried through the crash and joined to the new one, along with
        // the short time played between them.
        Assert.Contains("Time gone: 0 Days 2 Hours 0 Minutes 21 seconds", crashed.VisibleTexts);
        var quit = crashed.Restart();
        // Three hours at 44 each: one paid by OK and two by quitting before OK. The extra seconds
        // add no gold, and the total gold statistic must agree with the balance.
        Assert.Equal(44.000000953674316 * 3, quit.State.Balls.Points, 9);
        Assert.Equal(44.000000953674316 * 3, quit.State.Stats.TotalGold, 9);
    }

    [Fact]
    public void A_kind_saved_at_nearly_the_largest_number_plays_and_welcomes_back_with_numbers()
    {
        var first = TestGame.Start(save =>
        {
            // Close to the largest double, about 1.8e308, so even a modest multiplier would
            // overflow to infinity.
            var regular = save.Balls[BallKind.Regular];
            (regular.Gold, regular.IsAutoPurchased, regular.AutoDropTime) = (1.7e308, true, 0.2f);
        });
        first.Wait(20);
        // The upper bound rules out infinity, and the lower one shows that the kind really paid.
        Assert.InRange(first.State.Balls.Points, 1e200, double.MaxValue);

        var now = first.Restart();
        Assert.Contains("You hit a lot of pegs, giving you a total of 0 gold and 0 prestige points!", now.VisibleTexts);
        var later = now.Restart(TimeSpan.FromHours(1));
        Assert.Contains(
            "You hit a lot of pegs, giving you a total of 6.6e130tv gold and 0 prestige points!",
            later.VisibleTexts
        );
        // Looks through all visible texts and not just the panel, since an overflow could surface
        // in a counter or a price as well.
        Assert.DoesNotContain(
            later.VisibleTexts,
            text => text.Contains('∞', StringComparison.Ordinal) || text.Contains("NaN", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_kind_saved_at_nearly_the_most_negative_number_is_worth_nothing_and_takes_no_gold()
    {
        var first = TestGame.Start(save =>
        {
            // A starting balance for the negative kind to eat into; without one, a loss would be
            // harder to tell from earning nothing.
            save.Balls.Points = 5_000;
            var regular = save.Balls[BallKind.Regular];
            (regular.Gold, regular.IsAutoPurchased, regular.AutoDropTime) = (-1.7e308, true, 0.2f);
        });
        first.Wait(20);
        // The balance may grow through other payments but must not fall below the start, nor jump
        // to a huge amount.
        Assert.InRange(first.State.Balls.Points, 5_000, 1e9);

        var later = first.Restart(TimeSpan.FromHours(1));
        Assert.InRange(later.State.Balls.Points, 5_000, 1e9);
        Assert.Contains(
            "You hit a lot of pegs, giving you a total of 0 gold and 0 prestige points!",
            later.VisibleTexts
        );
    }

    [Fact]
    public void Prestige_points_of_eight_digits_show_every_digit_and_OK_pays_the_same()
    {
        // Nine droppers at their floor and a prestige-peg chance of 1: ten points a minute over ten, one a minute.
        var first = TestGame.Start(save => save.Balls.MaxAutoCount = 9);
        first.Wait(6);
        // At one point a minute the number of minutes is also the number of points expected.
        var back = first.Restart(TimeSpan.FromMinutes(31_888_944));
        // Only the end of the text is compared, so the gold for such a long absence is left open.
        // The points must appear digit by digit and not in a short form.
        Assert.Contains(
            back.VisibleTexts,
            text => text.EndsWith(" gold and 31888944 prestige points!", StringComparison.Ordinal)
        );
        back.Click(back.Scene.Offline.OkButton);
        Assert.Equal(31_888_944, back.State.Prestige.PrestigePoints);
    }
}
