using System.Runtime.InteropServices;
using System.Text;
using Pegvault.Desktop.Rendering;

namespace Pegvault.Desktop.Windowing;

/// <summary>The few calls into the framework's own SDL library that the framework does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0
        );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event sdlEvent);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowEvent : byte
    {
        Hidden = 2,
        Minimised = 7,
        Leave = 11,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Connects to the display, and says whether there is one.</summary>
    public static bool OpenDisplay()
    {
        const uint Video = 0x20;
        // Left to itself, SDL drops a press that it handles just after the focus, taking it for the click that brought
        // the window forward; but a loop that handles its events late, as it does as the window comes back from being
        // minimised, handles the player's first click there too. The game tells that click apart itself (FocusClicks).
        _ = SDL_SetHint(Text("SDL_MOUSE_FOCUS_CLICKTHROUGH"), Text("1"));
        // Left to itself, SDL falls back on a driver that draws to nowhere.
        if (OperatingSystem.IsLinux())
            _ = SDL_SetHint(
                Text("SDL_VIDEODRIVER"),
                Text(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland")
            );
        return SDL_Init(Video) == 0;
    }

    public static bool IsMinimised(nint window)
    {
        const uint HiddenOrMinimised = 0x08 | 0x40;
        return (SDL_GetWindowFlags(window) & HiddenOrMinimised) != 0;
    }

    public static void SetIcon(nint window, Raster icon)
    {
        const uint BytesInRgbaOrder = 0x16762004;
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(
            icon.Address,
            icon.Width,
            icon.Height,
            32,
            icon.Width * 4,
            BytesInRgbaOrder
        );
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    /// <summary>
    /// The largest inside of the window that fits, with the window manager's frame around it, on the part of its screen
    /// that panels and docks leave free. Before the window is first shown the frame is not yet known, and the free part
    /// of the screen is all.
    /// </summary>
    public static (int Width, int Height)? RoomForWindow(nint window)
    {
        var display = Math.Max(0, SDL_GetWindowDisplayIndex(window));
        if (SDL_GetDisplayUsableBounds(display, out var free) != 0 || free.Width <= 0 || free.Height <= 0)
            return null;
        if (SDL_GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        return (Math.Max(1, free.Width - left - right), Math.Max(1, free.Height - top - bottom));
    }

    /// <summary>
    /// The window's size now. SDL's own figure is the last that the window manager reported, which may be late or
    /// stale; on X the server is asked, as the driver does when it sizes what it draws into.
    /// </summary>
    public static (int Width, int Height) WindowSize(nint window)
    {
        if (OnX(window) is var (display, xWindow))
            return X.WindowSize(display, xWindow);
        SDL_GetWindowSize(window, out var width, out var height);
        return (width, height);
    }

    /// <summary>Where the window is one of an X server's: SDL's connection to the server, and the window there.</summary>
    public static (nint Display, nuint Window)? OnX(nint window)
    {
        const int X11 = 2;
        var info = new WindowInfo();
        SDL_GetVersion(out info.Version);
        return OperatingSystem.IsLinux() && SDL_GetWindowWMInfo(window, ref info) == 1 && info.Subsystem == X11
            ? (info.Display, info.Window)
            : null;
    }

    /// <summary>
    /// Waits until the driver has carried out all that was asked of the current GL context. Nothing else may close the
    /// context's display while a software driver still draws on its threads: one that starts to shut down as a thread
    /// takes up the last work waits for that thread forever.
    /// </summary>
    public static void FinishDrawing()
    {
        if (SDL_GL_GetProcAddress(Text("glFinish")) is not 0 and var finish)
            Marshal.GetDelegateForFunctionPointer<GlFinish>(finish)();
    }

    /// <summary>Shows the window now; SDL waits until it is on the screen.</summary>
    public static void ShowWindow(nint window) => SDL_ShowWindow(window);

    /// <summary>Hands the address to the system's browser as one argument; no shell reads it.</summary>
    public static bool OpenUrl(Uri address) => SDL_OpenURL(Text(address.AbsoluteUri)) == 0;

    [DllImport(Library)]
    public static extern void SDL_AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library)]
    public static extern void SDL_DelEventWatch(EventWatch watch, nint userData);

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GlFinish();

    [DllImport(Library)]
    static extern int SDL_Init(uint subsystems);

    [DllImport(Library)]
    static extern int SDL_GetWindowDisplayIndex(nint window);

    [DllImport(Library)]
    static extern int SDL_GetDisplayUsableBounds(int displayIndex, out Rectangle bounds);

    [DllImport(Library)]
    static extern int SDL_GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [StructLayout(LayoutKind.Sequential)]
    struct Rectangle
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }

    [DllImport(Library)]
    static extern nint SDL_GL_GetProcAddress(byte[] name);

    [DllImport(Library)]
    static extern int SDL_SetHint(byte[] name, byte[] value);

    [DllImport(Library)]
    static extern int SDL_OpenURL(byte[] url);

    [DllImport(Library)]
    static extern uint SDL_GetWindowFlags(nint window);

    [DllImport(Library)]
    static extern void SDL_ShowWindow(nint window);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [DllImport(Library)]
    static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    static extern void SDL_GetVersion(out Version version);

    [DllImport(Library)]
    static extern int SDL_GetWindowWMInfo(nint window, ref WindowInfo info);

    [DllImport(Library)]
    static extern void SDL_GetWindowSize(nint window, out int width, out int height);

    [StructLayout(LayoutKind.Sequential)]
    struct Version
    {
        public byte Major;
        public byte Minor;
        public byte Patch;
    }

    /// <summary>SDL's description of a window to its system: the version asked for, the system, and on X the display and the window.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 72)]
    struct WindowInfo
    {
        [FieldOffset(0)]
        public Version Version;

        [FieldOffset(4)]
        public int Subsystem;

        [FieldOffset(8)]
        public nint Display;

        [FieldOffset(16)]
        public nuint Window;
    }

    /// <summary>The fields that we read of SDL's event union.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)]
        public readonly EventType Type;

        /// <summary>When SDL took the event from the system, in milliseconds since it started.</summary>
        [FieldOffset(4)]
        public readonly uint Milliseconds;

        [FieldOffset(12)]
        public readonly WindowEvent Window;

        [FieldOffset(16)]
        public readonly int Scancode;

        [FieldOffset(16)]
        public readonly byte Button;

        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(20)]
        public readonly int WheelNotches;

        [FieldOffset(24)]
        public readonly int Y;
    }
}
