/*
 * Formats the time away and the gains for the offline texts.
 */
namespace Pegvault.Game.Localization;

/// <summary>Fills in the two lines of the offline panel.</summary>
public static class OfflineFormatters
{
    extension(LocalizationStrings s)
    {
        // Uses the parts of the span, not its totals: 26 hours become 1 day and 2 hours, and
        // fractions of a second are dropped.
        public string TimePassed(TimeSpan away) =>
            s.Offline.TimePassed(
                s.Numbers.Whole(away.Days),
                s.Numbers.Whole(away.Hours),
                s.Numbers.Whole(away.Minutes),
                s.Numbers.Whole(away.Seconds)
            );

        public string OfflineGains(double gold, float prestigePoints) =>
            s.Offline.Gains(s.Numbers.Short(gold), s.Numbers.FixedF0(prestigePoints));
    }
}
