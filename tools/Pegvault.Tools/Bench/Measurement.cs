using System.Diagnostics;

namespace Pegvault.Tools.Bench;

/// <summary>The cost of one repeated step. Times are in milliseconds.</summary>
sealed record Measurement(double Mean, double P99, double Worst, double BytesPerStep)
{
    // Long enough for the runtime to have compiled the hot code in full.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <param name="between">Runs before each step, and is not counted.</param>
    public static Measurement Of(int steps, Action step, Action? between = null)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; step())
            between?.Invoke();
        var times = new double[steps];
        long bytes = 0;
        for (var i = 0; i < steps; i++)
        {
            between?.Invoke();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Array.Sort(times);
        return new(times.Average(), times[steps * 99 / 100], times[^1], (double)bytes / steps);
    }

    public void Print(string what) =>
        Console.WriteLine(
            $"{what}: mean {Mean:F3} ms, 99th percentile {P99:F3} ms, worst {Worst:F3} ms, {BytesPerStep:F0} bytes"
        );
}
