/*
 * Plays the Vaultrising from the confirmation through the door to the tree, and from the level
 * choice through a second transition back to play. Start puts recorders in place of the flow's
 * calls into the rest of the game, and they add their names to the called list, which shows what
 * ran and in what order. Time passes only as the tests advance it, and a wait of 1.2 seconds
 * outlasts a transition. Two tests guard against clicks that land on a node by accident where Yes
 * was pressed.
 */
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Input;
using Pegvault.Platform.Timing;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tests.Game.Prestige;

public class VaultrisingTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and holds the calls
    /// of one game, in order.
    /// </summary>
    readonly List<string> called = [];

    [Fact]
    public void A_Vaultrising_resets_the_run_behind_the_door_and_starts_the_chosen_level_with_the_starting_gold()
    {
        var game = Start(save =>
        {
            // With levels up to 5 bought, the choice of level 3 below differs from the level that
            // is preselected.
            Bought(save, Root, Level(2), Level(3), Level(4), Level(5));
            save.Prestige.PrestigePoints = 1_000;
            save.Prestige.StartWithGold = 2_000;
            save.Balls.Points = 123_456;
        });
        var (flow, screens) = (game.Tree().Flow, game.State.Screens);
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Tree().Page.Vaultrise);
        game.Click(game.Tree().Confirm.Yes);
        // The state changes as soon as Yes is pressed, but the tree and the calls that reset the
        // board wait for the door.
        Assert.True(screens.IsPrestiged && screens.IsInPrestigeScreen);
        Assert.False(flow.IsTreeShown);
        Assert.Empty(called);

        game.Wait(1.2);
        Assert.Equal(["CancelBoardAnim", "BackToPool", "CheckLevelSetInactive"], called);
        Assert.True(flow.IsTreeShown && !flow.IsPlayShown && !screens.IsOnlyViewing);
        game.Click(game.Tree().Tree.Node(G(1)));
        Assert.True(game.Prestige().Has(G(1)));

        game.Click(game.Tree().Tree.Leave);
        // The highest bought level is preselected. Level 6 is not bought, so its frame can't be
        // pressed.
        Assert.Equal(5, game.Prestige().LevelSelected);
        Assert.False(game.Tree().Levels.Frame(6).Interactable);
        game.Click(game.Tree().Levels.Frame(3));
        // Forgets the calls of the first transition, so that the list below holds only those of
        // the second.
        called.Clear();
        game.Click(game.Tree().Levels.Start);
        Assert.False(screens.IsPrestiged || screens.IsInPrestigeScreen);
        // The starting gold replaces the 123,456 of the old run at once, while the tree stays
        // until the door has closed over it.
        Assert.Equal(2_000, game.State.Balls.Points);
        Assert.True(flow.IsTreeShown);

        game.Wait(1.2);
        Assert.Equal(["ShowFirstBallPage", "SetBallPoints", "SetBuckets", "SetLevel"], called);
        Assert.Equal(3, game.Prestige().LevelSelected);
        Assert.True(flow.IsPlayShown && !flow.IsTreeShown && !flow.IsLevelChoiceShown && !flow.IsCurtainDown);
        // The button works again, so another Vaultrising can follow.
        Assert.True(game.Tree().Page.Vaultrise.Interactable);
    }

    /// <summary>
    /// Small and larger drifts of the hand, with clicks soon after the tree shows and more than a
    /// second later. All are refused: neither the distance on the node nor the time passed lifts
    /// the block, only leaving the node does.
    /// </summary>
    [Theory]
    [InlineData(0, 1.7)]
    [InlineData(1, 1.7)]
    [InlineData(2, 2.8)]
    [InlineData(6, 2.8)]
    public void The_node_under_the_spot_where_Yes_was_pressed_takes_no_click_until_the_pointer_has_left_it(
        float drift,
        double clickAfter
    )
    {
        var game = Start(save =>
        {
            Bought(save, Root, NP(1), NP(2), NP(3), NP(4));
            save.Prestige.PrestigePoints = 5_000;
        });
        var node = game.Tree().Tree.Node(NP(5));
        var yes = YesPressed(game);
        // The hand drifts during the door, and again once the tree shows.
        game.Wait(0.5);
        game.MoveTo(yes + new Vector2(drift / 2, 0));
        game.Wait(1);
        var spot = yes + new Vector2(drift, 0);
        game.MoveTo(spot);
        // Takes off the 1.5 seconds already waited and two ticks for the moves, so clickAfter
        // counts from the press of Yes: 1.7 leaves 0.2 seconds less two ticks.
        game.Wait(clickAfter - 1.5 - 2 * Scheduler.TickSeconds);
        // Makes sure that the node really lies under the pointer; otherwise the clicks below would
        // prove nothing.
        Assert.True(game.Tree().Flow.IsTreeShown && node.CanvasBox.Contains(spot));
        game.Click(spot);
        game.Click(spot);
        Assert.False(game.Prestige().Has(NP(5)));
        Assert.Equal(5_000, game.Prestige().PrestigePoints);
        Assert.False(game.Tree().Tree.Panel.IsOpen);

        // Off the node and back: now it is aimed at.
        game.MoveTo(node.CanvasPosition + new Vector2(0, node.CanvasBox.Size.Y));
        game.MoveTo(spot);
        Assert.Equal(NP(5), game.Tree().Tree.Panel.Shown);
        game.Click(spot);
        Assert.True(game.Prestige().Has(NP(5)));
        // NP(5) costs 390 and 5,000 - 390 is 4,610, so exactly one of all the clicks bought it.
        Assert.Equal(4_610, game.Prestige().PrestigePoints);
    }

    [Fact]
    public void A_click_that_began_before_the_tree_showed_buys_nothing_and_the_wheel_still_zooms_there()
    {
        var game = Start(save =>
        {
            Bought(save, Root, NP(1), NP(2), NP(3), NP(4));
            save.Prestige.PrestigePoints = 1_000_000;
        });
        var tree = game.Tree().Tree;
        var yes = YesPressed(game);
        // The second click of a double click, held until the door has opened on the tree.
        game.Press(yes);
        // The button is still down when the tree appears beneath it, so the release must not
        // complete a click on NP(5).
        game.Wait(1.2);
        game.Release();
        Assert.True(game.Tree().Flow.IsTreeShown && tree.Node(NP(5)).CanvasBox.Contains(yes));
        Assert.False(game.Prestige().Has(NP(5)));
        Assert.False(tree.Panel.IsOpen);
        var zoom = tree.View.Zoom;
        // The block holds for clicks only, and the wheel works with the pointer still on the node.
        game.Scroll(1);
        Assert.NotEqual(zoom, tree.View.Zoom);
        // A whole new click is refused as well, because the pointer has not left the node since
        // Yes.
        game.Click(yes);
        Assert.False(game.Prestige().Has(NP(5)));
    }

    /// <summary>Opens the confirmation by clicks and presses its Yes, whose place it gives.</summary>
    static Vector2 YesPressed(TestGame game)
    {
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Tree().Page.Vaultrise);
        // Read before the click, while the confirmation is still open.
        var yes = game.Tree().Confirm.Yes.CanvasPosition;
        game.Click(game.Tree().Confirm.Yes);
        return yes;
    }

    [Fact]
    public void A_level_bought_after_going_back_from_the_level_choice_is_open_and_chosen_there()
    {
        var game = Start(save =>
        {
            Bought(save, Root, Level(2));
            save.Prestige.PrestigePoints = 1_000_000;
        });
        game.Rise();
        game.Click(game.Tree().Tree.Leave);
        Assert.Equal(2, game.Prestige().LevelSelected);
        game.Click(game.Tree().Levels.Back);
        Assert.False(game.Tree().Flow.IsLevelChoiceShown);

        // Each opening of the level choice must look up the highest level again, or the 2 from the
        // first visit would stay selected.
        game.Tree().Purchases.Buy(Level(3));
        game.Click(game.Tree().Tree.Leave);
        Assert.Equal(3, game.Prestige().LevelSelected);
        Assert.True(game.Tree().Levels.Frame(3).Interactable);
    }

    [Fact]
    public void Looking_at_the_tree_buys_nothing_and_changes_nothing_of_the_run()
    {
        var game = Start(save =>
        {
            Bought(save, Root);
            save.Prestige.PrestigePoints = 1_000;
            save.Balls.Points = 77;
        });
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Tree().Page.ViewTree);
        var node = game.Tree().Tree.Node(G(1));
        // Looking leaves the play area shown, unlike a Vaultrising, which hides it.
        Assert.True(game.State.Screens.IsOnlyViewing && game.Tree().Flow.IsPlayShown);
        Assert.False(node.Interactable);
        // Clicks the node even though it is not interactable, to show that nothing gets through.
        game.Click(node);
        game.Click(game.Tree().Tree.Back);
        Assert.False(game.State.Screens.IsInPrestigeScreen || game.Tree().Flow.IsTreeShown);
        Assert.False(game.Prestige().Has(G(1)));
        Assert.Equal((1_000, 77.0), (game.Prestige().PrestigePoints, game.State.Balls.Points));
        // None of the calls that reset the run or start a level was made.
        Assert.Empty(called);
    }

    [Fact]
    public void No_clicks_or_keys_during_either_transition_break_the_flow()
    {
        var game = Start(save =>
        {
            Bought(save, Root, Level(2));
            save.Prestige.PrestigePoints = 1_000;
        });
        var flow = game.Tree().Flow;
        // The flow's methods are called directly, past the buttons, so the flow itself must turn
        // them away during a transition.
        Action[] everything =
        [
            flow.OpenPrestigeScreen,
            flow.ExitPrestigeScreenOnlyViewing,
            flow.OpenVaultrisingChoose,
            flow.DontPrestige,
            flow.ActuallyPrestige,
            () => flow.SelectLevel(2),
            () => flow.ExitPrestigeScreenLevelSelect(true),
            () => flow.ExitPrestigeScreenLevelSelect(false),
            () => game.Click(new Vector2(0, 0)),
            () => game.Click(new Vector2(635, -400)),
            () => game.Tap(Key.Escape),
            () => game.Tap(Key.Digit1),
            () => game.Scroll(3),
        ];
        // Everything there is to do, over and over, until the transition is over.
        void Mash()
        {
            // Without a running transition the loop would end at once and the test would prove
            // nothing.
            Assert.True(flow.IsTransitioning);
            // Where is evaluated lazily, before each action, so nothing more is done once the
            // transition ends in the middle of a round. There is no wait in here: the loop ends
            // because the simulated input itself moves the game on.
            while (flow.IsTransitioning)
                foreach (var act in everything.Where(_ => flow.IsTransitioning))
                    act();
        }

        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Tree().Page.Vaultrise);
        game.Click(game.Tree().Confirm.Yes);
        Mash();
        Assert.True(flow.IsTreeShown && game.State.Screens.IsPrestiged && !game.State.Screens.IsOnlyViewing);
        Assert.False(flow.IsConfirmShown || flow.IsLevelChoiceShown || flow.IsCurtainDown);
        // Exactly one reset, although ActuallyPrestige was called again and again during the door.
        Assert.Equal(1, called.Count(call => call == "BackToPool"));

        game.Click(game.Tree().Tree.Leave);
        game.Click(game.Tree().Levels.Start);
        Mash();
        // The list is not cleared in between, so this counts over the whole test: the level was
        // set once, by the second transition.
        Assert.Equal(1, called.Count(call => call == "SetLevel"));
        Assert.False(game.State.Screens.IsPrestiged || flow.IsTreeShown || flow.IsLevelChoiceShown);
        Assert.True(flow.IsPlayShown);
        Assert.Equal(2, game.Prestige().LevelSelected);
    }

    TestGame Start(Action<GameData> save)
    {
        var game = TestGame.Start(save);
        // The recorders replace the real calls, so the board, balls and buckets are not touched by
        // them. They are set after the game has started, so nothing from its start is recorded.
        var calls = game.Tree().Calls;
        calls.CancelBoardAnim = () => called.Add("CancelBoardAnim");
        calls.BackToPool = () => called.Add("BackToPool");
        calls.CheckLevelSetInactive = () => called.Add("CheckLevelSetInactive");
        calls.ShowFirstBallPage = () => called.Add("ShowFirstBallPage");
        calls.SetBallPoints = () => called.Add("SetBallPoints");
        calls.SetBuckets = () => called.Add("SetBuckets");
        calls.SetLevel = () => called.Add("SetLevel");
        return game;
    }

    /// <summary>
    /// Marks the nodes in the save without charging for them. Parents are not added, so callers
    /// list them as well.
    /// </summary>
    static void Bought(GameData save, params NodeId[] nodes)
    {
        foreach (var node in nodes)
            save.Prestige.SetBought(node);
    }
}
