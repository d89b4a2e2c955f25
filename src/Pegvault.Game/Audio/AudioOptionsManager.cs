using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Audio;

/// <summary>The player's two volume levels, and silence while the window is not in focus.</summary>
public sealed class AudioOptionsManager
{
    /// <summary>The bottom of both sliders, -80 dB.</summary>
    public const float MinVolume = 0.0001f;
    public const float MaxVolume = 1;

    const float DefaultVolume = 0.5f;
    const string AudioKey = "saveAudio";
    const string MusicKey = "saveMusic";

    readonly AudioManager audio;
    readonly Preferences preferences;
    readonly ScreenFlags flags;
    bool muted;

    public AudioOptionsManager(AudioManager audio, Preferences preferences, ScreenFlags flags)
    {
        (this.audio, this.preferences, this.flags) = (audio, preferences, flags);
        AudioValue = preferences.GetFloat(AudioKey, MinVolume, MaxVolume) ?? DefaultVolume;
        MusicValue = preferences.GetFloat(MusicKey, MinVolume, MaxVolume) ?? DefaultVolume;
    }

    /// <summary>The sound-effects slider's value. Setting it stores and applies it.</summary>
    public float AudioValue
    {
        get;
        set
        {
            preferences.Set(AudioKey, field = Slid(value));
            ApplyLevels();
        }
    }

    /// <summary>The music slider's value. Setting it stores and applies it.</summary>
    public float MusicValue
    {
        get;
        set
        {
            preferences.Set(MusicKey, field = Slid(value));
            ApplyLevels();
        }
    }

    public void OnFocusChanged(bool focused)
    {
        flags.AltTabbed |= !focused;
        muted = !focused;
        ApplyLevels();
    }

    // A value off the slider's ends would not be read back at the next start, and below its bottom has no level in decibels.
    static float Slid(float value) => Math.Clamp(value, MinVolume, MaxVolume);

    void ApplyLevels() => audio.UpdateMixerVolume(muted ? MinVolume : MusicValue, muted ? MinVolume : AudioValue);
}
