using System.Diagnostics;
using Pegvault.Platform.Timing;

namespace Pegvault.Tools.Bench;

/// <summary>
/// Plays the heaviest scene without a window for hours of game time, as fast as it goes, and prints the heap after a
/// full collection and the tick's times for each hour, to show whether either grows.
/// </summary>
static class HoursBench
{
    const int TicksPerHour = 3600 * Scheduler.TicksPerSecond;

    public static void Run(int hours)
    {
        using var pauses = new GcPauses();
        var game = HeaviestScene.Start();
        pauses.Forget();
        var times = new double[TicksPerHour];
        Console.WriteLine($"{hours} hours of the heaviest scene: {HeaviestScene.Census(game)}");
        for (var hour = 1; hour <= hours; hour++)
        {
            for (var i = 0; i < TicksPerHour; i++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Tick();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            // Taken before the full collection that measures the heap, which is the bench's own.
            var played = pauses.ToString();
            var mean = times.Average();
            Array.Sort(times);
            var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
            Console.WriteLine(
                $"hour {hour}: heap {heap:F1} MB, tick mean {mean:F3} ms, 99th percentile "
                    + $"{times[TicksPerHour * 99 / 100]:F3} ms; {HeaviestScene.Census(game)}"
            );
            Console.WriteLine($"  while playing hour {hour}: {played}");
            pauses.Forget();
        }
    }
}
