/*
 * Checks the prestige tree inside a started game, reached either by buying nodes or by marking
 * them bought in the save before the start. BuyAll and Read work as a pair: the first buys in an
 * order drawn from a seed until nothing is for sale, the second turns the game into a list of
 * named numbers to compare between runs and across a restart. The theories and the reset test
 * write flags and values into a save instead, and check what the start derives, corrects or leaves
 * alone.
 */
using Pegvault.Game.Prestige;
using Pegvault.Game.State;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tests.Game.Prestige;

public class WholeTreeTests
{
    /// <summary>
    /// The flag and the counters are read as double too, so that one loop can compare the whole
    /// table. The name goes into the failure message. Read keeps this order, which lets two lists
    /// be paired by position.
    /// </summary>
    static readonly (string Name, Func<TestGame, double> Read)[] Values =
    [
        ("golden peg chance", g => g.Prestige().GoldenPegChance),
        ("gold increase", g => g.Prestige().PrestigeGoldIncrease),
        ("clear bonus", g => g.Prestige().TotalGoldClearBonus),
        ("clear timer bonus", g => g.Prestige().TotalTimerGoldClearBonus),
        ("points per prestige peg", g => g.Prestige().PrestigePointsIncrease),
        ("prestige peg chance", g => g.Prestige().PrestigePegChance),
        ("hits per clear point", g => g.Prestige().PrestigeClearHitsNeeded),
        ("bucket point chance", g => g.Prestige().PrestigeBucketChance),
        ("red peg chance", g => g.Prestige().RedPegChance),
        ("rainbow peg chance", g => g.Prestige().RainbowPegChance),
        ("rainbow increase", g => g.Prestige().RainbowPegIncrease),
        ("bomb peg chance", g => g.Prestige().BombPegChance),
        ("bomb balls", g => g.Prestige().BombBallBalls1),
        ("bomb balls bound", g => g.Prestige().BombBallBalls2),
        ("purple peg chance", g => g.Prestige().PurplePegChance),
        ("purple increase", g => g.Prestige().PurplePegIncrease),
        ("active gold", g => g.Prestige().ActiveGoldIncrease),
        ("starting gold", g => g.Prestige().StartWithGold),
        ("extra points", g => g.Prestige().ExtraPrestigePoints),
        ("gold from shooting", g => g.Prestige().GoldFromShooting),
        ("balls per shot", g => g.Prestige().TotalBallShots),
        ("red pegs", g => g.Prestige().IsRedPegUnlocked ? 1 : 0),
        ("nodes bought", g => g.State.Stats.PrestigeUpgradesPurchased),
        ("levels", g => g.State.Stats.LevelsUnlocked),
        ("peg kinds", g => g.State.Stats.TotalPegsUnlocked),
    ];

    [Fact]
    public void Buying_the_whole_tree_in_any_order_ends_in_the_same_values_and_a_restart_applies_none_again()
    {
        var first = BuyAll(seed: 1);
        var firstValues = Read(first);
        foreach (var seed in new[] { 2, 3 })
        {
            var other = Read(BuyAll(seed));
            // Different buying orders add the same floats in a different sequence and so round
            // differently; hence a tolerance instead of equality. It is relative above 1 and
            // absolute below: an expected 71 may be off by 0.0071, an expected 0.12 by 0.0001.
            foreach (var ((name, expected), (_, actual)) in firstValues.Zip(other))
                Assert.True(
                    Math.Abs(expected - actual) <= 1e-4 * Math.Max(1, Math.Abs(expected)),
                    $"{name}: {expected} and {actual}"
                );
        }
        Assert.Equal(176, NodeId.All.Count(first.Prestige().Has));
        // BuyAll stops only when nothing is for sale, so this node was not on offer even with the
        // rest of the tree bought.
        Assert.False(first.Prestige().Has(NP(35)));
        Assert.Equal(
            [71, 5, 0.12f, 0.35f, 1, 6.5f, 3, 5, 5, 10, 7],
            [
                first.Prestige().GoldenPegChance,
                first.Prestige().TotalBallShots,
                first.Prestige().TotalGoldClearBonus,
                first.Prestige().TotalTimerGoldClearBonus,
                first.Prestige().PrestigeClearHitsNeeded,
                first.Prestige().PrestigeBucketChance,
                first.Prestige().PurplePegIncrease,
                first.Prestige().ExtraPrestigePoints,
                first.Prestige().BombBallBalls2,
                first.State.Stats.LevelsUnlocked,
                first.State.Stats.TotalPegsUnlocked,
            ]
        );
        Assert.Equal(1_000_000, first.Prestige().StartWithGold);

        // Out of the Vaultrising, so that the game saves again.
        first.Tree().Flow.ExitPrestigeScreenOnlyViewing();
        first.Tree().Flow.ExitPrestigeScreenLevelSelect(exit: true);
        first.Wait(1.2);
        // No tolerance here: the restart has to bring back the very same numbers. A node whose
        // step was added again on loading would show at once, for example as more than 5 balls per
        // shot.
        Assert.Equal(firstValues, Read(first.Restart()));
    }

