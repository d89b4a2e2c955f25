/*
 * Tests the sounds of pegs, bucket and launcher: their variety, the limit of 25 at once, their
 * volumes and how often the bucket is heard. xUnit makes a new instance for each case, so each
 * starts with a fresh rig and no sounds in play. The kinds are addressed by their index in
 * AudioRig.EveryHit, whose order the test data and the expected gains must follow.
 */
namespace Pegvault.Tests.Game.Audio;

/// <summary>
/// Keeps the allocation count below from running alongside other tests.
/// </summary>
[Collection(AllocationCounting.Name)]
public class OverlappingSoundsTests
{
    readonly AudioRig rig = new();

    [Theory]
    [InlineData(0, "greenPegHit", 5, 0.9f, 1.15f)]
    [InlineData(1, "prestigePegHit", 2, 0.9f, 1.15f)]
    [InlineData(2, "goldPeg", 2, 0.9f, 1.15f)]
    [InlineData(3, "redPeg", 2, 0.9f, 1.15f)]
    [InlineData(4, "bombPeg", 1, 0.85f, 1.1f)]
    [InlineData(5, "rainbowPeg", 1, 0.85f, 1.1f)]
    [InlineData(6, "purplePeg", 1, 1f, 1f)]
    [InlineData(7, "bucket", 2, 0.9f, 1.15f)]
    [InlineData(8, "mainShooter", 3, 0.85f, 1.1f)]
    public void Every_hit_is_heard_and_varies_in_clip_and_pitch(int kind, string stem, int clips, float low, float high)
    {
        // Repeat lets half a second pass after each hit, so the limit on sounds at once does not
        // swallow any of the 300.
        var played = rig.Repeat(300, rig.EveryHit[kind]);

        Assert.Equal(300, played.Count(sound => sound.Name.StartsWith(stem, StringComparison.Ordinal)));
        Assert.Equal(clips, played.DistinctBy(sound => sound.Name).Count());
        // Compares each sound with the next: a kind with several clips may not play the same one
        // twice running. A kind with one clip has no choice.
        Assert.True(clips == 1 || played.Zip(played.Skip(1)).All(pair => pair.First.Name != pair.Second.Name));
        // The pitches must stay in the range and also come within 0.01 of both its ends. For
        // purplePeg, where both ends are 1, the two checks leave only a pitch of exactly 1.
        Assert.InRange(played.Min(sound => sound.Pitch), low, low + 0.01f);
        Assert.InRange(played.Max(sound => sound.Pitch), high - 0.01f, high);
    }

    [Fact]
    public void The_26th_hit_is_silent_until_the_shortest_of_the_25_has_ended()
    {
        for (var i = 0; i < 24; i++)
            rig.Hits.HitRainbowPeg();
        rig.Hits.HitGreenPegSound();
        // Rounded up, as a sound is over only at the first tick on or after its end: a length of
        // 0.21 s is 12.6 ticks and so takes 13.
        var greenTicks = (int)Math.Ceiling(AudioRig.Bank.Clips["greenPegHit"].Length * 60);

        rig.Tick(greenTicks - 1);
        // Nine more hits are tried and none is heard, as all 25 places are still taken.
        Array.ForEach(rig.EveryHit, hit => hit());
        Assert.Equal(25, rig.Heard.Played.Count);

        rig.Tick(1);
        // Only the green peg's place has come free, so just one of these nine hits is heard: 25 +
        // 1 = 26.
        Array.ForEach(rig.EveryHit, hit => hit());
        Assert.Equal(26, rig.Heard.Played.Count);
    }

    [Fact]
    public void A_hit_allocates_nothing()
    {
        // EveryHit builds a new array of delegates at each call, so it is read once, outside the
        // counted action. Allocations.Of runs the action twice, which makes 18 hits and stays
        // below the limit of 25.
        var hits = rig.EveryHit;
        Assert.Equal(0, Allocations.Of(() => Array.ForEach(hits, static hit => hit())));
    }

    [Fact]
    public void A_missing_clip_takes_no_slot()
    {
        var clips = AudioRig.Bank.Clips.Where(clip => clip.Key != "bombPeg1").ToDictionary();
        var lacking = new AudioRig(AudioRig.Bank with { Clips = clips });
        // Thirty is more than the 25 places. If a hit without a clip took one, the purple peg
        // after them would be silent.
        for (var i = 0; i < 30; i++)
            lacking.Hits.HitBombPeg();
        lacking.Hits.HitPurplePeg();

        Assert.Equal(["purplePeg1"], lacking.Heard.Names);
    }

    [Theory]
    [InlineData(14.9f, 2000, 2000)]
    [InlineData(15f, 1440, 1560)]
    [InlineData(95f, 105, 175)]
    public void Bucket_sounds_thin_out_with_the_pop_ups(float textSkipChance, int fewest, int most)
    {
        // Just below 15 every bucket hit sounds. At 15 about 1500 of 2000 do, or 75 %, and at 95
        // about 140, or 7 %; the bounds leave room for chance.
        rig.Shop.TextSpawnChance = textSkipChance;
        Assert.InRange(rig.Repeat(2000, rig.Hits.HitBucket).Count, fewest, most);
    }

    [Fact]
    public void The_sliders_set_the_pegs_and_the_bucket_but_not_the_launcher_and_are_remembered()
    {
        rig.Options.AudioValue = 1;
        // Seven pegs at their starting volume of 0.96, then the bucket and the launcher at 1.
        Assert.Equal([.. Enumerable.Repeat(0.96f, 7), 1, 1], Gains(rig));

        (rig.Hits.PegVolume, rig.Hits.BucketVolume) = (0.25f, 0);
        float[] expected = [.. Enumerable.Repeat(0.25f, 7), 0, 1];
        Assert.Equal(expected, Gains(rig));
        Assert.Equal(expected, Gains(new(preferences: rig.Preferences)));

        (rig.Hits.PegVolume, rig.Hits.BucketVolume) = (-1, 3);
        // Values outside 0 to 1 come back limited after the reload: -1 as 0 and 3 as 1.
        Assert.Equal([.. Enumerable.Repeat(0f, 7), 1, 1], Gains(new(preferences: rig.Preferences)));

        // Single also checks that each hit makes exactly one sound.
        static float[] Gains(AudioRig rig) => [.. rig.EveryHit.Select(hit => rig.Repeat(1, hit).Single().Gain)];
    }
}
