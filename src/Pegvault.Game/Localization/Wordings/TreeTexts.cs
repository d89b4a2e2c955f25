/*
 * Carries the wording of the node panel as one set of values, fixed once the record is built. A
 * sentence that never varies is a plain string; one with values in it is a function that takes
 * them as text and returns the finished line. Numbers are therefore turned into text by the
 * caller, before the call. Since each member is required, a new one must be supplied by every
 * object initializer of this record, or that code does not compile.
 */
namespace Pegvault.Game.Localization;

/// <summary>The prestige tree: the lines of the node panel.</summary>
public sealed record TreeTexts
{
    // The gold branch.
    public required Func<string, string> GoldGainIncreaseString { get; init; }
    public required Func<string, string> GoldenPegChanceString { get; init; }
    public required string ClearBonusString { get; init; }
    public required Func<string, string> ClearBonusAmountString { get; init; }
    public required string BucketGoldClear { get; init; }
    public required Func<string, string> BucketGoldClear2 { get; init; }
    public required string ClearTimerString { get; init; }
    /// <summary>
    /// Both arguments are strings, so the compiler cannot catch a swapped pair: the wording and its
    /// caller must agree on the order. The same holds for the other functions of two values below.
    /// </summary>
    public required Func<string, string, string> ClearTimerAmount { get; init; }
    public required Func<string, string, string> GoldDoubleOrMoreChances { get; init; }
    public required Func<string, string, string> GoldBucketDoubleOrMoreChances { get; init; }
    public required Func<string, string> GoldRushString { get; init; }
    public required Func<string, string, string> GoldRushString2 { get; init; }

    // The prestige branch.
    public required Func<string, string> PrestigePegChanceString { get; init; }
    public required Func<string, string> PrestigePointsString { get; init; }
    public required string PrestigeClearBonus { get; init; }
    public required Func<string, string> PrestigeClearBonus2 { get; init; }
    /// <summary>
    /// Takes two values where the member before it takes one, so the two cannot stand in for each
    /// other.
    /// </summary>
    public required Func<string, string, string> PrestigeClearBonusAmount { get; init; }
    public required string PrestigePointBucket { get; init; }
    public required Func<string, string> PrestigePointBucketAmount { get; init; }
    public required Func<string, string, string> Prestige2XorMore { get; init; }
    public required Func<string, string> PrestigeRush { get; init; }
    public required Func<string, string, string> PrestigeRush2 { get; init; }

    // The branch of new pegs.
    public required Func<string, string> FirstRedPegString { get; init; }
    /// <summary>
    /// Takes no value, unlike the line before it, so it can be shown without a call.
    /// </summary>
    public required string FirstRedPegString2 { get; init; }
    public required Func<string, string> RedPegChance { get; init; }
    public required string RedPegGoldDouble { get; init; }
    public required string RedPegPrestigeDouble { get; init; }
    public required Func<string, string> RainbowPeg1 { get; init; }
    public required Func<string, string, string> RainbowPeg2 { get; init; }
    public required Func<string, string> RainbowPegChance { get; init; }
    public required string RainbowPegIncreaseBuffs { get; init; }
    public required string RainbowPegReceiveAllBuffs { get; init; }
    public required Func<string, string> BombPeg1 { get; init; }
    public required string BombPeg2 { get; init; }
    public required Func<string, string> BombPegChance { get; init; }
    public required string BombPeg3Balls { get; init; }
    /// <summary>
    /// As a plain string, it holds any number it mentions within the wording itself; a change to
    /// the game's own number does not reach it.
    /// </summary>
    public required string BombPeg3to5Balls { get; init; }
    public required Func<string, string> PurplePeg1 { get; init; }
    public required Func<string, string> PurplePeg2 { get; init; }
    public required Func<string, string> PurplePegChance { get; init; }
    public required Func<string, string> PurplePegIncrease { get; init; }
    public required string PurplePegPrestigePoint { get; init; }
    public required string PurplePegNextBall { get; init; }

    // The branch of active play.
    public required Func<string, string> BallsShotGoldIncreaseString { get; init; }
    public required Func<string, string> StartWithGold { get; init; }
    public required Func<string, string> MorePrestigePointFromShooting { get; init; }
    public required Func<string, string> GoldFromShooting { get; init; }
    public required Func<string, string> PrestigePointFromShooting { get; init; }
    /// <summary>
    /// The text is built anew at each call, from the value passed then.
    /// </summary>
    public required Func<string, string> MoreShots { get; init; }
}
