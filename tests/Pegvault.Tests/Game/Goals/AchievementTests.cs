/*
 * Drives the achievement checks with a table of watched values, each with its setter, its check
 * and its thresholds. The table's order is the numbering, so walking down it must unlock 0, 1, 2
 * and so on without a gap. Further tests cover what a restart recounts from the saved state, that
 * the checks make no garbage, and how tiers and goals are worded. A new row belongs where its
 * achievements' numbers fall, or the expected ranges no longer match.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Tests.Game.Localization;

namespace Pegvault.Tests.Game.Goals;

/// <summary>
/// Shares a collection with the other allocation tests, and xUnit runs the tests of one collection
/// one after another.
/// </summary>
[Collection(AllocationCounting.Name)]
public class AchievementTests
{
    /// <summary>
    /// Every watched value with its check and its thresholds, in the order of the achievements' numbers.
    /// </summary>
    static readonly (Action<GameState, double> Set, Action<Achievements> Check, double[] Thresholds)[] Watched =
    [
        ((s, n) => s.Challenges.ChallengesCompleted = (int)n, a => a.CheckChallAch(), [1, 5, 10, 20, 37]),
        ((s, n) => s.Balls.Points = n, a => a.CheckGoldGainACH(), [100, 1e6, 1e9, 1e12, 1e15, 1e18]),
        (
            (s, n) => s.Balls.Points = n,
            a => a.CheckGoldGainACH(),
            [1.0000000200408773e21, 1.0000000138484279e24, 9.999999884841548e26, 1.0000000150474662e30]
        ),
        ((s, n) => s.Stats.TotalPegsHit = new((int)n), a => a.CheckPegACH(), [100, 1e4, 5e6]),
        ((s, n) => s.Stats.PegsHit(PegKind.Red) = new((int)n), a => a.CheckPegACH(), [5, 1e4]),
        ((s, n) => s.Stats.PegsHit(PegKind.Rainbow) = new((int)n), a => a.CheckPegACH(), [5, 1e4]),
        ((s, n) => s.Stats.PegsHit(PegKind.Bomb) = new((int)n), a => a.CheckPegACH(), [5, 1e4]),
        ((s, n) => s.Stats.PegsHit(PegKind.Purple) = new((int)n), a => a.CheckPegACH(), [5, 1e4]),
        ((s, n) => s.Balls[(BallKind)(int)n].Purchased = true, a => a.CheckUnlockBalls(), [2, 4, 7, 10, 14, 18, 22]),
        (
            (s, n) => s.Prestige.SetBought(n < 2 ? NodeId.Root : NodeId.Level((int)n)),
            a => a.CheckNewLevelACH(),
            [2, 3, 4, 5, 6, 7, 8, 9, 10]
        ),
        ((s, n) => s.Prestige.PrestigePoints = (int)n, a => a.CheckTotalPrestigeACH(), [100, 1e3, 1e4, 1e5, 1e7]),
        ((s, n) => s.Stats.TotalBallsShot = new((int)n), a => a.CheckBallsShotACH(), [100, 5e3, 2e4]),
        ((s, n) => s.Stats.TotalBallsDropped = new((int)n), a => a.CheckBallsDroppedACH(), [100, 1e4, 1e5, 1e6, 1e7]),
        (
            (s, n) => s.Stats.PrestigeUpgradesPurchased = (int)n,
            a => a.CheckPrestigeUpgradesACH(),
            [5, 10, 25, 50, 80, 100, 130, 150, 176]
        ),
        ((s, n) => s.Prestige.TotalBallShots = (int)n, a => a.Check2XorMoreShots(), [2, 3, 4, 5]),
        ((s, n) => s.Stats.TotalBoardsCleared = new((int)n), a => a.CheckBoardClears(), [1, 1e3, 5e4]),
        ((s, n) => s.Stats.TimesFullyCharge = new((int)n), a => a.CheckFullChargeACH(), [1, 10, 1e3]),
        ((s, n) => s.Stats.TimesGoldRush = new((int)n), a => a.CheckBuffsACH(), [1, 25]),
        ((s, n) => s.Stats.TimesPrestigeRush = new((int)n), a => a.CheckBuffsACH(), [1, 25]),
        ((s, n) => Buffs.All.Take((int)n).ToList().ForEach(buff => s.Buffs[buff] = true), a => a.CheckBuffsACH(), [6]),
        (
            (s, n) => s.Balls.Points = n,
            a => a.CheckGoldGainACH(),
            [9.999999944957273e32, 9.999999616903162e35, 1e39, 1e42, 1e45]
        ),
    ];

    /// <summary>
    /// xUnit creates the class anew for each test, so unlocks do not carry over from one test to
    /// the next.
    /// </summary>
    readonly GoalsRig game = new();

    [Fact]
    public void Each_achievement_unlocks_once_at_its_threshold_and_not_just_short_of_it()
    {
        var announced = new List<int>();
        game.Achievements.Unlocked += achievement => announced.Add(achievement.Number);
        // Both the count so far and the number of the next achievement to unlock.
        var earned = 0;
        foreach (var (set, check, thresholds) in Watched)
        {
            foreach (var threshold in thresholds)
            {
                // BitDecrement gives the nearest double below the threshold. Setters that cast to
                // int truncate it, so a goal of 100 is tried at 99, while gold is tried just a
                // hair short.
                Assert.Equal(Enumerable.Range(0, earned), Reach(Math.BitDecrement(threshold)));
                // Arguments are evaluated from left to right, so the expected range already
                // includes the new number when Reach runs.
                Assert.Equal(Enumerable.Range(0, ++earned), Reach(threshold));
            }

            IEnumerable<int> Reach(double value)
            {
                set(game.State, value);
                check(game.Achievements);
                return game.Unlocked;
            }
        }
        var state = game.State.Achievements;
        // Comparing the whole sequence also catches an achievement that is announced twice or out
        // of turn.
        Assert.Equal(Enumerable.Range(0, 84), announced);
        // The unlocks are kept in two sets: numbers 0 to 78 in the first, and the last five, 79 to
        // 83, in the second.
        Assert.Equal((84, 79, 5), (state.AchCount, state.AchCompleted.CountSet, state.NewAchCompleted.CountSet));

        game.Achievements.ResetACH();
        Assert.Empty(game.Unlocked);
        Assert.Equal(0, state.AchCount);
    }

    [Fact]
    public void A_start_recounts_and_checks_everything_but_exact_goals_that_were_passed_stay_locked()
    {
        // The second set starts at number 79, so its index 1 is achievement 80 in the result
        // below.
        game.State.Achievements.NewAchCompleted[1] = true;
        // A wrong count on purpose: the start must replace it with the 10 that are really
        // unlocked.
        game.State.Achievements.AchCount = 50;
        game.State.Prestige.TotalBallShots = 5;
        // One past the last goal of 176. Numbers 55 to 62 are reached, but 63 wants exactly 176
        // and stays locked. In the same way 5 shots unlock 67 and not 64 to 66.
        game.State.Stats.PrestigeUpgradesPurchased = 177;

        var restarted = game.Restart();

        Assert.Equal([.. Enumerable.Range(55, 8), 67, 80], restarted.Unlocked);
        Assert.Equal(10, restarted.State.Achievements.AchCount);
    }

    [Fact]
    public void The_checks_allocate_nothing() =>
        Assert.Equal(
            0,
            Allocations.Of(() =>
            {
                // The setters stay out of the measured action because they may allocate
                // themselves; the one for buffs builds a list.
                foreach (var watched in Watched)
                    watched.Check(game.Achievements);
            })
        );

    /// <summary>
    /// Tiers count on across a gap in the numbers: gold fills 5 to 14 as tiers 1 to 10 and goes on
    /// at 79, which makes 83 tier 15. The goal is worded from a rounded threshold, so the value
    /// just under 1e27 reads 1o.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Complete a challenge")]
    [InlineData(4, 5, "Complete 37 challenges")]
    [InlineData(13, 9, "Have a total of 1o gold")]
    [InlineData(83, 15, "Have a total of 1qtd gold")]
    [InlineData(17, 3, "Hit a total of 5m pegs")]
    [InlineData(19, 2, "Hit 10000 red pegs")]
    [InlineData(32, 7, "Purchase 21 new balls")]
    [InlineData(33, 1, "Unlock level 2")]
    [InlineData(46, 5, "Have a total of 10m prestige points")]
    [InlineData(53, 4, "Drop 1m balls")]
    [InlineData(75, 2, "Achieve a gold rush 25 times")]
    public void An_achievement_has_its_tier_and_states_its_real_goal(int number, int tier, string goal)
    {
        var achievement = AchievementTable.All.Single(row => row.Number == number);
        Assert.Equal((tier, goal), (achievement.Tier, achievement.GoalText(TestStrings.English())));
    }
}
