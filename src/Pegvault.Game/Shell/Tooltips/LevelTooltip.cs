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
        var buckets = Tooltip.AddLine(26, Theme.Sky);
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
                buckets.Text = strings.Levels.Buckets[level.Number];
                Tooltip.ShowBeside(card, Vector2.UnitX);
            };
            card.Left += Tooltip.Hide;
        }
    }

    public Tooltip Tooltip { get; }
}
