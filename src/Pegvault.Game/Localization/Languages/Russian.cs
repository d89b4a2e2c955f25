/*
 * Builds one Texts object that holds the game's Russian wording, split into twelve sections, each
 * made by its own property. Fixed wording is stored as plain strings, while wording that carries a
 * number is stored as a lambda that takes the number as text and returns the finished sentence.
 * Those lambdas pick word endings through Count, its five one-line wrappers, or Plurals.Russian
 * directly when markup or other words stand between number and noun. Nothing here changes after
 * the object is built, and the lambdas depend on nothing but their arguments.
 */
using Pegvault.Game.State;

namespace Pegvault.Game.Localization;

/// <summary>The Russian wording.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg колышек (золотые, красные, радужные, фиолетовые, зелёные колышки,
/// колышки престижа, колышки-бомбы), bucket корзина, pit яма, board поле, shooter пушка, ball шар (the basketball and
/// the football are мяч), tiny ball мини-шар, gold золото, prestige престиж, prestige point очко престижа, Vaultrising
/// Взлёт хранилища, buff бафф, gold rush золотая лихорадка, prestige rush лихорадка престижа, auto drop автосброс,
/// clear bonus бонус за очистку, enhanced усиленный, prestige gem самоцвет престижа, level уровень, challenge
/// испытание, achievement достижение. The player is addressed as вы. Counted words take the form of their number
/// (<see cref="Count"/>); durations are in the accusative ("на 12 секунд"). Ball names are in <see cref="Names"/>.
/// </remarks>
static class Russian
{
    /// <summary>
    /// Built once, when the class is initialised, and the same object is returned on every read.
    /// The sections on the right are expression-bodied properties, so each runs at the moment it is
    /// read here and returns a new object. That makes their position below this one harmless. If a
    /// section became a stored property with its own initializer, static initializers would run
    /// from top to bottom, and Texts would pick up null for it. In each pair the left name is the
    /// member of the new object and the right name is the property of this class.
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

    /// <summary>The number and the form of the word for it: for 1, for 2 and for 5.</summary>
    static string Count(string number, string one, string few, string many) =>
        $"{number} {Plurals.Russian(number, one, few, many)}";

    /// <summary>
    /// Gives 1 шар, 2 шара, 5 шаров, and 21 шар again, because the ending follows the last digits
    /// rather than the size of the number. The noun is masculine and inanimate, so its accusative
    /// equals its nominative, and the result fits straight after verbs such as Выпустите or
    /// Сбросьте. It does not fit after a preposition that takes the genitive, which is why the
    /// automatic-drop challenge, worded with "у", passes its own forms шара, шаров, шаров.
    /// </summary>
    static string BallCount(string number) => Count(number, "шар", "шара", "шаров");

    /// <summary>
    /// Serves the plain accusative, as in Сбейте 5 колышков or Сбейте 22 колышка. Texts that name a
    /// kind of peg cannot build on it, since the adjective changes as well and stands between the
    /// number and the noun; they call Count with whole phrases instead. The bouncy ball challenge
    /// also goes its own way: "от" needs the genitive, so there 1 gives колышка where this method
    /// would give колышек.
    /// </summary>
    static string Pegs(string number) => Count(number, "колышек", "колышка", "колышков");

    /// <summary>
    /// The word престижа is a genitive that stays the same for every number, so just очко changes:
    /// 1 очко престижа, 3 очка престижа, 10 очков престижа. The number and the phrase come back as
    /// one piece, which suits the achievement for saved-up points. Tree texts that colour the
    /// number alone have a closing tag between the two, so they write the number themselves and ask
    /// Plurals.Russian for the phrase.
    /// </summary>
    static string Points(string number) => Count(number, "очко престижа", "очка престижа", "очков престижа");

    /// <summary>
    /// The first and third forms are the same word, and both must still be passed: 1 раз, 2 раза, 5
    /// раз, 21 раз, 22 раза. The result serves two meanings. After a verb it counts repetitions, as
    /// in Очистите поле 5 раз, and after "в" it is a factor, as in the rush texts, where 2 gives "в
    /// 2 раза".
    /// </summary>
    static string Times(string number) => Count(number, "раз", "раза", "раз");

    /// <summary>
    /// The noun is feminine, so its accusative singular differs from its nominative, and the form
    /// for 1 is секунду: "на 1 секунду", "на 3 секунды", "на 12 секунд", "на 21 секунду". The tree
    /// texts use it after "на" and "в", which both call for this case here. The offline panel lists
    /// elapsed time as a bare nominative and therefore calls Count with секунда; using this method
    /// there would give the wrong ending for 1, 21, 31 and so on.
    /// </summary>
    static string Seconds(string number) => Count(number, "секунду", "секунды", "секунд");

    /// <summary>
    /// The first two arguments get the name unchanged and the third gets a finished sentence, so
    /// "Каменный шар" yields "Каменный шар экипирован". The participle is fixed in the masculine
    /// singular. That agrees with each name in the switch below, because the leading noun is шар or
    /// мяч even in "Шар-бомба" and "Шар-печенье". A name led by a feminine or neuter noun would
    /// need its own ending and could not go through this method as it stands.
    /// </summary>
    static BallNames Named(string name) => new(name, name, $"{name} экипирован");

    /// <summary>One prestige peg goes without its number; 21 is "каждый 21 сбитый колышек".</summary>
    static string ForEachPrestigePeg(string pegs) =>
        Plurals.OneOrMany(
            pegs,
            "за каждый сбитый колышек престижа",
            $"за {Plurals.Russian(pegs, "каждый", "каждые", "каждые")} <color=orange>{pegs}</color> "
                + $"{Plurals.Russian(pegs, "сбитый", "сбитых", "сбитых")} "
                + $"{Plurals.Russian(pegs, "колышек", "колышка", "колышков")} престижа"
        );

