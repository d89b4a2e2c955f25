namespace Pegvault.Game.Localization;

/// <summary>
/// Every wording of one language, grouped by screen. All members are required, so a language that lacks a text does
/// not compile.
/// </summary>
/// <remarks>
/// A fixed text is a string. A text with values is a function of those values, which arrive already written out: the
/// formatters decide which value goes in and in which form, and a language only decides where it stands.
/// </remarks>
public sealed record Texts
{
    public required BoardTexts Board { get; init; }
    public required BallTexts Balls { get; init; }
    public required ShopTexts Shop { get; init; }
    public required LevelTexts Levels { get; init; }
    public required TreeTexts Tree { get; init; }
    public required VaultrisingTexts Vaultrising { get; init; }
    public required ChallengeTexts Challenges { get; init; }
    public required AchievementTexts Achievements { get; init; }
    public required StatsTexts Stats { get; init; }
    public required OfflineTexts Offline { get; init; }
    public required SettingsTexts Settings { get; init; }
    public required TutorialTexts Tutorial { get; init; }
}
