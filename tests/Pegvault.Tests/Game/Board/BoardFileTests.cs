/*
 * Checks that a mistake in a content file stops the game's loading with a message naming the file
 * and line. Each test works on its own copy of four content folders in a temporary directory:
 * Break puts a bad line into a board file there, and GameContent.Load then reads that copy.
 * Disposing deletes the directory, so the shipped files are never changed.
 */
using Pegvault.Game.Scene;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Board;

/// <summary>The game's own files, read as the game reads them when it loads.</summary>
public sealed class BoardFileTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pegvault-content-").FullName;

    public BoardFileTests()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var folder in new[] { "boards", "sounds", "tree", "links" })
        foreach (var file in Directory.EnumerateFiles(Path.Combine(shipped, folder), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(7, "  squiggle 0,0", "unknown command 'squiggle'")]
    [InlineData(10, "  at 600,0: pegs 0,0", "a peg at 600,0 is outside")]
    [InlineData(2, "  circle 0,0", "'circle' takes 2")]
    public void A_mistake_in_any_board_file_stops_the_loading_with_the_file_and_the_line(
        int level,
        string mistake,
        string report
    )
    {
        var (file, line) = Break(level, mistake);

        var failure = Assert.Throws<ContentException>(() => GameContent.Load(new ContentFolder(root)));

        Assert.StartsWith($"{file}:{line}: {report}", failure.Message);
    }

    [Fact]
    public void Of_several_broken_files_the_first_is_reported_however_the_reading_is_shared_out()
    {
        // The files are broken out of order, so reporting level 4 can't come from the order of
        // breaking.
        foreach (var level in new[] { 9, 4, 6 })
            Break(level, "  squiggle 0,0");

        var failure = Assert.Throws<ContentException>(() => GameContent.Load(new ContentFolder(root)));

        Assert.StartsWith("boards/level-04.txt:", failure.Message);
    }

    /// <summary>Puts a mistake into the middle of the file's last board, after its name, and tells where.</summary>
    (string File, int Line) Break(int level, string mistake)
    {
        var file = $"boards/level-{level:00}.txt";
        var lines = File.ReadAllLines(Path.Combine(root, file)).ToList();
        var at = lines.FindLastIndex(line => line.StartsWith("board ", StringComparison.Ordinal)) + 1;
        lines.Insert(at, mistake);
        File.WriteAllLines(Path.Combine(root, file), lines);
        return (file, at + 1);
    }
}
