using System.Globalization;
using Pegvault.Game.Scene;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;

namespace Pegvault.Tools;

/// <summary>The real game with no window: a manual clock, manual input, seeded dice and files in memory.</summary>
public sealed class TestGame : StageDriver
{
    /// <summary>By then every start-up routine has run.</summary>
    const double StartUpSeconds = 1.05;

    static readonly GameContent Shipped = GameContent.Load(ContentFolder.Shipped);
    static readonly DateTimeOffset FirstLaunch = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    TestGame(GameScene scene)
        : base(scene.Stage) => Scene = scene;

    public GameScene Scene { get; }
    public GameHost Host => Scene.Core.Host;
    public GameState State => Scene.Core.State;
    public MemoryFileStore Files => (MemoryFileStore)Host.Files;
    public UnseenWindow Window => (UnseenWindow)Host.Window;
    public MemoryLog Log => (MemoryLog)Host.Log;

    /// <summary>Starts a game and plays through its start-up.</summary>
    /// <param name="save">
    /// Edits the save that the game starts from, in which the tutorial is over. Without it, this is the very first launch.
    /// </param>
    /// <param name="host">Changes the surroundings: <c>host => host with { Phone = true }</c>.</param>
    public static TestGame Start(Action<GameData>? save = null, Func<GameHost, GameHost>? host = null)
    {
        var surroundings = new GameHost
        {
            Content = Shipped,
            Window = new UnseenWindow(),
            Files = new MemoryFileStore(),
            Log = new MemoryLog(),
            Audio = new SilentAudioDevice(),
            Fonts = new PlainFonts(),
            Clock = new GameClock(FirstLaunch),
            Culture = CultureInfo.GetCultureInfo("en-US"),
            Seed = 1,
        };
        surroundings = host?.Invoke(surroundings) ?? surroundings;
        if (save is null)
            return Launch(surroundings);
        WriteSave(surroundings, save);
        var game = Launch(surroundings);
        return game.Files.Exists(FileDataHandler.FileName + FileDataHandler.DamagedExtension)
            ? throw new ArgumentException($"The save does not load: {game.Log.Lines[0].Message}", nameof(save))
            : game;
    }

    /// <summary>Quits in an orderly way, and starts again on the same files after the given time away.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Scene.Quit();
        return RestartAfterCrash(away);
    }

    /// <summary>Starts again on the files as they are now.</summary>
    public TestGame RestartAfterCrash(TimeSpan away = default) =>
        Launch(
            Host with
            {
                Window = new UnseenWindow { DesktopSize = Window.DesktopSize },
                Log = new MemoryLog(),
                Clock = new GameClock(Host.Clock.GetUtcNow() + away),
            }
        );

    static TestGame Launch(GameHost host)
    {
        var game = new TestGame(new(host));
        if (host.Clock is GameClock clock)
            clock.Stage = game.Stage;
        game.Wait(StartUpSeconds);
        return game;
    }

    static void WriteSave(GameHost host, Action<GameData> edit)
    {
        var save = new GameData { Tutorial = { PlayedTutorial = true } };
        edit(save);
        host.Files.Write(FileDataHandler.FileName, SaveFormat.Write(save));
    }

    /// <summary>A wall clock that goes with the game's ticks.</summary>
    sealed class GameClock(DateTimeOffset launch) : TimeProvider
    {
        public Stage? Stage { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => launch.AddSeconds(Stage?.Scheduler.Now ?? 0);
    }
}
