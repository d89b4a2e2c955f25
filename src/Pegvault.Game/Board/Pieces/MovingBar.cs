using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Board.Pools;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pieces;

/// <summary>A tilted bar that slides to and fro. Each showing picks which way it sets off first.</summary>
public sealed class MovingBar : Image, IPooled
{
    // The bar keeps about this speed, however far it travels.
    const float PixelsPerSecond = 110;

    readonly PhysicsWorld world;
    Collider? collider;
    BarLayout layout = new(default, 0, 0, default);
    float period = 1;
    int way = 1;
    float time;

    public MovingBar(PhysicsWorld world)
    {
        this.world = world;
        Sprite = "board/bar";
        Glides = true;
    }

    public Collider? Collider => collider;

    /// <summary>Puts the bar where the board has it, and gives its collider.</summary>
    public Collider Set(BarLayout bar, Dice dice)
    {
        layout = bar;
        collider = world.CreateCapsule(bar.HalfSpan, BarLayout.Thickness / 2);
        collider.Layer = CollisionLayers.Solid;
        collider.Place(bar.Centre);
        collider.Enabled = true;
        Size = new(bar.Length + BarLayout.Thickness, BarLayout.Thickness);
        Rotation = bar.Angle;
        Position = bar.Centre;
        period = MathF.Max(4 * bar.Travel.Length() / PixelsPerSecond, 1);
        way = dice.Range(1, 3) == 1 ? 1 : -1;
        time = 0;
        return collider;
    }

    public void Slide(float seconds)
    {
        if (collider is null)
            return;
        time += seconds;
        var to = layout.Centre + layout.Travel * (way * MathF.Sin(MathF.Tau * time / period));
        Position = to;
        collider.MoveTo(to);
    }

    void IPooled.OnTaken() { }

    void IPooled.OnReturned()
    {
        collider?.Enabled = false;
        collider = null;
    }
}
