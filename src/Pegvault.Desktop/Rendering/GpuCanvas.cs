/*
 * Turns sprites, rectangles and text into textured quads in window pixels, which go to the
 * QuadBatch it was given. Sprite and glyph caches supply the rasters, and plain rectangles use a
 * white block in the same atlas, so that they can share a batch with other art. Drawing belongs
 * between BeginFrame, which sets up the batch and the clip, and EndFrame, which flushes what is
 * left. Clips nest on a stack whose lowest entry is the whole window.
 */
using Microsoft.Xna.Framework.Graphics;
using Pegvault.Platform;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Text;
using SkiaSharp;
using Color = Microsoft.Xna.Framework.Color;
using FillMode = Pegvault.Platform.Drawing.FillMode;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Viewport = Pegvault.Platform.Hosting.Viewport;

namespace Pegvault.Desktop.Rendering;

/// <summary>The canvas for one size of window, with all that has been rasterised for that size.</summary>
sealed class GpuCanvas : ICanvas, IDisposable
{
    const int MostAtlasPages = 4;
    const int RadialSegments = 8;

    // Below this size in pixels, snapping every glyph to a whole pixel would show as uneven spacing.
    const float SmallText = 20;

    static readonly Rgba MissingArt = new(1, 0, 1);

    readonly ArtLibrary art;
    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly SpriteCache sprites;
    readonly GlyphCache glyphCache;
    readonly Region white;
    readonly Stack<Rectangle> clips = new();

    public GpuCanvas(GraphicsDevice device, QuadBatch batch, ArtLibrary art, Viewport viewport)
    {
        (this.batch, this.art, Viewport) = (batch, art, viewport);
        atlas = new(device);
        sprites = new(atlas, viewport.PixelsPerUnit);
        glyphCache = new(atlas);
        // The atlas leaves the outermost pixels out of the region, so filtering at the edge of the
        // inner 2 by 2 still meets only white.
        using var block = Raster.Paint(4, 4, canvas => canvas.Clear(SKColors.White));
        white = atlas.Add(block);
        clips.Push(new(0, 0, viewport.Window.Width, viewport.Window.Height));
    }

    public Viewport Viewport { get; }

    /// <summary>The atlas never frees a single raster; when it has grown this far, it is time for a new canvas.</summary>
    public bool IsFull => atlas.Pages > MostAtlasPages;

    public void BeginFrame()
    {
        batch.Begin();
        batch.ClipTo(clips.Peek());
    }

    public void EndFrame()
    {
        batch.Flush();
        sprites.EndFrame();
    }

    public void DrawSprite(in Placement at, string sprite, Rect area, in Paint paint)
    {
        if (art.Find(sprite) is not { } artwork)
        {
            DrawRect(at, area, MissingArt);
            return;
        }
        // An empty area or a zero scale would ask for a raster without pixels.
        if (area.Width <= 0 || area.Height <= 0 || at.RestScale <= 0)
            return;
        // A sliced frame is rasterised at its own size, since DrawFrame does the stretching; other
        // art is rasterised at the size it is drawn. Art 100 wide in an area 50 wide gets a factor
        // of 0.5.
        var region = sprites.Get(artwork, at.RestScale * (artwork.Slice > 0 ? Vector2.One : area.Size / artwork.Size));
        var toPixels = at.Transform * Viewport.CanvasToPixels;
        var color = Premultiplied(paint.Tint, at.Alpha, paint.Additive);
        // Plain art is cropped by the same share as its area, so it is uncovered rather than
        // squeezed: at 0.25, an area 200 wide shows the left quarter of the picture in 50. A
        // sliced frame is instead drawn whole in the narrower area.
        var filled = area with { Right = area.Left + area.Width * paint.FillAmount };
        if (paint.FillMode == FillMode.Radial)
            DrawPie(region, area, paint.FillAmount, toPixels, color);
        else if (artwork.Slice > 0)
            DrawFrame(region, artwork, filled, toPixels, color);
        else
            batch.Add(Crop(region, Vector2.Zero, new(paint.FillAmount, 1)), filled, toPixels, color);
    }

    public void DrawRect(in Placement at, Rect area, Rgba color) =>
        batch.Add(white, area, at.Transform * Viewport.CanvasToPixels, Premultiplied(color, at.Alpha));

    public void DrawText(in Placement at, ITypeface face, ReadOnlySpan<Glyph> glyphs, Rgba outline, float outlineShare)
    {
        // All outlines go down before any fill, or a glyph's outline would cover part of its
        // neighbour.
        if (outlineShare > 0)
            DrawGlyphs(at, (SystemTypeface)face, glyphs, outline, outlineShare);
        DrawGlyphs(at, (SystemTypeface)face, glyphs, null, 0);
    }

    public void PushClip(in Placement at, Rect area)
    {
        var toPixels = at.Transform * Viewport.CanvasToPixels;
        // The scissor takes whole pixels, so the corners are rounded. Bottom is the smaller y,
        // which in window pixels is the upper edge.
        var box = Rect.Between(
            Vector2.Round(Vector2.Transform(area.Min, toPixels)),
            Vector2.Round(Vector2.Transform(area.Max, toPixels))
        );
        // Intersecting with the clip below means that an inner clip can narrow the outer one but
        // never widen it.
        clips.Push(
            Rectangle.Intersect(clips.Peek(), new((int)box.Left, (int)box.Bottom, (int)box.Width, (int)box.Height))
        );
        batch.ClipTo(clips.Peek());
    }

