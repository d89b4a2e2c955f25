using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pegvault.Game.State.Saving;

/// <summary>One key of the save file.</summary>
/// <param name="Value">A double, float, int, bool or bool array.</param>
/// <param name="Accepts">Whether play can run on a value of that type.</param>
public readonly record struct SaveField(string Key, object Value, Func<object, bool> Accepts);

/// <summary>
/// Walks every saved value of a record in the file's order, and sets each to what the walk gives back for it. Each
/// kind of walk is a class of its own. A walk that is kept and used again allocates nothing: the keys that the layout
/// puts together are written into a buffer and looked up among those seen before.
/// </summary>
abstract class FieldMapper
{
    // Rounding stops a price under this from ever growing, and buying Max at it would never end.
    const double LowestPrice = 4;

    readonly char[] key = new char[128];
    readonly HashSet<string> keys = new(StringComparer.Ordinal);
    int keyLength;

    public bool Map([InterpolatedStringHandlerArgument("")] SaveKey key, bool value) => Flag(key.Text, value);

    public int Map(
        [InterpolatedStringHandlerArgument("")] SaveKey key,
        int value,
        int min = int.MinValue,
        int max = int.MaxValue
    ) => Whole(key.Text, value, min, max);

    public Tally Map([InterpolatedStringHandlerArgument("")] SaveKey key, Tally value) =>
        new(Whole(key.Text, value.Value, int.MinValue, int.MaxValue));

    public float Map([InterpolatedStringHandlerArgument("")] SaveKey key, float value, float min = float.MinValue) =>
        Single(key.Text, value, min);

    public double Map([InterpolatedStringHandlerArgument("")] SaveKey key, double value) =>
        Number(key.Text, value, isPrice: false);

    public void Map([InterpolatedStringHandlerArgument("")] SaveKey key, Flags flags) => Flags(key.Text, flags);

    /// <summary>A price that grows with each purchase. The shop copes with one of 0 or below.</summary>
    public double MapPrice([InterpolatedStringHandlerArgument("")] SaveKey key, double value) =>
        Number(key.Text, value, isPrice: true);

    protected abstract bool Flag(string key, bool value);

    protected abstract int Whole(string key, int value, int min, int max);

    protected abstract float Single(string key, float value, float min);

    protected abstract double Number(string key, double value, bool isPrice);

    protected abstract void Flags(string key, Flags flags);

    internal static bool Accepts(int value, int min, int max) => value >= min && value <= max;

    internal static bool Accepts(float value, float min) => float.IsFinite(value) && value >= min;

    internal static bool Accepts(double value, bool isPrice) =>
        double.IsFinite(value) && (!isPrice || value is <= 0 or >= LowestPrice);

    internal void BeginKey() => keyLength = 0;

    internal void AppendKey(ReadOnlySpan<char> part)
    {
        part.CopyTo(key.AsSpan(keyLength));
        keyLength += part.Length;
    }

    internal void AppendKey(int number)
    {
        number.TryFormat(key.AsSpan(keyLength), out var written, default, CultureInfo.InvariantCulture);
        keyLength += written;
    }

    internal void AppendKey(BallKind kind)
    {
        Enum.TryFormat(kind, key.AsSpan(keyLength), out var written);
        keyLength += written;
    }

    internal string WrittenKey()
    {
        var written = key.AsSpan(0, keyLength);
        if (keys.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(written, out var known))
            return known;
        var fresh = new string(written);
        keys.Add(fresh);
        return fresh;
    }
}

/// <summary>A key of the save file: a constant, or put together by the layout into its walk's buffer.</summary>
[InterpolatedStringHandler]
ref struct SaveKey
{
    readonly FieldMapper? walk;
    readonly string? constant;

    public SaveKey(int literalLength, int formattedCount, FieldMapper walk)
    {
        this.walk = walk;
        walk.BeginKey();
    }

    SaveKey(string constant) => this.constant = constant;

    public static implicit operator SaveKey(string constant) => new(constant);

    public readonly string Text => constant ?? walk!.WrittenKey();

    public readonly void AppendLiteral(string part) => walk!.AppendKey(part);

    public readonly void AppendFormatted(string part) => walk!.AppendKey(part);

    public readonly void AppendFormatted(int number) => walk!.AppendKey(number);

    public readonly void AppendFormatted(BallKind kind) => walk!.AppendKey(kind);
}

/// <summary>Shows each value to a function as a field, and returns that function's answer as the new value.</summary>
sealed class FunctionMapper(Func<SaveField, object> map) : FieldMapper
{
    protected override bool Flag(string key, bool value) => Map(key, value, static _ => true);

    protected override int Whole(string key, int value, int min, int max) =>
        Map(key, value, number => Accepts(number, min, max));

    protected override float Single(string key, float value, float min) =>
        Map(key, value, number => Accepts(number, min));

    protected override double Number(string key, double value, bool isPrice) =>
        Map(
            key,
            value,
            isPrice ? static price => Accepts(price, isPrice: true) : static number => Accepts(number, false)
        );

    protected override void Flags(string key, Flags flags) => flags.Assign(Map(key, flags.ToArray(), static _ => true));

    T Map<T>(string key, T value, Func<T, bool> accepts)
        where T : notnull => (T)map(new(key, value, other => accepts((T)other)));
}
