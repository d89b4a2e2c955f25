using Pegvault.Game.Prestige;
using Pegvault.Game.State;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tests.Game.Prestige;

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
        game.Drag(node.CanvasPosition, node.CanvasPosition + new Vector2(300, -200));
        Assert.False(game.Prestige().Has(G(1)));
        Assert.NotEqual(Vector2.Zero, screen.View.Focus);

        var bounds = game.Host.Content.Tree.Bounds;
        for (var i = 0; i < 20; i++)
            game.Drag(new(-600, -300), new(600, 300));
        Assert.Equal(bounds.Min, screen.View.Focus);
    }

    [Fact]
    public void A_notch_of_the_wheel_zooms_by_a_step_up_to_the_limits_and_the_level_choice_keeps_it()
    {
        var game = Rising.Start();
        var view = game.Tree().Tree.View;
        game.MoveTo(new(100, 50));
        game.Scroll(1);
        Assert.Equal(TreeScreen.OpeningZoom * ZoomPrestige.NotchFactor, view.Zoom, 4);
        game.Scroll(40);
        Assert.Equal(ZoomPrestige.MaxZoom, view.Zoom);
        game.Scroll(-80);
        Assert.Equal(ZoomPrestige.MinZoom, view.Zoom);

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
        game.Hover(screen.Node(G(2)));
        Assert.False(screen.Panel.IsOpen);

        game.Hover(screen.Node(G(1)));
        Assert.Equal(G(1), screen.Panel.Shown);
        Assert.Contains(game.Scene.Core.Strings.Numbers.Short(purchases.Price(G(1))), game.VisibleTexts);
        game.MoveTo(new(-900, -500));
        Assert.False(screen.Panel.IsOpen);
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
        game.Click(screen.Node(A(1)));
        Assert.Equal(A(1), screen.Panel.Shown);
        game.Click(screen.Panel.Buy);
        Assert.True(game.Prestige().Has(A(1)));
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
        game.Click(game.Tree().Page.ViewTree);
        var screen = game.Tree().Tree;
        game.Click(screen.Node(G(1)));
        Assert.Equal(G(1), screen.Panel.Shown);
        Assert.False(screen.Panel.Buy.IsVisible);
        game.Click(screen.Panel.Close);
        Assert.False(screen.Panel.IsOpen);
        Assert.False(game.Prestige().Has(G(1)));
    }
}
