using System.Text.Json;

namespace Pegvault.Game.State.Saving;

/// <summary>Turns a save record into the content of its file, and back.</summary>
public static class SaveFormat
{
    /// <summary>The content of a record's file. The periodic save keeps a <see cref="SaveWriter"/> of its own.</summary>
    public static byte[] Write(GameData data) => new SaveWriter().Write(data).ToArray();

    /// <summary>A new game with the file's values over it. Unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The content is not a save that play can run on.</exception>
    public static GameData Read(byte[] content) => new SaveReader().Read(content);
}
