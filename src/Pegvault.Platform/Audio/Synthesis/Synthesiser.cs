namespace Pegvault.Platform.Audio.Synthesis;

/// <summary>Turns one clip into samples, from its start towards its end.</summary>
public sealed class Synthesiser(AudioClip clip)
{
    // Whatever still rings at the end of a clip is faded out over its last quarter, or this long if that is less.
    const float LongestFadeSeconds = 1.5f;

    // Leaves each partial of a note a seed of its own.
    const int SeedsPerNote = 64;

    readonly List<SoundingNote> sounding = [];
    Reverb reverb = new(clip.Room);
    int nextFrame;
    int nextNote;

    /// <summary>The whole clip, brought to its peak if it has one.</summary>
    public static Vector2[] RenderWhole(AudioClip clip)
    {
        var frames = new Vector2[Sampling.Frames(clip.Length)];
        new Synthesiser(clip).Render(0, frames);
        if (clip.Peak is { } wanted && Sampling.Peak(frames) is > 0 and var peak)
        {
            foreach (ref var frame in frames.AsSpan())
                frame *= wanted / peak;
        }
        return frames;
    }

    /// <summary>Renders from a frame on. A call may skip ahead of the last one at no cost, but never go back.</summary>
    public void Render(int firstFrame, Span<Vector2> output)
    {
        if (firstFrame != nextFrame)
            ForgetBefore(Sampling.Seconds(firstFrame));
        nextFrame = firstFrame + output.Length;
        for (var done = 0; done < output.Length; done += Sampling.Step)
            RenderStep(firstFrame + done, output.Slice(done, Sampling.Step));
    }

    // Without this a chord from before the skip would ring on after it.
    void ForgetBefore(float time)
    {
        sounding.RemoveAll(note => note.End <= time);
        reverb = new(clip.Room);
    }

    void RenderStep(int firstFrame, Span<Vector2> output)
    {
        var time = Sampling.Seconds(firstFrame + Sampling.Step);
        BeginNotes(time);
        output.Clear();
        Span<float> send = stackalloc float[Sampling.Step];
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].AddStep(time, output, send);
            if (sounding[i].End <= time)
                sounding.RemoveAt(i);
        }
        reverb.AddTo(output, send);
        FadeOut(firstFrame, output);
    }

    void BeginNotes(float time)
    {
        for (; nextNote < clip.Notes.Count && clip.Notes[nextNote].Start < time; nextNote++)
        {
            if (clip.Notes[nextNote].End > time)
                sounding.Add(new(clip.Notes[nextNote], nextNote * SeedsPerNote));
        }
    }

    void FadeOut(int firstFrame, Span<Vector2> output)
    {
        var fade = Math.Min(clip.Length / 4, LongestFadeSeconds);
        for (var i = 0; i < output.Length; i++)
            output[i] *= Sampling.Ease((clip.Length - Sampling.Seconds(firstFrame + i)) / fade);
    }
}
