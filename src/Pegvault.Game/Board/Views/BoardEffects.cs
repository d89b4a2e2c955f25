/*
 * Turns board events into particle bursts. The constructor hangs five particle nodes under the
 * given parent, and each event method then fires one or more of them at the place it is handed,
 * with no other state kept between calls. A popping peg and an explosion share the spark node and
 * differ there only in tint.
 */
using Pegvault.Game.State;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Views;

/// <summary>The bursts of the board: pegs popping, bombs going off and the launcher's smoke.</summary>
public sealed class BoardEffects
{
    readonly Particles pops;
    readonly Particles sparks;
    readonly Particles blasts;
    readonly Particles smoke;
    readonly Particles confetti;

    /// <summary>
    /// The order here runs from left to right across the cheer, and Confetti centres the row on the
    /// third tint, so a change in their number needs a new offset there.
    /// </summary>
    static readonly Rgba[] ConfettiTints =
    [
        Rgba.Hex(0xFFD23F),
        Rgba.Hex(0x7CF05A),
        Rgba.Hex(0xFF7CF2),
        Rgba.Hex(0x7FD8FF),
        Rgba.Hex(0xFF8C2B),
    ];

    public BoardEffects(Node parent)
    {
        pops = parent.Add(new Particles(new("fx/ring", 1, 0.3f, 0, 46) { Growth = 1.8f, Additive = true }, 64));
        sparks = parent.Add(
            new Particles(
                new("fx/spark", 6, 0.45f, 160, 14)
                {
                    Growth = 0.2f,
                    Gravity = 300,
                    Additive = true,
                },
                64
            )
        );
        blasts = parent.Add(new Particles(new("fx/explosion", 1, 0.45f, 0, 120) { Growth = 1.6f }, 16));
        smoke = parent.Add(
            new Particles(
                new("fx/smoke", 5, 0.6f, 90, 34)
                {
                    Growth = 2.2f,
                    Spread = 50,
                    Spin = 90,
                },
                16
            )
        );
        confetti = parent.Add(
            new Particles(
                new("fx/confetti", 14, 1.6f, 520, 20)
                {
                    Gravity = 700,
                    Spin = 540,
                    Spread = 150,
                },
                10
            )
        );
    }

    /// <summary>
    /// A kind without an arm of its own takes the purple of the last one, so a new kind still gets
    /// a colour.
    /// </summary>
    public static Rgba ColourOf(PegKind kind) =>
        kind switch
        {
            PegKind.Green => Rgba.Hex(0x7CF05A),
            PegKind.Golden => Rgba.Hex(0xFFD23F),
            PegKind.Prestige => Rgba.Hex(0xFF8C2B),
            PegKind.Red => Rgba.Hex(0xFF4D4D),
            PegKind.Rainbow => Rgba.Hex(0xFF7CF2),
            PegKind.Bomb => Rgba.Hex(0xC8C8D8),
            _ => Rgba.Hex(0xB46BFF),
        };

    public void PegPop(Vector2 at, PegKind kind)
    {
        pops.Burst(at, ColourOf(kind));
        sparks.Burst(at, ColourOf(kind));
    }

    public void Explosion(Vector2 at)
    {
        blasts.Burst(at, Rgba.White);
        sparks.Burst(at, Rgba.Hex(0xFFB347));
    }

    /// <summary>A cheer for a cleared board: bursts of every colour, thrown up and falling.</summary>
    public void Confetti(Vector2 at)
    {
        // Indexes 0 to 4 give offsets of -240, -120, 0, 120 and 240, one burst each, centred on
        // the given place.
        foreach (var (i, tint) in ConfettiTints.Index())
            confetti.Burst(at + new Vector2(120 * (i - 2), 0), tint);
    }

    /// <summary>
    /// The heading comes from the caller and goes straight to the burst; the other effects pass
    /// none.
    /// </summary>
    public void Smoke(Vector2 at, float heading) => smoke.Burst(at, Rgba.Hex(0xE8ECF8).Faded(0.8f), heading);
}
