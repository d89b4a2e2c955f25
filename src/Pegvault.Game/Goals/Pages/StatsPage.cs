using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Goals.Pages;

/// <summary>The statistics tab: the lifetime statistics in titled groups, in three columns.</summary>
public sealed class StatsPage
{
    const float LineHeight = 36;
    const float TitleHeight = 66;
    const float GroupGap = 22;
    const float ColumnGap = 30;
    const float FontSize = 24;

    // The card's margin on either side, the least room between a caption and its value, and the most of a card's width
    // that a value takes before it shrinks.
    const float Inset = 24;
    const float ColumnsGap = 16;
    const float ValueShare = 0.42f;

    /// <summary>The groups of each column, by their places in the table.</summary>
    static readonly int[][] Columns =
    [
        [0, 5],
        [2, 1],
        [3, 4],
    ];

    static readonly Rgba[] Accents =
    [
        Theme.Gold,
        Theme.Prestige,
        Rgba.Hex(0x7CF29A),
        Theme.Sky,
        Rgba.Hex(0xC9A4FF),
        Theme.Prestige,
    ];

    public StatsPage(Node page, AllStats stats, PrestigeState prestige, LocalizationStrings strings)
    {
        var width = (page.Size.X - (Columns.Length - 1) * ColumnGap) / Columns.Length;
        foreach (var (column, groups) in Columns.Index())
        {
            var x = -page.Size.X / 2 + width / 2 + column * (width + ColumnGap);
            var top = page.Size.Y / 2 - 8;
            foreach (var index in groups)
            {
                var group = StatsTable.Groups[index];
                var height = TitleHeight + group.Lines.Count * LineHeight + 16;
                var card = page.AddImage("ui/card", new(x, top - height / 2), new(width, height));
                var cardTop = height / 2;
                card.AddLabel(new(0, cardTop - 32), width - 40, 32, Accents[index])
                    .Says(() => group.Title(strings.Stats));
                card.AddImage("ui/divider", new(0, cardTop - TitleHeight + 4), new(width - 60, 6));
                var (captions, values) = (new List<Label>(), new List<Label>());
                var (left, right) = (-width / 2 + Inset, width / 2 - Inset);
                var valueWidth = (right - left) * ValueShare;
                foreach (var (i, line) in group.Lines.Index())
                {
                    var y = cardTop - TitleHeight - LineHeight / 2 - i * LineHeight;
                    // Its width and place follow the values' (Arrange).
                    var caption = card.AddLabel(new(left, y), 0, FontSize, Theme.Muted, Align.Left);
                    captions.Add(caption.Says(() => line.CaptionText(strings.Stats, prestige)));
                    var value = card.AddLabel(new(right - valueWidth / 2, y), valueWidth, FontSize, align: Align.Right);
                    values.Add(
                        value.Says(
                            () => (line.IsOpen(prestige), line.Amount(stats, prestige)),
                            _ => line.ValueText(stats, prestige, strings.Numbers)
                        )
                    );
                }
                // On a last child, so that the lines are measured after their bindings have written them.
                card.AddGroup().EveryTick(Arrange(captions, values, left, right));
                top -= height + GroupGap;
            }
        }
    }

    /// <summary>
    /// Gives the captions all the width that the widest value leaves, and keeps each column of a card at one size, the
    /// size at which its longest line fits, so that a long caption does not stand smaller than its neighbours. It
    /// measures again only when a text has changed.
    /// </summary>
    static Action Arrange(List<Label> captions, List<Label> values, float left, float right)
    {
        var measured = new string[captions.Count + values.Count];
        return () =>
        {
            var changed = false;
            for (var i = 0; i < measured.Length; i++)
            {
                var text = (i < captions.Count ? captions[i] : values[i - captions.Count]).Text;
                if (!ReferenceEquals(measured[i], text))
                    (measured[i], changed) = (text, true);
            }
            if (!changed)
                return;
            Widgets.SetOneSize(values, FontSize);
            var widest = 0f;
            foreach (var value in values)
                widest = MathF.Max(widest, value.TextSize.X);
            var room = right - left - widest - ColumnsGap;
            foreach (var caption in captions)
            {
                caption.Size = caption.Size with { X = room };
                caption.Position = caption.Position with { X = left + room / 2 };
            }
            Widgets.SetOneSize(captions, FontSize);
        };
    }
}
