/*
 * Holds the fixed figures of each level and looks them up by number. Rows stand in number order,
 * so a lookup is plain indexing. Find checks the range first and gives null outside it, then hands
 * over to Row, which makes no check of its own.
 */
using static Pegvault.Game.State.BucketId;

namespace Pegvault.Game.State;

/// <summary>The six buckets. A level shows a choice of them.</summary>
public enum BucketId
{
    Small1,
    Small2,
    Mid1,
    Mid2,
    Large1,
    Large2,
}

public sealed record LevelRow(int Number, int Boards, int MinPegs, int MaxPegs, IReadOnlyList<BucketId> Buckets);

public static class LevelTable
{
    /// <summary>
    /// Must equal the number of rows in All, because Find lets numbers through up to it.
    /// </summary>
    public const int Count = 10;

    public static IReadOnlyList<LevelRow> All { get; } =
    [
        new(1, Boards: 15, MinPegs: 76, MaxPegs: 125, [Mid1]),
        new(2, Boards: 15, MinPegs: 120, MaxPegs: 160, [Mid1]),
        new(3, Boards: 16, MinPegs: 158, MaxPegs: 184, [Large1]),
        new(4, Boards: 16, MinPegs: 176, MaxPegs: 200, [Large1, Small1]),
        new(5, Boards: 17, MinPegs: 197, MaxPegs: 224, [Large1, Mid1]),
        new(6, Boards: 17, MinPegs: 218, MaxPegs: 240, [Large1, Mid1, Small1]),
        new(7, Boards: 18, MinPegs: 240, MaxPegs: 264, [Large1, Large2]),
        new(8, Boards: 18, MinPegs: 264, MaxPegs: 282, [Large1, Large2, Mid1]),
        new(9, Boards: 19, MinPegs: 280, MaxPegs: 308, [Large1, Large2, Mid1, Mid2]),
        new(10, Boards: 20, MinPegs: 306, MaxPegs: 351, [Large1, Large2, Mid1, Mid2, Small1, Small2]),
    ];

    /// <summary>
    /// Level 1 sits at index 0, and a number outside 1 to 10 throws.
    /// </summary>
    public static LevelRow Row(int number) => All[number - 1];

    /// <summary>The level with this number, or null when there is none.</summary>
    public static LevelRow? Find(int number) => number is >= 1 and <= Count ? Row(number) : null;
}
