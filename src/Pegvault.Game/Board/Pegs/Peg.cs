using Pegvault.Game.Board.Pools;
using Pegvault.Game.State;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Pegs;

/// <summary>One peg on the board. It rolls its kind each time it is shown and counts its first hit.</summary>
public sealed class Peg : Image, IPooled
{
    // The art's disc has a radius of 28 in a box of 64.
    const float ArtSize = 64f / 28 * Layouts.Playfield.PegRadius;

    /// <summary>The pop when a ball first touches the peg. The peg leaves the board when it has played.</summary>
    public static readonly Clip PegHitAnim = new(0.24f, t => new(Scale: 1 + 0.7f * Ease.Out(t), Alpha: 1 - Ease.In(t)));

    public Peg(PhysicsWorld world)
    {
        Collider = world.CreateCircle(Layouts.Playfield.PegRadius);
        Collider.Owner = this;
        Size = new(ArtSize);
        Glides = true;
    }

    public Collider Collider { get; }
    public PegKind Kind { get; private set; }
    public bool HitPeg { get; set; }
    public bool IsBoardClearned { get; set; }

    /// <summary>The turning group that carries the peg, while it does.</summary>
    public object? Group { get; set; }

    /// <summary>The hit routine, while it runs.</summary>
    public Routine? Hitting { get; set; }

    public static string SpriteOf(PegKind kind) =>
        kind switch
        {
            PegKind.Green => "pegs/green",
            PegKind.Golden => "pegs/gold",
            PegKind.Prestige => "pegs/prestige",
            PegKind.Red => "pegs/red",
            PegKind.Rainbow => "pegs/rainbow",
            PegKind.Bomb => "pegs/bomb",
            _ => "pegs/purple",
        };

    public static int LayerOf(PegKind kind) =>
        kind switch
        {
            PegKind.Green or PegKind.Rainbow => CollisionLayers.GreenPeg,
            PegKind.Golden => CollisionLayers.GoldPeg,
            PegKind.Prestige => CollisionLayers.PrestigePeg,
            PegKind.Red => CollisionLayers.RedPeg,
            PegKind.Bomb => CollisionLayers.BombPeg,
            _ => CollisionLayers.PurplePeg,
        };

    public void Become(PegKind kind)
    {
        Kind = kind;
        Sprite = SpriteOf(kind);
        Collider.Layer = LayerOf(kind);
    }

    /// <summary>Puts the peg somewhere at once.</summary>
    public void Place(Vector2 at)
    {
        Position = at;
        Collider.Place(at);
    }

    /// <summary>Moves the peg along with a turning group, knocking aside the balls in its way.</summary>
    public void Turn(Vector2 to)
    {
        Position = to;
        if (Collider.Enabled)
            Collider.MoveTo(to);
    }

    void IPooled.OnTaken() => StopClip();

    void IPooled.OnReturned()
    {
        Hitting?.Stop();
        Hitting = null;
        Collider.Enabled = false;
        Group = null;
    }
}
