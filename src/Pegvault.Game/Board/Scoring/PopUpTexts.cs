using System.Globalization;
using Pegvault.Game.Localization;

namespace Pegvault.Game.Board.Scoring;

/// <summary>
/// Writes the texts of pop-ups, "+" and an amount, into one buffer that it keeps: a busy board shows hundreds of
/// them a second, and each pop-up copies its text into a buffer of its own, so none of them becomes a string.
/// </summary>
sealed class PopUpTexts(Numbers numbers)
{
    readonly char[] text = new char[1 + SetHighNumbers.Longest];

    /// <summary>"+" and a peg's or a bucket's gold: one decimal between 1 and 100, else the short form.</summary>
    public ReadOnlySpan<char> Gold(double amount) =>
        amount > 100 || amount < 1 || amount == Math.Floor(amount)
            ? Plus(numbers.TryFormatShort(amount, Amount, out var length), length)
            : Plus(numbers.TryFormatF1(amount, Amount, out length), length);

    /// <summary>"+" and the gold from shooting: no decimals for a whole amount, the short form from 100.</summary>
    public ReadOnlySpan<char> Shooting(double amount) =>
        amount >= 100 ? Plus(numbers.TryFormatShort(amount, Amount, out var length), length)
        : amount == Math.Floor(amount) ? Plus(numbers.TryFormatF0(amount, Amount, out length), length)
        : Plus(numbers.TryFormatF1(amount, Amount, out length), length);

    /// <summary>"+" and a whole number, written alike in every language.</summary>
    public ReadOnlySpan<char> Whole(int amount) =>
        Plus(amount.TryFormat(Amount, out var length, default, CultureInfo.InvariantCulture), length);

    Span<char> Amount => text.AsSpan(1);

    // The buffer has room for the longest amount there is.
    ReadOnlySpan<char> Plus(bool written, int length)
    {
        text[0] = '+';
        return text.AsSpan(0, 1 + (written ? length : 0));
    }
}
