/*
 * Checks what each kind of ball and peg does on contact, without waiting for real collisions. Take
 * puts a ball in play on a chosen layer, and Touch reports a contact between that ball and a
 * layer. The effects are then read from the live balls, the ball itself and the rig's state. Some
 * effects come with a delay or are worked out in the tick, so those tests let the game run before
 * they assert.
 */
using Pegvault.Game.Board.Balls;
using Pegvault.Game.State;
using static Pegvault.Game.Board.CollisionLayers;

namespace Pegvault.Tests.Game.Board;

public sealed class KindEffectTests
{
    static int Live(BoardRig rig, BallType type) => rig.Board.Balls.Of(type).InPlay;

    [Fact]
    public void A_bomb_ball_bursts_into_four_tiny_balls_on_its_first_peg_only_and_leaves_soon_after()
    {
        var rig = new BoardRig();
        var bomb = rig.Take(BallKind.Bomb, AutoDropped);
        rig.Touch(bomb, GreenPeg);
        rig.Touch(bomb, GoldPeg);

        // Still four after two touches, so the second peg added none.
        Assert.Equal(4, Live(rig, TinyKind.Bomb));
        // The tiny balls keep the bomb's layer, and with it its origin.
        Assert.All(
            rig.Board.Balls.Live.Where(ball => ball.Type == TinyKind.Bomb),
            t => Assert.Equal(AutoDropped, t.Layer)
        );
        rig.Game.Wait(0.75);
        Assert.Equal(0, Live(rig, BallKind.Bomb));
    }

    [Fact]
    public void A_zonic_ball_makes_ring_balls_on_walls_only_and_at_most_five_a_flight()
    {
        var rig = new BoardRig();
        // At a chance of 100 every wall contact would make a ring ball, so only the cap can
        // explain five out of nine.
        rig.State.Balls.Effects.RingBallSpawnChance = 100;
        var zonic = rig.Take(BallKind.Zonic);
        for (var i = 0; i < 5; i++)
            rig.Touch(zonic, GreenPeg);
        Assert.Equal(0, Live(rig, TinyKind.Ring));
        for (var i = 0; i < 9; i++)
            rig.Touch(zonic, Solid);
        Assert.Equal(5, Live(rig, TinyKind.Ring));
    }

    [Fact]
    public void A_glitchy_ball_s_first_peg_always_makes_two_tiny_glitchy_balls()
    {
        var rig = new BoardRig();
        // With the chance at zero the two tiny balls can come only from the first-peg rule, and
        // the second touch must add none.
        rig.State.Balls.Effects.SharpnelChance1 = 0;
        var glitchy = rig.Take(BallKind.Glitchy);
        rig.Touch(glitchy, GreenPeg);
        rig.Touch(glitchy, GreenPeg);

        Assert.Equal(2, Live(rig, TinyKind.Glitchy));
        Assert.Equal(2, rig.State.Board.TotalRainbowBallHitPegs);
        // Both hits count towards the bonus, so the second pays 1 + 2 x 0.03 = 1.06 times the
        // kind's gold. BallPoints holds that payment, not the sum of the two.
        Assert.Equal(rig.State.Balls[BallKind.Glitchy].Gold * (1 + 2 * 0.03f), glitchy.BallPoints, 6);
    }

    /// <summary>
    /// A player's regular ball gives copies on the volley layer, not on its own, while an
    /// auto-dropped one passes its layer on. The Floxie and Glitchy cases land on copy layers of
    /// their own.
    /// </summary>
    [Theory]
    [InlineData(BallKind.Regular, PlayerShot, Volley)]
    [InlineData(BallKind.Regular, AutoDropped, AutoDropped)]
    [InlineData(BallKind.Floxie, PlayerShot, FloxieCopy)]
    [InlineData(BallKind.Glitchy, AutoDropped, GlitchyCopy)]
    public void A_bomb_peg_copies_the_ball_onto_the_layer_of_its_origin(BallKind type, int layer, int copies)
    {
        var rig = new BoardRig(save => save.Prestige.SetBought(Perks.BombPegs));
        var ball = rig.Take(type, layer);
        rig.Touch(ball, BombPeg);
        // The second touch must make nothing, or there would be four copies below.
        rig.Touch(ball, BombPeg);

        var made = rig.Board.Balls.Live.Where(other => other != ball && other.Type == type).ToList();
        Assert.Equal(2, made.Count);
        Assert.All(made, copy => Assert.Equal(copies, copy.Layer));
    }

