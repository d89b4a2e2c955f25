/*
 * Selects which number or flag Achievement.IsReached tests and which sentence GoalText builds, so
 * a new member needs both switches extended.
 */
namespace Pegvault.Game.Goals;

/// <summary>What an achievement measures.</summary>
public enum AchievementFamily
{
    ChallengesClaimed,
    Gold,
    Pegs,
    RedPegs,
    RainbowPegs,
    BombPegs,
    PurplePegs,
    NewBalls,
    Levels,
    PrestigePoints,
    BallsShot,
    BallsDropped,
    PrestigeUpgrades,
    BallsPerShot,
    BoardClears,
    FullCharges,
    GoldRushes,
    PrestigeRushes,
    AllBuffs,
}
