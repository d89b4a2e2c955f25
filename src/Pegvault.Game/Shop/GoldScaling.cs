using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>
/// What a level adds to a kind's gold. From level 30 on, and again every 30 levels, the increment is taken from a
/// later kind's, divided by a scale that claimed challenges shrink.
/// </summary>
public static class GoldScaling
{
    public const int BallReachLevel = 30;
    const float FirstStageDivisor = 8;
    const float RegularLateDivisor = 1.2f;
    const float LateDivisor = 60;
    const float EarlyDivisor = 2;
    const float GrowthPastLastKind = 0.5f;

    /// <summary>What the step that reaches <paramref name="level"/> adds to one ball's gold.</summary>
    public static double Increment(BallKind kind, int level, ChallengeState challenges)
    {
        var stage = level / BallReachLevel;
        return stage <= 0 ? Base((int)kind) : SetNewGoldIncrement((int)kind, stage, challenges);
    }

    static double SetNewGoldIncrement(int kind, int stage, ChallengeState c)
    {
        var divideScale =
            kind == 1 && stage >= 3 ? RegularLateDivisor - c.ChallGoldScaling
            : kind is (>= 3 and <= 18) or (>= 20 and <= 22) ? LateDivisor - c.ChallGoldScaling3
            : EarlyDivisor - c.ChallGoldScaling2;
        if (stage == 1 && kind == 1)
            return Base(2);
        if (stage == 1 && kind is >= 3 and <= 21)
            return Base(kind + 1) / FirstStageDivisor;
        var later = kind + stage;
        return later <= BallKinds.Count
            ? Base(later) / divideScale
            : Base(BallKinds.Count) * (1 + GrowthPastLastKind * (later - BallKinds.Count));
    }

    static double Base(int kind) => ((BallKind)kind).Row().GoldIncrement;
}
