/*
 * Holds the fixed starting figures of the 22 kinds of ball and the limits that go with them. Apart
 * from Regular, a row is worked out by Priced from an unlock price, a payback and a divisor, so
 * gold and the other prices follow when the unlock price changes. Row finds a kind by its number
 * less one, which ties the order of the table to the numbering of BallKind.
 */
namespace Pegvault.Game.State;

/// <summary>The table of ball kinds.</summary>
public static class BallKinds
{
    /// <summary>
    /// Must match both the members of BallKind and the rows below. Find accepts numbers up to this,
    /// so a larger count would let through a kind that has no row.
    /// </summary>
    public const int Count = 22;
    /// <summary>
    /// Glitchy, number 22, comes to page 21 / 9 + 1 = 3 and slot 21 % 9 + 1 = 4.
    /// </summary>
    public const int PerPage = 9;
    /// <summary>
    /// Three pages have room for 27 kinds, so a 28th would land on page 4.
    /// </summary>
    public const int Pages = 3;
    /// <summary>
    /// Also the upper bound of each kind's total in a save, so lowering it would make files with
    /// more balls unreadable.
    /// </summary>
    public const int MaxOwned = 10;
    public const float StartingAutoDropTime = 3;
    public const float MinAutoDrop = 0.2f;

    // Single precision, here and in the larger unlock prices, is part of the prices that saves already hold.
    const float UpgradePriceShare = 0.25f;
    /// <summary>
    /// As a double, 0.4f is about 0.400000006, so Red's auto price is about 100.0000015 and not
    /// exactly 100.
    /// </summary>
    const float AutoPriceShare = 0.4f;
    const float Pluss1PriceShare = 0.6f;

    /// <summary>
    /// Rows stand in the order of BallKind, and one out of place would give its figures to another
    /// kind. Regular is written out because its price of 0 would make its gold and its other prices
    /// 0 in Priced. Glitchy's 1.2e39 is too large for a float, which ends near 3.4e38.
    /// </summary>
    static readonly BallRow[] Rows =
    [
        new(
            BallKind.Regular,
            Bounce.Mid,
            Scale: 0.4f,
            Gold: 1,
            GoldIncrement: 1,
            Price: 0,
            UpgradePrice: 5,
            AutoPrice: 10,
            Pluss1Price: 30
        ),
        Priced(BallKind.Red, Bounce.High, scale: 0.34f, price: 250, payback: 20, divisor: 4),
        Priced(BallKind.Rock, Bounce.Low, scale: 0.55f, price: 1_150, payback: 23, divisor: 5.5),
        Priced(BallKind.Bomb, Bounce.Low, scale: 0.5f, price: 17_500, payback: 31, divisor: 6.5),
        Priced(BallKind.Aqua, Bounce.Mid, scale: 0.4f, price: 350_000, payback: 45, divisor: 9),
        Priced(BallKind.Mud, Bounce.Mid, scale: 0.35f, price: 13e6, payback: 52, divisor: 11),
        Priced(BallKind.Basket, Bounce.High, scale: 0.48f, price: 900e6, payback: 240, divisor: 12.5),
        Priced(BallKind.Plum, Bounce.Mid, scale: 0.4f, price: 25e9, payback: 170, divisor: 13.5),
        Priced(BallKind.Sticky, Bounce.Low, scale: 0.3f, price: 1.3e12, payback: 245, divisor: 15),
        Priced(BallKind.Candy, Bounce.Mid, scale: 0.45f, price: 78e12, payback: 390, divisor: 16),
        Priced(BallKind.Cookie, Bounce.Mid, scale: 0.5f, price: 5e15, payback: 1_200, divisor: 18.5),
        Priced(BallKind.Lime, Bounce.High, scale: 0.38f, price: 2.34e17, payback: 1_039, divisor: 23),
        Priced(BallKind.Golden, Bounce.High, scale: 0.45f, price: 2.8e19f, payback: 4_688, divisor: 26),
        Priced(BallKind.Football, Bounce.Mid, scale: 0.5f, price: 2.5e21f, payback: 8_780, divisor: 30),
        Priced(BallKind.Sharpnel, Bounce.Low, scale: 0.55f, price: 4.67e23f, payback: 64_800, divisor: 36),
        Priced(BallKind.Zonic, Bounce.Mid, scale: 0.5f, price: 4.75e25f, payback: 61_965, divisor: 41),
        Priced(BallKind.Apricot, Bounce.Mid, scale: 0.4f, price: 7.6e27f, payback: 159_468, divisor: 47),
        Priced(BallKind.Floxie, Bounce.High, scale: 0.4f, price: 7.2e29f, payback: 133_506, divisor: 55),
        Priced(BallKind.Ghost, Bounce.None, scale: 0.6f, price: 1.25e32f, payback: 283_005, divisor: 67),
        Priced(BallKind.Star, Bounce.High, scale: 0.45f, price: 1.93e34f, payback: 2_976_750, divisor: 77),
        Priced(BallKind.Rainbow, Bounce.High, scale: 0.45f, price: 5e36f, payback: 1_452_000, divisor: 95),
        Priced(BallKind.Glitchy, Bounce.High, scale: 0.45f, price: 1.2e39, payback: 950_000, divisor: 130),
    ];

    /// <summary>
    /// GetValues sorts by number, so Regular comes first and a kind stands at its Index.
    /// </summary>
    public static IReadOnlyList<BallKind> All { get; } = Enum.GetValues<BallKind>();

    /// <summary>
    /// Throws for a value outside the enum, such as 0, which gives position -1. A raw number should
    /// go through Find first.
    /// </summary>
    public static BallRow Row(this BallKind kind) => Rows[kind.Index()];

    /// <summary>The kind's position in a list of all kinds, from 0.</summary>
    public static int Index(this BallKind kind) => (int)kind - 1;

    /// <summary>The kind with this number, or null when there is none.</summary>
    public static BallKind? Find(int number) => number is >= 1 and <= Count ? (BallKind)number : null;

    /// <param name="payback">The golden-peg hits at level 1 that earn the unlock price back.</param>
    /// <param name="divisor">A level adds the starting gold divided by this, before any scaling.</param>
    static BallRow Priced(BallKind kind, Bounce bounce, float scale, double price, int payback, double divisor)
    {
        // Red costs 250 with a payback of 20, so its gold is 12.5, a level adds 12.5 / 4 = 3.125,
        // and its first upgrade costs 62.5. The price is a double, so nothing is rounded to whole
        // numbers, and payback must not be 0.
        var gold = price / payback;
        return new(
            kind,
            bounce,
            scale,
            gold,
            gold / divisor,
            price,
            price * UpgradePriceShare,
            price * AutoPriceShare,
            price * Pluss1PriceShare
        );
    }
}
