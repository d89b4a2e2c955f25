using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Board.Pieces;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Levels;

/// <summary>
/// Shows the selected level with one of its boards, and after each clear another one, never the same twice in a row.
/// While the floxie ball is owned each board brings a few prestige gems.
/// </summary>
public sealed class Levels
{
    const float StartDelay = 0.1f;
    const float NewBoardDelay = 1.1f;
    const int FewestGems = 1;
    const int MostGems = 3;

    readonly GameState state;
    readonly BoardLibrary library;
    readonly BoardPieces pieces;
    readonly ClearReward reward;
    readonly ClearTimer timer;
    readonly GemPool gems;
    readonly ClearedMarks marks;
    readonly Goals.Challenges challenges;
    readonly Scheduler clock;
    readonly Dice dice;
    readonly int[] current = new int[LevelTable.Count];
    readonly Routine?[] boardRoutines = new Routine?[LevelTable.Count];
    Routine? gemRoutine;

    public Levels(
        GameState state,
        BoardLibrary library,
        BoardPieces pieces,
        ClearReward reward,
        ClearTimer timer,
        GemPool gems,
        ClearedMarks marks,
        Goals.Challenges challenges,
        Scheduler clock,
        Dice dice
    )
    {
        (this.state, this.library, this.pieces, this.reward, this.timer) = (state, library, pieces, reward, timer);
        (this.gems, this.marks, this.challenges, this.clock, this.dice) = (gems, marks, challenges, clock, dice);
    }

    /// <summary>The board of a level that is shown, or was shown last.</summary>
    public int CurrentBoard(int level) => current[level - 1];

    public void Start(IRoutineOwner routines) => routines.After(StartDelay, Wait);

    /// <summary>Shows the selected level with a first board at once.</summary>
    public void SetLevel()
    {
        pieces.Hide();
        SetRandomBoard(firstTime: true);
    }

    /// <summary>A board begins: the first of a level at once, or after a clear, the reward now and a new board soon.</summary>
    public void SetRandomBoard(bool firstTime)
    {
        if (state.Prestige.Has(Perks.ClearTimer))
            timer.SetTimer();
        if (state.Balls[BallKind.Floxie].Purchased)
            gemRoutine = clock.Start(SetFloxieCoinsAndGems(noWait: !firstTime));
        var level = state.Prestige.LevelSelected;
        if (!firstTime)
            reward.BoardClearedAnimation(level, LevelTable.Find(level) is null ? 0 : CurrentBoard(level));
        if (LevelTable.Find(level) is not null)
            boardRoutines[level - 1] = clock.Start(NewBoardLevel(level, noWait: !firstTime));
    }

    /// <summary>Stops any pending change of board, whichever level it was for, and the gems that would come with it.</summary>
    public void CancelBoardAnim()
    {
        for (var i = 0; i < boardRoutines.Length; i++)
        {
            boardRoutines[i]?.Stop();
            boardRoutines[i] = null;
        }
        gemRoutine?.Stop();
        gemRoutine = null;
    }

    /// <summary>Forgets which boards have counted towards the level challenges.</summary>
    public void ResetLevelVariables()
    {
        foreach (var level in LevelTable.All)
            state.Levels.BoardClears(level.Number) = default;
        marks.Reset();
    }

    /// <summary>Counts one more board of a level towards its challenge, for the developers' panel.</summary>
    public void GiveClearChall(int level)
    {
        if (LevelTable.Find(level) is null)
            return;
        ref var count = ref state.Levels.BoardClears(level);
        count++;
        marks[level, level] = true;
        challenges.CheckCompleted(level, count);
    }

    /// <summary>Takes the board away, as a Vaultrising and the complete reset do before the pegs are swept up.</summary>
    public void CheckLevelSetInactive()
    {
        state.Board.ResetPegs();
        pieces.Hide();
    }

    void Wait()
    {
        foreach (var level in LevelTable.All)
        {
            if (state.Levels.BoardClears(level.Number) != 0)
                continue;
            // A save that counts no board of a level wipes the marks that earlier play left behind.
            marks.ResetLevel(level.Number);
            state.Challenges.ChallFinished[level.Number] = false;
            state.Challenges.ChallCompleted[level.Number] = false;
        }
        SetLevel();
    }

    IEnumerable<Wait> NewBoardLevel(int level, bool noWait)
    {
        if (noWait)
            yield return Platform.Timing.Wait.Seconds(NewBoardDelay);
        pieces.SetPegHitParent();
        pieces.Hide();
        var boards = library.Level(level);
        var count = Math.Min(boards.Count, LevelTable.Row(level).Boards);
        boardRoutines[level - 1] = null;
        if (count == 0)
            yield break;
        var next = dice.RangeExcept(0, count, CurrentBoard(level));
        current[level - 1] = next;
        pieces.Show(boards[next]);
        gems.MoveOffSolids();
    }

    IEnumerable<Wait> SetFloxieCoinsAndGems(bool noWait)
    {
        if (noWait)
            yield return Platform.Timing.Wait.Seconds(NewBoardDelay);
        gems.ReturnAll();
        var n = dice.Range(FewestGems, MostGems + 1);
        if (challenges.HasMoreGems)
            n *= 2;
        for (var i = 0; i < n; i++)
            gems.Take();
        gemRoutine = null;
    }
}
