/*
 * Exercises every kind of shop purchase through a rig that holds a game state, the shop and a
 * record of the sounds heard. A test seeds the state, opens a ball's panel where the purchase acts
 * on the opened kind, buys, and then checks gold, prices, counters and events. Fixed cases pin
 * exact price sequences and limits, while a random property compares buy-max with repeated single
 * purchases. The helpers at its end map a purchase number to an offer or a buy call, and compare
 * two economies.
 */
using CsCheck;
using Pegvault.Game.Shop;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Shop;

public class PurchaseTests
{
    /// <summary>
    /// The price triples from 30, so nine balls cost 30 × (3^9 - 1) / 2 = 295,230, which uses up
    /// the gold to the last coin.
    /// </summary>
    [Fact]
    public void Nine_extra_regular_balls_cost_295230_and_a_tenth_is_refused()
    {
        var rig = new ShopRig(state => state.Balls.Points = 295_230).Open(BallKind.Regular);
        var paid = new List<double>();
        for (var i = 0; i < 9; i++)
        {
            var before = rig.Points;
            Assert.True(rig.Shop.NewBalls.PurchasePluss1Ball());
            paid.Add(before - rig.Points);
        }
        Assert.Equal([30, 90, 270, 810, 2_430, 7_290, 21_870, 65_610, 196_830], paid);
        var regular = rig.Balls[BallKind.Regular];
        Assert.Equal(
            (0.0, 10, 590_490.0, 10),
            (rig.Points, regular.TotalBalls, regular.Pluss1Price, rig.State.Stocks[BallKind.Regular])
        );
        // With 1e9 gold the next price of 590,490 is no obstacle, so this refusal comes from the
        // limit of ten balls. It plays the same sound as a lack of gold.
        rig.Points = 1e9;
        rig.Heard.Clear();
        Assert.False(rig.Shop.NewBalls.PurchasePluss1Ball());
        Assert.Equal(["CantAfford"], rig.Heard.Names);
    }

    [Fact]
    public void The_bouncy_balls_first_extra_ball_costs_its_unrounded_price()
    {
        var rig = new ShopRig(state =>
        {
            state.Balls[BallKind.Red].Purchased = true;
            state.Balls.Points = 1_000;
        }).Open(BallKind.Red);
        rig.Shop.NewBalls.PurchasePluss1Ball();
        // The first price is charged with the tail it has from single precision. Rounding starts
        // with the growth step: three times this price is 450.0000179, which is stored as 450.
        Assert.Equal(1_000 - 150.00000596046448, rig.Points);
        Assert.Equal(450, rig.Balls[BallKind.Red].Pluss1Price);
    }

    [Fact]
    public void Board_upgrades_grow_by_two_and_a_quarter_rounded_at_every_level()
    {
        var rig = new ShopRig(state => state.Balls.Points = 1e9);
        var bucket = new List<double>();
        var pegs = new List<double>();
        // Prices are read before each purchase, so the lists hold what was charged. Growth starts
        // from the rounded price: 9,112.5 becomes 9,113, and 9,113 × 2.25 = 20,504.25 gives
        // 20,504, where unrounded growth would have given 20,503.
        for (var i = 0; i < 5; i++)
        {
            bucket.Add(rig.Balls.Bucket.Price);
            rig.Shop.BoardUpgrades.UpgradePits();
            pegs.Add(rig.Balls.GoldenPegs.Price);
            rig.Shop.BoardUpgrades.UpgradeGoldenPegs();
        }
        Assert.Equal([800, 1_800, 4_050, 9_113, 20_504], bucket);
        Assert.Equal([500, 1_125, 2_531, 5_695, 12_814], pegs);
    }

    [Fact]
    public void One_bucket_level_for_850_gold()
    {
        var rig = new ShopRig(state => state.Balls.Points = 850);
        Assert.True(rig.Shop.BoardUpgrades.UpgradePits());
        var bucket = rig.Balls.Bucket;
        Assert.Equal((50.0, 2, 1.02f, 1_800.0), (rig.Points, bucket.Level, bucket.Increase, bucket.Price));
        Assert.Equal(800, rig.State.Stats.TotalGoldSpent);
    }

