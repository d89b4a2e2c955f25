using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.State.Saving;

/// <summary>Loads the game, and saves it on a timer, when the player asks and at quit. Never during a Vaultrising.</summary>
public sealed class DataPersistenceManager(
    FileDataHandler dataHandler,
    IDataPersistence game,
    ScreenFlags screens,
    ILog log
)
{
    static readonly (float First, float Every) DesktopTicks = (5, 10);
    static readonly (float First, float Every) PhoneTicks = (3, 5);

    // One failure can be a moment's trouble, and passes in silence; the next one too means that the sitting is not
    // being kept. The player is told again while the saves go on failing, seldom enough not to nag.
    const int FailuresToTell = 2;
    const double SecondsBetweenTellings = 180;

    GameData record = new();
    Scheduler? scheduler;

    // Ticks take turns to write the file and to verify it, so that no tick pays for both.
    bool verifyNext;

    // The timed writes that have failed one after another, and when the player was last told since the last save.
    int failedInARow;
    double? toldAt;

    /// <summary>The player asked to save: the moment for the sound.</summary>
    public event Action? SaveRequested;

    /// <summary>A save tick or a save is about to run: the moment to stamp the time for offline earnings.</summary>
    public event Action? Saving;

    /// <summary>The file has been written.</summary>
    public event Action? Saved;

    /// <summary>
    /// The timed save has failed twice in a row: the moment to tell the player, and again every few minutes while it goes
    /// on failing, until a save is written.
    /// </summary>
    public event Action? Failing;

    /// <summary>Loads the saved game, or a new one, and starts the timer.</summary>
    public void Start(Scheduler scheduler)
    {
        record = dataHandler.Load() ?? NewGame();
        game.LoadData(record);
        var (first, every) = screens.IsMobile ? PhoneTicks : DesktopTicks;
        this.scheduler = scheduler;
        scheduler.Repeat(first, every, SaveGame);
    }

    /// <summary>The player's save. Says whether the file was written; if not, the next tick writes it.</summary>
    public bool SaveTheGameData()
    {
        SaveRequested?.Invoke();
        return Write();
    }

    /// <summary>The silent save of an orderly quit. Says whether the file was written.</summary>
    public bool SaveAtQuit() => Write();

    GameData NewGame()
    {
        log.Write(LogLevel.Information, "No data was found. Initialzing data to defaults");
        return new();
    }

    void SaveGame()
    {
        if (screens.IsPrestiged)
            return;
        if (verifyNext)
            Verify();
        else if (!Write() && ++failedInARow >= FailuresToTell && IsTimeToTell(scheduler!.Now))
        {
            toldAt = scheduler.Now;
            Failing?.Invoke();
        }
    }

    bool IsTimeToTell(double now) => toldAt is not { } told || now - told >= SecondsBetweenTellings;

    bool Write()
    {
        verifyNext = false;
        if (screens.IsPrestiged)
            return false;
        Saving?.Invoke();
        game.SaveData(record);
        verifyNext = dataHandler.Save(record);
        if (verifyNext)
        {
            (failedInARow, toldAt) = (0, null);
            Saved?.Invoke();
        }
        return verifyNext;
    }

    void Verify()
    {
        Saving?.Invoke();
        dataHandler.VerifyAndBackUp();
        verifyNext = false;
    }
}
