/*
 * Lays out the saved values of a game record as one fixed sequence of calls to a FieldMapper,
 * which takes a key, the current value and sometimes a range, and returns the value to store. Walk
 * runs the sections in turn, and Fields and Assign run the same walk with a function in place of a
 * mapper. The mapper decides what a walk does: SaveReader uses one to learn keys and ranges, and
 * another to hand back what it read. Which fields a walk shows must not depend on the record's
 * values, because that reader matches them by their position in the walk.
 */
namespace Pegvault.Game.State.Saving;

/// <summary>
/// The keys of the save file, in their order and with the range that play can run on. Reading, writing and copying
/// all walk this one list. Players' files hold these spellings, so none may change.
/// </summary>
public static class SaveLayout
{
    // Far beyond what play reaches, and far short of what would stall a tick or overflow a gain.
    const int MaxLevel = 100_000;
    /// <summary>
    /// Upper bound of fullFillShots. A file with a value outside its field's range is refused as a
    /// whole with a JsonException, not trimmed to the limit.
    /// </summary>
    const int MaxVolleyShots = 100;
    /// <summary>
    /// Upper bound of middleFillIncrement. Two values of this size still add up to 2,000,000,000,
    /// which fits in an int.
    /// </summary>
    const int MaxClearsPerCharge = 1_000_000_000;
    /// <summary>
    /// Caps both whole-number point gains of the tree, prestigePointsIncrease and
    /// extraPrestigePoints.
    /// </summary>
    const int MaxPointsPerHit = 1_000_000;
    /// <summary>
    /// Works out at 0.2 / 2 = 0.1, so the lower bound of a stored drop time lies below
    /// BallKinds.MinAutoDrop and moves along with it.
    /// </summary>
    const float ShortestDropTime = BallKinds.MinAutoDrop / 2;

    // A kind's gold is held to this as it is read: far past the 1e44 that the whole tree reaches, and far enough below
    // the largest number that the multipliers of play cannot carry a hit, or a lifetime of them, past it.
    const double MaxBallGold = 1e200;

    /// <summary>
    /// Gathers the fields in file order by running Assign with a function that notes each field and
    /// returns its own value. The record is therefore written to as well as read: values go back as
    /// they were, except that a ball's Gold passes through HeldGold and ends up between 0 and
    /// MaxBallGold.
    /// </summary>
    public static IReadOnlyList<SaveField> Fields(GameData data)
    {
        var fields = new List<SaveField>();
        Assign(
            data,
            field =>
            {
                fields.Add(field);
                return field.Value;
            }
        );
        return fields;
    }

    /// <summary>Sets every saved value of the record to what <paramref name="valueOf"/> gives for its field.</summary>
    public static void Assign(GameData data, Func<SaveField, object> valueOf)
    {
        // The function is wrapped as a mapper, so callers that think in fields and the reader's
        // own mappers share one walk and cannot drift apart in keys or order.
        Walk(new FunctionMapper(valueOf), data);
    }

    /// <summary>Shows every saved value of the record to the walk, in the file's order, and sets what it gives back.</summary>
    internal static void Walk(FieldMapper m, GameData data)
    {
        // SaveReader numbers fields by their arrival in its first walk, points being 0 and the
        // first ball's gold 1, and later counts to the same numbers to fetch values. A Map call
        // that is skipped for some records would give each later field its neighbour's value. The
        // order inside a file matters less, since the reader finds keys there by name.
        MapBalls(m, data.Balls);
        MapStats(m, data.Stats);
        MapLevels(m, data.Levels);
        MapPrestige(m, data.Prestige);
        MapChallenges(m, data.Challenges);
        MapAchievements(m, data.Achievements);
        MapTutorial(m, data.Tutorial);
    }

