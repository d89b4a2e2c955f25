using Pegvault.Platform.Animation;
using Pegvault.Platform.Drawing;

namespace Pegvault.Platform.Controls;

/// <summary>A control that lights up under the pointer, gives way when pressed, and can be switched off.</summary>
public class Button : Control
{
    const float HoverSeconds = 0.12f;
    const float HoverLight = 0.2f;
    const float PressShade = 0.18f;
    const float PressSink = 2;

    double hoverChanged = double.NegativeInfinity;

    public Button()
    {
        ShowsHand = true;
        Entered += NoteHover;
        Left += NoteHover;
    }

    /// <summary>A button that is switched off still takes the pointer and reports hovering, but no clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The sprite while the button is switched off, if it has another.</summary>
    public string? DisabledSprite { get; set; }

    /// <summary>What comes off the button's scale while it is held down.</summary>
    public float PressShrink { get; set; } = 0.01f;

    /// <summary>The scale that the button is drawn at.</summary>
    public float ShownScale => IsDown ? Scale - PressShrink : Scale;

    protected override bool TakesClicks => Interactable;

    bool IsDown => IsPressed && Interactable;

    protected override Pose Posed(Pose pose) =>
        IsDown
            ? pose with
            {
                Scale = pose.Scale * ShownScale / Scale,
                Offset = pose.Offset - new Vector2(0, PressSink * Scale),
            }
            : pose;

    protected override void DrawSelf(ICanvas canvas, in Placement at, double time)
    {
        if ((Interactable ? Sprite : DisabledSprite ?? Sprite) is not { } sprite)
            return;
        canvas.DrawSprite(at, sprite, Box, new(IsDown ? Tint.MixedWith(Rgba.Black, PressShade) : Tint));
        var fade = (float)Math.Clamp((time - hoverChanged) / HoverSeconds, 0, 1);
        var light = HoverLight * (IsHovered ? fade : 1 - fade);
        if (Interactable && !IsDown && light > 0)
            canvas.DrawSprite(at, sprite, Box, new(Tint.Faded(light), Additive: true));
    }

    void NoteHover() => hoverChanged = Stage?.Scheduler.Now ?? double.NegativeInfinity;
}
