using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pools;

/// <summary>Told by its pool when it comes into play and when it leaves it.</summary>
public interface IPooled
{
    void OnTaken();

    void OnReturned();
}

/// <summary>
/// Ready, hidden copies of one thing, handed out in the order in which they came back. An empty pool makes a fresh
/// copy just like the first ones, which joins the pool when it comes back.
/// </summary>
public sealed class Pool<T>
    where T : Node, IPooled
{
    readonly Queue<T> waiting = new();
    readonly HashSet<T> inQueue = [];
    readonly Node parent;
    readonly Func<T> make;

    public Pool(Node parent, Func<T> make, int size)
    {
        (this.parent, this.make) = (parent, make);
        for (var i = 0; i < size; i++)
            Return(Make());
    }

    /// <summary>Every copy made so far, in play or not.</summary>
    public int Made { get; private set; }

    public int Waiting => waiting.Count;

    public int InPlay => Made - waiting.Count;

    /// <summary>A shown copy, whose own set-up has run.</summary>
    public T Take()
    {
        var item = waiting.TryDequeue(out var ready) ? ready : Make();
        inQueue.Remove(item);
        item.Show();
        item.OnTaken();
        return item;
    }

    /// <summary>Hides the copy. One that is already waiting is left as it is, so no copy is ever handed out twice.</summary>
    public void Return(T item)
    {
        if (!inQueue.Add(item))
            return;
        waiting.Enqueue(item);
        item.Hide();
        item.OnReturned();
    }

    T Make()
    {
        Made++;
        var item = parent.Add(make());
        item.Hide();
        return item;
    }
}
