namespace Pegvault.Platform.Storage;

/// <summary>One folder of files that the game writes. See <see cref="FileStores.IsFileFailure"/> for what may be thrown.</summary>
public interface IFileStore
{
    /// <summary>The file's full path, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once its content is on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, replacing any that has the new name.</summary>
    void Move(string from, string to);
}

public static class FileStores
{
    /// <summary>Writes so that a crash at any moment leaves either the old content or the new.</summary>
    public static void WriteAtomically(this IFileStore files, string name, ReadOnlySpan<byte> content)
    {
        var temporary = name + ".tmp";
        files.Write(temporary, content);
        files.Move(temporary, name);
    }

    /// <summary>Whether this is the disk refusing, which play outlives, and not a fault in the program.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
