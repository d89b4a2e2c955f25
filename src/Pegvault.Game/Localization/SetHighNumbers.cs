using System.Globalization;

namespace Pegvault.Game.Localization;

/// <summary>
/// Writes amounts from a million up as a short number and a name. The names are the same in every language.
/// </summary>
public static class SetHighNumbers
{
    const string UpToThreeDecimals = "0.###";

    // Room for the longest mantissa there is: the largest double over the largest scale has 237 digits.
    const int LongestMantissa = 256;

    static readonly Scale[] Scales =
    [
        new(1e6, "m", "Million"),
        new(1e9, "b", "Billion"),
        new(1e12, "t", "Trillion"),
        new(1e15, "qd", "Quadrillion"),
        new(1e18, "qi", "Quintillion"),
        new(1e21, "sx", "Sextillion"),
        new(1e24, "sp", "Septillion"),
        new(1e27, "o", "Octillion"),
        new(1e30, "n", "Nonillion"),
        new(1e33, "dc", "Decillion"),
        new(1e36, "ud", "Undecillion"),
        new(1e39, "dd", "Duodecillion"),
        new(1e42, "td", "Tredecillion"),
        new(1e45, "qtd", "Quattuordecillion"),
        new(1e48, "qd", "Quindecillion"),
        new(1e51, "sxd", "Sexdecillion"),
        new(1e54, "sdc", "Septendecillion"),
        new(1e57, "od", "Octodecillion"),
        new(1e60, "nd", "Novemdecillion"),
        new(1e63, "vt", "Vigintillion"),
        new(1e66, "ut", "Unvigintillion"),
        new(1e69, "dv", "Duovigintillion"),
        new(1e72, "tv", "Trevigintillion"),
    ];

    /// <summary>
    /// 1234567 gives "1.235m". Every score pop-up calls this, so it allocates nothing but its result.
    /// </summary>
    public static string FormatCoinsGoldShort(double gold, CultureInfo culture) =>
        Format(gold, culture, scale => scale.Abbreviation);

    /// <summary>1234567 gives "1.235Million".</summary>
    public static string FormatGoldDouble(double gold, CultureInfo culture) =>
        Format(gold, culture, scale => scale.Name);

    static string Format(double gold, CultureInfo culture, Func<Scale, string> nameOf)
    {
        if (gold < Scales[0].Size || !double.IsFinite(gold))
            return gold.ToString(Numbers.NoDecimals, culture);

        var reached = 0;
        while (reached + 1 < Scales.Length && gold >= Scales[reached + 1].Size)
            reached++;

        Span<char> mantissa = stackalloc char[LongestMantissa];
        (gold / Scales[reached].Size).TryFormat(mantissa, out var length, UpToThreeDecimals, culture);
        return string.Concat(mantissa[..length], nameOf(Scales[reached]));
    }

    sealed record Scale(double Size, string Abbreviation, string Name);
}
