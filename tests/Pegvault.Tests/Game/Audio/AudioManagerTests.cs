/*
 * Tests the music shuffle, the table of sounds, the volume levels and the sound of a panel, each
 * on an AudioRig of its own. Time passes only as a test ticks the rig, so an hour of music runs
 * without waiting, and what was played is read from the recording device. One test reads the
 * source files instead, to keep sound names in one place.
 */
using System.Text.RegularExpressions;
using Pegvault.Game.Audio;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Audio;

public partial class AudioManagerTests
{
    /// <summary>
    /// A minute of game time in ticks: 60 * 60 = 3600.
    /// </summary>
    const int Minute = 60 * Scheduler.TicksPerSecond;

    [Fact]
    public void Every_name_that_the_game_plays_is_in_the_table_and_another_is_logged()
    {
        var rig = new AudioRig();
        // Reads the names by reflection, so a constant added to SoundNames is covered without a
        // change here. GetRawConstantValue works only on constants, so a public field of another
        // sort there would make this throw.
        var names = typeof(SoundNames).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToList();
        names.ForEach(rig.Audio.Play);
        rig.Audio.Play("save");

        Assert.Equal(names, rig.Heard.Names);
        Assert.Equal([(LogLevel.Warning, "Sound clip not found: save")], rig.Log.Lines);
    }

    [Fact]
    public void The_code_names_its_sounds_only_through_those_constants()
    {
        // Climbs from the folder of the built tests to the one that holds the solution file. At
        // the top of the drive Parent is null, and the search ends with the exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pegvault.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        var bareNames =
            from file in Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
            from line in File.ReadLines(file)
            where BareSoundName().IsMatch(line)
            select $"{Path.GetFileName(file)}: {line.Trim()}";

        Assert.Empty(bareNames);
    }

    [Fact]
    public void Any_track_can_open_half_a_second_in()
    {
        // The opening track hangs on the seed, so twenty seeds are tried, and between them all
        // three tracks must turn up. For each, 29 ticks are silent and the 30th, at 30 / 60 = 0.5
        // s, starts exactly one track.
        var openers = Enumerable
            .Range(0, 20)
            .Select(seed =>
            {
                var rig = new AudioRig(seed: seed);
                rig.Tick(29);
                Assert.Empty(rig.Heard.Played);
                rig.Tick(1);
                return Assert.Single(rig.Heard.Names);
            });

        Assert.Equal(["Music1", "Music2", "Music3"], openers.Distinct().Order());
    }

    [Fact]
    public void Each_track_plays_to_its_end_and_is_followed_by_another()
    {
        var rig = new AudioRig();
        var starts = new List<double>();
        while (rig.Scheduler.Ticks < 60 * Minute)
        {
            rig.Tick(1);
            // Looking after every tick gives each start its time to within a tick. The starts and
            // the names share their indexes, which the loop below relies on.
            if (rig.Heard.Played.Count > starts.Count)
                starts.Add(rig.Scheduler.Now);
        }

        var names = rig.Heard.Names;
        Assert.Equal(3, names.Distinct().Count());
        for (var i = 1; i < names.Count; i++)
        {
            Assert.NotEqual(names[i - 1], names[i]);
            // The gap between two starts, less the length of the earlier track, is the silence
            // between them. It may not be negative, which would be an overlap, and 0.02 s leaves
            // room for rounding up to a whole tick of about 0.0167 s.
            Assert.InRange(starts[i] - starts[i - 1] - AudioRig.Bank.Clips[names[i - 1]].Length, 0, 0.02);
        }
    }

    [Fact]
    public void A_looping_track_holds_the_shuffle_until_it_is_stopped()
    {
        var rig = new AudioRig(
            AudioRig.Bank with
            {
                Table = [.. AudioRig.Bank.Table.Select(e => e with { Loop = true })],
            }
        );
        rig.Tick(10 * Minute);
        rig.Audio.PlayRandomSong(4);

        // Assert.Single also proves that neither the ten minutes nor PlayRandomSong started a
        // second track while the first was looping. Once it is stopped, one tick is enough for
        // another to begin.
        rig.Audio.Stop(Assert.Single(rig.Heard.Names));
        rig.Tick(1);
        Assert.Equal(2, rig.Heard.Names.Distinct().Count());
    }

