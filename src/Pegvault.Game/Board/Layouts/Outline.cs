namespace Pegvault.Game.Board.Layouts;

/// <summary>A figure as runs of points, each from one corner to the next. Every corner gets a peg.</summary>
sealed class Outline(IReadOnlyList<Vector2[]> runs)
{
    // Neighbours on a bend are nearer than the way along it, so a run leaves a little more than the pitch.
    const float ShortestStep = Playfield.PegPitch + 1;
    const float HoneycombRowHeight = 0.866f;

    public Outline Transformed(Matrix3x2 transform) =>
        new([.. runs.Select(run => Array.ConvertAll(run, point => Vector2.Transform(point, transform)))]);

    /// <summary>The corners first, so that they are the ones to stay where a sharp turn crowds its pegs.</summary>
    public IEnumerable<Vector2> PegsAlong(float spacing) =>
        runs.SelectMany(run => new[] { run[0], run[^1] }).Concat(runs.SelectMany(run => Between(run, spacing)));

    /// <summary>The points of a honeycomb, centred on the figure, that lie inside it.</summary>
    public IEnumerable<Vector2> PegsWithin(float spacing)
    {
        var low = runs.SelectMany(run => run).Aggregate(Vector2.Min);
        var high = runs.SelectMany(run => run).Aggregate(Vector2.Max);
        var cell = new Vector2(spacing, spacing * HoneycombRowHeight);
        var reach = (high - low) / 2 / cell;
        for (var row = -(int)reach.Y; row <= reach.Y; row++)
        {
            for (var column = -(int)reach.X - 1; column <= reach.X; column++)
            {
                var point = (low + high) / 2 + new Vector2(column + (row & 1) / 2f, row) * cell;
                if (Contains(point))
                    yield return point;
            }
        }
    }

    /// <summary>An open figure counts as closed by a straight line between its ends.</summary>
    public bool Contains(Vector2 point)
    {
        var inside = false;
        var from = runs[^1][^1];
        foreach (var run in runs)
        {
            foreach (var to in run)
            {
                if (from.Y > point.Y != to.Y > point.Y)
                    inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
                from = to;
            }
        }
        return inside;
    }

    static IEnumerable<Vector2> Between(Vector2[] run, float spacing)
    {
        var along = new float[run.Length];
        for (var i = 1; i < run.Length; i++)
            along[i] = along[i - 1] + Vector2.Distance(run[i - 1], run[i]);

        // Biased off the exact half, so that a run and its mirror image never round different ways.
        var steps = (int)(Math.Min(along[^1] / spacing + 0.5f, along[^1] / ShortestStep) + 0.001f);
        var next = 1;
        for (var step = 1; step < steps; step++)
        {
            var distance = along[^1] * step / steps;
            while (along[next] < distance)
                next++;
            var share = (distance - along[next - 1]) / (along[next] - along[next - 1]);
            yield return Vector2.Lerp(run[next - 1], run[next], share);
        }
    }
}
