using System.Text;

namespace Pegvault.Platform.Storage;

public enum FileOperation
{
    Read,
    Write,
    Move,
}

/// <summary>Files that never reach the disk, for games that must leave no trace and for rehearsing failures.</summary>
public sealed class MemoryFileStore : IFileStore
{
    readonly Dictionary<string, byte[]> files = [];

    /// <summary>Asked before each operation, with the file that it reads or changes. A failed write leaves half a file.</summary>
    public Func<FileOperation, string, bool> Fails { get; set; } = (_, _) => false;

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name)
    {
        Attempt(FileOperation.Read, name);
        return [.. Content(name)];
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (Fails(FileOperation.Write, name))
        {
            files[name] = content[..(content.Length / 2)].ToArray();
            throw Failure(FileOperation.Write, name);
        }
        files[name] = [.. content];
    }

    public void Move(string from, string to)
    {
        Attempt(FileOperation.Move, to);
        files[to] = Content(from);
        files.Remove(from);
    }

    /// <summary>A file's text, reached from outside the game: this never fails on purpose.</summary>
    public string this[string name]
    {
        get => Encoding.UTF8.GetString(Content(name));
        set => files[name] = Encoding.UTF8.GetBytes(value);
    }

    public void Delete(string name) => files.Remove(name);

    byte[] Content(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    static IOException Failure(FileOperation operation, string name) => new($"{operation} of {name} failed.");

    void Attempt(FileOperation operation, string name)
    {
        if (Fails(operation, name))
            throw Failure(operation, name);
    }
}
