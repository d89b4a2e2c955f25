using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Input;

/// <summary>The mouse or the finger: finds the topmost control under it and tells that control what happens.</summary>
public sealed class Pointer
{
    // Less than this is an unsteady click, not a drag.
    const float DragThreshold = 10;

    readonly Node root;
    readonly Scheduler scheduler;
    readonly List<Control> hovered = [];
    bool isInWindow;
    bool isDragging;
    Control? pressed;
    Control? rightPressed;
    Vector2 dragFrom;

    internal Pointer(Node root, Scheduler scheduler) => (this.root, this.scheduler) = (root, scheduler);

    /// <summary>The left button went down anywhere, on this control or on none. Raised before the control hears of it.</summary>
    public event Action<Control?>? Pressed;

    public Vector2 Position { get; private set; }

    /// <summary>Where the left button last went down, if it has.</summary>
    public Vector2? PressedAt { get; private set; }

    /// <summary>The topmost control under the pointer.</summary>
    public Control? Target { get; private set; }

    /// <summary>Whether the left button is down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the left button went down in this tick, even if it is up again.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public bool ShowsHand => Target?.WantsHand == true;

    public Control? ControlAt(Vector2 point) => Find(root, point);

    internal void BeginTick() => WentDown = WentUp = false;

    internal void Handle(InputEvent input)
    {
        isInWindow = input.Kind != InputKind.PointerLeftWindow;
        if (isInWindow && input.Kind != InputKind.Wheel)
            MoveTo(input.Position);
        Look();
        switch (input.Kind, input.Button)
        {
            case (InputKind.ButtonDown, PointerButton.Left):
                Press();
                break;
            case (InputKind.ButtonUp, PointerButton.Left):
                var clicked = !isDragging && pressed == Target ? pressed : null;
                LetGo();
                clicked?.Click(PointerButton.Left);
                break;
            case (InputKind.ButtonDown, PointerButton.Right):
                rightPressed = Target;
                break;
            case (InputKind.ButtonUp, PointerButton.Right):
                if (rightPressed == Target)
                    Target?.Click(PointerButton.Right);
                rightPressed = null;
                break;
            case (InputKind.Wheel, _):
                Nearest(Target, static control => control.Scrolled is not null)?.Scrolled!(input.Notches);
                break;
        }
    }

    /// <summary>Works out what is under the pointer, which also changes while the pointer rests.</summary>
    internal void Look()
    {
        Target = isInWindow ? ControlAt(Position) : null;
        for (var i = hovered.Count - 1; i >= 0; i--)
            if (Target?.IsWithin(hovered[i]) != true)
            {
                hovered[i].SetHovered(false);
                hovered.RemoveAt(i);
            }
        for (Node? node = Target; node is not null; node = node.Parent)
            if (node is Control { IsHovered: false, IsVisible: true } control)
            {
                if (!hovered.Contains(control))
                    hovered.Add(control);
                control.SetHovered(true);
            }
    }

    internal void LetGo()
    {
        WentUp |= IsHeld;
        IsHeld = isDragging = false;
        pressed?.SetPressed(false);
        pressed = null;
    }

    void Press()
    {
        LetGo();
        IsHeld = WentDown = true;
        (pressed, dragFrom, PressedAt) = (Target, Position, Position);
        Pressed?.Invoke(Target);
        if (pressed is { IsVisible: true })
            pressed.SetPressed(true);
    }

    void MoveTo(Vector2 position)
    {
        Position = position;
        if (Nearest(pressed, static control => control.Dragged is not null) is not { IsVisible: true } dragged)
            return;
        isDragging |= Vector2.Distance(position, dragFrom) >= DragThreshold;
        if (!isDragging)
            return;
        dragged.Dragged!(position - dragFrom);
        dragFrom = position;
    }

    Control? Find(Node node, Vector2 pointInParent)
    {
        var point = node.FromParent(pointInParent, scheduler.Now);
        var isInside = node.Box.Contains(point);
        if (node.ClipsChildren && !isInside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { HoldsControls: true, IsVisible: true } child && Find(child, point) is { } found)
                return found;
        return isInside && node is Control { TakesPointer: true } control ? control : null;
    }

    static Control? Nearest(Node? node, Func<Control, bool> handles) =>
        node is null ? null
        : node is Control control && handles(control) ? control
        : Nearest(node.Parent, handles);
}
