using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Tooltips;

/// <summary>
/// What an open level of the level choice holds: its name, its boards, its range of pegs and its buckets, beside its
/// card on hover. A phone has no hover, and the level choice shows the chosen level's own lines anyway.
/// </summary>
public sealed class LevelTooltip
{
    const float Width = 440;

    // The bucket lines of a small frame, drawn larger here. The two longest are set smaller to keep to their line.
    const float BucketsSize = 18;
    const float BucketsScale = 26f / BucketsSize;
    const string LongBuckets = "<size=15.8>";
    static readonly int[] LevelsWithLongBuckets = [6, 10];

    public LevelTooltip(
        Node tooltips,
        Func<int, Control> frame,
        Func<int, bool> isOpen,
        LocalizationStrings strings,
        bool isMobile
    )
    {
        Tooltip = tooltips.Add(new Tooltip(Width));
        var name = Tooltip.AddLine(32, Theme.Gold);
        var boards = Tooltip.AddLine(26);
        var pegs = Tooltip.AddLine(26);
        var buckets = Tooltip.AddLine(BucketsSize, Theme.Sky, BucketsScale);
        if (isMobile)
            return;
        foreach (var level in LevelTable.All)
        {
            var card = frame(level.Number);
            card.Entered += () =>
            {
                if (!isOpen(level.Number))
                    return;
                name.Text = strings.Levels.Names[level.Number];
                (boards.Text, pegs.Text) = strings.LevelStats(level);
                buckets.Text = BucketsText(strings, level.Number);
                Tooltip.ShowBeside(card, Vector2.UnitX);
            };
            card.Left += Tooltip.Hide;
        }
    }

    public Tooltip Tooltip { get; }

    static string BucketsText(LocalizationStrings strings, int level) =>
        LevelsWithLongBuckets.Contains(level)
            ? LongBuckets + strings.Levels.Buckets[level]
            : strings.Levels.Buckets[level];
}
