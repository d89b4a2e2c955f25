using Pegvault.Game.State;
using static Pegvault.Game.Localization.Plurals;

namespace Pegvault.Game.Localization;

/// <summary>The German wording.</summary>
/// <remarks>
/// Glossary, kept the same in every text: peg der Peg (die Pegs; Gold-, Prestige-, rote, Regenbogen-, Bomben-, violette
/// Pegs), bucket der Eimer, pit die Grube, board das Brett, shooter der Werfer, ball die Kugel, tiny ball die
/// Mini-Kugel, gold das Gold, prestige das Prestige, prestige point der Prestigepunkt, Vaultrising der Tresoraufstieg,
/// buff der Buff, gold rush der Goldrausch, prestige rush der Prestigerausch, auto drop der Auto-Drop, clear a board
/// ein Brett abräumen, clear bonus der Bonus fürs Abräumen, enhanced verstärkt, prestige gem der Prestige-Edelstein,
/// level das Level, challenge die Aufgabe, achievement der Erfolg. The player is addressed as du. Ball names are
/// in <see cref="Names"/>.
/// </remarks>
static class German
{
    /// <summary>
    /// Built once, when the type is initialised, and then handed out as the same object. In each
    /// assignment the left name is a member of the Texts class and the right name is the static
    /// property below. Those properties have expression bodies, so each one builds its section at
    /// the moment it is read here. That makes their position in the class irrelevant. If one became
    /// an auto-property with an initialiser further down, it would still be null when this
    /// initialiser runs, because static initialisers run in textual order. The lambdas inside the
    /// sections are only stored here and run when a caller asks for a text.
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
    /// Puts the number in front of whichever noun form OneOrMany picks, so the number shows in both
    /// cases: "5" with "Kugel" and "Kugeln" gives "5 Kugeln". The number arrives as text and is
    /// inserted unchanged, so any formatting must be done before the call. The caller supplies both
    /// forms already declined for the sentence, for instance "roten Peg" and "rote Pegs" after a
    /// verb that takes the accusative. A colour tag around the whole call tints the noun too; texts
    /// that colour the number alone write it themselves and call OneOrMany for the noun.
    /// </summary>
    static string Count(string number, string one, string many) => $"{number} {OneOrMany(number, one, many)}";

    /// <summary>
    /// Derives the three wordings of a ball from its name, in the order the BallNames constructor
    /// takes them: "Steinkugel" becomes "Steinkugel", "Steinkugel-Upgrades" and "Steinkugel
    /// ausgerüstet". One pattern fits every ball because "ausgerüstet" does not change with gender,
    /// so the masculine "Fußball" and the feminine "Goldkugel" need no separate forms. A name that
    /// already has a hyphen simply gains another, as in "Floxie-Kugel-Upgrades".
    /// </summary>
    static BallNames Named(string name) => new(name, $"{name}-Upgrades", $"{name} ausgerüstet");

    /// <summary>One prestige peg goes without its number.</summary>
    static string ForEachPrestigePeg(string pegs) =>
        OneOrMany(
            pegs,
            "für jeden getroffenen Prestige-Peg",
            $"für je <color=orange>{pegs}</color> getroffene Prestige-Pegs"
        );

    /// <summary>
    /// Picks the German name by kind and lets Named derive the other two wordings. The switch has
    /// no default arm, so a kind without an entry throws at run time; a new BallKind needs its line
    /// here. The enum names are no guide to the wording: Red is the "Hüpfkugel", Sticky the
    /// "Eierkugel" and Zonic the "Ringkugel". The descriptions, challenges and rewards spell these
    /// names out by hand instead of calling this method, so a renamed ball must be changed there as
    /// well. Mind the gender too: "Basketball" and "Fußball" are masculine, the names ending in
    /// "kugel" feminine.
    /// </summary>
    static BallNames Names(BallKind kind) =>
        Named(
            kind switch
            {
                BallKind.Regular => "Standardkugel",
                BallKind.Red => "Hüpfkugel",
                BallKind.Rock => "Steinkugel",
                BallKind.Bomb => "Bombenkugel",
                BallKind.Aqua => "Aquakugel",
                BallKind.Mud => "Schlammkugel",
                BallKind.Basket => "Basketball",
                BallKind.Plum => "Pflaumenkugel",
                BallKind.Sticky => "Eierkugel",
                BallKind.Candy => "Bonbonkugel",
                BallKind.Cookie => "Kekskugel",
                BallKind.Lime => "Limettenkugel",
                BallKind.Golden => "Goldkugel",
                BallKind.Football => "Fußball",
                BallKind.Sharpnel => "Schrapnellkugel",
                BallKind.Zonic => "Ringkugel",
                BallKind.Apricot => "Aprikosenkugel",
                BallKind.Floxie => "Floxie-Kugel",
                BallKind.Ghost => "Geisterkugel",
                BallKind.Star => "Sternkugel",
                BallKind.Rainbow => "Regenbogenkugel",
                BallKind.Glitchy => "Glitch-Kugel",
            }
        );

    /// <summary>
    /// The BUFF texts open a size tag and leave it open, so it applies to the end of the string and
    /// to anything a caller appends to it. The longer the wording, the smaller the size, from 20
    /// for gold from pegs down to 15 for the sentence about the bucket chance; a longer translation
    /// may need a smaller number. ChargedUpAmountString closes its colour tag because plain words
    /// follow the percentage. In BallsShotString the verb has to agree with the noun, so OneOrMany
    /// chooses between "Kugel wird" and "Kugeln werden" as whole phrases.
    /// </summary>
    static BoardTexts Board =>
        new()
        {
            BoardClearedBanner = "BRETT ABGERÄUMT!",
            GoldRushBanner = "GOLDRAUSCH!",
            PrestigeRushBanner = "PRESTIGERAUSCH!",
            ChargedUpAmountString = percent => $"<color=green>{percent}%</color> aufgeladen",
            BallsShotString = balls =>
                $"<color=green>{balls}</color> {OneOrMany(balls, "Kugel wird", "Kugeln werden")} schnell hintereinander "
                + "abgefeuert, sobald der Werfer voll aufgeladen ist",
            GoldFromPegsBUFF = times => $"<size=20>{times}X Gold von Pegs",
            GoldFromBucketsBUFF = times => $"<size=20>{times}X Gold aus Eimern",
            PrestigePointsBUFF = times => $"<size=17>{times}X Prestigepunkte von Prestige-Pegs",
            ChancePrestigePointBucketBUFF = chance =>
                $"<size=15>{chance}% Chance auf 1 Prestigepunkt, wenn eine Kugel in einen Eimer fällt.",
            GoldFromAllSourcesBUFF = times => $"<size=19>{times}X Gold aus allen Quellen",
            PrestigePointAllSourcesBuff = times => $"<size=17>{times}X Prestigepunkte aus allen Quellen",
        };

