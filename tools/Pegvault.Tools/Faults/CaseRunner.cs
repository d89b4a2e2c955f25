using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pegvault.Tools.Faults;

/// <summary>
/// Runs numbered cases side by side and gathers what went wrong in them. A case is one seed's worth of play, so any
/// case can be run again alone. A case that takes far longer than the others have is reported as hung.
/// </summary>
static class CaseRunner
{
    const int ShownPerFault = 3;

    /// <param name="run">Plays one case, and returns what went wrong in it, or null.</param>
    public static int Run(string run, int count, int? only, TimeSpan hang, Func<int, string?> play)
    {
        var cases = only is { } one ? [one] : Enumerable.Range(0, count).ToArray();
        var failures = new ConcurrentDictionary<int, string>();
        var running = new ConcurrentDictionary<int, long>();
        var done = 0;
        var clock = Stopwatch.StartNew();
        using var watchdog = new Timer(_ => Watch(run, running, hang), null, 1000, 1000);
        Parallel.ForEach(
            cases,
            number =>
            {
                running[number] = Stopwatch.GetTimestamp();
                try
                {
                    if (play(number) is { } fault)
                        failures[number] = fault;
                }
                catch (Exception failure)
                {
                    failures[number] = $"{failure.GetType().Name}: {failure.Message}\n{failure.StackTrace}";
                }
                running.TryRemove(number, out _);
                var finished = Interlocked.Increment(ref done);
                if (finished % Math.Max(1, cases.Length / 10) == 0 || finished == cases.Length)
                    Console.WriteLine(
                        $"{run}: {finished} of {cases.Length} cases, {failures.Count} failed, {clock.Elapsed:m\\:ss}"
                    );
            }
        );
        Report(run, failures);
        return failures.Count;
    }

    static void Watch(string run, ConcurrentDictionary<int, long> running, TimeSpan hang)
    {
        foreach (var (number, start) in running)
            if (Stopwatch.GetElapsedTime(start) > hang)
            {
                Console.WriteLine($"FAULT in {run} case {number}: it hangs (over {hang.TotalSeconds:F0} s).");
                Environment.Exit(2);
            }
    }

    // The same fault found by many cases is shown once, with the first few cases that found it.
    static void Report(string run, ConcurrentDictionary<int, string> failures)
    {
        var byFault = failures.OrderBy(failure => failure.Key).GroupBy(failure => FirstLine(failure.Value));
        foreach (var fault in byFault)
        {
            var cases = fault.Select(failure => failure.Key).ToList();
            Console.WriteLine(
                $"FAULT in {run} ({cases.Count} cases; again with --case {string.Join(", ", cases.Take(ShownPerFault))}):"
            );
            Console.WriteLine($"  {fault.First().Value.ReplaceLineEndings("\n  ")}");
        }
    }

    static string FirstLine(string text) => text.Split('\n')[0];
}
