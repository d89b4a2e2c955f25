using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Pegvault.Desktop.Rendering;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Viewport = Pegvault.Platform.Hosting.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Pegvault.Desktop.Windowing;

/// <summary>The native window: steps a stage in real time, feeds it input and draws it.</summary>
sealed class GameWindow : Xna.Game, IWindow
{
    const int IconSize = 128;

    static readonly TimeSpan MinimisedPause = TimeSpan.FromMilliseconds(100);

    // Where the driver does not wait for the display, this keeps the loop from spinning.
    static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(4);

    readonly Xna.GraphicsDeviceManager graphics;
    readonly ArtLibrary art;
    readonly ILog log;
    readonly string folder;
    readonly FixedStep step = new();
    Func<Stage> build = null!;
    Stage stage = null!;
    SdlInput? input;
    Renderer? renderer;
    long lastFrame;
    PixelSize realSize;
    bool hasDrawn;
    bool showsHand;
    volatile bool isQuitting;

    /// <param name="folder">The data folder that this game holds, which a second start on it looks for.</param>
    public GameWindow(ArtLibrary art, ILog log, string folder)
    {
        (this.art, this.log, this.folder) = (art, log, folder);
        graphics = new(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        DesktopSize = new(desktop.Width, desktop.Height);
        SetMode(DesktopSize, fullScreen: true);
    }

    public PixelSize DesktopSize { get; }
    public bool IsFullScreen => graphics.IsFullScreen;

    (int Width, int Height, bool FullScreen) Mode =>
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight, graphics.IsFullScreen);

    public PixelSize Size =>
        renderer is null ? new(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) : realSize;

    /// <summary>
    /// Opens the window in the mode last set, shows a plain frame at once, builds the stage while that stands, and then
    /// shows the stage until the window is closed or the game is asked to quit.
    /// </summary>
    public void Show(Func<Stage> building)
    {
        build = building;
        try
        {
            Run();
        }
        finally
        {
            input?.Dispose();
        }
    }

    /// <summary>A window is fitted to the room that the screen has for it, its title bar and frame included.</summary>
    public void SetMode(PixelSize size, bool fullScreen)
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) =
            fullScreen ? (DesktopSize.Width, DesktopSize.Height)
            : Sdl.RoomForWindow(Window.Handle) is var (width, height)
                ? (Math.Min(size.Width, width), Math.Min(size.Height, height))
            : (size.Width, size.Height);
        graphics.IsFullScreen = fullScreen;
        if (renderer is not null)
            graphics.ApplyChanges();
    }

    public void OpenLink(Uri address)
    {
        if (!Sdl.OpenUrl(address))
            log.Write(LogLevel.Warning, $"No browser opened {address}");
    }

    /// <summary>May be called from any thread.</summary>
    public void Quit() => isQuitting = true;

    public void Kill() => Process.GetCurrentProcess().Kill();

    protected override void Initialize()
    {
        base.Initialize();
        (Window.Title, Window.AllowUserResizing) = ("Pegvault", true);
        RunningGame.Mark(Window.Handle, folder);
        ShowPlainFrame();
        var opened = Mode;
        stage = build();
        // The game reads the player's choice of window as it is built; should that differ, the window follows it.
        if (Mode != opened)
            graphics.ApplyChanges();
        input = new(stage.Input, () => new(Size));
        // After the plain frame: painting the icon may wait a few tenths of a second for the art library.
        using var icon = art.Find("app-icon")?.Paint(IconSize, IconSize);
        if (icon is not null)
            Sdl.SetIcon(Window.Handle, icon);
        renderer = new(GraphicsDevice, art);
        FollowWindowSize();
        lastFrame = Stopwatch.GetTimestamp();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var isMinimised = Sdl.IsMinimised(Window.Handle);
        var pause = (isMinimised ? MinimisedPause : ShortestFrame) - Stopwatch.GetElapsedTime(lastFrame);
        if (pause > TimeSpan.Zero)
            Thread.Sleep(pause);
        LookWhereTheFocusIs();
        if (isMinimised)
            SuppressDraw();
        else
        {
            FollowWindowSize();
            stage.View = new Viewport(Size).View;
        }

        var now = Stopwatch.GetTimestamp();
        for (var ticks = step.TicksFor(Stopwatch.GetElapsedTime(lastFrame, now)); ticks > 0; ticks--)
            stage.Tick();
        lastFrame = now;

        if (showsHand != stage.Input.Pointer.ShowsHand)
            Mouse.SetCursor((showsHand = !showsHand) ? MouseCursor.Hand : MouseCursor.Arrow);
        if (isQuitting)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        renderer!.Draw(stage, new(Size), step.Blend);
        if (hasDrawn)
            return;
        hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        log.Write(
            LogLevel.Information,
            $"First frame after {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms"
        );
        // What loading left behind is collected now, while the first frame stands, and not in a pause of play later. Each
        // collection moves what survives it up one generation only: the second takes it to the oldest, which the
        // collections of play do not copy.
        GC.Collect();
        GC.Collect();
    }

    protected override void UnloadContent() => renderer?.Dispose();

    // Elsewhere than on X nothing says what has the focus, and a click that may have brought the window forward is
    // taken to have.
    void LookWhereTheFocusIs()
    {
        if (input is not { IsUnfocused: true } || Sdl.OnX(Window.Handle) is not var (display, own))
            return;
        input.See(
            X.ActiveWindow(display) switch
            {
                0 => FocusClicks.Holder.Nobody,
                { } active when active == own => FocusClicks.Holder.ThisWindow,
                _ => FocusClicks.Holder.AnotherWindow,
            }
        );
    }

    // Building the game and rasterising its art take a second or more, and a start must be seen at once.
    void ShowPlainFrame()
    {
        Sdl.ShowWindow(Window.Handle);
        FollowWindowSize();
        // The software renderer takes up the window's size at a present, and draws the first into the size that the
        // window was created with.
        for (var i = 0; i < 2; i++)
        {
            GraphicsDevice.Viewport = new(0, 0, realSize.Width, realSize.Height);
            GraphicsDevice.Clear(Renderer.Ground);
            GraphicsDevice.Present();
        }
    }

    // The framework sizes the back buffer by the window manager's resize events, which under load may come late or in
    // another order than the sizes they report, and then a frame fills only part of the window. The back buffer and
    // the picture follow the window's real size instead, read afresh for every frame.
    void FollowWindowSize()
    {
        var (width, height) = Sdl.WindowSize(Window.Handle);
        if (width <= 0 || height <= 0)
            (width, height) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
        realSize = new(width, height);
        var back = GraphicsDevice.PresentationParameters;
        if (back.BackBufferWidth != width || back.BackBufferHeight != height)
            (back.BackBufferWidth, back.BackBufferHeight) = (width, height);
    }
}