    /// <summary>
    /// Goes through the balls once per property, so that one property of all kinds stands together
    /// in the file, with the shop's own values in between. Regular has no unlock price or purchased
    /// flag here, because Unlockable leaves it out.
    /// </summary>
    static void MapBalls(FieldMapper m, BallUpgrades shop)
    {
        var all = shop.All;
        shop.Points = m.Map("points", shop.Points);
        // Gold is held after the mapper returns it, so the limit works in every walk. A value of
        // -5 becomes 0, 1e250 becomes 1e200, and NaN becomes 0 because it is not greater than 0.
        Each(m, all, static (m, b) => b.Gold = HeldGold(m.Map($"{Stem(b)}BallGold", b.Gold)));
        // The kind's name goes in with its capital, as in totalRedBalls, while keys built with
        // Stem have it in lower case, as in redBallGold. The reader compares keys by exact case.
        Each(m, all, static (m, b) => b.TotalBalls = m.Map($"total{b.Kind}Balls", b.TotalBalls, 0, BallKinds.MaxOwned));
        shop.BallNumber = m.Map("ballNumber", shop.BallNumber);
        shop.BallNumberEquipped = m.Map("ballNumberEquipped", shop.BallNumberEquipped);
        MapPrices(m, all);
        Each(
            m,
            all,
            static (m, b) => b.AutoDropTime = m.Map($"{DropStem(b)}BallAutoDropTime", b.AutoDropTime, ShortestDropTime)
        );
        // The unlock keys name Red differently: its price is bouncyBallPrice, while its gold and
        // level stay under redBallGold and redBallLevel.
        Each(m, all, Unlockable, static (m, b) => b.Price = m.Map($"{UnlockStem(b)}BallPrice", b.Price));
        Each(m, all, static (m, b) => b.IsAutoPurchased = m.Map($"is{b.Kind}BallAutoPurchased", b.IsAutoPurchased));
        Each(m, all, Unlockable, static (m, b) => b.Purchased = m.Map($"{UnlockStem(b)}BallPurchased", b.Purchased));
        shop.FirstTimePurchaseNewBall = m.Map("firstTimePurchaseNewBall", shop.FirstTimePurchaseNewBall);
        Each(m, all, static (m, b) => b.Level = m.Map($"{Stem(b)}BallLevel", b.Level, 0, MaxLevel));
        shop.Bucket.Price = m.MapPrice("bucketPrice", shop.Bucket.Price);
        shop.GoldenPegs.Price = m.MapPrice("goldenPegsPrice", shop.GoldenPegs.Price);
        shop.GoldenPegs.Level = m.Map("goldenPegsLevel", shop.GoldenPegs.Level, 0, MaxLevel);
        shop.Bucket.Level = m.Map("bucketLevel", shop.Bucket.Level, 0, MaxLevel);
        shop.Bucket.Increase = m.Map("bucketIncrease", shop.Bucket.Increase);
        shop.GoldenPegs.Increase = m.Map("goldenPegsIncrease", shop.GoldenPegs.Increase);
        shop.AutoPurchased = m.Map("autoPurchased", shop.AutoPurchased);
        shop.MaxAutoCount = m.Map("maxAutoCount", shop.MaxAutoCount);
        shop.TextSpawnChance = m.Map("textSpawnChance", shop.TextSpawnChance);
        shop.OfflineProgressTextChance = m.Map("offlineProgressTextChance", shop.OfflineProgressTextChance);
        // This key holds the kind's number instead of its name, isBall1AutoTurnedOff for Regular
        // up to isBall22AutoTurnedOff for Glitchy. Renumbering BallKind would hand a stored switch
        // to another ball.
        Each(
            m,
            all,
            static (m, b) => b.IsAutoTurnedOff = m.Map($"isBall{(int)b.Kind}AutoTurnedOff", b.IsAutoTurnedOff)
        );
    }

    // The first page's prices are stored kind by kind, and the rest price by price.
    static readonly Action<FieldMapper, BallState>[] Prices =
    [
        static (m, b) => b.UpgradePrice = m.MapPrice($"{Stem(b)}BallUpgradePrice", b.UpgradePrice),
        static (m, b) => b.AutoPrice = m.MapPrice($"{Stem(b)}BallAutoPrice", b.AutoPrice),
        static (m, b) => b.Pluss1Price = m.MapPrice($"{Stem(b)}BallPluss1Price", b.Pluss1Price),
    ];

