using Pegvault.Platform.Storage;

namespace Pegvault.Game.State;

/// <summary>Which boards have counted towards their level's challenge. Levels count from 1 and boards from 0.</summary>
public sealed class ClearedMarks(Preferences preferences)
{
    public bool this[int level, int board]
    {
        get => preferences.GetInt(Key(level, board)) == 1;
        set => preferences.Set(Key(level, board), value ? 1 : 0);
    }

    public void ResetLevel(int level)
    {
        for (var board = 0; board < LevelTable.Row(level).Boards; board++)
            this[level, board] = false;
    }

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        foreach (var level in LevelTable.All)
            ResetLevel(level.Number);
    }

    // There is no separator, so level 1 must stay within 20 boards: "clear20" is the first board of level 2.
    static string Key(int level, int board) => level == 1 ? $"clear{board}" : $"clear{level}{board}";
}
