using System.Runtime.InteropServices;
using System.Text.Json;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.State.Saving;

/// <summary>
/// Reads a save file's content against the layout: every key that it knows must hold a value of its field's type, in
/// the range that play can run on, and other keys are ignored. It learns the layout once and keeps its buffers, so
/// that the check of the file a few seconds after each save makes no garbage.
/// </summary>
sealed class SaveReader
{
    enum Kind
    {
        Flag,
        Whole,
        Single,
        Number,
        Flags,
    }

    readonly record struct Rule(Kind Kind, int Min = 0, int Max = 0, float SingleMin = 0, bool IsPrice = false);

    readonly List<Rule> rules = [];
    readonly Dictionary<string, int> indexOf = new(StringComparer.Ordinal);
    readonly double[] numbers;
    readonly List<bool>[] flags;
    readonly bool[] found;
    readonly FlatJson.Member take;

    public SaveReader()
    {
        SaveLayout.Walk(new Learner(this), new GameData());
        (numbers, found) = (new double[rules.Count], new bool[rules.Count]);
        flags = [.. rules.Select(rule => rule.Kind == Kind.Flags ? new List<bool>() : null!)];
        take = Take;
    }

    /// <exception cref="JsonException">The content is not a save that play can run on.</exception>
    public void Check(byte[] content)
    {
        Array.Clear(found);
        FlatJson.ReadMembers(content, take);
    }

    /// <summary>A new game with the file's values over it.</summary>
    /// <exception cref="JsonException">The content is not a save that play can run on.</exception>
    public GameData Read(byte[] content)
    {
        Check(content);
        var data = new GameData();
        SaveLayout.Walk(new Player(this), data);
        return data;
    }

    void Take(ReadOnlySpan<char> key, JsonElement element)
    {
        if (!indexOf.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var i))
            return;
        var rule = rules[i];
        var sound = (rule.Kind, element.ValueKind) switch
        {
            (Kind.Flag, _) when IsFlag(element) => Keep(i, element.GetBoolean() ? 1 : 0),
            (Kind.Whole, JsonValueKind.Number) when element.TryGetInt32(out var number) => FieldMapper.Accepts(
                number,
                rule.Min,
                rule.Max
            ) && Keep(i, number),
            (Kind.Single, JsonValueKind.Number) when element.TryGetSingle(out var number) => FieldMapper.Accepts(
                number,
                rule.SingleMin
            ) && Keep(i, number),
            (Kind.Number, JsonValueKind.Number) when element.TryGetDouble(out var number) => FieldMapper.Accepts(
                number,
                rule.IsPrice
            ) && Keep(i, number),
            (Kind.Flags, JsonValueKind.Array) => KeepFlags(i, element),
            _ => false,
        };
        if (!sound)
            throw new JsonException($"The value of {key} has the wrong type or is out of range.");
    }

    bool Keep(int i, double value)
    {
        (numbers[i], found[i]) = (value, true);
        return true;
    }

    bool KeepFlags(int i, JsonElement array)
    {
        flags[i].Clear();
        foreach (var element in array.EnumerateArray())
            if (IsFlag(element))
                flags[i].Add(element.GetBoolean());
            else
                return false;
        return found[i] = true;
    }

    static bool IsFlag(JsonElement element) => element.ValueKind is JsonValueKind.True or JsonValueKind.False;

    /// <summary>Takes down each field's key, type and range from a walk of a new game.</summary>
    sealed class Learner(SaveReader reader) : FieldMapper
    {
        protected override bool Flag(string key, bool value) => Learn(key, new(Kind.Flag), value);

        protected override int Whole(string key, int value, int min, int max) =>
            Learn(key, new(Kind.Whole, Min: min, Max: max), value);

        protected override float Single(string key, float value, float min) =>
            Learn(key, new(Kind.Single, SingleMin: min), value);

        protected override double Number(string key, double value, bool isPrice) =>
            Learn(key, new(Kind.Number, IsPrice: isPrice), value);

        protected override void Flags(string key, Flags flags) => Learn(key, new(Kind.Flags), 0);

        T Learn<T>(string key, Rule rule, T value)
        {
            reader.indexOf.Add(key, reader.rules.Count);
            reader.rules.Add(rule);
            return value;
        }
    }

    /// <summary>Gives a new game the values that the file holds, field by field in the same order.</summary>
    sealed class Player(SaveReader reader) : FieldMapper
    {
        int next;

        protected override bool Flag(string key, bool value) => Found() is { } i ? reader.numbers[i] == 1 : value;

        protected override int Whole(string key, int value, int min, int max) =>
            Found() is { } i ? (int)reader.numbers[i] : value;

        protected override float Single(string key, float value, float min) =>
            Found() is { } i ? (float)reader.numbers[i] : value;

        protected override double Number(string key, double value, bool isPrice) =>
            Found() is { } i ? reader.numbers[i] : value;

        protected override void Flags(string key, Flags flags)
        {
            if (Found() is { } i)
                flags.Assign(CollectionsMarshal.AsSpan(reader.flags[i]));
        }

        int? Found() => next++ is var i && reader.found[i] ? i : null;
    }
}
