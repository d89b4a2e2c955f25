using Pegvault.Platform.Animation;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Buckets;

/// <summary>The picture of a bucket's side wall: it sinks into the bucket while the wall is down, and rises again.</summary>
sealed class WallPost : Image
{
    const float SinkSeconds = 0.15f;
    const float SinkDepth = 24;

    readonly Vector2 standing;

    // 1 standing, 0 sunk.
    float raised = 1;

    public WallPost(Vector2 standing)
    {
        this.standing = standing;
        Sprite = "board/bucket-post";
        Size = new(16, 50);
        Position = standing;
    }

    /// <summary>Moves on towards where the wall is now.</summary>
    public void Follow(bool stands, float seconds)
    {
        raised = Math.Clamp(raised + (stands ? seconds : -seconds) / SinkSeconds, 0, 1);
        Position = standing - new Vector2(0, SinkDepth * (1 - Ease.InOut(raised)));
        Alpha = raised;
    }

    /// <summary>At once where the wall is now, as when the bucket comes onto the board.</summary>
    public void Jump(bool stands) => Follow(stands, SinkSeconds);
}
