/*
 * Turns a text into finished layouts, in the order the boards stand in it. Parse keeps a shape as
 * a raw statement and gives each board its own parser and sketch, so nothing drawn carries over to
 * the next board. RunBody and Run then call each other down the tree of statements, handing on a
 * pen that says how and into which layer to draw. The sketch gathers what was drawn, and its
 * Finish comes last. The first mistake is thrown and ends the whole reading.
 */
namespace Pegvault.Game.Board.Layouts;

/// <summary>Reads a file of boards. The format is described in content/boards/README.md.</summary>
public sealed class BoardParser
{
    readonly BoardSketch sketch = new();
    readonly IReadOnlyDictionary<string, Statement> shapes;
    /// <summary>
    /// Shapes being drawn at this moment, from the outermost 'use' inwards. Meeting a name again
    /// while it is here means a shape that would draw itself without end.
    /// </summary>
    readonly HashSet<string> shapesInUse = [];

    BoardParser(IReadOnlyDictionary<string, Statement> shapes) => this.shapes = shapes;

    public static IReadOnlyList<BoardLayout> Parse(string file, string text)
    {
        // Still filling while boards are read, so a board finds only the shapes above it. A shape
        // may use one that stands below it, as names are looked up only when a board draws them.
        var shapes = new Dictionary<string, Statement>();
        var boards = new List<BoardLayout>();
        foreach (var statement in Statement.ReadAll(file, text))
        {
            if (statement.Word == "board")
                boards.Add(new BoardParser(shapes).Read(statement));
            else if (statement.Word != "shape")
                throw statement.Mistake($"'{statement.Word}' must be indented under a board or a shape");
            else if (!shapes.TryAdd(statement.Name, statement))
                throw statement.Mistake($"there is already a shape '{statement.Name}'");
        }
        return boards;
    }

    BoardLayout Read(Statement board)
    {
        RunBody(board, new Pen(Matrix3x2.CreateTranslation(Playfield.Centre), sketch.Standing));
        return sketch.Finish(board.Name);
    }

    /// <summary>
    /// The pen is a local copy: a 'spacing' line without a body changes it for the statements after
    /// it in this block, and the change ends with the block. With a body, 'spacing' goes through
    /// PensOf and covers that body alone.
    /// </summary>
    void RunBody(Statement block, Pen pen)
    {
        if (block.Body.Count == 0)
            throw block.Mistake($"'{block.Word}' has nothing under it");
        foreach (var statement in block.Body)
        {
            if (statement is { Word: "spacing", Body.Count: 0 })
                pen = Spaced(statement, pen);
            else
                Run(statement, pen);
        }
    }

    void Run(Statement statement, Pen pen)
    {
        if (PensOf(statement, pen) is { } pens)
        {
            // The whole body runs again for each pen, so nested blocks multiply: 'around 6' inside
            // 'mirror' draws its body 12 times.
            foreach (var inner in pens)
                RunBody(statement, inner);
            return;
        }

        if (statement.Word == "use")
            Use(statement, pen);
        else if (statement.Word == "bar")
            AddBar(statement, pen);
        else
            pen.Draw(statement);
        // Reached only by statements that are not blocks. The drawing is already done by now, but
        // the throw discards the board with it.
        if (statement.Body.Count > 0)
            throw statement.Body[0].Mistake($"nothing can go under '{statement.Word}'");
    }

