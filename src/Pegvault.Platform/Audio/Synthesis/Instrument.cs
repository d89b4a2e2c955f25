namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>A timbre: partials that each swell and die in their own time. Times are in seconds.</summary>
/// <param name="Release">How long a note takes to fade once it is let go.</param>
/// <param name="Bend">Semitones off its pitch at which a note begins.</param>
/// <param name="Glide">How long it takes to cover most of the way from there.</param>
/// <param name="Vibrato">Semitones either way.</param>
public sealed record Instrument(IReadOnlyList<Partial> Partials, float Release, float Bend, float Glide, float Vibrato);

/// <summary>A sine, or a band of noise, at a multiple of the note's frequency.</summary>
/// <param name="Decay">Seconds in which it falls by 60 dB; infinite for a partial that holds.</param>
/// <param name="Pan">Added to the note's.</param>
/// <param name="NoiseWidth">The band's width as a share of its frequency; null for a sine.</param>
public sealed record Partial(float Ratio, float Gain, float Attack, float Decay, float Pan, float? NoiseWidth);

/// <param name="Start">Seconds into the clip.</param>
/// <param name="Hold">Seconds until the note is let go.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">The share that is also sent into the room.</param>
public readonly record struct Note(
    Instrument Instrument,
    float Frequency,
    float Start,
    float Hold,
    float Gain,
    float Pan,
    float Reverb
)
{
    public float End => Start + Hold + Instrument.Release;
}
