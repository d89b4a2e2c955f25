namespace Pegvault.Platform.Audio;

/// <summary>Where sounds are heard. Nothing comes back from it, so the game is the same with any device or none.</summary>
public interface IAudioDevice
{
    /// <summary>Announces clips that will be played, so that they are ready in time. Returns at once.</summary>
    void Prepare(IEnumerable<AudioClip> clips);

    /// <summary>Starts the clip on top of what the source is playing. It follows the source's gain and pitch to its end.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}

public sealed class SilentAudioDevice : IAudioDevice
{
    public void Prepare(IEnumerable<AudioClip> clips) { }

    public void Play(AudioSource source, AudioClip clip) { }

    public void Stop(AudioSource source) { }
}
