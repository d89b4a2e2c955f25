using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Board.Scoring;

/// <summary>
/// Turns one scoring event into gold or prestige points: every multiplier, chance bonus and buff in a fixed order,
/// then the balance, the statistics, a pop-up and the achievement check.
/// </summary>
public sealed class PointsMechanics(
    GameState state,
    PopUps popUps,
    Dice dice,
    Challenges challenges,
    Achievements achievements
)
{
    BallUpgrades Shop => state.Balls;
    PrestigeState Prestige => state.Prestige;
    AllStats Stats => state.Stats;
    BuffState Buffs => state.Buffs;

    /// <summary>The gold of one golden or red peg hit.</summary>
    /// <param name="goldMultiplierIncrease">The ball's own part: 0 for a plain hit, 2 for a doubled one, and so on.</param>
    public double SetGold(double gold, Vector2 pos, int layer, float goldMultiplierIncrease, bool spawnText)
    {
        var active = CollisionLayers.IsActive(layer);
        var b = Shop.GoldenPegs.Increase * gold * (Increase(active) + 1);
        b = WithGhostAndRainbowBonus(b);
        var m = goldMultiplierIncrease + ChanceBonus(PegGoldBonuses);
        m += RushAndRainbow(Buff.RainbowGoldPeg);
        var popUp = active ? CollisionLayers.ActivePegPopUp : CollisionLayers.PegPopUp;
        return PayGold(m == 0 ? b : b * m, pos, popUp, spawnText, static (stats, g) => stats.TotalPegGold += g);
    }

    /// <summary>The gold of one ball entering a bucket.</summary>
    /// <param name="isFootball">Set for the football and the glitchy ball, which get more from buckets.</param>
    public double SetBucket(
        double gold,
        Vector2 pos,
        int layer,
        float goldMultiplierIncrease,
        bool isFootball,
        bool spawnText
    )
    {
        var m = goldMultiplierIncrease;
        if (isFootball)
            m += Shop.Effects.FootBallBucketIncrease;
        var active = CollisionLayers.IsActive(layer);
        var b = Shop.Bucket.Increase * gold * (Increase(active) + 1);
        b = WithGhostAndRainbowBonus(b);
        m += ChanceBonus(BucketGoldBonuses);
        m += RushAndRainbow(Buff.RainbowGoldBucket);
        Stats.TotalBallsPit++;
        var popUp = active ? CollisionLayers.ActiveBucketPopUp : CollisionLayers.BucketPopUp;
        return PayGold(m == 0 ? b : b * m, pos, popUp, spawnText, static (stats, g) => stats.TotalPitGold += g);
    }

    // Peg and bucket gold end alike; only the statistic of where it came from differs.
    double PayGold(double g, Vector2 pos, int popUp, bool spawnText, Action<AllStats, double> countSource)
    {
        Shop.Points += g;
        Stats.TotalGold += g;
        countSource(Stats, g);
        ShowGold(g, pos, popUp, spawnText);
        achievements.CheckGoldGainACH();
        return g;
    }

    /// <summary>The prestige points of a prestige peg, the prestige part of a red peg, or a gem.</summary>
    /// <param name="isDouble">Doubles the award: a red peg with its node, and every gem.</param>
    /// <param name="isEnchaned">The ball is enhanced, which raises any multiplier that there is.</param>
    public int HitPrestigePeg(int prestigePoints, Vector2 pos, bool isCookieBall, bool isDouble, bool isEnchaned)
    {
        var a = isDouble ? 2 : 0;
        if (isCookieBall && dice.Chance(Shop.Effects.CookieDoubleChance))
        {
            state.Challenges.CookieBallExtraCount += prestigePoints;
            a += 2;
            challenges.Report(ChallengeGroup.CookieExtras);
        }
        a += (int)ChanceBonus(PrestigeBonuses);
        if (Buffs[Buff.RainbowPrestige])
            a += Prestige.RainbowPegIncrease;
        if (Buffs[Buff.PrestigeRush])
            a += PrestigeRushIncrease;

        var popUp = popUps.MayShow() ? popUps.Prestige("", pos, CollisionLayers.PrestigePopUp, scale: 1.2f) : null;
        var w = Award(prestigePoints, a, isEnchaned, Prestige.PurplePegIncrease);
        if (popUp is not null)
            popUps.WritePrestige(popUp, w);
        if (Prestige.PpOverflow)
        {
            Prestige.PrestigePointsOverFlow += w;
            Stats.TotalPrestigePointOverflow += w;
        }
        else
        {
            Prestige.AddPrestigePoints(w);
            Stats.TotalPRestigePoints += w;
        }
        achievements.CheckTotalPrestigeACH();
        return w;
    }

    /// <summary>The award of a prestige hit with multiplier part <paramref name="a"/>; 0 pays the base.</summary>
    public static int Award(int prestigePoints, int a, bool isEnchaned, float purplePegIncrease) =>
        a == 0 ? prestigePoints
        : !isEnchaned ? prestigePoints * a
        : (int)MathF.Round((purplePegIncrease + a) * prestigePoints, MidpointRounding.ToEven);

    float Increase(bool active) =>
        active ? Prestige.ActiveGoldIncrease + Prestige.PrestigeGoldIncrease : Prestige.PrestigeGoldIncrease;

    // The bonuses of the ghost and rainbow balls in flight, both of which count only once the ghost ball is owned.
    double WithGhostAndRainbowBonus(double b) =>
        Shop[BallKind.Ghost].Purchased ? b * (Shop.TotalGhostBallIncrease + 1 + Shop.TotalRainbowBallIncrease) : b;

    /// <summary>At most one bonus: the first bought node whose chance comes up adds its multiplier.</summary>
    float ChanceBonus(IReadOnlyList<ChanceBonus> bonuses)
    {
        // By index: an enumerator of the list would be an allocation at each hit.
        for (var i = 0; i < bonuses.Count; i++)
            if (Prestige.Has(bonuses[i].Node) && dice.Chance(bonuses[i].Chance))
                return bonuses[i].Multiplier;
        return 0;
    }

    int RushAndRainbow(Buff rainbow) =>
        Buffs[rainbow] ? Prestige.RainbowPegIncrease + (Buffs[Buff.GoldRush] ? GoldRushIncrease : 0)
        : Buffs[Buff.GoldRush] ? GoldRushIncrease
        : 0;

    void ShowGold(double g, Vector2 pos, int layer, bool spawnText)
    {
        // The draw is made whether or not the ball may show pop-ups, so that the dice run the same either way.
        if (popUps.MayShow() && spawnText)
            popUps.Gold(g, pos, layer);
    }
}
