/*
 * Gives one language's achievement goals to the code that reads LocalizationStrings.Achievements.
 * A goal with a value in it is a function: the caller passes the value as finished text and gets
 * the whole sentence back, so the language alone decides where the value stands. A goal without
 * one is a plain string. The members can be set only while the record is being created, and a
 * language that leaves one out does not compile.
 */
namespace Pegvault.Game.Localization;

/// <summary>The goals of the achievements. The achievement table says which one each shows.</summary>
public sealed record AchievementTexts
{
    /// <summary>The caption of the count of unlocked achievements.</summary>
    public required string AchievementsUnlocked { get; init; }
    /// <summary>
    /// Takes no value, unlike CompleteChallenges, so a count can only stand in the wording itself.
    /// </summary>
    public required string Chall1String { get; init; }
    public required Func<string, string> CompleteChallenges { get; init; }
    /// <summary>
    /// A shortened amount such as "5m" is a valid argument; the rules in Plurals give it the plural
    /// for many.
    /// </summary>
    public required Func<string, string> HaveGold { get; init; }
    public required Func<string, string> HitPegs { get; init; }
    public required Func<string, string> HitRedPegs { get; init; }
    public required Func<string, string> HitRainbowPegs { get; init; }
    public required Func<string, string> HitBombPegs { get; init; }
    public required Func<string, string> HitPurplePegs { get; init; }
    public required string Purchase1Ballstring { get; init; }
    public required Func<string, string> PurchaseBalls { get; init; }
    public required Func<string, string> UnlockLevel { get; init; }
    public required Func<string, string> HavePrestigePoints { get; init; }
    public required Func<string, string> ShootBalls { get; init; }
    public required Func<string, string> DropBalls { get; init; }
    public required Func<string, string> PurchaseUpgrades { get; init; }
    public required Func<string, string> ShootAtOnce { get; init; }
    public required string ClearBoardString { get; init; }
    public required Func<string, string> ClearBoards { get; init; }
    public required string FullyChargeACHstring { get; init; }
    public required Func<string, string> FullyCharge { get; init; }
    public required string GoldRushACH { get; init; }
    public required Func<string, string> GoldRushACH2 { get; init; }
    public required string PrestigeRushACH { get; init; }
    public required Func<string, string> PrestigeRushACH2 { get; init; }
    public required string AllBufsString { get; init; }
}
