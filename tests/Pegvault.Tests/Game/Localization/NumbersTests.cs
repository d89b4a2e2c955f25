/*
 * Fixes how Numbers writes amounts, from whole numbers to the short names of the very large. The
 * rows sit on the borders: zero, halves, the million, the last short name and infinity. Most tests
 * use one American instance, and others bring their own culture to show what follows it. One test
 * measures memory instead of text.
 */
using System.Globalization;
using Pegvault.Game.Localization;

namespace Pegvault.Tests.Game.Localization;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters to the test
/// here that counts allocations.
/// </summary>
[Collection(AllocationCounting.Name)]
public class NumbersTests
{
    static readonly CultureInfo American = CultureInfo.GetCultureInfo("en-US");
    static readonly Numbers Numbers = new(American);

    /// <summary>
    /// The unrounded amount decides whether to shorten: 999,999.6 is below a million and reads
    /// 1000000. The last name, tv, stands for 1e72, so 1e75 reads 1000tv; from a million of those
    /// on, an exponent takes over and 1e78 reads 1e6tv. A negative amount that rounds to zero loses
    /// its sign.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.4, "0")]
    [InlineData(2.5, "3")]
    [InlineData(-999_999, "-999999")]
    [InlineData(-1e6, "-1m")]
    [InlineData(-5e6, "-5m")]
    [InlineData(-1_234_500, "-1.235m")]
    [InlineData(-2.5e48, "-2.5qd")]
    [InlineData(-double.MaxValue, "-1.798e236tv")]
    [InlineData(double.NegativeInfinity, "-∞")]
    [InlineData(999_999, "999999")]
    [InlineData(999_999.6, "1000000")]
    [InlineData(1e6, "1m")]
    [InlineData(1_234_500, "1.235m")]
    [InlineData(1_500_000, "1.5m")]
    [InlineData(999_999_999, "1000m")]
    [InlineData(2.5e15, "2.5qd")]
    [InlineData(1e30, "1n")]
    [InlineData(2.5e48, "2.5qd")]
    [InlineData(1e75, "1000tv")]
    [InlineData(9.9999994e77, "999999.94tv")]
    [InlineData(1e78, "1e6tv")]
    [InlineData(2.5e200, "2.5e128tv")]
    [InlineData(double.MaxValue, "1.798e236tv")]
    [InlineData(double.PositiveInfinity, "∞")]
    public void Amounts_are_shortened_from_a_million_up(double amount, string text) =>
        Assert.Equal(text, Numbers.Short(amount));

    [Fact]
    public void The_long_names_and_the_exponent_take_the_cultures_forms()
    {
        Assert.Equal("1.5Quindecillion", SetHighNumbers.FormatGoldDouble(1.5e48, American));
        Assert.Equal("1,798e236tv", new Numbers(CultureInfo.GetCultureInfo("de-DE")).Short(double.MaxValue));
        // Swedish has a minus sign of its own, which neither the whole form nor the short one takes.
        var swedish = new Numbers(CultureInfo.GetCultureInfo("sv-SE"));
        Assert.Equal(["-1,5m", "-5"], [swedish.Short(-1.5e6), swedish.Short(-5)]);
    }

    [Fact]
    public void A_short_amount_allocates_only_its_text()
    {
        // This call also gets the formatter's first run over with before anything is measured. A
        // bare string of the same length then sets the limit, so one boxed value or helper string
        // would fail the test.
        var length = Numbers.Short(1_234_567).Length;
        Assert.Equal(Allocations.Of(() => _ = new string('x', length)), Allocations.Of(() => Numbers.Short(1_234_567)));
    }

    [Fact]
    public void Halves_round_away_from_zero_as_they_are_written()
    {
        Assert.Equal(["1", "3", "-3", "33"], new[] { 0.5f, 2.5f, -2.5f, 33.3f }.Select(Numbers.F0));
        // The float 1.15 lies just below 1.15 in binary, yet it is rounded as the decimal it is
        // written as and gives 1.2.
        Assert.Equal(["1.0", "0.3", "1.2", "0.0"], new[] { 1f, 0.25f, 1.15f, -0.01f }.Select(Numbers.F1));
        Assert.Equal(["1.20", "0.13", "1.01"], new[] { 1.1999998f, 0.125f, 1.005f }.Select(Numbers.F2));
    }

    [Fact]
    public void The_fixed_form_writes_every_digit_of_a_large_float()
    {
        Assert.Equal(
            ["31888944", "13", "1", "3", "-3", "0", "16777216", "100000001504746621987668885504"],
            new[] { 31888944f, 12.7f, 0.5f, 2.5f, -2.5f, -0.4f, 16777216f, 1e29f }.Select(Numbers.FixedF0)
        );
        // F0 keeps seven significant digits and fills up with a zero, where FixedF0 writes the
        // float's exact value.
        Assert.Equal("31888940", Numbers.F0(31888944f));
    }

    [Fact]
    public void The_general_form_hides_binary_noise_and_has_no_exponent()
    {
        Assert.Equal(["30", "160", "22000"], new[] { 0.3f, 1.6f, 220f }.Select(Numbers.Percent));
        Assert.Equal(["3.7", "0.00001", "20000000"], new[] { 3.6999998f, 1e-5f, 2e7f }.Select(Numbers.General));
        // As a double, 0.1 + 0.2 is 0.30000000000000004; the noise goes, but all ten digits of
        // 1234567.891 stay.
        Assert.Equal(["0.3", "1000000", "1234567.891"], new[] { 0.1 + 0.2, 1e6, 1234567.891 }.Select(Numbers.General));
    }

    [Fact]
    public void The_decimal_mark_is_that_of_the_given_culture()
    {
        var german = new Numbers(CultureInfo.GetCultureInfo("de-DE"));
        // Only the decimal mark changes: 12345 and 1234,5 get no separator for the thousands.
        Assert.Equal(
            ["1,235m", "12345", "1234,5", "1,15", "0,05"],
            [german.Short(1_234_567), german.Whole(12_345), german.F1(1234.5f), german.F2(1.15f), german.General(0.05f)]
        );
    }
}