    /// <summary>A pen for each time that a block draws its body; null when the statement is not a block.</summary>
    IEnumerable<Pen>? PensOf(Statement block, Pen pen)
    {
        // Steps count from 0, so the first copy stands unmoved: 'around 4' turns by 0, 90, 180 and
        // 270 degrees, and 'row 3' shifts by 0, 1 and 2 times its step.
        IEnumerable<Pen> Repeat(Func<int, Matrix3x2> place) =>
            Enumerable.Range(0, block.Count(0)).Select(place).Select(pen.Within);

        // The arms with a fitting value count come first, and the long list below catches the same
        // words with a wrong one. A new block word belongs in both, or a wrong count falls through
        // to null and is taken for a drawing command.
        return (block.Word, block.ValueCount) switch
        {
            ("at", _) => block.Points(atLeast: 1).Select(Matrix3x2.CreateTranslation).Select(pen.Within),
            ("scale", 1) => [pen.Within(Matrix3x2.CreateScale(block.Size(0)))],
            ("rotate", > 0) => Enumerable.Range(0, block.ValueCount).Select(i => pen.Within(Rotation(block.Number(i)))),
            ("mirror", 0) => [pen, pen.Within(Matrix3x2.CreateScale(-1, 1))],
            ("reflect", 0) => [pen, pen.Within(Matrix3x2.CreateScale(1, -1))],
            ("around", 1) => Repeat(i => Rotation(360f * i / block.Count(0))),
            ("row", 2) => Repeat(i => Matrix3x2.CreateTranslation(block.Point(1) * i)),
            ("spin", 0) => [Spinning(block, pen)],
            ("spacing", _) => [Spaced(block, pen)],
            ("fill", 0) => [pen with { Ink = Ink.Fill }],
            ("cover", 0) => [pen with { Ink = Ink.Cover }],
            ("erase", 0) => [pen with { Ink = Ink.Erase }],
            ("crop", 0) => [pen with { Crops = true }],
            (
                "scale"
                    or "rotate"
                    or "mirror"
                    or "reflect"
                    or "around"
                    or "row"
                    or "spin"
                    or "fill"
                    or "cover"
                    or "erase"
                    or "crop",
                _
            ) => throw block.Mistake($"'{block.Word}' does not take {block.ValueCount} value(s)"),
            _ => null,
        };
    }

    static Matrix3x2 Rotation(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    static Pen Spaced(Statement statement, Pen pen)
    {
        statement.Expect(1);
        return statement.Number(0) >= Playfield.PegPitch
            ? pen with
            {
                Spacing = statement.Number(0),
            }
            : throw statement.Mistake($"the spacing must be at least {Playfield.PegPitch}");
    }

    /// <summary>
    /// The group turns about the spot where the pen's origin lies, so an 'at' around the 'spin'
    /// sets its centre. This runs once per pass of the enclosing block: a 'spin' inside 'around 4'
    /// makes four groups.
    /// </summary>
    Pen Spinning(Statement block, Pen pen) =>
        pen.Layer == sketch.Standing
            ? pen with
            {
                Layer = sketch.AddGroup(pen.Transform.Translation),
            }
            : throw block.Mistake("one 'spin' cannot go inside another");

    void Use(Statement use, Pen pen)
    {
        if (!shapes.TryGetValue(use.Name, out var shape))
            throw use.Mistake($"no shape '{use.Name}' comes before this board");
        if (!shapesInUse.Add(use.Name))
            throw use.Mistake($"the shape '{use.Name}' uses itself");
        // The shape is drawn with the caller's pen, and so takes on its place, ink, spacing and
        // layer.
        RunBody(shape, pen);
        // Taken out again so that the same shape can be used a second time beside the first; only
        // nesting is a mistake.
        shapesInUse.Remove(use.Name);
    }

    void AddBar(Statement bar, Pen pen)
    {
        bar.Expect(4);
        if (pen.Layer != sketch.Standing)
            throw bar.Mistake("a bar cannot spin");
        // BoardSketch divides by the bar's squared half length when it clears pegs, which a length
        // of 0 would turn into 0/0.
        if (bar.Number(1) <= 0)
            throw bar.Mistake("a bar's length must be above 0");
        // TransformNormal leaves out the shift, so length and travel scale and turn with the pen
        // while only the centre moves. A bar at 10 degrees under 'mirror' comes out pointing to
        // 170, and is turned round to -10.
        var span = Vector2.TransformNormal(Polar.At(bar.Number(1), bar.Number(2)), pen.Transform);
        // A mirrored bar is the same bar seen from its other end; this keeps its lit side up.
        var angle = Polar.DegreesOf(span.X < 0 ? -span : span);
        var centre = Vector2.Transform(bar.Point(0), pen.Transform);
        sketch.AddBar(new(centre, span.Length(), angle, Vector2.TransformNormal(bar.Point(3), pen.Transform)));
    }
}
