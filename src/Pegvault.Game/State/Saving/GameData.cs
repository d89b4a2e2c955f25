namespace Pegvault.Game.State.Saving;

/// <summary>The saved game; a new one is a new game. <see cref="SaveLayout"/> says which values reach the file.</summary>
public sealed class GameData
{
    public BallUpgrades Balls { get; } = new();
    public AllStats Stats { get; } = new();
    public LevelsState Levels { get; } = new();
    public PrestigeState Prestige { get; } = new();
    public ChallengeState Challenges { get; } = new();
    public AchievementState Achievements { get; } = new();
    public TutorialState Tutorial { get; } = new();

    /// <summary>The gold balance.</summary>
    public double Points
    {
        get => Balls.Points;
        set => Balls.Points = value;
    }

    /// <summary>
    /// Takes the saved values of another record. One that would make the file unreadable, such as gold that has
    /// grown to infinity, is passed over: it is better to keep that one stale value than to lose them all.
    /// </summary>
    public void CopyFrom(GameData other) => (copy ??= new()).Copy(other, this);

    // Kept, since the game copies its state into the same record at every save.
    RecordCopy? copy;
}
