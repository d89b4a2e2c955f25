/*
 * Runs benches by name. Two options are handled first and end the command: one writes the heaviest
 * scene's save to a path, the other runs HoursBench. Otherwise the remaining words choose from
 * All.
 */
namespace Pegvault.Tools.Bench;

static class BenchCommand
{
    /// <summary>
    /// Names are matched by their beginning, so "board" runs board-change too.
    /// </summary>
    static readonly (string Name, Action Run)[] All =
    [
        ("physics", PhysicsBench.Run),
        ("board", BoardBench.Run),
        ("board-change", BoardChangeBench.Run),
        ("tree", TreeBench.Run),
        ("sounds", SoundBench.Run),
        ("scene", SceneBench.Run),
        ("allocations", AllocationBench.Run),
    ];

    public static void Run(Arguments arguments)
    {
        if (arguments.Option("--save-to", "", path => path) is { Length: > 0 } path)
        {
            File.WriteAllBytes(path, HeaviestScene.SaveFile());
            return;
        }
        if (arguments.Option("--hours", 0, int.Parse) is > 0 and var hours)
        {
            HoursBench.Run(hours);
            return;
        }
        foreach (var bench in arguments.Choose(All, bench => bench.Name))
            bench.Run();
    }
}
