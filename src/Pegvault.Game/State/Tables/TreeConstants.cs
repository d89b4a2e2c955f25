namespace Pegvault.Game.State;

/// <summary>With its node bought, a chance in percent that a gain is multiplied.</summary>
public readonly record struct ChanceBonus(NodeId Node, float Chance, int Multiplier);

/// <summary>The figures of the rules that nodes switch on. Chances are in percent and times in seconds.</summary>
public static class TreeConstants
{
    public const float GoldClearBonusFromBucket = 0.05f;
    public const int GoldClearTimerSeconds = 20;

    public const float GoldRushChance = 0.05f;
    public const int GoldRushTimer = 12;
    public const int GoldRushIncrease = 3;

    public const float PrestigeRushChance = 0.15f;
    public const int PrestigeRushTimer = 12;
    public const int PrestigeRushIncrease = 3;

    public const int RainbowPegTimer = 5;
    public const int RainbowPegPrestigePointChance = 7;

    public const float PrestigePointFromShotChance = 25;
    public const int MaxBallShots = 5;

    // Each from its lowest multiplier to its highest.
    public static IReadOnlyList<ChanceBonus> PegGoldBonuses { get; } = Bonuses(EffectKind.PegGoldMultiplier);
    public static IReadOnlyList<ChanceBonus> BucketGoldBonuses { get; } = Bonuses(EffectKind.BucketGoldMultiplier);
    public static IReadOnlyList<ChanceBonus> PrestigeBonuses { get; } = Bonuses(EffectKind.PrestigeMultiplier);

    static ChanceBonus[] Bonuses(EffectKind kind) =>
        [
            .. PrestigeTree
                .With(kind)
                .Select(node => new ChanceBonus(node.Id, node.Effect.Amount, (int)node.Effect.Second)),
        ];
}
