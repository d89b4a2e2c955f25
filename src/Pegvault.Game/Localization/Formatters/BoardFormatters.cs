using Pegvault.Game.State;
using static Pegvault.Game.State.TreeConstants;

namespace Pegvault.Game.Localization;

/// <summary>Fills in the texts of the charge meter and the buffs.</summary>
public static class BoardFormatters
{
    extension(LocalizationStrings s)
    {
        /// <summary>How far the meter is charged, from its fill of 0 to 1.</summary>
        public string ChargedUp(float fill) => s.Board.ChargedUpAmountString(s.Numbers.PercentF0(fill));

        public string VolleyShots(int balls) => s.Board.BallsShotString(s.Numbers.Whole(balls));

        /// <summary>A buff's tooltip. <paramref name="buffX"/> is the multiplier of the rainbow buffs.</summary>
        public string ChangeBuffHover(int buffX, Buff buff) =>
            buff switch
            {
                Buff.RainbowGoldPeg => s.Board.GoldFromPegsBUFF(s.Numbers.Whole(buffX)),
                Buff.RainbowGoldBucket => s.Board.GoldFromBucketsBUFF(s.Numbers.Whole(buffX)),
                Buff.RainbowPrestige => s.Board.PrestigePointsBUFF(s.Numbers.Whole(buffX)),
                Buff.RainbowPrestigeBucket => s.Board.ChancePrestigePointBucketBUFF(
                    s.Numbers.Whole(RainbowPegPrestigePointChance)
                ),
                Buff.GoldRush => s.Board.GoldFromAllSourcesBUFF(s.Numbers.Whole(GoldRushIncrease)),
                Buff.PrestigeRush => s.Board.PrestigePointAllSourcesBuff(s.Numbers.Whole(PrestigeRushIncrease)),
            };
    }
}
