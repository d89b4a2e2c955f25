/*
 * Supplies the whole Chinese wording as one Texts object, which LanguageTable stores in the row
 * for Chinese. Each section is a property that builds its own object, and Texts gathers them.
 * Fixed wording is a plain string; wording with gaps is a function, which the formatter classes
 * call with numbers they have already written out, so units, signs and word order are decided
 * here. Colour and size tags are part of the strings, and many lines leave the last tag open where
 * nothing follows the marked part.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The Chinese wording, in simplified characters.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg 钉子 (金色钉子, 威望钉子, 红色钉子, 彩虹钉子, 炸弹钉子, 紫色钉子,
/// 绿色钉子), bucket 桶, pit 深坑, board 钉板, shooter 发射器, ball 球, tiny ball 小球, gold 金币, prestige 威望,
/// prestige point 威望点, Vaultrising 宝库飞升, buff 增益, gold rush 黄金狂潮, prestige rush 威望狂潮, auto drop 自动掉落,
/// clear bonus 清版奖励, enhanced 强化, prestige gem 威望宝石, level 关卡 (a ball's level is 等级), challenge 挑战,
/// achievement 成就. Counters: balls and pegs 个, times 次, seconds 秒. Ball names are in <see cref="Names"/>.
/// </remarks>
static class Chinese
{
    /// <summary>
    /// Built once, when the class is initialised, and then shared. The sections it reads are
    /// computed properties, so they work although they are declared further down. Static
    /// initialisers run from top to bottom: a section turned into an initialised property below
    /// this one would still be null at this moment and would be stored here as null. Inside the
    /// initialiser the left name is the member of Texts and the right name is the property of this
    /// class.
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
    /// Derives three wordings from one name: 篮球 gives 篮球 itself, 篮球升级 for its upgrade and 已装备篮球 for
    /// having it equipped. Chinese nouns don't change their form, so joining the parts is enough
    /// and a new ball needs only its name.
    /// </summary>
    static BallNames Named(string name) => new(name, $"{name}升级", $"已装备{name}");

    /// <summary>
    /// Balls hands this method over as a function, so a name is built when it is asked for. The
    /// wording doesn't always translate the member: Red is the bouncy ball (弹力球), Sticky the egg
    /// ball (鸡蛋球) and Zonic the ring ball (圆环球). Descriptions, challenges and rewards spell these
    /// names out again instead of calling this method, so a renamed ball has to be changed there
    /// too. A kind without an arm throws when its name is requested.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind switch
            {
                BallKind.Regular => "普通球",
                BallKind.Red => "弹力球",
                BallKind.Rock => "岩石球",
                BallKind.Bomb => "炸弹球",
                BallKind.Aqua => "水球",
                BallKind.Mud => "泥巴球",
                BallKind.Basket => "篮球",
                BallKind.Plum => "李子球",
                BallKind.Sticky => "鸡蛋球",
                BallKind.Candy => "糖果球",
                BallKind.Cookie => "饼干球",
                BallKind.Lime => "青柠球",
                BallKind.Golden => "黄金球",
                BallKind.Football => "足球",
                BallKind.Sharpnel => "弹片球",
                BallKind.Zonic => "圆环球",
                BallKind.Apricot => "杏子球",
                BallKind.Floxie => "弗洛西球",
                BallKind.Ghost => "幽灵球",
                BallKind.Star => "星星球",
                BallKind.Rainbow => "彩虹球",
                BallKind.Glitchy => "故障球",
            }
        );

    /// <summary>
    /// The first three are banners without gaps; the others receive finished numbers. The percent
    /// sign is written here, so a fill of 0.5 arrives as "50" and reads 50%. ChangeBuffHover
    /// selects among the buff texts, passing a multiplier to most of them and a chance to
    /// ChancePrestigePointBucketBUFF. The size tags shrink as the wording grows, from 20 for the
    /// shortest lines to 15 for the full sentence about buckets, so a longer wording may need a
    /// smaller size.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "钉板已清空！",
            GoldRushBanner = "黄金狂潮！",
            PrestigeRushBanner = "威望狂潮！",
            ChargedUpAmountString = percent => $"已充能<color=green>{percent}%</color>",
            BallsShotString = balls => $"发射器充满能量后，将连续快速发射<color=green>{balls}</color>个球",
            GoldFromPegsBUFF = times => $"<size=20>钉子金币{times}X",
            GoldFromBucketsBUFF = times => $"<size=20>桶金币{times}X",
            PrestigePointsBUFF = times => $"<size=17>威望钉子的威望点{times}X",
            ChancePrestigePointBucketBUFF = chance => $"<size=15>球进桶时有{chance}%几率获得1威望点。",
            GoldFromAllSourcesBUFF = times => $"<size=19>所有来源的金币{times}X",
            PrestigePointAllSourcesBuff = times => $"<size=17>所有来源的威望点{times}X",
        };

    /// <summary>
    /// A description is a function only if the ball has an effect whose strength can change;
    /// BallDescription must pass its arguments in the order given here. Each point starts with an
    /// asterisk, and a blank line ("\n\n") parts it from the next, while pieces joined without one
    /// run on as a single paragraph. Some figures are fixed in the wording: the 4 small balls of
    /// the bomb ball, the 2X of the cookie ball and the 2X of the prestige gems. They don't follow
    /// the effects and have to be edited along with those rules.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString = "*发射的普通球在进桶或掉入深坑后会返还。",
            BouncyBallDesString = "*弹力球擅长清除彼此相距较远的多个钉子。",
            RockBallDesString = "*岩石球擅长清除彼此靠近的钉子。",
            BombBallDesString = share =>
                "*炸弹球碰到钉子时会炸裂成4个小球。\n\n"
                + $"*每个小球可获得炸弹球金币的{share}%。\n\n"
                + "*炸弹球或它的4个小球进桶或掉入深坑后，发射的炸弹球会返还。",
            AquaBallDesString = "*水球的效果与普通球相同！",
            MudBallDesString = "*泥巴球的效果与普通球相同！",
            BasketBallDesString = percent =>
                $"*篮球每击中一个钉子，该球的金币就增加+{percent}%。"
                + "落入桶或深坑后重置。"
                + "该金币加成在其他所有金币加成计算完毕后生效。",
            PlumBallDesString = "*李子球的效果与普通球相同！",
            StickyBallDesString = chance => $"*击中金色钉子时，有{chance}%几率使获得的金币翻倍。",
            CandyBallDesString = "*糖果球的效果与普通球相同！",
            CookieBallDesString = chance => $"*饼干球撞到威望钉子时，有{chance}%几率获得2X威望点。",
            LimeBallDesString = "*青柠球的效果与普通球相同！",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*黄金球撞到金色钉子时，有几率获得更多金币！\n\n"
                + $"*{chance2X}%几率获得双倍金币。\n\n*{chance3X}%几率获得三倍金币。\n\n"
                + $"*{chance5X}%几率获得5X金币。",
            FootBallDesString = times => $"*足球落入桶中时获得{times}X奖励金币。",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*弹片球每次击中钉子时，有{pegChance}%几率生成一个弹片小球；"
                + $"撞到钉子以外的物体时，也有{otherChance}%几率生成弹片小球。\n\n"
                + $"*弹片小球可获得弹片球金币的{share}%。",
            RingBallDesString = (chance, share) =>
                $"*圆环球撞到钉子以外的物体时，有{chance}%几率再生成一个圆环球。\n\n"
                + $"*生成的圆环球可获得圆环球金币的{share}%。",
            ApricotBallDesString = "*杏子球的效果与普通球相同！",
            FloxieBallDesString =
                "*购买弗洛西球后，钉板上会出现威望宝石，只有弗洛西球能击中它们。\n\n" + "*威望宝石提供2X威望点。",
            GhostBallDesString = percent =>
                "*幽灵球能穿过一切，只能落入桶中。\n\n"
                + $"*屏幕上每有一个幽灵球，所有球的金币就增加+{percent}%。"
                + "该金币加成在其他所有金币加成计算完毕后生效。",
            StarBallDesString = pegs =>
                $"*星星球每击中{pegs}个钉子，就会生成另一个星星球。\n\n"
                + "*生成的星星球与自动掉落的球出现方式完全相同。",
            RainbowBallDesString = percent =>
                $"*彩虹球每次击中钉子，都会使所有球的金币增加+{percent}%。"
                + "多个彩虹球的效果可以叠加。"
                + "该金币加成在其他所有金币加成计算完毕后生效。\n\n"
                + "*彩虹球进桶或掉入深坑后，会移除1个彩虹球的加成。",
            GlitchyBallDesString = "*故障球拥有其他所有球的加成效果。",
        };

    /// <summary>
    /// Several of these are fragments that ShopFormatters joins, so their spaces and brackets
    /// matter. LevelString ends in a space because BallLevel puts the number straight after it,
    /// giving 等级 12. SecondAbbreviation has none, so an interval reads 1.5秒. MaxString2 carries its
    /// own brackets for use behind a number, whereas MaxString is the bare word. LockedString opens
    /// with a size tag and comes last in its line, after a red colour tag set by the formatter.
    /// Equipped ignores its argument, so the label is the same whatever is passed.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"每个落入桶中的球可获得<color=yellow>{times}X</color>金币。"
                + $"每次升级增加<color=green>{step}X</color>。",
            GoldenPegsUpgradeBar = (times, step) =>
                $"每次击中金色钉子可获得<color=yellow>{times}X</color>金币。"
                + $"每次升级增加<color=green>{step}X</color>。",
            Equip = "装备",
            Equipped = _ => "已装备",
            OneX = "1X",
            Max = "MAX",
            LevelString = "等级 ",
            SecondAbbreviation = "秒",
            MaxString = "已满",
            MaxString2 = "(已满)",
            LockedString = "<size=22>(未解锁)",
            LowBounce = "低",
            MidBounce = "中",
            HighBounce = "高",
            NoBounce = "无",
            AutoDropOff = "自动掉落 <color=red>(关)",
            AutoDropOn = "自动掉落 <color=green>(开)",
            BucketString = level => $"桶 (LV{level})",
            GoldenPegString = level => $"金色钉子 (LV{level})",
        };

    /// <summary>
    /// Names and Buckets each hold ten entries in level order. NodeLines looks up a bucket text
    /// with the same number that it gives to LevelTable.Row, so an entry that is moved or left out
    /// would describe the wrong level. The functions get their numbers as strings: with 40 and 60,
    /// LevelPegsCountString shows the range 40-60. LevelBoardsAndPegsString takes level, boards,
    /// fewest and most pegs, in the order used by LevelPegsAndBoards.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "第1关 - 森林",
                "第2关 - 城市",
                "第3关 - 黑暗森林",
                "第4关 - 冰冻之夜",
                "第5关 - 墓地",
                "第6关 - 紫色森林",
                "第7关 - 地穴",
                "第8关 - 蓝色森林",
                "第9关 - 黄金洞窟",
                "第10关 - 太空"
            ),
            Buckets = new(
                "桶：<color=green> 1个中号",
                "桶：<color=green> 1个中号",
                "桶：<color=green> 1个大号",
                "桶：<color=green> 1个大号和1个小号",
                "桶：<color=green> 1个大号和1个中号",
                "桶：<color=green> 1个大号、1个中号和1个小号",
                "桶：<color=green> 2个大号",
                "桶：<color=green> 2个大号和1个中号",
                "桶：<color=green> 2个大号和2个中号",
                "桶：<color=green> 2个大号、2个中号和2个小号"
            ),
            LevelUnlockedString = level => $"解锁第<color=green>{level}</color>关！",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"第<color=green>{level}</color>关共有<color=green>{boards}</color>种不同的钉板。"
                + $"每块钉板约有<color=green>{minPegs}-{maxPegs}</color>个钉子",
            LevelSelectedString = level => $"已选择第{level}关！",
            LevelBoardCountString = boards => $"钉板数量：<color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"钉子数量：<color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Parameter order is set by the calls in NodeLines, not by the sentence. GoldRushString2 takes
    /// the multiplier and then the seconds, and PrestigeClearBonusAmount the points and then the
    /// pegs, yet Chinese names the second one first. Reordering parameters to match the wording
    /// would swap the figures without a compiler error. Some numbers are fixed in the text and must
    /// follow the rules by hand: the 2 or 3-5 balls of bomb pegs, the four rainbow buffs with their
    /// 2X, later 3X, and the extra point in PrestigeClearBonus2.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"金币收益提高<color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance => $"金色钉子的出现几率<color=green>+{chance}%</color>",
            ClearBonusString = "现在清空钉板时可以获得金币奖励。",
            ClearBonusAmountString = percent =>
                $"每次击中金色钉子，已解锁的金币最多的球的<color=yellow>{percent}%</color>金币将计入清版奖励。",
            BucketGoldClear = "现在球进桶时也能获得清版奖励金币。",
            BucketGoldClear2 = percent =>
                $"每当有球进桶，已解锁的金币最多的球的<color=yellow>+{percent}%</color>金币将计入清版奖励。",
            ClearTimerString = "清版奖励现在会根据清空钉板的速度获得更多金币。",
            ClearTimerAmount = (seconds, percent) =>
                $"清空用时每比<color=green>{seconds}秒</color>少一秒，已解锁的金币最多的球的"
                + $"<color=yellow>+{percent}%</color>金币将计入清版奖励。",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"金色钉子有<color=green>{chance}%</color>几率给予<color=yellow>{times}X</color>金币",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>桶有<color=green>{chance}%</color>几率给予<color=yellow>{times}X</color>金币",
            GoldRushString = chance => $"击中金色钉子有<color=yellow>{chance}%</color>几率触发<color=yellow>黄金狂潮！",
            GoldRushString2 = (times, seconds) =>
                $"黄金狂潮在<color=green>{seconds}</color>秒内使获得的所有金币提高至"
                + $"<color=yellow>{times}倍</color>",
            PrestigePegChanceString = chance => $"威望钉子出现几率<color=green>+{chance}%</color>",
            PrestigePointsString = points => $"威望钉子现在额外给予<color=orange>+{points}</color>威望点",
            PrestigeClearBonus = "现在清空钉板时可以获得威望点奖励！",
            PrestigeClearBonus2 = pegs =>
                $"每击中<color=orange>{pegs}</color>个威望钉子，额外获得<color=orange>1</color>威望点。"
                + "威望钉子还会额外给予<color=orange>+1</color>威望点。",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"每击中<color=orange>{pegs}</color>个威望钉子，额外获得<color=orange>{points}</color>威望点。",
            PrestigePointBucket = "现在球进桶时有小几率获得威望点。",
            PrestigePointBucketAmount = chance => $"球进桶时有<color=green>{chance}%</color>几率获得1威望点。",
            Prestige2XorMore = (chance, times) =>
                $"威望钉子有<color=green>{chance}%</color>几率给予<color=orange>{times}X</color>威望点",
            PrestigeRush = chance => $"击中威望钉子有<color=orange>{chance}%</color>几率触发<color=orange>威望狂潮！",
            PrestigeRush2 = (times, seconds) =>
                $"威望狂潮在<color=green>{seconds}</color>秒内使获得的所有威望点提高至"
                + $"<color=orange>{times}倍</color>",
            FirstRedPegString = chance => $"红色钉子将开始出现。红色钉子的出现几率为<color=green>{chance}%</color>。",
            FirstRedPegString2 = "红色钉子同时给予金币和威望点。",
            RedPegChance = chance => $"红色钉子出现几率<color=green>+{chance}%</color>",
            RedPegGoldDouble = "红色钉子给予的金币翻倍",
            RedPegPrestigeDouble = "红色钉子给予的威望点翻倍",
            RainbowPeg1 = chance => $"彩虹钉子将开始出现！彩虹钉子的出现几率为<color=green>{chance}%</color>。",
            RainbowPeg2 = (seconds, chance) =>
                $"彩虹钉子会给予<color=green>4种增益之一</color>，持续<color=green>{seconds}</color>秒。\n"
                + "<color=green>增益1：</color>金色钉子金币2X。\n"
                + "<color=green>增益2：</color>桶金币2X。\n"
                + "<color=green>增益3：</color>威望点2X。\n"
                + $"<color=green>增益4：</color>球进桶时有{chance}%几率获得威望点。",
            RainbowPegChance = chance => $"彩虹钉子出现几率<color=green>+{chance}%</color>",
            RainbowPegIncreaseBuffs = "增益现在给予<color=green>3X</color>金币和威望点。",
            RainbowPegReceiveAllBuffs = "击中彩虹钉子现在会同时获得全部<color=green>4</color>种增益。",
            BombPeg1 = chance => $"炸弹钉子将开始出现！炸弹钉子的出现几率为<color=green>{chance}%</color>。",
            BombPeg2 = "击中炸弹钉子的球会炸裂出<color=green>2</color>个额外的球。",
            BombPegChance = chance => $"炸弹钉子出现几率<color=green>+{chance}%</color>",
            BombPeg3Balls = "炸弹钉子现在会炸裂出<color=green>3</color>个球！",
            BombPeg3to5Balls = "炸弹钉子现在会炸裂出<color=green>3-5</color>个球！",
            PurplePeg1 = chance => $"紫色钉子将开始出现！紫色钉子的出现几率为<color=green>{chance}%</color>。",
            PurplePeg2 = times =>
                "击中紫色钉子的球会被强化。" + $"强化的球获得<color=green>{times}X</color>金币和威望点。",
            PurplePegChance = chance => $"紫色钉子出现几率<color=green>+{chance}%</color>",
            PurplePegIncrease = times => $"强化的球现在给予<color=green>{times}X</color>金币和威望点",
            PurplePegPrestigePoint = "落入桶中的强化球总是给予<color=orange>1</color>威望点。",
            PurplePegNextBall = "<size=11>击中紫色钉子后，下一个掉落或发射的球将直接被强化。",
            BallsShotGoldIncreaseString = percent => $"发射的球额外获得<color=yellow>+{percent}%</color>金币",
            StartWithGold = gold => $"宝库飞升后以<color=yellow>{gold}</color>金币开局。",
            MorePrestigePointFromShooting = points =>
                $"被发射的球击中的威望钉子额外给予<color=orange>{points}</color>威望点",
            GoldFromShooting = percent =>
                $"每发射一个球，你将获得已解锁的金币最多的球的<color=yellow>{percent}%</color>金币。",
            PrestigePointFromShooting = chance =>
                $"发射的球有<color=green>{chance}%</color>几率给予<color=orange>1</color>威望点。",
            MoreShots = balls => $"现在一次发射<color=green>{balls}</color>个球！",
        };

    /// <summary>
    /// Tasks and rewards are separate texts, mostly paired by name, such as EggCHstring and
    /// EggCHRewardstring. Rewards come in two manners: GoldRewardString names an increase, while
    /// those with 现在 ("now") and a figure, such as EggCHRewardstring, name the new value. An
    /// upgrade from 10 to 15 percent therefore has to supply 15 to the latter, not 5.
    /// ReachAutoOneBall and ReachAutoCHstring read alike because Chinese doesn't mark the plural.
    /// The 30 levels in GoldScaling are fixed here and appear again in the tutorial.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "已领取的挑战：",
            InProgress = "进行中",
            Claim = "领取！",
            Claimed = "已领取",
            Challenge = number => $"挑战 #{number}",
            BoardClearCHstring = level => $"清空第{level}关的所有钉板",
            ReachAutoOneBall = balls => $"让{balls}种球的自动掉落达到满级",
            ReachAutoCHstring = balls => $"让{balls}种球的自动掉落达到满级",
            UpgradeBallToCH = level => $"将一个球升到{level}级",
            HitGoldenPegsCH = pegs => $"累计击中{pegs}个金色钉子",
            HitBucketsCH = balls => $"让{balls}个球进桶",
            BounceCHstring = pegs => $"让一个弹力球在{pegs}个钉子上弹跳",
            ExplodeTinyCHstring = balls => $"让炸弹球炸裂出{balls}个小球",
            BasketballCHstring = pegs => $"用篮球击中{pegs}个钉子",
            EggCHstring = times => $"从鸡蛋球获得双倍金币\n{times}次",
            CookieCHstring = points => $"从饼干球额外获得\n{points}威望点",
            GoldenBallCHstring = times => $"从黄金球获得额外金币\n{times}次",
            FootballCHstring = balls => $"让{balls}个足球进桶",
            TinyRingCHstring = balls => $"生成{balls}个圆环小球",
            PrestigeGemCHstring = gems => $"击中{gems}个威望宝石",
            GhostballCHstring = balls => $"让屏幕上同时出现\n{balls}个幽灵球",
            StarBallCHstring = balls => $"生成{balls}个星星球",
            RainbowBallCHstring = percent => $"从彩虹球累计获得\n+{percent}%金币",
            GlitchyBallCHstring = balls => $"生成{balls}个故障小球",
            SharpnelBallCSstring = balls => $"生成{balls}个弹片小球",
            GoldRewardString = percent => $"奖励：金币收益提高<color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"奖励：发射的球的金币提高<color=yellow>{percent}%",
            GoldPegRewardString = chance => $"奖励：金色钉子出现几率提高<color=yellow>+{chance}%",
            PrestigePegReward = chance => $"奖励：威望钉子出现几率<color=orange>+{chance}%</color>",
            GoldScaling = "奖励：提高每<color=green>30</color>级的金币成长",
            GoldenPegStepReward = step => $"奖励：金色钉子现在每级提升<color=green>{step}X",
            BucketStepReward = step => $"奖励：桶现在每级提升<color=green>{step}X",
            ExplodeTinyCHRewardstring = share => $"奖励：炸弹小球现在可获得炸弹球金币的<color=yellow>{share}%</color>",
            BasketballCHRewardstring = percent => $"奖励：篮球现在每次弹跳增加<color=yellow>+{percent}%</color>金币",
            EggCHRewardstring = chance => $"奖励：鸡蛋球现在有<color=yellow>{chance}%</color>几率获得双倍金币",
            CookieCHRewardstring = chance =>
                $"奖励：饼干球现在有<color=green>{chance}%</color>几率获得<color=orange>2X</color>威望点",
            GoldenBallCHRewardstring = "奖励：提高黄金球获得<color=yellow>2X、3X和5X</color>金币的几率",
            FootballCHRewardstring = times => $"奖励：足球现在落入桶中时给予<color=yellow>{times}X</color>金币",
            TinyRingCHRewardstring = share => $"奖励：圆环小球现在可获得圆环球金币的<color=yellow>{share}%</color>",
            PrestigeGemCHRewardstring = "奖励：出现更多威望宝石",
            GhostballCHRewardstring = percent => $"奖励：幽灵球现在提供<color=yellow>+{percent}%</color>金币加成",
            StarBallCHRewardstring = pegs => $"奖励：现在只需击中钉子<color=green>{pegs}</color>次即可生成星星球",
            RainbowBallCHRewardstring = percent =>
                $"奖励：彩虹球现在每击中一个钉子增加<color=yellow>+{percent}%</color>金币",
            GlitchyBallCHRewardstring = "奖励：提升所有球的加成效果",
            SharpnelBallCSRewardstring = share => $"奖励：弹片小球现在可获得弹片球金币的<color=green>{share}%</color>",
        };

    /// <summary>
    /// Several goals have two texts: a fixed one for the first time, such as ClearBoardString, and
    /// a function for a count, such as ClearBoards, where 50 gives 清空钉板50次. The measure words carry
    /// meaning: PurchaseBalls counts kinds (种), ShootBalls and DropBalls single balls (个).
    /// UnlockLevel takes the number of a level, not how many are open. HaveGold and
    /// HavePrestigePoints say 累计, a running total, so spending doesn't count against the goal as
    /// worded.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "已解锁成就：",
            Chall1String = "完成一个挑战",
            CompleteChallenges = challenges => $"完成{challenges}个挑战",
            HaveGold = gold => $"累计拥有{gold}金币",
            HitPegs = pegs => $"累计击中{pegs}个钉子",
            HitRedPegs = pegs => $"击中{pegs}个红色钉子",
            HitRainbowPegs = pegs => $"击中{pegs}个彩虹钉子",
            HitBombPegs = pegs => $"击中{pegs}个炸弹钉子",
            HitPurplePegs = pegs => $"击中{pegs}个紫色钉子",
            Purchase1Ballstring = "购买一种新球",
            PurchaseBalls = balls => $"购买{balls}种新球",
            UnlockLevel = level => $"解锁第{level}关",
            HavePrestigePoints = points => $"累计拥有{points}威望点",
            ShootBalls = balls => $"发射{balls}个球",
            DropBalls = balls => $"掉落{balls}个球",
            PurchaseUpgrades = upgrades => $"购买{upgrades}个威望升级",
            ShootAtOnce = balls => $"一次发射{balls}个球",
            ClearBoardString = "清空钉板",
            ClearBoards = times => $"清空钉板{times}次",
            FullyChargeACHstring = "让发射器充满能量",
            FullyCharge = times => $"让发射器充满能量{times}次",
            GoldRushACH = "触发一次黄金狂潮",
            GoldRushACH2 = times => $"触发黄金狂潮{times}次",
            PrestigeRushACH = "触发一次威望狂潮",
            PrestigeRushACH2 = times => $"触发威望狂潮{times}次",
            AllBufsString = "同时获得所有增益",
        };

    /// <summary>
    /// StatsTable picks these captions and decides their order and grouping, so the order here has
    /// no effect on the screen. Captions end in a full-width colon because a value follows; the six
    /// titles have none. Names and wording differ in places: TotalPitGold and TotalBallsPit speak
    /// of the bucket (桶), not of the pit (深坑). TotalPegsUnlocked counts kinds of pegs, in line with
    /// its total of 7. A caption is shown only while its line is open, since StatLine puts a mask
    /// in its place otherwise.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "金币",
            PrestigeTitle = "威望点",
            PegsTitle = "击中的钉子",
            ChancesTitle = "钉子出现几率",
            PlayTitle = "球与钉板",
            TreeTitle = "威望树",
            TotalGold = "累计获得金币：",
            TotalPegGold = "钉子累计金币：",
            TotalPitGold = "桶累计金币：",
            TotalPegsHit = "累计击中钉子：",
            GreenPegsHit = "击中绿色钉子：",
            GoldenPegsHit = "击中金色钉子：",
            PrestigePegsHit = "击中威望钉子：",
            TotalGoldSpent = "累计花费金币：",
            TotalBallsShot = "累计发射球数：",
            TotalBallsDropped = "累计掉落球数：",
            TotalBoardsCleared = "累计清空钉板：",
            TotalBallsPit = "累计进桶球数：",
            TimesFullyCharge = "累计充满能量次数：",
            GreenPegChance = "绿色钉子出现几率：",
            GoldenPegChance = "金色钉子出现几率：",
            PrestigePegChance = "威望钉子出现几率：",
            PrestigeUpgradesPurchased = "已购买威望升级：",
            LevelsUnlocked = "已解锁关卡：",
            TotalPegsUnlocked = "已解锁钉子种类：",
            TotalGoldIncrease = "金币总加成：",
            BallsShotGoldIncrease = "发射球的金币加成：",
            PrestigePegPoints = "每个威望钉子的威望点：",
            RedPegSpawnChanceString = "红色钉子出现几率：",
            RedPegsHitString = "击中红色钉子：",
            RainbowPegSpawnChance = "彩虹钉子出现几率：",
            RainbowPegsHit = "击中彩虹钉子：",
            BombPegsSpawnChance = "炸弹钉子出现几率：",
            BombPegsHit = "击中炸弹钉子：",
            PurplePegsSpawnChance = "紫色钉子出现几率：",
            PurplePegsHit = "击中紫色钉子：",
            TotalPrestigePointsGained = "累计获得威望点：",
            TotalRestigePointsSpent = "累计花费威望点：",
            TotalGoldRush = "累计触发黄金狂潮次数：",
            TotalPRestigeRush = "累计触发威望狂潮次数：",
            TotalGoldFromClear = "清版奖励累计金币： ",
            TotalPrestigePointFromClear = "清版奖励累计威望点：",
            TotalPrestigePointFromBucket = "桶累计威望点：",
            TotalGoldFromShooting = "发射累计金币： ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "欢迎回来！",
            Ok = "确定",
            TimePassed = (days, hours, minutes, seconds) =>
                $"时间过去了:<color=green> {days} 天 {hours} 小时 {minutes} 分钟 {seconds} 秒",
            Gains = (gold, points) =>
                $"你击中了很多紫色钉子，共获得<color=yellow>{gold}</color>金币和"
                + $"<color=orange>{points}</color>威望点！",
        };

    /// <summary>
    /// PopUpDensity chooses among the seven slider texts. The digit in a name is the number of
    /// balls, not the slider position: position 2 shows SliderLatest, position 3 Slider2Latest and
    /// position 5 Slider4Latest, followed by half and all. ResetQuestion lists everything the
    /// player would lose, including the prestige tree and the achievements, so it has to grow with
    /// whatever a reset clears. ResetYes and ResetNo are worded as answers to that question. The
    /// link entries are only labels and hold no addresses.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "分辨率",
            FullScreen = "全屏",
            Language = "语言",
            Volume = "音量",
            SoundEffects = "音效",
            Music = "音乐",
            PegSounds = "钉子撞击声",
            BucketSounds = "桶撞击声",
            SaveGame = "保存游戏",
            ResetGame = "重置游戏",
            QuitGame = "退出游戏",
            GameSaved = "游戏已保存！",
            GameNotSaved = "<color=red>游戏无法保存",
            ResetQuestion = "要从头开始吗？你的金币、球、威望树、关卡、统计、挑战和成就都将丢失。",
            ResetYes = "全部重置",
            ResetNo = "继续游戏",
            VideoLink = "视频",
            SocialLink = "新闻",
            ChatLink = "聊天",
            StoreLink = "商店页面",
            Title = "设置",
            GeneralTab = "通用",
            AchievementsTab = "成就",
            StatsTab = "统计",
            ChallengesTab = "挑战",
            SliderNONE = "金币飘字 = <color=red>无",
            SliderLatest = "金币飘字 = <color=green>最新的球",
            Slider2Latest = "金币飘字 = <color=green>最新的2个球",
            Slider3Latest = "金币飘字 = <color=green>最新的3个球",
            Slider4Latest = "金币飘字 = <color=green>最新的4个球",
            SliderHalf = "金币飘字 = <color=green>50%的球",
            SliderAll = "金币飘字 = <color=green>所有球",
        };

    /// <summary>
    /// All six are fixed strings, so their figures and keys don't follow the game: the number keys
    /// 1-9, the TAB key and the step every 30 levels must be edited here if they change. Some only
    /// make sense at a certain moment. TutString2 speaks of the first cleared board and TutString3
    /// of a ball just bought, so each has to appear right after that event. TutString5 explains
    /// pegs by colour, with green for bouncing, golden for gold and orange for prestige points, and
    /// depends on the art keeping those colours.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "瞄准钉板上的任意位置，向钉子发射球吧！",
            TutString2 =
                "你第一次清空了钉板，新的钉板即将出现！"
                + "每次清空钉板，你的发射器都会充能。"
                + "将鼠标悬停在发射器上即可查看进度。",
            TutString3 =
                "你购买了一种新球！"
                + "你可以在球升级面板中装备每种球，也可以按数字键<color=green>1-9</color>立即装备。",
            TutString4 = "球掉入深坑或进桶后，就会返还给你。",
            TutString5 = "击中钉子吧！绿色钉子会弹开球。金色钉子给予金币。" + "橙色的“威望钉子”给予威望点！",
            TutString6 =
                "<size=22>点击球即可打开球升级面板！"
                + "升级球时，每30级会提高该球的金币增幅。"
                + "按住TAB键可一次买满升级！",
        };

    /// <summary>
    /// What a run loses and keeps is told twice: PageResets and PageKeeps in one short line each,
    /// Resets and Keeps as lists with one entry per line. A change to the rules has to reach both
    /// pairs. The longer list also names automatic drops, extra balls, bucket and golden peg
    /// upgrades, charge, rushes and buffs. This is a different matter from ResetQuestion in the
    /// settings, where the tree and the statistics are lost too. OnlyViewing and BuyingHint word
    /// the two ways to open the tree, for looking only and for buying.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "宝库飞升",
            PageHint = "放弃本轮游戏，把<color=orange>威望点</color>花在威望树上，然后在你选择的关卡中更强地重新开始。",
            ViewTree = "查看威望树",
            Vaultrise = "宝库飞升",
            PageResets = "<color=red>将重置：</color>你的金币、球及其升级、钉板",
            PageKeeps = "<color=green>将保留：</color>威望点、威望树、统计、挑战、成就",
            TreeTitle = "威望树",
            OnlyViewing = "仅查看：升级需在宝库飞升期间购买",
            BuyingHint = "点击升级即可购买",
            Back = "返回",
            ChooseLevel = "选择关卡",
            RootName = "宝库",
            LevelBranch = "新关卡",
            GoldBranch = "金币",
            PrestigeBranch = "威望",
            NewPegsBranch = "新钉子",
            ActiveBranch = "主动游玩",
            MoreShotsBranch = "更多发射",
            Bought = "<color=green>已购买",
            Buy = "购买",
            ConfirmTitle = "现在进行宝库飞升？",
            ResetsTitle = "将重置",
            Resets =
                "你的金币\n"
                + "每种球、其升级、自动掉落和额外的球\n"
                + "桶和金色钉子的升级\n"
                + "钉板、充能、狂潮和增益",
            KeepsTitle = "将保留",
            Keeps = "<color=orange>威望点</color>\n" + "威望树及其所有效果\n" + "统计、挑战和成就",
            NotYet = "暂不",
            LevelChoiceTitle = "选择关卡",
            StartLevel = "开始",
            BackToTree = "返回威望树",
        };
}
