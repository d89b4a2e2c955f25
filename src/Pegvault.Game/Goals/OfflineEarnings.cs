using Pegvault.Game.State;

namespace Pegvault.Game.Goals;

/// <summary>What the time away earned: the auto-droppers' gold, and prestige points from the droppers' traffic.</summary>
public sealed record OfflineEarnings(TimeSpan Away, double Gold, float PrestigePoints)
{
    // Single precision, as are the factors below that are written as floats: they are part of the figures.
    const float GoldRate = 2.2f;

    /// <summary>The nodes that multiply the gold, in the order in which they do.</summary>
    static readonly (NodeId Node, double Factor)[] GoldFactors =
    [
        (NodeId.NP(1), 1.2f),
        (NodeId.NP(6), 1.25),
        (NodeId.NP(8), 1.25),
        (NodeId.NP(15), 1.25),
        (NodeId.NP(16), 1.25),
        (NodeId.NP(26), 1.25),
        (NodeId.NP(34), 1.25),
        (NodeId.Level(3), 1.15f),
        (NodeId.Level(5), 1.15f),
        (NodeId.Level(7), 1.15f),
        (NodeId.Level(9), 1.15f),
        (NodeId.Level(10), 1.15f),
        (NodeId.G(6), 1.1f),
        (NodeId.G(7), 1.1f),
        (NodeId.G(12), 1.7f),
        (NodeId.G(14), 1.2f),
        .. new[] { 17, 19, 23, 26, 30, 31, 35, 39, 40, 41, 45 }.Select(g => (NodeId.G(g), (double)1.3f)),
        (NodeId.G(50), 4.5),
        .. Enumerable.Range(1, 4).Select(n => (NodeId.MoreShots(n), 1.25)),
    ];

    /// <summary>Each of these that is bought makes the prestige points' divisor one smaller.</summary>
    static readonly NodeId[] PrestigeNodes =
    [
        NodeId.PU(12),
        NodeId.PU(36),
        NodeId.PU(44),
        NodeId.NP(8),
        NodeId.NP(15),
        NodeId.NP(26),
        NodeId.NP(34),
        NodeId.Level(4),
        NodeId.Level(8),
    ];

    /// <summary>The prestige points that the credit pays: the shown amount is rounded, the paid one cut.</summary>
    public long PaidPrestigePoints => PrestigePoints >= long.MaxValue ? long.MaxValue : (long)PrestigePoints;

    /// <summary>Works out the earnings of the time away from the values of the game as it stands.</summary>
    public static OfflineEarnings Of(TimeSpan away, BallUpgrades shop, PrestigeState prestige)
    {
        if (away < TimeSpan.Zero)
            away = TimeSpan.Zero;
        var minutes = (int)Math.Min(away.TotalMinutes, int.MaxValue);
        return new(away, GoldOf(minutes, shop, prestige), PrestigePointsOf(minutes, shop, prestige));
    }

    static double GoldOf(int minutes, BallUpgrades shop, PrestigeState prestige)
    {
        // The rate alone can overflow on a huge gold per ball, and no time away would then make it not a number.
        if (minutes == 0)
            return 0;
        var (interval, gold) = ReferenceKind(shop);
        var total = gold * (prestige.PrestigeGoldIncrease + 1f) / interval * minutes * GoldRate;
        foreach (var (node, factor) in GoldFactors)
            if (prestige.Has(node))
                total *= factor;
        return Math.Clamp(total, -double.MaxValue, double.MaxValue);
    }

    /// <summary>
    /// The highest-numbered kind that is unlocked and drops by itself, whatever it pays; the regular ball if none is,
    /// bought dropper or not.
    /// </summary>
    static (float Interval, double Gold) ReferenceKind(BallUpgrades shop)
    {
        var reference = shop[BallKind.Regular];
        foreach (var ball in shop.All)
            if (ball.Kind != BallKind.Regular && ball.Purchased && ball.IsAutoPurchased)
                reference = ball;
        return (reference.AutoDropTime, reference.Gold);
    }

    static float PrestigePointsOf(int minutes, BallUpgrades shop, PrestigeState prestige)
    {
        var traffic = (int)shop.OfflineProgressTextChance;
        if (traffic == 0)
            return 0;
        // Worked out in a wider integer than the game's counts, so that a huge chance cannot wrap it negative.
        float points = (long)prestige.PrestigePointsIncrease * (traffic + (long)(int)prestige.PrestigePegChance);
        var divisor = 10 - PrestigeNodes.Count(prestige.Has);
        var multiplier = divisor switch
        {
            1 => 6,
            2 or 3 => 5,
            4 or 5 => 3,
            6 or 7 => 2,
            _ => 1,
        };
        return points * multiplier / divisor * minutes;
    }
}
