using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>The order in which the screens lie on one another, from the back to the front.</summary>
public sealed class Layers
{
    /// <param name="isPhone">
    /// A phone opens the shop's panels large over a backdrop, where the tutorial's bubble would hide them, so there the
    /// bubble waits beneath them.
    /// </param>
    public Layers(Node root, bool isPhone)
    {
        Play = root.AddGroup();
        Backdrop = Play.AddGroup();
        Board = Play.AddGroup();
        Column = Play.AddGroup();
        SettingsButton = Play.AddGroup();
        if (isPhone)
            Tutorial = Play.AddGroup();
        Panels = Play.AddGroup();
        Counters = Play.AddGroup();
        Tutorial ??= Play.AddGroup();
        Tree = root.AddGroup();
        Settings = root.AddGroup();
        Dialogs = root.AddGroup();
        Tooltips = root.AddGroup();
        Transition = root.AddGroup();
        Offline = root.AddGroup();
        Banners = root.AddGroup();
    }

    /// <summary>The main screen: the layers from the backdrop to the tutorial's bubble, or on a phone the counters.</summary>
    public Node Play { get; }
    public Node Backdrop { get; }
    public Node Board { get; }
    public Node Column { get; }
    public Node SettingsButton { get; }
    public Node Panels { get; }

    /// <summary>The gold and prestige counters, over the panels and a phone's backdrop, so a purchase shows.</summary>
    public Node Counters { get; }
    public Node Tutorial { get; }
    public Node Tree { get; }
    public Node Settings { get; }
    public Node Dialogs { get; }
    public Node Tooltips { get; }
    public Node Transition { get; }
    public Node Offline { get; }

    /// <summary>What the game tells over everything, wherever the player is: the save banner.</summary>
    public Node Banners { get; }
}
