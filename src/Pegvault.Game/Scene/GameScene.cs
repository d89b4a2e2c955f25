using Pegvault.Game.Goals;
using Pegvault.Game.Goals.Pages;
using Pegvault.Game.Look;
using Pegvault.Game.Shell.Settings;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>One running game: creates its areas and connects the events by which they meet.</summary>
public sealed class GameScene
{
    public GameScene(GameHost host)
    {
        Core = new(host);
        Core.Layers.Backdrop.Add(new Backdrop { Sprite = Backdrop.OfLevel(1) });
        Core.Layers.Column.AddPanel(new(635, 0), new(650, 1080));
        Settings = new(Core.Layers.Settings, Core.Settings, Core.Strings, host.Phone);
        Challenges = new(Settings.Page(SettingsTab.Challenges), Core.Challenges, Core.Strings, Core.Audio);
        Achievements = new(
            Settings.Page(SettingsTab.Achievements),
            Core.Layers.Tooltips,
            Core.Achievements,
            Core.State.Achievements,
            Core.Strings,
            host.Phone ? Core.Audio.ClickSound : null
        );
        Stats = new(Settings.Page(SettingsTab.Stats), Core.State.Stats, Core.State.Prestige, Core.Strings);
        Offline = new(Core.Layers.Offline, Core.Offline, Core.Strings, Core.Audio);
        Prestige = new(Core);
    }

    public Core Core { get; }
    public PrestigeScene Prestige { get; }
    public Stage Stage => Core.Stage;
    public SettingsScreen Settings { get; }
    public ChallengeList Challenges { get; }
    public AchievementGrid Achievements { get; }
    public StatsPage Stats { get; }
    public OfflinePanel Offline { get; }

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Offline.Quit(Core.Saves.SaveAtQuit);
        Core.Preferences.Flush();
    }
}
