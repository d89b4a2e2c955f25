/*
 * Turns a pointer position along the track into a number and back. Pressing and dragging both run
 * FollowPointer, which assigns Value; the setter limits the number and places knob and fill, and
 * Changed is raised only from the pointer path.
 */
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Controls;

public sealed record SliderStyle(string Track, string Fill, Rgba FillTint, string Knob);

/// <summary>A value between two bounds, set by pressing or dragging anywhere along the track.</summary>
public sealed class Slider : Control
{
    const float TrackShare = 0.5f;

    readonly Image fill;
    readonly Image knob;
    readonly float min;
    readonly float max;

    public Slider(Vector2 size, float min, float max, SliderStyle style)
    {
        (Size, this.min, this.max, ShowsHand) = (size, min, max, true);
        var track = size with { Y = size.Y * TrackShare };
        Add(new Image { Sprite = style.Track, Size = track });
        fill = Add(
            new Image
            {
                Sprite = style.Fill,
                Size = track,
                Tint = style.FillTint,
            }
        );
        knob = Add(new Image { Sprite = style.Knob, Size = new(size.Y) });
        // Comes after both images exist, because the setter moves them.
        Value = min;
        Pressed += FollowPointer;
        Dragged = _ => FollowPointer();
        Watch(() => IsHovered || IsPressed, active => knob.Scale = active ? 1.12f : 1);
    }

    /// <summary>The player moved the slider to another value.</summary>
    public event Action<float>? Changed;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
            knob.Position = new(Travel * ((field - min) / (max - min) - 0.5f), 0);
            // Ends the fill under the knob's centre: at size 200 by 20, min puts the knob at -90
            // and fills 0.05, max 90 and 0.95.
            fill.FillAmount = knob.Position.X / Size.X + 0.5f;
        }
    }

    float Travel => Size.X - Size.Y;

    void FollowPointer()
    {
        var before = Value;
        // Inverts the setter's knob placement; past either end the result leaves the range and the
        // setter clamps it.
        Value = float.Lerp(min, max, FromCanvas(Stage!.Input.Pointer.Position).X / Travel + 0.5f);
        // Compares the rounded, clamped value, so dragging within one whole number raises nothing.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
