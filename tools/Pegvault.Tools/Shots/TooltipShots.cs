/*
 * Sets up the shots that show a tooltip in the shop, on the board or in the level list. Each entry
 * of All prepares a save in which the thing pointed at is available, then brings it on screen and
 * hovers over it. Where a phone has the same tooltip, a tap takes the place of the hover; the
 * other entries are limited to the pointer layout by ExistsOn.
 */
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tools.Shots;

/// <summary>The ways to the tooltips of the shell.</summary>
static class TooltipShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("level-tooltip", ThreeLevels, game => HoverLevel(game, 3)) { ExistsOn = phone => !phone },
        // The last level has the longest line of buckets.
        new("level-tooltip-last", AllLevels, game => HoverLevel(game, LevelTable.Count))
        {
            ExistsOn = phone => !phone,
        },
        new("upgrade-tooltip", Bomb, game => game.Hover(game.Scene.ShopColumn.GoldenPegs))
        {
            ExistsOn = phone => !phone,
        },
        new(
            "ball-tooltip",
            Bomb,
            game =>
            {
                // The info icon belongs to the upgrade panel, so the ball's tile is clicked first
                // to bring that panel up for the bomb.
                game.Click(game.Scene.ShopColumn.Tile(BallKind.Bomb));
                var info = game.Scene.ShopColumn.Panel.InfoIcon;
                if (game.Host.Phone)
                    game.Click(info);
                else
                    game.Hover(info);
            }
        ),
        new(
            "buff-tooltip",
            save => save.Prestige.SetBought(Perks.RainbowPegs),
            game =>
            {
                // The buff has to be running before its icon is looked up and opened, and the half
                // second gives the icon time to arrive.
                game.Scene.Board.Buffs.StartRainbowBuff(Buff.RainbowGoldBucket);
                game.Scene.Board.Buffs.StartGoldRush();
                game.Wait(0.5);
                Open(game, game.Scene.Board.BuffIcons[Buff.RainbowGoldBucket]);
            }
        ),
        new(
            "charge-tooltip",
            save => save.Levels.FullChargeAmount = 0.3f,
            game => Open(game, game.Scene.Board.Launcher.Hub)
        ),
    ];

    /// <summary>With a pointer by hovering, on a phone by a tap.</summary>
    static void Open(TestGame game, Pegvault.Platform.Controls.Control control)
    {
        if (game.Host.Phone)
            game.Click(control);
        else
            game.Hover(control);
    }

    static void Bomb(GameData save)
    {
        save.Balls.Points = 1_250;
        save.Balls[BallKind.Red].Purchased = save.Balls[BallKind.Bomb].Purchased = true;
        save.Balls.GoldenPegs.Increase = 1.24f;
    }

    static void ThreeLevels(GameData save)
    {
        save.Prestige.PrestigePoints = 120;
        foreach (var node in new[] { NodeId.Root, NodeId.Level(2), NodeId.Level(3) })
            save.Prestige.SetBought(node);
    }

    static void AllLevels(GameData save)
    {
        ThreeLevels(save);
        // ThreeLevels has covered the first three rows of the table, so only the later ones are
        // bought here.
        foreach (var level in LevelTable.All.Skip(3))
            save.Prestige.SetBought(NodeId.Level(level.Number));
    }

    /// <summary>
    /// Walks the way a player would: prestige tab, the Vaultrise button, its confirmation, then out
    /// of the tree to the levels. The order matters, as each click needs the control that the step
    /// before brought up, and the wait of 1.7 seconds lets the change to the tree finish before
    /// Leave is clicked.
    /// </summary>
    static void HoverLevel(TestGame game, int level)
    {
        var prestige = game.Scene.Prestige;
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(prestige.Page.Vaultrise);
        game.Click(prestige.Confirm.Yes);
        game.Wait(1.7);
        game.Click(prestige.Tree.Leave);
        game.Hover(prestige.Levels.Frame(level));
    }
}
