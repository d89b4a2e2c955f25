using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Input;

/// <summary>Queues the player's input and plays it out in order at the start of a tick, so that no short tap is lost.</summary>
public sealed class StageInput
{
    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wentDown = [];

    internal StageInput(Node root, Scheduler scheduler) => Pointer = new(root, scheduler);

    public event Action<Key>? KeyPressed;

    /// <summary>True when the window has gained the focus, false when it has lost it.</summary>
    public event Action<bool>? FocusChanged;

    public Pointer Pointer { get; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this tick, even if it is up again.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal void Dispatch()
    {
        wentDown.Clear();
        Pointer.BeginTick();
        while (queue.TryDequeue(out var input))
            Handle(input);
        Pointer.Look();
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                // A held key repeats; only its first report counts.
                if (held.Add(input.Key))
                {
                    wentDown.Add(input.Key);
                    KeyPressed?.Invoke(input.Key);
                }
                break;
            case InputKind.KeyUp:
                held.Remove(input.Key);
                break;
            case InputKind.FocusLost:
                // The releases will go to another window: Tab of Alt+Tab would stay held for good.
                held.Clear();
                Pointer.LetGo();
                FocusChanged?.Invoke(false);
                break;
            case InputKind.FocusGained:
                FocusChanged?.Invoke(true);
                break;
            default:
                Pointer.Handle(input);
                break;
        }
    }
}
