namespace Pegvault.Platform.Timing;

/// <summary>What a routine yields to pause itself.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextTick => Seconds(Scheduler.TickSeconds);

    public static Wait Seconds(float seconds) => new(seconds);
}
