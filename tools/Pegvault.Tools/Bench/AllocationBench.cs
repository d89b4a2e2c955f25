namespace Pegvault.Tools.Bench;

/// <summary>
/// What the heaviest scene's ticks allocate, by type, from the runtime's own samples; and the collections meanwhile.
/// </summary>
static class AllocationBench
{
    const int Ticks = 36_000;

    public static void Run()
    {
        using var pauses = new GcPauses();
        using var sampler = new AllocationSampler();
        var game = HeaviestScene.Start();
        Console.WriteLine($"heaviest scene: {HeaviestScene.Census(game)}");
        pauses.Forget();
        sampler.Begin();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Ticks; i++)
            game.Tick();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        sampler.End();
        Console.WriteLine($"{Ticks} ticks: {(double)bytes / Ticks:F0} bytes a tick");
        Console.WriteLine(sampler.Top(30));
        Console.WriteLine($"while playing: {pauses}");
    }
}
