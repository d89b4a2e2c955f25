using Pegvault.Platform.Scenes;

namespace Pegvault.Tests.Game;

public sealed class LayeringTests
{
    static readonly string[] Data = ["State/Tables", "State"];
    static readonly string[] Services = ["Localization", "Look", "Audio"];

    /// <summary>
    /// The map of Pegvault.Game, from the bottom up, as docs/architecture.md draws it: each folder and the folders that
    /// it may use. A row may allow only folders of the rows before it, so the uses run one way.
    /// </summary>
    static readonly (string Folder, string[] MayUse)[] Map =
    [
        // The tables, immutable.
        ("State/Tables", []),
        // The state: plain classes over the tables, and the save.
        ("State", ["State/Tables"]),
        // The services that the rules and screens share: the texts, whose formatters read the state; the widgets and
        // colours, which need nothing of the game; the sounds, which thin out with the droppers' traffic.
        ("Localization", Data),
        ("Look", []),
        ("Audio", Data),
        // The rules and screens. The board, the shop and the tree report to the goals; the shell's tooltips stand
        // over the board and the shop.
        ("Goals", [.. Data, .. Services]),
        ("Board", [.. Data, .. Services, "Goals"]),
        ("Shop", [.. Data, .. Services, "Goals"]),
        ("Prestige", [.. Data, .. Services, "Goals"]),
        ("Shell", [.. Data, .. Services, "Goals", "Board", "Shop"]),
        // The scene, which creates everything and wires it up.
        ("Scene", [.. Data, .. Services, "Goals", "Board", "Shop", "Prestige", "Shell"]),
    ];

    [Fact]
    public void Each_folder_of_the_game_uses_only_the_folders_beneath_it_on_the_map()
    {
        var root = GameSource();
        var below = new HashSet<string>();
        foreach (var (folder, mayUse) in Map)
        {
            Assert.Empty(mayUse.Except(below));
            below.Add(folder);
        }
        Assert.Equal(below.Order(), FolderUses.Folders(root, FolderOf).Order());

        var allowed = Map.ToDictionary(row => row.Folder, row => row.MayUse);
        var uses = FolderUses.Read(root, FolderOf, FolderUses.FrameworkAnd(typeof(Node)));
        var strays = string.Join(
            '\n',
            uses.Where(use => !allowed[use.Folder].Contains(use.Used))
                .Select(use => $"{use.Folder} uses {use.Used}, at {use.Place}")
        );

        Assert.True(strays.Length == 0, $"Uses off the map:\n{strays}");
    }

    /// <summary>A file's folder: the first below the project, but for the tables, which lie a floor lower.</summary>
    static string FolderOf(string path)
    {
        var parts = path.Split(Path.DirectorySeparatorChar);
        return parts is ["State", "Tables", ..] ? "State/Tables" : parts[0];
    }

    static string GameSource()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pegvault.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(root.FullName, "src", "Pegvault.Game");
    }
}