    /// <summary>
    /// Regular to Sticky each show upgrade, auto and Pluss1 price before the next ball comes. From
    /// Candy on, the loops are turned round: the upgrade prices of Candy to Glitchy, then their
    /// auto prices, then their Pluss1 prices. The two filters split the kinds at Candy without
    /// overlap, so no price is shown twice.
    /// </summary>
    static void MapPrices(FieldMapper m, IReadOnlyList<BallState> all)
    {
        Each(m, all, BeforeCandy, static (m, b) => EachPrice(m, b));
        foreach (var price in Prices)
            Each(m, all, FromCandy, price);
    }

    static void EachPrice(FieldMapper m, BallState ball)
    {
        foreach (var price in Prices)
            price(m, ball);
    }

    /// <summary>
    /// Keys are literals here and do not follow the property names, so a property can be renamed
    /// freely but its key cannot. The case of totalPRestigePoints counts too, because the reader's
    /// lookup is ordinal.
    /// </summary>
    static void MapStats(FieldMapper m, AllStats stats)
    {
        stats.TotalGold = m.Map("totalGold", stats.TotalGold);
        stats.TotalGoldSpent = m.Map("totalGoldSpent", stats.TotalGoldSpent);
        stats.TotalBallsShot = m.Map("totalBallsShot", stats.TotalBallsShot);
        stats.TotalBallsDropped = m.Map("totalBallsDropped", stats.TotalBallsDropped);
        stats.TotalPegsHit = m.Map("totalPegsHit", stats.TotalPegsHit);
        stats.TotalBoardsCleared = m.Map("totalBoardsCleared", stats.TotalBoardsCleared);
        stats.GreenPegChance = m.Map("greenPegChance", stats.GreenPegChance);
        // Peg counts are shown in two groups, here and after totalPRestigePoints, which fixes
        // their places in the file. A kind named in both would repeat its key, and the reader's
        // dictionary throws on a second add.
        MapPegsHit(m, stats, PegKind.Green, PegKind.Golden, PegKind.Prestige, PegKind.Red);
        stats.TotalPegGold = m.Map("totalPegGold", stats.TotalPegGold);
        stats.TotalBallsPit = m.Map("totalBallsPit", stats.TotalBallsPit);
        stats.TotalPitGold = m.Map("totalPitGold", stats.TotalPitGold);
        stats.PrestigeUpgradesPurchased = m.Map("prestigeUpgradesPurchased", stats.PrestigeUpgradesPurchased);
        stats.LevelsUnlocked = m.Map("levelsUnlocked", stats.LevelsUnlocked);
        stats.TotalPegsUnlocked = m.Map("totalPegsUnlocked", stats.TotalPegsUnlocked);
        stats.TotalPrestigePointSpent = m.Map("totalPrestigePointSpent", stats.TotalPrestigePointSpent);
        stats.TotalPRestigePoints = m.Map("totalPRestigePoints", stats.TotalPRestigePoints);
        MapPegsHit(m, stats, PegKind.Rainbow, PegKind.Bomb, PegKind.Purple);
        stats.TimesFullyCharge = m.Map("timesFullyCharge", stats.TimesFullyCharge);
        stats.TimesGoldRush = m.Map("timesGoldRush", stats.TimesGoldRush);
        stats.TimesPrestigeRush = m.Map("timesPrestigeRush", stats.TimesPrestigeRush);
        stats.GoldFromClear = m.Map("goldFromClear", stats.GoldFromClear);
        // The suffix keeps this key apart from goldFromShooting, which the prestige tree uses for
        // a different value. Keys share one namespace across all sections.
        stats.GoldFromShooting = m.Map("goldFromShootingStat", stats.GoldFromShooting);
        stats.PrestigePointFromClear = m.Map("prestigePointFromClear", stats.PrestigePointFromClear);
        stats.PrestigePointsFromBucket = m.Map("prestigePointsFromBucket", stats.PrestigePointsFromBucket);
        stats.TotalPrestigePointOverflow = m.Map("totalPrestigePointOverflow", stats.TotalPrestigePointOverflow);
    }

