/*
 * Checks how a pool hands out copies, makes more when it is empty and takes them back.
 */
using Pegvault.Game.Board.Pools;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Board;

public sealed class PoolTests
{
    sealed class Thing : Node, IPooled
    {
        public int Taken { get; private set; }

        public void OnTaken() => Taken++;

        public void OnReturned() { }
    }

    /// <summary>
    /// The factory sets a scale other than the usual 1, so a copy made later can be seen to match
    /// the first ones.
    /// </summary>
    static (Pool<Thing> Pool, Node Parent) Make(int size)
    {
        var stage = new Stage(new PlainFonts().For("en"));
        var parent = stage.Root.Add(new Node());
        return (new(parent, () => new Thing { Scale = 0.4f }, size), parent);
    }

    [Fact]
    public void An_empty_pool_makes_a_copy_like_the_first_ones_which_then_joins_the_pool()
    {
        var (pool, parent) = Make(size: 1);
        var first = pool.Take();
        // The single copy is already out, so this take has to make a second.
        var fresh = pool.Take();

        Assert.Same(parent, fresh.Parent);
        Assert.Equal(0.4f, fresh.Scale);
        Assert.True(fresh.IsVisible);
        pool.Return(first);
        pool.Return(fresh);
        Assert.Equal((2, 2), (pool.Made, pool.Waiting));
        // Copies come out in the order they were returned.
        Assert.Same(first, pool.Take());
        Assert.Same(fresh, pool.Take());
    }

    [Fact]
    public void A_copy_returned_twice_waits_in_the_pool_once()
    {
        var (pool, _) = Make(size: 0);
        var thing = pool.Take();
        pool.Return(thing);
        // If the second return were queued, two later takes would hand the same object to two
        // users.
        pool.Return(thing);

        Assert.Equal(1, pool.Waiting);
        Assert.Same(thing, pool.Take());
        Assert.NotSame(thing, pool.Take());
    }
}
