using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Shop;

/// <summary>
/// Rebuilds what the save leaves out, once the loaded game and the other start-up routines have settled: the
/// text-skip chance at 0.09 s, the page at 0.1 s, and the scales, the equipped kind and the droppers at 0.3 s.
/// </summary>
public sealed class ShopStartUp(
    BallUpgrades shop,
    BallStocks stocks,
    ShopFlags flags,
    AutoDroppers droppers,
    BoardUpgrades boardUpgrades,
    Equipping equipping,
    TabsAndFrames tabs
)
{
    const float ChanceDelay = 0.09f;
    const float PageDelay = 0.1f;
    const float PricesDelay = 0.3f;

    /// <summary>Raised at 0.3 s for each kind with a dropper, paused or not: a paused routine drops nothing.</summary>
    public event Action<BallKind>? DropperRestarted;

    public void Start(IRoutineOwner routines)
    {
        routines.After(ChanceDelay, droppers.SetTextSpawnChance);
        routines.After(PageDelay, tabs.ShowEquippedPage);
        routines.After(PricesDelay, SetOriginalPrices);
    }

    void SetOriginalPrices()
    {
        flags.GameLoadedIn = false;
        boardUpgrades.SetScales();
        if (shop.Equipped is { } kind)
        {
            stocks[kind] = shop[kind].TotalBalls;
            shop.Chosen = kind;
        }
        foreach (var ball in shop.All)
            if (ball.IsAutoPurchased)
                DropperRestarted?.Invoke(ball.Kind);
        equipping.EquipBall(playSound: false);
        flags.GameLoadedIn = true;
    }
}
