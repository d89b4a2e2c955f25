namespace Pegvault.Game.Board.Layouts;

/// <summary>The part of the canvas that boards are drawn in: below the launcher and above the buckets.</summary>
public static class Playfield
{
    public const float Left = -890;
    public const float Right = 250;
    public const float Bottom = -380;
    public const float Top = 320;
    public const float PegRadius = 10;

    /// <summary>The least distance between the centres of two pegs.</summary>
    public const float PegPitch = 24;

    public static Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>Whether the whole of a disc lies inside.</summary>
    public static bool Holds(Vector2 centre, float radius)
    {
        // A peg drawn right on the edge stays in, whichever way its position was rounded.
        radius -= 0.01f;
        return centre.X - radius >= Left
            && centre.X + radius <= Right
            && centre.Y - radius >= Bottom
            && centre.Y + radius <= Top;
    }
}
