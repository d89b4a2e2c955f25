namespace Pegvault.Tools;

sealed class UsageException(string problem) : Exception(problem);

/// <summary>A command's words. The command takes out its options, and what remains are names.</summary>
sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public T Option<T>(string name, T fallback, Func<string, T> parse)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return fallback;
        try
        {
            var value = parse(words[index + 1]);
            words.RemoveRange(index, 2);
            return value;
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException)
        {
            throw new UsageException($"{name} needs a value of the form shown below.");
        }
    }

    /// <summary>The items whose names begin with one of the remaining words, or all of them if none remain.</summary>
    public IReadOnlyList<T> Choose<T>(IEnumerable<T> items, Func<T, string> nameOf)
    {
        var chosen = items.Where(item => words.Count == 0 || words.Any(word => Matches(item, word))).ToList();
        return words.Find(word => !chosen.Any(item => Matches(item, word))) is { } unknown
            ? throw new UsageException(
                $"Nothing is called '{unknown}'. There are: {string.Join(' ', items.Select(nameOf))}"
            )
            : chosen;

        bool Matches(T item, string word) => nameOf(item).StartsWith(word, StringComparison.Ordinal);
    }
}
