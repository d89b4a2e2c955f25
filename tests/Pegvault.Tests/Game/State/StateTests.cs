/*
 * Pins the numbers and structure that a game's state starts from and the arithmetic it must keep.
 * Prices and tree links are compared with literal values, so a change to the tables has to be
 * repeated here. The remaining tests set a few flags, counts or marks and check what follows from
 * them, including at the edge of the int range.
 */
using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.State;

public class StateTests
{
    /// <summary>
    /// Compared without tolerance. Outside the Regular row, auto is upgrade times 1.6 and plusOne
    /// is upgrade times 2.4, both factors in single precision: 62.5 gives 100.00000149011612, not
    /// 100. The products themselves must be doubles, as 4.8e38 is beyond a float.
    /// </summary>
    [Theory]
    [InlineData(BallKind.Regular, 1, 5, 10, 30)]
    [InlineData(BallKind.Red, 12.5, 62.5, 100.00000149011612, 150.00000596046448)]
    [InlineData(BallKind.Lime, 225216554379210.78, 5.85e16, 9.360000139474869e16, 1.4040000557899475e17)]
    [InlineData(BallKind.Golden, 5972696327905867d, 7.000000096305676e18, 1.120000032098209e19, 1.6800000898705654e19)]
    [InlineData(
        BallKind.Rainbow,
        3.4435261480082e30,
        1.2499999917269766e36,
        2.0000000165654847e36,
        3.0000000993540325e36
    )]
    [InlineData(BallKind.Glitchy, 1.2631578947368422e33, 3e38, 4.8000000715255736e38, 7.200000286102295e38)]
    public void Starting_values_are_exact(BallKind kind, double gold, double upgrade, double auto, double plusOne)
    {
        var ball = new BallUpgrades()[kind];
        Assert.Equal((gold, upgrade, auto, plusOne), (ball.Gold, ball.UpgradePrice, ball.AutoPrice, ball.Pluss1Price));
    }

    [Fact]
    public void The_tree_holds_every_node_but_NP35_each_after_its_parents()
    {
        var nodes = PrestigeTree.Nodes;
        Assert.Equal(NodeId.All.Except([NodeId.NP(35)]), nodes.Select(node => node.Id));
        Assert.Equal(Enumerable.Range(0, 177), NodeId.All.Select(node => node.Index));
        // Parents come earlier in the list, so the tree has no cycles and one pass in order meets
        // each parent before its children.
        Assert.All(nodes, node => Assert.All(node.Parents, parent => Assert.True(parent.Index < node.Id.Index)));
        Assert.Equal(
            "G12 G51 PU12 PU44 NP15 NP17 NP24 NP33 A6",
            string.Join(' ', nodes.Where(node => node.Parents.Count > 1).Select(node => node.Id))
        );
        // These are the end nodes, which are no other node's parent.
        Assert.Equal(
            "L10 G19 G26 G30 G35 G51 PU16 PU20 PU24 PU28 PU44 NP16 NP25 NP34 A10 A17 A21 A28 A33 MS4",
            string.Join(' ', nodes.Select(node => node.Id).Except(nodes.SelectMany(node => node.Parents)))
        );
        // Parent links per branch, with branches in order of first appearance; the first has none.
        Assert.Equal(
            [0, 9, 54, 47, 38, 34, 4],
            nodes.GroupBy(node => node.Id.Branch).Select(branch => branch.Sum(node => node.Parents.Count))
        );
    }

    /// <summary>
    /// Against the row before it, the last drops 8 and 15 and adds 25: rainbow falls from 3 to 0,
    /// fewest stays at 3 and bound rises to 5.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 0, 0)]
    [InlineData(new[] { 8, 17 }, 2, 2, 2)]
    [InlineData(new[] { 8, 15, 17, 24 }, 3, 3, 3)]
    [InlineData(new[] { 17, 24, 25 }, 0, 3, 5)]
    public void The_unsaved_values_of_the_tree_follow_from_its_flags(int[] bought, int rainbow, int fewest, int bound)
    {
        var tree = new PrestigeState();
        foreach (var number in bought)
            tree.SetBought(NodeId.NP(number));
        Assert.Equal((rainbow, fewest, bound), (tree.RainbowPegIncrease, tree.BombBallBalls1, tree.BombBallBalls2));
    }

    /// <summary>
    /// A sum above int.MaxValue stops there and the rest goes to the overflow: three of the 10
    /// points fit in the second row, leaving 7. Tally stops at the same limit.
    /// </summary>
    [Theory]
    [InlineData(-500, 20, -480, 0)]
    [InlineData(int.MaxValue - 3, 10, int.MaxValue, 7)]
    [InlineData(0, int.MaxValue + 1_000L, int.MaxValue, 1_000)]
    public void Counts_never_wrap(int before, long gain, int after, float overflow)
    {
        var tree = new PrestigeState { PrestigePoints = before };
        tree.AddPrestigePoints(gain);
        Assert.Equal((after, overflow), (tree.PrestigePoints, tree.PrestigePointsOverFlow));
        Assert.Equal(after, new Tally(before) + gain);
    }

    [Fact]
    public void No_two_boards_share_a_cleared_mark()
    {
        var preferences = new Preferences(new MemoryFileStore(), new(), new MemoryLog());
        var marks = new ClearedMarks(preferences);
        foreach (var level in LevelTable.All)
        {
            for (var board = 0; board < level.Boards; board++)
            {
                // Each mark is read before it is set, so a key shared with an earlier board would
                // already be true.
                Assert.False(marks[level.Number, board]);
                marks[level.Number, board] = true;
            }
        }
        marks.ResetLevel(10);
        // Resetting level 10 must clear clear100 but spare clear10 and clear210, whose names
        // contain the same digits.
        Assert.Equal([1, 1, 0], new[] { "clear10", "clear210", "clear100" }.Select(key => preferences.GetInt(key)));
    }
}