    /// <summary>
    /// The first purchase starts the dropper at 3 seconds and the following forty shorten its
    /// interval, down to exactly 0.2 seconds.
    /// </summary>
    [Fact]
    public void A_dropper_starts_at_three_seconds_and_reaches_the_floor_with_its_41st_purchase()
    {
        var rig = new ShopRig(state =>
        {
            state.Balls.Points = 1e300;
            state.Balls[BallKind.Rock].Purchased = true;
        }).Open(BallKind.Rock);
        var started = new List<BallKind>();
        // Collects the kinds announced by the event. It is raised when a dropper is first bought
        // and not when it is sped up, so the list still has one entry after 41 purchases.
        rig.Shop.Droppers.Bought += started.Add;
        var rock = rig.Balls[BallKind.Rock];
        rig.Shop.Droppers.PurchaseAutoBall();
        Assert.Equal((true, 3f), (rock.IsAutoPurchased, rock.AutoDropTime));
        Assert.Equal([BallKind.Rock], started);
        rig.Shop.Droppers.PurchaseAutoBall();
        Assert.Equal(2.8f, rock.AutoDropTime);
        // Two purchases are already made, so this loop ends with the fortieth, one short of the
        // floor.
        for (var i = 3; i <= 40; i++)
            rig.Shop.Droppers.PurchaseAutoBall();
        Assert.True(rock.AutoDropTime > BallKinds.MinAutoDrop);
        rig.Shop.Droppers.PurchaseAutoBall();
        Assert.Equal(0.2f, rock.AutoDropTime);
        // Reaching the floor adds one to both counters of finished droppers, while the purchase
        // counter includes the first purchase and all the speed-ups.
        Assert.Equal(
            (1, 1, 41),
            (rig.State.Challenges.BallsReachedMaxAuto, rig.Balls.MaxAutoCount, rig.Balls.AutoPurchased)
        );
        Assert.True(rig.State.Challenges.ChallFinished[11]);
        // Earlier purchases left their sounds in the record; clearing it isolates the sound of the
        // refusal, which comes from the floor and not from the price.
        rig.Heard.Clear();
        Assert.False(rig.Shop.Droppers.PurchaseAutoBall());
        Assert.Equal(["CantAfford"], rig.Heard.Names);
        Assert.Equal([BallKind.Rock], started);
    }

    [Theory]
    [InlineData(BallKind.Regular, 24_970_000)]
    // The last kind's dropper costs more than a duodecillion to bring to its floor.
    [InlineData(BallKind.Glitchy, 1.176e45)]
    public void Each_dropper_step_costs_the_last_times_one_point_four_in_single_precision_made_whole(
        BallKind kind,
        double toTheFloor
    )
    {
        var rig = new ShopRig(state =>
        {
            state.Balls.Points = double.MaxValue;
            state.Balls[kind].Purchased = true;
        }).Open(kind);
        var ball = rig.Balls[kind];
        var (price, paid) = (kind.Row().AutoPrice, 0.0);
        for (var step = 1; step <= 41; step++)
        {
            Assert.Equal(price, ball.AutoPrice);
            Assert.True(rig.Shop.Droppers.PurchaseAutoBall());
            paid += price;
            // The literal is 1.4f widened to double. Multiplying by 1.4 in double precision would
            // drift from the shop's prices as they grow.
            price = PriceStep.RoundToNearestWhole(price * 1.399999976158142);
        }
        // The price still grows after the last useful purchase, so it stands one step beyond
        // anything that was paid.
        Assert.Equal((price, 0.2f), (ball.AutoPrice, ball.AutoDropTime));
        // The expected sums are given to a few digits, hence the tolerance of a tenth of a
        // percent; the exact prices are checked inside the loop.
        Assert.Equal(toTheFloor, paid, toTheFloor * 1e-3);
        Assert.False(rig.Shop.Droppers.PurchaseAutoBall());
    }

    /// <summary>
    /// Pausing scales the live chance by the share of droppers still running: 12 × 2/3 = 8 with one
    /// of three paused, and 0 with all paused. The chance for the time away ignores pauses and
    /// stays at 12. In the last row it passes 100 while the live chance is 95.
    /// </summary>
    [Theory]
    // Purchases, kinds at the floor, droppers, of them paused: the chance, and the one for the time away.
    [InlineData(89, 2, 3, 1, 8, 12)]
    [InlineData(89, 2, 3, 3, 0, 12)]
    [InlineData(902, 22, 22, 0, 95, 123.3483f)]
    public void The_text_skip_chance_grows_with_the_droppers_and_shrinks_with_pauses(
        int purchases,
        int atFloor,
        int droppers,
        int paused,
        float chance,
        float awayChance
    )
    {
        var rig = new ShopRig(state =>
        {
            state.Balls.AutoPurchased = purchases;
            state.Balls.MaxAutoCount = atFloor;
            // Both loops take kinds from the front of the same list, so the paused ones are among
            // those that have a dropper.
            foreach (var ball in state.Balls.All.Take(droppers))
                ball.IsAutoPurchased = true;
            foreach (var ball in state.Balls.All.Take(paused))
                ball.IsAutoTurnedOff = true;
        });
        Assert.Equal(chance, rig.Balls.TextSpawnChance, 4);
        Assert.Equal(awayChance, rig.Balls.OfflineProgressTextChance, 3);
    }

