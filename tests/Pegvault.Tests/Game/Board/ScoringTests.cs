/*
 * Checks what the board pays in gold and prestige points for pegs and buckets, and how pop-ups and
 * the gold counter word, thin out and place those amounts. A test builds its own BoardRig, sets
 * the saved or live values that the payment reads, makes one scoring or pop-up call, and compares
 * the returned amount or the state's totals. The save callback acts before the board starts, while
 * changes through rig.State act on the running one. Expected amounts are worked by hand from the
 * multipliers, with a tolerance where a single-precision factor has no exact value.
 */
using Pegvault.Game.Board;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Board.Views;
using Pegvault.Game.State;
using Pegvault.Platform;

namespace Pegvault.Tests.Game.Board;

public sealed class ScoringTests
{
    /// <summary>
    /// The part joins the rush's 3 by addition, not by multiplication: 22.5 x (3 + 2) = 112.5.
    /// Without a rush the part multiplies alone, 22.5 x 2 = 45, and a part of 0 counts as 1.
    /// </summary>
    [Theory]
    // The worked example: 1.5 x 10 x 1.5 = 22.5, times the rush's 3.
    [InlineData(0f, true, 67.5)]
    [InlineData(2f, true, 112.5)]
    [InlineData(0f, false, 22.5)]
    [InlineData(2f, false, 45)]
    public void Golden_peg_gold_multiplies_its_parts_in_order(float part, bool rush, double credited)
    {
        // The prestige increase is a share on top of 1, so 0.5 gives the factor 1.5; the golden
        // peg increase below is a whole factor and is used as it is.
        var rig = new BoardRig(save => save.Prestige.PrestigeGoldIncrease = 0.5f);
        rig.State.Balls.GoldenPegs.Increase = 1.5f;
        rig.State.Buffs[Buff.GoldRush] = rush;
        // The balance is compared by its change, whereas the peg gold statistic starts at zero and
        // is compared directly.
        var before = rig.State.Balls.Points;

        var paid = rig.Board.Scoring.SetGold(10, default, CollisionLayers.AutoDropped, part, spawnText: true);

        Assert.Equal(credited, paid);
        Assert.Equal(credited, rig.State.Balls.Points - before);
        Assert.Equal(credited, rig.State.Stats.TotalPegGold);
    }

    [Theory]
    // The ghost and rainbow bonuses of the balls in flight both wait for the ghost ball, not for the rainbow ball.
    [InlineData(false, false, 10)]
    [InlineData(false, true, 10)]
    [InlineData(true, false, 11.7)] // 10 x (0.15 + 1 + 0.02)
    public void The_balls_in_flight_raise_peg_gold_once_the_ghost_ball_is_owned(bool ghost, bool rainbow, double paid)
    {
        // With the prestige share at zero its factor is 1, which leaves the sum of the in-flight
        // bonuses as the one thing that changes the 10.
        var rig = new BoardRig(save => save.Prestige.PrestigeGoldIncrease = 0);
        var balls = rig.State.Balls;
        (balls[BallKind.Ghost].Purchased, balls[BallKind.Rainbow].Purchased) = (ghost, rainbow);
        balls.GoldenPegs.Increase = 1;
        balls.TotalGhostBallIncrease = 0.15f;
        // One peg hit is worth the 0.02 in the third case, and it counts there although the
        // rainbow ball is not owned.
        balls.UpdateRainbowBonus(pegsHitInFlight: 1);

        Assert.Equal(paid, rig.Board.Scoring.SetGold(10, default, CollisionLayers.AutoDropped, 0, spawnText: false), 5);
    }

    [Fact]
    public void A_football_gets_its_bucket_bonus_and_every_entry_counts()
    {
        var rig = new BoardRig();
        // The two entries differ in the football flag, so the statistic must reach 2 whether or
        // not the bonus applies.
        var paid = rig.Board.Scoring.SetBucket(100, default, CollisionLayers.PlayerShot, 0, isFootball: true, true);
        rig.Board.Scoring.SetBucket(100, default, CollisionLayers.PlayerShot, 0, isFootball: false, false);

        Assert.Equal(100 * 1.15f, paid, 4);
        Assert.Equal(2, (int)rig.State.Stats.TotalBallsPit);
    }

    [Theory]
    // The worked example: (2.25 + 3) x 4 = 21 during a prestige rush, and the base without one.
    [InlineData(true, 21)]
    [InlineData(false, 4)]
    public void An_enhanced_prestige_hit_adds_its_increase_to_any_multiplier(bool rush, int credited)
    {
        // The increase is added to the rush's 3 and has nothing to join without a rush, so the
        // enhanced hit then pays its plain 4 points.
        var rig = new BoardRig(save => save.Prestige.PurplePegIncrease = 2.25f);
        rig.State.Buffs[Buff.PrestigeRush] = rush;

        rig.Board.Scoring.HitPrestigePeg(4, default, isCookieBall: false, isDouble: false, isEnchaned: true);

        Assert.Equal(credited, rig.State.Prestige.PrestigePoints);
        Assert.Equal(credited, (int)rig.State.Stats.TotalPRestigePoints);
    }

    /// <summary>
    /// The increase is added to the second argument before multiplying: (0.625 + 2) x 4 = 10.5.
    /// When that argument is 0 the increase is left out too, so the last case pays 4 and not 2 x 4
    /// = 8.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2, 4, 14)] // 3.5 x 4
    [InlineData(0.625f, 2, 4, 10)] // 10.5 rounds to the even 10
    [InlineData(0.875f, 2, 4, 12)] // 11.5 rounds to the even 12
    [InlineData(2f, 0, 4, 4)]
    public void An_enhanced_award_rounds_halves_to_even(float purple, int a, int points, int award) =>
        Assert.Equal(award, PointsMechanics.Award(points, a, isEnchaned: true, purple));

