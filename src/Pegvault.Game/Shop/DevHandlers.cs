using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Shop;

/// <summary>What the developers' panel does to the economy while they test it. No player ever reaches it.</summary>
public sealed class DevHandlers(
    BallUpgrades shop,
    PrestigeState prestige,
    AllStats stats,
    AchievementState achievements,
    Preferences preferences
)
{
    const double StartingStep = 100_000;
    const int StepFactor = 10;
    const int AchievementsPerGift = 5;
    const int SmallPrestigeGift = 50;
    public const int LargePrestigeGift = 100_000_000;
    const int PrestigeTaken = 1_000;

    /// <summary>The gold that one gift adds.</summary>
    public double PointsIncrease { get; private set; } = StartingStep;

    public void GivePointsBTN() => PointsIncrease *= StepFactor;

    public void Pluss1Mill()
    {
        shop.Points += PointsIncrease;
        achievements.AchCount += AchievementsPerGift;
    }

    public void RemovePoints()
    {
        shop.Points = 0;
        prestige.PrestigePoints = 0;
    }

    public void DeletePreferences() => preferences.DeleteAll();

    public void Pluss50PRestigePoints() => prestige.AddPrestigePoints(SmallPrestigeGift);

    public void Plus1MPrestigePoints()
    {
        prestige.AddPrestigePoints(LargePrestigeGift);
        stats.TotalPRestigePoints += LargePrestigeGift;
    }

    /// <summary>May leave the balance below zero.</summary>
    public void MinusPP() =>
        prestige.PrestigePoints = int.CreateSaturating((long)prestige.PrestigePoints - PrestigeTaken);
}
