using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Unicode;

namespace Pegvault.Platform.Storage;

/// <summary>The form of the files that the game writes: one JSON object, indented, the same in every culture.</summary>
public static class FlatJson
{
    /// <summary>Hands over a member's name, in a buffer that is good only during the call, and its value.</summary>
    public delegate void Member(ReadOnlySpan<char> name, JsonElement value);

    // Longer names are rare enough to be made into strings.
    const int LongestBufferedName = 256;

    /// <summary>Hands over each member in turn.</summary>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static void Read(byte[] content, Action<string, JsonElement> member) =>
        ReadMembers(content, (name, value) => member(name.ToString(), value));

    /// <summary>Hands over each member in turn, without making a string of its name: for a file read often.</summary>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static void ReadMembers(byte[] content, Member member)
    {
        // Through a stream, the byte order mark that some editors add is skipped.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        Span<char> name = stackalloc char[LongestBufferedName];
        try
        {
            foreach (var property in document.RootElement.EnumerateObject())
                member(NameOf(property, name), property.Value);
        }
        catch (InvalidOperationException failure)
        {
            // Thrown for an element of another type than was asked for, and for text that is not valid Unicode.
            throw new JsonException(failure.Message, failure);
        }
    }

    static ReadOnlySpan<char> NameOf(JsonProperty property, Span<char> buffer)
    {
        var raw = JsonMarshal.GetRawUtf8PropertyName(property);
        if (raw.Length > buffer.Length || raw.Contains((byte)'\\'))
            return property.Name;
        return Utf8.ToUtf16(raw, buffer, out _, out var written, replaceInvalidSequences: false) switch
        {
            OperationStatus.Done => buffer[..written],
            _ => throw new InvalidOperationException("A name of the file is not valid Unicode."),
        };
    }

    /// <summary>How the files are written, for a writer that is kept between files.</summary>
    public static JsonWriterOptions Options { get; } = new() { Indented = true };

    public static byte[] Write(Action<Utf8JsonWriter> members)
    {
        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, Options))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }
        return content.ToArray();
    }
}
