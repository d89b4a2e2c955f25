using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Timing;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Board.Levels;

/// <summary>
/// What a cleared board pays: the mark towards its level's challenge, a step of the charge meter, and the gold and
/// prestige bonuses of the nodes that the player has bought. The banner and the bonuses show for a second.
/// </summary>
public sealed class ClearReward(
    GameState state,
    ClearedMarks marks,
    ChargeMeter meter,
    ClearTimer timer,
    Scheduler clock,
    AudioManager audio,
    Challenges challenges,
    Achievements achievements,
    Numbers numbers
)
{
    const float ShowSeconds = 1;

    // From this many clears since launch, every clear of a level counts towards its challenge.
    const int ClearsThatCountAnyBoard = 76;

    public double TotalClearBonus { get; private set; }
    public double BoardClearBonus { get; private set; }
    public double TimerGoldBunus { get; private set; }
    public double BucketClearBonus { get; private set; }
    public int SecondsUnderTimer { get; private set; }

    // What the banner shows, while it shows.
    public bool ShowsBanner { get; private set; }
    public string? GoldBonusText { get; private set; }
    public string? PrestigeBonusText { get; private set; }

    /// <summary>The meter's "+50%" pop-up, while it shows.</summary>
    public string? PercentText { get; private set; }

    /// <summary>Runs at once in the frame of the clear, and takes the banner down a second later.</summary>
    public void BoardClearedAnimation(int level, int board) => clock.Start(Paying(level, board));

    IEnumerable<Wait> Paying(int level, int board)
    {
        var prestige = state.Prestige;
        var counters = state.Board;
        if (LevelTable.Find(level) is { } row)
            CountTowardsChallenge(row, board);

        audio.Play(SoundNames.BoardCleared);
        meter.Step();
        PercentText = "+" + numbers.F0(meter.LastStep * 100) + "%";
        ShowsBanner = true;

        var paysGold = prestige.Has(Perks.ClearBonus);
        if (paysGold)
            PayGold(prestige, counters);
        counters.BucketGoldClearCount = counters.BoardClearGoldHit = 0;

        var paysPrestige = prestige.Has(Perks.PrestigeClear);
        if (paysPrestige)
            PayPrestige(prestige, counters.BoardClearPrestigeHit);
        counters.BoardClearPrestigeHit = 0;

        yield return Wait.Seconds(ShowSeconds);
        (ShowsBanner, GoldBonusText, PrestigeBonusText, PercentText) = (false, null, null, null);
        if (!state.Tutorial.ClickedOkFirstClear && !state.Tutorial.FirstTimeClearBoard)
            state.Tutorial.FirstTimeClearBoard = true;
        achievements.CheckGoldGainACH();
        achievements.CheckTotalPrestigeACH();
        achievements.CheckBoardClears();
    }

    void CountTowardsChallenge(LevelRow row, int board)
    {
        var level = row.Number;
        ref var count = ref state.Levels.BoardClears(level);
        if (challenges.IsOpen(level) && !marks[level, board])
        {
            marks[level, board] = true;
            count++;
            challenges.CheckCompleted(level, count);
        }
        ref var sinceLaunch = ref state.Levels.ClearsSinceLaunch(level);
        sinceLaunch++;
        if (sinceLaunch >= ClearsThatCountAnyBoard && count != row.Boards)
        {
            count++;
            challenges.CheckCompleted(level, count);
        }
    }

    void PayGold(PrestigeState prestige, BoardCounters counters)
    {
        var h = HighestBall.Gold(state.Balls, prestige);
        // A part whose node is not bought pays nothing, whatever an earlier run left in it.
        TimerGoldBunus = BucketClearBonus = 0;
        if (prestige.Has(Perks.ClearTimer))
        {
            timer.Time = Math.Min(timer.Time, GoldClearTimerSeconds);
            SecondsUnderTimer = GoldClearTimerSeconds - timer.Time;
            TimerGoldBunus = h * prestige.TotalTimerGoldClearBonus * SecondsUnderTimer;
            timer.Stop();
        }
        if (prestige.Has(Perks.BucketClearBonus))
            BucketClearBonus = h * GoldClearBonusFromBucket * counters.BucketGoldClearCount;
        BoardClearBonus = h * prestige.TotalGoldClearBonus * counters.BoardClearGoldHit;
        var gold = BoardClearBonus + TimerGoldBunus + BucketClearBonus;
        if (state.Buffs[Buff.GoldRush])
            gold *= GoldRushIncrease;
        TotalClearBonus = gold;
        GoldBonusText = "+" + numbers.Short(gold);
        state.Balls.Points += gold;
        state.Stats.TotalGold += gold;
        state.Stats.GoldFromClear += gold;
        timer.Time = 0;
    }

    void PayPrestige(PrestigeState prestige, int prestigeHits)
    {
        var p = prestige.PrestigeClearHitsNeeded == 0 ? 0 : prestigeHits / prestige.PrestigeClearHitsNeeded;
        if (prestige.Has(Perks.DoublePrestigeClear))
            p *= 2;
        if (state.Buffs[Buff.PrestigeRush])
            p *= PrestigeRushIncrease;
        if (p >= 1)
        {
            prestige.AddPrestigePoints(p);
            state.Stats.TotalPRestigePoints += p;
        }
        else
            p = 0;
        PrestigeBonusText = "+" + numbers.Whole(p);
        state.Stats.PrestigePointFromClear += p;
    }
}
