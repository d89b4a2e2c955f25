namespace Pegvault.Tools.Bench;

static class BenchCommand
{
    static readonly (string Name, Action Run)[] All =
    [
        ("physics", PhysicsBench.Run),
        ("board", BoardBench.Run),
        ("board-change", BoardChangeBench.Run),
        ("tree", TreeBench.Run),
        ("sounds", SoundBench.Run),
    ];

    public static void Run(Arguments arguments)
    {
        foreach (var bench in arguments.Choose(All, bench => bench.Name))
            bench.Run();
    }
}
