/*
 * Supplies the game's English wording as two ready-made sets, one for general use and one for the
 * phone layout. Private properties each build one section of the wording; the general set gathers
 * all twelve, and the phone set copies it and swaps in a few sentences. A text is either a fixed
 * string or a lambda that puts the caller's values into a sentence, so word order and units are
 * settled here while the numbers come from outside. The lambdas neither check, round nor scale
 * what they are given. Both sets are built once, during static initialization, and the phone set
 * depends on the general one being built first.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The English wording, from which the other languages are translated.</summary>
static class English
{
    /// <summary>
    /// Static initializers run in textual order, so this property has to stay above PhoneTexts,
    /// whose initializer copies it; placed below, it would still be unset when the copy is made.
    /// The section properties further down are expression-bodied and hold no state, so their
    /// position is free. In each assignment the left name is a member of the new object and the
    /// right name is the property of this class. Every read of a section property builds a new
    /// object, which is why the result is kept here: later reads of Texts get the stored sections
    /// instead of building them again.
    /// </summary>
    public static Texts Texts { get; } =
        new()
        {
            Board = Board,
            Balls = Balls,
            Shop = Shop,
            Levels = Levels,
            Tree = Tree,
            Vaultrising = Vaultrising,
            Challenges = Challenges,
            Achievements = Achievements,
            Stats = Stats,
            Offline = Offline,
            Settings = Settings,
            Tutorial = Tutorial,
        };

    /// <summary>
    /// The phone layout, which is always in English, has neither a pointer nor keys for the tutorial to speak of.
    /// </summary>
    public static Texts PhoneTexts { get; } =
        Texts with
        {
            Vaultrising = Vaultrising with { BuyingHint = "Tap an upgrade, then press Buy" },
            Tutorial = Tutorial with
            {
                TutString1 = "Tap anywhere on the board to shoot balls at the pegs!",
                TutString2 =
                    "<size=22>You just cleared the board for the first time and a new board will spawn! "
                    + "Your ball shooter will charge up each time the board is cleared. "
                    + "Click on the ball shooter to see the progress.",
                TutString3 =
                    "<size=25>You just purchased a new ball! You can equip each ball inside the ball upgrade frame.",
                TutString6 =
                    "<size=22>Click on the balls to open the ball upgrades frame! "
                    + "When leveling up the ball, every 30th level increases the ball gold increment amount.",
            },
        };

    /// <summary>
    /// The lambdas add the percent sign or the X themselves, so pass 45 for a charge of 45%; 0.45
    /// would read as "0.45%". The size tags drop as the wording grows, from 20 for gold from pegs
    /// to 15 for the long bucket chance line, so a longer sentence may need a smaller number. These
    /// size tags are not closed, which means text joined on after such a string falls under the
    /// same size. The single prestige point in ChancePrestigePointBucketBUFF is part of the
    /// sentence, and only its chance follows the caller.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            ChargedUpAmountString = percent => $"<color=green>{percent}%</color> Charged up",
            BallsShotString = balls =>
                $"<color=green>{balls}</color> balls will be shot in a rapid succession once the "
                + "shooter is fully charged",
            BoardClearedBanner = "BOARD CLEARED!",
            GoldRushBanner = "GOLD RUSH!",
            PrestigeRushBanner = "PRESTIGE RUSH!",
            GoldFromPegsBUFF = times => $"<size=20>{times}X gold from pegs",
            GoldFromBucketsBUFF = times => $"<size=20>{times}X gold from buckets",
            PrestigePointsBUFF = times => $"<size=17>{times}X prestige points from prestige pegs",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>{chance}% chance for 1 prestige point when a ball enteres a bucket.",
            GoldFromAllSourcesBUFF = times => $"<size=19>{times}X gold from all sources",
            PrestigePointAllSourcesBuff = times => $"<size=17>{times}X prestige points from all sources",
        };

    /// <summary>
    /// Names gives three strings per kind in a fixed order: ball name, upgrades heading, equipped
    /// label. They are positional, so swapped strings still compile. The switch has no default arm,
    /// so a new BallKind needs its own arm here or asking for its name throws at run time. Kind
    /// names can differ from the wording: Red is the Bouncy Ball, Sticky the Egg Ball and Zonic the
    /// Ring Ball. Among the descriptions, GoldBallDesString takes its chances in the order 2X, 3X,
    /// 5X, so 10, 5, 1 reads as 10% for double, 5% for triple and 1% for 5X. The multipliers
    /// themselves are fixed text.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = kind =>
                kind switch
                {
                    BallKind.Regular => new("Regular Ball", "Regular Ball Upgrades", "Regular Ball Equipped"),
                    BallKind.Red => new("Bouncy Ball", "Bouncy Ball Upgrades", "Bouncy Ball Equipped"),
                    BallKind.Rock => new("Rock Ball", "Rock Ball Upgrades", "Rock Ball Equipped"),
                    BallKind.Bomb => new("Bomb Ball", "Bomb Ball Upgrades", "Bomb Ball Equipped"),
                    BallKind.Aqua => new("Aqua Ball", "Aqua Ball Upgrades", "Aqua Ball Equipped"),
                    BallKind.Mud => new("Mud Ball", "Mud Ball Upgrades", "Mud Ball Equipped"),
                    BallKind.Basket => new("Basketball", "Basket Ball Upgrades", "Basketball Equipped"),
                    BallKind.Plum => new("Plum Ball", "Plum Ball Upgrades", "Plum Ball Equipped"),
                    BallKind.Sticky => new("Egg Ball", "Egg Ball Upgrades", "Egg Ball Equipped"),
                    BallKind.Candy => new("Candy Ball", "Candy Ball Upgrades", "Candy Ball Equipped"),
                    BallKind.Cookie => new("Cookie Ball", "Cookie Ball Upgrades", "Cookie Ball Equipped"),
                    BallKind.Lime => new("Lime Ball", "Lime Ball Upgrades", "Lime Ball Equipped"),
                    BallKind.Golden => new("Golden Ball", "Golden Ball Upgrades", "Golden Ball Equipped"),
                    BallKind.Football => new("Football", "Football Upgrades", "Football Equipped"),
                    BallKind.Sharpnel => new("Shrapnel Ball", "Shrapnel Ball Upgrades", "Shrapnel Ball Equipped"),
                    BallKind.Zonic => new("Ring Ball", "Ring Ball Upgrades", "Ring Ball Equipped"),
                    BallKind.Apricot => new("Apricot Ball", "Apricot Ball Upgrades", "Apricot Ball Equipped"),
                    BallKind.Floxie => new("Floxie Ball", "Floxie Ball Upgrades", "Floxie Ball Equipped"),
                    BallKind.Ghost => new("Ghost Ball", "Ghost Ball Upgrades", "Ghost Ball Equipped"),
                    BallKind.Star => new("Star Ball", "Star Ball Upgrades", "Star Ball Equipped"),
                    BallKind.Rainbow => new("Rainbow Ball", "Rainbow Ball Upgrades", "Rainbow Ball Equipped"),
                    BallKind.Glitchy => new("Glitchy Ball", "Glitchy Ball Upgrades", "Glitchy Ball Equipped"),
                },
            RegularBallDesString =
                "*Regular balls shot will be returned upon entering the bucket or falling into the pit.",
            BouncyBallDesString =
                "*Bouncy balls are good for clearing out multiple pegs that are far away from each other",
            RockBallDesString = "*Rock balls are good for clearing out pegs that are close to each other.",
            BombBallDesString = share =>
                "*The bomb ball explodes into 4 small balls when it comes in contact with a peg. \n\n"
                + $"*Each small ball gives {share}% of the bomb gold. \n\n"
                + "*Shot bomb balls will be returned once the bomb ball or 4 small balls enteres the bucket or "
                + "falls into the pit.",
            AquaBallDesString = "*Aqua balls are similar to the regular balls!",
            MudBallDesString = "*Mud balls are similar to the regular balls!",
            BasketBallDesString = percent =>
                $"*Whenever a basketball hits a peg, the ball gold gets increased by +{percent}%. "
                + "This gets reset upon landing in the bucket or the pit. "
                + "Gold increase bonus is applied after all other gold increases are calculated.",
            PlumBallDesString = "*Plum balls are similar to the regular balls!",
            StickyBallDesString = chance =>
                $"*Hitting golden pegs have a {chance}% chance to double the gold received.",
            CandyBallDesString = "*Candy balls are similar to the regular balls!",
            CookieBallDesString = chance =>
                $"*If a cookie ball collides with a prestige peg, there is a {chance}% chance to receive "
                + "2X prestige points.",
            LimeBallDesString = "*Lime balls are similar to the regular balls!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*Golden balls have chances to receive more gold when colliding with golden pegs!\n\n"
                + $"*{chance2X}% Chance to receive double gold.\n\n*{chance3X}% Chance to receive triple gold.\n\n"
                + $"*{chance5X}% Chance to receive 5X gold.",
            FootBallDesString = times => $"*Footballs give {times}X bonus gold from landing in the bucket.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*Shrapnel balls have a {pegChance}% chance to spawn a tiny shrapnel ball whenever it hits a "
                + $"peg. It also has a {otherChance}% chance to spawn a tiny shrapnel ball when it collides with "
                + $"anything other than a peg.\n\n*Tiny shrapnel balls give {share}% of the shrapnels ball gold.",
            RingBallDesString = (chance, share) =>
                $"*Ring balls have a {chance}% chance to spawn another ring ball whenever it collides with "
                + $"anything other than a peg. \n\n*The spawned ring balls give {share}% of the ring balls gold.",
            ApricotBallDesString = "*Apricot balls are similar to the regular balls!",
            FloxieBallDesString =
                "*Purchasing the floxie balls will spawn prestige gems on the board, which only the floxie "
                + "ball can hit.\n\n*Prestige gems gives 2X prestige points",
            GhostBallDesString = percent =>
                "*Ghost balls passes through everything and can only land in the bucket. \n\n"
                + $"*For every ghost ball that is currently on screen, all balls get a +{percent}% gold increase. "
                + "Gold increase bonus is applied after all other gold increases are calculated.",
            StarBallDesString = pegs =>
                $"*For every {pegs} pegs the star balls hit, another star ball will spawn.\n\n"
                + "*Spawned star balls will spawn exactly like auto-dropped balls.",
            RainbowBallDesString = percent =>
                $"*The rainbow ball gives a +{percent}% gold increase to all balls every time it hits a peg. "
                + "This will stack with multiple rainbow balls. "
                + "Gold increase bonus is applied after all other gold increases are calculated.\n\n"
                + "*The bonus from 1 rainbow ball is removed upon entering the bucket or the pit.",
            GlitchyBallDesString = "*The glitchy ball contains the bonuses from all other balls.",
        };

    /// <summary>
    /// LevelString ends in a space so that a number can follow directly, giving "Level 5"; trimming
    /// it would give "Level5". Equipped must accept an argument because its member is a function,
    /// but the English word is the same whatever is passed. MaxString and Max hold the same word
    /// under separate members, so changing one leaves the other as it was. In the two upgrade bars
    /// the first argument is the present multiplier and the second what one upgrade adds: 3 and 0.5
    /// read as "earns 3X gold" and "Each upgrade adds 0.5X". The colour tags there are closed
    /// because plain text follows them.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            LevelString = "Level ",
            SecondAbbreviation = "s",
            MaxString = "MAX",
            MaxString2 = "(MAX)",
            LockedString = "<size=22>(LOCKED)",
            LowBounce = "LOW",
            MidBounce = "MID",
            HighBounce = "HIGH",
            NoBounce = "NONE",
            AutoDropOff = "AUTO DROP <color=red>(OFF)",
            AutoDropOn = "AUTO DROP <color=green>(ON)",
            BucketString = level => $"BUCKET (LVL{level})",
            GoldenPegString = level => $"GOLDEN PEGS (LVL{level})",
            BucketUpgradeBar = (times, step) =>
                $"Every ball that falls into a bucket earns <color=yellow>{times}X</color> gold. "
                + $"Each upgrade adds <color=green>{step}X</color>.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"Every hit on a golden peg earns <color=yellow>{times}X</color> gold. "
                + $"Each upgrade adds <color=green>{step}X</color>.",
            Equip = "EQUIP",
            Equipped = _ => "EQUIPPED",
            OneX = "1X",
            Max = "MAX",
        };

    /// <summary>
    /// Names and Buckets each take ten strings by position, and the same position in both stands
    /// for the same level: the fourth name, Frozen Night, goes with the fourth bucket line, 1 large
    /// and 1 small. Reordering one list without the other still compiles but describes the wrong
    /// level. The level number is also typed inside each name, so it has to agree with the
    /// position. LevelBoardsAndPegsString takes level, boards, fewest pegs and most pegs: 2, 5, 40,
    /// 60 reads as level 2 with 5 boards of around 40-60 pegs. LevelPegsCountString closes its
    /// first colour so that the hyphen stays uncoloured.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "Level 1 - Forest",
                "Level 2 - City",
                "Level 3 - Dark Forest",
                "Level 4 - Frozen Night",
                "Level 5 - Graveyard",
                "Level 6 - Purple Forest",
                "Level 7 - Crypt",
                "Level 8 - Blue Forest",
                "Level 9 - Gold Cave",
                "Level 10 - Space"
            ),
            Buckets = new(
                "Buckets:<color=green> 1 Mid Size",
                "Buckets:<color=green> 1 Mid Size",
                "Buckets:<color=green> 1 Large",
                "Buckets:<color=green> 1 Large & 1 small size",
                "Buckets:<color=green> 1 Large & 1 mid size",
                "Buckets:<color=green> 1 Large, 1 mid & 1 small size",
                "Buckets:<color=green> 2 Large size",
                "Buckets:<color=green> 2 Large & 1 mid size",
                "Buckets:<color=green> 2 Large & 2 mid size",
                "Buckets:<color=green> 2 Large, 2 mid & 2 small size"
            ),
            LevelUnlockedString = level => $"Unlock level <color=green>{level}</color>!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"Level <color=green>{level}</color> contains <color=green>{boards}</color> different boards. "
                + $"Each board contains around <color=green>{minPegs}-{maxPegs}</color> pegs",
            LevelSelectedString = level => $"Level {level} selected!",
            LevelBoardCountString = boards => $"Board count: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"Peg Count: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// What a Vaultrising takes away and what it leaves is told twice: in one line each by
    /// PageResets and PageKeeps, and as lists by Resets and Keeps. A change to that rule has to
    /// reach all four, or the page and the confirmation would promise different things. The lists
    /// are single strings with a line break after every entry but the last, so Resets shows four
    /// lines and Keeps three; a new last entry needs a break added to the one before it. BuyingHint
    /// speaks of clicking, and PhoneTexts replaces it with a wording for tapping; the rest of this
    /// section serves both sets.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "Vaultrising",
            PageHint =
                "Give up this run to spend your <color=orange>prestige points</color> on the tree, "
                + "then start again stronger on a level of your choice.",
            ViewTree = "View the tree",
            Vaultrise = "Vaultrise",
            PageResets = "<color=red>Starts again:</color> your gold, your balls and their upgrades, the board",
            PageKeeps = "<color=green>Stays:</color> prestige points, the tree, statistics, challenges, achievements",
            TreeTitle = "Prestige Tree",
            OnlyViewing = "Just looking: upgrades are bought during a Vaultrising",
            BuyingHint = "Click an upgrade to buy it",
            Back = "Back",
            ChooseLevel = "Choose a level",
            RootName = "The Vault",
            LevelBranch = "New levels",
            GoldBranch = "Gold",
            PrestigeBranch = "Prestige",
            NewPegsBranch = "New pegs",
            ActiveBranch = "Active play",
            MoreShotsBranch = "More shots",
            Bought = "<color=green>Bought",
            Buy = "Buy",
            ConfirmTitle = "Vaultrise now?",
            ResetsTitle = "Starts again",
            Resets =
                "Your gold\n"
                + "Every ball, its upgrades, auto droppers and extra balls\n"
                + "The bucket and golden peg upgrades\n"
                + "The board, the charge meter, rushes and buffs",
            KeepsTitle = "Stays",
            Keeps =
                "<color=orange>Prestige points</color>\n"
                + "The prestige tree and all it gives\n"
                + "Statistics, challenges and achievements",
            NotYet = "Not yet",
            LevelChoiceTitle = "Choose a level",
            StartLevel = "Start",
            BackToTree = "Back to the tree",
        };

    /// <summary>
    /// Argument order differs from one lambda to the next: GoldDoubleOrMoreChances takes chance
    /// then multiplier, GoldRushString2 multiplier then seconds, ClearTimerAmount seconds then
    /// percent. Swapped numbers can still give a plausible but false sentence. A plus sign in the
    /// text calls for the added amount, as in RedPegChance, while FirstRedPegString states the
    /// chance with no plus. Some figures are typed into the sentences: RainbowPeg2 fixes four buffs
    /// and 2X for the first three, and takes only the duration and the chance of the fourth. With
    /// 20 and 5 it promises 20 seconds and a 5% chance. A change to such a figure must be made here
    /// too.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"Increase gold gain by <color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance => $"Golden pegs have a <color=yellow>+{chance}%</color> chance to spawn",
            ClearBonusString = "You now receive a gold bonus upon clearing the board.",
            ClearBonusAmountString = percent =>
                $"Each time you hit a golden peg, <color=yellow>{percent}%</color> gold from the unlocked ball "
                + "with the most gold will be added to the board clear bonus.",
            BucketGoldClear = "You now also receive a board clear gold bonus when a ball enteres a bucket.",
            BucketGoldClear2 = percent =>
                $"Each time a ball enteres a bucket, <color=yellow>+{percent}%</color> gold from the unlocked "
                + "ball with the most gold will be added to the board clear bonus.",
            ClearTimerString =
                "Board clear gold bonus will now also receive more gold based on how fast a board is cleared.",
            ClearTimerAmount = (seconds, percent) =>
                $"For each second under <color=green>{seconds}</color> seconds, "
                + $"<color=yellow>+{percent}%</color> gold from the unlocked ball with the most gold will be "
                + "added to the board clear bonus.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"Golden pegs have a <color=green>{chance}%</color> chance to give "
                + $"<color=yellow>{times}X</color> gold",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>Buckets have a <color=green>{chance}%</color> chance to give "
                + $"<color=yellow>{times}X</color> gold",
            GoldRushString = chance =>
                $"Hitting a golden peg have a <color=yellow>{chance}%</color> chance to cause a "
                + "<color=yellow>GOLD RUSH!",
            GoldRushString2 = (times, seconds) =>
                $"Gold rush will increase all gold received by <color=yellow>{times}X</color> for "
                + $"<color=green>{seconds}</color> seconds",
            PrestigePegChanceString = chance => $"<color=green>+{chance}%</color> Prestige peg spawn chance",
            PrestigePointsString = points => $"Prestige pegs now give <color=orange>+{points}</color> prestige points",
            PrestigeClearBonus = "You now receive a prestige point bonus upon clearing the board!",
            PrestigeClearBonus2 = pegs =>
                "You will receive <color=orange>1</color> extra prestige point for each "
                + $"<color=orange>{pegs}</color> prestige pegs hit. "
                + "Prestige pegs also give <color=orange>+1</color> prestige points.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"You will receive <color=orange>{points}</color> extra prestige point for each "
                + $"<color=orange>{pegs}</color> prestige pegs hit.",
            PrestigePointBucket =
                "You now have a small chance to receive prestige points when a ball enteres a bucket.",
            PrestigePointBucketAmount = chance =>
                $"<color=green>{chance}%</color> chance to recieve <color=orange>1</color> prestige point when "
                + "a ball enteres a bucket.",
            Prestige2XorMore = (chance, times) =>
                $"Prestige pegs have a <color=green>{chance}%</color> chance to receive "
                + $"<color=orange>{times}X</color> prestige points",
            PrestigeRush = chance =>
                $"Hitting a prestige peg has a <color=orange>{chance}%</color> to cause a "
                + "<color=orange>PRESTIGE RUSH!",
            PrestigeRush2 = (times, seconds) =>
                $"Prestige rush will increase all prestige points received by <color=orange>{times}X</color> "
                + $"for <color=green>{seconds}</color> seconds",
            FirstRedPegString = chance =>
                $"Red pegs will start spawning. Red pegs have a <color=green>{chance}%</color> chance to spawn.",
            FirstRedPegString2 = "Red pegs give both gold and prestige points.",
            RedPegChance = chance => $"Red pegs have a <color=green>+{chance}%</color> chance to spawn",
            RedPegGoldDouble = "Gold received from red pegs is doubled",
            RedPegPrestigeDouble = "Prestige points received from red pegs is doubled",
            RainbowPeg1 = chance =>
                "Rainbow pegs will start spawning! "
                + $"Rainbow pegs have a <color=green>{chance}%</color> chance to spawn.",
            RainbowPeg2 = (seconds, chance) =>
                "Rainbow pegs will give <color=green>1 out of 4</color> buffs that last for "
                + $"<color=green>{seconds}</color> seconds. \n"
                + "<color=green>Buff 1:</color> 2X gold from golden pegs. \n"
                + "<color=green>Buff 2:</color> 2X gold from the buckets. \n"
                + "<color=green>Buff 3:</color> 2X prestige points. \n"
                + $"<color=green>Buff 4:</color> {chance}% chance for prestige points when a ball enters a bucket.",
            RainbowPegChance = chance => $"Rainbow pegs have a <color=green>+{chance}%</color> chance to spawn",
            RainbowPegIncreaseBuffs = "Buffs now give <color=green>3X</color> gold and prestige points.",
            RainbowPegReceiveAllBuffs = "Hitting a rainbow peg will now give all <color=green>4</color> buffs.",
            BombPeg1 = chance =>
                $"Bomb pegs will start spawning! Bomb pegs have a <color=green>{chance}%</color> chance to spawn.",
            BombPeg2 = "Balls that hit the bomb peg will explode into <color=green>2</color> more balls.",
            BombPegChance = chance => $"Bomb pegs have a <color=green>+{chance}%</color> chance to spawn",
            BombPeg3Balls = "Bomb pegs now explode into <color=green>3</color> balls!",
            BombPeg3to5Balls = "Bomb pegs now explode into <color=green>3-5</color> balls!",
            PurplePeg1 = chance =>
                "Purple pegs will start spawning! "
                + $"Purple pegs have a <color=green>{chance}%</color> chance to spawn.",
            PurplePeg2 = times =>
                "Balls that hit the purple peg will be enhanced. "
                + $"Enhanced balls will receive <color=green>{times}X</color> gold and prestige points.",
            PurplePegChance = chance => $"Purple pegs have a <color=green>+{chance}%</color> chance to spawn",
            PurplePegIncrease = times =>
                $"Enhanced balls now give <color=green>{times}X</color> gold and prestige points",
            PurplePegPrestigePoint =
                "Enhanced balls that land into the bucket always give <color=orange>1</color> prestige point.",
            PurplePegNextBall =
                "<size=11>When hitting a purple peg, the next ball that is either dropped or shot "
                + "is already enhanced.",
            BallsShotGoldIncreaseString = percent => $"Balls shot give <color=yellow>+{percent}%</color> more gold",
            StartWithGold = gold => $"Start with <color=yellow>{gold}</color> gold after prestige.",
            MorePrestigePointFromShooting = points =>
                $"Prestige pegs hit with shot balls give <color=orange>{points}</color> more prestige points",
            GoldFromShooting = percent =>
                $"You will receive <color=yellow>{percent}%</color> gold from the unlocked ball with the most "
                + "gold when you shoot a ball.",
            PrestigePointFromShooting = chance =>
                $"Shooting balls have a <color=green>{chance}%</color> chance to give "
                + "<color=orange>1</color> prestige point.",
            MoreShots = balls => $"You now shoot <color=green>{balls}</color> balls at once!",
        };

    /// <summary>
    /// Goals come first, then rewards. The lambdas do not handle singular and plural, so the caller
    /// picks ReachAutoOneBall for one ball; ReachAutoCHstring given 1 would read "on 1 balls". Some
    /// goals contain a line break at a chosen word, as EggCHstring does before "times", so
    /// rewording them means placing the break again. Rewards phrased with "now" expect the new
    /// total, not the gain: if tiny bomb balls go from 25% to 40%, pass 40 to
    /// ExplodeTinyCHRewardstring. GoldRewardString is phrased as an increase and expects the gain.
    /// The level 30 in GoldScaling is fixed text and matches the 30th level named in TutString6.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            Challenge = number => $"CHALLENGE #{number}",
            ChallengesClaimed = "Challenges claimed:",
            InProgress = "IN PROGRESS",
            Claim = "CLAIM!",
            Claimed = "CLAIMED",
            BoardClearCHstring = level => $"Clear all boards on level {level}",
            ReachAutoOneBall = balls => $"Reach max auto drop on {balls} ball",
            ReachAutoCHstring = balls => $"Reach max auto drop on {balls} balls",
            UpgradeBallToCH = level => $"Upgrade a ball to level {level}",
            HitGoldenPegsCH = pegs => $"Hit a total of {pegs} golden pegs",
            HitBucketsCH = balls => $"Have {balls} balls enter the bucket",
            BounceCHstring = pegs => $"Bounce a bouncy ball on {pegs} pegs",
            ExplodeTinyCHstring = balls => $"Explode bomb balls into {balls} tiny balls",
            BasketballCHstring = pegs => $"Hit {pegs} pegs with the basketball",
            EggCHstring = times => $"Receive double gold from egg balls {times}\ntimes",
            CookieCHstring = points => $"Receive {points} extra prestige points from \ncookie balls",
            GoldenBallCHstring = times => $"Receive extra gold from the golden ball \n{times} times",
            FootballCHstring = balls => $"Enter {balls} footballs into the bucket",
            TinyRingCHstring = balls => $"Spawn {balls} tiny ring balls",
            PrestigeGemCHstring = gems => $"Hit {gems} prestige gems",
            GhostballCHstring = balls => $"Have {balls} ghost balls on screen at the \nsame time",
            StarBallCHstring = balls => $"Spawn {balls} star balls",
            RainbowBallCHstring = percent => $"Receive a total of +{percent}% gold from \nrainbow balls",
            GlitchyBallCHstring = balls => $"Spawn {balls} tiny glitchy balls",
            SharpnelBallCSstring = balls => $"Spawn {balls} tiny shrapnel balls",
            GoldRewardString = percent => $"Reward: Increase gold gain by <color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"Reward: Increase gold from shot balls by <color=yellow>{percent}%",
            GoldPegRewardString = chance => $"Reward: Increase golden peg spawn chance by <color=yellow>+{chance}%",
            PrestigePegReward = chance => $"Reward: <color=orange>+{chance}%</color> prestige peg spawn chance",
            GoldScaling = "Reward: Increases the gold scaling per level <color=green>30</color>",
            GoldenPegStepReward = step => $"Reward: Golden pegs will now be upgraded by <color=green>{step}X",
            BucketStepReward = step => $"Reward: Bucket will now be upgraded by <color=green>{step}X",
            ExplodeTinyCHRewardstring = share =>
                $"Reward: Tiny bomb balls now give <color=yellow>{share}%</color> of the bomb balls gold",
            BasketballCHRewardstring = percent =>
                $"Reward: Basketballs now give <color=yellow>+{percent}%</color> gold increase per bounce",
            EggCHRewardstring = chance =>
                $"Reward: Egg balls now have a <color=yellow>{chance}%</color> to receive double gold",
            CookieCHRewardstring = chance =>
                $"Reward: Cookie balls now have a <color=green>{chance}%</color> chance to receive "
                + "<color=orange>2X</color> prestige points",
            GoldenBallCHRewardstring =
                "Reward: Increases <color=yellow>2X, 3X and 5X</color> gold chances for golden balls",
            FootballCHRewardstring = times =>
                $"Reward: Footballs now give <color=yellow>{times}X</color> gold upon landing in a bucket",
            TinyRingCHRewardstring = share =>
                $"Reward: Tiny ring balls now give <color=yellow>{share}%</color> of the ring balls gold",
            PrestigeGemCHRewardstring = "Reward: More prestige gems spawn",
            GhostballCHRewardstring = percent =>
                $"Reward: Ghost balls now give a <color=yellow>+{percent}%</color> gold increase",
            StarBallCHRewardstring = pegs =>
                $"Reward: It now takes <color=green>{pegs}</color> peg hits to spawn a star ball",
            RainbowBallCHRewardstring = percent =>
                $"Reward: Rainbow balls now give <color=yellow>+{percent}%</color> gold increase per peg hit",
            GlitchyBallCHRewardstring = "Reward: Improves the buffs of all balls",
            SharpnelBallCSRewardstring = share =>
                $"Reward: Tiny shrapnel balls now give <color=green>{share}%</color> of the shrapnels ball gold",
        };

    /// <summary>
    /// Several goals come in two forms, a fixed string for the first time and a lambda for a count:
    /// ClearBoardString beside ClearBoards, GoldRushACH beside GoldRushACH2, Purchase1Ballstring
    /// beside PurchaseBalls. The lambdas assume a plural, so PurchaseBalls given 1 would read
    /// "Purchase 1 new balls"; the choice of form belongs to the caller. No digit grouping or
    /// shortening is asked for here either, so a large amount passed to HaveGold or HitPegs has to
    /// arrive in the form the player should see. Unlike the challenge rewards, these strings carry
    /// no colour or size tags.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "Achievements unlocked:",
            Chall1String = "Complete a challenge",
            CompleteChallenges = challenges => $"Complete {challenges} challenges",
            HaveGold = gold => $"Have a total of {gold} gold",
            HitPegs = pegs => $"Hit a total of {pegs} pegs",
            HitRedPegs = pegs => $"Hit {pegs} red pegs",
            HitRainbowPegs = pegs => $"Hit {pegs} rainbow pegs",
            HitBombPegs = pegs => $"Hit {pegs} bomb pegs",
            HitPurplePegs = pegs => $"Hit {pegs} purple pegs",
            Purchase1Ballstring = "Purchase a new ball",
            PurchaseBalls = balls => $"Purchase {balls} new balls",
            UnlockLevel = level => $"Unlock level {level}",
            HavePrestigePoints = points => $"Have a total of {points} prestige points",
            ShootBalls = balls => $"Shoot {balls} balls",
            DropBalls = balls => $"Drop {balls} balls",
            PurchaseUpgrades = upgrades => $"Purchase {upgrades} prestige upgrades",
            ShootAtOnce = balls => $"Shoot {balls} balls at once",
            ClearBoardString = "Clear the board",
            ClearBoards = times => $"Clear the board {times} times",
            FullyChargeACHstring = "Fully charge the shooter",
            FullyCharge = times => $"Fully charge the shooter {times} times",
            GoldRushACH = "Achieve a gold rush",
            GoldRushACH2 = times => $"Achieve a gold rush {times} times",
            PrestigeRushACH = "Achieve a prestige rush",
            PrestigeRushACH2 = times => $"Achieve a prestige rush {times} times",
            AllBufsString = "Acquire all buffs at the same time",
        };

    /// <summary>
    /// Nothing here takes a value: six members are headings without a colon, and the rest are
    /// labels ending in one, to be shown beside a figure that the caller supplies.
    /// TotalGoldFromClear and TotalGoldFromShooting have a space after the colon and the other
    /// labels do not, which matters to code that joins the figure straight on. Go by the wording
    /// and not the member name when translating: TotalPitGold and TotalBallsPit both speak of
    /// buckets, which the tutorial tells apart from the pit. Member names must be spelled exactly
    /// as StatsTexts declares them, including TotalRestigePointsSpent and TotalPRestigeRush.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "Gold",
            PrestigeTitle = "Prestige points",
            PegsTitle = "Pegs hit",
            ChancesTitle = "Peg spawn chances",
            PlayTitle = "Balls and boards",
            TreeTitle = "Prestige tree",
            TotalGold = "Total gold gained:",
            TotalPegGold = "Total gold from pegs:",
            TotalPitGold = "Total gold from buckets:",
            TotalPegsHit = "Total pegs hit:",
            GreenPegsHit = "Green pegs hit:",
            GoldenPegsHit = "Golden pegs hit:",
            PrestigePegsHit = "Prestige pegs hit:",
            TotalGoldSpent = "Total gold spent:",
            TotalBallsShot = "Total balls shot:",
            TotalBallsDropped = "Total balls dropped:",
            TotalBoardsCleared = "Total boards cleared:",
            TotalBallsPit = "Total balls entered the bucket:",
            TimesFullyCharge = "Total times fully charged:",
            GreenPegChance = "Green peg spawn chance:",
            GoldenPegChance = "Golden peg spawn chance:",
            PrestigePegChance = "Prestige peg spawn chance:",
            PrestigeUpgradesPurchased = "Prestige upgrades purchased:",
            LevelsUnlocked = "Levels unlocked:",
            TotalPegsUnlocked = "Peg types unlocked:",
            TotalGoldIncrease = "Total gold increase:",
            BallsShotGoldIncrease = "Gold increase of shot balls:",
            PrestigePegPoints = "Prestige points per prestige peg:",
            RedPegSpawnChanceString = "Red peg spawn chance:",
            RedPegsHitString = "Red pegs hit:",
            RainbowPegSpawnChance = "Rainbow peg spawn chance:",
            RainbowPegsHit = "Rainbow pegs hit:",
            BombPegsSpawnChance = "Bomb peg spawn chance:",
            BombPegsHit = "Bomb pegs hit:",
            PurplePegsSpawnChance = "Purple peg spawn chance:",
            PurplePegsHit = "Purple pegs hit:",
            TotalPrestigePointsGained = "Total prestige points gained:",
            TotalRestigePointsSpent = "Total prestige points spent:",
            TotalGoldRush = "Total times achieved a gold rush:",
            TotalPRestigeRush = "Total times achieved a prestige rush:",
            TotalGoldFromClear = "Total gold from clear bonus: ",
            TotalPrestigePointFromClear = "Total prestige points from clear bonus:",
            TotalPrestigePointFromBucket = "Total prestige points from bucket:",
            TotalGoldFromShooting = "Total gold from shooting: ",
        };

    /// <summary>
    /// TimePassed expects a duration already split into parts, each without what the larger parts
    /// cover. An absence of 93,784 seconds must arrive as 1, 2, 3, 4 and reads "1 Days 2 Hours 3
    /// Minutes 4 seconds"; passing the total of 26 hours as the second argument would count the day
    /// twice. Parts that are zero are still printed, and the unit words do not change for one. Its
    /// green tag stays open to the end, so the whole duration is coloured. Gains takes gold first
    /// and prestige points second, and closes both colours because the sentence goes on after them.
    /// </summary>
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "Welcome back!",
            Ok = "OK",
            TimePassed = (days, hours, minutes, seconds) =>
                $"Time gone:<color=green> {days} Days {hours} Hours {minutes} Minutes {seconds} seconds",
            Gains = (gold, points) =>
                $"You hit a lot of pegs, giving you a total of <color=yellow>{gold}</color> gold and "
                + $"<color=orange>{points}</color> prestige points!",
        };

    /// <summary>
    /// ResetQuestion describes a wider loss than a Vaultrising: it names the prestige tree,
    /// statistics, challenges and achievements, which Keeps in the Vaultrising section says will
    /// stay. Keep the two apart when editing, since a player decides by this sentence whether to
    /// erase everything. The seven slider texts are complete strings, one per setting, and not a
    /// label with a value, so a change to their shared beginning must be repeated in all seven. The
    /// counts and the 50% in them are fixed text too, and must agree with what each setting does.
    /// VideoLink, SocialLink, ChatLink and StoreLink hold captions, not addresses.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Title = "Settings",
            GeneralTab = "General",
            AchievementsTab = "Achievements",
            StatsTab = "Statistics",
            ChallengesTab = "Challenges",
            Resolution = "Resolution",
            FullScreen = "Full screen",
            Language = "Language",
            Volume = "Volume",
            SoundEffects = "Sound effects",
            Music = "Music",
            PegSounds = "Peg hits",
            BucketSounds = "Bucket hits",
            SaveGame = "Save game",
            ResetGame = "Reset game",
            QuitGame = "Quit game",
            GameSaved = "Game saved!",
            GameNotSaved = "<color=red>The game could not be saved",
            ResetQuestion =
                "Start over from the very beginning? Your gold, balls, prestige tree, levels, statistics, challenges "
                + "and achievements will all be lost.",
            ResetYes = "Reset everything",
            ResetNo = "Keep playing",
            VideoLink = "Videos",
            SocialLink = "News",
            ChatLink = "Chat",
            StoreLink = "Store page",
            SliderNONE = "Gold text pop ups = <color=red>NONE",
            SliderLatest = "Gold text pop ups = <color=green>LATEST BALL",
            Slider2Latest = "Gold text pop ups = <color=green>2 LATEST BALLS",
            Slider3Latest = "Gold text pop ups = <color=green>3 LATEST BALLS",
            Slider4Latest = "Gold text pop ups = <color=green>4 LATEST BALLS",
            SliderHalf = "Gold text pop ups = <color=green>50% OF BALLS",
            SliderAll = "Gold text pop ups = <color=green>ALL BALLS",
        };

    /// <summary>
    /// PhoneTexts copies this section and replaces strings 1, 2, 3 and 6, which here mention
    /// aiming, hovering, the number keys and TAB. Strings 4 and 5 reach the phone unchanged, so
    /// they must stay free of pointer and key wording, or get a phone version as well. The reverse
    /// also holds: a change to a game fact in 2, 3 or 6, such as the gold step at every 30th level,
    /// has to be made in both places. The phone versions of 2 and 3 carry their own size tags,
    /// while here only 6 has one. In 3 the colour opens just before the key range and runs to the
    /// end.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "Aim anywhere on the board to shoot balls at the pegs!",
            TutString2 =
                "You just cleared the board for the first time and a new board will spawn! "
                + "Your ball shooter will charge up each time the board is cleared. "
                + "Hover over the ball shooter to see the progress.",
            TutString3 =
                "You just purchased a new ball! "
                + "You can equip each ball inside the ball upgrade frame, or INSTA EQUIP by pressing the number "
                + "<color=green>1-9 keys.",
            TutString4 = "Once the ball falls into the pit or the bucket, the ball will be returned.",
            TutString5 =
                "Hit the pegs! Green pegs bounce the ball. Gold pegs give gold. "
                + "Orange \"Prestige Pegs\" give prestige points!",
            TutString6 =
                "<size=22>Click on the balls to open the ball upgrades frame! "
                + "When leveling up the ball, every 30th level increases the ball gold increment amount. "
                + "Hold down TAB to purchase MAX upgrades!",
        };
}
