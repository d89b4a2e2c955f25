using Pegvault.Platform.Text;

namespace Pegvault.Platform.Drawing;

/// <summary>What the scene is drawn on, back to front.</summary>
public interface ICanvas
{
    void DrawSprite(in Placement at, string sprite, Rect area, in Paint paint);

    void DrawRect(in Placement at, Rect area, Rgba color);

    /// <summary>Draws the glyphs over an outline whose width is the given share of each glyph's size.</summary>
    void DrawText(in Placement at, ITypeface face, ReadOnlySpan<Glyph> glyphs, Rgba outline, float outlineShare);

    /// <summary>Keeps all drawing inside the area until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Placement at, Rect area);

    void PopClip();
}

/// <summary>Where a node's own coordinates lie on the canvas at the moment that is being drawn.</summary>
/// <param name="RestScale">The scale without running clips. Art is rasterised for it, so motion costs no rasterising.</param>
public readonly record struct Placement(Matrix3x2 Transform, float RestScale, float Alpha)
{
    public static Placement Canvas => new(Matrix3x2.Identity, 1, 1);
}

public enum FillMode
{
    LeftToRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <param name="Additive">Adds light to what lies under it instead of covering it.</param>
public readonly record struct Paint(
    Rgba Tint,
    bool Additive = false,
    float FillAmount = 1,
    FillMode FillMode = FillMode.LeftToRight
);
