namespace Pegvault.Platform.Storage;

/// <summary>
/// A hold on a folder that one process at a time can have: the system's own lock on a file in the folder, which it
/// lets go of when the process ends, however it ends, so that no hold outlives its holder. The file itself stays.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the system says of a file that another holds: "would block" on Linux and on macOS, a sharing violation or a
    // lock violation on Windows.
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMacOS = 35;
    const int SharingViolation = 32;
    const int LockViolation = 33;

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Holds the folder, creating it if need be, or gives nothing if another holds it. The lock file is the one thing
    /// of the folder that is touched, and it is opened without being read, written or truncated. Where no lock can be
    /// had on it (the folder cannot hold the file, or something other than a file stands in its place), that is a file
    /// failure (<see cref="FileStores.IsFileFailure"/>).
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // With nothing shared, .NET takes the system's lock on the whole file: flock on Unix, a share mode on Windows.
            // The lock needs no right to write, so a lock file that has been made read-only or immutable guards as well.
            return new(
                new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
            );
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    static bool IsHeldElsewhere(IOException failure) =>
        OperatingSystem.IsWindows() ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
        : OperatingSystem.IsMacOS() ? failure.HResult == WouldBlockOnMacOS
        : failure.HResult == WouldBlockOnLinux;
}
