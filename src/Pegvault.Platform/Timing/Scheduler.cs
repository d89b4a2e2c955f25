namespace Pegvault.Platform.Timing;

/// <summary>The game's clock: counts fixed ticks and resumes the routines that fall due in each.</summary>
public sealed class Scheduler : IRoutineOwner
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    // In single precision 0.2 s is a hair over 12 ticks, and must not be taken for 13.
    const double Slack = 0.001;
    const double ShortestWait = 0.01;

    // Each wait is of one run of its routine; a routine stopped and started again meanwhile has a wait of its own.
    readonly PriorityQueue<(Routine Routine, int Run), (double Due, long Order)> waiting = new();
    readonly List<Action> everyTick = [];
    long order;

    /// <summary>The ticks begun so far.</summary>
    public long Ticks { get; private set; }

    /// <summary>Game time in seconds.</summary>
    public double Now => (double)Ticks / TicksPerSecond;

    public Routine Start(IEnumerable<Wait> steps) => Start(new IteratorRoutine(steps));

    public Routine Start(Routine routine)
    {
        routine.Begin();
        Resume(routine);
        return routine;
    }

    /// <summary>Adds a step to every tick. The steps run in the order in which they were added, before the routines.</summary>
    public void EveryTick(Action step) => everyTick.Add(step);

    public void Tick()
    {
        Ticks++;
        for (var i = 0; i < everyTick.Count; i++)
            everyTick[i]();
        while (waiting.TryPeek(out var wait, out var turn) && turn.Due <= Ticks + Slack)
        {
            waiting.Dequeue();
            if (wait.Routine.IsRunningRun(wait.Run))
                Resume(wait.Routine);
        }
    }

    internal void Resume(Routine routine)
    {
        if (routine.Resume() is not { } wait)
            return;
        var ticks = (double)wait.Duration * TicksPerSecond;
        waiting.Enqueue((routine, routine.Run), (Ticks + (ticks > ShortestWait ? ticks : ShortestWait), order++));
    }
}
