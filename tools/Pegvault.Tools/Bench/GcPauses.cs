using System.Diagnostics.Tracing;
using System.Globalization;

namespace Pegvault.Tools.Bench;

/// <summary>
/// Listens to the runtime for as long as it lives, and keeps the longest time for which a garbage collection stopped the
/// game's threads: from the runtime starting to suspend them to it letting them go again, with how much of that the
/// suspending took, which generation was collected and how much survived it: what a collection of the young generations
/// copies is most of what it costs.
/// </summary>
sealed class GcPauses() : GcEvents(EventLevel.Informational)
{
    const int GcStarts = 1;
    const int HeapStats = 4;
    const int InducedReason = 1;
    const int InducedNotForced = 7;
    const int RestartEnds = 3;
    const int SuspendEnds = 8;
    const int SuspendBegins = 9;

    readonly Lock guard = new();
    readonly List<double> pauses = [];
    DateTime suspending;
    TimeSpan suspend;
    int generation = -1;
    bool induced;
    long promoted;
    (TimeSpan Pause, TimeSpan Suspend, int Generation, long Promoted) longest;

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (guard)
        {
            switch (written.EventId)
            {
                case SuspendBegins:
                    (suspending, generation, induced) = (written.TimeStamp, -1, false);
                    break;
                case SuspendEnds:
                    suspend = written.TimeStamp - suspending;
                    break;
                case GcStarts when written.Payload is [_, var depth, var reason, ..]:
                    generation = Convert.ToInt32(depth, CultureInfo.InvariantCulture);
                    induced =
                        Convert.ToInt32(reason, CultureInfo.InvariantCulture) is InducedReason or InducedNotForced;
                    break;
                case HeapStats:
                    promoted = Promoted(written, "TotalPromotedSize0") + Promoted(written, "TotalPromotedSize1");
                    break;
                // A collection that a bench asks for, to measure the heap, is no pause of the game's.
                case RestartEnds when suspending != default && induced:
                    (suspending, induced) = (default, false);
                    break;
                case RestartEnds when suspending != default:
                    var pause = written.TimeStamp - suspending;
                    pauses.Add(pause.TotalMilliseconds);
                    if (pause > longest.Pause)
                        longest = (pause, suspend, generation, promoted);
                    suspending = default;
                    break;
            }
        }
    }

    static long Promoted(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is >= 0 and var at
            ? Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture)
            : 0;

    /// <summary>Forgets the pauses so far, such as those of loading.</summary>
    public void Forget()
    {
        lock (guard)
            (longest, _) = (default, pauses.RemoveAll(_ => true));
    }

    static string Milliseconds(double ms) => ms.ToString("F1", CultureInfo.InvariantCulture);

    public override string ToString()
    {
        lock (guard)
            return $"{pauses.Count} pauses for garbage collection, the longest {longest.Pause.TotalMilliseconds:F2} ms "
                + $"(generation {longest.Generation}, {longest.Suspend.TotalMilliseconds:F2} ms of it suspending "
                + $"the threads, {longest.Promoted / 1024} KB surviving the young generations); the five longest: {string.Join(", ", pauses.OrderDescending().Take(5).Select(Milliseconds))} ms";
    }
}
