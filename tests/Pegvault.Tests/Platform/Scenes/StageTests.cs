/*
 * Plays a Stage through a StageDriver, which stands in for the player: it ticks, clicks, drags and
 * scrolls. Controls are added under Root, and their events go into heard, whose order is part of
 * what is checked. Canvas coordinates have their origin in the centre and y pointing up, so a
 * control added without a position lies at zero, under the pointer positions used here. Two tests
 * at the end need no stage and check the viewport and the fixed step by themselves.
 */
using Pegvault.Platform.Controls;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Scenes;

public class StageTests
{
    static readonly ScrollStyle Scroll = new("", "", default, 16);

    readonly StageDriver player = new(new(new PlainFonts()));
    readonly List<string> heard = [];

    Node Root => player.Stage.Root;

    [Fact]
    public void Hiding_an_ancestor_tells_the_node_and_ends_its_routines_for_good()
    {
        var panel = Root.Add(new Node());
        var child = panel.Add(new Node());
        child.Appeared += () => heard.Add("appeared");
        child.Disappeared += () => heard.Add("disappeared");
        child.After(0.1f, () => heard.Add("too late"));
        // Hides the parent, not the child, so the child has to learn of it through the tree.
        // Showing the panel again revives neither the routine that was running nor the one asked
        // for while hidden.
        panel.Hide();
        child.After(0.1f, () => heard.Add("never started"));
        panel.Show();
        player.Wait(1);
        Assert.Equal(["disappeared", "appeared"], heard);
    }

    [Fact]
    public void A_binding_builds_its_text_only_on_a_change_on_showing_and_on_a_refresh()
    {
        var (gold, builds) = (1, 0);
        // The number after # counts the builds. It stays at 1 through five idle ticks, and the
        // hide, show and refresh that follow bring it to 4 and no further.
        var label = Root.Add(new Label()).Says(() => gold, value => $"{value} #{++builds}").ShowWhen(() => gold != 3);
        player.Tick(5);
        Assert.Equal("1 #1", label.Text);
        gold = 3;
        player.Tick(5);
        Assert.False(label.IsVisible);
        gold = 4;
        player.Tick();
        player.Stage.RefreshAll();
        player.Tick(5);
        Assert.Equal("4 #4", label.Text);
    }

    [Fact]
    public void The_topmost_control_takes_the_pointer_and_gets_its_leave_when_hidden()
    {
        // Both buttons lie on the same spot, and the one added later is on top.
        var (under, over) = (Listen(Root, "under"), Listen(Root, "over"));
        player.Click(over);
        over.Hide();
        Assert.Equal(["over entered", "over clicked", "over left"], heard);
        // The driver refuses to click a control that the pointer cannot reach, so a test cannot
        // pass on an impossible click. A control that is merely not interactable, as below, can be
        // clicked but reports nothing.
        Assert.Throws<InvalidOperationException>(() => player.Click(over));

        heard.Clear();
        player.Click(under, PointerButton.Right);
        under.Interactable = false;
        player.Click(under);
        Assert.Equal(["under entered", "under right-clicked"], heard);
    }

    [Fact]
    public void A_button_shrinks_while_held_and_shows_the_hand_unless_locked()
    {
        var button = Root.Add(new Button { Size = new(100), Scale = 0.3f });
        player.Press(Vector2.Zero);
        Assert.Equal(0.29f, button.ShownScale, 1e-6f);
        Assert.True(player.Stage.Input.Pointer.ShowsHand);
        // The button was never released. With the focus gone and the overlay set, it must be back
        // at full scale without the hand.
        player.SetFocus(false);
        button.LockOverlay = button.Add(new Node());
        Assert.Equal(0.3f, button.ShownScale);
        Assert.False(player.Stage.Input.Pointer.ShowsHand);
    }

