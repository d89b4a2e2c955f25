/*
 * Checks that FolderLock lets one holder at a time have a folder, within this process and against
 * another one. TryTake returns a lock or null, and disposing the lock frees the folder. Each test
 * works under a temporary directory of its own, which Dispose removes.
 */
using System.Diagnostics;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Platform.Storage;

public sealed class FolderLockTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Neither level exists at first, so the first test also needs TryTake to create the folder.
    /// </summary>
    string Folder => Path.Combine(root.FullName, "share", "Pegvault");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        var first = FolderLock.TryTake(Folder);
        Assert.NotNull(first);
        var file = new FileInfo(Path.Combine(Folder, FolderLock.FileName));
        var created = file.LastWriteTimeUtc;

        Assert.Null(FolderLock.TryTake(Folder));
        // FileInfo caches what it has read, so without Refresh the comparison would use old
        // values. A refused attempt must neither write to the file nor touch its time.
        file.Refresh();
        Assert.Equal((0L, created), (file.Length, file.LastWriteTimeUtc));

        first.Dispose();
        using var next = FolderLock.TryTake(Folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Another_process_holds_the_folder_until_it_is_killed()
    {
        Directory.CreateDirectory(Folder);
        // The system's own tool takes the same lock and holds it, itself alone, for as long as it lives.
        using var holder = Process.Start(
            "flock",
            ["--close", Path.Combine(Folder, FolderLock.FileName), "sleep", "60"]
        );
        var deadline = Stopwatch.StartNew();
        // Success here means that the tool has not locked the file yet. The lock is given back at
        // once, or the tool could not get it either, and the deadline ends the loop if it never
        // does.
        while (FolderLock.TryTake(Folder) is { } taken)
        {
            taken.Dispose();
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(20), "the other process never took the lock");
            Thread.Sleep(20);
        }

        holder.Kill(entireProcessTree: true);
        // Kill does not wait for the process to end, and the lock is held until it has.
        holder.WaitForExit();
        using var after = FolderLock.TryTake(Folder);
        Assert.NotNull(after);
    }

    [Fact]
    public void A_read_only_lock_file_still_lets_one_holder_at_a_time()
    {
        var path = Path.Combine(Folder, FolderLock.FileName);
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(path, []);
        if (OperatingSystem.IsWindows())
            File.SetAttributes(path, FileAttributes.ReadOnly);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using var first = FolderLock.TryTake(Folder);
        Assert.NotNull(first);
        Assert.Null(FolderLock.TryTake(Folder));
    }
}
