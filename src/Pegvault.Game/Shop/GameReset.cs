using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>
/// Puts the game back as a new one: the ball economy at every Vaultrising, and all of it at the player's request.
/// Neither writes the save; the next save tick does. What lives on the board, the tree and the goals' screens
/// follows the events.
/// </summary>
public sealed class GameReset(
    GameState state,
    ShopFlags flags,
    UpgradePanel panel,
    Challenges challenges,
    Achievements achievements
)
{
    /// <summary>
    /// The board is to stop everything that drops or fires balls, stop the clear timer and the volley, empty the
    /// charge meter, and return every ball, tiny ball, coin, gem and peg in play to its pool.
    /// </summary>
    public event Action? Sweeping;

    /// <summary>The ball economy is back at its start; the board's pop-ups are to follow the kinds now unlocked.</summary>
    public event Action? RunReset;

    /// <summary>
    /// A complete reset begins, while the old level is still selected: its boards are to be hidden, the board's marks
    /// of cleared boards wiped, and the launcher set back to one barrel.
    /// </summary>
    public event Action? Wiping;

    /// <summary>
    /// A complete reset has ended: level 1 is to show with a new board, the tree is to be drawn as new, and every
    /// text redrawn from the new game.
    /// </summary>
    public event Action? Wiped;

    /// <summary>The ball economy back to the starting table. Paused droppers stay paused.</summary>
    public void ResetRun()
    {
        state.ResetRun();
        RunReset?.Invoke();
    }

    /// <summary>
    /// Clears the board and resets the ball economy, as every Vaultrising does. The board is cleared first, so that
    /// nothing that leaves it counts against the counters that the reset has just zeroed.
    /// </summary>
    public void BackToPool()
    {
        Sweeping?.Invoke();
        panel.Close();
        ResetRun();
    }

    /// <summary>A new game, but for the tutorial's progress and its flag of the first new ball.</summary>
    public void CompleteReset()
    {
        Wiping?.Invoke();
        ResetRun();
        state.Reset();
        achievements.ResetACH();
        challenges.ResetCH();
        flags.Reset();
        BackToPool();
        Wiped?.Invoke();
    }
}
