namespace Pegvault.Platform.Physics;

/// <summary>A circle of mass 1 that falls and bounces. Bodies meet colliders, never one another.</summary>
public sealed class Body
{
    readonly PhysicsWorld world;

    internal Body(PhysicsWorld world, float radius) => (this.world, Radius) = (world, radius);

    /// <summary>The body has begun to touch a solid collider.</summary>
    public event Action<Collider>? Hit;
    public event Action<Collider>? Entered;
    public event Action<Collider>? Left;

    public float Radius { get; }
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees that the body has turned, as if it rolled off whatever it touched last. It changes no path.</summary>
    public float Angle { get; set; }

    /// <summary>The share of its speed into a surface that the body comes back with.</summary>
    public float Bounce { get; set; }
    public float GravityScale { get; set; } = 1;
    public int Layer { get; set; }

    /// <summary>One bit for each layer whose colliders the body passes through unnoticed.</summary>
    public uint IgnoredLayers { get; set; }

    /// <summary>A frozen body stays where it is and meets nothing.</summary>
    public bool Frozen { get; set; }

    /// <summary>Enabling starts a new flight, at rest and touching nothing. A disabled body hears of nothing more.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Flight++;
            if (value)
            {
                (Velocity, Spin, Frozen, Touched, TouchedBefore) = (Vector2.Zero, 0, false, default, default);
                Triggers.Clear();
            }
            world.SetEnabled(this, value);
        }
    }

    internal int Flight { get; private set; }
    internal int Slot { get; set; }
    internal float Spin { get; set; }
    internal (Collider? Collider, long Step) Touched { get; set; }
    internal (Collider? Collider, long Step) TouchedBefore { get; set; }
    internal List<Collider> Triggers { get; } = [];

    public void AddImpulse(Vector2 impulse) => Velocity += impulse;

    internal void Tell(ContactKind kind, Collider other) =>
        (
            kind switch
            {
                ContactKind.Hit => Hit,
                ContactKind.Entered => Entered,
                _ => Left,
            }
        )?.Invoke(other);
}

enum ContactKind
{
    Hit,
    Entered,
    Left,
}
