using Pegvault.Game.State;

namespace Pegvault.Game.Board.Balls;

/// <summary>The small kinds that others make and nobody owns, each named after the kind that makes it.</summary>
public enum TinyKind
{
    /// <summary>One of the four that a bomb ball bursts into.</summary>
    Bomb = 1,
    Sharpnel,
    Ring,
    Glitchy,
}

/// <summary>Any kind of ball on the board: one of the kinds that can be owned, or a tiny kind.</summary>
public readonly record struct BallType
{
    public const int TinyKinds = 4;
    public const int Count = BallKinds.Count + TinyKinds;

    // 1 to 22 the owned kinds by their numbers, then the tiny kinds.
    readonly int number;

    BallType(int number) => this.number = number;

    /// <summary>The owned kind, or null for a tiny one.</summary>
    public BallKind? Kind => number is >= 1 and <= BallKinds.Count ? (BallKind)number : null;

    /// <summary>The tiny kind, or null for an owned one.</summary>
    public TinyKind? Tiny => number > BallKinds.Count ? (TinyKind)(number - BallKinds.Count) : null;

    public bool IsTiny => number > BallKinds.Count;

    /// <summary>The type's place in a table of all of them, from 0.</summary>
    public int Index => number - 1;

    public static implicit operator BallType(BallKind kind) => new((int)kind);

    public static implicit operator BallType(TinyKind tiny) => new(BallKinds.Count + (int)tiny);

    public override string ToString() => Tiny is { } tiny ? $"Tiny{tiny}" : $"{Kind}";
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
    // The regular ball, whose scale is 0.4, is 26 px across; the others are in proportion to their scales.
    const float RadiusPerScale = 32.5f;
    const int BallPoolSize = 50;

    // The ghost ball sinks through the board rather than falling.
    const float GhostGravity = 0.18f;

    static readonly BallTypeRow[] Rows =
    [
        .. BallKinds.All.Select(kind => Owned(kind)),
        new(TinyKind.Bomb, "balls/tiny", 8, Restitution(Bounce.Mid), 1, BallPoolSize),
        new(TinyKind.Sharpnel, "balls/tiny-sharpnel", 9, Restitution(Bounce.Low), 1, BallPoolSize),
        new(TinyKind.Ring, "balls/tiny-ring", 8, Restitution(Bounce.Mid), 1, BallPoolSize),
        new(TinyKind.Glitchy, "balls/tiny-glitchy", 7.5f, Restitution(Bounce.High), 1, BallPoolSize),
    ];

    /// <summary>The owned kinds in their order, then the tiny kinds.</summary>
    public static IReadOnlyList<BallType> All { get; } = [.. Rows.Select(row => row.Type)];

    public static BallTypeRow Row(this BallType type) => Rows[type.Index];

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
            kind,
            row.Sprite,
            row.Scale * RadiusPerScale,
            Restitution(row.Bounce),
            kind == BallKind.Ghost ? GhostGravity : 1,
            BallPoolSize
        );
    }
}
