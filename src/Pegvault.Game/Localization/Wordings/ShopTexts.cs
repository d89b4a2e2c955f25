using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The ball list, the upgrade panel and the two board upgrades.</summary>
public sealed record ShopTexts
{
    /// <summary>Stands before a ball's level.</summary>
    public required string LevelString { get; init; }

    /// <summary>Follows an auto-drop interval.</summary>
    public required string SecondAbbreviation { get; init; }

    /// <summary>Replaces the price of a purchase at its limit.</summary>
    public required string MaxString { get; init; }

    /// <summary>Follows the count of a kind of which no more balls can be bought.</summary>
    public required string MaxString2 { get; init; }

    /// <summary>Marks a kind whose auto-dropper is not bought.</summary>
    public required string LockedString { get; init; }
    public required string LowBounce { get; init; }
    public required string MidBounce { get; init; }
    public required string HighBounce { get; init; }
    public required string NoBounce { get; init; }
    public required string AutoDropOff { get; init; }
    public required string AutoDropOn { get; init; }
    public required Func<string, string> BucketString { get; init; }
    public required Func<string, string> GoldenPegString { get; init; }

    // The tooltips of the two board upgrades: the multiplier, then what an upgrade adds.
    public required Func<string, string, string> BucketUpgradeBar { get; init; }
    public required Func<string, string, string> GoldenPegsUpgradeBar { get; init; }

    // The captions of the column's own buttons.
    public required string Equip { get; init; }

    /// <summary>Marks the open panel's kind as the one equipped; where the word agrees, it agrees with the kind's name.</summary>
    public required Func<BallKind, string> Equipped { get; init; }
    public required string OneX { get; init; }

    /// <summary>The buy mode that buys as many as the gold allows: a word of its own, which the at-limit price need not share.</summary>
    public required string Max { get; init; }
}
