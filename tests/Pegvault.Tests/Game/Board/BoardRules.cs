/*
 * Returns a text for each rule that a board layout breaks, and nothing for a good board. Places
 * samples the positions that a turning group or a sliding bar can reach, and Misses and Apart
 * compare distances against a least gap. BoardLibraryTests runs BrokenBy over the shipped boards
 * with the peg limits of their level.
 */
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

/// <summary>What every board must keep to, checked by moving its pieces rather than by the parser's own sums.</summary>
static class BoardRules
{
    /// <summary>
    /// Two pegs touch when their centres are two radii apart; the rules ask for strictly more.
    /// </summary>
    const float Touching = 2 * Playfield.PegRadius;
    const float BarRadius = BarLayout.Thickness / 2;
    /// <summary>
    /// Measured sideways from the playfield's centre. A point on a bar's middle line may therefore
    /// reach at most 610 - 60 - BarRadius from the centre, which leaves a ball's room beside it.
    /// </summary>
    const float WallDistance = 610;
    const float RoomForABall = 60;
    const float LeastTilt = 7.9f;
    /// <summary>
    /// At least one peg, standing or turning, must come this near to each side of the playfield.
    /// </summary>
    const float WidestMargin = 70;

    public static IEnumerable<string> BrokenBy(BoardLayout board, LevelRow level)
    {
        // Each piece is every place that it can reach: groups turn independently, and bars slide independently.
        var groups = board.Groups.Select(Places).ToArray();
        var bars = board.Bars.Select(Places).ToArray();
        Vector2[][] pegSets =
        [
            [.. board.Pegs],
            .. groups,
        ];
        // Includes the turning pegs at their sampled places, so the edge and width rules hold for
        // moving pegs too.
        var pegs = pegSets.SelectMany(set => set).ToArray();
        var barPlaces = bars.SelectMany(bar => bar).ToArray();

        (bool Kept, string Fault)[] rules =
        [
            (board.PegCount >= level.MinPegs && board.PegCount <= level.MaxPegs, $"has {board.PegCount} pegs"),
            (pegs.All(peg => Playfield.Holds(peg, Playfield.PegRadius)), "a peg leaves the playfield"),
            (
                pegs.Any(peg => peg.X <= Playfield.Left + WidestMargin)
                    && pegs.Any(peg => peg.X >= Playfield.Right - WidestMargin),
                "does not fill the width"
            ),
            (
                board
                    .Groups.Select(group => group.Pegs)
                    .Append(board.Pegs)
                    .All(set => Pairs(set).All(pair => Vector2.Distance(pair.A, pair.B) > Touching)),
                "pegs touch"
            ),
            (board.Groups.All(group => Misses(group, board.Pegs, Touching)), "a group hits a standing peg"),
            (Pairs(board.Groups).All(pair => Misses(pair.A, Places(pair.B), Touching)), "two groups collide"),
            (
                board.Groups.All(group => Misses(group, barPlaces, BarRadius + Playfield.PegRadius)),
                "a group hits a bar"
            ),
            (Apart(barPlaces, board.Pegs, BarRadius + Playfield.PegRadius), "a bar hits a standing peg"),
            (barPlaces.All(place => Playfield.Holds(place, BarRadius)), "a bar leaves the playfield"),
            (
                barPlaces.All(place =>
                    Math.Abs(place.X - Playfield.Centre.X) + BarRadius + RoomForABall <= WallDistance
                ),
                "a bar can pinch a ball against a wall"
            ),
            (Pairs(bars).All(pair => Apart(pair.A, pair.B, 2 * BarRadius + RoomForABall)), "two bars can pinch a ball"),
            (board.Bars.All(bar => Math.Abs(bar.Angle) >= LeastTilt), "a ball can rest on a bar"),
            (
                board.Bars.All(bar => Math.Abs(bar.Travel.X) >= Math.Abs(bar.HalfSpan.X) + BarRadius),
                "a bar shelters the pegs below it"
            ),
        ];
        // Rules are judged independently, so a board with several faults reports them together.
        return rules.Where(rule => !rule.Kept).Select(rule => $"{board.Name}: {rule.Fault}");
    }

    /// <summary>
    /// Samples a full turn in 120 steps of 3 degrees. Pegs whose distances from the centre round to
    /// the same whole number share one circle, so one of them is enough: offsets 60,0 and -60,0
    /// give 120 places, not 240.
    /// </summary>
    static Vector2[] Places(TurningGroup group)
    {
        const int Stops = 120;
        var turns = Enumerable.Range(0, Stops).Select(stop => Matrix3x2.CreateRotation(MathF.Tau * stop / Stops));
        var orbits = group.Pegs.DistinctBy(offset => MathF.Round(offset.Length())).ToArray();
        return [.. turns.SelectMany(turn => orbits.Select(offset => group.Centre + Vector2.Transform(offset, turn)))];
    }

    /// <summary>
    /// Both shares run from -1 to 1 in 25 steps of a twelfth: one slides the bar along its travel,
    /// the other walks from end to end. That gives 625 points of the bar's middle line, so callers
    /// must add BarRadius to their gap.
    /// </summary>
    static Vector2[] Places(BarLayout bar)
    {
        var shares = Enumerable.Range(-12, 25).Select(stop => stop / 12f).ToArray();
        return
        [
            .. shares.SelectMany(slide =>
                shares.Select(along => bar.Centre + bar.Travel * slide + bar.HalfSpan * along)
            ),
        ];
    }

    /// <summary>
    /// Compares distances from the group's centre only, so the answer holds at every angle. With a
    /// circle of 80, a place 80 from the centre has a gap of 0 and fails, wherever on the circle it
    /// lies.
    /// </summary>
    static bool Misses(TurningGroup group, IEnumerable<Vector2> places, float gap)
    {
        var orbits = group.Pegs.Select(offset => offset.Length()).ToArray();
        return places
            .Select(place => Vector2.Distance(place, group.Centre))
            .All(distance => Array.TrueForAll(orbits, orbit => Math.Abs(orbit - distance) > gap));
    }

    /// <summary>
    /// True when either side is empty, so a board without bars passes the bar rules.
    /// </summary>
    static bool Apart(Vector2[] these, IEnumerable<Vector2> those, float gap) =>
        those.All(that => Array.TrueForAll(these, place => Vector2.Distance(place, that) > gap));

    /// <summary>
    /// Gives each pair once and never an item with itself: three items make three pairs, and fewer
    /// than two make none.
    /// </summary>
    static IEnumerable<(T A, T B)> Pairs<T>(IReadOnlyList<T> items) =>
        items.SelectMany((first, index) => items.Skip(index + 1).Select(second => (first, second)));
}
