/*
 * Turns one purchased node into changes of the prestige state and the overall stats.
 * PrestigePurchases.Buy calls Apply after it has checked that the node is for sale and taken the
 * price; Apply itself checks neither. Some effects add to what is there and others replace it with
 * a new total, so a second call for the same node would count the adding ones twice.
 */
using Pegvault.Game.State;
using static Pegvault.Game.State.EffectKind;

namespace Pegvault.Game.Prestige;

/// <summary>What buying a node does to the values that play reads. It runs once per purchase; the save keeps the result.</summary>
public static class NodeEffects
{
    /// <summary>Sets the node's flag and applies its effect. All arithmetic is in single precision, as play's is.</summary>
    public static void Apply(PrestigeState tree, AllStats stats, NodeRow node)
    {
        tree.SetBought(node.Id);
        var (kind, amount, second) = node.Effect;
        // A kind without a case here changes no value: the bought flag set above is all that its
        // purchase leaves behind.
        switch (kind)
        {
            // Chances add up over the nodes: two nodes of 0.5 raise the value by 1.
            case GoldenPegChance:
                tree.GoldenPegChance += amount;
                break;
            case GoldIncrease:
                tree.PrestigeGoldIncrease += amount;
                break;
            // The amount is the new total, not a step, so the node bought last decides the value.
            // The unlocking node and the later ones can share a case for that reason.
            case UnlockClearBonus or ClearBonus:
                tree.TotalGoldClearBonus = amount;
                break;
            case UnlockClearTimer or ClearTimer:
                tree.TotalTimerGoldClearBonus = amount;
                break;
            case PrestigePegChance:
                tree.PrestigePegChance += amount;
                break;
            case PrestigePoint:
                tree.PrestigePointsIncrease += 1;
                break;
            case PrestigePointAndChance:
                tree.PrestigePointsIncrease += 1;
                tree.PrestigePegChance += amount;
                break;
            // Gives a point as well as setting the hits needed, whereas PrestigeClear below sets
            // only the hits. The cast drops any fraction.
            case UnlockPrestigeClear or DoublePrestigeClear:
                tree.PrestigePointsIncrease += 1;
                tree.PrestigeClearHitsNeeded = (int)amount;
                break;
            case PrestigeClear:
                tree.PrestigeClearHitsNeeded = (int)amount;
                break;
            case UnlockPrestigeBucket or PrestigeBucket:
                tree.PrestigeBucketChance = amount;
                break;
            // Of the four unlocks of a peg, this one alone also sets a flag of its own here; all
            // four raise the count of unlocked pegs and add a first chance.
            case UnlockRedPeg:
                tree.IsRedPegUnlocked = true;
                stats.TotalPegsUnlocked += 1;
                tree.RedPegChance += amount;
                break;
            case RedPegChance:
                tree.RedPegChance += amount;
                break;
            case UnlockRainbowPeg:
                stats.TotalPegsUnlocked += 1;
                tree.RainbowPegChance += amount;
                break;
            case RainbowPegChance:
                tree.RainbowPegChance += amount;
                break;
            case UnlockBombPeg:
                stats.TotalPegsUnlocked += 1;
                tree.BombPegChance += amount;
                break;
            case BombPegChance:
                tree.BombPegChance += amount;
                break;
            // Uses both numbers of the effect: the amount is added to the chance, and the second
            // value is the starting power, which a later PurplePegIncrease node replaces with its
            // own amount.
            case UnlockPurplePeg:
                stats.TotalPegsUnlocked += 1;
                tree.PurplePegChance += amount;
                tree.PurplePegIncrease = second;
                break;
            case PurplePegChance:
                tree.PurplePegChance += amount;
                break;
            case PurplePegIncrease:
                tree.PurplePegIncrease = amount;
                break;
            case ActiveGold:
                tree.ActiveGoldIncrease += amount;
                break;
            case StartGold:
                // Never lowers it: A3 and A5 can come after A6, which already gives more.
                tree.StartWithGold = Math.Max(tree.StartWithGold, amount);
                break;
            case ActiveGoldAndStartGold:
                tree.ActiveGoldIncrease += amount;
                tree.StartWithGold = second;
                break;
            case ShotPrestigePoints:
                tree.ExtraPrestigePoints = (int)amount;
                break;
            case GoldFromShooting or GoldAndPrestigeFromShooting:
                tree.GoldFromShooting = amount;
                break;
            // The new total of shots, not an addition. NodeArt puts the same whole number in the
            // name of the node's icon.
            case EffectKind.MoreShots:
                tree.TotalBallShots = (int)amount;
                break;
            // Counts one level per node and ignores the amount. Buy runs its check for level
            // achievements after this.
            case NewLevel:
                stats.LevelsUnlocked += 1;
                break;
        }
    }
}
