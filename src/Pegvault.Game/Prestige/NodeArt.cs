/*
 * Maps a node's branch and effect to its colour, shape, diameter and sprite paths, without keeping
 * any state. Shape comes first: Size, Frame and Rim all depend on it, and NodeView and NodePanel
 * pass its result on to them. Icon works from the effect instead, and its null tells NodeView to
 * draw a level's scene. A new kind of effect has to be considered in both Shape and Icon, because
 * Shape quietly gives it a default while Icon throws.
 */
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Drawing;
using static Pegvault.Game.State.EffectKind;

namespace Pegvault.Game.Prestige;

public enum NodeShape
{
    /// <summary>A step up of a value.</summary>
    Round,

    /// <summary>Something new: a kind of peg, a bonus, a chance of more.</summary>
    Square,
    /// <summary>
    /// Chosen by the branch alone, as Shots is, whatever the node's effect.
    /// </summary>
    Level,
    Shots,
}

/// <summary>How a node looks: its frame by its shape, its colour by its branch, and an icon that says what it does.</summary>
public static class NodeArt
{
    /// <summary>
    /// Branch.Root has no arm of its own and takes the last colour, as would a branch added later.
    /// </summary>
    public static Rgba Colour(Branch branch) =>
        branch switch
        {
            Branch.Gold => Theme.Gold,
            Branch.Prestige => Theme.Prestige,
            Branch.NewPegs => Rgba.Hex(0xFF5C8A),
            Branch.Active => Rgba.Hex(0x5FE38A),
            Branch.Level => Theme.Sky,
            Branch.MoreShots => Rgba.Hex(0xB98CFF),
            _ => Rgba.Hex(0xFFF1C2),
        };

    /// <summary>
    /// The branch decides first; only the nodes of the other branches are told apart by effect.
    /// Kinds that raise a value are listed and turn out round, and a kind left off the list becomes
    /// a square. So ClearBonus is round and UnlockClearBonus square, though both share one icon.
    /// </summary>
    public static NodeShape Shape(NodeRow node) =>
        node.Id.Branch switch
        {
            Branch.Level => NodeShape.Level,
            Branch.MoreShots => NodeShape.Shots,
            Branch.Root => NodeShape.Round,
            _ => node.Effect.Kind
                is GoldenPegChance
                    or GoldIncrease
                    or ClearBonus
                    or ClearTimer
                    or PrestigePegChance
                    or PrestigePoint
                    or PrestigePointAndChance
                    or PrestigeClear
                    or PrestigeBucket
                    or RedPegChance
                    or RainbowPegChance
                    or BombPegChance
                    or PurplePegChance
                    or PurplePegIncrease
                    or ActiveGold
                    or StartGold
                    or ShotPrestigePoints
                    or GoldFromShooting
                ? NodeShape.Round
                : NodeShape.Square,
        };

    /// <summary>The diameter on the tree, at its normal zoom.</summary>
    public static float Size(NodeRow node) =>
        node.Id == NodeId.Root ? 124
        : Shape(node) is NodeShape.Round ? 84
        : 92;

    /// <summary>
    /// The path is made from the enum member's name, so Square gives "tree/frame-square". Renaming
    /// a member, or adding one, needs sprites of the same name for both frame and rim.
    /// </summary>
    public static string Frame(NodeShape shape) => $"tree/frame-{Name(shape)}";

    /// <summary>
    /// Serves two rings around the same node: NodeView draws it at 1.25 times the node's size and
    /// NodePanel's hover ring at 1.5 times, which is 105 and 126 for a round node of 84.
    /// </summary>
    public static string Rim(NodeShape shape) => $"tree/rim-{Name(shape)}";

    /// <summary>The icon, or null for a level node, which shows its level's scene instead.</summary>
    public static string? Icon(NodeRow node)
    {
        // The amount is skipped here because only the shots icon needs it; the multiplier icons
        // carry the second value in their names, so a second of 3 on PegGoldMultiplier gives
        // "tree/golden-peg-x3". The casts drop any fraction.
        var (kind, _, second) = node.Effect;
        // The root is tested before its effect, so it keeps its own icon whatever kind that effect
        // has.
        return node.Id == NodeId.Root
            ? "tree/root"
            : kind switch
            {
                NewLevel => null,
                EffectKind.MoreShots => $"tree/more-shots-{(int)node.Effect.Amount}",
                GoldenPegChance => "tree/golden-peg-chance",
                GoldIncrease => "tree/gold-gain",
                UnlockClearBonus or ClearBonus => "tree/clear-bonus",
                BucketClearBonus => "tree/clear-bucket-bonus",
                UnlockClearTimer or ClearTimer => "tree/clear-timer",
                PegGoldMultiplier => $"tree/golden-peg-x{(int)second}",
                BucketGoldMultiplier => $"tree/bucket-gold-x{(int)second}",
                GoldRush => "tree/gold-rush",
                PrestigePegChance => "tree/prestige-peg-chance",
                PrestigePoint or PrestigePointAndChance => "tree/prestige-gain",
                UnlockPrestigeClear or PrestigeClear or DoublePrestigeClear => "tree/prestige-clear-bonus",
                UnlockPrestigeBucket or PrestigeBucket => "tree/prestige-bucket",
                PrestigeMultiplier => $"tree/prestige-peg-x{(int)second}",
                PrestigeRush => "tree/prestige-rush",
                UnlockRedPeg => "tree/red-peg",
                RedPegChance => "tree/red-peg-chance",
                RedPegDoubleGold => "tree/red-peg-gold",
                RedPegDoublePrestige => "tree/red-peg-prestige",
                UnlockRainbowPeg => "tree/rainbow-peg",
                RainbowPegChance => "tree/rainbow-peg-chance",
                RainbowIncrease => "tree/rainbow-buff-power",
                AllRainbowBuffs => "tree/rainbow-all-buffs",
                UnlockBombPeg => "tree/bomb-peg",
                BombPegChance => "tree/bomb-peg-chance",
                BombBalls => "tree/bomb-balls",
                BombBallsRange => "tree/bomb-more-balls",
                UnlockPurplePeg => "tree/purple-peg",
                PurplePegChance => "tree/purple-peg-chance",
                PurplePegIncrease => "tree/purple-power",
                PurplePegPrestigePoint => "tree/purple-bucket",
                PurplePegNextBall => "tree/purple-next-ball",
                ActiveGold => "tree/shot-gold",
                StartGold or ActiveGoldAndStartGold => "tree/start-gold",
                ShotPrestigePoints => "tree/shot-prestige",
                GoldFromShooting => "tree/gold-from-shooting",
                GoldAndPrestigeFromShooting => "tree/prestige-from-shooting",
                _ => throw new ArgumentOutOfRangeException(nameof(node), kind, "a kind of node without an icon"),
            };
    }

    /// <summary>
    /// Lower case by the invariant culture, so the sprite paths do not vary with the player's
    /// language settings.
    /// </summary>
    static string Name(NodeShape shape) => shape.ToString().ToLowerInvariant();
}
