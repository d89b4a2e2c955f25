/*
 * Proves that each goal is wired to the event in play that should complete it. Challenges and
 * Achievement build one Case per goal, and Cases holds them by name. The theory looks a case up,
 * starts a game from its Save, applies Ready, and checks that the goal is not yet reached. It then
 * runs Event, waits, and checks again. A new row in either goal table needs a case here, or the
 * completeness test fails.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using static Pegvault.Game.Goals.AchievementFamily;

namespace Pegvault.Tests.Game.Goals;

/// <summary>
/// Every challenge and every achievement, set off by the event of play that feeds it, from just short of its target.
/// </summary>
public sealed class PlayFeedsGoalsTests
{
    /// <param name="Event">What happens in play.</param>
    sealed record Case(string Name, Func<TestGame, bool> IsReached, Action<Playing> Event)
    {
        /// <summary>The game as it starts.</summary>
        public Action<GameData>? Save { get; init; }

        /// <summary>Brings it just short of the goal, after the start.</summary>
        public Action<Playing>? Ready { get; init; }

        /// <summary>Whether the tree is open for buying, as a Vaultrising leaves it.</summary>
        public bool Rising { get; init; }
    }

    /// <summary>
    /// A name used twice throws here. The theory receives only the names, because xUnit can show
    /// and serialize a string but not the delegates in a case.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = Challenges()
        .Concat(AchievementTable.All.Select(Achievement))
        .ToDictionary(c => c.Name);

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// The comparison is in order, so Challenges has to yield its cases in the order of the table.
    /// It also relies on the dictionary listing its keys as they were added, which it does while
    /// nothing is removed.
    /// </summary>
    [Fact]
    public void The_table_plays_every_challenge_and_every_achievement() =>
        Assert.Equal(
            [
                .. ChallengeTable.All.Select(row => $"challenge {row.Number}"),
                .. AchievementTable.All.Select(row => $"achievement {row.Number} ({row.Identifier})"),
            ],
            Cases.Keys
        );

    [Theory]
    [MemberData(nameof(Names))]
    public void Play_sets_off_the_goal_from_just_short_of_it(string name)
    {
        var goal = Cases[name];
        var play = new Playing(goal.Save, goal.Rising);
        goal.Ready?.Invoke(play);
        // Gives the game a step to act on what Ready set. A counter placed at its target by
        // mistake then fails the next check, rather than passing for the work of the event.
        play.Game.Tick();
        Assert.False(goal.IsReached(play.Game), "reached before the event");

        goal.Event(play);
        // Some events report later: the board-clear reward a second after the clear.
        play.Game.Wait(1.1);

        Assert.True(goal.IsReached(play.Game), "not reached by the event");
    }

    static IEnumerable<Case> Challenges()
    {
        // The challenge for clearing a level's boards carries the level's own number. The level is
        // selected and its count set one short in the save, so the game starts on that board and a
        // single clear finishes it. Each pass has its own loop variable, so the lambdas keep their
        // own level although they run much later.
        foreach (var level in LevelTable.All)
            yield return Challenge(level.Number, p => p.ClearBoard()) with
            {
                Save = s =>
                {
                    s.Prestige.LevelSelected = level.Number;
                    s.Levels.BoardClears(level.Number) = new(level.Boards - 1);
                },
            };

        // A purchase in the panel that takes an interval down to the floor.
        foreach (var (number, target) in new[] { (11, 1), (12, 5), (13, 12), (14, 22) })
            yield return Challenge(number, p => p.Game.Scene.Shop.Droppers.PurchaseAutoBall()) with
            {
                Ready = p =>
                {
                    // The balance comes first and the panel last, when the ball is owned, its
                    // dropper bought and its interval one purchase above the floor. The counter of
                    // balls at the floor starts at target - 1, so for challenge 12 it goes from 4
                    // to 5.
                    Rich(p);
                    p.State.Challenges.BallsReachedMaxAuto = target - 1;
                    (p.State.Balls[BallKind.Red].IsAutoPurchased, p.State.Balls[BallKind.Red].AutoDropTime) = (
                        true,
                        0.205f
                    );
                    p.State.Balls[BallKind.Red].Purchased = true;
                    p.OpenPanel(BallKind.Red);
                },
            };

        foreach (var (number, target) in new[] { (15, 90), (16, 210), (17, 420) })
            yield return Challenge(number, p => p.Game.Scene.Shop.Levels.UpgradeBall()) with
            {
                Ready = p =>
                {
                    Rich(p);
                    // The ball's level and the challenge's own record are set alike, as they would
                    // be after real upgrades. For challenge 15 both stand at 89, and one upgrade
                    // makes 90.
                    p.State.Balls[BallKind.Regular].Level = target - 1;
                    p.State.Challenges.BallUpgradeLevel = target - 1;
                    p.OpenPanel(BallKind.Regular);
                },
            };

        foreach (var (number, target) in new[] { (18, 70_000), (19, 500_000), (20, 1_500_000) })
            yield return Challenge(number, p => p.Hit(PegKind.Golden)) with
            {
                Ready = p => p.State.Stats.PegsHit(PegKind.Golden) = new(target - 1),
            };

        foreach (var (number, target) in new[] { (21, 85_000), (22, 900_000), (23, 2_500_000) })
            yield return Challenge(number, p => p.EnterBucket()) with
            {
                Ready = p => p.State.Stats.TotalBallsPit = new(target - 1),
            };

        // This count belongs to the ball and not to the state, so it is set on the ball just
        // before the hit, which makes it 20. There is nothing to prepare beforehand.
        yield return Challenge(24, p => p.Hit(type: BallKind.Red, before: ball => ball.BouncyBallPegHit = 19));
        // One hit has to add at least four tiny balls to get from 14,996 to 15,000, so this case
        // also fails if a bomb ball releases fewer.
        yield return Challenge(25, p => p.Hit(type: BallKind.Bomb)) with
        {
            Ready = p => p.State.Challenges.TinyBallsCount = new(15_000 - 4),
        };
        yield return Challenge(26, p => p.Hit(type: BallKind.Basket)) with
        {
            Ready = p => p.State.Challenges.BasketBallPegHitCount = new(3_499),
        };
        yield return Challenge(27, p => p.Hit(PegKind.Golden, BallKind.Sticky)) with
        {
            Ready = p =>
            {
                // One short of 200. The chance of 100 on the next line takes luck out of the hit;
                // the cookie, golden, ring and shrapnel cases below do the same with theirs.
                p.State.Challenges.EggDoubleGoldCount = new(199);
                p.State.Balls.Effects.StickyBallDoubleGoldChance = 100;
            },
        };
        yield return Challenge(28, p => p.Hit(PegKind.Prestige, BallKind.Cookie)) with
        {
            Ready = p =>
            {
                p.State.Challenges.CookieBallExtraCount = new(349);
                p.State.Balls.Effects.CookieDoubleChance = 100;
            },
        };
        yield return Challenge(29, p => p.Hit(PegKind.Golden, BallKind.Golden)) with
        {
            Ready = p =>
            {
                p.State.Challenges.GoldenBallExtraCount = new(249);
                p.State.Balls.Effects.GoldBallDoubleChance = 100;
            },
        };
        yield return Challenge(30, p => p.EnterBucket(BallKind.Football)) with
        {
            Ready = p => p.State.Challenges.FootballBucketCount = new(4_999),
        };
        yield return Challenge(31, p => p.HitWall(BallKind.Zonic)) with
        {
            Ready = p =>
            {
                p.State.Challenges.TinyRingBallsCount = new(9_999);
                p.State.Balls.Effects.RingBallSpawnChance = 100;
            },
        };
        yield return Challenge(32, p => p.TouchGem(Pegvault.Game.Board.CollisionLayers.FloxieCopy)) with
        {
            Ready = p => p.State.Challenges.PrestigeGemsHit = new(499),
        };
        // Ghost balls dropped from above, as their dropper drops them: the 25th in flight at once finishes it.
        yield return Challenge(33, p => p.Board.Drops.DropExtra(BallKind.Ghost)) with
        {
            Ready = p =>
            {
                // The challenge looks at balls in flight together and not at a running total, so
                // these must still be falling when the event drops one more. Only a single tick
                // lies between.
                for (var i = 0; i < 24; i++)
                    p.Board.Drops.DropExtra(BallKind.Ghost);
            },
        };
        yield return Challenge(34, p => p.Hit(type: BallKind.Star)) with
        {
            Ready = p =>
            {
                p.State.Challenges.StarBallsSpawned = new(499);
                // Two counts are one short: this hit completes the pegs needed for a star ball,
                // and the ball it spawns is the 500th.
                p.State.Board.StarBallPegsHit = p.State.Balls.Effects.StarBallPegsHitNeeded - 1;
            },
        };
        // 74 pegs of a rainbow ball in flight at 2% each; its 75th makes 150%.
        yield return Challenge(35, p => p.Hit(p.Peg(), BallKind.Rainbow, ball => ball.RainbowPegsHit = 74)) with
        {
            Save = s => s.Balls[BallKind.Rainbow].Purchased = true,
            Ready = p => p.State.Board.TotalRainbowBallHitPegs = 74,
        };
        // As with the bomb ball, one hit must add more than one: two tiny balls take 24,998 to
        // 25,000.
        yield return Challenge(36, p => p.Hit(type: BallKind.Glitchy)) with
        {
            Ready = p => p.State.Challenges.TinyGlitchyBallsSpawned = new(25_000 - 2),
        };
        yield return Challenge(37, p => p.Hit(type: BallKind.Sharpnel)) with
        {
            Ready = p =>
            {
                p.State.Challenges.TinySharpnelCount = new(2_499);
                p.State.Balls.Effects.SharpnelChance1 = 100;
            },
        };
    }

    /// <summary>
    /// A challenge counts as reached once it is no longer open; it need not be claimed.
    /// </summary>
    static Case Challenge(int number, Action<Playing> play) =>
        new($"challenge {number}", game => !game.Scene.Core.Challenges.IsOpen(number), play);

    static Case Achievement(Achievement goal)
    {
        // Required can be larger than an int holds, and a plain cast would then give a meaningless
        // number. The families that count use the capped value, while Gold works from Threshold
        // instead.
        var required = (int)Math.Min(goal.Required, int.MaxValue);
        var just = required - 1;
        var name = $"achievement {goal.Number} ({goal.Identifier})";
        Case Case(Action<Playing> play) => new(name, game => game.Scene.Core.Achievements.IsUnlocked(goal), play);
        return goal.Family switch
        {
            // Claimed from its row of the challenges tab, as the player does.
            ChallengesClaimed => Case(Claim) with
            {
                Save = s =>
                {
                    // 3,500 hits finish challenge 26, whose own case above starts from 3,499. Only
                    // its claim is then missing, and that claim raises the completed count from
                    // just to required.
                    s.Challenges.ChallengesCompleted = just;
                    s.Challenges.BasketBallPegHitCount = new(3_500);
                },
            },
            // A golden peg's gold, made large enough to carry the balance over the threshold.
            Gold => Case(p => p.Hit(PegKind.Golden)) with
            {
                Ready = p =>
                {
                    // Both amounts scale with the threshold, because a fixed amount would vanish
                    // in rounding beside a very large double. For a threshold of 1,000,000 the
                    // balance starts at 999,999, and the ball's gold of 1,000 is a thousand times
                    // the gap.
                    p.State.Balls.Points = goal.Threshold * (1 - 1e-6);
                    p.State.Balls[BallKind.Regular].Gold = goal.Threshold * 1e-3;
                },
            },
            Pegs => Case(p => p.Hit()) with { Ready = p => p.State.Stats.TotalPegsHit = new(just) },
            RedPegs => PegCase(PegKind.Red),
            RainbowPegs => PegCase(PegKind.Rainbow),
            BombPegs => PegCase(PegKind.Bomb),
            PurplePegs => PegCase(PegKind.Purple),
            // The kinds before it are owned, and its unlock button is pressed.
            NewBalls => Case(p => p.Game.Scene.Shop.NewBalls.PurchaseNewBall(BallKind.Regular + required)) with
            {
                Ready = p =>
                {
                    // If required is n, the event buys the kind n places after Regular. The loop
                    // stops just before that kind, so it is the one still to be bought.
                    Rich(p);
                    for (var kind = BallKind.Red; kind < BallKind.Regular + required; kind++)
                        p.State.Balls[kind].Purchased = true;
                },
            },
            Levels => NodeCase(NodeId.Level(required)),
            PrestigePoints => Case(p => p.Hit(PegKind.Prestige)) with
            {
                Ready = p => p.State.Prestige.PrestigePoints = just,
            },
            BallsShot => Case(p => p.Shoot()) with { Ready = p => p.State.Stats.TotalBallsShot = new(just) },
            // The regular ball's dropper is bought, and its first drop comes three seconds later.
            BallsDropped => Case(p =>
            {
                p.Game.Scene.Shop.Droppers.PurchaseAutoBall();
                // The event does its own waiting, as the 1.1 seconds the test allows afterwards
                // would end before the first drop.
                p.Game.Wait(3.1);
            }) with
            {
                Ready = p =>
                {
                    Rich(p);
                    p.State.Stats.TotalBallsDropped = new(just);
                    p.OpenPanel(BallKind.Regular);
                },
            },
            PrestigeUpgrades => Case(p => p.Buy(NodeId.Root)) with
            {
                Rising = true,
                Ready = p =>
                {
                    // The count is set directly, so buying the root alone brings it to the target,
                    // whichever nodes would really have made up the rest.
                    p.State.Stats.PrestigeUpgradesPurchased = just;
                    p.ReadyToBuy(NodeId.Root);
                },
            },
            // Balls per shot: the n-th more-shots node makes n + 1.
            BallsPerShot => NodeCase(NodeId.MoreShots(required - 1)),
            BoardClears => Case(p => p.ClearBoard()) with { Ready = p => p.State.Stats.TotalBoardsCleared = new(just) },
            // The clear's step fills the meter.
            FullCharges => Case(p => p.ClearBoard()) with
            {
                Save = s => s.Levels.FullChargeAmount = 0.99f,
                Ready = p => p.State.Stats.TimesFullyCharge = new(just),
            },
            // A golden peg starts a rush once in 2000 hits; what the hit calls then is called here.
            GoldRushes => Case(p => p.Board.Buffs.StartGoldRush()) with
            {
                Ready = p => p.State.Stats.TimesGoldRush = new(just),
            },
            PrestigeRushes => Case(p => p.Board.Buffs.StartPrestigeRush()) with
            {
                Ready = p => p.State.Stats.TimesPrestigeRush = new(just),
            },
            // Both rushes run, and a rainbow peg starts the four rainbow buffs.
            AllBuffs => Case(p => p.Hit(PegKind.Rainbow)) with
            {
                Save = s =>
                {
                    s.Prestige.SetBought(Perks.RainbowPegs);
                    s.Prestige.SetBought(Perks.AllRainbowBuffs);
                },
                Ready = p =>
                {
                    // The rushes start after the nodes are in place from the save, and both must
                    // still be running when the peg is hit, since the goal wants all buffs at
                    // once.
                    p.Board.Buffs.StartGoldRush();
                    p.Board.Buffs.StartPrestigeRush();
                },
            },
            _ => throw new ArgumentOutOfRangeException(nameof(goal)),
        };

        // Covers the families that count hits on one kind of peg: the count starts at required - 1
        // and one hit on that kind completes it.
        Case PegCase(PegKind kind) =>
            Case(p => p.Hit(kind)) with
            {
                Ready = p => p.State.Stats.PegsHit(kind) = new(just),
            };

        // For goals met by owning a particular node, so no counter is set: ReadyToBuy prepares the
        // purchase and the event makes it.
        Case NodeCase(NodeId node) => Case(p => p.Buy(node)) with { Rising = true, Ready = p => p.ReadyToBuy(node) };
    }

    static void Claim(Playing p)
    {
        // The order follows the screens: the settings open, a tick passes, the challenges tab is
        // chosen, and only then is there a claim button to click. The 26 must match the challenge
        // that the ChallengesClaimed case finishes in its save.
        var game = p.Game;
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(game.Scene.Settings.Tab(SettingsTab.Challenges));
        game.Click(game.Scene.Challenges.ClaimButton(26));
    }

    /// <summary>
    /// Far above any price in these cases, yet well below the largest double of about 1.8e308, so
    /// gold earned on top cannot overflow. Any gold achievements it sets off do no harm, because
    /// each case asks only about its own goal.
    /// </summary>
    static void Rich(Playing p) => p.State.Balls.Points = 1e300;
}
