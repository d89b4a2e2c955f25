/*
 * Pins the price arithmetic behind the shop: rounding, growth from one price to the next, and the
 * count and total of a buy-max offer. The offer has to add up the same rounded prices that single
 * purchases charge, which fixed cases check at the edges and a random property checks by replaying
 * the purchases.
 */
using CsCheck;
using Pegvault.Game.Shop;

namespace Pegvault.Tests.Game.Shop;

public class PriceStepTests
{
    /// <summary>
    /// The 6.5 and 9,112.5 cases rule out the default Math.Round, which takes halves to the even
    /// neighbour and would give 6 and 9,112.
    /// </summary>
    [Theory]
    [InlineData(5.75, 6)]
    [InlineData(6.5, 7)]
    [InlineData(6.49, 6)]
    [InlineData(7, 7)]
    [InlineData(9_112.5, 9_113)]
    [InlineData(20_504.25, 20_504)]
    [InlineData(-2.25, -2)]
    public void Halves_round_up(double value, double rounded) =>
        Assert.Equal(rounded, PriceStep.RoundToNearestWhole(value));

    /// <summary>
    /// From 5 the prices run 5, 6, 7, since 5.75 and 6.9 are rounded before they grow again, so the
    /// totals are 5, 11 and 18.
    /// </summary>
    [Theory]
    // Unrounded growth would count 3 steps here and charge 18, leaving the gold below zero.
    [InlineData(17.3625, 2, 11)]
    [InlineData(18, 3, 18)]
    [InlineData(5, 1, 5)]
    [InlineData(4.99, 0, 0)]
    public void Max_counts_the_prices_that_it_will_charge(double gold, int count, double total) =>
        Assert.Equal(new Offer(count, total), PriceStep.Max(gold, 5, PriceStep.GoldPriceIncrease, int.MaxValue));

    [Theory]
    [InlineData(1e9, 0)]
    [InlineData(1e9, -10)]
    [InlineData(double.PositiveInfinity, 5)]
    [InlineData(double.NaN, 5)]
    public void A_price_of_nothing_or_gold_past_every_number_buys_nothing(double gold, double price) =>
        Assert.Equal(default, PriceStep.Max(gold, price, PriceStep.BallPriceIcrease, cap: 100));

    /// <summary>
    /// The third price, 270, is easily affordable here, so the cap alone ends the count.
    /// </summary>
    [Fact]
    public void Max_stops_at_the_cap() =>
        Assert.Equal(new Offer(2, 30 + 90), PriceStep.Max(1e9, 30, PriceStep.BallPriceIcrease, cap: 2));

    [Fact]
    public void Max_never_overdraws_and_charges_what_it_counted() =>
        Gen.Select(
                Gen.Double[0, 1e9],
                Gen.Double[1, 1e6],
                Gen.OneOf(Gen.Const(1.15f), Gen.Const(1.4f), Gen.Const(3f), Gen.Const(2.25f))
            )
            .Sample(
                (gold, price, factor) =>
                {
                    var offer = PriceStep.Max(gold, PriceStep.RoundToNearestWhole(price), factor, int.MaxValue);
                    var next = PriceStep.RoundToNearestWhole(price);
                    for (var i = 0; i < offer.Count; i++)
                        (gold, next) = (gold - next, PriceStep.Next(next, factor));
                    // One step more would not have been affordable, and none went below zero.
                    return gold >= 0 && gold < next;
                }
            );
}
