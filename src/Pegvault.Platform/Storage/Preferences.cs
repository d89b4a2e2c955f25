/*
 * Keeps keys and their values in memory, loaded once by the constructor from a JSON object in the
 * file store. Getters look only at that map; Set and DeleteAll change it at once, mark it changed
 * and see that a delayed Flush is under way. Flush saves the whole map and drops the mark only
 * when the write succeeds. Changes made within the delay reach the disk at quit only if the owner
 * calls Flush.
 */
using System.Text.Json;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Storage;

/// <summary>Numbers and texts that outlast a launch. A value of the wrong type or out of range reads as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    // Gathers a slider's drag, or a reset of many keys, into few writes.
    const float FlushDelay = 0.5f;

    /// <summary>
    /// Holds only strings and doubles: both number overloads of Set widen to double, as ReadValue
    /// does, so Number needs to test for one type.
    /// </summary>
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly IFileStore files;
    readonly Scheduler scheduler;
    readonly ILog log;
    Routine? pendingFlush;
    bool changed;

    // Kept, since the file is written again every few seconds while the game plays.
    readonly FlatJson.KeptWriter writer = new();
    readonly Action<Utf8JsonWriter> writeValues;

    public Preferences(IFileStore files, Scheduler scheduler, ILog log)
    {
        this.files = files;
        this.scheduler = scheduler;
        this.log = log;
        writeValues = WriteValues;
        Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The range is checked before the cast, so the cast cannot overflow. A stored 3.0 gives 3,
    /// while 2.5 gives null.
    /// </summary>
    public int? GetInt(string key, int min = int.MinValue, int max = int.MaxValue) =>
        Number(key, min, max) is { } number && double.IsInteger(number) ? (int)number : null;

    /// <summary>
    /// Narrowed to float before the bounds are compared: a 0.1 in the file is, as a double,
    /// slightly below 0.1f and would fail a minimum of 0.1f. A number too large for a float becomes
    /// infinity and fails the maximum.
    /// </summary>
    public float? GetFloat(string key, float min = float.MinValue, float max = float.MaxValue) =>
        (float?)Number(key) is { } number && number >= min && number <= max ? number : null;

    public string? GetText(string key) => values.GetValueOrDefault(key) as string;

    public void Set(string key, int value) => Store(key, (double)value);

    public void Set(string key, float value) => Store(key, (double)value);

    public void Set(string key, string value) => Store(key, value);

    public void DeleteAll()
    {
        values.Clear();
        FlushSoon();
    }

    /// <summary>Writes any change now, as at quit. What cannot be written is tried again at the next flush.</summary>
    public void Flush()
    {
        // Also ends a timer's flush that an earlier direct call has forestalled.
        if (!changed)
            return;
        try
        {
            files.WriteAtomically(FileName, writer.Write(writeValues));
            // Reached only once the move is done. After a failure the mark stays, but no new timer
            // starts: the next attempt comes with a later change or a direct call.
            changed = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log.Write(LogLevel.Error, $"Could not write {files.PathOf(FileName)}\n{failure.Message}");
        }
    }

    double? Number(string key, double min = double.MinValue, double max = double.MaxValue) =>
        values.GetValueOrDefault(key) is double number && number >= min && number <= max ? number : null;

    void Store(string key, object value)
    {
        // Setting an equal value costs no write. The type counts too: the text "1" differs from
        // the number 1.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        FlushSoon();
    }

    void FlushSoon()
    {
        changed = true;
        // A running timer is left alone, not restarted, so a long drag is still saved about every
        // half second.
        if (pendingFlush is not { IsRunning: true })
            pendingFlush = scheduler.After(FlushDelay, Flush);
    }

    void Load()
    {
        try
        {
            if (files.Exists(FileName))
                FlatJson.Read(files.Read(FileName), ReadValue);
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            // Members before the damaged spot may already be in, so all are dropped. The file
            // itself stays until the next change is flushed.
            values.Clear();
            log.Write(LogLevel.Warning, $"Could not read {files.PathOf(FileName)}\n{failure.Message}");
        }
    }

    void ReadValue(string key, JsonElement value)
    {
        // Values of other kinds, such as true or null, are skipped, and so are gone from the file
        // after the next write.
        if (value.ValueKind == JsonValueKind.String)
            values[key] = value.GetString()!;
        else if (
            value.ValueKind == JsonValueKind.Number
            && value.TryGetDouble(out var number)
            && double.IsFinite(number)
        )
            values[key] = number;
    }

    void WriteValues(Utf8JsonWriter writer)
    {
        foreach (var (key, value) in values)
        {
            // WriteNumber throws on NaN and infinity, so these are left out.
            if (value is string text)
                writer.WriteString(key, text);
            else if (value is double number && double.IsFinite(number))
                writer.WriteNumber(key, number);
        }
    }
}
