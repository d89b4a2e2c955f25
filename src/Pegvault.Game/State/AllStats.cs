namespace Pegvault.Game.State;

/// <summary>The lifetime statistics. Whatever causes an event counts it here.</summary>
public sealed class AllStats
{
    readonly Tally[] pegsHit = new Tally[Enum.GetValues<PegKind>().Length];

    public AllStats() => Reset();

    public double TotalGold { get; set; }
    public double TotalGoldSpent { get; set; }
    public double TotalPegGold { get; set; }

    /// <summary>The gold from buckets.</summary>
    public double TotalPitGold { get; set; }
    public double GoldFromClear { get; set; }
    public double GoldFromShooting { get; set; }

    public Tally TotalPRestigePoints { get; set; }
    public float TotalPrestigePointOverflow { get; set; }
    public Tally TotalPrestigePointSpent { get; set; }
    public Tally PrestigePointFromClear { get; set; }
    public Tally PrestigePointsFromBucket { get; set; }

    public Tally TotalBallsShot { get; set; }
    public Tally TotalBallsDropped { get; set; }

    /// <summary>The balls that entered a bucket.</summary>
    public Tally TotalBallsPit { get; set; }
    public Tally TotalPegsHit { get; set; }
    public Tally TotalBoardsCleared { get; set; }
    public Tally TimesFullyCharge { get; set; }
    public Tally TimesGoldRush { get; set; }
    public Tally TimesPrestigeRush { get; set; }

    public int PrestigeUpgradesPurchased { get; set; }
    public int LevelsUnlocked { get; set; }
    public int TotalPegsUnlocked { get; set; }

    /// <summary>What the other peg chances left of 100 when it was last worked out.</summary>
    public float GreenPegChance { get; set; }

    /// <summary>The first hits on pegs of one kind: <c>stats.PegsHit(kind)++</c>.</summary>
    public ref Tally PegsHit(PegKind kind) => ref pegsHit[(int)kind];

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        Array.Clear(pegsHit);
        TotalGold = TotalGoldSpent = TotalPegGold = TotalPitGold = GoldFromClear = GoldFromShooting = 0;
        TotalPRestigePoints = TotalPrestigePointSpent = PrestigePointFromClear = PrestigePointsFromBucket = default;
        TotalPrestigePointOverflow = 0;
        TotalBallsShot = TotalBallsDropped = TotalBallsPit = TotalPegsHit = TotalBoardsCleared = default;
        TimesFullyCharge = TimesGoldRush = TimesPrestigeRush = default;
        PrestigeUpgradesPurchased = 0;
        LevelsUnlocked = 1;
        TotalPegsUnlocked = 3;
        GreenPegChance = 90;
    }
}