    /// <summary>
    /// PegsHit returns a reference to the counter, so the same call serves to read the old count
    /// and to store the new one.
    /// </summary>
    static void MapPegsHit(FieldMapper m, AllStats stats, params ReadOnlySpan<PegKind> kinds)
    {
        foreach (var kind in kinds)
            stats.PegsHit(kind) = m.Map(PegsHitKeys[(int)kind], stats.PegsHit(kind));
    }

    /// <summary>
    /// The two charge settings must be at least 1. Levels count from 1 up to and including
    /// LevelTable.Count, so the keys start at board1Clears, and a longer table adds keys at the end
    /// of this section.
    /// </summary>
    static void MapLevels(FieldMapper m, LevelsState levels)
    {
        levels.MiddleFillIncrement = m.Map("middleFillIncrement", levels.MiddleFillIncrement, 1, MaxClearsPerCharge);
        levels.FullFillShots = m.Map("fullFillShots", levels.FullFillShots, 1, MaxVolleyShots);
        levels.FullChargeAmount = m.Map("fullChargeAmount", levels.FullChargeAmount);
        for (var level = 1; level <= LevelTable.Count; level++)
            levels.BoardClears(level) = m.Map($"board{level}Clears", levels.BoardClears(level));
    }

    static void MapPrestige(FieldMapper m, PrestigeState tree)
    {
        tree.PrestigePoints = m.Map("prestigePoints", tree.PrestigePoints);
        tree.PrestigePointsOverFlow = m.Map("prestigePointsOverFlow", tree.PrestigePointsOverFlow);
        tree.LevelSelected = m.Map("levelSelected", tree.LevelSelected);
        // Shows the nodes up to the Level branch, and the later call takes those past it. The two
        // conditions are exact opposites, so a node falls into one pass and is never shown twice
        // or left out.
        MapNodes(m, tree, static node => node.Branch <= Branch.Level);
        tree.PrestigeGoldIncrease = m.Map("prestigeGoldIncrease", tree.PrestigeGoldIncrease);
        tree.GoldenPegChance = m.Map("goldenPegChance", tree.GoldenPegChance);
        tree.PrestigePointsIncrease = m.Map("prestigePointsIncrease", tree.PrestigePointsIncrease, 0, MaxPointsPerHit);
        tree.PrestigePegChance = m.Map("prestigePegChance", tree.PrestigePegChance);
        tree.RedPegChance = m.Map("redPegChance", tree.RedPegChance);
        tree.IsRedPegUnlocked = m.Map("isRedPegUnlocked", tree.IsRedPegUnlocked);
        tree.ActiveGoldIncrease = m.Map("activeGoldIncrease", tree.ActiveGoldIncrease);
        MapNodes(m, tree, static node => node.Branch > Branch.Level);
        tree.TotalGoldClearBonus = m.Map("totalGoldClearBonus", tree.TotalGoldClearBonus);
        tree.TotalTimerGoldClearBonus = m.Map("totalTimerGoldClearBonus", tree.TotalTimerGoldClearBonus);
        // Only the lower bound is given by name, so the upper one is whatever Map takes by
        // default.
        tree.PrestigeClearHitsNeeded = m.Map("prestigeClearHitsNeeded", tree.PrestigeClearHitsNeeded, min: 0);
        tree.PrestigeBucketChance = m.Map("prestigeBucketChance", tree.PrestigeBucketChance);
        tree.RainbowPegChance = m.Map("rainbowPegChance", tree.RainbowPegChance);
        tree.BombPegChance = m.Map("bombPegChance", tree.BombPegChance);
        tree.PurplePegChance = m.Map("purplePegChance", tree.PurplePegChance);
        tree.PurplePegIncrease = m.Map("purplePegIncrease", tree.PurplePegIncrease);
        tree.StartWithGold = m.Map("startWithGold", tree.StartWithGold);
        tree.ExtraPrestigePoints = m.Map("extraPrestigePoints", tree.ExtraPrestigePoints, 0, MaxPointsPerHit);
        tree.GoldFromShooting = m.Map("goldFromShooting", tree.GoldFromShooting);
        tree.TotalBallShots = m.Map("totalBallShots", tree.TotalBallShots, 1, TreeConstants.MaxBallShots);
    }

