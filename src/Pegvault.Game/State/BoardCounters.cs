namespace Pegvault.Game.State;

/// <summary>What the pegs, balls and buckets in play count together. Not saved.</summary>
public sealed class BoardCounters
{
    // The board is clear when these two meet.
    public int TotalPegs { get; set; }
    public int TotalPegsHit { get; set; }

    // What the next clear pays for: golden pegs, prestige pegs and bucket entries.
    public int BoardClearGoldHit { get; set; }
    public int BoardClearPrestigeHit { get; set; }
    public int BucketGoldClearCount { get; set; }

    /// <summary>The ghost and glitchy balls in flight.</summary>
    public int GhostBallsOnScreen { get; set; }

    /// <summary>The pegs hit by the rainbow and glitchy balls in flight.</summary>
    public int TotalRainbowBallHitPegs { get; set; }

    /// <summary>The pegs hit by star balls since the last extra star ball.</summary>
    public int StarBallPegsHit { get; set; }

    /// <summary>The balls that are still to enter play already enhanced.</summary>
    public int EnhancedStartCount { get; set; }

    /// <summary>Makes ready for the pegs of a new board to count themselves.</summary>
    public void ResetPegs() => TotalPegs = TotalPegsHit = 0;

    /// <summary>Back to the start of a run, as in a Vaultrising.</summary>
    public void ResetRun() => GhostBallsOnScreen = TotalRainbowBallHitPegs = StarBallPegsHit = 0;

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        ResetRun();
        ResetPegs();
        BoardClearGoldHit = BoardClearPrestigeHit = BucketGoldClearCount = EnhancedStartCount = 0;
    }
}
