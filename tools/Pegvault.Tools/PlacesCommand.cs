using System.Globalization;
using Pegvault.Desktop.Rendering;
using Pegvault.Platform.Hosting;
using Pegvault.Tools.Shots;

namespace Pegvault.Tools;

/// <summary>
/// Where the controls whose places follow from the fonts stand in the real window, in canvas coordinates, so that a
/// script playing that window can click them on any machine.
/// </summary>
static class PlacesCommand
{
    public static void Run(Arguments arguments)
    {
        var size = arguments.Option("--size", new PixelSize(1280, 720), ShotsCommand.ParseSize);
        var phone = arguments.Flag("--phone");
        foreach (var (name, place) in TutorialOkButtons(size, phone))
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"{name} {MathF.Round(place.X)} {MathF.Round(place.Y)}")
            );
    }

    /// <summary>The OK button of each tutorial message, as a new game shows them, from a first launch.</summary>
    public static IEnumerable<(string Name, Vector2 Place)> TutorialOkButtons(PixelSize size, bool phone)
    {
        var game = TestGame.Start(host: host => host with { Fonts = new SystemFonts(), Phone = phone });
        game.Stage.View = new Viewport(size).View;
        var (tutorial, rules) = (game.Scene.Tutorial, game.Scene.Core.Tutorial);
        (string, Vector2) Confirm()
        {
            // The bubble settles after its spawn, and the press has played out before anything else happens.
            game.Wait(1);
            var place = (OkName(rules.TutTextNumber), tutorial.OkButton.CanvasPosition);
            game.Click(tutorial.OkButton);
            game.Wait(1);
            return place;
        }
        for (var presses = 0; presses < 4; presses++)
            yield return Confirm();
        game.State.Tutorial.FirstTimeClearBoard = true;
        yield return Confirm();
        game.State.Balls.FirstTimePurchaseNewBall = true;
        yield return Confirm();
    }

    static string OkName(int message) => $"tutorial-ok-{message}";
}
