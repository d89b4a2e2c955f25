namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>The one format of all samples. A frame is a <see cref="Vector2"/>: left in X, right in Y, full scale at 1.</summary>
public static class Sampling
{
    /// <summary>Frames a second.</summary>
    public const int Rate = 48_000;

    /// <summary>The frames between two looks at envelopes and pitches. Whatever is rendered is a multiple of this.</summary>
    public const int Step = 64;

    /// <summary>The frames that cover a time, in whole steps.</summary>
    public static int Frames(float seconds) => (int)Math.Ceiling((double)seconds * Rate / Step) * Step;

    public static float Seconds(int frames) => (float)frames / Rate;

    /// <summary>The greatest distance from silence on either channel.</summary>
    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return Math.Max(peak.X, peak.Y);
    }

    /// <summary>Rises from 0 to 1 as its argument does, without a corner that could be heard at either end.</summary>
    internal static float Ease(float progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
