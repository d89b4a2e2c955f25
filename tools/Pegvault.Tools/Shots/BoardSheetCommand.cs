/*
 * Turns the boards of the chosen levels into PNG files. Run reads all options first, then takes
 * one level at a time: it loads the boards, has a BoardSheet show each in turn, draws that stage
 * on the one shared Offscreen and crops the capture to the sheet's frame. The cropped pictures
 * pile up with their captions until ContactSheet lays them out in a grid, and are disposed of only
 * after that. A level whose boards can't be read is reported and skipped, and the rest still get
 * their sheets.
 */
using System.Globalization;
using Pegvault.Desktop.Rendering;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.State;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using SkiaSharp;

namespace Pegvault.Tools.Shots;

/// <summary>Draws every board of a level through the real renderer onto one contact sheet, each under its name.</summary>
static class BoardSheetCommand
{
    const int Columns = 4;
    const int Caption = 44;
    const float CaptionSize = 26;

    public static void Run(Arguments arguments)
    {
        var levels = arguments.Option<int[]>("--level", [.. LevelTable.All.Select(row => row.Number)], ParseLevels);
        var height = arguments.Option("--height", 720, text => int.Parse(text, CultureInfo.InvariantCulture));
        var each = arguments.Flag("--each");
        var folder = Directory.CreateDirectory(arguments.Option("--out", "artifacts/boards", path => path)).FullName;
        // Numbers count from 1, as in the captions and file names; the empty default lets every
        // board through.
        var only = arguments.Option<int[]>("--boards", [], ParseNumbers);
        // Whatever words remain are mistakes.
        arguments.Choose(Array.Empty<string>(), word => word);

        var library = new BoardLibrary(ContentFolder.Shipped);
        // Whole pixels at 16:9: a height of 720 gives a width of 720 * 16 / 9 = 1280.
        var size = new PixelSize(height * 16 / 9, height);
        using var screen = new Offscreen(size, new(ContentFolder.Shipped));
        var fonts = new SystemFonts();
        var scale = size.Height / 1080f;
        // Canvas coordinates start at the centre with y upwards, pixels at the top left with y
        // downwards, hence the shift by half the canvas and the flipped y. At height 720 the scale
        // is 2/3, so the frame's x from -960 to 320 becomes pixels 0 to 853.
        var crop = SKRectI.Round(
            new SKRect(
                (BoardSheet.Frame.Left + 960) * scale,
                (540 - BoardSheet.Frame.Top) * scale,
                (BoardSheet.Frame.Right + 960) * scale,
                (540 - BoardSheet.Frame.Bottom) * scale
            )
        );

        foreach (var level in levels)
        {
            if (Read(library, level) is not { } boards)
                continue;
            var sheet = new BoardSheet(level, fonts);
            var pictures = new List<(string Caption, SKImage Picture)>();
            foreach (var (index, board) in boards.Index())
            {
                if (only.Length > 0 && !only.Contains(index + 1))
                    continue;
                sheet.Show(board);
                screen.Draw(sheet.Stage);
                // The full capture is released at the end of each turn, while the cropped picture
                // must outlive the loop for the contact sheet.
                using var whole = screen.Capture();
                var picture = whole.Subset(crop);
                var caption = Describe(index, board);
                Console.WriteLine($"level {level}: {caption}");
                if (each)
                    Save(picture, folder, $"level-{level:00}-{index + 1:00}");
                pictures.Add((caption, picture));
            }
            using var contact = ContactSheet(pictures, new(crop.Width, crop.Height));
            Save(contact, folder, $"level-{level:00}");
            pictures.ForEach(entry => entry.Picture.Dispose());
        }
    }

    /// <summary>A level's boards, or null after telling of the mistake that keeps them from being read.</summary>
    static IReadOnlyList<BoardLayout>? Read(BoardLibrary library, int level)
    {
        // Only a content mistake or a missing file is turned into null; anything else ends the
        // command.
        try
        {
            return library.Level(level);
        }
        catch (Exception mistake) when (mistake is ContentException or FileNotFoundException)
        {
            Console.Error.WriteLine(mistake.Message);
            Environment.ExitCode = 1;
            return null;
        }
    }

    static string Describe(int index, BoardLayout board)
    {
        // Adds only the moving parts that the board has: two groups and no bars give ", 2
        // turning", and a board with neither ends after its peg count.
        var moving = (board.Groups.Count, board.Bars.Count) switch
        {
            (0, 0) => "",
            (var groups, 0) => $", {groups} turning",
            (0, var bars) => $", {bars} bar(s)",
            (var groups, var bars) => $", {groups} turning, {bars} bar(s)",
        };
        return $"{index + 1}. {board.Name}: {board.PegCount} pegs{moving}";
    }

    static SKImage ContactSheet(List<(string Caption, SKImage Picture)> pictures, SKSizeI cell)
    {
        // A sheet is no wider than its pictures need, and rows round up: 6 pictures make 4 columns
        // and (6 + 3) / 4 = 2 rows. With no pictures, both Max calls keep the surface at one blank
        // cell, since its size must not be zero.
        var columns = Math.Min(Columns, Math.Max(pictures.Count, 1));
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(columns * cell.Width, Math.Max(rows, 1) * (cell.Height + Caption))
        );
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x0b, 0x10, 0x30));
        using var typeface = SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (i, (caption, picture)) in pictures.Index())
        {
            // Cells fill from left to right, then down: picture 5 lands in column 1, row 1. The
            // caption strip lies above its picture, inside the same cell.
            var (x, y) = (i % columns * cell.Width, i / columns * (cell.Height + Caption));
            canvas.DrawText(caption, x + 14, y + Caption - 12, SKTextAlign.Left, font, ink);
            canvas.DrawImage(picture, x, y + Caption, SKSamplingOptions.Default);
        }
        // The snapshot stays valid after the surface is disposed of, and the caller owns it.
        return surface.Snapshot();
    }

    /// <summary>
    /// Leaves the picture alive, because Run still needs it for the contact sheet after saving it
    /// singly.
    /// </summary>
    static void Save(SKImage picture, string folder, string name)
    {
        using var png = picture.Encode();
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png.Span);
        Console.WriteLine(path);
    }

    /// <summary>
    /// A number that the level table doesn't know is refused here, in the same way as text that is
    /// no number.
    /// </summary>
    static int[] ParseLevels(string text) =>
        [.. ParseNumbers(text).Select(level => LevelTable.Find(level)?.Number ?? throw new FormatException())];

    static int[] ParseNumbers(string text) =>
        [.. text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}
