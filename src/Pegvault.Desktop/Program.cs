using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Pegvault.Desktop.Audio;
using Pegvault.Desktop.Rendering;
using Pegvault.Desktop.Windowing;
using Pegvault.Game.Scene;
using Pegvault.Game.Shell.Settings;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Desktop;

static class Program
{
    const string Phone = "--phone";
    const string Dev = "--dev";
    const float StartUpSeconds = 1.05f;

    static int Main(string[] arguments)
    {
        if (arguments.Except([Phone, Dev]).FirstOrDefault() is { } unknown)
            return Refuse($"unknown argument '{unknown}'; the arguments are {Phone} and {Dev}.");
        // Before anything of the folder is read: a second game on it would overwrite the first one's progress.
        var folder = DiskFileStore.DataFolder("Pegvault");
        if (!TryHold(folder, out var hold, out var unguarded))
        {
            RunningGame.BringForward(folder);
            Console.Error.WriteLine("Pegvault is already running.");
            return 0;
        }
        using var held = hold;
        if (unguarded is not null)
            Console.Error.WriteLine($"Pegvault: {unguarded}");
        if (!Sdl.OpenDisplay())
            return Refuse("there is no display to open a window on.");
        try
        {
            Play(folder, unguarded, arguments.Contains(Phone), arguments.Contains(Dev));
            return 0;
        }
        catch (ContentException mistake)
        {
            return Refuse(mistake.Message);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Refuse("no window with OpenGL could be opened on this display.");
        }
    }

    /// <summary>
    /// Holds the folder, or says that another game does. Where no lock can be had on the folder at all, the game plays
    /// on, since the folder may still hold a save, but says why nothing keeps a second game from playing on it too.
    /// </summary>
    internal static bool TryHold(string folder, out FolderLock? hold, out string? unguarded)
    {
        unguarded = null;
        try
        {
            hold = FolderLock.TryTake(folder);
            return hold is not null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            hold = null;
            unguarded =
                $"{Path.Combine(folder, FolderLock.FileName)} cannot be locked ({failure.Message}), so nothing keeps a"
                + " second copy of the game from playing on the same save.";
            return true;
        }
    }

    static void Play(string folder, string? unguarded, bool phone, bool dev)
    {
        var art = new ArtLibrary(ContentFolder.Shipped);
        art.Preload();
        var content = Task.Run(() => GameContent.Load(ContentFolder.Shipped));
        var files = new DiskFileStore(folder);
        var log = new FileLog(folder);
        if (unguarded is not null)
            log.Write(LogLevel.Warning, unguarded);
        using var window = new GameWindow(art, log, folder);
        OpenAsChosen(window, files);
        using var interrupt = QuitOn(PosixSignal.SIGINT, window);
        using var terminate = QuitOn(PosixSignal.SIGTERM, window);
        using var speakers = Speakers.TryOpen();
        GameScene? game = null;
        window.Show(() =>
        {
            game = new GameScene(
                new()
                {
                    Content = content.GetAwaiter().GetResult(),
                    Window = window,
                    Files = files,
                    Log = log,
                    Audio = speakers?.Device ?? new SilentAudioDevice(),
                    Fonts = new SystemFonts(),
                    Clock = TimeProvider.System,
                    Culture = CultureInfo.CurrentCulture,
                    Seed = Random.Shared.Next(),
                    Phone = phone,
                    Dev = dev,
                }
            );
            // By then the last of the start-up routines has run, and the game answers as it will from then on.
            game.Core.Scheduler.After(StartUpSeconds, () => log.Write(LogLevel.Information, "Started"));
            return game.Stage;
        });
        game?.Quit();
    }

    /// <summary>
    /// Sets the window that is about to open to the size and mode that the player chose, read as the game reads them.
    /// Nothing here is kept: the game reads the choices again as it is built, and only then says what it could not read.
    /// </summary>
    static void OpenAsChosen(GameWindow window, IFileStore files) =>
        _ = new WindowSettings(window, new Preferences(files, new Scheduler(), new MemoryLog()));

    static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                window.Quit();
            }
        );

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Pegvault: {reason}");
        return 1;
    }
}
