/*
 * Parses a board file's text into a tree of statements and turns their words into checked values.
 * ReadAll builds the tree without judging any command, and values are parsed only when asked for,
 * by an index that starts at 0 after the word. Text that doesn't parse throws the exception made
 * by Mistake, which carries the statement's file and line.
 */
using System.Globalization;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Board.Layouts;

/// <summary>One command of a board file: its word, its values, and the commands that it governs.</summary>
sealed class Statement(string file, int line, string[] words)
{
    const char CornerMark = '!';

    public string Word => words[0];

    public int ValueCount => words.Length - 1;

    /// <summary>The values read as one name.</summary>
    public string Name => ValueCount > 0 ? string.Join(' ', words[1..]) : throw Mistake($"'{Word}' needs a name");

    public List<Statement> Body { get; } = [];

    /// <summary>The unindented statements of a file. A body is indented below its statement, or follows a colon.</summary>
    public static List<Statement> ReadAll(string file, string text)
    {
        var top = new List<Statement>();
        var open = new Stack<(int Indent, Statement Statement)>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Blank and comment-only lines yield no parts, so they close no block whatever their
            // indent.
            var code = raw.Split('#')[0];
            var indent = code.Length - code.TrimStart().Length;
            foreach (
                var part in code.Split(':', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                    .Index()
            )
            {
                // Only a line's first part closes blocks, those indented as far or further. With
                // 'a: b', b goes into a's body and a deeper next line into b's, while one at the
                // same indent closes both.
                while (part.Index == 0 && open.Count > 0 && open.Peek().Indent >= indent)
                    open.Pop();
                var words = part.Item.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                var statement = new Statement(file, index + 1, words);
                (open.Count > 0 ? open.Peek().Statement.Body : top).Add(statement);
                open.Push((indent, statement));
            }
        }
        return top;
    }

    public ContentException Mistake(string problem) => new(file, line, problem);

    public void Expect(int count)
    {
        if (ValueCount != count)
            throw Mistake($"'{Word}' takes {count} value(s), not {ValueCount}");
    }

    /// <summary>
    /// Needs an index below ValueCount, which Expect can settle beforehand.
    /// </summary>
    public float Number(int index) => ToNumber(words[index + 1]);

    public int Count(int index) =>
        int.TryParse(words[index + 1], CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw Mistake($"'{words[index + 1]}' is not a count");

    /// <summary>
    /// The corner mark is dropped first, so '40,-25!' gives the same point as '40,-25'.
    /// </summary>
    public Vector2 Point(int index) =>
        words[index + 1].TrimEnd(CornerMark).Split(',') is [var x, var y]
            ? new(ToNumber(x), ToNumber(y))
            : throw Mistake($"'{words[index + 1]}' is not a point such as 40,-25");

    /// <summary>One number for both axes, or one for each.</summary>
    public Vector2 Size(int index) => words[index + 1].Contains(',') ? Point(index) : new(Number(index));

    public bool IsCorner(int index) => words[index + 1].EndsWith(CornerMark);

    public Vector2[] Points(int atLeast) =>
        ValueCount >= atLeast
            ? [.. Enumerable.Range(0, ValueCount).Select(Point)]
            : throw Mistake($"'{Word}' needs at least {atLeast} point(s)");

    /// <summary>
    /// TryParse accepts NaN and infinity, and turns an overflow such as 1e99 into infinity, hence
    /// the finite test.
    /// </summary>
    float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mistake($"'{text}' is not a number");
}
