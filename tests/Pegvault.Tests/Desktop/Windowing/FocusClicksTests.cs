/*
 * Runs scripted event sequences through FocusClicks and checks which button events reach the game.
 * Each script is split at its spaces: a "sees-" word goes to See as a report of who has the focus,
 * and any other word is built into a raw SDL event and offered to Passes. The button events let
 * through are joined again and compared with the expected text. One FocusClicks serves a whole
 * script, since its answer to a press depends on what it was given before.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Pegvault.Desktop.Windowing;

namespace Pegvault.Tests.Desktop.Windowing;

public class FocusClicksTests
{
    /// <summary>
    /// The button codes as they stand in the event's button field, at offset 16.
    /// </summary>
    const byte Left = 1;
    const byte Right = 3;

    // The window events, and the presses and releases, in the order and at the milliseconds at which SDL hands them on.
    // Each begins as the window opens and gains the focus; "sees" is what the window is told has the focus meanwhile.
    public static TheoryData<string, string, string> Sequences =>
        new()
        {
            {
                "a click on the shown window that has lost the focus to another",
                "gained@0 lost@100 sees-another gained@900 down@900 up@980",
                ""
            },
            { "and the right button's", "gained@0 lost@100 sees-another gained@900 right-down@901 right-up@990", "" },
            {
                "and a later click there",
                "gained@0 lost@100 sees-another gained@900 down@900 up@980 down@1400 up@1480",
                "down@1400 up@1480"
            },
            {
                "a click the moment the window is back from being minimised, handled with the focus",
                "gained@0 minimised@100 lost@100 gained@4000 down@4000 up@4001",
                "down@4000 up@4001"
            },
            {
                "and back from being hidden",
                "gained@0 hidden@100 lost@100 gained@4000 down@4002 up@4070",
                "down@4002 up@4070"
            },
            {
                "a click on the window in front after the focus went to the desktop",
                "gained@0 lost@100 sees-nobody sees-nobody gained@900 down@900 up@980",
                "down@900 up@980"
            },
            {
                "the focus passing through nobody on its way to another window",
                "gained@0 lost@100 sees-nobody sees-another sees-nobody gained@900 down@900 up@980",
                ""
            },
            { "nothing seen of where the focus went", "gained@0 lost@100 gained@900 down@900 up@980", "" },
            { "only this window seen, the focus already back", "gained@0 lost@100 sees-this gained@900 down@900", "" },
            { "a click as the window first opens", "gained@300 down@300 up@360", "down@300 up@360" },
            {
                "a click a tenth of a second after the focus came",
                "gained@0 lost@100 sees-another gained@900 down@1000 up@1060",
                "down@1000 up@1060"
            },
            {
                "the focus lost again before a press",
                "gained@0 lost@100 sees-another gained@900 lost@901 sees-another gained@5000 down@5000",
                ""
            },
        };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Only_the_click_that_brings_the_window_forward_is_kept_from_the_game(
        string what,
        string events,
        string heard
    )
    {
        var clicks = new FocusClicks();
        var passed = new List<string>();
        // The words are handled strictly from left to right. Passes is called before IsButton so
        // that focus, hidden and minimised events reach the filter too; with the two swapped it
        // would never learn of them. IsButton only keeps those events out of the list.
        foreach (var written in events.Split(' '))
            if (Sighting(written) is { } holder)
                clicks.See(holder);
            else if (clicks.Passes(Event(written)) && IsButton(written))
                passed.Add(written);

        // The case's description is compared along with the result so that a failure names the
        // case. A script from which no button event passes gives an empty join, which matches the
        // empty expectation.
        Assert.Equal((what, heard), (what, string.Join(' ', passed)));
    }

    /// <summary>
    /// Null means that the word is an event. The "sees-" words carry no time, so they have to be
    /// caught here before Event looks for the part after the @.
    /// </summary>
    static FocusClicks.Holder? Sighting(string written) =>
        written switch
        {
            "sees-nobody" => FocusClicks.Holder.Nobody,
            "sees-this" => FocusClicks.Holder.ThisWindow,
            "sees-another" => FocusClicks.Holder.AnotherWindow,
            _ => null,
        };

    /// <summary>
    /// Matches the right button's words as well, as in "right-down@901"; none of the window events'
    /// names contains "down" or "up".
    /// </summary>
    static bool IsButton(string written) => written.Contains("down") || written.Contains("up");

    /// <summary>
    /// Builds the event from a word such as "right-down@901": type 0x401 at offset 0, 901 at offset
    /// 4 and button 3 at offset 16. A name that is not in the table throws, so a misspelt script
    /// fails instead of being passed over.
    /// </summary>
    static Sdl.Event Event(string written)
    {
        var (name, milliseconds) = (
            written.Split('@')[0],
            uint.Parse(written.Split('@')[1], CultureInfo.InvariantCulture)
        );
        var (type, field, value) = name switch
        {
            "down" => (0x401u, 16, (int)Left),
            "up" => (0x402u, 16, Left),
            "right-down" => (0x401u, 16, Right),
            "right-up" => (0x402u, 16, Right),
            "hidden" => (0x200u, 12, 2),
            "minimised" => (0x200u, 12, 7),
            "gained" => (0x200u, 12, 12),
            "lost" => (0x200u, 12, 13),
            _ => throw new ArgumentException(written),
        };
        // The buffer has to be at least as large as Sdl.Event, or MemoryMarshal.Read throws. The
        // bytes that are not written stay zero.
        var bytes = new byte[56];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, type);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), milliseconds);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(field), value);
        return MemoryMarshal.Read<Sdl.Event>(bytes);
    }
}
