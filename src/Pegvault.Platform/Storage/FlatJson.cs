using System.Buffers;
using System.Diagnostics.CodeAnalysis;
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

    public static byte[] Write(Action<Utf8JsonWriter> members) => new KeptWriter().Write(members).ToArray();

    /// <summary>Writes files of this form into a buffer that it keeps: for a file that is written again and again.</summary>
    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "The writer writes only into a buffer of ours: it holds nothing."
    )]
    public sealed class KeptWriter
    {
        readonly ArrayBufferWriter<byte> content = new();
        readonly Utf8JsonWriter writer;

        public KeptWriter() => writer = new(content, new() { Indented = true });

        /// <summary>The file's content, good until the next write.</summary>
        public ReadOnlySpan<byte> Write(Action<Utf8JsonWriter> members)
        {
            content.ResetWrittenCount();
            writer.Reset(content);
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
            writer.Flush();
            return content.WrittenSpan;
        }
    }
}
