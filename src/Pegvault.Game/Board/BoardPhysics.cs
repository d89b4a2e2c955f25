using Pegvault.Platform;
using Pegvault.Platform.Physics;

namespace Pegvault.Game.Board;

/// <summary>The physics of the board: its world, the two walls and the pit below the screen.</summary>
public sealed class BoardPhysics
{
    public const float PixelsPerUnit = 108;
    public const float Gravity = 9.81f * PixelsPerUnit;

    /// <summary>The speed that an impulse of 1 gives a ball, in pixels a second.</summary>
    public const float PixelsPerImpulse = PixelsPerUnit / 2;

    public const float LeftWall = -930;
    public const float RightWall = 290;
    public const float PitHeight = -640;

    // The walls reach far above the drop height, so that a ball thrown however high still comes down between them.
    const float WallBottom = -560;
    const float WallTop = 4000;
    const float WallRadius = 20;

    public BoardPhysics()
    {
        World = new(new(-960, -700, 1280, 1500), new(0, -Gravity));
        foreach (var x in (ReadOnlySpan<float>)[LeftWall - WallRadius, RightWall + WallRadius])
            Walls.Add(Solid(new(x, (WallBottom + WallTop) / 2), new(0, (WallTop - WallBottom) / 2), WallRadius));
        Pit = World.CreateCapsule(new(1400, 0), 40);
        (Pit.IsTrigger, Pit.Layer) = (true, CollisionLayers.Pit);
        Pit.Place(new((LeftWall + RightWall) / 2, PitHeight));
        Pit.Enabled = true;
    }

    public PhysicsWorld World { get; }
    public List<Collider> Walls { get; } = [];
    public Collider Pit { get; }

    public Collider Solid(Vector2 at, Vector2 reach, float radius)
    {
        var collider = World.CreateCapsule(reach, radius);
        collider.Layer = CollisionLayers.Solid;
        collider.Place(at);
        collider.Enabled = true;
        return collider;
    }

    /// <summary>A random point inside the unit circle, made a direction; none when it is too short to have one.</summary>
    public static Vector2 RandomDirection(Dice dice)
    {
        var point = dice.Direction() * MathF.Sqrt(dice.Range(0f, 1f));
        return point.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(point);
    }
}
