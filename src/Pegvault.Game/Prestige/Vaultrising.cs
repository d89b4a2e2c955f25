using Pegvault.Game.Audio;
using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Prestige;

/// <summary>
/// The screens of the prestige subsystem: the tree opened to look at it, and a Vaultrising, from its confirmation
/// through the tree open for buying and the level choice to the new run. The views show what this says.
/// </summary>
public sealed class Vaultrising(
    ScreenFlags screens,
    PrestigeState tree,
    BallUpgrades balls,
    BoardCounters board,
    AudioManager audio,
    IRoutineOwner routines,
    TreeRedraw redraw,
    VaultrisingCalls calls
)
{
    const float TransitionSeconds = 1.1f;

    /// <summary>The tree screen shows, for looking or for buying.</summary>
    public bool IsTreeShown { get; private set; }
    public bool IsOnlyViewingBarShown { get; private set; }
    public bool IsConfirmShown { get; private set; }
    public bool IsLevelChoiceShown { get; private set; }

    /// <summary>The transition covers the screen.</summary>
    public bool IsCurtainDown { get; private set; }

    /// <summary>A transition's routine is running: from the confirmation to the tree, or from the level choice to play.</summary>
    public bool IsTransitioning { get; private set; }

    /// <summary>The board, the balls and the column show. Only a Vaultrising hides them.</summary>
    public bool IsPlayShown { get; private set; } = true;

    /// <summary>The main screen's way into a Vaultrising; off for the length of one.</summary>
    public bool IsPrestigeButtonEnabled { get; private set; } = true;

    /// <summary>The level choice's confirm button, off once pressed so that a second press starts nothing.</summary>
    public bool IsExitYesEnabled { get; private set; } = true;

    /// <summary>The tree has just opened for buying: the view goes back to the root.</summary>
    public event Action? TreePlaced;

    public void OpenPrestigeScreen()
    {
        if (screens.IsPrestiged || screens.IsInPrestigeScreen || IsTransitioning)
            return;
        audio.ClickSound();
        screens.IsOnlyViewing = screens.IsInPrestigeScreen = true;
        IsTreeShown = true;
        screens.IsInChooseLevelScreen = false;
        IsOnlyViewingBarShown = true;
        // With a pointer the node buttons follow the flags and are off while looking; a phone's stay on, to open panels.
        if (screens.IsMobile)
            redraw.LoadAllPrestigeUpgrades();
    }

    /// <summary>The tree's leave button: closes the tree when looking, and opens the level choice when buying.</summary>
    public void ExitPrestigeScreenOnlyViewing()
    {
        if (!screens.IsInPrestigeScreen || screens.IsInChooseLevelScreen || IsTransitioning)
            return;
        audio.ClickSound();
        if (screens.IsOnlyViewing)
        {
            screens.IsInPrestigeScreen = IsTreeShown = IsOnlyViewingBarShown = false;
            screens.IsOnlyViewing = false;
            return;
        }
        IsLevelChoiceShown = true;
        // The level nodes form a chain, so the highest bought one is the furthest level open.
        tree.LevelSelected = LevelTable.All.Last(level => IsOpen(level.Number)).Number;
        screens.IsInChooseLevelScreen = true;
    }

    public bool IsOpen(int level) =>
        level == 1 || (LevelTable.Find(level) is not null && tree.Has(NodeId.Level(level)));

    public void SelectLevel(int level)
    {
        if (!screens.IsInChooseLevelScreen || !IsOpen(level))
            return;
        audio.ClickSound();
        tree.LevelSelected = level;
    }

    /// <param name="exit">True starts the new run; false goes back to the tree.</param>
    public void ExitPrestigeScreenLevelSelect(bool exit)
    {
        if (!screens.IsInChooseLevelScreen || (exit && !IsExitYesEnabled))
            return;
        audio.ClickSound();
        screens.IsInChooseLevelScreen = false;
        if (exit)
        {
            IsExitYesEnabled = false;
            routines.Start(VaultriseTransitionClose());
        }
        else
            IsLevelChoiceShown = false;
    }

    public void OpenVaultrisingChoose()
    {
        if (screens.IsPrestiged || screens.IsInPrestigeScreen || IsTransitioning || !IsPrestigeButtonEnabled)
            return;
        audio.ClickSound();
        IsConfirmShown = true;
    }

    public void DontPrestige()
    {
        if (!IsConfirmShown || screens.IsPrestiged)
            return;
        audio.ClickSound();
        IsConfirmShown = false;
    }

    public void ActuallyPrestige()
    {
        if (!IsConfirmShown || screens.IsPrestiged || IsTransitioning)
            return;
        IsExitYesEnabled = true;
        // From here nothing is saved and nothing is shot, until the closing transition begins.
        screens.IsInPrestigeScreen = screens.IsPrestiged = true;
        IsPrestigeButtonEnabled = false;
        screens.IsOnlyViewing = false;
        routines.Start(VaultriseTransitionOpen());
    }

    IEnumerable<Wait> VaultriseTransitionOpen()
    {
        IsTransitioning = true;
        redraw.LoadAllPrestigeUpgrades();
        audio.Play(SoundNames.PrestigeTran);
        IsOnlyViewingBarShown = false;
        IsCurtainDown = true;
        yield return Wait.Seconds(TransitionSeconds);
        IsCurtainDown = false;
        calls.CancelBoardAnim();
        board.ResetPegs();
        board.BoardClearPrestigeHit = 0;
        IsConfirmShown = false;
        IsTreeShown = true;
        TreePlaced?.Invoke();
        balls[BallKind.Regular].IsAutoPurchased = false;
        calls.BackToPool();
        calls.CheckLevelSetInactive();
        IsPlayShown = false;
        IsTransitioning = false;
    }

    IEnumerable<Wait> VaultriseTransitionClose()
    {
        IsTransitioning = true;
        calls.ShowFirstBallPage();
        balls.Points = tree.StartWithGold;
        calls.SetBallPoints();
        calls.SetBuckets();
        // Saving and shooting are allowed again from here, while the curtain is still down.
        screens.IsInPrestigeScreen = screens.IsPrestiged = false;
        audio.Play(SoundNames.PrestigeTran);
        IsPrestigeButtonEnabled = true;
        IsCurtainDown = true;
        yield return Wait.Seconds(TransitionSeconds);
        IsLevelChoiceShown = IsTreeShown = false;
        IsCurtainDown = false;
        board.ResetPegs();
        IsPlayShown = true;
        calls.SetLevel();
        IsTransitioning = false;
    }
}