    /// <summary>
    /// Names is assigned as a method, not called, so a ball's wording is looked up when someone
    /// asks for it. Descriptions with changing numbers are lambdas, the rest plain strings. Some
    /// figures are written into the text and must be edited by hand if the game's rules change: the
    /// 4 tiny balls of the bomb ball, the 2X of the cookie ball, the 2X of the prestige gems. An
    /// asterisk starts each point, and blank lines separate points. Where a size tag follows the
    /// first asterisk, it stays open and shrinks the whole remaining description. StarBallDesString
    /// passes the dative "Peg-Treffern" because "Nach jeweils" demands it.
    /// </summary>
    static BallTexts Balls =>
        new()
        {
            Names = Names,
            RegularBallDesString =
                "*Abgefeuerte Standardkugeln kommen zurück, sobald sie in den Eimer oder in die Grube fallen.",
            BouncyBallDesString = "*Hüpfkugeln räumen gut mehrere Pegs ab, die weit auseinander liegen.",
            RockBallDesString = "*Steinkugeln räumen gut Pegs ab, die dicht beieinander liegen.",
            BombBallDesString = share =>
                "*Die Bombenkugel zerplatzt in 4 Mini-Kugeln, sobald sie einen Peg berührt. \n\n"
                + $"*Jede Mini-Kugel bringt {share}% des Golds der Bombenkugel. \n\n"
                + "*Abgefeuerte Bombenkugeln kommen zurück, sobald die Bombenkugel oder ihre 4 Mini-Kugeln in "
                + "den Eimer oder in die Grube fallen.",
            AquaBallDesString = "*Aquakugeln verhalten sich wie Standardkugeln!",
            MudBallDesString = "*Schlammkugeln verhalten sich wie Standardkugeln!",
            BasketBallDesString = percent =>
                $"*<size=11.5>Jedes Mal, wenn ein Basketball einen Peg trifft, steigt sein Gold um +{percent}%. "
                + "Das wird zurückgesetzt, sobald er im Eimer oder in der Grube landet. "
                + "Der Goldbonus wird nach allen anderen Goldsteigerungen angewendet.",
            PlumBallDesString = "*Pflaumenkugeln verhalten sich wie Standardkugeln!",
            StickyBallDesString = chance =>
                $"*Treffer auf Gold-Pegs haben eine Chance von {chance}%, das erhaltene Gold zu verdoppeln.",
            CandyBallDesString = "*Bonbonkugeln verhalten sich wie Standardkugeln!",
            CookieBallDesString = chance =>
                $"*Trifft eine Kekskugel einen Prestige-Peg, gibt es mit {chance}% Chance " + "2X Prestigepunkte.",
            LimeBallDesString = "*Limettenkugeln verhalten sich wie Standardkugeln!",
            GoldBallDesString = (chance2X, chance3X, chance5X) =>
                "*Goldkugeln haben beim Treffen von Gold-Pegs die Chance auf mehr Gold!\n\n"
                + $"*{chance2X}% Chance auf doppeltes Gold.\n\n*{chance3X}% Chance auf dreifaches Gold.\n\n"
                + $"*{chance5X}% Chance auf 5X Gold.",
            FootBallDesString = times => $"*Fußbälle bringen {times}X Bonusgold, wenn sie im Eimer landen.",
            SharpnelBallDesString = (pegChance, otherChance, share) =>
                $"*<size=11.5>Schrapnellkugeln erzeugen bei jedem Treffer auf einen Peg mit {pegChance}% Chance eine "
                + $"Mini-Schrapnellkugel. Treffen sie etwas anderes als einen Peg, liegt die Chance bei "
                + $"{otherChance}%.\n\n*Mini-Schrapnellkugeln bringen {share}% des Golds der Schrapnellkugel.",
            RingBallDesString = (chance, share) =>
                $"*Ringkugeln erzeugen mit {chance}% Chance eine weitere Ringkugel, wenn sie etwas anderes als "
                + $"einen Peg treffen. \n\n*Die erzeugten Ringkugeln bringen {share}% des Golds der Ringkugel.",
            ApricotBallDesString = "*Aprikosenkugeln verhalten sich wie Standardkugeln!",
            FloxieBallDesString =
                "*<size=13>Mit dem Kauf der Floxie-Kugel erscheinen Prestige-Edelsteine auf dem Brett, die nur die "
                + "Floxie-Kugel treffen kann.\n\n*Prestige-Edelsteine bringen 2X Prestigepunkte.",
            GhostBallDesString = percent =>
                "*Geisterkugeln fliegen durch alles hindurch und können nur im Eimer landen. \n\n"
                + $"*Für jede Geisterkugel auf dem Bildschirm bekommen alle Kugeln +{percent}% Gold. "
                + "Der Goldbonus wird nach allen anderen Goldsteigerungen angewendet.",
            StarBallDesString = pegs =>
                $"*Nach jeweils {Count(pegs, "Peg-Treffer", "Peg-Treffern")} der Sternkugeln erscheint eine weitere "
                + "Sternkugel."
                + "\n\n*Neue Sternkugeln erscheinen genau wie automatisch fallen gelassene Kugeln.",
            RainbowBallDesString = percent =>
                $"*Die Regenbogenkugel gibt allen Kugeln +{percent}% Gold, jedes Mal, wenn sie einen Peg trifft. "
                + "Mehrere Regenbogenkugeln stapeln sich. "
                + "Der Goldbonus wird nach allen anderen Goldsteigerungen angewendet.\n\n"
                + "*Der Bonus von 1 Regenbogenkugel verfällt, sobald sie in den Eimer oder in die Grube fällt.",
            GlitchyBallDesString = "*Die Glitch-Kugel vereint die Boni aller anderen Kugeln.",
        };

