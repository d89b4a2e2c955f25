using Pegvault.Game.State;

namespace Pegvault.Game.Board.Levels;

/// <summary>The gold of the best owned ball: what the clear bonus and the gold from shooting are shares of.</summary>
public static class HighestBall
{
    public static double Gold(BallUpgrades shop, PrestigeState prestige)
    {
        var best = Math.Max(shop[BallKind.Regular].Gold, 0);
        foreach (var ball in shop.All)
            if (ball.Kind != BallKind.Regular && ball.Gold > best && ball.Purchased)
                best = ball.Gold;
        return best * (prestige.PrestigeGoldIncrease + 1);
    }
}
