using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Input;

namespace Pegvault.Tools.Shots;

/// <summary>The column of the ball shop: its pages, the upgrade panel, the buy-mode tab and the developers' panel.</summary>
static class ShopShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("shop", MidGame, _ => { }),
        new("shop-panel", MidGame, game => game.Click(game.Scene.ShopColumn.Tile(BallKind.Rock))),
        new(
            "shop-panel-paused",
            save =>
            {
                MidGame(save);
                save.Balls[BallKind.Rock].IsAutoTurnedOff = true;
            },
            game => game.Click(game.Scene.ShopColumn.Tile(BallKind.Rock))
        ),
        new(
            "shop-panel-max",
            Rich,
            game =>
            {
                game.Click(game.Scene.ShopColumn.Tile(BallKind.Regular));
                game.Hold(Key.Tab);
            }
        ),
        new("shop-tab", MidGame, OpenMaxTab),
        new("shop-tab-late", LateGame, OpenMaxTab),
        new("shop-page-2", LateGame, _ => { }),
        new(
            "shop-page-3",
            LateGame,
            game =>
            {
                game.Click(game.Scene.ShopColumn.Tabs.Next);
                game.Click(game.Scene.ShopColumn.Tile(BallKind.Ghost));
            }
        ),
        new("shop-prestige", LateGame, game => game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab)),
        new("shop-bucket", MidGame, game => game.Click(game.Scene.ShopColumn.Bucket)) { ExistsOn = phone => phone },
        new("dev", MidGame, _ => { }) { ExistsOn = phone => !phone },
    ];

    /// <summary>Four kinds owned, one of them dropping and one paused, and gold for some but not all.</summary>
    // The tab slides out before its Max can be pressed.
    static void OpenMaxTab(TestGame game)
    {
        game.Click(game.Scene.ShopColumn.MaxTab.Handle);
        game.Wait(0.4);
        game.Click(game.Scene.ShopColumn.MaxTab.Max);
    }

    static void MidGame(GameData save)
    {
        var shop = save.Balls;
        shop.Points = 24_870.5;
        foreach (var kind in new[] { BallKind.Red, BallKind.Rock, BallKind.Bomb })
            shop[kind].Purchased = true;
        shop[BallKind.Rock].Level = 17;
        shop[BallKind.Rock].TotalBalls = 4;
        shop[BallKind.Rock].IsAutoPurchased = true;
        shop[BallKind.Rock].AutoDropTime = 1.4f;
        shop[BallKind.Red].IsAutoPurchased = true;
        shop[BallKind.Red].IsAutoTurnedOff = true;
        shop.BallNumberEquipped = shop.BallNumber = (int)BallKind.Rock;
        // Three purchases of the bucket: its fourth price is 9,113.
        shop.Bucket.Level = 4;
        shop.Bucket.Increase = 1.06f;
        shop.Bucket.Price = 9_113;
    }

    /// <summary>Every kind but the last, with the longest amounts there are.</summary>
    static void LateGame(GameData save)
    {
        var shop = save.Balls;
        shop.Points = 999.999e45;
        foreach (var ball in shop.All.Where(ball => ball.Kind < BallKind.Glitchy))
        {
            ball.Purchased = true;
            ball.Level = 420;
            ball.Gold = ball.UpgradePrice = 999.999e45;
        }
        shop[BallKind.Glitchy].Price = 999.999e45;
        shop.BallNumberEquipped = shop.BallNumber = (int)BallKind.Cookie;
        save.Prestige.PrestigePoints = 1_099_999_999;
    }

    static void Rich(GameData save)
    {
        MidGame(save);
        save.Balls.Points = 5e6;
    }
}
