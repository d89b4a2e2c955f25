using Pegvault.Game.State;
using Pegvault.Platform.Controls;

namespace Pegvault.Game.Prestige;

/// <summary>Zooms the tree view: by the wheel about the pointer, or by the buttons about the middle.</summary>
public sealed class ZoomPrestige(PanView view, ScreenFlags screens)
{
    public const float MinZoom = 0.36f;
    public const float MaxZoom = 1.44f;

    /// <summary>One notch of the wheel: enough that a few of them go from the whole tree to a close look.</summary>
    public const float NotchFactor = 1.15f;

    public void Scroll(float notches, Vector2 pointer)
    {
        if (screens.IsInChooseLevelScreen)
            return;
        var zoom = Math.Clamp(view.Zoom * MathF.Pow(NotchFactor, notches), MinZoom, MaxZoom);
        view.ZoomAbout(pointer, zoom);
    }

    /// <summary>The zoom buttons take two notches at a time, for a phone has no wheel.</summary>
    public void Step(int direction) => Scroll(2 * direction, view.CanvasPosition);
}
