using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Hosting;

/// <summary>A size in the screen's pixels.</summary>
public readonly record struct PixelSize(int Width, int Height);

/// <summary>The canvas scaled to fit a window and centred in it. A window's pixels count from its top left corner.</summary>
public readonly record struct Viewport(PixelSize Window)
{
    public float PixelsPerUnit => MathF.Min(Pixels.X / Stage.CanvasSize.X, Pixels.Y / Stage.CanvasSize.Y);

    /// <summary>The part of the canvas's plane that the window shows.</summary>
    public Rect View => Rect.Around(Vector2.Zero, Pixels / PixelsPerUnit);

    public Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);

    Vector2 Pixels => Vector2.Max(new(Window.Width, Window.Height), Vector2.One);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Pixels / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
