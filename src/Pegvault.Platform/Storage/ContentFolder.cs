namespace Pegvault.Platform.Storage;

/// <summary>The read-only files that ship with the game. Paths are relative and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder beside the program, wherever the program was started from.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    /// <summary>The paths of the matching files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern) =>
        [
            .. Directory
                .EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
}

/// <summary>A mistake in a content file, reported with the file's name and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