    /// <summary>
    /// Several entries are fragments to be joined to a value, so their edges matter. LevelString
    /// ends in a space, so that 12 appended gives "Level 12". SecondAbbreviation begins with a
    /// no-break space, which keeps the number and its "s" on one line. Equipped ignores its
    /// argument because the German word is the same for every ball, but the lambda must still
    /// accept one. The two upgrade bars take the current multiplier first and the step second: 2
    /// and 0,1 read as "bringt 2X Gold" and "legt 0,1X drauf". The auto-drop and locked labels
    /// leave their tags open, since the tagged word ends the text.
    /// </summary>
    static ShopTexts Shop =>
        new()
        {
            BucketUpgradeBar = (times, step) =>
                $"Jede Kugel, die in einen Eimer fällt, bringt <color=yellow>{times}X</color> Gold. "
                + $"Jedes Upgrade legt <color=green>{step}X</color> drauf.",
            GoldenPegsUpgradeBar = (times, step) =>
                $"Jeder Treffer auf einen Gold-Peg bringt <color=yellow>{times}X</color> Gold. "
                + $"Jedes Upgrade legt <color=green>{step}X</color> drauf.",
            Equip = "AUSRÜSTEN",
            Equipped = _ => "AUSGERÜSTET",
            OneX = "1X",
            Max = "MAX",
            LevelString = "Level ",
            SecondAbbreviation = "\u00A0s",
            MaxString = "MAX",
            MaxString2 = "(MAX)",
            LockedString = "<size=22>(GESPERRT)",
            LowBounce = "NIEDRIG",
            MidBounce = "MITTEL",
            HighBounce = "HOCH",
            NoBounce = "KEINE",
            AutoDropOff = "AUTO-DROP <color=red>(AUS)",
            AutoDropOn = "AUTO-DROP <color=green>(AN)",
            BucketString = level => $"EIMER (LVL{level})",
            GoldenPegString = level => $"GOLD-PEGS (LVL{level})",
        };

    /// <summary>
    /// Names and Buckets are filled by position with ten arguments each, where the nth belongs to
    /// level n. Swapping two lines would compile and show the wrong text, and the names also carry
    /// their level number in the wording. The bucket lines are typed by hand, not computed from a
    /// board, so a changed layout needs a changed line; adjectives follow the count, "1 großer" but
    /// "2 große". In LevelBoardsAndPegsString the plural form brings the word "verschiedene" with
    /// it, since a single board cannot differ from itself: 3, 5, 40 and 60 give "Level 3 hat 5
    /// verschiedene Bretter" and "etwa 40-60 Pegs".
    /// </summary>
    static LevelTexts Levels =>
        new()
        {
            Names = new(
                "Level 1 - Wald",
                "Level 2 - Stadt",
                "Level 3 - Dunkler Wald",
                "Level 4 - Frostnacht",
                "Level 5 - Friedhof",
                "Level 6 - Violetter Wald",
                "Level 7 - Gruft",
                "Level 8 - Blauer Wald",
                "Level 9 - Goldhöhle",
                "Level 10 - Weltraum"
            ),
            Buckets = new(
                "Eimer:<color=green> 1 mittelgroßer",
                "Eimer:<color=green> 1 mittelgroßer",
                "Eimer:<color=green> 1 großer",
                "Eimer:<color=green> 1 großer & 1 kleiner",
                "Eimer:<color=green> 1 großer & 1 mittelgroßer",
                "Eimer:<color=green> 1 großer, 1 mittelgroßer & 1 kleiner",
                "Eimer:<color=green> 2 große",
                "Eimer:<color=green> 2 große & 1 mittelgroßer",
                "Eimer:<color=green> 2 große & 2 mittelgroße",
                "Eimer:<color=green> 2 große, 2 mittelgroße & 2 kleine"
            ),
            LevelUnlockedString = level => $"Schalte Level <color=green>{level}</color> frei!",
            LevelBoardsAndPegsString = (level, boards, minPegs, maxPegs) =>
                $"Level <color=green>{level}</color> hat <color=green>{boards}</color> "
                + $"{OneOrMany(boards, "Brett", "verschiedene Bretter")}. "
                + $"Jedes Brett hat etwa <color=green>{minPegs}-{maxPegs}</color> Pegs",
            LevelSelectedString = level => $"Level {level} gewählt!",
            LevelBoardCountString = boards => $"Bretter: <color=green>{boards}",
            LevelPegsCountString = (minPegs, maxPegs) => $"Pegs: <color=green>{minPegs}</color>-<color=green>{maxPegs}",
        };

