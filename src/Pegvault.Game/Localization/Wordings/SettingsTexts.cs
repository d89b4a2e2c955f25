/*
 * Captions the settings screen in one language, with plain strings only, since none of these texts
 * takes a value. LocalizationStrings.Settings looks up the current language at each read, so a
 * screen that keeps a string shows the old language until it reads again, for which Changed and
 * Refreshed give the signal.
 */
namespace Pegvault.Game.Localization;

/// <summary>The settings screen.</summary>
public sealed record SettingsTexts
{
    public required string Title { get; init; }

    // The tabs, from the first.
    public required string GeneralTab { get; init; }
    public required string AchievementsTab { get; init; }
    public required string StatsTab { get; init; }
    public required string ChallengesTab { get; init; }

    // The general tab.
    public required string Resolution { get; init; }
    public required string FullScreen { get; init; }
    /// <summary>
    /// Within this record's expressions the bare name means this caption, not the Language type.
    /// </summary>
    public required string Language { get; init; }
    public required string Volume { get; init; }
    public required string SoundEffects { get; init; }
    public required string Music { get; init; }
    public required string PegSounds { get; init; }
    public required string BucketSounds { get; init; }
    public required string SaveGame { get; init; }
    public required string ResetGame { get; init; }
    public required string QuitGame { get; init; }
    public required string GameSaved { get; init; }
    /// <summary>
    /// The counterpart of GameSaved, for a save that did not succeed.
    /// </summary>
    public required string GameNotSaved { get; init; }
    public required string ResetQuestion { get; init; }
    public required string ResetYes { get; init; }
    public required string ResetNo { get; init; }

    // The link buttons' captions.
    public required string VideoLink { get; init; }
    public required string SocialLink { get; init; }
    public required string ChatLink { get; init; }
    public required string StoreLink { get; init; }

    // The positions of the pop-up density slider, from 1 up.
    public required string SliderNONE { get; init; }
    public required string SliderLatest { get; init; }
    /// <summary>
    /// The digit is not the slider's position: counting from SliderNONE at 1, this is position 3,
    /// Slider4Latest is 5 and SliderAll is 7.
    /// </summary>
    public required string Slider2Latest { get; init; }
    public required string Slider3Latest { get; init; }
    public required string Slider4Latest { get; init; }
    public required string SliderHalf { get; init; }
    public required string SliderAll { get; init; }
}
