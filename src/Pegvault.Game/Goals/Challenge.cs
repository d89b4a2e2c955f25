using Pegvault.Game.Localization;

namespace Pegvault.Game.Goals;

/// <summary>
/// A row of the challenge table: a number of the game, the target that it must reach, and what that pays.
/// </summary>
public sealed record Challenge(
    int Number,
    int Target,
    Func<GoalState, int> Progress,
    Func<ChallengeTexts, Func<string, string>> Goal,
    Reward Reward
)
{
    /// <summary>The number that the goal names. A level's challenge names the level instead of its target.</summary>
    public int Named { get; init; } = Target;

    public string Heading(LocalizationStrings strings) => strings.Challenges.Challenge(strings.Numbers.Whole(Number));

    public string GoalText(LocalizationStrings strings) => Goal(strings.Challenges)(strings.Numbers.Whole(Named));

    public string RewardText(LocalizationStrings strings) => Reward.Describe(strings.Challenges, strings.Numbers);
}
