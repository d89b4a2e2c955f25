namespace Pegvault.Game.State;

/// <summary>A fixed number of flags, numbered from <paramref name="first"/>.</summary>
public sealed class Flags(int count, int first = 0)
{
    readonly bool[] flags = new bool[count];

    public bool this[int number]
    {
        get => flags[number - first];
        set => flags[number - first] = value;
    }

    public int CountSet => flags.Count(flag => flag);

    public bool[] ToArray() => [.. flags];

    /// <summary>The flags in order, from the first.</summary>
    public ReadOnlySpan<bool> Values => flags;

    /// <summary>Takes the values in order. Missing ones are false, and surplus ones are dropped.</summary>
    public void Assign(ReadOnlySpan<bool> values)
    {
        for (var i = 0; i < flags.Length; i++)
            flags[i] = i < values.Length && values[i];
    }

    public void Clear() => Array.Clear(flags);
}
