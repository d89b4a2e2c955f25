/*
 * Gathers one layer of standing pegs, a layer for each turning group, and the bars. Pens add pegs
 * straight to the layers, so Finish must wait until the drawing is over: only then is everything
 * that moves known.
 */
namespace Pegvault.Game.Board.Layouts;

/// <summary>A board while it is being drawn.</summary>
sealed class BoardSketch
{
    /// <summary>
    /// Measured from the bar's middle line to a peg's centre, with 5 pixels to spare.
    /// </summary>
    const float BarClearance = BarLayout.Thickness / 2 + Playfield.PegRadius + 5;

    readonly List<(Vector2 Centre, PegLayer Layer)> turning = [];
    readonly List<BarLayout> bars = [];

    public PegLayer Standing { get; } = new();

    public PegLayer AddGroup(Vector2 centre)
    {
        turning.Add((centre, new()));
        return turning[^1].Layer;
    }

    public void AddBar(BarLayout bar) => bars.Add(bar);

    /// <summary>Standing pegs give way to whatever moves, whichever was drawn first.</summary>
    public BoardLayout Finish(string name)
    {
        TurningGroup[] groups =
        [
            .. turning.Select(group => new TurningGroup(
                group.Centre,
                [.. group.Layer.Pegs.Select(peg => peg - group.Centre)]
            )),
        ];
        Standing.Remove(peg => groups.Any(group => Sweeps(group, peg)) || bars.Any(bar => Sweeps(bar, peg)));
        return new(name, [.. Standing.Pegs], groups, [.. bars]);
    }

    static bool Sweeps(TurningGroup group, Vector2 peg)
    {
        var distance = Vector2.Distance(group.Centre, peg);
        // A turning peg sweeps a circle, so only distances from the centre matter. The 0.01 keeps
        // a peg that stands exactly one pitch off from being lost to rounding.
        return group.Pegs.Any(offset => Math.Abs(offset.Length() - distance) < Playfield.PegPitch - 0.01f);
    }

    static bool Sweeps(BarLayout bar, Vector2 peg)
    {
        const int Stops = 32;
        var span = bar.HalfSpan;
        for (var stop = -Stops; stop <= Stops; stop++)
        {
            // Tries 65 places along the slide, from -Travel to +Travel, and measures to the
            // nearest point of the bar's middle line, where -1 and 1 are its ends.
            var offset = peg - (bar.Centre + bar.Travel * stop / Stops);
            var along = Math.Clamp(Vector2.Dot(offset, span) / span.LengthSquared(), -1, 1);
            if (Vector2.Distance(offset, span * along) < BarClearance)
                return true;
        }
        return false;
    }
}
