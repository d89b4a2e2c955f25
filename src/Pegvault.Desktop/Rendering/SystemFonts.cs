using System.Collections.Concurrent;
using Pegvault.Platform.Text;
using SkiaSharp;

namespace Pegvault.Desktop.Rendering;

/// <summary>The device's own fonts: the roundest one installed, and for the characters it lacks, one of the language.</summary>
public sealed class SystemFonts : IFonts
{
    static readonly string[] Families =
    [
        "Comfortaa",
        "Nunito",
        "Varela Round",
        "Arial Rounded MT Bold",
        "Segoe UI",
        "Helvetica Neue",
        "Noto Sans",
        "DejaVu Sans",
    ];

    readonly ConcurrentDictionary<string, SystemTypeface> faces = new();
    readonly SKTypeface main =
        Families.Select(Installed).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
        ?? SKTypeface.Default;

    public ITypeface For(string languageTag) => faces.GetOrAdd(languageTag, tag => new(main, tag));

    // Asked for a family that it lacks, a system may offer a stand-in instead of saying so.
    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family
            ? face
            : null;
}

public sealed class SystemTypeface(SKTypeface main, string languageTag) : ITypeface
{
    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<int, (SKTypeface Face, ushort Glyph, float Advance)> characters = new();
    readonly List<SKTypeface> faces = [main];

    public float Advance(int codePoint) => Look(codePoint).Advance;

    public bool CanDraw(int codePoint) => Look(codePoint).Glyph != 0;

    /// <summary>The family of the face that draws the character.</summary>
    public string FamilyOf(int codePoint) => Look(codePoint).Face.FamilyName;

    /// <summary>The character's outline at a size in pixels, y down from its baseline.</summary>
    internal SKPath Outline(int codePoint, float size)
    {
        var (face, glyph, _) = Look(codePoint);
        using var font = Unhinted(face, size);
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    (SKTypeface Face, ushort Glyph, float Advance) Look(int codePoint) =>
        characters.GetOrAdd(codePoint, static (key, self) => self.Find(key), this);

    (SKTypeface, ushort, float) Find(int codePoint)
    {
        using var font = Unhinted(FaceWith(codePoint), MeasuringSize);
        var glyph = font.GetGlyph(codePoint);
        return (font.Typeface, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    // Asking the system takes milliseconds, so the faces that it has offered are tried first.
    SKTypeface FaceWith(int codePoint)
    {
        lock (faces)
        {
            foreach (var face in faces)
            {
                using var font = new SKFont(face);
                if (font.ContainsGlyph(codePoint))
                    return face;
            }
            if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [languageTag], codePoint) is not { } found)
                return faces[0];
            faces.Add(found);
            return found;
        }
    }

    static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
