namespace Pegvault.Game.State;

/// <summary>The buffs that are running. Not saved.</summary>
public sealed class BuffState
{
    readonly bool[] active = new bool[Buffs.All.Count];
    readonly int[] secondsLeft = new int[Buffs.All.Count];

    /// <summary>Whether a buff is on.</summary>
    public bool this[Buff buff]
    {
        get => active[(int)buff - 1];
        set => active[(int)buff - 1] = value;
    }

    public bool AllActive => !active.Contains(false);

    public ref int SecondsLeft(Buff buff) => ref secondsLeft[(int)buff - 1];

    public void Reset()
    {
        Array.Clear(active);
        Array.Clear(secondsLeft);
    }
}
