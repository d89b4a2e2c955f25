using System.Runtime.InteropServices;

namespace Pegvault.Desktop.Windowing;

/// <summary>The one question put to the X server itself, through the library that SDL has already loaded.</summary>
static class X
{
    const string Library = "libX11.so.6";

    /// <summary>The window's size as the server has it now, or nothing if it cannot say.</summary>
    public static (int Width, int Height) WindowSize(nint display, nuint window) =>
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? ((int)width, (int)height)
            : (0, 0);

    [DllImport(Library)]
    static extern int XGetGeometry(
        nint display,
        nuint drawable,
        out nuint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint borderWidth,
        out uint depth
    );
}
