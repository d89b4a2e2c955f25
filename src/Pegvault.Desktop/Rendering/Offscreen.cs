using Microsoft.Xna.Framework.Graphics;
using Pegvault.Desktop.Windowing;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Scenes;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pegvault.Desktop.Rendering;

/// <summary>The real renderer drawing into a texture of any size. It needs a display, but shows nothing on it.</summary>
public sealed class Offscreen : IDisposable
{
    readonly Xna.Game game = new();
    readonly Renderer renderer;
    readonly RenderTarget2D target;

    public Offscreen(PixelSize size, ArtLibrary art)
    {
        new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef }.ApplyChanges();
        Viewport = new(size);
        renderer = new(game.GraphicsDevice, art);
        target = new(game.GraphicsDevice, size.Width, size.Height);
        game.GraphicsDevice.SetRenderTarget(target);
    }

    public Platform.Hosting.Viewport Viewport { get; }

    /// <summary>Hands one frame to the graphics driver.</summary>
    public void Draw(Stage stage) => renderer.Draw(stage, Viewport, blend: 1);

    /// <summary>Waits for the driver, and returns the picture of the last frame.</summary>
    public SKImage Capture()
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return SKImage.FromPixelCopy(
            new(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            pixels
        );
    }

    public void Dispose()
    {
        // The framework closes the display at once, with the last frames perhaps still being drawn.
        Sdl.FinishDrawing();
        target.Dispose();
        renderer.Dispose();
        game.Dispose();
    }
}
