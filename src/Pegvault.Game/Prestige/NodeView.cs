using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Prestige;

/// <summary>One node on the tree: its frame, its icon and the marks of its look, which follow the bought flags.</summary>
public static class NodeView
{
    static readonly Rgba Shadow = Rgba.Hex(0x1A2150);

    // How much of a node's picture shows: under its lock, and once it is for sale, where a level's scene shows
    // fainter than the other nodes' icons. A level's number is no picture, and stands out whole once it is for sale.
    const float LockedAlpha = 0.3f;
    const float Alpha3 = 0.62f;
    const float Alpha1 = 0.2f;

    // The marks of a bought node and of one for sale sit on its lower and upper right, as shares of its size.
    const float MarkPlace = 0.36f;
    const float MarkSize = 0.4f;

    public static Button AddNode(this Node parent, NodeRow row, Vector2 at, PrestigeState tree, PrestigePurchases shop)
    {
        var (shape, size, colour) = (NodeArt.Shape(row), NodeArt.Size(row), NodeArt.Colour(row.Id.Branch));
        var rim = parent.AddIcon(NodeArt.Rim(shape), at, size * 1.25f);
        var button = parent.Add(
            new Button
            {
                Sprite = NodeArt.Frame(shape),
                Position = at,
                Size = new(size),
                PressShrink = 0.05f,
            }
        );
        Node face;
        Label? number = null;
        if (NodeArt.Icon(row) is { } icon)
            face = button.AddIcon(icon, default, size * 0.64f);
        else
            (face, number) = AddLevelScene(button, row, size);
        // The bought seal, which no node's own icon resembles, and the badge of a node that the points buy now.
        var seal = button.AddIcon("tree/bought", new Vector2(MarkPlace, -MarkPlace) * size, size * MarkSize);
        var forSale = button
            .AddIcon("tree/for-sale", new Vector2(MarkPlace, MarkPlace) * size, size * MarkSize)
            .PlayOnShow(Motions.Pulse);
        var lockIcon = button.AddIcon("icons/lock", default, size * 0.46f);
        button.LockOverlay = lockIcon;

        button.Watch(
            () => (tree.LookOf(row), shop.IsOpenForBuying && shop.CanAfford(row.Id)),
            state =>
            {
                var (look, canBuy) = state;
                button.Tint = look switch
                {
                    NodeLook.Locked => colour.MixedWith(Shadow, 0.72f),
                    NodeLook.Available => colour.MixedWith(Shadow, 0.45f),
                    _ => colour.MixedWith(Rgba.White, 0.2f),
                };
                face.Alpha = look switch
                {
                    NodeLook.Locked => LockedAlpha,
                    NodeLook.Available => row.Id.Branch == Branch.Level ? Alpha1 : Alpha3,
                    _ => 1,
                };
                number?.Alpha = look == NodeLook.Locked ? LockedAlpha : 1;
                lockIcon.Shown = look == NodeLook.Locked;
                seal.Shown = look == NodeLook.Bought;
                forSale.Shown = look == NodeLook.Available && canBuy;
                rim.Shown = look != NodeLook.Locked;
                rim.Tint = look == NodeLook.Bought ? colour : Rgba.White.Faded(canBuy ? 0.9f : 0.3f);
                if (look == NodeLook.Available && canBuy)
                    rim.Play(Motions.Pulse);
                else
                    rim.StopClip();
            }
        );
        shop.Bought += node =>
        {
            if (node == row.Id)
                button.Play(Motions.Bump);
        };
        shop.Refused += node =>
        {
            if (node == row.Id)
                button.Play(Motions.Shake);
        };
        return button;
    }

    /// <summary>A level's node shows a window onto its scene, with its number over it.</summary>
    static (Node Scene, Label Number) AddLevelScene(Button button, NodeRow row, float size)
    {
        var window = button.Add(new Node { Size = new(size * 0.62f), ClipsChildren = true });
        var height = size * 0.62f;
        window.AddImage(
            Backdrop.OfLevel(row.Id.Number),
            default,
            new(height * Backdrop.ArtSize.X / Backdrop.ArtSize.Y, height)
        );
        var number = button.AddLabel(default, size * 0.6f, size * 0.42f);
        number.Text = $"{row.Id.Number}";
        return (window, number);
    }
}