    public void PopClip()
    {
        // Must match an earlier PushClip: without the window's own entry at the bottom, Peek would
        // throw.
        clips.Pop();
        batch.ClipTo(clips.Peek());
    }

    public void Dispose()
    {
        sprites.Dispose();
        atlas.Dispose();
    }

    void DrawFrame(in Region region, Artwork artwork, Rect area, in Matrix3x2 toPixels, Color color)
    {
        // An area too small for both borders splits evenly between them: a slice of 20 in a width
        // of 30 gives 15 each and an empty middle. The shares of the texture stay as they are, so
        // corners shrink instead of being cut.
        var border = MathF.Min(artwork.Slice, MathF.Min(area.Width, area.Height) / 2);
        var share = new Vector2(artwork.Slice) / artwork.Size;
        ReadOnlySpan<float> x = [area.Left, area.Left + border, area.Right - border, area.Right];
        // Listed from the top down to run along with v, though the canvas's y runs up; hence the
        // minus at the top.
        ReadOnlySpan<float> y = [area.Top, area.Top - border, area.Bottom + border, area.Bottom];
        ReadOnlySpan<float> u = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> v = [0, share.Y, 1 - share.Y, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            batch.Add(
                Crop(region, new(u[column], v[row]), new(u[column + 1], v[row + 1])),
                new(x[column], y[row + 1], x[column + 1], y[row]),
                toPixels,
                color
            );
    }

    void DrawPie(in Region region, Rect area, float amount, in Matrix3x2 toPixels, Color color)
    {
        // With eight segments, each corner of the square falls on a segment's end, so no edge cuts
        // a corner off. An amount of 0.3 draws three segments, the last from 0.25 to 0.3.
        for (var segment = 0f; segment < amount * RadialSegments; segment++)
        {
            var from = OnSquare(segment / RadialSegments);
            var to = OnSquare(MathF.Min((segment + 1) / RadialSegments, amount));
            batch.BeginQuad(region.Texture);
            // The repeated last point leaves the quad's second triangle empty, so a single
            // triangle is seen.
            foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, from, to, to])
                batch.AddCorner(
                    Vector2.Transform(area.Centre + point * area.Size, toPixels),
                    region.At(new(0.5f + point.X, 0.5f - point.Y)),
                    color
                );
        }

        // Goes clockwise from the top, onto the edge of a square of side 1 around the origin: 0
        // turns gives (0, 0.5), and an eighth gives (0.5, 0.5).
        static Vector2 OnSquare(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    void DrawGlyphs(in Placement at, SystemTypeface face, ReadOnlySpan<Glyph> glyphs, Rgba? color, float outlineShare)
    {
        var pixelsPerUnit = at.RestScale * Viewport.PixelsPerUnit;
        var toPixels = at.Transform * Viewport.CanvasToPixels;
        // Glyph boxes are already in pixels at the rest scale, so that scale is divided out here;
        // what remains is any further scaling or turning.
        var place = toPixels * (1 / pixelsPerUnit);
        var isAtRest = MathF.Abs(place.M11 - 1) < 0.001f && place.M12 == 0;
        foreach (var glyph in glyphs)
        {
            var size = glyph.Size * pixelsPerUnit;
            var pen = Vector2.Transform(glyph.Origin, toPixels);
            var shift = 0;
            if (isAtRest)
            {
                // A small glyph with its pen at 10.6 rounds to 10.5: the pen goes to 10, and a
                // shift of 2 steps has the half pixel rasterised into the glyph.
                var x = size < SmallText ? MathF.Round(pen.X / GlyphCache.Step) * GlyphCache.Step : MathF.Round(pen.X);
                pen = new(MathF.Floor(x), MathF.Round(pen.Y));
                shift = Steps(x - pen.X);
            }
            place.Translation = pen;
            // Rounding to quarter pixels lets nearly equal sizes share one raster: 17.1 becomes 68
            // steps, drawn at 17.
            var (region, box) = glyphCache.Get(
                new(face, glyph.CodePoint, Steps(size), Steps(size * outlineShare), shift)
            );
            batch.Add(region, box, place, Premultiplied(color ?? glyph.Color, at.Alpha));
        }

        static int Steps(float pixels) => (int)(pixels / GlyphCache.Step + 0.5f);
    }

    static Region Crop(in Region region, Vector2 from, Vector2 to) =>
        region with
        {
            Uv = Rect.Between(region.At(from), region.At(to)),
        };

    // With premultiplied blending, a colour that claims to cover nothing is simply added.
    static Color Premultiplied(Rgba color, float alpha, bool additive = false)
    {
        var cover = MathF.Min(color.A * alpha, 1);
        return new(color.R * cover, color.G * cover, color.B * cover, additive ? 0 : cover);
    }
}
