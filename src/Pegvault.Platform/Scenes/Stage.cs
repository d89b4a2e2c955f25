using Pegvault.Platform.Drawing;
using Pegvault.Platform.Input;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Scenes;

/// <summary>
/// A scene tree with its clock and its input. One tick takes the input, runs the scheduler's steps and routines, and
/// then brings the watching nodes up to date. Drawing changes nothing.
/// </summary>
public sealed class Stage
{
    readonly List<Node> watching = [];
    bool refreshAll;

    public Stage(ITypeface typeface)
    {
        Typeface = typeface;
        Input = new(Root, Scheduler);
        Scheduler.EveryTick(Input.Dispatch);
        Root.SetStage(this);
    }

    public static Vector2 CanvasSize => new(1920, 1080);

    public Node Root { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public StageInput Input { get; }

    /// <summary>The face of every label.</summary>
    public ITypeface Typeface { get; set; }

    /// <summary>What the window shows: the canvas, and margins on a window of another shape.</summary>
    public Rect View { get; set; } = Rect.Around(Vector2.Zero, CanvasSize);

    public void Tick()
    {
        Scheduler.Tick();
        RunWatchers();
    }

    /// <summary>Has every watcher apply its value again at the end of this tick, as after a change of language.</summary>
    public void RefreshAll() => refreshAll = true;

    /// <param name="blend">How far the moment to draw lies from the tick before the last (0) to the last one (1).</param>
    public void Draw(ICanvas canvas, float blend = 1) =>
        Root.Draw(canvas, Placement.Canvas, Scheduler.Now - (1 - blend) * Scheduler.TickSeconds, blend);

    internal void ListAsWatching(Node node)
    {
        if (!node.IsListedAsWatching)
            watching.Add(node);
        node.IsListedAsWatching = true;
    }

    void RunWatchers()
    {
        var forced = refreshAll;
        refreshAll = false;
        var kept = 0;
        for (var i = 0; i < watching.Count; i++)
        {
            var node = watching[i];
            node.RunWatchers(forced);
            if (node.IsListedAsWatching = node.IsVisible)
                watching[kept++] = node;
        }
        watching.RemoveRange(kept, watching.Count - kept);
    }
}
