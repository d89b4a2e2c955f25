using System.Runtime.InteropServices;
using System.Text.Json;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.State.Saving;

/// <summary>
/// Writes a record as the content of its file, into a buffer that it keeps: the periodic save writes the same keys
/// every few seconds, and makes no garbage of them.
/// </summary>
sealed class SaveWriter : FieldMapper
{
    readonly FlatJson.KeptWriter file = new();
    readonly Action<Utf8JsonWriter> walk;
    Utf8JsonWriter? writer;
    GameData? data;

    public SaveWriter() =>
        walk = into =>
        {
            writer = into;
            SaveLayout.Walk(this, data!);
        };

    /// <summary>The file's content, good until the next write.</summary>
    public ReadOnlySpan<byte> Write(GameData record)
    {
        data = record;
        return file.Write(walk);
    }

    protected override bool Flag(string key, bool value)
    {
        writer!.WriteBoolean(key, value);
        return value;
    }

    protected override int Whole(string key, int value, int min, int max)
    {
        writer!.WriteNumber(key, value);
        return value;
    }

    protected override float Single(string key, float value, float min)
    {
        writer!.WriteNumber(key, value);
        return value;
    }

    protected override double Number(string key, double value, bool isPrice)
    {
        writer!.WriteNumber(key, value);
        return value;
    }

    protected override void Flags(string key, Flags flags)
    {
        writer!.WriteStartArray(key);
        foreach (var flag in flags.Values)
            writer!.WriteBooleanValue(flag);
        writer!.WriteEndArray();
    }
}

/// <summary>
/// Copies the saved values of one record into another: a walk of the first takes them down in order, and a walk of the
/// second gives them back in the same order, each one only where play can run on it. Both keep their lists.
/// </summary>
sealed class RecordCopy
{
    readonly List<double> numbers = [];
    readonly List<bool> flags = [];
    readonly Recorder recorder;
    readonly Player player;

    public RecordCopy() => (recorder, player) = (new(this), new(this));

    public void Copy(GameData from, GameData to)
    {
        numbers.Clear();
        flags.Clear();
        SaveLayout.Walk(recorder, from);
        (player.NumberAt, player.FlagAt) = (0, 0);
        SaveLayout.Walk(player, to);
    }

    sealed class Recorder(RecordCopy copy) : FieldMapper
    {
        protected override bool Flag(string key, bool value) => Keep(value ? 1 : 0) == 1;

        protected override int Whole(string key, int value, int min, int max) => (int)Keep(value);

        protected override float Single(string key, float value, float min) => (float)Keep(value);

        protected override double Number(string key, double value, bool isPrice) => Keep(value);

        protected override void Flags(string key, Flags flags)
        {
            copy.numbers.Add(flags.Values.Length);
            foreach (var flag in flags.Values)
                copy.flags.Add(flag);
        }

        double Keep(double value)
        {
            copy.numbers.Add(value);
            return value;
        }
    }

    // A value that the other record holds but play could not run on is passed over, and this record keeps its own.
    sealed class Player(RecordCopy copy) : FieldMapper
    {
        public int NumberAt { get; set; }
        public int FlagAt { get; set; }

        protected override bool Flag(string key, bool value) => Next() == 1;

        protected override int Whole(string key, int value, int min, int max) =>
            Next() is var other && Accepts((int)other, min, max) ? (int)other : value;

        protected override float Single(string key, float value, float min) =>
            (float)Next() is var other && Accepts(other, min) ? other : value;

        protected override double Number(string key, double value, bool isPrice) =>
            Next() is var other && Accepts(other, isPrice) ? other : value;

        protected override void Flags(string key, Flags flags)
        {
            var count = (int)Next();
            flags.Assign(CollectionsMarshal.AsSpan(copy.flags).Slice(FlagAt, count));
            FlagAt += count;
        }

        double Next() => copy.numbers[NumberAt++];
    }
}
