namespace Pegvault.Platform.Audio.Mixing;

/// <summary>One playing of one clip. Changes of gain, and its stopping, are spread over a block so that they do not click.</summary>
sealed class Voice(AudioSource source, ClipReader reader)
{
    float gain = source.Gain;
    bool stopped;
    Vector2 previous;
    Vector2 next;

    // How far the output stands between the previous frame of the clip and the next.
    float between;

    public AudioSource Source => source;

    public bool IsOver => stopped || reader.AtEnd;

    public void Stop() => stopped = true;

    public void AddTo(Span<Vector2> block)
    {
        var (from, pitch) = (gain, source.Pitch);
        gain = stopped ? 0 : source.Gain;
        if (from == 0 && gain == 0)
        {
            reader.Skip((int)(block.Length * pitch));
            return;
        }
        var slope = (gain - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            for (between += pitch; between >= 1; between--)
                (previous, next) = (next, reader.Read());
            block[i] += Vector2.Lerp(previous, next, between) * (from + slope * i);
        }
    }
}
