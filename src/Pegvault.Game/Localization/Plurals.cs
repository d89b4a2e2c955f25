namespace Pegvault.Game.Localization;

/// <summary>
/// Chooses the form of a counted word from the number as the text shows it. Numbers arrive already written out, so the
/// rules read the digits: a decimal mark of either kind makes a fraction, and a number that is not plain digits (a
/// short amount such as "5m") counts as many.
/// </summary>
public static class Plurals
{
    /// <summary>
    /// The singular for exactly one: German and Spanish, and every language where one goes without its number ("for
    /// each prestige peg hit").
    /// </summary>
    public static string OneOrMany(string number, string one, string many) => Unsigned(number) == "1" ? one : many;

    /// <summary>French: the singular below two, fractions included ("1,5 point").</summary>
    public static string French(string number, string one, string many)
    {
        var digits = Unsigned(number);
        var isNumber = digits.All(char.IsAsciiDigit) || IsFraction(digits);
        return isNumber && digits.Split(',', '.')[0] is "0" or "1" ? one : many;
    }

    /// <summary>
    /// Russian: 1, 21 and 101 "шар"; 2 to 4 and 22 to 24 "шара"; 0, 5 to 20 and 25 "шаров"; a fraction takes the form
    /// of 2 ("1,5 шара").
    /// </summary>
    public static string Russian(string number, string one, string few, string many)
    {
        var digits = Unsigned(number);
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            return IsFraction(digits) ? few : many;
        var lastTwo = int.Parse(
            digits[^Math.Min(2, digits.Length)..],
            System.Globalization.CultureInfo.InvariantCulture
        );
        return (lastTwo % 10, lastTwo / 10) switch
        {
            (_, 1) => many,
            (1, _) => one,
            (2 or 3 or 4, _) => few,
            _ => many,
        };
    }

    static string Unsigned(string number) => number.TrimStart('+', '-');

    static bool IsFraction(string digits) =>
        digits.Split(',', '.') is [{ Length: > 0 } whole, { Length: > 0 } part]
        && whole.All(char.IsAsciiDigit)
        && part.All(char.IsAsciiDigit);
}
