/*
 * Lists scenes of the prestige page and its tree, each as a name, an edit of the save and a series
 * of input steps for a running game. Every entry starts from the save that Partway fills. From
 * there the steps either stay with the prestige tab, which leads to the page or to the tree
 * through ViewTree, or confirm a Vaultrise through Rise. Entries that go on to use the tree after
 * a rise call RiseAndWait, so that the transition has had its time first.
 */
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tools.Shots;

/// <summary>The prestige page, the tree in both of its modes, the node panel, the confirmation and the level choice.</summary>
static class TreeShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("prestige-page", Partway, game => game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab)),
        new(
            "vaultrise-confirm",
            Partway,
            game =>
            {
                game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
                game.Click(game.Scene.Prestige.Page.Vaultrise);
            }
        ),
        new("vaultrise-transition", Partway, Rise) { SettleSeconds = 0.3 },
        new(
            "tree-viewing",
            Partway,
            game =>
            {
                game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
                game.Click(game.Scene.Prestige.Page.ViewTree);
            }
        ),
        new("tree-buying", Partway, game => RiseAndWait(game)),
        new(
            "tree-purchase",
            Partway,
            game =>
            {
                RiseAndWait(game);
                // Partway buys PU(1) to PU(6), so this is the next one and still unbought. If that
                // range grows, this node has to move with it, or the click lands on one already
                // owned.
                game.Click(game.Scene.Prestige.Tree.Node(PU(7)));
            }
        )
        {
            SettleSeconds = 0.15,
        },
        new(
            "tree-close",
            Partway,
            game =>
            {
                RiseAndWait(game);
                game.MoveTo(game.Scene.Prestige.Tree.Node(NP(6)).CanvasPosition);
                game.Scroll(20);
            }
        ),
        new(
            "tree-whole",
            Partway,
            game =>
            {
                RiseAndWait(game);
                game.Scene.Prestige.Tree.Zoom.Step(-10);
            }
        ),
        new(
            "tree-node-panel",
            Partway,
            game =>
            {
                RiseAndWait(game);
                var node = game.Scene.Prestige.Tree.Node(NP(6));
                // A phone has no pointer to rest on a node, so a tap has to stand in for the hover
                // there.
                if (game.Host.Phone)
                    game.Click(node);
                else
                    game.Hover(node);
            }
        ),
        new(
            "tree-level-panel",
            Partway,
            game =>
            {
                game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
                game.Click(game.Scene.Prestige.Page.ViewTree);
                // The last of the levels that Partway buys, seen without a rise.
                var node = game.Scene.Prestige.Tree.Node(Level(4));
                if (game.Host.Phone)
                    game.Click(node);
                else
                    game.Hover(node);
            }
        ),
        new(
            "level-choice",
            Partway,
            game =>
            {
                RiseAndWait(game);
                game.Click(game.Scene.Prestige.Tree.Leave);
            }
        ),
    ];

    /// <summary>A player some hours in: a part of every branch bought, and points to spend.</summary>
    static void Partway(GameData save)
    {
        save.Prestige.PrestigePoints = 4_800;
        // The second argument of Range is a count, not an end: Range(2, 3) gives levels 2, 3 and
        // 4. In all this comes to 1 + 3 + 12 + 6 + 4 + 4 + 1 = 31 nodes.
        NodeId[] bought =
        [
            Root,
            .. Enumerable.Range(2, 3).Select(Level),
            .. Enumerable.Range(1, 12).Select(G),
            .. Enumerable.Range(1, 6).Select(PU),
            .. Enumerable.Range(1, 4).Select(NP),
            .. Enumerable.Range(1, 4).Select(A),
            NodeId.MoreShots(1),
        ];
        foreach (var node in bought)
            save.Prestige.SetBought(node);
        // The statistic is a separate figure from the set of bought nodes, so it is taken from the
        // same list to keep the two in step.
        save.Stats.PrestigeUpgradesPurchased = bought.Length;
    }

    /// <summary>
    /// Returns right after the confirming click, with the transition still to play; the
    /// transition's own shot relies on that.
    /// </summary>
    static void Rise(TestGame game)
    {
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Scene.Prestige.Page.Vaultrise);
        game.Click(game.Scene.Prestige.Confirm.Yes);
    }

    /// <summary>Rises, and waits until the door has swung open again.</summary>
    static void RiseAndWait(TestGame game)
    {
        Rise(game);
        game.Wait(1.7);
    }
}
