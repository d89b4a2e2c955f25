using Pegvault.Platform;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Balls;

/// <summary>
/// Makes sure that every flight ends. A ball that rests, or bounces on the spot, is nudged on; one that still does not
/// come down, or that has left the board, ends as in the pit, so that its stock comes back.
/// </summary>
public sealed class FlightWatch(BallPools pools, EndOfFlight end, Scheduler clock, Dice dice)
{
    // A ball that has got no further than this in a second is resting, or bouncing on the spot.
    const float LeastProgress = 24;
    const int CheckTicks = Scheduler.TicksPerSecond;
    const float NudgeSpeed = 220;
    const int MostNudges = 6;
    const double LongestFlight = 60;
    const double LongestBurst = 1;
    const float Margin = 60;
    const float Lowest = BoardPhysics.PitHeight - 200;

    /// <summary>Runs after the physics step: the pictures follow their bodies, and stuck balls are dealt with.</summary>
    public void Tick()
    {
        var balls = pools.Live;
        for (var i = balls.Count - 1; i >= 0; i--)
        {
            if (i >= balls.Count)
                continue;
            var ball = balls[i];
            if (!ball.Body.Enabled)
            {
                // A burst bomb ball goes back by its own routine; this is for one whose routine was stopped.
                if (clock.Now - ball.ExplodedAt > LongestBurst)
                    pools.Return(ball);
                continue;
            }
            ball.Follow();
            var at = ball.Body.Position;
            var gone =
                at.Y < Lowest
                || at.X < BoardPhysics.LeftWall - Margin
                || at.X > BoardPhysics.RightWall + Margin
                || clock.Now - ball.EnteredAt > LongestFlight;
            if (gone)
            {
                end.AsInThePit(ball);
                continue;
            }
            if (++ball.StillTicks < CheckTicks)
                continue;
            ball.StillTicks = 0;
            var progress = Vector2.Distance(at, ball.Checkpoint);
            ball.Checkpoint = at;
            if (float.IsNaN(progress) || progress >= LeastProgress)
                continue;
            if (++ball.Nudges > MostNudges)
                end.AsInThePit(ball);
            else
                ball.Body.AddImpulse(new Vector2(dice.Range(-1f, 1f), 0.6f) * NudgeSpeed);
        }
    }
}
