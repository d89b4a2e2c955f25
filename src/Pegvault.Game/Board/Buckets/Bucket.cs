using Pegvault.Game.State;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Buckets;

/// <summary>
/// One bucket: an opening that balls fall into, a side wall at each end, five glows that take turns, and a glide from
/// side to side under the board.
/// </summary>
public sealed class Bucket : Node
{
    public const float Height = -480;
    const float ArtHeight = 90;
    const float RimFromTop = 14;
    const float WallRadius = 7;
    const float WallInset = 9;
    const float OpeningRadius = 12;
    const float GlowAlpha = 0.5f;
    const float GlowFadeSeconds = 0.2f;
    const float GlowHoldSeconds = 0.25f;
    const float Margin = 24;

    // The side walls' pictures stand from the middle of the bucket to just above its rim.
    const float PostCentre = 23;

    static readonly Rgba[] GlowTints =
    [
        Rgba.Hex(0xFFE27A),
        Rgba.Hex(0xFFFFFF),
        Rgba.Hex(0xFFB347),
        Rgba.Hex(0x9BFF8A),
        Rgba.Hex(0x8AE1FF),
    ];

    readonly Image[] glows;
    readonly WallPost leftPost;
    readonly WallPost rightPost;

    // Glows follow each other faster than they fade, so several run at once; those that have ended wait here.
    readonly Stack<GlowFade> idleGlows = new();
    readonly float period;
    readonly float phase;
    float time;

    public Bucket(BucketId id, PhysicsWorld world, float period, float phase)
    {
        Id = id;
        (this.period, this.phase) = (period, phase);
        Width = id switch
        {
            BucketId.Small1 or BucketId.Small2 => 120,
            BucketId.Mid1 or BucketId.Mid2 => 180,
            _ => 250,
        };
        var rim = ArtHeight / 2 - RimFromTop;
        glows =
        [
            .. GlowTints.Select(tint =>
                Add(
                    new Image
                    {
                        Sprite = "board/bucket-glow",
                        Size = new(Width * 0.9f, 150),
                        Position = new(0, 50),
                        Tint = tint,
                        Additive = true,
                        Alpha = 0,
                    }
                )
            ),
        ];
        Add(new Image { Sprite = SpriteOf(id), Size = new(Width, ArtHeight) });
        leftPost = Add(new WallPost(new(WallInset - Width / 2, PostCentre)));
        rightPost = Add(new WallPost(new(Width / 2 - WallInset, PostCentre)));
        Opening = world.CreateCapsule(new(Width / 2 - WallInset - OpeningRadius, 0), OpeningRadius);
        (Opening.IsTrigger, Opening.Layer, Opening.Owner) = (true, CollisionLayers.Bucket, this);
        LeftWall = Wall(world, rim);
        RightWall = Wall(world, rim);
        Glides = true;
        Place(Centre);
    }

    public BucketId Id { get; }
    public float Width { get; }
    public Collider Opening { get; }
    public Collider LeftWall { get; }
    public Collider RightWall { get; }

    /// <summary>The glow used last, 1 to 5, or 0 before the first.</summary>
    public int GlowNumber { get; set; }

    // Whether a neighbour overlapping a wall has taken it down, so that balls can cross into the neighbour.
    public bool LeftWallDown { get; set; }
    public bool RightWallDown { get; set; }

    float Travel => (BoardPhysics.RightWall - BoardPhysics.LeftWall) / 2 - Width / 2 - Margin;
    static float Centre => (BoardPhysics.LeftWall + BoardPhysics.RightWall) / 2;

    public static string SpriteOf(BucketId id) =>
        id switch
        {
            BucketId.Small1 or BucketId.Small2 => "board/bucket-small",
            BucketId.Mid1 or BucketId.Mid2 => "board/bucket-mid",
            _ => "board/bucket-large",
        };

    public void SetShown(bool shown)
    {
        Shown = shown;
        Opening.Enabled = shown;
        StandWalls();
        leftPost.Jump(!LeftWallDown);
        rightPost.Jump(!RightWallDown);
        if (!shown)
            foreach (var glow in glows)
                glow.Alpha = 0;
    }

    /// <summary>Glides on by one tick.</summary>
    public void Glide(float seconds)
    {
        time += seconds;
        var x = Centre + Travel * MathF.Sin(MathF.Tau * time / period + phase);
        Position = new(x, Height);
        Opening.MoveTo(Position);
        LeftWall.MoveTo(Position - new Vector2(Width / 2 - WallInset, -WallRadius));
        RightWall.MoveTo(Position + new Vector2(Width / 2 - WallInset, WallRadius));
    }

    /// <summary>Stands the side walls up or takes them down, as the neighbours have it now; their pictures follow.</summary>
    public void RaiseWalls()
    {
        StandWalls();
        leftPost.Follow(!LeftWallDown, Scheduler.TickSeconds);
        rightPost.Follow(!RightWallDown, Scheduler.TickSeconds);
    }

    /// <summary>Whether the picture of a side wall is standing, or on its way up.</summary>
    public bool ShowsWall(bool right) => (right ? rightPost : leftPost).Alpha > 0;

    /// <summary>Lights one of the glows, never the same as the last.</summary>
    public void Glow(int number)
    {
        var fade = idleGlows.TryPop(out var idle) ? idle : new GlowFade(idleGlows);
        fade.Glow = glows[number - 1];
        Start(fade);
    }

    void StandWalls()
    {
        LeftWall.Enabled = Shown && !LeftWallDown;
        RightWall.Enabled = Shown && !RightWallDown;
    }

    void Place(float x)
    {
        Position = new(x, Height);
        Opening.Place(Position);
        LeftWall.Place(Position - new Vector2(Width / 2 - WallInset, -WallRadius));
        RightWall.Place(Position + new Vector2(Width / 2 - WallInset, WallRadius));
    }

    static Collider Wall(PhysicsWorld world, float rim)
    {
        var wall = world.CreateCapsule(new(0, rim), WallRadius);
        wall.Layer = CollisionLayers.Solid;
        return wall;
    }

    /// <summary>One glow fades in, holds and fades out, a tick at a time.</summary>
    sealed class GlowFade(Stack<GlowFade> idle) : Routine
    {
        enum Phase
        {
            Starting,
            FadingIn,
            Holding,
            FadingOut,
        }

        Phase phase;
        float timer;

        public Image? Glow { get; set; }

        protected override void OnStarted() => phase = Phase.Starting;

        protected override Wait? Step()
        {
            var glow = Glow!;
            if (phase == Phase.Starting)
                (timer, glow.Alpha, phase) = (0, 0, Phase.FadingIn);
            else if (phase == Phase.Holding)
                (timer, phase) = (0, Phase.FadingOut);
            if (timer < GlowFadeSeconds)
            {
                var share = MathF.Min(timer / GlowFadeSeconds, 1) * GlowAlpha;
                glow.Alpha = phase == Phase.FadingIn ? share : GlowAlpha - share;
                timer += Scheduler.TickSeconds;
                return Wait.NextTick;
            }
            if (phase == Phase.FadingIn)
            {
                (glow.Alpha, phase) = (GlowAlpha, Phase.Holding);
                return Wait.Seconds(GlowHoldSeconds);
            }
            glow.Alpha = 0;
            return null;
        }

        protected override void OnEnded()
        {
            Glow = null;
            idle.Push(this);
        }
    }
}
