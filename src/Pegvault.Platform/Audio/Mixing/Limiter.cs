using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Platform.Audio.Mixing;

/// <summary>Keeps the mix under full scale. It holds one block back, so it can turn down smoothly before a peak arrives.</summary>
sealed class Limiter(int blockFrames)
{
    const float Ceiling = 0.89f;
    const float RecoverySeconds = 0.25f;

    readonly Vector2[] held = new Vector2[blockFrames];
    readonly float recovery = Sampling.Seconds(blockFrames) / RecoverySeconds;
    float heldAllows = 1;
    float gain = 1;

    /// <summary>Takes the block and leaves the one before it in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var allows = Ceiling / Math.Max(Sampling.Peak(block), Ceiling);
        var from = gain;
        gain = Math.Min(float.Lerp(gain, 1, recovery), Math.Min(heldAllows, allows));
        var slope = (gain - from) / held.Length;
        for (var i = 0; i < held.Length; i++)
            (held[i], block[i]) = (block[i], held[i] * (from + slope * i));
        heldAllows = allows;
    }
}
