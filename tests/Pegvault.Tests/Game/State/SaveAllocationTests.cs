using Pegvault.Game.State.Saving;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.State;

/// <summary>The game saves every few seconds for as long as it runs, and makes next to no garbage doing it.</summary>
[Collection(AllocationCounting.Name)]
public sealed class SaveAllocationTests
{
    /// <summary>Files whose content is copied into arrays kept from the last write of the same length.</summary>
    sealed class KeptFileStore : IFileStore
    {
        readonly Dictionary<string, byte[]> files = [];
        readonly Dictionary<int, byte[]> spare = [];

        public int Longest { get; private set; }

        public string PathOf(string name) => name;

        public bool Exists(string name) => files.ContainsKey(name);

        public byte[] Read(string name) => [.. files[name]];

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            if (!spare.Remove(content.Length, out var kept))
                kept = new byte[content.Length];
            content.CopyTo(kept);
            Drop(name);
            files[name] = kept;
            Longest = Math.Max(Longest, content.Length);
        }

        public void Move(string from, string to)
        {
            Drop(to);
            files.Remove(from, out var content);
            files[to] = content!;
        }

        void Drop(string name)
        {
            if (files.Remove(name, out var old))
                spare[old.Length] = old;
        }
    }

    static GameData Played()
    {
        var data = new GameData { Points = 1.5e30 };
        foreach (var ball in data.Balls.All)
            (ball.Purchased, ball.Level, ball.AutoDropTime) = (true, 40, 0.35f);
        data.Achievements.AchCompleted[3] = true;
        return data;
    }

    [Fact]
    public void Copying_the_game_into_its_record_allocates_nothing()
    {
        var (game, record) = (Played(), new GameData());
        Assert.Equal(0, Allocations.Of(() => record.CopyFrom(game)));
        Assert.Equal(SaveFormat.Write(game), SaveFormat.Write(record));
    }

    [Fact]
    public void Writing_the_file_and_checking_it_allocate_only_the_names_and_the_content_read_back()
    {
        var files = new KeptFileStore();
        var handler = new FileDataHandler(files, new MemoryLog());
        var data = Played();
        // The store keeps an array only from the write before the last.
        handler.Save(data);
        handler.VerifyAndBackUp();

        var written = Allocations.Of(() => handler.Save(data));
        var checkedBack = Allocations.Of(handler.VerifyAndBackUp);

        Assert.Equal(SaveFormat.Write(data), files.Read(FileDataHandler.FileName));
        Assert.Equal(SaveFormat.Write(data), files.Read(FileDataHandler.BackupName));
        // A temporary file's name for each write; the array that each read hands back, and the few objects of a parse.
        Assert.InRange(written, 0, 256);
        Assert.InRange(checkedBack, files.Longest, files.Longest + 1024);
    }
}
