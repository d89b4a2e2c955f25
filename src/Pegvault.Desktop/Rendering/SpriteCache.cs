namespace Pegvault.Desktop.Rendering;

/// <summary>Art rasterised for the size at which it is drawn.</summary>
sealed class SpriteCache(Atlas atlas, float pixelsPerUnit) : IDisposable
{
    // Sizes are rounded up to a third of an octave, so that zooming needs few rasters and none is stretched.
    const float StepsPerOctave = 3;
    const int LongestSide = 6000;
    const int FramesKeptUnused = 120;

    readonly Dictionary<(nint Picture, int X, int Y), Region> shared = [];
    readonly Dictionary<(nint Picture, int X, int Y), (Region Region, long Frame)> large = [];
    long frame;

    /// <param name="scale">Canvas units for each unit of the art file.</param>
    public Region Get(Artwork art, Vector2 scale)
    {
        var key = (Picture: art.Picture.Handle, X: Step(scale.X), Y: Step(scale.Y));
        if (shared.TryGetValue(key, out var region))
            return region;
        if (large.TryGetValue(key, out var kept))
            return (large[key] = (kept.Region, frame)).Region;

        var (width, height) = (Pixels(art.Size.X, key.X), Pixels(art.Size.Y, key.Y));
        using var raster = art.Paint(width, height, Atlas.Margin);
        return Atlas.IsShared(width, height)
            ? shared[key] = atlas.Add(raster)
            : (large[key] = (atlas.AddAlone(raster), frame)).Region;
    }

    /// <summary>Lets go of backdrops and the like that are no longer on screen.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, kept) in large)
            if (frame - kept.Frame > FramesKeptUnused && large.Remove(key))
                kept.Region.Texture.Dispose();
    }

    public void Dispose()
    {
        foreach (var kept in large.Values)
            kept.Region.Texture.Dispose();
    }

    static int Step(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f);

    int Pixels(float length, int step) =>
        Math.Clamp((int)MathF.Round(length * pixelsPerUnit * MathF.Pow(2, step / StepsPerOctave)), 1, LongestSide);
}