    /// <summary>
    /// Parameter order and word order can differ: the two rush texts take the multiplier first but
    /// mention the duration first. Seconds go through Count inside the colour tag, so "30 Sekunden"
    /// is tinted as a whole, while points are coloured alone and their noun comes from OneOrMany.
    /// ForEachPrestigePeg ends the clear bonus sentences: one peg reads "für jeden getroffenen
    /// Prestige-Peg", three read "für je 3 getroffene Prestige-Pegs". The rainbow texts write 2X,
    /// 3X and the 4 buffs as fixed words and take just the duration and the chance as arguments, so
    /// a change to those strengths must be repeated here by hand.
    /// </summary>
    static TreeTexts Tree =>
        new()
        {
            GoldGainIncreaseString = percent => $"Erhöht den Goldgewinn um <color=yellow>+{percent}%</color>",
            GoldenPegChanceString = chance => $"Chance auf Gold-Pegs <color=green>+{chance}%</color>",
            ClearBonusString = "Du erhältst jetzt einen Goldbonus, wenn du das Brett abräumst.",
            ClearBonusAmountString = percent =>
                $"Bei jedem Treffer auf einen Gold-Peg kommen <color=yellow>{percent}%</color> des Golds deiner "
                + "freigeschalteten Kugel mit dem meisten Gold zum Bonus fürs Abräumen hinzu.",
            BucketGoldClear =
                "Du erhältst jetzt auch Gold für den Bonus fürs Abräumen, wenn eine Kugel in einen Eimer fällt.",
            BucketGoldClear2 = percent =>
                $"Jedes Mal, wenn eine Kugel in einen Eimer fällt, kommen <color=yellow>+{percent}%</color> des "
                + "Golds deiner freigeschalteten Kugel mit dem meisten Gold zum Bonus fürs Abräumen hinzu.",
            ClearTimerString =
                "Der Bonus fürs Abräumen bringt jetzt zusätzlich mehr Gold, je schneller du ein Brett abräumst.",
            ClearTimerAmount = (seconds, percent) =>
                $"Für jede Sekunde unter <color=green>{Count(seconds, "Sekunde", "Sekunden")}</color> kommen "
                + $"<color=yellow>+{percent}%</color> des Golds deiner freigeschalteten Kugel mit dem meisten "
                + "Gold zum Bonus fürs Abräumen hinzu.",
            GoldDoubleOrMoreChances = (chance, times) =>
                $"Gold-Pegs haben eine Chance von <color=green>{chance}%</color> auf "
                + $"<color=yellow>{times}X</color> Gold",
            GoldBucketDoubleOrMoreChances = (chance, times) =>
                $"<size=11>Eimer haben eine Chance von <color=green>{chance}%</color> auf "
                + $"<color=yellow>{times}X</color> Gold",
            GoldRushString = chance =>
                $"Treffer auf Gold-Pegs lösen mit <color=yellow>{chance}%</color> Chance einen "
                + "<color=yellow>GOLDRAUSCH</color> aus!",
            GoldRushString2 = (times, seconds) =>
                $"Ein Goldrausch multipliziert <color=green>{Count(seconds, "Sekunde", "Sekunden")}</color> lang alles "
                + $"erhaltene Gold mit <color=yellow>{times}</color>",
            PrestigePegChanceString = chance =>
                $"<color=green>+{chance}%</color> Chance, dass Prestige-Pegs erscheinen",
            PrestigePointsString = points =>
                $"Prestige-Pegs geben jetzt <color=orange>+{points}</color> "
                + $"{OneOrMany(points, "Prestigepunkt", "Prestigepunkte")}",
            PrestigeClearBonus = "Du erhältst jetzt einen Prestigepunkt-Bonus, wenn du das Brett abräumst!",
            PrestigeClearBonus2 = pegs =>
                $"Du erhältst <color=orange>1</color> zusätzlichen Prestigepunkt {ForEachPrestigePeg(pegs)}. "
                + "Prestige-Pegs geben außerdem <color=orange>+1</color> Prestigepunkt.",
            PrestigeClearBonusAmount = (points, pegs) =>
                $"Du erhältst <color=orange>{points}</color> "
                + $"{OneOrMany(points, "zusätzlichen Prestigepunkt", "zusätzliche Prestigepunkte")} "
                + $"{ForEachPrestigePeg(pegs)}.",
            PrestigePointBucket =
                "Du hast jetzt eine kleine Chance auf Prestigepunkte, wenn eine Kugel in einen Eimer fällt.",
            PrestigePointBucketAmount = chance =>
                $"<color=green>{chance}%</color> Chance auf 1 Prestigepunkt, wenn eine Kugel in "
                + "einen Eimer fällt.",
            Prestige2XorMore = (chance, times) =>
                $"Prestige-Pegs haben eine Chance von <color=green>{chance}%</color> auf "
                + $"<color=orange>{times}X</color> Prestigepunkte",
            PrestigeRush = chance =>
                $"Treffer auf Prestige-Pegs lösen mit <color=orange>{chance}%</color> Chance einen "
                + "<color=orange>PRESTIGERAUSCH</color> aus!",
            PrestigeRush2 = (times, seconds) =>
                $"Ein Prestigerausch multipliziert <color=green>{Count(seconds, "Sekunde", "Sekunden")}</color> lang "
                + $"alle erhaltenen Prestigepunkte mit <color=orange>{times}</color>",
            FirstRedPegString = chance =>
                "Ab jetzt erscheinen rote Pegs. Rote Pegs erscheinen mit " + $"<color=green>{chance}%</color> Chance.",
            FirstRedPegString2 = "Rote Pegs geben Gold und Prestigepunkte.",
            RedPegChance = chance => $"Chance auf rote Pegs <color=green>+{chance}%</color>",
            RedPegGoldDouble = "Das Gold von roten Pegs wird verdoppelt",
            RedPegPrestigeDouble = "Die Prestigepunkte von roten Pegs werden verdoppelt",
            RainbowPeg1 = chance =>
                "Ab jetzt erscheinen Regenbogen-Pegs! "
                + $"Regenbogen-Pegs erscheinen mit <color=green>{chance}%</color> Chance.",
            RainbowPeg2 = (seconds, chance) =>
                "Regenbogen-Pegs geben <color=green>1 von 4</color> Buffs, die "
                + $"<color=green>{Count(seconds, "Sekunde", "Sekunden")}</color> lang halten. \n"
                + "<color=green>Buff 1:</color> 2X Gold von Gold-Pegs. \n"
                + "<color=green>Buff 2:</color> 2X Gold aus den Eimern. \n"
                + "<color=green>Buff 3:</color> 2X Prestigepunkte. \n"
                + $"<color=green>Buff 4:</color> {chance}% Chance auf Prestigepunkte, wenn eine Kugel in einen "
                + "Eimer fällt.",
            RainbowPegChance = chance => $"Chance auf Regenbogen-Pegs <color=green>+{chance}%</color>",
            RainbowPegIncreaseBuffs = "Buffs geben jetzt <color=green>3X</color> Gold und Prestigepunkte.",
            RainbowPegReceiveAllBuffs =
                "Ein Treffer auf einen Regenbogen-Peg gibt jetzt alle <color=green>4</color> Buffs.",
            BombPeg1 = chance =>
                "Ab jetzt erscheinen Bomben-Pegs! "
                + $"Bomben-Pegs erscheinen mit <color=green>{chance}%</color> Chance.",
            BombPeg2 = "Kugeln, die einen Bomben-Peg treffen, zerplatzen in <color=green>2</color> weitere Kugeln.",
            BombPegChance = chance => $"Chance auf Bomben-Pegs <color=green>+{chance}%</color>",
            BombPeg3Balls = "Bomben-Pegs zerplatzen jetzt in <color=green>3</color> Kugeln!",
            BombPeg3to5Balls = "Bomben-Pegs zerplatzen jetzt in <color=green>3-5</color> Kugeln!",
            PurplePeg1 = chance =>
                "Ab jetzt erscheinen violette Pegs! "
                + $"Violette Pegs erscheinen mit <color=green>{chance}%</color> Chance.",
            PurplePeg2 = times =>
                "Kugeln, die einen violetten Peg treffen, werden verstärkt. "
                + $"Verstärkte Kugeln bekommen <color=green>{times}X</color> Gold und Prestigepunkte.",
            PurplePegChance = chance => $"Chance auf violette Pegs <color=green>+{chance}%</color>",
            PurplePegIncrease = times =>
                $"Verstärkte Kugeln geben jetzt <color=green>{times}X</color> Gold und Prestigepunkte",
            PurplePegPrestigePoint =
                "Verstärkte Kugeln, die im Eimer landen, geben immer <color=orange>1</color> Prestigepunkt.",
            PurplePegNextBall =
                "<size=11>Nach einem Treffer auf einen violetten Peg ist die nächste fallen gelassene oder "
                + "abgefeuerte Kugel schon verstärkt.",
            BallsShotGoldIncreaseString = percent =>
                $"Abgefeuerte Kugeln geben <color=yellow>+{percent}%</color> mehr Gold",
            StartWithGold = gold => $"Starte nach dem Tresoraufstieg mit <color=yellow>{gold}</color> Gold.",
            MorePrestigePointFromShooting = points =>
                "Prestige-Pegs, die von abgefeuerten Kugeln getroffen werden, geben "
                + $"<color=orange>{points}</color> {OneOrMany(points, "Prestigepunkt", "Prestigepunkte")} mehr",
            GoldFromShooting = percent =>
                $"Du erhältst <color=yellow>{percent}%</color> des Golds deiner freigeschalteten Kugel mit dem "
                + "meisten Gold, wenn du eine Kugel abfeuerst.",
            PrestigePointFromShooting = chance =>
                $"Abgefeuerte Kugeln geben mit <color=green>{chance}%</color> Chance "
                + "<color=orange>1</color> Prestigepunkt.",
            MoreShots = balls =>
                $"Du feuerst jetzt <color=green>{balls}</color> {OneOrMany(balls, "Kugel", "Kugeln")} auf einmal ab!",
        };

