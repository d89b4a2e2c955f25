namespace Pegvault.Platform.Storage;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>The debug log. Nothing in it is shown to the player.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

public sealed class MemoryLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
