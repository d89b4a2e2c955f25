using Pegvault.Desktop.Rendering;
using Pegvault.Game.Localization;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Hosting;

namespace Pegvault.Tools.Shots;

/// <summary>A named screen, and the way there from a save. The way must work in both layouts and in every language.</summary>
public sealed record Shot(string Name, Action<GameData>? Save, Action<TestGame> Play)
{
    /// <summary>Lets whatever has just opened finish arriving.</summary>
    public double SettleSeconds { get; init; } = 0.4;

    /// <summary>After playing, the game quits and starts again this much later.</summary>
    public TimeSpan? ComesBackAfter { get; init; }

    /// <summary>Whether the layout has this screen at all; the argument is true for the phone's.</summary>
    public Func<bool, bool> ExistsOn { get; init; } = _ => true;

    /// <summary>Every screen, panel and tooltip of the game.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("new-game", null, _ => { }),
        new("settings-general", GoalShots.UnderWay, game => GoalShots.Open(game, SettingsTab.General)),
        new("settings-reset", GoalShots.UnderWay, SettingsShots.AskToReset),
        new("settings-saved", GoalShots.UnderWay, SettingsShots.Save) { SettleSeconds = 0.25 },
        new("settings-resolutions", GoalShots.UnderWay, SettingsShots.OpenResolutions) { ExistsOn = phone => !phone },
        new("settings-challenges", GoalShots.UnderWay, game => GoalShots.Open(game, SettingsTab.Challenges)),
        new(
            "settings-challenges-claimed",
            GoalShots.UnderWay,
            game =>
            {
                GoalShots.Open(game, SettingsTab.Challenges);
                game.Scene.Challenges.List.ScrollTo(float.MaxValue);
            }
        )
        {
            SettleSeconds = 1,
        },
        new("settings-achievements", GoalShots.UnderWay, game => GoalShots.Open(game, SettingsTab.Achievements)),
        new(
            "achievement-tooltip",
            GoalShots.UnderWay,
            game =>
            {
                GoalShots.Open(game, SettingsTab.Achievements);
                GoalShots.ShowTooltip(game, number: 12);
            }
        ),
        new("settings-stats", GoalShots.UnderWay, game => GoalShots.Open(game, SettingsTab.Stats)),
        new("offline", GoalShots.UnderWay, game => game.Wait(6)) { ComesBackAfter = new(1, 2, 3, 4) },
        .. BoardShots.All,
        .. TreeShots.All,
        .. ShopShots.All,
        .. TooltipShots.All,
        .. TutorialShots.All,
    ];

    static SystemFonts Fonts { get; } = new();

    public TestGame Stage(PixelSize size, Language language, bool phone)
    {
        var game = TestGame.Start(Save, host => host with { Fonts = Fonts, Phone = phone, Dev = Name == "dev" });
        game.Stage.View = new Viewport(size).View;
        ChooseLanguage(game, language, phone);
        game.Wait(0.2);
        Play(game);
        if (ComesBackAfter is { } away)
        {
            game = game.Restart(away);
            game.Stage.View = new Viewport(size).View;
        }
        game.Wait(SettleSeconds);
        return game;
    }

    /// <summary>
    /// As a player chooses it, by its flag, which the settings screen then marks. A phone has no flags and speaks only
    /// English, but is drawn in every language to see that its layout holds.
    /// </summary>
    static void ChooseLanguage(TestGame game, Language language, bool phone)
    {
        if (phone)
            game.Scene.Core.Strings.ChooseLanguage(language);
        else if (language != game.Scene.Core.Strings.Language)
            game.Scene.Core.General.SelectLanguage((int)language);
    }
}
