using System.Runtime.InteropServices;
using System.Text;

namespace Pegvault.Desktop.Windowing;

/// <summary>The few things asked of the X server itself, through the library that SDL uses too.</summary>
static class X
{
    const string Library = "libX11.so.6";
    const int PropModeReplace = 0;
    const int ClientMessage = 33;
    const nint SubstructureNotifyMask = 1 << 19;
    const nint SubstructureRedirectMask = 1 << 20;

    // Longer than any path that a folder can have.
    const nint LongestProperty = 4096;

    // A window that closes while the windows are looked through is an error, for which the library would otherwise end
    // the program.
    static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ErrorHandler(nint display, nint error);

    /// <summary>The window's size as the server has it now, or nothing if it cannot say.</summary>
    public static (int Width, int Height) WindowSize(nint display, nuint window) =>
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? ((int)width, (int)height)
            : (0, 0);

    /// <summary>Sets a text property of the window.</summary>
    public static void SetText(nint display, nuint window, string property, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        _ = XChangeProperty(
            display,
            window,
            Atom(display, property),
            Atom(display, "UTF8_STRING"),
            8,
            PropModeReplace,
            bytes,
            bytes.Length
        );
        _ = XFlush(display);
    }

    /// <summary>
    /// Asks the window manager to bring forward, and if need be restore, the first top-level window of the display
    /// whose text property holds this text, if there is one.
    /// </summary>
    public static void Activate(string property, string text)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            return;
        _ = XSetErrorHandler(IgnoreErrors);
        try
        {
            var wanted = Encoding.UTF8.GetBytes(text);
            // The property cannot be set on any window if no program has yet named it.
            var name = XInternAtom(display, Text(property), onlyIfExists: 1);
            var found =
                name == 0 ? 0 : TopLevel(display).FirstOrDefault(window => Holds(display, window, name, wanted));
            if (found == 0)
                return;
            var activate = new Event
            {
                Type = ClientMessage,
                Window = found,
                MessageType = Atom(display, "_NET_ACTIVE_WINDOW"),
                Format = 32,
                // Asked for by the player, who has just started the game again: the source that a taskbar gives.
                Source = 2,
            };
            _ = XSendEvent(
                display,
                XDefaultRootWindow(display),
                0,
                SubstructureRedirectMask | SubstructureNotifyMask,
                ref activate
            );
            // Without a window manager the window is raised by the server itself.
            _ = XMapRaised(display, found);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>
    /// The window that the window manager has made the active one, 0 for none (after a click on the desktop), or nothing
    /// where no window manager says. Asked on the game's own connection, from the thread that pumps its events.
    /// </summary>
    public static nuint? ActiveWindow(nint display)
    {
        var active = XInternAtom(display, Text("_NET_ACTIVE_WINDOW"), onlyIfExists: 1);
        if (active == 0 || Property(display, XDefaultRootWindow(display), active) is not { Format: 32 } held)
            return null;
        return held.Data.Length < IntPtr.Size ? null : MemoryMarshal.Read<nuint>(held.Data);
    }

    /// <summary>The window manager's list of clients, or without one the root window's children.</summary>
    static nuint[] TopLevel(nint display)
    {
        var root = XDefaultRootWindow(display);
        if (Property(display, root, Atom(display, "_NET_CLIENT_LIST")) is { Format: 32 } clients)
            return [.. MemoryMarshal.Cast<byte, nuint>(clients.Data)];
        if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0)
            return [];
        var windows = new nuint[count];
        for (var i = 0; i < windows.Length; i++)
            windows[i] = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
        _ = XFree(children);
        return windows;
    }

    static bool Holds(nint display, nuint window, nuint property, byte[] wanted) =>
        Property(display, window, property) is { Format: 8 } held && held.Data.AsSpan().SequenceEqual(wanted);

    /// <summary>A property's items as the library hands them over: a format of 32 comes as a C long each.</summary>
    static (int Format, byte[] Data)? Property(nint display, nuint window, nuint property)
    {
        const nuint AnyType = 0;
        if (
            XGetWindowProperty(
                display,
                window,
                property,
                0,
                LongestProperty,
                0,
                AnyType,
                out _,
                out var format,
                out var items,
                out _,
                out var data
            ) != 0
            || data == 0
        )
            return null;
        var size = (int)items * (format == 32 ? IntPtr.Size : format / 8);
        var bytes = new byte[size];
        Marshal.Copy(data, bytes, 0, size);
        _ = XFree(data);
        return (format, bytes);
    }

    static nuint Atom(nint display, string name) => XInternAtom(display, Text(name), onlyIfExists: 0);

    static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');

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

    [DllImport(Library)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    static extern nuint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    static extern int XChangeProperty(
        nint display,
        nuint window,
        nuint property,
        nuint type,
        int format,
        int mode,
        byte[] data,
        int elements
    );

    [DllImport(Library)]
    static extern int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint requestedType,
        out nuint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out nint data
    );

    [DllImport(Library)]
    static extern int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [DllImport(Library)]
    static extern int XSendEvent(nint display, nuint window, int propagate, nint mask, ref Event sent);

    [DllImport(Library)]
    static extern int XMapRaised(nint display, nuint window);

    [DllImport(Library)]
    static extern int XFlush(nint display);

    [DllImport(Library)]
    static extern int XFree(nint data);

    /// <summary>A client message, laid out in the library's event union as on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Source;
    }
}
