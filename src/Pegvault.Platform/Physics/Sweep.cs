namespace Pegvault.Platform.Physics;

/// <summary>A moving point against a capsule at the origin, whose axis runs from -reach to reach.</summary>
static class Sweep
{
    public const float Miss = float.MaxValue;

    // A point that slides along a surface heads into it by a rounding error.
    const float Grazing = 1e-4f;

    /// <summary>The way from the nearest point of the axis to the given point.</summary>
    public static Vector2 FromAxis(Vector2 point, Vector2 reach) =>
        reach == Vector2.Zero
            ? point
            : point - reach * Math.Clamp(Vector2.Dot(point, reach) / reach.LengthSquared(), -1, 1);

    /// <summary>The share of the move at which the point meets the surface. One that starts inside may only leave.</summary>
    public static float TimeOfImpact(Vector2 start, Vector2 move, Vector2 reach, float radius)
    {
        var away = FromAxis(start, reach);
        if (Vector2.Dot(away, move) >= -Grazing * radius)
            return Miss;
        if (away.LengthSquared() <= radius * radius)
            return 0;
        if (reach == Vector2.Zero)
            return AgainstCircle(start, move, radius);
        var ends = MathF.Min(AgainstCircle(start - reach, move, radius), AgainstCircle(start + reach, move, radius));
        return MathF.Min(ends, AgainstSide(start, move, reach, radius));
    }

    static float AgainstCircle(Vector2 start, Vector2 move, float radius)
    {
        var (closing, gap) = (-Vector2.Dot(start, move), start.LengthSquared() - radius * radius);
        var discriminant = closing * closing - move.LengthSquared() * gap;
        return closing > 0 && discriminant >= 0 ? MathF.Max(gap, 0) / (closing + MathF.Sqrt(discriminant)) : Miss;
    }

    static float AgainstSide(Vector2 start, Vector2 move, Vector2 reach, float radius)
    {
        var normal = Vector2.Normalize(new(-reach.Y, reach.X));
        var height = Vector2.Dot(start, normal);
        var closing = -Vector2.Dot(move, normal) * MathF.Sign(height);
        if (closing <= 0)
            return Miss;
        var time = MathF.Max(MathF.Abs(height) - radius, 0) / closing;
        return MathF.Abs(Vector2.Dot(start + move * time, reach)) <= reach.LengthSquared() ? time : Miss;
    }
}