    [Fact]
    public void With_the_range_node_a_bomb_peg_makes_three_or_four_copies_never_five()
    {
        var rig = new BoardRig(save =>
        {
            save.Prestige.SetBought(Perks.BombPegs);
            save.Prestige.SetBought(Perks.BombBallsRange);
        });
        var counts = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            var before = rig.Board.Balls.Live.Count;
            rig.Touch(rig.Take(BallKind.Rock), BombPeg);
            // Takes away the balls there before and the one just taken, so a count going from 0 to
            // 4 means three copies.
            counts.Add(rig.Board.Balls.Live.Count - before - 1);
        }
        // The set must hold both numbers and no other, so the loop needs enough rounds for each to
        // turn up.
        Assert.Equal([3, 4], counts.Order());
    }

    [Fact]
    public void A_purple_peg_enhances_a_ball_and_with_its_node_the_next_ball_to_come_into_play()
    {
        var rig = new BoardRig(save =>
        {
            save.Prestige.SetBought(Perks.PurplePegs);
            save.Prestige.SetBought(Perks.PurplePegNextBall);
        });
        var ball = rig.Take(BallKind.Sticky);
        rig.Touch(ball, PurplePeg);
        rig.Touch(ball, PurplePeg);

        Assert.True(ball.HitPurplePeg);
        // Two touches by one ball store a single enhanced start.
        Assert.Equal(1, rig.State.Board.EnhancedStartCount);
        // Taking a ball uses up the stored start, so the order of these two lines matters: the
        // first ball gets it and the second finds none left. A tiny ball counts as the next ball
        // too.
        Assert.True(rig.Take(TinyKind.Bomb).HitPurplePeg);
        Assert.False(rig.Take(TinyKind.Bomb).HitPurplePeg);
    }

    [Fact]
    public void A_prestige_peg_gives_a_player_s_shot_its_extra_points()
    {
        var rig = new BoardRig(save => save.Prestige.ExtraPrestigePoints = 2);
        rig.Touch(rig.Take(BallKind.Regular, PlayerShot), PrestigePeg);
        // One point for the peg and two extra make 3; the auto-dropped ball below adds only the
        // plain one, for 4.
        Assert.Equal(3, rig.State.Prestige.PrestigePoints);
        rig.Touch(rig.Take(BallKind.Regular, AutoDropped), PrestigePeg);
        Assert.Equal(4, rig.State.Prestige.PrestigePoints);
    }

    [Fact]
    public void A_red_peg_pays_gold_at_once_and_its_prestige_point_only_if_the_ball_is_still_in_play()
    {
        var rig = new BoardRig();
        var stays = rig.Take(BallKind.Regular, AutoDropped);
        var leaves = rig.Take(BallKind.Regular, AutoDropped);
        rig.Touch(stays, RedPeg);
        rig.Touch(leaves, RedPeg);
        Assert.Equal(2 * rig.State.Balls[BallKind.Regular].Gold, rig.State.Stats.TotalPegGold);

        // Returned before the delayed point falls due, so of two red pegs hit only one gives its
        // point, though both have paid their gold.
        rig.Board.Balls.Return(leaves);
        rig.Game.Wait(0.2);
        Assert.Equal(1, rig.State.Prestige.PrestigePoints);
    }

    [Fact]
    public void Every_tenth_peg_of_the_star_balls_drops_one_more_star_ball()
    {
        var rig = new BoardRig();
        var star = rig.Take(BallKind.Star, AutoDropped);
        // The 10th and 20th hits each drop a ball and the last five drop none: two new balls and
        // the first make three. The new ones count as dropped balls in the statistics.
        for (var i = 0; i < 25; i++)
            rig.Touch(star, GreenPeg);

        Assert.Equal(3, Live(rig, BallKind.Star));
        Assert.Equal(2, (int)rig.State.Challenges.StarBallsSpawned);
        Assert.Equal(2, (int)rig.State.Stats.TotalBallsDropped);
    }

    [Fact]
    public void Ghost_balls_in_play_raise_the_gold_of_every_peg_hit()
    {
        var rig = new BoardRig(save => save.Balls[BallKind.Ghost].Purchased = true);
        for (var i = 0; i < 3; i++)
            rig.Take(BallKind.Ghost);
        // The ghost total is worked out in the tick from the balls in play, so it would be out of
        // date without this. Three ghosts at 0.05 each give 0.15.
        rig.Game.Tick();
        Assert.Equal(0.15f, rig.State.Balls.TotalGhostBallIncrease, 6);

        var paid = rig.Board.Scoring.SetGold(100, default, AutoDropped, 0, false);
        // The ghost share is added to one before multiplying, so 100 gold pays about 115.
        Assert.Equal(100 * (0.15f + 1 + 0f), paid, 4);
    }

    [Fact]
    public void A_rainbow_ball_s_share_of_the_bonus_leaves_with_it()
    {
        var rig = new BoardRig(save => save.Balls[BallKind.Rainbow].Purchased = true);
        var first = rig.Take(BallKind.Rainbow, AutoDropped);
        var second = rig.Take(BallKind.Rainbow, AutoDropped);
        for (var i = 0; i < 10; i++)
            rig.Touch(first, GreenPeg);
        rig.Touch(second, GreenPeg);
        Assert.Equal(11, rig.State.Board.TotalRainbowBallHitPegs);

        // The ball takes its own ten hits out of the shared eleven, and the other ball's single
        // hit stays, worth 0.02.
        rig.Board.End.AsInThePit(first);
        Assert.Equal(1, rig.State.Board.TotalRainbowBallHitPegs);
        Assert.Equal(0.02f, rig.State.Balls.TotalRainbowBallIncrease, 6);
    }
}
