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
    }
}
