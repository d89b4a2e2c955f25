/*
 * Drives the tree screen through the pointer as a player would, and checks its view, its panel and
 * the marks on its nodes. Rising.Start gives a tree that is open for buying, while TestGame.Start
 * with OpenPrestigeScreen or the ViewTree button gives one only to look at. Several tests set up
 * both the points and the bought nodes, so that a missing purchase can have just one cause. The
 * last test measures allocations once the tree has come to rest.
 */
using Pegvault.Game.Look;
using Pegvault.Game.Prestige;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tests.Game.Prestige;

/// <summary>
/// xUnit runs the tests of one collection one after another, so those that count allocations don't
/// overlap with each other.
/// </summary>
[Collection(AllocationCounting.Name)]
public class TreeViewTests
{
    [Fact]
    public void The_tree_opens_on_the_root_and_a_drag_pans_it_within_its_bounds_and_buys_nothing()
    {
        var game = Rising.Start(save =>
        {
            save.Prestige.PrestigePoints = 1_000;
            save.Prestige.SetBought(Root);
        });
        var screen = game.Tree().Tree;
        Assert.True(game.CanReach(screen.Node(Root)));
        Assert.Equal(TreeScreen.OpeningZoom, screen.View.Zoom);

        var node = screen.Node(G(1));
        // The drag starts on a node that is for sale and affordable, so taking the press for a
        // click would buy it.
        game.Drag(node.CanvasPosition, node.CanvasPosition + new Vector2(300, -200));
        Assert.False(game.Prestige().Has(G(1)));
        Assert.NotEqual(Vector2.Zero, screen.View.Focus);

        var bounds = game.Host.Content.Tree.Bounds;
        // Each drag moves by (1200, 600), and twenty of them go far past the edge. The focus moves
        // against the drag, so it must stop exactly at the lower corner of the bounds.
        for (var i = 0; i < 20; i++)
            game.Drag(new(-600, -300), new(600, 300));
        Assert.Equal(bounds.Min, screen.View.Focus);
    }

    [Fact]
    public void Looking_again_finds_the_tree_as_it_was_left_and_a_Vaultrising_opens_it_on_the_root()
    {
        var game = TestGame.Start(_ => { });
        var (flow, view) = (game.Tree().Flow, game.Tree().Tree.View);
        flow.OpenPrestigeScreen();
        Assert.Equal((TreeScreen.OpeningZoom, Vector2.Zero), (view.Zoom, view.Focus));
        game.MoveTo(new(300, 200));
        game.Scroll(3);
        var left = (view.Zoom, view.Focus);
        flow.ExitPrestigeScreenOnlyViewing();
        flow.OpenPrestigeScreen();
        Assert.Equal(left, (view.Zoom, view.Focus));
        // Without this the test would also pass if the scroll had done nothing, as the view would
        // never have left its opening state.
        Assert.NotEqual(TreeScreen.OpeningZoom, view.Zoom);

        flow.ExitPrestigeScreenOnlyViewing();
        // Rise runs a whole Vaultrising, and unlike a mere look, that puts zoom and focus back to
        // their opening values.
        game.Rise();
        Assert.Equal((TreeScreen.OpeningZoom, Vector2.Zero), (view.Zoom, view.Focus));
    }

    [Fact]
    public void A_notch_of_the_wheel_zooms_by_a_step_up_to_the_limits_and_the_level_choice_keeps_it()
    {
        var game = Rising.Start();
        var view = game.Tree().Tree.View;
        game.MoveTo(new(100, 50));
        game.Scroll(1);
        // Compared to four decimals, because the sum of floats need not be exact.
        Assert.Equal(TreeScreen.OpeningZoom + ZoomPrestige.ZoomSpeed, view.Zoom, 4);
        // Forty notches up and then eighty down overshoot both limits, and the zoom must end
        // exactly on each.
        game.Scroll(40);
        Assert.Equal(ZoomPrestige.MaxZoom, view.Zoom);
        game.Scroll(-80);
        Assert.Equal(ZoomPrestige.MinZoom, view.Zoom);

        // Leave opens the level choice over the tree. The zoom is at its minimum, so a scroll
        // upwards that still reached the tree would show.
        game.Click(game.Tree().Tree.Leave);
        game.Scroll(5);
        Assert.Equal(ZoomPrestige.MinZoom, view.Zoom);
    }

