/*
 * Declares the statistics as data: six groups of lines, each line made of functions that pick a
 * caption from the texts, a number from the statistics or the prestige state, and a way to write
 * that number. Building the table reads no state. A caller walks the groups and passes the current
 * texts, state and number formatter to CaptionText and ValueText, which run the functions again on
 * each call. The green-peg chance is read as stored, so it is as fresh as the last call of
 * Statistics.DisplayAllStats.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;

namespace Pegvault.Game.Goals;

/// <summary>One line of the statistics: a caption and a value, both masked until the node that opens it is bought.</summary>
/// <param name="Amount">The value, which <paramref name="Format"/> writes out.</param>
public sealed record StatLine(
    Func<StatsTexts, string> Caption,
    Func<AllStats, PrestigeState, double> Amount,
    Func<Numbers, double, string> Format,
    Func<PrestigeState, bool>? Opens = null
)
{
    /// <summary>
    /// Stands in for the whole caption and is the same in every language, so its length gives no
    /// hint of the hidden words.
    /// </summary>
    public const string MaskedCaption = "??????????????";
    /// <summary>
    /// Replaces the written value with its suffix, so a closed line shows neither a percent sign
    /// nor an "/10" total.
    /// </summary>
    public const string MaskedValue = "???";

    /// <summary>
    /// A line without a condition has a null Opens, for which the call yields null and the fallback
    /// makes it open. The condition is tested on each call, so a line opens as soon as its node is
    /// bought.
    /// </summary>
    public bool IsOpen(PrestigeState prestige) => Opens?.Invoke(prestige) ?? true;

    /// <summary>
    /// Tests the same condition as ValueText, so caption and value are masked and revealed
    /// together.
    /// </summary>
    public string CaptionText(StatsTexts texts, PrestigeState prestige) =>
        IsOpen(prestige) ? Caption(texts) : MaskedCaption;

    /// <summary>
    /// Amount is taken first and then written: 3 with OutOf(10) gives "3/10". On a closed line
    /// neither function runs.
    /// </summary>
    public string ValueText(AllStats stats, PrestigeState prestige, Numbers numbers) =>
        IsOpen(prestige) ? Format(numbers, Amount(stats, prestige)) : MaskedValue;
}

/// <summary>
/// The title has no mask of its own, so it can be read even while lines below it are closed.
/// </summary>
public sealed record StatGroup(Func<StatsTexts, string> Title, IReadOnlyList<StatLine> Lines);

/// <summary>
/// The private helpers share the signatures that StatLine expects, so they can be named directly in
/// the table.
/// </summary>
public static class StatsTable
{
    /// <summary>
    /// Built once, when the class is first used; the functions inside keep the values current. A
    /// peg kind has a line both among the hits and among the chances, and the two must carry the
    /// same condition, or one would reveal what the other hides. Points from the bucket open with
    /// either of two nodes, because a rainbow buff also lets buckets give points. The totals given
    /// to OutOf are literals and have to follow the tree, the levels and the peg kinds by hand.
    /// </summary>
    public static IReadOnlyList<StatGroup> Groups { get; } =
    [
        new(
            t => t.GoldTitle,
            [
                new(t => t.TotalGold, (s, _) => s.TotalGold, Big),
                new(t => t.TotalPegGold, (s, _) => s.TotalPegGold, Big),
                new(t => t.TotalPitGold, (s, _) => s.TotalPitGold, Big),
                new(t => t.TotalGoldFromClear, (s, _) => s.GoldFromClear, Big, Bought(Perks.ClearBonus)),
                new(t => t.TotalGoldFromShooting, (s, _) => s.GoldFromShooting, Big, Bought(Perks.GoldFromShooting)),
            ]
        ),
        new(
            t => t.PrestigeTitle,
            [
                new(t => t.TotalPrestigePointsGained, PrestigeGained, Big),
                new(t => t.TotalRestigePointsSpent, (s, _) => s.TotalPrestigePointSpent, Big),
                new(
                    t => t.TotalPrestigePointFromClear,
                    (s, _) => s.PrestigePointFromClear,
                    Big,
                    Bought(Perks.PrestigeClear)
                ),
                new(
                    t => t.TotalPrestigePointFromBucket,
                    (s, _) => s.PrestigePointsFromBucket,
                    Big,
                    p => p.Has(Perks.PrestigeBucket) || p.Has(Perks.RainbowPegs)
                ),
            ]
        ),
        new(
            t => t.PegsTitle,
            [
                new(t => t.TotalPegsHit, (s, _) => s.TotalPegsHit, Big),
                new(t => t.GreenPegsHit, (s, _) => s.PegsHit(PegKind.Green), Big),
                new(t => t.GoldenPegsHit, (s, _) => s.PegsHit(PegKind.Golden), Big),
                new(t => t.PrestigePegsHit, (s, _) => s.PegsHit(PegKind.Prestige), Big),
                new(t => t.RedPegsHitString, (s, _) => s.PegsHit(PegKind.Red), Whole, p => p.IsRedPegUnlocked),
                new(t => t.RainbowPegsHit, (s, _) => s.PegsHit(PegKind.Rainbow), Whole, Bought(Perks.RainbowPegs)),
                new(t => t.BombPegsHit, (s, _) => s.PegsHit(PegKind.Bomb), Whole, Bought(Perks.BombPegs)),
                new(t => t.PurplePegsHit, (s, _) => s.PegsHit(PegKind.Purple), Whole, Bought(Perks.PurplePegs)),
            ]
        ),
        new(
            t => t.PlayTitle,
            [
                new(t => t.TotalGoldSpent, (s, _) => s.TotalGoldSpent, Big),
                new(t => t.TotalBallsShot, (s, _) => s.TotalBallsShot, Big),
                new(t => t.TotalBallsDropped, (s, _) => s.TotalBallsDropped, Big),
                new(t => t.TotalBoardsCleared, (s, _) => s.TotalBoardsCleared, Whole),
                new(t => t.TotalBallsPit, (s, _) => s.TotalBallsPit, Big),
                new(t => t.TimesFullyCharge, (s, _) => s.TimesFullyCharge, Whole),
                new(t => t.TotalGoldRush, (s, _) => s.TimesGoldRush, Whole, Bought(Perks.GoldRush)),
                new(t => t.TotalPRestigeRush, (s, _) => s.TimesPrestigeRush, Whole, Bought(Perks.PrestigeRush)),
            ]
        ),
        new(
            t => t.ChancesTitle,
            [
                new(t => t.GreenPegChance, (s, _) => s.GreenPegChance, Chance),
                new(t => t.GoldenPegChance, (_, p) => p.GoldenPegChance, Chance),
                new(t => t.PrestigePegChance, (_, p) => p.PrestigePegChance, Chance),
                new(t => t.RedPegSpawnChanceString, (_, p) => p.RedPegChance, Chance, p => p.IsRedPegUnlocked),
                new(t => t.RainbowPegSpawnChance, (_, p) => p.RainbowPegChance, Chance, Bought(Perks.RainbowPegs)),
                new(t => t.BombPegsSpawnChance, (_, p) => p.BombPegChance, Chance, Bought(Perks.BombPegs)),
                new(t => t.PurplePegsSpawnChance, (_, p) => p.PurplePegChance, Chance, Bought(Perks.PurplePegs)),
            ]
        ),
        new(
            t => t.TreeTitle,
            [
                new(t => t.PrestigeUpgradesPurchased, (s, _) => s.PrestigeUpgradesPurchased, OutOf(176)),
                new(t => t.LevelsUnlocked, (s, _) => s.LevelsUnlocked, OutOf(10)),
                new(t => t.TotalPegsUnlocked, (s, _) => s.TotalPegsUnlocked, OutOf(7)),
                new(t => t.TotalGoldIncrease, (_, p) => p.PrestigeGoldIncrease, Percent),
                new(t => t.BallsShotGoldIncrease, (_, p) => p.ActiveGoldIncrease, Percent),
                new(t => t.PrestigePegPoints, (_, p) => p.PrestigePointsIncrease, Whole),
            ]
        ),
    ];

    /// <summary>In overflow mode the gained total takes in the overflow, added in single precision.</summary>
    static double PrestigeGained(AllStats stats, PrestigeState prestige) =>
        prestige.PpOverflow ? stats.TotalPrestigePointOverflow + stats.TotalPRestigePoints : stats.TotalPRestigePoints;

    /// <summary>
    /// For amounts that may grow long: the number goes through the short notation.
    /// </summary>
    static string Big(Numbers numbers, double amount) => numbers.Short(amount);

    /// <summary>
    /// For counts written out in full, without decimals or shortening.
    /// </summary>
    static string Whole(Numbers numbers, double amount) => numbers.F0(amount);

    /// <summary>One decimal when it has a fraction, none when it has not.</summary>
    static string Chance(Numbers numbers, double chance) =>
        (chance % 1 != 0 ? numbers.F1((float)chance) : numbers.F0((float)chance)) + "%";

    /// <summary>A fraction as a percentage, multiplied in single precision.</summary>
    static string Percent(Numbers numbers, double fraction) => numbers.PercentF0((float)fraction) + "%";

    /// <summary>
    /// Runs once per line while the table is built and returns a function that remembers the total.
    /// </summary>
    static Func<Numbers, double, string> OutOf(int total) => (numbers, amount) => $"{numbers.F0(amount)}/{total}";

    /// <summary>
    /// Remembers the node, not the answer: ownership is looked up each time the returned function
    /// runs.
    /// </summary>
    static Func<PrestigeState, bool> Bought(NodeId node) => prestige => prestige.Has(node);
}
