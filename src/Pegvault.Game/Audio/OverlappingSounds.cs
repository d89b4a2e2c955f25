using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Audio;

/// <summary>The sounds of the board. They come by the hundred, so they overlap, up to a cap, and allocate nothing.</summary>
public sealed class OverlappingSounds
{
    public const int TotalSounds = 25;

    const string PegKey = "savePegSlider";
    const string BucketKey = "saveBucketSlider";
    const float DefaultPegVolume = 0.96f;
    const float DefaultBucketVolume = 1;

    // Bucket sounds thin out along with the score pop-ups, as the auto-droppers multiply.
    const float BucketSkipFrom = 15;
    const float BucketSkipExtra = 10;
    const float BucketSkipMost = 93;

    // A clip of a whole number of ticks must not be held one more for a rounding error.
    const double SlackSeconds = 1e-5;

    static readonly (float, float) Higher = (0.9f, 1.15f);
    static readonly (float, float) Lower = (0.85f, 1.1f);

    readonly Scheduler scheduler;
    readonly Dice dice;
    readonly Preferences preferences;
    readonly BallUpgrades shop;
    readonly HitSound green,
        prestige,
        gold,
        red,
        bomb,
        rainbow,
        purple,
        bucket,
        mainShooter;
    readonly HitSound[] pegs;

    // The game time at which each slot comes free.
    readonly double[] slots = new double[TotalSounds];
    int testInt;

    public OverlappingSounds(
        AudioManager audio,
        Scheduler scheduler,
        Dice dice,
        Preferences preferences,
        BallUpgrades shop
    )
    {
        (this.scheduler, this.dice, this.preferences, this.shop) = (scheduler, dice, preferences, shop);
        green = new(audio, dice, Higher, "greenPegHit", "greenPegHit2", "greenPegHit3", "greenPegHit4", "greenPegHit5");
        prestige = new(audio, dice, Higher, "prestigePegHit1", "prestigePegHit2");
        gold = new(audio, dice, Higher, "goldPeg1", "goldPeg2");
        red = new(audio, dice, Higher, "redPeg1", "redPeg2");
        bomb = new(audio, dice, Lower, "bombPeg1");
        rainbow = new(audio, dice, Lower, "rainbowPeg1");
        purple = new(audio, dice, pitch: null, "purplePeg1");
        bucket = new(audio, dice, Higher, "bucket1", "bucket2");
        mainShooter = new(audio, dice, Lower, "mainShooter1", "mainShooter2", "mainShooter3");
        pegs = [green, prestige, gold, red, bomb, rainbow, purple];
        BucketVolume = preferences.GetFloat(BucketKey, 0, 1) ?? DefaultBucketVolume;
        PegVolume = preferences.GetFloat(PegKey, 0, 1) ?? DefaultPegVolume;
    }

    /// <summary>The peg slider's value, 0 to 1, for all seven kinds of peg. Setting it stores and applies it.</summary>
    public float PegVolume
    {
        get => green.Source.Volume;
        set
        {
            value = Math.Clamp(value, 0, 1);
            foreach (var peg in pegs)
                peg.Source.Volume = value;
            preferences.Set(PegKey, value);
        }
    }

    /// <summary>The bucket slider's value, 0 to 1. Setting it stores and applies it.</summary>
    public float BucketVolume
    {
        get => bucket.Source.Volume;
        set => preferences.Set(BucketKey, bucket.Source.Volume = Math.Clamp(value, 0, 1));
    }

    float BucketSkipChance =>
        shop.TextSpawnChance < BucketSkipFrom ? 0 : Math.Min(shop.TextSpawnChance + BucketSkipExtra, BucketSkipMost);

    public void HitGreenPegSound() => Hit(green);

    public void HitPrestigePeg() => Hit(prestige);

    public void HitGoldPeg() => Hit(gold);

    public void HitRedPeg() => Hit(red);

    public void HitBombPeg() => Hit(bomb);

    public void HitRainbowPeg() => Hit(rainbow);

    public void HitPurplePeg() => Hit(purple);

    public void HitBucket() => Hit(bucket);

    public void HitMainShooter() => Hit(mainShooter);

    /// <summary>Plays one more green hit at once with every call, to hear how they pile up.</summary>
    public void TestSound()
    {
        testInt++;
        for (var i = 0; i < testInt; i++)
            HitGreenPegSound();
    }

    void Hit(HitSound kind)
    {
        if (FreeSlot() is not { } slot || (kind == bucket && dice.Chance(BucketSkipChance)))
            return;
        if (kind.Play() is { } clip)
            slots[slot] = scheduler.Now + clip.Length;
    }

    int? FreeSlot()
    {
        var now = scheduler.Now + SlackSeconds;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] <= now)
                return slot;
        }
        return null;
    }
}
