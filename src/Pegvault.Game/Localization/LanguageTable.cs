using System.Globalization;

namespace Pegvault.Game.Localization;

/// <summary>What belongs to each language: its tag, the region that chooses it and its texts.</summary>
public static class LanguageTable
{
    static readonly Dictionary<Language, Row> Rows = new()
    {
        [Language.English] = new(Tag: "en", Region: "US", English.Texts),
        [Language.Chinese] = new(Tag: "zh-CN", Region: "CN", Chinese.Texts),
        [Language.Japanese] = new(Tag: "ja", Region: "JP", Japanese.Texts),
        [Language.Korean] = new(Tag: "ko", Region: "KR", Korean.Texts),
        [Language.Russian] = new(Tag: "ru", Region: "RU", Russian.Texts),
        [Language.German] = new(Tag: "de", Region: "DE", German.Texts),
        [Language.French] = new(Tag: "fr", Region: "FR", French.Texts),
        [Language.Spanish] = new(Tag: "es", Region: "ES", Spanish.Texts),
    };

    extension(Language language)
    {
        /// <summary>
        /// The BCP 47 tag by which a font is found: Chinese and Japanese draw the same character differently.
        /// </summary>
        public string Tag => Rows[language].Tag;

        public Texts Texts => Rows[language].Texts;

        /// <summary>The art of the language's flag button.</summary>
        public string Flag => $"flags/{language.ToString().ToLowerInvariant()}";
    }

    /// <summary>The language of a two-letter region code; English for every region without one of its own.</summary>
    public static Language OfRegion(string region) =>
        Rows.Keys.FirstOrDefault(language => Rows[language].Region == region, Language.English);

    /// <summary>The language of the culture's region; English if it has no region.</summary>
    public static Language OfCulture(CultureInfo culture)
    {
        // RegionInfo would take the name of the neutral culture "de" for the region DE.
        if (culture.IsNeutralCulture)
            return Language.English;
        try
        {
            return OfRegion(new RegionInfo(culture.Name).TwoLetterISORegionName);
        }
        catch (ArgumentException)
        {
            return Language.English;
        }
    }

    sealed record Row(string Tag, string Region, Texts Texts);
}
