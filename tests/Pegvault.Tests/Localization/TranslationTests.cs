/*
 * Holds the texts of each language against the English ones. TextCatalogue.Of turns a Texts value
 * into texts keyed by path, and Faulty yields the paths whose text is empty or carries other
 * figures than English. The second test runs Faulty on a damaged English copy, so that the first
 * cannot pass merely because nothing is ever found.
 */
using Pegvault.Game.Localization;

namespace Pegvault.Tests.Localization;

public class TranslationTests
{
    static readonly Dictionary<string, string> English = TextCatalogue.Of(Language.English.Texts);

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_worded_and_carries_the_values_of_the_English_one(Language language)
    {
        var texts = TextCatalogue.Of(language.Texts);
        var faults = Faulty(language.Texts).Select(path => $"{path}: \"{texts[path]}\"");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void A_lost_value_a_changed_number_and_an_empty_text_are_found()
    {
        var texts = Language.English.Texts;
        var careless = texts with
        {
            Tree = texts.Tree with
            {
                GoldRushString2 = (times, _) => $"{times}X",
                BombPeg3Balls = "4",
                PrestigeRush2 = (times, seconds) => $"<size=9.5>Another order is fine: {seconds} s, {times}X",
            },
            Shop = texts.Shop with { MaxString = "" },
        };
        Assert.Equal(["Shop.MaxString", "Tree.BombPeg3Balls", "Tree.GoldRushString2"], Faulty(careless).Order());
    }

    static IEnumerable<string> Faulty(Texts texts) =>
        TextCatalogue
            .Of(texts)
            .Where(text => text.Value.Length == 0 || !Values(text.Value).SetEquals(Values(English[text.Key])))
            .Select(text => text.Key);

    /// <summary>
    /// A set forgets order and repeats, so a translation may put seconds before times, as
    /// PrestigeRush2 does here, while GoldRushString2 without its seconds is caught.
    /// </summary>
    static HashSet<string> Values(string text) => [.. TestStrings.Figures(text).Split(' ')];
}
