namespace Pegvault.Game.State;

public enum Branch
{
    Root,
    Level,
    Gold,
    Prestige,
    NewPegs,
    Active,
    MoreShots,
}

/// <summary>Names a node of the prestige tree. The root's number is 0, and a level node's is its level.</summary>
public readonly record struct NodeId
{
    static readonly (string Label, int First, int Count)[] Branches =
    [
        ("Root", 0, 1),
        ("L", 2, 9),
        ("G", 1, 51),
        ("PU", 1, 44),
        ("NP", 1, 35),
        ("A", 1, 33),
        ("MS", 1, 4),
    ];

    static readonly int[] Offsets = [.. Branches.Select((_, branch) => Branches.Take(branch).Sum(b => b.Count))];

    public NodeId(Branch branch, int number)
    {
        var (_, first, count) = Branches[(int)branch];
        ArgumentOutOfRangeException.ThrowIfLessThan(number, first);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(number, first + count);
        Branch = branch;
        Number = number;
        Index = Offsets[(int)branch] + number - first;
    }

    /// <summary>Every node that has a saved flag. That includes NP35, which is no part of the tree.</summary>
    public static IReadOnlyList<NodeId> All { get; } =
    [
        .. Branches.SelectMany(
            (b, branch) => Enumerable.Range(b.First, b.Count).Select(n => new NodeId((Branch)branch, n))
        ),
    ];

    public static NodeId Root => default;

    public Branch Branch { get; }
    public int Number { get; }

    /// <summary>The node's position in <see cref="All"/>.</summary>
    public int Index { get; }

    public static NodeId Level(int level) => new(Branch.Level, level);

    public static NodeId G(int number) => new(Branch.Gold, number);

    public static NodeId PU(int number) => new(Branch.Prestige, number);

    public static NodeId NP(int number) => new(Branch.NewPegs, number);

    public static NodeId A(int number) => new(Branch.Active, number);

    public static NodeId MoreShots(int number) => new(Branch.MoreShots, number);

    /// <summary>The node's label: Root, L2, G12, PU3, NP8, A22, MS1.</summary>
    public override string ToString() => Branches[(int)Branch].Label + (Branch == Branch.Root ? "" : $"{Number}");
}
