namespace Pegvault.Desktop.Windowing;

/// <summary>
/// The window of the game that holds a data folder carries the folder's path, so that a second start on the same folder
/// can find that window and bring it forward instead of playing beside it. Only X windows carry it.
/// </summary>
static class RunningGame
{
    const string Property = "_PEGVAULT_DATA_FOLDER";

    public static void Mark(nint window, string folder)
    {
        if (Sdl.OnX(window) is var (display, xWindow))
            X.SetText(display, xWindow, Property, Path.GetFullPath(folder));
    }

    /// <summary>Brings forward the window of the game that holds the folder, where there is one to find.</summary>
    public static void BringForward(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            X.Activate(Property, Path.GetFullPath(folder));
        }
        catch (DllNotFoundException)
        {
            // A system without the X library has no X windows to find.
        }
    }
}
