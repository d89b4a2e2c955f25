namespace Pegvault.Platform.Hosting;

/// <summary>What the game may ask of the window and the desktop around it.</summary>
public interface IWindow
{
    PixelSize Size { get; }
    PixelSize DesktopSize { get; }
    bool IsFullScreen { get; }

    /// <summary>Becomes a window of that size, or a borderless one that covers the desktop whatever the size.</summary>
    void SetMode(PixelSize size, bool fullScreen);

    void OpenLink(Uri address);

    /// <summary>Asks for an orderly quit after this tick.</summary>
    void Quit();

    /// <summary>Ends the process at once.</summary>
    void Kill();
}

/// <summary>The window of a game that is not shown. It remembers what was asked of it.</summary>
public sealed class UnseenWindow : IWindow
{
    public PixelSize Size { get; private set; } = new(1920, 1080);
    public PixelSize DesktopSize { get; init; } = new(1920, 1080);
    public bool IsFullScreen { get; private set; }
    public bool WasAskedToQuit { get; private set; }
    public bool WasKilled { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];

    public void SetMode(PixelSize size, bool fullScreen) =>
        (Size, IsFullScreen) = (fullScreen ? DesktopSize : size, fullScreen);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => WasAskedToQuit = true;

    public void Kill() => WasKilled = true;
}
