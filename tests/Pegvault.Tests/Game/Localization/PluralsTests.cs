using Pegvault.Game.Localization;

namespace Pegvault.Tests.Game.Localization;

public class PluralsTests
{
    [Theory]
    [InlineData("1", "шар")]
    [InlineData("21", "шар")]
    [InlineData("101", "шар")]
    [InlineData("-1", "шар")]
    [InlineData("2", "шара")]
    [InlineData("4", "шара")]
    [InlineData("22", "шара")]
    [InlineData("1,5", "шара")]
    [InlineData("0.5", "шара")]
    [InlineData("0", "шаров")]
    [InlineData("5", "шаров")]
    [InlineData("11", "шаров")]
    [InlineData("12", "шаров")]
    [InlineData("14", "шаров")]
    [InlineData("111", "шаров")]
    [InlineData("25000", "шаров")]
    [InlineData("5m", "шаров")]
    public void Russian_counts_take_the_form_of_their_last_digits(string number, string word) =>
        Assert.Equal(word, Plurals.Russian(number, "шар", "шара", "шаров"));

    [Theory]
    [InlineData("0", "point", "Punkte")]
    [InlineData("1", "point", "Punkt")]
    [InlineData("+1", "point", "Punkt")]
    [InlineData("1,5", "point", "Punkte")]
    [InlineData("2", "points", "Punkte")]
    [InlineData("21", "points", "Punkte")]
    [InlineData("1.5m", "points", "Punkte")]
    [InlineData("1m", "points", "Punkte")]
    public void French_keeps_the_singular_below_two_and_German_for_one_alone(
        string number,
        string french,
        string german
    )
    {
        Assert.Equal(french, Plurals.French(number, "point", "points"));
        Assert.Equal(german, Plurals.OneOrMany(number, "Punkt", "Punkte"));
    }

    [Fact]
    public void The_four_auto_drop_goals_read_correctly_in_Russian()
    {
        var goals = Language.Russian.Texts.Challenges;
        Assert.Equal(
            ["у 1 шара", "у 5 шаров", "у 12 шаров", "у 22 шаров"],
            new[] { goals.ReachAutoOneBall("1") }
                .Concat(new[] { "5", "12", "22" }.Select(goals.ReachAutoCHstring))
                .Select(goal => goal[goal.IndexOf("у ", StringComparison.Ordinal)..])
        );
    }
}
