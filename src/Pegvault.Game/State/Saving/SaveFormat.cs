using System.Text.Json;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.State.Saving;

/// <summary>Turns a save record into the content of its file, and back.</summary>
public static class SaveFormat
{
    public static byte[] Write(GameData data) =>
        FlatJson.Write(writer =>
        {
            foreach (var field in SaveLayout.Fields(data))
            {
                writer.WritePropertyName(field.Key);
                JsonSerializer.Serialize(writer, field.Value);
            }
        });

    /// <summary>A new game with the file's values over it. Unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The content is not a save that play can run on.</exception>
    public static GameData Read(byte[] content)
    {
        var data = new GameData();
        var fields = SaveLayout.Fields(data).ToDictionary(field => field.Key);
        var values = new Dictionary<string, object>();
        FlatJson.Read(
            content,
            (key, element) =>
            {
                if (fields.TryGetValue(key, out var field))
                    values[key] = Parse(field, element);
            }
        );
        SaveLayout.Assign(data, field => values.GetValueOrDefault(field.Key, field.Value));
        return data;
    }

    static object Parse(SaveField field, JsonElement element)
    {
        object? value = (field.Value, element.ValueKind) switch
        {
            (bool, _) when IsFlag(element) => element.GetBoolean(),
            (int, JsonValueKind.Number) when element.TryGetInt32(out var number) => number,
            (float, JsonValueKind.Number) when element.TryGetSingle(out var number) => number,
            (double, JsonValueKind.Number) when element.TryGetDouble(out var number) => number,
            (bool[], JsonValueKind.Array) when element.EnumerateArray().All(IsFlag) => element.Deserialize<bool[]>(),
            _ => null,
        };
        return value is not null && field.Accepts(value)
            ? value
            : throw new JsonException($"The value of {field.Key} has the wrong type or is out of range.");
    }

    static bool IsFlag(JsonElement element) => element.ValueKind is JsonValueKind.True or JsonValueKind.False;
}
