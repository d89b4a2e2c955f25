namespace Pegvault.Game.Board.Layouts;

/// <summary>What a figure does besides, or instead of, putting pegs along its outline.</summary>
enum Ink
{
    Outline,
    Fill,
    Cover,
    Erase,
}

/// <summary>How figures are drawn, as set by the blocks around them.</summary>
/// <param name="Transform">From the figure's coordinates to the canvas.</param>
/// <param name="Layer">The pegs being added to: the board's standing ones, or a turning group's.</param>
/// <param name="Crops">Whether pegs outside the playfield are left out rather than reported.</param>
sealed record Pen(Matrix3x2 Transform, PegLayer Layer, float Spacing = 30, Ink Ink = Ink.Outline, bool Crops = false)
{
    public Pen Within(Matrix3x2 local) => this with { Transform = local * Transform };

    public void Draw(Statement figure)
    {
        var outline = Figures.Read(figure).Transformed(Transform);
        if (Ink != Ink.Outline)
            Layer.Remove(outline.Contains);
        if (Ink == Ink.Erase)
            return;

        var pegs = outline.PegsAlong(Spacing);
        foreach (var peg in Ink == Ink.Fill ? pegs.Concat(outline.PegsWithin(Spacing)) : pegs)
        {
            if (Playfield.Holds(peg, Playfield.PegRadius))
                Layer.Add(peg);
            else if (!Crops)
                throw figure.Mistake($"a peg at {Describe(peg)} is outside the playfield");
        }
    }

    static string Describe(Vector2 peg) =>
        FormattableString.Invariant($"{peg.X - Playfield.Centre.X:0},{peg.Y - Playfield.Centre.Y:0}");
}
