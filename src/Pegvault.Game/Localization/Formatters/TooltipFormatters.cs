namespace Pegvault.Game.Localization;

/// <summary>Fills in the texts of the tooltips.</summary>
public static class TooltipFormatters
{
    extension(LocalizationStrings s)
    {
        public string BucketBar(float increase, float scale) =>
            s.Shop.BucketUpgradeBar(Times(s, increase), s.Numbers.General(scale));

        public string GoldenPegsBar(float increase, float scale) =>
            s.Shop.GoldenPegsUpgradeBar(Times(s, increase), s.Numbers.General(scale));
    }

    // As the upgrade's button writes it: two decimals when it has a fraction, else none.
    static string Times(LocalizationStrings s, float increase) =>
        increase % 1 == 0 ? s.Numbers.F0(increase) : s.Numbers.F2(increase);
}
