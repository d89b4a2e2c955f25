using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Tools.Playtest;

/// <summary>Something that came within the player's reach for the first time in the save.</summary>
/// <param name="Seconds">Seconds of play since the first start.</param>
sealed record Milestone(double Seconds, string What, bool IsNew = true);

/// <summary>One look at the save, each minute: the counts, the achievements' amounts and the challenges' progress.</summary>
sealed record Sample(
    double Seconds,
    int Kinds,
    int Nodes,
    int Level,
    int Challenges,
    int Achievements,
    double[] Values,
    int[] Progress
);

/// <summary>What one seed's player met, and when: the first time each kind, node, level and challenge came its way.</summary>
sealed class Timeline
{
    const double SampleEverySeconds = 60;

    readonly HashSet<BallKind> kinds = [BallKind.Regular];
    readonly HashSet<int> challenges = [];
    bool dropper;
    int nodes;
    int level = 1;
    double nextSample;

    public List<Milestone> Milestones { get; } = [];
    public List<Sample> Samples { get; } = [];
    public List<(double Seconds, int Nodes, int Level)> Rises { get; } = [];
    public int Kinds => kinds.Count;
    public int Nodes => nodes;
    public int Level => level;
    public int Challenges => challenges.Count;
    public IReadOnlySet<int> ChallengesReached => challenges;

    /// <summary>When the whole tree and all 22 kinds were first owned, if they were.</summary>
    public double? CompleteAt { get; private set; }

    public void Look(double now, GameState state, Challenges board)
    {
        if (!dropper && state.Balls.All.Any(ball => ball.IsAutoPurchased))
        {
            dropper = true;
            Milestones.Add(new(now, "first dropper", IsNew: false));
        }
        foreach (var ball in state.Balls.All)
            if (ball.Purchased && kinds.Add(ball.Kind))
                Milestones.Add(new(now, $"kind {(int)ball.Kind} {ball.Kind}"));
        for (var number = 1; number <= ChallengeState.TotalChallenges; number++)
            if (!board.IsOpen(number) && challenges.Add(number))
                Milestones.Add(new(now, $"challenge {number}"));
        var bought = state.Stats.PrestigeUpgradesPurchased;
        if (bought > nodes)
            Milestones.Add(new(now, bought - nodes == 1 ? "node" : $"{bought - nodes} nodes"));
        nodes = Math.Max(nodes, bought);
        var open = LevelTable.All.Last(row => row.Number == 1 || state.Prestige.Has(NodeId.Level(row.Number))).Number;
        if (open > level)
            Milestones.Add(new(now, $"level {open}"));
        level = Math.Max(level, open);
        if (CompleteAt is null && kinds.Count == BallKinds.Count && nodes >= Targets.Nodes)
            CompleteAt = now;
        if (now >= nextSample)
        {
            nextSample = now + SampleEverySeconds;
            Samples.Add(
                new(
                    now,
                    kinds.Count,
                    nodes,
                    level,
                    challenges.Count,
                    Targets.Reached(state),
                    Targets.Values(state),
                    [.. ChallengeTable.All.Select(challenge => board.Progress(challenge.Number))]
                )
            );
        }
    }

    public void Rose(double now, int bought, GameState state) => Rises.Add((now, bought, state.Prestige.LevelSelected));

    /// <summary>The longest wait for something new, up to the moment that everything was owned, or to the end.</summary>
    public (double From, double Seconds) LongestWait(double end)
    {
        var until = CompleteAt ?? end;
        var times = Milestones.Where(m => m.IsNew && m.Seconds <= until).Select(m => m.Seconds).Append(until);
        var (from, longest, last) = (0.0, 0.0, 0.0);
        foreach (var time in times.Order())
        {
            if (time - last > longest)
                (from, longest) = (last, time - last);
            last = time;
        }
        return (from, longest);
    }

    public double? FirstTime(string what) =>
        Milestones.FirstOrDefault(m => m.What.StartsWith(what, StringComparison.Ordinal))?.Seconds;
}
