/*
 * Fills the two upgrade tooltips with a multiplier and its step.
 */
namespace Pegvault.Game.Localization;

/// <summary>Fills in the texts of the tooltips.</summary>
public static class TooltipFormatters
{
    extension(LocalizationStrings s)
    {
        // Times writes the current multiplier, so 1 stays "1" and 1.5 gets two decimals.
        public string BucketBar(float increase, float scale) =>
            s.Shop.BucketUpgradeBar(s.Times(increase), s.Numbers.General(scale));

        public string GoldenPegsBar(float increase, float scale) =>
            s.Shop.GoldenPegsUpgradeBar(s.Times(increase), s.Numbers.General(scale));
    }
}
