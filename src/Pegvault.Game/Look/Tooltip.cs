using Pegvault.Platform;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Look;

/// <summary>
/// A frame that grows to fit its rows and stays on screen. With a pointer it stands beside the thing that it
/// explains; on a phone it opens large over a dark backdrop, with a close button. Hang it on an untransformed layer.
/// </summary>
public sealed class Tooltip : Node
{
    const float Padding = 20;
    const float RowGap = 8;
    const float Distance = 10;
    const float CloseSize = 96;

    readonly Modal backdrop;
    readonly float width;
    Node? anchor;
    Vector2 side;

    public Tooltip(float width)
    {
        this.width = width;
        Shown = false;
        backdrop = Add(new Modal());
        Frame = this.AddImage("ui/tooltip", default, new(width, 0)).PlayOnShow(Motions.PopIn);
        CloseButton = this.AddIconButton(Skin.Red, "icons/close", default, CloseSize);
        CloseButton.Clicked += Hide;
        // On a last child, so that the rows are measured after their bindings have written them.
        this.AddGroup().EveryTick(Arrange);
    }

    public Image Frame { get; }

    /// <summary>Whether the frame narrows to its widest line, for a tooltip of short lines, rather than keep its width.</summary>
    public bool FitsText { get; init; }

    /// <summary>
    /// The part of the canvas that the frame keeps to while it stands beside something, such as the frame of the screen
    /// that it explains or the room between a screen's bars; the whole view when it is not set.
    /// </summary>
    public Func<Rect>? Room { get; init; }

    /// <summary>It closes the tooltip; the owner adds its sound.</summary>
    public Button CloseButton { get; }

    public float RowWidth => width - 2 * Padding;

    /// <summary>Adds wrapping text, which takes no room while it is empty. Its size tags count in units of <paramref name="scale"/>.</summary>
    public Label AddLine(float fontSize, Rgba? color = null, float scale = 1)
    {
        var line = Frame.AddText(default, new(RowWidth / scale, 0), fontSize, color);
        line.Scale = scale;
        return line;
    }

    /// <summary>Adds an empty row of a fixed height.</summary>
    public Node AddRow(float height) => Frame.Add(new Node { Size = new(RowWidth, height) });

    /// <summary>Follows the node on the given side of it, or on the other where there is no room, until either is hidden.</summary>
    /// <param name="direction">Up, down, left or right, as a unit vector.</param>
    public void ShowBeside(Node node, Vector2 direction) => Open(node, direction, default, 1);

    public void ShowOverBackdrop(Vector2 at, float scale) => Open(null, default, at, scale);

    /// <summary>Shows the tooltip beside the control while the pointer is over it, after <paramref name="fill"/> has written it.</summary>
    public void OpenOnHover(Control control, Vector2 direction, Action? fill = null)
    {
        control.Entered += () =>
        {
            fill?.Invoke();
            ShowBeside(control, direction);
        };
        control.Left += () => Shown &= anchor != control;
    }

    void Open(Node? node, Vector2 direction, Vector2 at, float scale)
    {
        (anchor, side, Frame.Position, Frame.Scale) = (node, direction, at, scale);
        backdrop.Shown = CloseButton.Shown = node is null;
        Show();
        Arrange();
    }

    void Arrange()
    {
        if (anchor is { IsVisible: false })
            Hide();
        if (!IsVisible)
            return;
        StackRows();
        var (view, size) = (Stage.View.Grown(-Distance), Frame.Size * Frame.Scale);
        if (anchor is null)
            view = view with { Bottom = view.Bottom + CloseSize + Distance };
        else
        {
            if (Room?.Invoke().Grown(-Distance) is { } room)
                view = Within(room, view);
            Frame.Position = Beside(anchor.CanvasBox, size, view);
        }
        Frame.Position += view.MoveToHold(Rect.Around(Frame.Position, size));
        CloseButton.Position = Frame.Position - new Vector2(0, (size.Y + CloseSize) / 2 + Distance);
    }

    static Rect Within(Rect room, Rect view) =>
        new(
            MathF.Max(room.Left, view.Left),
            MathF.Max(room.Bottom, view.Bottom),
            MathF.Min(room.Right, view.Right),
            MathF.Min(room.Top, view.Top)
        );

    Vector2 Beside(Rect box, Vector2 size, Rect view)
    {
        var away = side * ((box.Size + size) / 2 + new Vector2(Distance));
        var isPushedBack = Vector2.Dot(view.MoveToHold(Rect.Around(box.Centre + away, size)), side) < 0;
        return isPushedBack ? box.Centre - away : box.Centre + away;
    }

    void StackRows()
    {
        var height = 2 * Padding - RowGap;
        for (var i = 0; i < Frame.Children.Count; i++)
            height += RoomOf(Frame.Children[i]);
        Frame.Size = new(FitsText ? MathF.Min(width, 2 * Padding + WidestLine()) : width, height);
        var top = height / 2 - Padding;
        for (var i = 0; i < Frame.Children.Count; i++)
        {
            var room = RoomOf(Frame.Children[i]);
            Frame.Children[i].Position = new(0, top - (room - RowGap) / 2);
            top -= room;
        }
    }

    float WidestLine()
    {
        var widest = 0f;
        for (var i = 0; i < Frame.Children.Count; i++)
            if (Frame.Children[i] is Label { IsVisible: true } line)
                widest = MathF.Max(widest, line.TextSize.X * line.Scale);
        return widest;
    }

    static float RoomOf(Node row) =>
        row switch
        {
            { IsVisible: false } or Label { Text: "" } => 0,
            Label line => line.TextSize.Y * line.Scale + RowGap,
            _ => row.Size.Y * row.Scale + RowGap,
        };
}
