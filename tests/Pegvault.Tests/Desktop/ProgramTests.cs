/*
 * Tries the start-up check that stops two copies of the game from sharing a save folder. TryHold
 * has three outcomes here: true with a hold, true with no hold but a reason, or false with
 * neither. Each test works in its own temporary folder, which Dispose deletes afterwards.
 */
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_start_that_can_lock_nothing_plays_on_and_says_that_nothing_guards_its_folder()
    {
        // Something other than a file stands where the lock file goes.
        Directory.CreateDirectory(Path.Combine(folder.FullName, FolderLock.FileName));

        Assert.True(Pegvault.Desktop.Program.TryHold(folder.FullName, out var hold, out var unguarded));
        Assert.Null(hold);
        Assert.NotNull(unguarded);
        Assert.StartsWith(Path.Combine(folder.FullName, FolderLock.FileName) + " cannot be locked (", unguarded);
        Assert.EndsWith("so nothing keeps a second copy of the game from playing on the same save.", unguarded);
    }

    [Fact]
    public void A_start_on_a_folder_that_another_holds_leaves_and_one_on_a_free_folder_holds_it_quietly()
    {
        Assert.True(Pegvault.Desktop.Program.TryHold(folder.FullName, out var first, out var unguarded));
        // The hold must outlast the second try, or the folder would be free again, and must end
        // before Dispose deletes the folder with the lock file in it.
        using (first)
        {
            Assert.NotNull(first);
            Assert.Null(unguarded);
            Assert.False(Pegvault.Desktop.Program.TryHold(folder.FullName, out var second, out unguarded));
            Assert.Null(second);
            Assert.Null(unguarded);
        }
    }
}
