using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Prestige;
using Pegvault.Game.Shell.Audio;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Scene;

/// <summary>The designers' files, read once. It never changes, so any number of games can share it.</summary>
public sealed record GameContent
{
    public required BoardLibrary Boards { get; init; }
    public required SoundBank Sounds { get; init; }
    public required TreeLayout Tree { get; init; }

    /// <exception cref="ContentException">One of the files has a mistake.</exception>
    public static GameContent Load(ContentFolder folder) =>
        new()
        {
            Boards = new(folder),
            Sounds = SoundBank.Load(folder),
            Tree = TreeLayout.Load(folder),
        };
}
