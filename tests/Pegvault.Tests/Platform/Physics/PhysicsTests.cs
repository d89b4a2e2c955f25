/*
 * Runs a PhysicsWorld tick by tick and checks where balls end up and which events they raise. Ball
 * and Capsule create enabled objects in the shared world, and nothing moves until world.Advance is
 * called. Distances are in pixels, with y pointing up, and 60 ticks make a second. Most expected
 * numbers follow from the radii: a ball's is 13, and contact lies at the sum of both.
 */
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Physics;

public class PhysicsTests
{
    const float Gravity = -1060;
    const float LaunchSpeed = 1296;

    readonly PhysicsWorld world = new(new(-700, -600, 700, 600), new(0, Gravity));

    [Fact]
    public void Ten_thousand_fast_balls_pass_through_nothing()
    {
        var dice = new Dice(1);
        Collider[] walls =
        [
            Capsule(new(-600, 0), new(0, 600), 1),
            Capsule(new(600, 0), new(0, 600), 1),
            Capsule(new(0, -500), new(700, 0), 1),
            Capsule(new(0, 500), new(700, 0), 1),
        ];
        // Fifteen columns 75 apart and eight rows 70 apart leave gaps of at least 50 between pegs,
        // wide enough for a ball 26 across.
        var pegs = Enumerable
            .Range(0, 120)
            .Select(i => Capsule(new(i % 15 * 75 - 525, i / 15 * 70 - 250), Vector2.Zero, 10))
            .ToArray();
        var bar = Capsule(new(0, -380), new(60, 10), 9);
        var bodies = Enumerable.Range(0, 10_000).Select(_ => Ball(new(0, 400), dice.Range(0f, 1f))).ToArray();
        foreach (var body in bodies)
            body.Velocity = dice.Direction() * dice.Range(0, 3 * LaunchSpeed);
        Collider[] obstacles = [.. walls, .. pegs, bar];

        for (var tick = 0; tick < 120; tick++)
        {
            // The bar moves up to 10 px a tick, so balls are also struck by an obstacle that comes
            // towards them.
            bar.MoveTo(new(400 * MathF.Sin(tick / 40f), -380));
            world.Advance();
            // The fastest ball covers 65 px in a tick, so one that met nothing would be caught inside or beyond.
            Assert.DoesNotContain(bodies, body => MathF.Abs(body.Position.X) > 600 || MathF.Abs(body.Position.Y) > 500);
            // Comparing 10,000 balls with 125 obstacles is costly, so it is done on each tenth
            // tick. The radius is cut by 0.5 to let a touching ball pass.
            if (tick % 10 == 0)
                Assert.DoesNotContain(
                    bodies,
                    body => obstacles.Any(o => o.Overlaps(body.Position, body.Radius - 0.5f))
                );
        }
    }

    [Fact]
    public void A_free_ball_follows_the_parabola_and_comes_back_with_its_share_of_speed()
    {
        var ball = Ball(Vector2.Zero, bounce: 0.5f);
        ball.Velocity = new(300, 0);
        Capsule(new(400, 0), new(0, 5000), 7);
        Advance(Scheduler.TicksPerSecond);
        Assert.Equal(300, ball.Position.X, 0.01f);
        // The exact fall after one second is 1060 / 2 = 530. Updating the speed first and then
        // moving by it would give about 538.8, far outside the tolerance.
        Assert.Equal(Gravity / 2, ball.Position.Y, 0.01f);
        // The ball meets the wall at x = 400 - 7 - 13 = 380, after 76 ticks, so 90 ticks include
        // the bounce. Half of 300 comes back, reversed.
        Advance(30);
        Assert.Equal(-150, ball.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_moving_peg_knocks_a_hovering_ball_ahead_of_it()
    {
        var ball = Ball(Vector2.Zero, bounce: 0);
        ball.GravityScale = 0;
        Capsule(new(-100, 0), Vector2.Zero, 10).MoveTo(new(-10, 0));
        world.Advance();
        // The peg covers 90 px in one tick and ends with its edge at x = 0, so a ball pushed ahead
        // of it has its centre at 13 or slightly beyond.
        Assert.InRange(ball.Position.X, 12.9f, 14);
    }

    [Fact]
    public void Resting_on_a_collider_is_one_contact()
    {
        var hits = 0;
        Capsule(new(0, -50), new(100, 0), 5).Hit += _ => hits++;
        var ball = Ball(Vector2.Zero, bounce: 0);
        Advance(300);
        Assert.Equal(1, hits);
        // The ball's centre rests at -50 + 5 + 13 = -32. Hit must not be raised again in the ticks
        // that it lies there.
        Assert.Equal(-32, ball.Position.Y, 0.2f);
    }

    /// <summary>
    /// The fast ball moves about 83 px a tick: it ends one tick above the trigger and the next
    /// below it, without overlapping it at either, so the path between must be tested. The ghost
    /// would fall 530 px in this time and cross it too, but its mask has the bit of layer 8 set.
    /// </summary>
    [Fact]
    public void A_thin_trigger_is_entered_and_left_once_unless_the_ball_ignores_it_or_is_frozen()
    {
        var trigger = Capsule(new(0, -100), new(100, 0), 1);
        (trigger.IsTrigger, trigger.Layer) = (true, 8);
        var (fast, ghost, frozen) = (Ball(Vector2.Zero, 0), Ball(Vector2.Zero, 0), Ball(Vector2.Zero, 0));
        (fast.Velocity, ghost.IgnoredLayers, frozen.Frozen) = (new(0, -5000), 1 << 8, true);
        var heard = new List<(string, Body)>();
        trigger.Entered += body => heard.Add(("entered", body));
        trigger.Left += body => heard.Add(("left", body));
        Advance(60);
        Assert.Equal([("entered", fast), ("left", fast)], heard);
    }

    [Fact]
    public void A_body_that_a_handler_recycles_hears_nothing_more_of_its_old_flight()
    {
        Capsule(Vector2.Zero, Vector2.Zero, 20).IsTrigger = true;
        Capsule(Vector2.Zero, Vector2.Zero, 30).IsTrigger = true;
        var (ball, entries) = (Ball(Vector2.Zero, 0), 0);
        // Both triggers are entered in the same tick. Switching the body off and on in the first
        // handler ends its old flight, so the second entry must be dropped although the body is
        // enabled again.
        ball.Entered += _ =>
        {
            entries++;
            ball.Enabled = false;
            ball.Enabled = true;
        };
        world.Advance();
        Assert.Equal(1, entries);
    }

    void Advance(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            world.Advance();
    }

    Body Ball(Vector2 position, float bounce)
    {
        var body = world.CreateBody(13);
        (body.Enabled, body.Position, body.Bounce) = (true, position, bounce);
        return body;
    }

    Collider Capsule(Vector2 position, Vector2 reach, float radius)
    {
        var collider = world.CreateCapsule(reach, radius);
        collider.Place(position);
        collider.Enabled = true;
        return collider;
    }
}
