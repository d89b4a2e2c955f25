namespace Pegvault.Game.State;

/// <summary>What outlasts a Vaultrising: prestige points, the bought nodes and the values that they have built up.</summary>
public sealed class PrestigeState
{
    public const int OverflowThreshold = 1_100_000_000;

    readonly bool[] bought = new bool[NodeId.All.Count];

    public PrestigeState() => Reset();

    /// <summary>The balance. Gains go through <see cref="AddPrestigePoints"/>, so that it never wraps.</summary>
    public int PrestigePoints { get; set; }
    public float PrestigePointsOverFlow { get; set; }

    /// <summary>Overflow mode, as of the last <see cref="RefreshOverflow"/>.</summary>
    public bool PpOverflow { get; private set; }

    /// <summary>The total that the counters show.</summary>
    public double ShownPoints =>
        PrestigePoints > OverflowThreshold ? (double)(PrestigePointsOverFlow + PrestigePoints) : PrestigePoints;

    /// <summary>The number of the level being played. A save may hold one that names no level.</summary>
    public int LevelSelected { get; set; }
    public LevelRow? SelectedLevel => LevelTable.Find(LevelSelected);

    // Peg chances, in percent.
    public float GoldenPegChance { get; set; }
    public float PrestigePegChance { get; set; }
    public float RedPegChance { get; set; }
    public float RainbowPegChance { get; set; }
    public float BombPegChance { get; set; }
    public float PurplePegChance { get; set; }
    public bool IsRedPegUnlocked { get; set; }

    public float PrestigeGoldIncrease { get; set; }
    public float ActiveGoldIncrease { get; set; }
    public float PurplePegIncrease { get; set; }
    public double StartWithGold { get; set; }

    // Shares of the highest ball gold: per golden peg of a clear, per second left of its timer, and per shot.
    public float TotalGoldClearBonus { get; set; }
    public float TotalTimerGoldClearBonus { get; set; }
    public float GoldFromShooting { get; set; }

    /// <summary>The points of one prestige peg.</summary>
    public int PrestigePointsIncrease { get; set; }
    public int ExtraPrestigePoints { get; set; }
    public int PrestigeClearHitsNeeded { get; set; }
    public float PrestigeBucketChance { get; set; }

    /// <summary>The balls of one shot.</summary>
    public int TotalBallShots { get; set; }

    /// <summary>The multiplier of the rainbow buffs.</summary>
    public int RainbowPegIncrease =>
        (int)(Bought(Perks.RainbowIncrease)?.Amount ?? Bought(Perks.RainbowPegs)?.Second ?? 0);

    /// <summary>The fewest balls that a bomb peg releases.</summary>
    public int BombBallBalls1 =>
        (int)(
            Bought(Perks.BombBallsRange)?.Amount
            ?? Bought(Perks.BombBalls)?.Amount
            ?? Bought(Perks.BombPegs)?.Second
            ?? 0
        );

    /// <summary>One more than the most balls that a bomb peg releases, or the same as the fewest when that is fixed.</summary>
    public int BombBallBalls2 => (int?)Bought(Perks.BombBallsRange)?.Second ?? BombBallBalls1;

    public bool Has(NodeId node) => bought[node.Index];

    /// <summary>Sets a node's flag alone: paying for it and applying its effect are the purchase's business.</summary>
    public void SetBought(NodeId node, bool isBought = true) => bought[node.Index] = isBought;

    /// <summary>Adds to the balance. What does not fit there goes to the overflow total.</summary>
    public void AddPrestigePoints(long amount)
    {
        var fits = Math.Min(amount, (long)int.MaxValue - PrestigePoints);
        PrestigePoints = int.CreateSaturating(PrestigePoints + fits);
        PrestigePointsOverFlow += amount - fits;
    }

    /// <summary>Called once a tick, so that all of a tick's gains and purchases see the same mode.</summary>
    public void RefreshOverflow() => PpOverflow = PrestigePoints > OverflowThreshold;

    /// <summary>Clears every bought flag, and the red pegs with NP1. The values that the nodes built up stay.</summary>
    public void ResetTree()
    {
        Array.Clear(bought);
        IsRedPegUnlocked = false;
    }

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        Array.Clear(bought);
        PrestigePoints = 0;
        PrestigePointsOverFlow = 0;
        PpOverflow = IsRedPegUnlocked = false;
        LevelSelected = PrestigePointsIncrease = TotalBallShots = 1;
        GoldenPegChance = 9;
        PrestigePegChance = 1;
        RedPegChance = RainbowPegChance = BombPegChance = PurplePegChance = PrestigeBucketChance = 0;
        PrestigeGoldIncrease = ActiveGoldIncrease = PurplePegIncrease = 0;
        TotalGoldClearBonus = TotalTimerGoldClearBonus = GoldFromShooting = 0;
        ExtraPrestigePoints = PrestigeClearHitsNeeded = 0;
        StartWithGold = 0;
    }

    NodeEffect? Bought(NodeId node) => Has(node) ? node.Row().Effect : null;
}