    [Fact]
    public void In_overflow_mode_prestige_goes_to_the_overflow_totals_only()
    {
        var rig = new BoardRig(save => save.Prestige.PrestigePoints = 1_200_000_000);
        // Comes after the save has set 1.2 billion points and before the hit, because the hit
        // chooses its total by the mode it finds.
        rig.State.Prestige.RefreshOverflow();

        // The double flag turns 5 points into the 10 expected in both overflow totals.
        rig.Board.Scoring.HitPrestigePeg(5, default, false, isDouble: true, false);

        Assert.Equal(1_200_000_000, rig.State.Prestige.PrestigePoints);
        Assert.Equal(10, rig.State.Prestige.PrestigePointsOverFlow);
        Assert.Equal(10, rig.State.Stats.TotalPrestigePointOverflow);
    }

    [Theory]
    [InlineData(0.4, "+0")]
    [InlineData(12.3, "+12.3")]
    [InlineData(12, "+12")]
    [InlineData(150.5, "+151")]
    public void Gold_pop_ups_show_one_decimal_only_between_1_and_100_and_else_the_short_form(double amount, string text)
    {
        var rig = new BoardRig();
        // Commas are removed so that the case does not depend on how thousands are grouped.
        Assert.Equal(text, rig.Board.PopUps.GoldText(amount).Replace(",", ""));
    }

    [Theory]
    [InlineData(42.5, "+42.5")]
    [InlineData(42, "+42")]
    [InlineData(1500, "+1500")]
    [InlineData(2_500_000, "+2.5m")]
    public void Gold_from_shooting_drops_the_decimal_of_a_whole_amount(double amount, string text) =>
        Assert.Equal(text, new BoardRig().Board.PopUps.ShootingText(amount).Replace(",", ""));

    /// <summary>
    /// A skip of 20 has no effect at a green chance of 50 but applies in full at 40. A skip of 95
    /// applies even at a green chance of 90.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 0)]
    [InlineData(20, 40, 20)]
    [InlineData(95, 90, 95)]
    public void The_show_rule_skips_a_share_of_pop_ups_once_the_board_is_busy(float skip, float green, float threshold)
    {
        var rig = new BoardRig();
        rig.State.Balls.TextSpawnChance = skip;
        rig.State.Stats.GreenPegChance = green;
        Assert.Equal(threshold, rig.Board.PopUps.Threshold);
    }

    /// <summary>
    /// The decimal is also dropped below 1 and for whole amounts: 0.4 shows 0, and 12 shows no
    /// ".0".
    /// </summary>
    [Theory]
    [InlineData(12.34, "12.3")]
    [InlineData(12, "12")]
    [InlineData(0.4, "0")]
    [InlineData(1500.5, "1501")]
    [InlineData(2_345_678, "2.346m")]
    public void The_gold_counter_shows_one_decimal_only_below_1000(double gold, string text)
    {
        var numbers = new Pegvault.Game.Localization.Numbers(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(text, GoldCounter.Text(gold, numbers));
        // The formatter alone could be right while the counter shows something else, so the
        // running game must show the same text.
        Assert.Contains(text, new BoardRig(save => save.Points = gold).Game.VisibleTexts);
    }

    [Theory]
    [InlineData(-300)]
    [InlineData(-845)]
    [InlineData(205)]
    public void Pop_ups_of_one_bucket_and_moment_stand_apart_and_take_its_place_again_once_they_are_gone(float x)
    {
        var rig = new BoardRig();
        var bucket = new Vector2(x, -480);
        // No time passes between these calls, so all six pop-ups, the prestige one included,
        // compete for the same spot.
        for (var ball = 0; ball < 5; ball++)
            rig.Board.Scoring.SetBucket(10_698_000, bucket, CollisionLayers.PlayerShot, 0, false, spawnText: true);
        rig.Board.PopUps.PrestigeInBucket("+1", bucket);
        var shown = rig.Game.Stage.Root.VisibleNodes().OfType<PopUp>().ToArray();
        Assert.Equal(6, shown.Length);
        // As large as they swell.
        var swell = PopUp.PitTextAnim.PoseAfter(PopUp.PitTextAnim.Seconds).Scale;
        // The box is taken at the largest scale of the animation, since pop-ups that are apart
        // when small could still meet once they have swollen.
        Rect Box(PopUp popUp) => Rect.Around(popUp.CanvasPosition, popUp.TextSize * popUp.Scale * swell);
        foreach (var (i, popUp) in shown.Index())
            Assert.All(
                shown.Skip(i + 1),
                other => Assert.False(Overlap(Box(popUp), Box(other)), $"{Box(popUp)} {Box(other)}")
            );
        // Those stacked above the first keep within the walls, at a bucket by either wall too.
        Assert.All(
            shown.Where(popUp => popUp.Position != bucket),
            popUp =>
                Assert.True(
                    Box(popUp).Left >= BoardPhysics.LeftWall && Box(popUp).Right <= BoardPhysics.RightWall,
                    $"{Box(popUp)}"
                )
        );

        // Outlasts the six pop-ups. One that remained would make Single throw below, or push the
        // new pop-up off the bucket's own position.
        rig.Game.Wait(1.5);
        rig.Board.Scoring.SetBucket(1, bucket, CollisionLayers.PlayerShot, 0, false, spawnText: true);
        Assert.Equal(bucket, rig.Game.Stage.Root.VisibleNodes().OfType<PopUp>().Single().Position);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not overlap; Top is the
    /// larger y.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
