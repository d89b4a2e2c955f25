using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Prestige;

/// <summary>The prestige points as the player counts them, overflow included, on a pill with the prestige gem.</summary>
public static class PrestigeCounter
{
    public static Image AddPrestigeCounter(
        this Node parent,
        Vector2 at,
        float width,
        PrestigeState tree,
        Numbers numbers
    )
    {
        var height = 76;
        var pill = parent.AddImage("ui/pill", at, new(width, height));
        pill.AddIcon("icons/prestige", new(-width / 2 + 50, 0), height * 0.72f);
        pill.AddLabel(new(26, 0), width - 110, 40, Theme.Prestige).Says(() => tree.ShownPoints, numbers.Short);
        return pill;
    }
}
