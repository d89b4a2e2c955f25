using Pegvault.Platform.Hosting;
using Pegvault.Platform.Input;

namespace Pegvault.Desktop.Windowing;

/// <summary>Passes on every input event as SDL receives it. Polling would miss a click that begins and ends in one frame.</summary>
sealed class SdlInput : IDisposable
{
    // Scancodes name places on the keyboard, so the top row works on layouts where its digits need Shift.
    const int Digit1 = 30;
    const int Digit9 = 38;
    const int Escape = 41;
    const int Tab = 43;
    const int LeftButton = 1;
    const int RightButton = 3;

    readonly Sdl.EventWatch watch;
    readonly FocusClicks focusClicks = new();

    public SdlInput(StageInput input, Func<Viewport> viewport)
    {
        watch = (nint _, in Sdl.Event raw) =>
        {
            if (focusClicks.Passes(raw) && Translate(raw, viewport) is { } translated)
                input.Post(translated);
            return 0;
        };
        Sdl.SDL_AddEventWatch(watch, 0);
    }

    /// <summary>Whether the window lacks the focus, and so wants to be told what has it.</summary>
    public bool IsUnfocused => focusClicks.IsUnfocused;

    public void See(FocusClicks.Holder holder) => focusClicks.See(holder);

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    internal static InputEvent? Translate(Sdl.Event raw, Func<Viewport> viewport)
    {
        return raw.Type switch
        {
            Sdl.EventType.MouseMotion => new(InputKind.PointerMoved, Place()),
            Sdl.EventType.MouseButtonDown => OfButton(InputKind.ButtonDown),
            Sdl.EventType.MouseButtonUp => OfButton(InputKind.ButtonUp),
            Sdl.EventType.MouseWheel => new(InputKind.Wheel, Notches: raw.WheelNotches),
            Sdl.EventType.KeyDown => OfKey(InputKind.KeyDown),
            Sdl.EventType.KeyUp => OfKey(InputKind.KeyUp),
            Sdl.EventType.Window when raw.Window == Sdl.WindowEvent.Leave => new(InputKind.PointerLeftWindow),
            Sdl.EventType.Window when raw.Window == Sdl.WindowEvent.FocusGained => new(InputKind.FocusGained),
            Sdl.EventType.Window when raw.Window == Sdl.WindowEvent.FocusLost => new(InputKind.FocusLost),
            _ => null,
        };

        Vector2 Place() => viewport().ToCanvas(new(raw.X + 0.5f, raw.Y + 0.5f));

        InputEvent? OfButton(InputKind kind) =>
            raw.Button switch
            {
                LeftButton => new(kind, Place(), PointerButton.Left),
                RightButton => new(kind, Place(), PointerButton.Right),
                _ => null,
            };

        InputEvent? OfKey(InputKind kind) =>
            raw.Scancode switch
            {
                >= Digit1 and <= Digit9 => new(kind, Key: Key.Digit1 + (raw.Scancode - Digit1)),
                Escape => new(kind, Key: Key.Escape),
                Tab => new(kind, Key: Key.Tab),
                _ => null,
            };
    }
}