    [Fact]
    public void With_a_pointer_the_panel_opens_on_an_unlocked_node_with_its_own_price_and_not_on_a_locked_one()
    {
        var game = Rising.Start(save =>
        {
            save.Prestige.PrestigePoints = 10;
            save.Prestige.SetBought(Root);
        });
        var (screen, purchases) = (game.Tree().Tree, game.Tree().Purchases);
        // G(2) is locked because only Root is bought, and G(1) stands between them.
        game.Hover(screen.Node(G(2)));
        Assert.False(screen.Panel.IsOpen);

        game.Hover(screen.Node(G(1)));
        Assert.Equal(G(1), screen.Panel.Shown);
        Assert.Contains(game.Scene.Core.Strings.Numbers.Short(purchases.Price(G(1))), game.VisibleTexts);
        // The highlight must sit inside the hovered node and not merely be visible somewhere. It
        // is kept in a local to be asked again once the pointer has left.
        var ring = screen.Panel.Highlight;
        Assert.True(ring is { IsVisible: true } && ring.IsWithin(screen.Node(G(1))));
        game.MoveTo(new(-900, -500));
        Assert.False(screen.Panel.IsOpen || ring!.IsVisible);
    }

    [Fact]
    public void On_a_phone_a_tap_opens_the_panel_and_its_button_buys_exactly_the_node_shown()
    {
        var game = Rising.Start(
            save =>
            {
                save.Prestige.PrestigePoints = 1_000;
                save.Prestige.SetBought(Root);
            },
            phone: true
        );
        var screen = game.Tree().Tree;
        // The tap only opens the panel; the purchase takes a second click, on the panel's button.
        game.Click(screen.Node(A(1)));
        Assert.Equal(A(1), screen.Panel.Shown);
        game.Click(screen.Panel.Buy);
        Assert.True(game.Prestige().Has(A(1)));
        // Root and A(1), so the tap bought no other node.
        Assert.Equal(2, NodeId.All.Count(game.Prestige().Has));
        Assert.False(screen.Panel.IsOpen);
        Assert.Equal(1_000 - game.Tree().Purchases.Price(A(1)), game.Prestige().PrestigePoints);

        // A bought node's panel only closes.
        game.Click(screen.Node(A(1)));
        Assert.False(screen.Panel.Buy.IsVisible);
    }

