using Pegvault.Game.Board.Pools;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Balls;

/// <summary>A pool for every kind of ball, and the list of balls in play, which the pools keep.</summary>
public sealed class BallPools
{
    readonly Pool<Ball>[] pools;
    readonly List<Ball> live = [];

    public BallPools(Node parent, PhysicsWorld world)
    {
        pools = [.. BallTypes.All.Select(type => new Pool<Ball>(parent, () => Make(type, world), type.Row().PoolSize))];
    }

    /// <summary>A ball has come into play; its position and layer are still those of its last flight.</summary>
    public event Action<Ball>? EnteredPlay;

    /// <summary>A ball has begun to touch a solid collider.</summary>
    public event Action<Ball, Collider>? Hit;

    /// <summary>A ball has entered a trigger.</summary>
    public event Action<Ball, Collider>? Entered;

    /// <summary>The balls in play, in no lasting order.</summary>
    public IReadOnlyList<Ball> Live => live;

    public Pool<Ball> Of(BallType type) => pools[type.Index];

    /// <summary>A ball of the type, set up for a new flight. The taker then gives it its layer and its place.</summary>
    public Ball Take(BallType type)
    {
        var ball = Of(type).Take();
        ball.Slot = live.Count;
        live.Add(ball);
        EnteredPlay?.Invoke(ball);
        return ball;
    }

    /// <summary>Takes the ball out of play. A ball that is not in play is left alone.</summary>
    public void Return(Ball ball)
    {
        if (ball.Slot < 0)
            return;
        (live[ball.Slot] = live[^1]).Slot = ball.Slot;
        live.RemoveAt(live.Count - 1);
        ball.Slot = -1;
        Of(ball.Type).Return(ball);
    }

    /// <summary>Every ball back to its pool, as the reset's sweep does.</summary>
    public void ReturnAll()
    {
        while (live.Count > 0)
            Return(live[^1]);
    }

    Ball Make(BallType type, PhysicsWorld world)
    {
        var ball = new Ball(type, world);
        ball.Body.Hit += collider => Hit?.Invoke(ball, collider);
        ball.Body.Entered += collider => Entered?.Invoke(ball, collider);
        return ball;
    }
}
