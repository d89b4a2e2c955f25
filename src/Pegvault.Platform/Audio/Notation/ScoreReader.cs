/*
 * Builds one clip from the lines under a music line, taken in file order, so players and phrases
 * must stand above the section that names them. AppendSection lays its parts side by side from the
 * current bar, repeats each phrase to fill the section, and moves on. Strike turns every chord
 * into notes, with small random shifts from dice of a fixed seed. Players, phrases, notes and the
 * bar count build up in fields, so an instance serves a single Read.
 */
using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Platform.Audio.Notation;

/// <summary>Lays a piece's players, phrases and sections out as one list of notes.</summary>
sealed class ScoreReader(ScriptLine head, IReadOnlyDictionary<string, Instrument> instruments)
{
    // No hand plays two notes quite alike or quite on time; without this a repeated figure sounds like a machine.
    const float Unevenness = 0.1f;
    const float LatestSeconds = 0.008f;

    /// <summary>
    /// The tempo is required and counts beats a minute: 120 gives 0.5 seconds.
    /// </summary>
    readonly float beatSeconds = 60 / head.Option("tempo", 20, 300);
    readonly float beatsPerBar = head.Option("beats", 1, 12, 4);
    readonly float swing = head.Option("swing", 0.5f, 0.75f, 0.5f);
    readonly float room = head.Option("room", 0.1f, 10, 2);
    readonly float gain = head.Gain("level");
    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, Phrase> phrases = [];
    readonly List<Note> notes = [];
    readonly Dice hand = new(seed: 1);
    int bars;

    public AudioClip Read()
    {
        foreach (var line in head.Children)
        {
            switch (line.Keyword)
            {
                case "player":
                    line.Define(players, ReadPlayer(line));
                    break;
                case "phrase":
                    // A phrase may be spread over several lines: a repeated name is no mistake
                    // here but adds more bars.
                    phrases.TryAdd(line.Name, new());
                    phrases[line.Name].Append(line);
                    break;
                case "section":
                    AppendSection(line);
                    break;
                default:
                    throw line.UnknownKeyword();
            }
        }
        // End includes the release. Half the room's time is added below for the echoes, which fall
        // by 30 dB in it; without a peak the piece keeps its written loudness.
        var length = notes.Count > 0 ? notes.Max(note => note.End) : throw head.Mistake("the piece has no notes");
        return new(head.Name, length + room / 2, [.. notes.OrderBy(note => note.Start)], room, Peak: null);
    }

    /// <summary>
    /// With exactly two words the second names the instrument; otherwise the player's own name
    /// does. An octave of 1 gives a factor of 2, and -1 gives 0.5.
    /// </summary>
    Player ReadPlayer(ScriptLine line) =>
        new(
            line.Find(instruments, line.Words is [_, var name] ? name : line.Name, "instrument"),
            Transposition: MathF.Pow(2, line.Option("octave", -3, 3, 0)),
            line.Gain("level"),
            line.Option("pan", -1, 1, 0),
            line.Option("reverb", 0, 1, 0),
            line.Option("strum", 0, 1, 0)
        );

    void AppendSection(ScriptLine line)
    {
        var length = (int)line.Option("bars", 1, 64);
        var loudness = gain * line.Gain("level");
        foreach (var part in line.Words)
        {
            if (part.Split(':') is not [var playerName, var phraseName])
                throw line.Mistake($"'{part}' is not of the form player:phrase");
            var player = line.Find(players, playerName, "player");
            var phrase = line.Find(phrases, phraseName, "phrase");
            // A phrase of 2 bars plays four times in a section of 8, while one of 3 is refused.
            // Zero is tested first because the remainder would throw.
            if (phrase.Bars == 0 || length % phrase.Bars != 0)
                throw line.Mistake($"the {phrase.Bars} bars of '{phraseName}' do not fill {length} evenly");
            for (var bar = bars; bar < bars + length; bar += phrase.Bars)
            {
                foreach (var (chord, start, end) in phrase.Strokes)
                    Strike(player, chord, Seconds(bar + start), Seconds(bar + end), loudness);
            }
        }
        // Moved only after all parts are laid, so that they start together.
        bars += length;
    }

    void Strike(Player player, Chord chord, float start, float end, float loudness)
    {
        // Drawn once for the chord, so its notes are late together. The end stays put, so lateness
        // and strum shorten the hold: with a strum of 0.2 and an end at 0.5, the fourth note would
        // start at 0.6, and its hold is cut to 0.
        start += hand.Range(0, LatestSeconds);
        foreach (var frequency in chord.Frequencies)
        {
            var touch = loudness * player.Gain * chord.Gain * (1 + hand.Range(-Unevenness, Unevenness));
            var pitch = frequency * player.Transposition;
            notes.Add(new(player.Instrument, pitch, start, Math.Max(0, end - start), touch, player.Pan, player.Reverb));
            start += player.Strum;
        }
    }

    /// <summary>The time of a place given in bars. The first half of every beat takes the swing's share of it.</summary>
    float Seconds(float place)
    {
        var beats = place * beatsPerBar;
        var halves = beats % 1 * 2;
        // With 4 beats a bar, tempo 120 and swing 0.6, place 0.125 is beat 0.5, so halves is 1,
        // swung is 0.6 and the time 0.3 seconds instead of an even 0.25.
        var swung = halves < 1 ? halves * swing : float.Lerp(swing, 1, halves - 1);
        return (MathF.Floor(beats) + swung) * beatSeconds;
    }

    sealed record Player(Instrument Instrument, float Transposition, float Gain, float Pan, float Reverb, float Strum);
}
