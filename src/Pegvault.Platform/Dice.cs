namespace Pegvault.Platform;

/// <summary>The game's random numbers. One seed gives one sequence on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; min if they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    /// <summary>A real number between the two bounds, both of which can come up.</summary>
    public float Range(float min, float max) => min + (max - min) * ((float)(Next() >> 40) / FloatSteps);

    /// <summary>A whole number of the range that differs from <paramref name="previous"/>.</summary>
    public int RangeExcept(int min, int max, int previous)
    {
        int drawn;
        do drawn = Range(min, max);
        while (drawn == previous && max - min > 1);
        return drawn;
    }

    /// <summary>Whether a whole number from 0 to 99 falls below the percentage.</summary>
    public bool Chance(int percent) => Range(0, 100) < percent;

    /// <summary>Whether a real number from 0 to 100 falls below the percentage.</summary>
    public bool Chance(float percent) => Range(0f, 100f) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A vector of length 1 at any angle.</summary>
    public Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new(cos, sin);
    }

    // SplitMix64.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
