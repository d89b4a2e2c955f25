using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Audio;

/// <summary>Plays clips at one volume and pitch, which also apply to the sounds that it has already begun.</summary>
public sealed class AudioSource(IAudioDevice device, Scheduler scheduler, MixerGroup group)
{
    double endsAt;

    public AudioClip? Clip { get; init; }

    public bool Loop { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing, above 0; 1 is normal.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (value != field && IsPlaying)
                endsAt = scheduler.Now + (endsAt - scheduler.Now) * field / value;
            field = value;
        }
    } = 1;

    public float Gain => Volume * group.Gain;

    /// <summary>Whether <see cref="Clip"/> is under way, going by game time and its length alone.</summary>
    public bool IsPlaying => scheduler.Now < endsAt;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting short whatever was playing.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        Stop();
        endsAt = Loop ? double.PositiveInfinity : scheduler.Now + Clip.Length / Pitch;
        device.Play(this, Clip);
    }

    /// <summary>Plays a clip on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => device.Play(this, clip);

    public void Stop()
    {
        endsAt = 0;
        device.Stop(this);
    }
}
