using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Controls;

/// <summary>An image, or without a sprite an unseen area, that keeps the pointer from whatever lies under it.</summary>
public class Control : Image
{
    /// <summary>The pointer came over this control or one inside it.</summary>
    public event Action? Entered;

    /// <summary>The pointer went away, or the control was hidden under it.</summary>
    public event Action? Left;
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;
    public event Action? RightClicked;

    /// <summary>Takes the drags that begin on this control or inside it, in canvas pixels. A drag is never a click.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Takes the wheel's notches over this control or inside it.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>When false, the pointer goes through to what lies under the control.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether the pointer turns into a hand over the control.</summary>
    public bool ShowsHand { get; set; }

    /// <summary>A lock overlay: while it is visible, the pointer stays an arrow.</summary>
    public Node? LockOverlay { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    internal bool WantsHand => ShowsHand && TakesClicks && LockOverlay?.IsVisible != true;

    protected virtual bool TakesClicks => true;

    internal void SetHovered(bool hovered)
    {
        if (hovered == IsHovered)
            return;
        IsHovered = hovered;
        (hovered ? Entered : Left)?.Invoke();
    }

    internal void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;
        IsPressed = pressed;
        (pressed ? Pressed : Released)?.Invoke();
    }

    internal void Click(PointerButton button)
    {
        if (TakesClicks && IsVisible)
            (button == PointerButton.Left ? Clicked : RightClicked)?.Invoke();
    }

    protected override void OnDisappeared()
    {
        SetPressed(false);
        SetHovered(false);
    }
}
