using System.Collections.Concurrent;
using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Platform.Audio.Mixing;

/// <summary>
/// Mixes everything that plays into one stream. The game calls it as a device and never waits; one other thread calls
/// <see cref="Mix"/>. That thread reads each source's gain and pitch as it goes: single numbers, which need no lock.
/// </summary>
public sealed class SoftwareMixer : IAudioDevice
{
    /// <summary>About 5 ms.</summary>
    public const int BlockFrames = 256;

    // A sound whose clip is still being made waits for it this long, about 0.15 s, and is then dropped: later than that
    // it would no longer belong to what made it.
    const int LatestBlocks = 28;

    // An order without a clip stops its source.
    readonly ConcurrentQueue<(AudioSource Source, AudioClip? Clip)> orders = new();
    readonly ConcurrentDictionary<AudioClip, Task<Vector2[]>> rendered = new(ReferenceEqualityComparer.Instance);
    readonly List<Voice> voices = [];
    readonly List<(AudioSource Source, AudioClip Clip, int Blocks)> waiting = [];
    readonly Limiter limiter = new(BlockFrames);
    readonly Func<AudioClip, Vector2[]> render;

    /// <param name="render">Makes a clip's samples; by default the synthesiser renders it whole.</param>
    public SoftwareMixer(Func<AudioClip, Vector2[]>? render = null) => this.render = render ?? Synthesiser.RenderWhole;

    /// <summary>
    /// Makes the clips on a thread of their own, shortest first, so that the hits are soon ready. It runs below the game's
    /// priority, so that a machine with few cores keeps its frames, and the mixer never waits for it.
    /// </summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        var wanted = new List<(AudioClip Clip, TaskCompletionSource<Vector2[]> Made)>();
        foreach (var clip in clips.Where(clip => !clip.IsStreamed).OrderBy(clip => clip.Length))
        {
            var made = new TaskCompletionSource<Vector2[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            if (rendered.TryAdd(clip, made.Task))
                wanted.Add((clip, made));
        }
        var maker = new Thread(() => wanted.ForEach(clip => Make(clip.Clip, clip.Made)))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        maker.Start();
    }

    /// <summary>Done when every clip announced so far is made.</summary>
    public Task Prepared => Task.WhenAll(rendered.Values);

    public void Play(AudioSource source, AudioClip clip) => orders.Enqueue((source, clip));

    public void Stop(AudioSource source) => orders.Enqueue((source, null));

    /// <summary>Fills the output, a whole number of blocks, with what comes next.</summary>
    public void Mix(Span<Vector2> output)
    {
        TakeOrders(output.Length / BlockFrames);
        for (var done = 0; done < output.Length; done += BlockFrames)
        {
            var block = output.Slice(done, BlockFrames);
            block.Clear();
            foreach (var voice in voices)
                voice.AddTo(block);
            voices.RemoveAll(voice => voice.IsOver);
            limiter.Process(block);
        }
    }

    /// <param name="blocks">How many blocks this mix covers.</param>
    void TakeOrders(int blocks)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (source, clip, waited) = waiting[i];
            waiting.RemoveAt(i);
            Start(source, clip, waited + blocks);
        }
        while (orders.TryDequeue(out var order))
        {
            var (source, clip) = order;
            if (clip is null)
                StopVoices(source);
            else
                Start(source, clip, waited: 0);
        }
    }

    void Start(AudioSource source, AudioClip clip, int waited)
    {
        var loop = source.Loop && clip == source.Clip;
        if (clip.IsStreamed)
            voices.Add(new(source, new(clip, rendered: null, loop)));
        // A clip that nobody announced is made here and now.
        else if (
            rendered.GetOrAdd(clip, static (clip, render) => Task.FromResult(render(clip)), render) is
            { IsCompletedSuccessfully: true } made
        )
            voices.Add(new(source, new(clip, made.Result, loop)));
        else if (waited < LatestBlocks)
            waiting.Add((source, clip, waited));
    }

    void Make(AudioClip clip, TaskCompletionSource<Vector2[]> made)
    {
        try
        {
            made.SetResult(render(clip));
        }
        catch (Exception failure)
        {
            made.SetException(failure);
        }
    }

    void StopVoices(AudioSource source)
    {
        waiting.RemoveAll(sound => sound.Source == source);
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }
}
