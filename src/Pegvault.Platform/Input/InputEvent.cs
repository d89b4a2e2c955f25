namespace Pegvault.Platform.Input;

public enum PointerButton
{
    Left,
    Right,
}

/// <summary>The keys that the game reads. The digits are those of the top row, and have their own values.</summary>
public enum Key
{
    Digit1 = 1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Tab,
    Escape,
}

public enum InputKind
{
    PointerMoved,
    PointerLeftWindow,
    ButtonDown,
    ButtonUp,
    Wheel,
    KeyDown,
    KeyUp,
    FocusLost,
    FocusGained,
}

/// <summary>One thing that the player did. Places are on the canvas; the wheel counts notches away from the player.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    Key Key = default,
    float Notches = 0
);
