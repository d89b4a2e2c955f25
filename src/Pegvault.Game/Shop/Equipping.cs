using Pegvault.Game.Audio;
using Pegvault.Game.State;
using Pegvault.Platform.Input;

namespace Pegvault.Game.Shop;

/// <summary>Makes a kind the one that the launcher fires, from its panel or with the number keys of the page shown.</summary>
public sealed class Equipping(
    BallUpgrades shop,
    ScreenFlags screens,
    ShopFlags flags,
    StageInput input,
    AudioManager audio
)
{
    static readonly Key[][] FirstPageGroups = [Keys(1, 4), Keys(5, 9)];
    static readonly Key[][] SecondPageGroups = [Keys(1, 9)];
    static readonly Key[][] ThirdPageGroups = [Keys(1, 4)];

    // Made once: the keys are read on every tick.
    readonly Predicate<Key> wentDown = input.WentDown;

    /// <summary>Equips the kind last chosen in the shop, unless it is equipped already.</summary>
    public void EquipBall(bool playSound)
    {
        if (shop.Chosen is not { } kind || (shop.Chosen == shop.Equipped && flags.GameLoadedIn))
            return;
        if (playSound)
            audio.Play(SoundNames.Equip);
        shop.Equipped = kind;
    }

    /// <summary>The panel's equip button, which equips the panel's kind whatever a number key chose since.</summary>
    public void EquipFromPanel()
    {
        if (flags.CurrentBallFrame is not { } kind)
            return;
        shop.Chosen = kind;
        EquipBall(playSound: true);
    }

    /// <summary>The number keys: each picks the kind at its place on the page shown. Not while the tree is open.</summary>
    public void CheckInput()
    {
        if (screens.IsInPrestigeScreen)
            return;
        var (groups, first) = flags.Page switch
        {
            ShopPage.Balls1 => (FirstPageGroups, BallKind.Regular),
            ShopPage.Balls2 => (SecondPageGroups, BallKind.Candy),
            ShopPage.Balls3 => (ThirdPageGroups, BallKind.Ghost),
            ShopPage.Prestige => ([], BallKind.Regular),
        };
        foreach (var group in groups)
            // Only the first key of a group that went down counts, even when its kind is locked.
            if (Array.FindIndex(group, wentDown) is >= 0 and var index)
                Pick(first + (group[index] - Key.Digit1));
    }

    void Pick(BallKind kind)
    {
        if (!shop[kind].Purchased)
            return;
        shop.Chosen = kind;
        EquipBall(playSound: true);
    }

    static Key[] Keys(int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(digit => (Key)digit)];
}
