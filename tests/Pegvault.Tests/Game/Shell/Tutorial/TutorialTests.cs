/*
 * Follows the tutorial through its message numbers: OK leads from 1 to 4, 5 and 6, while 2 answers
 * the first cleared board and 3 the first new ball. The tests raise the flags in the game's state,
 * directly or by playing, and a tick lets the tutorial react to them. They then press OK through a
 * shared helper and look at the number, at whether a message shows, and at the flags that record
 * progress. Restart carries the state into a new sitting, where those flags decide whether the
 * messages begin again.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Tutorial;

/// <summary>The tutorial's messages, played from a first launch.</summary>
public class TutorialTests
{
    [Fact]
    public void A_first_run_shows_four_messages_in_a_row_then_the_first_clear_then_the_first_new_ball()
    {
        var game = TestGame.Start();
        var (tutorial, state) = (game.Scene.Core.Tutorial, game.State.Tutorial);
        var seen = new List<int> { tutorial.TutTextNumber };
        // The numbers run 1, 4, 5, 6, and the fourth press hides the bubble. The guard on IsShown
        // keeps that last press from adding a number for a message no longer on screen.
        for (var press = 1; press <= 4; press++)
        {
            Ok(game);
            if (tutorial.IsShown)
                seen.Add(tutorial.TutTextNumber);
        }
        Assert.Equal([1, 4, 5, 6], seen);
        Assert.False(game.Scene.Tutorial.Bubble.IsVisible);

        // Raising the flag stands for clearing a board; the tutorial sees it at the next tick.
        state.FirstTimeClearBoard = true;
        game.Tick();
        Assert.Equal((true, 2), (tutorial.IsShown, tutorial.TutTextNumber));
        Assert.Contains(game.Scene.Core.Strings.Tutorial.TutString2, game.VisibleTexts.Select(RichText.WithoutTags));
        Ok(game);
        Assert.True(state.ClickedOkFirstClear);
        Assert.False(tutorial.IsShown);

        game.State.Balls.FirstTimePurchaseNewBall = true;
        game.Tick();
        Assert.Equal(3, tutorial.TutTextNumber);
        Ok(game);
        Assert.True(state.PlayedTutorial);
        Assert.False(tutorial.IsShown);
        // With PlayedTutorial set, a new sitting opens without a message.
        Assert.False(game.Restart().Scene.Core.Tutorial.IsShown);
    }

    [Fact]
    public void A_board_cleared_early_waits_for_the_fourth_press_and_is_hidden_by_its_routine()
    {
        var game = TestGame.Start();
        var tutorial = game.Scene.Core.Tutorial;
        Ok(game);
        // Raised while message 4 shows. The next two presses still lead to 5 and 6, so the clear
        // has to wait its turn.
        game.State.Tutorial.FirstTimeClearBoard = true;
        Ok(game);
        Ok(game);
        Assert.Equal(6, tutorial.TutTextNumber);

        // Clicked without the helper, whose wait of 0.4 seconds would run past the short moment in
        // which message 2 shows.
        game.Click(game.Scene.Tutorial.OkButton);
        game.Tick();
        Assert.Equal(2, tutorial.TutTextNumber);
        // The hiding begun by the fourth press takes message 2 away with it. Nobody pressed OK on
        // that message, so ClickedOkFirstClear stays false.
        game.Wait(0.4);
        Assert.False(tutorial.IsShown);
        Assert.False(game.State.Tutorial.ClickedOkFirstClear);
        // A further second shows that the message doesn't come back later in the sitting.
        game.Wait(1);
        Assert.False(tutorial.IsShown);
    }

    [Fact]
    public void A_new_ball_replaces_the_message_that_shows_and_the_count_goes_on()
    {
        var game = TestGame.Start();
        var tutorial = game.Scene.Core.Tutorial;
        Ok(game);
        // More than the 250 gold that the Red kind costs, so the purchase itself raises the flag.
        game.State.Balls.Points = 1_000;
        game.Click(game.Scene.ShopColumn.Tile(BallKind.Red).UnlockButton);
        Assert.True(game.State.Balls[BallKind.Red].Purchased);
        game.Tick();
        Assert.Equal(3, tutorial.TutTextNumber);
        // One press had led to 4 before the new ball's message came. Message 3 doesn't count as a
        // step, so OK goes on to 5.
        Ok(game);
        Assert.Equal(5, tutorial.TutTextNumber);
    }

    /// <summary>
    /// Any one of cleared, clickedOk and played is enough to end the tutorial. A new ball alone is
    /// not, as the test of a save with only that flag shows.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, true)]
    public void A_save_past_the_first_clear_ends_the_tutorial_at_the_start(
        bool cleared,
        bool clickedOk,
        bool played,
        bool newBall
    )
    {
        var game = TestGame.Start(save =>
        {
            save.Tutorial.PlayedTutorial = played;
            save.Tutorial.FirstTimeClearBoard = cleared;
            save.Tutorial.ClickedOkFirstClear = clickedOk;
            save.Balls.FirstTimePurchaseNewBall = newBall;
        });
        var tutorial = game.Scene.Core.Tutorial;
        // No message was ever put in the frame, not even for a moment before the start ended it.
        Assert.Equal((false, 0), (tutorial.IsShown, tutorial.TutTextNumber));
        Assert.True(game.State.Tutorial.PlayedTutorial);
    }

    [Fact]
    public void Three_sittings_the_new_ball_in_the_first_and_a_clear_in_the_second_leave_the_third_without_messages()
    {
        var game = TestGame.Start();
        for (var press = 0; press < 4; press++)
            Ok(game);
        // The new ball comes after the four messages but before any clear, so closing its message
        // doesn't finish the tutorial for later sittings.
        game.State.Balls.Points = 1_000;
        game.Click(game.Scene.ShopColumn.Tile(BallKind.Red).UnlockButton);
        game.Tick();
        Assert.Equal(3, game.Scene.Core.Tutorial.TutTextNumber);
        Ok(game);
        Assert.False(game.Scene.Core.Tutorial.IsShown);

        // Restart returns another game, so the scene and tutorial must be fetched from it again;
        // the old references belong to the sitting before.
        game = game.Restart();
        // The offline window stands in the second sitting and is closed before the tutorial's
        // button is pressed.
        game.Click(game.Scene.Offline.OkButton);
        var tutorial = game.Scene.Core.Tutorial;
        var seen = new List<int> { tutorial.TutTextNumber };
        for (var press = 0; press < 4; press++)
        {
            Ok(game);
            if (tutorial.IsShown)
                seen.Add(tutorial.TutTextNumber);
        }
        Assert.Equal([1, 4, 5, 6], seen);
        // Clears the board through the game's own code instead of setting the flag, then waits
        // until message 2 appears.
        game.Scene.Board.Levels.SetRandomBoard(firstTime: false);
        game.WaitUntil(() => tutorial.IsShown);
        Assert.Equal(2, tutorial.TutTextNumber);
        Ok(game);
        Assert.True(game.State.Tutorial.ClickedOkFirstClear);

        game = game.Restart();
        tutorial = game.Scene.Core.Tutorial;
        Assert.Equal((false, 0), (tutorial.IsShown, tutorial.TutTextNumber));
        Assert.True(game.State.Tutorial.PlayedTutorial);
    }

    [Fact]
    public void A_clear_and_a_new_ball_in_one_frame_show_only_the_new_ball_and_the_next_sitting_nothing()
    {
        var game = TestGame.Start();
        for (var press = 0; press < 4; press++)
            Ok(game);
        // Both flags go up before a single tick, so the tutorial meets them together and 3 is the
        // number left showing.
        game.State.Tutorial.FirstTimeClearBoard = true;
        game.State.Balls.FirstTimePurchaseNewBall = true;
        game.Tick();
        var tutorial = game.Scene.Core.Tutorial;
        Assert.Equal((true, 3), (tutorial.IsShown, tutorial.TutTextNumber));
        Ok(game);
        // OK on message 3 also records the clear as acknowledged, which is why message 2 doesn't
        // follow and the next sitting stays empty.
        Assert.True(game.State.Tutorial.ClickedOkFirstClear);
        Assert.False(tutorial.IsShown);
        game.Wait(1);
        Assert.False(tutorial.IsShown);

        game = game.Restart();
        tutorial = game.Scene.Core.Tutorial;
        Assert.Equal((false, 0), (tutorial.IsShown, tutorial.TutTextNumber));
    }

    [Fact]
    public void A_save_with_the_new_ball_shows_that_message_and_then_the_first_over_it()
    {
        var game = TestGame.Start(save =>
        {
            save.Tutorial.PlayedTutorial = false;
            save.Balls.FirstTimePurchaseNewBall = true;
        });
        var tutorial = game.Scene.Core.Tutorial;
        // By the time the start is over the number is 1, and two presses then go through 4 to 5 as
        // in a fresh run.
        Assert.Equal(1, tutorial.TutTextNumber);
        Ok(game);
        Ok(game);
        Assert.Equal(5, tutorial.TutTextNumber);
    }

    [Fact]
    public void The_shown_message_follows_the_language_and_points_at_its_thing_within_the_screen()
    {
        var game = TestGame.Start();
        var view = game.Scene.Tutorial;
        for (var message = 0; message < 4; message++)
        {
            var box = view.Bubble.CanvasBox;
            Assert.True(game.Stage.View.Contains(box.Min) && game.Stage.View.Contains(box.Max));
            // The bubble must not cover what it points at, yet its centre must be nearer to the
            // target than the length of its own diagonal, so it can't drift off across the screen.
            Assert.False(box.Contains(view.Target));
            Assert.True(Vector2.Distance(box.Centre, view.Target) < box.Size.Length());
            Ok(game);
        }

        var strings = game.Scene.Core.Strings;
        game.State.Tutorial.FirstTimeClearBoard = true;
        game.Tick();
        // The language changes while message 2 is up, so the text on screen has to be replaced
        // without a new message starting.
        strings.ChooseLanguage(Language.German);
        game.Tick();
        Assert.Contains(Language.German.Texts.Tutorial.TutString2, game.VisibleTexts.Select(RichText.WithoutTags));
    }

    /// <summary>
    /// Presses OK and waits 0.4 seconds, so that the hiding or the change to the next message is
    /// over before the caller looks.
    /// </summary>
    static void Ok(TestGame game)
    {
        game.Click(game.Scene.Tutorial.OkButton);
        game.Wait(0.4);
    }
}