    [Fact]
    public void Kinds_unlock_in_order_at_fixed_prices()
    {
        var rig = new ShopRig(state => state.Balls.Points = 250);
        var unlocked = new List<BallKind>();
        rig.Shop.NewBalls.Unlocked += unlocked.Add;
        // The rock is refused for its place in the order and also for its price, since 250 gold is
        // far below 1,150.
        Assert.False(rig.Shop.NewBalls.PurchaseNewBall(BallKind.Rock));
        Assert.True(rig.Shop.NewBalls.PurchaseNewBall(BallKind.Red));
        Assert.Equal(["CantAfford", "PurchaseBall"], rig.Heard.Names);
        Assert.Equal(
            (0.0, 250.0, true, 1),
            (rig.Points, rig.Balls[BallKind.Red].Price, rig.Balls.FirstTimePurchaseNewBall, rig.Balls.BallsPurchased)
        );
        // Gold is plentiful now, so the second try at the red ball fails because it is owned. It
        // charges nothing: the rock's 1,150 is all that leaves the balance.
        rig.Points = 1e9;
        Assert.False(rig.Shop.NewBalls.PurchaseNewBall(BallKind.Red));
        Assert.True(rig.Shop.NewBalls.PurchaseNewBall(BallKind.Rock));
        Assert.Equal([BallKind.Red, BallKind.Rock], unlocked);
        Assert.Equal(1e9 - 1_150, rig.Points);
        Assert.True(rig.Achievements.IsUnlocked(Pegvault.Game.Goals.AchievementTable.All.Single(a => a.Number == 26)));
    }

    /// <summary>
    /// Owned balls range from 1 to 9, so there is room for at least one more under the limit of
    /// ten, and gold may be too low for anything. In that case both shops must stay unchanged.
    /// </summary>
    [Fact]
    public void Max_buys_what_single_purchases_would_and_charges_the_total_that_it_showed() =>
        Gen.Select(Gen.Double[0, 1e7], Gen.Int[0, 4], Gen.Int[1, 9], Gen.Int[1, 60])
            .Sample(
                (gold, purchase, owned, level) =>
                {
                    // Builds a new shop from the sampled values at each call, so the buy-max run
                    // and the single purchases start equal and share no state.
                    ShopRig Rig() =>
                        new ShopRig(state =>
                        {
                            state.Balls.Points = gold;
                            state.Balls[BallKind.Regular].TotalBalls = owned;
                            state.Balls[BallKind.Regular].Level = level;
                        }).Open(BallKind.Regular);
                    var (max, single) = (Rig().Max(), Rig());
                    // The offer has to be read before buying, because the purchase changes the
                    // gold and the price it is computed from.
                    var offer = Offer(max, purchase);
                    Buy(max, purchase);
                    var boughtSingly = 0;
                    // A refusal ends the loop early, which leaves the count below the offer and
                    // fails the property.
                    while (boughtSingly < offer.Count && Buy(single, purchase))
                        boughtSingly++;
                    return boughtSingly == offer.Count
                        && max.Points == single.Points
                        && gold - max.Points == offer.Total
                        && max.Points >= 0
                        && Same(max.Balls, single.Balls);
                },
                iter: 60
            );

    /// <summary>
    /// Uses the same numbering as Buy, 0 to 4 with the golden pegs as the fallback. If the two
    /// switches fell out of step, the property would compare one purchase's offer with another's
    /// cost.
    /// </summary>
    static Offer Offer(ShopRig rig, int purchase)
    {
        var ball = rig.Balls[BallKind.Regular];
        var priced = purchase switch
        {
            0 => LevelUpgrades.Upgrade(ball),
            1 => AutoDroppers.Auto(ball),
            2 => NewBalls.Pluss1(ball),
            3 => BoardUpgrades.Offer(rig.Balls.Bucket),
            _ => BoardUpgrades.Offer(rig.Balls.GoldenPegs),
        };
        return priced.MaxOffer(rig.Points);
    }

