using Pegvault.Platform.Controls;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Hosting;

/// <summary>Plays a stage by hand: steps its clock and feeds it the same input as a window would.</summary>
public class StageDriver(Stage stage)
{
    public Stage Stage => stage;

    /// <summary>What a player can read now, without tags.</summary>
    public IEnumerable<string> VisibleTexts =>
        stage.Root.VisibleNodes().OfType<Label>().Select(label => RichText.WithoutTags(label.Text));

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            stage.Tick();
    }

    public void Wait(double seconds) => Tick((int)Math.Round(seconds * Scheduler.TicksPerSecond));

    public void WaitUntil(Func<bool> condition, double withinSeconds = 60)
    {
        for (var end = stage.Scheduler.Now + withinSeconds; !condition(); stage.Tick())
            if (stage.Scheduler.Now >= end)
                throw new TimeoutException($"It did not happen within {withinSeconds} s of game time.");
    }

    /// <summary>Posts the events and plays one tick.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            stage.Input.Post(input);
        stage.Tick();
    }

    public void MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMoved, point));

    public void Hover(Control control) => MoveTo(Reach(control));

    public void Click(Vector2 point, PointerButton button = PointerButton.Left) =>
        Send(new(InputKind.ButtonDown, point, button), new(InputKind.ButtonUp, point, button));

    /// <summary>Clicks the control's centre. Throws if a player could not: it is hidden, covered or off the screen.</summary>
    public void Click(Control control, PointerButton button = PointerButton.Left) => Click(Reach(control), button);

    public void Press(Vector2 point) => Send(new InputEvent(InputKind.ButtonDown, point));

    public void Release() => Send(new InputEvent(InputKind.ButtonUp, stage.Input.Pointer.Position));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Scroll(float notches) => Send(new InputEvent(InputKind.Wheel, Notches: notches));

    public void Tap(Key key) => Send(new(InputKind.KeyDown, Key: key), new(InputKind.KeyUp, Key: key));

    public void Hold(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void Release(Key key) => Send(new InputEvent(InputKind.KeyUp, Key: key));

    public void SetFocus(bool focused) => Send(new InputEvent(focused ? InputKind.FocusGained : InputKind.FocusLost));

    public bool CanReach(Control control) =>
        stage.View.Contains(control.CanvasPosition) && stage.Input.Pointer.ControlAt(control.CanvasPosition) == control;

    /// <summary>Like a player, gives a control that is still moving into place half a second to arrive.</summary>
    Vector2 Reach(Control control)
    {
        for (var i = 0; i < Scheduler.TicksPerSecond / 2 && control.IsVisible && !CanReach(control); i++)
            stage.Tick();
        return CanReach(control)
            ? control.CanvasPosition
            : throw new InvalidOperationException(
                $"The control at {control.CanvasPosition} is {(control.IsVisible ? "covered or off the screen" : "hidden")}."
            );
    }
}
