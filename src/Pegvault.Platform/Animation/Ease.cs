namespace Pegvault.Platform.Animation;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 - (1 - t) * (1 - t) * (1 - 2.70158f * t);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>From 0 through 1 and -1 back to 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>The progress through one stretch of a clip: 0 before it and 1 after it.</summary>
    public static float During(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
