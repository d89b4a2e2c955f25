/*
 * Follows balls from the player's press or a dropper into play and back to the stock. Presses go
 * through the game's input at a point over the board, and flights are mostly cut short with
 * End.AsInThePit, which ends a ball as if it had fallen in. A player's shot takes one ball from
 * its kind's stock and gives it back when everything it became is in. Dropped and volley balls
 * never touch the stock.
 */
using Pegvault.Game.Board;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.Board.Shooter;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class LauncherTests
{
    static readonly Vector2 OverTheBoard = new(-320, 0);
    static readonly Vector2 OverTheColumn = new(600, 0);

    [Fact]
    public void A_press_off_the_board_or_with_the_tree_open_fires_nothing()
    {
        var rig = new BoardRig();
        rig.Game.MoveTo(OverTheColumn);
        rig.Game.Click(OverTheColumn);
        // From here the pointer is over the board, so only the open tree can hold the shot back.
        rig.State.Screens.IsInPrestigeScreen = true;
        rig.Game.MoveTo(OverTheBoard);
        rig.Game.Click(OverTheBoard);
        // The stock still holds its one ball, so neither click was refused merely because it was
        // empty.
        Assert.Equal((1, 0), (rig.State.Stocks[BallKind.Regular], (int)rig.State.Stats.TotalBallsShot));
    }

    [Fact]
    public void One_press_takes_one_ball_of_the_stock_and_fires_one_per_shot_point()
    {
        var rig = new BoardRig(save =>
        {
            save.Prestige.TotalBallShots = 3;
            save.Prestige.SetBought(Perks.GoldFromShooting);
            save.Prestige.GoldFromShooting = 0.5f;
        });
        rig.Game.MoveTo(OverTheBoard);
        rig.Game.Click(OverTheBoard);
        // The stock held one ball and the first click took it, so this one fires nothing and the
        // totals below belong to a single press.
        rig.Game.Click(OverTheBoard);

        Assert.Equal(0, rig.State.Stocks[BallKind.Regular]);
        Assert.Equal(3, rig.Board.Balls.Live.Count);
        Assert.Equal(3, (int)rig.State.Stats.TotalBallsShot);
        // Gold is paid per ball fired, not per press: 3 x 0.5.
        Assert.Equal(1.5, rig.State.Stats.GoldFromShooting);

        // The stock comes back once the third ball of the shot is in.
        var end = rig.Board.End;
        // Copied first, because ending a flight takes the ball out of the live list.
        var balls = rig.Board.Balls.Live.ToList();
        end.AsInThePit(balls[0]);
        end.AsInThePit(balls[1]);
        Assert.Equal(0, rig.State.Stocks[BallKind.Regular]);
        end.AsInThePit(balls[2]);
        Assert.Equal(1, rig.State.Stocks[BallKind.Regular]);
    }

    [Fact]
    public void Holding_fires_at_the_press_and_then_every_eighth_step()
    {
        // Ten balls in stock, so that only the firing interval limits the rate.
        var rig = new BoardRig(save => save.Balls[BallKind.Regular].TotalBalls = 10);
        rig.Game.MoveTo(OverTheBoard);
        rig.Game.Press(OverTheBoard);
        Assert.Equal(1, (int)rig.State.Stats.TotalBallsShot);
        // The press's own tick is the first of the eight, so seven more bring the second shot;
        // after that it takes the full eight.
        rig.Game.Tick(7);
        Assert.Equal(2, (int)rig.State.Stats.TotalBallsShot);
        rig.Game.Tick(8);
        Assert.Equal(3, (int)rig.State.Stats.TotalBallsShot);
        rig.Game.SetFocus(false);
        // Twenty ticks would have fired at least two more balls if losing focus did not end the
        // hold.
        rig.Game.Tick(20);
        Assert.Equal(3, (int)rig.State.Stats.TotalBallsShot);
    }

    [Fact]
    public void A_shot_follows_the_aim_trail_until_it_first_touches_something()
    {
        var rig = new BoardRig();
        var aim = new Vector2(-700, 300);
        rig.Game.MoveTo(aim);
        rig.Game.Click(aim);
        var ball = Assert.Single(rig.Board.Balls.Live);
        var direction = aim - Launcher.Position;
        // The start point is found from the unit direction, but the trail formula takes the full
        // vector from launcher to aim, so the two must not be swapped.
        var start = Launcher.ShotPoint(1, 1, Vector2.Normalize(direction));
        // The click's own tick has flown the first sixtieth of a second.
        for (var tick = 1; tick <= 12; rig.Game.Tick(), tick++)
        {
            var expected = Launcher.PointsPosition(tick / 60f, start, direction);
            Assert.True(Vector2.Distance(expected, ball.WorldPosition) < 0.5f, $"tick {tick}: {ball.WorldPosition}");
        }
    }

    [Fact]
    public void A_player_s_bomb_comes_back_once_its_four_tiny_balls_are_in()
    {
        var rig = new BoardRig(save => save.Balls[BallKind.Bomb].Purchased = true);
        // The launcher fires the equipped kind, so the bomb is equipped here after being bought in
        // the save.
        rig.State.Balls.Equipped = BallKind.Bomb;
        rig.Game.MoveTo(OverTheBoard);
        rig.Game.Click(OverTheBoard);
        var bomb = Assert.Single(rig.Board.Balls.Live);
        rig.Touch(bomb, CollisionLayers.GreenPeg);
        var tiny = rig.Board.Balls.Live.Where(ball => ball.Type == TinyKind.Bomb).ToList();

        // Three of the four tiny balls must not be enough; the stock gets its bomb back only with
        // the last.
        foreach (var ball in tiny.SkipLast(1))
            rig.Board.End.AsInThePit(ball);
        Assert.Equal(0, rig.State.Stocks[BallKind.Bomb]);
        rig.Board.End.AsInThePit(tiny[^1]);
        Assert.Equal(1, rig.State.Stocks[BallKind.Bomb]);
    }

    [Fact]
    public void A_dropper_drops_its_first_ball_one_interval_after_it_starts_and_never_twice_at_once()
    {
        var rig = new BoardRig();
        var drops = rig.Board.Drops;
        rig.State.Balls[BallKind.Aqua].IsAutoPurchased = true;
        drops.Auto(BallKind.Aqua);
        // A second call while the dropper runs must not start another, or two balls would fall at
        // the first interval.
        drops.Auto(BallKind.Aqua);
        // The interval is 3 seconds: nothing at 2.9, one ball at 3.1.
        rig.Game.Wait(2.9);
        Assert.Equal(0, (int)rig.State.Stats.TotalBallsDropped);
        rig.Game.Wait(0.2);
        Assert.Equal(1, (int)rig.State.Stats.TotalBallsDropped);
        var ball = Assert.Single(rig.Board.Balls.Live);
        Assert.Equal((BallKind.Aqua, CollisionLayers.AutoDropped), (ball.Type, ball.Layer));

        rig.State.Balls[BallKind.Aqua].IsAutoTurnedOff = true;
        // Two whole intervals pass without a drop while the dropper is turned off.
        rig.Game.Wait(6);
        Assert.Equal(1, (int)rig.State.Stats.TotalBallsDropped);

        rig.State.Balls[BallKind.Aqua].IsAutoTurnedOff = false;
        // Turned back on just before, so the silence that follows is due to the reset, which also
        // takes the purchase away.
        drops.ResetAutoDrops();
        rig.Game.Wait(6);
        Assert.Equal(1, (int)rig.State.Stats.TotalBallsDropped);
        Assert.False(rig.State.Balls[BallKind.Aqua].IsAutoPurchased);
    }

    [Fact]
    public void A_dropped_ball_or_a_volley_s_ends_its_flight_without_touching_a_stock()
    {
        var rig = new BoardRig();
        foreach (var layer in new[] { CollisionLayers.AutoDropped, CollisionLayers.Volley })
            rig.Board.End.AsInThePit(rig.Take(BallKind.Regular, layer));
        Assert.Equal((1, 0), (rig.State.Stocks[BallKind.Regular], rig.State.Stocks.Returned(BallKind.Regular)));
    }

    [Fact]
    public void A_tick_of_a_board_at_rest_allocates_nothing()
    {
        var rig = new BoardRig(save => save.Prestige.LevelSelected = 1);
        rig.Game.MoveTo(OverTheBoard);
        // Lets the start of the game settle first, so that one-time allocations are not charged to
        // the measured ticks.
        rig.Game.Wait(1);
        Assert.Equal(0, Allocations.Of(() => rig.Game.Tick(10)));
    }
}
