/*
 * Plays one new save in stretches of at most half an hour of game time and prints a line of
 * progress after each. The Player acts on the game and fills the Timeline, which stays readable
 * for the report afterwards. Play ends when the asked time is played, the shared wall clock runs
 * out, everything is reached or an exception is caught.
 */
using System.Diagnostics;
using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Tools.Playtest;

/// <summary>One seed's game, its player and what it met.</summary>
sealed class SeedRun(int seed)
{
    // How much play passes between two lines of progress.
    const double ReportEverySeconds = 30 * 60;

    public int Seed => seed;
    public Timeline Timeline { get; } = new();
    /// <summary>
    /// Game time, brought up to date only after a whole stretch, so a stretch that throws is not
    /// counted.
    /// </summary>
    public double Seconds { get; private set; }
    public double TicksPerSecond { get; private set; }
    public string? Failure { get; private set; }
    public TestGame? Game { get; private set; }

    public void Play(double seconds, double wallSeconds, Stopwatch clock, Action<string> print)
    {
        try
        {
            // A new save whose tutorial is behind it, so that nothing covers the board.
            var game = Game = TestGame.Start(
                save => save.Tutorial.ClickedOkFirstClear = save.Tutorial.FirstTimeClearBoard = true,
                host => host with { Seed = seed }
            );
            var player = new Player(game, new Random(seed), Timeline);
            var started = game.Stage.Scheduler.Now;
            var watch = Stopwatch.StartNew();
            // The limits are checked only between stretches, so a seed may run past the wall limit
            // by the length of one.
            while (Seconds < seconds && clock.Elapsed.TotalSeconds < wallSeconds && !IsDone())
            {
                // Shortens the last stretch: 4500 seconds are played as 1800, 1800 and about 900.
                player.Play(Math.Min(ReportEverySeconds, seconds - Seconds));
                Seconds = game.Stage.Scheduler.Now - started;
                // An average since the start of the run, not the speed of the latest stretch.
                TicksPerSecond = Seconds * Scheduler.TicksPerSecond / watch.Elapsed.TotalSeconds;
                print(Progress());
            }
        }
        catch (Exception failure)
        {
            Failure = failure.ToString();
            print($"seed {seed}: {failure.GetType().Name}: {failure.Message}");
        }
    }

    /// <summary>
    /// CompleteAt covers only the kinds and the tree, so the challenges need their own test.
    /// </summary>
    bool IsDone() => Timeline.CompleteAt is not null && Timeline.Challenges == ChallengeState.TotalChallenges;

    string Progress() =>
        $"seed {seed, 2}  {Report.Clock(Seconds), 8}  kinds {Timeline.Kinds, 2}/22  nodes {Timeline.Nodes, 3}/{Targets.Nodes}"
        + $"  level {Timeline.Level, 2}  challenges {Timeline.Challenges, 2}/37  rises {Timeline.Rises.Count, 3}"
        + $"  gold {Short(Game!.State.Stats.TotalGold), 9}  prestige {Game.State.Prestige.PrestigePoints, 9} of {Game.State.Stats.TotalPRestigePoints.Value, 10} earned"
        + $"  board {Game.State.Board.TotalPegsHit}/{Game.State.Board.TotalPegs} clears {Game.State.Stats.TotalBoardsCleared.Value}"
        + $"  {TicksPerSecond, 7:F0} ticks/s";

    /// <summary>
    /// 999999 stays as it is, while 1234567 becomes 1.23e6, which keeps the column narrow.
    /// </summary>
    static string Short(double amount) => amount < 1e6 ? $"{amount:F0}" : $"{amount:0.00e0}";
}
