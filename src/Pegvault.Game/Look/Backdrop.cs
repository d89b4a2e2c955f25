using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Look;

/// <summary>A scene behind everything. The art reaches past the canvas, and grows for a window that is wider or taller still.</summary>
public sealed class Backdrop : Image
{
    public Backdrop()
    {
        Size = ArtSize;
        Watch(() => Stage!.View.Size / ArtSize, needed => Scale = MathF.Max(1, MathF.Max(needed.X, needed.Y)));
    }

    public static Vector2 ArtSize => new(2880, 1536);

    public static string OfLevel(int level) => $"backdrops/level-{level}";
}
