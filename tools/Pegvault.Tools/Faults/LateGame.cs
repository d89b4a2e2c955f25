/*
 * Plays a game through a Vaultrising to buy tree nodes, quits, then overwrites chosen fields of
 * the save it left. The tree thus comes from real purchases, while gold, balls and progress are
 * set by hand.
 */
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tools.Faults;

/// <summary>The save of a player deep into the game, made through the game's own purchases where they matter.</summary>
static class LateGame
{
    const int NodesBought = 110;

    /// <summary>
    /// Made at the first read; callers share one array and must not change it.
    /// </summary>
    static readonly Lazy<byte[]> Made = new(Make);

    public static byte[] Save => Made.Value;

    static byte[] Make()
    {
        // The tree first: a Vaultrising puts the ball economy back to the start.
        var game = TestGame.Start();
        var tree = game.Scene.Prestige;
        tree.Flow.OpenVaultrisingChoose();
        tree.Flow.ActuallyPrestige();
        game.Wait(1.2);
        // A fixed seed keeps the purchases alike from run to run, which repeating a case relies
        // on.
        var random = new Random(7);
        for (var i = 0; i < NodesBought; i++)
        {
            // Asked anew each time, since a purchase can change what is for sale.
            var forSale = PrestigeTree.Nodes.Where(node => tree.Purchases.IsForSale(node.Id)).ToArray();
            if (forSale.Length == 0)
                break;
            var node = forSale[random.Next(forSale.Length)].Id;
            // Grants the price just before buying, so points never limit the choice.
            game.State.Prestige.PrestigePoints += tree.Purchases.Price(node);
            tree.Purchases.Buy(node);
        }
        tree.Flow.ExitPrestigeScreenOnlyViewing();
        tree.Flow.ExitPrestigeScreenLevelSelect(exit: true);
        game.Wait(1.2);
        game.Scene.Quit();

        var save = SaveFormat.Read(game.Files.Read(FileDataHandler.FileName));
        save.Tutorial.PlayedTutorial = save.Tutorial.FirstTimeClearBoard = save.Tutorial.ClickedOkFirstClear = true;
        save.Points = 4.2e33;
        save.Balls.FirstTimePurchaseNewBall = true;
        foreach (var ball in save.Balls.All)
        {
            // Kinds 0 to 18 are owned; levels run 30, 37, 44 and so on.
            ball.Purchased = ball.Kind.Index() < 19;
            ball.Level = 30 + 7 * ball.Kind.Index();
            ball.TotalBalls = 6;
            ball.IsAutoPurchased = ball.Purchased;
            ball.AutoDropTime = 0.4f;
            ball.IsAutoTurnedOff = ball.Kind.Index() % 5 == 4;
        }
        save.Prestige.PrestigePoints = 2_500;
        save.Prestige.LevelSelected = 6;
        save.Stats.LevelsUnlocked = 7;
        for (var level = 1; level <= 6; level++)
            save.Levels.BoardClears(level) = new(level * 3);
        foreach (var number in new[] { 1, 2, 3, 11, 12, 18, 20 })
            save.Challenges.ChallCompleted[number] = true;
        // Must match the length of the list above.
        save.Challenges.ChallengesCompleted = 7;
        save.Challenges.ChallFinished[4] = true;
        return SaveFormat.Write(save);
    }
}