    /// <summary>
    /// Keeps the order of NodeId.All within a pass. NodeKeys is built from that same list, so a
    /// node's Index must be its place there, or it would be stored under another node's key.
    /// </summary>
    static void MapNodes(FieldMapper m, PrestigeState tree, Func<NodeId, bool> which)
    {
        for (var i = 0; i < NodeId.All.Count; i++)
            if (NodeId.All[i] is var node && which(node))
                tree.SetBought(node, m.Map(NodeKeys[node.Index], tree.Has(node)));
    }

    static void MapChallenges(FieldMapper m, ChallengeState goals)
    {
        // A list of flags is filled in place by the mapper, so there is nothing to assign. When
        // the file lacks the key, the reader's mapper leaves the list of the new game as it is.
        m.Map("challCompleted", goals.ChallCompleted);
        goals.BallsReachedMaxAuto = m.Map("ballsReachedMaxAuto", goals.BallsReachedMaxAuto);
        goals.BallUpgradeLevel = m.Map("ballUpgradeLevel", goals.BallUpgradeLevel);
        goals.RedBallBounceCount = m.Map("redBallBounceCount", goals.RedBallBounceCount);
        goals.TinyBallsCount = m.Map("tinyBallsCount", goals.TinyBallsCount);
        goals.BasketBallPegHitCount = m.Map("basketBallPegHitCount", goals.BasketBallPegHitCount);
        goals.EggDoubleGoldCount = m.Map("eggDoubleGoldCount", goals.EggDoubleGoldCount);
        goals.CookieBallExtraCount = m.Map("cookieBallExtraCount", goals.CookieBallExtraCount);
        goals.GoldenBallExtraCount = m.Map("goldenBallExtraCount", goals.GoldenBallExtraCount);
        goals.FootballBucketCount = m.Map("footballBucketCount", goals.FootballBucketCount);
        goals.TinyRingBallsCount = m.Map("tinyRingBallsCount", goals.TinyRingBallsCount);
        goals.PrestigeGemsHit = m.Map("prestigeGemsHit", goals.PrestigeGemsHit);
        goals.StarBallsSpawned = m.Map("starBallsSpawned", goals.StarBallsSpawned);
        goals.TinyGlitchyBallsSpawned = m.Map("tinyGlitchyBallsSpawned", goals.TinyGlitchyBallsSpawned);
        goals.TinySharpnelCount = m.Map("tinySharpnelCount", goals.TinySharpnelCount);
        goals.ChallengesCompleted = m.Map("challengesCompleted", goals.ChallengesCompleted);
    }

    static void MapAchievements(FieldMapper m, AchievementState achievements)
    {
        m.Map("achCompleted", achievements.AchCompleted);
        m.Map("newAchCompleted", achievements.NewAchCompleted);
        // Read as a number of its own, not counted from the two flag lists above.
        achievements.AchCount = m.Map("achCount", achievements.AchCount);
    }

    /// <summary>
    /// A tutorial flag that is missing from a file keeps the value of a new game, as any missing
    /// key does, so a key added to the layout does not make older files unreadable.
    /// </summary>
    static void MapTutorial(FieldMapper m, TutorialState tutorial)
    {
        tutorial.PlayedTutorial = m.Map("playedTutorial", tutorial.PlayedTutorial);
        tutorial.FirstTimeClearBoard = m.Map("firstTimeClearBoard", tutorial.FirstTimeClearBoard);
        tutorial.ClickedOkFirstClear = m.Map("clickedOkFirstClear", tutorial.ClickedOkFirstClear);
    }

