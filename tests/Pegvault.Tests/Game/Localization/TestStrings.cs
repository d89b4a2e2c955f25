using System.Globalization;
using System.Text.RegularExpressions;
using Pegvault.Game.Localization;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Localization;

static class TestStrings
{
    static readonly Regex Tag = new("<[^>]*>");
    static readonly Regex Figure = new(@"\{\d\}|\d+(\.\d+)?");

    public static LocalizationStrings English() =>
        new(
            CultureInfo.InvariantCulture,
            new(new MemoryFileStore(), new(), new MemoryLog()),
            new Scheduler(),
            isMobile: false
        );

    /// <summary>The numbers and placeholders that a text shows, in order and with blanks between them.</summary>
    public static string Figures(string text) => string.Join(' ', Figure.Matches(Tag.Replace(text, " ")));
}
