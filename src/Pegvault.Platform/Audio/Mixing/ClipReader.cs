using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Platform.Audio.Mixing;

/// <summary>Gives a clip's frames in order: an effect's from memory, music's as they are synthesised.</summary>
/// <param name="rendered">The whole clip, or null to synthesise it a window at a time.</param>
sealed class ClipReader(AudioClip clip, Vector2[]? rendered, bool loop)
{
    const int WindowFrames = 4 * Sampling.Step;

    readonly int length = Sampling.Frames(clip.Length);
    readonly Vector2[] window = rendered ?? new Vector2[WindowFrames];
    Synthesiser? synthesiser;
    int windowStart;
    int position;

    public bool AtEnd => position >= length;

    public Vector2 Read()
    {
        if (AtEnd)
            return Vector2.Zero;
        if (rendered is null && (synthesiser is null || position >= windowStart + window.Length))
        {
            windowStart = position;
            (synthesiser ??= new(clip)).Render(position, window);
        }
        var frame = window[position - windowStart];
        Skip(1);
        return frame;
    }

    public void Skip(int frames)
    {
        position += frames;
        if (loop && AtEnd)
            (position, synthesiser) = (position % length, null);
    }
}
