using Pegvault.Game.Board;
using Pegvault.Game.Look;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>One running game: creates its areas and connects the events by which they meet.</summary>
public sealed class GameScene
{
    public GameScene(GameHost host)
    {
        Core = new(host);
        var prestige = Core.State.Prestige;
        Core.Layers.Backdrop.Add(new Backdrop()).SpriteBy(() => Backdrop.OfLevel(prestige.SelectedLevel?.Number ?? 1));
        Core.Layers.Column.AddPanel(new(635, 0), new(650, 1080));
        Board = new(
            Core.Layers.Board,
            new(
                Core.State,
                host.Content.Boards,
                Core.Scheduler,
                Core.Stage.Input.Pointer,
                Core.Dice,
                Core.Preferences,
                Core.Strings,
                Core.Audio,
                Core.HitSounds,
                Core.Challenges,
                Core.Achievements
            )
        );
    }

    public Core Core { get; }
    public BoardPlay Board { get; }
    public Stage Stage => Core.Stage;

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Saves.SaveAtQuit();
        Core.Preferences.Flush();
    }
}
