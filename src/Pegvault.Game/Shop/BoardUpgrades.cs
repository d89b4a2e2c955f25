using Pegvault.Game.Audio;
using Pegvault.Game.State;

namespace Pegvault.Game.Shop;

/// <summary>The two multipliers of the whole board, bought with gold; on a phone each opens in its own panel first.</summary>
public sealed class BoardUpgrades(
    BallUpgrades shop,
    ChallengeState challenges,
    ShopFlags flags,
    Till till,
    AudioManager audio,
    bool isMobile
)
{
    // The claimed challenges that raise each upgrade's growth per level, in order.
    static readonly (int Challenge, float Scale)[] GoldenPegSteps = [(18, 0.03f), (19, 0.04f), (20, 0.05f)];
    static readonly (int Challenge, float Scale)[] BucketSteps = [(21, 0.03f), (22, 0.04f), (23, 0.05f)];

    /// <summary>On a phone each upgrade opens in its own panel, and buys only from there.</summary>
    public bool IsMobile => isMobile;

    public static Priced Offer(BoardUpgrade upgrade) =>
        new(() => upgrade.Price, price => upgrade.Price = price, PriceStep.BoardPriceIncrease, () => int.MaxValue);

    public bool UpgradePits() => Upgrade(shop.Bucket, flags.IsBucketFrameOpen);

    public bool UpgradeGoldenPegs() => Upgrade(shop.GoldenPegs, flags.IsPegFrameOpen);

    public void OpenBucket() => OpenOnPhone(() => flags.IsBucketFrameOpen = true);

    public void OpenPegs() => OpenOnPhone(() => flags.IsPegFrameOpen = true);

    public void ClosePegAndBucket()
    {
        audio.ClickSound();
        flags.IsBucketFrameOpen = flags.IsPegFrameOpen = false;
    }

    /// <summary>Each scale as the highest of its claimed challenges makes it, as at every start.</summary>
    public void SetScales()
    {
        shop.Bucket.Scale = ScaleOf(BucketSteps);
        shop.GoldenPegs.Scale = ScaleOf(GoldenPegSteps);
    }

    bool Upgrade(BoardUpgrade upgrade, bool isPanelOpen)
    {
        // On a phone the buy button lies inside the panel, and does nothing while that is closed.
        if (isMobile && !isPanelOpen)
            return false;
        return till.Buy(
            Offer(upgrade),
            allowed: true,
            () =>
            {
                upgrade.Level++;
                upgrade.Increase += upgrade.Scale;
            }
        );
    }

    void OpenOnPhone(Action open)
    {
        if (!isMobile)
            return;
        audio.ClickSound();
        open();
    }

    float ScaleOf((int Challenge, float Scale)[] steps)
    {
        var scale = BoardUpgrade.StartingScale;
        foreach (var (challenge, step) in steps)
            if (challenges.ChallCompleted[challenge])
                scale = step;
        return scale;
    }
}
