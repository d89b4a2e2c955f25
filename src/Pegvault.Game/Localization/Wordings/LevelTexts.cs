namespace Pegvault.Game.Localization;

/// <summary>The ten levels, as their tooltips, their nodes and the level choice describe them.</summary>
public sealed record LevelTexts
{
    public required ByLevel Names { get; init; }
    public required ByLevel Buckets { get; init; }
    public required Func<string, string> LevelUnlockedString { get; init; }
    public required Func<string, string, string, string, string> LevelBoardsAndPegsString { get; init; }
    public required Func<string, string> LevelSelectedString { get; init; }
    public required Func<string, string> LevelBoardCountString { get; init; }
    public required Func<string, string, string> LevelPegsCountString { get; init; }
}
