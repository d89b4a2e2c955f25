using Pegvault.Game.Audio;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Prestige;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Scene;

/// <summary>The designers' files, read once. It never changes, so any number of games can share it.</summary>
public sealed record GameContent
{
    public required BoardLibrary Boards { get; init; }
    public required SoundBank Sounds { get; init; }
    public required TreeLayout Tree { get; init; }

    /// <summary>The pages of the settings screen's link buttons.</summary>
    public LinkAddresses Links { get; init; } = LinkAddresses.None;

    /// <exception cref="ContentException">One of the files has a mistake.</exception>
    public static GameContent Load(ContentFolder folder)
    {
        var content = new GameContent
        {
            Boards = new(folder),
            Sounds = SoundBank.Load(folder),
            Tree = TreeLayout.Load(folder),
            Links = LinkAddresses.Load(folder),
        };
        // Every level is read here, while the game loads: reading one takes several frames, too long for the tick that
        // first shows it, and a mistake in any board file stops the start rather than a later Vaultrising.
        var reads = LevelTable.All.Select(level => Task.Run(() => content.Boards.Level(level.Number))).ToArray();
        // Waited for in turn, so that the mistake reported is that of the first file that has one.
        foreach (var read in reads)
            read.GetAwaiter().GetResult();
        return content;
    }
}
