/*
 * Wires the real audio manager, volume options and hit sounds to a scheduler that the test moves
 * by hand, with memory-backed storage, log and recording device. A test triggers a sound, calls
 * Tick to let time pass and reads Heard or Log. Handing one rig's Preferences to a new rig
 * imitates a restart of the game with its saved settings.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Audio;

/// <summary>The game's sound without the rest of the game.</summary>
sealed class AudioRig
{
    public AudioRig(SoundBank? bank = null, IAudioDevice? device = null, Preferences? preferences = null, int seed = 1)
    {
        // The music and the hit sounds draw from the same dice, so a seed repeats a run only if
        // the calls come in the same order.
        var dice = new Dice(seed);
        // Scheduler, Log and the other initialised properties are set before the constructor's
        // body runs, so they can be used here. If a device is passed in, Heard records nothing.
        Preferences = preferences ?? new(new MemoryFileStore(), Scheduler, Log);
        Audio = new(bank ?? Bank, device ?? Heard, Scheduler, dice, Log);
        Options = new(Audio, Preferences, Flags);
        Hits = new(Audio, Scheduler, dice, Preferences, Shop);
    }

    public static SoundBank Bank { get; } = SoundBank.Load(ContentFolder.Shipped);

    public Scheduler Scheduler { get; } = new();
    public RecordingAudioDevice Heard { get; } = new();
    public MemoryLog Log { get; } = new();
    public ScreenFlags Flags { get; } = new();
    public BallUpgrades Shop { get; } = new();
    public Preferences Preferences { get; }
    public AudioManager Audio { get; }
    public AudioOptionsManager Options { get; }
    public OverlappingSounds Hits { get; }

    /// <summary>The seven kinds of peg, then the bucket, then the launcher.</summary>
    public Action[] EveryHit =>
        [
            Hits.HitGreenPegSound,
            Hits.HitPrestigePeg,
            Hits.HitGoldPeg,
            Hits.HitRedPeg,
            Hits.HitBombPeg,
            Hits.HitRainbowPeg,
            Hits.HitPurplePeg,
            Hits.HitBucket,
            Hits.HitMainShooter,
        ];

    public void Tick(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Scheduler.Tick();
    }

    /// <summary>What is played if the action is done so many times, with time for each sound to end.</summary>
    public List<PlayedSound> Repeat(int times, Action action)
    {
        // The sounds are copied right after the action and before time passes. A track that starts
        // during the ticks is therefore left out, and the next Clear drops it.
        var played = new List<PlayedSound>();
        for (var i = 0; i < times; i++)
        {
            Heard.Clear();
            action();
            played.AddRange(Heard.Played);
            Tick(Scheduler.TicksPerSecond / 2);
        }
        return played;
    }
}
