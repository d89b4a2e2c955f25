/*
 * Turns the finished seed runs into one Markdown text. Write calls the sections in their printed
 * order, and each appends to the same StringBuilder. The targets and the chart draw on every run,
 * while the timeline and the two lists of what is left describe the first run alone. Nearly all
 * figures come from what each run's Timeline recorded, so the runs must have ended before Write is
 * called.
 */
using System.Globalization;
using System.Text;
using Pegvault.Game.Goals;

namespace Pegvault.Tools.Playtest;

/// <summary>The playtest's findings as Markdown: the targets, one seed's timeline, a chart and the achievements left.</summary>
static class Report
{
    /// <summary>
    /// An upper limit: a short playtest with fewer samples than this gets one point per sample.
    /// </summary>
    const int ChartPoints = 24;

    /// <summary>
    /// Cuts instead of rounding, and drops the seconds from one hour on: 599.9 gives 9m59s and 5400
    /// gives 1h30m.
    /// </summary>
    public static string Clock(double seconds) =>
        seconds < 3600
            ? $"{(int)(seconds / 60)}m{(int)(seconds % 60):00}s"
            : $"{(int)(seconds / 3600)}h{(int)(seconds % 3600 / 60):00}m";

    static string Clock(double? seconds) => seconds is { } s ? Clock(s) : "not reached";

