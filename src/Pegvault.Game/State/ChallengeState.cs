namespace Pegvault.Game.State;

/// <summary>Which challenges are finished and claimed, and the counters that only challenges watch.</summary>
public sealed class ChallengeState
{
    public const int TotalChallenges = 37;

    /// <summary>Target reached, by challenge number from 1. Not saved: it is worked out again at every start.</summary>
    public Flags ChallFinished { get; } = new(TotalChallenges, first: 1);

    /// <summary>Reward claimed, by challenge number from 1.</summary>
    public Flags ChallCompleted { get; } = new(TotalChallenges, first: 1);
    public int ChallengesCompleted { get; set; }

    // What claimed challenges take off the three divisors of the shop's gold scaling. Not saved.
    public float ChallGoldScaling { get; set; }
    public float ChallGoldScaling2 { get; set; }
    public float ChallGoldScaling3 { get; set; }

    /// <summary>The kinds whose dropper reached its shortest interval in this run.</summary>
    public int BallsReachedMaxAuto { get; set; }

    /// <summary>The highest level of any kind in this run.</summary>
    public int BallUpgradeLevel { get; set; }

    /// <summary>The most pegs that one red ball has hit.</summary>
    public int RedBallBounceCount { get; set; }

    public Tally TinyBallsCount { get; set; }
    public Tally BasketBallPegHitCount { get; set; }
    public Tally EggDoubleGoldCount { get; set; }
    public Tally CookieBallExtraCount { get; set; }
    public Tally GoldenBallExtraCount { get; set; }
    public Tally FootballBucketCount { get; set; }
    public Tally TinyRingBallsCount { get; set; }
    public Tally PrestigeGemsHit { get; set; }
    public Tally StarBallsSpawned { get; set; }
    public Tally TinyGlitchyBallsSpawned { get; set; }
    public Tally TinySharpnelCount { get; set; }

    /// <summary>Whether a challenge is neither finished nor claimed, and so still wants to hear of progress.</summary>
    public bool IsOpen(int number) => !ChallFinished[number] && !ChallCompleted[number];

    /// <summary>Back to the start of a run, as in a Vaultrising.</summary>
    public void ResetRun() => BallsReachedMaxAuto = BallUpgradeLevel = 0;

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        ResetRun();
        ChallFinished.Clear();
        ChallCompleted.Clear();
        ChallengesCompleted = RedBallBounceCount = 0;
        ChallGoldScaling = ChallGoldScaling2 = ChallGoldScaling3 = 0;
        TinyBallsCount = TinyRingBallsCount = TinyGlitchyBallsSpawned = TinySharpnelCount = StarBallsSpawned = default;
        BasketBallPegHitCount = EggDoubleGoldCount = CookieBallExtraCount = GoldenBallExtraCount = default;
        FootballBucketCount = PrestigeGemsHit = default;
    }
}
