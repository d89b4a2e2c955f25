using Pegvault.Platform;
using SkiaSharp;

namespace Pegvault.Desktop.Rendering;

/// <summary>One look of one character. Lengths are in steps of <see cref="GlyphCache.Step"/> pixels.</summary>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
readonly record struct GlyphKey(SystemTypeface Face, int CodePoint, int Size, int Outline, int Shift);

/// <summary>Glyphs and their outlines, rasterised in white at their final size.</summary>
sealed class GlyphCache(Atlas atlas)
{
    public const float Step = 0.25f;

    readonly Dictionary<GlyphKey, (Region Region, Rect Box)> glyphs = [];

    /// <summary>The glyph with its box in pixels from the pen, y up.</summary>
    public (Region Region, Rect Box) Get(GlyphKey key) =>
        glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Rasterise(key);

    (Region, Rect) Rasterise(GlyphKey key)
    {
        using var path = key.Face.Outline(key.CodePoint, key.Size * Step);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var stroke = fill.Clone();
        (stroke.Style, stroke.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
        stroke.StrokeWidth = 2 * key.Outline * Step;
        var bounds = SKRect.Inflate(path.Bounds, key.Outline * Step, key.Outline * Step);
        bounds.Offset(key.Shift * Step, 0);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        using var raster = Raster.Paint(
            box.Width + 2 * Atlas.Margin,
            box.Height + 2 * Atlas.Margin,
            canvas =>
            {
                canvas.Translate(Atlas.Margin - box.Left + key.Shift * Step, Atlas.Margin - box.Top);
                canvas.DrawPath(path, fill);
                if (key.Outline > 0)
                    canvas.DrawPath(path, stroke);
            }
        );
        return (atlas.Add(raster), new(box.Left, -box.Bottom, box.Right, -box.Top));
    }
}
