using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Controls;

public sealed record ScrollStyle(string Track, string Thumb, Rgba ThumbTint, float BarWidth);

/// <summary>
/// A window on a column of rows, moved by the wheel, by dragging and by its bar. The shown children of
/// <see cref="Rows"/> are stacked from the top in their order, each taking the height of its box.
/// </summary>
public sealed class ScrollList : Control
{
    const float PixelsPerNotch = 120;
    const float BarGap = 8;
    const float ShortestThumb = 48;

    // The share of the remaining way that the rows cover in a tick.
    const float Follow = 0.3f;

    readonly Control track;
    readonly Button thumb;
    readonly float inset;
    float height;
    float wanted;

    /// <param name="inset">Room kept inside the window around the rows, for what a row draws past its box.</param>
    public ScrollList(Vector2 size, ScrollStyle style, float inset = 0)
    {
        Size = size;
        this.inset = inset;
        RowWidth = size.X - style.BarWidth - BarGap - 2 * inset;
        Rows = Add(new Node { Size = size, ClipsChildren = true }).Add(new Node { Glides = true });
        track = Add(new Control { Sprite = style.Track, Size = new(style.BarWidth, size.Y) });
        track.Position = new((size.X - style.BarWidth) / 2, 0);
        thumb = track.Add(
            new Button
            {
                Sprite = style.Thumb,
                Tint = style.ThumbTint,
                Size = track.Size,
            }
        );
        Scrolled = notches => ScrollTo(wanted - notches * PixelsPerNotch);
        Dragged = delta => JumpTo(Offset + delta.Y / CanvasScale);
        track.Dragged = delta => JumpTo(Offset - delta.Y / CanvasScale * Range / ThumbTravel);
        EveryTick(Arrange);
    }

    public Node Rows { get; }

    /// <summary>The width that a row has beside the bar.</summary>
    public float RowWidth { get; }
    public float Gap { get; init; } = 8;

    /// <summary>How far the rows have moved up.</summary>
    public float Offset { get; private set; }

    float Range => MathF.Max(height - Size.Y, 0);
    float ThumbTravel => MathF.Max(Size.Y - thumb.Size.Y, 1);

    public void ScrollTo(float offset) => wanted = Math.Clamp(offset, 0, Range);

    /// <summary>Brings a row, or the row that holds the node, into the middle of the window at once.</summary>
    public void Reveal(Node node)
    {
        Arrange();
        JumpTo(-Rows.FromCanvas(node.CanvasPosition).Y - Size.Y / 2);
        Arrange();
    }

    void JumpTo(float offset)
    {
        ScrollTo(offset);
        Offset = wanted;
    }

    void Arrange()
    {
        var top = -inset;
        for (var i = 0; i < Rows.Children.Count; i++)
            if (Rows.Children[i] is { Shown: true } row)
            {
                row.Position = new(0, top - row.Size.Y / 2);
                top -= row.Size.Y + Gap;
            }
        height = -top - Gap + inset;
        ScrollTo(wanted);
        Offset = MathF.Abs(wanted - Offset) < 0.5f ? wanted : float.Lerp(Offset, wanted, Follow);
        Rows.Position = new((RowWidth - Size.X) / 2 + inset, Size.Y / 2 + Offset);
        track.Shown = Range > 0;
        if (!track.Shown)
            return;
        thumb.Size = thumb.Size with { Y = MathF.Max(Size.Y * Size.Y / height, ShortestThumb) };
        thumb.Position = new(0, ThumbTravel * (0.5f - Offset / Range));
    }
}
