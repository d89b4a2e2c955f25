/*
 * Defines the 37 challenges as data: each row joins a number and a target to a function that reads
 * the progress, one that picks the goal's text, and a reward. The rows hold no progress of their
 * own; their functions read the GoalState passed in at each call. Challenges looks rows up by
 * number to test and pay them, and copies StartingOrder into the list that it then reorders as
 * challenges are finished and claimed.
 */
using Pegvault.Game.State;
using static Pegvault.Game.Goals.Reward;

namespace Pegvault.Game.Goals;

/// <summary>
/// A challenge's number is also its place in All, its index in the saved finished and claimed
/// flags, and its key in ChallengeGroup. Inserting or renumbering a row therefore shifts all of
/// these at once. Rows that share a progress function, such as 15 to 17, differ in target and can
/// finish in the same report.
/// </summary>
public static class ChallengeTable
{
    /// <summary>The challenges in number order.</summary>
    public static IReadOnlyList<Challenge> All { get; } =
    [
        ClearLevel(1, Gold(0.01f)),
        ClearLevel(2, ShotGold(0.03f)),
        ClearLevel(3, GoldenPegChance(0.5f)),
        ClearLevel(4, ShotGold(0.5f)),
        ClearLevel(5, Gold(0.65f)),
        ClearLevel(6, Gold(1.25f)),
        ClearLevel(7, ShotGold(2.5f)),
        ClearLevel(8, Gold(20)),
        ClearLevel(9, Gold(40)),
        ClearLevel(10, Gold(70)),
        new(11, 1, s => s.Challenges.BallsReachedMaxAuto, t => t.ReachAutoOneBall, GoldenPegChance(0.5f)),
        new(12, 5, s => s.Challenges.BallsReachedMaxAuto, t => t.ReachAutoCHstring, Gold(0.9f)),
        new(13, 12, s => s.Challenges.BallsReachedMaxAuto, t => t.ReachAutoCHstring, PrestigePegChance(0.2f)),
        new(14, 22, s => s.Challenges.BallsReachedMaxAuto, t => t.ReachAutoCHstring, Gold(100)),
        new(15, 90, s => s.Challenges.BallUpgradeLevel, t => t.UpgradeBallToCH, GoldScaling(0.05f, 0.3f, 5)),
        new(16, 210, s => s.Challenges.BallUpgradeLevel, t => t.UpgradeBallToCH, GoldScaling(0.1f, 0.5f, 8)),
        new(17, 420, s => s.Challenges.BallUpgradeLevel, t => t.UpgradeBallToCH, GoldScaling(0.2f, 0.7f, 14)),
        new(18, 70_000, s => s.Stats.PegsHit(PegKind.Golden), t => t.HitGoldenPegsCH, GoldenPegStep(0.03f)),
        new(19, 500_000, s => s.Stats.PegsHit(PegKind.Golden), t => t.HitGoldenPegsCH, GoldenPegStep(0.04f)),
        new(20, 1_500_000, s => s.Stats.PegsHit(PegKind.Golden), t => t.HitGoldenPegsCH, GoldenPegStep(0.05f)),
        new(21, 85_000, s => s.Stats.TotalBallsPit, t => t.HitBucketsCH, BucketStep(0.03f)),
        new(22, 900_000, s => s.Stats.TotalBallsPit, t => t.HitBucketsCH, BucketStep(0.04f)),
        new(23, 2_500_000, s => s.Stats.TotalBallsPit, t => t.HitBucketsCH, BucketStep(0.05f)),
        new(24, 20, s => s.Challenges.RedBallBounceCount, t => t.BounceCHstring, Gold(0.02f)),
        new(25, 15_000, s => s.Challenges.TinyBallsCount, t => t.ExplodeTinyCHstring, TinyShare(0.4f, shown: 0.4f)),
        new(26, 3_500, s => s.Challenges.BasketBallPegHitCount, t => t.BasketballCHstring, BasketBonus(0.04f)),
        new(27, 200, s => s.Challenges.EggDoubleGoldCount, t => t.EggCHstring, EggChance(45)),
        new(28, 350, s => s.Challenges.CookieBallExtraCount, t => t.CookieCHstring, CookieChance(75)),
        new(29, 250, s => s.Challenges.GoldenBallExtraCount, t => t.GoldenBallCHstring, GoldenChances(7, 4, 2)),
        new(30, 5_000, s => s.Challenges.FootballBucketCount, t => t.FootballCHstring, FootballBonus(1.22f)),
        new(31, 10_000, s => s.Challenges.TinyRingBallsCount, t => t.TinyRingCHstring, RingShare(0.25f)),
        new(32, 500, s => s.Challenges.PrestigeGemsHit, t => t.PrestigeGemCHstring, MoreGems()),
        new(33, 25, s => s.Board.GhostBallsOnScreen, t => t.GhostballCHstring, GhostBonus(0.07f)),
        new(34, 500, s => s.Challenges.StarBallsSpawned, t => t.StarBallCHstring, StarPegs(7)),
        new(35, 150, RainbowPercent, t => t.RainbowBallCHstring, RainbowBonus(0.03f)),
        new(36, 25_000, s => s.Challenges.TinyGlitchyBallsSpawned, t => t.GlitchyBallCHstring, GlitchyReward()),
        new(37, 2_500, s => s.Challenges.TinySharpnelCount, t => t.SharpnelBallCSstring, SharpnelShare(0.45f)),
    ];

    /// <summary>The list of a new game: the challenges of single kinds stand in the order of their balls.</summary>
    public static IReadOnlyList<int> StartingOrder { get; } =
    [.. Enumerable.Range(1, 30), 37, .. Enumerable.Range(31, 6)];

    /// <summary>
    /// Numbers start at 1 and the list at 0, so Row(11) is All[10]. A number outside 1 to 37
    /// throws, which is why CheckCompleted tests the range before it calls this.
    /// </summary>
    public static Challenge Row(int number) => All[number - 1];

    /// <summary>
    /// Uses the level as the challenge's number too, and takes the target from the level's Boards
    /// in LevelTable, so a change there also moves the challenge. Named is set to the level because
    /// the goal's text would otherwise name the count of boards.
    /// </summary>
    static Challenge ClearLevel(int level, Reward reward) =>
        new(level, LevelTable.Row(level).Boards, s => s.Levels.BoardClears(level), t => t.BoardClearCHstring, reward)
        {
            Named = level,
        };

    /// <summary>
    /// Turns the fraction into whole percent to compare with the target of challenge 35: an
    /// increase of 1.5 gives 150. Rounding matters because a single-precision sum can land just
    /// under its true value; 149.99 still gives 150, where the cast alone would cut it to 149 and
    /// leave the challenge open.
    /// </summary>
    static int RainbowPercent(GoalState state) => (int)MathF.Round(state.Shop.TotalRainbowBallIncrease * 100);

    // Each is that kind's own reward and a step more, summed in single precision.
    static Reward GlitchyReward() =>
        AllBalls(
            TinyShare(0.4f, shown: 0.4f + 0.05f),
            BasketBonus(0.04f + 0.02f),
            EggChance(45 + 10),
            CookieChance(75 + 15),
            GoldenChances(7 + 2, 4 + 2, 2 + 1),
            FootballBonus(1.22f + 0.08f),
            RingShare(0.25f + 0.1f),
            GhostBonus(0.07f + 0.03f),
            StarPegs(7 - 1),
            RainbowBonus(0.03f + 0.01f),
            SharpnelShare(0.45f + 0.1f)
        );
}
