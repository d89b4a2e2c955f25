namespace Pegvault.Platform.Timing;

/// <summary>Something that runs routines: the scheduler for as long as the game runs, a node while it is visible.</summary>
public interface IRoutineOwner
{
    /// <summary>Runs the routine at once up to its first wait, and the rest as its waits fall due.</summary>
    Routine Start(IEnumerable<Wait> steps);

    /// <summary>Starts a routine of its own class, which must not be running; it is handed back.</summary>
    Routine Start(Routine routine);
}

public static class Timers
{
    public static Routine After(this IRoutineOwner owner, float seconds, Action action)
    {
        return owner.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static Routine Repeat(this IRoutineOwner owner, float first, float every, Action action)
    {
        return owner.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var wait = first; ; wait = every)
            {
                yield return Wait.Seconds(wait);
                action();
            }
        }
    }
}
