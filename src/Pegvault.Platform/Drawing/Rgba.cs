namespace Pegvault.Platform.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Rgba Faded(float factor) => this with { A = A * factor };

    public Rgba MixedWith(Rgba other, float share) =>
        new(
            float.Lerp(R, other.R, share),
            float.Lerp(G, other.G, share),
            float.Lerp(B, other.B, share),
            float.Lerp(A, other.A, share)
        );
}
