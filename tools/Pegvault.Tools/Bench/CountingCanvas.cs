using Pegvault.Platform;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Text;

namespace Pegvault.Tools.Bench;

/// <summary>A canvas that only counts what it is asked to draw: the scene's own share of a frame, without the driver.</summary>
sealed class CountingCanvas : ICanvas
{
    public int Sprites { get; private set; }
    public int Rects { get; private set; }
    public int Glyphs { get; private set; }
    public int Clips { get; private set; }

    public void DrawSprite(in Placement at, string sprite, Rect area, in Paint paint) => Sprites++;

    public void DrawRect(in Placement at, Rect area, Rgba color) => Rects++;

    public void DrawText(
        in Placement at,
        ITypeface face,
        ReadOnlySpan<Glyph> glyphs,
        Rgba outline,
        float outlineShare
    ) => Glyphs += glyphs.Length * (outlineShare > 0 ? 2 : 1);

    public void PushClip(in Placement at, Rect area) => Clips++;

    public void PopClip() { }

    public void Clear() => (Sprites, Rects, Glyphs, Clips) = (0, 0, 0, 0);

    public override string ToString() => $"{Sprites} sprites, {Rects} rectangles, {Glyphs} glyph quads, {Clips} clips";
}