    /// <summary>
    /// Goals come first, then the rewards, which begin with "Belohnung:". Goals use Count, so the
    /// noun follows the number; "Mal" and "Treffer" are passed twice because singular and plural
    /// look alike, and 100 gives "Erhalte 100 Mal doppeltes Gold". ReachAutoOneBall has the
    /// singular noun fixed and is meant for one ball, while ReachAutoCHstring covers other counts.
    /// The line breaks inside goals are part of the layout, so check the length of both halves
    /// after rewording. Reward tags are closed where plain text follows and left open at the end of
    /// a string. The 30 in GoldScaling is literal and appears again in the last tutorial text.
    /// </summary>
    static ChallengeTexts Challenges =>
        new()
        {
            ChallengesClaimed = "Abgeholte Aufgaben:",
            InProgress = "LÄUFT",
            Claim = "ABHOLEN!",
            Claimed = "ABGEHOLT",
            Challenge = number => $"AUFGABE #{number}",
            BoardClearCHstring = level => $"Räume alle Bretter in Level {level} ab",
            ReachAutoOneBall = balls => $"Erreiche den maximalen Auto-Drop\nbei {balls} Kugel",
            ReachAutoCHstring = balls => $"Erreiche den maximalen Auto-Drop\nbei {Count(balls, "Kugel", "Kugeln")}",
            UpgradeBallToCH = level => $"Bringe eine Kugel auf Level {level}",
            HitGoldenPegsCH = pegs => $"Triff insgesamt {Count(pegs, "Gold-Peg", "Gold-Pegs")}",
            HitBucketsCH = balls => $"Lass {Count(balls, "Kugel", "Kugeln")} in den Eimer fallen",
            BounceCHstring = pegs => $"Lass eine Hüpfkugel von {Count(pegs, "Peg", "Pegs")} abprallen",
            ExplodeTinyCHstring = balls =>
                $"Lass Bombenkugeln in {Count(balls, "Mini-Kugel", "Mini-Kugeln")} zerplatzen",
            BasketballCHstring = pegs => $"Triff {Count(pegs, "Peg", "Pegs")} mit dem Basketball",
            EggCHstring = times => $"Erhalte {Count(times, "Mal", "Mal")} doppeltes Gold\nvon Eierkugeln",
            CookieCHstring = points =>
                $"Erhalte {Count(points, "zusätzlichen Prestigepunkt", "zusätzliche Prestigepunkte")} "
                + "\nvon Kekskugeln",
            GoldenBallCHstring = times => $"Erhalte {Count(times, "Mal", "Mal")} Extragold \nvon der Goldkugel",
            FootballCHstring = balls => $"Bringe {Count(balls, "Fußball", "Fußbälle")} in den Eimer",
            TinyRingCHstring = balls => $"Erzeuge {Count(balls, "Mini-Ringkugel", "Mini-Ringkugeln")}",
            PrestigeGemCHstring = gems => $"Triff {Count(gems, "Prestige-Edelstein", "Prestige-Edelsteine")}",
            GhostballCHstring = balls =>
                $"Habe {Count(balls, "Geisterkugel", "Geisterkugeln")} gleichzeitig \nauf dem Bildschirm",
            StarBallCHstring = balls => $"Erzeuge {Count(balls, "Sternkugel", "Sternkugeln")}",
            RainbowBallCHstring = percent => $"Erhalte insgesamt +{percent}% Gold \nvon Regenbogenkugeln",
            GlitchyBallCHstring = balls => $"Erzeuge {Count(balls, "Mini-Glitch-Kugel", "Mini-Glitch-Kugeln")}",
            SharpnelBallCSstring = balls => $"Erzeuge {Count(balls, "Mini-Schrapnellkugel", "Mini-Schrapnellkugeln")}",
            GoldRewardString = percent => $"Belohnung: Goldgewinn <color=yellow>+{percent}%",
            GoldActiveRewardString = percent => $"Belohnung: Gold von abgefeuerten Kugeln <color=yellow>+{percent}%",
            GoldPegRewardString = chance => $"Belohnung: Chance auf Gold-Pegs <color=yellow>+{chance}%",
            PrestigePegReward = chance => $"Belohnung: <color=orange>+{chance}%</color> Chance auf Prestige-Pegs",
            GoldScaling = "Belohnung: Erhöht die Goldsteigerung alle <color=green>30</color> Level",
            GoldenPegStepReward = step =>
                $"Belohnung: Gold-Pegs steigen jetzt um <color=green>{step}X</color> pro Stufe",
            BucketStepReward = step => $"Belohnung: Eimer steigen jetzt um <color=green>{step}X</color> pro Stufe",
            ExplodeTinyCHRewardstring = share =>
                $"Belohnung: Mini-Bombenkugeln geben jetzt <color=yellow>{share}%</color> des Golds der Bombenkugel",
            BasketballCHRewardstring = percent =>
                $"Belohnung: Basketbälle geben jetzt <color=yellow>+{percent}%</color> Gold pro Abpraller",
            EggCHRewardstring = chance =>
                $"Belohnung: Eierkugeln haben jetzt <color=yellow>{chance}%</color> Chance auf doppeltes Gold",
            CookieCHRewardstring = chance =>
                $"Belohnung: Kekskugeln haben jetzt <color=green>{chance}%</color> Chance auf "
                + "<color=orange>2X</color> Prestigepunkte",
            GoldenBallCHRewardstring =
                "Belohnung: Erhöht die Chancen der Goldkugel auf <color=yellow>2X, 3X und 5X</color> Gold",
            FootballCHRewardstring = times =>
                $"Belohnung: Fußbälle geben jetzt <color=yellow>{times}X</color> Gold, wenn sie im Eimer landen",
            TinyRingCHRewardstring = share =>
                $"Belohnung: Mini-Ringkugeln geben jetzt <color=yellow>{share}%</color> des Golds der Ringkugel",
            PrestigeGemCHRewardstring = "Belohnung: Mehr Prestige-Edelsteine erscheinen",
            GhostballCHRewardstring = percent =>
                $"Belohnung: Geisterkugeln geben jetzt <color=yellow>+{percent}%</color> Gold",
            StarBallCHRewardstring = pegs =>
                $"Belohnung: Schon <color=green>{Count(pegs, "Treffer", "Treffer")}</color> auf Pegs erzeugen "
                + "eine Sternkugel",
            RainbowBallCHRewardstring = percent =>
                $"Belohnung: Regenbogenkugeln geben jetzt <color=yellow>+{percent}%</color> Gold pro Treffer",
            GlitchyBallCHRewardstring = "Belohnung: Verbessert die Boni aller Kugeln",
            SharpnelBallCSRewardstring = share =>
                "Belohnung: Mini-Schrapnellkugeln geben jetzt "
                + $"<color=green>{share}%</color> des Golds der Schrapnellkugel",
        };

