using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;
using static Pegvault.Game.Goals.AchievementFamily;

namespace Pegvault.Game.Goals.Pages;

/// <summary>
/// The achievements tab: a medal for each achievement, which shows its family by its emblem and its tier by its
/// frame and number. Its tooltip states the goal: with a pointer on hover, on a phone by a tap.
/// </summary>
public sealed class AchievementGrid
{
    const int Columns = 12;
    const float HeaderHeight = 64;
    const float MedalSize = 88;
    static readonly Vector2 Spacing = new(124, 92);
    static readonly string[] Frames = ["bronze", "silver", "gold", "platinum", "diamond"];
    static readonly Rgba LockedTint = new(0.33f, 0.36f, 0.5f);

    const float PhoneTooltipScale = 1.6f;

    readonly Dictionary<int, Control> medals = [];

    public AchievementGrid(
        Node page,
        Node tooltips,
        Achievements achievements,
        AchievementState state,
        LocalizationStrings strings,
        Action? tapSound
    )
    {
        var top = page.Size.Y / 2;
        page.AddLabel(new(-320, top - HeaderHeight / 2), 600, 32, Theme.Muted, Align.Right)
            .Says(() => strings.Achievements.AchievementsUnlocked);
        page.AddImage("ui/pill", new(90, top - HeaderHeight / 2), new(180, 54))
            .AddLabel(default, 150, 32, Theme.Gold)
            .Says(() => state.AchCount, count => $"{strings.Numbers.Whole(count)}/{AchievementState.TotalAchCount}");

        // Short goals get a frame of their own width, which stands over its medal rather than spread far past it.
        // Within the page, so that the first and last columns' goals stay inside the settings frame.
        Tooltip = tooltips.Add(new Tooltip(520) { FitsText = true, Room = () => page.CanvasBox });
        var goal = Tooltip.AddLine(30);
        if (tapSound is not null)
            Tooltip.CloseButton.Clicked += tapSound;

        var first = new Vector2(-(Columns - 1) * Spacing.X / 2, top - HeaderHeight - 20 - Spacing.Y / 2);
        foreach (var (i, achievement) in AchievementTable.All.Index())
        {
            var at = first + new Vector2(i % Columns * Spacing.X, -(i / Columns) * Spacing.Y);
            var medal = Medal(page, at, achievement, strings.Numbers, () => achievements.IsUnlocked(achievement));
            medals[achievement.Number] = medal;
            void Fill() => goal.Text = achievement.GoalText(strings);
            if (tapSound is not null)
                medal.Clicked += () =>
                {
                    tapSound();
                    Fill();
                    Tooltip.ShowOverBackdrop(default, PhoneTooltipScale);
                };
            else
                // Above its medal, but for the first row, above which the count stands.
                Tooltip.OpenOnHover(medal, i < Columns ? -Vector2.UnitY : Vector2.UnitY, Fill);
        }
    }

    public Tooltip Tooltip { get; }

    public Control MedalOf(int number) => medals[number];

    static Control Medal(Node page, Vector2 at, Achievement achievement, Numbers numbers, Func<bool> isUnlocked)
    {
        var medal = page.Add(new Control { Position = at, Size = new(MedalSize) });
        var family = AchievementTable.All.Count(row => row.Family == achievement.Family);
        Rgba Lit() => isUnlocked() ? Rgba.White : LockedTint;
        medal
            .AddIcon($"achievements/frame-{Frames[FrameOf(achievement.Tier, family)]}", default, MedalSize)
            .TintBy(Lit);
        medal.AddIcon($"achievements/{Emblem(achievement.Family)}", new(0, 2), MedalSize * 0.56f).TintBy(Lit);
        if (family > 1)
            medal
                .AddIcon("ui/circle", new(MedalSize * 0.34f, -MedalSize * 0.34f), 34, Rgba.Hex(0x0B1030))
                .AddLabel(default, 30, 21, Theme.Gold)
                .Says(() => achievement.Tier, numbers.Whole);
        medal.AddIcon("icons/lock", new(-MedalSize * 0.32f, -MedalSize * 0.32f), 36).ShowWhen(() => !isUnlocked());
        return medal;
    }

    /// <summary>Spreads a family's tiers over the five frames, from bronze for the first to diamond for the last.</summary>
    static int FrameOf(int tier, int tiers) =>
        tiers == 1 ? 2 : (int)MathF.Round((tier - 1) * (Frames.Length - 1f) / (tiers - 1));

    static string Emblem(AchievementFamily family) =>
        family switch
        {
            ChallengesClaimed => "challenges",
            Gold => "gold",
            Pegs => "pegs",
            RedPegs => "red-pegs",
            RainbowPegs => "rainbow-pegs",
            BombPegs => "bomb-pegs",
            PurplePegs => "purple-pegs",
            NewBalls => "ball-kinds",
            Levels => "levels",
            PrestigePoints => "prestige-points",
            BallsShot => "balls-shot",
            BallsDropped => "balls-dropped",
            PrestigeUpgrades => "prestige-upgrades",
            BallsPerShot => "more-shots",
            BoardClears => "board-clears",
            FullCharges => "full-charge",
            GoldRushes => "gold-rush",
            PrestigeRushes => "prestige-rush",
            AllBuffs => "all-buffs",
        };
}
