namespace Pegvault.Game.State;

/// <summary>What the player has of one kind of ball.</summary>
public sealed class BallState
{
    public BallState(BallKind kind)
    {
        Kind = kind;
        ResetRun();
    }

    public BallKind Kind { get; }

    /// <summary>Whether the kind is unlocked. The regular ball always is.</summary>
    public bool Purchased { get; set; }

    /// <summary>The gold of one hit, before any multiplier.</summary>
    public double Gold { get; set; }
    public int Level { get; set; }
    public int TotalBalls { get; set; }

    /// <summary>The price of unlocking the kind.</summary>
    public double Price { get; set; }
    public double UpgradePrice { get; set; }
    public double AutoPrice { get; set; }
    public double Pluss1Price { get; set; }

    public bool IsAutoPurchased { get; set; }
    public bool IsAutoTurnedOff { get; set; }
    public float AutoDropTime { get; set; }
    public bool IsMaxAuto => AutoDropTime <= BallKinds.MinAutoDrop;

    /// <summary>Back to the start of a run. A paused dropper stays paused.</summary>
    public void ResetRun()
    {
        var start = Kind.Row();
        Purchased = Kind == BallKind.Regular;
        Gold = start.Gold;
        Level = TotalBalls = 1;
        Price = start.Price;
        UpgradePrice = start.UpgradePrice;
        AutoPrice = start.AutoPrice;
        Pluss1Price = start.Pluss1Price;
        IsAutoPurchased = false;
        AutoDropTime = BallKinds.StartingAutoDropTime;
    }
}
