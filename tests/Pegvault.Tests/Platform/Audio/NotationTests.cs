/*
 * Reads small scores through a ClipLibrary and checks either the notes laid out or the error
 * raised. Read loads the Tone instrument first and then the text under test as test.txt, which is
 * why the messages name that file. The mixer tests make their clips with Read as well.
 */
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Notation;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Platform.Audio;

public class NotationTests
{
    const string Tone = "instrument tone attack=0.01 release=0.01\n  sine 1\n";

    /// <summary>The one clip that the text defines, with a plain sine called "tone" to play on.</summary>
    internal static AudioClip Read(string text)
    {
        var library = new ClipLibrary();
        library.Read("instruments.txt", Tone);
        library.Read("test.txt", text);
        // Single throws unless the text defines exactly one clip; the instrument does not count as
        // one.
        return library.Clips.Values.Single();
    }

    [Fact]
    public void A_score_lays_out_ties_rests_chords_swing_and_repeats()
    {
        var clip = Read(
            """
            music Test tempo=60 beats=2 swing=0.6
              player high tone octave=1
              player tone
              phrase tune A4 - . C#5 // runs on into the next line
              phrase tune - Bb3+A3
              phrase root A2
              section bars=2 high:tune
              section bars=2 tone:root
            """
        );

        // A beat lasts one second at tempo 60, and each phrase line starts a new two-second bar.
        // Swing puts the four steps of the first bar at 0, 0.6, 1 and 1.6, so A4 with its tie ends
        // at 1, and C#5 is tied over the bar line to 3. The high player doubles the frequencies,
        // and the one-bar root is repeated to fill its section.
        Assert.Equal(
            [(880, 0, 1), (1109, 1.6, 3), (466, 3, 4), (440, 3, 4), (110, 4, 6), (110, 6, 8)],
            clip.Notes.Select(n => (Math.Round(n.Frequency), Math.Round(n.Start, 1), Math.Round(n.Start + n.Hold, 1)))
        );
    }

    [Theory]
    [InlineData("effect E length=1\n  tone H4", "test.txt:2: 'H4' is not a pitch")]
    [InlineData("effect E length=1\n\n  tune A4", "test.txt:3: unknown instrument 'tune'")]
    [InlineData("effect E length=1\n  tone A4 evry=1", "test.txt:2: unknown option 'evry'")]
    [InlineData("effect E length=1\n  tone A4 pan=0,5", "test.txt:2: '0,5' is not a number from -1 to 1")]
    [InlineData("effect E", "test.txt:1: 'length=' is missing")]
    [InlineData("instrument tone", "test.txt:1: 'tone' is defined twice")]
    [InlineData("music M tempo=60\n  phrase p A4 . -", "test.txt:2: a tie follows no note")]
    [InlineData(
        "music M tempo=60\n  player tone\n  phrase p A4 | A4 | A4\n  section bars=4 tone:p",
        "test.txt:4: the 3 bars of 'p' do not fill 4 evenly"
    )]
    public void A_mistake_is_reported_with_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Read(text)).Message);
}
