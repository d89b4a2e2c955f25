using Pegvault.Game.Localization;
using Pegvault.Game.State;

namespace Pegvault.Game.Goals;

/// <summary>One line of the statistics: a caption and a value, both masked until the node that opens it is bought.</summary>
public sealed record StatLine(
    Func<StatsTexts, string> Caption,
    Func<AllStats, PrestigeState, Numbers, string> Value,
    Func<PrestigeState, bool>? Opens = null
)
{
    public const string MaskedCaption = "??????????????";
    public const string MaskedValue = "???";

    public bool IsOpen(PrestigeState prestige) => Opens?.Invoke(prestige) ?? true;

    public string CaptionText(StatsTexts texts, PrestigeState prestige) =>
        IsOpen(prestige) ? Caption(texts) : MaskedCaption;

    public string ValueText(AllStats stats, PrestigeState prestige, Numbers numbers) =>
        IsOpen(prestige) ? Value(stats, prestige, numbers) : MaskedValue;
}

public sealed record StatGroup(Func<StatsTexts, string> Title, IReadOnlyList<StatLine> Lines);

public static class StatsTable
{
    public static IReadOnlyList<StatGroup> Groups { get; } =
    [
        new(
            t => t.GoldTitle,
            [
                new(t => t.TotalGold, (s, _, n) => n.Short(s.TotalGold)),
                new(t => t.TotalPegGold, (s, _, n) => n.Short(s.TotalPegGold)),
                new(t => t.TotalPitGold, (s, _, n) => n.Short(s.TotalPitGold)),
                new(t => t.TotalGoldFromClear, (s, _, n) => n.Short(s.GoldFromClear), Bought(Perks.ClearBonus)),
                new(
                    t => t.TotalGoldFromShooting,
                    (s, _, n) => n.Short(s.GoldFromShooting),
                    Bought(Perks.GoldFromShooting)
                ),
            ]
        ),
        new(
            t => t.PrestigeTitle,
            [
                new(t => t.TotalPrestigePointsGained, (s, p, n) => n.Short(PrestigeGained(s, p))),
                new(t => t.TotalRestigePointsSpent, (s, _, n) => n.Short(s.TotalPrestigePointSpent)),
                new(
                    t => t.TotalPrestigePointFromClear,
                    (s, _, n) => n.Short(s.PrestigePointFromClear),
                    Bought(Perks.PrestigeClear)
                ),
                new(
                    t => t.TotalPrestigePointFromBucket,
                    (s, _, n) => n.Short(s.PrestigePointsFromBucket),
                    p => p.Has(Perks.PrestigeBucket) || p.Has(Perks.RainbowPegs)
                ),
            ]
        ),
        new(
            t => t.PegsTitle,
            [
                new(t => t.TotalPegsHit, (s, _, n) => n.Short(s.TotalPegsHit)),
                new(t => t.GreenPegsHit, (s, _, n) => n.Short(s.PegsHit(PegKind.Green))),
                new(t => t.GoldenPegsHit, (s, _, n) => n.Short(s.PegsHit(PegKind.Golden))),
                new(t => t.PrestigePegsHit, (s, _, n) => n.Short(s.PegsHit(PegKind.Prestige))),
                new(t => t.RedPegsHitString, (s, _, n) => n.Whole(s.PegsHit(PegKind.Red)), p => p.IsRedPegUnlocked),
                new(t => t.RainbowPegsHit, (s, _, n) => n.Whole(s.PegsHit(PegKind.Rainbow)), Bought(Perks.RainbowPegs)),
                new(t => t.BombPegsHit, (s, _, n) => n.Whole(s.PegsHit(PegKind.Bomb)), Bought(Perks.BombPegs)),
                new(t => t.PurplePegsHit, (s, _, n) => n.Whole(s.PegsHit(PegKind.Purple)), Bought(Perks.PurplePegs)),
            ]
        ),
        new(
            t => t.PlayTitle,
            [
                new(t => t.TotalGoldSpent, (s, _, n) => n.Short(s.TotalGoldSpent)),
                new(t => t.TotalBallsShot, (s, _, n) => n.Short(s.TotalBallsShot)),
                new(t => t.TotalBallsDropped, (s, _, n) => n.Short(s.TotalBallsDropped)),
                new(t => t.TotalBoardsCleared, (s, _, n) => n.Whole(s.TotalBoardsCleared)),
                new(t => t.TotalBallsPit, (s, _, n) => n.Short(s.TotalBallsPit)),
                new(t => t.TimesFullyCharge, (s, _, n) => n.Whole(s.TimesFullyCharge)),
                new(t => t.TotalGoldRush, (s, _, n) => n.Whole(s.TimesGoldRush), Bought(Perks.GoldRush)),
                new(t => t.TotalPRestigeRush, (s, _, n) => n.Whole(s.TimesPrestigeRush), Bought(Perks.PrestigeRush)),
            ]
        ),
        new(
            t => t.ChancesTitle,
            [
                new(t => t.GreenPegChance, (s, _, n) => Chance(n, s.GreenPegChance)),
                new(t => t.GoldenPegChance, (_, p, n) => Chance(n, p.GoldenPegChance)),
                new(t => t.PrestigePegChance, (_, p, n) => Chance(n, p.PrestigePegChance)),
                new(t => t.RedPegSpawnChanceString, (_, p, n) => Chance(n, p.RedPegChance), p => p.IsRedPegUnlocked),
                new(
                    t => t.RainbowPegSpawnChance,
                    (_, p, n) => Chance(n, p.RainbowPegChance),
                    Bought(Perks.RainbowPegs)
                ),
                new(t => t.BombPegsSpawnChance, (_, p, n) => Chance(n, p.BombPegChance), Bought(Perks.BombPegs)),
                new(t => t.PurplePegsSpawnChance, (_, p, n) => Chance(n, p.PurplePegChance), Bought(Perks.PurplePegs)),
            ]
        ),
        new(
            t => t.TreeTitle,
            [
                new(t => t.PrestigeUpgradesPurchased, (s, _, n) => $"{n.Whole(s.PrestigeUpgradesPurchased)}/176"),
                new(t => t.LevelsUnlocked, (s, _, n) => $"{n.Whole(s.LevelsUnlocked)}/10"),
                new(t => t.TotalPegsUnlocked, (s, _, n) => $"{n.Whole(s.TotalPegsUnlocked)}/7"),
                new(t => t.TotalGoldIncrease, (_, p, n) => n.PercentF0(p.PrestigeGoldIncrease) + "%"),
                new(t => t.BallsShotGoldIncrease, (_, p, n) => n.PercentF0(p.ActiveGoldIncrease) + "%"),
                new(t => t.PrestigePegPoints, (_, p, n) => n.Whole(p.PrestigePointsIncrease)),
            ]
        ),
    ];

    /// <summary>In overflow mode the gained total takes in the overflow, added in single precision.</summary>
    static double PrestigeGained(AllStats stats, PrestigeState prestige) =>
        prestige.PpOverflow ? stats.TotalPrestigePointOverflow + stats.TotalPRestigePoints : stats.TotalPRestigePoints;

    /// <summary>One decimal when it has a fraction, none when it has not.</summary>
    static string Chance(Numbers numbers, float chance) =>
        (chance % 1 != 0 ? numbers.F1(chance) : numbers.F0(chance)) + "%";

    static Func<PrestigeState, bool> Bought(NodeId node) => prestige => prestige.Has(node);
}
