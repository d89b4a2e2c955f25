using System.Globalization;

namespace Pegvault.Game.Localization;

/// <summary>
/// The forms in which numbers appear in texts: with the culture's decimal mark, never with group separators or an
/// exponent, and with halves rounded away from zero.
/// </summary>
public sealed class Numbers(CultureInfo culture)
{
    // Custom patterns first cut a float to 7 digits and a double to 15, so 1.15f is a true half and becomes 1.2. The
    // standard ones ("F1") round the exact binary value, 1.1499999. The third section keeps -0.4 from showing as -0.
    internal const string NoDecimals = "0;-0;0";
    const string OneDecimal = "0.0;-0.0;0.0";
    const string TwoDecimals = "0.00;-0.00;0.00";
    const string AllDecimals = "0.####################;-0.####################;0";

    public string Whole(int value) => value.ToString(culture);

    public string F0(float value) => value.ToString(NoDecimals, culture);

    public string F0(double value) => value.ToString(NoDecimals, culture);

    /// <summary>
    /// Every whole digit of the value, rounded: 31888944 stays 31888944, where <see cref="F0(float)"/> first cuts it to
    /// seven digits, 31888940.
    /// </summary>
    public string FixedF0(float value)
    {
        // The standard form writes a whole float exactly, but would round its halves to even.
        var whole = MathF.Round(value, MidpointRounding.AwayFromZero);
        return (whole == 0 ? 0 : whole).ToString("F0", culture);
    }

    public string F1(float value) => value.ToString(OneDecimal, culture);

    public string F1(double value) => value.ToString(OneDecimal, culture);

    public string F2(float value) => value.ToString(TwoDecimals, culture);

    public string F2(double value) => value.ToString(TwoDecimals, culture);

    /// <summary>At most seven significant digits, without trailing zeros.</summary>
    public string General(float value) => value.ToString(AllDecimals, culture);

    /// <summary>At most fifteen significant digits, without trailing zeros.</summary>
    public string General(double value) => value.ToString(AllDecimals, culture);

    /// <summary>A fraction as a percentage in the general form, without the sign: 0.25 gives "25".</summary>
    public string Percent(float fraction) => General(fraction * 100);

    public string PercentF0(float fraction) => F0(fraction * 100);

    public string PercentF1(float fraction) => F1(fraction * 100);

    /// <summary>An amount that may be huge: "999999", "1.235m".</summary>
    public string Short(double amount) => SetHighNumbers.FormatCoinsGoldShort(amount, culture);

    // The same forms written into a span, for texts that change many times a second. Each says whether it fitted.

    public bool TryFormatF0(double value, Span<char> destination, out int charsWritten) =>
        value.TryFormat(destination, out charsWritten, NoDecimals, culture);

    public bool TryFormatF1(double value, Span<char> destination, out int charsWritten) =>
        value.TryFormat(destination, out charsWritten, OneDecimal, culture);

    public bool TryFormatWhole(int value, Span<char> destination, out int charsWritten) =>
        value.TryFormat(destination, out charsWritten, default, culture);

    /// <summary>Needs <see cref="SetHighNumbers.Longest"/> characters at most.</summary>
    public bool TryFormatShort(double amount, Span<char> destination, out int charsWritten) =>
        SetHighNumbers.TryFormatCoinsGoldShort(amount, destination, out charsWritten, culture);
}
