/*
 * Builds a modal once, in the constructor, and from then on leaves it to functions that read the
 * flow and the prestige state: they show the modal, move the highlight, fill the texts and lock
 * the cards. The class stores no selection of its own. A click on a card goes to SelectLevel, the
 * highlight and the lines of description follow tree.LevelSelected, and the two buttons at the
 * bottom both leave through ExitPrestigeScreenLevelSelect, differing only in the exit argument.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Prestige;

/// <summary>The last step of a Vaultrising: the level of the new run, each shown by its scene.</summary>
public sealed class LevelChoice
{
    static readonly Vector2 Card = new(264, 232);
    static readonly Vector2 Picture = new(236, 132);

    /// <summary>
    /// In the order of LevelTable.All. Frame looks a card up by level minus one, so the table must
    /// run 1, 2, 3 and on without a gap.
    /// </summary>
    readonly Button[] frames;

    public LevelChoice(Node layer, LocalizationStrings strings, PrestigeState tree, Vaultrising flow)
    {
        var texts = () => strings.Vaultrising;
        Screen = layer.Add(new Modal(darkness: 0.8f));
        Screen.ShowWhen(() => flow.IsLevelChoiceShown);
        var panel = Screen.Content.AddPanel(new(0, 10), new(1560, 960));
        panel.AddOpeningGlow();
        panel.AddTitle(new(0, 480), 640).Says(() => texts().LevelChoiceTitle);
        frames = [.. LevelTable.All.Select(level => AddCard(panel, level, strings, flow))];

        // Reaches 18 beyond the card on each side, which still fits the 24 between two columns.
        // While the table has no row for the selected level, the marker is parked at y 10,000, far
        // from the cards.
        var marker = panel.AddImage("ui/highlight", default, Card + new Vector2(36), Theme.Gold);
        marker.Watch(
            () => tree.LevelSelected,
            level => marker.Position = LevelTable.Find(level) is null ? new(0, 10_000) : CardAt(level)
        );
        marker.Play(Motions.Pulse);

        var about = panel.AddImage("ui/panel-inset", new(0, -250), new(1440, 190));
        about.AddLabel(new(0, 56), 1360, 40, Theme.Gold).Says(() => tree.LevelSelected, strings.LevelSelected);
        about
            .AddLabel(new(0, 2), 1360, 30)
            .Says(
                () => tree.LevelSelected,
                level => LevelTable.Find(level) is { } row ? strings.LevelPegsAndBoards(row) : ""
            );
        // The row is looked up first, so Buckets is indexed only by a level that the table has.
        about
            .AddLabel(new(0, -52), 1360, 30)
            .Says(
                () => tree.LevelSelected,
                level => LevelTable.Find(level) is null ? "" : strings.Levels.Buckets[level]
            );

        Back = panel.AddButton(Skin.Dark, new(-260, -415), new(420, 96), () => texts().BackToTree, "icons/arrow-left");
        Back.Clicked += () => flow.ExitPrestigeScreenLevelSelect(exit: false);
        Start = panel.AddButton(Skin.Green, new(260, -415), new(420, 96), () => texts().StartLevel, "icons/play");
        Start.Clicked += () => flow.ExitPrestigeScreenLevelSelect(exit: true);
        Start.EnableWhen(() => flow.IsExitYesEnabled);
    }

    public Modal Screen { get; }
    public Button Start { get; }
    public Button Back { get; }

    public Button Frame(int level) => frames[level - 1];

    /// <summary>
    /// Five cards to a row, in columns 288 apart around x 0: level 1 is at (-576, 300), level 5 at
    /// (576, 300), and level 8 gives 7 % 5 - 2 = 0, so (0, 40). An eleventh level would land on
    /// level 6.
    /// </summary>
    static Vector2 CardAt(int level) => new((((level - 1) % 5) - 2) * (Card.X + 24), level <= 5 ? 300 : 40);

    static Button AddCard(Node panel, LevelRow level, LocalizationStrings strings, Vaultrising flow)
    {
        var card = panel.AddButton("ui/card", CardAt(level.Number), Card);
        card.DisabledSprite = null;
        var window = card.Add(
            new Node
            {
                Position = new(0, 36),
                Size = Picture,
                ClipsChildren = true,
            }
        );
        // Scaled to the window's full width in the art's own proportions; the window clips what is
        // taller than it.
        window.AddImage(
            Backdrop.OfLevel(level.Number),
            default,
            new(Picture.X, Picture.X * Backdrop.ArtSize.Y / Backdrop.ArtSize.X)
        );
        card.AddText(new(0, -72), new(Card.X - 24, 60), 26).Says(() => strings.Levels.Names[level.Number]);
        var shade = card.AddImage("ui/rounded", new(0, 36), Picture, Theme.Night.Faded(0.6f));
        var lockIcon = card.AddIcon("icons/lock", new(0, 36), 72);
        card.Watch(
            () => flow.IsOpen(level.Number),
            open =>
            {
                card.Interactable = open;
                shade.Shown = lockIcon.Shown = !open;
            }
        );
        card.Clicked += () => flow.SelectLevel(level.Number);
        return card;
    }
}
