namespace Pegvault.Game.State;

/// <summary>What buying a node does. Chances are in percent; a kind that names no amount only sets the node's flag.</summary>
public enum EffectKind
{
    /// <summary>Opens the level with the node's number.</summary>
    NewLevel,

    /// <summary>Sets the balls per shot to Amount.</summary>
    MoreShots,

    /// <summary>Adds Amount to the golden-peg chance.</summary>
    GoldenPegChance,

    /// <summary>Adds Amount to the increase of all gold.</summary>
    GoldIncrease,

    /// <summary>Switches the gold bonus of a clear on, and sets its share per golden peg to Amount.</summary>
    UnlockClearBonus,

    /// <summary>Sets that share to Amount.</summary>
    ClearBonus,
    BucketClearBonus,

    /// <summary>Switches the clear timer on, and sets the bonus share per second left to Amount.</summary>
    UnlockClearTimer,

    /// <summary>Sets that share to Amount.</summary>
    ClearTimer,

    /// <summary>A chance of Amount that a golden peg pays Second times its gold.</summary>
    PegGoldMultiplier,

    /// <summary>A chance of Amount that a bucket pays Second times its gold.</summary>
    BucketGoldMultiplier,
    GoldRush,

    /// <summary>Adds Amount to the prestige-peg chance.</summary>
    PrestigePegChance,

    /// <summary>Adds one point per prestige peg.</summary>
    PrestigePoint,

    /// <summary>Adds one point per prestige peg, and Amount to the prestige-peg chance.</summary>
    PrestigePointAndChance,

    /// <summary>Switches the points of a clear on, sets the hits per point to Amount and adds one point per prestige peg.</summary>
    UnlockPrestigeClear,

    /// <summary>Sets the hits per point of a clear to Amount.</summary>
    PrestigeClear,

    /// <summary>Doubles the points of a clear, sets the hits per point to Amount and adds one point per prestige peg.</summary>
    DoublePrestigeClear,

    /// <summary>Switches the buckets' prestige point on, and sets its chance to Amount.</summary>
    UnlockPrestigeBucket,

    /// <summary>Sets that chance to Amount.</summary>
    PrestigeBucket,

    /// <summary>A chance of Amount that a prestige peg pays Second times its points.</summary>
    PrestigeMultiplier,
    PrestigeRush,

    /// <summary>Brings red pegs in and adds Amount to their chance.</summary>
    UnlockRedPeg,

    /// <summary>Adds Amount to the red-peg chance.</summary>
    RedPegChance,
    RedPegDoubleGold,
    RedPegDoublePrestige,

    /// <summary>Brings rainbow pegs in and adds Amount to their chance. Their buffs multiply by Second.</summary>
    UnlockRainbowPeg,

    /// <summary>Adds Amount to the rainbow-peg chance.</summary>
    RainbowPegChance,

    /// <summary>The rainbow buffs multiply by Amount.</summary>
    RainbowIncrease,
    AllRainbowBuffs,

    /// <summary>Brings bomb pegs in and adds Amount to their chance. They release Second balls.</summary>
    UnlockBombPeg,

    /// <summary>Adds Amount to the bomb-peg chance.</summary>
    BombPegChance,

    /// <summary>A bomb peg releases Amount balls.</summary>
    BombBalls,

    /// <summary>A bomb peg releases from Amount balls up to, but not including, Second.</summary>
    BombBallsRange,

    /// <summary>Brings purple pegs in, adds Amount to their chance and sets an enhanced ball's increase to Second.</summary>
    UnlockPurplePeg,

    /// <summary>Adds Amount to the purple-peg chance.</summary>
    PurplePegChance,

    /// <summary>Sets an enhanced ball's increase to Amount.</summary>
    PurplePegIncrease,
    PurplePegPrestigePoint,
    PurplePegNextBall,

    /// <summary>Adds Amount to the gold increase of shot balls.</summary>
    ActiveGold,

    /// <summary>Raises the gold that a run starts with to Amount.</summary>
    StartGold,

    /// <summary>Adds Amount to the gold increase of shot balls, and raises the starting gold to Second.</summary>
    ActiveGoldAndStartGold,

    /// <summary>Sets the extra points that a shot ball takes from a prestige peg to Amount.</summary>
    ShotPrestigePoints,

    /// <summary>Sets the share of the highest ball gold that every shot pays to Amount.</summary>
    GoldFromShooting,

    /// <summary>Sets that share to Amount, and gives every shot a chance of a prestige point.</summary>
    GoldAndPrestigeFromShooting,
}

public readonly record struct NodeEffect(EffectKind Kind, float Amount = 0, float Second = 0);

/// <summary>A node of the tree. Any one bought parent makes it available.</summary>
public sealed record NodeRow(NodeId Id, IReadOnlyList<NodeId> Parents, NodeEffect Effect);
