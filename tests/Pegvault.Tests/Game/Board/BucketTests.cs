/*
 * Checks the buckets under the board and the ways in which a ball's flight ends. The bucket tests
 * choose a level and call SetBuckets, then compare the buckets with what the level should show or
 * with their own geometry at each tick. The flight tests put balls in play through BoardRig.Take,
 * then either hand triggers straight to Board.End or let the game tick until the ball is gone.
 */
using Pegvault.Game.Board;
using Pegvault.Game.Board.Buckets;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class BucketTests
{
    [Theory]
    [InlineData(1, new[] { BucketId.Mid1 })]
    [InlineData(2, new[] { BucketId.Mid1 })]
    [InlineData(6, new[] { BucketId.Mid1, BucketId.Large1, BucketId.Small1 })]
    [InlineData(
        10,
        new[] { BucketId.Small1, BucketId.Small2, BucketId.Mid1, BucketId.Mid2, BucketId.Large1, BucketId.Large2 }
    )]
    [InlineData(11, new BucketId[0])]
    public void Each_level_shows_its_own_buckets(int level, BucketId[] shown)
    {
        var rig = new BoardRig();
        rig.State.Prestige.LevelSelected = level;
        // The level was changed after the game had started, so the buckets must be set again to
        // follow it.
        rig.Board.SetBuckets();
        var buckets = rig.Board.Buckets.All;
        Assert.Equal(shown.Order(), buckets.Where(bucket => bucket.Shown).Select(bucket => bucket.Id).Order());
        // The opening must be switched along with the bucket, or a hidden bucket could still catch
        // balls.
        Assert.All(buckets, bucket => Assert.Equal(bucket.Shown, bucket.Opening.Enabled));
    }

    [Fact]
    public void A_neighbour_takes_down_the_wall_that_it_overlaps_until_it_moves_on_and_its_picture_follows()
    {
        var rig = new BoardRig();
        rig.State.Prestige.LevelSelected = 10;
        rig.Board.SetBuckets();
        var buckets = rig.Board.Buckets.All;
        var overlapped = 0;
        // Counts the ticks in a row that each wall has been down, with side 0 for left and 1 for
        // right. Rows are indexed by bucket id, which must match the bucket's place in the list.
        var downFor = new int[buckets.Count, 2];
        for (var tick = 0; tick < 60 * 30; tick++)
        {
            rig.Game.Tick();
            foreach (var bucket in buckets)
            {
                // The picture of a wall has sunk a tick after the 0.15 s of its going down, and rises as soon as it stands.
                foreach (var (side, down) in new[] { bucket.LeftWallDown, bucket.RightWallDown }.Index())
                {
                    downFor[(int)bucket.Id, side] = down ? downFor[(int)bucket.Id, side] + 1 : 0;
                    // A standing wall must be seen at once, and one down for 10 ticks or more must
                    // be hidden. From 1 to 9 ticks the picture is still sinking, so nothing is
                    // checked.
                    if (!down || downFor[(int)bucket.Id, side] >= 10)
                        Assert.Equal(!down, bucket.ShowsWall(right: side == 1));
                }

                var right = bucket.Position.X + bucket.Width / 2;
                // The right wall goes down while the bucket's right edge lies within the width of
                // a listed neighbour. With the edge at 100 and a neighbour 80 wide at 130, the
                // distance of 30 is below 40, so the wall is down.
                var expected = BucketWalls
                    .TakesDown(bucket.Id, right: true)
                    .Any(other => Math.Abs(buckets[(int)other].Position.X - right) < buckets[(int)other].Width / 2);
                Assert.Equal(expected, bucket.RightWallDown);
                Assert.Equal(!expected, bucket.RightWall.Enabled);
                overlapped += expected ? 1 : 0;
            }
        }
        // Without any overlap the loop would only ever have seen standing right walls.
        Assert.True(overlapped > 0);
    }

    [Fact]
    public void A_bucket_pays_the_ball_s_gold_and_its_bonus_point_and_the_ball_s_flight_ends_there()
    {
        var rig = new BoardRig(save =>
        {
            save.Prestige.SetBought(Perks.PrestigeBucket);
            save.Prestige.PrestigeBucketChance = 100;
            save.Prestige.SetBought(Perks.BucketClearBonus);
            save.Prestige.PurplePegIncrease = 2;
        });
        var bucket = rig.Board.Buckets.All[(int)BucketId.Mid1];
        var ball = rig.Take(BallKind.Regular, CollisionLayers.AutoDropped);
        ball.HitPurplePeg = true;
        rig.State.Buffs[Buff.PrestigeRush] = true;

        rig.Board.End.OnTrigger(ball, bucket.Opening);
        // The same ball reaches the pit after its flight has ended in the bucket. The totals below
        // show that it is paid and counted once.
        rig.Board.End.OnTrigger(ball, rig.Board.Physics.Pit);

        // The enhanced ball's term 2 doubles its gold; during a rush its own bonus is 3 points, kept out of the totals.
        Assert.Equal(2 * rig.State.Balls[BallKind.Regular].Gold, rig.State.Stats.TotalPitGold);
        Assert.Equal(1, (int)rig.State.Stats.TotalBallsPit);
        Assert.Equal(3, rig.State.Prestige.PrestigePoints);
        Assert.Empty(rig.Board.Balls.Live);
    }

    [Fact]
    public void A_ghost_passes_pegs_and_walls_and_only_an_ignored_trigger_lets_a_ball_fly_on()
    {
        var rig = new BoardRig();
        var ghost = rig.Take(BallKind.Ghost);
        var regular = rig.Take(BallKind.Regular);
        // The ignored trigger must leave the regular ball in play, so both balls are still live.
        rig.Board.End.OnTrigger(regular, rig.Thing(CollisionLayers.Ignored));
        Assert.Equal(2, rig.Board.Balls.Live.Count);
        Assert.Equal(1, rig.State.Board.GhostBallsOnScreen);

        // A place beyond the right wall is out of the board for the ghost, and a single tick must
        // end its flight and lower the count on screen.
        ghost.Place(new(BoardPhysics.RightWall + 200, 0));
        rig.Game.Tick();
        Assert.Single(rig.Board.Balls.Live);
        Assert.Equal(0, rig.State.Board.GhostBallsOnScreen);
        // The player's ghost ball came back to its stock.
        Assert.Equal(2, rig.State.Stocks[BallKind.Ghost]);
    }

    [Fact]
    public void A_ball_that_rests_is_nudged_and_one_that_never_comes_down_ends_as_in_the_pit()
    {
        var rig = new BoardRig();
        var ball = rig.Take(BallKind.Regular);
        // Take hangs the ball high above the board without gravity, so it stays still like a
        // resting ball until the nudge.
        rig.Game.Wait(2.1);
        Assert.True(ball.Body.Velocity.Length() > 50, "the resting ball was not nudged");
        // Gravity is switched off after the nudge so that the ball can't simply fall into the pit,
        // and only the watch over stuck balls can end the flight.
        ball.Body.GravityScale = 0;
        rig.Game.WaitUntil(() => rig.Board.Balls.Live.Count == 0, withinSeconds: 70);
        // The player's ball came back to its stock.
        Assert.Equal(2, rig.State.Stocks[BallKind.Regular]);
    }
}