    [Fact]
    public void Steps_of_one_value_add_up_in_single_precision()
    {
        var game = Rising.Start();
        foreach (var number in Enumerable.Range(1, 11))
            game.BuyWithParents(PU(number));
        // 3.6999998f is the float just below 3.7f. The comparison is exact, so a total simply set
        // to 3.7f would fail.
        Assert.Equal(3.6999998f, game.Prestige().PrestigePegChance);
        Assert.Equal(2, game.Prestige().PrestigePointsIncrease);
    }

    [Theory]
    [InlineData(new[] { 17 }, 2, 2)]
    [InlineData(new[] { 17, 24 }, 3, 3)]
    [InlineData(new[] { 17, 24, 25 }, 3, 5)]
    public void The_bomb_balls_follow_the_highest_node_bought_after_a_restart_too(int[] nodes, int fewest, int bound)
    {
        // Only the flags go into the save, so the pair has to be worked out from them at the
        // start. Node 24 lifts both numbers to 3, while node 25 lifts the bound alone, to 5.
        var game = TestGame.Start(save =>
        {
            foreach (var number in nodes)
                save.Prestige.SetBought(NP(number));
        });
        Assert.Equal((fewest, bound), (game.Prestige().BombBallBalls1, game.Prestige().BombBallBalls2));
    }

    [Theory]
    [InlineData(20, 0f, 6.5f)]
    [InlineData(20, 2.8f, 6.5f)]
    [InlineData(19, 0f, 0f)]
    [InlineData(19, 9f, 9f)]
    public void Of_the_bucket_nodes_only_the_last_gives_its_chance_again_at_start(
        int highest,
        float saved,
        float started
    )
    {
        var game = TestGame.Start(save =>
        {
            // With 20 as the highest, the start gives 6.5 whether 0 or 2.8 was saved. With 19,
            // three nodes are bought and the saved number stands, be it 0 or 9.
            for (var number = 17; number <= highest; number++)
                save.Prestige.SetBought(PU(number));
            save.Prestige.PrestigeBucketChance = saved;
        });
        Assert.Equal(started, game.Prestige().PrestigeBucketChance);
    }

    [Theory]
    [InlineData(-500, 500)]
    [InlineData(int.MinValue, int.MinValue)]
    [InlineData(0, 0)]
    public void A_negative_balance_is_turned_round_at_start(int saved, int started)
    {
        // Negating int.MinValue overflows back to int.MinValue in unchecked arithmetic, so that
        // case must come through unchanged and without an exception. Math.Abs would throw on it.
        var game = TestGame.Start(save =>
        {
            save.Prestige.PrestigePoints = saved;
            save.Stats.TotalPRestigePoints = new(saved);
        });
        Assert.Equal(started, game.Prestige().PrestigePoints);
        Assert.Equal(started, game.State.Stats.TotalPRestigePoints);
    }

    [Fact]
    public void The_tree_reset_clears_every_flag_and_the_red_pegs_and_keeps_the_points_and_values()
    {
        var game = TestGame.Start(save =>
        {
            save.Prestige.PrestigePoints = 300;
            save.Prestige.LevelSelected = 4;
            save.Prestige.GoldenPegChance = 40;
            save.Prestige.IsRedPegUnlocked = true;
            foreach (var node in NodeId.All)
                save.Prestige.SetBought(node);
        });
        // The golden peg chance of 40 outlives both the start, with its node flags set, and the
        // reset. Clearing flags therefore does not take back what the nodes gave.
        game.Tree().Redraw.ResetPrestige();
        Assert.DoesNotContain(NodeId.All, game.Prestige().Has);
        Assert.False(game.Prestige().IsRedPegUnlocked);
        Assert.Equal(
            (300, 4, 40f),
            (game.Prestige().PrestigePoints, game.Prestige().LevelSelected, game.Prestige().GoldenPegChance)
        );
    }

    /// <summary>Buys every node of the tree, each time picking at random among those for sale.</summary>
    static TestGame BuyAll(int seed)
    {
        var game = Rising.Start();
        var random = new Random(seed);
        // The list is built anew in each round, since a purchase can put further nodes up for
        // sale. An empty list ends the loop.
        while (
            PrestigeTree.Nodes.Where(node => game.Tree().Purchases.IsForSale(node.Id)).ToArray()
                is { Length: > 0 } forSale
        )
        {
            var node = forSale[random.Next(forSale.Length)].Id;
            // The price is added just before the purchase, so a short balance cannot turn it down
            // and the order depends on the seed alone.
            game.Prestige().PrestigePoints += game.Tree().Purchases.Price(node);
            Assert.Equal(PurchaseOutcome.Bought, game.Tree().Purchases.Buy(node));
        }
        return game;
    }

    static (string, double)[] Read(TestGame game) => [.. Values.Select(value => (value.Name, value.Read(game)))];
}
