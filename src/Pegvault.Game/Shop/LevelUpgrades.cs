using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>Buys levels: each adds the kind's increment of that level to the gold of every one of its balls.</summary>
public sealed class LevelUpgrades(
    BallUpgrades shop,
    ChallengeState watched,
    Challenges challenges,
    ShopFlags flags,
    Till till
)
{
    /// <summary>The panel's upgrade button: levels of the panel's kind.</summary>
    public bool UpgradeBall()
    {
        if (flags.CurrentBallFrame is not { } kind)
            return till.CantAfford();
        var ball = shop[kind];
        return till.Buy(Upgrade(ball), allowed: true, () => LevelUp(ball));
    }

    public static Priced Upgrade(BallState ball) =>
        new(
            () => ball.UpgradePrice,
            price => ball.UpgradePrice = price,
            PriceStep.GoldPriceIncrease,
            () => int.MaxValue
        );

    /// <summary>The increment of the stage of the kind's current level, as the panel shows it.</summary>
    public double StageIncrement(BallKind kind) => GoldScaling.Increment(kind, shop[kind].Level, watched);

    void LevelUp(BallState ball)
    {
        ball.Level++;
        var increment = GoldScaling.Increment(ball.Kind, ball.Level, watched);
        CheckHighestLEvelBall();
        ball.Gold = PriceStep.RoundToNearestWhole(ball.Gold + increment);
    }

    /// <summary>
    /// Tells the level challenges of the highest level since the last Vaultrising, which never goes down in between.
    /// Every level bought does, and so does every panel opened.
    /// </summary>
    public void CheckHighestLEvelBall()
    {
        foreach (var ball in shop.All)
            watched.BallUpgradeLevel = Math.Max(watched.BallUpgradeLevel, ball.Level);
        challenges.Report(ChallengeGroup.BallLevel);
    }
}
