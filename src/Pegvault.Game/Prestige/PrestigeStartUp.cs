using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Prestige;

/// <summary>Once the save is in: the buckets, the tree, and a balance that a damaged save left below zero.</summary>
public static class PrestigeStartUp
{
    const float AfterLoad = 0.1f;

    public static void Start(
        IRoutineOwner routines,
        PrestigeState tree,
        AllStats stats,
        TreeRedraw redraw,
        VaultrisingCalls calls
    ) =>
        routines.After(
            AfterLoad,
            () =>
            {
                calls.SetBuckets();
                redraw.LoadAllPrestigeUpgrades();
                // Negated in 32 bits, so the most negative value stays as it is.
                if (tree.PrestigePoints < 0)
                    tree.PrestigePoints = unchecked(-tree.PrestigePoints);
                if (stats.TotalPRestigePoints < 0)
                    stats.TotalPRestigePoints = new(unchecked(-stats.TotalPRestigePoints.Value));
            }
        );
}
