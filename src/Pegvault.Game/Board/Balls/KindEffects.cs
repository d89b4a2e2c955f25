/*
 * Turns a ball's contact with a peg or wall into gold, prestige, extra balls, sounds and challenge
 * counts. BoardPlay connects OnContact to the pools' Hit event; from there, helpers roll the dice,
 * take new balls from the pools and pass points to the scoring. Flags and counters kept on the
 * ball limit what it can set off during a flight, and EndOfFlight later reads some of them to pay
 * the bucket and to undo the ball's share of board totals. Effects that need time, the bomb's
 * burst and the red peg's prestige, run as routines started on the ball.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Board.Views;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Timing;
using static Pegvault.Game.Board.CollisionLayers;

namespace Pegvault.Game.Board.Balls;

/// <summary>
/// What one contact does, by the kind of peg touched and by the ball's own kind. Every test that matches applies, in
/// this order, so one contact can set off several.
/// </summary>
public sealed class KindEffects(
    GameState state,
    BallPools pools,
    BallSetUp setUp,
    PointsMechanics scoring,
    OverlappingSounds hitSounds,
    AudioManager audio,
    BoardEffects effects,
    Challenges challenges,
    Dice dice
)
{
    /// <summary>
    /// Limits the rolled spawns only. The two from the first peg are counted but not checked, so
    /// they can take a ball past 5.
    /// </summary>
    public const int MaxTinyGlitchyBalls = 5;
    public const int MaxTinyRingBalls = 5;
    /// <summary>
    /// Must stay below FlightWatch's LongestBurst of 1 second, or the watch returns the burst ball
    /// before this routine does.
    /// </summary>
    const float ExplosionSeconds = 0.7f;
    const float RedPegPrestigeDelay = 0.095f;
    /// <summary>
    /// 10 times 54, so a copy is thrown at 540 pixels a second.
    /// </summary>
    const float BombPegForce = 10 * BoardPhysics.PixelsPerImpulse;

    // The glitchy ball's chances are a little below those of the sharpnel ball that it mimics.
    const int GlitchyPegChanceCut = 10;
    const int GlitchyWallChanceCut = 1;

    /// <summary>Drops one more star ball onto the board: the shop's drop, which board play connects.</summary>
    public event Action? SpawnStarBall;

    /// <summary>
    /// The balls' upgrade values, read afresh from the state at each use; the lower-case effects is
    /// the board's visual effects.
    /// </summary>
    BallEffects Effects => state.Balls.Effects;
    PrestigeState Prestige => state.Prestige;

    public void OnContact(Ball ball, Collider other)
    {
        // Null for a tiny ball, which therefore skips the tests by kind but still scores on gold,
        // prestige and red pegs.
        var kind = ball.Kind;
        var peg = IsPeg(other.Layer);
        if (other.Layer == GreenPeg)
            hitSounds.HitGreenPegSound();
        // Counts once per ball. The flag then raises the ball's later gold and prestige, and its
        // bucket pay in EndOfFlight.
        if (Prestige.Has(Perks.PurplePegs) && other.Layer == PurplePeg && !ball.HitPurplePeg)
        {
            hitSounds.HitPurplePeg();
            ball.HitPurplePeg = true;
            if (Prestige.Has(Perks.PurplePegNextBall))
                state.Board.EnhancedStartCount++;
        }
        if (kind == BallKind.Glitchy)
            Glitchy(ball, other, peg);
        if (kind == BallKind.Rainbow && peg)
        {
            // The ball's own count is its share of the board total, which EndOfFlight subtracts
            // when the flight ends.
            ball.RainbowPegsHit++;
            state.Board.TotalRainbowBallHitPegs++;
            // The bonus that the shop works out each tick, brought up to this hit, so that the hit that reaches the
            // target is the one that finishes the challenge.
            state.Balls.UpdateRainbowBonus(state.Board.TotalRainbowBallHitPegs);
            challenges.Report(ChallengeGroup.RainbowBonus);
        }
        if (kind == BallKind.Star && peg)
            StarHit();
        if (kind == BallKind.Zonic && other.Layer == Solid)
            if (dice.Chance(Effects.RingBallSpawnChance) && ball.TinyRingBallCount < MaxTinyRingBalls)
            {
                ball.TinyRingBallCount++;
                SpawnNear(ball, TinyKind.Ring);
            }
        if (kind == BallKind.Sharpnel)
        {
            // Both numbers are drawn whatever was touched; a peg uses only the first and a solid
            // only the second.
            var (a, b) = (dice.Range(0, 100), dice.Range(0, 100));
            if (peg && a < Effects.SharpnelChance1)
                SpawnNear(ball, TinyKind.Sharpnel);
            if (!peg && other.Layer == Solid && b < Effects.SharpnelChance2)
                SpawnNear(ball, TinyKind.Sharpnel);
        }
        if (kind == BallKind.Basket && peg)
        {
            ball.BasketBallIncrase += Effects.BasketBallBonus;
            setUp.SetBasketBallGold(ball);
            state.Challenges.BasketBallPegHitCount++;
            challenges.Report(ChallengeGroup.BasketBallHits);
        }
        // The flag allows one burst, even if further peg contacts arrive before the ball is back
        // in its pool.
        if (kind == BallKind.Bomb && peg && !ball.HitPegWithBomb)
            Explode(ball);
        if (other.Layer == GoldPeg)
            GoldenPeg(ball, other.Position);
        if (other.Layer == PrestigePeg)
            PrestigePegHit(ball, other.Position);
        if (other.Layer == RedPeg)
        {
            ball.Start(HitRedPeg(ball, other.Position));
            hitSounds.HitRedPeg();
        }
        if (Prestige.Has(Perks.BombPegs) && !ball.Type.IsTiny && other.Layer == BombPeg && !ball.HitBombPeg)
            BombPegCopies(ball, other.Position);
        if (kind == BallKind.Red && peg)
        {
            ball.BouncyBallPegHit++;
            // Keeps the best single flight: with a record of 7, only a ball's eighth peg raises
            // it.
            if (state.Challenges.RedBallBounceCount < ball.BouncyBallPegHit)
                state.Challenges.RedBallBounceCount = ball.BouncyBallPegHit;
            challenges.Report(ChallengeGroup.RedBallBounces);
        }
    }

    /// <summary>The golden ball's roll: a chance of twice, three times or five times the gold.</summary>
    public void SetBallGoldChance(Ball ball)
    {
        // The first success wins. With chances of 30, 20 and 10, draws of 40, 15 and 3 give three
        // times: 40 fails, 15 passes, and the 3 is not looked at. A failed roll writes 0 over any
        // earlier result, and EndOfFlight rolls again at the bucket.
        var (a, b, c) = (dice.Range(0, 100), dice.Range(0, 100), dice.Range(0, 100));
        ball.GoldenBallIncrease =
            a < Effects.GoldBallDoubleChance ? 2
            : b < Effects.GoldBallTrippleChance ? 3
            : c < Effects.GoldBall5XGold ? 5
            : 0;
        if (ball.GoldenBallIncrease == 0)
            return;
        state.Challenges.GoldenBallExtraCount++;
        challenges.Report(ChallengeGroup.GoldenBallExtras);
    }

    /// <summary>
    /// Adds to the bonus rather than multiplying it: a part of 2 with an increase of 0.5 gives 2.5,
    /// and a part of 0 gives 0.5.
    /// </summary>
    float Enhanced(Ball ball, float part) => ball.HitPurplePeg ? part + Prestige.PurplePegIncrease : part;

    void Glitchy(Ball ball, Collider other, bool peg)
    {
        if (peg)
        {
            if (!ball.GlitchyHitPegFirstTime)
            {
                SpawnTinyGlitchy(ball);
                SpawnTinyGlitchy(ball);
            }
            ball.GlitchyHitPegFirstTime = true;
            // The count already includes the first peg's two, so a ball that had spawned none
            // before has room for three more.
            if (
                dice.Range(0, 100) < Effects.SharpnelChance1 - GlitchyPegChanceCut
                && ball.TinyGlitchyBallCount < MaxTinyGlitchyBalls
            )
                SpawnTinyGlitchy(ball);
            ball.RainbowPegsHit++;
            state.Board.TotalRainbowBallHitPegs++;
            ball.GlitchyBallIncrease += Effects.BasketBallBonus;
            setUp.SetGlitchyBallGold(ball);
        }
        var draw = dice.Range(0, 100);
        if (
            other.Layer == Solid
            && draw < Effects.SharpnelChance2 - GlitchyWallChanceCut
            && ball.TinyGlitchyBallCount < MaxTinyGlitchyBalls
        )
            SpawnTinyGlitchy(ball);
    }

    void SpawnTinyGlitchy(Ball ball)
    {
        ball.TinyGlitchyBallCount++;
        var tiny = pools.Take(TinyKind.Glitchy);
        // Only a player's shot passes on its layer; the tiny balls of a bomb peg's glitchy copy
        // count as auto-dropped.
        tiny.Layer = ball.Layer == PlayerShot ? PlayerShot : AutoDropped;
        tiny.Place(ball.WorldPosition);
    }

    /// <summary>A small ball at the parent's place, with the parent's origin when it has one.</summary>
    void SpawnNear(Ball ball, BallType type)
    {
        // The layer matters for bombs: EndOfFlight counts a tiny bomb ball towards the returned
        // stock only when it carries PlayerShot.
        var tiny = pools.Take(type);
        if (IsOrigin(ball.Layer))
            tiny.Layer = ball.Layer;
        tiny.Place(ball.WorldPosition);
    }

    void StarHit()
    {
        // The count is shared by all star balls, so several in flight reach the target together,
        // and it restarts from 0.
        if (++state.Board.StarBallPegsHit < Effects.StarBallPegsHitNeeded)
            return;
        state.Board.StarBallPegsHit = 0;
        SpawnStarBall?.Invoke();
        state.Challenges.StarBallsSpawned++;
        challenges.Report(ChallengeGroup.StarBalls);
    }

    void Explode(Ball ball)
    {
        ball.HitPegWithBomb = true;
        // Must match TinyBallsPerBomb in EndOfFlight, where each tiny ball pays back one share of
        // the bomb; fewer would leave the player's stock short.
        for (var i = 0; i < 4; i++)
            SpawnNear(ball, TinyKind.Bomb);
        ball.Explode(ball.Stage?.Scheduler.Now ?? 0);
        effects.Explosion(ball.WorldPosition);
        audio.BombSound();
        ball.Start(WaitForExplosion(ball));
    }

    IEnumerable<Wait> WaitForExplosion(Ball ball)
    {
        yield return Wait.Seconds(ExplosionSeconds);
        // Straight to the pool, not through EndOfFlight: the tiny balls already pay the bomb back,
        // and ending it there would pay twice.
        pools.Return(ball);
    }

    void GoldenPeg(Ball ball, Vector2 at)
    {
        var part = 0f;
        if (ball.Kind is BallKind.Sticky or BallKind.Glitchy)
        {
            if (dice.Range(0, 100) < Effects.StickyBallDoubleGoldChance)
            {
                part = 2;
                state.Challenges.EggDoubleGoldCount++;
                challenges.Report(ChallengeGroup.EggDoubles);
            }
        }
        else if (ball.Kind == BallKind.Golden)
        {
            SetBallGoldChance(ball);
            part = ball.GoldenBallIncrease;
        }
        // A part of 0 means no bonus roll succeeded; the purple increase is still added to it.
        scoring.SetGold(ball.BallPoints, at, ball.Layer, Enhanced(ball, part), ball.SpawnText);
        hitSounds.HitGoldPeg();
    }

    void PrestigePegHit(Ball ball, Vector2 at)
    {
        var p = Prestige.PrestigePointsIncrease + (ball.Layer == PlayerShot ? Prestige.ExtraPrestigePoints : 0);
        hitSounds.HitPrestigePeg();
        var isCookie = ball.Kind == BallKind.Cookie;
        scoring.HitPrestigePeg(p, at, isCookie, false, ball.HitPurplePeg);
        // A glitchy ball scores the peg twice, first as a plain ball and then as a cookie.
        if (ball.Kind == BallKind.Glitchy)
            scoring.HitPrestigePeg(p, at, true, false, ball.HitPurplePeg);
    }

    IEnumerable<Wait> HitRedPeg(Ball ball, Vector2 at)
    {
        hitSounds.HitPrestigePeg();
        // Uses the peg's position, passed in by value, since the ball moves on during the wait.
        // Neither the purple increase nor the player's extra prestige points apply to a red peg.
        scoring.SetGold(ball.BallPoints, at, ball.Layer, Prestige.Has(Perks.RedPegDoubleGold) ? 2 : 0, ball.SpawnText);
        yield return Wait.Seconds(RedPegPrestigeDelay);
        scoring.HitPrestigePeg(
            Prestige.PrestigePointsIncrease,
            at,
            false,
            Prestige.Has(Perks.RedPegDoublePrestige),
            false
        );
    }

    void BombPegCopies(Ball ball, Vector2 at)
    {
        hitSounds.HitBombPeg();
        ball.HitBombPeg = true;
        var n = dice.Range(Prestige.BombBallBalls1, Prestige.BombBallBalls2);
        for (var i = 0; i < n; i++)
        {
            var copy = pools.Take(ball.Type);
            copy.Place(at);
            // No copy keeps PlayerShot, the one layer that EndOfFlight pays back, so copies cannot
            // add balls to the player's stock.
            copy.Layer = ball.Kind switch
            {
                BallKind.Floxie => FloxieCopy,
                BallKind.Glitchy => GlitchyCopy,
                _ => ball.Layer == PlayerShot ? Volley : AutoDropped,
            };
            // The direction can be zero, in which case the copy gets no push and just falls.
            copy.Body.AddImpulse(BoardPhysics.RandomDirection(dice) * BombPegForce);
        }
    }
}
