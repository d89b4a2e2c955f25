using Microsoft.Xna.Framework.Graphics;
using Pegvault.Platform.Scenes;
using Color = Microsoft.Xna.Framework.Color;
using Viewport = Pegvault.Platform.Hosting.Viewport;

namespace Pegvault.Desktop.Rendering;

/// <summary>Draws a stage onto the device's current target, whatever its size.</summary>
public sealed class Renderer(GraphicsDevice device, ArtLibrary art) : IDisposable
{
    /// <summary>The colour beneath the board, which a window shows before anything is drawn in it.</summary>
    public static readonly Color Ground = new(8, 11, 32);

    readonly QuadBatch batch = new(device);
    GpuCanvas? canvas;

    public void Draw(Stage stage, Viewport viewport, float blend)
    {
        if (canvas is null || canvas.Viewport != viewport || canvas.IsFull)
        {
            canvas?.Dispose();
            canvas = new(device, batch, art, viewport);
        }
        device.Viewport = new(0, 0, viewport.Window.Width, viewport.Window.Height);
        canvas.BeginFrame();
        // The backdrop covers everything, but without a clear the software renderer keeps to the window's first size.
        device.Clear(Ground);
        stage.Draw(canvas, blend);
        canvas.EndFrame();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        batch.Dispose();
    }
}
