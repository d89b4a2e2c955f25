using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>Unlocks the kinds one after another, each at a fixed price, and buys extra balls of an owned kind.</summary>
public sealed class NewBalls(
    BallUpgrades shop,
    BallStocks stocks,
    Achievements achievements,
    ShopFlags flags,
    Till till,
    AudioManager audio
)
{
    // The unlocks that an achievement watches.
    static readonly BallKind[] Watched =
    [
        BallKind.Red,
        BallKind.Bomb,
        BallKind.Basket,
        BallKind.Candy,
        BallKind.Football,
        BallKind.Floxie,
        BallKind.Glitchy,
    ];

    /// <summary>A kind has been unlocked, and the board may now choose it.</summary>
    public event Action<BallKind>? Unlocked;

    /// <summary>Whether the kind is the next one to unlock: locked, and the one before it owned.</summary>
    public bool IsOnOffer(BallKind kind) =>
        !shop[kind].Purchased && kind > BallKind.Regular && shop[kind - 1].Purchased;

    /// <summary>The unlock button of a kind on offer.</summary>
    public bool PurchaseNewBall(BallKind kind)
    {
        var ball = shop[kind];
        // Only the next kind is ever offered; a second unlock of one kind would charge twice.
        if (!IsOnOffer(kind) || !till.CanPay(ball.Price))
            return till.CantAfford();
        audio.Play(SoundNames.PurchaseBall);
        if (kind == BallKind.Red)
            shop.FirstTimePurchaseNewBall = true;
        ball.Purchased = true;
        till.Pay(ball.Price);
        if (Watched.Contains(kind))
            achievements.CheckUnlockBalls();
        Unlocked?.Invoke(kind);
        return true;
    }

    public static Priced Pluss1(BallState ball) =>
        new(
            () => ball.Pluss1Price,
            price => ball.Pluss1Price = price,
            PriceStep.BallPriceIcrease,
            () => BallKinds.MaxOwned - ball.TotalBalls
        );

    /// <summary>The panel's +1 button: balls of the panel's kind, up to ten.</summary>
    public bool PurchasePluss1Ball()
    {
        if (flags.CurrentBallFrame is not { } kind)
            return till.CantAfford();
        var ball = shop[kind];
        return till.Buy(
            Pluss1(ball),
            allowed: ball.TotalBalls < BallKinds.MaxOwned,
            () =>
            {
                ball.TotalBalls++;
                stocks[kind]++;
                flags.IsJustFilled = ball.TotalBalls == BallKinds.MaxOwned;
            }
        );
    }
}
