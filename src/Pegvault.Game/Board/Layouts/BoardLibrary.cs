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

    static IReadOnlyList<BoardLayout> Read(ContentFolder content, int level)
    {
        var file = $"boards/level-{level:00}.txt";
        return BoardParser.Parse(file, content.ReadText(file));
    }
}
