/*
 * Supplies the Korean wording through the static Texts property, which is built once and then
 * shared by its readers. Building it reads each private section property, and those create their
 * objects on demand, so the class stores nothing besides the finished result. Sections mix plain
 * strings with lambdas; a lambda does its formatting when the caller passes the figures, so no
 * value is fixed when Texts is built. For a ball name the caller goes through the delegate in the
 * Balls section to Names, which chooses the word for a BallKind, and on to Named, which adds the
 * suffixes.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The Korean wording.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg 페그 (황금 페그, 프레스티지 페그, 빨간 페그, 무지개 페그, 폭탄 페그,
/// 보라 페그, 초록 페그), bucket 바구니, pit 구덩이, board 보드, shooter 발사기, ball 공, tiny ball 작은 공, gold 골드,
/// prestige 프레스티지, prestige point 프레스티지 포인트, Vaultrising 볼트라이징, buff 버프, gold rush 골드 러시,
/// prestige rush 프레스티지 러시, auto drop 자동 드롭, clear bonus 클리어 보너스, enhanced 강화된, prestige gem
/// 프레스티지 보석, level 레벨, challenge 도전 과제, achievement 업적. Counters: balls and pegs 개, times 번, seconds 초;
/// a particle never follows a bare number, so it does not depend on how the number ends. Ball names are in
/// <see cref="Names"/>.
/// </remarks>
static class Korean
{
    /// <summary>
    /// Built on initialization of the class and kept in a property without a setter, so the
    /// sections are created for this one object and not for each caller. The order of the
    /// assignments has no effect, as no section reads another. The position of the property matters
    /// only if a section is changed to a stored value: static initializers run from top to bottom,
    /// so a section stored further down would still be null here. An exception in any section makes
    /// the whole class unusable, since .NET does not retry a failed type initialization.
    /// </summary>
    public static Texts Texts { get; } =
        new()
        {
            Board = Board,
            Balls = Balls,
            Shop = Shop,
            Levels = Levels,
            Tree = Tree,
            Challenges = Challenges,
            Achievements = Achievements,
            Stats = Stats,
            Offline = Offline,
            Settings = Settings,
            Tutorial = Tutorial,
            Vaultrising = Vaultrising,
        };

    /// <summary>
    /// Fills the three forms by position: the bare name, the name followed by 업그레이드 for upgrades,
    /// and the name followed by 장착됨 once it is equipped. Named("바위 공") gives 바위 공, 바위 공 업그레이드 and
    /// 바위 공 장착됨. Both suffixes follow a space and use no particle, so they fit a name whether it
    /// ends in a vowel or a consonant. The arguments are all strings, so exchanging two of them
    /// would compile and show the wrong form.
    /// </summary>
    static BallNames Named(string name) => new(name, $"{name} 업그레이드", $"{name} 장착됨");

    /// <summary>
    /// Picks the Korean name and passes it to Named, so an arm holds just the bare name and no
    /// suffix. All the names end in 공 or 볼, that is, in a consonant, and the descriptions and
    /// challenges have particles such as 은, 이 and 을 written to match. A rename to a word ending in
    /// a vowel would need 는, 가 and 를 in those sentences. There is no default arm, so asking for a
    /// kind that is not listed throws a SwitchExpressionException at that call, while the other
    /// names go on working.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind switch
            {
                BallKind.Regular => "일반 공",
                BallKind.Red => "탱탱볼",
                BallKind.Rock => "바위 공",
                BallKind.Bomb => "폭탄 공",
                BallKind.Aqua => "아쿠아 공",
                BallKind.Mud => "진흙 공",
                BallKind.Basket => "농구공",
                BallKind.Plum => "자두 공",
                BallKind.Sticky => "달걀 공",
                BallKind.Candy => "사탕 공",
                BallKind.Cookie => "쿠키 공",
                BallKind.Lime => "라임 공",
                BallKind.Golden => "황금 공",
                BallKind.Football => "축구공",
                BallKind.Sharpnel => "파편 공",
                BallKind.Zonic => "고리 공",
                BallKind.Apricot => "살구 공",
                BallKind.Floxie => "플록시 공",
                BallKind.Ghost => "유령 공",
                BallKind.Star => "별 공",
                BallKind.Rainbow => "무지개 공",
                BallKind.Glitchy => "글리치 공",
            }
        );

    /// <summary>
    /// BallsShotString shows how the counter settles the grammar: 5 gives 공 5개가, and since 개 ends
    /// in a vowel the particle 가 is right for any number. After a bare number it would have to
    /// switch, as 삼 (3) takes 이 and 이 (2) takes 가. Keep the counter when rewording. The buff lines
    /// need no particle, because the figure with its X comes last: GoldFromBucketsBUFF(2) ends in
    /// 골드 2X. Their size tags stay open to cover the whole line, and the longest text has the
    /// smallest size.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "보드 클리어!",
            GoldRushBanner = "골드 러시!",
            PrestigeRushBanner = "프레스티지 러시!",
            ChargedUpAmountString = percent => $"<color=green>{percent}%</color> 충전됨",
            BallsShotString = balls =>
                $"발사기가 완전히 충전되면 공 <color=green>{balls}개</color>가 빠르게 연속 발사됩니다",
            GoldFromPegsBUFF = times => $"<size=20>페그 골드 {times}X",
            GoldFromBucketsBUFF = times => $"<size=20>바구니 골드 {times}X",
            PrestigePointsBUFF = times => $"<size=17>프레스티지 페그의 프레스티지 포인트 {times}X",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>공이 바구니에 들어가면 {chance}% 확률로 프레스티지 포인트 1 획득.",
            GoldFromAllSourcesBUFF = times => $"<size=19>모든 골드 {times}X",
            PrestigePointAllSourcesBuff = times => $"<size=17>모든 프레스티지 포인트 {times}X",
        };

    /// <summary>
    /// Unlike Japanese, Korean puts a space between sentences, so a fragment that is followed by
    /// another sentence has to end in one; without it the joined text runs together.
    /// RingBallDesString(10, 50) reads as a 10% chance of another ring ball, which then gives 50%
    /// of the gold, so the order of the two arguments matters. The comparison with the regular ball
    /// is repeated for aqua, mud, plum, candy, lime and apricot, and each holds only while that
    /// ball has no bonus of its own. The 4 small balls in BombBallDesString are fixed text.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString = "*발사한 일반 공은 바구니에 들어가거나 구덩이에 빠지면 돌아옵니다.",
            BouncyBallDesString = "*탱탱볼은 서로 멀리 떨어진 여러 페그를 없애기에 좋습니다.",
            RockBallDesString = "*바위 공은 서로 가까이 모인 페그를 없애기에 좋습니다.",
            BombBallDesString = share =>
                "*폭탄 공은 페그에 닿으면 작은 공 4개로 터집니다. \n\n"
                + $"*작은 공은 각각 폭탄 공 골드의 {share}%를 줍니다. \n\n"
                + "*발사한 폭탄 공은 폭탄 공이나 작은 공 4개가 바구니에 들어가거나 구덩이에 빠지면 돌아옵니다.",
            AquaBallDesString = "*아쿠아 공은 일반 공과 똑같습니다!",
            MudBallDesString = "*진흙 공은 일반 공과 똑같습니다!",
            BasketBallDesString = percent =>
                $"*농구공이 페그에 맞을 때마다 공의 골드가 +{percent}% 늘어납니다. "
                + "바구니나 구덩이에 들어가면 초기화됩니다. "
                + "이 골드 보너스는 다른 모든 골드 증가를 계산한 뒤에 적용됩니다.",
            PlumBallDesString = "*자두 공은 일반 공과 똑같습니다!",
            StickyBallDesString = chance => $"*황금 페그를 맞히면 {chance}% 확률로 받는 골드가 두 배가 됩니다.",
            CandyBallDesString = "*사탕 공은 일반 공과 똑같습니다!",
            CookieBallDesString = chance =>
                $"*쿠키 공이 프레스티지 페그에 부딪히면 {chance}% 확률로 프레스티지 포인트를 2X 받습니다.",
            LimeBallDesString = "*라임 공은 일반 공과 똑같습니다!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*황금 공은 황금 페그에 부딪히면 골드를 더 받을 확률이 있습니다!\n\n"
                + $"*{chance2X}% 확률로 골드 두 배.\n\n*{chance3X}% 확률로 골드 세 배.\n\n"
                + $"*{chance5X}% 확률로 골드 5X.",
            FootBallDesString = times => $"*축구공은 바구니에 들어가면 보너스 골드를 {times}X 줍니다.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*파편 공은 페그에 맞을 때마다 {pegChance}% 확률로 작은 파편 공을 만들어 냅니다. "
                + $"페그가 아닌 것에 부딪혀도 {otherChance}% 확률로 작은 파편 공을 만들어 냅니다.\n\n"
                + $"*작은 파편 공은 파편 공 골드의 {share}%를 줍니다.",
            RingBallDesString = (chance, share) =>
                $"*고리 공은 페그가 아닌 것에 부딪힐 때마다 {chance}% 확률로 고리 공을 하나 더 만들어 냅니다. "
                + $"\n\n*새로 생긴 고리 공은 고리 공 골드의 {share}%를 줍니다.",
            ApricotBallDesString = "*살구 공은 일반 공과 똑같습니다!",
            FloxieBallDesString =
                "*플록시 공을 구매하면 보드에 프레스티지 보석이 나타나며, 플록시 공만 맞힐 수 있습니다."
                + "\n\n*프레스티지 보석은 프레스티지 포인트를 2X 줍니다.",
            GhostBallDesString = percent =>
                "*유령 공은 모든 것을 통과하며 바구니에만 들어갈 수 있습니다. \n\n"
                + $"*화면에 있는 유령 공 하나마다 모든 공의 골드가 +{percent}% 늘어납니다. "
                + "이 골드 보너스는 다른 모든 골드 증가를 계산한 뒤에 적용됩니다.",
            StarBallDesString = pegs =>
                $"*별 공이 페그를 {pegs}번 맞힐 때마다 별 공이 하나 더 나타납니다.\n\n"
                + "*새 별 공은 자동 드롭된 공과 똑같이 나타납니다.",
            RainbowBallDesString = percent =>
                $"*무지개 공은 페그를 맞힐 때마다 모든 공의 골드를 +{percent}% 늘립니다. "
                + "무지개 공이 여러 개면 효과가 중첩됩니다. "
                + "이 골드 보너스는 다른 모든 골드 증가를 계산한 뒤에 적용됩니다.\n\n"
                + "*무지개 공이 바구니나 구덩이에 들어가면 무지개 공 1개만큼의 보너스가 사라집니다.",
            GlitchyBallDesString = "*글리치 공은 다른 모든 공의 보너스를 가지고 있습니다.",
        };

    /// <summary>
    /// The particle 를 in the two upgrade bars follows the X, read 엑스, and so stays right for any
    /// multiplier: GoldenPegsUpgradeBar(4, 2) shows 4X를 and then a rise of 2X for each upgrade.
    /// Equipped ignores its argument and gives 장착됨, the same word that Named appends to a ball
    /// name, so the two should change together. Max and MaxString hold equal text but are separate
    /// members, and changing one leaves the other as it was. The space at the end of LevelString
    /// separates the word from a number joined on by the caller.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"바구니에 들어가는 공마다 골드 <color=yellow>{times}X</color>를 얻습니다. "
                + $"업그레이드할 때마다 <color=green>{step}X</color>씩 늘어납니다.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"황금 페그를 맞힐 때마다 골드 <color=yellow>{times}X</color>를 얻습니다. "
                + $"업그레이드할 때마다 <color=green>{step}X</color>씩 늘어납니다.",
            Equip = "장착",
            Equipped = _ => "장착됨",
            OneX = "1X",
            Max = "MAX",
            LevelString = "레벨 ",
            SecondAbbreviation = "초",
            MaxString = "MAX",
            MaxString2 = "(MAX)",
            LockedString = "<size=22>(잠김)",
            LowBounce = "낮음",
            MidBounce = "보통",
            HighBounce = "높음",
            NoBounce = "없음",
            AutoDropOff = "자동 드롭 <color=red>(끔)",
            AutoDropOn = "자동 드롭 <color=green>(켬)",
            BucketString = level => $"바구니 (LV{level})",
            GoldenPegString = level => $"황금 페그 (LV{level})",
        };

    /// <summary>
    /// The constructor calls match strings to levels by position alone, so the two lists of ten
    /// must keep the same order: the seventh entries are 레벨 7 - 지하 묘지 and two large buckets. The
    /// level number is typed into each name and does not follow from the position, so moving a line
    /// means editing its number too. In LevelPegsCountString the lower bound comes first: (40, 60)
    /// gives 40-60, and nothing here checks or reorders the two. The particle 에는 has one form after
    /// any sound, which is why it can follow the level number.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "레벨 1 - 숲",
                "레벨 2 - 도시",
                "레벨 3 - 어두운 숲",
                "레벨 4 - 얼어붙은 밤",
                "레벨 5 - 묘지",
                "레벨 6 - 보랏빛 숲",
                "레벨 7 - 지하 묘지",
                "레벨 8 - 푸른 숲",
                "레벨 9 - 황금 동굴",
                "레벨 10 - 우주"
            ),
            Buckets = new(
                "바구니:<color=green> 중간 크기 1개",
                "바구니:<color=green> 중간 크기 1개",
                "바구니:<color=green> 큰 것 1개",
                "바구니:<color=green> 큰 것 1개, 작은 것 1개",
                "바구니:<color=green> 큰 것 1개, 중간 1개",
                "바구니:<color=green> 큰 것 1개, 중간 1개, 작은 것 1개",
                "바구니:<color=green> 큰 것 2개",
                "바구니:<color=green> 큰 것 2개, 중간 1개",
                "바구니:<color=green> 큰 것 2개, 중간 2개",
                "바구니:<color=green> 큰 것 2개, 중간 2개, 작은 것 2개"
            ),
            LevelUnlockedString = level => $"레벨 <color=green>{level}</color> 잠금 해제!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"레벨 <color=green>{level}</color>에는 서로 다른 보드가 <color=green>{boards}개</color> 있습니다. "
                + $"보드마다 페그가 약 <color=green>{minPegs}-{maxPegs}개</color> 있습니다",
            LevelSelectedString = level => $"레벨 {level} 선택됨!",
            LevelBoardCountString = boards => $"보드 수: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"페그 수: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Where an amount has no counter, the particle is put on the noun before it, as in 프레스티지 포인트를
    /// followed by the number and 더 받습니다, so any number fits. Arguments do not always follow the
    /// sentence: PrestigeClearBonusAmount(2, 10) reads as every 10 pegs giving 2 more points, and
    /// PrestigeRush2(3, 15) as 15 seconds at 3X. PrestigeClearBonus2 takes the peg count alone,
    /// while its two bonuses of 1 are fixed text. The clear bonus lines and GoldFromShooting
    /// describe the same reference, the unlocked ball with the most gold, and should keep one
    /// phrase for it.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"골드 획득량 <color=yellow>+{percent}%</color> 증가",
            GoldenPegChanceString = chance => $"황금 페그 등장 확률 <color=green>+{chance}%</color>",
            ClearBonusString = "이제 보드를 클리어하면 골드 보너스를 받습니다.",
            ClearBonusAmountString = percent =>
                $"황금 페그를 맞힐 때마다, 잠금 해제한 공 중 골드가 가장 많은 공의 골드 "
                + $"<color=yellow>{percent}%</color>가 클리어 보너스에 더해집니다.",
            BucketGoldClear = "이제 공이 바구니에 들어갈 때도 클리어 보너스 골드를 받습니다.",
            BucketGoldClear2 = percent =>
                $"공이 바구니에 들어갈 때마다, 잠금 해제한 공 중 골드가 가장 많은 공의 골드 "
                + $"<color=yellow>+{percent}%</color>가 클리어 보너스에 더해집니다.",
            ClearTimerString = "이제 보드를 빨리 클리어할수록 클리어 보너스 골드가 늘어납니다.",
            ClearTimerAmount = (seconds, percent) =>
                $"<color=green>{seconds}초</color>보다 빨리 클리어하면 1초 단축할 때마다, 잠금 해제한 공 중 골드가 가장 "
                + $"많은 공의 골드 <color=yellow>+{percent}%</color>가 클리어 보너스에 더해집니다.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"황금 페그가 <color=green>{chance}%</color> 확률로 골드 <color=yellow>{times}X</color> 지급",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>바구니가 <color=green>{chance}%</color> 확률로 골드 <color=yellow>{times}X</color> 지급",
            GoldRushString = chance =>
                $"황금 페그를 맞히면 <color=yellow>{chance}%</color> 확률로 <color=yellow>골드 러시</color> 발동!",
            GoldRushString2 = (times, seconds) =>
                $"골드 러시는 <color=green>{seconds}초</color> 동안 받는 모든 골드를 "
                + $"<color=yellow>{times}X</color>로 늘립니다",
            PrestigePegChanceString = chance => $"프레스티지 페그 등장 확률 <color=green>+{chance}%</color>",
            PrestigePointsString = points =>
                $"이제 프레스티지 페그가 프레스티지 포인트를 <color=orange>+{points}</color> 더 줍니다",
            PrestigeClearBonus = "이제 보드를 클리어하면 프레스티지 포인트 보너스를 받습니다!",
            PrestigeClearBonus2 = pegs =>
                $"프레스티지 페그를 <color=orange>{pegs}개</color> 맞힐 때마다 프레스티지 포인트를 "
                + "<color=orange>1</color> 더 받습니다. "
                + "프레스티지 페그도 프레스티지 포인트를 <color=orange>+1</color> 더 줍니다.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"프레스티지 페그를 <color=orange>{pegs}개</color> 맞힐 때마다 프레스티지 포인트를 "
                + $"<color=orange>{points}</color> 더 받습니다.",
            PrestigePointBucket = "이제 공이 바구니에 들어가면 낮은 확률로 프레스티지 포인트를 받습니다.",
            PrestigePointBucketAmount = chance =>
                $"공이 바구니에 들어가면 <color=green>{chance}%</color> 확률로 프레스티지 포인트 1 획득.",
            Prestige2XorMore = (chance, times) =>
                $"프레스티지 페그가 <color=green>{chance}%</color> 확률로 프레스티지 포인트 "
                + $"<color=orange>{times}X</color> 지급",
            PrestigeRush = chance =>
                $"프레스티지 페그를 맞히면 <color=orange>{chance}%</color> 확률로 "
                + "<color=orange>프레스티지 러시</color> 발동!",
            PrestigeRush2 = (times, seconds) =>
                $"프레스티지 러시는 <color=green>{seconds}초</color> 동안 받는 모든 프레스티지 포인트를 "
                + $"<color=orange>{times}X</color>로 늘립니다",
            FirstRedPegString = chance =>
                $"빨간 페그가 나타나기 시작합니다. 빨간 페그의 등장 확률은 <color=green>{chance}%</color>입니다.",
            FirstRedPegString2 = "빨간 페그는 골드와 프레스티지 포인트를 모두 줍니다.",
            RedPegChance = chance => $"빨간 페그 등장 확률 <color=green>+{chance}%</color>",
            RedPegGoldDouble = "빨간 페그에서 받는 골드 두 배",
            RedPegPrestigeDouble = "빨간 페그에서 받는 프레스티지 포인트 두 배",
            RainbowPeg1 = chance =>
                "무지개 페그가 나타나기 시작합니다! "
                + $"무지개 페그의 등장 확률은 <color=green>{chance}%</color>입니다.",
            RainbowPeg2 = (seconds, chance) =>
                $"무지개 페그는 <color=green>{seconds}초</color> 동안 지속되는 버프 "
                + "<color=green>4개 중 1개</color>를 줍니다. \n"
                + "<color=green>버프 1:</color> 황금 페그 골드 2X. \n"
                + "<color=green>버프 2:</color> 바구니 골드 2X. \n"
                + "<color=green>버프 3:</color> 프레스티지 포인트 2X. \n"
                + $"<color=green>버프 4:</color> 공이 바구니에 들어가면 {chance}% 확률로 프레스티지 포인트 획득.",
            RainbowPegChance = chance => $"무지개 페그 등장 확률 <color=green>+{chance}%</color>",
            RainbowPegIncreaseBuffs = "이제 버프가 골드와 프레스티지 포인트를 <color=green>3X</color> 줍니다.",
            RainbowPegReceiveAllBuffs = "이제 무지개 페그를 맞히면 버프 <color=green>4개</color>를 모두 받습니다.",
            BombPeg1 = chance =>
                "폭탄 페그가 나타나기 시작합니다! " + $"폭탄 페그의 등장 확률은 <color=green>{chance}%</color>입니다.",
            BombPeg2 = "폭탄 페그에 맞은 공은 터지면서 공 <color=green>2개</color>가 더 나옵니다.",
            BombPegChance = chance => $"폭탄 페그 등장 확률 <color=green>+{chance}%</color>",
            BombPeg3Balls = "이제 폭탄 페그가 공 <color=green>3개</color>로 터집니다!",
            BombPeg3to5Balls = "이제 폭탄 페그가 공 <color=green>3-5개</color>로 터집니다!",
            PurplePeg1 = chance =>
                "보라 페그가 나타나기 시작합니다! " + $"보라 페그의 등장 확률은 <color=green>{chance}%</color>입니다.",
            PurplePeg2 = times =>
                "보라 페그에 맞은 공은 강화됩니다. "
                + $"강화된 공은 골드와 프레스티지 포인트를 <color=green>{times}X</color> 받습니다.",
            PurplePegChance = chance => $"보라 페그 등장 확률 <color=green>+{chance}%</color>",
            PurplePegIncrease = times =>
                $"이제 강화된 공이 골드와 프레스티지 포인트를 <color=green>{times}X</color> 줍니다",
            PurplePegPrestigePoint =
                "바구니에 들어간 강화된 공은 항상 프레스티지 포인트를 <color=orange>1</color> 줍니다.",
            PurplePegNextBall = "<size=11>보라 페그를 맞히면 다음에 드롭하거나 발사하는 공이 처음부터 강화됩니다.",
            BallsShotGoldIncreaseString = percent => $"발사한 공의 골드 <color=yellow>+{percent}%</color> 증가",
            StartWithGold = gold => $"볼트라이징 후 <color=yellow>{gold}</color> 골드를 가지고 시작합니다.",
            MorePrestigePointFromShooting = points =>
                "발사한 공으로 맞힌 프레스티지 페그가 프레스티지 포인트를 "
                + $"<color=orange>{points}</color> 더 줍니다",
            GoldFromShooting = percent =>
                "공을 발사할 때마다 잠금 해제한 공 중 골드가 가장 많은 공의 골드 "
                + $"<color=yellow>{percent}%</color>를 받습니다.",
            PrestigePointFromShooting = chance =>
                $"발사한 공이 <color=green>{chance}%</color> 확률로 프레스티지 포인트 "
                + "<color=orange>1</color> 지급.",
            MoreShots = balls => $"이제 공을 한 번에 <color=green>{balls}개</color> 발사합니다!",
        };

    /// <summary>
    /// The word 이제 in a reward tells the player that the figure replaces the earlier one:
    /// EggCHRewardstring(25) means the egg ball now has a 25% chance, not 25% more. Rewards that
    /// raise a general value have a plus sign and no 이제, such as GoldPegRewardString(5) for +5%.
    /// The particles 의 and 까지 keep one form after any sound, so BoardClearCHstring and
    /// UpgradeBallToCH can attach them to the level number. The line breaks in the goals split long
    /// lines at a chosen word. GoldScaling repeats the 30 levels named in TutString6.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "받은 도전 과제 보상:",
            InProgress = "진행 중",
            Claim = "받기!",
            Claimed = "받음",
            Challenge = number => $"도전 과제 #{number}",
            BoardClearCHstring = level => $"레벨 {level}의 모든 보드 클리어",
            ReachAutoOneBall = balls => $"공 {balls}종의 자동 드롭 최대 달성",
            ReachAutoCHstring = balls => $"공 {balls}종의 자동 드롭 최대 달성",
            UpgradeBallToCH = level => $"공 하나를 레벨 {level}까지 업그레이드",
            HitGoldenPegsCH = pegs => $"황금 페그 총 {pegs}개 맞히기",
            HitBucketsCH = balls => $"공 {balls}개를 바구니에 넣기",
            BounceCHstring = pegs => $"탱탱볼 하나로 페그 {pegs}개에 튕기기",
            ExplodeTinyCHstring = balls => $"폭탄 공을 작은 공 {balls}개로 터뜨리기",
            BasketballCHstring = pegs => $"농구공으로 페그 {pegs}개 맞히기",
            EggCHstring = times => $"달걀 공으로 골드 두 배를\n{times}번 받기",
            CookieCHstring = points => $"쿠키 공으로 추가 프레스티지 포인트\n{points} 받기",
            GoldenBallCHstring = times => $"황금 공으로 추가 골드를 \n{times}번 받기",
            FootballCHstring = balls => $"축구공 {balls}개를 바구니에 넣기",
            TinyRingCHstring = balls => $"작은 고리 공 {balls}개 만들기",
            PrestigeGemCHstring = gems => $"프레스티지 보석 {gems}개 맞히기",
            GhostballCHstring = balls => $"화면에 유령 공 {balls}개를 \n동시에 띄우기",
            StarBallCHstring = balls => $"별 공 {balls}개 만들기",
            RainbowBallCHstring = percent => $"무지개 공으로 골드 총 \n+{percent}% 받기",
            GlitchyBallCHstring = balls => $"작은 글리치 공 {balls}개 만들기",
            SharpnelBallCSstring = balls => $"작은 파편 공 {balls}개 만들기",
            GoldRewardString = percent => $"보상: 골드 획득량 <color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"보상: 발사한 공의 골드 <color=yellow>+{percent}%",
            GoldPegRewardString = chance => $"보상: 황금 페그 등장 확률 <color=yellow>+{chance}%",
            PrestigePegReward = chance => $"보상: 프레스티지 페그 등장 확률 <color=orange>+{chance}%</color>",
            GoldScaling = "보상: <color=green>30</color>레벨마다 골드 성장량 증가",
            GoldenPegStepReward = step => $"보상: 이제 황금 페그가 <color=green>{step}X</color>씩 업그레이드됨",
            BucketStepReward = step => $"보상: 이제 바구니가 <color=green>{step}X</color>씩 업그레이드됨",
            ExplodeTinyCHRewardstring = share =>
                $"보상: 이제 작은 폭탄 공이 폭탄 공 골드의 <color=yellow>{share}%</color>를 줍니다",
            BasketballCHRewardstring = percent =>
                $"보상: 이제 농구공이 튕길 때마다 골드 <color=yellow>+{percent}%</color> 증가",
            EggCHRewardstring = chance => $"보상: 이제 달걀 공이 <color=yellow>{chance}%</color> 확률로 골드 두 배",
            CookieCHRewardstring = chance =>
                $"보상: 이제 쿠키 공이 <color=green>{chance}%</color> 확률로 프레스티지 포인트 "
                + "<color=orange>2X</color>",
            GoldenBallCHRewardstring = "보상: 황금 공의 골드 <color=yellow>2X, 3X, 5X</color> 확률 증가",
            FootballCHRewardstring = times =>
                $"보상: 이제 축구공이 바구니에 들어가면 골드 <color=yellow>{times}X</color>",
            TinyRingCHRewardstring = share =>
                $"보상: 이제 작은 고리 공이 고리 공 골드의 <color=yellow>{share}%</color>를 줍니다",
            PrestigeGemCHRewardstring = "보상: 프레스티지 보석이 더 많이 나타남",
            GhostballCHRewardstring = percent =>
                $"보상: 이제 유령 공이 골드를 <color=yellow>+{percent}%</color> 늘립니다",
            StarBallCHRewardstring = pegs => $"보상: 이제 페그를 <color=green>{pegs}번</color>만 맞혀도 별 공이 나타남",
            RainbowBallCHRewardstring = percent =>
                $"보상: 이제 무지개 공이 페그를 맞힐 때마다 골드 <color=yellow>+{percent}%</color> 증가",
            GlitchyBallCHRewardstring = "보상: 모든 공의 보너스 강화",
            SharpnelBallCSRewardstring = share =>
                $"보상: 이제 작은 파편 공이 파편 공 골드의 <color=green>{share}%</color>를 줍니다",
        };

    /// <summary>
    /// Goals end in a noun or in the noun form 맞히기 and 받기, with no sentence ending, so a new entry
    /// should follow that pattern. ClearBoardString and ClearBoards are two members for one goal:
    /// the first has no number, and ClearBoards(10) gives 보드 10번 클리어. Hits are counted in 개, as
    /// pegs, where the Japanese wording counts them in 회-like times with 回. PurchaseBalls uses 종
    /// because it counts different balls, and ShootBalls uses 개 because the same ball can be shot
    /// again and again. Amounts of gold and points stand without a counter.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "달성한 업적:",
            Chall1String = "도전 과제 하나 완료",
            CompleteChallenges = challenges => $"도전 과제 {challenges}개 완료",
            HaveGold = gold => $"골드 총 {gold} 보유",
            HitPegs = pegs => $"페그 총 {pegs}개 맞히기",
            HitRedPegs = pegs => $"빨간 페그 {pegs}개 맞히기",
            HitRainbowPegs = pegs => $"무지개 페그 {pegs}개 맞히기",
            HitBombPegs = pegs => $"폭탄 페그 {pegs}개 맞히기",
            HitPurplePegs = pegs => $"보라 페그 {pegs}개 맞히기",
            Purchase1Ballstring = "새 공 구매",
            PurchaseBalls = balls => $"새 공 {balls}종 구매",
            UnlockLevel = level => $"레벨 {level} 잠금 해제",
            HavePrestigePoints = points => $"프레스티지 포인트 총 {points} 보유",
            ShootBalls = balls => $"공 {balls}개 발사",
            DropBalls = balls => $"공 {balls}개 드롭",
            PurchaseUpgrades = upgrades => $"프레스티지 업그레이드 {upgrades}개 구매",
            ShootAtOnce = balls => $"한 번에 공 {balls}개 발사",
            ClearBoardString = "보드 클리어",
            ClearBoards = times => $"보드 {times}번 클리어",
            FullyChargeACHstring = "발사기 완전 충전",
            FullyCharge = times => $"발사기 {times}번 완전 충전",
            GoldRushACH = "골드 러시 발동",
            GoldRushACH2 = times => $"골드 러시 {times}번 발동",
            PrestigeRushACH = "프레스티지 러시 발동",
            PrestigeRushACH2 = times => $"프레스티지 러시 {times}번 발동",
            AllBufsString = "모든 버프를 동시에 받기",
        };

    /// <summary>
    /// The rows hold no values, so a figure is matched to its label only by the member the caller
    /// picks. Some names mislead there: TotalPitGold and TotalBallsPit are worded with 바구니, the
    /// bucket, and TotalGoldRush is a number of times the rush was set off, not an amount of gold.
    /// Hits and spawn chances are separate rows for each peg colour, so a new kind of peg needs two
    /// labels. PrestigePegPoints is worded as points for one peg, not as a total. Two labels keep a
    /// space after the colon, which shows if the value is joined directly.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "골드",
            PrestigeTitle = "프레스티지 포인트",
            PegsTitle = "맞힌 페그",
            ChancesTitle = "페그 등장 확률",
            PlayTitle = "공과 보드",
            TreeTitle = "프레스티지 트리",
            TotalGold = "획득한 골드 합계:",
            TotalPegGold = "페그 골드 합계:",
            TotalPitGold = "바구니 골드 합계:",
            TotalPegsHit = "맞힌 페그 합계:",
            GreenPegsHit = "맞힌 초록 페그:",
            GoldenPegsHit = "맞힌 황금 페그:",
            PrestigePegsHit = "맞힌 프레스티지 페그:",
            TotalGoldSpent = "사용한 골드 합계:",
            TotalBallsShot = "발사한 공 합계:",
            TotalBallsDropped = "드롭한 공 합계:",
            TotalBoardsCleared = "클리어한 보드 합계:",
            TotalBallsPit = "바구니에 들어간 공 합계:",
            TimesFullyCharge = "완전 충전 횟수 합계:",
            GreenPegChance = "초록 페그 등장 확률:",
            GoldenPegChance = "황금 페그 등장 확률:",
            PrestigePegChance = "프레스티지 페그 등장 확률:",
            PrestigeUpgradesPurchased = "구매한 업그레이드:",
            LevelsUnlocked = "잠금 해제한 레벨:",
            TotalPegsUnlocked = "잠금 해제한 페그 종류:",
            TotalGoldIncrease = "골드 증가 합계:",
            BallsShotGoldIncrease = "발사한 공의 골드 증가:",
            PrestigePegPoints = "프레스티지 페그당 포인트:",
            RedPegSpawnChanceString = "빨간 페그 등장 확률:",
            RedPegsHitString = "맞힌 빨간 페그:",
            RainbowPegSpawnChance = "무지개 페그 등장 확률:",
            RainbowPegsHit = "맞힌 무지개 페그:",
            BombPegsSpawnChance = "폭탄 페그 등장 확률:",
            BombPegsHit = "맞힌 폭탄 페그:",
            PurplePegsSpawnChance = "보라 페그 등장 확률:",
            PurplePegsHit = "맞힌 보라 페그:",
            TotalPrestigePointsGained = "획득한 프레스티지 포인트 합계:",
            TotalRestigePointsSpent = "사용한 프레스티지 포인트 합계:",
            TotalGoldRush = "골드 러시 발동 횟수 합계:",
            TotalPRestigeRush = "프레스티지 러시 발동 횟수 합계:",
            TotalGoldFromClear = "클리어 보너스 골드 합계: ",
            TotalPrestigePointFromClear = "클리어 보너스 프레스티지 포인트:",
            TotalPrestigePointFromBucket = "바구니 프레스티지 포인트 합계:",
            TotalGoldFromShooting = "발사로 얻은 골드 합계: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "다시 오신 것을 환영합니다!",
            Ok = "확인",
            TimePassed = (days, hours, minutes, seconds) =>
                $"경과 시간:<color=green> {days}일 {hours}시간 {minutes}분 {seconds}초",
            Gains = (gold, points) =>
                $"많은 보라 페그에 명중하여 총 <color=yellow>{gold}</color> 골드와 "
                + $"<color=orange>{points}</color> 프레스티지 포인트를 얻었습니다!",
        };

    /// <summary>
    /// The slider labels contain both the name of the setting and its state, so renaming 골드 팝업 텍스트
    /// means changing seven strings. Their colour tag stays open and colours the state up to the
    /// end, red for none and green for the rest. GameNotSaved opens with a red tag in the same way,
    /// which sets a failed save apart from the uncoloured GameSaved. ResetQuestion has to name
    /// everything that a reset removes, including the tree, statistics, challenges and achievements
    /// that Vaultrising leaves in place, because it is the text the player agrees to.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "해상도",
            FullScreen = "전체 화면",
            Language = "언어",
            Volume = "음량",
            SoundEffects = "효과음",
            Music = "음악",
            PegSounds = "페그 타격음",
            BucketSounds = "바구니 타격음",
            SaveGame = "게임 저장",
            ResetGame = "게임 초기화",
            QuitGame = "게임 종료",
            GameSaved = "게임이 저장되었습니다!",
            GameNotSaved = "<color=red>게임을 저장하지 못했습니다",
            ResetQuestion =
                "처음부터 다시 시작할까요? 골드, 공, 프레스티지 트리, 레벨, 통계, 도전 과제, 업적이 모두 사라집니다.",
            ResetYes = "모두 초기화",
            ResetNo = "계속 플레이",
            VideoLink = "동영상",
            SocialLink = "소식",
            ChatLink = "채팅",
            StoreLink = "상점 페이지",
            Title = "설정",
            GeneralTab = "일반",
            AchievementsTab = "업적",
            StatsTab = "통계",
            ChallengesTab = "도전 과제",
            SliderNONE = "골드 팝업 텍스트 = <color=red>없음",
            SliderLatest = "골드 팝업 텍스트 = <color=green>최근 공",
            Slider2Latest = "골드 팝업 텍스트 = <color=green>최근 공 2개",
            Slider3Latest = "골드 팝업 텍스트 = <color=green>최근 공 3개",
            Slider4Latest = "골드 팝업 텍스트 = <color=green>최근 공 4개",
            SliderHalf = "골드 팝업 텍스트 = <color=green>공의 50%",
            SliderAll = "골드 팝업 텍스트 = <color=green>모든 공",
        };

    /// <summary>
    /// Each fragment but the last ends in a space, since the + joins sentences that Korean
    /// separates; TutString3 even breaks in the middle of a sentence, so its space after 눌러 is
    /// needed as well. The quotation marks around 프레스티지 페그 are escaped because they are the same
    /// character that ends a C# string. Keys and figures are typed in, namely 1-9, TAB and 30, so
    /// they do not follow a change in the game by themselves. TutString5 ties each colour to its
    /// effect: green bounces the ball, gold gives gold and orange gives prestige points.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "보드 아무 곳이나 조준해서 페그를 향해 공을 발사하세요!",
            TutString2 =
                "처음으로 보드를 클리어했습니다. 새 보드가 나타납니다! "
                + "보드를 클리어할 때마다 발사기가 충전됩니다. "
                + "발사기 위에 마우스를 올리면 진행도를 볼 수 있습니다.",
            TutString3 =
                "새 공을 구매했습니다! "
                + "공 업그레이드 창에서 각 공을 장착하거나, 숫자 키 <color=green>1-9</color>를 눌러 "
                + "바로 장착할 수 있습니다.",
            TutString4 = "공이 구덩이나 바구니에 들어가면 다시 돌아옵니다.",
            TutString5 =
                "페그를 맞히세요! 초록 페그는 공을 튕겨 냅니다. 황금 페그는 골드를 줍니다. "
                + "주황색 \"프레스티지 페그\"는 프레스티지 포인트를 줍니다!",
            TutString6 =
                "<size=22>공을 클릭하면 공 업그레이드 창이 열립니다! "
                + "공 레벨을 올릴 때 30레벨마다 공의 골드 증가량이 늘어납니다. "
                + "TAB을 누르고 있으면 업그레이드를 MAX까지 구매합니다!",
        };

    /// <summary>
    /// PageTitle and Vaultrise hold the same word but are separate members, one a title and one the
    /// name of the action, so that either can be shortened alone. The summary lines PageResets and
    /// PageKeeps must agree with the longer Resets and Keeps: what stands under one heading must
    /// not turn up under the other. Extra balls, charge, rushes and buffs are named only in the
    /// long version. The \n sits at the end of each line except the last, so an added last line
    /// also needs a \n on the line before it.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "볼트라이징",
            PageHint =
                "이번 판을 포기하고 <color=orange>프레스티지 포인트</color>를 트리에 쓴 뒤, "
                + "원하는 레벨에서 더 강해져서 다시 시작하세요.",
            ViewTree = "트리 보기",
            Vaultrise = "볼트라이징",
            PageResets = "<color=red>초기화:</color> 골드, 공과 업그레이드, 보드",
            PageKeeps = "<color=green>유지:</color> 프레스티지 포인트, 트리, 통계, 도전 과제, 업적",
            TreeTitle = "프레스티지 트리",
            OnlyViewing = "보기 전용: 업그레이드는 볼트라이징 중에 구매합니다",
            BuyingHint = "업그레이드를 클릭하면 구매합니다",
            Back = "뒤로",
            ChooseLevel = "레벨 선택",
            RootName = "볼트",
            LevelBranch = "새 레벨",
            GoldBranch = "골드",
            PrestigeBranch = "프레스티지",
            NewPegsBranch = "새 페그",
            ActiveBranch = "액티브 플레이",
            MoreShotsBranch = "발사 수 증가",
            Bought = "<color=green>구매함",
            Buy = "구매",
            ConfirmTitle = "지금 볼트라이징할까요?",
            ResetsTitle = "초기화",
            Resets =
                "골드\n"
                + "모든 공과 업그레이드, 자동 드롭, 추가 공\n"
                + "바구니와 황금 페그 업그레이드\n"
                + "보드, 충전량, 러시와 버프",
            KeepsTitle = "유지",
            Keeps =
                "<color=orange>프레스티지 포인트</color>\n"
                + "프레스티지 트리와 그 모든 효과\n"
                + "통계, 도전 과제, 업적",
            NotYet = "나중에",
            LevelChoiceTitle = "레벨을 선택하세요",
            StartLevel = "시작",
            BackToTree = "트리로 돌아가기",
        };
}
