namespace Pegvault.Game.State;

/// <summary>The charge meter, and how far each level has been cleared.</summary>
public sealed class LevelsState
{
    const int StartingFillIncrement = 2;
    const int StartingVolleyShots = 15;

    readonly Tally[] boardClears = new Tally[LevelTable.Count];
    readonly Tally[] clearsSinceLaunch = new Tally[LevelTable.Count];

    /// <summary>The clears that fill the meter.</summary>
    public int MiddleFillIncrement { get; set; } = StartingFillIncrement;

    /// <summary>The shots of a full charge's volley.</summary>
    public int FullFillShots { get; set; } = StartingVolleyShots;

    /// <summary>The meter's fill, 0 to 1.</summary>
    public float FullChargeAmount { get; set; }

    /// <summary>Whether the volley is firing. Not saved.</summary>
    public bool IsFullFillShooting { get; set; }

    /// <summary>The boards of a level, 1 to 10, that have counted towards its challenge.</summary>
    public ref Tally BoardClears(int level) => ref boardClears[level - 1];

    /// <summary>All clears of a level since the game was started. Not saved.</summary>
    public ref Tally ClearsSinceLaunch(int level) => ref clearsSinceLaunch[level - 1];

    /// <summary>Back to the start of a run. Emptying the meter is left to whatever stops the volley.</summary>
    public void ResetRun() => MiddleFillIncrement = StartingFillIncrement;

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        ResetRun();
        FullFillShots = StartingVolleyShots;
        FullChargeAmount = 0;
        Array.Clear(boardClears);
        Array.Clear(clearsSinceLaunch);
    }
}
