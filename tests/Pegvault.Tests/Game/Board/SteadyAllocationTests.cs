using Pegvault.Game.Board;
using Pegvault.Game.Board.Pegs;

namespace Pegvault.Tests.Game.Board;

/// <summary>What comes and goes hundreds of times a second on a busy board makes no garbage once it has been seen.</summary>
[Collection(AllocationCounting.Name)]
public sealed class SteadyAllocationTests
{
    readonly BoardRig rig = new();

    public SteadyAllocationTests() =>
        // Past the first save, which makes the writer's buffers, and well before the next.
        rig.Game.Wait(4.5);

    void ShowOneOfEach()
    {
        var popUps = rig.Board.PopUps;
        popUps.Gold(1_234_567, default, CollisionLayers.BucketPopUp);
        popUps.Gold(12.3, default, CollisionLayers.ActivePegPopUp);
        popUps.ShootingGold(42, default, CollisionLayers.ActivePegPopUp);
        popUps.WritePrestige(popUps.Prestige("", default, CollisionLayers.PrestigePopUp, 1.2f), 7);
        popUps.PrestigeInBucket("+1", default);
    }

    [Fact]
    public void Pop_ups_of_every_kind_show_their_texts_rise_and_go_back_without_allocating()
    {
        // Until every copy in the pools has been shown once, a take may hand out one that has yet to lay out a text.
        for (var i = 0; i < 160; i++)
            ShowOneOfEach();
        rig.Game.Wait(1.45);

        var bytes = Allocations.Of(() =>
        {
            ShowOneOfEach();
            rig.Game.Wait(1.45);
        });

        Assert.Equal(0, bytes);
        Assert.Equal(0, rig.Board.PopUps.InPlay);
        ShowOneOfEach();
        rig.Game.Tick();
        Assert.Equal(
            ["+1", "+1.235m", "+12.3", "+42", "+7"],
            rig.Game.VisibleTexts.Where(text => text.StartsWith('+')).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void Peg_hits_pop_and_leave_the_board_without_allocating()
    {
        var body = rig.Board.Physics.World.CreateBody(10);
        body.Layer = CollisionLayers.PlayerShot;
        // The board holds more pegs than the pool keeps ready, so the pegs that leave are the ones laid again.
        var pegs = new Stack<Peg>(rig.Board.PegPools.Live);
        var bytes = 0L;
        for (var round = 0; round < 3; round++)
        {
            var hit = (pegs.Pop(), pegs.Pop());
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Board.Pegs.OnContact(hit.Item1, body);
            rig.Board.Pegs.OnContact(hit.Item2, body);
            rig.Game.Wait(0.3);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.False(hit.Item1.IsVisible || hit.Item2.IsVisible);
            pegs.Push(rig.Board.Pegs.Lay(hit.Item1.Position));
            pegs.Push(rig.Board.Pegs.Lay(hit.Item2.Position));
            Assert.Equal([hit.Item2, hit.Item1], pegs.Take(2));
        }
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Bucket_glows_that_overlap_fade_out_without_allocating()
    {
        var bucket = rig.Board.Buckets.All.First(bucket => bucket.IsVisible);
        var bytes = Allocations.Of(() =>
        {
            for (var glow = 1; glow <= 5; glow++)
            {
                bucket.Glow(glow);
                rig.Game.Tick();
            }
            bucket.Glow(1);
            rig.Game.Wait(1);
        });
        Assert.Equal(0, bytes);
    }
}
