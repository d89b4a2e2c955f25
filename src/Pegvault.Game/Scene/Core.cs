/*
 * Builds the services that the game's areas share, and connects them. The constructor creates each
 * service after those it is given, then subscribes to their events and starts them on one
 * scheduler, which belongs to the stage. The game state is a single object, handed out in parts to
 * the services that need them. Once built, Core itself only answers keys and changes of language.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.Localization;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.Shell.Tutorial;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Scene;

/// <summary>What all the areas of the game are built from. It stays in Scene: a rule is given just the members it uses.</summary>
public sealed class Core
{
    public Core(GameHost host)
    {
        Host = host;
        // The stage comes before the rest because Scheduler is read from it, and Strings needs
        // that scheduler. The player's language is not known yet, so the stage opens in the
        // English face until the constructor's last line sets the right one.
        Stage = new(host.Fonts.For(Language.English.Tag));
        Layers = new(Stage.Root, host.Phone);
        State.Screens.IsMobile = host.Phone;
        Dice = new(host.Seed);
        Preferences = new(host.Files, Scheduler, host.Log);
        WindowSettings = new(host.Window, Preferences);
        Strings = new(host.Culture, Preferences, Scheduler, host.Phone);
        Audio = new(host.Content.Sounds, host.Audio, Scheduler, Dice, host.Log);
        Volumes = new(Audio, Preferences, State.Screens);
        HitSounds = new(Audio, Scheduler, Dice, Preferences, State.Balls);
        // Achievements and Challenges are given this same object, rather than one each.
        var goals = GoalState.Of(State);
        Achievements = new(State.Achievements, goals);
        Challenges = new(goals, Achievements);
        Saves = new(new(host.Files, host.Log), State, State.Screens, host.Log);
        Offline = new(Preferences, host.Clock, State.Balls, State.Prestige, State.Stats);
        Statistics = new(State.Stats, State.Prestige);
        Settings = new(State.Screens, Audio.ClickSound);
        General = new(host.Window, host.Content.Links, Strings, State.Board, host.Log, Scheduler, Audio.ClickSound);

        // The handlers are attached before Start, so that nothing saving raises from then on goes
        // unheard.
        Saves.SaveRequested += () => Audio.Play(SoundNames.Save);
        Saves.Saving += Offline.SetTime;
        Saves.Saved += Offline.OnSaved;
        Saves.Failing += General.WarnNotSaved;
        Saves.Start(Scheduler);
        Offline.Start(Scheduler);
        Statistics.Start(Scheduler);
        Challenges.Start(Scheduler);
        Challenges.Finished += _ => Settings.NoteFinishedChallenge();
        Settings.StatsShown += Statistics.DisplayAllStats;
        Achievements.Start(Scheduler);
        WindowSettings.Start(Scheduler);
        Tutorial = new(State.Tutorial, State.Balls, Scheduler, Audio.ClickSound);
        Tutorial.Start(Scheduler);
        General.Start();
        Stage.Input.KeyPressed += OnKey;
        Stage.Input.FocusChanged += Volumes.OnFocusChanged;
        Scheduler.EveryTick(State.Prestige.RefreshOverflow);
        Strings.Changed += UseLanguagesFace;
        Strings.Refreshed += Stage.RefreshAll;
        // Called once by hand: Changed is subscribed to only after Strings is built, so the
        // language it already holds has not reached the stage.
        UseLanguagesFace();
    }

    public GameHost Host { get; }
    public Stage Stage { get; }
    public Scheduler Scheduler => Stage.Scheduler;
    public Layers Layers { get; }
    public Dice Dice { get; }
    public Preferences Preferences { get; }
    /// <summary>
    /// Set by its initializer before the constructor's body runs, so the body can hand out its
    /// parts from the start.
    /// </summary>
    public GameState State { get; } = new();
    public DataPersistenceManager Saves { get; }
    public LocalizationStrings Strings { get; }
    public AudioManager Audio { get; }
    public AudioOptionsManager Volumes { get; }
    public OverlappingSounds HitSounds { get; }
    public Challenges Challenges { get; }
    public Achievements Achievements { get; }
    public OfflineProgression Offline { get; }
    public Statistics Statistics { get; }
    public SettingsOptions Settings { get; }
    public GeneralSettings General { get; }
    public WindowSettings WindowSettings { get; }
    public Tutorial Tutorial { get; }

    /// <summary>
    /// The flag tested here is up while the player looks at the tree, and during a Vaultrising
    /// until its closing transition begins.
    /// </summary>
    void OnKey(Key key)
    {
        // Over the tree, Escape does nothing.
        if (key == Key.Escape && !State.Screens.IsInPrestigeScreen)
            Settings.OpenSettings();
    }

    void UseLanguagesFace() => Stage.Typeface = Host.Fonts.For(Strings.Language.Tag);
}
