namespace Pegvault.Platform.Storage;

/// <summary>A folder on the disk, which is created by the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>A program's folder in the user's local application data, whether or not that exists yet.</summary>
    public static string DataFolder(string program) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            program
        );

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);
}
