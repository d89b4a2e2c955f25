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
                foreach (var (i, line) in group.Lines.Index())
                {
                    var y = cardTop - TitleHeight - LineHeight / 2 - i * LineHeight;
                    var captionWidth = width * 0.7f;
                    var caption = card.AddLabel(
                        new(-width / 2 + 24 + captionWidth / 2, y),
                        captionWidth,
                        FontSize,
                        Theme.Muted,
                        Align.Left
                    );
                    captions.Add(caption.Says(() => line.CaptionText(strings.Stats, prestige)));
                    var valueWidth = width - captionWidth - 60;
                    var value = card.AddLabel(
                        new(width / 2 - 24 - valueWidth / 2, y),
                        valueWidth,
                        FontSize,
                        align: Align.Right
                    );
                    values.Add(
                        value.Says(
                            () => (line.IsOpen(prestige), line.Amount(stats, prestige)),
                            _ => line.ValueText(stats, prestige, strings.Numbers)
                        )
                    );
                }
                // On a last child, so that the lines are measured after their bindings have written them.
                card.AddGroup().EveryTick(SameSize(captions));
                card.AddGroup().EveryTick(SameSize(values));
                top -= height + GroupGap;
            }
        }
    }

    /// <summary>
    /// Keeps a column of a card at one size, the size at which its longest line fits, so that a long caption does not
    /// stand smaller than its neighbours. It measures again only when a text has changed.
    /// </summary>
    static Action SameSize(List<Label> column)
    {
        var measured = new string[column.Count];
        return () =>
        {
            var changed = false;
            for (var i = 0; i < column.Count; i++)
                if (!ReferenceEquals(measured[i], column[i].Text))
                    (measured[i], changed) = (column[i].Text, true);
            if (!changed)
                return;
            var shrink = 1f;
            foreach (var label in column)
            {
                label.FontSize = FontSize;
                shrink = MathF.Min(shrink, label.Shrink);
            }
            foreach (var label in column)
                label.FontSize = FontSize * shrink;
        };
    }
}
