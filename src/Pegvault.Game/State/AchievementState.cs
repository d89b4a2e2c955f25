namespace Pegvault.Game.State;

/// <summary>The unlocked achievements, in two lists that are each numbered from 0.</summary>
public sealed class AchievementState
{
    public const int FirstListCount = 79;
    public const int SecondListCount = 5;
    public const int TotalAchCount = FirstListCount + SecondListCount;

    public Flags AchCompleted { get; } = new(FirstListCount);
    public Flags NewAchCompleted { get; } = new(SecondListCount);
    public int AchCount { get; set; }

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        AchCompleted.Clear();
        NewAchCompleted.Clear();
        AchCount = 0;
    }
}
