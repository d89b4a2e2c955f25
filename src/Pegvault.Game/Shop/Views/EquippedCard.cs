/*
 * Builds the card once and leaves its contents to delegates that read the shop and the stocks, so
 * equipping another kind needs no rebuild. The local functions Equipped, Sprite and Ready turn the
 * equipped kind into its state, picture and ball count. With nothing equipped the texts fall back
 * to empty or zero and no ball icon shows.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>The equipped kind: its name, bounce, interval, gold and level, and the row of its balls ready to shoot.</summary>
static class EquippedCard
{
    const int RowIcons = BallKinds.MaxOwned;
    const float RowStep = 27;

    public static Node Add(Node column, Vector2 at, BallUpgrades shop, BallStocks stocks, LocalizationStrings strings)
    {
        var card = column.AddImage("ui/panel-inset", at, new(624, 104));
        BallState? Equipped() => shop.Equipped is { } kind ? shop[kind] : null;
        // The regular ball's picture stands in while no kind is equipped, so the icons have a
        // sprite to show.
        string Sprite() => (shop.Equipped ?? BallKind.Regular).Row().Sprite;

        card.AddImage("ui/ring", new(-254, 0), new(92), Theme.Gold.Faded(0.6f));
        card.AddIcon("balls/regular", new(-254, 0), 78).SpriteBy(Sprite).PlayOnShow(Motions.PopIn);
        // Index 1 is the ball's icon, added second after the ring; adding a child before it would
        // bump the wrong node.
        card.Watch(() => shop.Equipped, _ => card.Children[1].Play(Motions.Bump));

        card.AddLeftLabel(new(-198, 27), 378, 28)
            .Says(() => shop.Equipped, kind => kind is { } k ? strings.Balls.Names(k).Equipped : "");
        card.AddLabel(new(246, 27), 110, 20, Theme.Muted).Says(() => Equipped()?.Level ?? 0, strings.BallLevel);

        card.AddIcon("icons/bounce", new(-198, -6), 24, Theme.Sky);
        card.AddLeftLabel(new(-185, -6), 110, 20)
            .Says(() => shop.Equipped, kind => kind is { } k ? strings.BounceClass(k.Row().Bounce) : "");
        card.AddIcon("icons/clock", new(-60, -6), 24, Theme.Sky);
        // The pair is only what is watched; the text is made from the equipped ball itself, read
        // again.
        card.AddLeftLabel(new(-47, -6), 130, 20)
            .Says(
                () => Equipped() is { } b ? (b.IsAutoPurchased, b.AutoDropTime) : default,
                _ => Equipped() is { } b ? strings.EquippedInterval(b) : ""
            );
        card.AddIcon("icons/gold", new(100, -6), 24);
        card.AddLeftLabel(new(112, -6), 176, 22, Theme.Gold).Says(() => Equipped()?.Gold ?? 0, strings.Numbers.Short);

        int Ready() => shop.Equipped is { } kind ? stocks[kind] : 0;
        for (var i = 0; i < RowIcons; i++)
        {
            // Each lambda needs its own copy, since the loop's i is shared and would end at
            // RowIcons for all. With 3 balls ready, icons 0 to 2 show.
            var index = i;
            card.AddIcon("balls/regular", new(-150 + i * RowStep, -36), 22)
                .SpriteBy(Sprite)
                .ShowWhen(() => index < Ready());
        }
        card.AddLeftLabel(new(-202, -36), 40, 22).Says(Ready, ready => "x" + strings.Numbers.Whole(ready));
        return card;
    }
}
