namespace Pegvault.Game.Board.Shooter;

/// <summary>Where the launcher stands and where its shot points lie for each number of barrels.</summary>
public static class Launcher
{
    public static readonly Vector2 Position = new(-320, 470);

    /// <summary>The launcher's art is drawn at this share of its 240 px.</summary>
    public const float ArtScale = 0.8f;

    /// <summary>From the pivot to the muzzles, and between neighbouring barrels, on the canvas.</summary>
    public const float Muzzle = 86 * ArtScale;
    public const float BarrelSpacing = 24 * ArtScale;

    /// <summary>The launch speed, which the aim trails' arcs also use.</summary>
    public const float LaunchForce = 12 * BoardPhysics.PixelsPerUnit;

    /// <summary>Shot point <paramref name="k"/> (from 1) of the launcher with <paramref name="barrels"/> barrels.</summary>
    public static Vector2 ShotPoint(int barrels, int k, Vector2 facing)
    {
        var across = new Vector2(-facing.Y, facing.X);
        return Position + facing * Muzzle + across * ((k - (barrels + 1) / 2f) * BarrelSpacing);
    }

    /// <summary>A point of an aim trail, <paramref name="t"/> seconds into a flight from <paramref name="from"/>.</summary>
    public static Vector2 PointsPosition(float t, Vector2 from, Vector2 direction)
    {
        var d = direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
        return from + d * LaunchForce * t + 0.5f * new Vector2(0, -BoardPhysics.Gravity) * t * t;
    }
}
