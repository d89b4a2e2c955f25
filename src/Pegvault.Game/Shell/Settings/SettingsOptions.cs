using Pegvault.Game.State;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// Opens and closes the settings screen and chooses its tab. While the statistics or the challenges have been shown,
/// a flag tells the rest of the game so; only closing the screen by its toggle clears it.
/// </summary>
public sealed class SettingsOptions(ScreenFlags screens, Action clickSound)
{
    /// <summary>The screen is showing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The tab that shows while the screen is open, or none. It outlasts closing the screen.</summary>
    public SettingsTab? Selected { get; private set; } = SettingsTab.General;

    /// <summary>The mark on the settings button: a challenge was finished while the screen was closed.</summary>
    public bool IsButtonMarked { get; private set; }

    /// <summary>The mark on the challenges tab: a challenge was finished while its page was hidden.</summary>
    public bool IsChallengesTabMarked { get; private set; }

    /// <summary>The question whether to reset the whole game is showing.</summary>
    public bool IsResetShown { get; private set; }

    /// <summary>The statistics tab has come into view, by opening the screen or by choosing it.</summary>
    public event Action? StatsShown;

    /// <summary>The player confirmed the complete reset: the game is to begin again from nothing.</summary>
    public event Action? ResetConfirmed;

    /// <summary>The toggle of the settings button and of Escape.</summary>
    public void OpenSettings()
    {
        IsButtonMarked = false;
        clickSound();
        if (IsOpen)
        {
            screens.IsInStats = screens.IsInChallengeTab = screens.IsInSettings = false;
            IsOpen = IsResetShown = false;
            return;
        }
        IsOpen = screens.IsInSettings = true;
        if (Selected == SettingsTab.Stats)
            ShowStats();
        if (Selected == SettingsTab.Challenges)
            ShowChallenges();
    }

    /// <summary>The exit button: closes the screen and leaves the flags as they are.</summary>
    public void ExitSettings()
    {
        clickSound();
        IsOpen = false;
    }

    /// <summary>A tab's header. A number that names no tab leaves every page hidden.</summary>
    public void Tabs(int tab)
    {
        clickSound();
        Selected = Enum.IsDefined((SettingsTab)tab) ? (SettingsTab)tab : null;
        if (Selected == SettingsTab.Stats)
            ShowStats();
        if (Selected == SettingsTab.Challenges)
            ShowChallenges();
    }

    /// <summary>The reset button: asks whether to reset everything.</summary>
    public void ResetButton()
    {
        clickSound();
        IsResetShown = true;
    }

    /// <summary>The question's refusal.</summary>
    public void NoReset()
    {
        clickSound();
        IsResetShown = false;
    }

    /// <summary>The question's confirmation: resets the game and closes the screen, leaving the flags as they are.</summary>
    public void CompleteReset()
    {
        ResetConfirmed?.Invoke();
        IsOpen = IsResetShown = false;
    }

    /// <summary>A challenge has just been finished: marks the ways to it that are out of sight.</summary>
    public void NoteFinishedChallenge()
    {
        IsButtonMarked |= !IsOpen;
        IsChallengesTabMarked |= !Shows(SettingsTab.Challenges);
    }

    bool Shows(SettingsTab tab) => IsOpen && Selected == tab;

    void ShowStats()
    {
        screens.IsInStats = true;
        StatsShown?.Invoke();
    }

    void ShowChallenges()
    {
        IsChallengesTabMarked = false;
        screens.IsInChallengeTab = true;
    }
}
