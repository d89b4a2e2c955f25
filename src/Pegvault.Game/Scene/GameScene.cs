/*
 * Builds one running game from a GameHost and keeps its areas together. The constructor creates
 * Core first, then the board, the shop, the settings pages and the prestige screens, each taking
 * what it needs from Core or from an area built before it. The Connect methods then join the
 * areas: a Vaultrising reaches the board and the shop through the delegates in Prestige.Calls,
 * while purchases and resets in the shop reach the board and the prestige tree through events.
 * Quit ends the game by passing the save to Core.Offline and then flushing the preferences.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.Board;
using Pegvault.Game.Board.Views;
using Pegvault.Game.Goals;
using Pegvault.Game.Goals.Pages;
using Pegvault.Game.Look;
using Pegvault.Game.Prestige;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.Shell.Tooltips;
using Pegvault.Game.Shell.Tutorial;
using Pegvault.Game.Shop;
using Pegvault.Game.Shop.Views;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>One running game: creates its areas and connects the events by which they meet.</summary>
public sealed class GameScene
{
    /// <summary>
    /// The order of the statements matters: each area property is null until its own line has run,
    /// so an area must be created after those that it is handed.
    /// </summary>
    public GameScene(GameHost host)
    {
        Core = new(host);
        var prestige = Core.State.Prestige;
        var backdrop = Core.Layers.Backdrop.Add(new Backdrop());
        // With no level selected the number falls back to 1, so the backdrop is then that of level
        // 1.
        backdrop.Watch(() => prestige.SelectedLevel?.Number ?? 1, level => backdrop.Sprite = Backdrop.OfLevel(level));
        Core.Layers.Column.AddPanel(new(635, 0), new(650, 1080));
        GoldCounter = Core.Layers.Counters.AddGoldCounter(
            new(470, ShopLook.CountersY),
            300,
            Core.State.Balls,
            Core.Strings.Numbers
        );
        Board = new(
            Core.Layers.Board,
            new(
                Core.State,
                host.Content.Boards,
                Core.Scheduler,
                Core.Stage.Input.Pointer,
                Core.Dice,
                Core.Preferences,
                Core.Strings,
                Core.Audio,
                Core.HitSounds,
                Core.Challenges,
                Core.Achievements
            )
        );
        Shop = new(Core.State, Core.Challenges, Core.Achievements, Core.Audio, Core.Stage.Input);
        // The board's handlers for the shop's events are added only in ConnectShopAndBoard, so an
        // event raised during this call itself would not reach the board.
        Shop.Start(Core.Scheduler);
        Shop.Reset.Wiped += Core.Stage.RefreshAll;
        var state = Core.State;
        ShopColumn = new(
            Core.Layers.Column,
            Core.Layers.Panels,
            Shop,
            state.Balls,
            state.Stocks,
            Core.Strings,
            Core.Stage.Input.Pointer,
            state.Screens.IsMobile,
            host.Dev ? new(state.Balls, state.Prestige, state.Stats, state.Achievements, Core.Preferences) : null
        );
        // Comes before the four pages below, since each is built inside the node that
        // Settings.Page returns for its tab.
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
        // A phone's tooltip stands over its own backdrop, and would outlast the screen.
        Settings.Screen.Disappeared += Achievements.Tooltip.Hide;
        Stats = new(Settings.Page(SettingsTab.Stats), Core.State.Stats, Core.State.Prestige, Core.Strings);
        // GeneralParts reads Board.Density at once to bind the density setter, so the board must
        // exist by now.
        General = new(
            Settings.Page(SettingsTab.General),
            Settings.Screen.Content,
            Core.Layers.Banners,
            GeneralParts(),
            Core.Strings,
            host.Phone
        );
        // On a phone the button goes in the Settings layer, outside Play, so it stays when Play is
        // hidden; otherwise it lies within Play and disappears with it. The type needs its
        // qualified name because a property here is also called SettingsButton.
        SettingsButton = Shell.Settings.SettingsButton.Add(
            host.Phone ? Core.Layers.Settings : Core.Layers.SettingsButton,
            Core.Settings,
            host.Phone,
            () => Core.State.Screens.IsInPrestigeScreen
        );
        Tutorial = new(Core.Layers.Tutorial, Core.Tutorial, Core.Strings);
        Offline = new(Core.Layers.Offline, Core.Offline, Core.Strings, Core.Audio);
        Prestige = new(Core);
        // PrestigeScene has already given this same Calls object to its flow and its redraw, so
        // filling it in now serves both.
        ConnectVaultrising(Prestige.Calls);
        ConnectShopAndPrestige();
        ConnectShopAndBoard();
        LevelTooltip = new(Core.Layers.Tooltips, Prestige.Levels.Frame, Prestige.Flow.IsOpen, Core.Strings, host.Phone);
        // The reset dialog's yes button calls only Core.Settings; this carries the confirmation on
        // to the shop's reset.
        Core.Settings.ResetConfirmed += Shop.Reset.CompleteReset;
        BoardTooltips = new(
            Core.Layers.Tooltips,
            Board.BuffIcons,
            Board.Launcher.Hub,
            Core.State.Buffs,
            Core.State.Levels,
            Core.State.Prestige,
            Board.Meter,
            Core.Strings,
            host.Phone ? Core.Audio.ClickSound : null
        );
        ShopTooltips = new(
            Core.Layers.Tooltips,
            ShopColumn,
            Shop.Flags,
            Core.State.Balls,
            Core.Strings,
            host.Phone ? Core.Audio.ClickSound : null
        );
        // Stays after all the screens are built, because it reads their nodes directly.
        AddPopUpSwishes();
    }

    public Core Core { get; }
    public BoardPlay Board { get; }
    public PrestigeScene Prestige { get; }
    public Stage Stage => Core.Stage;
    public BallShop Shop { get; }
    public ShopColumn ShopColumn { get; }
    public Image GoldCounter { get; }
    public SettingsScreen Settings { get; }
    public ChallengeList Challenges { get; }
    public AchievementGrid Achievements { get; }
    public StatsPage Stats { get; }
    public OfflinePanel Offline { get; }
    public GeneralPage General { get; }
    public Button SettingsButton { get; }
    public LevelTooltip LevelTooltip { get; }
    public ShopTooltips ShopTooltips { get; }
    public BoardTooltips BoardTooltips { get; }
    public TutorialView Tutorial { get; }

    /// <summary>
    /// Pairs each control's getter with its setter, so the page keeps no values of its own. The
    /// getters are lambdas, read afresh whenever the page asks. The last part is the save itself,
    /// whose bool result decides between the Saved and NotSaved banners.
    /// </summary>
    GeneralPageParts GeneralParts()
    {
        var (volumes, hits) = (Core.Volumes, Core.HitSounds);
        return new(
            Core.Settings,
            Core.General,
            Core.WindowSettings,
            new(() => volumes.AudioValue, value => volumes.AudioValue = value, AudioOptionsManager.MinVolume, 1),
            new(() => volumes.MusicValue, value => volumes.MusicValue = value, AudioOptionsManager.MinVolume, 1),
            new(() => hits.PegVolume, value => hits.PegVolume = value, 0, 1),
            new(() => hits.BucketVolume, value => hits.BucketVolume = value, 0, 1),
            new(() => Board.Density.PopUpSliderNumber, Board.Density.TextPopUpSliderValue),
            Core.Saves.SaveTheGameData
        );
    }

    /// <summary>The panels that pop up over the game swish as they come and go; the tooltips stay quiet.</summary>
    void AddPopUpSwishes()
    {
        Node?[] popUps =
        [
            Settings.Screen,
            General.ResetDialog,
            Offline.Screen,
            Prestige.Confirm.Screen,
            Prestige.Levels.Screen,
            ShopColumn.Panel.Frame,
            ShopColumn.BoardUpgrades.PhoneBackdrop,
        ];
        // A null entry, for a panel that this layout lacks, is skipped.
        foreach (var popUp in popUps)
            popUp?.WithSoundOnEnable(Core.Audio);
    }

    /// <summary>The board's part of a Vaultrising: clearing the board away, and a new run on the chosen level.</summary>
    void ConnectVaultrising(VaultrisingCalls calls)
    {
        // These are plain assignments, so each call has one target and assigning again would
        // replace it.
        calls.CancelBoardAnim = Board.CancelBoardAnim;
        calls.CheckLevelSetInactive = Board.CheckLevelSetInactive;
        calls.SetBallPoints = Board.SetBallPoints;
        calls.SetBuckets = Board.SetBuckets;
        calls.SetLevel = Board.SetLevel;
    }

    // The prestige page is the shop's fourth page, and a Vaultrising resets the run through the shop.
    void ConnectShopAndPrestige()
    {
        Prestige.Page.Page.ShowWhen(() => Shop.Flags.Page == ShopPage.Prestige);
        var calls = Prestige.Calls;
        // The board has a BackToPool too, but the Vaultrising calls the shop's; the board's hangs
        // on Shop.Reset.Sweeping.
        calls.BackToPool = Shop.Reset.BackToPool;
        calls.ShowFirstBallPage = Shop.Tabs.ShowFirstBallPage;
        // A complete reset asks the board for what a Vaultrising does, and draws the tree as new on level 1.
        Shop.Reset.Wiping += () => calls.CheckLevelSetInactive();
        // The lambda looks up each delegate when the event fires, so ConnectVaultrising need only
        // have run before the first wipe. The tree is redrawn last, after SetLevel.
        Shop.Reset.Wiped += () =>
        {
            calls.SetBallPoints();
            calls.CancelBoardAnim();
            calls.SetLevel();
            Prestige.Redraw.ResetPrestige();
        };
    }

    // The shop buys droppers and new kinds and resets the run; the board drops, chooses its pop-ups and sweeps.
    void ConnectShopAndBoard()
    {
        Shop.Droppers.Bought += Board.Drops.Auto;
        Shop.StartUp.DropperRestarted += Board.Drops.Auto;
        // Unlocked passes an argument that the check does not take, hence the discarding lambda.
        Shop.NewBalls.Unlocked += _ => Board.Density.CheckWhichBallsToSpawnText();
        Shop.Reset.Sweeping += Board.BackToPool;
        Shop.Reset.RunReset += Board.Density.CheckWhichBallsToSpawnText;
        // Handlers run in the order in which they were added, so CheckLevelSetInactive, added in
        // ConnectShopAndPrestige, runs before the level variables are reset. Swapping the two
        // Connect calls would reverse that.
        Shop.Reset.Wiping += Board.Levels.ResetLevelVariables;
        Shop.Reset.Wiping += Board.ResetMoreShots;
    }

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Offline.Quit(Core.Saves.SaveAtQuit);
        // Flushed last, so that a preference changed during the offline and save steps is written
        // as well.
        Core.Preferences.Flush();
    }
}
