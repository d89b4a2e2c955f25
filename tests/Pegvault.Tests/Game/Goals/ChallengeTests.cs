/*
 * Drives the 37 challenges with a table of watched numbers, each with its group, setter and
 * targets. A test sets a number in the state and then reports its group, which finishes the
 * challenges whose targets are reached; claiming is a separate step that pays the reward. The
 * constructor records finished numbers in a list that the tests compare. The tests also follow the
 * order of the list on screen, what a start or a reset makes of saved numbers, and the wording of
 * goals and rewards.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Tests.Game.Localization;
using static Pegvault.Game.Goals.ChallengeGroup;

namespace Pegvault.Tests.Game.Goals;

[Collection(AllocationCounting.Name)]
public class ChallengeTests
{
    /// <summary>
    /// Targets of the first ten challenges, with level n at index n - 1: level 3 needs 16 boards
    /// cleared.
    /// </summary>
    static readonly int[] LevelBoards = [15, 15, 16, 16, 17, 17, 18, 18, 19, 20];

    /// <summary>
    /// Every watched number, with the targets of its challenges. The challenges count up from 1 down this table.
    /// </summary>
    static readonly (ChallengeGroup Group, Action<GameState, int> Set, int[] Targets)[] Watched =
    [
        .. LevelBoards.Select((boards, i) => (LevelClears(i + 1), SetClears(i + 1), new[] { boards })),
        (MaxAutoDrops, (s, n) => s.Challenges.BallsReachedMaxAuto = n, [1, 5, 12, 22]),
        (BallLevel, (s, n) => s.Challenges.BallUpgradeLevel = n, [90, 210, 420]),
        (GoldenPegHits, (s, n) => s.Stats.PegsHit(PegKind.Golden) = new(n), [70_000, 500_000, 1_500_000]),
        (BucketEntries, (s, n) => s.Stats.TotalBallsPit = new(n), [85_000, 900_000, 2_500_000]),
        (RedBallBounces, (s, n) => s.Challenges.RedBallBounceCount = n, [20]),
        (TinyBalls, (s, n) => s.Challenges.TinyBallsCount = new(n), [15_000]),
        (BasketBallHits, (s, n) => s.Challenges.BasketBallPegHitCount = new(n), [3_500]),
        (EggDoubles, (s, n) => s.Challenges.EggDoubleGoldCount = new(n), [200]),
        (CookieExtras, (s, n) => s.Challenges.CookieBallExtraCount = new(n), [350]),
        (GoldenBallExtras, (s, n) => s.Challenges.GoldenBallExtraCount = new(n), [250]),
        (FootballBuckets, (s, n) => s.Challenges.FootballBucketCount = new(n), [5_000]),
        (TinyRingBalls, (s, n) => s.Challenges.TinyRingBallsCount = new(n), [10_000]),
        (PrestigeGems, (s, n) => s.Challenges.PrestigeGemsHit = new(n), [500]),
        (GhostsOnScreen, (s, n) => s.Board.GhostBallsOnScreen = n, [25]),
        (StarBalls, (s, n) => s.Challenges.StarBallsSpawned = new(n), [500]),
        (RainbowBonus, (s, n) => s.Balls.TotalRainbowBallIncrease = (n - 0.4f) / 100, [150]),
        (TinyGlitchyBalls, (s, n) => s.Challenges.TinyGlitchyBallsSpawned = new(n), [25_000]),
        (TinySharpnelBalls, (s, n) => s.Challenges.TinySharpnelCount = new(n), [2_500]),
    ];

    readonly GoalsRig game = new();
    readonly List<int> finished = [];

    /// <summary>
    /// Subscribes before a test body runs, so challenges finished by a later start are recorded as
    /// well.
    /// </summary>
    public ChallengeTests() => Challenges.Finished += challenge => finished.Add(challenge.Number);

    Challenges Challenges => game.Challenges;

    [Fact]
    public void Each_challenge_finishes_once_when_its_number_reaches_its_target_and_then_shows_full_progress()
    {
        var number = 0;
        foreach (var (group, set, targets) in Watched)
        {
            foreach (var target in targets)
            {
                // Numbers run on over all groups, so a group with several targets takes
                // consecutive numbers: ball levels 90, 210 and 420 are 15, 16 and 17.
                number++;
                Assert.True(Challenges.IsOpen(group));
                // One short of the target shows as progress but finishes nothing. The rainbow
                // setter stores 149.6 percent for 150, so that number must be rounded to reach its
                // target.
                Assert.Equal((number - 1, target - 1), Reach(target - 1));
                Assert.Equal((number, target), Reach(target));
                // Going past the target neither finishes the challenge again nor shows more than
                // the target.
                Assert.Equal((number, target), Reach(target + 1));
            }
            // A group closes only with its last target; until then it stays open for the next one.
            Assert.False(Challenges.IsOpen(group));

            (int Finished, int Progress) Reach(int value)
            {
                set(game.State, value);
                Challenges.Report(group);
                return (finished.Count, Challenges.Progress(number));
            }
        }
        Assert.Equal(Enumerable.Range(1, 37), finished);
    }

    [Fact]
    public void Only_a_finished_challenge_can_be_claimed_and_only_once()
    {
        // Valid numbers are 1 to 37. The two just outside must be ignored even with a value that
        // would reach a target.
        Challenges.CheckCompleted(0, int.MaxValue);
        Challenges.CheckCompleted(38, int.MaxValue);
        // Challenge 8 is not finished yet, so this claim must count nothing and pay nothing.
        Challenges.Claim(8);
        Assert.Equal((0, 0f), (game.State.Challenges.ChallengesCompleted, game.State.Prestige.PrestigeGoldIncrease));

        // Claims the same challenge twice; the reward of 20 and the count of 1 show that only the
        // first claim pays.
        game.FinishAndClaim(8, 8);

        Assert.Equal([8], finished);
        Assert.Equal((1, 20f), (game.State.Challenges.ChallengesCompleted, game.State.Prestige.PrestigeGoldIncrease));
        // The first claimed challenge also earns achievement 0, so claiming must run the
        // achievement check.
        Assert.Equal([0], game.Unlocked);
    }

    [Fact]
    public void The_list_puts_finished_challenges_first_and_claimed_ones_last()
    {
        game.FinishAndClaim(9, 2);
        // Passes the targets 1 and 5 at once, so a single report finishes both 11 and 12. The one
        // finished last goes to the front.
        game.State.Challenges.BallsReachedMaxAuto = 5;
        Challenges.Report(MaxAutoDrops);
        Assert.Equal([12, 11, 1, 3], Challenges.Order.Take(4));
        // Claimed challenges stand at the end in the order of their claims, 9 before 2.
        Assert.Equal([30, 37, 31, 32, 33, 34, 35, 36, 9, 2], Challenges.Order.TakeLast(10));

        // The order of claims does not survive a restart: the claimed ones now stand by number, 2
        // before 9.
        var order = game.Restart().Challenges.Order;
        Assert.Equal([12, 11, 1, 36, 2, 9], [.. order.Take(3), .. order.TakeLast(3)]);
    }

    [Fact]
    public void A_start_finishes_what_the_save_still_reaches()
    {
        game.State.Challenges.BallUpgradeLevel = 90;
        game.State.Challenges.EggDoubleGoldCount += 200;
        // More than there are challenges; the start must bring it down to 37.
        game.State.Challenges.ChallengesCompleted = 99;
        game.Start();
        Assert.Equal([15, 27], finished);
        Assert.Equal(37, game.State.Challenges.ChallengesCompleted);

        // The reset takes away the ball level behind 15, which stays claimable until the next
        // start. That start finishes challenges from the numbers still held, so only 27 comes
        // back.
        game.State.ResetRun();
        Assert.True(Challenges.CanClaim(15));
        Assert.Equal([27], Enumerable.Range(1, 37).Where(game.Restart().Challenges.CanClaim));
    }

    [Fact]
    public void The_complete_reset_opens_every_challenge_at_zero()
    {
        // The two groups left out count in the statistics, which nothing in this test resets, so
        // their progress could not return to zero.
        foreach (var (_, set, targets) in Watched.Where(w => w.Group != GoldenPegHits && w.Group != BucketEntries))
            set(game.State, targets[^1]);
        // Claims two as well, so that the reset is tried on open, finished and claimed challenges
        // together.
        game.Start().FinishAndClaim(17, 32);
        // Ghosts on screen and the rainbow bonus are read from the board and the balls, so these
        // are reset along with the challenges' own numbers.
        game.State.Board.Reset();
        game.State.Balls.Reset();

        Challenges.ResetCH();

        Assert.All(
            ChallengeTable.All,
            row => Assert.Equal((true, 0), (Challenges.IsOpen(row.Number), Challenges.Progress(row.Number)))
        );
        Assert.Equal(ChallengeTable.StartingOrder, Challenges.Order);
        Assert.Equal((0, 0f), (game.State.Challenges.ChallengesCompleted, game.State.Challenges.ChallGoldScaling3));
    }

    [Fact]
    public void Reporting_allocates_nothing() =>
        Assert.Equal(
            0,
            Allocations.Of(() =>
            {
                foreach (var watched in Watched)
                    Challenges.Report(watched.Group);
            })
        );

    /// <summary>
    /// The goal must match whole, the reward only in the piece that carries its amount. Large
    /// targets are spelled out in full, as in 1500000.
    /// </summary>
    [Theory]
    [InlineData(3, "Clear all boards on level 3", "golden peg spawn chance by <color=yellow>+0.5%")]
    [InlineData(4, "Clear all boards on level 4", "from shot balls by <color=yellow>50%")]
    [InlineData(11, "Reach max auto drop on 1 ball", "+0.5%")]
    [InlineData(14, "Reach max auto drop on 22 balls", "gold gain by <color=yellow>+10000%")]
    [InlineData(20, "Hit a total of 1500000 golden pegs", "Golden pegs will now be upgraded by <color=green>0.05X")]
    [InlineData(21, "Have 85000 balls enter the bucket", "Bucket will now be upgraded by <color=green>0.03X")]
    [InlineData(30, "Enter 5000 footballs into the bucket", ">1.22X<")]
    [InlineData(33, "Have 25 ghost balls on screen at the \nsame time", ">+7%<")]
    public void A_challenge_words_its_goal_and_its_reward(int number, string goal, string reward)
    {
        var strings = TestStrings.English();
        Assert.Equal(goal, ChallengeTable.Row(number).GoalText(strings));
        Assert.Contains(reward, ChallengeTable.Row(number).RewardText(strings));
    }

    /// <summary>
    /// Captures the level in the setter, which is why each level gets its own delegate. Assigning
    /// to the call works because BoardClears returns a reference.
    /// </summary>
    static Action<GameState, int> SetClears(int level) => (s, n) => s.Levels.BoardClears(level) = new(n);
}
