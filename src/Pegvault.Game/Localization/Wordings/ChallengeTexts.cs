/*
 * Carries one language's wordings for the challenge list, read through
 * LocalizationStrings.Challenges. Goals and rewards are separate members, so whoever fills a row
 * chooses one of each and passes the values already written out. Nothing here ties a goal to its
 * reward except the likeness of some names, such as EggCHstring and EggCHRewardstring.
 */
namespace Pegvault.Game.Localization;

/// <summary>The list of challenges. The challenge table says which goal and reward each one shows.</summary>
public sealed record ChallengeTexts
{
    public required Func<string, string> Challenge { get; init; }

    // The list's caption and a row's three buttons.
    public required string ChallengesClaimed { get; init; }
    public required string InProgress { get; init; }
    public required string Claim { get; init; }
    /// <summary>
    /// Apart from ChallengesClaimed, the list's caption, so that a language can inflect the two
    /// differently.
    /// </summary>
    public required string Claimed { get; init; }

    // Goals.
    public required Func<string, string> BoardClearCHstring { get; init; }

    /// <summary>The singular of <see cref="ReachAutoCHstring"/>.</summary>
    public required Func<string, string> ReachAutoOneBall { get; init; }
    /// <summary>
    /// Has the same type as ReachAutoOneBall, so the compiler cannot catch a mix-up; the caller has
    /// to choose between singular and plural before it calls.
    /// </summary>
    public required Func<string, string> ReachAutoCHstring { get; init; }
    public required Func<string, string> UpgradeBallToCH { get; init; }
    public required Func<string, string> HitGoldenPegsCH { get; init; }
    public required Func<string, string> HitBucketsCH { get; init; }
    public required Func<string, string> BounceCHstring { get; init; }
    public required Func<string, string> ExplodeTinyCHstring { get; init; }
    public required Func<string, string> BasketballCHstring { get; init; }
    public required Func<string, string> EggCHstring { get; init; }
    public required Func<string, string> CookieCHstring { get; init; }
    public required Func<string, string> GoldenBallCHstring { get; init; }
    public required Func<string, string> FootballCHstring { get; init; }
    public required Func<string, string> TinyRingCHstring { get; init; }
    public required Func<string, string> PrestigeGemCHstring { get; init; }
    public required Func<string, string> GhostballCHstring { get; init; }
    public required Func<string, string> StarBallCHstring { get; init; }
    public required Func<string, string> RainbowBallCHstring { get; init; }
    public required Func<string, string> GlitchyBallCHstring { get; init; }
    /// <summary>
    /// Spelt with CS where its neighbours have CH, as is its reward SharpnelBallCSRewardstring, so
    /// a search for "CHstring" misses both.
    /// </summary>
    public required Func<string, string> SharpnelBallCSstring { get; init; }

    // Rewards.
    public required Func<string, string> GoldRewardString { get; init; }
    public required Func<string, string> GoldActiveRewardString { get; init; }
    public required Func<string, string> GoldPegRewardString { get; init; }
    public required Func<string, string> PrestigePegReward { get; init; }
    /// <summary>
    /// A fixed text among functions: a row that shows it has no value to pass.
    /// </summary>
    public required string GoldScaling { get; init; }
    public required Func<string, string> GoldenPegStepReward { get; init; }
    public required Func<string, string> BucketStepReward { get; init; }
    public required Func<string, string> ExplodeTinyCHRewardstring { get; init; }
    public required Func<string, string> BasketballCHRewardstring { get; init; }
    public required Func<string, string> EggCHRewardstring { get; init; }
    public required Func<string, string> CookieCHRewardstring { get; init; }
    /// <summary>
    /// The goal GoldenBallCHstring takes a value but this reward does not, so a number in the
    /// reward would have to be changed in each language's wording.
    /// </summary>
    public required string GoldenBallCHRewardstring { get; init; }
    public required Func<string, string> FootballCHRewardstring { get; init; }
    public required Func<string, string> TinyRingCHRewardstring { get; init; }
    /// <summary>
    /// Fixed as well, although PrestigeGemCHstring is a function.
    /// </summary>
    public required string PrestigeGemCHRewardstring { get; init; }
    public required Func<string, string> GhostballCHRewardstring { get; init; }
    public required Func<string, string> StarBallCHRewardstring { get; init; }
    public required Func<string, string> RainbowBallCHRewardstring { get; init; }
    /// <summary>
    /// Fixed as well, although GlitchyBallCHstring is a function.
    /// </summary>
    public required string GlitchyBallCHRewardstring { get; init; }
    public required Func<string, string> SharpnelBallCSRewardstring { get; init; }
}
