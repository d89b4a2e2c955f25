using SkiaSharp;

namespace Pegvault.Desktop.Rendering;

/// <summary>Pixels in the form that textures take: red, green, blue and alpha bytes, premultiplied, from the top row down.</summary>
sealed class Raster(int width, int height) : IDisposable
{
    const int BandHeight = 192;

    readonly SKBitmap bitmap = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public int Width => width;
    public int Height => height;
    public Span<byte> Pixels => bitmap.GetPixelSpan();
    public nint Address => bitmap.GetPixels();

    /// <summary>A tall picture is painted in bands side by side, so <paramref name="paint"/> may run on several threads.</summary>
    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        if (height < 2 * BandHeight)
            raster.PaintRows(0, height, paint);
        else
            Parallel.For(
                0,
                (height + BandHeight - 1) / BandHeight,
                band => raster.PaintRows(band * BandHeight, Math.Min(BandHeight, height - band * BandHeight), paint)
            );
        return raster;
    }

    public void Dispose() => bitmap.Dispose();

    void PaintRows(int top, int rows, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(bitmap.Info.WithSize(width, rows), Address + top * bitmap.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        paint(surface.Canvas);
    }
}
