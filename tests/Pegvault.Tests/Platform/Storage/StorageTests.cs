/*
 * Checks Preferences on a file store in memory and FileLog in a real temporary folder. Calling
 * Open again on the same files stands for a new start of the game, which sees just what was
 * written. The Fails hook of the store decides for each operation whether it fails, and the
 * scheduler moves on only when a test ticks it.
 */
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Storage;

public class StorageTests
{
    readonly MemoryFileStore files = new();
    readonly Scheduler scheduler = new();
    readonly MemoryLog log = new();

    Preferences Open() => new(files, scheduler, log);

    [Fact]
    public void Preferences_reach_the_disk_within_a_second_in_one_write()
    {
        var writes = 0;
        // The count goes up for writes only, since && skips it for other operations. A second
        // write would fail as well as be counted.
        files.Fails = (operation, _) => operation == FileOperation.Write && ++writes > 1;
        var preferences = Open();
        preferences.Set("count", 3);
        preferences.Set("volume", 0.3f);
        preferences.Set("stamp", "12:00+02:00");
        for (var i = 0; i < Scheduler.TicksPerSecond; i++)
            scheduler.Tick();
        preferences.Flush();

        var reopened = Open();
        Assert.Equal(
            (3, 0.3f, "12:00+02:00"),
            (reopened.GetInt("count"), reopened.GetFloat("volume"), reopened.GetText("stamp"))
        );
        Assert.Equal(1, writes);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_preferences_and_is_made_good_by_the_next_flush()
    {
        files[Preferences.FileName] = """{"count": 1}""";
        var preferences = Open();
        preferences.DeleteAll();
        files.Fails = (operation, _) => operation == FileOperation.Write;
        preferences.Flush();
        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
        // A second Preferences reads the old value, so the failed write has not damaged the file.
        // The first one must still know that it has something to save, as the next Flush follows
        // without a new change.
        Assert.Equal(1, Open().GetInt("count"));

        files.Fails = (_, _) => false;
        preferences.Flush();
        Assert.False(Open().HasKey("count"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"language": "2"}""")]
    [InlineData("""{"language": true}""")]
    [InlineData("""{"language": 2.5}""")]
    [InlineData("""{"language": 9}""")]
    [InlineData("""{"language": 1e999}""")]
    public void An_unusable_preference_reads_as_missing(string json)
    {
        files[Preferences.FileName] = json;
        // The range 1 to 8 rules out 9. The other cases are an empty file, a root that is no
        // object, a wrong type, a fraction and a number too large for an int.
        Assert.Null(Open().GetInt("language", 1, 8));
    }

    [Fact]
    public void The_log_holds_the_latest_start_with_a_level_on_each_line()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            new FileLog(folder.FullName).Write(LogLevel.Error, "earlier");
            // A new FileLog starts the file afresh, so "earlier" is gone, and a message of two
            // lines gets its level on both.
            new FileLog(folder.FullName).Write(LogLevel.Warning, "one\ntwo");
            Assert.Equal(
                ["[Warning] one", "[Warning] two"],
                File.ReadAllLines(Path.Combine(folder.FullName, "log.txt"))
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
