using System.Diagnostics.Tracing;
using System.Globalization;

namespace Pegvault.Tools.Bench;

/// <summary>
/// Listens to the runtime for as long as it lives, and keeps the longest time for which a garbage collection stopped the
/// game's threads: from the runtime starting to suspend them to it letting them go again, with how much of that the
/// suspending took, which generation was collected and how much survived it: what a collection of the young generations
/// copies is most of what it costs.
/// </summary>
sealed class GcPauses : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GcKeyword = (EventKeywords)0x1;
    const int GcStarts = 1;
    const int HeapStats = 4;
    const int RestartEnds = 3;
    const int SuspendEnds = 8;
    const int SuspendBegins = 9;

    readonly Lock guard = new();
    readonly List<double> pauses = [];
    DateTime suspending;
    TimeSpan suspend;
    int generation = -1;
    long promoted;
    (TimeSpan Pause, TimeSpan Suspend, int Generation, long Promoted) longest;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Informational, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (guard)
        {
            switch (written.EventId)
            {
                case SuspendBegins:
                    (suspending, generation) = (written.TimeStamp, -1);
                    break;
                case SuspendEnds:
                    suspend = written.TimeStamp - suspending;
                    break;
                case GcStarts when written.Payload is [_, var depth, ..]:
                    generation = Convert.ToInt32(depth, CultureInfo.InvariantCulture);
                    break;
                case HeapStats:
                    promoted = Promoted(written, "TotalPromotedSize0") + Promoted(written, "TotalPromotedSize1");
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
