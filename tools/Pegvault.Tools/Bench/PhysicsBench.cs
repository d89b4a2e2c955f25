/*
 * Times the physics tick with 300 balls falling through a field of 350 pegs between two walls. A
 * trigger at the bottom puts each ball that enters it back at the top, so the load does not run
 * out during the steps.
 */
using Pegvault.Platform;
using Pegvault.Platform.Physics;

namespace Pegvault.Tools.Bench;

static class PhysicsBench
{
    public static void Run()
    {
        var world = new PhysicsWorld(new(-960, -640, 320, 760), new(0, -9.81f * 108));
        var dice = new Dice(1);
        Put(world.CreateCapsule(new(0, 5000), 10), new(-940, 0));
        Put(world.CreateCapsule(new(0, 5000), 10), new(300, 0));
        // Rows of 20, with every odd row shifted by 28: peg 21 is column 1 of row 1, at (-785,
        // -339).
        for (var peg = 0; peg < 350; peg++)
            Put(world.CreateCircle(10), new(-870 + peg % 20 * 57 + peg / 20 % 2 * 28, -380 + peg / 20 * 41));
        var pit = world.CreateCapsule(new(700, 0), 20);
        pit.IsTrigger = true;
        pit.Entered += Drop;
        Put(pit, new(-320, -600));
        for (var ball = 0; ball < 300; ball++)
        {
            var body = world.CreateBody(13);
            (body.Enabled, body.Bounce) = (true, 0.6f);
            Drop(body);
        }
        Measurement.Of(20_000, world.Advance).Print("physics tick, 300 balls among 350 pegs");

        void Drop(Body body) => (body.Position, body.Velocity) = (new(dice.Range(-900, 260), 700), Vector2.Zero);
    }

    static void Put(Collider collider, Vector2 position)
    {
        collider.Place(position);
        collider.Enabled = true;
    }
}
