namespace Pegvault.Game.Board.Layouts;

/// <summary>Pegs that keep their places relative to one another. Where strokes meet, the earlier peg stays.</summary>
sealed class PegLayer
{
    readonly List<Vector2> pegs = [];

    public IReadOnlyList<Vector2> Pegs => pegs;

    public void Add(Vector2 peg)
    {
        // The slack keeps pegs drawn exactly one pitch apart from being lost to rounding.
        const float Crowded = Playfield.PegPitch - 0.01f;
        if (!pegs.Exists(other => Vector2.DistanceSquared(peg, other) < Crowded * Crowded))
            pegs.Add(peg);
    }

    public void Remove(Predicate<Vector2> unwanted) => pegs.RemoveAll(unwanted);
}
