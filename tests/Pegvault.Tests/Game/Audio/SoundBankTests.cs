/*
 * Renders the shipped sounds and measures their loudness, so a change to the content that clicks,
 * drowns the effects or clips fails here. Effects are rendered whole, music is sampled in short
 * excerpts because the pieces are long, and the last test runs the real mixer under the heaviest
 * load of hits. Peaks are gains in which 1 is full scale, or the same in decibels.
 */
using Pegvault.Game.Audio;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Mixing;
using Pegvault.Platform.Audio.Synthesis;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Audio;

/// <summary>Checks on the sounds that ship.</summary>
public class SoundBankTests
{
    [Fact]
    public void Every_effect_sounds_and_neither_begins_nor_ends_with_a_click() =>
        Assert.All(
            AudioRig.Bank.Clips.Values.Where(clip => !clip.IsStreamed),
            clip =>
            {
                var frames = Synthesiser.RenderWhole(clip);
                // In gain this is from about 0.06 to 0.71: loud enough to hear, with room left
                // below full scale.
                Assert.InRange(Decibels.FromGain(Sampling.Peak(frames)), -24, -3);
                // The first and last four frames must be almost silent, as a jump from or to
                // silence is heard as a click.
                Assert.InRange(Sampling.Peak([.. frames[..4], .. frames[^4..]]), 0, 0.01f);
            }
        );

    [Theory]
    [InlineData(SoundNames.Music1)]
    [InlineData(SoundNames.Music2)]
    [InlineData(SoundNames.Music3)]
    public void A_piece_is_long_is_heard_at_once_stays_under_the_effects_and_dies_away(string name)
    {
        var piece = AudioRig.Bank.Clips[name];
        Assert.True(piece.Length >= 90);

        var synthesiser = new Synthesiser(piece);
        var excerpt = new Vector2[Sampling.Frames(0.5f)];
        // Listens to half a second in every five, starting at zero so that a silent opening fails.
        // The last ten seconds are left out because the piece may be fading there.
        for (var at = 0; at < piece.Length - 10; at += 5)
        {
            synthesiser.Render(Sampling.Frames(at), excerpt);
            Assert.InRange(Decibels.FromGain(Sampling.Peak(excerpt)), -32, -10);
        }
        // The excerpt is placed so that it ends on the piece's last frame. A peak of 0.001 is -60
        // dB.
        synthesiser.Render(Sampling.Frames(piece.Length) - excerpt.Length, excerpt);
        Assert.InRange(Sampling.Peak(excerpt), 0, 0.001f);
    }

    [Fact]
    public async Task A_storm_of_hits_over_the_music_does_not_clip_with_every_slider_at_its_top()
    {
        var mixer = new SoftwareMixer();
        var rig = new AudioRig(device: mixer);
        // Waits until the mixer has finished preparing before anything is played or measured.
        await mixer.Prepared;
        rig.Options.AudioValue = rig.Options.MusicValue = rig.Hits.PegVolume = rig.Hits.BucketVolume = 1;
        var frames = new Vector2[3 * SoftwareMixer.BlockFrames];
        var peak = 0f;
        // Each tick asks for as many hits of one kind as can sound at once, then moves to the next
        // kind, so all nine come round every nine ticks. One buffer is mixed per tick.
        for (var tick = 0; tick < 3 * Scheduler.TicksPerSecond; tick++)
        {
            // Hits of one kind in one tick are in phase, which is as loud as they can get.
            for (var i = 0; i < OverlappingSounds.TotalSounds; i++)
                rig.EveryHit[tick % rig.EveryHit.Length]();
            rig.Tick(1);
            mixer.Mix(frames);
            peak = Math.Max(peak, Sampling.Peak(frames));
        }

        // The lower bound keeps the test from passing on a mix that is nearly silent.
        Assert.InRange(peak, 0.5f, 0.95f);
    }
}
