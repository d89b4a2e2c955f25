/*
 * Drives board clears through Levels.SetRandomBoard(firstTime: false) and checks what a clear
 * pays, resets and sets going. Rig builds a board whose save owns the given nodes, and Clear sets
 * the two inputs of the gold bonus and returns the points gained. The other tests set the counters
 * themselves and read the results from the rig's state. The next board arrives a little over a
 * second after the clear, so tests that clear repeatedly wait between clears.
 */
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class ClearRewardTests
{
    /// <summary>
    /// The bonus shares are set whether or not a node is bought, so a part that pays nothing does
    /// so for want of its node and not for want of a share.
    /// </summary>
    static BoardRig Rig(params NodeId[] nodes) =>
        new(save =>
        {
            foreach (var node in nodes)
                save.Prestige.SetBought(node);
            save.Balls[BallKind.Regular].Gold = 1000;
            (save.Prestige.TotalGoldClearBonus, save.Prestige.TotalTimerGoldClearBonus) = (0.005f, 0.04f);
        });

    /// <summary>
    /// Both inputs are written just before the clear because the clear itself puts them back to
    /// zero. The result is a difference, so a rig can be cleared more than once and each gain read
    /// separately.
    /// </summary>
    static double Clear(BoardRig rig, int goldenPegs, int time)
    {
        rig.State.Board.BoardClearGoldHit = goldenPegs;
        rig.Board.Timer.Time = time;
        var before = rig.State.Balls.Points;
        rig.Board.Levels.SetRandomBoard(firstTime: false);
        return rig.State.Balls.Points - before;
    }

    /// <summary>
    /// A time of 7 leaves 13 of 20 seconds, giving 40 + 520 = 560. A time of 25 is past the 20 and
    /// adds nothing, where an unclamped remainder would take 200 away. Gold Rush triples the whole
    /// sum, not just one part.
    /// </summary>
    [Theory]
    // The worked example: 1000 x 0.005 x 8 and 1000 x 0.04 x 13, with the shares in single precision.
    [InlineData(7, false, 559.9999874830246)]
    [InlineData(7, true, 3 * 559.9999874830246)]
    [InlineData(25, false, 1000 * (double)0.005f * 8)]
    public void The_gold_bonus_pays_for_golden_pegs_and_the_seconds_left(int time, bool rush, double gained)
    {
        var rig = Rig(Perks.ClearBonus, Perks.ClearTimer);
        rig.State.Buffs[Buff.GoldRush] = rush;

        // The comparison has no tolerance, so the expected numbers have to carry the error of
        // widening a float share to double: 0.005f is not exactly 0.005.
        Assert.Equal(gained, Clear(rig, goldenPegs: 8, time));
        Assert.Equal(0, rig.State.Board.BoardClearGoldHit);
        Assert.Equal(0, rig.Board.Timer.Time);
    }

    [Fact]
    public void A_part_whose_node_is_not_bought_pays_nothing_whatever_an_earlier_clear_left()
    {
        var rig = Rig(Perks.ClearBonus, Perks.ClearTimer, Perks.BucketClearBonus);
        rig.State.Board.BucketGoldClearCount = 4;
        Clear(rig, goldenPegs: 0, time: 5);
        // Both reward fields must be above zero here, or the zeros at the end would not show that
        // the second clear wiped them.
        Assert.True(rig.Board.Reward.TimerGoldBunus > 0 && rig.Board.Reward.BucketClearBonus > 0);

        rig.State.Prestige.SetBought(Perks.ClearTimer, false);
        rig.State.Prestige.SetBought(Perks.BucketClearBonus, false);
        rig.Game.Wait(2);
        // Set again so that the last assertion shows the count going to zero even when its node is
        // not bought.
        rig.State.Board.BucketGoldClearCount = 4;

        // Only the golden pegs pay, 1000 x 0.005 x 2 = 10. With its node the timer part would have
        // added 15 x 40 = 600.
        Assert.Equal(1000 * (double)0.005f * 2, Clear(rig, goldenPegs: 2, time: 5));
        Assert.Equal((0.0, 0.0), (rig.Board.Reward.TimerGoldBunus, rig.Board.Reward.BucketClearBonus));
        Assert.Equal(0, rig.State.Board.BucketGoldClearCount);
    }

    /// <summary>
    /// Pegs are divided by the hits needed and the fraction is dropped: 13 / 6 gives 2 and 5 / 6
    /// gives 0. The double node and the rush multiply together, so 13 x 2 x 3 = 78. Zero hits
    /// needed pays nothing and does not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(6, 13, false, false, 2)]
    [InlineData(6, 13, false, true, 6)]
    [InlineData(6, 5, false, false, 0)]
    [InlineData(1, 13, true, false, 26)]
    [InlineData(1, 13, true, true, 78)]
    [InlineData(0, 13, false, false, 0)]
    public void The_prestige_bonus_pays_a_point_for_so_many_prestige_pegs(
        int hitsNeeded,
        int prestigePegs,
        bool doubled,
        bool rush,
        int points
    )
    {
        var rig = doubled ? Rig(Perks.PrestigeClear, Perks.DoublePrestigeClear) : Rig(Perks.PrestigeClear);
        rig.State.Prestige.PrestigeClearHitsNeeded = hitsNeeded;
        rig.State.Board.BoardClearPrestigeHit = prestigePegs;
        rig.State.Buffs[Buff.PrestigeRush] = rush;

        rig.Board.Levels.SetRandomBoard(firstTime: false);

        Assert.Equal(points, rig.State.Prestige.PrestigePoints);
        Assert.Equal(points, (int)rig.State.Stats.PrestigePointFromClear);
        // The text is written even when nothing is paid, and then reads "+0".
        Assert.Equal("+" + points, rig.Board.Reward.PrestigeBonusText);
        // The remainder is not carried over: with 13 pegs at 6 a point, the odd one is lost.
        Assert.Equal(0, rig.State.Board.BoardClearPrestigeHit);
    }

    [Fact]
    public void A_clear_bonus_that_would_pass_the_count_s_range_goes_to_the_overflow_total()
    {
        var rig = Rig(Perks.PrestigeClear);
        rig.State.Prestige.PrestigeClearHitsNeeded = 1;
        rig.State.Prestige.PrestigePoints = int.MaxValue - 3;
        rig.State.Board.BoardClearPrestigeHit = 10;

        rig.Board.Levels.SetRandomBoard(firstTime: false);

        // Ten points are due and three fit below int.MaxValue, so the count stops at the limit and
        // the other seven go to the overflow.
        Assert.Equal(int.MaxValue, rig.State.Prestige.PrestigePoints);
        Assert.Equal(7, rig.State.Prestige.PrestigePointsOverFlow);
    }

    [Fact]
    public void The_next_board_comes_after_the_clear_and_is_never_the_one_cleared()
    {
        var rig = Rig();
        var levels = rig.Board.Levels;
        Assert.NotEqual(0, levels.CurrentBoard(1));
        // The pick is random, so one clear could avoid the cleared board by luck; twenty make a
        // repeat likely to show.
        for (var clear = 0; clear < 20; clear++)
        {
            var cleared = levels.CurrentBoard(1);
            var shown = rig.Board.Pieces.Shown;
            levels.SetRandomBoard(firstTime: false);
            // The old board must still be the same object a full second after the clear; the
            // change falls within the next 0.2 seconds.
            rig.Game.Wait(1);
            Assert.Same(shown, rig.Board.Pieces.Shown);
            rig.Game.Wait(0.2);
            Assert.NotEqual(cleared, levels.CurrentBoard(1));
        }
    }

    [Fact]
    public void Each_clear_of_a_new_board_counts_once_towards_the_level_challenge()
    {
        var rig = Rig();
        var levels = rig.Board.Levels;
        // A set ignores boards met before, so its size is the number of different boards cleared,
        // which is what the level's count has to match.
        var seen = new HashSet<int>();
        for (var clear = 0; clear < 12; clear++)
        {
            // Read before the clear, while the number is still that of the board being cleared.
            seen.Add(levels.CurrentBoard(1));
            rig.Board.Levels.SetRandomBoard(firstTime: false);
            Assert.Equal(seen.Count, (int)rig.State.Levels.BoardClears(1));
            rig.Game.Wait(1.2);
        }
        Assert.All(seen, board => Assert.True(rig.Board.Marks[1, board]));
    }

    [Fact]
    public void Two_clears_charge_a_new_game_s_meter_and_then_it_takes_three()
    {
        var rig = Rig();
        var meter = rig.Board.Meter;
        var volleys = 0;
        meter.ShootFullFill += () => volleys++;

        meter.Step();
        Assert.Equal(0.5f, meter.Fill);
        meter.Step();
        rig.Game.Wait(0.5);
        // The volley has not begun half a second after the meter fills, but all 15 of its rounds
        // are over two seconds later.
        Assert.Equal(0, volleys);
        rig.Game.Wait(2);

        Assert.Equal(15, volleys);
        Assert.Equal(3, rig.State.Levels.MiddleFillIncrement);
        Assert.Equal(1, (int)rig.State.Stats.TimesFullyCharge);
        // One third after one step shows that the volley emptied the meter and that a charge is
        // now divided by three.
        Assert.Equal(0.33333334f, Step(meter));
        Assert.Equal(0.6666667f, Step(meter));
        Assert.Equal(1f, Step(meter));

        static float Step(Pegvault.Game.Board.Levels.ChargeMeter meter)
        {
            meter.Step();
            return meter.Fill;
        }
    }

    [Fact]
    public void Marks_that_the_save_does_not_count_are_wiped_at_the_start_with_their_level_s_challenge()
    {
        // Level 1 has four clears in the save and level 3 has none, so of the two marks set below
        // only level 1's is backed by a count.
        var first = new BoardRig(save => save.Levels.BoardClears(1) = new(4));
        first.Board.Marks[3, 5] = true;
        first.Board.Marks[1, 2] = true;
        var game = first.Game.Restart();
        // Marks come from the restarted game, since the wiping happens when a game starts and the
        // first rig's marks belong to the old one.
        var marks = game.Scene.Board.Marks;

        Assert.False(marks[3, 5]);
        Assert.True(marks[1, 2]);
        Assert.True(game.State.Challenges.IsOpen(3));
    }
}
