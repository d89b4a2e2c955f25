/*
 * Runs the developer handlers in one sequence over a bare game state, with preferences backed by
 * an in-memory file store. Balances carry over from call to call, so the expected figures hold for
 * this order of calls alone.
 */
using Pegvault.Game.Shop;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Shop;

public class DevHandlersTests
{
    [Fact]
    public void The_gifts_grow_tenfold_and_the_takings_may_leave_less_than_nothing()
    {
        var state = new GameState();
        var preferences = new Preferences(new MemoryFileStore(), new Scheduler(), new MemoryLog());
        preferences.Set("saveMusic", 0.3f);
        var dev = new DevHandlers(state.Balls, state.Prestige, state.Stats, state.Achievements, preferences);
        dev.Pluss1Mill();
        dev.GivePointsBTN();
        dev.GivePointsBTN();
        dev.Pluss1Mill();
        Assert.Equal(100_000 + 10_000_000, state.Balls.Points);
        Assert.Equal(10, state.Achievements.AchCount);

        // No floor at zero stops the taking, so the balance drops to -950. The lifetime total
        // later stands at exactly 100,000,000, without that shortfall.
        dev.Pluss50PRestigePoints();
        dev.MinusPP();
        Assert.Equal(-950, state.Prestige.PrestigePoints);
        dev.Plus1MPrestigePoints();
        Assert.Equal(
            (100_000_000 - 950, 100_000_000),
            (state.Prestige.PrestigePoints, (int)state.Stats.TotalPRestigePoints)
        );
        dev.RemovePoints();
        Assert.Equal((0.0, 0), (state.Balls.Points, state.Prestige.PrestigePoints));
        dev.DeletePreferences();
        Assert.False(preferences.HasKey("saveMusic"));
    }
}
