/*
 * Supplies a language's names and descriptions for the balls, read through
 * LocalizationStrings.Balls. Names is looked up by kind, while each description is a member of its
 * own that the caller has to pick. Descriptions with values are functions of texts already written
 * out; the others are plain strings.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>What each kind of ball is called and what it does.</summary>
public sealed record BallTexts
{
    /// <summary>
    /// The compiler checks only that a language sets this function, not that it answers for every
    /// BallKind, so a new kind needs its names added in each language by hand.
    /// </summary>
    public required Func<BallKind, BallNames> Names { get; init; }

    // The descriptions of the information panel.
    public required string RegularBallDesString { get; init; }
    public required string BouncyBallDesString { get; init; }
    public required string RockBallDesString { get; init; }
    public required Func<string, string> BombBallDesString { get; init; }
    public required string AquaBallDesString { get; init; }
    public required string MudBallDesString { get; init; }
    public required Func<string, string> BasketBallDesString { get; init; }
    public required string PlumBallDesString { get; init; }
    public required Func<string, string> StickyBallDesString { get; init; }
    public required string CandyBallDesString { get; init; }
    public required Func<string, string> CookieBallDesString { get; init; }
    public required string LimeBallDesString { get; init; }
    /// <summary>
    /// The three values are all strings, so the compiler accepts them in any order; caller and
    /// languages must agree on which comes first.
    /// </summary>
    public required Func<string, string, string, string> GoldBallDesString { get; init; }
    public required Func<string, string> FootBallDesString { get; init; }
    public required Func<string, string, string, string> SharpnelBallDesString { get; init; }
    /// <summary>
    /// Two values, whose order matters in the same way as for GoldBallDesString.
    /// </summary>
    public required Func<string, string, string> RingBallDesString { get; init; }
    public required string ApricotBallDesString { get; init; }
    public required string FloxieBallDesString { get; init; }
    public required Func<string, string> GhostBallDesString { get; init; }
    public required Func<string, string> StarBallDesString { get; init; }
    public required Func<string, string> RainbowBallDesString { get; init; }
    public required string GlitchyBallDesString { get; init; }
}

/// <summary>A kind's name, the title of its upgrade panel, and the line that says that it is equipped.</summary>
public sealed record BallNames(string Name, string Upgrades, string Equipped);
