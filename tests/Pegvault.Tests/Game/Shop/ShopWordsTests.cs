/*
 * Pins the rich text that the English localization builds for board multipliers, drop intervals
 * and the locked mark. Each case hands plain numbers or a fresh BallState to the shared Strings
 * and compares the whole result, so colour tags, spacing and the number of decimals all count.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Tests.Game.Localization;

namespace Pegvault.Tests.Game.Shop;

public class ShopWordsTests
{
    static readonly LocalizationStrings Strings = TestStrings.English();

    [Theory]
    [InlineData(1f, 0.02f, "<color=yellow>1X(+0.02X)")]
    [InlineData(1.04f, 0.02f, "<color=yellow>1.04X(+0.02X)")]
    [InlineData(2f, 0.05f, "<color=yellow>2X(+0.05X)")]
    // Ten levels at 0.02 in single precision.
    [InlineData(1.1999998f, 0.03f, "<color=yellow>1.20X(+0.03X)")]
    public void A_board_multiplier_shows_its_fraction_only_when_it_has_one(float increase, float scale, string text) =>
        Assert.Equal(text, Strings.Multiplier(increase, scale));

    /// <summary>
    /// Regular shows two decimals where Rock shows one. The test passes a fifteenth of the interval
    /// as the step: 3 / 15 prints as 0.20, and 2.8 / 15 = 0.187 rounds to 0.19. At 0.2 s MAX
    /// replaces the step, and a ball without a dropper shows LOCKED instead.
    /// </summary>
    public static TheoryData<BallKind, bool, float, string> Intervals =>
        new()
        {
            { BallKind.Regular, false, 3, "<color=red>3.00s <size=22>(LOCKED)" },
            { BallKind.Rock, false, 3, "<color=red>3.0s <size=22>(LOCKED)" },
            { BallKind.Rock, true, 3, "3.0s (-0.20s)" },
            { BallKind.Rock, true, 2.8f, "2.8s (-0.19s)" },
            { BallKind.Rock, true, 0.2f, "0.2s (MAX)" },
        };

    [Theory]
    [MemberData(nameof(Intervals))]
    public void The_interval_line_shows_what_the_next_purchase_takes_off(
        BallKind kind,
        bool bought,
        float interval,
        string text
    )
    {
        var ball = new BallState(kind) { IsAutoPurchased = bought, AutoDropTime = interval };
        Assert.Equal(text, Strings.IntervalLine(ball, interval / 15));
    }

    [Fact]
    public void The_equipped_interval_is_the_locked_mark_until_a_dropper_is_bought()
    {
        var ball = new BallState(BallKind.Aqua) { AutoDropTime = 1.5f };
        Assert.Equal("<color=red><size=22>(LOCKED)", Strings.EquippedInterval(ball));
        ball.IsAutoPurchased = true;
        Assert.Equal("1.5s", Strings.EquippedInterval(ball));
    }
}
