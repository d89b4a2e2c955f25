using Pegvault.Game.State;
using Pegvault.Platform.Controls;

namespace Pegvault.Game.Prestige;

/// <summary>Zooms the tree view: by the wheel about the pointer, or by the buttons about the middle.</summary>
public sealed class ZoomPrestige(PanView view, ScreenFlags screens)
{
    public const float MinZoom = 0.36f;
    public const float MaxZoom = 1.44f;

    /// <summary>What one notch of the wheel adds to the zoom, or takes from it: eleven go from one limit to the other.</summary>
    public const float ZoomSpeed = 0.1f;

    public void Scroll(float notches, Vector2 pointer)
    {
        if (screens.IsInChooseLevelScreen)
            return;
        var zoom = Math.Clamp(view.Zoom + notches * ZoomSpeed, MinZoom, MaxZoom);
        view.ZoomAbout(pointer, zoom);
    }

    /// <summary>The zoom buttons take two notches at a time, for a phone has no wheel.</summary>
    public void Step(int direction) => Scroll(2 * direction, view.CanvasPosition);
}
