/*
 * Checks how LocalizationStrings picks, stores and announces the language. Start builds it over
 * the preferences and scheduler of the test, so a second Start within one test acts as the next
 * launch and sees what the first one stored. The number format comes from the culture passed in
 * and not from the language, so the two are checked apart. The last test follows a change through
 * a whole game, down to a label and its typeface.
 */
using System.Globalization;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Localization;

public class LanguageChoiceTests
{
    const string Key = "languageSelected";

    readonly Scheduler scheduler = new();
    readonly Preferences preferences;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one begins with an empty store and a
    /// scheduler at rest.
    /// </summary>
    public LanguageChoiceTests() => preferences = new(new MemoryFileStore(), scheduler, new MemoryLog());

    /// <summary>
    /// Only the full names of known regions choose a language; fr-CA, zh-TW and the bare "de" fall
    /// back to English. The decimal mark still follows the culture, so fr-CA gives English words
    /// with "0,5".
    /// </summary>
    [Theory]
    [InlineData("zh-CN", Language.Chinese, "0.5")]
    [InlineData("ja-JP", Language.Japanese, "0.5")]
    [InlineData("ko-KR", Language.Korean, "0.5")]
    [InlineData("ru-RU", Language.Russian, "0,5")]
    [InlineData("de-DE", Language.German, "0,5")]
    [InlineData("fr-FR", Language.French, "0,5")]
    [InlineData("es-ES", Language.Spanish, "0,5")]
    [InlineData("fr-CA", Language.English, "0,5")]
    [InlineData("zh-TW", Language.English, "0.5")]
    [InlineData("de", Language.English, "0,5")]
    [InlineData("", Language.English, "0.5")]
    public void The_first_start_takes_and_stores_the_language_of_the_region_and_keeps_its_decimal_mark(
        string culture,
        Language language,
        string half
    )
    {
        var strings = Start(culture);
        Assert.Equal(language, strings.Language);
        Assert.Equal((int)language, preferences.GetInt(Key));
        Assert.Equal(half, strings.Numbers.F1(0.5f));
    }

    /// <summary>
    /// The numbers 0 and 9 name no language, so the region decides and fr-FR gives French.
    /// </summary>
    [Theory]
    [InlineData(1, Language.English)]
    [InlineData(8, Language.Spanish)]
    [InlineData(0, Language.French)]
    [InlineData(9, Language.French)]
    public void A_stored_language_holds_over_the_region_unless_it_names_none(int stored, Language language)
    {
        preferences.Set(Key, stored);
        var strings = Start("fr-FR");
        Assert.Equal(language, strings.Language);
        Assert.Equal("0,5", strings.Numbers.F1(0.5f));
    }

    [Fact]
    public void The_phone_layout_has_its_own_English_tutorial_and_leaves_the_stored_language()
    {
        preferences.Set(Key, (int)Language.Russian);
        var phone = Start("de-DE", isMobile: true);
        Assert.Equal(Language.English, phone.Language);
        Assert.DoesNotContain("TAB", phone.Tutorial.TutString6);
        Assert.Contains("TAB", TestStrings.English().Tutorial.TutString6);
        // Started after the phone, this shows that the phone's English did not overwrite the
        // stored Russian.
        Assert.Equal(Language.Russian, Start("de-DE").Language);
    }

    [Fact]
    public void A_choice_is_stored_and_announced_at_once_and_every_choice_refreshes_a_tenth_of_a_second_later()
    {
        var strings = Start("en-US");
        var heard = new List<string>();
        strings.Changed += () => heard.Add($"{scheduler.Ticks} changed to {strings.Language.Tag}");
        strings.Refreshed += () => heard.Add($"{scheduler.Ticks} refreshed in {strings.Language.Tag}");

        // This tick sets the choice apart from the start. The start at tick 0 and the choice at
        // tick 1 each refresh six ticks later, at 6 and 7; the first of these already reports
        // Chinese, because the handler reads the language when it is called.
        scheduler.Tick();
        strings.ChooseLanguage(Language.Chinese);
        while (scheduler.Now < 1)
            scheduler.Tick();

        Assert.Equal(["1 changed to zh-CN", "6 refreshed in zh-CN", "7 refreshed in zh-CN"], heard);
        Assert.Equal(Language.Chinese, Start("en-US").Language);
    }

    [Fact]
    public void A_flag_rewords_what_is_shown_by_the_next_tick_and_draws_it_in_the_languages_face()
    {
        var game = TestGame.Start(host: host => host with { Fonts = new FacePerLanguage() });
        var strings = game.Scene.Core.Strings;
        var label = game.Scene.Core.Layers.Column.AddLabel(default, 400, 20).Says(() => strings.Shop.AutoDropOn);

        strings.ChooseLanguage(Language.Korean);
        // One tick has to be enough: the label asks its delegate again without waiting for the
        // delayed refresh.
        game.Tick();

        Assert.Equal("자동 드롭 <color=green>(켬)", label.Text);
        Assert.Equal("ko", ((FacePerLanguage.Face)game.Stage.Typeface).Tag);
    }

    LocalizationStrings Start(string culture, bool isMobile = false) =>
        new(CultureInfo.GetCultureInfo(culture), preferences, scheduler, isMobile);

    /// <summary>
    /// Gives each language a face that carries the tag it was asked for, so the test can tell which
    /// one the stage draws with.
    /// </summary>
    sealed class FacePerLanguage : IFonts
    {
        public ITypeface For(string languageTag) => new Face(languageTag);

        public sealed record Face(string Tag) : ITypeface
        {
            public float Advance(int codePoint) => 0.5f;
        }
    }
}
