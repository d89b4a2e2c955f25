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

    // The positions of the pop-up density slider, from 1 up.
    public required string SliderNONE { get; init; }
    public required string SliderLatest { get; init; }
    public required string Slider2Latest { get; init; }
    public required string Slider3Latest { get; init; }
    public required string Slider4Latest { get; init; }
    public required string SliderHalf { get; init; }
    public required string SliderAll { get; init; }
}
