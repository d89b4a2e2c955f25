/*
 * Gives names to node ids, so that a rule can be looked up without knowing its branch and number.
 * The ids are built when the class is initialised, and NodeId's constructor throws for a number
 * outside its branch. A wrong number inside the branch raises no error but names another node, so
 * a change here changes which bought node is asked about.
 */
namespace Pegvault.Game.State;

/// <summary>The nodes that switch a rule of play on, by name: <c>prestige.Has(Perks.GoldRush)</c>.</summary>
public static class Perks
{
    public static NodeId ClearBonus { get; } = NodeId.G(12);
    public static NodeId BucketClearBonus { get; } = NodeId.G(19);
    public static NodeId ClearTimer { get; } = NodeId.G(20);
    /// <summary>
    /// 51 is the highest number that the gold branch accepts; its Index is 10 + 51 - 1 = 60.
    /// </summary>
    public static NodeId GoldRush { get; } = NodeId.G(51);

    public static NodeId PrestigeClear { get; } = NodeId.PU(12);
    public static NodeId DoublePrestigeClear { get; } = NodeId.PU(16);
    public static NodeId PrestigeBucket { get; } = NodeId.PU(17);
    public static NodeId LastPrestigeBucket { get; } = NodeId.PU(20);
    public static NodeId PrestigeRush { get; } = NodeId.PU(44);

    public static NodeId RedPegs { get; } = NodeId.NP(1);
    public static NodeId RedPegDoubleGold { get; } = NodeId.NP(6);
    public static NodeId RedPegDoublePrestige { get; } = NodeId.NP(7);
    public static NodeId RainbowPegs { get; } = NodeId.NP(8);
    public static NodeId RainbowIncrease { get; } = NodeId.NP(15);
    public static NodeId AllRainbowBuffs { get; } = NodeId.NP(16);
    public static NodeId BombPegs { get; } = NodeId.NP(17);
    public static NodeId BombBalls { get; } = NodeId.NP(24);
    public static NodeId BombBallsRange { get; } = NodeId.NP(25);
    public static NodeId PurplePegs { get; } = NodeId.NP(26);
    public static NodeId PurplePegNextBall { get; } = NodeId.NP(34);

    public static NodeId GoldFromShooting { get; } = NodeId.A(22);
    public static NodeId PrestigeFromShooting { get; } = NodeId.A(28);
}
