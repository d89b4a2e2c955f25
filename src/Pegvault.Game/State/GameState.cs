using Pegvault.Game.State.Saving;

namespace Pegvault.Game.State;

/// <summary>
/// All the state of one running game. The scene holds it and hands a class the parts that it uses; it goes whole only
/// to those that put an area together (board play, the shop), to the resets that put it all back, and to the rules
/// that read and change four or more of its parts, such as scoring and a ball's contacts.
/// </summary>
public sealed class GameState : IDataPersistence
{
    readonly GameData saved = new();

    public BallUpgrades Balls => saved.Balls;
    public AllStats Stats => saved.Stats;
    public LevelsState Levels => saved.Levels;
    public PrestigeState Prestige => saved.Prestige;
    public ChallengeState Challenges => saved.Challenges;
    public AchievementState Achievements => saved.Achievements;
    public TutorialState Tutorial => saved.Tutorial;

    public BuffState Buffs { get; } = new();
    public ScreenFlags Screens { get; } = new();
    public BallStocks Stocks { get; } = new();
    public BoardCounters Board { get; } = new();

    public void LoadData(GameData data) => saved.CopyFrom(data);

    public void SaveData(GameData data) => data.CopyFrom(saved);

    /// <summary>The values that the ball-economy reset of a Vaultrising puts back.</summary>
    public void ResetRun()
    {
        Balls.ResetRun();
        Levels.ResetRun();
        Challenges.ResetRun();
        Stocks.ResetRun();
        Board.ResetRun();
    }

    /// <summary>The values that the complete reset puts back: all but the screens and what the tutorial reads.</summary>
    public void Reset()
    {
        Balls.Reset();
        Stats.Reset();
        Levels.Reset();
        Prestige.Reset();
        Challenges.Reset();
        Achievements.Reset();
        Buffs.Reset();
        Stocks.Reset();
        Board.Reset();
    }
}
