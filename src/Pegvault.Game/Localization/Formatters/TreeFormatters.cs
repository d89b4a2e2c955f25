/*
 * Describes a prestige tree node by switching on the kind of its effect and filling the matching
 * texts of the current language. The figures come from the node's own effect or, where an effect
 * has fixed strength, from TreeConstants. Level nodes also draw on LevelTable and on the level
 * formatters. The result is a list with one entry per line, in reading order.
 */
using Pegvault.Game.State;
using static Pegvault.Game.State.EffectKind;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Localization;

/// <summary>Fills in the description of a node of the prestige tree.</summary>
public static class TreeFormatters
{
    /// <summary>What buying the node gives, in one to three lines.</summary>
    public static IReadOnlyList<string> NodeLines(this LocalizationStrings strings, NodeRow node)
    {
        // The tree texts and the formatter are taken from one strings object, so both belong to
        // the same language.
        var (t, n) = (strings.Tree, strings.Numbers);
        // What the two figures mean depends on the kind. For PegGoldMultiplier they are a chance
        // and a multiplier; for ActiveGoldAndStartGold, a fraction and a sum of gold. Some kinds,
        // such as GoldRush, use neither.
        var (kind, amount, second) = node.Effect;
        // Only NewLevel uses it, where the node's number is also the level's number and selects
        // both its row and its bucket text.
        var number = node.Id.Number;
        // Shared by the three kinds that add one point per prestige peg, so their line reads the
        // same.
        var onePointMore = t.PrestigePointsString(n.Whole(1));
        // The formatter has to suit the unit: General writes an amount that is already in percent
        // or is a count, so 2 stays "2", while the Percent methods take a fraction, so 0.05
        // becomes 5. Most Unlock kinds put an introduction first and then the figures, and the
        // later upgrades of that effect often reuse the second text. Bare names in the patterns
        // are members of EffectKind, whereas those after "t." are texts. A kind without an arm
        // throws, so a new effect needs one here.
        return kind switch
        {
            NewLevel =>
            [
                strings.LevelUnlocked(number),
                strings.LevelPegsAndBoards(LevelTable.Row(number)),
                strings.Levels.Buckets[number],
            ],
            MoreShots => [t.MoreShots(n.General(amount))],

            GoldenPegChance => [t.GoldenPegChanceString(n.General(amount))],
            GoldIncrease => [t.GoldGainIncreaseString(n.Percent(amount))],
            UnlockClearBonus => [t.ClearBonusString, t.ClearBonusAmountString(n.PercentF1(amount))],
            ClearBonus => [t.ClearBonusAmountString(n.PercentF1(amount))],
            BucketClearBonus => [t.BucketGoldClear, t.BucketGoldClear2(n.PercentF0(GoldClearBonusFromBucket))],
            UnlockClearTimer =>
            [
                t.ClearTimerString,
                t.ClearTimerAmount(n.Whole(GoldClearTimerSeconds), n.PercentF0(amount)),
            ],
            ClearTimer => [t.ClearTimerAmount(n.Whole(GoldClearTimerSeconds), n.PercentF0(amount))],
            PegGoldMultiplier => [t.GoldDoubleOrMoreChances(n.General(amount), n.General(second))],
            BucketGoldMultiplier => [t.GoldBucketDoubleOrMoreChances(n.General(amount), n.General(second))],
            GoldRush =>
            [
                t.GoldRushString(n.General(GoldRushChance)),
                t.GoldRushString2(n.Whole(GoldRushIncrease), n.Whole(GoldRushTimer)),
            ],

            PrestigePegChance => [t.PrestigePegChanceString(n.General(amount))],
            PrestigePoint => [onePointMore],
            PrestigePointAndChance => [onePointMore, t.PrestigePegChanceString(n.General(amount))],
            UnlockPrestigeClear => [t.PrestigeClearBonus, t.PrestigeClearBonus2(n.General(amount))],
            PrestigeClear => [t.PrestigeClearBonusAmount(n.Whole(1), n.General(amount))],
            DoublePrestigeClear => [t.PrestigeClearBonusAmount(n.Whole(2), n.General(amount)), onePointMore],
            UnlockPrestigeBucket => [t.PrestigePointBucket, t.PrestigePointBucketAmount(n.General(amount))],
            PrestigeBucket => [t.PrestigePointBucketAmount(n.General(amount))],
            PrestigeMultiplier => [t.Prestige2XorMore(n.General(amount), n.General(second))],
            PrestigeRush =>
            [
                t.PrestigeRush(n.General(PrestigeRushChance)),
                t.PrestigeRush2(n.Whole(PrestigeRushIncrease), n.Whole(PrestigeRushTimer)),
            ],

            UnlockRedPeg => [t.FirstRedPegString(n.F1(amount)), t.FirstRedPegString2],
            RedPegChance => [t.RedPegChance(n.General(amount))],
            RedPegDoubleGold => [t.RedPegGoldDouble],
            RedPegDoublePrestige => [t.RedPegPrestigeDouble],
            UnlockRainbowPeg =>
            [
                t.RainbowPeg1(n.General(amount)),
                t.RainbowPeg2(n.Whole(RainbowPegTimer), n.Whole(RainbowPegPrestigePointChance)),
            ],
            RainbowPegChance => [t.RainbowPegChance(n.General(amount))],
            RainbowIncrease => [t.RainbowPegIncreaseBuffs],
            AllRainbowBuffs => [t.RainbowPegReceiveAllBuffs],
            UnlockBombPeg => [t.BombPeg1(n.General(amount)), t.BombPeg2],
            BombPegChance => [t.BombPegChance(n.General(amount))],
            BombBalls => [t.BombPeg3Balls],
            BombBallsRange => [t.BombPeg3to5Balls],
            UnlockPurplePeg => [t.PurplePeg1(n.General(amount)), t.PurplePeg2(n.General(second))],
            PurplePegChance => [t.PurplePegChance(n.General(amount))],
            PurplePegIncrease => [t.PurplePegIncrease(n.General(amount))],
            PurplePegPrestigePoint => [t.PurplePegPrestigePoint],
            PurplePegNextBall => [t.PurplePegNextBall],

            ActiveGold => [t.BallsShotGoldIncreaseString(n.Percent(amount))],
            StartGold => [t.StartWithGold(n.General(amount))],
            ActiveGoldAndStartGold =>
            [
                t.BallsShotGoldIncreaseString(n.Percent(amount)),
                t.StartWithGold(n.General(second)),
            ],
            ShotPrestigePoints => [t.MorePrestigePointFromShooting(n.General(amount))],
            GoldFromShooting => [t.GoldFromShooting(n.PercentF0(amount))],
            GoldAndPrestigeFromShooting =>
            [
                t.GoldFromShooting(n.PercentF0(amount)),
                t.PrestigePointFromShooting(n.General(PrestigePointFromShotChance)),
            ],
        };
    }
}
