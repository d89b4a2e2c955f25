/*
 * Checks how the window's size and mode are read from stored preferences at launch, changed
 * through the settings page and kept for the next launch. Launch starts a game on a given
 * preferences text and a fixed desktop size, and the tests compare the window itself with what
 * WindowSettings reports. Two tests need a particular window: one of a size that the list may
 * lack, and one watched from the very first tick, before the list is allowed to act.
 */
using Pegvault.Game.Scene;
using Pegvault.Game.Shell.Settings;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Shell.Settings;

/// <summary>The window's size and mode, as stored between launches.</summary>
public class WindowSettingsTests
{
    static readonly PixelSize Desktop = new(2560, 1440);

    /// <summary>
    /// Columns are the preferences text, then the expected full-screen mode, width, height and list
    /// index. SaveFullScreen is 0 for full screen and 1 for a window, and another number such as 7
    /// falls back to full screen. Width and height count only as a pair: 1600.5 by 900 is dropped
    /// whole and gives 1280 x 720. The index is judged apart from the size, so 14 is kept even
    /// though the window is fitted to the desktop, while 16 and -1 fall back to 7.
    /// </summary>
    public static TheoryData<string, bool, int, int, int> Stored =>
        new()
        {
            // The first launch: a full-screen window, and the list on the window's size, 1920 x 1080.
            { "{}", true, 2560, 1440, 7 },
            // A window with no size stored stays a window, of the first size.
            { """{"SaveFullScreen": 1}""", false, 1280, 720, 7 },
            {
                """{"SaveFullScreen": 1, "ScreenWidth": 1600, "ScreenHeight": 900, "saveIndex": 6}""",
                false,
                1600,
                900,
                6
            },
            {
                """{"SaveFullScreen": 0, "ScreenWidth": 1600, "ScreenHeight": 900, "saveIndex": 6}""",
                true,
                2560,
                1440,
                6
            },
            // A size larger than the desktop is fitted to it.
            {
                """{"SaveFullScreen": 1, "ScreenWidth": 3840, "ScreenHeight": 2160, "saveIndex": 14}""",
                false,
                2560,
                1440,
                14
            },
            // What is out of range counts as missing.
            {
                """{"SaveFullScreen": 7, "ScreenWidth": -5, "ScreenHeight": 900, "saveIndex": 16}""",
                true,
                2560,
                1440,
                7
            },
            {
                """{"SaveFullScreen": 1, "ScreenWidth": 1600.5, "ScreenHeight": 900, "saveIndex": -1}""",
                false,
                1280,
                720,
                7
            },
        };

    [Theory]
    [MemberData(nameof(Stored))]
    public void The_stored_mode_and_size_hold_and_what_is_damaged_counts_as_missing(
        string preferences,
        bool fullScreen,
        int width,
        int height,
        int index
    )
    {
        var game = Launch(preferences);
        var settings = game.Scene.Core.WindowSettings;
        // In full screen the window takes the desktop's size, whatever size is stored. The stored
        // one matters again only for a window.
        Assert.Equal((fullScreen, new PixelSize(width, height)), (game.Window.IsFullScreen, game.Window.Size));
        Assert.Equal(fullScreen, settings.IsFullScreen);
        Assert.Equal(index, settings.ResolutionIndexSave);
    }

    [Fact]
    public void A_window_size_outside_the_list_gives_its_first_entry()
    {
        var game = TestGame.Start(host: host => host with { Window = new UnseenWindowOf(new(1000, 700)) });
        Assert.Equal(0, game.Scene.Core.WindowSettings.ResolutionIndexSave);
        // 1280 x 800 is in the list, at index 3, which shows that the 0 above comes from the
        // missing size and not from the kind of window.
        game = TestGame.Start(host: host => host with { Window = new UnseenWindowOf(new(1280, 800)) });
        Assert.Equal(3, game.Scene.Core.WindowSettings.ResolutionIndexSave);
    }

    [Fact]
    public void A_size_chosen_in_the_list_is_kept_but_not_in_the_first_moment()
    {
        var game = TestGame.Start(host: host => host with { Window = new UnseenWindow { DesktopSize = Desktop } });
        var general = game.Scene.General;
        game.Scene.Core.Settings.OpenSettings();
        game.Tick();
        game.Click(general.FullScreenToggle!);
        // No size has been chosen yet, so leaving full screen gives the first window size and not
        // the entry the list shows.
        Assert.Equal((false, WindowSettings.FirstWindow), (game.Window.IsFullScreen, game.Window.Size));

        game.Click(general.Resolutions!.Face);
        game.Click(general.Resolutions.Options[6]);
        Assert.Equal(new PixelSize(1600, 900), game.Window.Size);
        Assert.Equal(6, general.Resolutions.Value);

        // Going to full screen and back must not lose the chosen 1600 x 900. The restart then
        // reads mode, size and index from the stored preferences.
        game.Click(general.FullScreenToggle!);
        Assert.True(game.Window.IsFullScreen);
        game.Click(general.FullScreenToggle!);
        var again = game.Restart();
        Assert.Equal((false, new PixelSize(1600, 900)), (again.Window.IsFullScreen, again.Window.Size));
        Assert.Equal(6, again.Scene.Core.WindowSettings.ResolutionIndexSave);
    }

    [Fact]
    public void The_list_applies_nothing_until_the_start_has_settled()
    {
        var window = new UnseenWindow();
        var host = TestGame.Start().Host with { Files = new MemoryFileStore(), Window = window, Log = new MemoryLog() };
        var scene = new GameScene(host);
        // Called before a single tick, this must change nothing: setting up the list at the start
        // would otherwise overwrite the window's size.
        scene.Core.WindowSettings.SetResolution(0);
        Assert.Equal(new PixelSize(1920, 1080), window.Size);

        // A fifth of a second of ticks is enough for the list to take effect. The same call then
        // counts, and with the switch out of full screen it gives entry 0, 800 x 600.
        for (var tick = 0; tick < Scheduler.TicksPerSecond / 5; tick++)
            scene.Stage.Tick();
        scene.Core.WindowSettings.SetResolution(0);
        scene.Core.WindowSettings.SetFullSCreen();
        Assert.Equal((false, new PixelSize(800, 600)), (window.IsFullScreen, window.Size));
    }

    static TestGame Launch(string preferences)
    {
        var files = new MemoryFileStore { [Preferences.FileName] = preferences };
        return TestGame.Start(host: host =>
            host with
            {
                Files = files,
                Window = new UnseenWindow { DesktopSize = Desktop },
            }
        );
    }

    /// <summary>A window that opens at a size of its own, as a desktop may give one.</summary>
    sealed class UnseenWindowOf(PixelSize size) : IWindow
    {
        /// <summary>
        /// The inner window does the work, but its own opening size would hide the one asked for.
        /// Size therefore reports the constructor's value until SetMode is first called, and the
        /// inner window's from then on.
        /// </summary>
        readonly UnseenWindow inner = new();
        bool isSet;

        public PixelSize Size => isSet ? inner.Size : size;
        public PixelSize DesktopSize => inner.DesktopSize;
        public bool IsFullScreen => inner.IsFullScreen;

        public void SetMode(PixelSize wanted, bool fullScreen)
        {
            isSet = true;
            inner.SetMode(wanted, fullScreen);
        }

        public void OpenLink(Uri address) => inner.OpenLink(address);

        public void Quit() => inner.Quit();

        public void Kill() => inner.Kill();
    }
}
