namespace Pegvault.Game.State;

/// <summary>The ball economy: the gold, and everything that it has bought in this run.</summary>
public sealed class BallUpgrades
{
    readonly BallState[] balls = [.. BallKinds.All.Select(kind => new BallState(kind))];

    /// <summary>The gold balance.</summary>
    public double Points { get; set; }

    public BallState this[BallKind kind] => balls[kind.Index()];
    public IReadOnlyList<BallState> All => balls;

    /// <summary>The unlocked kinds besides the regular ball.</summary>
    public int BallsPurchased => balls.Count(ball => ball.Purchased) - 1;
    public bool FirstTimePurchaseNewBall { get; set; }

    /// <summary>The number of the kind last chosen in the shop. A save may hold one that names no kind.</summary>
    public int BallNumber { get; set; } = 1;

    /// <summary>The number of the equipped kind. A save may hold one that names no kind.</summary>
    public int BallNumberEquipped { get; set; } = 1;

    /// <summary>The kind that equipping applies to, if any.</summary>
    public BallKind? Chosen
    {
        get => BallKinds.Find(BallNumber);
        set => BallNumber = (int?)value ?? 0;
    }

    /// <summary>The kind that the launcher fires, if any.</summary>
    public BallKind? Equipped
    {
        get => BallKinds.Find(BallNumberEquipped);
        set => BallNumberEquipped = (int?)value ?? 0;
    }

    public BoardUpgrade Bucket { get; } = new(startingPrice: 800);
    public BoardUpgrade GoldenPegs { get; } = new(startingPrice: 500);
    public BallEffects Effects { get; } = new();

    /// <summary>Auto-dropper purchases over all kinds.</summary>
    public int AutoPurchased { get; set; }

    /// <summary>The kinds whose dropper is at its shortest interval.</summary>
    public int MaxAutoCount { get; set; }

    /// <summary>The chance that a pop-up is skipped, which grows with the droppers' traffic.</summary>
    public float TextSpawnChance { get; set; }

    /// <summary>The same before paused droppers are taken off, and without its cap.</summary>
    public float OfflineProgressTextChance { get; set; }

    // The gold bonuses of the ghost and rainbow balls in flight. Not saved.
    public float TotalGhostBallIncrease { get; set; }
    public float TotalRainbowBallIncrease { get; set; }

    /// <summary>Works the rainbow balls' bonus out afresh from the pegs that those in flight have hit.</summary>
    public void UpdateRainbowBonus(int pegsHitInFlight) =>
        TotalRainbowBallIncrease = Effects.RainbowBallGoldIncrease * pegsHitInFlight;

    /// <summary>Back to the start of a run, as in a Vaultrising.</summary>
    public void ResetRun()
    {
        foreach (var ball in balls)
            ball.ResetRun();
        Bucket.ResetRun();
        GoldenPegs.ResetRun();
        Points = 0;
        Chosen = Equipped = BallKind.Regular;
        AutoPurchased = MaxAutoCount = 0;
        TextSpawnChance = OfflineProgressTextChance = 0;
        TotalGhostBallIncrease = TotalRainbowBallIncrease = 0;
    }

    /// <summary>Back to a new game, but for the flag that the tutorial reads.</summary>
    public void Reset()
    {
        ResetRun();
        foreach (var ball in balls)
            ball.IsAutoTurnedOff = false;
        Bucket.Scale = GoldenPegs.Scale = BoardUpgrade.StartingScale;
        Effects.OriginalBallBuffs();
    }
}
