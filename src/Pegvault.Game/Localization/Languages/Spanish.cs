/*
 * Builds one object tree holding the game's Spanish wording: plain strings for fixed text, and
 * lambdas for text that needs numbers put in. Control enters through Texts, which reads each
 * section property once and keeps the result; the stored lambdas run later, whenever a caller
 * supplies values. Small helpers settle the grammar on the way: Count and OneOrMany, which comes
 * from Plurals, pair a number with its noun, Agreeing picks the gender for a ball, and
 * ForEachPrestigePeg words a recurring phrase. No mutable state is shared, so a text depends only
 * on the arguments passed to it.
 */
using Pegvault.Game.State;
using static Pegvault.Game.Localization.Plurals;

namespace Pegvault.Game.Localization;

/// <summary>The Spanish wording, for Spain.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg el peg (pegs dorados, de prestigio, rojos, arcoíris, bomba, morados,
/// verdes), bucket el cubo, pit el foso, board el tablero, shooter el lanzador, ball la bola, tiny ball la minibola,
/// gold el oro, prestige el prestigio, prestige point el punto de prestigio, Vaultrising el Ascenso de la Cámara, buff
/// el potenciador, gold rush la fiebre del oro, prestige rush la fiebre del prestigio, auto drop la caída automática,
/// clear bonus la bonificación por limpiar, enhanced potenciada, prestige gem la gema de prestigio, level el nivel,
/// challenge el desafío, achievement el logro. The player is addressed as tú. Ball names are in <see cref="Names"/>.
/// </remarks>
static class Spanish
{
    /// <summary>
    /// The initializer runs once, when the type is initialized, and the result is kept for the life
    /// of the program. It reads section properties that are declared further down, which works
    /// because they are expression-bodied and build their object when read. Static initializers run
    /// in textual order, so a section turned into an initialized property below this one would
    /// still be null here and Texts would store that null. In each assignment the left name is a
    /// member of the Texts object and the right name is the private property of this class, so
    /// callers reach the sections only through this object.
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
    /// Joins an already formatted number to the noun form that OneOrMany picks for it, so "3" with
    /// "bola" and "bolas" becomes "3 bolas" when the plural is chosen. The number is inserted
    /// exactly as received; grouping or shortening of digits has to happen before the call.
    /// Anything that must agree with the noun belongs inside both forms, as in "peg dorado" and
    /// "pegs dorados". Use this where number and noun stand side by side under the same styling;
    /// texts that colour the number alone call OneOrMany directly and place the closing tag between
    /// the two.
    /// </summary>
    static string Count(string number, string one, string many) => $"{number} {OneOrMany(number, one, many)}";

    /// <summary>A balón is masculine; every other kind is a bola.</summary>
    static string Agreeing(BallKind kind, string masculine, string feminine) =>
        kind is BallKind.Basket or BallKind.Football ? masculine : feminine;

    /// <summary>
    /// Fills the three parts of BallNames from a single name: the first two are the same text in
    /// Spanish, and the third adds the word for equipped in the ball's gender. Basket yields "Balón
    /// de baloncesto equipado", while Red yields "Bola saltarina equipada". The gender comes from
    /// the kind and not from the name, so rewording a ball from bola to balón, or back, also means
    /// changing the test in Agreeing; otherwise the name and its participle disagree here and in
    /// the shop's equipped label.
    /// </summary>
    static BallNames Named(BallKind kind, string name) =>
        new(name, name, $"{name} {Agreeing(kind, "equipado", "equipada")}");

    /// <summary>One prestige peg goes without its number.</summary>
    static string ForEachPrestigePeg(string pegs) =>
        OneOrMany(
            pegs,
            "por cada peg de prestigio golpeado",
            $"por cada <color=orange>{pegs}</color> pegs de prestigio golpeados"
        );

