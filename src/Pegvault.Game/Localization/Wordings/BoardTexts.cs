/*
 * Words the charge meter, the banners and the buff tooltips of one language, read through
 * LocalizationStrings.Board. Banners are fixed strings; the meter's texts and the tooltips are
 * functions that set one written value into a sentence.
 */
namespace Pegvault.Game.Localization;

/// <summary>The charge meter and the buffs.</summary>
public sealed record BoardTexts
{
    public required Func<string, string> ChargedUpAmountString { get; init; }
    public required Func<string, string> BallsShotString { get; init; }

    // The banners across the board.
    public required string BoardClearedBanner { get; init; }
    public required string GoldRushBanner { get; init; }
    public required string PrestigeRushBanner { get; init; }

    // The tooltips of the six buffs.
    public required Func<string, string> GoldFromPegsBUFF { get; init; }
    /// <summary>
    /// Each tooltip takes a single string, so passing one buff's value to another's function still
    /// compiles.
    /// </summary>
    public required Func<string, string> GoldFromBucketsBUFF { get; init; }
    public required Func<string, string> PrestigePointsBUFF { get; init; }
    public required Func<string, string> ChancePrestigePointBucketBUFF { get; init; }
    public required Func<string, string> GoldFromAllSourcesBUFF { get; init; }
    public required Func<string, string> PrestigePointAllSourcesBuff { get; init; }
}
