/*
 * Readies a reused Ball for another flight in one pass through EnterPlay, where order matters:
 * flags and bonuses are cleared, gold is worked out from them, and an enhanced start may then set
 * a flag again. Small balls also get a push and a challenge count, and earn a share of another
 * kind's gold. The pass raises shared counters, so running it twice for one flight would count the
 * ball twice.
 */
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
        var kind = ball.Kind;
        ball.EnteredAt = clock.Now;
        (ball.SpawnText, ball.HitBombPeg, ball.HitPurplePeg) = (false, false, false);
        (ball.TinyRingBallCount, ball.GoldenBallIncrease) = (0, 0);
        // Cleared before SetGold, which multiplies by one plus the increase; otherwise a reused
        // ball would start with its last flight's bonus.
        if (kind == BallKind.Glitchy)
            (ball.TinyGlitchyBallCount, ball.GlitchyBallIncrease, ball.GlitchyHitPegFirstTime) = (0, 0, false);
        if (kind == BallKind.Basket)
            ball.BasketBallIncrase = 0;
        if (kind is BallKind.Rainbow or BallKind.Glitchy)
            ball.RainbowPegsHit = 0;
        (ball.HitBucket, ball.HitPit, ball.HitPegWithBomb) = (false, false, false);

        if (ball.Type.Tiny is { } tiny)
        {
            ball.Body.AddImpulse(dice.Direction() * InitialForce);
            CountSmallBall(tiny);
        }
        SetGold(ball);

        // Each ball entering play, small ones included, uses up one enhanced start. This has to
        // follow the clearing of HitPurplePeg above, which would undo it.
        if (board.EnhancedStartCount > 0)
        {
            board.EnhancedStartCount--;
            ball.HitPurplePeg = true;
        }
        ball.SpawnText = density.ShowsGoldOf(ball.Type);
    }

    /// <summary>
    /// Recomputed from the shop's gold, so repeated calls do not compound: gold 200 with an
    /// increase of 0.5 gives 300 each time. Change the increase first, then call this.
    /// </summary>
    public void SetBasketBallGold(Ball ball) =>
        ball.BallPoints = shop[BallKind.Basket].Gold * (1 + ball.BasketBallIncrase);

    public void SetGlitchyBallGold(Ball ball) =>
        ball.BallPoints = shop[BallKind.Glitchy].Gold * (1 + ball.GlitchyBallIncrease);

    void SetGold(Ball ball)
    {
        if (ball.Type.Tiny is { } tiny)
        {
            ball.BallPoints = TinyGold(tiny);
            return;
        }
        // Small balls have returned by now, so the type must have a kind; a null here throws.
        var kind = ball.Kind!.Value;
        switch (kind)
        {
            case BallKind.Basket:
                SetBasketBallGold(ball);
                break;
            case BallKind.Glitchy:
                SetGlitchyBallGold(ball);
                board.GhostBallsOnScreen++;
                break;
            case BallKind.Ghost:
                ball.BallPoints = shop[kind].Gold;
                board.GhostBallsOnScreen++;
                // The count already includes this ball, so with four counted before it, five is
                // checked.
                if (challenges.IsOpen(ChallengeGroup.GhostsOnScreen))
                    challenges.CheckCompleted(ChallengeGroup.GhostsOnScreen.First, board.GhostBallsOnScreen);
                break;
            case BallKind.Bomb:
                // A bomb ball that never flew as one of the origins keeps what it had.
                if (CollisionLayers.IsOrigin(ball.Layer))
                    ball.BallPoints = shop[kind].Gold;
                break;
            default:
                ball.BallPoints = shop[kind].Gold;
                break;
        }
    }

    /// <summary>A share of the gold of the kind that made the tiny ball.</summary>
    double TinyGold(TinyKind tiny)
    {
        var effects = shop.Effects;
        // With a Zonic gold of 50 and SpawnedRingGold at 0.2, a ring ball gets 10. The last arm
        // takes whichever kinds are not named above it.
        return tiny switch
        {
            TinyKind.Bomb => shop[BallKind.Bomb].Gold * effects.TinyBallPercent,
            TinyKind.Sharpnel => shop[BallKind.Sharpnel].Gold * effects.SmallSharpnelGold,
            TinyKind.Ring => shop[BallKind.Zonic].Gold * effects.SpawnedRingGold,
            _ => shop[BallKind.Glitchy].Gold * effects.TinyBallPercent,
        };
    }

    /// <summary>
    /// Bomb and ring balls count only while their challenge is open; when it is not, no case
    /// matches and nothing happens. Glitchy and Sharpnel balls are counted and reported regardless.
    /// </summary>
    void CountSmallBall(TinyKind tiny)
    {
        switch (tiny)
        {
            case TinyKind.Bomb when challenges.IsOpen(ChallengeGroup.TinyBalls):
                counters.TinyBallsCount++;
                challenges.Report(ChallengeGroup.TinyBalls);
                break;
            case TinyKind.Ring when challenges.IsOpen(ChallengeGroup.TinyRingBalls):
                counters.TinyRingBallsCount++;
                challenges.Report(ChallengeGroup.TinyRingBalls);
                break;
            case TinyKind.Glitchy:
                counters.TinyGlitchyBallsSpawned++;
                challenges.Report(ChallengeGroup.TinyGlitchyBalls);
                break;
            case TinyKind.Sharpnel:
                counters.TinySharpnelCount++;
                challenges.Report(ChallengeGroup.TinySharpnelBalls);
                break;
        }
    }
}
