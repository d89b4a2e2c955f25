using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>Fills in the texts of the shop.</summary>
public static class ShopFormatters
{
    extension(LocalizationStrings s)
    {
        public string BucketTitle(int level) => s.Shop.BucketString(s.Numbers.Whole(level));

        public string GoldenPegsTitle(int level) => s.Shop.GoldenPegString(s.Numbers.Whole(level));

        public string BounceClass(Bounce bounce) =>
            bounce switch
            {
                Bounce.None => s.Shop.NoBounce,
                Bounce.Low => s.Shop.LowBounce,
                Bounce.Mid => s.Shop.MidBounce,
                Bounce.High => s.Shop.HighBounce,
            };

        public string BallLevel(int level) => s.Shop.LevelString + s.Numbers.Whole(level);

        /// <summary>The panel's gold line: one ball's gold, and what the current stage adds per level.</summary>
        public string GoldLine(double gold, double increment) =>
            $"{s.Numbers.Short(gold)} (+{s.Numbers.Short(increment)})";

        /// <summary>The panel's interval line, with what the next purchase takes off, or the mark of the floor.</summary>
        public string IntervalLine(BallState ball, float cut)
        {
            var (n, t, seconds) = (s.Numbers, s.Shop, s.Shop.SecondAbbreviation);
            if (!ball.IsAutoPurchased)
            {
                var interval = ball.Kind == BallKind.Regular ? n.F2(ball.AutoDropTime) : n.F1(ball.AutoDropTime);
                return $"<color=red>{interval}{seconds} {t.LockedString}";
            }
            return ball.IsMaxAuto
                ? $"{n.F1(ball.AutoDropTime)}{seconds} {t.MaxString2}"
                : $"{n.F1(ball.AutoDropTime)}{seconds} (-{n.F2(cut)}{seconds})";
        }

        /// <summary>The equipped kind's interval, or the locked mark without a dropper.</summary>
        public string EquippedInterval(BallState ball) =>
            ball.IsAutoPurchased
                ? s.Numbers.F1(ball.AutoDropTime) + s.Shop.SecondAbbreviation
                : "<color=red>" + s.Shop.LockedString;

        /// <summary>
        /// The panel's line of owned balls. Opened on a full count, the first two kinds have always written it closer
        /// than the rest; right after the purchase that fills it, every kind writes it the same.
        /// </summary>
        public string OwnedBalls(BallState ball, bool isJustFilled) =>
            ball.TotalBalls < BallKinds.MaxOwned ? $"{s.Numbers.Whole(ball.TotalBalls)} (+1)"
            : ball.Kind <= BallKind.Red && !isJustFilled ? s.Numbers.Whole(ball.TotalBalls) + s.Shop.MaxString2
            : $"{s.Numbers.Whole(ball.TotalBalls)} {s.Shop.MaxString2}";

        /// <summary>A board multiplier and what a level adds to it: "1X(+0.02X)", "1.02X(+0.02X)".</summary>
        public string Multiplier(float increase, float scale) =>
            $"<color=yellow>{s.Times(increase)}X(+{s.Numbers.General(scale)}X)";

        /// <summary>A board multiplier as its button and its tooltip write it: two decimals with a fraction, else none.</summary>
        public string Times(float increase) => increase % 1 == 0 ? s.Numbers.F0(increase) : s.Numbers.F2(increase);

        /// <summary>A Max count, "X0" included.</summary>
        public string MaxCount(int count) => "X" + s.Numbers.Whole(count);
    }
}
