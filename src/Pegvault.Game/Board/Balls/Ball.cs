using Pegvault.Game.Board.Pools;
using Pegvault.Game.State;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Balls;

/// <summary>
/// One ball on the board: a body that flies and the picture that follows it. It holds what its rules remember during
/// one flight; they set all of it again each time the ball comes into play.
/// </summary>
public sealed class Ball : Node, IPooled
{
    // The art's body has a radius of 54 in a box of 128.
    const float ArtPerRadius = 128f / 54;
    const float AuraSize = 1.45f;

    readonly Image aura;
    readonly Image picture;

    public Ball(BallType type, PhysicsWorld world)
    {
        Type = type;
        var row = type.Row();
        Body = world.CreateBody(row.Radius);
        (Body.Bounce, Body.GravityScale) = (row.Bounce, row.GravityScale);
        if (type.Kind == BallKind.Ghost)
            Body.IgnoredLayers = GhostPasses;
        // A copy that has never flown counts as dropped, so that a bomb ball has its gold on its first flight too.
        Body.Layer = CollisionLayers.AutoDropped;
        Glides = true;
        var size = new Vector2(row.Radius * ArtPerRadius);
        aura = Add(
            new Image
            {
                Sprite = "balls/enhanced",
                Size = size * AuraSize,
                Additive = true,
            }
        );
        picture = Add(new Image { Sprite = row.Sprite, Size = size });
        aura.ShowWhen(() => HitPurplePeg && picture.Shown);
    }

    public BallType Type { get; }
    public BallKind? Kind => Type.Kind;
    public Body Body { get; }

    /// <summary>Where the ball came from: a shot, a drop, a volley or a bomb peg's copy.</summary>
    public int Layer
    {
        get => Body.Layer;
        set => Body.Layer = value;
    }

    /// <summary>Its place in the list of balls in play, kept by the pools.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The game time at which the ball came into play.</summary>
    public double EnteredAt { get; set; }

    // What one flight remembers.
    public double BallPoints { get; set; }
    public bool SpawnText { get; set; }

    /// <summary>Whether the ball is enhanced, by a purple peg or from the start.</summary>
    public bool HitPurplePeg { get; set; }
    public bool HitBucket { get; set; }
    public bool HitPit { get; set; }
    public bool HitBombPeg { get; set; }
    public bool HitPegWithBomb { get; set; }
    public int GoldenBallIncrease { get; set; }
    public int TinyRingBallCount { get; set; }
    public int TinyGlitchyBallCount { get; set; }
    public float GlitchyBallIncrease { get; set; }
    public bool GlitchyHitPegFirstTime { get; set; }
    public float BasketBallIncrase { get; set; }
    public int RainbowPegsHit { get; set; }
    public int BouncyBallPegHit { get; set; }

    /// <summary>The ticks since the watch that nudges stuck balls on last looked at this one.</summary>
    internal int StillTicks { get; set; }
    internal int Nudges { get; set; }

    /// <summary>Where the ball was at the watch's last look.</summary>
    internal Vector2 Checkpoint { get; set; }

    /// <summary>When the bomb ball burst, if it has.</summary>
    public double ExplodedAt { get; private set; } = double.MaxValue;

    public Vector2 WorldPosition => Body.Position;

    static uint GhostPasses =>
        CollisionLayers.Bit(CollisionLayers.GhostPassable)
        | CollisionLayers.Bit(CollisionLayers.Solid)
        | CollisionLayers.Bit(CollisionLayers.GreenPeg)
        | CollisionLayers.Bit(CollisionLayers.GoldPeg)
        | CollisionLayers.Bit(CollisionLayers.PrestigePeg)
        | CollisionLayers.Bit(CollisionLayers.RedPeg)
        | CollisionLayers.Bit(CollisionLayers.BombPeg)
        | CollisionLayers.Bit(CollisionLayers.PurplePeg);

    /// <summary>Puts the ball somewhere at once, with no glide from where it was.</summary>
    public void Place(Vector2 position)
    {
        Body.Position = position;
        Position = position;
    }

    public void Launch(Vector2 velocity) => Body.Velocity = velocity;

    /// <summary>Brings the picture to where the body has flown.</summary>
    public void Follow()
    {
        Position = Body.Position;
        picture.Rotation = Body.Angle;
    }

    /// <summary>The bomb ball's burst: it stops, meets nothing more and shows nothing.</summary>
    public void Explode(double now)
    {
        ExplodedAt = now;
        Body.Frozen = true;
        picture.Hide();
        Body.Enabled = false;
    }

    void IPooled.OnTaken()
    {
        Body.Enabled = true;
        picture.Show();
        (StillTicks, Nudges, ExplodedAt, Checkpoint) = (0, 0, double.MaxValue, new(float.NaN));
        Follow();
    }

    void IPooled.OnReturned() => Body.Enabled = false;
}
