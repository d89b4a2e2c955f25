using Pegvault.Game.State;
using Pegvault.Platform;

namespace Pegvault.Game.Board.Pegs;

/// <summary>
/// Which kind a peg becomes. Each draw is bounded by 100 less the chances tested before it, so every kind comes up with
/// its own chance and the green peg takes what is left.
/// </summary>
public static class PegKindRoll
{
    // Below this share of green, whatever no other kind takes is golden.
    const float NoGreenLeft = 0.1f;

    public static PegKind Roll(PrestigeState prestige, AllStats stats, Dice dice)
    {
        var (g, p, r, rb, b) = (
            prestige.GoldenPegChance,
            prestige.PrestigePegChance,
            prestige.RedPegChance,
            prestige.RainbowPegChance,
            prestige.BombPegChance
        );
        // All six draws are made, whichever decides.
        var draw0 = dice.Range(0f, 100);
        var draw1 = dice.Range(0f, 100 - g);
        var draw2 = dice.Range(0f, 100 - (g + p));
        var draw3 = dice.Range(0f, 100 - (g + p + r));
        var draw4 = dice.Range(0f, 100 - (g + p + r + rb));
        var draw5 = dice.Range(0f, 100 - (g + p + r + rb + b));
        if (draw0 < g)
            return PegKind.Golden;
        if (draw1 < p)
            return PegKind.Prestige;
        if (prestige.IsRedPegUnlocked && draw2 < r)
            return PegKind.Red;
        if (prestige.Has(Perks.RainbowPegs) && draw3 < rb)
            return PegKind.Rainbow;
        if (prestige.Has(Perks.BombPegs) && draw4 < b)
            return PegKind.Bomb;
        if (prestige.Has(Perks.PurplePegs) && draw5 < prestige.PurplePegChance)
            return PegKind.Purple;
        return stats.GreenPegChance < NoGreenLeft ? PegKind.Golden : PegKind.Green;
    }
}
