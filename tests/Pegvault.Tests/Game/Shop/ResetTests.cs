/*
 * Checks what survives a restart, a prestige sweep and a complete reset. Some tests click through
 * a whole running game and restart it from its save, while others use the shop rig to observe
 * events and single fields. A sweep through BackToPool clears the ball economy but keeps dropper
 * pauses, prestige and statistics, whereas CompleteReset also clears those and goes through a
 * fixed order of events that its listeners depend on.
 */
using System.Text;
using Pegvault.Game.Shop;
using Pegvault.Game.Shop.Views;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Input;

namespace Pegvault.Tests.Game.Shop;

public class ResetTests
{
    [Fact]
    public void What_a_player_buys_is_there_after_a_restart()
    {
        var game = TestGame.Start(save => save.Balls.Points = 1e6);
        var column = game.Scene.ShopColumn;
        // The clicks depend on their order: the kind must be unlocked before its tile opens the
        // panel, and the dropper bought before its toggle can pause it.
        game.Click(column.Tile(BallKind.Red).UnlockButton);
        game.Click(column.Tile(BallKind.Red));
        game.Click(column.Panel.UpgradeButton);
        game.Click(column.Panel.AutoButton);
        game.Click(column.Panel.AutoToggle);
        game.Click(column.Panel.PlusButton);
        game.Tap(Key.Digit2);
        // The first upgrade click already brought the ball to level 2, so the later check for a
        // level above 2 proves that the click made with Tab held bought something as well.
        game.Hold(Key.Tab);
        game.Click(column.Panel.UpgradeButton);
        game.Release(Key.Tab);
        var red = game.State.Balls[BallKind.Red];
        // The tuple copies the values, so it stays a fixed record to compare with once the game
        // has restarted.
        var bought = (
            red.Purchased,
            red.Level,
            red.IsAutoPurchased,
            red.IsAutoTurnedOff,
            red.TotalBalls,
            game.State.Balls.Equipped
        );
        Assert.True(red.Level > 2);
        Assert.Equal(
            (true, true, true, 2, BallKind.Red),
            (bought.Purchased, bought.IsAutoPurchased, bought.IsAutoTurnedOff, bought.TotalBalls, bought.Equipped)
        );

        var again = game.Restart();
        var after = again.State.Balls[BallKind.Red];
        Assert.Equal(
            bought,
            (
                after.Purchased,
                after.Level,
                after.IsAutoPurchased,
                after.IsAutoTurnedOff,
                after.TotalBalls,
                again.State.Balls.Equipped
            )
        );
        // The stock is refilled from the saved number of balls, so both bought balls are ready
        // after the restart.
        Assert.Equal(2, again.State.Stocks[BallKind.Red]);
        Assert.Contains("Bouncy Ball Equipped", again.VisibleTexts);
    }

    [Fact]
    public void The_start_up_restarts_every_bought_dropper_and_readies_the_equipped_kind()
    {
        var restarted = new List<BallKind>();
        // The second callback receives the shop early enough to subscribe before the start-up
        // raises its events; subscribing after the constructor would miss them.
        var rig = new ShopRig(
            state =>
            {
                // The rock's dropper is bought but paused. It is still announced as restarted, so
                // listeners have to look at the pause themselves.
                var rock = state.Balls[BallKind.Rock];
                (rock.Purchased, rock.IsAutoPurchased, rock.IsAutoTurnedOff, rock.TotalBalls) = (true, true, true, 6);
                state.Balls[BallKind.Regular].IsAutoPurchased = true;
                state.Balls.Equipped = BallKind.Rock;
                state.Balls.BallNumber = 1;
                state.Challenges.ChallCompleted[19] = state.Challenges.ChallCompleted[20] = true;
                state.Challenges.ChallCompleted[22] = true;
            },
            shop => shop.StartUp.DropperRestarted += restarted.Add
        );
        Assert.Equal([BallKind.Regular, BallKind.Rock], restarted);
        // The equipped kind becomes the chosen one, and its stock is filled from its six balls.
        Assert.Equal((BallKind.Rock, 6), (rig.Balls.Chosen, rig.State.Stocks[BallKind.Rock]));
        Assert.Equal((0.05f, 0.04f), (rig.Balls.GoldenPegs.Scale, rig.Balls.Bucket.Scale));
        Assert.Equal(ShopPage.Balls1, rig.Shop.Flags.Page);
    }

