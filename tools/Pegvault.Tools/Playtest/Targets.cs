/*
 * Defines what counts as the whole tree and reads from a game's state how far its achievements
 * have come. Timeline measures completion against Nodes and stores Reached and Values in every
 * sample. Report later takes rates from those stored amounts and asks IsUnlocked which
 * achievements are left.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using static Pegvault.Game.Goals.AchievementFamily;

namespace Pegvault.Tools.Playtest;

/// <summary>What the pacing aims at, and the amounts that the achievements watch.</summary>
static class Targets
{
    /// <summary>Every node that can be bought: all but the one that no node opens.</summary>
    public static readonly int Nodes = PrestigeTree.Nodes.Count(row => row.Id != NodeId.NP(35));

    /// <summary>
    /// Times are in seconds of play. Report's rows spell the same limits out as text, so a change
    /// here has to be repeated there.
    /// </summary>
    public const double FirstDropper = 3 * 60;
    public const double BouncyBall = 10 * 60;
    public const double FirstRiseFrom = 15 * 60;
    public const double FirstRiseTo = 40 * 60;
    public const int FirstRiseNodes = 4;
    public const double LongestWait = 90 * 60;
    public const double CompleteFrom = 15 * 3600;
    public const double CompleteTo = 60 * 3600;

    public static int Reached(GameState state) =>
        AchievementTable.All.Count(achievement => IsUnlocked(state, achievement));

    /// <summary>
    /// Achievement numbers run on across two lists: number FirstListCount is index 0 of the second.
    /// </summary>
    public static bool IsUnlocked(GameState state, Achievement achievement) =>
        achievement.Number < AchievementState.FirstListCount
            ? state.Achievements.AchCompleted[achievement.Number]
            : state.Achievements.NewAchCompleted[achievement.Number - AchievementState.FirstListCount];

    /// <summary>Each achievement's amount now, in table order; NaN for one that is a yes or no.</summary>
    public static double[] Values(GameState state) => [.. AchievementTable.All.Select(a => Value(state, a.Family))];

    /// <summary>
    /// Gold and PrestigePoints are balances that can fall, unlike a running total, so their rate
    /// may be negative. A family not named here yields NaN, and Report then shows a dash and no
    /// estimate.
    /// </summary>
    static double Value(GameState s, AchievementFamily family) =>
        family switch
        {
            ChallengesClaimed => s.Challenges.ChallengesCompleted,
            Gold => s.Balls.Points,
            Pegs => s.Stats.TotalPegsHit,
            RedPegs => s.Stats.PegsHit(PegKind.Red),
            RainbowPegs => s.Stats.PegsHit(PegKind.Rainbow),
            BombPegs => s.Stats.PegsHit(PegKind.Bomb),
            PurplePegs => s.Stats.PegsHit(PegKind.Purple),
            PrestigePoints => s.Prestige.PrestigePoints,
            BallsShot => s.Stats.TotalBallsShot,
            BallsDropped => s.Stats.TotalBallsDropped,
            PrestigeUpgrades => s.Stats.PrestigeUpgradesPurchased,
            BallsPerShot => s.Prestige.TotalBallShots,
            BoardClears => s.Stats.TotalBoardsCleared,
            FullCharges => s.Stats.TimesFullyCharge,
            GoldRushes => s.Stats.TimesGoldRush,
            PrestigeRushes => s.Stats.TimesPrestigeRush,
            _ => double.NaN,
        };
}
