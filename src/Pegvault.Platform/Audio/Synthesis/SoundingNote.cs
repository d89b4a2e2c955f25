/*
 * Adds one note to the mix a step at a time. AddStep works out release, envelope and pitch from
 * the note's age at the step's end, then lets each strand's oscillator fill a wave and ramps it
 * from the strand's last level to the new one. Only that level and the oscillator's state carry
 * over between calls, so steps must come in order of time.
 */
namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>A note while it is being synthesised. Its loudness depends only on the time, so time may leap ahead.</summary>
sealed class SoundingNote(Note note, int seed)
{
    /// <summary>
    /// The natural logarithm of 1000, since 60 dB is a thousandfold fall in amplitude.
    /// </summary>
    const float SixtyDecibels = 6.908f;
    const float Inaudible = 1e-5f;
    const float VibratoHertz = 4.8f;
    const float VibratoOnsetSeconds = 0.6f;
    /// <summary>
    /// Equals 19,200 Hz at this rate. Partials above it are left out, as those past half the rate
    /// would fold back to false pitches.
    /// </summary>
    const float HighestAngle = 0.8f * MathF.PI;

    /// <summary>
    /// The synthesiser spaces notes 64 seeds apart, so seeds stay distinct for up to 64 partials.
    /// </summary>
    readonly Strand[] strands = [.. note.Instrument.Partials.Select((p, i) => new Strand(p, note.Pan, seed + i))];

    public float End => note.End;

    /// <summary>Adds the step that ends at the given time to the direct sound and to what is sent into the room.</summary>
    public void AddStep(float time, Span<Vector2> direct, Span<float> send)
    {
        var age = time - note.Start;
        // Stays 1 until the hold is over and reaches 0 at End; halfway through the release the
        // cube below gives 0.125.
        var held = 1 - Math.Clamp((age - note.Hold) / note.Instrument.Release, 0, 1);
        var gain = note.Gain * held * held * held;
        var angle = note.Frequency * Detuning(age) * MathF.Tau / Sampling.Rate;
        Span<float> wave = stackalloc float[Sampling.Step];
        foreach (var strand in strands)
        {
            var partial = strand.Partial;
            var from = strand.Level;
            // Stored before the skip below, so the next ramp starts from the right level even
            // after a silent step.
            strand.Level = gain * Envelope(partial, age);
            if (from + strand.Level < Inaudible || angle * partial.Ratio > HighestAngle)
                continue;
            strand.Oscillator.Fill(wave, angle * partial.Ratio);
            var (slope, stereo, reverb) = ((strand.Level - from) / wave.Length, strand.Stereo, note.Reverb);
            for (var i = 0; i < wave.Length; i++)
            {
                var sample = wave[i] * (from + slope * i);
                direct[i] += stereo * sample;
                send[i] += reverb * sample;
            }
        }
    }

    static float Envelope(Partial partial, float age) =>
        partial.Gain * Sampling.Ease(age / partial.Attack) * MathF.Exp(-SixtyDecibels * age / partial.Decay);

    float Detuning(float age)
    {
        var instrument = note.Instrument;
        // After one glide time about 14% of the bend is left: -12 semitones has become about -1.6.
        var bend = instrument.Bend * MathF.Exp(-2 * age / instrument.Glide);
        var vibrato = instrument.Vibrato * Sampling.Ease(age / VibratoOnsetSeconds);
        return float.Exp2((bend + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * age)) / 12);
    }

    /// <summary>One partial of this note.</summary>
    sealed class Strand(Partial partial, float notePan, int seed)
    {
        public Partial Partial { get; } = partial;

        public Oscillator Oscillator { get; } =
            partial.NoiseWidth is { } width ? new NoiseOscillator(width, seed) : new SineOscillator();

        public Vector2 Stereo { get; } = EqualPower(Math.Clamp(notePan + partial.Pan, -1, 1));

        public float Level { get; set; }

        /// <summary>
        /// Keeps the summed power at 1 wherever the sound sits: the centre gives 0.707 on both
        /// sides, and -1 gives 1 and 0.
        /// </summary>
        static Vector2 EqualPower(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan) / 2);
    }
}
