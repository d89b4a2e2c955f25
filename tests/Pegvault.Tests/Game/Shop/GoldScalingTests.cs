/*
 * Pins the gold that one level adds to a ball, first as a pure function of kind, level and
 * challenge state, then through real purchases in a shop rig. From level 30 on, the increment is
 * borrowed from a stronger kind's table row and scaled, and claimed challenges improve the scaling
 * of the later stages.
 */
using Pegvault.Game.Shop;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Shop;

public class GoldScalingTests
{
    /// <summary>
    /// Reads the increment from the kind's table row, so a change to that row moves the
    /// expectations too; the cases pin which row is borrowed and how it is scaled.
    /// </summary>
    static double Base(BallKind kind) => kind.Row().GoldIncrement;

    /// <summary>
    /// Pairs such as 29 and 30 straddle a threshold: the regular ball goes from 1 to 3.125, which
    /// is what the red ball earns at level 29.
    /// </summary>
    public static TheoryData<BallKind, int, double> NoChallenges =>
        new()
        {
            { BallKind.Regular, 29, 1 },
            { BallKind.Regular, 30, 3.125 },
            { BallKind.Regular, 60, Base(BallKind.Rock) / 2 },
            { BallKind.Regular, 90, Base(BallKind.Bomb) / 1.2f },
            { BallKind.Regular, 21 * 30, Base(BallKind.Glitchy) / 1.2f },
            { BallKind.Regular, 22 * 30, Base(BallKind.Glitchy) * 1.5 },
            { BallKind.Red, 29, 3.125 },
            { BallKind.Red, 30, Base(BallKind.Rock) / 2 },
            { BallKind.Red, 90, Base(BallKind.Aqua) / 2 },
            { BallKind.Rock, 30, Base(BallKind.Bomb) / 8 },
            { BallKind.Rock, 60, Base(BallKind.Aqua) / 60 },
            { BallKind.Ghost, 30, Base(BallKind.Star) / 8 },
            { BallKind.Ghost, 60, Base(BallKind.Rainbow) / 2 },
            { BallKind.Ghost, 120, Base(BallKind.Glitchy) * 1.5 },
            { BallKind.Rainbow, 60, Base(BallKind.Glitchy) * 1.5 },
            { BallKind.Glitchy, 30, Base(BallKind.Glitchy) * 1.5 },
            { BallKind.Glitchy, 90, Base(BallKind.Glitchy) * 2.5 },
        };

    [Theory]
    [MemberData(nameof(NoChallenges))]
    public void Every_thirty_levels_the_increment_comes_from_a_later_kind(BallKind kind, int level, double increment) =>
        Assert.Equal(increment, GoldScaling.Increment(kind, level, new()));

    [Fact]
    public void The_first_stage_ignores_the_challenges_and_the_later_ones_follow_them()
    {
        // The claimed values are subtracted from the divisors: 60 - 14 = 46, 2 - 0.7 = 1.3 and 1.2
        // - 0.2 = 1. The rock's divisor of 8 at level 30 stays as it is.
        var claimed = new ChallengeState
        {
            ChallGoldScaling = 0.2f,
            ChallGoldScaling2 = 0.7f,
            ChallGoldScaling3 = 14,
        };
        Assert.Equal(Base(BallKind.Bomb) / 8, GoldScaling.Increment(BallKind.Rock, 30, claimed));
        Assert.Equal(Base(BallKind.Aqua) / 46, GoldScaling.Increment(BallKind.Rock, 60, claimed));
        Assert.Equal(Base(BallKind.Rainbow) / (2 - 0.7f), GoldScaling.Increment(BallKind.Ghost, 60, claimed));
        Assert.Equal(Base(BallKind.Bomb) / (1.2f - 0.2f), GoldScaling.Increment(BallKind.Regular, 90, claimed));
    }

    [Fact]
    public void The_regular_ball_gains_one_gold_a_level_and_three_at_the_thirtieth()
    {
        var rig = new ShopRig(state => state.Balls.Points = 1e12).Open(BallKind.Regular);
        var regular = rig.Balls[BallKind.Regular];
        for (var level = 2; level <= 29; level++)
        {
            rig.Shop.Levels.UpgradeBall();
            Assert.Equal(level, regular.Gold);
        }
        // The thirtieth level adds 3.125 to 29, yet the gold ends at 32 and not 32.125, so it is
        // kept whole.
        rig.Shop.Levels.UpgradeBall();
        Assert.Equal((30, 32.0), (regular.Level, regular.Gold));
        Assert.Equal(30, rig.State.Challenges.BallUpgradeLevel);
    }
}