    /// <summary>
    /// Picks the name by kind, then lets Named build the variants. The switch has no default arm,
    /// so a kind without an arm throws at run time instead of giving an empty name; adding a
    /// BallKind means adding its arm here and checking Agreeing. Several names do not follow the
    /// enum member: Red is the bouncing ball, Sticky the egg ball and Zonic the ring ball. The
    /// descriptions and challenges repeat those Spanish names inside their own sentences, so
    /// renaming a ball here means searching the other sections for the old wording as well.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind,
            kind switch
            {
                BallKind.Regular => "Bola normal",
                BallKind.Red => "Bola saltarina",
                BallKind.Rock => "Bola de roca",
                BallKind.Bomb => "Bola bomba",
                BallKind.Aqua => "Bola acuática",
                BallKind.Mud => "Bola de barro",
                BallKind.Basket => "Balón de baloncesto",
                BallKind.Plum => "Bola ciruela",
                BallKind.Sticky => "Bola huevo",
                BallKind.Candy => "Bola caramelo",
                BallKind.Cookie => "Bola galleta",
                BallKind.Lime => "Bola lima",
                BallKind.Golden => "Bola dorada",
                BallKind.Football => "Balón de fútbol",
                BallKind.Sharpnel => "Bola de metralla",
                BallKind.Zonic => "Bola anillo",
                BallKind.Apricot => "Bola albaricoque",
                BallKind.Floxie => "Bola Floxie",
                BallKind.Ghost => "Bola fantasma",
                BallKind.Star => "Bola estrella",
                BallKind.Rainbow => "Bola arcoíris",
                BallKind.Glitchy => "Bola glitch",
            }
        );

    /// <summary>
    /// The lambdas add the signs themselves: times 2 becomes "2X" and percent 40 becomes "40%", so
    /// callers pass bare numbers. Gold takes "de" after the multiplier, as in "2X de oro", while
    /// points follow it directly, as in "2X puntos de prestigio"; keep that when rewording.
    /// BallsShotString puts Count inside the colour tag, so number and noun are both green. The
    /// BUFF texts open a size tag and leave it open, so that it covers the text to its end, and the
    /// size differs from text to text. The award of 1 point in ChancePrestigePointBucketBUFF is
    /// part of the wording, and only its chance is passed in.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "¡TABLERO LIMPIO!",
            GoldRushBanner = "¡FIEBRE DEL ORO!",
            PrestigeRushBanner = "¡FIEBRE DEL PRESTIGIO!",
            ChargedUpAmountString = percent => $"<color=green>{percent}%</color> cargado",
            BallsShotString = balls =>
                $"Se dispararán <color=green>{Count(balls, "bola", "bolas")}</color> en ráfaga en cuanto el "
                + "lanzador esté cargado del todo",
            GoldFromPegsBUFF = times => $"<size=20>{times}X de oro de los pegs",
            GoldFromBucketsBUFF = times => $"<size=20>{times}X de oro de los cubos",
            PrestigePointsBUFF = times => $"<size=17>{times}X puntos de prestigio de los pegs de prestigio",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>{chance}% de probabilidad de recibir 1 punto de prestigio cuando una bola entra en un cubo.",
            GoldFromAllSourcesBUFF = times => $"<size=19>{times}X de oro de todas las fuentes",
            PrestigePointAllSourcesBuff = times => $"<size=17>{times}X puntos de prestigio de todas las fuentes",
        };

    /// <summary>
    /// The value given to Names is the method above, stored as a delegate, so a ball's name is
    /// worked out on each call. Lambdas with several parameters depend on position:
    /// GoldBallDesString takes the chances for double, triple and 5X in that order, so 10, 5 and 1
    /// read as 10% double, 5% triple and 1% 5X. SharpnelBallDesString takes the peg chance, the
    /// chance for other hits, then the gold share. Some rules are literal text, such as the bomb's
    /// 4 minibolas, named twice, and the cookie's 2X; if the game's numbers change, these sentences
    /// have to be edited by hand.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString = "*Las bolas normales disparadas vuelven al entrar en el cubo o caer al foso.",
            BouncyBallDesString = "*Las bolas saltarinas van bien para limpiar varios pegs alejados entre sí.",
            RockBallDesString = "*Las bolas de roca van bien para limpiar pegs cercanos entre sí.",
            BombBallDesString = share =>
                "*<size=11.5>La bola bomba estalla en 4 minibolas al tocar un peg. \n\n"
                + $"*Cada minibola da el {share}% del oro de la bomba. \n\n"
                + "*Las bolas bomba disparadas vuelven cuando la bola bomba o sus 4 minibolas entran en el cubo o "
                + "caen al foso.",
            AquaBallDesString = "*¡Las bolas acuáticas funcionan como las bolas normales!",
            MudBallDesString = "*¡Las bolas de barro funcionan como las bolas normales!",
            BasketBallDesString = percent =>
                $"*<size=11.5>Cada vez que un balón de baloncesto toca un peg, su oro sube un +{percent}%. "
                + "Se reinicia al caer en el cubo o en el foso. "
                + "La bonificación de oro se aplica después de todos los demás aumentos de oro.",
            PlumBallDesString = "*¡Las bolas ciruela funcionan como las bolas normales!",
            StickyBallDesString = chance =>
                $"*<size=12>Golpear pegs dorados tiene un {chance}% de probabilidad de duplicar el oro recibido.",
            CandyBallDesString = "*¡Las bolas caramelo funcionan como las bolas normales!",
            CookieBallDesString = chance =>
                $"*<size=12>Si una bola galleta choca con un peg de prestigio, hay un {chance}% de probabilidad de recibir "
                + "2X puntos de prestigio.",
            LimeBallDesString = "*¡Las bolas lima funcionan como las bolas normales!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*<size=11>¡Las bolas doradas pueden ganar más oro al chocar con pegs dorados!\n\n"
                + $"*{chance2X}% de probabilidad de recibir el doble de oro.\n\n"
                + $"*{chance3X}% de probabilidad de recibir el triple de oro.\n\n"
                + $"*{chance5X}% de probabilidad de recibir 5X oro.",
            FootBallDesString = times => $"*Los balones de fútbol dan {times}X de oro extra al caer en el cubo.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*<size=11.5>Las bolas de metralla tienen un {pegChance}% de probabilidad de crear una minibola de metralla "
                + $"cada vez que golpean un peg, y un {otherChance}% al chocar con cualquier otra cosa.\n\n"
                + $"*Las minibolas de metralla dan el {share}% del oro de la bola de metralla.",
            RingBallDesString = (chance, share) =>
                $"*Las bolas anillo tienen un {chance}% de probabilidad de crear otra bola anillo al chocar con "
                + $"cualquier cosa que no sea un peg. \n\n*Las bolas anillo creadas dan el {share}% del oro de la "
                + "bola anillo.",
            ApricotBallDesString = "*¡Las bolas albaricoque funcionan como las bolas normales!",
            FloxieBallDesString =
                "*<size=14>Comprar la bola Floxie hace aparecer gemas de prestigio en el tablero, que solo la bola Floxie "
                + "puede golpear.\n\n*Las gemas de prestigio dan 2X puntos de prestigio.",
            GhostBallDesString = percent =>
                "*Las bolas fantasma lo atraviesan todo y solo pueden caer en el cubo. \n\n"
                + $"*Por cada bola fantasma en pantalla, todas las bolas ganan un +{percent}% de oro. "
                + "La bonificación de oro se aplica después de todos los demás aumentos de oro.",
            StarBallDesString = pegs =>
                $"*Cada {Count(pegs, "peg golpeado", "pegs golpeados")} por las bolas estrella aparece otra bola "
                + "estrella.\n\n*Las bolas estrella nuevas aparecen igual que las bolas de caída automática.",
            RainbowBallDesString = percent =>
                $"*La bola arcoíris da un +{percent}% de oro a todas las bolas cada vez que golpea un peg. "
                + "Se acumula con varias bolas arcoíris. "
                + "La bonificación de oro se aplica después de todos los demás aumentos de oro.\n\n"
                + "*La bonificación de 1 bola arcoíris desaparece al entrar en el cubo o en el foso.",
            GlitchyBallDesString = "*<size=12.5>La bola glitch reúne las bonificaciones de todas las demás bolas.",
        };

    /// <summary>
    /// Both upgrade bars take the current multiplier first and the gain per upgrade second: 3 and
    /// 0.5 read as earning 3X now, with each upgrade adding 0.5X. Equipped goes through Agreeing
    /// because its label must match the ball's gender, EQUIPADO for the two balones and EQUIPADA
    /// for the rest. SecondAbbreviation begins with a non-breaking space, which keeps the "s" on
    /// the same line as a number placed before it; an ordinary space would allow a break there.
    /// LevelString ends in a space, so whatever is joined after it stands apart, whereas
    /// BucketString and GoldenPegString place the level inside their parentheses themselves.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"Cada bola que cae en un cubo gana <color=yellow>{times}X</color> de oro. "
                + $"Cada mejora suma <color=green>{step}X</color>.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"Cada golpe a un peg dorado gana <color=yellow>{times}X</color> de oro. "
                + $"Cada mejora suma <color=green>{step}X</color>.",
            Equip = "EQUIPAR",
            Equipped = kind => Agreeing(kind, "EQUIPADO", "EQUIPADA"),
            OneX = "1X",
            Max = "MÁX",
            LevelString = "Nivel ",
            SecondAbbreviation = "\u00A0s",
            MaxString = "MÁX",
            MaxString2 = "(MÁX)",
            LockedString = "<size=22>(BLOQUEADO)",
            LowBounce = "BAJO",
            MidBounce = "MEDIO",
            HighBounce = "ALTO",
            NoBounce = "NINGUNO",
            AutoDropOff = "CAÍDA AUTO <color=red>(EN PAUSA)",
            AutoDropOn = "CAÍDA AUTO <color=green>(ACTIVA)",
            BucketString = level => $"CUBO (NV{level})",
            GoldenPegString = level => $"PEGS DORADOS (NV{level})",
        };

    /// <summary>
    /// Names and Buckets are filled by position, ten entries each, and the entry at one place in
    /// both lists describes the same level. The level number is also written inside each name, so
    /// reordering entries means renumbering them too. Bucket counts and sizes are plain wording and
    /// must be kept in step with the real layouts by hand. LevelBoardsAndPegsString colours the
    /// count alone, so it calls OneOrMany after the closing tag: level 3 with 4 boards and 30 to 40
    /// pegs reads "tiene 4 tableros distintos", then "unos 30-40 pegs". The adjective "distintos"
    /// sits in the plural form only, since a single board has nothing to differ from.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "Nivel 1 - Bosque",
                "Nivel 2 - Ciudad",
                "Nivel 3 - Bosque oscuro",
                "Nivel 4 - Noche helada",
                "Nivel 5 - Cementerio",
                "Nivel 6 - Bosque morado",
                "Nivel 7 - Cripta",
                "Nivel 8 - Bosque azul",
                "Nivel 9 - Cueva dorada",
                "Nivel 10 - Espacio"
            ),
            Buckets = new(
                "Cubos:<color=green> 1 mediano",
                "Cubos:<color=green> 1 mediano",
                "Cubos:<color=green> 1 grande",
                "Cubos:<color=green> 1 grande y 1 pequeño",
                "Cubos:<color=green> 1 grande y 1 mediano",
                "Cubos:<color=green> 1 grande, 1 mediano y 1 pequeño",
                "Cubos:<color=green> 2 grandes",
                "Cubos:<color=green> 2 grandes y 1 mediano",
                "Cubos:<color=green> 2 grandes y 2 medianos",
                "Cubos:<color=green> 2 grandes, 2 medianos y 2 pequeños"
            ),
            LevelUnlockedString = level => $"¡Desbloquea el nivel <color=green>{level}</color>!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"El nivel <color=green>{level}</color> tiene <color=green>{boards}</color> "
                + $"{OneOrMany(boards, "tablero", "tableros distintos")}. "
                + $"Cada tablero tiene unos <color=green>{minPegs}-{maxPegs}</color> pegs",
            LevelSelectedString = level => $"¡Nivel {level} seleccionado!",
            LevelBoardCountString = boards => $"Tableros: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) => $"Pegs: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Parameter order varies between neighbours, so check each lambda before calling or editing
    /// it: ClearTimerAmount takes seconds then percent, the rush texts take the multiplier then
    /// seconds, and the double-or-more texts take the chance then the multiplier. GoldRushString2
    /// with 3 and 10 reads as all gold times 3 for 10 seconds. The two prestige clear bonus texts
    /// end their sentence through ForEachPrestigePeg, which drops the number for one peg: 2 points
    /// and 1 peg give "2 puntos de prestigio extra por cada peg de prestigio golpeado". The four
    /// buffs and their 2X in RainbowPeg2 are literal, as are the later 3X and 4, so these texts
    /// must change together.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"Aumenta el oro ganado un <color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance =>
                $"Los pegs dorados tienen un <color=green>+{chance}%</color> de probabilidad de aparecer",
            ClearBonusString = "Ahora recibes una bonificación de oro al limpiar el tablero.",
            ClearBonusAmountString = percent =>
                $"Cada vez que golpeas un peg dorado, el <color=yellow>{percent}%</color> del oro de tu bola "
                + "desbloqueada con más oro se suma a la bonificación por limpiar.",
            BucketGoldClear =
                "Ahora también recibes oro para la bonificación por limpiar cuando una bola entra en un cubo.",
            BucketGoldClear2 = percent =>
                $"Cada vez que una bola entra en un cubo, un <color=yellow>+{percent}%</color> del oro de tu bola "
                + "desbloqueada con más oro se suma a la bonificación por limpiar.",
            ClearTimerString = "La bonificación por limpiar ahora da más oro cuanto más rápido limpies el tablero.",
            ClearTimerAmount = (seconds, percent) =>
                $"Por cada segundo por debajo de <color=green>{Count(seconds, "segundo", "segundos")}</color>, "
                + $"un <color=yellow>+{percent}%</color> del oro de tu bola desbloqueada con más oro se suma a la "
                + "bonificación por limpiar.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"Los pegs dorados tienen un <color=green>{chance}%</color> de probabilidad de dar "
                + $"<color=yellow>{times}X</color> de oro",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>Los cubos tienen un <color=green>{chance}%</color> de probabilidad de dar "
                + $"<color=yellow>{times}X</color> de oro",
            GoldRushString = chance =>
                $"¡Golpear un peg dorado tiene un <color=yellow>{chance}%</color> de probabilidad de provocar una "
                + "<color=yellow>FIEBRE DEL ORO</color>!",
            GoldRushString2 = (times, seconds) =>
                $"La fiebre del oro multiplica todo el oro recibido por <color=yellow>{times}</color> durante "
                + $"<color=green>{Count(seconds, "segundo", "segundos")}</color>",
            PrestigePegChanceString = chance =>
                $"<color=green>+{chance}%</color> de probabilidad de que aparezcan pegs de prestigio",
            PrestigePointsString = points =>
                $"Los pegs de prestigio ahora dan <color=orange>+{points}</color> "
                + $"{OneOrMany(points, "punto", "puntos")} de prestigio",
            PrestigeClearBonus = "¡Ahora recibes una bonificación de puntos de prestigio al limpiar el tablero!",
            PrestigeClearBonus2 = pegs =>
                $"Recibirás <color=orange>1</color> punto de prestigio extra {ForEachPrestigePeg(pegs)}. "
                + "Los pegs de prestigio también dan <color=orange>+1</color> punto de prestigio.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"Recibirás <color=orange>{points}</color> "
                + $"{OneOrMany(points, "punto de prestigio extra", "puntos de prestigio extra")} "
                + $"{ForEachPrestigePeg(pegs)}.",
            PrestigePointBucket =
                "Ahora tienes una pequeña probabilidad de recibir puntos de prestigio cuando una bola entra en un cubo.",
            PrestigePointBucketAmount = chance =>
                $"<color=green>{chance}%</color> de probabilidad de recibir 1 punto de prestigio cuando una bola "
                + "entra en un cubo.",
            Prestige2XorMore = (chance, times) =>
                $"Los pegs de prestigio tienen un <color=green>{chance}%</color> de probabilidad de dar "
                + $"<color=orange>{times}X</color> puntos de prestigio",
            PrestigeRush = chance =>
                $"¡Golpear un peg de prestigio tiene un <color=orange>{chance}%</color> de probabilidad de provocar "
                + "una <color=orange>FIEBRE DEL PRESTIGIO</color>!",
            PrestigeRush2 = (times, seconds) =>
                "La fiebre del prestigio multiplica todos los puntos de prestigio recibidos por "
                + $"<color=orange>{times}</color> durante <color=green>{Count(seconds, "segundo", "segundos")}"
                + "</color>",
            FirstRedPegString = chance =>
                "Empezarán a aparecer pegs rojos. Los pegs rojos tienen un "
                + $"<color=green>{chance}%</color> de probabilidad de aparecer.",
            FirstRedPegString2 = "Los pegs rojos dan oro y puntos de prestigio.",
            RedPegChance = chance =>
                $"Los pegs rojos tienen un <color=green>+{chance}%</color> de probabilidad de aparecer",
            RedPegGoldDouble = "El oro de los pegs rojos se duplica",
            RedPegPrestigeDouble = "Los puntos de prestigio de los pegs rojos se duplican",
            RainbowPeg1 = chance =>
                "¡Empezarán a aparecer pegs arcoíris! "
                + $"Los pegs arcoíris tienen un <color=green>{chance}%</color> de probabilidad de aparecer.",
            RainbowPeg2 = (seconds, chance) =>
                "Los pegs arcoíris dan <color=green>1 de 4</color> potenciadores que duran "
                + $"<color=green>{Count(seconds, "segundo", "segundos")}</color>. \n"
                + "<color=green>Potenciador 1:</color> 2X de oro de los pegs dorados. \n"
                + "<color=green>Potenciador 2:</color> 2X de oro de los cubos. \n"
                + "<color=green>Potenciador 3:</color> 2X puntos de prestigio. \n"
                + $"<color=green>Potenciador 4:</color> {chance}% de probabilidad de recibir puntos de prestigio cuando "
                + "una bola entra en un cubo.",
            RainbowPegChance = chance =>
                $"Los pegs arcoíris tienen un <color=green>+{chance}%</color> de probabilidad de aparecer",
            RainbowPegIncreaseBuffs =
                "Los potenciadores ahora dan <color=green>3X</color> de oro y de puntos de prestigio.",
            RainbowPegReceiveAllBuffs = "Golpear un peg arcoíris ahora da los <color=green>4</color> potenciadores.",
            BombPeg1 = chance =>
                "¡Empezarán a aparecer pegs bomba! "
                + $"Los pegs bomba tienen un <color=green>{chance}%</color> de probabilidad de aparecer.",
            BombPeg2 = "Las bolas que golpean un peg bomba estallan en <color=green>2</color> bolas más.",
            BombPegChance = chance =>
                $"Los pegs bomba tienen un <color=green>+{chance}%</color> de probabilidad de aparecer",
            BombPeg3Balls = "¡Los pegs bomba ahora estallan en <color=green>3</color> bolas!",
            BombPeg3to5Balls = "¡Los pegs bomba ahora estallan en <color=green>3-5</color> bolas!",
            PurplePeg1 = chance =>
                "¡Empezarán a aparecer pegs morados! "
                + $"Los pegs morados tienen un <color=green>{chance}%</color> de probabilidad de aparecer.",
            PurplePeg2 = times =>
                "Las bolas que golpean un peg morado quedan potenciadas. "
                + $"Las bolas potenciadas reciben <color=green>{times}X</color> de oro y de puntos de prestigio.",
            PurplePegChance = chance =>
                $"Los pegs morados tienen un <color=green>+{chance}%</color> de probabilidad de aparecer",
            PurplePegIncrease = times =>
                $"Las bolas potenciadas ahora dan <color=green>{times}X</color> de oro y de puntos de prestigio",
            PurplePegPrestigePoint =
                "Las bolas potenciadas que caen en el cubo siempre dan <color=orange>1</color> punto de prestigio.",
            PurplePegNextBall =
                "<size=11>Al golpear un peg morado, la siguiente bola que sueltes o dispares ya estará potenciada.",
            BallsShotGoldIncreaseString = percent =>
                $"Las bolas disparadas dan un <color=yellow>+{percent}%</color> de oro",
            StartWithGold = gold => $"Empieza con <color=yellow>{gold}</color> de oro tras el Ascenso de la Cámara.",
            MorePrestigePointFromShooting = points =>
                "Los pegs de prestigio golpeados por bolas disparadas dan <color=orange>"
                + $"{points}</color> {OneOrMany(points, "punto", "puntos")} de prestigio más",
            GoldFromShooting = percent =>
                $"Recibirás el <color=yellow>{percent}%</color> del oro de tu bola desbloqueada con más oro cada "
                + "vez que dispares una bola.",
            PrestigePointFromShooting = chance =>
                $"Las bolas disparadas tienen un <color=green>{chance}%</color> de probabilidad de dar "
                + "<color=orange>1</color> punto de prestigio.",
            MoreShots = balls =>
                $"¡Ahora disparas <color=green>{balls}</color> {OneOrMany(balls, "bola", "bolas")} a la vez!",
        };

    /// <summary>
    /// Most goals have a reward text of their own further down, and the two describe the same ball;
    /// the Egg entries belong to the Sticky kind and the TinyRing ones to Zonic. Goals pass their
    /// number through Count with the whole noun phrase, so "minibola de metralla" turns plural at
    /// the right word. Line breaks are set by hand in the longer goals and move with the wording.
    /// Reward percentages get their plus sign here, so a caller must not pass one. The 30 levels in
    /// GoldScaling are literal and are stated again in the last tutorial text; a change to that
    /// step has to reach both.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "Desafíos reclamados:",
            InProgress = "EN CURSO",
            Claim = "¡RECLAMAR!",
            Claimed = "RECLAMADO",
            Challenge = number => $"DESAFÍO N.º {number}",
            BoardClearCHstring = level => $"Limpia todos los tableros del nivel {level}",
            ReachAutoOneBall = balls => $"Alcanza la caída automática máxima\nen {balls} bola",
            ReachAutoCHstring = balls => $"Alcanza la caída automática máxima\nen {Count(balls, "bola", "bolas")}",
            UpgradeBallToCH = level => $"Mejora una bola al nivel {level}",
            HitGoldenPegsCH = pegs => $"Golpea {Count(pegs, "peg dorado", "pegs dorados")} en total",
            HitBucketsCH = balls => $"Mete {Count(balls, "bola", "bolas")} en el cubo",
            BounceCHstring = pegs => $"Haz rebotar una bola saltarina en {Count(pegs, "peg", "pegs")}",
            ExplodeTinyCHstring = balls => $"Haz estallar bolas bomba en {Count(balls, "minibola", "minibolas")}",
            BasketballCHstring = pegs => $"Golpea {Count(pegs, "peg", "pegs")} con el balón de baloncesto",
            EggCHstring = times => $"Recibe el doble de oro de las bolas huevo\n{Count(times, "vez", "veces")}",
            CookieCHstring = points =>
                $"Recibe {Count(points, "punto de prestigio extra", "puntos de prestigio extra")} \n"
                + "de las bolas galleta",
            GoldenBallCHstring = times => $"Recibe oro extra de la bola dorada \n{Count(times, "vez", "veces")}",
            FootballCHstring = balls => $"Mete {Count(balls, "balón de fútbol", "balones de fútbol")} en el cubo",
            TinyRingCHstring = balls => $"Crea {Count(balls, "minibola anillo", "minibolas anillo")}",
            PrestigeGemCHstring = gems => $"Golpea {Count(gems, "gema de prestigio", "gemas de prestigio")}",
            GhostballCHstring = balls =>
                $"Ten {Count(balls, "bola fantasma", "bolas fantasma")} en pantalla \na la vez",
            StarBallCHstring = balls => $"Crea {Count(balls, "bola estrella", "bolas estrella")}",
            RainbowBallCHstring = percent => $"Recibe un total de +{percent}% de oro \nde las bolas arcoíris",
            GlitchyBallCHstring = balls => $"Crea {Count(balls, "minibola glitch", "minibolas glitch")}",
            SharpnelBallCSstring = balls => $"Crea {Count(balls, "minibola de metralla", "minibolas de metralla")}",
            GoldRewardString = percent => $"Recompensa: oro ganado <color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"Recompensa: oro de las bolas disparadas <color=yellow>+{percent}%",
            GoldPegRewardString = chance => $"Recompensa: probabilidad de pegs dorados <color=yellow>+{chance}%",
            PrestigePegReward = chance =>
                $"Recompensa: <color=orange>+{chance}%</color> de probabilidad de pegs de prestigio",
            GoldScaling = "Recompensa: aumenta la progresión de oro cada <color=green>30</color> niveles",
            GoldenPegStepReward = step =>
                $"Recompensa: los pegs dorados ahora suben <color=green>{step}X</color> por nivel",
            BucketStepReward = step => $"Recompensa: el cubo ahora sube <color=green>{step}X</color> por nivel",
            ExplodeTinyCHRewardstring = share =>
                $"Recompensa: las minibolas bomba ahora dan el <color=yellow>{share}%</color> del oro de la bola "
                + "bomba",
            BasketballCHRewardstring = percent =>
                $"Recompensa: los balones de baloncesto ahora dan un <color=yellow>+{percent}%</color> de oro por "
                + "rebote",
            EggCHRewardstring = chance =>
                $"Recompensa: las bolas huevo ahora tienen un <color=yellow>{chance}%</color> de probabilidad de "
                + "doblar el oro",
            CookieCHRewardstring = chance =>
                $"Recompensa: las bolas galleta ahora tienen un <color=green>{chance}%</color> de probabilidad de "
                + "dar <color=orange>2X</color> puntos de prestigio",
            GoldenBallCHRewardstring =
                "Recompensa: aumenta las probabilidades de oro <color=yellow>2X, 3X y 5X</color> de las bolas doradas",
            FootballCHRewardstring = times =>
                $"Recompensa: los balones de fútbol ahora dan <color=yellow>{times}X</color> de oro al caer en un "
                + "cubo",
            TinyRingCHRewardstring = share =>
                $"Recompensa: las minibolas anillo ahora dan el <color=yellow>{share}%</color> del oro de la bola "
                + "anillo",
            PrestigeGemCHRewardstring = "Recompensa: aparecen más gemas de prestigio",
            GhostballCHRewardstring = percent =>
                $"Recompensa: las bolas fantasma ahora dan un <color=yellow>+{percent}%</color> de oro",
            StarBallCHRewardstring = pegs =>
                $"Recompensa: ahora bastan <color=green>{Count(pegs, "golpe", "golpes")}</color> en pegs para crear "
                + "una bola estrella",
            RainbowBallCHRewardstring = percent =>
                $"Recompensa: las bolas arcoíris ahora dan un <color=yellow>+{percent}%</color> de oro por peg "
                + "golpeado",
            GlitchyBallCHRewardstring = "Recompensa: mejora las bonificaciones de todas las bolas",
            SharpnelBallCSRewardstring = share =>
                $"Recompensa: las minibolas de metralla ahora dan el <color=green>{share}%</color> del oro de la "
                + "bola de metralla",
        };

    /// <summary>
    /// Where a goal can be reached with a single action it has a separate fixed sentence, such as
    /// "Completa un desafío" or "Limpia el tablero", beside a lambda for larger targets, because
    /// "un desafío" reads better than a digit. HaveGold skips Count since oro has no plural here:
    /// any amount is followed by "de oro". ShootBalls says "Dispara" and DropBalls says "Suelta";
    /// the statistics keep the same split with disparadas and soltadas, so the two verbs must not
    /// be merged. GoldRushACH2, FullyCharge and the like count times, with "vez" changing to
    /// "veces", while the object of the sentence stays singular.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "Logros desbloqueados:",
            Chall1String = "Completa un desafío",
            CompleteChallenges = challenges => $"Completa {Count(challenges, "desafío", "desafíos")}",
            HaveGold = gold => $"Ten un total de {gold} de oro",
            HitPegs = pegs => $"Golpea {Count(pegs, "peg", "pegs")} en total",
            HitRedPegs = pegs => $"Golpea {Count(pegs, "peg rojo", "pegs rojos")}",
            HitRainbowPegs = pegs => $"Golpea {Count(pegs, "peg arcoíris", "pegs arcoíris")}",
            HitBombPegs = pegs => $"Golpea {Count(pegs, "peg bomba", "pegs bomba")}",
            HitPurplePegs = pegs => $"Golpea {Count(pegs, "peg morado", "pegs morados")}",
            Purchase1Ballstring = "Compra una bola nueva",
            PurchaseBalls = balls => $"Compra {Count(balls, "bola nueva", "bolas nuevas")}",
            UnlockLevel = level => $"Desbloquea el nivel {level}",
            HavePrestigePoints = points =>
                $"Ten un total de {Count(points, "punto de prestigio", "puntos de prestigio")}",
            ShootBalls = balls => $"Dispara {Count(balls, "bola", "bolas")}",
            DropBalls = balls => $"Suelta {Count(balls, "bola", "bolas")}",
            PurchaseUpgrades = upgrades => $"Compra {Count(upgrades, "mejora de prestigio", "mejoras de prestigio")}",
            ShootAtOnce = balls => $"Dispara {Count(balls, "bola", "bolas")} a la vez",
            ClearBoardString = "Limpia el tablero",
            ClearBoards = times => $"Limpia el tablero {Count(times, "vez", "veces")}",
            FullyChargeACHstring = "Carga del todo el lanzador",
            FullyCharge = times => $"Carga del todo el lanzador {Count(times, "vez", "veces")}",
            GoldRushACH = "Provoca una fiebre del oro",
            GoldRushACH2 = times => $"Provoca una fiebre del oro {Count(times, "vez", "veces")}",
            PrestigeRushACH = "Provoca una fiebre del prestigio",
            PrestigeRushACH2 = times => $"Provoca una fiebre del prestigio {Count(times, "vez", "veces")}",
            AllBufsString = "Consigue todos los potenciadores a la vez",
        };

    /// <summary>
    /// These are plain labels without numbers, so each value has to be shown beside its label by
    /// the caller. Many are short because a heading supplies the rest: "Pegs rojos:" is the spawn
    /// chance and means something only near "Probabilidad de aparición", whereas "Pegs rojos
    /// golpeados:" is the hit count. In the same way "Puntos ganados:" leans on the heading "Puntos
    /// de prestigio". Go by the text and not by the member name when rewording: TotalPitGold and
    /// TotalBallsPit speak of the cubo, which elsewhere in the wording is a different place from
    /// the foso.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "Oro",
            PrestigeTitle = "Puntos de prestigio",
            PegsTitle = "Pegs golpeados",
            ChancesTitle = "Probabilidad de aparición",
            PlayTitle = "Bolas y tableros",
            TreeTitle = "Árbol de prestigio",
            TotalGold = "Oro ganado en total:",
            TotalPegGold = "Oro de los pegs en total:",
            TotalPitGold = "Oro de los cubos en total:",
            TotalPegsHit = "Pegs golpeados en total:",
            GreenPegsHit = "Pegs verdes golpeados:",
            GoldenPegsHit = "Pegs dorados golpeados:",
            PrestigePegsHit = "Pegs de prestigio golpeados:",
            TotalGoldSpent = "Oro gastado en total:",
            TotalBallsShot = "Bolas disparadas en total:",
            TotalBallsDropped = "Bolas soltadas en total:",
            TotalBoardsCleared = "Tableros limpiados en total:",
            TotalBallsPit = "Bolas en el cubo:",
            TimesFullyCharge = "Cargas completas en total:",
            GreenPegChance = "Pegs verdes:",
            GoldenPegChance = "Pegs dorados:",
            PrestigePegChance = "Pegs de prestigio:",
            PrestigeUpgradesPurchased = "Mejoras compradas:",
            LevelsUnlocked = "Niveles desbloqueados:",
            TotalPegsUnlocked = "Tipos de pegs desbloqueados:",
            TotalGoldIncrease = "Aumento de oro total:",
            BallsShotGoldIncrease = "Aumento de oro al disparar:",
            PrestigePegPoints = "Puntos por peg de prestigio:",
            RedPegSpawnChanceString = "Pegs rojos:",
            RedPegsHitString = "Pegs rojos golpeados:",
            RainbowPegSpawnChance = "Pegs arcoíris:",
            RainbowPegsHit = "Pegs arcoíris golpeados:",
            BombPegsSpawnChance = "Pegs bomba:",
            BombPegsHit = "Pegs bomba golpeados:",
            PurplePegsSpawnChance = "Pegs morados:",
            PurplePegsHit = "Pegs morados golpeados:",
            TotalPrestigePointsGained = "Puntos ganados:",
            TotalRestigePointsSpent = "Puntos gastados:",
            TotalGoldRush = "Fiebres del oro:",
            TotalPRestigeRush = "Fiebres del prestigio:",
            TotalGoldFromClear = "Oro de las limpiezas: ",
            TotalPrestigePointFromClear = "Puntos de las limpiezas:",
            TotalPrestigePointFromBucket = "Puntos de los cubos:",
            TotalGoldFromShooting = "Oro de los disparos: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "¡Bienvenido de nuevo!",
            Ok = "OK",
            TimePassed = (days, hours, minutes, seconds) =>
                $"Tiempo transcurrido:<color=green> {Count(days, "día", "días")} {Count(hours, "hora", "horas")} "
                + $"{Count(minutes, "minuto", "minutos")} {Count(seconds, "segundo", "segundos")}",
            Gains = (gold, points) =>
                $"¡Has golpeado muchos pegs morados, que te han dado un total de <color=yellow>{gold}</color> de oro y "
                + $"<color=orange>{points}</color> {OneOrMany(points, "punto", "puntos")} de prestigio!",
        };

    /// <summary>
    /// ResetQuestion lists everything a full reset takes, including the prestige tree, statistics,
    /// challenges and achievements. That is much more than a Vaultrising resets, which keeps those
    /// four, so the two lists must not be copied from one another. The Slider texts are complete
    /// sentences, one for each setting, sharing the prefix "Textos de oro = ", so a new prefix has
    /// to be put into all of them. The colour tag opens after the prefix and runs to the end, which
    /// leaves the prefix in the normal colour, with red for none and green for the other choices.
    /// NINGUNO is masculine to agree with textos, TODAS feminine to agree with bolas.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "Resolución",
            FullScreen = "Pantalla completa",
            Language = "Idioma",
            Volume = "Volumen",
            SoundEffects = "Efectos de sonido",
            Music = "Música",
            PegSounds = "Golpes en pegs",
            BucketSounds = "Golpes en cubos",
            SaveGame = "Guardar partida",
            ResetGame = "Reiniciar partida",
            QuitGame = "Salir del juego",
            GameSaved = "¡Partida guardada!",
            GameNotSaved = "<color=red>No se pudo guardar la partida",
            ResetQuestion =
                "¿Empezar desde el principio? Perderás tu oro, tus bolas, el árbol de prestigio, los niveles, las estadísticas, los desafíos y los logros.",
            ResetYes = "Reiniciarlo todo",
            ResetNo = "Seguir jugando",
            VideoLink = "Vídeos",
            SocialLink = "Noticias",
            ChatLink = "Chat",
            StoreLink = "Página de la tienda",
            Title = "Ajustes",
            GeneralTab = "General",
            AchievementsTab = "Logros",
            StatsTab = "Estadísticas",
            ChallengesTab = "Desafíos",
            SliderNONE = "Textos de oro = <color=red>NINGUNO",
            SliderLatest = "Textos de oro = <color=green>ÚLTIMA BOLA",
            Slider2Latest = "Textos de oro = <color=green>2 ÚLTIMAS BOLAS",
            Slider3Latest = "Textos de oro = <color=green>3 ÚLTIMAS BOLAS",
            Slider4Latest = "Textos de oro = <color=green>4 ÚLTIMAS BOLAS",
            SliderHalf = "Textos de oro = <color=green>50% DE LAS BOLAS",
            SliderAll = "Textos de oro = <color=green>TODAS LAS BOLAS",
        };

    /// <summary>
    /// The tutorial texts take no arguments, so the game rules they mention are literal: the keys
    /// 1-9 for equipping, TAB for buying to the maximum, and the gold rise every 30 levels. A
    /// change to a key or to that step needs an edit here. TutString5 explains pegs by colour, with
    /// green ones bouncing the ball, golden ones giving gold and orange ones giving prestige
    /// points, so it has to match what the player sees on the board. Its guillemets mark "pegs de
    /// prestigio" as a new term. TutString3 leaves its colour tag open since the key range and full
    /// stop end the text.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "¡Apunta a cualquier parte del tablero para disparar bolas a los pegs!",
            TutString2 =
                "¡Acabas de limpiar el tablero por primera vez y aparecerá uno nuevo! "
                + "Tu lanzador se carga cada vez que limpias un tablero. "
                + "Pasa el cursor sobre el lanzador para ver el progreso.",
            TutString3 =
                "¡Acabas de comprar una bola nueva! "
                + "Puedes equipar cada bola en el panel de mejoras, o EQUIPARLA AL INSTANTE con las teclas "
                + "<color=green>1-9.",
            TutString4 = "Cuando la bola cae al foso o al cubo, vuelve a ti.",
            TutString5 =
                "¡Golpea los pegs! Los pegs verdes hacen rebotar la bola. Los pegs dorados dan oro. "
                + "¡Los «pegs de prestigio» naranjas dan puntos de prestigio!",
            TutString6 =
                "<size=22>¡Haz clic en las bolas para abrir el panel de mejoras! "
                + "Al subir de nivel una bola, cada 30 niveles aumenta el oro que gana por nivel. "
                + "¡Mantén pulsado TAB para comprar mejoras al MÁX!",
        };

    /// <summary>
    /// What is lost and what is kept is told twice. PageResets and PageKeeps are single lines that
    /// carry their own coloured label, while Resets and Keeps put one item on each line and take
    /// their label from ResetsTitle and KeepsTitle. The longer version adds details the short one
    /// leaves out, such as automatic drops, the launcher's charge, rushes and buffs. If the rules
    /// change, edit both versions, or the player reads two different promises before confirming.
    /// Items in Resets and Keeps are separated by a line break, with none after the last, so a new
    /// item added at the end needs a break put before it.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "Ascenso de la Cámara",
            PageHint =
                "Renuncia a esta partida para gastar tus <color=orange>puntos de prestigio</color> en el árbol "
                + "y vuelve a empezar más fuerte en el nivel que elijas.",
            ViewTree = "Ver el árbol",
            Vaultrise = "Ascenso",
            PageResets = "<color=red>Se reinician:</color> tu oro, tus bolas y sus mejoras, el tablero",
            PageKeeps =
                "<color=green>Se conservan:</color> puntos de prestigio, el árbol, estadísticas, desafíos, logros",
            TreeTitle = "Árbol de prestigio",
            OnlyViewing = "Solo mirando: las mejoras se compran durante un Ascenso de la Cámara",
            BuyingHint = "Haz clic en una mejora para comprarla",
            Back = "Volver",
            ChooseLevel = "Elegir nivel",
            RootName = "La Cámara",
            LevelBranch = "Niveles nuevos",
            GoldBranch = "Oro",
            PrestigeBranch = "Prestigio",
            NewPegsBranch = "Pegs nuevos",
            ActiveBranch = "Juego activo",
            MoreShotsBranch = "Más disparos",
            Bought = "<color=green>Comprado",
            Buy = "Comprar",
            ConfirmTitle = "¿Iniciar el Ascenso ahora?",
            ResetsTitle = "Se reinician",
            Resets =
                "Tu oro\n"
                + "Cada bola, sus mejoras, caídas automáticas y bolas extra\n"
                + "Las mejoras del cubo y de los pegs dorados\n"
                + "El tablero, la carga del lanzador, las fiebres y los potenciadores",
            KeepsTitle = "Se conservan",
            Keeps =
                "<color=orange>Puntos de prestigio</color>\n"
                + "El árbol de prestigio y todo lo que da\n"
                + "Estadísticas, desafíos y logros",
            NotYet = "Todavía no",
            LevelChoiceTitle = "Elige un nivel",
            StartLevel = "Empezar",
            BackToTree = "Volver al árbol",
        };
}
