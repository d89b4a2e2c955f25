using System.Globalization;

namespace Pegvault.Tools.Faults;

/// <summary>Plays the real game on damaged files or with random hands, and reports what breaks.</summary>
static class FaultsCommand
{
    public static void Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1, Number);
        var only = arguments.Option<int?>("--case", null, text => Number(text));
        var cases = arguments.Option("--cases", 3000, Number);
        var events = arguments.Option("--events", 1_000_000, Number);
        var trace = arguments.Flag("--trace");
        var failures = arguments.Choose(["saves", "input"], name => name) switch
        {
            ["saves"] => DamagedSaves.Run(cases, seed, only),
            ["input"] => RandomHands.Run(events, seed, only, trace),
            _ => throw new UsageException("Name one run: saves or input."),
        };
        if (failures > 0)
            throw new FaultsFound(failures);
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A run found faults; the program ends with a failure.</summary>
sealed class FaultsFound(int count) : Exception($"{count} faults found.")
{
    public int Count => count;
}
