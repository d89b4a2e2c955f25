using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Balls;

/// <summary>What a ball does each time it comes into play: forgets its last flight and takes its gold from the shop.</summary>
public sealed class BallSetUp(
    BallUpgrades shop,
    BoardCounters board,
    ChallengeState counters,
    Challenges challenges,
    PopUpDensity density,
    Dice dice,
    Scheduler clock
)
{
    /// <summary>The push that sends a small ball off on its own, as a speed in canvas pixels a second.</summary>
    public const float InitialForce = 8 * BoardPhysics.PixelsPerImpulse;

    public void EnterPlay(Ball ball)
    {
        var type = ball.Type;
        ball.EnteredAt = clock.Now;
        (ball.SpawnText, ball.HitBombPeg, ball.HitPurplePeg) = (false, false, false);
        (ball.TinyRingBallCount, ball.GoldenBallIncrease) = (0, 0);
        if (type == BallType.Glitchy)
            (ball.TinyGlitchyBallCount, ball.GlitchyBallIncrease, ball.GlitchyHitPegFirstTime) = (0, 0, false);
        if (type == BallType.Basket)
            ball.BasketBallIncrase = 0;
        if (type is BallType.Rainbow or BallType.Glitchy)
            ball.RainbowPegsHit = 0;
        (ball.HitBucket, ball.HitPit, ball.HitPegWithBomb) = (false, false, false);

        if (type.IsTiny())
        {
            ball.Body.AddImpulse(dice.Direction() * InitialForce);
            CountSmallBall(type);
        }
        SetGold(ball);

        if (board.EnhancedStartCount > 0)
        {
            board.EnhancedStartCount--;
            ball.HitPurplePeg = true;
        }
        ball.SpawnText = density.ShowsGoldOf(type);
    }

    public void SetBasketBallGold(Ball ball) =>
        ball.BallPoints = shop[BallKind.Basket].Gold * (1 + ball.BasketBallIncrase);

    public void SetGlitchyBallGold(Ball ball) =>
        ball.BallPoints = shop[BallKind.Glitchy].Gold * (1 + ball.GlitchyBallIncrease);

    void SetGold(Ball ball)
    {
        var effects = shop.Effects;
        switch (ball.Type)
        {
            case BallType.Basket:
                SetBasketBallGold(ball);
                break;
            case BallType.Glitchy:
                SetGlitchyBallGold(ball);
                board.GhostBallsOnScreen++;
                break;
            case BallType.Ghost:
                ball.BallPoints = shop[BallKind.Ghost].Gold;
                board.GhostBallsOnScreen++;
                if (challenges.IsOpen(ChallengeGroup.GhostsOnScreen))
                    challenges.CheckCompleted(ChallengeGroup.GhostsOnScreen.First, board.GhostBallsOnScreen);
                break;
            case BallType.Bomb:
                // A bomb ball that never flew as one of the origins keeps what it had.
                if (CollisionLayers.IsOrigin(ball.Layer))
                    ball.BallPoints = shop[BallKind.Bomb].Gold;
                break;
            case BallType.Tiny:
                ball.BallPoints = shop[BallKind.Bomb].Gold * effects.TinyBallPercent;
                break;
            case BallType.TinySharpnel:
                ball.BallPoints = shop[BallKind.Sharpnel].Gold * effects.SmallSharpnelGold;
                break;
            case BallType.TinyRing:
                ball.BallPoints = shop[BallKind.Zonic].Gold * effects.SpawnedRingGold;
                break;
            case BallType.TinyGlitchy:
                ball.BallPoints = shop[BallKind.Glitchy].Gold * effects.TinyBallPercent;
                break;
            default:
                ball.BallPoints = shop[ball.Kind!.Value].Gold;
                break;
        }
    }

    void CountSmallBall(BallType type)
    {
        switch (type)
        {
            case BallType.Tiny when challenges.IsOpen(ChallengeGroup.TinyBalls):
                counters.TinyBallsCount++;
                challenges.Report(ChallengeGroup.TinyBalls);
                break;
            case BallType.TinyRing when challenges.IsOpen(ChallengeGroup.TinyRingBalls):
                counters.TinyRingBallsCount++;
                challenges.Report(ChallengeGroup.TinyRingBalls);
                break;
            case BallType.TinyGlitchy:
                counters.TinyGlitchyBallsSpawned++;
                challenges.Report(ChallengeGroup.TinyGlitchyBalls);
                break;
            case BallType.TinySharpnel:
                counters.TinySharpnelCount++;
                challenges.Report(ChallengeGroup.TinySharpnelBalls);
                break;
        }
    }
}
