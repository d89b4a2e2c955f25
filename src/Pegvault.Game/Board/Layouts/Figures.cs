/*
 * Turns a drawing statement into runs of points in the statement's own coordinates; no pen is
 * applied here. Read picks the method by the command's word. Straight-sided figures end in
 * Straight, with one run of two points per edge, while round ones are sampled into a single long
 * run by Trace. Smooth does its own sampling and starts a new run at each marked corner.
 */
namespace Pegvault.Game.Board.Layouts;

/// <summary>The commands that draw, each turned into its outline.</summary>
static class Figures
{
    const int SamplesPerTurn = 48;
    const int SamplesPerSpan = 8;
    const float Up = 90;

    public static Outline Read(Statement figure) =>
        figure.Word switch
        {
            "pegs" => new([.. figure.Points(atLeast: 1).Select(point => new[] { point })]),
            "line" => Straight(figure.Points(atLeast: 2)),
            "loop" => Closed(figure.Points(atLeast: 3)),
            "box" => Box(figure),
            "curve" => Smooth(figure, closed: false),
            "blob" => Smooth(figure, closed: true),
            "circle" => Circle(figure),
            "arc" => Arc(figure),
            "spiral" => Spiral(figure),
            "wave" => Wave(figure),
            "polygon" => Polygon(figure),
            "star" => Star(figure),
            _ => throw figure.Mistake($"unknown command '{figure.Word}'"),
        };

    /// <summary>
    /// Three corners give two runs, and a corner shared by two edges appears in both.
    /// </summary>
    static Outline Straight(Vector2[] corners) =>
        new([.. corners.Zip(corners.Skip(1), (from, to) => new[] { from, to })]);

    static Outline Closed(Vector2[] corners) => Straight([.. corners, corners[0]]);

    static Outline Box(Statement figure)
    {
        figure.Expect(2);
        var (a, b) = (figure.Point(0), figure.Point(1));
        return Closed([a, new(b.X, a.Y), b, new(a.X, b.Y)]);
    }

    static Outline Circle(Statement figure)
    {
        figure.Expect(2);
        return Sweep(figure.Point(0), figure.Size(1), figure.Size(1), Up, Up + 360);
    }

    static Outline Arc(Statement figure)
    {
        figure.Expect(4);
        return Sweep(figure.Point(0), figure.Size(1), figure.Size(1), figure.Number(2), figure.Number(3));
    }

    static Outline Spiral(Statement figure)
    {
        figure.Expect(5);
        return Sweep(figure.Point(0), figure.Size(1), figure.Size(2), figure.Number(3), figure.Number(4));
    }

    /// <summary>
    /// Radii are per axis, which allows ellipses, and blend from first to last, which makes the
    /// spiral. A 'to' below 'from' runs clockwise; only the sample count ignores the sign.
    /// </summary>
    static Outline Sweep(Vector2 centre, Vector2 firstRadii, Vector2 lastRadii, float from, float to) =>
        Trace(
            turns: Math.Abs(to - from) / 360,
            share => centre + Vector2.Lerp(firstRadii, lastRadii, share) * Polar.At(1, float.Lerp(from, to, share))
        );

    static Outline Wave(Statement figure)
    {
        figure.Expect(4);
        var (from, to, cycles) = (figure.Point(0), figure.Point(1), figure.Number(3));
        // At right angles to the line, on its left looking from start to end. With one cycle the
        // wave peaks there at a quarter of the way, crosses the line at half and peaks on the
        // other side at three quarters.
        var crest = Polar.At(figure.Number(2), Polar.DegreesOf(to - from) + Up);
        return Trace(
            Math.Abs(cycles),
            share => Vector2.Lerp(from, to, share) + crest * float.SinPi(2 * cycles * share)
        );
    }

    static Outline Trace(float turns, Func<float, Vector2> pointAt)
    {
        // Less than a turn still gets 48 steps, which also keeps the division below from meeting
        // 0; 1.5 turns get 72. One point more than the steps puts both ends in.
        var samples = (int)(Math.Max(turns, 1) * SamplesPerTurn);
        return new([
            [.. Enumerable.Range(0, samples + 1).Select(sample => pointAt((float)sample / samples))],
        ]);
    }

    static Outline Polygon(Statement figure)
    {
        figure.Expect(3);
        return Radial(figure.Point(0), figure.Count(2), [figure.Number(1)]);
    }

    static Outline Star(Statement figure)
    {
        figure.Expect(4);
        return Radial(figure.Point(0), 2 * figure.Count(3), [figure.Number(1), figure.Number(2)]);
    }

    /// <summary>
    /// Corners start straight up and take the radii in rotation: a star of 5 has 10 corners, 36
    /// degrees apart, alternating between its two radii.
    /// </summary>
    static Outline Radial(Vector2 centre, int corners, float[] radii) =>
        Closed([
            .. Enumerable
                .Range(0, corners)
                .Select(i => centre + Polar.At(radii[i % radii.Length], Up + 360f * i / corners)),
        ]);

    /// <summary>A spline through the points, broken into runs at those marked as corners.</summary>
    static Outline Smooth(Statement figure, bool closed)
    {
        var points = figure.Points(atLeast: 3);
        var count = points.Length;
        // A closed curve starts at its first marked corner, so that no run is cut elsewhere, or at
        // point 0 if it has none. With 5 points and a corner at 2, i goes from 2 to 6 and the
        // indices wrap round.
        var first = closed ? Enumerable.Range(0, count).FirstOrDefault(figure.IsCorner) : 0;
        var last = closed ? first + count : count - 1;
        // The ends of an open curve count as corners because they have no neighbour beyond them to
        // take a tangent from.
        bool IsCorner(int i) => figure.IsCorner(i % count) || (!closed && (i == 0 || i == last));
        Vector2 At(int i) => points[(i + count) % count];

        var runs = new List<Vector2[]>();
        List<Vector2> run = [At(first)];
        for (var i = first; i < last; i++)
        {
            var (from, to) = (At(i), At(i + 1));
            // Scaling by the distance between the points suits the bend to the span. Between two
            // corners both slopes stay to - from, which gives a straight line.
            var leaving = IsCorner(i) ? to - from : Tangent(At(i - 1), from, to) * Vector2.Distance(from, to);
            var arriving = IsCorner(i + 1) ? to - from : Tangent(from, to, At(i + 2)) * Vector2.Distance(from, to);
            // At a corner the curve keeps the bend that it has at its other end, as an arc would.
            if (IsCorner(i))
                leaving = 2 * (to - from) - arriving;
            else if (IsCorner(i + 1))
                arriving = 2 * (to - from) - leaving;

            // Starts at 1 because the run already holds the span's first point.
            for (var sample = 1; sample <= SamplesPerSpan; sample++)
                run.Add(Hermite(from, leaving, to, arriving, (float)sample / SamplesPerSpan));
            if (IsCorner(i + 1) || i + 1 == last)
            {
                // The next run begins at the point where this one ends, so they meet. After the
                // last span that one-point run is dropped.
                runs.Add([.. run]);
                run = [to];
            }
        }
        return new(runs);
    }

    /// <summary>
    /// Both directions have length 1, so a distant neighbour pulls no harder than a near one. Where
    /// the path doubles straight back they cancel out, and Direction passes the zero on instead of
    /// dividing by it.
    /// </summary>
    static Vector2 Tangent(Vector2 before, Vector2 point, Vector2 after) =>
        Direction(Direction(point - before) + Direction(after - point));

    static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    /// <summary>
    /// Passes through both points with the given slopes; halfway it lies (leaving - arriving) / 8
    /// off the middle of the straight line.
    /// </summary>
    static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
}
