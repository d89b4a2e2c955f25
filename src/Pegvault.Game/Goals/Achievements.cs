/*
 * Compares the watched game state with the achievement table and records what has been earned.
 * Each public check passes Check one prebuilt group of rows, so play tests only the rows that a
 * change can affect. Check sets the saved flag, raises the count and then raises Unlocked. Start
 * does the same for the whole table after loading.
 */
using Pegvault.Game.State;
using Pegvault.Platform.Timing;
using static Pegvault.Game.Goals.AchievementFamily;

namespace Pegvault.Game.Goals;

/// <summary>
/// Unlocks achievements. Whatever changes a watched value calls its check afterwards; the checks allocate nothing,
/// since some of them run on every hit.
/// </summary>
public sealed class Achievements(AchievementState state, GoalState watched)
{
    /// <summary>
    /// Longer than the 0.1 s that Challenges waits, so when both start together its Restore has
    /// already capped the claimed count that the Claims rows test.
    /// </summary>
    const float StartDelay = 0.15f;

    static readonly Achievement[] Claims = AchievementTable.Of(ChallengesClaimed);
    static readonly Achievement[] GoldHeld = AchievementTable.Of(Gold);
    /// <summary>
    /// One hit can move the total and the count of its kind, so these families are checked
    /// together.
    /// </summary>
    static readonly Achievement[] PegHits = AchievementTable.Of(Pegs, RedPegs, RainbowPegs, BombPegs, PurplePegs);
    static readonly Achievement[] Kinds = AchievementTable.Of(NewBalls);
    static readonly Achievement[] LevelNodes = AchievementTable.Of(Levels);
    static readonly Achievement[] PointsHeld = AchievementTable.Of(PrestigePoints);
    static readonly Achievement[] Shots = AchievementTable.Of(BallsShot);
    static readonly Achievement[] Drops = AchievementTable.Of(BallsDropped);
    static readonly Achievement[] Nodes = AchievementTable.Of(PrestigeUpgrades);
    static readonly Achievement[] ShotNodes = AchievementTable.Of(BallsPerShot);
    static readonly Achievement[] Clears = AchievementTable.Of(BoardClears);
    static readonly Achievement[] Charges = AchievementTable.Of(FullCharges);
    static readonly Achievement[] BuffStarts = AchievementTable.Of(GoldRushes, PrestigeRushes, AllBuffs);

    public event Action<Achievement>? Unlocked;

    /// <summary>
    /// Once the loaded game has settled, recounts its achievements and unlocks those that it has earned.
    /// </summary>
    public void Start(IRoutineOwner routines) =>
        routines.After(
            StartDelay,
            () =>
            {
                // Check only adds to the count for flags that it sets itself, so the count is
                // first rebuilt from the flags already saved.
                state.AchCount = state.AchCompleted.CountSet + state.NewAchCompleted.CountSet;
                Check([.. AchievementTable.All]);
            }
        );

    public bool IsUnlocked(Achievement achievement)
    {
        var (list, index) = FlagOf(achievement);
        return list[index];
    }

    public void CheckChallAch() => Check(Claims);

    public void CheckGoldGainACH() => Check(GoldHeld);

    public void CheckPegACH() => Check(PegHits);

    public void CheckUnlockBalls() => Check(Kinds);

    public void CheckNewLevelACH() => Check(LevelNodes);

    public void CheckTotalPrestigeACH() => Check(PointsHeld);

    public void CheckBallsShotACH() => Check(Shots);

    public void CheckBallsDroppedACH() => Check(Drops);

    public void CheckPrestigeUpgradesACH() => Check(Nodes);

    public void Check2XorMoreShots() => Check(ShotNodes);

    public void CheckBoardClears() => Check(Clears);

    public void CheckFullChargeACH() => Check(Charges);

    public void CheckBuffsACH() => Check(BuffStarts);

    /// <summary>The achievements' share of the complete reset.</summary>
    public void ResetACH() => state.Reset();

    /// <summary>
    /// A row stays unlocked when its value later falls, such as gold that is spent. An IsExact row
    /// is met only while the value equals its threshold, so a check must follow each change and not
    /// a batch of them.
    /// </summary>
    void Check(Achievement[] achievements)
    {
        foreach (var achievement in achievements)
        {
            var (list, index) = FlagOf(achievement);
            // The flag is tested first, which spares earned rows the state lookup and keeps them
            // from being announced twice.
            if (list[index] || !achievement.IsReached(watched))
                continue;
            // Set before the event, so a handler that causes another check finds this row already
            // done.
            list[index] = true;
            state.AchCount++;
            Unlocked?.Invoke(achievement);
        }
    }

    (Flags List, int Index) FlagOf(Achievement achievement) =>
        achievement.Number < AchievementState.FirstListCount
            ? (state.AchCompleted, achievement.Number)
            : (state.NewAchCompleted, achievement.Number - AchievementState.FirstListCount);
}
