using Pegvault.Game.Localization;
using Pegvault.Game.State;
using static System.Math;

namespace Pegvault.Game.Goals;

/// <summary>What claiming a challenge pays.</summary>
/// <param name="IsSaved">
/// Whether the reward is added to a saved value, and so paid once. Every other reward improves a value that is not
/// saved and is given again at each start. It never makes that value worse, so the order of claims does not matter.
/// </param>
public sealed record Reward(
    Action<GoalState> Give,
    Func<ChallengeTexts, Numbers, string> Describe,
    bool IsSaved = false
)
{
    internal static Reward Gold(float increase) =>
        new(
            s => s.Prestige.PrestigeGoldIncrease += increase,
            (t, n) => t.GoldRewardString(n.Percent(increase)),
            IsSaved: true
        );

    internal static Reward ShotGold(float increase) =>
        new(
            s => s.Prestige.ActiveGoldIncrease += increase,
            (t, n) => t.GoldActiveRewardString(n.Percent(increase)),
            IsSaved: true
        );

    internal static Reward GoldenPegChance(float chance) =>
        new(s => s.Prestige.GoldenPegChance += chance, (t, n) => t.GoldPegRewardString(n.F1(chance)), IsSaved: true);

    internal static Reward PrestigePegChance(float chance) =>
        new(
            s => s.Prestige.PrestigePegChance += chance,
            (t, n) => t.PrestigePegReward(n.General(chance)),
            IsSaved: true
        );

    internal static Reward GoldScaling(float first, float second, float third) =>
        new(
            s =>
            {
                s.Challenges.ChallGoldScaling = Max(s.Challenges.ChallGoldScaling, first);
                s.Challenges.ChallGoldScaling2 = Max(s.Challenges.ChallGoldScaling2, second);
                s.Challenges.ChallGoldScaling3 = Max(s.Challenges.ChallGoldScaling3, third);
            },
            (t, _) => t.GoldScaling
        );

    internal static Reward GoldenPegStep(float step) =>
        new(
            s => s.Shop.GoldenPegs.Scale = Max(s.Shop.GoldenPegs.Scale, step),
            (t, n) => t.GoldenPegStepReward(n.General(step))
        );

    internal static Reward BucketStep(float step) =>
        new(s => s.Shop.Bucket.Scale = Max(s.Shop.Bucket.Scale, step), (t, n) => t.BucketStepReward(n.General(step)));

    /// <summary><paramref name="shown"/> is the share that the bomb ball's description states.</summary>
    internal static Reward TinyShare(float share, float shown) =>
        Effect(
            e =>
            {
                e.TinyBallPercent = Max(e.TinyBallPercent, share);
                e.TinyBallPercentTotal = Max(e.TinyBallPercentTotal, shown);
            },
            (t, n) => t.ExplodeTinyCHRewardstring(n.Percent(shown))
        );

    internal static Reward BasketBonus(float bonus) =>
        Effect(
            e => e.BasketBallBonus = Max(e.BasketBallBonus, bonus),
            (t, n) => t.BasketballCHRewardstring(n.Percent(bonus))
        );

    internal static Reward EggChance(int chance) =>
        Effect(
            e => e.StickyBallDoubleGoldChance = Max(e.StickyBallDoubleGoldChance, chance),
            (t, n) => t.EggCHRewardstring(n.Whole(chance))
        );

    internal static Reward CookieChance(int chance) =>
        Effect(
            e => e.CookieDoubleChance = Max(e.CookieDoubleChance, chance),
            (t, n) => t.CookieCHRewardstring(n.Whole(chance))
        );

    internal static Reward GoldenChances(int x2, int x3, int x5) =>
        Effect(
            e =>
            {
                e.GoldBallDoubleChance = Max(e.GoldBallDoubleChance, x2);
                e.GoldBallTrippleChance = Max(e.GoldBallTrippleChance, x3);
                e.GoldBall5XGold = Max(e.GoldBall5XGold, x5);
            },
            (t, _) => t.GoldenBallCHRewardstring
        );

    internal static Reward FootballBonus(float times) =>
        Effect(
            e => e.FootBallBucketIncrease = Max(e.FootBallBucketIncrease, times),
            (t, n) => t.FootballCHRewardstring(n.General(times))
        );

    internal static Reward RingShare(float share) =>
        Effect(
            e => e.SpawnedRingGold = Max(e.SpawnedRingGold, share),
            (t, n) => t.TinyRingCHRewardstring(n.Percent(share))
        );

    /// <summary>Changes no value: each new board asks whether the challenge is claimed.</summary>
    internal static Reward MoreGems() => new(_ => { }, (t, _) => t.PrestigeGemCHRewardstring);

    internal static Reward GhostBonus(float bonus) =>
        Effect(
            e => e.GhostBallGoldIncrease = Max(e.GhostBallGoldIncrease, bonus),
            (t, n) => t.GhostballCHRewardstring(n.Percent(bonus))
        );

    internal static Reward StarPegs(int pegs) =>
        Effect(
            e => e.StarBallPegsHitNeeded = Min(e.StarBallPegsHitNeeded, pegs),
            (t, n) => t.StarBallCHRewardstring(n.Whole(pegs))
        );

    internal static Reward RainbowBonus(float bonus) =>
        Effect(
            e => e.RainbowBallGoldIncrease = Max(e.RainbowBallGoldIncrease, bonus),
            (t, n) => t.RainbowBallCHRewardstring(n.Percent(bonus))
        );

    internal static Reward SharpnelShare(float share) =>
        Effect(
            e => e.SmallSharpnelGold = Max(e.SmallSharpnelGold, share),
            (t, n) => t.SharpnelBallCSRewardstring(n.Percent(share))
        );

    internal static Reward AllBalls(params Reward[] rewards) =>
        new(s => Array.ForEach(rewards, reward => reward.Give(s)), (t, _) => t.GlitchyBallCHRewardstring);

    static Reward Effect(Action<BallEffects> improve, Func<ChallengeTexts, Numbers, string> describe) =>
        new(s => improve(s.Shop.Effects), describe);
}
