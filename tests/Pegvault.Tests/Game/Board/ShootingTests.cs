/*
 * Plays one shot through the whole game: a click over the board takes the only regular ball out of
 * the stock, and the ball must hit a peg and be back in the stock within 20 seconds.
 */
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class ShootingTests
{
    static readonly Vector2 OverTheBoard = new(-320, 0);

    [Fact]
    public void A_shot_flies_scores_and_comes_back_to_the_stock()
    {
        var game = TestGame.Start();
        var board = game.Scene.Board;
        game.MoveTo(OverTheBoard);
        game.Click(OverTheBoard);

        Assert.Equal(0, game.State.Stocks[BallKind.Regular]);
        Assert.Single(board.Balls.Live);
        game.WaitUntil(() => board.Balls.Live.Count == 0, withinSeconds: 20);

        Assert.Equal(1, game.State.Stocks[BallKind.Regular]);
        Assert.Equal(1, (int)game.State.Stats.TotalBallsShot);
        Assert.True(game.State.Stats.TotalPegsHit > 0);
    }
}
