/*
 * Shows boards one after another on a single sheet and compares the visible nodes with the board's
 * own data, peg positions through Places and buckets by sprite name. Anything left over from the
 * previous board is an extra entry and fails.
 */
using Pegvault.Game.Board.Buckets;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;
using Pegvault.Tools.Shots;

namespace Pegvault.Tests.Tools.Shots;

public class BoardSheetTests
{
    static readonly BoardLibrary Library = new(ContentFolder.Shipped);
    static readonly HashSet<string?> BucketSprites = [.. Enum.GetValues<BucketId>().Select(Bucket.SpriteOf)];

    // Level 1 is the one that the game behind the sheet plays; level 10 has every bucket and turning groups.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void A_cell_shows_its_own_board_and_its_levels_buckets_and_nothing_of_the_game_behind_it(int level)
    {
        var sheet = new BoardSheet(level, new PlainFonts());
        var boards = Library.Level(level);
        // The last board first, then the second, so that each cell follows another.
        foreach (var board in new[] { boards[^1], boards[1] })
        {
            sheet.Show(board);
            var shown = sheet.Stage.Root.VisibleNodes().OfType<Image>().ToList();

            var pegs = shown.Where(image => image.Sprite?.StartsWith("pegs/", StringComparison.Ordinal) == true);
            // A group's pegs are relative to its centre: with the centre at (100, 50), a peg at
            // (10, 0) is expected at (110, 50).
            var expected = board.Pegs.Concat(
                board.Groups.SelectMany(group => group.Pegs.Select(p => group.Centre + p))
            );
            Assert.Equal(Places(expected.Select(sheet.Layer.ToCanvas)), Places(pegs.Select(peg => peg.CanvasPosition)));

            var buckets = shown.Select(image => image.Sprite).Where(BucketSprites.Contains);
            Assert.Equal(LevelTable.Row(level).Buckets.Select(Bucket.SpriteOf).Order(), buckets.Order());
        }
    }

    /// <summary>
    /// Rounds to whole units and sorts, so drawing order does not matter but a doubled peg does.
    /// </summary>
    static string[] Places(IEnumerable<Vector2> points) =>
        [.. points.Select(point => $"{MathF.Round(point.X)},{MathF.Round(point.Y)}").Order()];
}
