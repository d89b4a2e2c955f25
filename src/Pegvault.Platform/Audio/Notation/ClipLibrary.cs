/*
 * Turns each unindented line of a sound file into an entry in one of two tables: instruments, or
 * clips, where effects and music share one set of names. Define picks the reader by keyword, and
 * ScriptLine checks every value and name on the way. Lines are handled in order, so an instrument
 * must be defined before an effect or piece that names it, in the same file or one read earlier.
 * Notes carry the Instrument object itself, not its name.
 */
using Pegvault.Platform.Audio.Synthesis;
using Pegvault.Platform.Storage;

namespace Pegvault.Platform.Audio.Notation;

/// <summary>Reads instruments, effects and music from their text form, which content/sounds/README.md describes.</summary>
public sealed class ClipLibrary
{
    const float Longest = 30;
    /// <summary>
    /// Must stay above zero, because the synthesiser divides by attack, decay, glide and release.
    /// </summary>
    const float Shortest = 0.001f;
    const float Highest = 16_000;

    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, AudioClip> clips = [];

    public IReadOnlyDictionary<string, AudioClip> Clips => clips;

    /// <summary>Adds what a file defines. It may use the instruments of the files before it.</summary>
    /// <exception cref="ContentException">The file has a mistake.</exception>
    public void Read(string file, string text) => ScriptLine.ReadAll(file, text, Define);

    void Define(ScriptLine line)
    {
        switch (line.Keyword)
        {
            case "instrument":
                line.Define(instruments, ReadInstrument(line));
                break;
            case "effect":
                line.Define(clips, ReadEffect(line));
                break;
            case "music":
                line.Define(clips, new ScoreReader(line, instruments).Read());
                break;
            default:
                throw line.UnknownKeyword();
        }
    }

    static Instrument ReadInstrument(ScriptLine line)
    {
        // Taken from the instrument's own line first, as the fallback for partials that give no
        // attack.
        var attack = line.Option("attack", Shortest, Longest, 0.002f);
        return new(
            [.. line.Children.Select(partial => ReadPartial(partial, attack))],
            Release: line.Option("release", Shortest, Longest, 0.1f),
            Bend: line.Option("bend", -48, 48, 0),
            Glide: line.Option("glide", Shortest, Longest, 0.05f),
            Vibrato: line.Option("vibrato", 0, 2, 0)
        );
    }

    /// <summary>
    /// The width is asked for only in the noise case, so a width on a sine stays unread and is
    /// reported as an unknown option.
    /// </summary>
    static Partial ReadPartial(ScriptLine line, float attack) =>
        new(
            Ratio: line.Number(line.Name, 0.01f, Highest),
            line.Gain("level"),
            Attack: line.Option("attack", Shortest, Longest, attack),
            Decay: line.Option("decay", Shortest, Longest, float.PositiveInfinity),
            Pan: line.Option("pan", -1, 1, 0),
            NoiseWidth: line.Keyword switch
            {
                "sine" => null,
                "noise" => line.Option("width", 0.02f, 2, 1),
                _ => throw line.UnknownKeyword(),
            }
        );

    AudioClip ReadEffect(ScriptLine line)
    {
        var length = line.Option("length", 0.02f, Longest);
        var reverb = line.Option("reverb", 0, 1, 0);
        var notes = line.Children.SelectMany(run => ReadRun(run, length, reverb)).OrderBy(note => note.Start);
        // The spread runs the lazy query, so the runs' options are taken before ReadAll looks for
        // leftovers. The synthesiser needs notes in order of start, as it stops at the first one
        // that is not due.
        return new(line.Name, length, [.. notes], Room: length, Peak: line.Gain("peak"));
    }

    /// <summary>A row of evenly spaced chords on one instrument.</summary>
    IEnumerable<Note> ReadRun(ScriptLine line, float length, float reverb)
    {
        var instrument = line.Find(instruments, line.Keyword, "instrument");
        var at = line.Option("at", 0, length, 0);
        var every = line.Option("every", 0, length, 0);
        var hold = line.Option("hold", 0, length, length);
        var gain = line.Gain("level");
        var pan = line.Option("pan", -1, 1, 0);
        // With at=0.1 and every=0.2, three words start at 0.1, 0.3 and 0.5 seconds; with every
        // left at 0 they sound together.
        return from step in line.Words.Index()
            let chord = Chord.Read(line, step.Item)
            from frequency in chord.Frequencies
            select new Note(instrument, frequency, at + step.Index * every, hold, gain * chord.Gain, pan, reverb);
    }
}
