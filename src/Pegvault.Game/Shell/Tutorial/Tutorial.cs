using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shell.Tutorial;

/// <summary>The motions of the tutorial's frame.</summary>
public enum TutorialMotion
{
    Spawn,
    DeSpawn,
    Idle,
}

/// <summary>
/// Guides a new player with six messages in one frame, each confirmed with OK: four in a row at the start, one after
/// the first board clear and one after the first new ball. A player who has cleared a board never sees it again.
/// </summary>
public sealed class Tutorial(TutorialState state, BallUpgrades shop, IRoutineOwner routines, Action clickSound)
{
    public const int Messages = 6;

    // Its place in the start-up: after the tree and the ball pages (0.1 s), before the settings (0.2 s).
    const float StartDelay = 0.15f;
    const float IdleDelay = 0.7f;
    const float NextMessageDelay = 0.33f;

    // The messages that follow the first, in the order of the OK presses.
    static readonly int[] InARow = [4, 5, 6];

    bool firstClear;
    bool isFirstClear;
    bool firstBall;
    bool startedUp;
    Routine? idle;

    /// <summary>The frame shows.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The message in the frame, from 1 to 6; 0 before the first.</summary>
    public int TutTextNumber { get; private set; }

    /// <summary>OK presses in this run.</summary>
    public int NumberOfTutorialFrames { get; private set; }

    public bool IsOkUsable { get; private set; }

    /// <summary>The frame is to play a motion.</summary>
    public event Action<TutorialMotion>? Animated;

    public void Start(Scheduler scheduler)
    {
        routines.After(StartDelay, StartUp);
        scheduler.EveryTick(CheckEvents);
    }

    public void ClickOk()
    {
        if (!IsShown || !IsOkUsable)
            return;
        clickSound();
        IsOkUsable = false;
        idle?.Stop();
        Animated?.Invoke(TutorialMotion.DeSpawn);
        if (++NumberOfTutorialFrames >= Messages)
            state.PlayedTutorial = true;
        if (isFirstClear)
            state.ClickedOkFirstClear = true;
        StartIdle();
        routines.After(NextMessageDelay, NextMessage);
    }

    void StartUp()
    {
        startedUp = true;
        if (ClearedBefore)
        {
            state.PlayedTutorial = true;
            return;
        }
        if (state.PlayedTutorial)
            return;
        IsShown = true;
        Raise(1);
    }

    void CheckEvents()
    {
        if (state.PlayedTutorial || !startedUp && ClearedBefore)
            return;
        if (state.FirstTimeClearBoard && !firstClear && NumberOfTutorialFrames > 3 && !state.ClickedOkFirstClear)
        {
            isFirstClear = firstClear = true;
            IsShown = true;
            Raise(2);
        }
        // Counts nothing: it may replace whichever message shows.
        if (shop.FirstTimePurchaseNewBall && !firstBall)
        {
            firstBall = true;
            IsShown = true;
            Raise(3);
        }
    }

    // Before the start routine has run no board can have been cleared in this sitting, so a clear comes from the save,
    // and the start will end the tutorial: no message may show for a moment first, or stay to be walked on with OK.
    bool ClearedBefore => state.FirstTimeClearBoard || state.ClickedOkFirstClear;

    void NextMessage()
    {
        IsOkUsable = true;
        Animated?.Invoke(TutorialMotion.Spawn);
        if (NumberOfTutorialFrames <= InARow.Length)
            TutTextNumber = InARow[NumberOfTutorialFrames - 1];
        else
            IsShown = false;
    }

    void Raise(int message)
    {
        TutTextNumber = message;
        Animated?.Invoke(TutorialMotion.Spawn);
        StartIdle();
        IsOkUsable = true;
    }

    void StartIdle() => idle = routines.After(IdleDelay, () => Animated?.Invoke(TutorialMotion.Idle));
}
