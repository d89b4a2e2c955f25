/*
 * Holds the texts of each language against the English ones, both flattened by TextCatalogue.
 * Faulty does the comparison: it gives the paths whose text is empty or whose figures differ from
 * the English, apart from the exceptions in SpelledOut and CountedOut. One test feeds it careless
 * texts to prove that it notices them. The other tests look at tags, glyphs, flags and the
 * agreement of French and Spanish wordings.
 */
using Pegvault.Desktop.Rendering;
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Localization;

public class TranslationTests
{
    static readonly Dictionary<string, string> English = TextCatalogue.Of(Language.English.Texts);
    static readonly SystemFonts Fonts = new();

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_worded_and_carries_the_values_of_the_English_one(Language language)
    {
        var texts = TextCatalogue.Of(language.Texts);
        // Faulty gives only paths, so the text is looked up again to show the wording in the
        // failure message.
        var faults = Faulty(language.Texts).Select(path => $"{path}: \"{texts[path]}\"");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tag_parses_and_the_languages_face_draws_every_character(Language language)
    {
        var face = (SystemTypeface)Fonts.For(language.Tag);
        // A '<' that is left after WithoutTags belongs to a tag that was not recognised, and it is
        // reported ahead of missing characters. Runes are tested instead of chars, so a surrogate
        // pair counts as one character; line breaks need no glyph.
        var faults =
            from text in TextCatalogue.Of(language.Texts)
            let plain = RichText.WithoutTags(text.Value)
            let missing = plain.EnumerateRunes().Where(rune => rune.Value != '\n' && !face.CanDraw(rune.Value))
            let fault = plain.Contains('<') ? "has a malformed tag"
            : missing.Any() ? $"has characters that no font draws: {string.Concat(missing)}"
            : null
            where fault is not null
            select $"{text.Key} {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void Chinese_and_Japanese_draw_the_characters_that_they_share_from_faces_of_their_own()
    {
        // This character has a single code point but is drawn differently in Chinese and Japanese,
        // so a shared font family would give one of them the wrong shape.
        string FamilyOf(Language language) => ((SystemTypeface)Fonts.For(language.Tag)).FamilyOf('骨');
        Assert.NotEqual(FamilyOf(Language.Chinese), FamilyOf(Language.Japanese));
    }

    [Fact]
    public void Every_language_has_a_flag()
    {
        var art = new ArtLibrary(ContentFolder.Shipped);
        Assert.All(Enum.GetValues<Language>(), language => Assert.Contains(language.Flag, art.Names));
    }

    [Theory]
    // The head noun of a kind's name, and the forms of "equipped" that agree with it.
    [InlineData(Language.French, "Bille ", "ÉQUIPÉE", "Ballon ", "ÉQUIPÉ")]
    [InlineData(Language.Spanish, "Bola ", "EQUIPADA", "Balón ", "EQUIPADO")]
    public void Equipped_agrees_with_every_kinds_name(
        Language language,
        string feminineNoun,
        string feminine,
        string masculineNoun,
        string masculine
    )
    {
        var texts = language.Texts;
        Assert.All(
            BallKinds.All,
            kind =>
            {
                var names = texts.Balls.Names(kind);
                // The expected form follows from the noun that starts the name: a French name with
                // "Bille " needs "ÉQUIPÉE" in the shop and "équipée" after the name. A name with
                // neither noun throws, so a new noun has to be added here.
                var agreeing =
                    names.Name.StartsWith(feminineNoun, StringComparison.Ordinal) ? feminine
                    : names.Name.StartsWith(masculineNoun, StringComparison.Ordinal) ? masculine
                    : throw new InvalidOperationException($"{names.Name} has neither noun.");
                Assert.Equal(agreeing, texts.Shop.Equipped(kind));
                Assert.Equal($"{names.Name} {agreeing.ToLowerInvariant()}", names.Equipped);
            }
        );
    }

    [Fact]
    public void A_lost_value_a_changed_number_and_an_empty_text_are_found()
    {
        var texts = Language.English.Texts;
        // GoldRushString2 loses its second value, BombPeg3Balls changes its number and MaxString
        // is empty. PrestigeRush2 must pass: it only swaps the order of its values, and the 9.5
        // goes away with its tag.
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

    /// <summary>
    /// Sets are compared, so order and repetition don't matter, but a figure too few or too many is
    /// a fault.
    /// </summary>
    static IEnumerable<string> Faulty(Texts texts) =>
        TextCatalogue
            .Of(texts)
            .Where(text =>
                text.Value.Length == 0
                || !Values(text.Value)
                    .SetEquals(
                        Values(English[text.Key]).Except(SpelledOut(texts, text.Key)).Union(CountedOut(texts, text.Key))
                    )
            )
            .Select(text => text.Key);

    /// <summary>
    /// "{0}X for 1.5 s" gives "{0}" and "1.5".
    /// </summary>
    static HashSet<string> Values(string text) => [.. TestStrings.Figures(text).Split(' ')];

    /// <summary>The figures that a language writes as a word.</summary>
    static IEnumerable<string> SpelledOut(Texts texts, string key) =>
        texts == Language.French.Texts && key == "Tree.PrestigePointBucketAmount" ? ["1"] : [];

    /// <summary>The figures that a language writes for a word: "for each second" is "for each 1 second saved".</summary>
    static IEnumerable<string> CountedOut(Texts texts, string key) =>
        (texts == Language.Japanese.Texts || texts == Language.Korean.Texts) && key == "Tree.ClearTimerAmount"
            ? ["1"]
            : [];
}
