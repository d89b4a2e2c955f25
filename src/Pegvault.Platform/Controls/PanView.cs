using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Controls;

/// <summary>A view on something larger than itself, dragged to pan. Its centre always shows a point within the bounds.</summary>
public sealed class PanView : Control
{
    readonly Rect bounds;

    /// <param name="bounds">In the content's space.</param>
    public PanView(Rect bounds)
    {
        this.bounds = bounds;
        Content = Add(new Node());
        Dragged = delta => Focus -= delta / Content.CanvasScale;
    }

    public Node Content { get; }

    /// <summary>The point of the content that lies at the view's centre.</summary>
    public Vector2 Focus
    {
        get => -Content.Position / Zoom;
        set => Content.Position = -Vector2.Clamp(value, bounds.Min, bounds.Max) * Zoom;
    }

    public float Zoom => Content.Scale;

    /// <summary>Zooms so that what lies under the given point of the canvas stays there.</summary>
    public void ZoomAbout(Vector2 canvasPoint, float zoom)
    {
        var anchor = Content.FromCanvas(canvasPoint);
        Content.Scale = zoom;
        Focus = anchor - FromCanvas(canvasPoint) / zoom;
    }
}
