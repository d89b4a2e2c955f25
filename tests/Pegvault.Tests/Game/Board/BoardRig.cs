using Pegvault.Game.Board;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Physics;

namespace Pegvault.Tests.Game.Board;

/// <summary>The real game, with ways to put a ball in play and to let it touch something of a given layer.</summary>
sealed class BoardRig
{
    public BoardRig(Action<GameData>? save = null, int seed = 1)
    {
        Game = TestGame.Start(
            edit =>
            {
                save?.Invoke(edit);
            },
            host => host with { Seed = seed }
        );
    }

    public TestGame Game { get; }
    public BoardPlay Board => Game.Scene.Board;
    public Pegvault.Game.State.GameState State => Game.State;

    /// <summary>A ball in play far above the board, where nothing touches it.</summary>
    public Ball Take(BallType type, int layer = CollisionLayers.PlayerShot)
    {
        var ball = Board.Balls.Take(type);
        ball.Layer = layer;
        ball.Place(new(-320, 3000));
        ball.Body.GravityScale = 0;
        return ball;
    }

    /// <summary>Something of the layer, as the ball's contact sees it.</summary>
    public Collider Thing(int layer, Vector2 at = default)
    {
        var collider = Board.Physics.World.CreateCircle(10);
        collider.Layer = layer;
        collider.Place(at);
        return collider;
    }

    public void Touch(Ball ball, int layer, Vector2 at = default) => Board.Kinds.OnContact(ball, Thing(layer, at));
}
