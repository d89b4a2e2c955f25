using Pegvault.Game.Look;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Prestige;

/// <summary>The vault door that closes over the screen at either end of a Vaultrising, and keeps every click off it.</summary>
public static class VaultTransition
{
    const float Seconds = 0.45f;

    // Reveal: the door swings shut from afar. Hide: it spins open towards the player and is gone.
    static readonly Clip Shut = new(Seconds, t => new(Alpha: Ease.Out(t)));
    static readonly Clip Open = new(Seconds, t => new(Alpha: 1 - Ease.In(t)));
    static readonly Clip DoorShuts = new(
        Seconds,
        t => new(Scale: float.Lerp(0.35f, 1, Ease.OutBack(t)), Rotation: -120 * (1 - Ease.Out(t)))
    );
    static readonly Clip DoorOpens = new(Seconds, t => new(Scale: 1 + 0.8f * Ease.In(t), Rotation: 90 * Ease.In(t)));

    public static Control AddTransition(this Node layer, Func<bool> isDown)
    {
        var curtain = layer.Add(new Control { Size = new(20_000), Shown = false });
        curtain.Add(new Swatch { Size = new(20_000), Color = Theme.Night });
        var rays = curtain.AddIcon("fx/rays", default, 1500, Theme.Prestige.Faded(0.35f));
        rays.Additive = true;
        rays.Play(Motions.RotationAnimation(20));
        var door = curtain.AddIcon("fx/vault-door", default, 760);
        layer.Watch(
            isDown,
            down =>
            {
                if (down)
                {
                    curtain.TakesPointer = true;
                    curtain.Show();
                    curtain.Play(Shut);
                    door.Play(DoorShuts);
                }
                else if (curtain.IsVisible)
                {
                    curtain.TakesPointer = false;
                    curtain.Play(Open);
                    door.Play(DoorOpens);
                    curtain.After(Seconds, curtain.Hide);
                }
            }
        );
        return curtain;
    }
}
