using Pegvault.Game.State;

namespace Pegvault.Game.Goals;

/// <summary>The state that challenges and achievements watch, and that rewards improve.</summary>
public sealed record GoalState(
    ChallengeState Challenges,
    AllStats Stats,
    LevelsState Levels,
    BallUpgrades Shop,
    PrestigeState Prestige,
    BoardCounters Board,
    BuffState Buffs
)
{
    public static GoalState Of(GameState state) =>
        new(state.Challenges, state.Stats, state.Levels, state.Balls, state.Prestige, state.Board, state.Buffs);
}
