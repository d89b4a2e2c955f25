using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pegvault.Tools.Faults;

/// <summary>
/// Runs numbered cases side by side and gathers what went wrong in them. A case is one seed's worth of play, so any
/// case can be run again alone. A case hangs when its game's clock stands still far longer than any tick takes: a
/// case that only runs slowly on a loaded machine still ticks on. The run goes on past a hung case, and reports it
/// with the others once every case has ended or hangs. A hung case that comes to an end after all stays reported as
/// hung: standing still that long is the fault, whatever it ends in.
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
        var hung = new ConcurrentDictionary<int, bool>();
        var done = 0;
        var clock = Stopwatch.StartNew();
        var all = Task.Run(() =>
            Parallel.ForEach(
                cases,
                number =>
                {
                    var game = running[number] = new CaseClock();
                    string? fault;
                    try
                    {
                        fault = play(number, game);
                    }
                    catch (Exception failure)
                    {
                        fault = $"{failure.GetType().Name}: {failure.Message}\n{failure.StackTrace}";
                    }
                    // The report of a hang, once made, is what the case found.
                    if (fault is not null)
                        failures.TryAdd(number, fault);
                    running.TryRemove(number, out _);
                    var finished = Interlocked.Increment(ref done);
                    if (finished % Math.Max(1, cases.Length / 10) == 0 || finished == cases.Length)
                        Console.WriteLine(
                            $"{run}: {finished} of {cases.Length} cases, {failures.Count} failed, {clock.Elapsed:m\\:ss}"
                        );
                }
            )
        );
        // A hung case cannot be stopped, so the run ends without it once nothing else is left to run: no case is still to
        // start, and every one that runs hangs.
        while (
            !all.Wait(WatchEvery)
            && (
                Volatile.Read(ref done) + running.Count < cases.Length
                || running.Keys.Any(number => !hung.ContainsKey(number))
            )
        )
            foreach (var (number, game) in running)
                if (game.StandingStill() > hang && hung.TryAdd(number, true))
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
