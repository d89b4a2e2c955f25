using Pegvault.Game.State;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Goals;

/// <summary>
/// Pays for the time that the game was closed. Every save and the quit stamp the time; the next start measures from
/// the stamp and waits for the player to take the earnings. The stamp stays put until a written save holds them, so
/// that a game that ends before then pays them at its next start instead.
/// </summary>
public sealed class OfflineProgression(
    Preferences preferences,
    TimeProvider clock,
    BallUpgrades shop,
    PrestigeState prestige,
    AllStats stats
)
{
    // By then the shop has worked out the droppers' traffic from the loaded game.
    const float StartDelay = 0.12f;

    readonly OfflineStamp stamp = new(preferences, clock);

    /// <summary>
    /// The earnings that the panel shows, from when it opens until they are taken. A stamp that cannot be read shows
    /// and pays nothing.
    /// </summary>
    public OfflineEarnings? Waiting { get; private set; }

    /// <summary>Whether the panel is open.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The earnings have been taken, and no written save holds them yet.</summary>
    bool IsUnsaved { get; set; }

    /// <summary>The earnings are worked out 0.12 s after the start, if an earlier launch left a stamp.</summary>
    public void Start(IRoutineOwner routines)
    {
        if (stamp.Exists)
            routines.After(StartDelay, SetOfflineProgress);
    }

    /// <summary>Stamps the time, unless earnings are still waiting to be taken or to be saved.</summary>
    public void SetTime()
    {
        if (Waiting is null && !IsUnsaved)
            stamp.Write();
    }

    /// <summary>A save has been written: the stamp moves, and at once, since the earnings are in the file now.</summary>
    public void OnSaved()
    {
        if (Waiting is not null)
            return;
        var wasUnsaved = IsUnsaved;
        IsUnsaved = false;
        SetTime();
        if (wasUnsaved)
            preferences.Flush();
    }

    /// <summary>The panel's OK: takes the earnings, once, and closes it.</summary>
    public void ClickOk()
    {
        IsShown = false;
        Credit();
    }

    /// <summary>
    /// An orderly quit takes the waiting earnings, saves, and stamps the time unless the earnings failed to reach the
    /// file.
    /// </summary>
    public void Quit(Func<bool> save)
    {
        if (Waiting is { } earnings)
        {
            Pay(earnings);
            IsUnsaved = true;
        }
        if (save())
            (Waiting, IsUnsaved) = (null, false);
        SetTime();
    }

    void SetOfflineProgress()
    {
        IsShown = true;
        if (stamp.Away() is { } away)
            Waiting = OfflineEarnings.Of(away, shop, prestige);
    }

    void Credit()
    {
        if (Waiting is not { } earnings)
            return;
        Pay(earnings);
        (Waiting, IsUnsaved) = (null, true);
    }

    void Pay(OfflineEarnings earnings)
    {
        shop.Points += earnings.Gold;
        stats.TotalGold += earnings.Gold;
        prestige.AddPrestigePoints(earnings.PaidPrestigePoints);
        stats.TotalPRestigePoints += earnings.PaidPrestigePoints;
    }
}
