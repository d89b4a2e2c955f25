/*
 * Times the tick and the drawing of the prestige tree. The game is led there through its own
 * prestige flow, and the zoom is stepped out before either measurement.
 */
using Pegvault.Desktop.Rendering;
using Pegvault.Game.State;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;

namespace Pegvault.Tools.Bench;

/// <summary>The tree open for buying, zoomed out so that every node, line and lock is on the screen.</summary>
static class TreeBench
{
    public static void Run()
    {
        var game = TestGame.Start(
            save =>
            {
                save.Prestige.PrestigePoints = 1_000_000;
                // Every second node, from the first on, is bought beforehand, so that the tree
                // shows bought and unbought nodes together.
                foreach (var node in NodeId.All.Where((_, index) => index % 2 == 0))
                    save.Prestige.SetBought(node);
            },
            host => host with { Fonts = new SystemFonts() }
        );
        game.Scene.Prestige.Flow.OpenVaultrisingChoose();
        game.Scene.Prestige.Flow.ActuallyPrestige();
        // Gives the flow 2 s of game time before the zoom is changed and anything is measured.
        game.Wait(2);
        game.Scene.Prestige.Tree.Zoom.Step(-10);
        Measurement.Of(5_000, () => game.Tick()).Print("tick with the whole tree on the screen");

        using var screen = new Offscreen(new PixelSize(1920, 1080), new(ContentFolder.Shipped));
        Measurement
            .Of(300, () => screen.Draw(game.Stage), between: () => game.Tick())
            .Print("drawing it at 1920 x 1080");
    }
}
