namespace Pegvault.Game.State;

/// <summary>A lifetime count. It reads as an <c>int</c>, but stops at the largest one instead of wrapping.</summary>
public readonly record struct Tally(int Value)
{
    public static implicit operator int(Tally tally) => tally.Value;

    public static Tally operator +(Tally tally, long amount) => new(int.CreateSaturating((Int128)tally.Value + amount));

    public static Tally operator ++(Tally tally) => tally + 1;

    public override string ToString() => $"{Value}";
}
