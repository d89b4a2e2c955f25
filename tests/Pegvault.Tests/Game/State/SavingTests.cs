/*
 * Runs the save cycle against stores whose operations can be made to fail, and checks which state
 * the next start finds. A Launch is one run of the game; building another over the same store is a
 * restart. Its scheduler moves only in PlayUntil, which makes the timer's ticks exact: they fall
 * at 5 s and every 10 s after, or at 3 s and every 5 s on mobile. A tick either writes the save or
 * verifies the last write and copies it to the backup, so a state needs two ticks to reach both
 * files.
 */
using System.Text;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.State;

public class SavingTests
{
    const string Save = "save.json";
    const string Backup = "save.json.bak";

    /// <summary>
    /// The test framework builds a new instance for each case, so no case sees another's files.
    /// </summary>
    readonly MemoryFileStore files = new();

    sealed class Launch
    {
        readonly Scheduler scheduler = new();

        /// <summary>
        /// Loading is over when this returns, so a Gold set in an object initializer replaces the
        /// loaded amount. The platform flag and both event handlers are in place before Start.
        /// </summary>
        public Launch(IFileStore files, bool isMobile = false)
        {
            State.Screens.IsMobile = isMobile;
            Saver = new(new(files, Log), State, State.Screens, Log);
            Saver.Saving += () => Events.Add("stamp");
            Saver.SaveRequested += () => Events.Add("sound");
            Saver.Start(scheduler);
        }

        public GameState State { get; } = new();
        public MemoryLog Log { get; } = new();
        public DataPersistenceManager Saver { get; }
        public List<string> Events { get; } = [];

        public double Gold
        {
            get => State.Balls.Points;
            set => State.Balls.Points = value;
        }

        public double Now => scheduler.Now;

        /// <summary>
        /// Takes a time since launch, not a duration, and does nothing once that time has passed.
        /// </summary>
        public void PlayUntil(double seconds)
        {
            while (scheduler.Now < seconds)
                scheduler.Tick();
        }
    }

    static string FileWith(int gold) => $$"""{"points": {{gold}}}""";

    /// <summary>
    /// Null means that the file does not exist, which keeps it apart from a saved amount of 0.
    /// </summary>
    double? GoldIn(string name) =>
        files.Exists(name) ? SaveFormat.Read(Encoding.UTF8.GetBytes(files[name])).Points : null;

    [Theory]
    [InlineData(false, 5, 15, 25)]
    [InlineData(true, 3, 8, 13)]
    public void Ticks_take_turns_to_write_and_to_back_up(bool isMobile, int first, int second, int third)
    {
        var game = new Launch(files, isMobile);
        Assert.Equal([(LogLevel.Information, "No data was found. Initialzing data to defaults")], game.Log.Lines);
        game.PlayUntil(first - 0.1);
        Assert.Null(GoldIn(Save));
        game.PlayUntil(first);
        Assert.Equal(SaveFormat.Write(new()), files.Read(Save));
        game.Gold = 7;
        game.PlayUntil(second - 0.1);
        Assert.Null(GoldIn(Backup));
        game.PlayUntil(second);
        // The second tick only backs up, so the 7 set after the first write is in neither file
        // until the third tick.
        Assert.Equal((0, 0), (GoldIn(Save), GoldIn(Backup)));
        game.PlayUntil(third);
        Assert.Equal((7, 0), (GoldIn(Save), GoldIn(Backup)));
        // Backing up raises Saving as well as writing does, and timed ticks never raise
        // SaveRequested.
        Assert.Equal(["stamp", "stamp", "stamp"], game.Events);
    }

    [Fact]
    public void The_player_and_a_quit_always_write_and_only_the_player_hears_it()
    {
        var game = new Launch(files) { Gold = 1 };
        Assert.True(game.Saver.SaveTheGameData());
        game.PlayUntil(5);
        // The player's save took the writing turn, so the tick at 5 s already verifies and backs
        // up.
        Assert.Equal(1, GoldIn(Backup));
        game.Saver.SaveTheGameData();
        game.Gold = 2;
        game.Events.Clear();
        Assert.True(game.Saver.SaveAtQuit());
        Assert.Equal(["stamp"], game.Events);
        Assert.Equal(2, new Launch(files).Gold);
    }

