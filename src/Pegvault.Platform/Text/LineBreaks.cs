namespace Pegvault.Platform.Text;

/// <summary>Where a line may wrap: after a space or a hyphen, and between Chinese and Japanese characters.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．：；！？）」』】〕〉》…ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々・％%!?,.:;)";
    const string NeverLast = "（「『【〔〈《(+";

    // Korean is left out on purpose: it wraps at its spaces.
    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && char.IsLetter((char)after)))
            return true;
        return (IsIdeographic(before) || IsIdeographic(after))
            && !NeverFirst.Contains((char)after)
            && !NeverLast.Contains((char)before);
    }
}
