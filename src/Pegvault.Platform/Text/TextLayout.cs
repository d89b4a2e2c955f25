using System.Runtime.InteropServices;
using Pegvault.Platform.Drawing;

namespace Pegvault.Platform.Text;

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>All that decides where a label's glyphs go, but the text. A side of the box that is 0 sets no limit.</summary>
readonly record struct TextRequest(ITypeface Face, float FontSize, Rgba Color, Vector2 Box, Align Align, bool Wraps);

/// <summary>Breaks a text into lines, shrinks it until it fits its box, and centres the block on the origin.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;

    // Puts the middle of a capital letter on the middle of the line.
    const float BaselineFromTop = LineHeight / 2 + 0.37f;
    const float ShrinkStep = 0.96f;
    const float SmallestShrink = 0.2f;
    const float Tolerance = 0.01f;

    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width, float FontSize)> lines = [];
    TextRequest request;

    // A copy of the text laid out, since the label's own may be a buffer that it writes again.
    char[] text = [];
    int textLength;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Vector2 Size { get; private set; }
    public float Shrink { get; private set; }

    public TextLayout For(ReadOnlySpan<char> wantedText, in TextRequest wanted)
    {
        if (wanted == request && wantedText.SequenceEqual(text.AsSpan(0, textLength)))
            return this;
        request = wanted;
        if (wantedText.Length > text.Length)
            text = new char[Math.Max(wantedText.Length, 2 * text.Length)];
        wantedText.CopyTo(text);
        textLength = wantedText.Length;
        RichText.Parse(wantedText, request.FontSize, request.Color, glyphs);
        Shrink = 1;
        while (!BreakIntoLines() && Shrink > SmallestShrink)
            Shrink *= ShrinkStep;
        Place();
        return this;
    }

    /// <summary>Returns whether the lines fit the box at the present shrink.</summary>
    bool BreakIntoLines()
    {
        var room = request.Box / Shrink + new Vector2(Tolerance);
        var limit = request.Wraps && request.Box.X > 0 ? room.X : float.MaxValue;
        lines.Clear();
        var (paragraph, start, lastBreak, pen) = (0, 0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var codePoint = glyphs[i].CodePoint;
            if (codePoint == '\n')
            {
                AddLastLine(paragraph, start, i, limit);
                (paragraph, start, pen) = (i + 1, i + 1, 0);
                continue;
            }
            if (i > start && LineBreaks.IsAllowed(glyphs[i - 1].CodePoint, codePoint))
                lastBreak = i;
            pen += Advance(glyphs[i]);
            if (pen > limit && codePoint != ' ' && lastBreak > start)
            {
                AddLine(start, lastBreak);
                (start, pen, i) = (lastBreak, 0, lastBreak - 1);
            }
        }
        AddLastLine(paragraph, start, glyphs.Count, limit);

        var size = Vector2.Zero;
        foreach (var line in lines)
            size = new(MathF.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
        Size = size * Shrink;
        return (request.Box.X <= 0 || size.X <= room.X) && (request.Box.Y <= 0 || size.Y <= room.Y);
    }

    /// <summary>
    /// Ends a paragraph. Where it wrapped and left one character alone on its last line, inside a run of letters or
    /// after a Chinese or Japanese one, the break moves back to the place before, if a line may begin there and the
    /// last line still fits.
    /// </summary>
    void AddLastLine(int paragraph, int start, int end, float limit)
    {
        if (
            start > paragraph
            && LoneCharacter(start, end) is { } lone
            && (glyphs[start - 1].CodePoint != ' ' || LineBreaks.IsIdeographic(lone))
        )
        {
            var above = lines[^1].Start;
            var earlier = start - 1;
            while (earlier > above && !LineBreaks.IsAllowed(glyphs[earlier - 1].CodePoint, glyphs[earlier].CodePoint))
                earlier--;
            var width = 0f;
            for (var i = earlier; i < end; i++)
                width += Advance(glyphs[i]);
            if (earlier > above && width <= limit)
            {
                lines.RemoveAt(lines.Count - 1);
                AddLine(above, earlier);
                start = earlier;
            }
        }
        AddLine(start, end);
    }

    /// <summary>The one character of a line, not counting the marks that close it; none if it holds more.</summary>
    int? LoneCharacter(int start, int end)
    {
        int? lone = null;
        for (var i = start; i < end; i++)
        {
            var codePoint = glyphs[i].CodePoint;
            if (codePoint == ' ' || LineBreaks.IsClosing(codePoint))
                continue;
            if (lone is not null)
                return null;
            lone = codePoint;
        }
        return lone;
    }

    void AddLine(int start, int end)
    {
        while (end > start && glyphs[end - 1].CodePoint == ' ')
            end--;
        var (width, fontSize) = (
            0f,
            end > start ? 0
            : end < glyphs.Count ? glyphs[end].Size
            : request.FontSize
        );
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + Advance(glyphs[i]), MathF.Max(fontSize, glyphs[i].Size));
        lines.Add((start, end, width, fontSize));
    }

    /// <summary>Gives each glyph its place and final size, and drops those that draw nothing.</summary>
    void Place()
    {
        var (top, kept) = (Size.Y / 2, 0);
        foreach (var line in lines)
        {
            var x = request.Align switch
            {
                Align.Left => -request.Box.X / 2,
                Align.Right => request.Box.X / 2 - line.Width * Shrink,
                _ => -line.Width * Shrink / 2,
            };
            var baseline = top - line.FontSize * Shrink * BaselineFromTop;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = glyphs[i];
                if (glyph.CodePoint != ' ')
                    glyphs[kept++] = glyph with { Origin = new(x, baseline), Size = glyph.Size * Shrink };
                x += Advance(glyph) * Shrink;
            }
            top -= line.FontSize * Shrink * LineHeight;
        }
        glyphs.RemoveRange(kept, glyphs.Count - kept);
    }

    float Advance(Glyph glyph) => request.Face.Advance(glyph.CodePoint) * glyph.Size;
}
