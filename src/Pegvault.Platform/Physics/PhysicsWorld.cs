using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Physics;

/// <summary>
/// Swept circles against circles and capsules, in canvas pixels and seconds. A body is only ever moved along a path
/// that was tested, so nothing tunnels at any speed.
/// </summary>
/// <param name="bounds">Where most of the action is. Bodies and colliders outside it work all the same.</param>
public sealed class PhysicsWorld(Rect bounds, Vector2 gravity)
{
    const float Step = Scheduler.TickSeconds;

    // A body wedged between colliders gives up the rest of its step after this many bounces.
    const int MostBounces = 4;

    // Leaves a surface even with no bounce at all, so that the next sweep starts heading away from it.
    const float SlowestRebound = 2;

    // A body squeezed by a moving collider would otherwise gain speed without end.
    const float FastestRebound = 6000;
    const float FastestSpin = 720;

    readonly Grid grid = new(bounds);
    readonly List<Body> bodies = [];
    readonly List<Collider> nearTriggers = [];
    readonly List<(ContactKind Kind, Body Body, int Flight, Collider Collider)> contacts = [];
    long steps;

    public Vector2 Gravity => gravity;

    /// <summary>The enabled bodies, in no lasting order.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    public Body CreateBody(float radius) => new(this, radius);

    public Collider CreateCircle(float radius) => new(grid, radius, Vector2.Zero);

    /// <param name="reach">From the capsule's centre to one end of its axis.</param>
    public Collider CreateCapsule(Vector2 reach, float radius) => new(grid, radius, reach);

    /// <summary>Moves everything by one tick, and only then reports the contacts, since handlers take and return bodies.</summary>
    public void Advance()
    {
        steps++;
        foreach (var body in bodies)
            if (!body.Frozen)
                Fly(body);
        foreach (var collider in grid.Moving)
            collider.Shift = Vector2.Zero;
        grid.Moving.Clear();

        foreach (var (kind, body, flight, collider) in contacts)
            if (body.Flight == flight)
            {
                body.Tell(kind, collider);
                collider.Tell(kind, body);
            }
        contacts.Clear();
    }

    internal void SetEnabled(Body body, bool enabled)
    {
        if (enabled)
        {
            body.Slot = bodies.Count;
            bodies.Add(body);
            return;
        }
        (bodies[body.Slot] = bodies[^1]).Slot = body.Slot;
        bodies.RemoveAt(bodies.Count - 1);
    }

    void Fly(Body body)
    {
        // Half of the gain before the move and half after it puts every tick exactly on the parabola.
        var halfGain = gravity * (body.GravityScale * Step / 2);
        body.Velocity += halfGain;
        var remaining = 1f;
        for (var bounce = 0; bounce < MostBounces; bounce++)
        {
            var move = body.Velocity * (Step * remaining);
            var (hit, time) = FirstHit(body, move, remaining);
            EnterTriggers(body, move, remaining, time);
            body.Position += move * time;
            remaining *= 1 - time;
            if (hit is null)
                break;
            Rebound(body, hit, remaining);
        }
        body.Velocity += halfGain;
        body.Angle = (body.Angle + body.Spin * Step) % 360;
        LeaveTriggers(body);
    }

    /// <summary>The first solid collider on the way, or none at time 1. Notes the triggers nearby as it goes.</summary>
    (Collider? Hit, float Time) FirstHit(Body body, Vector2 move, float remaining)
    {
        var (start, margin) = (body.Position, new Vector2(body.Radius));
        var cells = grid.Covering(
            Vector2.MinNative(start, start + move) - margin,
            Vector2.MaxNative(start, start + move) + margin
        );
        (Collider? Hit, float Time) first = (null, 1);
        nearTriggers.Clear();
        for (var row = cells.Bottom; row <= cells.Top; row++)
        for (var column = cells.Left; column <= cells.Right; column++)
            foreach (var collider in grid[column, row])
                if ((body.IgnoredLayers >> collider.Layer & 1) != 0)
                    continue;
                else if (collider.IsTrigger)
                    nearTriggers.Add(collider);
                else if (TimeOfImpact(body, move, remaining, collider) is var time && time < first.Time)
                    first = (collider, time);
        return first;
    }

    /// <summary>Sweeps in the collider's own frame, in which it stands still.</summary>
    static float TimeOfImpact(Body body, Vector2 move, float remaining, Collider collider)
    {
        var shift = collider.Shift * remaining;
        var start = body.Position - collider.Position + shift;
        return Sweep.TimeOfImpact(start, move - shift, collider.Reach, collider.Radius + body.Radius);
    }

    void Rebound(Body body, Collider hit, float remaining)
    {
        var away = Sweep.FromAxis(body.Position - hit.Position + hit.Shift * remaining, hit.Reach);
        var normal = away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
        var relative = body.Velocity - hit.Shift / Step;
        var closing = -Vector2.Dot(relative, normal);
        body.Velocity += normal * (closing + MathF.Max(closing * body.Bounce, SlowestRebound));
        if (body.Velocity.Length() is > FastestRebound and var speed)
            body.Velocity *= FastestRebound / speed;
        var rolling = (normal.X * relative.Y - normal.Y * relative.X) / body.Radius;
        body.Spin = Math.Clamp(float.RadiansToDegrees(rolling) / 2, -FastestSpin, FastestSpin);

        // Resting on a collider or rolling along it is one contact, not one in every tick.
        if (!StillTouches(body.Touched) && !StillTouches(body.TouchedBefore))
            contacts.Add((ContactKind.Hit, body, body.Flight, hit));
        if (body.Touched.Collider != hit)
            body.TouchedBefore = body.Touched;
        body.Touched = (hit, steps);

        bool StillTouches((Collider? Collider, long Step) touch) => touch.Collider == hit && steps - touch.Step <= 2;
    }

    void EnterTriggers(Body body, Vector2 move, float remaining, float until)
    {
        foreach (var trigger in nearTriggers)
            if (
                !body.Triggers.Contains(trigger)
                && (
                    trigger.Overlaps(body.Position, body.Radius) || TimeOfImpact(body, move, remaining, trigger) < until
                )
            )
            {
                body.Triggers.Add(trigger);
                contacts.Add((ContactKind.Entered, body, body.Flight, trigger));
            }
    }

    void LeaveTriggers(Body body)
    {
        for (var i = body.Triggers.Count - 1; i >= 0; i--)
            if (body.Triggers[i] is var trigger && !(trigger.Enabled && trigger.Overlaps(body.Position, body.Radius)))
            {
                body.Triggers.RemoveAt(i);
                contacts.Add((ContactKind.Left, body, body.Flight, trigger));
            }
    }
}
