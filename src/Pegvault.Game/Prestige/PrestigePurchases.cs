using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Game.Prestige;

public enum PurchaseOutcome
{
    Bought,
    CantAfford,

    /// <summary>Locked, bought already, or the tree is not open for buying.</summary>
    NotForSale,
}

/// <summary>Buys nodes of the tree with prestige points, while a Vaultrising has it open for buying.</summary>
public sealed class PrestigePurchases(
    PrestigeState tree,
    AllStats stats,
    ScreenFlags screens,
    TreeLayout layout,
    AudioManager audio,
    Achievements achievements
)
{
    /// <summary>The node's flag and effect are in place.</summary>
    public event Action<NodeId>? Bought;

    /// <summary>The player could not pay for the node.</summary>
    public event Action<NodeId>? Refused;

    public bool IsOpenForBuying => screens.IsPrestiged && screens.IsInPrestigeScreen && !screens.IsOnlyViewing;

    /// <summary>What the node costs. It is the node's own price, whichever panel was opened last.</summary>
    public int Price(NodeId node) => layout.Price(node);

    /// <summary>The node's price is within the balance. Overflow points do not count here, as they do not for the test.</summary>
    public bool CanAfford(NodeId node) => tree.PrestigePoints >= Price(node);

    public bool IsForSale(NodeId node) =>
        IsOpenForBuying && PrestigeTree.Find(node) is { } row && tree.LookOf(row) == NodeLook.Available;

    /// <summary>Buys the node if it is available and not bought yet, at its own price.</summary>
    public PurchaseOutcome Buy(NodeId node)
    {
        if (screens.IsMobile)
            audio.ClickSound();
        if (screens.IsOnlyViewing && node == NodeId.Root)
            audio.Play(SoundNames.CantAfford);
        if (!IsForSale(node))
            return PurchaseOutcome.NotForSale;
        var price = Price(node);
        if (!CanAfford(node))
        {
            audio.Play(SoundNames.CantAfford);
            Refused?.Invoke(node);
            return PurchaseOutcome.CantAfford;
        }
        stats.TotalPrestigePointSpent += price;
        Pay(node, price);
        UpgradeSound();
        NodeEffects.Apply(tree, stats, node.Row());
        if (node.Branch == Branch.Level)
            achievements.CheckNewLevelACH();
        if (node.Branch == Branch.MoreShots)
            achievements.Check2XorMoreShots();
        Bought?.Invoke(node);
        return PurchaseOutcome.Bought;
    }

    void Pay(NodeId node, int price)
    {
        // The test reads the balance alone, so in overflow mode the overflow total may go below zero. Levels always
        // come off the balance, which can end overflow mode.
        if (tree.PpOverflow && node.Branch != Branch.Level)
            tree.PrestigePointsOverFlow -= price;
        else
            tree.PrestigePoints -= price;
    }

    void UpgradeSound()
    {
        stats.PrestigeUpgradesPurchased += 1;
        achievements.CheckPrestigeUpgradesACH();
        audio.PrestigeUpgradeSound();
    }
}
