namespace Pegvault.Platform.Audio;

/// <param name="Gain">The source's volume times its group's gain, when the sound began.</param>
public readonly record struct PlayedSound(string Name, float Gain, float Pitch);

/// <summary>A silent device that remembers the latest sounds, for tests. Its memory is bounded, as a game may run for days.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    const int Capacity = 4096;

    readonly Queue<PlayedSound> played = new(Capacity);

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<PlayedSound> Played => played;

    /// <summary>The names of the clips played, oldest first. A sound of the table has a clip of its own name.</summary>
    public IReadOnlyList<string> Names => [.. played.Select(sound => sound.Name)];

    public void Clear() => played.Clear();

    public void Prepare(IEnumerable<AudioClip> clips) { }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (played.Count == Capacity)
            played.Dequeue();
        played.Enqueue(new(clip.Name, source.Gain, source.Pitch));
    }

    public void Stop(AudioSource source) { }
}