    [Fact]
    public void A_track_missing_from_the_table_ends_the_shuffle_with_one_warning()
    {
        // Only the table entry goes; the clip itself stays in the bank. Several seeds are tried
        // because the shuffle reaches Music2 at different points.
        var bank = AudioRig.Bank with { Table = [.. AudioRig.Bank.Table.Where(e => e.ClipName != "Music2")] };
        foreach (var seed in Enumerable.Range(1, 4))
        {
            var rig = new AudioRig(bank, seed: seed);
            rig.Tick(120 * Minute);

            // Left to run, the two others would have played some fifty times.
            Assert.InRange(rig.Heard.Names.Count, 0, 10);
            Assert.Equal([(LogLevel.Warning, "Sound clip not found: Music2")], rig.Log.Lines);
        }
    }

    [Fact]
    public void The_first_entry_of_a_name_plays_at_its_own_volume_until_that_is_changed()
    {
        // Two entries share the name and differ in pitch, so the pitch of 2 heard below shows that
        // the first was taken.
        Sounds first = new("Save", AudioTypes.SoundEffect, AudioRig.Bank.Clips["Save"], Volume: 0.5f, Pitch: 2);
        var rig = new AudioRig(AudioRig.Bank with { Table = [first, first with { Pitch = 1 }] });
        // Puts the effects group at 0 dB, so the gains heard are the sounds' own: 0.5 from the
        // table, then 1, to which the 7 is limited.
        rig.Options.AudioValue = 1;
        rig.Audio.Play("Save");
        rig.Audio.ChangeVolume("Save", 7);
        rig.Audio.Play("Save");

        Assert.Equal([new PlayedSound("Save", 0.5f, 2), new("Save", 1, 2)], rig.Heard.Played);
    }

    [Fact]
    public void Losing_focus_silences_everything_and_leaves_the_saved_levels_alone()
    {
        var rig = new AudioRig();
        // A slider at half gives 20 * log10(0.5) = -6.02 dB, one at 0.1 gives -20 dB and one at 1
        // gives 0 dB. Silence stands at -80 dB.
        AssertLevels(rig, music: -6.02f, effects: -6.02f);
        (rig.Options.MusicValue, rig.Options.AudioValue) = (0.1f, 1);

        rig.Options.OnFocusChanged(false);
        AssertLevels(rig, music: -80, effects: -80);
        Array.ForEach(rig.EveryHit, hit => hit());
        rig.Audio.ClickSound();
        rig.Tick(Minute);
        // The nine hits, the click and the track that starts half a second in make 11 sounds, all
        // played at a gain of zero. They are silenced, not skipped.
        Assert.Equal(new float[11], rig.Heard.Played.Select(sound => sound.Gain));
        // A new rig on the same preferences shows what was saved: the levels of the sliders, not
        // the -80 dB in force while the focus is away.
        AssertLevels(new AudioRig(preferences: rig.Preferences), music: -20, effects: 0);

        rig.Options.OnFocusChanged(true);
        AssertLevels(rig, music: -20, effects: 0);
        Assert.True(rig.Flags.AltTabbed);

        (rig.Options.MusicValue, rig.Options.AudioValue) = (0, 2);
        AssertLevels(new AudioRig(preferences: rig.Preferences), music: -80, effects: 0);
    }

    [Fact]
    public void A_panel_swishes_as_it_opens_and_as_it_closes()
    {
        var rig = new AudioRig();
        // The panel is hidden when it is added, so the two sounds below come from Show and Hide
        // alone.
        var panel = new Stage(new PlainFonts()).Root.Add(new Node { Shown = false }.WithSoundOnEnable(rig.Audio));
        panel.Show();
        panel.Hide();

        Assert.Equal(["OnEnableSound", "OnEnableSound"], rig.Heard.Names);
    }

    /// <summary>
    /// Finds a string literal, plain or interpolated, as the first argument of one of the three
    /// calls. Play("Save") matches and Play(SoundNames.Music1) does not; the lookahead lets an
    /// empty string pass.
    /// </summary>
    [GeneratedRegex("""\b(Play|Stop|ChangeVolume)\(\s*\$?"(?!")""")]
    private static partial Regex BareSoundName();

    static void AssertLevels(AudioRig rig, float music, float effects)
    {
        Assert.Equal(music, rig.Audio.MusicEffectGroup.Level, tolerance: 0.01f);
        Assert.Equal(effects, rig.Audio.SoundEffectsGroup.Level, tolerance: 0.01f);
    }
}
