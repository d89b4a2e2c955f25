namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>A room: the input is smeared by all-pass filters, then circulates among echoes that all feed one another.</summary>
sealed class Reverb
{
    const float Smear = 0.62f;

    // The share of a change that an echo passes on in a frame: every round loses some treble, as in a furnished room.
    const float Brightness = 0.6f;
    const float OutputGain = 0.3f;

    // Lengths in frames. They are primes, so that no two echoes keep coinciding and ring.
    readonly Delay[] smears = [new(149), new(239), new(421), new(607)];
    readonly Delay[] echoes = [new(1087), new(1361), new(1663), new(1979), new(2311), new(2677), new(3061), new(3499)];
    readonly float[] kept;
    readonly float[] heard;

    /// <param name="seconds">The time in which a sound falls by 60 dB.</param>
    public Reverb(float seconds)
    {
        kept = [.. echoes.Select(echo => Decibels.ToGain(-60 * Sampling.Seconds(echo.Length) / seconds))];
        heard = new float[echoes.Length];
    }

    public void AddTo(Span<Vector2> output, ReadOnlySpan<float> input)
    {
        for (var i = 0; i < input.Length; i++)
            output[i] += Circulate(Diffuse(input[i])) * OutputGain;
    }

    float Diffuse(float sample)
    {
        foreach (var smear in smears)
        {
            var fed = sample + Smear * smear.Oldest;
            sample = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }
        return sample;
    }

    Vector2 Circulate(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
            sum += heard[i] += Brightness * (echoes[i].Oldest * kept[i] - heard[i]);

        // Reflecting the echoes about their mean mixes them without gain or loss.
        var shared = sample - 2 * sum / echoes.Length;
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Push(heard[i] + shared);
        return new(heard[0] - heard[2] + heard[5] - heard[7], heard[1] - heard[3] + heard[4] - heard[6]);
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int cursor;

        public int Length => samples.Length;

        public float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample;
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
