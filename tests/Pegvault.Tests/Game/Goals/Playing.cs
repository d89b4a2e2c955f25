using Pegvault.Game.Board;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.Board.Pegs;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Tests.Game.Prestige;

namespace Pegvault.Tests.Game.Goals;

/// <summary>
/// The real game, and the events of play as they happen in it: a ball is aimed at a peg, a bucket, a wall or a gem,
/// and physics reports the contact; the shop and the tree are used through the operations that their buttons call.
/// </summary>
sealed class Playing
{
    const float Speed = 480;
    const double LongestContact = 1;
    const int MostTries = 30;
    static readonly Vector2 OverTheBoard = new(-320, 0);

    public Playing(Action<GameData>? save = null, bool rising = false)
    {
        Game = TestGame.Start(save ?? (_ => { }));
        if (rising)
            Game.Rise();
    }

    public TestGame Game { get; }
    public GameState State => Game.State;
    public BoardPlay Board => Game.Scene.Board;

    /// <summary>A peg of the board that no ball has touched yet; it becomes the given kind if one is named.</summary>
    public Peg Peg(PegKind? kind = null)
    {
        var peg = Board.PegPools.Live.First(peg => !peg.HitPeg && peg.Collider.Enabled);
        if (kind is { } becomes)
            peg.Become(becomes);
        return peg;
    }

    /// <summary>Sends a ball of the type down onto the peg, and parks it above the board once it has touched.</summary>
    public Ball Hit(Peg peg, BallKind type = BallKind.Regular, Action<Ball>? before = null)
    {
        var ball = Launch(type, before);
        // A peg of a turning group or a bar moves on, so the ball is aimed again where it has gone.
        for (var tries = 0; !peg.HitPeg; tries++)
        {
            if (tries == MostTries)
                throw new TimeoutException($"The ball never touched the peg at {peg.Collider.Position}.");
            ball.Place(peg.Collider.Position + new Vector2(0, peg.Collider.Radius + ball.Body.Radius + 2));
            ball.Body.Velocity = new(0, -Speed);
            Game.Tick(2);
        }
        Park(ball);
        return ball;
    }

    public Ball Hit(PegKind? kind = null, BallKind type = BallKind.Regular, Action<Ball>? before = null) =>
        Hit(Peg(kind), type, before);

    /// <summary>Hits every peg left on the board, one ball each, until the board is cleared.</summary>
    public void ClearBoard()
    {
        var cleared = State.Stats.TotalBoardsCleared;
        foreach (var peg in Board.PegPools.Live.Where(peg => !peg.HitPeg).ToList())
            Hit(peg);
        Assert.Equal(cleared + 1, State.Stats.TotalBoardsCleared);
    }

    /// <summary>Drops a ball of the type into a shown bucket.</summary>
    public Ball EnterBucket(BallKind type = BallKind.Regular)
    {
        var bucket = Board.Buckets.All.First(bucket => bucket.Shown);
        var ball = Launch(type);
        ball.Place(bucket.Opening.Position + new Vector2(0, ball.Body.Radius + 16));
        ball.Body.Velocity = new(0, -Speed);
        Game.WaitUntil(() => ball.HitBucket, LongestContact);
        return ball;
    }

    /// <summary>Throws a ball of the type against the left wall.</summary>
    public Ball HitWall(BallKind type)
    {
        var ball = Launch(type);
        ball.Place(new(BoardPhysics.LeftWall + ball.Body.Radius + 2, 400));
        ball.Body.Velocity = new(-Speed, 0);
        Game.WaitUntil(() => ball.Body.Velocity.X > 0, LongestContact);
        Park(ball);
        return ball;
    }

    /// <summary>Sends a ball of the origin layer through a prestige gem.</summary>
    public void TouchGem(int layer)
    {
        var gem = Board.Gems.Take();
        var hits = State.Challenges.PrestigeGemsHit;
        var ball = Launch(BallKind.Floxie);
        ball.Layer = layer;
        ball.Place(gem.Collider.Position + new Vector2(0, gem.Collider.Radius + ball.Body.Radius + 2));
        ball.Body.Velocity = new(0, -Speed);
        Game.WaitUntil(() => State.Challenges.PrestigeGemsHit != hits, LongestContact);
        Park(ball);
    }

    /// <summary>The player's click over the board.</summary>
    public void Shoot()
    {
        Game.MoveTo(OverTheBoard);
        Game.Click(OverTheBoard);
    }

    /// <summary>Opens the kind's upgrade panel, whose buttons buy for that kind.</summary>
    public void OpenPanel(BallKind kind) => Game.Scene.Shop.Panel.OpenBallUpgradeFrame(kind);

    /// <summary>Buys the node's parents, each with the points that it costs, and gives the points for the node.</summary>
    public void ReadyToBuy(NodeId node)
    {
        foreach (var parent in node.Row().Parents.Where(parent => !State.Prestige.Has(parent)).Take(1))
            Game.BuyWithParents(parent);
        State.Prestige.PrestigePoints += Game.Tree().Purchases.Price(node);
    }

    /// <summary>The node's button in the tree.</summary>
    public void Buy(NodeId node) =>
        Assert.Equal(Pegvault.Game.Prestige.PurchaseOutcome.Bought, Game.Tree().Purchases.Buy(node));

    Ball Launch(BallKind type, Action<Ball>? before = null)
    {
        var ball = Board.Balls.Take(type);
        ball.Layer = CollisionLayers.PlayerShot;
        ball.Body.GravityScale = 0;
        before?.Invoke(ball);
        return ball;
    }

    static void Park(Ball ball)
    {
        ball.Place(new(-320, 3000));
        ball.Body.Velocity = default;
    }
}
