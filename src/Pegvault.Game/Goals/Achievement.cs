using Pegvault.Game.Localization;
using Pegvault.Game.State;
using static Pegvault.Game.Goals.AchievementFamily;

namespace Pegvault.Game.Goals;

/// <summary>A row of the achievement table.</summary>
/// <param name="Number">Its place in the save: 0 to 78 in the first list, and from 79 on in the second.</param>
/// <param name="Required">The amount that its goal names.</param>
/// <param name="Identifier">Its name on a store platform. Some name another amount than the one required.</param>
public sealed record Achievement(int Number, AchievementFamily Family, double Required, string Identifier)
{
    /// <summary>Its rank within its family, from 1.</summary>
    public int Tier { get; init; }

    /// <summary>
    /// The amount that is tested. It differs from the one named where it is held in single precision.
    /// </summary>
    public double Threshold { get; init; } = Required;

    /// <summary>Whether only the amount itself unlocks it, and not a greater one.</summary>
    public bool IsExact { get; init; }

    public bool IsReached(GoalState s) =>
        Family switch
        {
            ChallengesClaimed => Meets(s.Challenges.ChallengesCompleted),
            Gold => Meets(s.Shop.Points),
            Pegs => Meets(s.Stats.TotalPegsHit),
            RedPegs => Meets(s.Stats.PegsHit(PegKind.Red)),
            RainbowPegs => Meets(s.Stats.PegsHit(PegKind.Rainbow)),
            BombPegs => Meets(s.Stats.PegsHit(PegKind.Bomb)),
            PurplePegs => Meets(s.Stats.PegsHit(PegKind.Purple)),
            // Kinds unlock in order, so the third new ball is the third kind after the regular one.
            NewBalls => s.Shop[BallKind.Regular + (int)Required].Purchased,
            Levels => s.Prestige.Has(NodeId.Level((int)Required)),
            PrestigePoints => Meets(s.Prestige.PrestigePoints),
            BallsShot => Meets(s.Stats.TotalBallsShot),
            BallsDropped => Meets(s.Stats.TotalBallsDropped),
            PrestigeUpgrades => Meets(s.Stats.PrestigeUpgradesPurchased),
            BallsPerShot => Meets(s.Prestige.TotalBallShots),
            BoardClears => Meets(s.Stats.TotalBoardsCleared),
            FullCharges => Meets(s.Stats.TimesFullyCharge),
            GoldRushes => Meets(s.Stats.TimesGoldRush),
            PrestigeRushes => Meets(s.Stats.TimesPrestigeRush),
            AllBuffs => s.Buffs.AllActive,
        };

    public string GoalText(LocalizationStrings strings)
    {
        var t = strings.Achievements;
        var count = strings.Numbers.F0(Required);
        var amount = strings.Numbers.Short(Required);
        var once = Required == 1;
        return Family switch
        {
            ChallengesClaimed => once ? t.Chall1String : t.CompleteChallenges(count),
            Gold => t.HaveGold(amount),
            Pegs => t.HitPegs(amount),
            RedPegs => t.HitRedPegs(count),
            RainbowPegs => t.HitRainbowPegs(count),
            BombPegs => t.HitBombPegs(count),
            PurplePegs => t.HitPurplePegs(count),
            NewBalls => once ? t.Purchase1Ballstring : t.PurchaseBalls(count),
            Levels => t.UnlockLevel(count),
            PrestigePoints => t.HavePrestigePoints(amount),
            BallsShot => t.ShootBalls(count),
            BallsDropped => t.DropBalls(amount),
            PrestigeUpgrades => t.PurchaseUpgrades(count),
            BallsPerShot => t.ShootAtOnce(count),
            BoardClears => once ? t.ClearBoardString : t.ClearBoards(count),
            FullCharges => once ? t.FullyChargeACHstring : t.FullyCharge(count),
            GoldRushes => once ? t.GoldRushACH : t.GoldRushACH2(count),
            PrestigeRushes => once ? t.PrestigeRushACH : t.PrestigeRushACH2(count),
            AllBuffs => t.AllBufsString,
        };
    }

    bool Meets(double value) => IsExact ? value == Threshold : value >= Threshold;
}
