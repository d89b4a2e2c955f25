using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Platform.Animation;

/// <summary>How one burst looks. Each particle draws its own speed, size and life from between half and all of these.</summary>
public sealed record ParticleStyle(string Sprite, int Count, float Seconds, float Speed, float Size)
{
    /// <summary>The width of the cone around the burst's heading, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size at the end of a life, as a factor of the size at its start.</summary>
    public float Growth { get; init; } = 1;
    public float Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }
    public bool Additive { get; init; }
}

/// <summary>
/// Bursts of one style, anywhere in the node's space. A particle's path is a function of time, worked out only when
/// it is drawn; the oldest burst makes room for a new one.
/// </summary>
public sealed class Particles(ParticleStyle style, int capacity = 32) : Node
{
    readonly (double Time, Vector2 Position, float Heading, Rgba Tint, int Seed)[] bursts = new (
        double,
        Vector2,
        float,
        Rgba,
        int
    )[capacity];
    int played;

    public void Burst(Vector2 position, Rgba tint, float heading = 90)
    {
        played = (played + 1) & int.MaxValue;
        if (IsVisible)
            bursts[played % bursts.Length] = (Stage.Scheduler.Now, position, heading, tint, played);
    }

    protected override void OnDisappeared() => Array.Clear(bursts);

    protected override void DrawSelf(ICanvas canvas, in Placement at, double time)
    {
        foreach (var burst in bursts)
        {
            var age = (float)(time - burst.Time);
            if (burst.Tint.A == 0 || age < 0 || age >= style.Seconds)
                continue;
            for (var i = 0; i < style.Count; i++)
            {
                var noise = unchecked((uint)(burst.Seed * 7919 + i) * 0x9E3779B9u);
                var life = age / (style.Seconds * HalfToAll(ref noise));
                if (life >= 1)
                    continue;
                var angle = float.DegreesToRadians(burst.Heading + style.Spread * (Next(ref noise) - 0.5f));
                var reach = style.Speed * HalfToAll(ref noise) * age * (1 - life / 2);
                var place = burst.Position + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                place.Y -= style.Gravity * age * age / 2;
                var scale = HalfToAll(ref noise) * float.Lerp(1, style.Growth, Ease.Out(life));
                var turn = angle + float.DegreesToRadians(style.Spin * (2 * Next(ref noise) - 1) * age);
                var local = Matrix3x2.CreateRotation(turn) * scale;
                local.Translation = place;
                canvas.DrawSprite(
                    at with
                    {
                        Transform = local * at.Transform,
                    },
                    style.Sprite,
                    Rect.Around(Vector2.Zero, new(style.Size)),
                    new(burst.Tint.Faded(1 - life * life), style.Additive)
                );
            }
        }
    }

    static float HalfToAll(ref uint noise) => 0.5f + Next(ref noise) / 2;

    // Looks must not draw on the game's dice, or drawing a frame would change the game.
    static float Next(ref uint noise)
    {
        noise = unchecked((noise ^ (noise >> 15)) * 0x2C1B3C6Du + 0x297A2D39u);
        return (noise >> 8) / (float)(1 << 24);
    }
}
