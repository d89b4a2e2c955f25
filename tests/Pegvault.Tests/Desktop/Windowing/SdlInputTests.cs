/*
 * Checks how SdlInput.Translate turns raw SDL events into the game's input events. Each case lists
 * an event type and the values at certain byte offsets; the test writes them into a blank buffer,
 * reads it as an Sdl.Event and compares the translation with the expected event. Null is expected
 * for events that the game does not take, such as the middle button or a resize.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Pegvault.Desktop.Windowing;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Input;

namespace Pegvault.Tests.Desktop.Windowing;

public class SdlInputTests
{
    /// <summary>
    /// The event types, written at offset 0. The type decides what the later offsets mean: 16 is
    /// the button of a press but the key of a key event, and 12 is the kind of window event.
    /// </summary>
    const uint WindowEvent = 0x200;
    const uint KeyDown = 0x300;
    const uint KeyUp = 0x301;
    const uint Motion = 0x400;
    const uint ButtonDown = 0x401;
    const uint ButtonUp = 0x402;
    const uint Wheel = 0x403;
    const uint Quit = 0x100;

    // At 1920 x 1080 a window's pixel is a unit of the canvas, so the places below are exact.
    static readonly Viewport FullSize = new(new PixelSize(1920, 1080));

    /// <summary>An event as SDL lays it out: its type, then the fields of its kind at their offsets.</summary>
    public static TheoryData<string, uint, (int Offset, int Value)[], InputEvent?> Events =>
        new()
        {
            { "motion, top left pixel", Motion, [(20, 0), (24, 0)], new(InputKind.PointerMoved, new(-959.5f, 539.5f)) },
            {
                "motion, bottom right",
                Motion,
                [(20, 1919), (24, 1079)],
                new(InputKind.PointerMoved, new(959.5f, -539.5f))
            },
            {
                "left press",
                ButtonDown,
                [(16, 1), (20, 960), (24, 540)],
                new(InputKind.ButtonDown, new(0.5f, -0.5f), PointerButton.Left)
            },
            {
                "right release",
                ButtonUp,
                [(16, 3), (20, 0), (24, 1079)],
                new(InputKind.ButtonUp, new(-959.5f, -539.5f), PointerButton.Right)
            },
            { "middle press", ButtonDown, [(16, 2)], null },
            { "wheel towards the player", Wheel, [(16, 0), (20, -2)], new(InputKind.Wheel, Notches: -2) },
            { "1 pressed", KeyDown, [(16, 30)], new(InputKind.KeyDown, Key: Key.Digit1) },
            { "9 released", KeyUp, [(16, 38)], new(InputKind.KeyUp, Key: Key.Digit9) },
            { "0 pressed", KeyDown, [(16, 39)], null },
            { "Z pressed", KeyDown, [(16, 29)], null },
            { "Escape", KeyDown, [(16, 41)], new(InputKind.KeyDown, Key: Key.Escape) },
            { "Tab released", KeyUp, [(16, 43)], new(InputKind.KeyUp, Key: Key.Tab) },
            { "pointer leaves", WindowEvent, [(12, 11)], new(InputKind.PointerLeftWindow) },
            { "focus gained", WindowEvent, [(12, 12)], new(InputKind.FocusGained) },
            { "focus lost", WindowEvent, [(12, 13)], new(InputKind.FocusLost) },
            { "window resized", WindowEvent, [(12, 5)], null },
            { "quit", Quit, [], null },
        };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_SDL_event_becomes_the_games_input_or_nothing(
        string what,
        uint type,
        (int Offset, int Value)[] fields,
        InputEvent? expected
    )
    {
        // Fields that a case does not list stay zero, so "middle press" happens at pixel 0, 0 and
        // "quit" has nothing but its type.
        var bytes = new byte[56];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, type);
        // Each value is written as four little-endian bytes. For a field of one byte, such as the
        // button, the small value lands in the first byte and the other three are zero.
        foreach (var (offset, value) in fields)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(offset), value);
        var raw = MemoryMarshal.Read<Sdl.Event>(bytes);

        // Positions are measured from the middle of the canvas to the middle of the pixel, with y
        // turned upwards. The left press at pixel 960, 540 gives x = 960 + 0.5 - 960 = 0.5 and y =
        // 540 - 540 - 0.5 = -0.5. The description is part of the comparison so that a failure
        // names its case.
        Assert.Equal((what, expected), (what, SdlInput.Translate(raw, () => FullSize)));
    }
}
