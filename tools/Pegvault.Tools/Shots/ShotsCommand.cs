/*
 * Draws the chosen shots to PNG files, one each or all on a single contact sheet. Run settles the
 * options, then its local Draw stages a shot as a fresh game, draws it on the shared Offscreen and
 * captures it, and Save writes the image and disposes of it. ContactSheet gets Draw as a delegate,
 * so it makes the pictures one at a time.
 */
using System.Globalization;
using Pegvault.Desktop.Rendering;
using Pegvault.Game.Localization;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using SkiaSharp;

namespace Pegvault.Tools.Shots;

static class ShotsCommand
{
    public static void Run(Arguments arguments)
    {
        var size = arguments.Option("--size", new PixelSize(1280, 720), ParseSize);
        var language = arguments.Option("--language", Language.English, name => Enum.Parse<Language>(name, true));
        var phone = arguments.Flag("--phone");
        var sheet = arguments.Option<string?>("--sheet", null, name => name);
        var folder = Directory.CreateDirectory(arguments.Option("--out", "artifacts/shots", path => path)).FullName;
        // Shots that the layout lacks are dropped before the names are matched, so naming one
        // can't bring it back.
        var shots = arguments.Choose(Shot.All.Where(shot => shot.ExistsOn(phone)), shot => shot.Name);

        using var screen = new Offscreen(size, new(ContentFolder.Shipped));
        if (sheet is not null)
            Save(ContactSheet(shots, size, Draw), sheet);
        else
            foreach (var shot in shots)
                Save(Draw(shot), shot.Name);

        SKImage Draw(Shot shot)
        {
            screen.Draw(shot.Stage(size, language, phone).Stage);
            return screen.Capture();
        }

        void Save(SKImage picture, string name)
        {
            using var owned = picture;
            using var png = picture.Encode();
            var path = Path.Combine(folder, name + ".png");
            File.WriteAllBytes(path, png.Span);
            Console.WriteLine(path);
        }
    }

    static SKImage ContactSheet(IReadOnlyList<Shot> shots, PixelSize cell, Func<Shot, SKImage> draw)
    {
        // Keeps the grid near square: 10 shots give 4 columns and (10 + 3) / 4 = 3 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(shots.Count));
        var rows = (shots.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (i, shot) in shots.Index())
        {
            // Released as soon as it is copied, so only one full-size picture is held at a time.
            using var picture = draw(shot);
            sheet.Canvas.DrawImage(
                picture,
                i % columns * cell.Width,
                i / columns * cell.Height,
                SKSamplingOptions.Default
            );
        }
        return sheet.Snapshot();
    }

    /// <summary>
    /// Needs exactly two numbers around a lower-case x; "1280" or "1280x720x2" ends in the
    /// FormatException.
    /// </summary>
    public static PixelSize ParseSize(string text) =>
        text.Split('x') is [var width, var height]
            ? new(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
            : throw new FormatException();
}
