using Pegvault.Game.Board.Pools;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Pegs;

/// <summary>The faint ring that stays where a peg stood until the next board.</summary>
public sealed class PegHitMarker : Image, IPooled
{
    const float MarkerSize = 26;

    public PegHitMarker()
    {
        Sprite = "pegs/marker";
        Size = new(MarkerSize);
    }

    void IPooled.OnTaken() { }

    void IPooled.OnReturned() { }
}

/// <summary>The pegs and their markers, and those of them on the board now.</summary>
public sealed class PegPools
{
    const int PegsPoolSize = 50;
    const int PegHitPoolSize = 50;

    readonly Pool<Peg> pegs;
    readonly Pool<PegHitMarker> markers;
    readonly List<Peg> livePegs = [];
    readonly List<PegHitMarker> liveMarkers = [];

    public PegPools(Node pegParent, Node markerParent, PhysicsWorld world)
    {
        pegs = new(pegParent, () => Make(world), PegsPoolSize);
        markers = new(markerParent, () => new(), PegHitPoolSize);
    }

    /// <summary>A ball has begun to touch a peg.</summary>
    public event Action<Peg, Body>? Touched;

    public IReadOnlyList<Peg> Live => livePegs;
    public int MarkersInPlay => liveMarkers.Count;

    public Peg TakePeg()
    {
        var peg = pegs.Take();
        livePegs.Add(peg);
        return peg;
    }

    public PegHitMarker TakeMarker()
    {
        var marker = markers.Take();
        liveMarkers.Add(marker);
        return marker;
    }

    public void Return(Peg peg)
    {
        if (livePegs.Remove(peg))
            pegs.Return(peg);
    }

    /// <summary>Clears the markers away before a new board lays its own.</summary>
    public void SetPegHitParent()
    {
        foreach (var marker in liveMarkers)
            markers.Return(marker);
        liveMarkers.Clear();
    }

    Peg Make(PhysicsWorld world)
    {
        var peg = new Peg(world);
        peg.Collider.Hit += body => Touched?.Invoke(peg, body);
        return peg;
    }

    /// <summary>Every peg back to its pool, as the reset's sweep does; the markers stay.</summary>
    public void ReturnAll()
    {
        while (livePegs.Count > 0)
            Return(livePegs[^1]);
    }
}
