/*
 * Keeps four edges as given and works out corners, centre and size from them on each call. The
 * constructor doesn't sort the edges; Between does, and Around goes through it.
 */
namespace Pegvault.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Right - Left;
    public float Height => Top - Bottom;

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// A negative margin shrinks it; -6 on a width of 10 leaves Left beyond Right, and Contains
    /// then fails everywhere.
    /// </summary>
    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The shortest move that brings <paramref name="inner"/> inside.</summary>
    public Vector2 MoveToHold(Rect inner) =>
        Vector2.Max(Min - inner.Min, Vector2.Zero) + Vector2.Min(Max - inner.Max, Vector2.Zero);
}
