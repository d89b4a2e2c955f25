using Pegvault.Game.State;

namespace Pegvault.Tools.Playtest;

/// <summary>
/// A simple, sensible player. It holds the button down over the board and sweeps its aim; now and then it buys what
/// the shop's buttons buy, the cheapest useful thing first and a new kind as soon as it can; it claims what it has
/// earned; and it rises when the run has stalled and the points buy enough of the tree.
/// </summary>
sealed class Player(TestGame game, Random dice, Timeline timeline)
{
    const double ShopEverySeconds = 1;
    const double AimEverySeconds = 1.5;

    // Only the newest kinds are worth their levels; older ones keep their droppers.
    const int KindsLevelled = 4;
    const double TrifleShare = 1e-4;

    // A Vaultrising waits for a run that has stopped finding new kinds, and for points that buy this many nodes.
    const int NodesWorthARise = 4;
    const double StallShare = 0.3;
    const double ShortestStall = 4 * 60;
    const double LongStall = 30 * 60;

    readonly GameState state = game.State;
    double nextShop;
    double nextAim;
    double runStarted;
    double lastKind;
    bool holding;

    double Now => game.Stage.Scheduler.Now;

    /// <summary>Plays for the given seconds of game time.</summary>
    public void Play(double seconds)
    {
        var end = Now + seconds;
        while (Now < end)
        {
            if (Now >= nextAim)
                Aim();
            if (Now >= nextShop)
            {
                nextShop = Now + ShopEverySeconds;
                Shop();
                ClaimChallenges();
                timeline.Look(Now, state, game.Scene.Core.Challenges);
                if (ShouldRise())
                    Vaultrise();
            }
            game.Tick();
        }
    }

    // Anywhere over the pegs: the launcher turns to face the pointer, and a held button fires as stocks allow.
    void Aim()
    {
        nextAim = Now + AimEverySeconds;
        var at = new Vector2((float)(-880 + dice.NextDouble() * 1120), (float)(-350 + dice.NextDouble() * 650));
        if (holding)
            game.MoveTo(at);
        else
        {
            game.MoveTo(at);
            game.Press(at);
            holding = true;
        }
    }

    void LetGo()
    {
        if (holding)
            game.Release();
        holding = false;
    }

    void Shop()
    {
        var shop = game.Scene.Shop;
        var balls = state.Balls;
        // A new kind first: it outearns every level of the old ones.
        foreach (var ball in balls.All)
            if (shop.NewBalls.IsOnOffer(ball.Kind) && balls.Points >= ball.Price)
            {
                shop.NewBalls.PurchaseNewBall(ball.Kind);
                Open(ball.Kind);
                shop.Equipping.EquipFromPanel();
                lastKind = Now;
                break;
            }
        // Then the cheapest of the useful purchases, again and again while the gold lasts.
        for (var bought = 0; bought < 200; bought++)
        {
            var next = Cheapest();
            if (next is not { } choice || balls.Points < choice.Price)
                break;
            choice.Buy();
        }
    }

    readonly record struct Choice(double Price, Action Buy);

    Choice? Cheapest()
    {
        var shop = game.Scene.Shop;
        var balls = state.Balls;
        var owned = balls.All.Where(ball => ball.Purchased).ToList();
        var newest = owned.TakeLast(KindsLevelled).ToHashSet();
        Choice? best = null;
        void Consider(double price, Action buy)
        {
            if (best is null || price < best.Value.Price)
                best = new(price, buy);
        }
        foreach (var ball in owned)
        {
            var kind = ball.Kind;
            if (!ball.IsMaxAuto)
                Consider(ball.AutoPrice, () => Do(kind, () => shop.Droppers.PurchaseAutoBall()));
            // An old kind's level is worth its price only once the price is a trifle.
            if (newest.Contains(ball) || ball.UpgradePrice < balls.Points * TrifleShare)
                Consider(ball.UpgradePrice, () => Do(kind, () => shop.Levels.UpgradeBall()));
            if (!newest.Contains(ball))
                continue;
            if (ball.TotalBalls < BallKinds.MaxOwned)
                Consider(ball.Pluss1Price, () => Do(kind, () => shop.NewBalls.PurchasePluss1Ball()));
        }
        Consider(balls.Bucket.Price, () => shop.BoardUpgrades.UpgradePits());
        Consider(balls.GoldenPegs.Price, () => shop.BoardUpgrades.UpgradeGoldenPegs());
        // Saving up: nothing may cost more than a tenth of the next kind, once that is within sight.
        var offer = balls.All.FirstOrDefault(ball => shop.NewBalls.IsOnOffer(ball.Kind));
        if (best is { } found && offer is not null && found.Price > offer.Price / 10 && balls.Points * 20 > offer.Price)
            return null;
        return best;
    }

