using Pegvault.Game.Goals;
using Pegvault.Game.Goals.Pages;
using Pegvault.Game.Look;
using Pegvault.Game.Shell.Audio;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.Shell.Tooltips;
using Pegvault.Game.Shell.Tutorial;
using Pegvault.Platform.Controls;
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
        General = new(
            Settings.Page(SettingsTab.General),
            Settings.Screen.Content,
            GeneralParts(),
            Core.Strings,
            host.Phone
        );
        SettingsButton = Shell.Settings.SettingsButton.Add(
            host.Phone ? Core.Layers.Settings : Core.Layers.SettingsButton,
            Core.Settings,
            host.Phone
        );
        Tutorial = new(Core.Layers.Tutorial, Core.Tutorial, Core.Strings);
        Offline = new(Core.Layers.Offline, Core.Offline, Core.Strings, Core.Audio);
        Prestige = new(Core);
        LevelTooltip = new(Core.Layers.Tooltips, Prestige.Levels.Frame, Prestige.Flow.IsOpen, Core.Strings, host.Phone);
    }

    public Core Core { get; }
    public PrestigeScene Prestige { get; }
    public Stage Stage => Core.Stage;
    public SettingsScreen Settings { get; }
    public ChallengeList Challenges { get; }
    public AchievementGrid Achievements { get; }
    public StatsPage Stats { get; }
    public OfflinePanel Offline { get; }
    public GeneralPage General { get; }
    public Button SettingsButton { get; }
    public LevelTooltip LevelTooltip { get; }
    public TutorialView Tutorial { get; }

    GeneralPageParts GeneralParts()
    {
        var (volumes, hits, preferences) = (Core.Volumes, Core.HitSounds, Core.Preferences);
        return new(
            Core.Settings,
            Core.General,
            Core.WindowSettings,
            new(() => volumes.AudioValue, value => volumes.AudioValue = value, AudioOptionsManager.MinVolume, 1),
            new(() => volumes.MusicValue, value => volumes.MusicValue = value, AudioOptionsManager.MinVolume, 1),
            new(() => hits.PegVolume, value => hits.PegVolume = value, 0, 1),
            new(() => hits.BucketVolume, value => hits.BucketVolume = value, 0, 1),
            new(() => preferences.GetInt("saveTextPopUp", 1, 7) ?? 7, value => preferences.Set("saveTextPopUp", value)),
            Core.Saves.SaveTheGameData
        );
    }

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Offline.Quit(Core.Saves.SaveAtQuit);
        Core.Preferences.Flush();
    }
}
