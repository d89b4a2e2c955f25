using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Pegvault.Desktop.Audio;
using Pegvault.Desktop.Rendering;
using Pegvault.Desktop.Windowing;
using Pegvault.Game.Scene;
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
        if (!Sdl.OpenDisplay())
            return Refuse("there is no display to open a window on.");
        try
        {
            Play(arguments.Contains(Phone), arguments.Contains(Dev));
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

    static void Play(bool phone, bool dev)
    {
        var art = new ArtLibrary(ContentFolder.Shipped);
        art.Preload();
        var content = Task.Run(() => GameContent.Load(ContentFolder.Shipped));
        var folder = DiskFileStore.DataFolder("Pegvault");
        var log = new FileLog(folder);
        using var window = new GameWindow(art, log);
        using var interrupt = QuitOn(PosixSignal.SIGINT, window);
        using var terminate = QuitOn(PosixSignal.SIGTERM, window);
        using var speakers = Speakers.TryOpen();
        var game = new GameScene(
            new()
            {
                Content = content.GetAwaiter().GetResult(),
                Window = window,
                Files = new DiskFileStore(folder),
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
        window.Show(game.Stage);
        game.Quit();
    }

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
