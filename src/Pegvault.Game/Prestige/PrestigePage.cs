/*
 * Lays out a fixed panel in its constructor and ties it to the game through functions and events,
 * so nothing has to refresh it by hand. Both buttons hand over to the Vaultrising flow: ViewTree
 * opens the prestige screen, and Vaultrise opens the choice that starts a Vaultrising, enabled
 * only while the flow allows it.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Prestige;

/// <summary>The main screen's prestige page: the points, what a Vaultrising does, and the ways to the tree.</summary>
public sealed class PrestigePage
{
    public PrestigePage(Node parent, Vector2 at, LocalizationStrings strings, PrestigeState tree, Vaultrising flow)
    {
        // A function rather than a stored object, so each caption asks the strings again whenever
        // it is evaluated.
        var texts = () => strings.Vaultrising;
        Page = parent.AddPanel(at, new(610, 590), "ui/panel-inset");
        Page.AddTitle(new(0, 262), 420).Says(() => texts().PageTitle);
        Page.AddPrestigeCounter(new(0, 182), 400, tree, strings.Numbers);
        Page.AddText(new(0, 96), new(560, 100), 25).Says(() => texts().PageHint);
        var summary = Page.AddImage("ui/panel-inset", new(0, -80), new(570, 190));
        summary.AddText(new(0, 44), new(530, 80), 23, align: Align.Left).Says(() => texts().PageResets);
        summary.AddText(new(0, -44), new(530, 80), 23, align: Align.Left).Says(() => texts().PageKeeps);
        ViewTree = Page.AddButton(Skin.Blue, new(-148, -238), new(280, 84), () => texts().ViewTree, "icons/tree");
        ViewTree.Clicked += flow.OpenPrestigeScreen;
        Vaultrise = Page.AddButton(
            Skin.Orange,
            new(148, -238),
            new(280, 84),
            () => texts().Vaultrise,
            "icons/vaultrising"
        );
        Vaultrise.Clicked += flow.OpenVaultrisingChoose;
        Vaultrise.EnableWhen(() => flow.IsPrestigeButtonEnabled);
        // The two stand side by side: the longer caption sets the size of both.
        List<Label> captions =
        [
            .. new[] { ViewTree, Vaultrise }.Select(button => button.Children.OfType<Label>().Single()),
        ];
        // Single requires exactly one Label directly under each button and throws otherwise, so a
        // second label added to either would break the page as it is built. The first caption's
        // font size is the one passed for both.
        Page.KeepOneSize(captions[0].FontSize, captions);
    }

    public Control Page { get; }
    public Button ViewTree { get; }
    public Button Vaultrise { get; }
}
