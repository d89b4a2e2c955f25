/*
 * Supplies all the French wording the game displays, gathered in one Texts object that is built
 * once, when the type is initialised. Each section property, from Board to Vaultrising, creates
 * its own group of texts, and the Texts initialiser reads each of them into the matching slot.
 * Fixed wording is stored as plain strings, while wording that carries values is stored as
 * lambdas, so a sentence is put together only when a caller passes in its numbers. Those lambdas
 * share a few helpers: Count and Plurals choose singular or plural, Agreeing chooses gender, and
 * ForEachPrestigePeg words a whole clause. No state changes after initialisation.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The French wording.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg le pion (pions dorés, de prestige, rouges, arc-en-ciel, bombes,
/// violets, verts), bucket le seau, pit la fosse, board le plateau, shooter le lanceur, ball la bille, tiny ball la
/// mini-bille, gold l'or, prestige le prestige, prestige point le point de prestige, Vaultrising l'Ascension du coffre,
/// buff le buff, gold rush la ruée vers l'or, prestige rush la ruée de prestige, auto drop le lâcher auto, clear bonus le
/// bonus de nettoyage, enhanced renforcée, prestige gem la gemme de prestige, level le niveau, challenge le défi,
/// achievement le succès. The player is addressed as vous. Ball names are in <see cref="Names"/>.
/// </remarks>
static class French
{
    /// <summary>
    /// In each pair the left name is a slot of the new Texts object and the right name is the
    /// static property of this class. The initialiser runs once, so callers keep getting the same
    /// object, whereas the section properties are expression-bodied and build a fresh group at each
    /// read. That also makes their position below this line harmless. Were one turned into an
    /// auto-property with its own initialiser further down, static initialisers would run in
    /// textual order, and this one would copy its value before it had been set. Readers should
    /// therefore go through Texts and not through the sections.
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
    /// Joins an already formatted number to the form that agrees with it. The number stays a string
    /// throughout, and Plurals.French makes the choice from that same string, so grouping or
    /// abbreviation done by the caller is shown as it came. Pass everything that must agree in both
    /// forms, not just the noun: "bille sera tirée" and "billes seront tirées" change noun, verb
    /// and participle together. Count("5", "pion doré", "pions dorés") gives "5 pions dorés". A
    /// word that doesn't vary is passed twice, as with "fois". Where markup has to close between
    /// number and noun, call Plurals.French directly instead.
    /// </summary>
    static string Count(string number, string one, string many) => $"{number} {Plurals.French(number, one, many)}";

    /// <summary>A ballon is masculine; every other kind is a bille.</summary>
    static string Agreeing(BallKind kind, string masculine, string feminine) =>
        kind is BallKind.Basket or BallKind.Football ? masculine : feminine;

    /// <summary>
    /// Builds the name set of one ball from a single name: the plain name fills the first two
    /// positions, and the third adds the participle in the gender Agreeing picks from the kind.
    /// Named(BallKind.Basket, "Ballon de basket") ends with "Ballon de basket équipé", while
    /// Named(BallKind.Regular, "Bille normale") ends with "Bille normale équipée". The gender comes
    /// from the kind and not from the text, so giving a ball a masculine name also means adding its
    /// kind to Agreeing, which the shop's Equipped label relies on as well.
    /// </summary>
    static BallNames Named(BallKind kind, string name) =>
        new(name, name, $"{name} {Agreeing(kind, "équipé", "équipée")}");

    /// <summary>One prestige peg goes without its number.</summary>
    static string ForEachPrestigePeg(string pegs) =>
        Plurals.OneOrMany(
            pegs,
            "pour chaque pion de prestige touché",
            $"tous les <color=orange>{pegs}</color> pions de prestige touchés"
        );

    /// <summary>
    /// Looks up the name for a kind and hands it to Named for the equipped form. The switch has no
    /// default arm, so a kind without an arm throws at run time when its name is asked for; a new
    /// BallKind needs its arm here. Several French names follow the ball's behaviour and not the
    /// enum word: Red is "Bille sauteuse", Sticky is "Bille œuf" and Zonic is "Bille anneau". The
    /// descriptions in Balls and the goals in Challenges use the same words, so renaming a ball
    /// means changing those sentences too.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind,
            kind switch
            {
                BallKind.Regular => "Bille normale",
                BallKind.Red => "Bille sauteuse",
                BallKind.Rock => "Bille de pierre",
                BallKind.Bomb => "Bille bombe",
                BallKind.Aqua => "Bille aqua",
                BallKind.Mud => "Bille de boue",
                BallKind.Basket => "Ballon de basket",
                BallKind.Plum => "Bille prune",
                BallKind.Sticky => "Bille œuf",
                BallKind.Candy => "Bille bonbon",
                BallKind.Cookie => "Bille cookie",
                BallKind.Lime => "Bille citron vert",
                BallKind.Golden => "Bille dorée",
                BallKind.Football => "Ballon de foot",
                BallKind.Sharpnel => "Bille shrapnel",
                BallKind.Zonic => "Bille anneau",
                BallKind.Apricot => "Bille abricot",
                BallKind.Floxie => "Bille Floxie",
                BallKind.Ghost => "Bille fantôme",
                BallKind.Star => "Bille étoile",
                BallKind.Rainbow => "Bille arc-en-ciel",
                BallKind.Glitchy => "Bille buguée",
            }
        );

    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "PLATEAU NETTOYÉ\u00A0!",
            GoldRushBanner = "RUÉE VERS L'OR\u00A0!",
            PrestigeRushBanner = "RUÉE DE PRESTIGE\u00A0!",
            ChargedUpAmountString = percent => $"<color=green>{percent}\u00A0%</color> de charge",
            BallsShotString = balls =>
                $"<color=green>{Count(balls, "bille sera tirée", "billes seront tirées")}</color> en rafale "
                + "dès que le lanceur sera chargé à fond",
            GoldFromPegsBUFF = times => $"<size=20>{times}X d'or des pions",
            GoldFromBucketsBUFF = times => $"<size=20>{times}X d'or des seaux",
            PrestigePointsBUFF = times => $"<size=17>{times}X points de prestige des pions de prestige",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>{chance}\u00A0% de chance d'obtenir 1 point de prestige quand une bille entre dans un seau.",
            GoldFromAllSourcesBUFF = times => $"<size=19>{times}X d'or de toutes les sources",
            PrestigePointAllSourcesBuff = times => $"<size=17>{times}X points de prestige de toutes les sources",
        };

    /// <summary>
    /// Names is passed as a method group, so a ball's names are worked out when a caller asks for
    /// that kind, not when this group is built. Lambdas with several values take them by position:
    /// GoldBallDesString expects the 2X, 3X and 5X chances in that order, and SharpnelBallDesString
    /// the peg chance, the other chance, then the gold share. Swapped arguments would still compile
    /// and show wrong odds. The "+" and "%" signs are written here, so values come without them.
    /// Some amounts are part of the wording, such as the bomb's 4 mini-billes and the gems' 2X, and
    /// don't follow a change in the game's rules.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString =
                "*Les billes normales tirées reviennent dès qu'elles entrent dans le seau ou tombent dans la fosse.",
            BouncyBallDesString =
                "*Les billes sauteuses sont idéales pour dégager plusieurs pions éloignés les uns des autres.",
            RockBallDesString = "*Les billes de pierre sont idéales pour dégager des pions proches les uns des autres.",
            BombBallDesString = share =>
                "*La bille bombe explose en 4 mini-billes au contact d'un pion. \n\n"
                + $"*Chaque mini-bille rapporte {share}\u00A0% de l'or de la bombe. \n\n"
                + "*Les billes bombes tirées reviennent dès que la bille bombe ou ses 4 mini-billes entrent dans le "
                + "seau ou tombent dans la fosse.",
            AquaBallDesString = "*Les billes aqua fonctionnent comme les billes normales\u00A0!",
            MudBallDesString = "*Les billes de boue fonctionnent comme les billes normales\u00A0!",
            BasketBallDesString = percent =>
                $"*<size=10.3>Chaque fois qu'un ballon de basket touche un pion, son or augmente de +{percent}\u00A0%. "
                + "Ce bonus s'annule quand il atterrit dans le seau ou la fosse. "
                + "Le bonus d'or s'applique après toutes les autres hausses d'or.",
            PlumBallDesString = "*Les billes prune fonctionnent comme les billes normales\u00A0!",
            StickyBallDesString = chance =>
                $"*Toucher un pion doré donne {chance}\u00A0% de chance de doubler l'or reçu.",
            CandyBallDesString = "*Les billes bonbon fonctionnent comme les billes normales\u00A0!",
            CookieBallDesString = chance =>
                $"*Quand une bille cookie touche un pion de prestige, elle a {chance}\u00A0% de chance de rapporter "
                + "2X points de prestige.",
            LimeBallDesString = "*Les billes citron vert fonctionnent comme les billes normales\u00A0!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*<size=11>Les billes dorées peuvent rapporter plus d'or en touchant des pions dorés\u00A0!\n\n"
                + $"*{chance2X}\u00A0% de chance de doubler l'or.\n\n*{chance3X}\u00A0% de chance de tripler l'or."
                + $"\n\n*{chance5X}\u00A0% de chance de multiplier l'or par 5.",
            FootBallDesString = times =>
                $"*Les ballons de foot rapportent {times}X d'or en bonus quand ils atterrissent dans le seau.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*<size=10.5>Les billes shrapnel ont {pegChance}\u00A0% de chance de faire apparaître une mini-bille shrapnel à "
                + $"chaque pion touché, et {otherChance}\u00A0% de chance quand elles heurtent autre chose qu'un pion."
                + $"\n\n*Les mini-billes shrapnel rapportent {share}\u00A0% de l'or de la bille shrapnel.",
            RingBallDesString = (chance, share) =>
                $"*<size=11>Les billes anneau ont {chance}\u00A0% de chance de faire apparaître une autre bille anneau quand elles "
                + $"heurtent autre chose qu'un pion. \n\n*Les billes anneau apparues rapportent {share}\u00A0% de l'or de "
                + "la bille anneau.",
            ApricotBallDesString = "*Les billes abricot fonctionnent comme les billes normales\u00A0!",
            FloxieBallDesString =
                "*Acheter la bille Floxie fait apparaître des gemmes de prestige sur le plateau, que seule la bille "
                + "Floxie peut toucher.\n\n*Les gemmes de prestige rapportent 2X points de prestige.",
            GhostBallDesString = percent =>
                "*Les billes fantômes traversent tout et ne peuvent atterrir que dans le seau. \n\n"
                + $"*Pour chaque bille fantôme à l'écran, toutes les billes gagnent +{percent}\u00A0% d'or. "
                + "Le bonus d'or s'applique après toutes les autres hausses d'or.",
            StarBallDesString = pegs =>
                $"*<size=11>Tous les {Count(pegs, "pion touché", "pions touchés")} par les billes étoiles, une nouvelle "
                + "bille étoile apparaît.\n\n*Les billes étoiles apparaissent exactement comme les billes lâchées "
                + "automatiquement.",
            RainbowBallDesString = percent =>
                $"*<size=11>La bille arc-en-ciel donne +{percent}\u00A0% d'or à toutes les billes chaque fois qu'elle touche un "
                + "pion. L'effet se cumule avec plusieurs billes arc-en-ciel. "
                + "Le bonus d'or s'applique après toutes les autres hausses d'or.\n\n"
                + "*Le bonus de 1 bille arc-en-ciel disparaît quand elle entre dans le seau ou la fosse.",
            GlitchyBallDesString = "*La bille buguée réunit les bonus de toutes les autres billes.",
        };

    /// <summary>
    /// Some entries are fragments meant to be joined to a value, and the space they need is part of
    /// them: LevelString ends in one, so "Niveau " followed by "12" reads "Niveau 12", and
    /// SecondAbbreviation starts with a non-breaking one, so "3" followed by it reads "3 s" and
    /// stays on one line. Trimming them would run the words together. Equipped takes the ball kind
    /// because the participle agrees with it: "ÉQUIPÉ" for Basket and Football, "ÉQUIPÉE"
    /// otherwise. In both upgrade bars the first argument is the current multiplier, in yellow, and
    /// the second is the gain per upgrade, in green.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"Chaque bille qui tombe dans un seau rapporte <color=yellow>{times}X</color> d'or. "
                + $"Chaque amélioration ajoute <color=green>{step}X</color>.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"Chaque pion doré touché rapporte <color=yellow>{times}X</color> d'or. "
                + $"Chaque amélioration ajoute <color=green>{step}X</color>.",
            Equip = "ÉQUIPER",
            Equipped = kind => Agreeing(kind, "ÉQUIPÉ", "ÉQUIPÉE"),
            OneX = "1X",
            Max = "MAX",
            LevelString = "Niveau ",
            SecondAbbreviation = "\u00A0s",
            MaxString = "MAX",
            MaxString2 = "(MAX)",
            LockedString = "<size=22>(VERROUILLÉ)",
            LowBounce = "FAIBLE",
            MidBounce = "MOYEN",
            HighBounce = "ÉLEVÉ",
            NoBounce = "AUCUN",
            AutoDropOff = "LÂCHER AUTO <color=red>(EN PAUSE)",
            AutoDropOn = "LÂCHER AUTO <color=green>(ACTIF)",
            BucketString = level => $"SEAU (NIV{level})",
            GoldenPegString = level => $"PIONS DORÉS (NIV{level})",
        };

    /// <summary>
    /// Names and Buckets are filled by position, and the entry for a given level stands at the same
    /// place in both, so the fourth bucket text, "1 grand &amp; 1 petit", belongs to "Niveau 4 -
    /// Nuit glacée". Inserting or reordering a level means moving both entries and correcting the
    /// number written inside the name. LevelBoardsAndPegsString calls Plurals.French directly
    /// because the colour tag closes between number and noun. Its two forms differ by more than an
    /// ending: one board gives "1 plateau", and five give "5 plateaux différents", since a single
    /// board can't be said to differ.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "Niveau 1 - Forêt",
                "Niveau 2 - Ville",
                "Niveau 3 - Forêt sombre",
                "Niveau 4 - Nuit glacée",
                "Niveau 5 - Cimetière",
                "Niveau 6 - Forêt violette",
                "Niveau 7 - Crypte",
                "Niveau 8 - Forêt bleue",
                "Niveau 9 - Grotte d'or",
                "Niveau 10 - Espace"
            ),
            Buckets = new(
                "Seaux\u00A0:<color=green> 1 moyen",
                "Seaux\u00A0:<color=green> 1 moyen",
                "Seaux\u00A0:<color=green> 1 grand",
                "Seaux\u00A0:<color=green> 1 grand & 1 petit",
                "Seaux\u00A0:<color=green> 1 grand & 1 moyen",
                "Seaux\u00A0:<color=green> 1 grand, 1 moyen & 1 petit",
                "Seaux\u00A0:<color=green> 2 grands",
                "Seaux\u00A0:<color=green> 2 grands & 1 moyen",
                "Seaux\u00A0:<color=green> 2 grands & 2 moyens",
                "Seaux\u00A0:<color=green> 2 grands, 2 moyens & 2 petits"
            ),
            LevelUnlockedString = level => $"Débloquez le niveau <color=green>{level}</color>\u00A0!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"Le niveau <color=green>{level}</color> compte <color=green>{boards}</color> "
                + $"{Plurals.French(boards, "plateau", "plateaux différents")}. "
                + $"Chaque plateau compte environ <color=green>{minPegs}-{maxPegs}</color> pions",
            LevelSelectedString = level => $"Niveau {level} sélectionné\u00A0!",
            LevelBoardCountString = boards => $"Plateaux\u00A0: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"Pions\u00A0: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// The order of the arguments follows each sentence's slot and not one common pattern:
    /// GoldDoubleOrMoreChances takes chance then times, GoldRushString2 times then seconds, and
    /// ClearTimerAmount seconds then percent. Check the caller whenever a lambda is changed.
    /// ForEachPrestigePeg supplies the end of the two clear bonus sentences: one peg gives "pour
    /// chaque pion de prestige touché", and three give "tous les 3 pions de prestige touchés".
    /// Rainbow buffs 1 to 3 state 2X in the text itself, while the chance in buff 4 is passed in.
    /// The 3X, 4, and 3-5 in the later upgrades are likewise fixed wording, to be edited by hand if
    /// the rules change.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"Augmente l'or gagné de <color=yellow>+{percent}\u00A0%</color>",
            GoldenPegChanceString = chance =>
                $"Les pions dorés ont <color=green>+{chance}\u00A0%</color> de chance d'apparaître",
            ClearBonusString = "Vous recevez désormais un bonus d'or en nettoyant le plateau.",
            ClearBonusAmountString = percent =>
                $"Chaque fois que vous touchez un pion doré, <color=yellow>{percent}\u00A0%</color> de l'or de votre "
                + "bille débloquée la plus rentable s'ajoute au bonus de nettoyage.",
            BucketGoldClear =
                "Vous recevez désormais aussi de l'or pour le bonus de nettoyage quand une bille entre dans un seau.",
            BucketGoldClear2 = percent =>
                $"Chaque fois qu'une bille entre dans un seau, <color=yellow>+{percent}\u00A0%</color> de l'or de votre "
                + "bille débloquée la plus rentable s'ajoute au bonus de nettoyage.",
            ClearTimerString =
                "Le bonus de nettoyage rapporte désormais plus d'or selon la vitesse à laquelle vous nettoyez le plateau.",
            ClearTimerAmount = (seconds, percent) =>
                $"Pour chaque seconde en dessous de <color=green>{Count(seconds, "seconde", "secondes")}</color>, "
                + $"<color=yellow>+{percent}\u00A0%</color> de l'or de votre bille débloquée la plus rentable "
                + "s'ajoute au bonus de nettoyage.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"Les pions dorés ont <color=green>{chance}\u00A0%</color> de chance de donner "
                + $"<color=yellow>{times}X</color> d'or",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>Les seaux ont <color=green>{chance}\u00A0%</color> de chance de donner "
                + $"<color=yellow>{times}X</color> d'or",
            GoldRushString = chance =>
                $"Toucher un pion doré a <color=yellow>{chance}\u00A0%</color> de chance de déclencher une "
                + "<color=yellow>RUÉE VERS L'OR\u00A0!",
            GoldRushString2 = (times, seconds) =>
                $"Pendant <color=green>{Count(seconds, "seconde", "secondes")}</color>, la ruée vers l'or "
                + $"multiplie tout l'or reçu par <color=yellow>{times}</color>",
            PrestigePegChanceString = chance =>
                $"<color=green>+{chance}\u00A0%</color> de chance d'apparition des pions de prestige",
            PrestigePointsString = points =>
                $"Les pions de prestige donnent désormais <color=orange>+{points}</color> "
                + $"{Plurals.French(points, "point", "points")} de prestige",
            PrestigeClearBonus = "Vous recevez désormais un bonus de points de prestige en nettoyant le plateau\u00A0!",
            PrestigeClearBonus2 = pegs =>
                $"Vous recevez <color=orange>1</color> point de prestige supplémentaire {ForEachPrestigePeg(pegs)}. "
                + "Les pions de prestige donnent aussi <color=orange>+1</color> point de prestige.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"Vous recevez <color=orange>{points}</color> "
                + $"{Plurals.French(points, "point de prestige supplémentaire", "points de prestige supplémentaires")} "
                + $"{ForEachPrestigePeg(pegs)}.",
            PrestigePointBucket =
                "Vous avez désormais une petite chance de recevoir des points de prestige quand une bille entre dans un seau.",
            PrestigePointBucketAmount = chance =>
                $"<color=green>{chance}\u00A0%</color> de chance de recevoir un point de prestige quand une bille entre "
                + "dans un seau.",
            Prestige2XorMore = (chance, times) =>
                $"Les pions de prestige ont <color=green>{chance}\u00A0%</color> de chance de donner "
                + $"<color=orange>{times}X</color> points de prestige",
            PrestigeRush = chance =>
                $"Toucher un pion de prestige a <color=orange>{chance}\u00A0%</color> de chance de déclencher une "
                + "<color=orange>RUÉE DE PRESTIGE\u00A0!",
            PrestigeRush2 = (times, seconds) =>
                $"La ruée de prestige multiplie tous les points de prestige reçus par <color=orange>{times}</color> "
                + $"pendant <color=green>{Count(seconds, "seconde", "secondes")}</color>",
            FirstRedPegString = chance =>
                $"Des pions rouges vont apparaître. Les pions rouges ont <color=green>{chance}\u00A0%</color> de "
                + "chance d'apparaître.",
            FirstRedPegString2 = "Les pions rouges donnent de l'or et des points de prestige.",
            RedPegChance = chance =>
                $"Les pions rouges ont <color=green>+{chance}\u00A0%</color> de chance d'apparaître",
            RedPegGoldDouble = "L'or des pions rouges est doublé",
            RedPegPrestigeDouble = "Les points de prestige des pions rouges sont doublés",
            RainbowPeg1 = chance =>
                "Des pions arc-en-ciel vont apparaître\u00A0! "
                + $"Les pions arc-en-ciel ont <color=green>{chance}\u00A0%</color> de chance d'apparaître.",
            RainbowPeg2 = (seconds, chance) =>
                "Les pions arc-en-ciel donnent <color=green>1 buff sur 4</color>, qui dure "
                + $"<color=green>{Count(seconds, "seconde", "secondes")}</color>. \n"
                + "<color=green>Buff 1\u00A0:</color> 2X d'or des pions dorés. \n"
                + "<color=green>Buff 2\u00A0:</color> 2X d'or des seaux. \n"
                + "<color=green>Buff 3\u00A0:</color> 2X points de prestige. \n"
                + $"<color=green>Buff 4\u00A0:</color> {chance}\u00A0% de chance d'obtenir des points de prestige quand une bille "
                + "entre dans un seau.",
            RainbowPegChance = chance =>
                $"Les pions arc-en-ciel ont <color=green>+{chance}\u00A0%</color> de chance d'apparaître",
            RainbowPegIncreaseBuffs =
                "Les buffs donnent désormais <color=green>3X</color> d'or et de points de prestige.",
            RainbowPegReceiveAllBuffs = "Toucher un pion arc-en-ciel donne désormais les <color=green>4</color> buffs.",
            BombPeg1 = chance =>
                "Des pions bombes vont apparaître\u00A0! "
                + $"Les pions bombes ont <color=green>{chance}\u00A0%</color> de chance d'apparaître.",
            BombPeg2 = "Les billes qui touchent un pion bombe explosent en <color=green>2</color> billes de plus.",
            BombPegChance = chance =>
                $"Les pions bombes ont <color=green>+{chance}\u00A0%</color> de chance d'apparaître",
            BombPeg3Balls = "Les pions bombes explosent désormais en <color=green>3</color> billes\u00A0!",
            BombPeg3to5Balls = "Les pions bombes explosent désormais en <color=green>3-5</color> billes\u00A0!",
            PurplePeg1 = chance =>
                "Des pions violets vont apparaître\u00A0! "
                + $"Les pions violets ont <color=green>{chance}\u00A0%</color> de chance d'apparaître.",
            PurplePeg2 = times =>
                "Les billes qui touchent un pion violet sont renforcées. "
                + $"Les billes renforcées reçoivent <color=green>{times}X</color> d'or et de points de prestige.",
            PurplePegChance = chance =>
                $"Les pions violets ont <color=green>+{chance}\u00A0%</color> de chance d'apparaître",
            PurplePegIncrease = times =>
                $"Les billes renforcées donnent désormais <color=green>{times}X</color> d'or et de points de prestige",
            PurplePegPrestigePoint =
                "Les billes renforcées qui atterrissent dans le seau donnent toujours <color=orange>1</color> point "
                + "de prestige.",
            PurplePegNextBall =
                "<size=11>Quand vous touchez un pion violet, la prochaine bille lâchée ou tirée est déjà renforcée.",
            BallsShotGoldIncreaseString = percent =>
                $"Les billes tirées donnent <color=yellow>+{percent}\u00A0%</color> d'or en plus",
            StartWithGold = gold => $"Commencez avec <color=yellow>{gold}</color> d'or après l'Ascension du coffre.",
            MorePrestigePointFromShooting = points =>
                "Les pions de prestige touchés par des billes tirées donnent <color=orange>"
                + $"{points}</color> {Plurals.French(points, "point", "points")} de prestige en plus",
            GoldFromShooting = percent =>
                $"Vous recevez <color=yellow>{percent}\u00A0%</color> de l'or de votre bille débloquée la plus rentable "
                + "à chaque bille tirée.",
            PrestigePointFromShooting = chance =>
                $"Les billes tirées ont <color=green>{chance}\u00A0%</color> de chance de donner "
                + "<color=orange>1</color> point de prestige.",
            MoreShots = balls =>
                $"Vous tirez désormais <color=green>{balls}</color> {Plurals.French(balls, "bille", "billes")} à la fois\u00A0!",
        };

    /// <summary>
    /// Goals and rewards are separate texts, and many come in pairs by name, such as EggCHstring
    /// with EggCHRewardstring, so both should speak of the same ball. The line breaks inside goals
    /// are placed by hand; a longer wording needs its break moved. ReachAutoOneBall has a fixed
    /// singular and suits only a count of one, whereas ReachAutoCHstring goes through Count and
    /// handles either number. GoldScaling has the 30 levels written into it, as does TutString6 in
    /// Tutorial, so the two must change together. The golden ball's reward names 2X, 3X and 5X, the
    /// same odds that GoldBallDesString lists.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "Défis récupérés\u00A0:",
            InProgress = "EN COURS",
            Claim = "RÉCUPÉRER\u00A0!",
            Claimed = "RÉCUPÉRÉ",
            Challenge = number => $"DÉFI N°{number}",
            BoardClearCHstring = level => $"Nettoyez tous les plateaux du niveau {level}",
            ReachAutoOneBall = balls => $"Atteignez le lâcher auto max\nsur {balls} bille",
            ReachAutoCHstring = balls => $"Atteignez le lâcher auto max\nsur {Count(balls, "bille", "billes")}",
            UpgradeBallToCH = level => $"Améliorez une bille au niveau {level}",
            HitGoldenPegsCH = pegs => $"Touchez {Count(pegs, "pion doré", "pions dorés")} au total",
            HitBucketsCH = balls => $"Faites entrer {Count(balls, "bille", "billes")} dans le seau",
            BounceCHstring = pegs => $"Faites rebondir une bille sauteuse\nsur {Count(pegs, "pion", "pions")}",
            ExplodeTinyCHstring = balls =>
                $"Faites exploser des billes bombes\nen {Count(balls, "mini-bille", "mini-billes")}",
            BasketballCHstring = pegs => $"Touchez {Count(pegs, "pion", "pions")} avec le ballon de basket",
            EggCHstring = times => $"Doublez l'or des billes œuf\n{Count(times, "fois", "fois")}",
            CookieCHstring = points =>
                $"Recevez {Count(points, "point de prestige supplémentaire", "points de prestige supplémentaires")}"
                + " \ngrâce aux billes cookie",
            GoldenBallCHstring = times => $"Obtenez un bonus d'or de la bille dorée \n{Count(times, "fois", "fois")}",
            FootballCHstring = balls => $"Envoyez {Count(balls, "ballon de foot", "ballons de foot")} dans le seau",
            TinyRingCHstring = balls => $"Faites apparaître {Count(balls, "mini-bille anneau", "mini-billes anneau")}",
            PrestigeGemCHstring = gems => $"Touchez {Count(gems, "gemme de prestige", "gemmes de prestige")}",
            GhostballCHstring = balls =>
                $"Ayez {Count(balls, "bille fantôme", "billes fantômes")} à l'écran \nen même temps",
            StarBallCHstring = balls => $"Faites apparaître {Count(balls, "bille étoile", "billes étoiles")}",
            RainbowBallCHstring = percent => $"Recevez au total +{percent}\u00A0% d'or \ngrâce aux billes arc-en-ciel",
            GlitchyBallCHstring = balls =>
                $"Faites apparaître {Count(balls, "mini-bille buguée", "mini-billes buguées")}",
            SharpnelBallCSstring = balls =>
                $"Faites apparaître {Count(balls, "mini-bille shrapnel", "mini-billes shrapnel")}",
            GoldRewardString = percent => $"Récompense\u00A0: or gagné <color=yellow>+{percent}\u00A0%",
            GoldActiveRewardString = percent =>
                $"Récompense\u00A0: or des billes tirées <color=yellow>+{percent}\u00A0%",
            GoldPegRewardString = chance =>
                $"Récompense\u00A0: chance d'apparition des pions dorés <color=yellow>+{chance}\u00A0%",
            PrestigePegReward = chance =>
                $"Récompense\u00A0: <color=orange>+{chance}\u00A0%</color> de chance d'apparition des pions de prestige",
            GoldScaling = "Récompense\u00A0: augmente la progression de l'or tous les <color=green>30</color> niveaux",
            GoldenPegStepReward = step =>
                $"Récompense\u00A0: les pions dorés s'amélioreront désormais de <color=green>{step}X",
            BucketStepReward = step => $"Récompense\u00A0: le seau s'améliorera désormais de <color=green>{step}X",
            ExplodeTinyCHRewardstring = share =>
                $"Récompense\u00A0: les mini-billes bombes donnent désormais <color=yellow>{share}\u00A0%</color> de l'or de "
                + "la bille bombe",
            BasketballCHRewardstring = percent =>
                $"Récompense\u00A0: les ballons de basket donnent désormais <color=yellow>+{percent}\u00A0%</color> d'or par "
                + "rebond",
            EggCHRewardstring = chance =>
                $"Récompense\u00A0: les billes œuf ont désormais <color=yellow>{chance}\u00A0%</color> de chance de doubler l'or",
            CookieCHRewardstring = chance =>
                $"Récompense\u00A0: les billes cookie ont désormais <color=green>{chance}\u00A0%</color> de chance de donner "
                + "<color=orange>2X</color> points de prestige",
            GoldenBallCHRewardstring =
                "Récompense\u00A0: augmente les chances d'or <color=yellow>2X, 3X et 5X</color> des billes dorées",
            FootballCHRewardstring = times =>
                $"Récompense\u00A0: les ballons de foot donnent désormais <color=yellow>{times}X</color> d'or en "
                + "atterrissant dans un seau",
            TinyRingCHRewardstring = share =>
                $"Récompense\u00A0: les mini-billes anneau donnent désormais <color=yellow>{share}\u00A0%</color> de l'or de "
                + "la bille anneau",
            PrestigeGemCHRewardstring = "Récompense\u00A0: plus de gemmes de prestige apparaissent",
            GhostballCHRewardstring = percent =>
                $"Récompense\u00A0: les billes fantômes donnent désormais <color=yellow>+{percent}\u00A0%</color> d'or",
            StarBallCHRewardstring = pegs =>
                $"Récompense\u00A0: il ne faut plus que <color=green>{Count(pegs, "pion touché", "pions touchés")}</color> "
                + "pour faire apparaître une bille étoile",
            RainbowBallCHRewardstring = percent =>
                $"Récompense\u00A0: les billes arc-en-ciel donnent désormais <color=yellow>+{percent}\u00A0%</color> d'or par "
                + "pion touché",
            GlitchyBallCHRewardstring = "Récompense\u00A0: améliore les bonus de toutes les billes",
            SharpnelBallCSRewardstring = share =>
                $"Récompense\u00A0: les mini-billes shrapnel donnent désormais <color=green>{share}\u00A0%</color> de l'or de "
                + "la bille shrapnel",
        };

    /// <summary>
    /// Several feats have two texts: a fixed one for doing it a single time and a counted one for
    /// larger targets, as with ClearBoardString, "Nettoyez le plateau", and ClearBoards, which for
    /// 10 gives "Nettoyez le plateau 10 fois". Using the counted text for one would print "1 fois",
    /// which the fixed text avoids. Both plural forms are written out in full because compounds
    /// don't follow one rule: "pion bombe" becomes "pions bombes", but "pion arc-en-ciel" becomes
    /// "pions arc-en-ciel". HaveGold needs no Count, since "d'or" stays the same whatever the
    /// amount.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "Succès débloqués\u00A0:",
            Chall1String = "Terminez un défi",
            CompleteChallenges = challenges => $"Terminez {Count(challenges, "défi", "défis")}",
            HaveGold = gold => $"Possédez {gold} d'or au total",
            HitPegs = pegs => $"Touchez {Count(pegs, "pion", "pions")} au total",
            HitRedPegs = pegs => $"Touchez {Count(pegs, "pion rouge", "pions rouges")}",
            HitRainbowPegs = pegs => $"Touchez {Count(pegs, "pion arc-en-ciel", "pions arc-en-ciel")}",
            HitBombPegs = pegs => $"Touchez {Count(pegs, "pion bombe", "pions bombes")}",
            HitPurplePegs = pegs => $"Touchez {Count(pegs, "pion violet", "pions violets")}",
            Purchase1Ballstring = "Achetez une nouvelle bille",
            PurchaseBalls = balls => $"Achetez {Count(balls, "nouvelle bille", "nouvelles billes")}",
            UnlockLevel = level => $"Débloquez le niveau {level}",
            HavePrestigePoints = points =>
                $"Possédez {Count(points, "point de prestige", "points de prestige")} au total",
            ShootBalls = balls => $"Tirez {Count(balls, "bille", "billes")}",
            DropBalls = balls => $"Lâchez {Count(balls, "bille", "billes")}",
            PurchaseUpgrades = upgrades =>
                $"Achetez {Count(upgrades, "amélioration de prestige", "améliorations de prestige")}",
            ShootAtOnce = balls => $"Tirez {Count(balls, "bille", "billes")} à la fois",
            ClearBoardString = "Nettoyez le plateau",
            ClearBoards = times => $"Nettoyez le plateau {Count(times, "fois", "fois")}",
            FullyChargeACHstring = "Chargez le lanceur à fond",
            FullyCharge = times => $"Chargez le lanceur à fond {Count(times, "fois", "fois")}",
            GoldRushACH = "Déclenchez une ruée vers l'or",
            GoldRushACH2 = times => $"Déclenchez une ruée vers l'or {Count(times, "fois", "fois")}",
            PrestigeRushACH = "Déclenchez une ruée de prestige",
            PrestigeRushACH2 = times => $"Déclenchez une ruée de prestige {Count(times, "fois", "fois")}",
            AllBufsString = "Obtenez tous les buffs en même temps",
        };

    /// <summary>
    /// These are bare labels with no place for a value, so the number has to be shown next to them
    /// by the caller. Apart from the section titles, each label carries its own non-breaking space
    /// and colon, and adding another colon at display would double it. Go by the text and not the
    /// member name when matching a label to a counter: TotalPitGold and TotalBallsPit speak of the
    /// bucket, "seau", not of the pit. The spawn chance labels are short, so GreenPegChance reads
    /// only "Pions verts", while the hit counter GreenPegsHit adds "touchés"; exchanging the two
    /// would mislead without any error.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "Or",
            PrestigeTitle = "Points de prestige",
            PegsTitle = "Pions touchés",
            ChancesTitle = "Apparition des pions",
            PlayTitle = "Billes et plateaux",
            TreeTitle = "Arbre de prestige",
            TotalGold = "Or gagné au total\u00A0:",
            TotalPegGold = "Or des pions au total\u00A0:",
            TotalPitGold = "Or des seaux au total\u00A0:",
            TotalPegsHit = "Pions touchés au total\u00A0:",
            GreenPegsHit = "Pions verts touchés\u00A0:",
            GoldenPegsHit = "Pions dorés touchés\u00A0:",
            PrestigePegsHit = "Pions de prestige touchés\u00A0:",
            TotalGoldSpent = "Or dépensé au total\u00A0:",
            TotalBallsShot = "Billes tirées au total\u00A0:",
            TotalBallsDropped = "Billes lâchées au total\u00A0:",
            TotalBoardsCleared = "Plateaux nettoyés au total\u00A0:",
            TotalBallsPit = "Billes dans le seau\u00A0:",
            TimesFullyCharge = "Charges complètes\u00A0:",
            GreenPegChance = "Pions verts\u00A0:",
            GoldenPegChance = "Pions dorés\u00A0:",
            PrestigePegChance = "Pions de prestige\u00A0:",
            PrestigeUpgradesPurchased = "Améliorations achetées\u00A0:",
            LevelsUnlocked = "Niveaux débloqués\u00A0:",
            TotalPegsUnlocked = "Types de pions débloqués\u00A0:",
            TotalGoldIncrease = "Hausse d'or totale\u00A0:",
            BallsShotGoldIncrease = "Bonus d'or des tirs\u00A0:",
            PrestigePegPoints = "Points par pion de prestige\u00A0:",
            RedPegSpawnChanceString = "Pions rouges\u00A0:",
            RedPegsHitString = "Pions rouges touchés\u00A0:",
            RainbowPegSpawnChance = "Pions arc-en-ciel\u00A0:",
            RainbowPegsHit = "Pions arc-en-ciel touchés\u00A0:",
            BombPegsSpawnChance = "Pions bombes\u00A0:",
            BombPegsHit = "Pions bombes touchés\u00A0:",
            PurplePegsSpawnChance = "Pions violets\u00A0:",
            PurplePegsHit = "Pions violets touchés\u00A0:",
            TotalPrestigePointsGained = "Points gagnés\u00A0:",
            TotalRestigePointsSpent = "Points dépensés\u00A0:",
            TotalGoldRush = "Ruées vers l'or\u00A0:",
            TotalPRestigeRush = "Ruées de prestige\u00A0:",
            TotalGoldFromClear = "Or des nettoyages\u00A0: ",
            TotalPrestigePointFromClear = "Points des nettoyages\u00A0:",
            TotalPrestigePointFromBucket = "Points des seaux\u00A0:",
            TotalGoldFromShooting = "Or des tirs\u00A0: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "Bon retour\u00A0!",
            Ok = "OK",
            TimePassed = (days, hours, minutes, seconds) =>
                $"Temps écoulé\u00A0:<color=green> {Count(days, "jour", "jours")} {Count(hours, "heure", "heures")} "
                + $"{Count(minutes, "minute", "minutes")} {Count(seconds, "seconde", "secondes")}",
            Gains = (gold, points) =>
                "Vous avez touché beaucoup de pions violets, vous donnant un total de "
                + $"<color=yellow>{gold}</color> d'or et <color=orange>{points}</color> "
                + $"{Plurals.French(points, "point", "points")} de prestige\u00A0!",
        };

    /// <summary>
    /// ResetQuestion lists what the player is about to lose, so it has to match what the reset
    /// really erases. It goes further than an Ascension du coffre, whose texts promise to keep the
    /// tree, statistics, challenges and achievements; don't copy one list into the other. The
    /// slider captions are complete sentences, one per setting, and not a prefix joined to a
    /// number, because the ending changes with the choice: "DERNIÈRE BILLE", then "2 DERNIÈRES
    /// BILLES", then "TOUTES LES BILLES". Their shared beginning should therefore be edited in all
    /// of them at once, or the caption would change its wording as the slider moves.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "Résolution",
            FullScreen = "Plein écran",
            Language = "Langue",
            Volume = "Volume",
            SoundEffects = "Effets sonores",
            Music = "Musique",
            PegSounds = "Impacts sur les pions",
            BucketSounds = "Impacts dans les seaux",
            SaveGame = "Sauvegarder",
            ResetGame = "Réinitialiser",
            QuitGame = "Quitter",
            GameSaved = "Partie sauvegardée\u00A0!",
            GameNotSaved = "<color=red>La partie n'a pas pu être sauvegardée",
            ResetQuestion =
                "Tout recommencer depuis le début\u00A0? Votre or, vos billes, l'arbre de prestige, les niveaux, les statistiques, les défis et les succès seront tous perdus.",
            ResetYes = "Tout réinitialiser",
            ResetNo = "Continuer à jouer",
            VideoLink = "Vidéos",
            SocialLink = "Actualités",
            ChatLink = "Discussion",
            StoreLink = "Page du jeu",
            Title = "Paramètres",
            GeneralTab = "Général",
            AchievementsTab = "Succès",
            StatsTab = "Statistiques",
            ChallengesTab = "Défis",
            SliderNONE = "Textes d'or affichés = <color=red>AUCUN",
            SliderLatest = "Textes d'or affichés = <color=green>DERNIÈRE BILLE",
            Slider2Latest = "Textes d'or affichés = <color=green>2 DERNIÈRES BILLES",
            Slider3Latest = "Textes d'or affichés = <color=green>3 DERNIÈRES BILLES",
            Slider4Latest = "Textes d'or affichés = <color=green>4 DERNIÈRES BILLES",
            SliderHalf = "Textes d'or affichés = <color=green>50\u00A0% DES BILLES",
            SliderAll = "Textes d'or affichés = <color=green>TOUTES LES BILLES",
        };

    /// <summary>
    /// The hints state controls and rules as fixed text, so nothing here follows a change in the
    /// game. The 1-9 keys in TutString3 and the TAB key in TutString6 must be corrected by hand if
    /// the bindings move, and the 30 levels in TutString6 must agree with GoldScaling in
    /// Challenges. The colours named in TutString5, green, gold and orange, are how a new player
    /// tells the pegs apart, so they depend on the artwork. The spaces inside the « » quotation
    /// marks are non-breaking, which keeps each mark attached to its words when the line wraps.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "Visez n'importe où sur le plateau pour tirer des billes sur les pions\u00A0!",
            TutString2 =
                "Vous venez de nettoyer le plateau pour la première fois\u00A0: un nouveau plateau apparaît\u00A0! "
                + "Votre lanceur se charge chaque fois qu'un plateau est nettoyé. "
                + "Survolez le lanceur pour voir sa progression.",
            TutString3 =
                "Vous venez d'acheter une nouvelle bille\u00A0! "
                + "Vous pouvez équiper chaque bille dans le cadre des améliorations, ou l'ÉQUIPER AUSSITÔT avec les "
                + "touches <color=green>1-9.",
            TutString4 = "Quand la bille tombe dans la fosse ou dans le seau, elle vous revient.",
            TutString5 =
                "Touchez les pions\u00A0! Les pions verts font rebondir la bille. Les pions dorés donnent de l'or. "
                + "Les «\u00A0pions de prestige\u00A0» orange donnent des points de prestige\u00A0!",
            TutString6 =
                "<size=22>Cliquez sur les billes pour ouvrir le cadre des améliorations\u00A0! "
                + "Tous les 30 niveaux d'une bille, l'or qu'elle gagne par niveau augmente. "
                + "Maintenez TAB pour acheter les améliorations au MAX\u00A0!",
        };

    /// <summary>
    /// What an Ascension du coffre erases and keeps is told twice: PageResets and PageKeeps say it
    /// in one sentence each, and Resets and Keeps list it with one item per line. A change to what
    /// survives has to reach both versions, or the page and the confirmation would contradict each
    /// other. The list items are separated by \n, with none after the last, so a new final item
    /// needs a break added to the line before it. OnlyViewing and BuyingHint describe opposite
    /// states of the tree, browsing and buying, and must not be shown together. TreeTitle repeats
    /// the heading used in Stats and should stay identical to it.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "Ascension du coffre",
            PageHint =
                "Abandonnez cette partie pour dépenser vos <color=orange>points de prestige</color> dans l'arbre, "
                + "puis recommencez plus fort sur le niveau de votre choix.",
            ViewTree = "Voir l'arbre",
            Vaultrise = "Ascension",
            PageResets =
                "<color=red>Remis à zéro\u00A0:</color> votre or, vos billes et leurs améliorations, le plateau",
            PageKeeps =
                "<color=green>Conservés\u00A0:</color> vos points de prestige, l'arbre, les statistiques, les défis, les succès",
            TreeTitle = "Arbre de prestige",
            OnlyViewing = "Simple visite\u00A0: les améliorations s'achètent pendant une Ascension du coffre",
            BuyingHint = "Cliquez sur une amélioration pour l'acheter",
            Back = "Retour",
            ChooseLevel = "Choisir un niveau",
            RootName = "Le Coffre",
            LevelBranch = "Nouveaux niveaux",
            GoldBranch = "Or",
            PrestigeBranch = "Prestige",
            NewPegsBranch = "Nouveaux pions",
            ActiveBranch = "Jeu actif",
            MoreShotsBranch = "Plus de tirs",
            Bought = "<color=green>Acheté",
            Buy = "Acheter",
            ConfirmTitle = "Lancer l'Ascension du coffre\u00A0?",
            ResetsTitle = "Remis à zéro",
            Resets =
                "Votre or\n"
                + "Chaque bille, ses améliorations, ses lâchers auto et ses billes en plus\n"
                + "Les améliorations du seau et des pions dorés\n"
                + "Le plateau, la charge du lanceur, les ruées et les buffs",
            KeepsTitle = "Conservés",
            Keeps =
                "<color=orange>Points de prestige</color>\n"
                + "L'arbre de prestige et tout ce qu'il donne\n"
                + "Statistiques, défis et succès",
            NotYet = "Pas encore",
            LevelChoiceTitle = "Choisissez un niveau",
            StartLevel = "Jouer",
            BackToTree = "Retour à l'arbre",
        };
}
