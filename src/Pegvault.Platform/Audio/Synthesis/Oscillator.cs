namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>Makes the raw wave of one partial, a step at a time.</summary>
abstract class Oscillator
{
    /// <param name="angle">The frequency, in radians a frame.</param>
    public abstract void Fill(Span<float> wave, float angle);
}

sealed class SineOscillator : Oscillator
{
    float phase;

    // Turning a point round a circle costs four products a frame, far less than a sine.
    public override void Fill(Span<float> wave, float angle)
    {
        var (y, x) = MathF.SinCos(phase);
        var (sin, cos) = MathF.SinCos(angle);
        foreach (ref var sample in wave)
        {
            sample = y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
        phase = (phase + angle * wave.Length) % MathF.Tau;
    }
}

/// <summary>White noise through two band-pass filters (one alone still hisses), about as loud as a sine.</summary>
sealed class NoiseOscillator(float width, int seed) : Oscillator
{
    readonly Dice dice = new(seed);
    BandPass first;
    BandPass second;

    public override void Fill(Span<float> wave, float angle)
    {
        var tuning = MathF.Tan(angle / 2);
        var makeUp = MathF.Sqrt(MathF.Tau / (angle * width));
        foreach (ref var sample in wave)
            sample = makeUp * second.Pass(first.Pass(dice.Range(-1f, 1f), tuning, width), tuning, width);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    struct BandPass
    {
        float bandState;
        float lowState;

        public float Pass(float input, float tuning, float width)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * width;
        }
    }
}
