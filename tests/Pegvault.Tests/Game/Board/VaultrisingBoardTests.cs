/*
 * Takes a board busy with self-dropping balls through a Vaultrising and into the next run,
 * checking that balls, pegs, gems, meter and drops are cleared and that a new board is laid once
 * the player leaves the tree and starts a level.
 */
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class VaultrisingBoardTests
{
    [Fact]
    public void A_Vaultrising_clears_the_busy_board_away_and_the_new_run_starts_on_a_board_at_rest()
    {
        var game = TestGame.Start(save =>
        {
            foreach (var ball in save.Balls.All)
                (ball.Purchased, ball.TotalBalls, ball.IsAutoPurchased, ball.AutoDropTime) = (true, 3, true, 0.3f);
            save.Balls[BallKind.Floxie].Purchased = true;
            save.Prestige.SetBought(NodeId.Root);
            save.Levels.FullChargeAmount = 0.5f;
        });
        var board = game.Scene.Board;
        var flow = game.Scene.Prestige.Flow;
        game.Wait(3);
        Assert.NotEmpty(board.Balls.Live);

        flow.OpenVaultrisingChoose();
        flow.ActuallyPrestige();
        game.Wait(1.2);

        Assert.Empty(board.Balls.Live);
        Assert.Empty(board.PegPools.Live);
        Assert.Empty(board.Gems.Live);
        Assert.Equal((0, 0), (game.State.Board.TotalPegs, game.State.Board.TotalPegsHit));
        Assert.Equal(0, board.Meter.Fill);
        Assert.All(BallKinds.All, kind => Assert.False(board.Drops.IsRunning(kind)));
        // Back to one ball of each kind, although the save gave out three.
        Assert.All(BallKinds.All, kind => Assert.Equal(1, game.State.Stocks[kind]));
        // Many times the saved drop interval of 0.3 seconds, so a dropper that survived the
        // clearing would have put a ball on the board by now.
        game.Wait(5);
        Assert.Empty(board.Balls.Live);

        game.Click(game.Scene.Prestige.Tree.Leave);
        game.Click(game.Scene.Prestige.Levels.Start);
        game.Wait(1.5);
        Assert.NotNull(board.Pieces.Shown);
        Assert.Equal(board.Pieces.Shown.PegCount, game.State.Board.TotalPegs);
        Assert.Equal(game.State.Board.TotalPegs, board.PegPools.Live.Count);
        Assert.Equal(1, game.State.Stocks[BallKind.Regular]);
    }
}
