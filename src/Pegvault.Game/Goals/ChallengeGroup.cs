/*
 * Names inclusive ranges of challenge numbers, which Challenges.Report and IsOpen walk from First
 * to Last. The numbers must match the rows of ChallengeTable that read the same watched value, so
 * a row that moves there must move here too.
 */
namespace Pegvault.Game.Goals;

/// <summary>The challenges that watch one number, by the name under which play reports it.</summary>
public readonly record struct ChallengeGroup(int First, int Last)
{
    /// <summary>
    /// A group of one: First and Last are equal, so the walk visits a single row.
    /// </summary>
    ChallengeGroup(int number)
        : this(number, number) { }

    public static ChallengeGroup MaxAutoDrops => new(11, 14);
    public static ChallengeGroup BallLevel => new(15, 17);
    public static ChallengeGroup GoldenPegHits => new(18, 20);
    public static ChallengeGroup BucketEntries => new(21, 23);
    public static ChallengeGroup RedBallBounces => new(24);
    public static ChallengeGroup TinyBalls => new(25);
    public static ChallengeGroup BasketBallHits => new(26);
    public static ChallengeGroup EggDoubles => new(27);
    public static ChallengeGroup CookieExtras => new(28);
    public static ChallengeGroup GoldenBallExtras => new(29);
    public static ChallengeGroup FootballBuckets => new(30);
    public static ChallengeGroup TinyRingBalls => new(31);
    public static ChallengeGroup PrestigeGems => new(32);
    public static ChallengeGroup GhostsOnScreen => new(33);
    public static ChallengeGroup StarBalls => new(34);
    public static ChallengeGroup RainbowBonus => new(35);
    public static ChallengeGroup TinyGlitchyBalls => new(36);
    public static ChallengeGroup TinySharpnelBalls => new(37);

    /// <summary>
    /// A level's challenge bears the level's own number. This holds for 1 to 10, as 11 already
    /// belongs to MaxAutoDrops.
    /// </summary>
    public static ChallengeGroup LevelClears(int level) => new(level);
}