    void Do(BallKind kind, Action button)
    {
        Open(kind);
        button();
    }

    // What a tile does: the panel's buttons act on the kind whose panel opened last.
    void Open(BallKind kind)
    {
        var shop = game.Scene.Shop;
        if (shop.Flags.CurrentBallFrame != kind)
            shop.Panel.OpenBallUpgradeFrame(kind);
    }

    void ClaimChallenges()
    {
        var challenges = game.Scene.Core.Challenges;
        for (var number = 1; number <= ChallengeState.TotalChallenges; number++)
            if (challenges.CanClaim(number))
                challenges.Claim(number);
    }

    bool ShouldRise()
    {
        if (TreeIsComplete())
            return state.Prestige.LevelSelected != LevelToPlay();
        var run = Now - runStarted;
        var stalled = Now - lastKind > Math.Max(ShortestStall, StallShare * run);
        // A long stall is worth a rise for fewer nodes: they are all the points can buy for a while.
        var nodes = NodesAffordable();
        return stalled && (nodes >= NodesWorthARise || (nodes >= 1 && Now - lastKind > LongStall));
    }

    // With the whole tree bought, a run is worth only its challenges: first the levels whose boards are not all
    // cleared yet, lowest first, and then the highest level.
    int LevelToPlay()
    {
        var flow = game.Scene.Prestige.Flow;
        var open = LevelTable.All.Where(level => flow.IsOpen(level.Number)).ToList();
        var uncleared = open.FirstOrDefault(level => game.Scene.Core.Challenges.IsOpen(level.Number));
        return (TreeIsComplete() ? uncleared : null)?.Number ?? open[^1].Number;
    }

    bool TreeIsComplete() => PrestigeTree.Nodes.All(row => row.Id == NodeId.NP(35) || state.Prestige.Has(row.Id));

    // Counts the nodes that the points would buy, cheapest first, as the tree opens under them.
    int NodesAffordable()
    {
        var prices = game.Scene.Prestige.Purchases;
        var bought = PrestigeTree.Nodes.Where(row => state.Prestige.Has(row.Id)).Select(row => row.Id).ToHashSet();
        long points = state.Prestige.PrestigePoints;
        for (var count = 0; ; count++)
        {
            var next = PrestigeTree
                .Nodes.Where(row => !bought.Contains(row.Id) && IsOpened(row, bought))
                .Where(row => prices.Price(row.Id) <= points)
                .MinBy(row => prices.Price(row.Id));
            if (next is null)
                return count;
            bought.Add(next.Id);
            points -= prices.Price(next.Id);
        }
    }

    static bool IsOpened(NodeRow row, HashSet<NodeId> bought) =>
        row.Id == NodeId.Root || row.Parents.Any(bought.Contains);

    void Vaultrise()
    {
        LetGo();
        var flow = game.Scene.Prestige.Flow;
        var purchases = game.Scene.Prestige.Purchases;
        flow.OpenVaultrisingChoose();
        flow.ActuallyPrestige();
        game.WaitUntil(() => purchases.IsOpenForBuying && !flow.IsTransitioning, 10);
        var nodes = 0;
        while (
            PrestigeTree
                .Nodes.Where(row => purchases.IsForSale(row.Id) && purchases.CanAfford(row.Id))
                .OrderBy(row => purchases.Price(row.Id))
                .FirstOrDefault()
                is { } row
        )
        {
            purchases.Buy(row.Id);
            nodes++;
        }
        flow.ExitPrestigeScreenOnlyViewing();
        flow.SelectLevel(LevelToPlay());
        flow.ExitPrestigeScreenLevelSelect(exit: true);
        game.WaitUntil(() => !flow.IsTransitioning, 10);
        timeline.Rose(Now, nodes, state);
        runStarted = lastKind = Now;
    }
}
