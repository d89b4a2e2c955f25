/*
 * Runs one of three jobs, picked by the options: measuring a recording, mixing a storm of hits, or
 * rendering the chosen clips. The last two end in Save, which leaves a sound file and a
 * spectrogram under one name, and Measure draws only the spectrogram. All three print rows from
 * Levels beneath its heading. Files go to the folder that Run has created beforehand.
 */
using System.Globalization;
using Pegvault.Game.Scene;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Mixing;
using Pegvault.Platform.Audio.Synthesis;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tools.Sounds;

/// <summary>Renders the game's sounds, and measures them or a recording, so that the ears have figures beside them.</summary>
static class SoundsCommand
{
    const int SpectrogramWidth = 1600;

    /// <summary>
    /// A recording to measure takes precedence over the storm, and with neither option the clips
    /// are rendered.
    /// </summary>
    public static void Run(Arguments arguments)
    {
        var folder = arguments.Option("--out", Path.Combine(Path.GetTempPath(), "pegvault-sounds"), text => text);
        Directory.CreateDirectory(folder);
        if (arguments.Option<string?>("--measure", null, text => text) is { } recording)
            Measure(
                recording,
                arguments.Option("--every", 0.5f, text => float.Parse(text, CultureInfo.InvariantCulture)),
                folder
            );
        else if (arguments.Flag("--storm"))
            Storm(arguments.Option("--seconds", 20, int.Parse), folder);
        else
            Render(arguments, folder);
    }

    static void Render(Arguments arguments, string folder)
    {
        var clips = GameContent.Load(ContentFolder.Shipped).Sounds.Clips.Values;
        Console.WriteLine(Levels.Heading);
        foreach (var clip in arguments.Choose(clips, clip => clip.Name))
        {
            var frames = clip.IsStreamed ? Streamed(clip) : Synthesiser.RenderWhole(clip);
            Save(folder, clip.Name, frames);
            Console.WriteLine(Levels.Of(clip.Name, frames));
        }
    }

    /// <summary>
    /// Renders a streamed clip in one go from frame 0, into a buffer sized by the clip's length.
    /// </summary>
    static Vector2[] Streamed(AudioClip clip)
    {
        var frames = new Vector2[Sampling.Frames(clip.Length)];
        new Synthesiser(clip).Render(0, frames);
        return frames;
    }

    /// <summary>The game with every slider at its top, and a steady hundred and twenty hits a second over the music.</summary>
    static void Storm(int seconds, string folder)
    {
        var mixer = new SoftwareMixer();
        // The empty edit matters: with no edit at all, TestGame would begin a first launch with
        // the tutorial, whereas this starts from a save in which it is over. The mixer replaces
        // the silent device, so the game's sounds arrive here.
        var game = TestGame.Start(save => { }, host => host with { Audio = mixer });
        // Holds back the hits until the mixer has finished its preparation.
        mixer.Prepared.Wait();
        var core = game.Scene.Core;
        core.Volumes.AudioValue = core.Volumes.MusicValue = core.HitSounds.PegVolume = core.HitSounds.BucketVolume = 1;
        // The repeats are weights for the dice: of 20 entries 14 are green, so about 70% of hits
        // are green pegs, 10% gold and 5% each of the rest.
        Action[] hits =
        [
            .. Enumerable.Repeat<Action>(core.HitSounds.HitGreenPegSound, 14),
            core.HitSounds.HitGoldPeg,
            core.HitSounds.HitGoldPeg,
            core.HitSounds.HitPrestigePeg,
            core.HitSounds.HitRedPeg,
            core.HitSounds.HitBucket,
            core.HitSounds.HitMainShooter,
        ];
        // The division comes before the last multiplication and drops the remainder, so the length
        // is a whole number of blocks. The loop below depends on it: it mixes only full blocks and
        // ends when the output is full.
        var output = new Vector2[Sampling.Rate * seconds / SoftwareMixer.BlockFrames * SoftwareMixer.BlockFrames];
        var mixed = 0;
        for (var tick = 0; mixed < output.Length; tick++)
        {
            // Two hits a tick, made before the scheduler moves on and before the tick's sound is
            // mixed.
            for (var i = 0; i < 2; i++)
                core.Dice.Pick(hits)();
            game.Scene.Stage.Scheduler.Tick();
            // Worked out from the tick count rather than added up, so rounding doesn't build up
            // over time. The long keeps the product from overflowing.
            var due = Math.Min(output.Length, (int)((tick + 1L) * Sampling.Rate / Scheduler.TicksPerSecond));
            // What falls short of a block waits for a later tick, so sound and game time stay
            // within a block of each other.
            for (; mixed + SoftwareMixer.BlockFrames <= due; mixed += SoftwareMixer.BlockFrames)
                mixer.Mix(output.AsSpan(mixed, SoftwareMixer.BlockFrames));
        }
        Save(folder, "storm", output);
        Console.WriteLine(Levels.Heading);
        Console.WriteLine(Levels.Of("storm", output));
    }

    static void Measure(string path, float every, string folder)
    {
        var (frames, rate) = Wave.Read(path);
        Spectrogram.Draw(
            Path.Combine(folder, Path.GetFileNameWithoutExtension(path) + ".png"),
            frames,
            rate,
            SpectrogramWidth
        );
        Console.WriteLine(Levels.Heading);
        Console.WriteLine(Levels.Of("whole", frames));
        // Half a second at 44,100 Hz makes steps of 22,050 frames; the last piece may be shorter.
        var step = (int)(every * rate);
        for (var at = 0; at < frames.Length; at += step)
            Console.WriteLine(
                Levels.Of(
                    FormattableString.Invariant($"{(float)at / rate, 7:F2} s"),
                    frames.AsSpan(at, Math.Min(step, frames.Length - at))
                )
            );
    }

    static void Save(string folder, string name, Vector2[] frames)
    {
        Wave.Write(Path.Combine(folder, name + ".wav"), frames, Sampling.Rate);
        Spectrogram.Draw(Path.Combine(folder, name + ".png"), frames, Sampling.Rate, SpectrogramWidth);
    }
}
