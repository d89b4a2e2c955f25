/*
 * Checks in which tick a Scheduler resumes its routines, and in what order. Time is counted in
 * ticks of a sixtieth of a second and moves only when Tick is called.
 */
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Timing;

public class SchedulerTests
{
    readonly Scheduler scheduler = new();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.015f, 1)]
    [InlineData(0.09f, 6)]
    [InlineData(0.2f, 12)]
    [InlineData(1.1f, 66)]
    [InlineData(10f, 600)]
    public void A_wait_ends_in_the_first_tick_that_covers_it(float seconds, int ticks)
    {
        var routine = scheduler.After(seconds, () => { });
        while (routine.IsRunning)
            scheduler.Tick();
        // 0.09 s is 5.4 ticks and takes 6, and a wait of zero still takes one. As a float 1.1 is
        // slightly more than 1.1, yet it must take 66 ticks, not 67.
        Assert.Equal(ticks, scheduler.Ticks);
    }

    [Fact]
    public void Routines_due_in_one_tick_resume_by_due_time_then_by_start()
    {
        var resumed = new List<string>();
        scheduler.After(0.1f, () => resumed.Add("first 0.1"));
        scheduler.After(0.1f, () => resumed.Add("second 0.1"));
        // At 5.4 ticks this is due in the sixth tick like the others, but earlier within it, so it
        // goes first although it was started later.
        scheduler.After(0.09f, () => resumed.Add("0.09"));
        scheduler.After(0.095f, () => resumed.Add("stopped")).Stop();
        for (var i = 0; i < 6; i++)
            scheduler.Tick();
        Assert.Equal(["0.09", "first 0.1", "second 0.1"], resumed);
    }
}
