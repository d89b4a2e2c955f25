using Pegvault.Game.State;

namespace Pegvault.Game.Prestige;

public enum NodeLook
{
    /// <summary>No parent is bought yet.</summary>
    Locked,

    /// <summary>For sale: a parent is bought, or it is the root.</summary>
    Available,
    Bought,
}

public static class NodeLooks
{
    /// <summary>Follows from the bought flags alone, so redrawing the tree from a save is just drawing it.</summary>
    public static NodeLook LookOf(this PrestigeState tree, NodeRow node)
    {
        if (tree.Has(node.Id))
            return NodeLook.Bought;
        // Each node on the screen asks every tick, so this allocates nothing.
        var parents = node.Parents;
        for (var i = 0; i < parents.Count; i++)
            if (tree.Has(parents[i]))
                return NodeLook.Available;
        return parents.Count == 0 ? NodeLook.Available : NodeLook.Locked;
    }

    /// <summary>Whether the line from a parent into a node is lit: it is once the parent is bought.</summary>
    public static bool IsLit(this PrestigeState tree, NodeId parent) => tree.Has(parent);
}
