using System.Diagnostics.Tracing;
using System.Globalization;

namespace Pegvault.Tools.Bench;

/// <summary>
/// Listens to the runtime's allocation samples, which it raises about once for every 100 KB that a thread allocates,
/// and adds them up by the type that was being allocated when each was raised.
/// </summary>
sealed class AllocationSampler() : GcEvents(EventLevel.Verbose)
{
    const int AllocationTick = 10;

    readonly Lock guard = new();
    readonly Dictionary<string, long> bytesByType = [];
    bool listening;

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (
            written.EventId != AllocationTick
            || written.PayloadNames is not { } names
            || written.Payload is not { } values
        )
            return;
        var (type, amount) = ("?", 0L);
        for (var i = 0; i < names.Count; i++)
            switch (names[i])
            {
                case "TypeName":
                    type = values[i] as string ?? "?";
                    break;
                case "AllocationAmount64":
                    amount = Convert.ToInt64(values[i], CultureInfo.InvariantCulture);
                    break;
            }
        lock (guard)
            if (listening)
                bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
    }

    /// <summary>Counts from now on, and forgets what came before.</summary>
    public void Begin()
    {
        lock (guard)
        {
            bytesByType.Clear();
            listening = true;
        }
    }

    public void End()
    {
        lock (guard)
            listening = false;
    }

    /// <summary>The types that took the most, with their share of the sampled bytes.</summary>
    public string Top(int count)
    {
        lock (guard)
        {
            var total = Math.Max(1, bytesByType.Values.Sum());
            return string.Join(
                Environment.NewLine,
                bytesByType
                    .OrderByDescending(pair => pair.Value)
                    .Take(count)
                    .Select(pair => $"  {100.0 * pair.Value / total, 5:F1}%  {pair.Value / 1024, 8} KB  {pair.Key}")
                    .Prepend($"  {total / 1024} KB sampled")
            );
        }
    }
}
