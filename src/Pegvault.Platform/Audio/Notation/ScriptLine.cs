using System.Globalization;
using Pegvault.Platform.Storage;

namespace Pegvault.Platform.Audio.Notation;

/// <summary>A line of a sound file: a keyword, words and <c>name=value</c> options, and the lines indented under it.</summary>
public sealed class ScriptLine
{
    readonly string file;
    readonly int number;
    readonly List<string> words = [];
    readonly Dictionary<string, string> unread = [];
    readonly List<ScriptLine> children = [];

    ScriptLine(string file, int number, string[] tokens)
    {
        (this.file, this.number, Keyword) = (file, number, tokens[0]);
        foreach (var token in tokens.Skip(1))
        {
            if (token.Split('=') is not [var name, var value])
                words.Add(token);
            else if (!unread.TryAdd(name, value))
                throw Mistake($"'{name}' is given twice");
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words => words;

    public IReadOnlyList<ScriptLine> Children => children;

    /// <summary>The first word after the keyword.</summary>
    public string Name => words is [var first, ..] ? first : throw Mistake($"something must follow '{Keyword}'");

    /// <summary>Hands over each line that is not indented, then objects to any option that was not asked for.</summary>
    public static void ReadAll(string file, string text, Action<ScriptLine> read)
    {
        var blocks = new List<ScriptLine>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var tokens = raw.Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;
            var indented = char.IsWhiteSpace(raw[0]) && blocks.Count > 0;
            (indented ? blocks[^1].children : blocks).Add(new(file, index + 1, tokens));
        }
        blocks.ForEach(read);
        foreach (var line in blocks.SelectMany(block => block.children.Prepend(block)))
        {
            if (line.unread.Count > 0)
                throw line.Mistake($"unknown option '{line.unread.Keys.First()}'");
        }
    }

    /// <summary>Takes an option's value, which must lie between the bounds. Without a fallback the option is required.</summary>
    public float Option(string name, float min, float max, float? fallback = null) =>
        unread.Remove(name, out var text) ? Number(text, min, max) : fallback ?? throw Mistake($"'{name}=' is missing");

    /// <summary>Takes an option in decibels and gives it as a factor.</summary>
    public float Gain(string name) => Decibels.ToGain(Option(name, -80, 20, 0));

    public float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Mistake(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw Mistake($"unknown {kind} '{name}'");

    /// <summary>Enters something under this line's name, which must be new.</summary>
    public void Define<T>(Dictionary<string, T> known, T value)
    {
        if (!known.TryAdd(Name, value))
            throw Mistake($"'{Name}' is defined twice");
    }

    public ContentException UnknownKeyword() => Mistake($"unknown keyword '{Keyword}'");

    public ContentException Mistake(string problem) => new(file, number, problem);
}
