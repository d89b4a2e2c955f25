using Pegvault.Platform.Animation;

namespace Pegvault.Game.Look;

/// <summary>The small motions that every screen shares.</summary>
public static class Motions
{
    public static readonly Clip FadeIn = new(0.15f, t => new(Alpha: t));

    public static readonly Clip PopIn = new(
        0.2f,
        t => new(Scale: float.Lerp(0.88f, 1, Ease.OutBack(t)), Alpha: Ease.Out(t))
    );

    /// <summary>The largest scale of <see cref="PopIn"/>, where it overshoots: <see cref="Ease.OutBack"/> peaks at 1.1.</summary>
    public const float PopInLargest = 0.88f + 0.12f * 1.1f;

    /// <summary>Something was bought or has grown.</summary>
    public static readonly Clip Bump = new(0.22f, t => new(Scale: 1 + 0.09f * Ease.Hump(Ease.Out(t))));

    /// <summary>Something was refused.</summary>
    public static readonly Clip Shake = new(0.3f, t => new(Offset: new(8 * (1 - t) * Ease.Wave(3 * t), 0)));

    /// <summary>Something asks to be pressed.</summary>
    public static readonly Clip Pulse = new(1.1f, t => new(Scale: 1 + 0.05f * Ease.Wave(t)), Loops: true);

    /// <summary>A glow that breathes, never fading below three fifths.</summary>
    public static readonly Clip Glow = new(1.6f, t => new(Alpha: 0.8f + 0.2f * Ease.Wave(t)), Loops: true);

    public static readonly Clip Float = new(2.6f, t => new(Offset: new(0, 4 * Ease.Wave(t))), Loops: true);

    /// <summary>Fades out a part of a pop-up, from the moment it is shown.</summary>
    public static readonly Clip ChildPopUpFade = new(0.9f, t => new(Alpha: 1 - Ease.During(t, 0.6f, 1)));

    /// <summary>A steady spin. A direction of 0 counts as 1, which is anticlockwise.</summary>
    /// <param name="rotationSpeed">Degrees a second.</param>
    public static Clip RotationAnimation(int rotationSpeed, int direction = 1)
    {
        var speed = rotationSpeed * (direction == 0 ? 1 : direction);
        return new(360f / Math.Abs(speed), t => new(Rotation: 360 * t * Math.Sign(speed)), Loops: true);
    }
}
