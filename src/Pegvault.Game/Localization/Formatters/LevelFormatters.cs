/*
 * Turns level numbers and the figures of a level's row into strings and hands them to the current
 * language's level texts.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>Fills in the texts about a level.</summary>
public static class LevelFormatters
{
    extension(LocalizationStrings s)
    {
        public string LevelUnlocked(int level) => s.Levels.LevelUnlockedString(s.Numbers.Whole(level));

        public string LevelSelected(int level) => s.Levels.LevelSelectedString(s.Numbers.Whole(level));

        // The four strings go by position: level, boards, fewest pegs, most pegs. The compiler
        // can't catch a swap.
        public string LevelPegsAndBoards(LevelRow level) =>
            s.Levels.LevelBoardsAndPegsString(
                s.Numbers.Whole(level.Number),
                s.Numbers.Whole(level.Boards),
                s.Numbers.Whole(level.MinPegs),
                s.Numbers.Whole(level.MaxPegs)
            );

        // Returns two separate texts, so boards and pegs can be shown apart.
        public (string Boards, string Pegs) LevelStats(LevelRow level) =>
            (
                s.Levels.LevelBoardCountString(s.Numbers.Whole(level.Boards)),
                s.Levels.LevelPegsCountString(s.Numbers.Whole(level.MinPegs), s.Numbers.Whole(level.MaxPegs))
            );
    }
}
