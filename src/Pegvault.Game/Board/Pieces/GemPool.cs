using Pegvault.Game.Board.Pools;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pieces;

/// <summary>
/// The prestige gems of a board, and the gold coins that nothing lays. A gem that lands on a solid part of the board
/// moves; one that a collector ball touches pays twice the points of a prestige peg and goes.
/// </summary>
public sealed class GemPool
{
    const int GemPoolSize = 15;
    const int CoinPoolSize = 20;

    // Whole numbers. Across, the right bound is never drawn; up and down, the low one is never drawn.
    const int LeftMost = -887;
    const int RightBound = 263;
    const int LowBound = -400;
    const int Highest = 198;
    const int MostTries = 50;

    readonly Pool<PrestigeGem> gems;
    readonly Pool<PrestigeGem> coins;
    readonly List<PrestigeGem> live = [];
    readonly PhysicsWorld world;
    readonly Func<IEnumerable<Collider>> solids;
    readonly PrestigeState prestige;
    readonly ChallengeState counters;
    readonly Challenges challenges;
    readonly PointsMechanics scoring;
    readonly Dice dice;

    public GemPool(
        Node parent,
        PhysicsWorld world,
        Func<IEnumerable<Collider>> solids,
        PrestigeState prestige,
        ChallengeState counters,
        Challenges challenges,
        PointsMechanics scoring,
        Dice dice
    )
    {
        (this.world, this.solids, this.prestige, this.counters) = (world, solids, prestige, counters);
        (this.challenges, this.scoring, this.dice) = (challenges, scoring, dice);
        gems = new(parent, () => Make(isGoldCoin: false), GemPoolSize);
        coins = new(parent, () => Make(isGoldCoin: true), CoinPoolSize);
    }

    public IReadOnlyList<PrestigeGem> Live => live;

    public PrestigeGem Take() => Lay(gems.Take());

    public PrestigeGem TakeCoin() => Lay(coins.Take());

    public void Return(PrestigeGem gem)
    {
        if (live.Remove(gem))
            (gem.IsGoldCoin ? coins : gems).Return(gem);
    }

    public void ReturnAll()
    {
        while (live.Count > 0)
            Return(live[^1]);
    }

    PrestigeGem Lay(PrestigeGem gem)
    {
        live.Add(gem);
        // It moves as often as it takes to leave the solid parts of the board.
        for (var tries = 0; tries < MostTries; tries++)
        {
            gem.Place(new(dice.Range(LeftMost, RightBound), dice.Range(LowBound + 1, Highest + 1)));
            if (!solids().Any(solid => solid.Enabled && solid.Overlaps(gem.Position, gem.Collider.Radius)))
                break;
        }
        return gem;
    }

    PrestigeGem Make(bool isGoldCoin)
    {
        var gem = new PrestigeGem(world, isGoldCoin);
        gem.Collider.Entered += body => OnTouched(gem, body);
        return gem;
    }

    /// <summary>A ball has touched the gem.</summary>
    public void OnTouched(PrestigeGem gem, Body body)
    {
        if (body.Layer is not (CollisionLayers.FloxieCopy or CollisionLayers.GlitchyCopy) || !live.Contains(gem))
            return;
        counters.PrestigeGemsHit++;
        challenges.Report(ChallengeGroup.PrestigeGems);
        if (gem.IsGoldCoin)
            return;
        scoring.HitPrestigePeg(prestige.PrestigePointsIncrease, body.Position, false, isDouble: true, false);
        Return(gem);
    }
}