    /// <summary>
    /// Goals reached by doing something once have their own sentence without a number, and repeated
    /// ones use Count: "Räume das Brett ab" beside "Räume das Brett 10 Mal ab". The number has to
    /// stand inside the sentence because German splits verbs such as "abräumen" and "freischalten"
    /// and puts the prefix last, so it cannot simply be appended. Where an adjective belongs to the
    /// noun, both go into Count together, since the ending changes too: 500 gives "500 rote Pegs",
    /// one gives "1 roten Peg". HaveGold inserts its amount directly because "Gold" has no plural
    /// to choose.
    /// </summary>
    static AchievementTexts Achievements =>
        new()
        {
            AchievementsUnlocked = "Freigeschaltete Erfolge:",
            Chall1String = "Schließe eine Aufgabe ab",
            CompleteChallenges = challenges => $"Schließe {Count(challenges, "Aufgabe", "Aufgaben")} ab",
            HaveGold = gold => $"Besitze insgesamt {gold} Gold",
            HitPegs = pegs => $"Triff insgesamt {Count(pegs, "Peg", "Pegs")}",
            HitRedPegs = pegs => $"Triff {Count(pegs, "roten Peg", "rote Pegs")}",
            HitRainbowPegs = pegs => $"Triff {Count(pegs, "Regenbogen-Peg", "Regenbogen-Pegs")}",
            HitBombPegs = pegs => $"Triff {Count(pegs, "Bomben-Peg", "Bomben-Pegs")}",
            HitPurplePegs = pegs => $"Triff {Count(pegs, "violetten Peg", "violette Pegs")}",
            Purchase1Ballstring = "Kaufe eine neue Kugel",
            PurchaseBalls = balls => $"Kaufe {Count(balls, "neue Kugel", "neue Kugeln")}",
            UnlockLevel = level => $"Schalte Level {level} frei",
            HavePrestigePoints = points => $"Besitze insgesamt {Count(points, "Prestigepunkt", "Prestigepunkte")}",
            ShootBalls = balls => $"Feuere {Count(balls, "Kugel", "Kugeln")} ab",
            DropBalls = balls => $"Lass {Count(balls, "Kugel", "Kugeln")} fallen",
            PurchaseUpgrades = upgrades => $"Kaufe {Count(upgrades, "Prestige-Upgrade", "Prestige-Upgrades")}",
            ShootAtOnce = balls => $"Feuere {Count(balls, "Kugel", "Kugeln")} auf einmal ab",
            ClearBoardString = "Räume das Brett ab",
            ClearBoards = times => $"Räume das Brett {Count(times, "Mal", "Mal")} ab",
            FullyChargeACHstring = "Lade den Werfer voll auf",
            FullyCharge = times => $"Lade den Werfer {Count(times, "Mal", "Mal")} voll auf",
            GoldRushACH = "Löse einen Goldrausch aus",
            GoldRushACH2 = times => $"Löse {Count(times, "Mal", "Mal")} einen Goldrausch aus",
            PrestigeRushACH = "Löse einen Prestigerausch aus",
            PrestigeRushACH2 = times => $"Löse {Count(times, "Mal", "Mal")} einen Prestigerausch aus",
            AllBufsString = "Erhalte alle Buffs gleichzeitig",
        };

