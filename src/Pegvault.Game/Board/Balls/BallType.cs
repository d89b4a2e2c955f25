using Pegvault.Game.State;

namespace Pegvault.Game.Board.Balls;

/// <summary>Every kind of ball on the board: the 22 that can be owned, then the four small ones that others make.</summary>
public enum BallType
{
    Regular = 1,
    Red,
    Rock,
    Bomb,
    Aqua,
    Mud,
    Basket,
    Plum,
    Sticky,
    Candy,
    Cookie,
    Lime,
    Golden,
    Football,
    Sharpnel,
    Zonic,
    Apricot,
    Floxie,
    Ghost,
    Star,
    Rainbow,
    Glitchy,

    /// <summary>One of the four that a bomb ball bursts into.</summary>
    Tiny,
    TinySharpnel,
    TinyRing,
    TinyGlitchy,
}

/// <param name="Radius">In canvas pixels.</param>
/// <param name="Bounce">The share of its speed into a peg that the ball comes back with.</param>
/// <param name="PoolSize">The copies made at the start.</param>
public sealed record BallTypeRow(
    BallType Type,
    string Sprite,
    float Radius,
    float Bounce,
    float GravityScale,
    int PoolSize
);

public static class BallTypes
{
    public const int Count = 26;

    // The regular ball, whose scale is 0.4, is 26 px across; the others are in proportion to their scales.
    const float RadiusPerScale = 32.5f;
    const int BallPoolSize = 50;

    // The ghost ball sinks through the board rather than falling.
    const float GhostGravity = 0.18f;

    static readonly BallTypeRow[] Rows =
    [
        .. BallKinds.All.Select(kind => Owned(kind)),
        new(BallType.Tiny, "balls/tiny", 8, Restitution(Bounce.Mid), 1, BallPoolSize),
        new(BallType.TinySharpnel, "balls/tiny-sharpnel", 9, Restitution(Bounce.Low), 1, BallPoolSize),
        new(BallType.TinyRing, "balls/tiny-ring", 8, Restitution(Bounce.Mid), 1, BallPoolSize),
        new(BallType.TinyGlitchy, "balls/tiny-glitchy", 7.5f, Restitution(Bounce.High), 1, BallPoolSize),
    ];

    public static IReadOnlyList<BallType> All { get; } = Enum.GetValues<BallType>();

    public static BallTypeRow Row(this BallType type) => Rows[(int)type - 1];

    public static BallType Of(BallKind kind) => (BallType)(int)kind;

    /// <summary>The owned kind, or null for the four small ones.</summary>
    public static BallKind? Kind(this BallType type) => type <= BallType.Glitchy ? (BallKind)(int)type : null;

    public static bool IsTiny(this BallType type) => type >= BallType.Tiny;

    /// <summary>How each bounce class comes off a peg.</summary>
    public static float Restitution(Bounce bounce) =>
        bounce switch
        {
            Bounce.High => 0.8f,
            Bounce.Mid => 0.6f,
            Bounce.Low => 0.36f,
            _ => 0,
        };

    static BallTypeRow Owned(BallKind kind)
    {
        var row = kind.Row();
        return new(
            (BallType)(int)kind,
            row.Sprite,
            row.Scale * RadiusPerScale,
            Restitution(row.Bounce),
            kind == BallKind.Ghost ? GhostGravity : 1,
            BallPoolSize
        );
    }
}
