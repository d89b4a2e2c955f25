using System.Text.Json;

namespace Pegvault.Platform.Storage;

/// <summary>The form of the files that the game writes: one JSON object, indented, the same in every culture.</summary>
public static class FlatJson
{
    /// <summary>Hands over each member in turn.</summary>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static void Read(byte[] content, Action<string, JsonElement> member)
    {
        // Through a stream, the byte order mark that some editors add is skipped.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        try
        {
            foreach (var property in document.RootElement.EnumerateObject())
                member(property.Name, property.Value);
        }
        catch (InvalidOperationException failure)
        {
            // Thrown for an element of another type than was asked for, and for text that is not valid Unicode.
            throw new JsonException(failure.Message, failure);
        }
    }

    public static byte[] Write(Action<Utf8JsonWriter> members)
    {
        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new() { Indented = true }))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }
        return content.ToArray();
    }
}
