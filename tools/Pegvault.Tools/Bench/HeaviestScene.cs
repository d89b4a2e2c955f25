using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Prestige;
using Pegvault.Game.Scene;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tools.Bench;

/// <summary>
/// The busiest board that play can reach: level 10 with the whole tree bought, every kind dropping a ball each 0.2 s,
/// the five-barrelled launcher firing while the button is held, and every pop-up shown.
/// </summary>
static class HeaviestScene
{
    public const float FastestDrops = 0.2f;
    const int Level = 10;

    // Over the middle of the board, below the launcher.
    static readonly Vector2 Aim = new(-320, 0);

    /// <summary>Starts the scene and plays until the board has filled up to the number of balls that it holds.</summary>
    public static TestGame Start(Func<GameHost, GameHost>? host = null)
    {
        var game = TestGame.Start(Save, host);
        // As the window does once its first frame stands: what the start left behind is not carried into play.
        GC.Collect();
        GC.Collect();
        game.MoveTo(Aim);
        game.Press(Aim);
        game.Wait(8);
        return game;
    }

    /// <summary>The scene's save as a file, for the published game to start from.</summary>
    public static byte[] SaveFile()
    {
        var save = new GameData { Tutorial = { PlayedTutorial = true } };
        Save(save);
        return SaveFormat.Write(save);
    }

    static void Save(GameData save)
    {
        foreach (var node in PrestigeTree.Nodes)
            NodeEffects.Apply(save.Prestige, save.Stats, node);
        save.Prestige.LevelSelected = Level;
        foreach (var ball in save.Balls.All)
            (ball.Purchased, ball.IsAutoPurchased, ball.AutoDropTime, ball.TotalBalls) = (
                true,
                true,
                FastestDrops,
                BallKinds.MaxOwned
            );
        // No pop-up is skipped however busy the board is.
        save.Balls.TextSpawnChance = 0;
    }

    /// <summary>What is in play, to show that the scene is as busy as it claims.</summary>
    public static string Census(TestGame game) =>
        $"level {game.State.Prestige.LevelSelected}, {game.State.Prestige.TotalBallShots} shot points, "
        + $"{game.Scene.Board.Balls.Live.Count} balls, {game.Scene.Board.PopUps.InPlay} pop-ups, "
        + $"pop-up setting {game.Scene.Board.Density.PopUpSliderNumber} of {PopUpDensity.All}";
}
