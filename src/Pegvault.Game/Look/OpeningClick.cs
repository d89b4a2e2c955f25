using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Look;

/// <summary>
/// A screen that opens under the pointer takes no hover or click on the control where the click that opened it went
/// down, until the pointer has been off that control once: the player did not aim at it, and a second click, or one
/// from a hand that has drifted a pixel since, would land on it unseen. The wheel and the drags that begin there still
/// move the view.
/// </summary>
public static class OpeningClick
{
    /// <param name="screen">Where the guard hangs: over everything of the screen, and still while its content pops in.</param>
    /// <param name="view">What the wheel and the drags that begin on the guard move. A click on it needs no guard.</param>
    public static void IgnoresOpeningClick(this Node screen, Control view)
    {
        Control? unaimed = null;
        var guard = screen.Add(
            new Control
            {
                Shown = false,
                Scrolled = notches => view.Scrolled?.Invoke(notches),
                Dragged = by => view.Dragged?.Invoke(by),
            }
        );
        screen.Appeared += () =>
        {
            unaimed = screen.Stage!.Input.Pointer.PressedAt is { } spot ? ControlAtRest(screen, spot) : null;
            guard.Shown = unaimed is not null && unaimed != view && unaimed != screen;
        };
        screen.Disappeared += guard.Hide;
        guard.EveryTick(() =>
        {
            // Over the control where it stands, however the view has moved it since.
            var box = unaimed!.CanvasBox;
            guard.Position = screen.FromCanvas(box.Centre);
            guard.Size = box.Size / screen.CanvasScale;
            var hasLeft = !box.Contains(guard.Stage!.Input.Pointer.Position) && !guard.IsPressed;
            if (hasLeft || !unaimed.IsVisible)
                guard.Hide();
        });
    }

    /// <summary>
    /// The topmost control under the spot where the screen will stand still, since its content pops in as it opens.
    /// The last in drawing order is drawn over the others.
    /// </summary>
    static Control? ControlAtRest(Node screen, Vector2 spot) =>
        screen
            .VisibleNodes()
            .OfType<Control>()
            .LastOrDefault(control => control.TakesPointer && control.CanvasBox.Contains(spot));
}
