/*
 * Stages the shots by name, drives some of them with clicks, hovers and ticks, and reads sizes and
 * places back from the visible nodes. One test sweeps all shots for missing art and unreadable
 * text through FaultOf; the others each look at one screen, most of them once per language. They
 * share the geometry helpers at the end: TextBox turns a label's glyphs into a box on the canvas,
 * Overlap and Within compare boxes, and SizesOf lists the distinct glyph sizes. Y grows upwards,
 * so a box's Bottom is its smaller Y.
 */
using Pegvault.Desktop.Rendering;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.Localization;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.Shop;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;
using Pegvault.Tools.Shots;

namespace Pegvault.Tests.Tools.Shots;

/// <summary>Goes through every screen of the shots with the real fonts.</summary>
public class ScreenTests
{
    // 10 pixels in a window of 1280 x 720.
    const float SmallestReadable = 15;

    // The seconds of a buff are read at a glance over the board's bright sky: 16 pixels at 1280 x 720.
    const float SecondsReadable = 24;

    // Between a Max count's pill and the texts beside it.
    const float CountsGap = 4;

    /// <summary>
    /// Shared by the tests and read from several threads at once, since both the sweep and the
    /// parse test run in parallel.
    /// </summary>
    static readonly ArtLibrary Art = new(ContentFolder.Shipped);

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_has_its_art_and_every_text_can_be_read(Language language)
    {
        // Grouping by the fault's text makes a sprite that is missing on three shots one line of
        // the report instead of three. The query runs in parallel without a fixed order, so the
        // shot named beside a fault is just the first to arrive.
        var faults =
            from shot in Shot.All.AsParallel()
            // The phone layout is always in English.
            from phone in language == Language.English ? new[] { false, true } : [false]
            where shot.ExistsOn(phone)
            from node in shot.Stage(new(1920, 1080), language, phone).Stage.Root.VisibleNodes()
            let fault = FaultOf(node)
            where fault is not null
            group shot.Name + (phone ? " --phone" : "") by fault into shots
            select $"{shots.First()}: {shots.Key}";
        // The query is lazy; this join is what stages the shots and runs it.
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// Parallel.ForEach wraps what its workers throw in an AggregateException and starts no further
    /// work after a failure, so one run need not name every bad file.
    /// </summary>
    [Fact]
    public void Every_art_file_parses() =>
        Parallel.ForEach(Art.Names, name => Assert.True(Art.Find(name)!.Size.X > 0, name));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Max_counts_of_up_to_three_digits_read_at_their_size_and_cover_none_of_the_board_upgrades_texts(
        Language language
    )
    {
        // The gold is set on the live state and followed by a tick before anything is read, so
        // each round measures the counts as the running game shows them.
        var game = Shot.All.Single(shot => shot.Name == "shop-tab").Stage(new(1920, 1080), language, phone: false);
        var column = game.Scene.ShopColumn;
        Assert.True(game.Scene.Shop.Flags.IsMax);
        game.Click(column.Tile(BallKind.Regular));
        // Counts of one and two digits, then of three.
        foreach (var gold in new[] { game.State.Balls.Points, 1e45 })
        {
            game.State.Balls.Points = gold;
            game.Tick();
            foreach (var button in new[] { column.Bucket, column.GoldenPegs })
            {
                var count = Assert.Single(button.VisibleNodes().OfType<Image>(), image => image.Sprite == "ui/pill");
                var texts = button.VisibleNodes().OfType<Label>().Where(label => !label.IsWithin(count));
                // A few pixels apart, so that the count does not read as one word with the multiplier beside it.
                var kept = count.CanvasBox.Grown(CountsGap);
                // Overlap is strict, so a text exactly CountsGap away from the pill still passes.
                // The icon below is held to the pill's own box, without the gap.
                Assert.All(texts, label => Assert.False(Overlap(kept, TextBox(label)), label.Text));
                var icon = Assert.Single(
                    button.VisibleNodes().OfType<Image>(),
                    image => image.Sprite is "icons/bucket" or "icons/golden-peg"
                );
                Assert.False(Overlap(count.CanvasBox, icon.CanvasBox), icon.Sprite);
            }
            var counts = new Node[] { column.Bucket, column.GoldenPegs, column.Panel.Frame }
                .SelectMany(node => node.VisibleNodes().OfType<Image>())
                .Where(image => image.Sprite == "ui/pill")
                .Select(pill => pill.Children.OfType<Label>().Single())
                .ToList();
            Assert.Equal(5, counts.Count);
            // A glyph may be drawn smaller than its label's FontSize. Up to 5% is let through: at
            // a FontSize of 20, the smallest glyph has to be 19 or more.
            Assert.All(
                counts,
                count =>
                    Assert.True(count.Glyphs.ToArray().Min(glyph => glyph.Size) >= 0.95f * count.FontSize, count.Text)
            );
        }
        // The gold is still 1e45 here. An X and three more characters prove that the second round
        // really had a three-digit count to measure.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith('X') && text.Length == 4);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_kinds_upgrade_title_reads_no_smaller_than_the_lines_of_its_panel(Language language)
    {
        // The panel's interval line; its other lines are larger.
        const float LineSize = 24;
        var game = Shot.All.Single(shot => shot.Name == "shop-page-2").Stage(new(1920, 1080), language, phone: false);
        var (column, flags, names) = (game.Scene.ShopColumn, game.Scene.Shop.Flags, game.Scene.Core.Strings.Balls);
        game.State.Balls[BallKind.Glitchy].Purchased = true;
        // Steps back from the page on which the shot opens, because the loop below only ever
        // clicks Next.
        game.Click(column.Tabs.Back);
        var sizes = new List<string>();
        foreach (var kind in BallKinds.All)
        {
            while (ShopFlags.PageOf(kind) != flags.Page)
                game.Click(column.Tabs.Next);
            game.Click(column.Tile(kind));
            var title = Assert.Single(
                column.Panel.Frame.VisibleNodes().OfType<Label>(),
                label => label.Text == names.Names(kind).Upgrades
            );
            // Gathers each title that is too small instead of stopping at the first, so that one
            // failure lists them all. Min throws on a title without glyphs, so an empty one cannot
            // slip through.
            if (title.Glyphs.ToArray().Min(glyph => glyph.Size) is < LineSize and var size)
                sizes.Add($"\"{title.Text}\" at {size:F1}");
            game.Click(column.Tile(kind));
        }
        Assert.True(sizes.Count == 0, string.Join('\n', sizes));
    }

    [Fact]
    public void A_tiles_level_stands_on_its_face_and_clear_of_the_tail_of_its_open_panel()
    {
        // The tile's rim below its face and a little room above it, in the tile's own units.
        const float Rim = 12 + 6;
        var game = Staged("shop-page-2", Language.English);
        var (column, flags, strings) = (game.Scene.ShopColumn, game.Scene.Shop.Flags, game.Scene.Core.Strings);
        game.State.Balls[BallKind.Glitchy].Purchased = true;
        game.Click(column.Tabs.Back);
        foreach (var kind in BallKinds.All)
        {
            while (ShopFlags.PageOf(kind) != flags.Page)
                game.Click(column.Tabs.Next);
            var tile = column.Tile(kind);
            game.Click(tile);
            game.Wait(0.5);
            // The label is looked up by the same string that the game builds for this level, so
            // Single also fails if the tile shows another level.
            var shown = strings.BallLevel(game.State.Balls[kind].Level);
            var level = TextBox(tile.VisibleNodes().OfType<Label>().Single(label => label.Text == shown));
            var tail = column
                .Panel.Frame.VisibleNodes()
                .OfType<Image>()
                .Single(image => image.Sprite == "ui/panel-tail");
            // Rim is in the tile's units, and Scale brings it to the canvas: at a Scale of 0.5 the
            // text must stand at least 9 above the tile's bottom edge, not 18.
            Assert.True(level.Bottom >= tile.CanvasBox.Bottom + Rim * tile.Scale, $"{kind}: {level}");
            Assert.False(Overlap(level, tail.CanvasBox), $"{kind}: {level} and {tail.CanvasBox}");
            game.Click(tile);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_equip_words_keep_their_size_and_the_prestige_pages_buttons_read_at_one(Language language)
    {
        var game = Staged("shop-panel", language);
        var (panel, shop) = (game.Scene.ShopColumn.Panel, game.Scene.Core.Strings.Shop);
        var equipped = panel
            .Frame.VisibleNodes()
            .OfType<Label>()
            .Single(label => label.Text == shop.Equipped(BallKind.Rock));
        // One size, equal to the label's FontSize, means that no glyph was shrunk to fit. FontSize
        // is rounded to two places because SizesOf rounds too.
        Assert.Equal([MathF.Round(equipped.FontSize, 2)], SizesOf([equipped]));
        game.Click(game.Scene.ShopColumn.Tile(BallKind.Red));
        var equip = CaptionOf(panel.EquipButton);
        Assert.Equal([MathF.Round(equip.FontSize, 2)], SizesOf([equip]));

        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        var page = game.Scene.Prestige.Page;
        // These two captions may shrink, but only together: they are compared with each other and
        // not with their FontSize.
        var sizes = SizesOf([CaptionOf(page.ViewTree), CaptionOf(page.Vaultrise)]);
        Assert.True(sizes.Length == 1, string.Join(", ", sizes));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_wrapped_item_of_the_confirmations_lists_goes_on_under_its_first_word(Language language)
    {
        var game = Staged("vaultrise-confirm", language);
        var columns = game
            .Scene.Prestige.Confirm.Screen.VisibleNodes()
            .OfType<Image>()
            .Where(image => image.Sprite == "ui/panel-inset")
            .ToList();
        Assert.Equal(2, columns.Count);
        var wrapped = 0;
        foreach (var column in columns)
        {
            // Every line of the list as it stands on the canvas, from left to right; not the title.
            var lines = column
                .VisibleNodes()
                .OfType<Label>()
                .Where(label => label.Align == Align.Left)
                .SelectMany(label =>
                    label.Glyphs.ToArray().Select(glyph => (glyph.CodePoint, At: label.ToCanvas(glyph.Origin)))
                )
                .GroupBy(glyph => MathF.Round(glyph.At.Y))
                .Select(line => line.OrderBy(glyph => glyph.At.X).ToList())
                .ToList();
            // A line here is all glyphs at the same rounded height, ordered by X, so an item's
            // first line begins with its bullet and a line that goes on from it does not.
            var bulleted = lines.Where(line => line[0].CodePoint == '•').ToList();
            Assert.NotEmpty(bulleted);
            // The glyph right after the bullet marks where the text starts. Distinct compares
            // exact values, so each bulleted line in a column has to start at the very same X.
            var textStarts = bulleted.Select(line => line[1].At.X).Distinct().ToList();
            Assert.Single(textStarts);
            // Lists compare by reference, so Except removes exactly the bulleted lines and leaves
            // the wrapped ones.
            foreach (var line in lines.Except(bulleted))
            {
                Assert.Equal(textStarts[0], line[0].At.X, 0.5f);
                wrapped++;
            }
        }
        // Without a wrapped line the check above would never have run, so each language needs at
        // least one item that wraps.
        Assert.True(wrapped > 0);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_of_the_statistics_reads_at_one_size(Language language)
    {
        var game = Shot
            .All.Single(shot => shot.Name == "settings-stats")
            .Stage(new(1920, 1080), language, phone: false);
        var cards = game
            .Scene.Settings.Page(SettingsTab.Stats)
            .VisibleNodes()
            .OfType<Image>()
            .Where(image => image.Sprite == "ui/card")
            .ToList();
        Assert.Equal(6, cards.Count);
        // Centred labels are left out, and only the captions on the left and the values on the
        // right are measured.
        var lines = cards.SelectMany(card => card.Children.OfType<Label>().Where(label => label.Align != Align.Centre));
        Assert.True(SizesOf(lines).Length == 1, string.Join(", ", SizesOf(lines)));
        foreach (var card in cards)
        {
            var (captions, values) = (
                card.Children.OfType<Label>().Where(label => label.Align == Align.Left).ToList(),
                card.Children.OfType<Label>().Where(label => label.Align == Align.Right).ToList()
            );
            // Zip pairs the first caption with the first value and so on, which relies on a card
            // holding both in the same order.
            Assert.All(
                captions.Zip(values),
                line => Assert.False(Overlap(TextBox(line.First), TextBox(line.Second)), line.First.Text)
            );
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_group_of_the_general_tabs_captions_reads_at_one_size_and_the_buttons_on_one_line(Language language)
    {
        var game = Staged("settings-general", language);
        var (settings, general, texts) = (game.Scene.Settings, game.Scene.General, game.Scene.Core.Strings.Settings);
        var page = settings.Page(SettingsTab.General).VisibleNodes().OfType<Label>().ToList();
        Label[] buttons =
        [
            CaptionOf(general.SaveButton),
            CaptionOf(general.ResetButton),
            CaptionOf(general.QuitButton!),
        ];
        // Sizes must agree within a group, while two groups may differ. The key only names the
        // group in the failure message.
        var groups = new Dictionary<string, Label[]>
        {
            ["the tabs"] = [.. Enum.GetValues<SettingsTab>().Select(tab => CaptionOf(settings.Tab(tab)))],
            ["save, reset and quit"] = buttons,
            ["the window and the language"] =
            [
                .. page.Where(label =>
                    label.Text == texts.Resolution || label.Text == texts.FullScreen || label.Text == texts.Language
                ),
            ],
        };
        foreach (var (group, labels) in groups)
            Assert.True(SizesOf(labels).Length == 1, $"{group}: {string.Join(", ", SizesOf(labels))}");
        // Glyphs of one line share the Y of their origin, so a single distinct Y means that the
        // caption did not wrap.
        Assert.All(buttons, label => Assert.Single(label.Glyphs.ToArray().Select(glyph => glyph.Origin.Y).Distinct()));
        // The labels of this group are found by their text. One that is not found would drop out
        // unnoticed and leave the size check to pass on the rest.
        Assert.Equal(3, groups["the window and the language"].Length);

        var density = game.Scene.Board.Density;
        var (sliderSizes, heights) = (new List<float>(), new List<float>());
        // Walks the settings by their numeric order, passing each to the slider's own handler and
        // ticking before the caption is read.
        for (var setting = PopUpDensity.None; setting <= PopUpDensity.All; setting++)
        {
            density.TextPopUpSliderValue(setting);
            game.Tick();
            var text = game.Scene.Core.Strings.PopUpDensity(setting);
            // The label may break its text with a newline where the string has a space, so
            // newlines are turned back before comparing.
            var caption = settings
                .Page(SettingsTab.General)
                .VisibleNodes()
                .OfType<Label>()
                .Single(label => label.Text.Replace('\n', ' ') == text);
            sliderSizes.AddRange(SizesOf([caption]));
            heights.Add(caption.TextSize.Y);
            // What it sets on one line and the setting, whole, on the other.
            var lines = caption.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y).ToList();
            // The setting is what follows the first tag: a text like "Shown: <b>Few</b>" gives
            // "Few". Spaces are dropped because the glyphs are joined without any. GroupBy keeps
            // the order of first appearance, so lines[1] is the caption's second line.
            var value = RichText.WithoutTags(text[text.IndexOf('<')..]).Replace(" ", "");
            Assert.True(lines.Count == 2, $"\"{text}\" on {lines.Count} lines");
            Assert.Equal(value, string.Concat(lines[1].Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))));
        }
        // Sizes and heights were gathered over all settings, so moving the slider must change
        // neither.
        Assert.True(sliderSizes.Distinct().Count() == 1, $"the pop-ups' slider: {string.Join(", ", sliderSizes)}");
        Assert.Single(heights.Distinct());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_claim_reads_at_the_size_of_the_challenges_in_progress(Language language)
    {
        var game = Staged("settings-challenges", language);
        var list = game.Scene.Challenges;
        // The button that cannot be pressed is the one of a challenge in progress. Both captions
        // are compared by their lists of sizes, so they have to match without a fixed number here.
        var inProgress = list.RowOf(2).VisibleNodes().OfType<Button>().Single(button => !button.Interactable);
        Assert.Equal(SizesOf([CaptionOf(inProgress)]), SizesOf([CaptionOf(list.ClaimButton(26))]));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_medals_tooltip_stands_against_its_medal_as_wide_as_its_goal_and_clear_of_the_count(Language language)
    {
        var game = Staged("settings-achievements", language);
        var grid = game.Scene.Achievements;
        var page = game.Scene.Settings.Page(SettingsTab.Achievements);
        var counted = game.Scene.Core.Strings.Achievements.AchievementsUnlocked;
        Rect[] header =
        [
            TextBox(page.Children.OfType<Label>().Single(label => label.Text == counted)),
            page.Children.OfType<Image>().Single(image => image.Sprite == "ui/pill").CanvasBox,
        ];
        foreach (var achievement in AchievementTable.All)
        {
            var medal = grid.MedalOf(achievement.Number);
            game.Hover(medal);
            var (frame, box) = (grid.Tooltip.Frame, grid.Tooltip.Frame.CanvasBox);
            var goal = frame.Children.OfType<Label>().Single();
            // Only the side on which the tooltip stands gives a positive number. With a medal from
            // 100 to 160 and a tooltip from 170 to 220, the two are 10 and -120, so the gap is 10.
            // If the boxes overlap, both are negative and the next check fails.
            var gap = MathF.Max(box.Bottom - medal.CanvasBox.Top, medal.CanvasBox.Bottom - box.Top);
            var where = $"medal {achievement.Number}, \"{goal.Text}\"";
            Assert.True(gap is > 0 and < 20, $"{where} stands {gap:F0} from it");
            Assert.True(box.Left < medal.CanvasBox.Centre.X && medal.CanvasBox.Centre.X < box.Right, where);
            // TextSize is in the label's units, so it is scaled to the canvas first. The 48 is the
            // room left for both sides together: a goal 300 wide allows a frame of up to 348.
            Assert.True(box.Width <= goal.TextSize.X * goal.CanvasScale + 48, $"{where} is {box.Width:F0} wide");
            Assert.All(header, part => Assert.False(Overlap(part, box), where));
            Assert.True(Within(box, page.CanvasBox), $"{where} leaves the page");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_nodes_panel_stays_between_the_trees_bars(Language language)
    {
        var game = Staged("tree-level-panel", language);
        var tree = game.Scene.Prestige.Tree;
        var scene = tree.Screen.Content;
        // The title, the points, the way out and the banner; not the tree itself or the zoom buttons at its side.
        var bars = scene
            .Children.Where(node =>
                node.IsVisible && node is Image { Sprite: "ui/ribbon" or "ui/pill" } or Button { Size.X: >= 300 }
            )
            .Select(node => node.CanvasBox)
            .ToList();
        // Guards the filter above: a bar that it no longer matched would otherwise go unchecked in
        // the loop.
        Assert.Equal(4, bars.Count);
        var shown = 0;
        foreach (var row in PrestigeTree.Nodes)
        {
            var node = tree.Node(row.Id);
            // Skips nodes whose centre is out of view and those under a visible lock. A node
            // without a LockOverlay counts as unlocked.
            if (!game.Stage.View.Contains(node.CanvasBox.Centre) || node.LockOverlay?.IsVisible == true)
                continue;
            game.Hover(node);
            Assert.True(tree.Panel.IsOpen, $"{row.Id}");
            var box = tree.Panel.Frame.CanvasBox;
            Assert.All(bars, bar => Assert.False(Overlap(bar, box), $"{row.Id} at {box}"));
            shown++;
        }
        // Since the loop may skip nodes, this makes sure that enough panels were really opened and
        // compared.
        Assert.True(shown > 10, $"{shown}");
    }

    [Fact]
    public void The_seconds_of_a_buff_stand_large_on_a_plate_of_their_own()
    {
        var game = Staged("board-buffs", Language.English);
        // A badge may hold other labels, so the seconds are picked out as the texts that parse as
        // a whole number.
        var seconds = game
            .Scene.Board.BuffIcons.Values.Where(badge => badge.IsVisible)
            .SelectMany(badge => badge.VisibleNodes().OfType<Label>())
            .Where(label => int.TryParse(label.Text, out _))
            .ToList();
        Assert.Equal(4, seconds.Count);
        Assert.All(
            seconds,
            label =>
            {
                // Glyph sizes are in the label's units; times CanvasScale they are sizes on the
                // canvas. A glyph of size 30 at a scale of 0.8 is drawn at 24, which just passes.
                Assert.True(label.Glyphs[0].Size * label.CanvasScale >= SecondsReadable, $"{label.Glyphs[0].Size}");
                var plate = Assert.IsType<Image>(label.Parent);
                Assert.Equal("ui/pill", plate.Sprite);
                Assert.True(Within(TextBox(label), plate.CanvasBox));
            }
        );
    }

    /// <summary>
    /// Desktop layout at 1920 x 1080, 1.5 times the 1280 x 720 of the readable limits, so 10 pixels
    /// there are 15 here. Single throws if no shot or more than one has the name.
    /// </summary>
    static TestGame Staged(string shot, Language language) =>
        Shot.All.Single(each => each.Name == shot).Stage(new(1920, 1080), language, phone: false);

    /// <summary>
    /// Expects exactly one label directly under the control and throws otherwise; deeper labels are
    /// not seen.
    /// </summary>
    static Label CaptionOf(Node control) => control.Children.OfType<Label>().Single();

    /// <summary>
    /// Rounding keeps float noise from counting as a second size: 23.999 and 24.001 both become 24.
    /// The sizes are in each label's own units, without CanvasScale. Labels without glyphs add
    /// nothing, so an empty result has length 0 and fails a check for one size.
    /// </summary>
    static float[] SizesOf(IEnumerable<Label> labels) =>
        [.. labels.SelectMany(label => label.Glyphs.ToArray()).Select(glyph => MathF.Round(glyph.Size, 2)).Distinct()];

    /// <summary>
    /// Touching edges count as within.
    /// </summary>
    static bool Within(Rect inner, Rect outer) =>
        inner.Left >= outer.Left
        && inner.Right <= outer.Right
        && inner.Bottom >= outer.Bottom
        && inner.Top <= outer.Top;

    /// <summary>Where the label's glyphs lie on the canvas, from the baseline to the height of a capital.</summary>
    static Rect TextBox(Label label)
    {
        var face = label.Stage!.Typeface;
        // Two opposite corners for each glyph: its origin on the baseline, and its advance across
        // by 0.7 of its size up. At size 20, an advance of 0.5 gives a box 10 wide and 14 high.
        // Tails below the baseline are not covered.
        var corners = label
            .Glyphs.ToArray()
            .SelectMany(glyph =>
                new[]
                {
                    label.ToCanvas(glyph.Origin),
                    label.ToCanvas(glyph.Origin + glyph.Size * new Vector2(face.Advance(glyph.CodePoint), 0.7f)),
                }
            )
            .ToList();
        // Min and Max throw on an empty list, so a label without glyphs gets the default box.
        return corners.Count == 0
            ? default
            : new(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
    }

    /// <summary>
    /// Strict on each side, so boxes that only share an edge, such as 0 to 10 and 10 to 20, do not
    /// overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    /// <summary>
    /// Null means no fault. An image without a sprite passes, and a label is handed to the overload
    /// below, whose finding is put behind the label's text.
    /// </summary>
    static string? FaultOf(Node node) =>
        node switch
        {
            Image { Sprite: { } sprite } when !Art.Names.Contains(sprite) => $"there is no art called {sprite}",
            Label label when FaultOf(label) is { } fault => $"\"{label.Text}\" {fault}",
            _ => null,
        };

    /// <summary>
    /// Gives the first fault only, so the order matters: characters and tags are checked for each
    /// label, while size and place are checked only for those that get past the early return.
    /// </summary>
    static string? FaultOf(Label label)
    {
        // CanDraw is asked of the SystemTypeface, so the cast fails if a shot is staged with other
        // fonts.
        var face = (SystemTypeface)label.Stage!.Typeface;
        var glyphs = label.Glyphs.ToArray();
        if (glyphs.Any(glyph => !face.CanDraw(glyph.CodePoint)))
            return "has a character that no font draws";
        if (RichText.WithoutTags(label.Text).Contains('<'))
            return "has a malformed tag";
        // Min needs at least one glyph. Inside a PanView neither the size nor the place on the
        // screen is judged.
        if (glyphs.Length == 0 || IsInside<PanView>(label))
            return null;
        if (glyphs.Min(glyph => glyph.Size) * label.CanvasScale is < SmallestReadable and var size)
            return $"is drawn at size {size:F1}";
        // One unit of slack around the view, so a glyph right at the edge does not count as cut.
        var screen = label.Stage.View.Grown(1);
        var isCut = glyphs.Any(glyph =>
            !screen.Contains(label.ToCanvas(glyph.Origin))
            || !screen.Contains(
                label.ToCanvas(glyph.Origin + glyph.Size * new Vector2(face.Advance(glyph.CodePoint), 0.7f))
            )
        );
        // Text in a ScrollList or a label that glides may reach beyond the screen, but it has
        // still had to pass the size check above.
        return isCut && !IsInside<ScrollList>(label) && !label.Glides ? "leaves the screen" : null;
    }

    /// <summary>
    /// Climbs from the node itself through its parents and ends with false above the root.
    /// </summary>
    static bool IsInside<T>(Node? node) => node is not null && (node is T || IsInside<T>(node.Parent));
}
