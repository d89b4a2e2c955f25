using System.Globalization;
using Pegvault.Game.Localization;

namespace Pegvault.Game.Board.Scoring;

/// <summary>
/// The texts of pop-ups: "+" and an amount. A busy board shows the same few amounts hundreds of times a second, so
/// each text is written into a buffer and looked up among those made before; only a new one becomes a string.
/// </summary>
sealed class PopUpTexts
{
    // Far more than a board shows at once. Past it the texts start again from none, which costs only their strings.
    const int Most = 2048;

    delegate bool Writer<T>(T amount, Span<char> destination, out int charsWritten);

    readonly HashSet<string> made = new(StringComparer.Ordinal);

    // Made once: a method turned into a delegate at each call would be an allocation of its own.
    readonly Writer<double> shortForm;
    readonly Writer<double> f0;
    readonly Writer<double> f1;
    readonly Writer<int> whole = Invariant;

    public PopUpTexts(Numbers numbers) =>
        (shortForm, f0, f1) = (numbers.TryFormatShort, numbers.TryFormatF0, numbers.TryFormatF1);

    public string Short(double amount) => Plus(amount, shortForm);

    public string F0(double amount) => Plus(amount, f0);

    public string F1(double amount) => Plus(amount, f1);

    /// <summary>A whole number as it is written in every culture.</summary>
    public string Whole(int amount) => Plus(amount, whole);

    static bool Invariant(int amount, Span<char> destination, out int charsWritten) =>
        amount.TryFormat(destination, out charsWritten, default, CultureInfo.InvariantCulture);

    string Plus<T>(T amount, Writer<T> write)
    {
        Span<char> text = stackalloc char[1 + SetHighNumbers.Longest];
        text[0] = '+';
        write(amount, text[1..], out var length);
        var written = text[..(1 + length)];
        var lookup = made.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(written, out var known))
            return known;
        if (made.Count >= Most)
            made.Clear();
        var fresh = new string(written);
        made.Add(fresh);
        return fresh;
    }
}
