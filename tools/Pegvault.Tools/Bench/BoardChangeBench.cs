using System.Diagnostics;
using Pegvault.Game.Board.Layouts;
using Pegvault.Platform.Storage;

namespace Pegvault.Tools.Bench;

/// <summary>
/// What a change of board costs on level 10, on a busy board: the tick of the clear, which pays the reward, and the tick
/// 1.1 s later that takes the old board away and lays the next. A tick longer than a frame would be seen.
/// </summary>
static class BoardChangeBench
{
    const int Level = 10;
    const int Droppers = 8;
    const float DropEvery = 0.1f;
    const int Changes = 40;
    const int Reads = 20;
    const double Frame = 1000.0 / 60;

    public static void Run()
    {
        // Why the game reads every level's boards while it loads, and never in a tick.
        var reads = Enumerable
            .Range(0, Reads)
            .Select(_ => Time(() => new BoardLibrary(ContentFolder.Shipped).Level(Level)))
            .ToList();
        Console.WriteLine(
            $"reading level {Level}'s boards: the first time {reads[0]:F3} ms, later {reads.Skip(1).Average():F3} ms"
        );

        var game = TestGame.Start(save =>
        {
            foreach (var ball in save.Balls.All.Take(Droppers))
                (ball.Purchased, ball.IsAutoPurchased, ball.AutoDropTime) = (true, true, DropEvery);
            save.Balls.TextSpawnChance = 60;
        });
        var board = game.Scene.Board;
        var first = Time(() =>
        {
            // As the end of a Vaultrising does.
            game.State.Prestige.LevelSelected = Level;
            board.CheckLevelSetInactive();
            board.PegPools.ReturnAll();
            board.SetLevel();
        });
        Console.WriteLine($"first showing of level {Level}: {first:F3} ms");
        // The first collection of a process moves all that it has loaded, whenever it comes; it is not the board's.
        GC.Collect();

        var clears = new List<(double Ms, long Bytes)>();
        var shows = new List<(double Ms, long Bytes)>();
        var others = new List<double>();
        var most = 0;
        var (stats, shown) = (game.State.Stats, board.Pieces.Shown);
        var collections = GC.CollectionCount(0);
        while (shows.Count < Changes)
        {
            var cleared = stats.TotalBoardsCleared;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var ms = Time(() => game.Tick());
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            most = Math.Max(most, board.Balls.Live.Count);
            if (stats.TotalBoardsCleared != cleared)
                clears.Add((ms, bytes));
            else if (board.Pieces.Shown is { } now && now != shown)
                shows.Add((ms, bytes));
            else
                others.Add(ms);
            shown = board.Pieces.Shown ?? shown;
        }
        collections = GC.CollectionCount(0) - collections;

        Print("tick of the clear, the first", clears.Take(1));
        Print("tick of the clear, later ones", clears.Skip(1));
        Print("tick of the new board, the first", shows.Take(1));
        Print("tick of the new board, later ones", shows.Skip(1));
        others.Sort();
        Console.WriteLine(
            $"every other tick, {others.Count} of them, up to {most} balls in play, {collections} collections: "
                + $"mean {others.Average():F3} ms, 99th percentile {others[others.Count * 99 / 100]:F3} ms, "
                + $"worst {others[^1]:F3} ms, {others.Count(ms => ms > Frame)} longer than a frame"
        );
    }

    static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void Print(string what, IEnumerable<(double Ms, long Bytes)> ticks)
    {
        var list = ticks.ToList();
        Console.WriteLine(
            $"{what} ({list.Count}): mean {list.Average(tick => tick.Ms):F3} ms, worst {list.Max(tick => tick.Ms):F3} ms, "
                + $"{list.Average(tick => tick.Bytes):F0} bytes, {list.Count(tick => tick.Ms > Frame)} longer than a frame"
        );
    }
}
