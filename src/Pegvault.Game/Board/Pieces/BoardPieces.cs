using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Board.Pegs;
using Pegvault.Game.Board.Pools;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Pieces;

/// <summary>The board on show: its pegs, laid from its layout, and its turning groups and moving bars.</summary>
public sealed class BoardPieces
{
    const int BarPoolSize = 6;
    const float HubSize = 30;

    readonly PegRules pegs;
    readonly PegPools pegPools;
    readonly Pool<MovingBar> bars;
    readonly Node hubs;
    readonly Dice dice;
    readonly List<TurningGroup> groups = [];
    readonly List<MovingBar> liveBars = [];
    readonly List<Collider> solids = [];
    readonly List<Image> hubImages = [];
    int hubsShown;

    public BoardPieces(Node barParent, Node hubParent, PhysicsWorld world, PegRules pegs, PegPools pegPools, Dice dice)
    {
        (this.pegs, this.pegPools, hubs, this.dice) = (pegs, pegPools, hubParent, dice);
        bars = new(barParent, () => new(world), BarPoolSize);
    }

    /// <summary>The board that is shown, if any.</summary>
    public BoardLayout? Shown { get; private set; }
    public IReadOnlyList<TurningGroup> Groups => groups;

    /// <summary>The colliders of the board's own solid parts, its bars.</summary>
    public IReadOnlyList<Collider> Solids => solids;

    public void Show(BoardLayout board)
    {
        Hide();
        Shown = board;
        foreach (var at in board.Pegs)
            pegs.Lay(at);
        foreach (var layout in board.Groups)
        {
            var group = new TurningGroup(layout.Centre, dice);
            foreach (var offset in layout.Pegs)
                group.Carry(pegs.Lay(layout.Centre + offset), offset);
            groups.Add(group);
            Hub(hubsShown++).Position = layout.Centre;
        }
        foreach (var layout in board.Bars)
        {
            var bar = bars.Take();
            solids.Add(bar.Set(layout, dice));
            liveBars.Add(bar);
        }
    }

    /// <summary>Takes the board's groups and bars away. Its pegs stay until they are hit or swept up.</summary>
    public void Hide()
    {
        Shown = null;
        groups.Clear();
        foreach (var hub in hubImages)
            hub.Hide();
        hubsShown = 0;
        foreach (var bar in liveBars)
            bars.Return(bar);
        liveBars.Clear();
        solids.Clear();
    }

    /// <summary>Turns the groups and slides the bars before the balls move.</summary>
    public void Tick()
    {
        foreach (var group in groups)
            group.Turn(Scheduler.TickSeconds);
        foreach (var bar in liveBars)
            bar.Slide(Scheduler.TickSeconds);
    }

    public void SetPegHitParent() => pegPools.SetPegHitParent();

    Image Hub(int index)
    {
        if (index == hubImages.Count)
            hubImages.Add(hubs.Add(new Image { Sprite = "board/hub", Size = new(HubSize) }));
        hubImages[index].Show();
        return hubImages[index];
    }
}
