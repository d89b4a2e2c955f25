using System.Globalization;

namespace Pegvault.Game.Localization;

/// <summary>
/// Writes amounts from a million up as a short number and a name. The names are the same in every language.
/// </summary>
public static class SetHighNumbers
{
    const string UpToThreeDecimals = "0.###";

    // Past the last name the number before it grows on, to a million of them; past that it is written with an exponent,
    // so that no amount runs to hundreds of digits: the largest there is gives "1.798e236tv".
    const double LongestWholeMantissa = 1e6;
    const string WithExponent = "0.###e0";

    /// <summary>
    /// Room for the longest short form there is, with room to spare: the most negative double gives "-1.798e236tv".
    /// </summary>
    public const int Longest = 64;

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
    /// 1234567 gives "1.235m", and -1234567 "-1.235m".
    /// </summary>
    public static string FormatCoinsGoldShort(double gold, CultureInfo culture) =>
        Format(gold, culture, scale => scale.Abbreviation);

    /// <summary>1234567 gives "1.235Million".</summary>
    public static string FormatGoldDouble(double gold, CultureInfo culture) =>
        Format(gold, culture, scale => scale.Name);

    /// <summary>Writes the short form of <paramref name="gold"/>, as <see cref="FormatCoinsGoldShort"/> returns it.</summary>
    /// <returns>Whether it fitted.</returns>
    public static bool TryFormatCoinsGoldShort(
        double gold,
        Span<char> destination,
        out int charsWritten,
        CultureInfo culture
    ) => TryFormat(gold, destination, out charsWritten, culture, scale => scale.Abbreviation);

    static string Format(double gold, CultureInfo culture, Func<Scale, string> nameOf)
    {
        Span<char> text = stackalloc char[Longest];
        TryFormat(gold, text, out var length, culture, nameOf);
        return new(text[..length]);
    }

    static bool TryFormat(
        double gold,
        Span<char> destination,
        out int charsWritten,
        CultureInfo culture,
        Func<Scale, string> nameOf
    )
    {
        if (gold <= -Scales[0].Size && double.IsFinite(gold))
            return TryFormatNegative(gold, destination, out charsWritten, culture, nameOf);
        if (gold < Scales[0].Size || !double.IsFinite(gold))
            return gold.TryFormat(destination, out charsWritten, Numbers.NoDecimals, culture);

        var reached = 0;
        while (reached + 1 < Scales.Length && gold >= Scales[reached + 1].Size)
            reached++;

        var name = nameOf(Scales[reached]);
        var mantissa = gold / Scales[reached].Size;
        var pattern = mantissa < LongestWholeMantissa ? UpToThreeDecimals : WithExponent;
        if (
            !mantissa.TryFormat(destination, out var length, pattern, culture) || !name.TryCopyTo(destination[length..])
        )
        {
            charsWritten = 0;
            return false;
        }
        charsWritten = length + name.Length;
        return true;
    }

    // An amount a million or more below nothing is its size with the sign before it, as short as the size itself. The
    // sign is the one that the whole form writes below a million.
    static bool TryFormatNegative(
        double gold,
        Span<char> destination,
        out int charsWritten,
        CultureInfo culture,
        Func<Scale, string> nameOf
    )
    {
        if (destination.IsEmpty || !TryFormat(-gold, destination[1..], out var length, culture, nameOf))
        {
            charsWritten = 0;
            return false;
        }
        destination[0] = '-';
        charsWritten = 1 + length;
        return true;
    }

    sealed record Scale(double Size, string Abbreviation, string Name);
}
