namespace Pegvault.Game.State;

/// <summary>The kinds of ball that can be owned, in the order in which they unlock. The numbers are saved.</summary>
public enum BallKind
{
    Regular = 1,
    Red,
    Rock,
    Bomb,
    Aqua,
    Mud,
    Basket,
    Plum,
    Sticky,
    Candy,
    Cookie,
    Lime,
    Golden,
    Football,
    Sharpnel,
    Zonic,
    Apricot,
    Floxie,
    Ghost,
    Star,
    Rainbow,
    Glitchy,
}

public enum Bounce
{
    None,
    Low,
    Mid,
    High,
}

/// <summary>What never changes about a kind of ball. Gold and prices are those at the start of a run.</summary>
public sealed record BallRow(
    BallKind Kind,
    Bounce Bounce,
    float Scale,
    double Gold,
    double GoldIncrement,
    double Price,
    double UpgradePrice,
    double AutoPrice,
    double Pluss1Price
)
{
    /// <summary>The page of the ball list that holds the kind, 1 to 3.</summary>
    public int Page => ((int)Kind - 1) / BallKinds.PerPage + 1;

    /// <summary>The kind's place on its page, 1 to 9, which is also the number key that equips it.</summary>
    public int Slot => ((int)Kind - 1) % BallKinds.PerPage + 1;

    public string Sprite { get; } = "balls/" + Kind.ToString().ToLowerInvariant();
}
