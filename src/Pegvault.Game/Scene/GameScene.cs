using Pegvault.Game.Look;
using Pegvault.Game.Shop;
using Pegvault.Game.Shop.Views;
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
        Shop = new(Core.State, Core.Challenges, Core.Achievements, Core.Audio, Core.Stage.Input);
        Shop.Start(Core.Scheduler);
        Shop.Reset.Wiped += Core.Stage.RefreshAll;
        ShopColumn = new(Shop, Core, host.Dev);
    }

    public Core Core { get; }
    public Stage Stage => Core.Stage;
    public BallShop Shop { get; }
    public ShopColumn ShopColumn { get; }

    /// <summary>The last thing to happen before the program ends in an orderly way.</summary>
    public void Quit()
    {
        Core.Saves.SaveAtQuit();
        Core.Preferences.Flush();
    }
}
