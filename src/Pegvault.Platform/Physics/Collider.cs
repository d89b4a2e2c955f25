namespace Pegvault.Platform.Physics;

/// <summary>A circle or a capsule that bodies bounce off, or as a trigger, pass through. It starts out disabled.</summary>
public sealed class Collider
{
    readonly Grid grid;

    internal Collider(Grid grid, float radius, Vector2 reach) => (this.grid, Radius, Reach) = (grid, radius, reach);

    /// <summary>A body has begun to touch this solid collider. The body hears of it first.</summary>
    public event Action<Body>? Hit;
    public event Action<Body>? Entered;
    public event Action<Body>? Left;

    public float Radius { get; }

    /// <summary>From the centre to one end of a capsule's axis; zero for a circle.</summary>
    public Vector2 Reach { get; }
    public Vector2 Position { get; private set; }
    public int Layer { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>The game object that the collider belongs to.</summary>
    public object? Owner { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            grid.Update(this);
        }
    }

    /// <summary>The way that the collider covers during the coming step, at whose end it is at its position.</summary>
    internal Vector2 Shift { get; set; }
    internal Grid.Cells Cells { get; set; } = Grid.Cells.None;

    internal Rect SweptBounds
    {
        get
        {
            var extent = Vector2.Abs(Reach) + new Vector2(Radius);
            var start = Position - Shift;
            return Rect.Between(Vector2.Min(start, Position) - extent, Vector2.Max(start, Position) + extent);
        }
    }

    /// <summary>Puts the collider somewhere without sweeping it there.</summary>
    public void Place(Vector2 position)
    {
        (Position, Shift) = (position, Vector2.Zero);
        grid.Update(this);
    }

    /// <summary>Moves the collider there during the next step, knocking aside the bodies in its way.</summary>
    public void MoveTo(Vector2 position)
    {
        (Position, Shift) = (position, Shift + position - Position);
        grid.Update(this);
        grid.Moving.Add(this);
    }

    public bool Overlaps(Vector2 centre, float radius) =>
        Sweep.FromAxis(centre - Position, Reach).LengthSquared() < (Radius + radius) * (Radius + radius);

    internal void Tell(ContactKind kind, Body body) =>
        (
            kind switch
            {
                ContactKind.Hit => Hit,
                ContactKind.Entered => Entered,
                _ => Left,
            }
        )?.Invoke(body);
}
