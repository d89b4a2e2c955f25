using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// The cog in the top left corner that opens and closes the settings screen, marked while a finished challenge waits.
/// On a phone it has to stay above the screen that it opens, which has no exit button of its own there.
/// </summary>
public static class SettingsButton
{
    static readonly Vector2 DesktopPlace = new(-885, 490);
    const float DesktopSize = 96;

    // Where the phone's finger finds it, and a little larger.
    static readonly Vector2 PhonePlace = new(-860, 470);
    const float PhoneScale = 1.03f;

    /// <param name="layer">On a phone, a layer above the settings screen.</param>
    public static Button Add(Node layer, SettingsOptions options, bool isMobile)
    {
        var button = layer.AddIconButton(
            Skin.Blue,
            "icons/settings",
            isMobile ? PhonePlace : DesktopPlace,
            DesktopSize
        );
        button.Scale = isMobile ? PhoneScale : 1;
        button.Clicked += options.OpenSettings;
        var glyph = button.Children.OfType<Image>().First();
        glyph.Watch(() => options.IsOpen, open => glyph.Rotation = open ? 45 : 0);
        button.AddNotificationMark(new(DesktopSize / 2 - 10, DesktopSize / 2 - 10), 40, () => options.IsButtonMarked);
        return button;
    }
}
