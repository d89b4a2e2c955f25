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
        var cards = new List<Card>();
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
                cards.Add(new(captions, values, left, right));
                top -= height + GroupGap;
            }
        }
        // On a last child, so that the lines are measured after their bindings have written them.
        page.AddGroup().EveryTick(Arrange(cards));
    }

    sealed record Card(List<Label> Captions, List<Label> Values, float Left, float Right);

    /// <summary>
    /// Gives each card's captions all the width that its widest value leaves, and keeps every line of the page at one
    /// size, the size at which the longest caption and the longest value fit, so that neither a long caption nor a
    /// long number stands smaller than the lines around it. It measures again only when a text has changed.
    /// </summary>
    static Action Arrange(List<Card> cards)
    {
        var labels = cards.SelectMany(card => card.Values.Concat(card.Captions)).ToList();
        var values = cards.SelectMany(card => card.Values).ToList();
        var measured = new string[labels.Count];
        return () =>
        {
            var changed = false;
            for (var i = 0; i < measured.Length; i++)
                if (!ReferenceEquals(measured[i], labels[i].Text))
                    (measured[i], changed) = (labels[i].Text, true);
            if (!changed)
                return;
            // The values first, each within its share of its card, then the captions beside them.
            Widgets.SetOneSize(values, FontSize);
            foreach (var card in cards)
            {
                var widest = 0f;
                foreach (var value in card.Values)
                    widest = MathF.Max(widest, value.TextSize.X);
                var room = card.Right - card.Left - widest - ColumnsGap;
                foreach (var caption in card.Captions)
                {
                    caption.Size = caption.Size with { X = room };
                    caption.Position = caption.Position with { X = card.Left + room / 2 };
                }
            }
            Widgets.SetOneSize(labels, FontSize);
        };
    }
}
