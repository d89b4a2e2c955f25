using System.Globalization;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Localization;

/// <summary>
/// The texts in the player's language. Fixed ones are read from their screen's group (<c>strings.Shop.MaxString</c>);
/// those with values come from the formatters that extend this class (<c>strings.LevelSelected(3)</c>).
/// </summary>
public sealed class LocalizationStrings
{
    const string PreferenceKey = "languageSelected";
    const float RefreshDelay = 0.1f;

    readonly Preferences preferences;
    readonly IRoutineOwner routines;
    readonly bool isMobile;

    /// <summary>Starts in the stored language or, the first time, in that of the culture's region.</summary>
    public LocalizationStrings(CultureInfo culture, Preferences preferences, IRoutineOwner routines, bool isMobile)
    {
        this.preferences = preferences;
        this.routines = routines;
        this.isMobile = isMobile;
        Numbers = new(culture);
        ChooseLanguage(isMobile ? Language.English : StoredLanguage ?? LanguageTable.OfCulture(culture));
    }

    /// <summary>Raised at once by every choice of language.</summary>
    public event Action? Changed;

    /// <summary>Raised 0.1 s after every choice of language, the one at the start included.</summary>
    public event Action? Refreshed;

    public Language Language { get; private set; }

    /// <summary>Numbers follow the device's culture, whatever the language.</summary>
    public Numbers Numbers { get; }

    public Texts Texts => isMobile && Language == Language.English ? English.PhoneTexts : Language.Texts;

    public BoardTexts Board => Texts.Board;
    public BallTexts Balls => Texts.Balls;
    public ShopTexts Shop => Texts.Shop;
    public LevelTexts Levels => Texts.Levels;
    public TreeTexts Tree => Texts.Tree;
    public VaultrisingTexts Vaultrising => Texts.Vaultrising;
    public ChallengeTexts Challenges => Texts.Challenges;
    public AchievementTexts Achievements => Texts.Achievements;
    public StatsTexts Stats => Texts.Stats;
    public OfflineTexts Offline => Texts.Offline;
    public SettingsTexts Settings => Texts.Settings;
    public TutorialTexts Tutorial => Texts.Tutorial;

    Language? StoredLanguage =>
        (Language?)preferences.GetInt(PreferenceKey, (int)Language.English, (int)Language.Spanish);

    public void ChooseLanguage(Language language)
    {
        Language = language;
        // The two layouts share their preferences, and the phone's English is not the player's choice.
        if (!isMobile)
            preferences.Set(PreferenceKey, (int)language);
        routines.After(RefreshDelay, () => Refreshed?.Invoke());
        Changed?.Invoke();
    }
}
