namespace Pegvault.Platform.Text;

/// <summary>
/// Where a line may wrap: after a space or a hyphen, and between Chinese and Japanese characters, but never before a
/// closing mark or a small kana, never after an opening bracket, and never inside a word written in katakana.
/// </summary>
static class LineBreaks
{
    const string Closing = "、。，．：；！？）」』】〕〉》〙〗］｝〟’”…‥％%!?,.:;)]}";

    // Small kana, the long-vowel mark and the iteration marks belong to the character before them.
    const string NeverFirst = Closing + "ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ・〜";
    const string NeverLast = "（「『【〔〈《〘〖［｛〝‘“([{+";

    // Korean is left out on purpose: it wraps at its spaces.
    public static bool IsIdeographic(int codePoint) =>
        codePoint
            is (>= 0x3000 and <= 0x30FF)
                or (>= 0x3400 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && char.IsLetter((char)after)))
            return true;
        return (IsIdeographic(before) || IsIdeographic(after))
            && !(IsKatakana(before) && IsKatakana(after))
            && !Is(NeverFirst, after)
            && !Is(NeverLast, before);
    }

    /// <summary>Whether a mark only closes what comes before it, so that a line of it and one character is still one.</summary>
    public static bool IsClosing(int codePoint) => Is(Closing, codePoint);

    // The middle dot is left out: it parts two katakana words, and a line may end on it.
    static bool IsKatakana(int codePoint) =>
        codePoint is (>= 0x30A1 and <= 0x30FA) or 0x30FC or (>= 0xFF66 and <= 0xFF9F);

    static bool Is(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}
