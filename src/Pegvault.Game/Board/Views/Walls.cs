using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Views;

/// <summary>The two side walls of the board, tiled from below the buckets to above the top of the screen.</summary>
public static class Walls
{
    const float TileWidth = 40;
    const float TileHeight = 128;
    const float Bottom = -560;
    const int Tiles = 9;

    public static void Build(Node parent)
    {
        foreach (
            var x in (ReadOnlySpan<float>)
                [BoardPhysics.LeftWall - TileWidth / 2, BoardPhysics.RightWall + TileWidth / 2]
        )
            for (var tile = 0; tile < Tiles; tile++)
                parent.AddImage("board/wall", new(x, Bottom + (tile + 0.5f) * TileHeight), new(TileWidth, TileHeight));
    }
}
