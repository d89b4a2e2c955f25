/*
 * Finds a level's text by its number, counted from 1: level 3 reads index 2, while 0 or 11 throws
 * IndexOutOfRangeException.
 */
namespace Pegvault.Game.Localization;

/// <summary>One text for each of the ten levels.</summary>
public sealed record ByLevel(
    string Level1,
    string Level2,
    string Level3,
    string Level4,
    string Level5,
    string Level6,
    string Level7,
    string Level8,
    string Level9,
    string Level10
)
{
    /// <summary>
    /// Must keep the order of the levels, because the indexer goes by position.
    /// </summary>
    readonly string[] texts = [Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10];

    public string this[int level] => texts[level - 1];
}
