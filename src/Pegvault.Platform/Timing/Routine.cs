namespace Pegvault.Platform.Timing;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    IEnumerator<Wait>? steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning => steps is not null;

    /// <summary>Ends the routine at the wait it is in. A routine may stop itself; stopping it twice does nothing.</summary>
    public void Stop() => steps = null;

    /// <summary>Runs up to the next wait, or returns null at the end.</summary>
    internal Wait? Resume()
    {
        if (steps is { } running && running.MoveNext() && IsRunning)
            return running.Current;
        Stop();
        return null;
    }
}
