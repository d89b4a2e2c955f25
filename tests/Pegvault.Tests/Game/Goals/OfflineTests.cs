/*
 * Checks what the game pays for time spent closed, both as a plain calculation and through the
 * panel that offers it. The calculation tests set up balls and nodes in the state and ask
 * OfflineEarnings directly. The panel tests go through Launch and Leave, which play a start of the
 * game against a clock the test moves by hand. The preferences, clock and state outlive each
 * launch within a test, so a stamp written by one launch is what the next one reads.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Goals;

public class OfflineTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    /// <summary>
    /// 1440 + 120 + 3 = 1563 whole minutes, the figure used in the cases below; the 4 seconds over
    /// must not count.
    /// </summary>
    static readonly TimeSpan DayAndABit = new(1, 2, 3, 4);

    /// <summary>
    /// xUnit creates the class anew for each test case, so no stamp, balance or clock change
    /// carries over from one case to another.
    /// </summary>
    readonly Preferences preferences = new(new MemoryFileStore(), new(), new MemoryLog());
    readonly WallClock clock = new();
    readonly GameState state = new();

    [Fact]
    public void Without_a_stamp_nothing_is_shown_or_paid()
    {
        var offline = Launch();
        Assert.False(offline.IsShown);
        offline.ClickOk();
        Assert.Equal((0, 0), (state.Balls.Points, state.Prestige.PrestigePoints));
    }

    [Theory]
    // Gold: per-ball gold x (gold increase + 1) / interval x whole minutes x 2.2, the sum and 2.2 in single precision.
    [InlineData("regular", 60, 44.000000953674316)]
    [InlineData("regular", 1563, 1146.200024843216)]
    [InlineData("regular", 0, 0)]
    [InlineData("red bomb, rock unbought, gold +65%", 90, 653.4000047206877)]
    [InlineData("regular, every gold node", 60, 196891.98434325634)]
    public void The_gold_rests_on_the_last_kind_that_drops_by_itself_and_on_the_tree(
        string game,
        int minutes,
        double gold
    )
    {
        // Words in the case's name choose the setup, so rewording a name can change what it tests.
        // With red, bomb and rock named, the bomb must win: 5 x 1.65 / 2.5 x 90 x 2.2 = 653.4,
        // since the rock is not bought.
        if (game.Contains("red"))
            Drops(BallKind.Red, interval: 0.5f, gold: 40);
        if (game.Contains("bomb"))
            Drops(BallKind.Bomb, interval: 2.5f, gold: 5);
        if (game.Contains("rock"))
            Drops(BallKind.Rock, interval: 0.2f, gold: 1000, purchased: false);
        if (game.Contains("+65%"))
            state.Prestige.PrestigeGoldIncrease = 0.65f;
        if (game.Contains("every gold node"))
            foreach (var node in NodeId.All.Where(node => node.Branch != Branch.Prestige && node != NodeId.NP(35)))
                state.Prestige.SetBought(node);

        // The 59 seconds on top must add nothing, as only whole minutes pay.
        var earnings = OfflineEarnings.Of(
            TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(59),
            state.Balls,
            state.Prestige
        );

        Assert.Equal(gold, earnings.Gold);
    }

    [Fact]
    public void A_rate_past_the_largest_number_pays_nothing_for_no_time_and_the_largest_number_for_an_hour()
    {
        // 1.7e308 / 0.2 is beyond the range of a double and becomes infinity, and infinity times
        // zero minutes would be NaN. Hence the check on 59 seconds, which is no whole minute, as
        // well as on an hour.
        Drops(BallKind.Red, interval: 0.2f, gold: 1.7e308);
        Assert.Equal(0, OfflineEarnings.Of(TimeSpan.FromSeconds(59), state.Balls, state.Prestige).Gold);
        Assert.Equal(double.MaxValue, OfflineEarnings.Of(Hour, state.Balls, state.Prestige).Gold);
    }

    [Theory]
    // 2 x (3 + 1) = 8 points a minute before the divisor and its multiplier.
    [InlineData("", 1250.4000244140625)]
    [InlineData("PU12 NP8", 1563)]
    [InlineData("PU12 PU36 PU44 NP8 NP15 NP26 NP34 L4 L8", 8 * 6 * 1563)]
    [InlineData("PU12 PU36 PU44 NP8 NP15 NP26 NP34 L4", 8 * 5 / 2f * 1563)]
    [InlineData("PU12 PU36 PU44 NP8 NP15 NP26", 8 * 3 / 4f * 1563)]
    [InlineData("PU12 PU36 PU44 NP8", 8 * 2 / 6f * 1563)]
    public void The_prestige_points_rest_on_the_droppers_traffic_and_nine_nodes(string nodes, float points)
    {
        (state.Prestige.PrestigePointsIncrease, state.Prestige.PrestigePegChance) = (2, 1.9f);
        // The fractions are cut off first: 3.4 and 1.9 count as 3 and 1, which gives the 2 x (3 +
        // 1) above. At 0.9, further down, nothing is paid although the peg chance still holds a
        // whole 1.
        state.Balls.OfflineProgressTextChance = 3.4f;
        foreach (var node in nodes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            state.Prestige.SetBought(NodeId.All.Single(id => id.ToString() == node));

        Assert.Equal(points, OfflineEarnings.Of(DayAndABit, state.Balls, state.Prestige).PrestigePoints);

        state.Balls.OfflineProgressTextChance = 0.9f;
        Assert.Equal(0, OfflineEarnings.Of(DayAndABit, state.Balls, state.Prestige).PrestigePoints);
    }

    [Fact]
    public void The_panel_waits_for_its_OK_and_pays_once_with_the_points_cut()
    {
        (state.Prestige.PrestigePointsIncrease, state.Balls.OfflineProgressTextChance) = (127, 1);
        // Half a chance counts as none, so the one whole minute brings 127 x 1 / 10 = 12.7 points.
        // The panel holds the fraction, and only 12 are credited.
        state.Prestige.PrestigePegChance = 0.5f;
        state.Stats.TotalGold = 3;
        var offline = Leave(TimeSpan.FromMinutes(1.5));

        Assert.True(offline.IsShown);
        Assert.Equal((1, 12.7f), ((int)offline.Waiting!.Away.TotalMinutes, offline.Waiting.PrestigePoints));
        offline.ClickOk();
        offline.ClickOk();

        Assert.False(offline.IsShown);
        Assert.Equal(
            (0.7333333492279053, 12, 12),
            (state.Balls.Points, state.Prestige.PrestigePoints, state.Stats.TotalPRestigePoints.Value)
        );
        Assert.Equal(3 + state.Balls.Points, state.Stats.TotalGold);
    }

    [Fact]
    public void A_credit_never_wraps_a_count()
    {
        (state.Prestige.PrestigePoints, state.Stats.TotalPRestigePoints) = (int.MaxValue - 5, new(int.MaxValue - 5));
        (state.Prestige.PrestigePointsIncrease, state.Balls.OfflineProgressTextChance) = (1000, 100);
        // An hour at this rate brings far more than the 5 points left below the limit, so both
        // counts must stop at it, and the overflow must be recorded.
        var offline = Leave(Hour);
        offline.ClickOk();
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            (state.Prestige.PrestigePoints, state.Stats.TotalPRestigePoints.Value)
        );
        Assert.True(state.Prestige.PrestigePointsOverFlow > 0);
    }

    [Fact]
    public void The_stamp_reads_the_same_across_a_change_of_time_zone_and_a_stamp_from_the_future_counts_as_no_time()
    {
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        Launch().SetTime();
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\+02:00$", preferences.GetText(OfflineStamp.PreferenceKey));
        clock.Zone = TimeZoneInfo.Utc;
        clock.Now += Hour;
        Assert.Equal(60, (int)Launch().Waiting!.Away.TotalMinutes);

        // The stamp now lies two hours ahead of the clock. It still parses, so there are earnings
        // waiting, but they are for zero time.
        clock.Now -= 3 * Hour;
        var early = Launch();
        Assert.Equal((TimeSpan.Zero, 0), (early.Waiting!.Away, early.Waiting.Gold));
    }

    [Theory]
    [InlineData("12/31/2029 11:00:00 AM")]
    [InlineData("garbage")]
    public void A_stamp_that_does_not_parse_shows_the_panel_empty_and_pays_nothing(string stamp)
    {
        // The first case is a real date in another format, and it is refused just as the garbage
        // is.
        preferences.Set(OfflineStamp.PreferenceKey, stamp);
        var offline = Launch();
        Assert.True(offline.IsShown);
        Assert.Null(offline.Waiting);
        // Nothing is waiting, so nothing holds the stamp back: after these calls the next launch
        // finds one it can read.
        offline.SetTime();
        offline.ClickOk();
        Assert.Equal(0, state.Balls.Points);
        Assert.NotNull(Launch().Waiting);
    }

    [Fact]
    public void Earnings_hold_the_stamp_until_a_written_save_holds_them()
    {
        var offline = Leave(Hour);
        clock.Now += Hour;
        // The earnings have not been taken yet, so neither this call nor the save after it may
        // move the stamp.
        offline.SetTime();
        offline.OnSaved();
        offline.ClickOk();
        offline.SetTime();
        // Taken but not yet saved: the stamp is still the one from before both hours, so a crash
        // here would lose no time.
        Assert.Equal(120, (int)Launch().Waiting!.Away.TotalMinutes);

        // This save holds the earnings, and the stamp moves with it; no further SetTime is needed.
        offline.OnSaved();
        Assert.Equal(0, (int)Launch().Waiting!.Away.TotalMinutes);
    }

    [Fact]
    public void A_quit_takes_the_waiting_earnings_and_stamps_the_time_only_if_its_save_is_written()
    {
        var offline = Leave(Hour);
        // The callback reports whether the save was written. On false the state in memory has been
        // paid, but the stamp stays, so the next launch offers the same hour again.
        offline.Quit(() => false);
        Assert.Equal(44.000000953674316, state.Balls.Points);
        Assert.Equal(60, (int)Launch().Waiting!.Away.TotalMinutes);

        // Stands for a restart from the older save, since the launches here share one state
        // object.
        state.Balls.Points = 0;
        offline = Launch();
        offline.Quit(() => true);
        Assert.Equal(44.000000953674316, state.Balls.Points);
        Assert.Equal(0, (int)Launch().Waiting!.Away.TotalMinutes);
    }

    void Drops(BallKind kind, float interval, double gold, bool purchased = true)
    {
        // The dropper is on in every case, so a ball set up as not purchased is passed over for
        // that reason alone.
        var ball = state.Balls[kind];
        (ball.Purchased, ball.IsAutoPurchased, ball.AutoDropTime, ball.Gold) = (purchased, true, interval, gold);
    }

    /// <summary>Stamps the time, closes the game for a while and starts it again.</summary>
    OfflineProgression Leave(TimeSpan away)
    {
        Launch().SetTime();
        clock.Now += away;
        return Launch();
    }

    /// <summary>Plays the start of a launch up to the moment the panel opens.</summary>
    OfflineProgression Launch()
    {
        var scheduler = new Scheduler();
        var offline = new OfflineProgression(preferences, clock, state.Balls, state.Prestige, state.Stats);
        offline.Start(scheduler);
        // The clock advances with the scheduler, so a launch takes about 0.12 seconds of wall time
        // too. That is too little to change the whole minutes the tests count.
        while (scheduler.Now < 0.12)
        {
            scheduler.Tick();
            clock.Now += TimeSpan.FromSeconds(Scheduler.TickSeconds);
        }
        return offline;
    }

    sealed class WallClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
        public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

        /// <summary>
        /// The base class works out local time from this zone and GetUtcNow, so the tests do not
        /// depend on the zone of the machine they run on.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
