namespace Pegvault.Game.Localization;

/// <summary>The captions of the statistics tab.</summary>
public sealed record StatsTexts
{
    public required string RedPegSpawnChanceString { get; init; }
    public required string RedPegsHitString { get; init; }
    public required string RainbowPegSpawnChance { get; init; }
    public required string RainbowPegsHit { get; init; }
    public required string BombPegsSpawnChance { get; init; }
    public required string BombPegsHit { get; init; }
    public required string PurplePegsSpawnChance { get; init; }
    public required string PurplePegsHit { get; init; }
    public required string TotalPrestigePointsGained { get; init; }
    public required string TotalRestigePointsSpent { get; init; }
    public required string TotalGoldRush { get; init; }
    public required string TotalPRestigeRush { get; init; }
    public required string TotalGoldFromClear { get; init; }
    public required string TotalPrestigePointFromClear { get; init; }
    public required string TotalPrestigePointFromBucket { get; init; }
    public required string TotalGoldFromShooting { get; init; }
}
