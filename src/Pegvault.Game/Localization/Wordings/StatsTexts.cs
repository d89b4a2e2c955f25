/*
 * Names the groups and lines of the statistics tab in one language, read through
 * LocalizationStrings.Stats. Every member is a plain string without a value, so a caption cannot
 * change its form with the number shown beside it and has to read well for 0, 1 and many. The
 * members fall into titles, captions that are always open and captions that start out masked, but
 * that division lives only in the comments: all have the same type, and the code that shows them
 * must know which is which.
 */
namespace Pegvault.Game.Localization;

/// <summary>The captions of the statistics tab.</summary>
public sealed record StatsTexts
{
    // The titles of its groups.
    public required string GoldTitle { get; init; }
    public required string PrestigeTitle { get; init; }
    public required string PegsTitle { get; init; }
    public required string ChancesTitle { get; init; }
    public required string PlayTitle { get; init; }
    public required string TreeTitle { get; init; }

    // The captions of the lines that are always open.
    public required string TotalGold { get; init; }
    public required string TotalPegGold { get; init; }
    public required string TotalPitGold { get; init; }
    public required string TotalPegsHit { get; init; }
    public required string GreenPegsHit { get; init; }
    public required string GoldenPegsHit { get; init; }
    public required string PrestigePegsHit { get; init; }
    public required string TotalGoldSpent { get; init; }
    public required string TotalBallsShot { get; init; }
    public required string TotalBallsDropped { get; init; }
    public required string TotalBoardsCleared { get; init; }
    public required string TotalBallsPit { get; init; }
    public required string TimesFullyCharge { get; init; }
    public required string GreenPegChance { get; init; }
    public required string GoldenPegChance { get; init; }
    public required string PrestigePegChance { get; init; }
    public required string PrestigeUpgradesPurchased { get; init; }
    public required string LevelsUnlocked { get; init; }
    public required string TotalPegsUnlocked { get; init; }
    public required string TotalGoldIncrease { get; init; }
    public required string BallsShotGoldIncrease { get; init; }
    public required string PrestigePegPoints { get; init; }

    // The captions that are masked until the tree opens their lines.
    public required string RedPegSpawnChanceString { get; init; }
    /// <summary>
    /// Holds the full caption, as do the others in this group. Nothing in the record hides it, so
    /// the reader must check that the line is open before showing it.
    /// </summary>
    public required string RedPegsHitString { get; init; }
    public required string RainbowPegSpawnChance { get; init; }
    public required string RainbowPegsHit { get; init; }
    public required string BombPegsSpawnChance { get; init; }
    public required string BombPegsHit { get; init; }
    public required string PurplePegsSpawnChance { get; init; }
    public required string PurplePegsHit { get; init; }
    public required string TotalPrestigePointsGained { get; init; }
    /// <summary>
    /// The spelling is part of the name that each language sets, so renaming it means changing
    /// every language in the same step.
    /// </summary>
    public required string TotalRestigePointsSpent { get; init; }
    public required string TotalGoldRush { get; init; }
    public required string TotalPRestigeRush { get; init; }
    public required string TotalGoldFromClear { get; init; }
    /// <summary>
    /// A caption separate from TotalPrestigePointsGained and TotalPrestigePointFromBucket; all
    /// three are strings, so a swapped pair compiles and shows only on the screen.
    /// </summary>
    public required string TotalPrestigePointFromClear { get; init; }
    public required string TotalPrestigePointFromBucket { get; init; }
    public required string TotalGoldFromShooting { get; init; }
}
