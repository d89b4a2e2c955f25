using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>One running game: creates its areas and connects the events by which they meet.</summary>
public sealed class GameScene
{
    public GameScene(GameHost host)
    {
        Core = new(host);
        Core.Layers.Backdrop.Add(new Backdrop { Sprite = Backdrop.OfLevel(1) });
        Core.Layers.Column.AddPanel(new(635, 0), new(650, 1080));
        Prestige = new(Core);
    }

    public Core Core { get; }
    public PrestigeScene Prestige { get; }
    public Stage Stage => Core.Stage;

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Saves.SaveAtQuit();
        Core.Preferences.Flush();
    }
}