    /// <summary>
    /// These are fixed labels without numbers. The six titles head their groups and have no colon;
    /// the labels after them end in one, because a value belongs beside them. Go by the wording
    /// rather than the member names when matching a label to its figure: TotalPitGold and
    /// TotalBallsPit speak of the bucket ("Eimer"), not the pit ("Grube"), and TotalPegsUnlocked
    /// counts kinds of pegs, not single pegs. BallsShotGoldIncrease is the bonus on shot balls,
    /// whereas TotalGoldFromShooting is gold earned by shooting. The plurals of the rushes take an
    /// umlaut, "Goldräusche" and "Prestigeräusche", so they cannot be formed by adding an ending.
    /// </summary>
    static StatsTexts Stats =>
        new()
        {
            GoldTitle = "Gold",
            PrestigeTitle = "Prestigepunkte",
            PegsTitle = "Getroffene Pegs",
            ChancesTitle = "Chancen der Pegs",
            PlayTitle = "Kugeln und Bretter",
            TreeTitle = "Prestige-Baum",
            TotalGold = "Verdientes Gold:",
            TotalPegGold = "Gold von Pegs:",
            TotalPitGold = "Gold aus Eimern:",
            TotalPegsHit = "Getroffene Pegs:",
            GreenPegsHit = "Getroffene grüne Pegs:",
            GoldenPegsHit = "Getroffene Gold-Pegs:",
            PrestigePegsHit = "Getroffene Prestige-Pegs:",
            TotalGoldSpent = "Ausgegebenes Gold:",
            TotalBallsShot = "Abgefeuerte Kugeln:",
            TotalBallsDropped = "Fallen gelassene Kugeln:",
            TotalBoardsCleared = "Abgeräumte Bretter:",
            TotalBallsPit = "Kugeln im Eimer:",
            TimesFullyCharge = "Volle Aufladungen:",
            GreenPegChance = "Chance auf grüne Pegs:",
            GoldenPegChance = "Chance auf Gold-Pegs:",
            PrestigePegChance = "Chance auf Prestige-Pegs:",
            PrestigeUpgradesPurchased = "Gekaufte Prestige-Upgrades:",
            LevelsUnlocked = "Freigeschaltete Level:",
            TotalPegsUnlocked = "Freigeschaltete Peg-Arten:",
            TotalGoldIncrease = "Goldsteigerung insgesamt:",
            BallsShotGoldIncrease = "Goldbonus beim Abfeuern:",
            PrestigePegPoints = "Punkte pro Prestige-Peg:",
            RedPegSpawnChanceString = "Chance auf rote Pegs:",
            RedPegsHitString = "Getroffene rote Pegs:",
            RainbowPegSpawnChance = "Chance auf Regenbogen-Pegs:",
            RainbowPegsHit = "Getroffene Regenbogen-Pegs:",
            BombPegsSpawnChance = "Chance auf Bomben-Pegs:",
            BombPegsHit = "Getroffene Bomben-Pegs:",
            PurplePegsSpawnChance = "Chance auf violette Pegs:",
            PurplePegsHit = "Getroffene violette Pegs:",
            TotalPrestigePointsGained = "Erhaltene Prestigepunkte:",
            TotalRestigePointsSpent = "Ausgegebene Prestigepunkte:",
            TotalGoldRush = "Ausgelöste Goldräusche:",
            TotalPRestigeRush = "Ausgelöste Prestigeräusche:",
            TotalGoldFromClear = "Gold fürs Abräumen: ",
            TotalPrestigePointFromClear = "Punkte fürs Abräumen:",
            TotalPrestigePointFromBucket = "Prestigepunkte aus Eimern:",
            TotalGoldFromShooting = "Gold durchs Abfeuern: ",
        };

    // The panel's lines keep their first wording, purple pegs and all.
    static OfflineTexts Offline =>
        new()
        {
            WelcomeBack = "Willkommen zurück!",
            Ok = "OK",
            TimePassed = (days, hours, minutes, seconds) =>
                $"Vergangene Zeit:<color=green> {Count(days, "Tag", "Tage")} {Count(hours, "Stunde", "Stunden")} "
                + $"{Count(minutes, "Minute", "Minuten")} {Count(seconds, "Sekunde", "Sekunden")}",
            Gains = (gold, points) =>
                $"Du hast viele violette Pegs getroffen, was dir insgesamt <color=yellow>{gold}</color> Gold und "
                + $"<color=orange>{points}</color> {OneOrMany(points, "Prestigepunkt", "Prestigepunkte")} eingebracht hat!",
        };

