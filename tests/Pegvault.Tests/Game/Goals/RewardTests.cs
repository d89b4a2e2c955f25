/*
 * Pins down which figures of the game the claimed challenges change, and to what. Each test has a
 * fresh GoalsRig finish and claim challenges by number; Values then turns the prestige, challenge
 * and ball state into named texts. Comparing these with the texts of a new rig, or of the same
 * claims made in another order, shows what the claims did. The last test reads the ball effects
 * through the English descriptions instead.
 */
using System.Globalization;
using CsCheck;
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Tests.Game.Localization;

namespace Pegvault.Tests.Game.Goals;

public class RewardTests
{
    /// <summary>
    /// The invariant culture writes a decimal point on any machine, as the expected texts do.
    /// </summary>
    static readonly Numbers Numbers = new(CultureInfo.InvariantCulture);

    /// <summary>
    /// The claims are passed in the order written. Alone, 15 gives Scaling1 0.05; passed after 16,
    /// it must not pull the 0.10 back down.
    /// </summary>
    [Theory]
    [InlineData("1 5 6 8 9 10 12 14 24", "Gold 232.83")]
    [InlineData("2 4 7", "ShotGold 3.03")]
    [InlineData("3 11 13", "GoldenPegs 10.00, PrestigePegs 1.20")]
    [InlineData("15", "Scaling1 0.05, Scaling2 0.30, Scaling3 5.00")]
    [InlineData("16 15", "Scaling1 0.10, Scaling2 0.50, Scaling3 8.00")]
    [InlineData("17", "Scaling1 0.20, Scaling2 0.70, Scaling3 14.00")]
    [InlineData("20 18 22", "PegStep 0.05, BucketStep 0.04")]
    [InlineData("25 26", "TinyBallPercent 0.40, TinyBallPercentTotal 0.40, BasketBallBonus 0.04")]
    [InlineData("27 28", "StickyBallDoubleGoldChance 45.00, CookieDoubleChance 75.00")]
    [InlineData("29", "GoldBallDoubleChance 7.00, GoldBallTrippleChance 4.00, GoldBall5XGold 2.00")]
    [InlineData("30 31 37", "FootBallBucketIncrease 1.22, SmallSharpnelGold 0.45, SpawnedRingGold 0.25")]
    [InlineData("32", "MoreGems 1.00")]
    [InlineData("33 34 35", "GhostBallGoldIncrease 0.07, StarBallPegsHitNeeded 7.00, RainbowBallGoldIncrease 0.03")]
    [InlineData(
        "36 25 34 37",
        "TinyBallPercent 0.40, TinyBallPercentTotal 0.45, StickyBallDoubleGoldChance 55.00, CookieDoubleChance 90.00, "
            + "BasketBallBonus 0.06, GoldBallDoubleChance 9.00, GoldBallTrippleChance 6.00, GoldBall5XGold 3.00, "
            + "FootBallBucketIncrease 1.30, SmallSharpnelGold 0.55, SpawnedRingGold 0.35, GhostBallGoldIncrease 0.10, "
            + "StarBallPegsHitNeeded 6.00, RainbowBallGoldIncrease 0.04"
    )]
    public void Claims_change_these_values_and_no_others(string claims, string changed)
    {
        var game = new GoalsRig().FinishAndClaim(claims.Split(' ').Select(int.Parse));
        // Except keeps the texts that a new rig does not have, in the order of Values, so a claim
        // that touches one value more lengthens the result and fails its row.
        Assert.Equal(changed, string.Join(", ", Values(game).Except(Values(new()))));
    }

    /// <summary>
    /// Shuffle draws from 0 to 37 of the distinct numbers in random order, so a sample may hold no
    /// claim at all or every one.
    /// </summary>
    [Fact]
    public void The_values_depend_only_on_which_challenges_are_claimed_in_any_order_and_across_a_restart() =>
        Gen.Shuffle(Enumerable.Range(1, 37).ToArray(), 0, 37)
            .Sample(claims =>
            {
                var expected = Values(new GoalsRig().FinishAndClaim(claims.Order()));
                var game = new GoalsRig().FinishAndClaim(claims);
                Assert.Equal(expected, Values(game));
                Assert.Equal(expected, Values(game.Restart()));
            });

    [Fact]
    public void A_ball_description_follows_the_claimed_rewards()
    {
        var effects = new GoalsRig().FinishAndClaim(36).State.Balls.Effects;
        Assert.Contains("gives 45% of", TestStrings.English().BallDescription(BallKind.Bomb, effects));
        Assert.Contains("every 6 pegs", TestStrings.English().BallDescription(BallKind.Star, effects));
    }

    /// <summary>Everything that a reward can touch, to two decimals: a sum's last bit depends on its order.</summary>
    static string[] Values(GoalsRig game)
    {
        // The labels are the test's own, but the public properties of BallEffects enter under
        // their own names: a new one is compared at once, a renamed one changes the expected
        // texts, and one that Convert.ToSingle cannot convert throws.
        var (prestige, challenges, shop) = (game.State.Prestige, game.State.Challenges, game.State.Balls);
        (string Name, float Value)[] values =
        [
            ("Gold", prestige.PrestigeGoldIncrease),
            ("ShotGold", prestige.ActiveGoldIncrease),
            ("GoldenPegs", prestige.GoldenPegChance),
            ("PrestigePegs", prestige.PrestigePegChance),
            ("Scaling1", challenges.ChallGoldScaling),
            ("Scaling2", challenges.ChallGoldScaling2),
            ("Scaling3", challenges.ChallGoldScaling3),
            ("PegStep", shop.GoldenPegs.Scale),
            ("BucketStep", shop.Bucket.Scale),
            ("MoreGems", game.Challenges.HasMoreGems ? 1 : 0),
            .. typeof(BallEffects)
                .GetProperties()
                .Select(effect =>
                    (effect.Name, Convert.ToSingle(effect.GetValue(shop.Effects), CultureInfo.InvariantCulture))
                ),
        ];
        return [.. values.Select(value => $"{value.Name} {Numbers.F2(value.Value)}")];
    }
}
