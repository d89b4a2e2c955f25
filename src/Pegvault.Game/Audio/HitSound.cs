using Pegvault.Platform;
using Pegvault.Platform.Audio;

namespace Pegvault.Game.Audio;

/// <summary>One kind of hit: a source of its own, and clips that take turns on it so that a long run does not drone.</summary>
/// <param name="pitch">The range that each hit's pitch is drawn from; null for a kind that always sounds the same.</param>
sealed class HitSound(AudioManager audio, Dice dice, (float Low, float High)? pitch, params string[] clipNames)
{
    readonly AudioClip?[] clips = [.. clipNames.Select(audio.Clip)];
    int last = -1;

    public AudioSource Source { get; } = audio.AddEffectSource();

    /// <summary>Plays a clip other than the last and returns it, or null if that clip is missing.</summary>
    public AudioClip? Play()
    {
        if (pitch is var (low, high))
            Source.Pitch = dice.Range(low, high);
        last = dice.RangeExcept(0, clips.Length, last);
        if (clips[last] is { } clip)
            Source.PlayOneShot(clip);
        return clips[last];
    }
}
