using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shell.Menus;

/// <summary>
/// Switches among up to nine screens that a scene hands it: the first six are pages, of which one shows at a time,
/// and the last three are overlays, which close a moment after they are asked to.
/// </summary>
public sealed class MenuManager(IReadOnlyList<Node?> screens, IRoutineOwner routines, ILog log)
{
    public const int Pages = 6;
    public const int Count = 9;
    const float OverlayCloseDelay = 0.15f;

    /// <summary>1 to 6 shows that page alone; 7 to 9 opens that overlay over what shows; anything else does nothing.</summary>
    public void ShowScreen(int screenNo)
    {
        if (screenNo is < 1 or > Count)
            return;
        if (screenNo <= Pages)
            DisableAll();
        Screen(screenNo)?.Show();
    }

    /// <summary>Closes the first open overlay shortly, or with none open goes back to the first page at once.</summary>
    public void Back()
    {
        for (var number = Pages + 1; number <= Count; number++)
            if (Screen(number) is { IsVisible: true } overlay)
            {
                routines.After(OverlayCloseDelay, overlay.Hide);
                log.Write(LogLevel.Information, "runned");
                return;
            }
        ShowScreen(1);
    }

    public void DisableAll()
    {
        for (var number = 1; number <= Pages; number++)
            Screen(number)?.Hide();
    }

    Node? Screen(int number) => number <= screens.Count ? screens[number - 1] : null;
}
