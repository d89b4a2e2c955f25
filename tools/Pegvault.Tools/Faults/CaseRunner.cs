using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pegvault.Tools.Faults;

/// <summary>
/// Runs numbered cases side by side and gathers what went wrong in them. A case is one seed's worth of play, so any
/// case can be run again alone. A case hangs when its game's clock stands still far longer than any tick takes: a
/// case that only runs slowly on a loaded machine still ticks on. The run goes on past a hung case, and reports it
/// with the others once every case has ended or hangs.
/// </summary>
static class CaseRunner
{
    static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    /// <summary>Plays the cases and prints what went wrong in each. Says how many went wrong.</summary>
    public static int Run(string run, int count, int? only, TimeSpan hang, Func<int, CaseClock, string?> play)
    {
        var failures = Play(run, count, only, hang, play);
        Report(run, failures);
        return failures.Count;
    }

    /// <param name="hang">How long a case's game may stand still before the case counts as hung.</param>
    /// <param name="play">Plays one case, and returns what went wrong in it, or null.</param>
    /// <returns>What went wrong, by case.</returns>
    public static IReadOnlyDictionary<int, string> Play(
        string run,
        int count,
        int? only,
        TimeSpan hang,
        Func<int, CaseClock, string?> play
    )
    {
        var cases = only is { } one ? [one] : Enumerable.Range(0, count).ToArray();
        var failures = new ConcurrentDictionary<int, string>();
        var running = new ConcurrentDictionary<int, CaseClock>();
        var hung = new HashSet<int>();
        var done = 0;
        var clock = Stopwatch.StartNew();
        var all = Task.Run(() =>
            Parallel.ForEach(
                cases,
                number =>
                {
                    var game = running[number] = new CaseClock();
                    try
                    {
                        if (play(number, game) is { } fault)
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
            )
        );
        // A hung case cannot be stopped, so the run ends without it once nothing else is left to run.
        while (!all.Wait(WatchEvery) && (hung.Count == 0 || Volatile.Read(ref done) + hung.Count < cases.Length))
            foreach (var (number, game) in running)
                if (game.StandingStill() > hang && hung.Add(number))
                {
                    failures[number] = $"It hangs: its game has not ticked for {hang.TotalSeconds:F0} s.";
                    Console.WriteLine($"{run}: case {number} hangs");
                }
        return failures;
    }

    // The same fault found by many cases is shown once, with every case that found it.
    static void Report(string run, IReadOnlyDictionary<int, string> failures)
    {
        var byFault = failures.OrderBy(failure => failure.Key).GroupBy(failure => FirstLine(failure.Value));
        foreach (var fault in byFault)
        {
            var cases = fault.Select(failure => failure.Key).ToList();
            Console.WriteLine(
                $"FAULT in {run} ({cases.Count} cases; each again with --case N: {string.Join(", ", cases)}):"
            );
            Console.WriteLine($"  {fault.First().Value.ReplaceLineEndings("\n  ")}");
        }
    }

    static string FirstLine(string text) => text.Split('\n')[0];
}

/// <summary>The clock of the game that a case plays, as the runner sees it from outside.</summary>
public sealed class CaseClock
{
    Func<long>? ticks;
    long lastTicks = -1;
    long lastMoved = Stopwatch.GetTimestamp();

    /// <summary>Follows the ticks of the case's game; read again each time, so that it may be a game started anew.</summary>
    public void Watch(Func<long> gameTicks) => Volatile.Write(ref ticks, gameTicks);

    /// <summary>How long the game has stood still, or the case has run without one.</summary>
    public TimeSpan StandingStill()
    {
        var now = Volatile.Read(ref ticks)?.Invoke() ?? -1;
        if (now != lastTicks)
            (lastTicks, lastMoved) = (now, Stopwatch.GetTimestamp());
        return Stopwatch.GetElapsedTime(lastMoved);
    }
}
