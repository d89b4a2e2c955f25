/*
 * Checks the shipped boards level by level: their number against the level table, their layouts
 * against BoardRules, and their names against each other across the whole game.
 */
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Board;

public class BoardLibraryTests
{
    static readonly BoardLibrary Library = new(ContentFolder.Shipped);

    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_has_all_its_boards_and_each_keeps_the_rules(int level)
    {
        var row = LevelTable.Row(level);
        var boards = Library.Level(level);

        Assert.Equal(row.Boards, boards.Count);
        Assert.Empty(boards.SelectMany(board => BoardRules.BrokenBy(board, row)));
        // One board with a turning group and one with a bar are enough for a level, and they need
        // not be the same board.
        Assert.Contains(boards, board => board.Groups.Count > 0);
        Assert.Contains(boards, board => board.Bars.Count > 0);
    }

    [Fact]
    public void Every_board_of_the_game_has_a_name_of_its_own()
    {
        var names = LevelTable.All.SelectMany(row => Library.Level(row.Number)).Select(board => board.Name);

        Assert.Empty(names.GroupBy(name => name).Where(group => group.Count() > 1).Select(group => group.Key));
    }
}
