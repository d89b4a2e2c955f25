/*
 * Pairs what a claimed challenge does to the game's state with the text that promises it, both
 * built from the same arguments so that they agree. Rewards on prestige values add to them and are
 * marked as saved; those on the shop, the challenges and the ball constants only raise a value to
 * at least the given one, so giving them again is harmless. The ball rewards go through Raise or
 * Effect, which look up the shop's effects when the reward is given.
 */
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
    /// <summary>
    /// The increases add up rather than compound. OfflineEarnings, for one, multiplies by 1 plus
    /// their sum: with 0.25 there already, another 0.25 lifts that factor from 1.25 to 1.5, not to
    /// 1.5625.
    /// </summary>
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

    /// <summary>
    /// OfflineEarnings cuts the sum to a whole number, so a fraction counts there only when the sum
    /// reaches the next one: from 0, a first 0.5 adds nothing and a second adds 1.
    /// </summary>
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
                // Each value is compared on its own: a reward of 2, 3, 4 over 1, 5, 4 leaves 2, 5,
                // 4. Adding instead would raise them again at each start.
                s.Challenges.ChallGoldScaling = Max(s.Challenges.ChallGoldScaling, first);
                s.Challenges.ChallGoldScaling2 = Max(s.Challenges.ChallGoldScaling2, second);
                s.Challenges.ChallGoldScaling3 = Max(s.Challenges.ChallGoldScaling3, third);
            },
            (t, _) => t.GoldScaling
        );

    /// <summary>
    /// Steps do not add up: 0.2 over 0.1 leaves 0.2, and 0.1 over 0.2 changes nothing.
    /// </summary>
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
                // The share and its shown figure are separate constants, and the reward's text
                // quotes the shown one. Change both arguments together, or the texts no longer
                // match the effect.
                BallConstant.TinyBall.Improve(e, share);
                BallConstant.TinyBallShown.Improve(e, shown);
            },
            (t, n) => t.ExplodeTinyCHRewardstring(n.Percent(shown))
        );

    internal static Reward BasketBonus(float bonus) =>
        Raise(BallConstant.Basket, bonus, t => t.BasketballCHRewardstring, Share);

    internal static Reward EggChance(int chance) => Raise(BallConstant.Egg, chance, t => t.EggCHRewardstring, Count);

    internal static Reward CookieChance(int chance) =>
        Raise(BallConstant.Cookie, chance, t => t.CookieCHRewardstring, Count);

    /// <summary>
    /// The text takes none of the three figures, so a change to them does not show in its wording.
    /// </summary>
    internal static Reward GoldenChances(int x2, int x3, int x5) =>
        Effect(
            e =>
            {
                BallConstant.GoldenTwice.Improve(e, x2);
                BallConstant.GoldenThrice.Improve(e, x3);
                BallConstant.GoldenFiveTimes.Improve(e, x5);
            },
            (t, _) => t.GoldenBallCHRewardstring
        );

    internal static Reward FootballBonus(float times) =>
        Raise(BallConstant.Football, times, t => t.FootballCHRewardstring, (n, v) => n.General(v));

    internal static Reward RingShare(float share) =>
        Raise(BallConstant.Ring, share, t => t.TinyRingCHRewardstring, Share);

    /// <summary>Changes no value: each new board asks whether the challenge is claimed.</summary>
    internal static Reward MoreGems() => new(_ => { }, (t, _) => t.PrestigeGemCHRewardstring);

    internal static Reward GhostBonus(float bonus) =>
        Raise(BallConstant.Ghost, bonus, t => t.GhostballCHRewardstring, Share);

    internal static Reward StarPegs(int pegs) =>
        Raise(BallConstant.StarPegs, pegs, t => t.StarBallCHRewardstring, Count);

    internal static Reward RainbowBonus(float bonus) =>
        Raise(BallConstant.Rainbow, bonus, t => t.RainbowBallCHRewardstring, Share);

    internal static Reward SharpnelShare(float share) =>
        Raise(BallConstant.Sharpnel, share, t => t.SharpnelBallCSRewardstring, Share);

    /// <summary>
    /// Gives the rewards in turn but states its own text instead of theirs. It is not marked as
    /// saved, whatever it holds, so pass only rewards that may be given again at each start: one
    /// that adds, such as Gold, would pay each time.
    /// </summary>
    internal static Reward AllBalls(params Reward[] rewards) =>
        new(s => Array.ForEach(rewards, reward => reward.Give(s)), (t, _) => t.GlitchyBallCHRewardstring);

    /// <summary>
    /// Leaves IsSaved false, so the change must be one that can be repeated without adding up.
    /// </summary>
    static Reward Effect(Action<BallEffects> improve, Func<ChallengeTexts, Numbers, string> describe) =>
        new(s => improve(s.Shop.Effects), describe);

    /// <summary>Improves one ball constant, and states the amount in the reward's text.</summary>
    static Reward Raise<T>(
        BallConstant<T> constant,
        T amount,
        Func<ChallengeTexts, Func<string, string>> text,
        Func<Numbers, T, string> shown
    )
        where T : INumber<T> => Effect(e => constant.Improve(e, amount), (t, n) => text(t)(shown(n, amount)));

    static string Share(Numbers numbers, float share) => numbers.Percent(share);

    static string Count(Numbers numbers, int count) => numbers.Whole(count);
}
