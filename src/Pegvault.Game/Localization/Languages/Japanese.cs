/*
 * Supplies the Japanese wording as one Texts object, which other code reads from the static Texts
 * property. That property is filled once, when the class is initialized, by reading each private
 * section property; a section builds a new object whenever it is read. Fixed wording is held as
 * plain strings, and wording with values in it as lambdas that put their arguments into the
 * sentence at each call. Ball names take their own path: the Balls section holds Names as a
 * delegate, which picks a name by BallKind and hands it to Named for the three forms.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The Japanese wording.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg ペグ (ゴールドペグ, プレステージペグ, レッドペグ, レインボーペグ, ボムペグ,
/// パープルペグ, グリーンペグ), bucket バケツ, pit 穴, board ボード, shooter シューター, ball ボール, tiny ball ミニボール,
/// gold ゴールド, prestige プレステージ, prestige point プレステージポイント, Vaultrising ヴォルトライジング (ライジング on a
/// narrow button), buff バフ, gold rush ゴールドラッシュ, prestige rush プレステージラッシュ, auto drop オートドロップ,
/// clear bonus クリアボーナス, enhanced 強化, prestige gem プレステージジェム, level レベル, challenge チャレンジ,
/// achievement 実績. Counters: balls and pegs 個, times 回, seconds 秒. Ball names are in <see cref="Names"/>.
/// </remarks>
static class Japanese
{
    /// <summary>
    /// The initializer runs once and its result is kept, so each reader gets the same object. Names
    /// on the left are members of Texts, those on the right are the section properties of this
    /// class. Static initializers run in the order they are written, and this one can stand first
    /// because the sections compute their value when read. Giving Board, say, its own initializer
    /// further down would leave it null at this point, and that null would be stored for good. If a
    /// section throws while being built, use of the class fails with a TypeInitializationException.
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

    // The upgrade panel is titled with the kind alone: the word for upgrades leaves the longer names too small, and 強化
    // is the word for what a purple peg does to a ball.
    static BallNames Named(string name) => new(name, name, $"{name}を装備中");

    /// <summary>
    /// Looks up the name for a kind and lets Named spread it over the three forms: BallKind.Rock
    /// gives ロックボール, ロックボール again and ロックボールを装備中. The wording can differ from the enum member, as
    /// with Red (バウンドボール), Sticky (エッグボール) and Zonic (リングボール), and the same words recur in the ball
    /// descriptions and challenges, so a rename has to be made there too. The switch has no default
    /// arm: a kind without an arm throws a SwitchExpressionException when its name is asked for,
    /// not when Texts is built. A new kind therefore needs an arm here.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind switch
            {
                BallKind.Regular => "ノーマルボール",
                BallKind.Red => "バウンドボール",
                BallKind.Rock => "ロックボール",
                BallKind.Bomb => "ボムボール",
                BallKind.Aqua => "アクアボール",
                BallKind.Mud => "マッドボール",
                BallKind.Basket => "バスケットボール",
                BallKind.Plum => "プラムボール",
                BallKind.Sticky => "エッグボール",
                BallKind.Candy => "キャンディボール",
                BallKind.Cookie => "クッキーボール",
                BallKind.Lime => "ライムボール",
                BallKind.Golden => "ゴールデンボール",
                BallKind.Football => "サッカーボール",
                BallKind.Sharpnel => "シュラプネルボール",
                BallKind.Zonic => "リングボール",
                BallKind.Apricot => "アプリコットボール",
                BallKind.Floxie => "フロキシーボール",
                BallKind.Ghost => "ゴーストボール",
                BallKind.Star => "スターボール",
                BallKind.Rainbow => "レインボーボール",
                BallKind.Glitchy => "グリッチボール",
            }
        );

    /// <summary>
    /// The percent sign and the X belong to the wording, so callers pass the bare figure:
    /// ChargedUpAmountString(70) shows a green 70%, and GoldFromPegsBUFF(2) reads ペグのゴールド2X. Each
    /// buff line opens with a size tag that is not closed, so the size covers the whole line. The
    /// longest line, ChancePrestigePointBucketBUFF, has the smallest size, 15, against 20 for the
    /// short peg and bucket lines; after rewording a line, check that its size still suits its
    /// length. In that same line the chance varies, while the 1 point gained is fixed text.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "ボードクリア！",
            GoldRushBanner = "ゴールドラッシュ！",
            PrestigeRushBanner = "プレステージラッシュ！",
            ChargedUpAmountString = percent => $"チャージ <color=green>{percent}%</color>",
            BallsShotString = balls =>
                $"シューターがフルチャージになると、<color=green>{balls}個</color>のボールを連続で発射します",
            GoldFromPegsBUFF = times => $"<size=20>ペグのゴールド{times}X",
            GoldFromBucketsBUFF = times => $"<size=20>バケツのゴールド{times}X",
            PrestigePointsBUFF = times => $"<size=17>プレステージペグのプレステージポイント{times}X",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>ボールがバケツに入ると{chance}%の確率でプレステージポイント1獲得。",
            GoldFromAllSourcesBUFF = times => $"<size=19>すべてのゴールド{times}X",
            PrestigePointAllSourcesBuff = times => $"<size=17>すべてのプレステージポイント{times}X",
        };

    /// <summary>
    /// Names on the left is the member of BallTexts; on the right it is the method above, stored as
    /// a delegate and run when a caller asks for a name. Figures are matched by position:
    /// SharpnelBallDesString(5, 2, 30) reads as 5% on a peg, 2% on anything else and 30% of the
    /// gold, and swapped arguments of one type would still compile. The 4 mini balls of the bomb
    /// text and the double, triple and 5X of the golden text are fixed wording, to be edited by
    /// hand if those rules change. A \n\n separates the starred paragraphs.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString = "*発射したノーマルボールは、バケツに入るか穴に落ちると戻ってきます。",
            BouncyBallDesString = "*バウンドボールは、離れた場所にある複数のペグを消すのに向いています。",
            RockBallDesString = "*ロックボールは、密集したペグを消すのに向いています。",
            BombBallDesString = share =>
                "*ボムボールはペグに触れると4個のミニボールに分裂します。\n\n"
                + $"*各ミニボールは、ボムボールのゴールドの{share}%を獲得します。\n\n"
                + "*発射したボムボールは、ボムボールか4個のミニボールがバケツに入るか穴に落ちると戻ってきます。",
            AquaBallDesString = "*アクアボールはノーマルボールと同じ性能です！",
            MudBallDesString = "*マッドボールはノーマルボールと同じ性能です！",
            BasketBallDesString = percent =>
                $"*バスケットボールがペグに当たるたびに、ボールのゴールドが+{percent}%増えます。"
                + "バケツか穴に入るとリセットされます。"
                + "このボーナスは、ほかのすべてのゴールド増加を計算したあとに適用されます。",
            PlumBallDesString = "*プラムボールはノーマルボールと同じ性能です！",
            StickyBallDesString = chance => $"*ゴールドペグに当たると、{chance}%の確率で獲得ゴールドが倍になります。",
            CandyBallDesString = "*キャンディボールはノーマルボールと同じ性能です！",
            CookieBallDesString = chance =>
                $"*クッキーボールがプレステージペグに当たると、{chance}%の確率でプレステージポイントが2Xになります。",
            LimeBallDesString = "*ライムボールはノーマルボールと同じ性能です！",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*ゴールデンボールは、ゴールドペグに当たると追加のゴールドを獲得できることがあります！\n\n"
                + $"*{chance2X}%の確率でダブルゴールド。\n\n*{chance3X}%の確率でトリプルゴールド。\n\n"
                + $"*{chance5X}%の確率で5Xゴールド。",
            FootBallDesString = times =>
                $"*<size=11>サッカーボールはバケツに入ると{times}Xのボーナスゴールドを獲得します。",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*シュラプネルボールはペグに当たるたびに{pegChance}%の確率でミニシュラプネルボールを生み出します。"
                + $"ペグ以外に当たったときも{otherChance}%の確率で生み出します。\n\n"
                + $"*ミニシュラプネルボールは、シュラプネルボールのゴールドの{share}%を獲得します。",
            RingBallDesString = (chance, share) =>
                $"*リングボールはペグ以外に当たると、{chance}%の確率で別のリングボールを生み出します。\n\n"
                + $"*生み出されたリングボールは、リングボールのゴールドの{share}%を獲得します。",
            ApricotBallDesString = "*アプリコットボールはノーマルボールと同じ性能です！",
            FloxieBallDesString =
                "*フロキシーボールを購入すると、ボードにプレステージジェムが出現します。"
                + "ジェムに当てられるのはフロキシーボールだけです。\n\n"
                + "*プレステージジェムはプレステージポイントを2X獲得できます。",
            GhostBallDesString = percent =>
                "*ゴーストボールはすべてをすり抜け、バケツにしか入りません。\n\n"
                + $"*画面上のゴーストボールの数だけ、すべてのボールのゴールドが+{percent}%ずつ増えます。"
                + "このボーナスは、ほかのすべてのゴールド増加を計算したあとに適用されます。",
            StarBallDesString = pegs =>
                $"*スターボールがペグに{pegs}回当たるたびに、新しいスターボールが出現します。\n\n"
                + "*新しいスターボールは、オートドロップのボールと同じように出現します。",
            RainbowBallDesString = percent =>
                $"*レインボーボールはペグに当たるたびに、すべてのボールのゴールドを+{percent}%増やします。"
                + "複数のレインボーボールの効果は重なります。"
                + "このボーナスは、ほかのすべてのゴールド増加を計算したあとに適用されます。\n\n"
                + "*レインボーボールがバケツか穴に入ると、そのボール1個分のボーナスは消えます。",
            GlitchyBallDesString = "*グリッチボールは、ほかのすべてのボールのボーナスを持っています。",
        };

    /// <summary>
    /// Both upgrade bars take the multiplier first and the step second: BucketUpgradeBar(3, 1)
    /// shows 3X in yellow and 1X in green. Equipped has to accept an argument to fit its delegate
    /// type but discards it, because 装備中 reads the same whatever is passed. LevelString ends in a
    /// space and SecondAbbreviation is a bare unit, so the number itself has to come from the
    /// caller. LockedString, AutoDropOff and AutoDropOn end with their tag still open, so text
    /// appended after them would take on the same size or colour. BucketString(4) gives バケツ (LV4).
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"バケツに入ったボールはすべてゴールド<color=yellow>{times}X</color>を獲得します。"
                + $"アップグレードごとに<color=green>{step}X</color>アップ。",
            GoldenPegsUpgradeBar = (times, step) =>
                $"ゴールドペグに当てるたびにゴールド<color=yellow>{times}X</color>を獲得します。"
                + $"アップグレードごとに<color=green>{step}X</color>アップ。",
            Equip = "装備する",
            Equipped = _ => "装備中",
            OneX = "1X",
            Max = "MAX",
            LevelString = "レベル ",
            SecondAbbreviation = "秒",
            MaxString = "MAX",
            MaxString2 = "(MAX)",
            LockedString = "<size=22>(ロック中)",
            LowBounce = "低",
            MidBounce = "中",
            HighBounce = "高",
            NoBounce = "なし",
            AutoDropOff = "オートドロップ <color=red>(OFF)",
            AutoDropOn = "オートドロップ <color=green>(ON)",
            BucketString = level => $"バケツ (LV{level})",
            GoldenPegString = level => $"ゴールドペグ (LV{level})",
        };

    /// <summary>
    /// Names and Buckets each take ten strings by position, and entries at the same position belong
    /// together: the fourth pair is レベル4 - 凍てつく夜 with one large and one small bucket. Swapping two
    /// lines still compiles and puts the wording on the wrong level. LevelBoardsAndPegsString(2, 5,
    /// 40, 60) says that level 2 has 5 kinds of board with about 40-60 pegs on each. The bucket
    /// lines leave the green tag open to colour everything after the colon, whereas
    /// LevelPegsCountString closes it before the hyphen and opens another, so that the hyphen stays
    /// uncoloured.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "レベル1 - 森",
                "レベル2 - 街",
                "レベル3 - 暗い森",
                "レベル4 - 凍てつく夜",
                "レベル5 - 墓地",
                "レベル6 - 紫の森",
                "レベル7 - 地下墓所",
                "レベル8 - 青い森",
                "レベル9 - 黄金の洞窟",
                "レベル10 - 宇宙"
            ),
            Buckets = new(
                "バケツ:<color=green> 中サイズ1個",
                "バケツ:<color=green> 中サイズ1個",
                "バケツ:<color=green> 大サイズ1個",
                "バケツ:<color=green> 大1個・小1個",
                "バケツ:<color=green> 大1個・中1個",
                "バケツ:<color=green> 大1個・中1個・小1個",
                "バケツ:<color=green> 大サイズ2個",
                "バケツ:<color=green> 大2個・中1個",
                "バケツ:<color=green> 大2個・中2個",
                "バケツ:<color=green> 大2個・中2個・小2個"
            ),
            LevelUnlockedString = level => $"レベル<color=green>{level}</color>を解放！",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"レベル<color=green>{level}</color>には<color=green>{boards}</color>種類のボードがあります。"
                + $"各ボードのペグは約<color=green>{minPegs}-{maxPegs}</color>個です",
            LevelSelectedString = level => $"レベル{level}を選択しました！",
            LevelBoardCountString = boards => $"ボード数: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"ペグ数: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Argument order is set by each member and not by the sentence: GoldRushString2(2, 10) words
    /// the 10 seconds first and the 2X last, and PrestigeClearBonusAmount(3, 5) grants 3 points for
    /// every 5 hits. ClearTimerAmount(30, 2) promises 2% for each second saved, so a clear in 27
    /// seconds adds 3 times 2%, or 6%. Other figures are fixed text and must be edited with the
    /// rules: the 2X of the first three rainbow buffs, the 3X of RainbowPegIncreaseBuffs, and the
    /// 2, 3 and 3-5 balls of the bomb pegs. In RainbowPeg2 the chance serves buff 4 alone.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"ゴールド獲得量<color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance => $"ゴールドペグの出現率<color=green>+{chance}%</color>",
            ClearBonusString = "ボードをクリアするとゴールドボーナスを獲得できるようになります。",
            ClearBonusAmountString = percent =>
                "ゴールドペグに当てるたびに、解放済みで最もゴールドの多いボールのゴールドの"
                + $"<color=yellow>{percent}%</color>がクリアボーナスに加算されます。",
            BucketGoldClear = "ボールがバケツに入ったときにもクリアボーナスのゴールドを獲得できるようになります。",
            BucketGoldClear2 = percent =>
                "ボールがバケツに入るたびに、解放済みで最もゴールドの多いボールのゴールドの"
                + $"<color=yellow>+{percent}%</color>がクリアボーナスに加算されます。",
            ClearTimerString = "ボードを速くクリアするほど、クリアボーナスのゴールドが増えるようになります。",
            ClearTimerAmount = (seconds, percent) =>
                $"<color=green>{seconds}秒</color>より早くクリアすると、1秒短縮するごとに、解放済みで最もゴールドの"
                + $"多いボールのゴールドの<color=yellow>+{percent}%</color>がクリアボーナスに加算されます。",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"ゴールドペグから<color=green>{chance}%</color>の確率で"
                + $"<color=yellow>{times}X</color>のゴールドを獲得",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>バケツから<color=green>{chance}%</color>の確率で"
                + $"<color=yellow>{times}X</color>のゴールドを獲得",
            GoldRushString = chance =>
                $"ゴールドペグに当てると<color=yellow>{chance}%</color>の確率で"
                + "<color=yellow>ゴールドラッシュ</color>発生！",
            GoldRushString2 = (times, seconds) =>
                $"ゴールドラッシュが起きると<color=green>{seconds}秒</color>間、獲得するすべてのゴールドが"
                + $"<color=yellow>{times}X</color>になります",
            PrestigePegChanceString = chance => $"プレステージペグの出現率<color=green>+{chance}%</color>",
            PrestigePointsString = points => $"プレステージペグのプレステージポイントが<color=orange>+{points}</color>",
            PrestigeClearBonus = "ボードをクリアするとプレステージポイントのボーナスを獲得できるようになります！",
            PrestigeClearBonus2 = pegs =>
                $"プレステージペグに<color=orange>{pegs}</color>回当てるごとに、プレステージポイントを"
                + "<color=orange>1</color>追加で獲得します。"
                + "さらにプレステージペグのプレステージポイントが<color=orange>+1</color>。",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"プレステージペグに<color=orange>{pegs}</color>回当てるごとに、プレステージポイントを"
                + $"<color=orange>{points}</color>追加で獲得します。",
            PrestigePointBucket = "ボールがバケツに入ると、低い確率でプレステージポイントを獲得できるようになります。",
            PrestigePointBucketAmount = chance =>
                $"ボールがバケツに入ると<color=green>{chance}%</color>の確率でプレステージポイントを1獲得。",
            Prestige2XorMore = (chance, times) =>
                $"プレステージペグから<color=green>{chance}%</color>の確率で"
                + $"<color=orange>{times}X</color>のプレステージポイントを獲得",
            PrestigeRush = chance =>
                $"プレステージペグに当てると<color=orange>{chance}%</color>の確率で"
                + "<color=orange>プレステージラッシュ</color>発生！",
            PrestigeRush2 = (times, seconds) =>
                $"プレステージラッシュが起きると<color=green>{seconds}秒</color>間、獲得するすべての"
                + $"プレステージポイントが<color=orange>{times}X</color>になります",
            FirstRedPegString = chance =>
                $"レッドペグが出現するようになります。レッドペグの出現率は<color=green>{chance}%</color>です。",
            FirstRedPegString2 = "レッドペグはゴールドとプレステージポイントの両方を獲得できます。",
            RedPegChance = chance => $"レッドペグの出現率<color=green>+{chance}%</color>",
            RedPegGoldDouble = "レッドペグから獲得するゴールドが倍増",
            RedPegPrestigeDouble = "レッドペグから獲得するプレステージポイントが倍増",
            RainbowPeg1 = chance =>
                "レインボーペグが出現するようになります！"
                + $"レインボーペグの出現率は<color=green>{chance}%</color>です。",
            RainbowPeg2 = (seconds, chance) =>
                $"レインボーペグは<color=green>{seconds}秒</color>間続くバフを"
                + "<color=green>4種類の中から1つ</color>与えます。\n"
                + "<color=green>バフ1:</color> ゴールドペグのゴールド2X。\n"
                + "<color=green>バフ2:</color> バケツのゴールド2X。\n"
                + "<color=green>バフ3:</color> プレステージポイント2X。\n"
                + $"<color=green>バフ4:</color> ボールがバケツに入ると{chance}%の確率でプレステージポイント獲得。",
            RainbowPegChance = chance => $"レインボーペグの出現率<color=green>+{chance}%</color>",
            RainbowPegIncreaseBuffs = "バフのゴールドとプレステージポイントが<color=green>3X</color>になります。",
            RainbowPegReceiveAllBuffs = "レインボーペグに当てると<color=green>4</color>種類すべてのバフを獲得します。",
            BombPeg1 = chance =>
                "ボムペグが出現するようになります！" + $"ボムペグの出現率は<color=green>{chance}%</color>です。",
            BombPeg2 = "ボムペグに当たったボールは、さらに<color=green>2</color>個のボールに分裂します。",
            BombPegChance = chance => $"ボムペグの出現率<color=green>+{chance}%</color>",
            BombPeg3Balls = "ボムペグで<color=green>3</color>個のボールに分裂するようになります！",
            BombPeg3to5Balls = "ボムペグで<color=green>3-5</color>個のボールに分裂するようになります！",
            PurplePeg1 = chance =>
                "パープルペグが出現するようになります！"
                + $"パープルペグの出現率は<color=green>{chance}%</color>です。",
            PurplePeg2 = times =>
                "パープルペグに当たったボールは強化されます。"
                + $"強化されたボールはゴールドとプレステージポイントを<color=green>{times}X</color>獲得します。",
            PurplePegChance = chance => $"パープルペグの出現率<color=green>+{chance}%</color>",
            PurplePegIncrease = times =>
                $"強化されたボールのゴールドとプレステージポイントが<color=green>{times}X</color>になります",
            PurplePegPrestigePoint =
                "強化されたボールがバケツに入ると、必ずプレステージポイントを<color=orange>1</color>獲得します。",
            PurplePegNextBall =
                "<size=11>パープルペグに当てると、次にドロップまたは発射するボールが最初から強化されます。",
            BallsShotGoldIncreaseString = percent => $"発射したボールのゴールド<color=yellow>+{percent}%</color>",
            StartWithGold = gold => $"ヴォルトライジングのあと<color=yellow>{gold}</color>ゴールドを持ってスタート。",
            MorePrestigePointFromShooting = points =>
                "発射したボールでプレステージペグに当てると、プレステージポイントが"
                + $"<color=orange>{points}</color>増えます",
            GoldFromShooting = percent =>
                "ボールを発射するたびに、解放済みで最もゴールドの多いボールのゴールドの"
                + $"<color=yellow>{percent}%</color>を獲得します。",
            PrestigePointFromShooting = chance =>
                $"発射したボールが<color=green>{chance}%</color>の確率でプレステージポイントを"
                + "<color=orange>1</color>獲得。",
            MoreShots = balls => $"ボールを一度に<color=green>{balls}</color>個発射できるようになります！",
        };

    /// <summary>
    /// Goals come first, rewards after. In a reward a plus sign marks an addition, and a figure
    /// without one reads as the new value: GoldRewardString(10) adds 10%, while
    /// ExplodeTinyCHRewardstring(40) says that mini balls now earn 40% of the bomb ball's gold.
    /// Keep that difference when rewording. ReachAutoOneBall and ReachAutoCHstring share one
    /// sentence, because Japanese needs no separate singular, so edit them together. GoldScaling
    /// has its 30 levels written in, the same interval that TutString6 in the tutorial states. The
    /// \n in some goals forces a line break at that point.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "報酬受け取り済み:",
            InProgress = "進行中",
            Claim = "受け取る！",
            Claimed = "受け取り済み",
            Challenge = number => $"チャレンジ #{number}",
            BoardClearCHstring = level => $"レベル{level}のボードをすべてクリアする",
            ReachAutoOneBall = balls => $"{balls}種類のボールのオートドロップを最大にする",
            ReachAutoCHstring = balls => $"{balls}種類のボールのオートドロップを最大にする",
            UpgradeBallToCH = level => $"ボールをレベル{level}までアップグレードする",
            HitGoldenPegsCH = pegs => $"ゴールドペグに合計{pegs}回当てる",
            HitBucketsCH = balls => $"ボールを{balls}個バケツに入れる",
            BounceCHstring = pegs => $"バウンドボールを{pegs}個のペグで跳ねさせる",
            ExplodeTinyCHstring = balls => $"ボムボールを{balls}個のミニボールに分裂させる",
            BasketballCHstring = pegs => $"バスケットボールでペグに{pegs}回当てる",
            EggCHstring = times => $"エッグボールでダブルゴールドを\n{times}回獲得する",
            CookieCHstring = points => $"クッキーボールで追加のプレステージポイントを\n{points}獲得する",
            GoldenBallCHstring = times => $"ゴールデンボールで追加のゴールドを\n{times}回獲得する",
            FootballCHstring = balls => $"サッカーボールを{balls}個バケツに入れる",
            TinyRingCHstring = balls => $"ミニリングボールを{balls}個生み出す",
            PrestigeGemCHstring = gems => $"プレステージジェムに{gems}回当てる",
            GhostballCHstring = balls => $"ゴーストボールを画面上に\n同時に{balls}個出す",
            StarBallCHstring = balls => $"スターボールを{balls}個出現させる",
            RainbowBallCHstring = percent => $"レインボーボールで合計+{percent}%の\nゴールドを獲得する",
            GlitchyBallCHstring = balls => $"ミニグリッチボールを{balls}個生み出す",
            SharpnelBallCSstring = balls => $"ミニシュラプネルボールを{balls}個生み出す",
            GoldRewardString = percent => $"報酬: ゴールド獲得量<color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"報酬: 発射したボールのゴールド<color=yellow>+{percent}%",
            GoldPegRewardString = chance => $"報酬: ゴールドペグの出現率<color=yellow>+{chance}%",
            PrestigePegReward = chance => $"報酬: プレステージペグの出現率<color=orange>+{chance}%</color>",
            GoldScaling = "報酬: <color=green>30</color>レベルごとのゴールド上昇量アップ",
            GoldenPegStepReward = step => $"報酬: ゴールドペグが<color=green>{step}X</color>ずつアップグレード",
            BucketStepReward = step => $"報酬: バケツが<color=green>{step}X</color>ずつアップグレード",
            ExplodeTinyCHRewardstring = share =>
                $"報酬: ボムボールのミニボールがボムボールのゴールドの<color=yellow>{share}%</color>を獲得",
            BasketballCHRewardstring = percent =>
                $"報酬: バスケットボールのバウンドごとのゴールド増加<color=yellow>+{percent}%</color>",
            EggCHRewardstring = chance => $"報酬: エッグボールが<color=yellow>{chance}%</color>の確率でダブルゴールド",
            CookieCHRewardstring = chance =>
                $"報酬: クッキーボールが<color=green>{chance}%</color>の確率でプレステージポイント"
                + "<color=orange>2X</color>",
            GoldenBallCHRewardstring = "報酬: ゴールデンボールのゴールド<color=yellow>2X・3X・5X</color>の確率アップ",
            FootballCHRewardstring = times =>
                $"報酬: サッカーボールがバケツに入るとゴールド<color=yellow>{times}X</color>",
            TinyRingCHRewardstring = share =>
                $"報酬: ミニリングボールがリングボールのゴールドの<color=yellow>{share}%</color>を獲得",
            PrestigeGemCHRewardstring = "報酬: プレステージジェムの出現数アップ",
            GhostballCHRewardstring = percent => $"報酬: ゴーストボールのゴールド増加<color=yellow>+{percent}%</color>",
            StarBallCHRewardstring = pegs => $"報酬: ペグに<color=green>{pegs}</color>回当てるとスターボールが出現",
            RainbowBallCHRewardstring = percent =>
                $"報酬: レインボーボールのペグごとのゴールド増加<color=yellow>+{percent}%</color>",
            GlitchyBallCHRewardstring = "報酬: すべてのボールの効果を強化",
            SharpnelBallCSRewardstring = share =>
                $"報酬: ミニシュラプネルボールがシュラプネルボールのゴールドの<color=green>{share}%</color>を獲得",
        };

    /// <summary>
    /// Some goals have a plain form and a counted form as separate members: GoldRushACH names the
    /// event, and GoldRushACH2(5) asks for it 5回. The lambdas do not treat 1 specially, so
    /// ClearBoards(1) would say 1回 and the choice between the forms is the caller's. The counter
    /// depends on what is counted: 回 for hits and events, 個 for balls shot or dropped, and 種類 for
    /// balls bought, where different kinds are meant. ShootBalls is a running count, while
    /// ShootAtOnce has 一度に because it means a single shot. HaveGold puts no counter on its amount.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "解除した実績:",
            Chall1String = "チャレンジを達成する",
            CompleteChallenges = challenges => $"チャレンジを{challenges}個達成する",
            HaveGold = gold => $"ゴールドを合計{gold}持つ",
            HitPegs = pegs => $"ペグに合計{pegs}回当てる",
            HitRedPegs = pegs => $"レッドペグに{pegs}回当てる",
            HitRainbowPegs = pegs => $"レインボーペグに{pegs}回当てる",
            HitBombPegs = pegs => $"ボムペグに{pegs}回当てる",
            HitPurplePegs = pegs => $"パープルペグに{pegs}回当てる",
            Purchase1Ballstring = "新しいボールを購入する",
            PurchaseBalls = balls => $"新しいボールを{balls}種類購入する",
            UnlockLevel = level => $"レベル{level}を解放する",
            HavePrestigePoints = points => $"プレステージポイントを合計{points}持つ",
            ShootBalls = balls => $"ボールを{balls}個発射する",
            DropBalls = balls => $"ボールを{balls}個ドロップする",
            PurchaseUpgrades = upgrades => $"プレステージアップグレードを{upgrades}個購入する",
            ShootAtOnce = balls => $"ボールを一度に{balls}個発射する",
            ClearBoardString = "ボードをクリアする",
            ClearBoards = times => $"ボードを{times}回クリアする",
            FullyChargeACHstring = "シューターをフルチャージする",
            FullyCharge = times => $"シューターを{times}回フルチャージする",
            GoldRushACH = "ゴールドラッシュを発生させる",
            GoldRushACH2 = times => $"ゴールドラッシュを{times}回発生させる",
            PrestigeRushACH = "プレステージラッシュを発生させる",
            PrestigeRushACH2 = times => $"プレステージラッシュを{times}回発生させる",
            AllBufsString = "すべてのバフを同時に獲得する",
        };

    /// <summary>
    /// These are labels without values, so the caller has to place the figure beside them. Section
    /// titles carry no colon, row labels do, and TotalGoldFromClear and TotalGoldFromShooting also
    /// end in a space, which matters to code that joins the value straight on. Go by the wording
    /// and not by the member name when binding a row: TotalPitGold and TotalBallsPit speak of バケツ,
    /// the bucket, and not of 穴, the pit. TotalPegsUnlocked is worded as the number of peg kinds,
    /// not of pegs. TreeTitle has the same text as TreeTitle in the Vaultrising section.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "ゴールド",
            PrestigeTitle = "プレステージポイント",
            PegsTitle = "当てたペグ",
            ChancesTitle = "ペグの出現率",
            PlayTitle = "ボールとボード",
            TreeTitle = "プレステージツリー",
            TotalGold = "獲得したゴールドの合計:",
            TotalPegGold = "ペグのゴールド合計:",
            TotalPitGold = "バケツのゴールド合計:",
            TotalPegsHit = "ペグに当てた合計回数:",
            GreenPegsHit = "グリーンペグに当てた回数:",
            GoldenPegsHit = "ゴールドペグに当てた回数:",
            PrestigePegsHit = "プレステージペグに当てた回数:",
            TotalGoldSpent = "使ったゴールドの合計:",
            TotalBallsShot = "発射したボールの合計:",
            TotalBallsDropped = "ドロップしたボールの合計:",
            TotalBoardsCleared = "クリアしたボードの合計:",
            TotalBallsPit = "バケツに入ったボールの合計:",
            TimesFullyCharge = "フルチャージの合計回数:",
            GreenPegChance = "グリーンペグの出現率:",
            GoldenPegChance = "ゴールドペグの出現率:",
            PrestigePegChance = "プレステージペグの出現率:",
            PrestigeUpgradesPurchased = "購入済みアップグレード:",
            LevelsUnlocked = "解放したレベル:",
            TotalPegsUnlocked = "解放したペグの種類:",
            TotalGoldIncrease = "ゴールド増加の合計:",
            BallsShotGoldIncrease = "発射したボールのゴールド増加:",
            PrestigePegPoints = "プレステージペグのポイント:",
            RedPegSpawnChanceString = "レッドペグの出現率:",
            RedPegsHitString = "レッドペグに当てた回数:",
            RainbowPegSpawnChance = "レインボーペグの出現率:",
            RainbowPegsHit = "レインボーペグに当てた回数:",
            BombPegsSpawnChance = "ボムペグの出現率:",
            BombPegsHit = "ボムペグに当てた回数:",
            PurplePegsSpawnChance = "パープルペグの出現率:",
            PurplePegsHit = "パープルペグに当てた回数:",
            TotalPrestigePointsGained = "獲得プレステージポイント:",
            TotalRestigePointsSpent = "使用プレステージポイント:",
            TotalGoldRush = "ゴールドラッシュ回数:",
            TotalPRestigeRush = "プレステージラッシュ回数:",
            TotalGoldFromClear = "クリアボーナスのゴールド合計: ",
            TotalPrestigePointFromClear = "クリアボーナスのポイント:",
            TotalPrestigePointFromBucket = "バケツのポイント:",
            TotalGoldFromShooting = "発射で得たゴールド合計: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "おかえりなさい！",
            Ok = "OK",
            TimePassed = (days, hours, minutes, seconds) =>
                $"経過時間：<color=green> {days} 日 {hours} 時間 {minutes} 分 {seconds} 秒",
            Gains = (gold, points) =>
                $"多くの紫のペグを打ち、合計<color=yellow>{gold}</color>のゴールドと"
                + $"<color=orange>{points}</color>のプレステージポイントを獲得しました！",
        };

    /// <summary>
    /// The seven Slider strings are complete labels, so their shared beginning ゴールド表示 = has to be
    /// changed in all of them at once. Red marks the choice that shows nothing, green the others;
    /// SliderLatest means one ball and carries no number, while the next three name 2, 3 and 4.
    /// ResetQuestion lists what a reset destroys, and that goes further than Vaultrising: the
    /// prestige tree, statistics, challenges and achievements are lost here but stand under Keeps
    /// there. Do not copy one list over the other. ResetYes and ResetNo answer the question with
    /// the action itself.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "解像度",
            FullScreen = "フルスクリーン",
            Language = "言語",
            Volume = "音量",
            SoundEffects = "効果音",
            Music = "BGM",
            PegSounds = "ペグの音",
            BucketSounds = "バケツの音",
            SaveGame = "セーブ",
            ResetGame = "リセット",
            QuitGame = "ゲーム終了",
            GameSaved = "セーブしました！",
            GameNotSaved = "<color=red>セーブできませんでした",
            ResetQuestion =
                "最初からやり直しますか？ゴールド、ボール、プレステージツリー、レベル、統計、チャレンジ、実績がすべて失われます。",
            ResetYes = "すべてリセット",
            ResetNo = "プレイを続ける",
            VideoLink = "動画",
            SocialLink = "ニュース",
            ChatLink = "チャット",
            StoreLink = "ストアページ",
            Title = "設定",
            GeneralTab = "一般",
            AchievementsTab = "実績",
            StatsTab = "統計",
            ChallengesTab = "チャレンジ",
            SliderNONE = "ゴールド表示 = <color=red>なし",
            SliderLatest = "ゴールド表示 = <color=green>最新のボール",
            Slider2Latest = "ゴールド表示 = <color=green>最新のボール2個",
            Slider3Latest = "ゴールド表示 = <color=green>最新のボール3個",
            Slider4Latest = "ゴールド表示 = <color=green>最新のボール4個",
            SliderHalf = "ゴールド表示 = <color=green>ボールの50%",
            SliderAll = "ゴールド表示 = <color=green>すべてのボール",
        };

    /// <summary>
    /// None of these hints takes an argument, so the keys and figures in them are fixed text: the
    /// number keys 1-9, TAB and the 30 levels between gold increases. A change to the controls or
    /// to that interval has to be made here by hand, and for the interval in GoldScaling of the
    /// challenges too. MAX is spelled as in the shop section, so that the player recognises it.
    /// Sentences are joined with no space between them, as is normal after Japanese full-width
    /// punctuation. The size tag opening TutString6 is not closed and so covers the whole hint.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "ボード上の好きな場所を狙って、ペグにボールを発射しよう！",
            TutString2 =
                "初めてボードをクリアしました。新しいボードが出現します！"
                + "ボードをクリアするたびにシューターがチャージされます。"
                + "シューターにカーソルを合わせると進み具合を確認できます。",
            TutString3 =
                "新しいボールを購入しました！"
                + "ボールはボールアップグレード画面で装備できます。"
                + "<color=green>1-9</color>の数字キーで即装備することもできます。",
            TutString4 = "ボールが穴かバケツに入ると、手元に戻ってきます。",
            TutString5 =
                "ペグに当てよう！グリーンペグはボールを跳ね返します。ゴールドペグはゴールドをくれます。"
                + "オレンジの「プレステージペグ」はプレステージポイントをくれます！",
            TutString6 =
                "<size=22>ボールをクリックしてボールアップグレード画面を開こう！"
                + "ボールのレベルを上げると、30レベルごとにゴールドの上昇量が増えます。"
                + "TABを押し続けるとMAXまでアップグレードを購入できます！",
        };

    /// <summary>
    /// What a run loses and keeps is stated twice, briefly in PageResets and PageKeeps and in
    /// detail in Resets and Keeps, so a change to the rule must be made in both places. In the
    /// detailed texts \n separates the lines, and the last line has none, which avoids an empty
    /// line at the end: Resets has four lines and Keeps three. OnlyViewing and BuyingHint are
    /// opposites, one for a tree that can only be looked at and one for a tree where a click buys.
    /// Back is the general wording, while BackToTree names where it leads.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "ヴォルトライジング",
            PageHint =
                "今回のプレイを終えて<color=orange>プレステージポイント</color>をツリーに使い、"
                + "好きなレベルでより強くなって再スタートしよう。",
            ViewTree = "ツリーを見る",
            Vaultrise = "ライジング",
            PageResets = "<color=red>リセット:</color> ゴールド、ボールとそのアップグレード、ボード",
            PageKeeps = "<color=green>引き継ぎ:</color> プレステージポイント、ツリー、統計、チャレンジ、実績",
            TreeTitle = "プレステージツリー",
            OnlyViewing = "閲覧のみ: アップグレードはヴォルトライジング中に購入できます",
            BuyingHint = "アップグレードをクリックして購入",
            Back = "戻る",
            ChooseLevel = "レベルを選ぶ",
            RootName = "ヴォルト",
            LevelBranch = "新しいレベル",
            GoldBranch = "ゴールド",
            PrestigeBranch = "プレステージ",
            NewPegsBranch = "新しいペグ",
            ActiveBranch = "アクティブプレイ",
            MoreShotsBranch = "発射数アップ",
            Bought = "<color=green>購入済み",
            Buy = "購入",
            ConfirmTitle = "ヴォルトライジングしますか？",
            ResetsTitle = "リセット",
            Resets =
                "ゴールド\n"
                + "すべてのボール、そのアップグレード、オートドロップ、追加ボール\n"
                + "バケツとゴールドペグのアップグレード\n"
                + "ボード、チャージ、ラッシュ、バフ",
            KeepsTitle = "引き継ぎ",
            Keeps =
                "<color=orange>プレステージポイント</color>\n"
                + "プレステージツリーとその効果すべて\n"
                + "統計、チャレンジ、実績",
            NotYet = "今はしない",
            LevelChoiceTitle = "レベルを選択",
            StartLevel = "スタート",
            BackToTree = "ツリーに戻る",
        };
}
