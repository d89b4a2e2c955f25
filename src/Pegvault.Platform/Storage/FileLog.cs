namespace Pegvault.Platform.Storage;

/// <summary>The debug log of the latest start. Where the file cannot be written, the lines go to standard error.</summary>
public sealed class FileLog : ILog
{
    public const string FileName = "log.txt";

    readonly string folder;
    bool started;

    public FileLog(string folder)
    {
        this.folder = folder;
        Append("");
    }

    public void Write(LogLevel level, string message) =>
        Append(string.Concat(message.ReplaceLineEndings("\n").Split('\n').Select(line => $"[{level}] {line}\n")));

    void Append(string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var file = new StreamWriter(Path.Combine(folder, FileName), append: started);
            file.Write(text);
            started = true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Console.Error.Write(text);
        }
    }
}
