namespace Pegvault.Game.State;

/// <summary>The balls of each kind that are ready to shoot. Not saved.</summary>
public sealed class BallStocks
{
    readonly int[] ready = new int[BallKinds.Count];
    readonly int[] returned = new int[BallKinds.Count];

    public int this[BallKind kind]
    {
        get => ready[kind.Index()];
        set => ready[kind.Index()] = value;
    }

    /// <summary>
    /// The shot balls that have ended their flight since the kind last got a ball back.
    /// The bomb kind counts tiny balls, four to a bomb.
    /// </summary>
    public ref int Returned(BallKind kind) => ref returned[kind.Index()];

    /// <summary>Makes every owned ball ready.</summary>
    public void Fill(BallUpgrades balls)
    {
        foreach (var ball in balls.All)
            this[ball.Kind] = ball.TotalBalls;
    }

    /// <summary>Back to the start of a run: one ball of each kind.</summary>
    public void ResetRun() => Array.Fill(ready, 1);

    /// <summary>Back to a new game.</summary>
    public void Reset()
    {
        ResetRun();
        Array.Clear(returned);
    }
}
