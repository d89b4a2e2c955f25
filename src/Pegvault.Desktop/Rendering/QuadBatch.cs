/*
 * Collects quads in one fixed vertex array and draws them with one indexed call per flush. Begin
 * sets the device's state and ClipTo the scissor; then Add, or BeginQuad with its corners, fills
 * the array. A new texture, a full array or a call of ClipTo flushes by itself, but the last quads
 * of a frame wait for the caller's Flush.
 */
using Microsoft.Xna.Framework.Graphics;
using Pegvault.Platform;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pegvault.Desktop.Rendering;

/// <summary>Gathers textured quads, in window pixels, and hands them to the driver when the texture or the clip changes.</summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Gives 16384 vertices, so the highest index, 16383, fits a short.
    /// </summary>
    const int MostQuads = 4096;

    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * MostQuads];
    readonly short[] indices =
    [
        .. from quad in Enumerable.Range(0, MostQuads) from corner in TwoTriangles select (short)(4 * quad + corner),
    ];
    Texture2D? texture;
    int count;

    public void Begin()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void ClipTo(Rectangle pixels)
    {
        // Quads already gathered belong under the old clip, so they must be drawn before it
        // changes.
        Flush();
        device.ScissorRectangle = pixels;
    }

    /// <summary>Draws the area with the region's top row along its top.</summary>
    public void Add(in Region region, in Rect area, in Matrix3x2 toPixels, Color color)
    {
        var uv = region.Uv;
        BeginQuad(region.Texture);
        // Corners go round from the top left, as TwoTriangles expects. The area's y runs up but v
        // runs down, so the area's Top pairs with the smaller v, uv.Bottom.
        AddCorner(Vector2.Transform(new(area.Left, area.Top), toPixels), uv.Min, color);
        AddCorner(Vector2.Transform(area.Max, toPixels), new(uv.Right, uv.Bottom), color);
        AddCorner(Vector2.Transform(new(area.Right, area.Bottom), toPixels), uv.Max, color);
        AddCorner(Vector2.Transform(area.Min, toPixels), new(uv.Left, uv.Top), color);
    }

    /// <summary>Four calls of <see cref="AddCorner"/> must follow.</summary>
    public void BeginQuad(Texture2D next)
    {
        // Checking only between quads is enough, as the array's length is a multiple of four. The
        // flush must precede the change of texture, since it draws with the old one.
        if (next != texture || count == vertices.Length)
            Flush();
        texture = next;
    }

    public void AddCorner(Vector2 pixel, Vector2 uv, Color color) =>
        vertices[count++] = new(new(pixel.X, pixel.Y, 0), color, new(uv.X, uv.Y));

    public void Flush()
    {
        if (count == 0)
            return;
        effect.CurrentTechnique.Passes[0].Apply();
        // Set after Apply, so that the pass cannot leave another texture in the slot.
        device.Textures[0] = texture;
        // Four vertices make two triangles, so the number of triangles is half the count.
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, indices, 0, count / 2);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }
}