    [Fact]
    public void Nothing_is_saved_during_a_Vaultrising_and_a_request_made_in_one_is_met_after_it()
    {
        var game = new Launch(files);
        game.PlayUntil(5);
        game.Events.Clear();
        game.State.Screens.IsPrestiged = true;
        game.Gold = 9;
        // The refused request still sounds, but returns false and stays pending.
        Assert.False(game.Saver.SaveTheGameData());
        Assert.False(game.Saver.SaveAtQuit());
        game.PlayUntil(40);
        Assert.Equal(["sound"], game.Events);
        Assert.Equal(0, GoldIn(Save));

        game.State.Screens.IsPrestiged = false;
        // The write of 5 s has not been backed up yet, so an ordinary tick would do that now. The
        // pending request makes this one write 9 instead.
        game.PlayUntil(45);
        Assert.Equal(9, GoldIn(Save));
    }

    [Fact]
    public void After_a_failed_verification_the_next_tick_writes_again()
    {
        var game = new Launch(files) { Gold = 3 };
        game.PlayUntil(5);
        // Removes the file between its write at 5 s and its verification at 15 s; the tick at 25 s
        // must then write rather than verify again.
        files.Delete(Save);
        game.PlayUntil(25);
        Assert.Contains(
            game.Log.Lines,
            line => line.Level == LogLevel.Error && line.Message.Contains("could not be verified")
        );
        Assert.Equal(3, GoldIn(Save));
    }

    [Fact]
    public void Timed_saves_that_keep_failing_tell_at_the_second_then_every_three_minutes_and_afresh_after_a_save()
    {
        var failing = true;
        // Captures the local variable, so setting failing later switches the store's behaviour in
        // the middle of the run.
        files.Fails = (operation, _) => failing && operation == FileOperation.Write;
        var game = new Launch(files);
        var told = new List<double>();
        game.Saver.Failing += () => told.Add(game.Now);

        // The timer writes at 5 s and every 10 s after while the writes fail.
        game.PlayUntil(400);
        Assert.Equal([15, 195, 375], told);
        failing = false;
        game.PlayUntil(410);
        failing = true;
        // 415 s verifies the save of 405 s; the writes of 425 s and 435 s fail.
        game.PlayUntil(440);
        // The good save restarts both the count and the three-minute wait: 425 s is a silent first
        // failure, and 435 s tells although only 60 s have passed since 375 s.
        Assert.Equal([15, 195, 375, 435], told);
    }

    /// <summary>
    /// The backup is readable, absent or, as an array instead of an object, unreadable. The log is
    /// taken from a first launch and the files from a second, so the recovery must also survive a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("""{"points": 40}""", 40, new[] { LogLevel.Warning, LogLevel.Warning })]
    [InlineData(null, 0, new[] { LogLevel.Warning, LogLevel.Error, LogLevel.Information })]
    [InlineData("[]", 0, new[] { LogLevel.Warning, LogLevel.Information, LogLevel.Information })]
    public void An_unreadable_save_is_kept_and_gives_way_to_a_readable_backup(
        string? backup,
        int gold,
        LogLevel[] logged
    )
    {
        files[Save] = "{broken";
        if (backup is not null)
            files[Backup] = backup;

        Assert.Equal(logged, new Launch(files).Log.Lines.Select(line => line.Level));
        var game = new Launch(files);
        game.PlayUntil(15);
        Assert.Equal((gold, gold, gold), (game.Gold, GoldIn(Save), GoldIn(Backup)));
        Assert.Equal("{broken", files["save.json.damaged"]);
        Assert.Equal(
            backup == "[]" ? backup : null,
            files.Exists("save.json.bak.damaged") ? files["save.json.bak.damaged"] : null
        );
    }

