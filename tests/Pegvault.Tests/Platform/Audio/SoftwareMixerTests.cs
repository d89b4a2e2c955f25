/*
 * Plays clips through a SoftwareMixer and measures the frames it returns, with no sound device.
 * The tests share one pattern: change a source or its group, call Mix to move time on, then check
 * pitch, peak or steepness. Time passes for the mixer only through Mix, so the lengths mixed
 * decide where in a clip a check falls. The slow-clip test uses a mixer of its own, whose
 * rendering it can hold back.
 */
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Mixing;
using Pegvault.Platform.Audio.Synthesis;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Audio;

public class SoftwareMixerTests
{
    // The steepest that a full-scale 440 Hz sine gets between two frames. Anything steeper is a click.
    const float SineSlope = MathF.Tau * 440 / Sampling.Rate;

    /// <summary>
    /// A peak of -6 dB is an amplitude of about 0.5, the level that the tests below expect.
    /// </summary>
    static readonly AudioClip Beep = NotationTests.Read("effect Beep length=2 peak=-6\n  tone A4");

    // A second of 440 Hz, then one of 880 Hz, then a second of silence.
    static readonly AudioClip Tune = NotationTests.Read(
        "music Tune tempo=60 beats=2 room=2\n  player tone\n  phrase p A4 A5\n  section bars=1 tone:p"
    );

    readonly SoftwareMixer mixer = new();
    readonly MixerGroup group = new();

    [Fact]
    public void A_sound_follows_its_source_and_group_while_it_plays()
    {
        var source = Source(Beep);
        source.Play();
        AssertTone(440, peak: 0.5f);

        (source.Pitch, source.Volume, group.Level) = (1.5f, 0.5f, -6.02f);
        // The pitch gives 440 * 1.5 = 660 Hz. Source volume and group level each halve the
        // amplitude, as -6.02 dB is a factor of 0.5: 0.5 * 0.5 * 0.5 = 0.125.
        AssertTone(660, peak: 0.125f);
    }

    [Fact]
    public void Restarting_muting_and_stopping_do_not_click_and_leave_true_silence()
    {
        var source = Source(Beep);
        Action[] changes = [source.Play, source.Play, () => group.Level = -80, () => group.Level = 0, source.Stop];
        var heard = new List<Vector2>();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Mix(0.11f));
        }

        // A restart must not stack the old sound on the new one, which would take the peak towards
        // 1. The slope limit is that of a 0.5 sine plus a tenth.
        Assert.InRange(Sampling.Peak([.. heard]), 0.49f, 0.52f);
        Assert.InRange(Steepest(heard), 0, 0.55f * SineSlope);
        Assert.Equal(0, Sampling.Peak(Mix(0.1f)));
    }

    [Fact]
    public void Muted_music_keeps_its_place_and_a_loop_comes_round_again()
    {
        new AudioSource(mixer, new Scheduler(), group) { Clip = Tune, Loop = true }.Play();
        AssertTone(440);

        group.Level = -80;
        // Leaves time for the fade, so that the next stretch must be exactly silent. About 1.25 s
        // have been played by the end of it, which is inside the 880 Hz note.
        Mix(0.1f);
        Assert.Equal(0, Sampling.Peak(Mix(0.8f)));
        group.Level = 0;
        AssertTone(880);

        // Takes the place from about 1.6 s to 3.1 s, just past the end of the three-second clip
        // and into its first note again.
        Mix(1.5f);
        AssertTone(440);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_without_distortion_and_the_level_recovers()
    {
        var pile = Source(Beep);
        for (var i = 0; i < 25; i++)
            pile.PlayOneShot(Beep);
        // Twenty-five beeps in step would add up to 12.5 at their own level. The peak has to stay
        // below 1, and the slope check shows that it is not got there by clipping the wave.
        var heard = Mix(0.5f);
        Assert.InRange(Sampling.Peak(heard), 0.8f, 0.95f);
        Assert.InRange(Steepest(heard), 0, 1.1f * SineSlope);

        pile.Stop();
        // Gives the lowered level time to recover before a single beep is expected at its full
        // 0.5.
        Mix(2);
        pile.Play();
        AssertTone(440, peak: 0.5f);
    }

    [Fact]
    public async Task A_clip_still_being_made_is_not_waited_for_and_is_dropped_once_it_would_come_late()
    {
        // The clip is made only when the test lets it, however fast the machine.
        using var finished = new ManualResetEventSlim();
        var slowMixer = new SoftwareMixer(clip =>
        {
            finished.Wait();
            return Synthesiser.RenderWhole(clip);
        });
        var slow = NotationTests.Read("effect Slow length=2 peak=-6\n  tone A4");
        // Prepare has to return while the rendering still waits for the event; if it rendered on
        // this thread, the test would never get further.
        slowMixer.Prepare([slow]);
        var source = new AudioSource(slowMixer, new Scheduler(), group) { Clip = slow };
        source.Play();
        try
        {
            Assert.Equal(0, Sampling.Peak(Mix(slowMixer, 0.2f)));
            Assert.Equal(0, Sampling.Peak(Mix(slowMixer, 0.2f)));
        }
        finally
        {
            // Runs even when an assertion fails, so that the rendering is not left waiting.
            finished.Set();
        }
        await slowMixer.Prepared.WaitAsync(TimeSpan.FromMinutes(1));

        // Made now, but too late for the sound that asked for it.
        Assert.Equal(0, Sampling.Peak(Mix(slowMixer, 0.1f)));
        source.Play();
        Assert.InRange(Sampling.Peak(Mix(slowMixer, 0.1f)), 0.49f, 0.51f);
    }

    AudioSource Source(AudioClip clip) => new(mixer, new Scheduler(), group) { Clip = clip };

    Vector2[] Mix(float seconds) => Mix(mixer, seconds);

    static Vector2[] Mix(SoftwareMixer mixer, float seconds)
    {
        // Rounds down to whole blocks, so slightly less than the requested time may pass, and less
        // than one block gives no frames.
        var frames = new Vector2[Sampling.Frames(seconds) / SoftwareMixer.BlockFrames * SoftwareMixer.BlockFrames];
        mixer.Mix(frames);
        return frames;
    }

    void AssertTone(float hertz, float? peak = null)
    {
        // Skips the first tenth of a second, where a change may still be fading in. Frequency is
        // then counted as upward zero crossings of X; over 0.25 s one crossing more or less is 4
        // Hz, hence the tolerance of 5.
        Mix(0.1f);
        var frames = Mix(0.25f);
        var cycles = frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.Equal(hertz, cycles / Sampling.Seconds(frames.Length), tolerance: 5);
        if (peak is { } expected)
            Assert.Equal(expected, Sampling.Peak(frames), tolerance: 0.005f);
    }

    static float Steepest(IReadOnlyList<Vector2> frames) =>
        frames.Zip(frames.Skip(1)).Max(pair => Math.Abs(pair.First.X - pair.Second.X));
}
