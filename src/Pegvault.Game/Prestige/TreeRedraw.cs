using Pegvault.Game.Audio;
using Pegvault.Game.State;

namespace Pegvault.Game.Prestige;

/// <summary>
/// The tree's looks follow from the bought flags, so a redraw only lights the lines again, and gives the last bucket node
/// its chance once more. It runs at start, when a Vaultrising begins, and when the phone opens the tree to look at it.
/// </summary>
public sealed class TreeRedraw(PrestigeState tree, ScreenFlags screens, AudioManager audio, VaultrisingCalls calls)
{
    /// <summary>Every lit line glows in again.</summary>
    public event Action? Replayed;

    public void LoadAllPrestigeUpgrades()
    {
        // The root is redrawn through its purchase handler, which in phone mode clicks.
        if (tree.Has(NodeId.Root) && screens.IsMobile)
            audio.ClickSound();
        // The one saved value that a node's drawing sets as well as its purchase, so a save that lost it gets it back.
        if (tree.Has(Perks.LastPrestigeBucket))
            tree.PrestigeBucketChance = Perks.LastPrestigeBucket.Row().Effect.Amount;
        Replayed?.Invoke();
    }

    /// <summary>The tree as new, within the complete reset: no node bought, and the buckets of the selected level.</summary>
    public void ResetPrestige()
    {
        tree.ResetTree();
        calls.SetBuckets();
    }
}
