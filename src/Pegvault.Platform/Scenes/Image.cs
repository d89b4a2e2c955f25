using Pegvault.Platform.Drawing;

namespace Pegvault.Platform.Scenes;

/// <summary>A sprite stretched over the node's box. A sprite that is a frame keeps its corners' size.</summary>
public class Image : Node
{
    /// <summary>The art file's path below content/art, without its extension.</summary>
    public string? Sprite { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;
    public bool Additive { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share of the image that is drawn, held within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected override void DrawSelf(ICanvas canvas, in Placement at, double time)
    {
        if (Sprite is not null && FillAmount > 0 && Tint.A > 0)
            canvas.DrawSprite(at, Sprite, Box, new(Tint, Additive, FillAmount, FillMode));
    }
}

/// <summary>The node's box in one plain colour.</summary>
public sealed class Swatch : Node
{
    public Rgba Color { get; set; } = Rgba.White;

    protected override void DrawSelf(ICanvas canvas, in Placement at, double time) => canvas.DrawRect(at, Box, Color);
}
