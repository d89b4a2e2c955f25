using Pegvault.Game.State;
using Pegvault.Platform.Timing;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Board.Levels;

/// <summary>While its node is bought, counts the whole seconds spent on a board, up to the limit of 20.</summary>
public sealed class ClearTimer(PrestigeState prestige, Scheduler clock)
{
    const float StartDelay = 1;

    Routine? running;

    /// <summary>Seconds counted since the clear reward last set it to 0.</summary>
    public int Time { get; set; }

    /// <summary>A board has begun: one second later the count goes on from where it stands.</summary>
    public void SetTimer() => clock.Start(Starting());

    public void Stop()
    {
        running?.Stop();
        running = null;
    }

    IEnumerable<Wait> Starting()
    {
        yield return Wait.Seconds(StartDelay);
        if (prestige.Has(Perks.ClearTimer))
            running = clock.Start(NewLevelTimer());
    }

    IEnumerable<Wait> NewLevelTimer()
    {
        while (Time < GoldClearTimerSeconds)
        {
            yield return Wait.Seconds(1);
            Time++;
        }
    }
}
