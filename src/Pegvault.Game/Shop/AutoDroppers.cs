using Pegvault.Game.Audio;
using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>
/// Buys each kind a dropper and then shorter intervals, down to 0.2 s; pauses and resumes droppers; and works out how
/// many pop-ups the droppers' traffic skips.
/// </summary>
public sealed class AutoDroppers(
    BallUpgrades shop,
    ChallengeState watched,
    Challenges challenges,
    ShopFlags flags,
    Till till,
    AudioManager audio
)
{
    // Each purchase after the first takes this share off the interval.
    const float AllBallDivide = 15;
    const float PurchasesPerPercent = 8.9f;
    const float HighestTextSpawnChance = 95;

    /// <summary>A kind's dropper has been bought, and its drop routine is to start.</summary>
    public event Action<BallKind>? Bought;

    public static Priced Auto(BallState ball) =>
        new(() => ball.AutoPrice, price => ball.AutoPrice = price, PriceStep.AutoPriceIncrease, () => Cap(ball));

    /// <summary>What the next purchase takes off the interval.</summary>
    public static float Cut(float interval) => interval / AllBallDivide;

    /// <summary>The panel's auto-drop button: the dropper of the panel's kind, or a shorter interval.</summary>
    public bool PurchaseAutoBall()
    {
        if (flags.CurrentBallFrame is not { } kind)
            return till.CantAfford();
        var ball = shop[kind];
        return till.Buy(Auto(ball), allowed: !ball.IsMaxAuto, () => Step(ball));
    }

    /// <summary>The panel's toggle. It works before a dropper is bought too, and the pause then holds.</summary>
    public void ToggleAutoDrop()
    {
        audio.Play(SoundNames.UIClick1);
        if (flags.CurrentBallFrame is { } kind)
            shop[kind].IsAutoTurnedOff ^= true;
        SetTextSpawnChance();
    }

    /// <summary>A right click on a kind's tile, which does nothing on a locked kind.</summary>
    public void RightClickToggle(BallKind kind)
    {
        if (!shop[kind].Purchased)
            return;
        audio.Play(SoundNames.UIClick1);
        shop[kind].IsAutoTurnedOff ^= true;
        SetTextSpawnChance();
    }

    /// <summary>Pauses, or resumes, every kind's dropper.</summary>
    public void SetAAllAutoDrop(bool off)
    {
        audio.ClickSound();
        foreach (var ball in shop.All)
            ball.IsAutoTurnedOff = off;
        SetTextSpawnChance();
    }

    /// <summary>
    /// Works out the chance from the purchases and the kinds at the floor; each paused dropper takes its share off.
    /// </summary>
    public void SetTextSpawnChance()
    {
        var (droppers, paused) = (0, 0);
        foreach (var ball in shop.All)
            if (ball.IsAutoPurchased)
            {
                droppers++;
                paused += ball.IsAutoTurnedOff ? 1 : 0;
            }
        var chance = shop.AutoPurchased / PurchasesPerPercent + shop.MaxAutoCount;
        shop.OfflineProgressTextChance = chance;
        var running = (float)(droppers - paused + 1);
        for (var i = 0; i < paused; i++)
            chance -= chance / running;
        shop.TextSpawnChance = Math.Min(chance, HighestTextSpawnChance);
    }

    void Step(BallState ball)
    {
        if (!ball.IsAutoPurchased)
        {
            ball.IsAutoPurchased = true;
            Bought?.Invoke(ball.Kind);
        }
        else
            ball.AutoDropTime -= Cut(ball.AutoDropTime);
        if (ball.AutoDropTime <= BallKinds.MinAutoDrop)
            ReachFloor(ball);
        shop.AutoPurchased++;
        SetTextSpawnChance();
    }

    void ReachFloor(BallState ball)
    {
        ball.AutoDropTime = BallKinds.MinAutoDrop;
        watched.BallsReachedMaxAuto++;
        shop.MaxAutoCount++;
        SetTextSpawnChance();
        challenges.Report(ChallengeGroup.MaxAutoDrops);
    }

    // The cuts that take the interval to the floor, and the dropper itself while it is not bought.
    static int Cap(BallState ball)
    {
        var cuts = 0;
        for (var interval = ball.AutoDropTime; interval > BallKinds.MinAutoDrop; cuts++)
            interval -= Cut(interval);
        return cuts + (ball.IsAutoPurchased ? 0 : 1);
    }
}
