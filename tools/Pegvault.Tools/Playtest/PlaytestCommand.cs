/*
 * Plays each seed on a thread of its own, waits until all of them have ended, and only then writes
 * one joint report to the console and, if a path was given, to a file.
 */
using System.Diagnostics;

namespace Pegvault.Tools.Playtest;

/// <summary>Plays the real game from a new save with several seeds at once, and reports its pacing.</summary>
static class PlaytestCommand
{
    public static void Run(Arguments arguments)
    {
        var seeds = arguments.Option("--seeds", 6, int.Parse);
        var hours = arguments.Option("--hours", 60.0, double.Parse);
        var wall = arguments.Option("--wall", double.PositiveInfinity, double.Parse);
        var report = arguments.Option("--report", "", text => text);
        arguments.Choose<string>([], name => name);
        // One clock, started before the threads and shared by them, so the wall limit bounds the
        // whole playtest and not each seed by itself.
        var deadline = Stopwatch.StartNew();
        var runs = Enumerable.Range(1, seeds).Select(seed => new SeedRun(seed)).ToList();
        // SeedRun.Play catches what its game throws, so a seed that fails leaves the others
        // playing.
        var threads = runs.Select(run => new Thread(() => run.Play(hours * 3600, wall * 60, deadline, Print))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        var text = Report.Write(runs, hours);
        if (report.Length > 0)
            File.WriteAllText(report, text);
        Console.WriteLine(text);
    }

    static readonly Lock Printing = new();

    static void Print(string line)
    {
        lock (Printing)
            Console.WriteLine(line);
    }
}
