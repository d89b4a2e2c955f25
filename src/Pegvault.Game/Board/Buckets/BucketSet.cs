using Pegvault.Game.Audio;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Buckets;

/// <summary>
/// The six buckets, of which a level shows a few. A body entering one counts for the clear bonus and the bucket
/// challenges, may earn a bonus prestige point, sounds and glows; what the ball itself earns is its own business.
/// </summary>
public sealed class BucketSet
{
    const int GlowCount = 5;

    // Each bucket glides at its own pace, so that they pass one another.
    static readonly (float Period, float Phase)[] Glides =
    [
        (7.5f, 0.4f),
        (9.1f, 3.6f),
        (10.3f, 1.2f),
        (8.2f, 4.4f),
        (12.7f, 0f),
        (11.3f, 3.1f),
    ];

    readonly List<Bucket> buckets;
    readonly GameState state;
    readonly PopUps popUps;
    readonly OverlappingSounds sounds;
    readonly Challenges challenges;
    readonly Dice dice;

    public BucketSet(
        Node parent,
        PhysicsWorld world,
        GameState state,
        PopUps popUps,
        OverlappingSounds sounds,
        Challenges challenges,
        Dice dice
    )
    {
        (this.state, this.popUps, this.sounds, this.challenges, this.dice) = (state, popUps, sounds, challenges, dice);
        buckets =
        [
            .. Enum.GetValues<BucketId>()
                .Select(id => parent.Add(new Bucket(id, world, Glides[(int)id].Period, Glides[(int)id].Phase))),
        ];
        foreach (var bucket in buckets)
        {
            bucket.Opening.Entered += _ => Entered(bucket);
            bucket.SetShown(false);
        }
    }

    public IReadOnlyList<Bucket> All => buckets;

    /// <summary>Shows the buckets of the selected level, and none for a level that does not exist.</summary>
    public void SetBuckets()
    {
        var shown = state.Prestige.SelectedLevel?.Buckets ?? [];
        foreach (var bucket in buckets)
            bucket.SetShown(shown.Contains(bucket.Id));
    }

    public void Tick()
    {
        foreach (var bucket in buckets)
            if (bucket.Shown)
                bucket.Glide(Scheduler.TickSeconds);
        BucketWalls.Update(buckets);
        foreach (var bucket in buckets)
            bucket.RaiseWalls();
    }

    void Entered(Bucket bucket)
    {
        var prestige = state.Prestige;
        challenges.Report(ChallengeGroup.BucketEntries);
        if (prestige.Has(Perks.BucketClearBonus))
            state.Board.BucketGoldClearCount++;
        if (prestige.Has(Perks.PrestigeBucket) && dice.Chance(prestige.PrestigeBucketChance))
            OnePrestigePoint(bucket);
        if (
            prestige.Has(Perks.RainbowPegs)
            && state.Buffs[Buff.RainbowPrestigeBucket]
            && dice.Chance((float)TreeConstants.RainbowPegPrestigePointChance)
        )
            OnePrestigePoint(bucket);
        sounds.HitBucket();
        bucket.GlowNumber = dice.RangeExcept(1, GlowCount + 1, bucket.GlowNumber);
        bucket.Glow(bucket.GlowNumber);
    }

    void OnePrestigePoint(Bucket bucket)
    {
        var rush = state.Buffs[Buff.PrestigeRush];
        if (popUps.MayShow())
            popUps.PrestigeInBucket(rush ? "+3" : "+1", bucket.Position);
        var award = rush ? 3 : 1;
        state.Prestige.AddPrestigePoints(award);
        state.Stats.TotalPRestigePoints += award;
        state.Stats.PrestigePointsFromBucket += award;
    }
}
