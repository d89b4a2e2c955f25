using Pegvault.Game.Board.Levels;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Tooltips;

/// <summary>
/// The board's tooltips: a running buff's effect and its seconds left, under its icon, and the launcher's charge and
/// the size of its volley, beside its hub. With a pointer they open on hover; on a phone a tap opens them large.
/// </summary>
public sealed class BoardTooltips
{
    const float BuffWidth = 380;
    const float ChargeWidth = 440;

    // On a phone, the buff's frame stands high in the middle, and the charge's a little lower.
    static readonly Vector2 PhoneBuffPlace = new(0, 106);
    static readonly Vector2 PhoneChargePlace = new(0, 72);

    /// <param name="tapSound">On a phone, the sound of a tooltip's opening and closing; null with a pointer.</param>
    public BoardTooltips(
        Node tooltips,
        IReadOnlyDictionary<Buff, Control> buffIcons,
        Control hub,
        BuffState running,
        LevelsState levels,
        PrestigeState prestige,
        ChargeMeter meter,
        LocalizationStrings strings,
        Action? tapSound
    )
    {
        Buffs = tooltips.Add(new Tooltip(BuffWidth));
        // The effects carry size tags of a small frame, drawn larger here.
        var effect = Buffs.AddLine(18, scale: 1.5f);
        var timer = Buffs.AddLine(26, Theme.Sky);
        timer.Says(
            // A rainbow buff's time keeps its last second after the end; an ended buff has none left.
            () => BuffCurrentlyHovering is { } buff && running[buff] ? running.SecondsLeft(buff) : 0,
            seconds => $"{strings.Numbers.Whole(seconds)}{strings.Shop.SecondAbbreviation}"
        );
        foreach (var (buff, icon) in buffIcons)
            Buffs.OpenOnHoverOrTap(
                icon,
                -Vector2.UnitY,
                () =>
                {
                    BuffCurrentlyHovering = buff;
                    effect.Text = strings.ChangeBuffHover(prestige.RainbowPegIncrease, buff);
                },
                tapSound,
                PhoneBuffPlace
            );
        // A buff that ends leaves a phone's tooltip open, at 0 seconds; with a pointer it goes with the icon.
        Buffs.Disappeared += () => BuffCurrentlyHovering = null;

        Charge = tooltips.Add(new Tooltip(ChargeWidth));
        // Live, so that a tooltip left open follows the clears and the volley.
        Charge.AddLine(28).Says(() => meter.Charged, strings.ChargedUp);
        Charge.AddLine(24, Theme.Muted).Says(() => levels.FullFillShots, strings.VolleyShots);
        // Below the launcher, since beside it the frame would run into the settings button.
        Charge.OpenOnHoverOrTap(hub, -Vector2.UnitY, fill: null, tapSound, PhoneChargePlace);
    }

    public Tooltip Buffs { get; }
    public Tooltip Charge { get; }

    /// <summary>The buff whose tooltip is open, if any.</summary>
    public Buff? BuffCurrentlyHovering { get; private set; }
}
