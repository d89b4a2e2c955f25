using Pegvault.Game.Audio;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>One repeatable purchase: where its price is kept, how it grows, and how many steps may be bought.</summary>
public sealed record Priced(Func<double> Price, Action<double> SetPrice, double Factor, Func<int> Cap)
{
    public Offer MaxOffer(double gold) => PriceStep.Max(gold, Price(), Factor, Cap());
}

/// <summary>Takes the gold for the shop's purchases, one step or as many as Max buys, and plays their sounds.</summary>
public sealed class Till(BallUpgrades shop, AllStats stats, ShopFlags flags, AudioManager audio)
{
    /// <summary>
    /// Buys one step, or in Max mode as many as the gold covers at the moment of buying, so that no purchase
    /// overdraws. One purchase sound however many steps; a refusal changes nothing but its sound.
    /// </summary>
    /// <param name="allowed">The purchase's own condition, such as fewer than ten balls owned.</param>
    /// <param name="step">The effect of one step, after it has been paid and before the price grows.</param>
    public bool Buy(Priced item, bool allowed, Action step)
    {
        if (!allowed || !CanPay(item.Price()))
            return CantAfford();
        audio.PurchaseSound();
        var count = flags.IsMax ? item.MaxOffer(shop.Points).Count : 1;
        for (var i = 0; i < count; i++)
        {
            var price = item.Price();
            shop.Points -= price;
            SetTotalGoldSpent(price);
            step();
            item.SetPrice(PriceStep.Next(price, item.Factor));
        }
        return true;
    }

    /// <summary>
    /// Whether the gold covers the price. Gold or a price that is not a number, or past every number, never does: neither
    /// could pay, and gold past every number would buy without end.
    /// </summary>
    public bool CanPay(double price) => double.IsFinite(shop.Points) && double.IsFinite(price) && shop.Points >= price;

    /// <summary>Pays a fixed price once, as an unlock does.</summary>
    public void Pay(double price)
    {
        shop.Points -= price;
        SetTotalGoldSpent(price);
    }

    public void SetTotalGoldSpent(double gold) => stats.TotalGoldSpent += gold;

    public bool CantAfford()
    {
        audio.Play(SoundNames.CantAfford);
        return false;
    }
}
