/*
 * Builds the overlay of board play once, as nodes under one parent, and then leaves it to run
 * itself. Build hands the nodes small functions that read the clear reward, the running buffs and
 * the prestige state, so visibility, texts and places follow that state without further calls. The
 * banners come from one helper and share one place; the clear banner alone gains bonus labels and
 * a confetti burst.
 */
using Pegvault.Game.Board.Levels;
using Pegvault.Game.Board.Shooter;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Views;

/// <summary>What board play shows over the board: the clear and rush banners, the charge step and the buff icons.</summary>
public static class BoardHud
{
    static readonly Vector2 BannerAt = new(-320, 120);
    static readonly Vector2 BuffsAt = new(-860, 490);
    const float BuffSize = 76;
    static readonly Rgba Cleared = Rgba.Hex(0x7CF05A);
    /// <summary>
    /// Measured from centre to centre: with icons 76 wide, neighbours stand 10 apart.
    /// </summary>
    const float BuffGap = 86;

    // Below each buff's icon, the room of its seconds, which stand on a dark plate of their own to be read on every
    // level's sky, bright or dark.
    const float CountdownRoom = 34;
    static readonly Vector2 PlateSize = new(56, 34);
    const float SecondsSize = 26;

    /// <summary>
    /// One whole turn, so the end of a loop meets the start of the next without a jump.
    /// </summary>
    static readonly Clip Rays = new(6, t => new(Rotation: -360 * t), Loops: true);

    /// <summary>Builds it all, and gives the buff icons, over which their tooltips open.</summary>
    public static IReadOnlyDictionary<Buff, Control> Build(
        Node parent,
        BuffState running,
        PrestigeState prestige,
        BuffRoutines buffs,
        ClearReward reward,
        BoardEffects effects,
        LocalizationStrings strings
    )
    {
        var cleared = Banner(parent, strings, () => reward.ShowsBanner, s => s.Board.BoardClearedBanner, Cleared);
        cleared.AddBonuses(reward);
        // Confetti gets the banner's own coordinates, so the two meet only while this parent and
        // the effects' parent share an origin.
        cleared.Appeared += () => effects.Confetti(BannerAt);
        Banner(parent, strings, () => buffs.IsBannerShowing(Buff.GoldRush), s => s.Board.GoldRushBanner, Theme.Gold);
        Banner(
            parent,
            strings,
            () => buffs.IsBannerShowing(Buff.PrestigeRush),
            s => s.Board.PrestigeRushBanner,
            Theme.Prestige
        );

        var percent = parent.AddLabel(Launcher.Position + new Vector2(0, -90), 200, 34, Rgba.Hex(0x7CF05A));
        percent.ShowWhen(() => reward.PercentText is not null).PlayOnShow(Motions.PopIn);
        percent.Says(() => reward.PercentText ?? "");

        // A badge is 110 high with its icon 17 above the middle; lowering the row by the same 17
        // puts the first icon's centre back on BuffsAt.
        var row = parent.AddGroup(BuffsAt - new Vector2(0, CountdownRoom / 2));
        var slots = new List<(Buff Buff, Control Icon)>();
        foreach (var buff in Buffs.All)
        {
            // The badge takes in the seconds under the icon, so that its tooltip stands clear of them.
            var badge = row.Add(new Control { Size = new(BuffSize, BuffSize + CountdownRoom) });
            badge.ShowWhen(() => running[buff]).PlayOnShow(Motions.PopIn);
            var icon = badge.AddIcon(IconOf(buff), new(0, CountdownRoom / 2), BuffSize);
            icon.AddLabel(new(14, -24), 60, 22, Theme.Gold)
                .Says(() => prestige.RainbowPegIncrease, increase => Label(buff, increase));
            // Measured from the icon's centre, the plate's centre lies at -(76 + 34) / 2 + 2 =
            // -53, so its top at -36 overlaps the icon's bottom at -38 by 2.
            var plate = icon.AddImage("ui/pill", new(0, -(BuffSize + PlateSize.Y) / 2 + 2), PlateSize);
            plate.ShowWhen(() => running.SecondsLeft(buff) > 0);
            plate
                .AddLabel(new(0, 1), PlateSize.X - 12, SecondsSize)
                .Says(() => running.SecondsLeft(buff), s => s > 0 ? $"{s}" : "");
            slots.Add((buff, badge));
        }
        // The icons of the running buffs stand side by side, in the order of their numbers.
        row.EveryTick(() =>
        {
            // Counted afresh each tick over the running buffs: with the first and third running
            // they stand at 0 and 86, and the third moves to 0 once the first ends. A badge whose
            // buff is not running keeps its last place, hidden.
            var place = 0;
            foreach (var (buff, icon) in slots)
                if (running[buff])
                    icon.Position = new(place++ * BuffGap, 0);
        });

        // These are the whole badges, seconds included, not the icon images inside them.
        return slots.ToDictionary(slot => slot.Buff, slot => slot.Icon);

        // What the buff multiplies by, or for the bucket buff its chance.
        static string Label(Buff buff, int rainbowIncrease) =>
            buff switch
            {
                Buff.RainbowPrestigeBucket => $"{TreeConstants.RainbowPegPrestigePointChance}%",
                Buff.GoldRush => $"X{TreeConstants.GoldRushIncrease}",
                Buff.PrestigeRush => $"X{TreeConstants.PrestigeRushIncrease}",
                _ => $"X{rainbowIncrease}",
            };
    }

    /// <summary>
    /// PrestigeRush has no arm and takes the last one, as would a new buff added without its own.
    /// </summary>
    public static string IconOf(Buff buff) =>
        buff switch
        {
            Buff.RainbowGoldPeg => "buffs/rainbow-gold-peg",
            Buff.RainbowGoldBucket => "buffs/rainbow-gold-bucket",
            Buff.RainbowPrestige => "buffs/rainbow-prestige",
            Buff.RainbowPrestigeBucket => "buffs/rainbow-prestige-bucket",
            Buff.GoldRush => "buffs/gold-rush",
            _ => "buffs/prestige-rush",
        };

    static Node Banner(
        Node parent,
        LocalizationStrings strings,
        Func<bool> shown,
        Func<LocalizationStrings, string> text,
        Rgba glow
    )
    {
        var banner = parent.AddGroup(BannerAt);
        banner.ShowWhen(shown).PlayOnShow(Motions.PopIn);
        var rays = banner.AddImage("fx/rays", default, new(520), glow.Faded(0.45f));
        rays.Additive = true;
        rays.Play(Rays);
        banner.AddImage("fx/banner", default, new(640, 109));
        banner.AddLabel(new(0, 6), 520, 52, glow).Says(() => text(strings));
        return banner;
    }

    static void AddBonuses(this Node banner, ClearReward reward)
    {
        var gold = banner.AddLabel(new(-90, -82), 240, 40, Theme.Gold);
        gold.Says(() => reward.GoldBonusText ?? "");
        var prestige = banner.AddLabel(new(110, -82), 160, 40, Theme.Prestige);
        prestige.Says(() => reward.PrestigeBonusText ?? "");
        banner.EveryTick(() =>
        {
            // Gold is 240 wide and prestige 160, so at -90 and 110 they meet at 30 without
            // overlapping, while a lone bonus is centred at 0. This is checked each tick because
            // either text can come or go after the banner is built.
            var both = reward.GoldBonusText is not null && reward.PrestigeBonusText is not null;
            gold.Position = new(both ? -90 : 0, -82);
            prestige.Position = new(both ? 110 : 0, -82);
        });
    }
}
