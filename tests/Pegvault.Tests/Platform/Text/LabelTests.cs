/*
 * Checks how a Label turns text into glyphs: tags, reuse of a buffer, line breaks and shrinking to
 * fit. Each test sets properties of one label and reads the result from Glyphs or its measures,
 * with no explicit layout call between. PlainFonts gives fixed widths, so the expected breaks can
 * be worked out by hand.
 */
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Platform.Text;

public class LabelTests
{
    // At this size a Latin character of the plain face is 10 wide and an ideograph 20.
    readonly Label label = new Stage(new PlainFonts()).Root.Add(new Label { FontSize = 20 });

    [Theory]
    [InlineData("<color=green>5</color> of <size=15.8>9", "5 of 9")]
    [InlineData("</color>a<color=#FFD2C9>b", "ab")]
    [InlineData("a < b <size=big>c <color=>d <color=red", "a < b <size=big>c <color=>d <color=red")]
    public void Sound_tags_vanish_and_malformed_ones_stay(string text, string read) =>
        Assert.Equal(read, RichText.WithoutTags(text));

    [Fact]
    public void Tags_nest_and_may_stay_open()
    {
        // Closing the color brings back the outer blue but leaves the size open, so c is still 40.
        // The width is 10 + 20 + 20 = 50.
        label.Text = "<color=#0000FF>a<color=#FF0000><size=40>b</color>c";
        Assert.Equal(
            [(new Rgba(0, 0, 1), 20f), (new Rgba(1, 0, 0), 40f), (new Rgba(0, 0, 1), 40f)],
            label.Glyphs.ToArray().Select(glyph => (glyph.Color, glyph.Size))
        );
        Assert.Equal(50, label.PreferredWidth);
    }

    [Fact]
    public void A_text_written_from_a_buffer_is_laid_out_again_whenever_the_buffer_changes()
    {
        var buffer = "+12".ToCharArray();
        label.Write(buffer);
        Assert.Equal("+12", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
        "+34".CopyTo(buffer);
        // It is the same array with new characters, so comparing references would keep the old
        // glyphs.
        label.Write(buffer);
        Assert.Equal("+34", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
        Assert.Equal("+34", label.Text);
        label.Text = "+5";
        Assert.Equal("+5", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
    }

    // A box 70 wide holds seven Latin characters or three ideographs.
    [Theory]
    [InlineData("one two three", 70, "onetwo|three")]
    [InlineData("a\nb", 70, "a|b")]
    [InlineData("one two a", 70, "onetwo|a")]
    [InlineData("一二三四五", 70, "一二三|四五")]
    [InlineData("一二三。四", 70, "一二|三。四")]
    [InlineData("一二三ょ四", 70, "一二|三ょ四")]
    [InlineData("一二三ー四", 70, "一二|三ー四")]
    [InlineData("一二「三四", 70, "一二|「三四")]
    [InlineData("一二三四", 70, "一二|三四")]
    [InlineData("一二三四！", 70, "一二|三四！")]
    [InlineData("一二\n三四五六", 70, "一二|三四|五六")]
    [InlineData("一二ボードを", 90, "一二|ボードを")]
    [InlineData("时间 1 天 2 秒", 130, "时间1天|2秒")]
    [InlineData("ペグに発射しよう！", 150, "ペグに発射し|よう！")]
    [InlineData("ボールを連続で発射します", 230, "ボールを連続で発射し|ます")]
    [InlineData("가나다 라마바사", 70, "가나다|라마바사")]
    public void Lines_wrap_where_the_script_allows(string text, float width, string lines)
    {
        (label.Text, label.Size, label.Wraps) = (text, new(width, 0), true);
        // Glyphs of one line share an origin Y, and spaces have no glyph, which is why the
        // expected lines lack them. Some breaks come earlier than the width demands: 三 moves down
        // with 。 because that mark may not start a line, 「 may not end one, and 一二三四 splits in two
        // pairs so that no character is left alone. In the Chinese case a number stays with its
        // unit.
        var rows = label.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => (char)glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Theory]
    [InlineData("unbreakable", 0)]
    [InlineData("far too many words for this", 50)]
    public void A_text_shrinks_into_its_box(string text, float height)
    {
        (label.Text, label.Size, label.Wraps) = (text, new(70, height), true);
        // The word has 11 characters and needs 110, so it must shrink to about 0.64 to fit 70. A
        // height of 0 sets no limit, so there the width alone forces it.
        Assert.InRange(label.Shrink, 0.5f, 0.9f);
        Assert.True(label.TextSize.X <= 70 && (height == 0 || label.TextSize.Y <= height));
    }
}
