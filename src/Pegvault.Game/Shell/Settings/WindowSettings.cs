using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// The window's size and mode, which the player chooses on the settings screen and which outlast a launch. The first
/// launch is a full-screen window; a stored size that the desktop cannot hold is fitted to it, so that the settings
/// stay within reach.
/// </summary>
public sealed class WindowSettings
{
    public const string IndexKey = "saveIndex";
    public const string WidthKey = "ScreenWidth";
    public const string HeightKey = "ScreenHeight";
    public const string FullScreenKey = "SaveFullScreen";

    public const int FullScreen = 0;
    public const int Windowed = 1;

    /// <summary>The wait after the start before the list's choices apply, so that its first showing applies nothing.</summary>
    public const float SettleSeconds = 0.2f;

    /// <summary>The size of a window for which the player has not yet chosen one.</summary>
    public static readonly PixelSize FirstWindow = new(1280, 720);

    static readonly PixelSize[] List =
    [
        new(800, 600),
        new(1024, 768),
        new(1280, 720),
        new(1280, 800),
        new(1280, 1024),
        new(1366, 768),
        new(1600, 900),
        new(1920, 1080),
        new(1920, 1200),
        new(2560, 1440),
        new(2560, 1600),
        new(2560, 1080),
        new(3440, 1440),
        new(3840, 1440),
        new(3840, 2160),
        new(3840, 2400),
    ];

    public static IReadOnlyList<PixelSize> Resolutions => List;

    // No screen is larger; a stored size beyond it is a damaged preference.
    const int LargestSide = 16_384;

    readonly IWindow window;
    readonly Preferences preferences;
    bool triggerResolution = true;

    /// <summary>Reads the stored choices and applies them to the window, before anything is drawn.</summary>
    public WindowSettings(IWindow window, Preferences preferences)
    {
        (this.window, this.preferences) = (window, preferences);
        ResolutionIndexSave = preferences.GetInt(IndexKey, 0, Resolutions.Count - 1) ?? FindResolutionIndex();
        SaveFullsScreen = preferences.GetInt(FullScreenKey, FullScreen, Windowed) ?? FullScreen;
        var width = preferences.GetInt(WidthKey, 1, LargestSide);
        var height = preferences.GetInt(HeightKey, 1, LargestSide);
        if (width is { } w && height is { } h)
            SavedSize = new(w, h);
        Apply(WindowedSize);
    }

    /// <summary>The entry of the list that shows as chosen.</summary>
    public int ResolutionIndexSave { get; private set; }

    /// <summary>0 for a full-screen window, 1 for a window.</summary>
    public int SaveFullsScreen { get; private set; }

    public bool IsFullScreen => SaveFullsScreen == FullScreen;

    /// <summary>The size that the player chose last, if any.</summary>
    public PixelSize? SavedSize { get; private set; }

    /// <summary>The list's texts, such as "1920 x 1080".</summary>
    public static IReadOnlyList<string> ResolutionTexts { get; } = [.. Resolutions.Select(size => Text(size))];

    PixelSize WindowedSize => SavedSize ?? FirstWindow;

    public void Start(IRoutineOwner routines) => routines.After(SettleSeconds, () => triggerResolution = false);

    /// <summary>The player chose an entry of the list: the window takes its size, in the mode that it is in.</summary>
    public void SetResolution(int resolutionIndex)
    {
        if (triggerResolution || resolutionIndex < 0 || resolutionIndex >= Resolutions.Count)
            return;
        var size = Resolutions[resolutionIndex];
        SavedSize = size;
        Apply(size);
        preferences.Set(WidthKey, size.Width);
        preferences.Set(HeightKey, size.Height);
        ResolutionIndexSave = resolutionIndex;
        preferences.Set(IndexKey, resolutionIndex);
    }

    /// <summary>The toggle: between a full-screen window and a window of the chosen size.</summary>
    public void SetFullSCreen()
    {
        SaveFullsScreen = IsFullScreen ? Windowed : FullScreen;
        Apply(WindowedSize);
        preferences.Set(FullScreenKey, SaveFullsScreen);
    }

    static string Text(PixelSize size) => $"{size.Width} x {size.Height}";

    /// <summary>The entry of the window's size at the start, else the first.</summary>
    int FindResolutionIndex()
    {
        var index = Array.IndexOf(List, window.Size);
        return index < 0 ? 0 : index;
    }

    void Apply(PixelSize size)
    {
        var desktop = window.DesktopSize;
        var fitted = new PixelSize(Math.Min(size.Width, desktop.Width), Math.Min(size.Height, desktop.Height));
        window.SetMode(fitted, IsFullScreen);
    }
}
