using Microsoft.Xna.Framework.Graphics;
using Pegvault.Platform;

namespace Pegvault.Desktop.Rendering;

/// <summary>A raster's place on a texture. In <paramref name="Uv"/>, y runs down from the raster's top row.</summary>
readonly record struct Region(Texture2D Texture, Rect Uv)
{
    public Vector2 At(Vector2 share) => Uv.Min + Uv.Size * share;
}

/// <summary>Packs sprites and glyphs onto shared pages, so that a frame takes few draw calls. Large art gets a texture of its own.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>The clear border of every raster, which keeps its neighbours out of the filtering.</summary>
    public const int Margin = 1;

    const int PageSize = 2048;
    const int LargestShared = 640;
    const int ShelfStep = 8;
    const int UploadRows = 64;

    readonly List<Texture2D> pages = [];
    readonly Dictionary<int, (Texture2D Page, int X, int Y)> shelves = [];
    byte[] upload = [];
    int nextShelf = PageSize;

    public int Pages => pages.Count;

    public static bool IsShared(int width, int height) => Math.Max(width, height) <= LargestShared;

    public Region Add(Raster raster)
    {
        var height = (raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var shelf) || shelf.X + raster.Width > PageSize)
            shelf = OpenShelf(height);
        shelves[height] = shelf with { X = shelf.X + raster.Width };
        return Upload(raster, shelf.Page, shelf.X, shelf.Y);
    }

    /// <summary>The caller disposes of the region's texture.</summary>
    public Region AddAlone(Raster raster) => Upload(raster, new(device, raster.Width, raster.Height), 0, 0);

    public void Dispose() => pages.ForEach(page => page.Dispose());

    (Texture2D, int, int) OpenShelf(int height)
    {
        if (nextShelf + height > PageSize)
        {
            pages.Add(new(device, PageSize, PageSize));
            nextShelf = 0;
        }
        nextShelf += height;
        return (pages[^1], 0, nextShelf - height);
    }

    Region Upload(Raster raster, Texture2D texture, int x, int y)
    {
        var rowBytes = raster.Width * 4;
        if (upload.Length < rowBytes * UploadRows)
            upload = new byte[rowBytes * UploadRows];
        for (var top = 0; top < raster.Height; top += UploadRows)
        {
            var rows = Math.Min(UploadRows, raster.Height - top);
            raster.Pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(upload);
            texture.SetData(0, new(x, y + top, raster.Width, rows), upload, 0, rows * rowBytes);
        }
        var inside = new Rect(x, y, x + raster.Width, y + raster.Height).Grown(-Margin);
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, Rect.Between(inside.Min / size, inside.Max / size));
    }
}
