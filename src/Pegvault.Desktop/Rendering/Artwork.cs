using System.Globalization;
using System.Text.RegularExpressions;
using Pegvault.Platform.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Pegvault.Desktop.Rendering;

/// <summary>One art file, ready to be painted at any size.</summary>
/// <param name="Slice">For a stretchable frame, the width of the border that keeps its size; else 0.</param>
public sealed partial record Artwork(SKPicture Picture, Vector2 Size, float Slice)
{
    public static Artwork Parse(string source)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(source) ?? throw new InvalidDataException("The art file holds no picture.");
        // Recording it again lets go of the document, which is many times the picture's size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        var slice = SliceAttribute().Match(source) is { Success: true } match ? match.Groups[1].Value : "0";
        return new(
            recorder.EndRecording(),
            new(parsed.CullRect.Width, parsed.CullRect.Height),
            float.Parse(slice, CultureInfo.InvariantCulture)
        );
    }

    internal Raster Paint(int width, int height, int margin = 0) =>
        Raster.Paint(
            width + 2 * margin,
            height + 2 * margin,
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.ClipRect(SKRect.Create(width, height));
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(Picture);
            }
        );

    [GeneratedRegex("data-slice=\"([0-9.]+)\"")]
    private static partial Regex SliceAttribute();
}

/// <summary>The art files by sprite name. Each is parsed once, by whichever thread asks first.</summary>
public sealed class ArtLibrary(ContentFolder content)
{
    const string Folder = "art/";
    const string Extension = ".svg";

    readonly Dictionary<string, Lazy<Artwork>> art = content
        .List(Folder, "*" + Extension)
        .ToDictionary(
            path => path[Folder.Length..^Extension.Length],
            path => new Lazy<Artwork>(() => Artwork.Parse(content.ReadText(path)))
        );

    public IReadOnlyCollection<string> Names => art.Keys;

    public Artwork? Find(string sprite) => art.GetValueOrDefault(sprite)?.Value;

    /// <summary>Parses everything in the background, so that no screen waits for its art when it first opens.</summary>
    public void Preload()
    {
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Task.Run(() => Parallel.ForEach(art.Values.Reverse(), halfTheCores, artwork => _ = artwork.Value));
    }
}
