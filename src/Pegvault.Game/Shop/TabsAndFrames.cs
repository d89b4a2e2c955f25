using Pegvault.Game.Audio;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>Switches among the three ball pages and the prestige page. The number keys follow the page shown.</summary>
public sealed class TabsAndFrames(BallUpgrades shop, ShopFlags flags, UpgradePanel panel, AudioManager audio)
{
    /// <summary>The page that holds the equipped kind, if a kind is equipped.</summary>
    public ShopPage? EquippedPage => shop.Equipped is { } kind ? ShopFlags.PageOf(kind) : null;

    /// <summary>The arrow to page 2 works once the egg ball is unlocked, and that to page 3 once the floxie ball is.</summary>
    public bool CanShow(ShopPage page) =>
        page switch
        {
            ShopPage.Balls2 => shop[BallKind.Sticky].Purchased,
            ShopPage.Balls3 => shop[BallKind.Floxie].Purchased,
            _ => true,
        };

    public void ToBallScreen2() => Show(ShopPage.Balls2);

    public void BackFromBallScreen3() => Show(ShopPage.Balls2);

    public void ToBallScreen3() => Show(ShopPage.Balls3);

    public void BackFromBallScreen2() => Show(ShopPage.Balls1);

    public void AwayFromPrestigeTab() => Show(ShopPage.Balls1);

    /// <summary>The prestige tab, which also closes and unpins the upgrade panel.</summary>
    public void ToPrestigeTab()
    {
        panel.Close();
        Show(ShopPage.Prestige);
    }

    /// <summary>Shows the first page without a sound, as the end of a Vaultrising does.</summary>
    public void ShowFirstBallPage() => flags.Page = ShopPage.Balls1;

    /// <summary>Shows the page of the equipped kind, as at the start, with one click as the pages are cleared.</summary>
    public void ShowEquippedPage()
    {
        audio.ClickSound();
        flags.Page = EquippedPage ?? ShopPage.Balls1;
    }

    void Show(ShopPage page)
    {
        if (!CanShow(page))
            return;
        // One click as the old page goes and one as the new one comes.
        audio.ClickSound();
        flags.Page = page;
        audio.ClickSound();
    }
}