    [Theory]
    [InlineData("""{"points": 40}""", 40, new[] { LogLevel.Warning, LogLevel.Warning })]
    [InlineData("[]", 0, new[] { LogLevel.Warning, LogLevel.Information, LogLevel.Information })]
    public void A_missing_save_gives_way_to_a_readable_backup_and_a_damaged_one_is_kept(
        string backup,
        int gold,
        LogLevel[] logged
    )
    {
        files[Backup] = backup;

        var game = new Launch(files);
        Assert.Equal(logged, game.Log.Lines.Select(line => line.Level));
        game.PlayUntil(15);
        Assert.Equal((gold, gold, gold), (game.Gold, GoldIn(Save), GoldIn(Backup)));
        Assert.Equal(
            backup == "[]" ? backup : null,
            files.Exists("save.json.bak.damaged") ? files["save.json.bak.damaged"] : null
        );
    }

    /// <summary>Fails one operation, or with a power cut every one from it on, and each in its turn.</summary>
    static void WithEachOperationFailing(
        bool powerCut,
        Func<MemoryFileStore> arrange,
        Action<MemoryFileStore> act,
        Action<MemoryFileStore> check
    )
    {
        // Each round takes a fresh disk and fails operation 1, then 2, and so on. If act needs
        // four operations, round five finds nothing left to fail; that undisturbed run is checked
        // too and ends the loop.
        for (var failing = 1; ; failing++)
        {
            var disk = arrange();
            var operations = 0;
            // Installed after arrange, so only the operations of act are counted. The increment
            // comes first and runs on each call.
            disk.Fails = (_, _) => ++operations == failing || powerCut && operations > failing;
            act(disk);
            disk.Fails = (_, _) => false;
            check(disk);
            if (operations < failing)
            {
                // An act that hardly touched the disk would otherwise pass without testing
                // anything.
                Assert.True(operations > 1);
                return;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_the_next_start_loads_the_state_before_or_after(bool powerCut)
    {
        Launch game = null!;
        var loaded = new HashSet<double>();
        WithEachOperationFailing(
            powerCut,
            arrange: () =>
            {
                var disk = new MemoryFileStore { [Save] = FileWith(1), [Backup] = FileWith(1) };
                // Launched before failures begin, so loading always works and only the write at 5
                // s and the backup at 15 s are disturbed.
                game = new(disk) { Gold = 2 };
                return disk;
            },
            act: _ => game.PlayUntil(15),
            check: disk =>
            {
                loaded.Add(new Launch(disk).Gold);
                // The backup must be readable after each round, whatever became of the save.
                loaded.Add(SaveFormat.Read(disk.Read(Backup)).Points);
            }
        );
        // Both amounts must turn up over the rounds, and no third one such as the 0 of a new game.
        Assert.Equal([1, 2], loaded.Order());
    }

    [Theory]
    [InlineData(false, "{broken")]
    [InlineData(true, "{broken")]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void Whichever_operation_of_a_roll_back_fails_neither_file_is_lost(bool powerCut, string? save) =>
        WithEachOperationFailing(
            powerCut,
            arrange: () =>
            {
                var disk = new MemoryFileStore { [Backup] = FileWith(1) };
                if (save is not null)
                    disk[Save] = save;
                return disk;
            },
            act: disk => new Launch(disk).PlayUntil(15),
            check: disk =>
            {
                // This restart runs without failures and may finish a roll back that was cut
                // short, so the damaged copy is looked for only afterwards.
                Assert.Equal(1, new Launch(disk).Gold);
                if (save is not null)
                    Assert.Equal(save, disk["save.json.damaged"]);
            }
        );

    [Fact]
    public void On_a_real_disk_the_folder_is_created_and_one_that_cannot_be_is_only_logged()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFileStore(Path.Combine(root.FullName, "share", "Pegvault"));
            new Launch(disk) { Gold = 5 }.PlayUntil(25);
            Assert.Equal(5, new Launch(disk).Gold);
            // Finding exactly two files also shows that no temporary file is left behind.
            Assert.Equal(
                [Save, Backup],
                root.GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name).Order()
            );

            // Uses the save file's own path as a folder, which cannot be created because a file
            // already has that name.
            var blocked = new Launch(new DiskFileStore(disk.PathOf(Save)));
            Assert.False(blocked.Saver.SaveTheGameData());
            Assert.Equal(LogLevel.Error, blocked.Log.Lines[^1].Level);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
