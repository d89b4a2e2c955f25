namespace Pegvault.Game.Shop;

/// <summary>What a Max purchase would buy now: how many steps, and what they cost together.</summary>
public readonly record struct Offer(int Count, double Total);

/// <summary>How every repeatable purchase grows its price, and how many steps some gold covers.</summary>
public static class PriceStep
{
    // Single precision, as saved prices have always grown by them.
    public const float GoldPriceIncrease = 1.15f;
    public const float AutoPriceIncrease = 1.4f;
    public const float BallPriceIcrease = 3;
    public const double BoardPriceIncrease = 2.25;

    /// <summary>To the nearest whole number, halves up; a negative fraction is dropped.</summary>
    public static double RoundToNearestWhole(double value)
    {
        var fraction = value % 1;
        return fraction == 0 ? value
            : fraction < 0.5 ? value - fraction
            : 1 - fraction + value;
    }

    /// <summary>The price after one step. It stops at the largest number, where growing on would make it not one.</summary>
    public static double Next(double price, double factor) =>
        RoundToNearestWhole(Math.Clamp(price * factor, -double.MaxValue, double.MaxValue));

    /// <summary>
    /// The steps that the gold pays for one after another, each at the price that it will be charged, and no more
    /// than <paramref name="cap"/>. A price of 0 or below, which only a damaged save holds, buys none, and so does gold
    /// past every number, which no price would ever use up.
    /// </summary>
    public static Offer Max(double gold, double price, double factor, int cap)
    {
        if (price <= 0 || !double.IsFinite(gold))
            return default;
        var (count, total) = (0, 0.0);
        // The same subtractions as the purchase makes, so that the count never differs from it by a rounding.
        for (; count < cap && gold >= price; count++, price = Next(price, factor))
        {
            gold -= price;
            total += price;
        }
        return new(count, total);
    }
}
