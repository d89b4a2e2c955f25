namespace Pegvault.Game.Localization;

/// <summary>The panel that pays for the time away.</summary>
public sealed record OfflineTexts
{
    public required string WelcomeBack { get; init; }
    public required string Ok { get; init; }
    public required Func<string, string, string, string, string> TimePassed { get; init; }
    public required Func<string, string, string> Gains { get; init; }
}
