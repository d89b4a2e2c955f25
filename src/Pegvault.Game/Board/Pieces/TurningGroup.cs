using Pegvault.Game.Board.Pegs;
using Pegvault.Platform;

namespace Pegvault.Game.Board.Pieces;

/// <summary>Pegs that turn together about a centre, at a speed and in a direction drawn anew each time it is shown.</summary>
public sealed class TurningGroup
{
    const int SlowestSpeed = 55;
    const int FastestSpeed = 129;

    readonly List<(Peg Peg, Vector2 Offset)> pegs = [];

    public TurningGroup(Vector2 centre, Dice dice)
    {
        Centre = centre;
        RotationSpeed = dice.Range(SlowestSpeed, FastestSpeed + 1);
        Right = dice.Range(1, 3) == 1;
    }

    public Vector2 Centre { get; }

    /// <summary>Degrees a second.</summary>
    public int RotationSpeed { get; }

    /// <summary>Clockwise.</summary>
    public bool Right { get; }

    /// <summary>Degrees turned so far, anticlockwise.</summary>
    public float Angle { get; private set; }

    public void Carry(Peg peg, Vector2 offset)
    {
        peg.Group = this;
        pegs.Add((peg, offset));
    }

    public void Turn(float seconds)
    {
        Angle = (Angle + (Right ? -1 : 1) * RotationSpeed * seconds) % 360;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        foreach (var (peg, offset) in pegs)
            if (peg.Group == this)
                peg.Turn(Centre + Vector2.Transform(offset, turn));
    }
}
