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

    // An order without a clip stops its source.
    readonly ConcurrentQueue<(AudioSource Source, AudioClip? Clip)> orders = new();
    readonly ConcurrentDictionary<AudioClip, Vector2[]> rendered = new(ReferenceEqualityComparer.Instance);
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new(BlockFrames);

    public void Prepare(IEnumerable<AudioClip> clips)
    {
        var wanted = clips.ToList();
        Task.Run(() => wanted.ForEach(clip => Rendered(clip)));
    }

    public void Play(AudioSource source, AudioClip clip) => orders.Enqueue((source, clip));

    public void Stop(AudioSource source) => orders.Enqueue((source, null));

    /// <summary>Fills the output, a whole number of blocks, with what comes next.</summary>
    public void Mix(Span<Vector2> output)
    {
        TakeOrders();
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

    void TakeOrders()
    {
        while (orders.TryDequeue(out var order))
        {
            var (source, clip) = order;
            if (clip is null)
                StopVoices(source);
            else
                voices.Add(new(source, new(clip, Rendered(clip), loop: source.Loop && clip == source.Clip)));
        }
    }

    void StopVoices(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    Vector2[]? Rendered(AudioClip clip) => clip.IsStreamed ? null : rendered.GetOrAdd(clip, Synthesiser.RenderWhole);
}
