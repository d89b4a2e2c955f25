/*
 * Boils a stretch of stereo frames down to one printable row. Of walks the frames once for peak,
 * power, clipping and zero crossings, then has Edge look at both ends and Loudest slide a window
 * over the whole. Peak and the two power figures pass through Db, while the ends stay a plain gain
 * from 0 upwards.
 */
using Pegvault.Platform.Audio;

namespace Pegvault.Tools.Sounds;

/// <summary>One line of figures about a stretch of sound. Levels are in decibels of full scale.</summary>
static class Levels
{
    const float LoudestWindowSeconds = 0.4f;
    const int Rate = Platform.Audio.Synthesis.Sampling.Rate;

    public const string Heading = "name                   seconds    peak     rms  loudest  ends   clipped  middle Hz";

    public static string Of(string name, ReadOnlySpan<Vector2> frames)
    {
        var (peak, squares, clipped, crossings) = (0f, 0d, 0, 0);
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = Vector2.Abs(frames[i]);
            peak = Math.Max(peak, Math.Max(frame.X, frame.Y));
            // The mean of both channels' squares, so a constant full scale on both sides comes to
            // 1, or 0 dB.
            squares += frames[i].LengthSquared() / 2;
            clipped += frame.X >= 0.999f || frame.Y >= 0.999f ? 1 : 0;
            crossings += i > 0 && (frames[i - 1].X < 0) != (frames[i].X < 0) ? 1 : 0;
        }
        // Four frames at each end show whether a sound starts or stops with a jump; below eight
        // frames the two ends would overlap.
        var ends = frames.Length < 8 ? 0 : Math.Max(Edge(frames[..4]), Edge(frames[^4..]));
        var seconds = (float)frames.Length / Rate;
        // A wave crosses zero twice a cycle, hence the halving: 440 crossings of the left channel
        // in half a second give 440 Hz. The floors under both divisors let an empty stretch
        // through.
        return FormattableString.Invariant(
            $"{name, -20} {seconds, 8:F2} {Db(peak), 7:F1} {Db(MathF.Sqrt((float)(squares / Math.Max(1, frames.Length)))), 7:F1} {Db(Loudest(frames)), 8:F1} {ends, 6:F3} {clipped, 8} {crossings / 2 / Math.Max(seconds, 1e-3f), 10:F0}"
        );
    }

    static float Edge(ReadOnlySpan<Vector2> frames)
    {
        var most = 0f;
        foreach (var frame in frames)
            most = Math.Max(most, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        return most;
    }

    /// <summary>The root-mean-square level of the loudest stretch, which is what the ear takes for a sound's loudness.</summary>
    static float Loudest(ReadOnlySpan<Vector2> frames)
    {
        // A sound shorter than the window is measured whole, so its loudest level equals its rms.
        var window = Math.Min(frames.Length, (int)(LoudestWindowSeconds * Rate));
        if (window == 0)
            return 0;
        double sum = 0,
            most = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            // A running sum: the new frame enters and the one a window ago leaves, so the cost
            // doesn't grow with the window.
            sum += frames[i].LengthSquared() / 2;
            if (i >= window)
                sum -= frames[i - window].LengthSquared() / 2;
            if (i >= window - 1)
                most = Math.Max(most, sum);
        }
        return MathF.Sqrt((float)(most / window));
    }

    static float Db(float gain) => gain > 0 ? Decibels.FromGain(gain) : -999;
}
