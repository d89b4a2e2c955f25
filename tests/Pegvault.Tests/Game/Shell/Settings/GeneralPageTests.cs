/*
 * Covers the general settings tab: opening and closing by Escape or button, the reset question,
 * language flags, sliders, links, and the banner that reports on saving. Most checks click the
 * page's controls and then read the state behind them in Scene.Core, often once more after a
 * restart to see what was stored. Failing writes are staged through Files.Fails, and sounds are
 * counted with a recording audio device. Times matter throughout: clicks, banners and timed saves
 * follow the stage's scheduler, so the waits between steps are part of what is tested.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Scene;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Input;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Shell.Settings;

/// <summary>The general tab of the settings screen, played through the real game.</summary>
public class GeneralPageTests
{
    /// <summary>
    /// Loaded once and shared by the tests here. Those that need other links make a copy using a
    /// with expression, which leaves this one as it was shipped.
    /// </summary>
    static readonly GameContent Shipped = GameContent.Load(ContentFolder.Shipped);

    [Fact]
    public void Escape_toggles_the_screen_closes_the_reset_question_and_does_nothing_over_the_tree()
    {
        var game = TestGame.Start(save => { });
        var (options, screen) = (game.Scene.Core.Settings, game.Scene.Settings.Screen);
        game.Tap(Key.Escape);
        Assert.True(screen.IsVisible);
        game.Click(game.Scene.General.ResetButton);
        Assert.True(game.Scene.General.ResetYesButton.IsVisible);

        // This press takes the screen away together with the open question. The next one opens the
        // screen again, and the question must not come back with it.
        game.Tap(Key.Escape);
        Assert.False(screen.IsVisible);
        game.Tap(Key.Escape);
        Assert.True(screen.IsVisible);
        Assert.False(options.IsResetShown);

        game.Click(game.Scene.Settings.ExitButton);
        // The flag is set by hand, which is enough for Escape to be ignored and the settings
        // button to be hidden, without opening the tree.
        game.State.Screens.IsInPrestigeScreen = true;
        game.Tap(Key.Escape);
        Assert.False(screen.IsVisible);
        Assert.False(game.Scene.SettingsButton.IsVisible);
        game.State.Screens.IsInPrestigeScreen = false;
        // The button's visibility follows the flag on a tick, so one has to pass before the button
        // can be clicked.
        game.Tick();
        game.Click(game.Scene.SettingsButton);
        Assert.True(screen.IsVisible);
        // The click goes to the button's place, not to the button: on the desktop the open screen
        // must not be closed from there. The phone test below expects the opposite.
        game.Click(game.Scene.SettingsButton.CanvasPosition);
        Assert.True(screen.IsVisible);
    }

    [Fact]
    public void On_a_phone_the_settings_button_stays_above_the_screen_and_closes_it()
    {
        var game = TestGame.Start(save => { }, host => host with { Phone = true });
        game.Click(game.Scene.SettingsButton);
        Assert.True(game.Scene.Settings.Screen.IsVisible);
        // The phone has no exit button on view, so the settings button is what closes the screen.
        // The resolution list, the flags and the quit button are absent there, and code that uses
        // them has to allow for null or an empty set.
        Assert.False(game.Scene.Settings.ExitButton.IsVisible);
        Assert.Null(game.Scene.General.Resolutions);
        Assert.Empty(game.Scene.General.Flags);
        Assert.Null(game.Scene.General.QuitButton);

        game.Click(game.Scene.SettingsButton);
        Assert.False(game.Scene.Settings.Screen.IsVisible);
        Assert.False(game.State.Screens.IsInSettings);
    }

    [Fact]
    public void The_start_clicks_once_as_the_ball_pages_show_and_then_marks_the_flag_of_its_language_silently()
    {
        var heard = new RecordingAudioDevice();
        // The host of a started game is reused with empty files and a fresh window, log and audio.
        // Building GameScene directly leaves the ticking to this test, which has to look as early
        // as 0.08 s.
        var host = TestGame.Start().Host with
        {
            Files = new MemoryFileStore(),
            Window = new UnseenWindow(),
            Log = new MemoryLog(),
            Audio = heard,
        };
        var scene = new GameScene(host);
        int Clicks() => heard.Names.Count(name => name.StartsWith("UIClick", StringComparison.Ordinal));
        void WaitUntil(double seconds)
        {
            while (scene.Stage.Scheduler.Now < seconds)
                scene.Stage.Tick();
        }

        WaitUntil(0.08);
        Assert.Equal(0, Clicks());
        WaitUntil(0.12);
        Assert.Equal(1, Clicks());
        // The click falls between 0.08 s and 0.12 s, while no flag is marked yet. By 0.5 s the
        // English flag is marked and the count is still 1, so marking it made no sound.
        Assert.Null(scene.Core.General.FlagSelected);
        WaitUntil(0.5);
        Assert.Equal(1, Clicks());
        Assert.Equal(Language.English, scene.Core.General.FlagSelected);
    }

    [Fact]
    public void A_press_on_another_flag_clicks_and_changes_the_language()
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(save => { }, host => host with { Audio = heard });
        var flags = game.Scene.General.Flags;

        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        Assert.False(flags[Language.English].Interactable);
        // Sounds from the start and from opening the screen are dropped, so the single click
        // counted below belongs to the flag.
        heard.Clear();
        game.Click(flags[Language.German]);
        Assert.Equal(Language.German, game.Scene.Core.Strings.Language);
        // The flag of the current language takes no press, so the change of language must free the
        // old flag and lock the new one.
        Assert.Equal((true, false), (flags[Language.English].Interactable, flags[Language.German].Interactable));
        Assert.Single(heard.Names, name => name.StartsWith("UIClick", StringComparison.Ordinal));
        Assert.Equal(Language.German, game.Restart().Scene.Core.Strings.Language);
    }

    [Fact]
    public void The_banner_says_whether_the_save_was_written_and_plays_once_for_two_presses()
    {
        var game = TestGame.Start(save => { });
        var general = game.Scene.Core.General;
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(game.Scene.General.SaveButton);
        Assert.Equal(SaveBanner.Saved, general.Banner);
        Assert.Contains("Game saved!", game.VisibleTexts);

        // From here on writes fail, yet the second press, 0.3 s after the first, leaves the
        // running banner on Saved. Only a press made after that banner has gone reports the
        // failure.
        game.Files.Fails = (operation, _) => operation == FileOperation.Write;
        game.Wait(0.3);
        game.Click(game.Scene.General.SaveButton);
        Assert.Equal(SaveBanner.Saved, general.Banner);
        game.Wait(0.4);
        Assert.Null(general.Banner);

        game.Click(game.Scene.General.SaveButton);
        Assert.Equal(SaveBanner.NotSaved, general.Banner);
        Assert.Contains("The game could not be saved", game.VisibleTexts);
    }

    [Fact]
    public void Timed_saves_that_fail_twice_in_a_row_warn_over_the_game_for_seconds_and_afresh_after_a_save()
    {
        var game = TestGame.Start(save => { });
        var failing = true;
        game.Files.Fails = (operation, _) => failing && operation == FileOperation.Write;
        var shown = new List<(double From, double To)>();
        void Play(double seconds)
        {
            // Advances one tick at a time and compares the banner before and after it. A banner
            // that appears adds an entry with NaN as its end, and the tick on which it goes fills
            // that end in. Times are rounded to 0.1 s so that they can be compared as plain
            // numbers.
            for (var end = game.Stage.Scheduler.Now + seconds; game.Stage.Scheduler.Now < end; )
            {
                var wasShown = game.Scene.Core.General.Banner is not null;
                game.Tick();
                var now = Math.Round(game.Stage.Scheduler.Now, 1);
                if (!wasShown && game.Scene.Core.General.Banner is not null)
                    shown.Add((now, double.NaN));
                else if (wasShown && game.Scene.Core.General.Banner is null)
                    shown[^1] = (shown[^1].From, now);
                if (game.Scene.Core.General.Banner is not null)
                    Assert.Contains("The game could not be saved", game.VisibleTexts);
            }
        }

        // The timer writes at 5 s and every 10 s after while the writes fail.
        Play(10);
        Assert.Empty(shown);
        // The first failure, at 5 s, stays quiet and the second, at 15 s, warns. Those that follow
        // in the same run of failures add no further warning.
        Play(30);
        Assert.Equal([(15, 15 + GeneralSettings.WarningSeconds)], shown);
        Assert.False(game.Scene.Settings.Screen.IsVisible);

        failing = false;
        // A save written in this stretch ends the run of failures. Afterwards it again takes two
        // in a row, which puts the second warning at 75 s.
        Play(15);
        failing = true;
        Play(25);
        Assert.Equal([(15, 19), (75, 79)], shown);
    }

    [Fact]
    public void The_warning_is_not_swallowed_by_the_save_buttons_banner_and_a_written_save_says_so_over_it()
    {
        var game = TestGame.Start(save => { });
        var general = game.Scene.Core.General;
        game.Files.Fails = (operation, _) => operation == FileOperation.Write;
        void WaitUntil(double seconds) => game.Wait(seconds - game.Stage.Scheduler.Now);
        game.Scene.Core.Settings.OpenSettings();
        // The button's own banner shows as the second timed failure comes, at 15 s.
        WaitUntil(14.7);
        game.Click(game.Scene.General.SaveButton);
        // The button's banner was raised at 14.7 s and is too short to last until now, so what
        // shows here must be the warning. It has to run its full length from 15 s, which the check
        // 0.2 s later confirms.
        WaitUntil(15 + GeneralSettings.WarningSeconds - 0.1);
        Assert.Equal(SaveBanner.NotSaved, general.Banner);
        WaitUntil(15 + GeneralSettings.WarningSeconds + 0.1);
        Assert.Null(general.Banner);

        general.WarnNotSaved();
        game.Wait(1);
        game.Files.Fails = (_, _) => false;
        // One second into the warning a save succeeds. Unlike a press during the button's own
        // banner, this one replaces the text at once.
        game.Click(game.Scene.General.SaveButton);
        Assert.Equal(SaveBanner.Saved, general.Banner);
        Assert.Contains("Game saved!", game.VisibleTexts);
    }

    [Fact]
    public void The_reset_question_can_be_refused_and_its_confirmation_resets_and_closes_the_screen()
    {
        var game = TestGame.Start(save =>
        {
            save.Points = 5_000;
            save.Prestige.PrestigePoints = 70;
            save.Stats.TotalBallsShot = new(900);
        });
        var (options, page) = (game.Scene.Core.Settings, game.Scene.General);
        var resets = 0;
        options.ResetConfirmed += () => resets++;
        options.OpenSettings();
        // The stats tab is visited first and the general tab chosen last, yet IsInStats is
        // expected to be true at the end. Do not read that flag as naming the tab on view.
        options.Tabs((int)SettingsTab.Stats);
        options.Tabs((int)SettingsTab.General);
        game.Tick();

        game.Click(page.ResetButton);
        // While the question is open it covers the page, so the save button cannot be pressed
        // behind it.
        Assert.False(game.CanReach(page.SaveButton));
        game.Click(page.ResetNoButton);
        Assert.False(page.ResetNoButton.IsVisible);
        Assert.Equal(0, resets);

        game.Click(page.ResetButton);
        game.Click(page.ResetYesButton);
        Assert.Equal(1, resets);
        Assert.Equal(
            (0d, 0, 0),
            (game.State.Balls.Points, game.State.Prestige.PrestigePoints, game.State.Stats.TotalBallsShot.Value)
        );
        // The reset clears points, prestige points and statistics but leaves the tutorial marked
        // as played.
        Assert.True(game.State.Tutorial.PlayedTutorial);
        Assert.False(game.Scene.Settings.Screen.IsVisible);
        Assert.True(game.State.Screens.IsInStats);
        game.Tap(Key.Escape);
        Assert.True(game.Scene.Settings.Screen.IsVisible);
        Assert.False(options.IsResetShown);
    }

    [Fact]
    public void The_sliders_are_kept_and_come_back_after_a_restart()
    {
        var game = TestGame.Start(save => { });
        var page = game.Scene.General;
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        Slide(game, page.AudioSlider, 0);
        Slide(game, page.MusicSlider, 0.25f);
        Slide(game, page.PegsSlider, 0.5f);
        Slide(game, page.BucketSlider, 0.75f);
        Slide(game, page.TextPopUpSlider, 0.5f);
        Assert.Contains("Gold text pop ups =\n3 LATEST BALLS", game.VisibleTexts);

        var core = game.Restart().Scene.Core;
        // The bottom of the audio slider gives 0.0001, not 0. The shares further along are
        // compared within 0.02, as they come from a click at a place on the slider.
        Assert.Equal(0.0001f, core.Volumes.AudioValue);
        Assert.Equal(0.25f, core.Volumes.MusicValue, 0.02f);
        Assert.Equal(0.5f, core.HitSounds.PegVolume, 0.02f);
        Assert.Equal(0.75f, core.HitSounds.BucketVolume, 0.02f);
        Assert.Equal(4, core.Preferences.GetInt("saveTextPopUp"));
    }

    [Fact]
    public void Only_links_with_an_address_have_a_button_and_the_phone_shows_no_store_link()
    {
        var bare = TestGame.Start(save => { });
        Assert.Empty(bare.Scene.General.Links);

        var links = new LinkAddresses(
            new Dictionary<Link, Uri>
            {
                [Link.Video] = new("https://video.example/pegvault"),
                [Link.Store] = new("https://store.example/pegvault"),
            }
        );
        var game = TestGame.Start(save => { }, host => host with { Content = Shipped with { Links = links } });
        Assert.Equal([Link.Video, Link.Store], game.Scene.General.Links.Keys);
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(game.Scene.General.Links[Link.Store]);
        Assert.Equal([new Uri("https://store.example/pegvault")], game.Window.OpenedLinks);
        // 9 stands for no link with an address, so nothing further is opened and the list still
        // holds the store page alone.
        game.Scene.Core.General.Links(9);
        Assert.Single(game.Window.OpenedLinks);

        var phone = TestGame.Start(
            save => { },
            host => host with { Content = Shipped with { Links = links }, Phone = true }
        );
        Assert.Equal([Link.Video], phone.Scene.General.Links.Keys);
    }

    /// <summary>
    /// An address needs the http or https scheme written out. Spaces around it are accepted, while
    /// a leading dash, a missing scheme or another scheme gives null.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("  https://example.com  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    [InlineData("-https://example.com", false)]
    public void Only_web_pages_are_addresses(string text, bool isWebPage) =>
        Assert.Equal(isWebPage, LinkAddresses.WebPage(text) is not null);

    [Fact]
    public void The_shipped_links_are_empty_and_a_quit_asks_the_window()
    {
        Assert.All(Enum.GetValues<Link>(), link => Assert.Null(Shipped.Links[link]));
        var game = TestGame.Start(save => { });
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(game.Scene.General.QuitButton!);
        Assert.True(game.Window.WasAskedToQuit);
        Assert.False(game.Files.Exists(FileDataHandler.FileName + FileDataHandler.DamagedExtension));
    }

    /// <summary>
    /// Clicks the place on the track that stands for a share from 0 to 1. The handle is taken to be
    /// as wide as the slider is high, so its centre travels the width less the height. On a slider
    /// 200 by 20 centred at 100, a share of 0.25 gives 100 - 90 + 45 = 55.
    /// </summary>
    static void Slide(TestGame game, Pegvault.Platform.Controls.Slider slider, float share)
    {
        var box = slider.CanvasBox;
        var travel = box.Size.X - box.Size.Y;
        game.Click(new Vector2(box.Centre.X - travel / 2 + share * travel, box.Centre.Y));
    }
}
