using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Board.Layouts;

/// <summary>Every level's boards. A level is read when it is first asked for, from any thread.</summary>
public sealed class BoardLibrary(ContentFolder content)
{
    readonly Lazy<IReadOnlyList<BoardLayout>>[] levels =
    [
        .. LevelTable.All.Select(level => new Lazy<IReadOnlyList<BoardLayout>>(() => Read(content, level.Number))),
    ];

    /// <summary>The boards of a level, 1 to 10, in the order of their file.</summary>
    public IReadOnlyList<BoardLayout> Level(int level) => levels[level - 1].Value;

    /// <summary>A level whose file has not been written yet has no boards, and shows none.</summary>
    static IReadOnlyList<BoardLayout> Read(ContentFolder content, int level)
    {
        var file = $"boards/level-{level:00}.txt";
        return content.List("boards", $"level-{level:00}.txt").Count == 0
            ? []
            : BoardParser.Parse(file, content.ReadText(file));
    }
}
