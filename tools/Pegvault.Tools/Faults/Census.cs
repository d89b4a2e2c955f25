using System.Collections.Concurrent;

namespace Pegvault.Tools.Faults;

/// <summary>Counts what a run met, so that its report shows which situations it reached, and how often.</summary>
public sealed class Census
{
    readonly ConcurrentDictionary<string, int> counts = new();

    public void Count(string what) => counts.AddOrUpdate(what, 1, (_, count) => count + 1);

    public void Print(string run)
    {
        foreach (var (what, count) in counts.OrderByDescending(entry => entry.Value))
            Console.WriteLine($"{run}: {count} x {what}");
    }
}
