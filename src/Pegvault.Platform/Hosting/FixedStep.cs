using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Hosting;

/// <summary>Turns the time between frames into whole ticks. A slow frame gets more ticks, so no game time is lost.</summary>
public sealed class FixedStep
{
    // Longer than any frame: the machine slept or the process was stopped, and catching up would freeze the game.
    const double StallSeconds = 3;

    double owedTicks;

    /// <summary>How far the present lies between two ticks, from 0 to 1.</summary>
    public float Blend => (float)owedTicks;

    public int TicksFor(TimeSpan elapsed)
    {
        owedTicks += elapsed.TotalSeconds > StallSeconds ? 1 : elapsed.TotalSeconds * Scheduler.TicksPerSecond;
        var ticks = (int)owedTicks;
        owedTicks -= ticks;
        return ticks;
    }
}
