/*
 * Joins a picture to a trigger circle; GemPool listens to the circle, places both through one
 * call, and its pools switch the circle on and off.
 */
using Pegvault.Game.Board.Pools;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pieces;

/// <summary>A pickup on the board that only the copies of floxie and glitchy balls collect. A gold coin pays nothing.</summary>
public sealed class PrestigeGem : Image, IPooled
{
    const float Radius = 14;

    static readonly Clip Hover = new(
        2.2f,
        t => new(Offset: new(0, 3 * Ease.Wave(t)), Scale: 1 + 0.04f * Ease.Wave(t)),
        Loops: true
    );

    public PrestigeGem(PhysicsWorld world, bool isGoldCoin)
    {
        IsGoldCoin = isGoldCoin;
        Sprite = isGoldCoin ? "board/coin" : "board/gem";
        // About 33.6 across, wider than the 28 of the circle that balls touch.
        Size = new(2.4f * Radius);
        Collider = world.CreateCircle(Radius);
        (Collider.IsTrigger, Collider.Layer, Collider.Owner) = (true, CollisionLayers.Ignored, this);
    }

    /// <summary>
    /// Also picks the pool that GemPool.Return gives it back to.
    /// </summary>
    public bool IsGoldCoin { get; }
    public Collider Collider { get; }

    public void Place(Vector2 at)
    {
        Position = at;
        Collider.Place(at);
    }

    void IPooled.OnTaken()
    {
        Collider.Enabled = true;
        Play(Hover);
    }

    /// <summary>
    /// Runs while the pool is first filled too, so a waiting gem has its collider off.
    /// </summary>
    void IPooled.OnReturned() => Collider.Enabled = false;
}
