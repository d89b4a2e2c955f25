using Pegvault.Game.Board.Balls;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Shooter;

/// <summary>
/// One dropper per kind whose auto-drop is bought: each interval it drops a ball of the kind at a random place above
/// the board, unless the player has paused it. The interval is read afresh at the start of every wait.
/// </summary>
public sealed class AutoDrops(
    BallUpgrades balls,
    AllStats stats,
    BallPools pools,
    Scheduler clock,
    Dice dice,
    Achievements achievements
)
{
    // Whole numbers, the right bound excluded.
    public const int LeftMost = -900;
    public const int RightBound = 260;
    public const float DropHeight = 700;
    public const float GhostDropHeight = 630;

    readonly Routine?[] droppers = new Routine?[BallKinds.Count];

    public bool IsRunning(BallKind kind) => droppers[kind.Index()] is not null;

    /// <summary>Starts the kind's dropper if it has one and it is not running yet.</summary>
    public void Auto(BallKind kind)
    {
        if (balls[kind].IsAutoPurchased && droppers[kind.Index()] is null)
            droppers[kind.Index()] = clock.Start(AutoBallDrop(kind));
    }

    /// <summary>Stops the kind's dropper, if it runs.</summary>
    public void Stop(BallKind kind)
    {
        droppers[kind.Index()]?.Stop();
        droppers[kind.Index()] = null;
    }

    /// <summary>Takes every dropper away, as the reset's sweep does: they stay stopped until bought again.</summary>
    public void ResetAutoDrops()
    {
        foreach (var kind in BallKinds.All)
        {
            balls[kind].IsAutoPurchased = false;
            Stop(kind);
        }
    }

    /// <summary>Puts a ball that was just taken at a random place above the board, and counts it as dropped.</summary>
    public void SetRandomDropPos(Ball ball, float height = DropHeight)
    {
        ball.Place(new(dice.Range(LeftMost, RightBound), height));
        stats.TotalBallsDropped++;
        achievements.CheckBallsDroppedACH();
    }

    /// <summary>One more ball of a kind dropped from above, as the star ball's tenth peg asks for.</summary>
    public void DropExtra(BallKind kind)
    {
        var ball = pools.Take(kind);
        ball.Layer = CollisionLayers.AutoDropped;
        SetRandomDropPos(ball);
    }

    IEnumerable<Wait> AutoBallDrop(BallKind kind)
    {
        while (true)
        {
            yield return Wait.Seconds(balls[kind].AutoDropTime);
            if (balls[kind].IsAutoTurnedOff)
                continue;
            var ball = pools.Take(kind);
            ball.Layer = CollisionLayers.AutoDropped;
            SetRandomDropPos(ball, kind == BallKind.Ghost ? GhostDropHeight : DropHeight);
        }
    }
}
