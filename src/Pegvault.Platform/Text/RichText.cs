/*
 * Turns tagged text into a flat list of glyphs, each with the size and colour in force where it
 * stands. Parse consumes the text from the front, and Apply either acts on a tag or refuses it,
 * which leaves its characters to become glyphs. Sizes and colours are kept on two separate stacks,
 * so tags of the two kinds may overlap: closing a size leaves the colour as it is.
 */
using System.Globalization;
using System.Text;
using Pegvault.Platform.Drawing;

namespace Pegvault.Platform.Text;

/// <summary>Reads colour and size tags. A tag may be left open; one that is malformed stays as plain text.</summary>
public static class RichText
{
    const int DeepestNesting = 32;

    /// <summary>The text as a player reads it.</summary>
    public static string WithoutTags(string text)
    {
        var glyphs = new List<Glyph>();
        Parse(text, 1, Rgba.White, glyphs);
        return string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, Rgba color, List<Glyph> glyphs)
    {
        var sizes = new Nesting<float>(stackalloc float[DeepestNesting], size);
        var colors = new Nesting<Rgba>(stackalloc Rgba[DeepestNesting], color);
        glyphs.Clear();
        while (!text.IsEmpty)
        {
            // A refused tag costs only its '<', and parsing goes on at the next character. In "a <
            // b <size=40>" the first '<' reaches to the only '>' and is refused, yet the size tag
            // is still found.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], ref sizes, ref colors))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop moves on whatever
            // the text holds.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            glyphs.Add(new(rune.Value, sizes.Current, colors.Current));
            text = text[length..];
        }
    }

    /// <summary>
    /// Changes neither stack when it returns false. The stacks come by reference because a copy
    /// would lose the new depth.
    /// </summary>
    static bool Apply(scoped ReadOnlySpan<char> tag, ref Nesting<float> sizes, ref Nesting<Rgba> colors)
    {
        if (tag is "/size")
            sizes.Close();
        else if (tag is "/color")
            colors.Close();
        else if (tag.StartsWith("size=") && ParseSize(tag["size=".Length..]) is { } size)
            sizes.Open(size);
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
            colors.Open(color);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Takes digits and a point only: "12.5" is read, while "-5", "1e3", "0" and "1000" give null.
    /// </summary>
    static float? ParseSize(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && size is > 0 and < 1000
            ? size
            : null;

    // The named colours are lightened so that they read on the game's dark panels.
    static Rgba? ParseColor(ReadOnlySpan<char> text) =>
        text switch
        {
            "green" => Rgba.Hex(0x62F27A),
            "yellow" => Rgba.Hex(0xFFD23F),
            "orange" => Rgba.Hex(0xFF9A3C),
            "red" => Rgba.Hex(0xFF6363),
            "purple" => Rgba.Hex(0xCB8CFF),
            "blue" => Rgba.Hex(0x6DB8FF),
            "white" => Rgba.White,
            ['#', .. { Length: 6 } digits]
                when int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) =>
                Rgba.Hex(rgb),
            _ => null,
        };

    ref struct Nesting<T>(Span<T> open, T outermost)
    {
        readonly Span<T> open = open;
        int depth;

        /// <summary>
        /// The outermost value lies outside the span, so no closing tag can remove it.
        /// </summary>
        public readonly T Current => depth == 0 ? outermost : open[depth - 1];

        public void Open(T value)
        {
            // When full, a new value replaces the innermost: after 33 openings and one closing,
            // the 31st value applies.
            depth = Math.Min(depth + 1, open.Length);
            open[depth - 1] = value;
        }

        /// <summary>
        /// A closing tag with nothing open changes nothing, but is still left out of the glyphs.
        /// </summary>
        public void Close() => depth = Math.Max(depth - 1, 0);
    }
}
