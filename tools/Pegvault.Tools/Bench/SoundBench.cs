/*
 * Measures sound from loading to playing: it reads the bank, prepares the effects that are not
 * streamed, and then times a SoftwareMixer filling one buffer at a time, first under each piece of
 * music and then under many hits as well. The last part gives a second mixer to a real game and
 * times only the calls that the game makes to start its hits.
 */
using System.Diagnostics;
using Pegvault.Game.Audio;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Mixing;
using Pegvault.Platform.Audio.Synthesis;
using Pegvault.Platform.Storage;

namespace Pegvault.Tools.Bench;

/// <summary>What the sound costs: reading it, readying the effects, and the mixer's work for each buffer it hands over.</summary>
static class SoundBench
{
    // What the speakers ask for at a time, about 11 ms.
    const int BufferFrames = 2 * SoftwareMixer.BlockFrames;

    public static void Run()
    {
        var started = Stopwatch.GetTimestamp();
        var bank = SoundBank.Load(ContentFolder.Shipped);
        Console.WriteLine($"reading every sound: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");

        var effects = bank.Clips.Values.Where(clip => !clip.IsStreamed).ToList();
        var mixer = new SoftwareMixer();
        started = Stopwatch.GetTimestamp();
        mixer.Prepare(effects);
        // Prepare hands the work to the background, so the time is read only after this wait.
        mixer.Prepared.Wait();
        Console.WriteLine(
            $"readying all {effects.Count} effects in the background: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms"
        );
        var longest = effects.MaxBy(clip => clip.Length)!;
        // With 20 steps the 99th percentile is read at index 20 * 99 / 100 = 19, the last one, so
        // it equals the worst.
        Measurement
            .Of(20, () => Synthesiser.RenderWhole(longest))
            .Print($"readying the longest effect, {longest.Name}");

        var scheduler = new Platform.Timing.Scheduler();
        var group = new MixerGroup();
        var hit = new AudioSource(mixer, scheduler, group);
        var buffer = new Vector2[BufferFrames];
        AudioSource? music = null;
        foreach (var name in new[] { SoundNames.Music1, SoundNames.Music2, SoundNames.Music3 })
        {
            // Stopped before the next piece starts, so each figure is for one piece. The third is
            // not stopped, and plays on under the hits below.
            music?.Stop();
            music = new(mixer, scheduler, group) { Clip = bank.Clips[name], Loop = true };
            music.Play();
            Measurement.Of(20_000, () => mixer.Mix(buffer)).Print($"a buffer of {name}");
        }
        var green = bank.Clips["greenPegHit"];
        var played = 0;
        Measurement
            .Of(
                20_000,
                () => mixer.Mix(buffer),
                between: () =>
                {
                    // The most that can sound at once: 25 hits, each of them renewed as it ends.
                    if (played++ % 12 == 0)
                    {
                        // Runs at the first buffer and then at every twelfth, about each 0.13 s at
                        // 11 ms a buffer.
                        for (var i = 0; i < 25; i++)
                            hit.PlayOneShot(green);
                    }
                }
            )
            .Print("a buffer of the last piece under 25 hits");

        // All that the game's own thread does for sound: it hands orders over, and never synthesises.
        var speakers = new SoftwareMixer();
        var game = TestGame.Start(save => { }, host => host with { Audio = speakers });
        var hits = game.Scene.Core.HitSounds;
        // The whole-number division drops the remainder, so the buffer is a whole number of mixer
        // blocks, and less than one block short of 0.2 s.
        var fifth = new Vector2[Sampling.Rate / 5 / SoftwareMixer.BlockFrames * SoftwareMixer.BlockFrames];
        Measurement
            .Of(
                20_000,
                () =>
                {
                    for (var i = 0; i < 25; i++)
                        hits.HitGreenPegSound();
                },
                between: () =>
                {
                    // Game and mixer both move on by about 0.2 s between steps, outside the
                    // timing, so that the step holds the calls for the hits and nothing of the
                    // mixing.
                    game.Wait(0.2);
                    speakers.Mix(fifth);
                }
            )
            .Print("25 hits, on the game's thread");
    }
}
