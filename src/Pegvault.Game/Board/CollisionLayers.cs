namespace Pegvault.Game.Board;

/// <summary>
/// What a collider's or a ball's layer says about it. A ball's layer tells where it came from; a peg's, its kind.
/// The numbers are those that the rules test, so they never change.
/// </summary>
public static class CollisionLayers
{
    /// <summary>Something that the ghost ball passes through, and no other ball notices.</summary>
    public const int GhostPassable = 5;

    /// <summary>A solid part of the board that is not a peg: the walls, the bars and the buckets' sides.</summary>
    public const int Solid = 6;
    public const int Bucket = 8;
    public const int PlayerShot = 9;
    public const int Pit = 10;

    // Pegs, by kind. A rainbow peg shares the green peg's layer.
    public const int GreenPeg = 11;
    public const int GoldPeg = 12;
    public const int PrestigePeg = 13;
    public const int RedPeg = 14;
    public const int BombPeg = 21;
    public const int PurplePeg = 22;

    public const int AutoDropped = 15;

    /// <summary>Fired by a full charge, or copied by a bomb peg from a player's ball.</summary>
    public const int Volley = 16;

    /// <summary>A trigger that ends no flight.</summary>
    public const int Ignored = 18;
    public const int FloxieCopy = 19;
    public const int GlitchyCopy = 20;

    // Pop-ups: peg gold of an active ball and of any other, bucket gold likewise, and prestige points.
    public const int ActivePegPopUp = 25;
    public const int PegPopUp = 26;
    public const int ActiveBucketPopUp = 27;
    public const int BucketPopUp = 28;
    public const int PrestigePopUp = 29;

    public static bool IsPeg(int layer) =>
        layer is GreenPeg or GoldPeg or PrestigePeg or RedPeg or BombPeg or PurplePeg;

    /// <summary>The layers of balls whose hits the pegs count.</summary>
    public static bool CountsHits(int layer) =>
        layer is PlayerShot or AutoDropped or Volley or FloxieCopy or GlitchyCopy;

    /// <summary>The player's shots and the volley: their gold grows with the active-play nodes.</summary>
    public static bool IsActive(int layer) => layer is PlayerShot or Volley or Ignored;

    /// <summary>A spawned ball takes its parent's layer only when that is one of the origins a parent can have.</summary>
    public static bool IsOrigin(int layer) => layer is PlayerShot or AutoDropped or Volley;

    public static uint Bit(int layer) => 1u << layer;
}
