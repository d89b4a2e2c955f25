using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The page that the prestige tab shows: the prestige points, the way to the tree, and the Vaultrising.</summary>
public sealed class PrestigePage : Node
{
    public PrestigePage(PrestigeState prestige, LocalizationStrings strings)
    {
        Position = new(635, -155);
        var card = this.AddImage("ui/panel-inset", new(0, 150), new(560, 150));
        card.AddIcon("icons/prestige", new(-190, 0), 84);
        card.AddLabel(new(50, 0), 380, 60, Theme.Prestige).Says(() => prestige.ShownPoints, strings.Numbers.Short);
        TreeButton = this.AddButton(
            Skin.Orange,
            new(0, -20),
            new(480, 96),
            () => strings.Shop.PrestigeTree,
            "icons/tree"
        );
        VaultriseButton = this.AddButton(
            Skin.Gold,
            new(0, -160),
            new(480, 96),
            () => strings.Shop.Vaultrise,
            "icons/vaultrising"
        );
        VaultriseButton.PlayOnShow(Motions.Pulse);
    }

    /// <summary>Opens the tree to look at; the tree's screen answers it.</summary>
    public Button TreeButton { get; }

    /// <summary>Asks to begin a Vaultrising; the tree's screen answers it.</summary>
    public Button VaultriseButton { get; }
}
