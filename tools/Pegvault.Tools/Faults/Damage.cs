/*
 * Damages a file's bytes at random and says in words what it did. Apply runs one to three rounds
 * of Once, each on the result of the one before, and Once picks between damage to the raw bytes,
 * damage to the members of a JSON object, and replacing the whole content. Every choice is drawn
 * from the Random handed in, so the same seed and content give the same damage, and adding or
 * moving a draw changes what a seed yields.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Pegvault.Tools.Faults;

/// <summary>What a disk, an editor or a curious player can do to a file: cut it short, change bytes, put odd values in.</summary>
sealed class Damage(Random random)
{
    /// <summary>
    /// Each entry is JSON text and has to parse, since Values does not catch a failure. A parsed
    /// number keeps its text, so 1e999 is written back just as it stands here.
    /// </summary>
    static readonly string[] Extremes =
    [
        "1e308",
        "-1e308",
        "1e999",
        "-1e999",
        "0",
        "-0",
        "-1",
        "0.5",
        "2147483647",
        "-2147483648",
        "2147483648",
        "-2147483649",
        "9007199254740993",
        "3.4028235e38",
        "3.5e38",
        "-3.5e38",
        "1e-320",
        "1.401298464324817e-45",
        "123456789012345678901234567890",
        "\"\"",
        "\"12\"",
        "\"2030-01-01T12:00:00+00:00\"",
        "\"9999-12-31T23:59:59+14:00\"",
        "\"0001-01-01T00:00:00-14:00\"",
        "\"1/1/2030 12:00:00 PM\"",
        "null",
        "true",
        "false",
        "[]",
        "{}",
        "[true]",
        "[1, 2]",
        "[null]",
        "{\"points\": 1}",
        $"[{string.Join(", ", Enumerable.Repeat("false", 5000))}]",
        $"\"{new string('x', 100_000)}\"",
    ];

    /// <summary>One to three kinds of damage, and what they were.</summary>
    public (byte[] Content, string What) Apply(byte[] content)
    {
        // May stay empty: a round that needs a JSON object and finds none changes nothing and adds
        // nothing.
        var what = new List<string>();
        for (var times = random.Next(1, 4); times > 0; times--)
            content = Once(content, what);
        return (content, string.Join(", ", what));
    }

    byte[] Once(byte[] content, List<string> what)
    {
        // Of ten equal draws, two cut, two change bytes, one splices, three change values, one
        // changes keys, and the default replaces the whole.
        switch (random.Next(10))
        {
            case 0:
            case 1:
                // The upper bound is exclusive, so the + 1 lets the cut fall anywhere from 0 bytes
                // to the full length.
                var length = random.Next(content.Length + 1);
                what.Add($"cut to {length} bytes");
                return content[..length];
            case 2:
            case 3:
                // Works on a copy, so the caller's array keeps its bytes. The length is checked in
                // the loop because an empty array has no index to draw.
                var changed = (byte[])content.Clone();
                for (var times = random.Next(1, 9); times > 0 && changed.Length > 0; times--)
                    changed[random.Next(changed.Length)] = (byte)random.Next(256);
                what.Add("bytes changed");
                return changed;
            case 4:
                var at = random.Next(content.Length + 1);
                // Never reaches past the end: at 90 of 100 bytes, Min(40, 10) + 1 is 11, so 0 to
                // 10 bytes are cut.
                var cut = random.Next(Math.Min(40, content.Length - at) + 1);
                var inserted = new byte[random.Next(0, 12)];
                random.NextBytes(inserted);
                what.Add($"{cut} bytes at {at} replaced by {inserted.Length}");
                return [.. content[..at], .. inserted, .. content[(at + cut)..]];
            case 5:
            case 6:
            case 7:
                return Values(content, what);
            case 8:
                return Keys(content, what);
            default:
                return Whole(content, what);
        }
    }

    // Puts extreme values, or values of other types, in the place of some of the file's own.
    byte[] Values(byte[] content, List<string> what)
    {
        // Content without a member to change goes back as it came, since ElementAt would throw on
        // an empty object.
        if (Parse(content) is not { } file || file.Count == 0)
            return content;
        for (var times = random.Next(1, 7); times > 0; times--)
        {
            // The same key can be drawn twice; the later value then stands, though both are noted.
            var key = file.ElementAt(random.Next(file.Count)).Key;
            var value = Extremes[random.Next(Extremes.Length)];
            // Parsed anew each time, because a node can belong to only one parent.
            file[key] = JsonNode.Parse(value);
            what.Add($"{key} = {(value.Length > 40 ? value[..40] + "..." : value)}");
        }
        return Encoding.UTF8.GetBytes(file.ToJsonString(new() { WriteIndented = true }));
    }

    // Takes keys away, or doubles them.
    byte[] Keys(byte[] content, List<string> what)
    {
        if (Parse(content) is not { } file || file.Count == 0)
            return content;
        // Built as text, because a JsonObject cannot hold the same key twice.
        var text = new StringBuilder("{");
        foreach (var (key, value) in file)
        {
            // One key in ten is left out and one in ten doubled, on average.
            var copies = random.Next(10) switch
            {
                0 => 0,
                1 => 2,
                _ => 1,
            };
            // The text starts as one brace, so a length over 1 means that a member stands before
            // this one and a comma is due.
            for (var copy = 0; copy < copies; copy++)
                text.Append(
                    CultureInfo.InvariantCulture,
                    $"{(text.Length > 1 ? "," : "")}\n  \"{key}\": {value?.ToJsonString() ?? "null"}"
                );
        }
        what.Add("keys left out or doubled");
        return Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
    }

    /// <summary>
    /// Four of the choices are made from the content itself (byte order mark, UTF-16, zeros,
    /// twice); the others ignore it.
    /// </summary>
    byte[] Whole(byte[] content, List<string> what)
    {
        (string Name, byte[] Content)[] odd =
        [
            ("empty", []),
            ("blank", " \n\t"u8.ToArray()),
            ("null", "null"u8.ToArray()),
            ("an array", "[]"u8.ToArray()),
            ("a number", "5"u8.ToArray()),
            ("an empty object", "{}"u8.ToArray()),
            ("with a byte order mark", [0xEF, 0xBB, 0xBF, .. content]),
            ("in UTF-16", Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(content))),
            ("nested deep", Encoding.UTF8.GetBytes(new string('[', 100_000))),
            ("zeros", new byte[content.Length]),
            ("twice", [.. content, .. content]),
        ];
        var (name, damaged) = odd[random.Next(odd.Length)];
        what.Add(name);
        return damaged;
    }

    /// <summary>
    /// Gives null for anything but a JSON object, including an array or bare number, so that Values
    /// and Keys can pass over what an earlier round broke.
    /// </summary>
    static JsonObject? Parse(byte[] content)
    {
        try
        {
            // Doubled keys are found only when the members are first counted.
            return JsonNode.Parse(content) is JsonObject file && file.Count >= 0 ? file : null;
        }
        catch (Exception failure)
            when (failure is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
