/*
 * Times the heaviest scene in stages: the tick alone, the walk of a frame into a CountingCanvas,
 * the frame drawn by the Offscreen renderer, then tick and frame as one step. One game runs
 * through them all, so each stage starts from the board that the last one left. The pauses are
 * printed and then forgotten between stages, which keeps those of one out of the next one's line.
 */
using Pegvault.Desktop.Rendering;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;

namespace Pegvault.Tools.Bench;

/// <summary>The heaviest scene: its tick, its frame drawn at 1920 x 1080, and what the two allocate together.</summary>
static class SceneBench
{
    const int Ticks = 20_000;
    const int Frames = 1_000;

    public static void Run()
    {
        using var pauses = new GcPauses();
        var game = HeaviestScene.Start(host => host with { Fonts = new SystemFonts() });
        Console.WriteLine($"heaviest scene: {HeaviestScene.Census(game)}");
        Console.WriteLine($"while starting: {pauses}");
        pauses.Forget();
        Measurement.Of(Ticks, () => game.Tick()).Print("tick");
        Console.WriteLine($"while ticking: {pauses}");
        pauses.Forget();

        var counting = new CountingCanvas();
        Measurement
            .Of(
                Frames,
                () => game.Stage.Draw(counting, 1),
                between: () =>
                {
                    game.Tick();
                    // Cleared before each step, so the counts printed afterwards are those of the
                    // last frame alone, not a sum over all of them.
                    counting.Clear();
                }
            )
            .Print("the scene's walk of a frame, without the renderer");
        Console.WriteLine($"a frame asks for {counting}");

        using var screen = new Offscreen(new PixelSize(1920, 1080), new(ContentFolder.Shipped));
        Measurement
            .Of(Frames, () => screen.Draw(game.Stage), between: () => game.Tick())
            .Print("frame handed to the driver at 1920 x 1080");
        // The renderer's start copies its art into place, and its first frames draw art at new sizes.
        Console.WriteLine($"while walking frames, starting the renderer and drawing: {pauses}");
        pauses.Forget();
        var frame = Measurement.Of(
            Frames,
            () =>
            {
                // Inside the step here, not between steps, so its time and bytes are counted with
                // the frame's.
                game.Tick();
                screen.Draw(game.Stage);
            }
        );
        frame.Print("tick and frame together");
        Console.WriteLine($"after: {HeaviestScene.Census(game)}");
        Console.WriteLine($"while ticking and drawing: {pauses}");
    }
}
