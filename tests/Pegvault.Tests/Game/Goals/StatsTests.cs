/*
 * Checks the texts of the statistics against state that is set by hand. Value finds a line of
 * StatsTable by its English caption and formats it from the two state objects, while the green
 * chance is worked out only by Statistics.DisplayAllStats.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Tests.Game.Localization;

namespace Pegvault.Tests.Game.Goals;

public class StatsTests
{
    readonly AllStats stats = new();
    readonly PrestigeState prestige = new();

    /// <summary>
    /// These chances are percentages already, so 9.5 reads 9.5%; the gold increase in the next test
    /// is a fraction, and 0.65 reads 65%.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "9.5%")]
    [InlineData(9f, "9%")]
    [InlineData(0.25f, "0.3%")]
    public void A_chance_shows_one_decimal_only_when_it_has_a_fraction(float chance, string shown)
    {
        prestige.GoldenPegChance = chance;
        Assert.Equal(shown, Value("Golden peg spawn chance:"));
    }

    [Fact]
    public void Values_are_short_whole_or_out_of_their_totals()
    {
        (stats.TotalGold, stats.TotalBoardsCleared, stats.PrestigeUpgradesPurchased) = (1_234_567, new(1_234_567), 3);
        prestige.PrestigeGoldIncrease = 0.65f;
        Assert.Equal(
            ["1.235m", "1234567", "3/176", "1/10", "3/7", "65%"],
            [
                Value("Total gold gained:"),
                Value("Total boards cleared:"),
                Value("Prestige upgrades purchased:"),
                Value("Levels unlocked:"),
                Value("Peg types unlocked:"),
                Value("Total gold increase:"),
            ]
        );
    }

    [Fact]
    public void The_green_chance_is_what_the_others_leave_and_changes_only_when_the_statistics_are_shown()
    {
        (prestige.GoldenPegChance, prestige.RedPegChance, prestige.PurplePegChance) = (9.5f, 2.2f, 0.1f);
        // Setting the other chances leaves the stored 90 alone; showing the statistics then takes
        // 12.8 from 100 and stores 87.2.
        Assert.Equal(90, stats.GreenPegChance);
        new Statistics(stats, prestige).DisplayAllStats();
        Assert.Equal(100 - (9.5f + 1 + 2.2f + 0 + 0 + 0.1f), stats.GreenPegChance);
    }

    string Value(string caption)
    {
        var strings = TestStrings.English();
        // Single throws unless exactly one line bears the caption, so a reworded caption fails
        // here.
        var line = StatsTable
            .Groups.SelectMany(group => group.Lines)
            .Single(line => line.Caption(strings.Stats) == caption);
        return line.ValueText(stats, prestige, strings.Numbers);
    }
}
