namespace Pegvault.Platform.Timing;

/// <summary>
/// The handle of a started routine. Most are written as iterators and made anew at each start; one that runs often can
/// instead be a class of its own that keeps its state in fields, and be started again whenever it is not running, so
/// that starting it allocates nothing.
/// </summary>
public abstract class Routine
{
    public bool IsRunning { get; private set; }

    /// <summary>Counts the starts, so that a wait left over from an earlier run never resumes a later one.</summary>
    internal int Run { get; private set; }

    /// <summary>Ends the routine at the wait it is in. A routine may stop itself; stopping it twice does nothing.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnEnded();
    }

    /// <summary>At each start, before the first step: where a routine of its own class sets its fields back.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Runs up to the next wait, or returns null at the end.</summary>
    protected abstract Wait? Step();

    /// <summary>Once for each run, when it comes to its end or is stopped.</summary>
    protected virtual void OnEnded() { }

    internal bool IsRunningRun(int run) => IsRunning && Run == run;

    internal void Begin()
    {
        if (IsRunning)
            throw new InvalidOperationException("The routine is running already.");
        (IsRunning, Run) = (true, Run + 1);
        OnStarted();
    }

    /// <summary>Runs up to the next wait, or returns null at the end or when the step started the routine anew.</summary>
    internal Wait? Resume()
    {
        var run = Run;
        if (!IsRunning)
            return null;
        var wait = Step();
        if (run != Run)
            return null;
        if (wait is not null && IsRunning)
            return wait;
        Stop();
        return null;
    }
}

/// <summary>A routine written as an iterator: it runs once.</summary>
sealed class IteratorRoutine(IEnumerable<Wait> steps) : Routine
{
    IEnumerator<Wait>? running = steps.GetEnumerator();

    protected override Wait? Step() => running is { } steps && steps.MoveNext() ? steps.Current : null;

    protected override void OnEnded() => running = null;
}
