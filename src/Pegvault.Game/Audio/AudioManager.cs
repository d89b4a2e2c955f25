using Pegvault.Platform;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;
using static Pegvault.Game.Audio.SoundNames;

namespace Pegvault.Game.Audio;

/// <summary>Plays the named sounds and shuffles the music. A name has one source, so playing it again restarts it.</summary>
public sealed class AudioManager
{
    const float MusicDelaySeconds = 0.5f;
    const int NoSong = 4;

    // A table may give this name to a peg sound, which is then varied like the hits.
    const string GreenPeg1 = nameof(GreenPeg1);
    const float GreenPegLowestPitch = 0.85f;
    const float GreenPegHighestPitch = 1.2f;

    static readonly string[] Songs = [Music1, Music2, Music3];
    static readonly string[] Clicks = [UIClick1, UIClick2];
    static readonly string[] Purchases = [Purchase1, Purchase2, Purchase3];
    static readonly string[] Bombs = [Bomb1, Bomb2, Bomb3];
    static readonly string[] PrestigeUpgrades = [PrestigeUpgrade1, PrestigeUpgrade2];

    readonly SoundBank bank;
    readonly IAudioDevice device;
    readonly Scheduler scheduler;
    readonly Dice dice;
    readonly ILog log;
    readonly Dictionary<string, (Sounds Entry, AudioSource Source)> sounds = [];
    readonly HashSet<int> songsPlaying = [];

    public AudioManager(SoundBank bank, IAudioDevice device, Scheduler scheduler, Dice dice, ILog log)
    {
        (this.bank, this.device, this.scheduler, this.dice, this.log) = (bank, device, scheduler, dice, log);
        device.Prepare(bank.Clips.Values);
        scheduler.After(MusicDelaySeconds, () => PlayRandomSong(NoSong));
        foreach (var entry in bank.Table)
            sounds.TryAdd(entry.ClipName, (entry, SourceOf(entry)));
        OnEnableSound = new(device, scheduler, SoundEffectsGroup) { Clip = Clip(nameof(OnEnableSound)) };
    }

    public MixerGroup MusicEffectGroup { get; } = new();

    public MixerGroup SoundEffectsGroup { get; } = new();

    /// <summary>The one source shared by everything that sounds as it is shown or hidden.</summary>
    public AudioSource OnEnableSound { get; }

    /// <param name="name">One of <see cref="SoundNames"/>.</param>
    public void Play(string name)
    {
        if (Find(name) is not var (entry, source))
            return;
        if (name == GreenPeg1)
            VaryPitchForATick(entry, source);
        source.Play();
        if (Array.IndexOf(Songs, name) is >= 0 and var index)
            scheduler.Start(WaitForSongToEnd(index + 1, source));
    }

    public void ClickSound() => Play(dice.Pick(Clicks));

    public void PurchaseSound() => Play(dice.Pick(Purchases));

    public void BombSound() => Play(dice.Pick(Bombs));

    public void PrestigeUpgradeSound() => Play(dice.Pick(PrestigeUpgrades));

    public void Stop(string name) => Find(name)?.Source.Stop();

    public void ChangeVolume(string name, float newVolume) => Find(name)?.Source.Volume = Math.Clamp(newVolume, 0, 1);

    /// <summary>Sets the two groups from linear levels, 0.0001 to 1.</summary>
    public void UpdateMixerVolume(float musicVolume, float soundEffectVolume)
    {
        MusicEffectGroup.Level = Decibels.FromGain(musicVolume);
        SoundEffectsGroup.Level = Decibels.FromGain(soundEffectVolume);
    }

    /// <summary>Starts any track but the one of that number (1 to 3), unless a track is current.</summary>
    public void PlayRandomSong(int songNumber)
    {
        if (songsPlaying.Count > 0)
            return;
        var next = dice.RangeExcept(1, Songs.Length + 1, songNumber);
        Play(Songs[next - 1]);
        songsPlaying.Add(next);
    }

    /// <summary>A source in the group of the sound effects, for a caller whose sounds overlap.</summary>
    internal AudioSource AddEffectSource() => new(device, scheduler, SoundEffectsGroup);

    internal AudioClip? Clip(string name) => bank.Clips.GetValueOrDefault(name);

    AudioSource SourceOf(Sounds entry) =>
        new(device, scheduler, entry.AudioType == AudioTypes.Music ? MusicEffectGroup : SoundEffectsGroup)
        {
            Clip = entry.AudioClip,
            Volume = entry.Volume,
            Pitch = entry.Pitch,
            Loop = entry.Loop,
        };

    (Sounds Entry, AudioSource Source)? Find(string name)
    {
        if (sounds.TryGetValue(name, out var sound))
            return sound;
        log.Write(LogLevel.Warning, "Sound clip not found: " + name);
        return null;
    }

    void VaryPitchForATick(Sounds entry, AudioSource source)
    {
        source.Pitch = dice.Range(GreenPegLowestPitch, GreenPegHighestPitch);
        log.Write(LogLevel.Information, $"{source.Pitch}");
        scheduler.After(Scheduler.TickSeconds, () => source.Pitch = entry.Pitch);
    }

    IEnumerable<Wait> WaitForSongToEnd(int songNumber, AudioSource source)
    {
        while (source.IsPlaying)
            yield return Wait.NextTick;
        songsPlaying.Remove(songNumber);
        PlayRandomSong(songNumber);
    }
}