    [Fact]
    public void A_vaultrisings_sweep_resets_the_ball_economy_and_keeps_pauses_and_prestige()
    {
        var rig = new ShopRig(state =>
        {
            state.Balls.Points = 5e9;
            state.Balls[BallKind.Red].Purchased = true;
            state.Balls[BallKind.Red].IsAutoPurchased = state.Balls[BallKind.Red].IsAutoTurnedOff = true;
            state.Balls[BallKind.Red].TotalBalls = 7;
            state.Balls.Equipped = BallKind.Red;
            state.Prestige.PrestigePoints = 123;
            state.Stats.TotalBallsShot += 99;
        });
        var swept = 0;
        rig.Shop.Reset.Sweeping += () => swept++;
        // Opens a panel first, so that the last assertion can show that the sweep closes it.
        rig.Shop.Panel.OpenBallUpgradeFrame(BallKind.Red);
        rig.Shop.Reset.BackToPool();
        var red = rig.Balls[BallKind.Red];
        // One ball is left to the kind although it is locked again, and the stock drops from 7 to
        // 1 with it.
        Assert.Equal(
            (0.0, false, false, 1, 1),
            (rig.Points, red.Purchased, red.IsAutoPurchased, red.TotalBalls, rig.State.Stocks[BallKind.Red])
        );
        // The pause is a setting that outlives the dropper it belongs to, so it takes effect again
        // when the kind is bought back.
        Assert.True(red.IsAutoTurnedOff);
        Assert.Equal(
            (BallKind.Regular, 123, 99),
            (rig.Balls.Equipped, rig.State.Prestige.PrestigePoints, (int)rig.State.Stats.TotalBallsShot)
        );
        Assert.Equal(1, swept);
        Assert.False(rig.Shop.Flags.IsPanelShown);
    }

    [Fact]
    public void A_complete_reset_in_a_volley_leaves_a_new_game_but_for_the_tutorial_and_the_first_new_ball()
    {
        var game = TestGame.Start(save =>
        {
            save.Balls.Points = 1e40;
            foreach (var ball in save.Balls.All)
                (ball.Purchased, ball.Level, ball.IsAutoPurchased, ball.IsAutoTurnedOff) = (true, 77, true, true);
            save.Balls.FirstTimePurchaseNewBall = true;
            save.Balls.Equipped = BallKind.Cookie;
            save.Prestige.PrestigePoints = 1_200_000_000;
            save.Prestige.PrestigePointsOverFlow = 5e6f;
            save.Stats.TotalPrestigePointOverflow = 4e6f;
            save.Stats.TotalBallsShot += 5_000;
            save.Challenges.ChallCompleted[15] = true;
            save.Levels.FullChargeAmount = 0.9f;
        });
        var state = game.State;
        // These four values belong to a volley in progress. Comparing saves cannot be relied on to
        // notice them, so they are asserted separately further down.
        state.Levels.IsFullFillShooting = true;
        state.Stocks.Returned(BallKind.Cookie) = 2;
        state.Board.EnhancedStartCount = 3;
        state.Levels.ClearsSinceLaunch(1) += 4;
        var column = game.Scene.ShopColumn;
        // The equipped cookie ball is on the second page, so the shop starts there and the reset
        // has a page to turn back.
        Assert.Equal(ShopPage.Balls2, game.Scene.Shop.Flags.Page);
        game.Click(column.Tile(BallKind.Cookie));
        // Pins the open panel, so the reset has to hide even a pinned one.
        game.Click(column.Panel.Pin);

        game.Scene.Shop.Reset.CompleteReset();
        game.Tick();

        // The expected save is a new game with two flags kept: the tutorial stays played and the
        // first new ball stays bought.
        var expected = new GameData();
        expected.Balls.FirstTimePurchaseNewBall = true;
        expected.Tutorial.PlayedTutorial = true;
        var saved = new GameData();
        state.SaveData(saved);
        // Comparing the written text covers each field that the save format writes, so a newly
        // saved field that the reset forgets fails here without a new assertion, provided the
        // setup gave it another value.
        Assert.Equal(
            Encoding.UTF8.GetString(SaveFormat.Write(expected)),
            Encoding.UTF8.GetString(SaveFormat.Write(saved))
        );
        Assert.Equal(
            (0, 0, 0, 0),
            (
                state.Stocks.Returned(BallKind.Cookie),
                state.Board.EnhancedStartCount,
                (int)state.Levels.ClearsSinceLaunch(1),
                state.Balls.BallsPurchased
            )
        );
        Assert.False(column.Panel.Frame.IsVisible);
        // The first page shows, and its keys pick its kinds.
        Assert.Equal(ShopPage.Balls1, game.Scene.Shop.Flags.Page);
        Assert.True(column.Tile(BallKind.Regular).IsVisible);
        Assert.Contains("Regular Ball Equipped", game.VisibleTexts);
        // Exactly the red ball's price, so the unlock shows that prices and ownership are back at
        // their start.
        state.Balls.Points = 250;
        game.Click(column.Tile(BallKind.Red).UnlockButton);
        game.Tap(Key.Digit2);
        Assert.Equal(BallKind.Red, state.Balls.Equipped);
    }

