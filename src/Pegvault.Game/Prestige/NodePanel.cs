using Pegvault.Game.Audio;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Prestige;

/// <summary>
/// The one panel that tells what a node gives and costs. With a pointer it stands beside the node under it; on a
/// phone a tap opens it large, with a button that buys the node shown.
/// </summary>
public sealed class NodePanel
{
    // The panel's own measures, drawn larger so that its small text reads well in a small window.
    const float Width = 212;
    const float TextSize = 13;
    const float Magnify = 1.7f;
    const float PhoneMagnify = 2.1f;

    // The ring around the node under the pointer, just outside the node's own rim.
    const float RingSize = 1.5f;

    readonly LocalizationStrings strings;
    readonly PrestigeState tree;
    readonly PrestigePurchases shop;
    readonly ScreenFlags screens;
    readonly Tooltip tooltip;
    readonly Label title;
    readonly Label[] lines;
    readonly Label price;
    readonly Label state;
    readonly Node buyRow;
    Control? anchor;
    Image? highlight;

    public NodePanel(
        Node layer,
        LocalizationStrings strings,
        PrestigeState tree,
        PrestigePurchases shop,
        ScreenFlags screens,
        AudioManager audio,
        Rect room
    )
    {
        (this.strings, this.tree, this.shop, this.screens) = (strings, tree, shop, screens);
        tooltip = layer.Add(new Tooltip(Width * Magnify + 40) { Room = () => room });
        title = tooltip.AddLine(TextSize + 2, scale: Magnify);
        lines = [.. Enumerable.Range(0, 3).Select(_ => tooltip.AddLine(TextSize, scale: Magnify))];
        var priceRow = tooltip.AddRow(TextSize * Magnify * 1.6f);
        var half = tooltip.RowWidth / 2;
        priceRow.AddIcon("icons/prestige", new(-half + 18, 0), 34);
        price = priceRow.AddLabel(new(-half / 2 + 40, 0), half - 10, TextSize * Magnify, align: Align.Left);
        state = priceRow.AddLabel(new(half / 2, 0), half, TextSize * Magnify, align: Align.Right);
        buyRow = tooltip.AddRow(76);
        Buy = buyRow.AddButton(Skin.Green, default, new(240, 72), () => strings.Vaultrising.Buy);
        Buy.Clicked += () =>
        {
            if (Shown is { } node)
                shop.Buy(node);
            Hide();
        };
        tooltip.CloseButton.Clicked += audio.ClickSound;
    }

    /// <summary>The phone's button that buys the node shown.</summary>
    public Button Buy { get; }

    /// <summary>The node's price, green once the balance reaches it.</summary>
    public Label PriceText => price;

    /// <summary>The phone's close button.</summary>
    public Button Close => tooltip.CloseButton;

    /// <summary>The node whose panel is open.</summary>
    public NodeId? Shown { get; private set; }

    public bool IsOpen => tooltip.IsVisible;

    /// <summary>The panel's frame, which stands beside the node.</summary>
    public Image Frame => tooltip.Frame;

    /// <summary>With a pointer, the ring around the node whose panel is open.</summary>
    public Image? Highlight => highlight;

    /// <summary>
    /// With a pointer: the panel opens while the pointer rests on the node, unless the node is locked, and a ring of
    /// the node's shape lights around it meanwhile.
    /// </summary>
    public void OpenOnHover(Control node, NodeId id)
    {
        var row = id.Row();
        var ring = node.AddIcon(NodeArt.Rim(NodeArt.Shape(row)), default, NodeArt.Size(row) * RingSize, Theme.Gold);
        ring.Additive = true;
        ring.Hide();
        node.Entered += () =>
        {
            if (node.LockOverlay?.IsVisible == true)
                return;
            anchor = node;
            Fill(id);
            tooltip.ShowBeside(node, Vector2.UnitX);
            (highlight = ring).Show();
            ring.Play(Motions.Pulse);
        };
        node.Left += () =>
        {
            if (anchor == node)
                Hide();
        };
    }

    /// <summary>On a phone: the panel opens large over a dark backdrop, with the buy button if the node is for sale.</summary>
    public void OpenOverBackdrop(NodeId id)
    {
        anchor = null;
        Fill(id);
        tooltip.ShowOverBackdrop(new(0, 60), PhoneMagnify / Magnify);
    }

    public void Hide()
    {
        tooltip.Hide();
        highlight?.Hide();
        (anchor, highlight) = (null, null);
        Shown = null;
    }

    void Fill(NodeId id)
    {
        Shown = id;
        var row = id.Row();
        var texts = strings.Vaultrising;
        title.Text = NameOf(id.Branch, texts);
        title.Color = NodeArt.Colour(id.Branch);
        var said = strings.NodeLines(row);
        foreach (var (i, line) in lines.Index())
            line.Text = i < said.Count ? said[i] : "";
        var cost = shop.Price(id);
        price.Text = strings.Numbers.Short(cost);
        price.Color = Theme.Reached(tree.PrestigePoints >= cost);
        var look = tree.LookOf(row);
        state.Text = look == NodeLook.Bought ? texts.Bought : "";
        buyRow.Shown = screens.IsMobile && shop.IsForSale(id);
        Buy.Interactable = shop.CanAfford(id);
    }

    static string NameOf(Branch branch, VaultrisingTexts texts) =>
        branch switch
        {
            Branch.Root => texts.RootName,
            Branch.Level => texts.LevelBranch,
            Branch.Gold => texts.GoldBranch,
            Branch.Prestige => texts.PrestigeBranch,
            Branch.NewPegs => texts.NewPegsBranch,
            Branch.Active => texts.ActiveBranch,
            _ => texts.MoreShotsBranch,
        };
}
