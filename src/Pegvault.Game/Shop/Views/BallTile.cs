using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>
/// One kind in the ball list. Locked it shows a shadow under a lock; on offer its unlock price, and a click anywhere on
/// it unlocks it; owned its level, and whether its dropper runs or is paused. A click opens its panel, a right click
/// pauses its dropper.
/// </summary>
public sealed class BallTile : Button
{
    public static readonly Vector2 TileSize = new(196, 184);

    public BallTile(BallKind kind, BallShop rules, BallUpgrades shop, LocalizationStrings strings)
    {
        var ball = shop[kind];
        Kind = kind;
        Size = TileSize;
        PressShrink = 0.03f;
        Watch(() => ball.Purchased, owned => Interactable = owned);
        Watch(
            () => (ball.Purchased, rules.NewBalls.IsOnOffer(kind)),
            state =>
                Sprite = state switch
                {
                    (true, _) => "ui/tile",
                    // The offer wears the face itself, so that it lights and gives way as one button.
                    (_, true) => null,
                    _ => "ui/tile-locked",
                }
        );
        Watch(() => ball.Purchased && ball.IsAutoTurnedOff, paused => Tint = paused ? ShopLook.Paused : Rgba.White);
        Clicked += () => rules.Panel.OpenBallUpgradeFrame(kind);
        RightClicked += () => rules.Droppers.RightClickToggle(kind);

        var owned = this.AddGroup().ShowWhen(() => ball.Purchased).PlayOnShow(Motions.PopIn);
        // The level stands clear of the tile's lower rim, where the tip of an open panel's tail may reach.
        owned.AddIcon(kind.Row().Sprite, new(0, 30), 92);
        owned.AddLabel(new(0, -38), 178, 24).Says(() => kind, k => strings.Balls.Names(k).Name);
        owned.AddLabel(new(0, -61), 178, 20, Theme.Muted).Says(() => ball.Level, strings.BallLevel);
        var badge = owned
            .AddImage("ui/circle", new(68, 62), new(40), Theme.Night.Faded(0.8f))
            .ShowWhen(() => ball.IsAutoPurchased);
        badge
            .AddIcon("icons/auto-drop", default, 28)
            .SpriteBy(() => ball.IsAutoTurnedOff ? "icons/pause" : "icons/auto-drop")
            .TintBy(() => ball.IsAutoTurnedOff ? Theme.Reached(false) : Theme.Sky);
        owned
            .AddIcon("icons/pause", new(68, 62), 30, Theme.Reached(false))
            .ShowWhen(() => !ball.IsAutoPurchased && ball.IsAutoTurnedOff);

        // The picture, the name and the price are one unlock button: a new player clicks the ball, not only its price.
        var offer = this.AddButton("ui/tile-offer", default, TileSize)
            .Buys(() => rules.NewBalls.PurchaseNewBall(kind))
            .ShowWhen(() => rules.NewBalls.IsOnOffer(kind));
        offer.PressShrink = PressShrink;
        offer.AddIcon(kind.Row().Sprite, new(0, 40), 78);
        offer.AddLabel(new(0, -14), 178, 22).Says(() => kind, k => strings.Balls.Names(k).Name);
        offer
            .AddImage(Skin.Dark, new(0, -58), new(172, 52))
            .AddPrice(new(0, 3), 150, 24, strings, () => (ball.Price, false), () => shop.Points >= ball.Price);
        UnlockButton = offer;

        var locked = this.AddGroup().ShowWhen(() => !ball.Purchased && !rules.NewBalls.IsOnOffer(kind));
        locked.AddIcon(kind.Row().Sprite, new(0, 10), 96, ShopLook.Silhouette);
        locked.AddIcon("icons/lock", new(0, 6), 52, Theme.Muted);
    }

    public BallKind Kind { get; }

    /// <summary>The whole tile while the kind is the next one to unlock.</summary>
    public Button UnlockButton { get; }
}
