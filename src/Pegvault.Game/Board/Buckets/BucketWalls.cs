using Pegvault.Game.State;
using static Pegvault.Game.State.BucketId;

namespace Pegvault.Game.Board.Buckets;

/// <summary>
/// Which neighbours take down each side wall of a bucket while they overlap it, so that a ball can roll from one
/// bucket into the next. A wall stands again once none of them overlaps it.
/// </summary>
public static class BucketWalls
{
    static readonly BucketId[] Mids = [Mid1, Mid2];
    static readonly BucketId[] Larges = [Large1, Large2];

    // By bucket, the neighbours of its left wall and then of its right one.
    static readonly BucketId[][] Neighbours =
    [
        [Small2, .. Mids, .. Larges],
        [Small2, .. Mids, .. Larges],
        [Small1, .. Mids, .. Larges],
        [.. Mids, .. Larges],
        [Mid2, .. Larges],
        [Mid2, .. Larges],
        [Mid1, .. Larges],
        [Mid1, .. Larges],
        [Large2],
        [Large2],
        [Large1],
        [Large1],
    ];

    public static IReadOnlyList<BucketId> TakesDown(BucketId bucket, bool right) =>
        Neighbours[2 * (int)bucket + (right ? 1 : 0)];

    /// <summary>Brings every shown bucket's walls up or down for where the buckets are now.</summary>
    public static void Update(IReadOnlyList<Bucket> buckets)
    {
        for (var i = 0; i < buckets.Count; i++)
        {
            var bucket = buckets[i];
            if (!bucket.Shown)
                continue;
            bucket.LeftWallDown = IsOverlapped(bucket, buckets, right: false);
            bucket.RightWallDown = IsOverlapped(bucket, buckets, right: true);
        }
    }

    static bool IsOverlapped(Bucket bucket, IReadOnlyList<Bucket> buckets, bool right)
    {
        var wall = bucket.Position.X + (right ? 1 : -1) * bucket.Width / 2;
        foreach (var other in Neighbours[2 * (int)bucket.Id + (right ? 1 : 0)])
        {
            var neighbour = buckets[(int)other];
            if (neighbour.Shown && Math.Abs(neighbour.Position.X - wall) < neighbour.Width / 2)
                return true;
        }
        return false;
    }
}
