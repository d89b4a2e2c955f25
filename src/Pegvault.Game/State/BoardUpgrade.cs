namespace Pegvault.Game.State;

/// <summary>A multiplier on the gold of the whole board: there is one for buckets and one for golden pegs.</summary>
public sealed class BoardUpgrade(double startingPrice)
{
    public const float StartingScale = 0.02f;

    public double StartingPrice { get; } = startingPrice;
    public double Price { get; set; } = startingPrice;
    public int Level { get; set; } = 1;

    /// <summary>The multiplier.</summary>
    public float Increase { get; set; } = 1;

    /// <summary>What a level adds to the multiplier. Not saved: it follows from the claimed challenges.</summary>
    public float Scale { get; set; } = StartingScale;

    public void ResetRun()
    {
        Price = StartingPrice;
        Level = 1;
        Increase = 1;
    }
}
