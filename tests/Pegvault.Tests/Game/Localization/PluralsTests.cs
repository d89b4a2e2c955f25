/*
 * Checks that a word agrees with the number beside it, in the plural rules themselves and in the
 * texts built on them. Plurals takes the number as already formatted text, so signs, both decimal
 * marks and short forms such as 5m have to be understood. The later tests read whole sentences
 * from the languages' texts and from the prestige nodes, with the colour tags stripped so that
 * only the words are compared.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Localization;

public class PluralsTests
{
    /// <summary>
    /// The three words are the forms for one, for a few and for many. The last digit decides,
    /// except that 11 to 14 take the form for many: 21 is like 1 and 22 like 2, but 111 is like 5.
    /// A fraction takes the form for a few with either decimal mark, and a short form such as 5m
    /// takes the one for many.
    /// </summary>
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

    /// <summary>
    /// The suffix counts: 1m is a million and takes the plural in both languages, though its digits
    /// read 1. The two differ at 0 and 1,5, which are singular in French and plural in German.
    /// </summary>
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
        // After "у" the noun stands in the genitive, so 22 takes "шаров" here and not the "шара"
        // of plain counting. One ball has a text of its own, while the other counts share one.
        var goals = Language.Russian.Texts.Challenges;
        Assert.Equal(
            ["у 1 шара", "у 5 шаров", "у 12 шаров", "у 22 шаров"],
            new[] { goals.ReachAutoOneBall("1") }
                .Concat(new[] { "5", "12", "22" }.Select(goals.ReachAutoCHstring))
                .Select(goal => goal[goal.IndexOf("у ", StringComparison.Ordinal)..])
        );
    }

    /// <summary>
    /// The numbers 1, 3, 11 and 22 take Russian through all three forms, with 11 minutes as the
    /// exception to the last-digit rule.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, "Прошедшее время: 1 день 3 часа 11 минут 22 секунды", " 1 очко престижа!")]
    [InlineData(
        Language.French,
        "Temps écoulé\u00A0: 1 jour 3 heures 11 minutes 22 secondes",
        " 1 point de prestige\u00A0!"
    )]
    [InlineData(
        Language.German,
        "Vergangene Zeit: 1 Tag 3 Stunden 11 Minuten 22 Sekunden",
        " 1 Prestigepunkt eingebracht hat!"
    )]
    [InlineData(
        Language.Spanish,
        "Tiempo transcurrido: 1 día 3 horas 11 minutos 22 segundos",
        " 1 punto de prestigio!"
    )]
    public void The_time_away_and_its_prestige_points_take_the_form_of_their_numbers(
        Language language,
        string timePassed,
        string gainsEnd
    )
    {
        var offline = language.Texts.Offline;
        Assert.Equal(timePassed, RichText.WithoutTags(offline.TimePassed("1", "3", "11", "22")));
        // The space that opens the expected ending keeps the 1 from matching the tail of a larger
        // number such as 11.
        Assert.EndsWith(gainsEnd, RichText.WithoutTags(offline.Gains("5m", "1")));
    }

    // PU13 asks for 4 prestige pegs a point, PU15 for 1, and PU16 gives 2 points for 1.
    [Theory]
    [InlineData(Language.German, "PU13", "Du erhältst 1 zusätzlichen Prestigepunkt für je 4 getroffene Prestige-Pegs.")]
    [InlineData(
        Language.German,
        "PU15",
        "Du erhältst 1 zusätzlichen Prestigepunkt für jeden getroffenen Prestige-Peg."
    )]
    [InlineData(
        Language.German,
        "PU16",
        "Du erhältst 2 zusätzliche Prestigepunkte für jeden getroffenen Prestige-Peg."
    )]
    [InlineData(
        Language.French,
        "PU13",
        "Vous recevez 1 point de prestige supplémentaire tous les 4 pions de prestige touchés."
    )]
    [InlineData(
        Language.French,
        "PU15",
        "Vous recevez 1 point de prestige supplémentaire pour chaque pion de prestige touché."
    )]
    [InlineData(
        Language.French,
        "PU16",
        "Vous recevez 2 points de prestige supplémentaires pour chaque pion de prestige touché."
    )]
    [InlineData(
        Language.Spanish,
        "PU13",
        "Recibirás 1 punto de prestigio extra por cada 4 pegs de prestigio golpeados."
    )]
    [InlineData(Language.Spanish, "PU15", "Recibirás 1 punto de prestigio extra por cada peg de prestigio golpeado.")]
    [InlineData(Language.Spanish, "PU16", "Recibirás 2 puntos de prestigio extra por cada peg de prestigio golpeado.")]
    [InlineData(
        Language.Russian,
        "PU13",
        "Вы получите 1 дополнительное очко престижа за каждые 4 сбитых колышка престижа."
    )]
    [InlineData(
        Language.Russian,
        "PU15",
        "Вы получите 1 дополнительное очко престижа за каждый сбитый колышек престижа."
    )]
    [InlineData(
        Language.Russian,
        "PU16",
        "Вы получите 2 дополнительных очка престижа за каждый сбитый колышек престижа."
    )]
    public void A_clear_bonus_node_names_one_prestige_peg_in_the_singular(Language language, string label, string line)
    {
        var strings = TestStrings.English();
        // The choice takes effect at once: the node's lines are read in the new language without a
        // tick of any scheduler.
        strings.ChooseLanguage(language);
        var node = PrestigeTree.Nodes.Single(node => node.Id.ToString() == label);
        // Only the first line is compared, for it holds the bonus. With 4 pegs a point the
        // sentence states the number; with 1 it says "each" and drops the figure.
        Assert.Equal(line, RichText.WithoutTags(strings.NodeLines(node)[0]));
    }
}
