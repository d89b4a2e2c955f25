using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform.Physics;
using static Pegvault.Game.Board.CollisionLayers;

namespace Pegvault.Game.Board.Balls;

/// <summary>
/// The first trigger that a ball does not ignore ends its flight: a bucket pays its gold, a player's shot gives its
/// ball back once the whole shot is in, and the ball goes back to its pool.
/// </summary>
public sealed class EndOfFlight(
    GameState state,
    BallPools pools,
    KindEffects effects,
    PointsMechanics scoring,
    PopUps popUps,
    Challenges challenges
)
{
    const int TinyBallsPerBomb = 4;

    /// <summary>A trigger that the ball's collider has entered.</summary>
    public void OnTrigger(Ball ball, Collider other)
    {
        if (other.Layer == Ignored)
            return;
        if (other.Layer == Bucket)
            InBucket(ball, other.Position);
        if (!ball.HitBucket && other.Layer == Pit && !ball.HitPit)
            ball.HitPit = true;
        if (ball.HitPit && ball.HitBucket)
            return;
        End(ball);
    }

    /// <summary>Ends a flight that no trigger will: a ball stuck on the board, or a ghost that left it sideways.</summary>
    public void AsInThePit(Ball ball)
    {
        if (ball.HitPit && ball.HitBucket)
            return;
        ball.HitPit = true;
        End(ball);
    }

    void InBucket(Ball ball, Vector2 bucket)
    {
        if (ball.Kind == BallKind.Football)
        {
            state.Challenges.FootballBucketCount++;
            challenges.Report(ChallengeGroup.FootballBuckets);
        }
        if (ball.HitBucket)
            return;
        var isFootball = ball.Kind is BallKind.Football or BallKind.Glitchy;
        if (!isFootball && ball.Kind == BallKind.Golden)
            effects.SetBallGoldChance(ball);
        var m = (float)ball.GoldenBallIncrease;
        if (ball.HitPurplePeg)
            m += state.Prestige.PurplePegIncrease;
        scoring.SetBucket(ball.BallPoints, bucket, ball.Layer, m, isFootball, ball.SpawnText);
        ball.HitBucket = true;
        if (ball.HitPurplePeg)
            EnhancedBonus(bucket);
    }

    void EnhancedBonus(Vector2 bucket)
    {
        var rush = state.Buffs[Buff.PrestigeRush];
        if (popUps.MayShow())
            popUps.PrestigeInBucket(rush ? "+3" : "+1", bucket);
        // Kept out of the statistics, as it always was.
        state.Prestige.AddPrestigePoints(rush ? 3 : 1);
    }

    void End(Ball ball)
    {
        (ball.HitBucket, ball.HitPit) = (true, true);
        var board = state.Board;
        switch (ball.Type)
        {
            case { Kind: BallKind.Bomb }:
                BombPayBack(ball, TinyBallsPerBomb);
                break;
            case { Tiny: TinyKind.Bomb }:
                BombPayBack(ball, 1);
                break;
            case { Kind: BallKind.Ghost }:
                board.GhostBallsOnScreen--;
                PayBack(ball);
                break;
            case { Kind: BallKind.Rainbow }:
                board.TotalRainbowBallHitPegs -= ball.RainbowPegsHit;
                ball.RainbowPegsHit = 0;
                PayBack(ball);
                state.Balls.UpdateRainbowBonus(board.TotalRainbowBallHitPegs);
                challenges.Report(ChallengeGroup.RainbowBonus);
                break;
            case { Kind: BallKind.Glitchy }:
                board.GhostBallsOnScreen--;
                board.TotalRainbowBallHitPegs -= ball.RainbowPegsHit;
                ball.RainbowPegsHit = 0;
                PayBack(ball);
                break;
            case { Kind: BallKind.Red }:
                PayBack(ball);
                ball.BouncyBallPegHit = 0;
                break;
            case { IsTiny: false }:
                PayBack(ball);
                break;
        }
        pools.Return(ball);
    }

    /// <summary>A player's shot gives its ball back once as many balls as the shot fired have come in.</summary>
    void PayBack(Ball ball)
    {
        if (ball.Layer != PlayerShot || ball.Kind is not { } kind)
            return;
        ref var returned = ref state.Stocks.Returned(kind);
        if (++returned < state.Prestige.TotalBallShots)
            return;
        returned = 0;
        state.Stocks[kind]++;
    }

    /// <summary>A bomb shot comes back once its tiny balls and unexploded bomb balls make up four to a bomb.</summary>
    void BombPayBack(Ball ball, int share)
    {
        if (ball.Layer != PlayerShot)
            return;
        ref var returned = ref state.Stocks.Returned(BallKind.Bomb);
        returned += share;
        var whole = TinyBallsPerBomb * state.Prestige.TotalBallShots;
        if (returned < whole)
            return;
        returned -= whole;
        state.Stocks[BallKind.Bomb]++;
    }
}
