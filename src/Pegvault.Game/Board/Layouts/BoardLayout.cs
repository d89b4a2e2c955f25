namespace Pegvault.Game.Board.Layouts;

/// <summary>Where a board's pieces stand, in canvas pixels with y up.</summary>
/// <param name="Pegs">The pegs that stand still.</param>
public sealed record BoardLayout(
    string Name,
    IReadOnlyList<Vector2> Pegs,
    IReadOnlyList<TurningGroup> Groups,
    IReadOnlyList<BarLayout> Bars
)
{
    /// <summary>Every peg, standing or turning.</summary>
    public int PegCount => Pegs.Count + Groups.Sum(group => group.Pegs.Count);
}

/// <summary>Pegs that turn together.</summary>
/// <param name="Pegs">Offsets from the centre.</param>
public sealed record TurningGroup(Vector2 Centre, IReadOnlyList<Vector2> Pegs);

/// <summary>A capsule that slides between <c>Centre - Travel</c> and <c>Centre + Travel</c>.</summary>
/// <param name="Length">The distance between the centres of its two round ends.</param>
/// <param name="Angle">Degrees anticlockwise from level.</param>
public sealed record BarLayout(Vector2 Centre, float Length, float Angle, Vector2 Travel)
{
    public const float Thickness = 18;

    /// <summary>From the middle to the centre of one round end.</summary>
    public Vector2 HalfSpan => Polar.At(Length / 2, Angle);
}
