using System.Diagnostics.CodeAnalysis;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Scenes;

/// <summary>One object of the scene tree. Later children are drawn over earlier ones, and all of them over their parent.</summary>
public partial class Node : IRoutineOwner
{
    readonly List<Node> children = [];

    // With the run that each was started for: one started here may run again later on another node.
    List<(Routine Routine, int Run)>? routines;

    public event Action? Appeared;
    public event Action? Disappeared;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The stage that the node is visible on.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>The node's own switch. It is visible only while all its ancestors are shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            FollowParent();
        }
    } = true;

    [MemberNotNullWhen(true, nameof(Stage))]
    public bool IsVisible => Stage is not null;

    /// <summary>Whether there is a control at or below this node, so that the pointer can skip the balls and pegs.</summary>
    internal bool HoldsControls { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public T Add<T>(T child)
        where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException("The node has a parent already.");
        children.Add(child);
        child.Parent = this;
        if (child is Control || child.HoldsControls)
            for (Node? node = child; node is not null; node = node.Parent)
                node.HoldsControls = true;
        child.FollowParent();
        return child;
    }

    /// <summary>Moves the node among its siblings; 0 is the first and lowest.</summary>
    public void MoveToIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(Math.Min(index, Parent.children.Count), this);
    }

    public void BringToFront() => MoveToIndex(int.MaxValue);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The visible nodes from this one down, in drawing order.</summary>
    public IEnumerable<Node> VisibleNodes() =>
        IsVisible ? children.SelectMany(child => child.VisibleNodes()).Prepend(this) : [];

    /// <summary>Starts a routine that ends when the node is hidden. On a hidden node it never runs.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Start(new IteratorRoutine(steps));

    /// <summary>Starts a routine of its own class, which must not be running, until the node is hidden.</summary>
    public Routine Start(Routine routine)
    {
        // First, so that an ended run of this same routine leaves the list before it runs again.
        routines?.RemoveAll(static started => !started.Routine.IsRunningRun(started.Run));
        routine.Begin();
        if (!IsVisible)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.Add((routine, routine.Run));
        Stage.Scheduler.Resume(routine);
        return routine;
    }

    protected virtual void OnDisappeared() { }

    void FollowParent()
    {
        if (Parent is not null)
            SetStage(Shown ? Parent.Stage : null);
    }

    internal void SetStage(Stage? stage)
    {
        if (stage == Stage)
            return;
        Stage = stage;
        if (stage is not null)
        {
            appearedTick = stage.Scheduler.Ticks;
            ResumeWatching();
        }
        else
        {
            for (var i = 0; i < (routines?.Count ?? 0); i++)
                if (routines![i] is var (routine, run) && routine.IsRunningRun(run))
                    routine.Stop();
            OnDisappeared();
        }
        for (var i = 0; i < children.Count; i++)
            children[i].FollowParent();
        // A watcher or a child's handler may have switched the node back meanwhile, and told of that itself.
        if (stage == Stage)
            (stage is null ? Disappeared : Appeared)?.Invoke();
    }
}