    [Fact]
    public void A_complete_reset_tells_the_board_first_while_the_old_level_is_still_selected()
    {
        var rig = new ShopRig(state => state.Prestige.LevelSelected = 4);
        var heard = new List<string>();
        // The text is built when the event is raised, so it captures the level selected at that
        // moment: 4 before the wipe and 1 after it.
        rig.Shop.Reset.Wiping += () => heard.Add($"wiping {rig.State.Prestige.LevelSelected}");
        rig.Shop.Reset.Sweeping += () => heard.Add("sweeping");
        rig.Shop.Reset.RunReset += () => heard.Add("run reset");
        rig.Shop.Reset.Wiped += () => heard.Add($"wiped {rig.State.Prestige.LevelSelected}");
        rig.Shop.Reset.CompleteReset();
        // The run reset is heard twice, before and after the sweep, so its listeners must cope
        // with being called again.
        Assert.Equal(["wiping 4", "run reset", "sweeping", "run reset", "wiped 1"], heard);
    }

    [Fact]
    public void A_vaultrising_resets_the_ball_economy_through_the_shop_and_comes_back_to_the_first_page()
    {
        var game = TestGame.Start(save =>
        {
            save.Prestige.SetBought(NodeId.Root);
            save.Balls.Points = 1e15;
            foreach (var kind in new[] { BallKind.Red, BallKind.Sticky, BallKind.Candy })
                save.Balls[kind].Purchased = true;
            // Fills in the kinds from the rock up to, but not including, the sticky ball, which
            // the loop above has already bought along with red and candy.
            for (var kind = BallKind.Rock; kind < BallKind.Sticky; kind++)
                save.Balls[kind].Purchased = true;
            save.Balls[BallKind.Candy].IsAutoTurnedOff = true;
            // The regular ball stays owned through the reset and the red one is locked again, so
            // these two pauses let the tints be compared in both situations.
            save.Balls[BallKind.Regular].IsAutoTurnedOff = save.Balls[BallKind.Red].IsAutoTurnedOff = true;
            save.Balls.Equipped = BallKind.Candy;
        });
        var (column, flags, flow) = (game.Scene.ShopColumn, game.Scene.Shop.Flags, game.Scene.Prestige.Flow);
        game.Click(column.Tile(BallKind.Candy));
        game.Click(column.Tabs.PrestigeTab);
        game.Click(game.Scene.Prestige.Page.Vaultrise);
        game.Click(game.Scene.Prestige.Confirm.Yes);
        // The reset is checked after 1.2 seconds of game time, since the confirmation leads
        // through a transition and not straight to the new state.
        game.Wait(1.2);
        Assert.Equal(
            (0.0, BallKind.Regular, 0),
            (game.State.Balls.Points, game.State.Balls.Equipped, game.State.Balls.BallsPurchased)
        );
        Assert.True(game.State.Balls[BallKind.Candy].IsAutoTurnedOff);
        Assert.False(flags.IsPanelShown);

        // Play resumes by way of the tree and the level choice; the page and tile checks have to
        // wait until that path has ended.
        game.Click(game.Scene.Prestige.Tree.Leave);
        game.Click(game.Scene.Prestige.Levels.Start);
        game.Wait(1.2);
        Assert.True(flow.IsPlayShown);
        Assert.Equal(ShopPage.Balls1, flags.Page);
        Assert.True(column.Tile(BallKind.Regular).IsVisible);
        // The kinds locked again show untinted, though their pauses hold, and the way to the second page is dimmed; the
        // regular ball keeps its tint, and a paused kind unlocked again shows it at once.
        Assert.Equal(
            (ShopLook.Paused, Rgba.White, false, 0.5f),
            (
                column.Tile(BallKind.Regular).Tint,
                column.Tile(BallKind.Red).Tint,
                column.Tabs.Next.Interactable,
                column.Tabs.Next.Alpha
            )
        );
        // Pays for the red ball again. Its pause was never cleared, so the tile takes the paused
        // tint with no further click.
        game.State.Balls.Points = 250;
        game.Click(column.Tile(BallKind.Red).UnlockButton);
        Assert.Equal(ShopLook.Paused, column.Tile(BallKind.Red).Tint);
    }
}
