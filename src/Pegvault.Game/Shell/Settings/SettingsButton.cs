using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// The cog at the top right of the board that opens and closes the settings screen, marked while a finished challenge
/// waits. On a phone it has to stay above the screen that it opens, which has no exit button of its own there.
/// </summary>
public static class SettingsButton
{
    // Clear of the buffs' row at the top left and of the launcher.
    static readonly Vector2 Place = new(232, 482);
    const float DesktopSize = 96;

    // A little larger for a finger. While the screen is open, it stands where the exit button would.
    const float PhoneScale = 1.03f;
    static readonly Vector2 PhoneClosingPlace = SettingsScreen.ExitPlace;

    /// <param name="layer">On a phone, a layer above the settings screen.</param>
    /// <param name="isRefused">While true, the button is not there: the tree's screen takes no Escape either.</param>
    public static Button Add(Node layer, SettingsOptions options, bool isMobile, Func<bool> isRefused)
    {
        var button = layer.AddIconButton(Skin.Blue, "icons/settings", Place, DesktopSize);
        button.Scale = isMobile ? PhoneScale : 1;
        button.Clicked += options.OpenSettings;
        if (isMobile)
            button.Watch(() => options.IsOpen, open => button.Position = open ? PhoneClosingPlace : Place);
        var glyph = button.Children.OfType<Image>().First();
        glyph.Watch(() => options.IsOpen, open => glyph.Rotation = open ? 45 : 0);
        button.AddNotificationMark(new(DesktopSize / 2 - 10, DesktopSize / 2 - 10), 40, () => options.IsButtonMarked);
        button.ShowWhen(() => options.IsOpen || !isRefused());
        return button;
    }
}