    public static string Write(IReadOnlyList<SeedRun> runs, double hours)
    {
        var text = new StringBuilder();
        // A seed that failed counts here too, with the time up to its last finished stretch, so
        // one early failure can set this figure.
        var played = runs.Select(run => run.Seconds).DefaultIfEmpty().Min();
        text.AppendLine(
            Invariant(
                $"{runs.Count} seeds, each played for up to {hours:0.#} h from a new save; the shortest played {Clock(played)}."
            )
        );
        text.AppendLine(
            Invariant($"Speed: {runs.Average(run => run.TicksPerSecond):F0} ticks per second of wall time per seed.")
        );
        // Failure holds the whole exception text with its stack trace; the first line is enough to
        // tell the type and the message.
        foreach (var failed in runs.Where(run => run.Failure is not null))
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"\nSeed {failed.Seed} stopped: `{failed.Failure!.Split('\n')[0]}`"
            );
        Targets(text, runs);
        TimelineOf(text, runs[0]);
        Chart(text, runs);
        ChallengesLeft(text, runs[0]);
        AchievementsLeft(text, runs[0]);
        return text.ToString();
    }

    static void Targets(StringBuilder text, IReadOnlyList<SeedRun> runs)
    {
        // The cells give the measured figures only; whether they meet the target in the first
        // column is left to the reader.
        text.AppendLine("\n## Targets\n");
        text.AppendLine("| Target | " + string.Join(" | ", runs.Select(run => $"seed {run.Seed}")) + " |");
        text.AppendLine("|---|" + string.Concat(runs.Select(_ => "---|")));
        Row("first dropper within 3 min", run => Clock(run.Timeline.FirstTime("first dropper")));
        // FirstTime matches by prefix, so the blank after the 2 is needed: without it a milestone
        // such as "kind 20" would match as well.
        Row("bouncy ball within 10 min", run => Clock(run.Timeline.FirstTime("kind 2 ")));
        // Without any rise, FirstOrDefault gives a tuple of zeros rather than null, so the test
        // for Seconds above zero is what tells "none" apart.
        Row(
            "first Vaultrising after 15 to 40 min, 4 nodes or more",
            run =>
                run.Timeline.Rises.FirstOrDefault() is { Seconds: > 0 } rise
                    ? $"{Clock(rise.Seconds)}, {rise.Nodes} nodes"
                    : "none"
        );
        // The pattern only names the two parts of the tuple. LongestWait stops counting once
        // everything is owned, so play after that moment does not lengthen the wait.
        Row(
            "never 90 min without something new",
            run => run.Timeline.LongestWait(run.Seconds) is var (from, wait) ? $"{Clock(wait)} from {Clock(from)}" : ""
        );
        Row(
            "22 kinds and the whole tree in 15 to 60 h",
            run =>
                run.Timeline.CompleteAt is { } at
                    ? Clock(at)
                    : $"not in {Clock(run.Seconds)}: {run.Timeline.Kinds} kinds, {run.Timeline.Nodes} nodes"
        );
        Row("every challenge reached", run => $"{run.Timeline.Challenges} of 37{Missing(run)}");
        Row("Vaultrisings", run => $"{run.Timeline.Rises.Count}");
        // A challenge is listed only if it is absent from every run; one lucky seed is enough to
        // take it off.
        var missing = Enumerable
            .Range(1, 37)
            .Where(number => runs.All(run => !run.Timeline.ChallengesReached.Contains(number)));
        // When nothing is missing, DefaultIfEmpty supplies a single 0, so the sentence ends in "0"
        // and not in an empty list.
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"\nChallenges that no seed reached: {string.Join(", ", missing.DefaultIfEmpty())}."
        );

        // One cell per seed, in the order of runs, which is also the order of the header's
        // columns.
        void Row(string target, Func<SeedRun, string> figure) =>
            text.AppendLine(CultureInfo.InvariantCulture, $"| {target} | {string.Join(" | ", runs.Select(figure))} |");
    }

    /// <summary>
    /// Completes the count in the challenge row, for example with ", not 12, 30", and adds nothing
    /// when all were reached.
    /// </summary>
    static string Missing(SeedRun run)
    {
        var missing = Enumerable.Range(1, 37).Where(number => !run.Timeline.ChallengesReached.Contains(number));
        return missing.Any() ? $", not {string.Join(", ", missing)}" : "";
    }

    /// <summary>
    /// Events with the same printed time share a row: within the first hour that means the same
    /// second, later the same minute, so 3610 and 3650 seconds both fall under 1h00m. Sorting comes
    /// before grouping, which keeps the rows in order of time.
    /// </summary>
    static void TimelineOf(StringBuilder text, SeedRun run)
    {
        text.AppendLine(CultureInfo.InvariantCulture, $"\n## Timeline of seed {run.Seed}\n");
        text.AppendLine("| Time | What came within reach |");
        text.AppendLine("|---|---|");
        // Rises are kept apart from the milestones, so they are turned into milestones here to be
        // sorted in among them.
        var rises = run.Timeline.Rises.Select(rise => new Milestone(
            rise.Seconds,
            $"Vaultrising: {rise.Nodes} nodes bought, level {rise.Level} chosen"
        ));
        // Nodes come in batches at each Vaultrising, which the line of the rise already tells.
        foreach (
            var group in run
                .Timeline.Milestones.Where(m =>
                    !m.What.EndsWith("node", StringComparison.Ordinal)
                    && !m.What.EndsWith("nodes", StringComparison.Ordinal)
                )
                .Concat(rises)
                .OrderBy(m => m.Seconds)
                .GroupBy(m => Clock(m.Seconds))
        )
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"| {group.Key} | {string.Join("; ", group.Select(m => m.What))} |"
            );
    }

    // One line per seed would crowd the chart; the mean of the seeds shows the shape.
    static void Chart(StringBuilder text, IReadOnlyList<SeedRun> runs)
    {
        // The smallest sample count of all seeds, so that each index below exists in every run. A
        // seed that stopped early therefore shortens the chart for all.
        var longest = runs.Min(run => run.Timeline.Samples.Count);
        if (longest < 2)
            return;
        // Spreads the points evenly from the first sample to the last shared one. With 47 samples
        // the step is 2, giving 0, 2, 4 up to 46; with 10 samples the whole-number division
        // repeats indexes, and Distinct leaves 0 to 9.
        var at = Enumerable
            .Range(0, ChartPoints)
            .Select(i => i * (longest - 1) / (ChartPoints - 1))
            .Distinct()
            .ToList();
        // Averages by index and not by time, which works because every run samples about once a
        // minute of play. The decimal point must not depend on the culture, since a comma
        // separates the values.
        string Series(Func<Sample, double> share) =>
            string.Join(", ", at.Select(i => Invariant($"{runs.Average(run => share(run.Timeline.Samples[i])):F0}")));
        // The first seed's times label the axis for all of them.
        var hours = at.Select(i => Invariant($"\"{runs[0].Timeline.Samples[i].Seconds / 3600:0.#}\""));
        text.AppendLine("\n## Progress, mean of the seeds\n");
        // The chart's lines carry no names, so this sentence is their key and must keep the order
        // of the three line entries below.
        text.AppendLine(
            "Share of the whole, in percent: kinds owned (of 22), nodes bought (of 176), challenges reached (of 37).\n"
        );
        text.AppendLine("```mermaid\nxychart-beta\n    title \"Progress over hours of play\"");
        text.AppendLine(CultureInfo.InvariantCulture, $"    x-axis \"hours\" [{string.Join(", ", hours)}]");
        text.AppendLine("    y-axis \"percent\" 0 --> 100");
        text.AppendLine(CultureInfo.InvariantCulture, $"    line [{Series(s => 100.0 * s.Kinds / 22)}]");
        // Qualified because the bare name Targets means the method of this class.
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"    line [{Series(s => 100.0 * s.Nodes / Playtest.Targets.Nodes)}]"
        );
        text.AppendLine(CultureInfo.InvariantCulture, $"    line [{Series(s => 100.0 * s.Challenges / 37)}]");
        text.AppendLine("```");
    }

    /// <summary>
    /// Pairs the last sample with the latest one at least an hour older, or with the first sample
    /// if the run is shorter than that. Callers check for two samples first, so the pair is never
    /// the same sample and the time between them is above zero.
    /// </summary>
    static (Sample Last, Sample Before) LastHour(SeedRun run)
    {
        var samples = run.Timeline.Samples;
        var last = samples[^1];
        return (last, samples.LastOrDefault(s => s.Seconds <= last.Seconds - 3600) ?? samples[0]);
    }

    /// <summary>
    /// Needs 5000, has 3200 and had 1400 an hour ago: the rate is 0.5 per second, the missing 1800
    /// take 3600 seconds, and the text is "1h00m more". A standstill or a drop has no meaningful
    /// estimate, and catching it here also avoids dividing by zero.
    /// </summary>
    static string Estimate(double needs, double now, double then, double seconds)
    {
        var rate = (now - then) / seconds;
        return rate <= 0 ? "no progress in the last hour" : $"{Clock((needs - now) / rate)} more";
    }

    // The counters of some challenges restart at every Vaultrising, so their rate is that of the last run.
    static void ChallengesLeft(StringBuilder text, SeedRun run)
    {
        if (run.Timeline.Samples.Count < 2)
            return;
        var (last, before) = LastHour(run);
        // Challenge numbers start at 1 and Progress at index 0, in table order, so this lookup
        // relies on the table being sorted by number.
        var left = ChallengeTable.All.Where(c => last.Progress[c.Number - 1] < c.Target).ToList();
        text.AppendLine(CultureInfo.InvariantCulture, $"\n## Challenges not reached by seed {run.Seed}\n");
        if (left.Count == 0)
            return;
        text.AppendLine("| Challenge | Needs | Has | Estimate at the last hour's rate |");
        text.AppendLine("|---|---|---|---|");
        foreach (var challenge in left)
        {
            var i = challenge.Number - 1;
            var estimate = Estimate(
                challenge.Target,
                last.Progress[i],
                before.Progress[i],
                last.Seconds - before.Seconds
            );
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"| {challenge.Number} | {challenge.Target} | {last.Progress[i]} | {estimate} |"
            );
        }
    }

    // A linear estimate from the last hour's rate: the gold balance restarts at every rise, so its figure is rough.
    static void AchievementsLeft(StringBuilder text, SeedRun run)
    {
        // Game is null when the seed failed before its game had started.
        if (run.Game is not { } game || run.Timeline.Samples.Count < 2)
            return;
        var (last, before) = LastHour(run);
        var table = AchievementTable.All;
        // Unlocks are read from the game as it stands at the end, not from the last sample. The
        // index is taken before filtering, because Values has one entry for each achievement in
        // the table.
        var left = table.Select((a, i) => (a, i)).Where(x => !Playtest.Targets.IsUnlocked(game.State, x.a)).ToList();
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"\n## Achievements not reached by seed {run.Seed} ({left.Count} of {table.Count})\n"
        );
        if (left.Count == 0)
            return;
        text.AppendLine("| Achievement | Needs | Has | Estimate at the last hour's rate |");
        text.AppendLine("|---|---|---|---|");
        foreach (var (achievement, i) in left)
        {
            var (now, then) = (last.Values[i], before.Values[i]);
            // NaN marks an achievement without an amount. It depends on the family alone, so
            // testing the newer value covers the older one too.
            var (has, estimate) = double.IsNaN(now)
                ? ("-", "a yes or no: no rate")
                : (Invariant($"{now:G4}"), Estimate(achievement.Threshold, now, then, last.Seconds - before.Seconds));
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"| {achievement.Identifier} | {Invariant($"{achievement.Required:G4}")} | {has} | {estimate} |"
            );
        }
    }

    /// <summary>
    /// The parameter must stay a FormattableString: a plain string would arrive already formatted
    /// in the current culture.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
