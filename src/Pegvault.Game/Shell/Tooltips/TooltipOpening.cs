using Pegvault.Game.Look;
using Pegvault.Platform.Controls;

namespace Pegvault.Game.Shell.Tooltips;

/// <summary>How a tooltip opens in each layout: with a pointer beside its control on hover, on a phone large at a tap.</summary>
public static class TooltipOpening
{
    /// <param name="tapSound">On a phone, what sounds as the tooltip opens and closes; null with a pointer.</param>
    /// <param name="phoneAt">On a phone, where the tooltip's centre stands on the canvas.</param>
    public static void OpenOnHoverOrTap(
        this Tooltip tooltip,
        Control control,
        Vector2 direction,
        Action? fill,
        Action? tapSound,
        Vector2 phoneAt = default,
        float phoneScale = 1.6f
    )
    {
        if (tapSound is null)
        {
            tooltip.OpenOnHover(control, direction, fill);
            return;
        }
        control.Clicked += () =>
        {
            tapSound();
            fill?.Invoke();
            tooltip.ShowOverBackdrop(phoneAt, phoneScale);
        };
        tooltip.CloseButton.Clicked += tapSound;
    }
}
