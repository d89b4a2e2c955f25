using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Look;

/// <summary>
/// A screen that opens under the pointer where the click that opened it was takes no hover or click there until the
/// pointer moves or presses again: what lies there was not aimed at, and a quick second click would land on it
/// unseen. The wheel and drags that begin there still move the view.
/// </summary>
public static class RestingPointer
{
    // Smaller than any move of the pointer, larger than the rounding of its place.
    const float Spot = 2;

    /// <param name="screen">Where the guard hangs: over everything of the screen, and still while its content pops in.</param>
    /// <param name="view">What the wheel and the drags that begin on the guard move.</param>
    public static void IgnoresRestingPointer(this Node screen, Control view)
    {
        var rest = default(Vector2);
        var guard = screen.Add(
            new Control
            {
                Size = new(Spot),
                Shown = false,
                Scrolled = notches => view.Scrolled?.Invoke(notches),
                Dragged = by => view.Dragged?.Invoke(by),
            }
        );
        screen.Appeared += () =>
        {
            var pointer = screen.Stage!.Input.Pointer;
            if (pointer.PressedAt != pointer.Position)
                return;
            rest = pointer.Position;
            guard.Position = screen.FromCanvas(rest);
            guard.Show();
        };
        guard.EveryTick(() =>
        {
            if (!guard.IsPressed && guard.Stage!.Input.Pointer.Position != rest)
                guard.Hide();
        });
        // A press there wakes the screen, but its release is no click on what comes out from under the guard.
        guard.Released += guard.Hide;
    }
}
