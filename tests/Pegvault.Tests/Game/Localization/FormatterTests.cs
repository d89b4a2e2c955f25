/*
 * Checks the figures that the game's texts state, and the wording of the offline panel. Most tests
 * pass a finished text through TestStrings.Figures and compare only the numbers, so the English
 * words may change without failing them. Markup and wording are compared where they matter, in the
 * offline lines. The second class reads the raw templates of the other languages from the
 * catalogue, before any number is filled in.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Localization;

public class FormatterTests
{
    readonly LocalizationStrings strings = TestStrings.English();

    /// <summary>
    /// The effects are a new object, so these are the figures before any reward: a star ball needs
    /// 10 pegs here.
    /// </summary>
    [Theory]
    [InlineData(BallKind.Bomb, "4 30 4")]
    [InlineData(BallKind.Basket, "3")]
    [InlineData(BallKind.Sticky, "20")]
    [InlineData(BallKind.Cookie, "50 2")]
    [InlineData(BallKind.Golden, "5 3 1 5")]
    [InlineData(BallKind.Football, "1.15")]
    [InlineData(BallKind.Sharpnel, "18 7 35")]
    [InlineData(BallKind.Zonic, "45 15")]
    [InlineData(BallKind.Ghost, "5")]
    [InlineData(BallKind.Star, "10")]
    [InlineData(BallKind.Rainbow, "2 1")]
    public void A_ball_description_states_its_effects(BallKind kind, string figures) =>
        Assert.Equal(figures, TestStrings.Figures(strings.BallDescription(kind, new())));

    /// <summary>
    /// A bar parts the lines of a node, and a line without figures leaves its place empty. G12
    /// expects "|0.5": two lines, of which only the second has a number. A figure that moves to
    /// another line therefore fails, as does a line added or lost.
    /// </summary>
    [Theory]
    [InlineData("L10", "10|10 20 306 351|2 2 2")]
    [InlineData("G7", "160")]
    [InlineData("G12", "|0.5")]
    [InlineData("G13", "1.0")]
    [InlineData("G19", "|5")]
    [InlineData("G20", "|20 4")]
    [InlineData("G30", "0.75 10")]
    [InlineData("G51", "0.05|3 12")]
    [InlineData("PU1", "1|0.1")]
    [InlineData("PU12", "|1 6 1")]
    [InlineData("PU13", "1 4")]
    [InlineData("PU16", "2 1|1")]
    [InlineData("PU21", "5 2")]
    [InlineData("PU44", "0.15|3 12")]
    [InlineData("NP8", "0.1|1 4 5 1 2 2 2 3 2 4 7")]
    [InlineData("NP26", "0.2|2")]
    [InlineData("A6", "150|2000")]
    [InlineData("A28", "20|25 1")]
    [InlineData("A33", "1000000")]
    [InlineData("MS4", "5")]
    public void A_node_states_its_figures_line_by_line(string label, string figures)
    {
        // Single demands that exactly one node of the tree has this label as its Id text.
        var node = PrestigeTree.Nodes.Single(node => node.Id.ToString() == label);
        Assert.Equal(figures, string.Join('|', strings.NodeLines(node).Select(TestStrings.Figures)));
    }

    /// <summary>
    /// The 2 passed in is the current multiplier. The list also fixes the number and order of
    /// Buffs.All, since its six entries are compared one by one.
    /// </summary>
    [Fact]
    public void Rainbow_buffs_show_the_current_multiplier_and_the_others_their_own_figures() =>
        Assert.Equal(
            ["2", "2", "2", "7 1", "3", "3"],
            Buffs.All.Select(buff => TestStrings.Figures(strings.ChangeBuffHover(2, buff)))
        );

    [Fact]
    public void The_offline_panel_splits_the_time_and_rounds_the_gains()
    {
        // The four arguments are days, hours, minutes and seconds. English keeps its plural words
        // even for 1, hence "1 Days".
        Assert.Equal("Time gone:<color=green> 1 Days 2 Hours 3 Minutes 4 seconds", strings.TimePassed(new(1, 2, 3, 4)));
        // The angle brackets around the numbers make each one the whole content of its tag, so
        // 12.7 has to be rounded to 13 and neither "12.7" nor "13.0" would match.
        Assert.Contains(">1.5m</color> gold and <color=orange>13<", strings.OfflineGains(1.5e6, 12.7f));
    }
}

public class OfflinePanelWordingTests
{
    // These two lines are the panel's own, in every language, and keep their first words, purple pegs and all: only
    // their spelling and grammar are mended. German and Spanish lose the small size that they once opened with: the
    // label shrinks a long line as far as it needs to fit.
    [Theory]
    [InlineData(
        Language.Japanese,
        "経過時間：<color=green> {0} 日 {1} 時間 {2} 分 {3} 秒",
        "多くの紫のペグを打ち、合計<color=yellow>{0}</color>のゴールドと<color=orange>{1}</color>のプレステージポイントを獲得しました！"
    )]
    [InlineData(
        Language.German,
        "Vergangene Zeit:<color=green> {0} Tage {1} Stunden {2} Minuten {3} Sekunden",
        "Du hast viele violette Pegs getroffen, was dir insgesamt <color=yellow>{0}</color> Gold und <color=orange>{1}</color> Prestigepunkte eingebracht hat!"
    )]
    [InlineData(
        Language.Russian,
        "Прошедшее время:<color=green> {0} дней {1} часов {2} минут {3} секунд",
        "Вы попали во множество фиолетовых колышков, что дало вам в сумме <color=yellow>{0}</color> золота и <color=orange>{1}</color> очков престижа!"
    )]
    [InlineData(
        Language.French,
        "Temps écoulé\u00A0:<color=green> {0} jours {1} heures {2} minutes {3} secondes",
        "Vous avez touché beaucoup de pions violets, vous donnant un total de <color=yellow>{0}</color> d'or et <color=orange>{1}</color> points de prestige\u00A0!"
    )]
    [InlineData(
        Language.Spanish,
        "Tiempo transcurrido:<color=green> {0} días {1} horas {2} minutos {3} segundos",
        "¡Has golpeado muchos pegs morados, que te han dado un total de <color=yellow>{0}</color> de oro y <color=orange>{1}</color> puntos de prestigio!"
    )]
    [InlineData(
        Language.Chinese,
        "时间过去了:<color=green> {0} 天 {1} 小时 {2} 分钟 {3} 秒",
        "你击中了很多紫色钉子，共获得<color=yellow>{0}</color>金币和<color=orange>{1}</color>威望点！"
    )]
    [InlineData(
        Language.Korean,
        "경과 시간:<color=green> {0}일 {1}시간 {2}분 {3}초",
        "많은 보라 페그에 명중하여 총 <color=yellow>{0}</color> 골드와 <color=orange>{1}</color> 프레스티지 포인트를 얻었습니다!"
    )]
    public void The_offline_panel_keeps_its_own_lines(Language language, string timePassed, string gains)
    {
        var texts = TextCatalogue.Of(language.Texts);
        Assert.Equal([timePassed, gains], [texts["Offline.TimePassed"], texts["Offline.Gains"]]);
    }
}
