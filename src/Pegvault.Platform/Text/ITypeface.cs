using Pegvault.Platform.Drawing;

namespace Pegvault.Platform.Text;

/// <summary>The metrics that text is laid out with.</summary>
public interface ITypeface
{
    /// <summary>How far the character moves the pen at a font size of 1.</summary>
    float Advance(int codePoint);
}

public interface IFonts
{
    /// <summary>The face for a language such as "ja" or "zh-CN": the two draw the same characters differently.</summary>
    ITypeface For(string languageTag);
}

/// <summary>A character with its style and, once it is laid out, the start of its baseline.</summary>
public record struct Glyph(int CodePoint, float Size, Rgba Color, Vector2 Origin = default);

/// <summary>Metrics for a game that is never drawn, which need no font to be installed.</summary>
public sealed class PlainFonts : IFonts, ITypeface
{
    public ITypeface For(string languageTag) => this;

    public float Advance(int codePoint) => LineBreaks.IsIdeographic(codePoint) ? 1 : 0.5f;
}