    [Fact]
    public void Dragging_pans_within_the_bounds_and_clicks_nothing()
    {
        var view = Root.Add(new PanView(new(-200, -200, 200, 200)) { Size = Stage.CanvasSize });
        Listen(view.Content, "node");
        player.Drag(Vector2.Zero, new(50, 0));
        Assert.Equal(new(-50, 0), view.Focus);
        player.Drag(new(50, 0), new(50, 500));
        // Dragging moves the content with the pointer, so the focus goes the other way. The second
        // drag would take y to -500, and the bounds stop it at -200.
        Assert.Equal(new(-50, -200), view.Focus);
        Assert.DoesNotContain("node clicked", heard);
    }

    [Fact]
    public void A_list_scrolls_to_its_end_and_hides_its_other_rows_from_the_pointer()
    {
        var list = Root.Add(new ScrollList(new(300, 250), Scroll));
        var rows = Enumerable.Range(0, 9).Select(i => Listen(list.Rows, $"row {i}")).ToArray();
        player.Hover(rows[0]);
        // Rows are 100 high and the list 250, so the fourth starts below the visible part.
        Assert.False(player.CanReach(rows[3]));
        // Far more than the list can scroll, so it must stop with the last row at the bottom edge.
        // The wait lets the movement settle.
        player.Scroll(-99);
        player.Wait(1);
        Assert.Equal(list.CanvasBox.Bottom, rows[^1].CanvasBox.Bottom, 0.01f);
        Assert.False(player.CanReach(rows[0]));
    }

    [Fact]
    public void A_slider_and_a_dropdown_report_what_the_player_chose()
    {
        var slider = Root.Add(new Slider(new(340, 40), 1, 7, new("", "", default, "")) { WholeNumbers = true });
        slider.Changed += value => heard.Add($"slider {value}");
        // The slider is 340 wide around zero, so its middle means 4 and x = 10 about 4.2, rounded
        // to 4. The end of the drag lies far outside and is held at 7.
        player.Drag(new(10, 0), new(900, 300));
        var dropdown = Root.Add(new Dropdown(new(200, 50), ["a", "b"], new("", "", "", "", default, Scroll)));
        dropdown.Chosen += index => heard.Add($"option {index}");
        player.Click(dropdown.Face);
        player.Click(dropdown.Options[1]);
        Assert.Equal(["slider 4", "slider 7", "option 1"], heard);
        Assert.Equal(["b"], player.VisibleTexts);
    }

    [Theory]
    [InlineData(800, 600, 0, 75)]
    [InlineData(3440, 1440, 440, 0)]
    [InlineData(3840, 2400, 0, 120)]
    public void The_canvas_corner_lies_under_the_pixel_it_is_drawn_at(int width, int height, float x, float y)
    {
        // The canvas of 1920 x 1080 is scaled to fit and centred. At 800 x 600 it becomes 800 x
        // 450, which leaves 75 pixels above; at 3440 x 1440 it is 2560 wide, which leaves 440 on
        // the left.
        var viewport = new Viewport(new(width, height));
        Assert.True(Vector2.Distance(new(-960, 540), viewport.ToCanvas(new(x, y))) < 0.01f);
        Assert.True(Vector2.Distance(new(x, y), Vector2.Transform(new(-960, 540), viewport.CanvasToPixels)) < 0.01f);
    }

    [Theory]
    [InlineData(2, 600)]
    [InlineData(144, 600)]
    [InlineData(0.1, 1)]
    public void Ten_seconds_are_600_ticks_at_any_frame_rate_but_a_stall_is_skipped(double framesPerSecond, int ticks)
    {
        var step = new FixedStep();
        var frames = Enumerable.Repeat(TimeSpan.FromSeconds(1 / framesPerSecond), (int)(10 * framesPerSecond));
        // Blend is the part of a tick left over, so 599 ticks and a Blend near 1 also count as
        // 600. The last case is a single frame of ten seconds, which yields one tick instead of
        // 600.
        Assert.Equal(ticks, frames.Sum(step.TicksFor) + step.Blend, 0.01);
    }

    Button Listen(Node parent, string name)
    {
        var button = parent.Add(new Button { Size = new(100) });
        button.Entered += () => heard.Add($"{name} entered");
        button.Left += () => heard.Add($"{name} left");
        button.Clicked += () => heard.Add($"{name} clicked");
        button.RightClicked += () => heard.Add($"{name} right-clicked");
        return button;
    }
}
