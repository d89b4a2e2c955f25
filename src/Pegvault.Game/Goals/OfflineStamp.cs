using System.Globalization;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Goals;

/// <summary>The time of the last save or quit, kept in the preferences, from which the next start measures.</summary>
public sealed class OfflineStamp(Preferences preferences, TimeProvider clock)
{
    public const string PreferenceKey = "OfflineProgression";

    // ISO 8601 with the offset, so that a change of culture, time zone or daylight saving cannot misread it.
    const string Format = "yyyy-MM-dd'T'HH:mm:sszzz";

    /// <summary>Whether an earlier launch left a stamp, readable or not.</summary>
    public bool Exists => preferences.HasKey(PreferenceKey);

    public void Write() =>
        preferences.Set(PreferenceKey, clock.GetLocalNow().ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>How long ago the stamp was written; nothing for a stamp that cannot be read.</summary>
    public TimeSpan? Away() =>
        DateTimeOffset.TryParseExact(
            preferences.GetText(PreferenceKey),
            [Format, "o"],
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stamp
        )
            ? clock.GetLocalNow() - stamp
            : null;
}
