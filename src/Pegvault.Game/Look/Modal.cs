using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Look;

/// <summary>Darkens the whole window and keeps the pointer from all that lies under it. It starts out hidden.</summary>
public sealed class Modal : Control
{
    // Larger than any window's view, wherever the modal hangs.
    static readonly Vector2 Everywhere = new(20_000);

    public Modal(float darkness = 0.72f)
    {
        (Size, Shown) = (Everywhere, false);
        Add(new Swatch { Size = Everywhere, Color = Theme.Night.Faded(darkness) }).PlayOnShow(Motions.FadeIn);
        Content = Add(new Node()).PlayOnShow(Motions.PopIn);
    }

    /// <summary>Holds the dialog, and pops in with it.</summary>
    public Node Content { get; }
}
