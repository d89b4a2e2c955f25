using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Text;

/// <summary>
/// Rich text in the node's box, centred in its height and shrunk as far as it takes to fit. A side of the box that is
/// 0 sets no limit. The text is laid out only when it is drawn or measured, and can be measured while it is visible.
/// </summary>
public class Label : Node
{
    TextLayout? layout;
    string? text = "";

    // What Write gave, for a text that changes many times a second; it becomes a string only if Text is read.
    char[] written = [];
    int writtenLength;

    public string Text
    {
        get => text ??= new(Characters);
        set => text = value;
    }

    /// <summary>Sets the text from a buffer of the caller's, without making a string of it.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.Length > written.Length)
            written = new char[Math.Max(characters.Length, 2 * written.Length)];
        characters.CopyTo(written);
        (writtenLength, text) = (characters.Length, null);
    }

    ReadOnlySpan<char> Characters => text is null ? written.AsSpan(0, writtenLength) : text;

    /// <summary>The size of text outside size tags, in the same unit as the tags.</summary>
    public float FontSize { get; set; } = 28;
    public Rgba Color { get; set; } = Rgba.White;
    public Align Align { get; set; }
    public bool Wraps { get; set; }
    public Rgba OutlineColor { get; set; } = Rgba.Hex(0x0B1030);

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; } = 0.09f;

    /// <summary>The width and height of the text as it is drawn.</summary>
    public Vector2 TextSize => LaidOut(Size, Wraps).Size;

    /// <summary>The width that the text would take without wrapping or shrinking.</summary>
    public float PreferredWidth => LaidOut(Vector2.Zero, wraps: false).Size.X;

    /// <summary>The factor by which the text had to shrink to fit its box.</summary>
    public float Shrink => LaidOut(Size, Wraps).Shrink;

    /// <summary>The glyphs as they are drawn, in the label's own space.</summary>
    public ReadOnlySpan<Glyph> Glyphs => LaidOut(Size, Wraps).Glyphs;

    ITypeface Face => Stage?.Typeface ?? throw new InvalidOperationException("Only a visible label can be measured.");

    protected override void DrawSelf(ICanvas canvas, in Placement at, double time)
    {
        if (Characters.Length > 0)
            canvas.DrawText(at, Face, Glyphs, OutlineColor, Outline);
    }

    TextLayout LaidOut(Vector2 box, bool wraps) =>
        (layout ??= new()).For(Characters, new(Face, FontSize, Color, box, Align, wraps));
}