    /// <summary>
    /// The first three calls take no kind and act on the one whose panel is open, so the rig must
    /// have been through Open. The board upgrades belong to no ball.
    /// </summary>
    static bool Buy(ShopRig rig, int purchase) =>
        purchase switch
        {
            0 => rig.Shop.Levels.UpgradeBall(),
            1 => rig.Shop.Droppers.PurchaseAutoBall(),
            2 => rig.Shop.NewBalls.PurchasePluss1Ball(),
            3 => rig.Shop.BoardUpgrades.UpgradePits(),
            _ => rig.Shop.BoardUpgrades.UpgradeGoldenPegs(),
        };

    /// <summary>
    /// Compares the regular ball and both board upgrades by exact value. Gold is left out, so
    /// callers that care about it compare it themselves; NaN gold would never equal itself.
    /// </summary>
    static bool Same(BallUpgrades a, BallUpgrades b)
    {
        var (x, y) = (a[BallKind.Regular], b[BallKind.Regular]);
        return (x.Level, x.Gold, x.UpgradePrice, x.AutoPrice, x.AutoDropTime, x.TotalBalls, x.Pluss1Price)
                == (y.Level, y.Gold, y.UpgradePrice, y.AutoPrice, y.AutoDropTime, y.TotalBalls, y.Pluss1Price)
            && (a.Bucket.Level, a.Bucket.Price, a.Bucket.Increase, a.GoldenPegs.Level, a.GoldenPegs.Price)
                == (b.Bucket.Level, b.Bucket.Price, b.Bucket.Increase, b.GoldenPegs.Level, b.GoldenPegs.Price);
    }

    /// <summary>
    /// Any ordered comparison with NaN is false, so a check for too little gold would let it
    /// through, and infinite gold would cover any price. Buy-max is tried as well because it counts
    /// steps from the gold.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    [InlineData(double.PositiveInfinity, true)]
    public void Gold_that_is_not_a_number_buys_nothing(double gold, bool max)
    {
        var rig = new ShopRig(state => state.Balls.Points = gold).Open(BallKind.Regular);
        if (max)
            rig.Max();
        // Opens the same panel in a second shop, so that whatever opening changes appears on both
        // sides of the comparison.
        var untouched = new ShopRig().Open(BallKind.Regular);
        for (var purchase = 0; purchase < 5; purchase++)
            Assert.False(Buy(rig, purchase));
        Assert.False(rig.Shop.NewBalls.PurchaseNewBall(BallKind.Red));
        Assert.True(Same(rig.Balls, untouched.Balls));
        Assert.False(rig.Balls[BallKind.Red].Purchased);
    }

    [Fact]
    public void A_price_at_the_top_of_the_numbers_grows_no_further()
    {
        // From 1.7e308, growth of more than about 5.8 percent overflows to infinity, so the price
        // is held at the largest double. The gold left, about 1e307, no longer covers it.
        var rig = new ShopRig().Open(BallKind.Regular);
        (rig.Points, rig.Balls[BallKind.Regular].UpgradePrice) = (double.MaxValue, 1.7e308);
        Assert.True(rig.Shop.Levels.UpgradeBall());
        Assert.Equal(double.MaxValue, rig.Balls[BallKind.Regular].UpgradePrice);
        Assert.False(rig.Shop.Levels.UpgradeBall());
    }

    /// <summary>
    /// The seeded level of 90 finishes nothing while the shop is built; opening the panel is what
    /// reports it to the challenges.
    /// </summary>
    [Fact]
    public void Opening_a_panel_feeds_the_level_challenges_without_buying()
    {
        var rig = new ShopRig(state =>
        {
            state.Balls[BallKind.Red].Purchased = true;
            state.Balls[BallKind.Red].Level = 90;
        });
        Assert.False(rig.State.Challenges.ChallFinished[15]);
        rig.Shop.Panel.OpenBallUpgradeFrame(BallKind.Red);
        Assert.True(rig.State.Challenges.ChallFinished[15]);
        Assert.Equal(90, rig.State.Challenges.BallUpgradeLevel);
    }

    [Fact]
    public void The_ghost_and_rainbow_bonuses_follow_the_balls_in_flight_once_the_kinds_are_owned()
    {
        var rig = new ShopRig(state =>
        {
            state.Balls[BallKind.Ghost].Purchased = true;
            state.Board.GhostBallsOnScreen = 3;
            state.Board.TotalRainbowBallHitPegs = 10;
        });
        // Three ghost balls give 0.15, or 0.05 for each one. The rainbow bonus stays at 0 despite
        // ten pegs hit, because that kind is not owned.
        Assert.Equal((0.15f, 0f), (rig.Balls.TotalGhostBallIncrease, rig.Balls.TotalRainbowBallIncrease));
    }
}
