namespace Pegvault.Tools.Bench;

/// <summary>A whole game's tick on a busy board: every kind dropping a ball each 0.2 s.</summary>
static class BoardBench
{
    const float FastestDrops = 0.2f;

    public static void Run()
    {
        var game = TestGame.Start(save =>
        {
            foreach (var ball in save.Balls.All)
                (ball.Purchased, ball.IsAutoPurchased, ball.AutoDropTime) = (true, true, FastestDrops);
            save.Balls.TextSpawnChance = 60;
        });
        // Lets the board fill up to the number of balls that it holds at once.
        game.Wait(8);
        var balls = game.Scene.Board.Balls;
        var most = 0;
        Measurement
            .Of(3_000, () => game.Tick(), () => most = Math.Max(most, balls.Live.Count))
            .Print($"game tick, 22 droppers at {FastestDrops} s, up to {most} balls in play");
    }
}
