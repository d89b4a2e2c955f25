namespace Pegvault.Platform.Animation;

/// <summary>What a clip does to a node, on top of the node's own place, scale, rotation and alpha.</summary>
public readonly record struct Pose(Vector2 Offset = default, float Scale = 1, float Rotation = 0, float Alpha = 1)
{
    public Pose()
        : this(Scale: 1) { }

    public static Pose Rest => new();
}

/// <summary>
/// A motion as a function of its progress from 0 to 1. It is sampled when the node is drawn, so it is smooth at any
/// frame rate and costs nothing in a tick. A clip that has ended holds its last pose.
/// </summary>
public sealed record Clip(float Seconds, Func<float, Pose> At, bool Loops = false)
{
    public Pose PoseAfter(double seconds)
    {
        var progress = Math.Max(seconds, 0) / Seconds;
        return At((float)(Loops ? progress % 1 : Math.Min(progress, 1)));
    }
}
