namespace Pegvault.Platform.Scenes;

public partial class Node
{
    List<Action<bool>>? watchers;

    internal bool IsListedAsWatching { get; set; }

    /// <summary>
    /// Keeps the node in step with a value while it is visible: <paramref name="apply"/> runs when the node appears,
    /// at the end of any tick that changed the value, and after <see cref="Stage.RefreshAll"/>.
    /// </summary>
    public void Watch<T>(Func<T> read, Action<T> apply)
    {
        T last = default!;
        AddWatcher(forced =>
        {
            var value = read();
            if (forced || !EqualityComparer<T>.Default.Equals(value, last))
                apply(last = value);
        });
    }

    /// <summary>Runs the step when the node appears and at the end of every tick while it is visible.</summary>
    public void EveryTick(Action step) => AddWatcher(_ => step());

    internal void RunWatchers(bool forced)
    {
        for (var i = 0; IsVisible && i < watchers!.Count; i++)
            watchers[i](forced);
    }

    void AddWatcher(Action<bool> watcher)
    {
        (watchers ??= []).Add(watcher);
        if (!IsVisible)
            return;
        Stage.ListAsWatching(this);
        watcher(true);
    }

    void ResumeWatching()
    {
        if (watchers is null)
            return;
        Stage!.ListAsWatching(this);
        RunWatchers(forced: true);
    }
}
