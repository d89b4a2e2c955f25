namespace Pegvault.Game.State.Saving;

/// <summary>One key of the save file.</summary>
/// <param name="Value">A double, float, int, bool or bool array.</param>
/// <param name="Accepts">Whether play can run on a value of that type.</param>
public readonly record struct SaveField(string Key, object Value, Func<object, bool> Accepts);

/// <summary>Shows each value to a function as a field, and returns that function's answer as the new value.</summary>
sealed class FieldMapper(Func<SaveField, object> map)
{
    // Rounding stops a price under this from ever growing, and buying Max at it would never end.
    const double LowestPrice = 4;

    public bool Map(string key, bool value) => Map(key, value, _ => true);

    public int Map(string key, int value, int min = int.MinValue, int max = int.MaxValue) =>
        Map(key, value, number => number >= min && number <= max);

    public Tally Map(string key, Tally value) => new(Map(key, value.Value));

    public float Map(string key, float value, float min = float.MinValue) =>
        Map(key, value, number => float.IsFinite(number) && number >= min);

    public double Map(string key, double value) => Map(key, value, double.IsFinite);

    public void Map(string key, Flags flags) => flags.Assign(Map(key, flags.ToArray(), _ => true));

    /// <summary>A price that grows with each purchase. The shop copes with one of 0 or below.</summary>
    public double MapPrice(string key, double value) =>
        Map(key, value, price => double.IsFinite(price) && price is <= 0 or >= LowestPrice);

    T Map<T>(string key, T value, Func<T, bool> accepts)
        where T : notnull => (T)map(new(key, value, other => accepts((T)other)));
}
