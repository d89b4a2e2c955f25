using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shop.Views;

/// <summary>
/// The shop's part of the right column, from the equipped kind down to the tabs, with the upgrade panel and the
/// buy-mode tab. The counters at the top of the column are the board's.
/// </summary>
public sealed class ShopColumn
{
    const float EquippedY = 262;
    const float BoardUpgradesY = 175;
    const float TabsY = -497;
    const float MaxTabY = 40;
    static readonly float[] RowsY = [50, -155, -360];
    static readonly float[] ColumnsX = [432, 635, 838];
    static readonly float[] BigRowsY = [-3, -303];
    static readonly float[] BigColumnsX = [482, 788];
    const float BigScale = 1.55f;

    readonly Dictionary<BallKind, BallTile> tiles = [];

    /// <param name="layer">The column's layer; the panels that open over the board go on <paramref name="panels"/>.</param>
    /// <param name="dev">The developer's panel's handlers, when it is shown.</param>
    public ShopColumn(
        Node layer,
        Node panels,
        BallShop rules,
        BallUpgrades balls,
        BallStocks stocks,
        LocalizationStrings strings,
        Pointer pointer,
        bool isMobile,
        DevHandlers? dev
    )
    {
        var column = layer.AddGroup();
        EquippedCard.Add(column, ShopLook.ColumnCentre with { Y = EquippedY }, balls, stocks, strings);
        BoardUpgrades = new(column, panels, BoardUpgradesY, rules, balls, strings);

        Pages = column.AddGroup();
        for (var page = ShopPage.Balls1; page <= ShopPage.Balls3; page++)
        {
            var shown = page;
            var group = Pages.AddGroup().ShowWhen(() => rules.Flags.Page == shown);
            foreach (var kind in BallKinds.All.Where(kind => ShopFlags.PageOf(kind) == shown))
                tiles[kind] = group.Add(PlaceTile(new(kind, rules, balls, strings)));
        }
        EquippedMarker = Pages.AddImage("ui/outline", default, BallTile.TileSize + new Vector2(16), Theme.Gold);
        // Watched from the pages, since a hidden marker watches nothing.
        Pages.Watch(
            () => (balls.Equipped, rules.Flags.Page),
            _ =>
            {
                var tile = balls.Equipped is { } kind ? tiles[kind] : null;
                EquippedMarker.Shown = tile is not null && rules.Tabs.EquippedPage == rules.Flags.Page;
                if (tile is null)
                    return;
                EquippedMarker.Position = tile.Position;
                EquippedMarker.Scale = tile.Scale;
                EquippedMarker.Play(Motions.PopIn);
            }
        );

        Tabs = new(column, TabsY, rules);
        MaxTab = new(column, MaxTabY, rules, strings);
        Panel = panels.Add(new UpgradePanelView(rules, balls, strings, kind => tiles[kind], isMobile));
        if (dev is not null)
            DevPanel.Add(panels, dev, strings);

        // A press on a tile opens or moves the panel itself, and one on the panel or the tab is theirs: none of them
        // closes the panel or sends the tab back, as a press anywhere else does.
        Node[] ownPresses = [MaxTab, MaxTab.Handle, Panel, Pages];
        pointer.Pressed += target =>
        {
            var isOverShop = target is not null && ownPresses.Any(target.IsWithin);
            rules.Panel.OnPress(isOverShop);
            if (!isOverShop)
                rules.BuyMode.OnPressOutside();
        };
    }

    public Node Pages { get; }
    public Image EquippedMarker { get; }
    public BoardUpgradeButtons BoardUpgrades { get; }
    public Button Bucket => BoardUpgrades.Bucket;
    public Button GoldenPegs => BoardUpgrades.GoldenPegs;
    public TabBar Tabs { get; }
    public MaxTab MaxTab { get; }
    public UpgradePanelView Panel { get; }

    public BallTile Tile(BallKind kind) => tiles[kind];

    static BallTile PlaceTile(BallTile tile)
    {
        var row = tile.Kind.Row();
        var slot = row.Slot - 1;
        if (row.Page < BallKinds.Pages)
            tile.Position = new(ColumnsX[slot % 3], RowsY[slot / 3]);
        else
        {
            tile.Position = new(BigColumnsX[slot % 2], BigRowsY[slot / 2]);
            tile.Scale = BigScale;
        }
        return tile;
    }
}
