using Pegvault.Game.State;

namespace Pegvault.Game.Goals;

/// <summary>
/// A ball constant that a challenge's reward improves. A reward only ever takes it the better way, so a lesser reward
/// claimed after a greater one leaves it where it is.
/// </summary>
public sealed record BallConstant<T>(Func<BallEffects, T> Get, Action<BallEffects, T> Set, bool FewerIsBetter = false)
    where T : INumber<T>
{
    public void Improve(BallEffects effects, T amount)
    {
        var now = Get(effects);
        Set(effects, FewerIsBetter ? T.Min(now, amount) : T.Max(now, amount));
    }
}

/// <summary>The ball constants that rewards improve.</summary>
public static class BallConstant
{
    public static BallConstant<float> TinyBall { get; } = new(e => e.TinyBallPercent, (e, v) => e.TinyBallPercent = v);

    public static BallConstant<float> TinyBallShown { get; } =
        new(e => e.TinyBallPercentTotal, (e, v) => e.TinyBallPercentTotal = v);

    public static BallConstant<float> Basket { get; } = new(e => e.BasketBallBonus, (e, v) => e.BasketBallBonus = v);

    public static BallConstant<int> Egg { get; } =
        new(e => e.StickyBallDoubleGoldChance, (e, v) => e.StickyBallDoubleGoldChance = v);

    public static BallConstant<int> Cookie { get; } =
        new(e => e.CookieDoubleChance, (e, v) => e.CookieDoubleChance = v);

    public static BallConstant<int> GoldenTwice { get; } =
        new(e => e.GoldBallDoubleChance, (e, v) => e.GoldBallDoubleChance = v);

    public static BallConstant<int> GoldenThrice { get; } =
        new(e => e.GoldBallTrippleChance, (e, v) => e.GoldBallTrippleChance = v);

    public static BallConstant<int> GoldenFiveTimes { get; } =
        new(e => e.GoldBall5XGold, (e, v) => e.GoldBall5XGold = v);

    public static BallConstant<float> Football { get; } =
        new(e => e.FootBallBucketIncrease, (e, v) => e.FootBallBucketIncrease = v);

    public static BallConstant<float> Ring { get; } = new(e => e.SpawnedRingGold, (e, v) => e.SpawnedRingGold = v);

    public static BallConstant<float> Ghost { get; } =
        new(e => e.GhostBallGoldIncrease, (e, v) => e.GhostBallGoldIncrease = v);

    /// <summary>Fewer pegs are better: the next star ball comes sooner.</summary>
    public static BallConstant<int> StarPegs { get; } =
        new(e => e.StarBallPegsHitNeeded, (e, v) => e.StarBallPegsHitNeeded = v, FewerIsBetter: true);

    public static BallConstant<float> Rainbow { get; } =
        new(e => e.RainbowBallGoldIncrease, (e, v) => e.RainbowBallGoldIncrease = v);

    public static BallConstant<float> Sharpnel { get; } =
        new(e => e.SmallSharpnelGold, (e, v) => e.SmallSharpnelGold = v);
}
