using System.Collections.Concurrent;
using System.Diagnostics;
using Pegvault.Game.Board;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;
using Xunit.Abstractions;

namespace Pegvault.Tests.Game.Board;

/// <summary>
/// Every board of the game can be cleared by a player who only buys droppers: the balls that fall from above reach
/// every peg, and none of them comes to rest on the board.
/// </summary>
public sealed class BoardClearTests(ITestOutputHelper output)
{
    const float DropEvery = 0.1f;
    const double LongestClear = 120;

    // Longer than the watch over stuck balls lets any flight last.
    const double LongestLanding = 70;

    static readonly BoardLibrary Library = new(ContentFolder.Shipped);

    [Fact]
    public void Balls_dropped_ten_a_second_clear_every_board_within_two_minutes_and_none_is_left_stuck()
    {
        var boards = LevelTable.All.SelectMany(level =>
            Library.Level(level.Number).Select((board, index) => (Level: level.Number, Index: index, Board: board))
        );
        var faults = new ConcurrentBag<string>();
        var times = new ConcurrentBag<(double Seconds, string Board)>();
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(
            boards,
            board =>
            {
                var play = Play(board.Level, board.Index);
                var where = $"level {board.Level}, board {board.Index + 1} '{board.Board.Name}'";
                times.Add((play.Seconds, where));
                if (play.Fault is { } fault)
                    faults.Add($"{where}: {fault}");
            }
        );
        foreach (var (seconds, board) in times.OrderByDescending(time => time.Seconds).Take(10))
            output.WriteLine($"{seconds, 6:F1} s  {board}");
        output.WriteLine($"all {times.Count} boards played in {watch.Elapsed.TotalSeconds:F1} s");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    sealed record Outcome(double Seconds, string? Fault);

    /// <summary>Shows the board, drops regular balls onto it until it clears, and lets the last of them come down.</summary>
    static Outcome Play(int level, int index)
    {
        var game = TestGame.Start(
            save => save.Prestige.LevelSelected = level,
            host => host with { Seed = 100 * level + index }
        );
        var board = game.Scene.Board;
        var layout = Library.Level(level)[index];
        board.CheckLevelSetInactive();
        board.PegPools.ReturnAll();
        board.Pieces.SetPegHitParent();
        board.Pieces.Show(layout);

        var landed = new HashSet<Ball>();
        board.Balls.Entered += (ball, trigger) =>
        {
            if (trigger.Layer is CollisionLayers.Bucket or CollisionLayers.Pit)
                landed.Add(ball);
        };
        var regular = game.State.Balls[BallKind.Regular];
        (regular.IsAutoPurchased, regular.AutoDropTime) = (true, DropEvery);
        board.Drops.Auto(BallKind.Regular);

        var stats = game.State.Stats;
        var (cleared, start) = (stats.TotalBoardsCleared, game.Stage.Scheduler.Now);
        var flying = new Dictionary<Ball, double>();
        var stuck = new List<Vector2>();
        while (stats.TotalBoardsCleared == cleared && game.Stage.Scheduler.Now - start < LongestClear)
            Step();
        var seconds = game.Stage.Scheduler.Now - start;
        if (stats.TotalBoardsCleared == cleared)
        {
            var left = board.PegPools.Live.Where(peg => !peg.HitPeg).Select(peg => Point(peg.Position));
            return new(seconds, $"not cleared in {LongestClear} s, pegs left at {string.Join(' ', left)}");
        }
        // The balls still in flight come down by themselves too.
        board.Drops.ResetAutoDrops();
        var end = game.Stage.Scheduler.Now + LongestLanding;
        while (board.Balls.Live.Count > 0 && game.Stage.Scheduler.Now < end)
            Step();
        stuck.AddRange(board.Balls.Live.Select(ball => ball.WorldPosition));
        return stuck.Count == 0
            ? new(seconds, null)
            : new(seconds, $"{stuck.Count} balls stuck, the first at {string.Join(' ', stuck.Take(5).Select(Point))}");

        void Step()
        {
            game.Tick();
            // A flight that ended with neither a bucket nor the pit was ended by the watch over stuck balls.
            foreach (var (ball, since) in flying)
                if ((ball.EnteredAt != since || !board.Balls.Live.Contains(ball)) && !landed.Contains(ball))
                    stuck.Add(ball.WorldPosition);
            flying.Clear();
            landed.Clear();
            foreach (var ball in board.Balls.Live)
                flying[ball] = ball.EnteredAt;
        }
    }

    static string Point(Vector2 at) => $"{at.X:F0},{at.Y:F0}";
}