    [Fact]
    public void On_a_phone_the_tree_opened_to_look_at_has_panels_but_nothing_to_buy()
    {
        var game = TestGame.Start(
            save =>
            {
                save.Prestige.PrestigePoints = 1_000;
                save.Prestige.SetBought(Root);
            },
            host => host with { Phone = true }
        );
        // Reaches the tree through the page's own buttons, without a Vaultrising, so it opens for
        // viewing only. The points would suffice, so the hidden button is due to that mode.
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Tree().Page.ViewTree);
        var screen = game.Tree().Tree;
        game.Click(screen.Node(G(1)));
        Assert.Equal(G(1), screen.Panel.Shown);
        Assert.False(screen.Panel.Buy.IsVisible);
        game.Click(screen.Panel.Close);
        Assert.False(screen.Panel.IsOpen);
        Assert.False(game.Prestige().Has(G(1)));
    }

    [Fact]
    public void A_purchase_lights_the_lines_to_the_nodes_it_opens_which_fill_in_ten_steps_and_rest_full()
    {
        var game = Rising.Start(save =>
        {
            save.Prestige.PrestigePoints = 1_000;
            save.Prestige.SetBought(Root);
        });
        // Searches the stage anew on each call, since a purchase makes further lines visible.
        Image[] Lit() =>
            [.. game.Stage.Root.VisibleNodes().OfType<Image>().Where(image => image.Sprite == "tree/line")];
        // Gives the lines from Root time to fill, so that any line below full after the purchase
        // is a new one.
        game.Wait(0.5);
        // One line from Root to each of the six nodes that it opens.
        Assert.Equal(6, Lit().Length);
        Assert.All(Lit(), line => Assert.Equal(1, line.FillAmount));

        game.Click(game.Tree().Tree.Node(G(1)));
        var lit = Lit().Where(line => line.FillAmount < 1).ToArray();
        Assert.Equal(2, lit.Length);
        var fills = new List<float>();
        // The fill is read before each tick, so the first step is caught as well. Distinct then
        // drops the repeated readings between steps and leaves 0.11, 0.22, 0.33 and so on.
        for (var tick = 0; tick < 40; tick++, game.Tick())
            fills.Add(lit[0].FillAmount);
        Assert.Equal([0.11f, 0.22f, 0.33f], fills.Distinct().Take(3).Select(fill => MathF.Round(fill, 2)));
        Assert.Equal(1, fills[^1]);
        // The six lines from before and the two that lead on from G(1).
        Assert.Equal(8, Lit().Length);
    }

    [Fact]
    public void The_price_is_green_when_the_balance_reaches_it_and_red_below()
    {
        var game = Rising.Start(save => save.Prestige.SetBought(Root));
        var (screen, price) = (game.Tree().Tree, game.Tree().Purchases.Price(G(1)));
        foreach (var (points, colour) in new[] { (price, Theme.Reached(true)), (price - 1, Theme.Reached(false)) })
        {
            game.Prestige().PrestigePoints = points;
            // Moves off the node first, so that the second round opens the panel afresh with the
            // changed balance.
            game.MoveTo(new(-900, -500));
            game.Hover(screen.Node(G(1)));
            Assert.Equal($"{price}", screen.Panel.PriceText.Text);
            Assert.Equal(colour, screen.Panel.PriceText.Color);
        }
    }

    [Fact]
    public void A_still_tree_tells_the_bought_the_affordable_and_the_not_yet_affordable_apart()
    {
        // The nodes that Root alone opens.
        NodeId[] open = [G(1), PU(1), NP(1), A(1), Level(2), NodeId.MoreShots(1)];
        var game = Rising.Start(save => save.Prestige.SetBought(Root));
        var (screen, shop) = (game.Tree().Tree, game.Tree().Purchases);
        var prices = open.Select(shop.Price).Order().ToList();
        // The prices must differ, or no balance could make some nodes affordable and leave others
        // out of reach.
        Assert.True(prices[0] < prices[^1]);
        // The balance equals the lowest price, so only the nodes at that price may carry the
        // badge. The tick lets the marks follow the new balance.
        game.Prestige().PrestigePoints = prices[0];
        game.Tick();

        Assert.Equal((true, false), Marks(screen.Node(Root)));
        foreach (var node in open)
            Assert.Equal((false, shop.Price(node) <= prices[0]), Marks(screen.Node(node)));
        // G(2) is still locked behind G(1), so it has neither mark.
        Assert.Equal((false, false), Marks(screen.Node(G(2))));

        // Looked at between Vaultrisings, nothing is for sale.
        var looking = TestGame.Start(save =>
        {
            save.Prestige.SetBought(Root);
            // Enough for any one of the open nodes, so a missing badge must come from the viewing
            // mode and not from the balance.
            save.Prestige.PrestigePoints = prices[^1];
        });
        looking.Tree().Flow.OpenPrestigeScreen();
        looking.Tick();
        Assert.Equal((true, false), Marks(looking.Tree().Tree.Node(Root)));
        Assert.All(open, node => Assert.Equal((false, false), Marks(looking.Tree().Tree.Node(node))));
    }

    /// <summary>Whether the node shows the bought seal, and whether it shows the badge of a node to buy now.</summary>
    static (bool Bought, bool ForSale) Marks(Node node)
    {
        // Only visible images count, so a mark that exists but is hidden is not reported.
        var shown = node.VisibleNodes().OfType<Image>().Select(image => image.Sprite).ToList();
        return (shown.Contains("tree/bought"), shown.Contains("tree/for-sale"));
    }

    [Fact]
    public void A_tick_with_the_tree_open_allocates_nothing()
    {
        var game = Rising.Start(save => save.Prestige.SetBought(Root));
        // The zoom and the second of waiting come before the measurement, so whatever they
        // allocate is not counted. Only the ticks inside the lambda must allocate nothing.
        game.Scene.Prestige.Tree.Zoom.Step(-10);
        game.Wait(1);
        Assert.Equal(0, Allocations.Of(() => game.Tick(10)));
    }
}
