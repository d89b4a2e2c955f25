using Pegvault.Game.Board.Pools;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pieces;

/// <summary>
/// The prestige gems of a board, and the gold coins that nothing lays. A gem that a solid part of the board touches moves,
/// whether it was laid there or a bar slid onto it; one that a collector ball touches pays twice the points of a
/// prestige peg and goes.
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
    readonly Func<IReadOnlyList<Collider>> solids;
    readonly PrestigeState prestige;
    readonly ChallengeState counters;
    readonly Challenges challenges;
    readonly PointsMechanics scoring;
    readonly Dice dice;

    public GemPool(
        Node parent,
        PhysicsWorld world,
        Func<IReadOnlyList<Collider>> solids,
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

    /// <summary>
    /// Moves every gem that a solid part touches: once the bars have slid, and once a board is shown, since its gems
    /// come in the same moment and may have been laid before it.
    /// </summary>
    public void MoveOffSolids()
    {
        foreach (var gem in live)
            if (TouchesSolid(gem))
                Place(gem);
    }

    PrestigeGem Lay(PrestigeGem gem)
    {
        live.Add(gem);
        Place(gem);
        return gem;
    }

    // It moves as often as it takes to leave the solid parts of the board.
    void Place(PrestigeGem gem)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            gem.Place(new(dice.Range(LeftMost, RightBound), dice.Range(LowBound + 1, Highest + 1)));
            if (!TouchesSolid(gem))
                return;
        }
    }

    bool TouchesSolid(PrestigeGem gem)
    {
        var parts = solids();
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Enabled && parts[i].Overlaps(gem.Position, gem.Collider.Radius))
                return true;
        return false;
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
