namespace Pegvault.Game.State;

/// <summary>The timed buffs: the four that a rainbow peg gives, and the two rushes.</summary>
public enum Buff
{
    RainbowGoldPeg = 1,
    RainbowGoldBucket,
    RainbowPrestige,
    RainbowPrestigeBucket,
    GoldRush,
    PrestigeRush,
}

public static class Buffs
{
    public static IReadOnlyList<Buff> All { get; } = Enum.GetValues<Buff>();

    public static IReadOnlyList<Buff> Rainbow { get; } = [.. All.Where(buff => buff < Buff.GoldRush)];
}
