using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Notation;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Audio;

public enum AudioTypes
{
    SoundEffect,
    Music,
}

/// <summary>An entry of the table of named sounds.</summary>
public sealed record Sounds(
    string ClipName,
    AudioTypes AudioType,
    AudioClip AudioClip,
    float Volume = 1,
    float Pitch = 1,
    bool Loop = false
);

/// <summary>Every clip, as yet unsynthesised, and the table of named sounds. Any number of games can share one.</summary>
public sealed record SoundBank(IReadOnlyDictionary<string, AudioClip> Clips, IReadOnlyList<Sounds> Table)
{
    const string TableFile = "sounds/table.txt";

    /// <exception cref="ContentException">One of the files has a mistake.</exception>
    public static SoundBank Load(ContentFolder content)
    {
        var library = new ClipLibrary();
        string[] files = ["sounds/instruments.txt", "sounds/effects.txt", "sounds/hits.txt"];
        foreach (var file in files.Concat(content.List("sounds/music", "*.txt")))
            library.Read(file, content.ReadText(file));

        var table = new List<Sounds>();
        ScriptLine.ReadAll(TableFile, content.ReadText(TableFile), line => table.Add(ReadEntry(line, library)));
        return new(library.Clips, table);
    }

    static Sounds ReadEntry(ScriptLine line, ClipLibrary library) =>
        new(
            line.Name,
            line.Keyword switch
            {
                "soundEffect" => AudioTypes.SoundEffect,
                "music" => AudioTypes.Music,
                _ => throw line.UnknownKeyword(),
            },
            line.Find(library.Clips, line.Name, "clip"),
            Volume: line.Option("volume", 0, 1, 1),
            Pitch: line.Option("pitch", 0.1f, 4, 1),
            Loop: line.Option("loop", 0, 1, 0) > 0
        );
}
