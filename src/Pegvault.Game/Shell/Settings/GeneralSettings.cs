using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shell.Settings;

/// <summary>What the banner of the save button says.</summary>
public enum SaveBanner
{
    Saved,
    NotSaved,
}

/// <summary>
/// The general tab's buttons beside the window and the sound: the language flags, the save banner, the links and
/// the ways out of the game.
/// </summary>
public sealed class GeneralSettings(
    IWindow window,
    LinkAddresses links,
    LocalizationStrings strings,
    BoardCounters board,
    ILog log,
    IRoutineOwner routines,
    Action clickSound
)
{
    /// <summary>How long the banner of the save button shows.</summary>
    public const float BannerSeconds = 0.683f;

    /// <summary>How long the warning that the timed saves keep failing stands: long enough to be read.</summary>
    public const float WarningSeconds = 4;

    const float FlagDelay = 0.2f;

    Routine? saveGameCourinte;
    bool isWarning;
    bool playSound;

    /// <summary>The flag that shows as chosen, and takes no press; none before the start has marked one.</summary>
    public Language? FlagSelected { get; private set; }

    /// <summary>The banner that shows now, if any.</summary>
    public SaveBanner? Banner { get; private set; }

    /// <summary>Marks the language of the start silently, a moment after it, when the catalogue has chosen it.</summary>
    public void Start() =>
        routines.After(
            FlagDelay,
            () =>
            {
                SelectLanguage((int)strings.Language);
                playSound = true;
            }
        );

    /// <summary>A flag: marks it, and chooses its language. A number that names no language only clears the mark.</summary>
    public void SelectLanguage(int language)
    {
        if (playSound)
            clickSound();
        FlagSelected = Enum.IsDefined((Language)language) ? (Language)language : null;
        if (FlagSelected is { } chosen && chosen != strings.Language)
            strings.ChooseLanguage(chosen);
    }

    public bool HasLink(Link link) => links[link] is not null;

    /// <summary>Opens a link's page in the browser. A link without an address does nothing.</summary>
    public void Links(int link)
    {
        if (links[(Link)link] is { } address)
            window.OpenLink(address);
    }

    /// <summary>
    /// Shows for a moment whether the save button's save was written. A press while the banner shows does nothing,
    /// but for one that is written while the warning stands: that the game is saved now is the news.
    /// </summary>
    public void SaveGame(bool written)
    {
        if (saveGameCourinte is { IsRunning: true } && !(isWarning && written))
            return;
        Show(written ? SaveBanner.Saved : SaveBanner.NotSaved, BannerSeconds, warning: false);
    }

    /// <summary>The timed saves keep failing: says so over whatever the banner shows, long enough to be read.</summary>
    public void WarnNotSaved() => Show(SaveBanner.NotSaved, WarningSeconds, warning: true);

    void Show(SaveBanner banner, float seconds, bool warning)
    {
        saveGameCourinte?.Stop();
        (Banner, isWarning) = (banner, warning);
        saveGameCourinte = routines.After(seconds, () => (Banner, isWarning) = (null, false));
    }

    /// <summary>Asks the window to close after this tick, as its own close button does.</summary>
    public void QuitGame() => window.Quit();

    /// <summary>Ends the process at once, with nothing written.</summary>
    public void ForceQuit() => window.Kill();

    public void CheckDebug()
    {
        log.Write(LogLevel.Information, $"{board.GhostBallsOnScreen} Ghost balls on screen");
        log.Write(LogLevel.Information, $"{board.TotalRainbowBallHitPegs} Rainbow ball peg hits");
    }
}