    // Made once, so that a walk puts no key together but those of the layout's own lines.
    static readonly string[] NodeKeys = [.. NodeId.All.Select(Key)];
    /// <summary>
    /// Looked up by (int)kind, which finds the right key only while the values of PegKind run from
    /// 0 without gaps.
    /// </summary>
    static readonly string[] PegsHitKeys = [.. Enum.GetValues<PegKind>().Select(PegsHitKey)];
    /// <summary>
    /// Enum names become part of the stored keys, so Sharpnel gives sharpnelBallGold. Renaming a
    /// member changes its keys, and the values under the old ones would then be ignored as unknown.
    /// </summary>
    static readonly string[] Stems = [.. BallKinds.All.Select(kind => kind.ToString().ToLowerInvariant())];

    /// <summary>
    /// Number must be unique within a branch, or two nodes would share a key. A branch without a
    /// line of its own falls through to the moreShots keys, so a new branch needs its case here.
    /// </summary>
    static string Key(NodeId node) =>
        node.Branch switch
        {
            Branch.Root => "purchasedFirstUpgrade",
            Branch.Level => $"purchasedLevel{node.Number}",
            Branch.Gold => $"G_Upgrade{node.Number}Purchased",
            Branch.Prestige => $"PU_Upgrade{node.Number}Purchased",
            Branch.NewPegs => $"NP_Upgrade{node.Number}Purchased",
            Branch.Active => $"A_Upgrade{node.Number}Purchased",
            _ => $"moreShots{node.Number}Purchased",
        };

    /// <summary>
    /// Green gives greenPegsHit, but Purple's key has the singular Peg.
    /// </summary>
    static string PegsHitKey(PegKind kind) =>
        kind == PegKind.Purple ? "purplePegHit" : $"{kind.ToString().ToLowerInvariant()}PegsHit";

    // A kind starts worth something and play only raises it, so one below nothing comes from an edited file; the
    // multipliers would carry it past the most negative number, and the balance with it.
    static double HeldGold(double gold) => gold > 0 ? Math.Min(gold, MaxBallGold) : 0;

    /// <summary>
    /// Subtracts the first kind's number to get a position: Red is 2 - 1 = 1, the second stem. This
    /// holds as long as the kinds are numbered without gaps.
    /// </summary>
    static string Stem(BallState ball) => Stems[(int)ball.Kind - (int)BallKinds.All[0]];

    /// <summary>
    /// Only the drop time calls Regular by another name, giving basicBallAutoDropTime beside
    /// regularBallGold.
    /// </summary>
    static string DropStem(BallState ball) => ball.Kind == BallKind.Regular ? "basic" : Stem(ball);

    static string UnlockStem(BallState ball) => ball.Kind == BallKind.Red ? "bouncy" : Stem(ball);

    static bool Unlockable(BallState ball) => ball.Kind != BallKind.Regular;

    static bool BeforeCandy(BallState ball) => ball.Kind < BallKind.Candy;

    static bool FromCandy(BallState ball) => ball.Kind >= BallKind.Candy;

    // By index and with static actions, so that a walk makes no enumerator and no closure.
    static void Each(FieldMapper m, IReadOnlyList<BallState> balls, Action<FieldMapper, BallState> action) =>
        Each(m, balls, static _ => true, action);

    /// <summary>
    /// The filter must look only at what is fixed about a ball, such as its kind. One that looked
    /// at a saved value would change the number of fields from walk to walk.
    /// </summary>
    static void Each(
        FieldMapper m,
        IReadOnlyList<BallState> balls,
        Func<BallState, bool> which,
        Action<FieldMapper, BallState> action
    )
    {
        for (var i = 0; i < balls.Count; i++)
            if (which(balls[i]))
                action(m, balls[i]);
    }
}
