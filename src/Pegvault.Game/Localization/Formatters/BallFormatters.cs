/*
 * Picks the description of a ball kind from the current language and fills its gaps with the
 * present strength of the ball's effects. Kinds without a number return a fixed text.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>Fills in the descriptions of the balls.</summary>
public static class BallFormatters
{
    /// <summary>What a kind does, with its effects as strong as the claimed challenges have made them.</summary>
    public static string BallDescription(this LocalizationStrings strings, BallKind kind, BallEffects effects)
    {
        // Wording and number formatter come from the same strings object, so they change language
        // together.
        var (t, n) = (strings.Balls, strings.Numbers);
        // The formatter follows the unit of the effect: PercentF0 takes a fraction, so 0.5 becomes
        // "50", while Whole writes a value as it stands. The percent sign belongs to the text.
        // Arguments are passed by position as strings, so the compiler can't notice a swap, as
        // between the three golden chances. There is no default arm: a kind without an arm throws
        // when its description is asked for.
        return kind switch
        {
            BallKind.Regular => t.RegularBallDesString,
            BallKind.Red => t.BouncyBallDesString,
            BallKind.Rock => t.RockBallDesString,
            BallKind.Bomb => t.BombBallDesString(n.Percent(effects.TinyBallPercentTotal)),
            BallKind.Aqua => t.AquaBallDesString,
            BallKind.Mud => t.MudBallDesString,
            BallKind.Basket => t.BasketBallDesString(n.PercentF0(effects.BasketBallBonus)),
            BallKind.Plum => t.PlumBallDesString,
            BallKind.Sticky => t.StickyBallDesString(n.Whole(effects.StickyBallDoubleGoldChance)),
            BallKind.Candy => t.CandyBallDesString,
            BallKind.Cookie => t.CookieBallDesString(n.Whole(effects.CookieDoubleChance)),
            BallKind.Lime => t.LimeBallDesString,
            BallKind.Golden => t.GoldBallDesString(
                n.Whole(effects.GoldBallDoubleChance),
                n.Whole(effects.GoldBallTrippleChance),
                n.Whole(effects.GoldBall5XGold)
            ),
            BallKind.Football => t.FootBallDesString(n.F2(effects.FootBallBucketIncrease)),
            BallKind.Sharpnel => t.SharpnelBallDesString(
                n.Whole(effects.SharpnelChance1),
                n.Whole(effects.SharpnelChance2),
                n.PercentF0(effects.SmallSharpnelGold)
            ),
            BallKind.Zonic => t.RingBallDesString(
                n.Whole(effects.RingBallSpawnChance),
                n.PercentF0(effects.SpawnedRingGold)
            ),
            BallKind.Apricot => t.ApricotBallDesString,
            BallKind.Floxie => t.FloxieBallDesString,
            BallKind.Ghost => t.GhostBallDesString(n.PercentF0(effects.GhostBallGoldIncrease)),
            BallKind.Star => t.StarBallDesString(n.Whole(effects.StarBallPegsHitNeeded)),
            BallKind.Rainbow => t.RainbowBallDesString(n.PercentF0(effects.RainbowBallGoldIncrease)),
            BallKind.Glitchy => t.GlitchyBallDesString,
        };
    }
}