    /// <summary>
    /// The switch has no default arm, so a kind without a line here throws when its name is
    /// requested, not when the texts are built; a new BallKind needs an arm. Several kinds are
    /// worded by the ball's character and not by the enum name: Red is the bouncy ball, Sticky the
    /// egg ball and Zonic the ring ball. The descriptions, challenges and rewards repeat these
    /// names by hand in other cases and numbers, such as "яичных шаров", so a renamed ball has to
    /// be changed there too.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind switch
            {
                BallKind.Regular => "Обычный шар",
                BallKind.Red => "Прыгучий шар",
                BallKind.Rock => "Каменный шар",
                BallKind.Bomb => "Шар-бомба",
                BallKind.Aqua => "Водный шар",
                BallKind.Mud => "Грязевой шар",
                BallKind.Basket => "Баскетбольный мяч",
                BallKind.Plum => "Сливовый шар",
                BallKind.Sticky => "Яичный шар",
                BallKind.Candy => "Конфетный шар",
                BallKind.Cookie => "Шар-печенье",
                BallKind.Lime => "Лаймовый шар",
                BallKind.Golden => "Золотой шар",
                BallKind.Football => "Футбольный мяч",
                BallKind.Sharpnel => "Шрапнельный шар",
                BallKind.Zonic => "Кольцевой шар",
                BallKind.Apricot => "Абрикосовый шар",
                BallKind.Floxie => "Флокси-шар",
                BallKind.Ghost => "Призрачный шар",
                BallKind.Star => "Звёздный шар",
                BallKind.Rainbow => "Радужный шар",
                BallKind.Glitchy => "Глючный шар",
            }
        );

    /// <summary>
    /// Multipliers are written as 2X followed by a genitive, "2X золота" or "2X очков престижа", so
    /// the wording holds for any number and needs no plural choice. The burst text does count
    /// balls, and there the number and noun share one green tag, which lets BallCount supply both.
    /// Each buff line opens with a size tag that is left open to cover the whole line. The sizes
    /// drop as the wording grows, from 20 for gold from pegs to 14 for the bucket chance, so a
    /// longer wording may need a smaller size.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "ПОЛЕ ОЧИЩЕНО!",
            GoldRushBanner = "ЗОЛОТАЯ ЛИХОРАДКА!",
            PrestigeRushBanner = "ЛИХОРАДКА ПРЕСТИЖА!",
            ChargedUpAmountString = percent => $"Заряд: <color=green>{percent}%</color>",
            BallsShotString = balls =>
                $"Полностью зарядившись, пушка выпустит очередью <color=green>{BallCount(balls)}</color>",
            GoldFromPegsBUFF = times => $"<size=20>{times}X золота с колышков",
            GoldFromBucketsBUFF = times => $"<size=20>{times}X золота из корзин",
            PrestigePointsBUFF = times => $"<size=17>{times}X очков престижа с колышков престижа",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=14>Шанс {chance}% получить 1 очко престижа, когда шар попадает в корзину.",
            GoldFromAllSourcesBUFF = times => $"<size=19>{times}X золота из всех источников",
            PrestigePointAllSourcesBuff = times => $"<size=17>{times}X очков престижа из всех источников",
        };

    /// <summary>
    /// Names is handed over as a method, so a ball's name is worked out when it is asked for, while
    /// the descriptions are ready strings or lambdas. Lambda arguments are matched by position: the
    /// shrapnel text expects the peg chance, then the chance for other hits, then the gold share,
    /// and a swap of names here would still compile. Some figures are part of the wording, such as
    /// the bomb's 4 mini-balls, named twice, and the golden ball's double, triple and 5X gold. A
    /// change to those rules means editing the sentence, not just the value passed in.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString = "*Выпущенные обычные шары возвращаются, попав в корзину или упав в яму.",
            BouncyBallDesString = "*Прыгучие шары хорошо сбивают колышки, далеко разбросанные друг от друга.",
            RockBallDesString = "*Каменные шары хорошо сбивают колышки, стоящие близко друг к другу.",
            BombBallDesString = share =>
                "*Шар-бомба при касании колышка взрывается на 4 мини-шара. \n\n"
                + $"*Каждый мини-шар приносит {share}% золота шара-бомбы. \n\n"
                + "*Выпущенные шары-бомбы возвращаются, когда шар-бомба или его 4 мини-шара попадают в корзину "
                + "или падают в яму.",
            AquaBallDesString = "*Водные шары ведут себя как обычные!",
            MudBallDesString = "*Грязевые шары ведут себя как обычные!",
            BasketBallDesString = percent =>
                $"*Каждый раз, когда баскетбольный мяч бьёт колышек, его золото растёт на +{percent}%. "
                + "Бонус сбрасывается, когда мяч попадает в корзину или в яму. "
                + "Бонус к золоту применяется после всех остальных прибавок к золоту.",
            PlumBallDesString = "*Сливовые шары ведут себя как обычные!",
            StickyBallDesString = chance =>
                $"*Удар по золотому колышку с шансом {chance}% удваивает полученное золото.",
            CandyBallDesString = "*Конфетные шары ведут себя как обычные!",
            CookieBallDesString = chance =>
                $"*Если шар-печенье попадает в колышек престижа, с шансом {chance}% он приносит "
                + "2X очков престижа.",
            LimeBallDesString = "*Лаймовые шары ведут себя как обычные!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*Золотые шары могут приносить больше золота при ударе о золотые колышки!\n\n"
                + $"*Шанс {chance2X}% получить двойное золото.\n\n*Шанс {chance3X}% получить тройное золото.\n\n"
                + $"*Шанс {chance5X}% получить 5X золота.",
            FootBallDesString = times => $"*Футбольные мячи приносят {times}X бонусного золота, попадая в корзину.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*Шрапнельный шар с шансом {pegChance}% создаёт шрапнельный мини-шар при каждом ударе о "
                + $"колышек и с шансом {otherChance}% — при ударе обо что-либо другое.\n\n"
                + $"*Шрапнельные мини-шары приносят {share}% золота шрапнельного шара.",
            RingBallDesString = (chance, share) =>
                $"*Кольцевой шар с шансом {chance}% создаёт ещё один кольцевой шар при ударе обо всё, кроме "
                + $"колышков. \n\n*Созданные кольцевые шары приносят {share}% золота кольцевого шара.",
            ApricotBallDesString = "*Абрикосовые шары ведут себя как обычные!",
            FloxieBallDesString =
                "*После покупки флокси-шара на поле появляются самоцветы престижа, которые может сбить только "
                + "флокси-шар.\n\n*Самоцветы престижа приносят 2X очков престижа.",
            GhostBallDesString = percent =>
                "*Призрачные шары проходят сквозь всё и могут попасть только в корзину. \n\n"
                + $"*За каждый призрачный шар на экране все шары получают +{percent}% золота. "
                + "Бонус к золоту применяется после всех остальных прибавок к золоту.",
            StarBallDesString = pegs =>
                $"*За каждые {Pegs(pegs)}, сбитых звёздными шарами, появляется ещё один звёздный шар.\n\n"
                + "*Новые звёздные шары появляются так же, как шары автосброса.",
            RainbowBallDesString = percent =>
                $"*Радужный шар при каждом ударе о колышек даёт всем шарам +{percent}% золота. "
                + "Эффект нескольких радужных шаров складывается. "
                + "Бонус к золоту применяется после всех остальных прибавок к золоту.\n\n"
                + "*Бонус 1 радужного шара исчезает, когда он попадает в корзину или в яму.",
            GlitchyBallDesString = "*Глючный шар объединяет бонусы всех остальных шаров.",
        };

    /// <summary>
    /// In both upgrade bars the first argument is the present multiplier, in yellow, and the second
    /// is what one upgrade adds, in green. Equipped ignores its argument because one masculine form
    /// agrees with every ball name in this class. SecondAbbreviation begins with a non-breaking
    /// space, so a number placed before it is not parted from "с" at a line end, and LevelString
    /// ends in a space to keep a gap before what follows. The bucket and golden peg titles shorten
    /// уровень to УР. and золотые to ЗОЛ., which keeps them brief.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"Каждый шар, упавший в корзину, приносит <color=yellow>{times}X</color> золота. "
                + $"Каждое улучшение добавляет <color=green>{step}X</color>.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"Каждый удар по золотому колышку приносит <color=yellow>{times}X</color> золота. "
                + $"Каждое улучшение добавляет <color=green>{step}X</color>.",
            Equip = "ЭКИПИРОВАТЬ",
            Equipped = _ => "ЭКИПИРОВАН",
            OneX = "1X",
            Max = "МАКС",
            LevelString = "Уровень ",
            SecondAbbreviation = "\u00A0с",
            MaxString = "МАКС",
            MaxString2 = "(МАКС)",
            LockedString = "<size=22>(ЗАКРЫТО)",
            LowBounce = "НИЗКИЙ",
            MidBounce = "СРЕДНИЙ",
            HighBounce = "ВЫСОКИЙ",
            NoBounce = "НЕТ",
            AutoDropOff = "АВТОСБРОС <color=red>(ВЫКЛ)",
            AutoDropOn = "АВТОСБРОС <color=green>(ВКЛ)",
            BucketString = level => $"КОРЗИНА (УР.{level})",
            GoldenPegString = level => $"ЗОЛ. КОЛЫШКИ (УР.{level})",
        };

    /// <summary>
    /// Names and Buckets are filled by position, ten entries each, from level 1 to level 10. The
    /// bucket lines carry no level number, so a misplaced entry would describe the wrong level
    /// without any error. In the boards text the form for 1 leaves out "разных", since a single
    /// board cannot differ from itself: "1 поле", but "3 разных поля". The peg range takes its noun
    /// from the upper number, which stands next to it, in the genitive required by "около": 60-80
    /// gives колышков, 60-81 gives колышка. The labels with a colon use a fixed genitive plural
    /// instead.
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "Уровень 1 - Лес",
                "Уровень 2 - Город",
                "Уровень 3 - Тёмный лес",
                "Уровень 4 - Морозная ночь",
                "Уровень 5 - Кладбище",
                "Уровень 6 - Фиолетовый лес",
                "Уровень 7 - Склеп",
                "Уровень 8 - Синий лес",
                "Уровень 9 - Золотая пещера",
                "Уровень 10 - Космос"
            ),
            Buckets = new(
                "Корзины:<color=green> 1 средняя",
                "Корзины:<color=green> 1 средняя",
                "Корзины:<color=green> 1 большая",
                "Корзины:<color=green> 1 большая и 1 маленькая",
                "Корзины:<color=green> 1 большая и 1 средняя",
                "Корзины:<color=green> 1 большая, 1 средняя и 1 маленькая",
                "Корзины:<color=green> 2 большие",
                "Корзины:<color=green> 2 большие и 1 средняя",
                "Корзины:<color=green> 2 большие и 2 средние",
                "Корзины:<color=green> 2 большие, 2 средние и 2 маленькие"
            ),
            LevelUnlockedString = level => $"Откройте уровень <color=green>{level}</color>!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"На уровне <color=green>{level}</color> — "
                + $"<color=green>{Count(boards, "поле", "разных поля", "разных полей")}</color>. "
                + $"На каждом поле около <color=green>{minPegs}-{maxPegs}</color> "
                + Plurals.Russian(maxPegs, "колышка", "колышков", "колышков"),
            LevelSelectedString = level => $"Выбран уровень {level}!",
            LevelBoardCountString = boards => $"Полей: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) =>
                $"Колышков: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Where a colour tag closes between number and noun, the text writes the number and asks
    /// Plurals.Russian for the word alone. ForEachPrestigePeg supplies the end of both prestige
    /// clear bonus sentences. With 2 points and 3 pegs the amount reads "2 дополнительных очка
    /// престижа за каждые 3 сбитых колышка престижа"; with 1 peg the end becomes "за каждый сбитый
    /// колышек престижа". Both rush texts take the multiplier first and the seconds second, though
    /// the sentence shows the seconds first. The 4 rainbow buffs and the bomb pegs' 2, 3 and 3-5
    /// balls are fixed wording and do not follow any argument.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"Добыча золота <color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance => $"Шанс появления золотых колышков <color=green>+{chance}%</color>",
            ClearBonusString = "Теперь за очистку поля вы получаете бонус золотом.",
            ClearBonusAmountString = percent =>
                $"За каждый удар по золотому колышку к бонусу за очистку добавляется "
                + "<color=yellow>"
                + percent
                + "%</color> золота вашего открытого шара с наибольшим золотом.",
            BucketGoldClear = "Теперь бонус за очистку пополняется и тогда, когда шар попадает в корзину.",
            BucketGoldClear2 = percent =>
                $"Каждый раз, когда шар попадает в корзину, к бонусу за очистку добавляется "
                + $"<color=yellow>+{percent}%</color> золота вашего открытого шара с наибольшим золотом.",
            ClearTimerString = "Теперь бонус за очистку тем больше, чем быстрее вы очищаете поле.",
            ClearTimerAmount = (seconds, percent) =>
                $"За каждую секунду, сэкономленную от лимита в <color=green>{Seconds(seconds)}</color>, к бонусу "
                + $"за очистку добавляется <color=yellow>+{percent}%</color> золота вашего открытого шара с "
                + "наибольшим золотом.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"Золотые колышки с шансом <color=green>{chance}%</color> дают "
                + $"<color=yellow>{times}X</color> золота",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>Корзины с шансом <color=green>{chance}%</color> дают "
                + $"<color=yellow>{times}X</color> золота",
            GoldRushString = chance =>
                $"Удар по золотому колышку с шансом <color=yellow>{chance}%</color> вызывает "
                + "<color=yellow>ЗОЛОТУЮ ЛИХОРАДКУ!",
            GoldRushString2 = (times, seconds) =>
                $"На <color=green>{Seconds(seconds)}</color> золотая лихорадка увеличивает всё получаемое золото "
                + $"в <color=yellow>{Times(times)}</color>",
            PrestigePegChanceString = chance => $"<color=green>+{chance}%</color> к шансу появления колышков престижа",
            PrestigePointsString = points =>
                $"Колышки престижа теперь дают <color=orange>+{points}</color> "
                + Plurals.Russian(points, "очко престижа", "очка престижа", "очков престижа"),
            PrestigeClearBonus = "Теперь за очистку поля вы получаете бонус очками престижа!",
            PrestigeClearBonus2 = pegs =>
                $"Вы получите <color=orange>1</color> дополнительное очко престижа {ForEachPrestigePeg(pegs)}. "
                + "Колышки престижа также дают <color=orange>+1</color> очко престижа.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"Вы получите <color=orange>{points}</color> "
                + Plurals.Russian(
                    points,
                    "дополнительное очко престижа",
                    "дополнительных очка престижа",
                    "дополнительных очков престижа"
                )
                + $" {ForEachPrestigePeg(pegs)}.",
            PrestigePointBucket =
                "Теперь у вас есть небольшой шанс получить очки престижа, когда шар попадает в корзину.",
            PrestigePointBucketAmount = chance =>
                $"Шанс <color=green>{chance}%</color> получить 1 очко престижа, когда шар попадает в корзину.",
            Prestige2XorMore = (chance, times) =>
                $"Колышки престижа с шансом <color=green>{chance}%</color> дают "
                + $"<color=orange>{times}X</color> очков престижа",
            PrestigeRush = chance =>
                $"Удар по колышку престижа с шансом <color=orange>{chance}%</color> вызывает "
                + "<color=orange>ЛИХОРАДКУ ПРЕСТИЖА!",
            PrestigeRush2 = (times, seconds) =>
                $"На <color=green>{Seconds(seconds)}</color> лихорадка престижа увеличивает все получаемые очки "
                + $"престижа в <color=orange>{Times(times)}</color>",
            FirstRedPegString = chance =>
                "Начнут появляться красные колышки. Шанс появления красного колышка: "
                + $"<color=green>{chance}%</color>.",
            FirstRedPegString2 = "Красные колышки дают и золото, и очки престижа.",
            RedPegChance = chance => $"Шанс появления красных колышков <color=green>+{chance}%</color>",
            RedPegGoldDouble = "Золото с красных колышков удваивается",
            RedPegPrestigeDouble = "Очки престижа с красных колышков удваиваются",
            RainbowPeg1 = chance =>
                "Начнут появляться радужные колышки! "
                + $"Шанс появления радужного колышка: <color=green>{chance}%</color>.",
            RainbowPeg2 = (seconds, chance) =>
                "Радужные колышки дают <color=green>1 из 4</color> баффов на "
                + $"<color=green>{Seconds(seconds)}</color>. \n"
                + "<color=green>Бафф 1:</color> 2X золота с золотых колышков. \n"
                + "<color=green>Бафф 2:</color> 2X золота из корзин. \n"
                + "<color=green>Бафф 3:</color> 2X очков престижа. \n"
                + $"<color=green>Бафф 4:</color> шанс {chance}% получить очки престижа, когда шар попадает в корзину.",
            RainbowPegChance = chance => $"Шанс появления радужных колышков <color=green>+{chance}%</color>",
            RainbowPegIncreaseBuffs = "Баффы теперь дают <color=green>3X</color> золота и очков престижа.",
            RainbowPegReceiveAllBuffs = "Удар по радужному колышку теперь даёт все <color=green>4</color> баффа.",
            BombPeg1 = chance =>
                "Начнут появляться колышки-бомбы! " + $"Шанс появления колышка-бомбы: <color=green>{chance}%</color>.",
            BombPeg2 = "Шары, ударившие колышек-бомбу, взрываются ещё на <color=green>2</color> шара.",
            BombPegChance = chance => $"Шанс появления колышков-бомб <color=green>+{chance}%</color>",
            BombPeg3Balls = "Колышки-бомбы теперь взрываются на <color=green>3</color> шара!",
            BombPeg3to5Balls = "Колышки-бомбы теперь взрываются на <color=green>3-5</color> шаров!",
            PurplePeg1 = chance =>
                "Начнут появляться фиолетовые колышки! "
                + $"Шанс появления фиолетового колышка: <color=green>{chance}%</color>.",
            PurplePeg2 = times =>
                "Шары, ударившие фиолетовый колышек, становятся усиленными. "
                + $"Усиленные шары получают <color=green>{times}X</color> золота и очков престижа.",
            PurplePegChance = chance => $"Шанс появления фиолетовых колышков <color=green>+{chance}%</color>",
            PurplePegIncrease = times =>
                $"Усиленные шары теперь дают <color=green>{times}X</color> золота и очков престижа",
            PurplePegPrestigePoint =
                "Усиленные шары, попавшие в корзину, всегда дают <color=orange>1</color> очко престижа.",
            PurplePegNextBall =
                "<size=11>После удара по фиолетовому колышку следующий сброшенный или выпущенный шар уже усилен.",
            BallsShotGoldIncreaseString = percent =>
                $"Выпущенные шары приносят <color=yellow>+{percent}%</color> золота",
            StartWithGold = gold => $"После Взлёта хранилища вы начинаете с <color=yellow>{gold}</color> золота.",
            MorePrestigePointFromShooting = points =>
                "Колышки престижа, сбитые выпущенными шарами, дают на <color=orange>"
                + $"{points}</color> {Plurals.Russian(points, "очко", "очка", "очков")} престижа больше",
            GoldFromShooting = percent =>
                $"При каждом выстреле вы получаете <color=yellow>{percent}%</color> золота вашего открытого шара "
                + "с наибольшим золотом.",
            PrestigePointFromShooting = chance =>
                $"Выпущенные шары с шансом <color=green>{chance}%</color> дают "
                + "<color=orange>1</color> очко престижа.",
            MoreShots = balls =>
                $"Теперь вы выпускаете <color=green>{balls}</color> "
                + $"{Plurals.Russian(balls, "шар", "шара", "шаров")} за раз!",
        };

    /// <summary>
    /// Most goals put the counted thing in the accusative, and adjectives are declined inside the
    /// phrases given to Count: 1 золотой колышек, 2 золотых колышка, 5 золотых колышков. Goals
    /// built on "у" or "от" need the genitive, so their form for 1 is шара or колышка. The line
    /// breaks inside some goals are set by hand and should be looked at again if the wording
    /// changes length. GoldScaling fixes the step at 30 levels, a figure the last tutorial text
    /// also states, and the golden ball reward repeats the 2X, 3X and 5X of its description.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "Получено наград за испытания:",
            InProgress = "В ПРОЦЕССЕ",
            Claim = "ЗАБРАТЬ!",
            Claimed = "ПОЛУЧЕНО",
            Challenge = number => $"ИСПЫТАНИЕ №{number}",
            BoardClearCHstring = level => $"Очистите все поля уровня {level}",
            ReachAutoOneBall = balls => $"Выведите автосброс на максимум у {balls} шара",
            ReachAutoCHstring = balls =>
                $"Выведите автосброс на максимум у {balls} {Plurals.Russian(balls, "шара", "шаров", "шаров")}",
            UpgradeBallToCH = level => $"Улучшите шар до уровня {level}",
            HitGoldenPegsCH = pegs =>
                $"Сбейте всего {Count(pegs, "золотой колышек", "золотых колышка", "золотых колышков")}",
            HitBucketsCH = balls => $"Забросьте в корзину {BallCount(balls)}",
            BounceCHstring = pegs => $"Пусть прыгучий шар отскочит от {Count(pegs, "колышка", "колышков", "колышков")}",
            ExplodeTinyCHstring = balls =>
                $"Взорвите шары-бомбы на {Count(balls, "мини-шар", "мини-шара", "мини-шаров")}",
            BasketballCHstring = pegs => $"Сбейте баскетбольным мячом {Pegs(pegs)}",
            EggCHstring = times => $"Получите двойное золото от яичных шаров\n{Times(times)}",
            CookieCHstring = points =>
                $"Получите {Count(points, "дополнительное очко", "дополнительных очка", "дополнительных очков")} "
                + "\nпрестижа от шара-печенья",
            GoldenBallCHstring = times => $"Получите дополнительное золото от золотого шара \n{Times(times)}",
            FootballCHstring = balls =>
                $"Забросьте в корзину {Count(balls, "футбольный мяч", "футбольных мяча", "футбольных мячей")}",
            TinyRingCHstring = balls =>
                $"Создайте {Count(balls, "кольцевой мини-шар", "кольцевых мини-шара", "кольцевых мини-шаров")}",
            PrestigeGemCHstring = gems =>
                $"Сбейте {Count(gems, "самоцвет престижа", "самоцвета престижа", "самоцветов престижа")}",
            GhostballCHstring = balls =>
                $"Держите на экране {Count(balls, "призрачный шар", "призрачных шара", "призрачных шаров")} \n"
                + "одновременно",
            StarBallCHstring = balls => $"Создайте {Count(balls, "звёздный шар", "звёздных шара", "звёздных шаров")}",
            RainbowBallCHstring = percent => $"Получите в сумме +{percent}% золота \nот радужных шаров",
            GlitchyBallCHstring = balls =>
                $"Создайте {Count(balls, "глючный мини-шар", "глючных мини-шара", "глючных мини-шаров")}",
            SharpnelBallCSstring = balls =>
                $"Создайте {Count(balls, "шрапнельный мини-шар", "шрапнельных мини-шара", "шрапнельных мини-шаров")}",
            GoldRewardString = percent => $"Награда: добыча золота <color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"Награда: золото с выпущенных шаров <color=yellow>+{percent}%",
            GoldPegRewardString = chance => $"Награда: шанс появления золотых колышков <color=yellow>+{chance}%",
            PrestigePegReward = chance =>
                $"Награда: <color=orange>+{chance}%</color> к шансу появления колышков престижа",
            GoldScaling = "Награда: усиливает рост золота каждые <color=green>30</color> уровней",
            GoldenPegStepReward = step => $"Награда: золотые колышки теперь улучшаются на <color=green>{step}X",
            BucketStepReward = step => $"Награда: корзина теперь улучшается на <color=green>{step}X",
            ExplodeTinyCHRewardstring = share =>
                $"Награда: мини-шары шара-бомбы теперь приносят <color=yellow>{share}%</color> золота шара-бомбы",
            BasketballCHRewardstring = percent =>
                $"Награда: баскетбольные мячи теперь дают <color=yellow>+{percent}%</color> золота за отскок",
            EggCHRewardstring = chance =>
                $"Награда: у яичных шаров теперь шанс <color=yellow>{chance}%</color> удвоить золото",
            CookieCHRewardstring = chance =>
                $"Награда: у шара-печенья теперь шанс <color=green>{chance}%</color> получить "
                + "<color=orange>2X</color> очков престижа",
            GoldenBallCHRewardstring =
                "Награда: повышает шансы золотых шаров на <color=yellow>2X, 3X и 5X</color> золота",
            FootballCHRewardstring = times =>
                $"Награда: футбольные мячи теперь дают <color=yellow>{times}X</color> золота, попадая в корзину",
            TinyRingCHRewardstring = share =>
                $"Награда: кольцевые мини-шары теперь приносят <color=yellow>{share}%</color> золота кольцевого шара",
            PrestigeGemCHRewardstring = "Награда: появляется больше самоцветов престижа",
            GhostballCHRewardstring = percent =>
                $"Награда: призрачные шары теперь дают <color=yellow>+{percent}%</color> золота",
            StarBallCHRewardstring = pegs =>
                "Награда: теперь для появления звёздного шара нужно "
                + $"<color=green>{Count(pegs, "попадание", "попадания", "попаданий")}</color> по колышкам",
            RainbowBallCHRewardstring = percent =>
                $"Награда: радужные шары теперь дают <color=yellow>+{percent}%</color> золота за каждый сбитый "
                + "колышек",
            GlitchyBallCHRewardstring = "Награда: усиливает бонусы всех шаров",
            SharpnelBallCSRewardstring = share =>
                "Награда: шрапнельные мини-шары теперь приносят "
                + $"<color=green>{share}%</color> золота шрапнельного шара",
        };

    /// <summary>
    /// A goal met by doing something once has its own sentence without a number, such as "Купите
    /// новый шар", beside a counted version for larger targets. The counted version still needs the
    /// form for 1, because 21 takes it too: "Купите 21 новый шар". In the bomb peg goal both halves
    /// of the compound decline, and the feminine half shows its accusative: 1 колышек-бомбу, 2
    /// колышка-бомбы, 5 колышков-бомб. Gold is a mass noun and the level number follows its noun,
    /// so neither of those texts needs a plural choice.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "Открыто достижений:",
            Chall1String = "Пройдите испытание",
            CompleteChallenges = challenges => $"Пройдите {Count(challenges, "испытание", "испытания", "испытаний")}",
            HaveGold = gold => $"Накопите {gold} золота",
            HitPegs = pegs => $"Сбейте всего {Pegs(pegs)}",
            HitRedPegs = pegs => $"Сбейте {Count(pegs, "красный колышек", "красных колышка", "красных колышков")}",
            HitRainbowPegs = pegs =>
                $"Сбейте {Count(pegs, "радужный колышек", "радужных колышка", "радужных колышков")}",
            HitBombPegs = pegs => $"Сбейте {Count(pegs, "колышек-бомбу", "колышка-бомбы", "колышков-бомб")}",
            HitPurplePegs = pegs =>
                $"Сбейте {Count(pegs, "фиолетовый колышек", "фиолетовых колышка", "фиолетовых колышков")}",
            Purchase1Ballstring = "Купите новый шар",
            PurchaseBalls = balls => $"Купите {Count(balls, "новый шар", "новых шара", "новых шаров")}",
            UnlockLevel = level => $"Откройте уровень {level}",
            HavePrestigePoints = points => $"Накопите {Points(points)}",
            ShootBalls = balls => $"Выпустите {BallCount(balls)}",
            DropBalls = balls => $"Сбросьте {BallCount(balls)}",
            PurchaseUpgrades = upgrades =>
                $"Купите {Count(upgrades, "улучшение престижа", "улучшения престижа", "улучшений престижа")}",
            ShootAtOnce = balls => $"Выпустите {BallCount(balls)} за раз",
            ClearBoardString = "Очистите поле",
            ClearBoards = times => $"Очистите поле {Times(times)}",
            FullyChargeACHstring = "Полностью зарядите пушку",
            FullyCharge = times => $"Полностью зарядите пушку {Times(times)}",
            GoldRushACH = "Вызовите золотую лихорадку",
            GoldRushACH2 = times => $"Вызовите золотую лихорадку {Times(times)}",
            PrestigeRushACH = "Вызовите лихорадку престижа",
            PrestigeRushACH2 = times => $"Вызовите лихорадку престижа {Times(times)}",
            AllBufsString = "Получите все баффы одновременно",
        };

    /// <summary>
    /// These are labels without arguments, so the figures are joined to them elsewhere. Counts are
    /// worded with a genitive plural before a colon, as in "Всего сбито колышков:", which stays
    /// correct whatever number follows, including 1. Two member names mention a pit while their
    /// labels speak of buckets: TotalPitGold is worded as gold from buckets and TotalBallsPit as
    /// balls in the bucket. Keep to that meaning when rewording, since яма and корзина are
    /// different things in the other texts. Short labels such as "Получено очков:" leave out
    /// престижа and lean on a heading for it.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "Золото",
            PrestigeTitle = "Очки престижа",
            PegsTitle = "Сбитые колышки",
            ChancesTitle = "Шансы появления колышков",
            PlayTitle = "Шары и поля",
            TreeTitle = "Древо престижа",
            TotalGold = "Всего получено золота:",
            TotalPegGold = "Всего золота с колышков:",
            TotalPitGold = "Всего золота из корзин:",
            TotalPegsHit = "Всего сбито колышков:",
            GreenPegsHit = "Зелёных колышков:",
            GoldenPegsHit = "Золотых колышков:",
            PrestigePegsHit = "Колышков престижа:",
            TotalGoldSpent = "Всего потрачено золота:",
            TotalBallsShot = "Всего выпущено шаров:",
            TotalBallsDropped = "Всего сброшено шаров:",
            TotalBoardsCleared = "Всего очищено полей:",
            TotalBallsPit = "Всего шаров в корзине:",
            TimesFullyCharge = "Всего полных зарядов:",
            GreenPegChance = "Шанс зелёных колышков:",
            GoldenPegChance = "Шанс золотых колышков:",
            PrestigePegChance = "Шанс колышков престижа:",
            PrestigeUpgradesPurchased = "Куплено улучшений:",
            LevelsUnlocked = "Открыто уровней:",
            TotalPegsUnlocked = "Видов колышков:",
            TotalGoldIncrease = "Общая прибавка золота:",
            BallsShotGoldIncrease = "Прибавка от выстрелов:",
            PrestigePegPoints = "За колышек престижа:",
            RedPegSpawnChanceString = "Шанс красных колышков:",
            RedPegsHitString = "Красных колышков:",
            RainbowPegSpawnChance = "Шанс радужных колышков:",
            RainbowPegsHit = "Радужных колышков:",
            BombPegsSpawnChance = "Шанс колышков-бомб:",
            BombPegsHit = "Колышков-бомб:",
            PurplePegsSpawnChance = "Шанс фиолетовых колышков:",
            PurplePegsHit = "Фиолетовых колышков:",
            TotalPrestigePointsGained = "Получено очков:",
            TotalRestigePointsSpent = "Потрачено очков:",
            TotalGoldRush = "Золотых лихорадок:",
            TotalPRestigeRush = "Лихорадок престижа:",
            TotalGoldFromClear = "Золото за очистку: ",
            TotalPrestigePointFromClear = "Очки за очистку:",
            TotalPrestigePointFromBucket = "Очки из корзин:",
            TotalGoldFromShooting = "Золото за выстрелы: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "С возвращением!",
            Ok = "ОК",
            TimePassed = (days, hours, minutes, seconds) =>
                $"Прошедшее время:<color=green> {Count(days, "день", "дня", "дней")} {Count(hours, "час", "часа", "часов")} "
                + $"{Count(minutes, "минута", "минуты", "минут")} {Count(seconds, "секунда", "секунды", "секунд")}",
            Gains = (gold, points) =>
                $"Вы попали во множество фиолетовых колышков, что дало вам в сумме <color=yellow>{gold}</color> золота и "
                + $"<color=orange>{points}</color> {Plurals.Russian(points, "очко", "очка", "очков")} престижа!",
        };

    /// <summary>
    /// The gold popup choices are complete strings, so their number forms are written out by hand.
    /// The wordings for 2, 3 and 4 share "ПОСЛЕДНИХ ШАРА", but a choice of 5 would need "ПОСЛЕДНИХ
    /// ШАРОВ". The reset question lists what a full restart loses, including the prestige tree,
    /// statistics, challenges and achievements, all of which the Vaultrising page promises to keep;
    /// the two lists must stay distinct so that a player does not confuse the actions. The answers
    /// name what they do, erase everything or go on playing, rather than a bare yes and no.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "Разрешение",
            FullScreen = "Полный экран",
            Language = "Язык",
            Volume = "Громкость",
            SoundEffects = "Звуковые эффекты",
            Music = "Музыка",
            PegSounds = "Удары о колышки",
            BucketSounds = "Удары о корзины",
            SaveGame = "Сохранить",
            ResetGame = "Сбросить",
            QuitGame = "Выйти",
            GameSaved = "Игра сохранена!",
            GameNotSaved = "<color=red>Не удалось сохранить игру",
            ResetQuestion =
                "Начать всё с самого начала? Ваше золото, шары, древо престижа, уровни, статистика, испытания и достижения будут потеряны.",
            ResetYes = "Сбросить всё",
            ResetNo = "Продолжить игру",
            VideoLink = "Видео",
            SocialLink = "Новости",
            ChatLink = "Чат",
            StoreLink = "Страница в магазине",
            Title = "Настройки",
            GeneralTab = "Общие",
            AchievementsTab = "Достижения",
            StatsTab = "Статистика",
            ChallengesTab = "Испытания",
            SliderNONE = "Всплывающее золото = <color=red>НЕТ",
            SliderLatest = "Всплывающее золото = <color=green>ПОСЛЕДНИЙ ШАР",
            Slider2Latest = "Всплывающее золото = <color=green>2 ПОСЛЕДНИХ ШАРА",
            Slider3Latest = "Всплывающее золото = <color=green>3 ПОСЛЕДНИХ ШАРА",
            Slider4Latest = "Всплывающее золото = <color=green>4 ПОСЛЕДНИХ ШАРА",
            SliderHalf = "Всплывающее золото = <color=green>50% ШАРОВ",
            SliderAll = "Всплывающее золото = <color=green>ВСЕ ШАРЫ",
        };

    /// <summary>
    /// None of these texts takes an argument, so the controls and rules they state are fixed in the
    /// wording: keys 1-9 to equip a ball, TAB to buy the maximum, and a larger gold gain per level
    /// at each 30th level. If one of these changes in the game, the sentence has to be edited by
    /// hand, and the 30 also in the challenge reward that mentions it. The peg colours are
    /// described in words as well, green bouncing the ball, golden giving gold and orange giving
    /// prestige points, so they must match what the player sees on the board.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "Цельтесь в любую точку поля, чтобы стрелять шарами по колышкам!",
            TutString2 =
                "Вы впервые очистили поле, и сейчас появится новое! "
                + "Ваша пушка заряжается каждый раз, когда вы очищаете поле. "
                + "Наведите курсор на пушку, чтобы увидеть прогресс.",
            TutString3 =
                "Вы купили новый шар! "
                + "Экипировать шар можно в окне улучшений или МГНОВЕННО клавишами "
                + "<color=green>1-9.",
            TutString4 = "Когда шар падает в яму или в корзину, он возвращается к вам.",
            TutString5 =
                "Сбивайте колышки! Зелёные колышки отбивают шар. Золотые колышки дают золото. "
                + "Оранжевые «колышки престижа» дают очки престижа!",
            TutString6 =
                "<size=22>Нажмите на шары, чтобы открыть окно улучшений! "
                + "При прокачке шара каждый 30-й уровень увеличивает прибавку золота за уровень. "
                + "Удерживайте TAB, чтобы купить МАКС улучшений!",
        };

    /// <summary>
    /// What is lost and what is kept is told twice, briefly in PageResets and PageKeeps and in full
    /// in Resets and Keeps. A change to the rules has to reach both versions, or the page and the
    /// confirmation would contradict each other. The long lists put one item on each line, with a
    /// line break after all but the last. The name of the action is declined by hand to suit its
    /// sentence, "Взлёт хранилища" as a title but "во время Взлёта хранилища" in the viewing hint,
    /// so renaming it means changing each form, including the starting gold text in the tree.
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "Взлёт хранилища",
            PageHint =
                "Откажитесь от текущего забега, чтобы потратить <color=orange>очки престижа</color> на древо, "
                + "и начните заново сильнее на уровне по вашему выбору.",
            ViewTree = "К древу",
            Vaultrise = "Взлёт",
            PageResets = "<color=red>Будет сброшено:</color> золото, шары и их улучшения, поле",
            PageKeeps = "<color=green>Останется:</color> очки престижа, древо, статистика, испытания, достижения",
            TreeTitle = "Древо престижа",
            OnlyViewing = "Только просмотр: улучшения покупаются во время Взлёта хранилища",
            BuyingHint = "Нажмите на улучшение, чтобы купить его",
            Back = "Назад",
            ChooseLevel = "Выбрать уровень",
            RootName = "Хранилище",
            LevelBranch = "Новые уровни",
            GoldBranch = "Золото",
            PrestigeBranch = "Престиж",
            NewPegsBranch = "Новые колышки",
            ActiveBranch = "Активная игра",
            MoreShotsBranch = "Больше выстрелов",
            Bought = "<color=green>Куплено",
            Buy = "Купить",
            ConfirmTitle = "Начать Взлёт хранилища?",
            ResetsTitle = "Будет сброшено",
            Resets =
                "Ваше золото\n"
                + "Все шары, их улучшения, автосброс и дополнительные шары\n"
                + "Улучшения корзины и золотых колышков\n"
                + "Поле, заряд пушки, лихорадки и баффы",
            KeepsTitle = "Останется",
            Keeps =
                "<color=orange>Очки престижа</color>\n"
                + "Древо престижа и всё, что оно даёт\n"
                + "Статистика, испытания и достижения",
            NotYet = "Пока нет",
            LevelChoiceTitle = "Выберите уровень",
            StartLevel = "Начать",
            BackToTree = "Назад к древу",
        };
}
