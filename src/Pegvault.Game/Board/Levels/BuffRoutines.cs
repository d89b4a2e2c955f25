using Pegvault.Game.Audio;
using Pegvault.Game.State;
using Pegvault.Platform.Timing;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Board.Levels;

/// <summary>
/// The six timed buffs: the gold and prestige rushes, which show a banner for a second and then count down 12, and the
/// four rainbow buffs of 5 seconds. Each sets its flag while it runs; its readers decide what that changes.
/// </summary>
public sealed class BuffRoutines(
    BuffState buffs,
    AllStats stats,
    Scheduler clock,
    AudioManager audio,
    OverlappingSounds hitSounds,
    Goals.Achievements achievements
)
{
    const float BannerSeconds = 1;

    readonly Routine?[] routines = new Routine?[Buffs.All.Count];
    readonly bool[] banners = new bool[Buffs.All.Count];

    /// <summary>Whether a rush is showing its banner, in its first second.</summary>
    public bool IsBannerShowing(Buff buff) => banners[(int)buff - 1];

    public void StartGoldRush() => StartRush(Buff.GoldRush);

    public void StartPrestigeRush() => StartRush(Buff.PrestigeRush);

    public void RainbowPegAudio() => hitSounds.HitRainbowPeg();

    /// <summary>Starts a rainbow buff, or gives a running one its full time again.</summary>
    public void StartRainbowBuff(Buff buff)
    {
        if (!Buffs.Rainbow.Contains(buff))
            return;
        if (buffs[buff])
            buffs.SecondsLeft(buff) = RainbowPegTimer;
        else
            routines[(int)buff - 1] = clock.Start(RainbowBuffs(buff));
    }

    /// <summary>Stops every buff at once and clears the times that they had left, so that none restarts another.</summary>
    public void Cancel()
    {
        foreach (var buff in Buffs.All)
        {
            routines[(int)buff - 1]?.Stop();
            routines[(int)buff - 1] = null;
            banners[(int)buff - 1] = false;
            buffs[buff] = false;
            buffs.SecondsLeft(buff) = 0;
        }
    }

    void StartRush(Buff rush)
    {
        buffs[rush] = true;
        routines[(int)rush - 1] = clock.Start(Rush(rush));
    }

    IEnumerable<Wait> Rush(Buff rush)
    {
        var isGold = rush == Buff.GoldRush;
        audio.Play(isGold ? SoundNames.GoldRush : SoundNames.PrestigeRush);
        if (isGold)
            stats.TimesGoldRush++;
        else
            stats.TimesPrestigeRush++;
        achievements.CheckBuffsACH();
        banners[(int)rush - 1] = true;
        yield return Wait.Seconds(BannerSeconds);
        banners[(int)rush - 1] = false;
        var length = isGold ? GoldRushTimer : PrestigeRushTimer;
        for (var c = 0; c < length; c++)
        {
            buffs.SecondsLeft(rush) = length - c;
            yield return Wait.Seconds(1);
        }
        buffs.SecondsLeft(rush) = 0;
        buffs[rush] = false;
        routines[(int)rush - 1] = null;
    }

    IEnumerable<Wait> RainbowBuffs(Buff buff)
    {
        var c = 0;
        buffs[buff] = true;
        achievements.CheckBuffsACH();
        while (true)
        {
            if (c >= RainbowPegTimer)
                break;
            buffs.SecondsLeft(buff) = RainbowPegTimer - c;
            yield return Wait.Seconds(1);
            // Any start or refresh of a rainbow buff gives every running one its full length again.
            if (Buffs.Rainbow.Any(other => buffs.SecondsLeft(other) == RainbowPegTimer))
                c = 0;
            c++;
        }
        buffs[buff] = false;
        routines[(int)buff - 1] = null;
    }
}
