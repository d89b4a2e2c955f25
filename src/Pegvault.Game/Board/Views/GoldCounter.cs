using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Views;

/// <summary>The gold balance at the top of the column, on a pill with the gold coin.</summary>
public static class GoldCounter
{
    const float Height = 76;

    public static Image AddGoldCounter(this Node parent, Vector2 at, float width, BallUpgrades shop, Numbers numbers)
    {
        var pill = parent.AddImage("ui/pill", at, new(width, Height));
        pill.AddIcon("icons/gold", new(-width / 2 + 50, 0), Height * 0.72f);
        pill.AddLabel(new(26, 0), width - 110, 40, Theme.Gold).Says(() => shop.Points, gold => Text(gold, numbers));
        return pill;
    }

    /// <summary>One decimal between 1 and 1000 when there is one, and the short form otherwise.</summary>
    public static string Text(double gold, Numbers numbers) =>
        gold > 1000 || gold < 1 || gold == Math.Floor(gold) ? numbers.Short(gold) : numbers.F1(gold);
}