    /// <summary>
    /// Each slider text is a complete label for one setting, so the words before the equals sign
    /// are repeated in all seven and must be changed together. Their colour tag opens just before
    /// the value and stays open, red for none and green for the rest. ResetQuestion must name
    /// everything a full reset deletes, since it is what the player reads before agreeing. It goes
    /// further than the Vaultrising texts, which promise that the prestige tree, statistics,
    /// challenges and achievements are kept. The tab names use the same words as that question, so
    /// the player can recognise what would be lost.
    /// </summary>
    static SettingsTexts Settings =>
        new()
        {
            Resolution = "Auflösung",
            FullScreen = "Vollbild",
            Language = "Sprache",
            Volume = "Lautstärke",
            SoundEffects = "Soundeffekte",
            Music = "Musik",
            PegSounds = "Peg-Treffer",
            BucketSounds = "Eimer-Treffer",
            SaveGame = "Speichern",
            ResetGame = "Zurücksetzen",
            QuitGame = "Beenden",
            GameSaved = "Spiel gespeichert!",
            GameNotSaved = "<color=red>Das Spiel konnte nicht gespeichert werden",
            ResetQuestion =
                "Ganz von vorn beginnen? Dein Gold, deine Kugeln, der Prestige-Baum, die Level, die Statistik, die Aufgaben und die Erfolge gehen alle verloren.",
            ResetYes = "Alles zurücksetzen",
            ResetNo = "Weiterspielen",
            VideoLink = "Videos",
            SocialLink = "Neuigkeiten",
            ChatLink = "Chat",
            StoreLink = "Shopseite",
            Title = "Einstellungen",
            GeneralTab = "Allgemein",
            AchievementsTab = "Erfolge",
            StatsTab = "Statistik",
            ChallengesTab = "Aufgaben",
            SliderNONE = "Gold-Einblendungen = <color=red>KEINE",
            SliderLatest = "Gold-Einblendungen = <color=green>NEUESTE KUGEL",
            Slider2Latest = "Gold-Einblendungen = <color=green>2 NEUESTE KUGELN",
            Slider3Latest = "Gold-Einblendungen = <color=green>3 NEUESTE KUGELN",
            Slider4Latest = "Gold-Einblendungen = <color=green>4 NEUESTE KUGELN",
            SliderHalf = "Gold-Einblendungen = <color=green>50% DER KUGELN",
            SliderAll = "Gold-Einblendungen = <color=green>ALLE KUGELN",
        };

    /// <summary>
    /// The controls are written into the text: the digits 1-9 for choosing a ball and TAB for
    /// buying the maximum. A change of key binding has to be repeated here. The rule that every
    /// 30th level raises a ball's gold growth is literal as well and must agree with the
    /// GoldScaling reward among the challenges. The peg colours in TutString5 tell the player what
    /// a hit brings, so they have to match what is drawn on the board. The quotation marks around
    /// "Prestige-Pegs" there are the German low and high pair, which need no escaping inside a C#
    /// string. The size tag in TutString6 covers the entire text.
    /// </summary>
    static TutorialTexts Tutorial =>
        new()
        {
            TutString1 = "Ziele irgendwo auf das Brett, um Kugeln auf die Pegs zu feuern!",
            TutString2 =
                "Du hast das Brett zum ersten Mal abgeräumt, und ein neues Brett erscheint! "
                + "Dein Werfer lädt sich jedes Mal auf, wenn ein Brett abgeräumt wird. "
                + "Zeige auf den Werfer, um den Fortschritt zu sehen.",
            TutString3 =
                "Du hast eine neue Kugel gekauft! "
                + "Du kannst jede Kugel im Upgrade-Fenster ausrüsten oder SOFORT mit den Zifferntasten "
                + "<color=green>1-9</color> wählen.",
            TutString4 = "Fällt die Kugel in die Grube oder in den Eimer, bekommst du sie zurück.",
            TutString5 =
                "Triff die Pegs! Grüne Pegs lassen die Kugel abprallen. Gold-Pegs geben Gold. "
                + "Orangefarbene „Prestige-Pegs“ geben Prestigepunkte!",
            TutString6 =
                "<size=22>Klicke auf die Kugeln, um ihr Upgrade-Fenster zu öffnen! "
                + "Beim Aufleveln erhöht jedes 30. Level den Goldzuwachs der Kugel. "
                + "Halte TAB gedrückt, um MAX-Upgrades zu kaufen!",
        };

    /// <summary>
    /// What is lost and what is kept is told twice: in one line on the page (PageResets, PageKeeps)
    /// and as a list with one item per line (Resets, Keeps). The list is more detailed, adding
    /// auto-drops, extra balls, the charge bar, rushes and buffs. Both versions must be updated
    /// when the game starts to reset or keep something else, or the player is promised the wrong
    /// thing. List items are joined by a line break with none after the last, so a new last item
    /// needs a break added before it. OnlyViewing and BuyingHint are the two hints for the tree,
    /// which sells upgrades just during a Vaultrising. The button says "Aufsteigen", the verb,
    /// while titles use the noun "Tresoraufstieg".
    /// </summary>
    static VaultrisingTexts Vaultrising =>
        new()
        {
            PageTitle = "Tresoraufstieg",
            PageHint =
                "Gib diesen Durchgang auf, um deine <color=orange>Prestigepunkte</color> im Baum auszugeben, "
                + "und starte dann stärker in einem Level deiner Wahl neu.",
            ViewTree = "Zum Baum",
            Vaultrise = "Aufsteigen",
            PageResets = "<color=red>Zurückgesetzt:</color> dein Gold, deine Kugeln und ihre Upgrades, das Brett",
            PageKeeps = "<color=green>Bleibt erhalten:</color> Prestigepunkte, der Baum, Statistik, Aufgaben, Erfolge",
            TreeTitle = "Prestige-Baum",
            OnlyViewing = "Nur ansehen: Upgrades kaufst du während eines Tresoraufstiegs",
            BuyingHint = "Klicke auf ein Upgrade, um es zu kaufen",
            Back = "Zurück",
            ChooseLevel = "Level wählen",
            RootName = "Der Tresor",
            LevelBranch = "Neue Level",
            GoldBranch = "Gold",
            PrestigeBranch = "Prestige",
            NewPegsBranch = "Neue Pegs",
            ActiveBranch = "Aktives Spiel",
            MoreShotsBranch = "Mehr Schüsse",
            Bought = "<color=green>Gekauft",
            Buy = "Kaufen",
            ConfirmTitle = "Jetzt den Tresoraufstieg wagen?",
            ResetsTitle = "Zurückgesetzt",
            Resets =
                "Dein Gold\n"
                + "Jede Kugel, ihre Upgrades, Auto-Drops und Extrakugeln\n"
                + "Die Upgrades von Eimer und Gold-Pegs\n"
                + "Das Brett, der Ladebalken, Räusche und Buffs",
            KeepsTitle = "Bleibt erhalten",
            Keeps =
                "<color=orange>Prestigepunkte</color>\n"
                + "Der Prestige-Baum und alles, was er gibt\n"
                + "Statistik, Aufgaben und Erfolge",
            NotYet = "Noch nicht",
            LevelChoiceTitle = "Wähle ein Level",
            StartLevel = "Los",
            BackToTree = "Zurück zum Baum",
        };
}
