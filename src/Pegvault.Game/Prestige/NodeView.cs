using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Prestige;

/// <summary>One node on the tree: its frame, its icon and the marks of its look, which follow the bought flags.</summary>
public static class NodeView
{
    static readonly Rgba Shadow = Rgba.Hex(0x1A2150);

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
        var face = NodeArt.Icon(row) is { } icon
            ? button.AddIcon(icon, default, size * 0.64f)
            : AddLevelScene(button, row, size);
        var check = button.AddIcon("icons/check", new Vector2(0.34f, -0.34f) * size, size * 0.34f);
        var lockIcon = button.AddIcon("icons/lock", default, size * 0.46f);
        button.PrestigeLocked = lockIcon;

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
                    NodeLook.Locked => 0.3f,
                    NodeLook.Available => 0.62f,
                    _ => 1,
                };
                lockIcon.Shown = look == NodeLook.Locked;
                check.Shown = look == NodeLook.Bought;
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
    static Node AddLevelScene(Button button, NodeRow row, float size)
    {
        var window = button.Add(new Node { Size = new(size * 0.62f), ClipsChildren = true });
        var height = size * 0.62f;
        window.AddImage(
            Backdrop.OfLevel(row.Id.Number),
            default,
            new(height * Backdrop.ArtSize.X / Backdrop.ArtSize.Y, height)
        );
        window.AddLabel(default, size * 0.6f, size * 0.42f).Text = $"{row.Id.Number}";
        return window;
    }
}
