/*
 * Plays the shop's column in a full game: tiles and their panels, unlocking, number keys, the Max
 * mode tab, page tabs, phone panels and droppers. Most tests start through one helper, which
 * prepares a save and records sounds, and then act by clicks and keys on the column's controls.
 * Results are read from the game's state, from the shop's flags, which hold the open kind, the
 * page and the mode, and from the texts on screen. The rest of the helpers compare boxes or record
 * where a sprite is drawn, for the tests about layout.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.Shop;
using Pegvault.Game.Shop.Views;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shop;

/// <summary>The shop's column in the real game, played with the pointer and the keys.</summary>
[Collection(AllocationCounting.Name)]
public class ColumnTests
{
    /// <summary>
    /// Left of the column, whose area starts at about x = 312, so a click here counts as one
    /// outside the shop.
    /// </summary>
    static readonly Vector2 OnTheBoard = new(-300, 0);

    /// <summary>
    /// Forgets the sounds made while the game starts, so a test hears only what its own actions
    /// cause. Without a save action the game starts from the default data.
    /// </summary>
    static (TestGame Game, ShopColumn Column, RecordingAudioDevice Heard) Start(Action<GameData>? save = null)
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(data => save?.Invoke(data), host => host with { Audio = heard });
        heard.Clear();
        return (game, game.Scene.ShopColumn, heard);
    }

    /// <summary>
    /// Only marks the kinds as bought in the save. No gold is taken and no unlocking code runs, so
    /// the points a test sets stay as they are.
    /// </summary>
    static void Own(GameData save, params BallKind[] kinds)
    {
        foreach (var kind in kinds)
            save.Balls[kind].Purchased = true;
    }

    static ShopFlags Flags(TestGame game) => game.Scene.Shop.Flags;

    [Fact]
    public void A_tile_opens_its_panel_another_moves_it_and_the_same_one_closes_it()
    {
        var (game, column, _) = Start(save => Own(save, BallKind.Red, BallKind.Rock, BallKind.Bomb));
        game.Click(column.Tile(BallKind.Rock));
        Assert.True(column.Panel.Frame.IsVisible);
        game.Click(column.Tile(BallKind.Red));
        Assert.True(column.Panel.Frame.IsVisible);
        Assert.Equal(BallKind.Red, Flags(game).CurrentBallFrame);
        Assert.Contains("Bouncy Ball Upgrades", game.VisibleTexts);
        game.Click(column.Tile(BallKind.Red));
        Assert.False(column.Panel.Frame.IsVisible);
        // Its buttons still act on it.
        Assert.Equal(BallKind.Red, Flags(game).CurrentBallFrame);
    }

    [Fact]
    public void Every_kinds_panel_opens_on_the_canvas_and_leaves_its_tile_and_both_counters_in_sight()
    {
        var (game, column, _) = Start(save => Own(save, [.. BallKinds.All]));
        // The two pictures that a panel may not cover: the gold and the prestige counter.
        Image[] counters = [game.Scene.GoldCounter, game.Scene.Prestige.Counter];
        // Every window shows the whole canvas, with margins on another shape.
        var canvas = Rect.Around(default, Stage.CanvasSize);
        // The glow's box is kept along with the sprite's name, so that other uses of the same
        // picture with another area aren't recorded.
        var glow = column.Panel.Frame.Children.OfType<Image>().First(image => image.Sprite == "ui/highlight");
        // Goes through the pages in order, since a tile can be clicked only while its page shows.
        // Next is pressed between pages but not after the last.
        for (var page = ShopPage.Balls1; page <= ShopPage.Balls3; page++)
        {
            foreach (var kind in BallKinds.All.Where(kind => ShopFlags.PageOf(kind) == page))
            {
                game.Click(column.Tile(kind));
                // Drawn frame by frame as it pops in and its rim fades.
                var rims = new SpriteBounds("ui/highlight", glow.Box);
                // Draws before each tick, so the first frame of the opening is recorded as well as
                // the 59 after it.
                for (var tick = 0; tick < 60; tick++, game.Tick())
                    game.Stage.Draw(rims);
                // Assert.All passes on an empty list, so without this line a rim that was not
                // drawn at all would go unnoticed.
                Assert.NotEmpty(rims.Drawn);
                Assert.All(rims.Drawn, rim => Assert.True(Within(rim, canvas), $"{kind}'s opening rim at {rim}"));
                // The title's ribbon and the tail stand out of the frame, so each of its pictures counts.
                var drawn = column.Panel.Frame.VisibleNodes().Where(node => node.Size != default).ToList();
                Assert.All(counters, counter => Assert.DoesNotContain(drawn, node => Overlap(node, counter)));
                Assert.False(Overlap(column.Panel.Frame, column.Tile(kind)), $"{kind}'s panel covers its tile");
                Assert.True(column.Panel.Frame.CanvasBox.Bottom >= -Stage.CanvasSize.Y / 2);
                // A second click closes the panel, so the next kind's panel opens from closed and
                // plays its opening again.
                game.Click(column.Tile(kind));
            }
            if (page < ShopPage.Balls3)
                game.Click(column.Tabs.Next);
        }
    }

    [Fact]
    public void On_a_phone_the_counters_stand_over_the_panels_backdrop()
    {
        var game = TestGame.Start(save => Own(save, BallKind.Red), host => host with { Phone = true });
        var column = game.Scene.ShopColumn;
        game.Click(column.Tile(BallKind.Red));
        // The visible nodes are taken in drawing order, where a later one lies over an earlier
        // one. A counter that isn't visible gets the index -1 and fails the check.
        var drawn = game.Stage.Root.VisibleNodes().ToList();
        var backdrop = column.Panel.Children.OfType<Modal>().Single();
        Assert.True(backdrop.IsVisible);
        Assert.All(
            new[] { game.Scene.GoldCounter, game.Scene.Prestige.Counter },
            counter => Assert.True(drawn.IndexOf(counter) > drawn.IndexOf(column.Panel.Frame))
        );
    }

    /// <summary>
    /// Both boxes lie along the axes, so two opposite corners decide for the whole of the inner
    /// one.
    /// </summary>
    static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>Where on the canvas a sprite of one name and area is drawn.</summary>
    sealed class SpriteBounds(string sprite, Rect area) : ICanvas
    {
        public List<Rect> Drawn { get; } = [];

        public void DrawSprite(in Placement at, string name, Rect drawn, in Paint paint)
        {
            // Skips other sprites, other areas and fully transparent draws, which nobody could see
            // crossing the canvas edge.
            if (name != sprite || drawn != area || paint.Tint.A <= 0)
                return;
            // A mirrored placement can swap the two corners, so the smaller and larger coordinates
            // are sorted out again before the box is made.
            var (a, b) = (Vector2.Transform(drawn.Min, at.Transform), Vector2.Transform(drawn.Max, at.Transform));
            Drawn.Add(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)));
        }

        public void DrawRect(in Placement at, Rect drawn, Rgba color) { }

        public void DrawText(in Placement at, ITypeface face, ReadOnlySpan<Glyph> glyphs, Rgba outline, float share) { }

        /// <summary>
        /// Clips are ignored, so a sprite is recorded at its full extent even where a clip would
        /// cut it.
        /// </summary>
        public void PushClip(in Placement at, Rect drawn) { }

        public void PopClip() { }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch don't overlap: with one from 0 to 10
    /// and the next from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    static bool Overlap(Node a, Node b)
    {
        var (p, q) = (a.CanvasBox, b.CanvasBox);
        return p.Left < q.Right && q.Left < p.Right && p.Bottom < q.Top && q.Bottom < p.Top;
    }

    /// <summary>
    /// The price is 250, so 260 leaves 10 and 250 leaves exactly 0, while 249 is refused and stays
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("picture", 260, true)]
    [InlineData("name", 250, true)]
    [InlineData("picture", 249, false)]
    [InlineData("name", 0, false)]
    public void A_click_on_the_next_kinds_picture_or_name_unlocks_it_as_its_price_does(
        string spot,
        double gold,
        bool unlocks
    )
    {
        var (game, column, heard) = Start(save => save.Balls.Points = gold);
        var drawn = column.Tile(BallKind.Red).VisibleNodes().ToList();
        // Both ways of picking the target must find exactly one node on the tile, or Single
        // throws.
        Node target =
            spot == "picture"
                ? drawn.OfType<Image>().Single(image => image.Sprite == BallKind.Red.Row().Sprite)
                : drawn.OfType<Label>().Single(label => label.Text == "Bouncy Ball");
        game.Click(target.CanvasPosition);
        Assert.Equal(unlocks, game.State.Balls[BallKind.Red].Purchased);
        Assert.Equal(gold - (unlocks ? 250 : 0), game.State.Balls.Points);
        Assert.Contains(unlocks ? "PurchaseBall" : "CantAfford", heard.Names);
        // The next kind is on offer at once, and the unlocked one opens its panel.
        Assert.Equal(unlocks, column.Tile(BallKind.Rock).UnlockButton.IsVisible);
        // The same spot that bought the kind a moment ago now opens its panel, with no second
        // purchase.
        if (unlocks)
        {
            game.Click(target.CanvasPosition);
            Assert.True(column.Panel.Frame.IsVisible);
        }
    }

    [Fact]
    public void A_click_elsewhere_closes_the_panel_unless_it_is_pinned()
    {
        var (game, column, _) = Start();
        game.Click(column.Tile(BallKind.Regular));
        // A click inside the panel, even one that tries to buy, doesn't count as a click
        // elsewhere.
        game.Click(column.Panel.UpgradeButton);
        Assert.True(column.Panel.Frame.IsVisible);
        game.Click(column.Panel.Pin);
        game.Click(OnTheBoard);
        Assert.True(column.Panel.Frame.IsVisible);
        // The pin is a toggle: this second click lets go, and the same click on the board now
        // closes the panel.
        game.Click(column.Panel.Pin);
        game.Click(OnTheBoard);
        Assert.False(column.Panel.Frame.IsVisible);
    }

    [Fact]
    public void The_number_keys_equip_the_kinds_of_the_page_shown()
    {
        var (game, column, heard) = Start(save =>
        {
            Own(save, BallKind.Red, BallKind.Rock, BallKind.Bomb, BallKind.Aqua, BallKind.Mud);
            Own(save, BallKind.Basket, BallKind.Plum, BallKind.Sticky, BallKind.Candy, BallKind.Cookie, BallKind.Lime);
        });
        var shop = game.State.Balls;
        // On the second page the digits count from its own first kind, so 3 stands for the Lime
        // and not for the Rock of page one.
        game.Click(column.Tabs.Next);
        game.Tap(Key.Digit3);
        Assert.Equal(BallKind.Lime, shop.Equipped);
        Assert.Contains("Equip", heard.Names);
        Assert.True(column.EquippedMarker.IsVisible);
        Assert.Equal(column.Tile(BallKind.Lime).Position, column.EquippedMarker.Position);
        // The kind is already equipped, so pressing its key again must make no sound.
        heard.Clear();
        game.Tap(Key.Digit3);
        Assert.DoesNotContain("Equip", heard.Names);
        // The fourth kind of this page isn't owned, so its key leaves the equipped ball alone.
        game.Tap(Key.Digit4);
        Assert.Equal(BallKind.Lime, shop.Equipped);
        game.Click(column.Tabs.Back);
        // The marker belongs to a tile of the second page and must not stay behind over the first.
        Assert.False(column.EquippedMarker.IsVisible);
        game.Tap(Key.Digit2);
        Assert.Equal(BallKind.Red, shop.Equipped);
        // Without this flag, 1 would equip the Regular ball; with it the keys do nothing.
        game.State.Screens.IsInPrestigeScreen = true;
        game.Tap(Key.Digit1);
        Assert.Equal(BallKind.Red, shop.Equipped);
    }

    [Fact]
    public void A_locked_kinds_key_stops_its_group_and_the_two_groups_of_the_first_page_count_apart()
    {
        var (game, _, heard) = Start(save => Own(save, BallKind.Red, BallKind.Rock, BallKind.Bomb, BallKind.Aqua));
        // Leaves a gap in the owned kinds, with Rock still bought behind a locked Red.
        game.State.Balls[BallKind.Red].Purchased = false;
        // Both keys go down in one batch. Key 2 meets the locked Red and ends the group there, so
        // key 3 doesn't equip Rock although it is owned.
        game.Send(new(InputKind.KeyDown, Key: Key.Digit2), new(InputKind.KeyDown, Key: Key.Digit3));
        Assert.Equal(BallKind.Regular, game.State.Balls.Equipped);
        game.Send(new(InputKind.KeyUp, Key: Key.Digit2), new(InputKind.KeyUp, Key: Key.Digit3));
        // Keys 4 and 5 belong to the other group, which the gap doesn't affect. Bomb and then Aqua
        // are equipped in turn, hence two sounds and Aqua at the end.
        game.Send(new(InputKind.KeyDown, Key: Key.Digit4), new(InputKind.KeyDown, Key: Key.Digit5));
        Assert.Equal(BallKind.Aqua, game.State.Balls.Equipped);
        Assert.Equal(2, heard.Names.Count(name => name == "Equip"));
    }

    [Fact]
    public void The_panels_equip_button_equips_the_panels_kind_after_a_number_key()
    {
        var (game, column, _) = Start(save => Own(save, BallKind.Red, BallKind.Rock));
        game.Click(column.Tile(BallKind.Rock));
        // The key changes the equipped ball but not the panel, which stays on Rock, so its equip
        // button has something to do.
        game.Tap(Key.Digit2);
        Assert.Equal(BallKind.Red, game.State.Balls.Equipped);
        Assert.True(column.Panel.EquipButton.IsVisible);
        game.Click(column.Panel.EquipButton);
        Assert.Equal(BallKind.Rock, game.State.Balls.Equipped);
        Assert.False(column.Panel.EquipButton.IsVisible);
        Assert.Contains("EQUIPPED", game.VisibleTexts);
    }

    /// <summary>
    /// The word follows the grammatical gender of the kind's name: in both languages Basket takes
    /// the masculine form and Rock the feminine.
    /// </summary>
    [Theory]
    [InlineData(Language.French, BallKind.Basket, "ÉQUIPÉ")]
    [InlineData(Language.French, BallKind.Rock, "ÉQUIPÉE")]
    [InlineData(Language.Spanish, BallKind.Basket, "EQUIPADO")]
    [InlineData(Language.Spanish, BallKind.Rock, "EQUIPADA")]
    public void The_panels_equipped_mark_agrees_with_the_open_kind(Language language, BallKind kind, string mark)
    {
        var (game, column, _) = Start(save => Own(save, kind));
        game.Scene.Core.Strings.ChooseLanguage(language);
        game.Click(column.Tile(kind));
        game.Click(column.Panel.EquipButton);
        Assert.Contains(mark, game.VisibleTexts);
    }

    [Fact]
    public void In_Chinese_the_max_mode_says_MAX_and_a_purchase_at_its_limit_says_full()
    {
        var (game, column, _) = Start(save =>
        {
            save.Balls[BallKind.Regular].IsAutoPurchased = true;
            // The dropper is already at its shortest time, so its purchase has reached the limit
            // and shows the word for full.
            save.Balls[BallKind.Regular].AutoDropTime = BallKinds.MinAutoDrop;
        });
        game.Scene.Core.Strings.ChooseLanguage(Language.Chinese);
        game.Click(column.Tile(BallKind.Regular));
        game.Tick();
        Assert.Equal(["1X", "MAX"], [.. new[] { column.MaxTab.OneX, column.MaxTab.Max }.Select(Caption)]);
        Assert.Contains("已满", game.VisibleTexts);

        static string Caption(Button button) => button.Children.OfType<Label>().Single().Text;
    }

    [Fact]
    public void Tab_held_shows_the_max_totals_and_a_single_step_shows_its_own_price()
    {
        var (game, column, _) = Start(save => save.Balls.Points = 12);
        game.Click(column.Tile(BallKind.Regular));
        game.Hold(Key.Tab);
        // Two levels, at 5 and 6; the dropper once, at 10; no extra ball, at 30.
        Assert.Superset(new HashSet<string> { "X2", "11", "X1", "10", "X0", "30" }, game.VisibleTexts.ToHashSet());
        // Buys both levels shown, which takes the level from 1 to 3 and leaves 12 - 5 - 6 = 1
        // gold. The totals in view are counted separately, so the dropper's 10 had not been set
        // aside.
        game.Click(column.Panel.UpgradeButton);
        Assert.Equal((3, 1.0), (game.State.Balls[BallKind.Regular].Level, game.State.Balls.Points));
        // Max mode lasts only as long as the key is held, and the counts marked with X go with it.
        game.Release(Key.Tab);
        Assert.False(Flags(game).IsMax);
        Assert.DoesNotContain("X1", game.VisibleTexts);
    }

    [Fact]
    public void The_max_tab_slides_out_and_its_buttons_choose_the_mode()
    {
        var (game, column, _) = Start();
        game.Click(column.MaxTab.Handle);
        game.Click(column.MaxTab.Max);
        Assert.True(Flags(game).IsMax);
        // Only once it has arrived does a click outside send it back.
        game.Wait(0.3);
        // The button of the mode already chosen can't be pressed again.
        Assert.False(column.MaxTab.Max.Interactable);
        // Buying from the panel in Max mode keeps the tab where it is.
        game.Click(column.Tile(BallKind.Regular));
        game.Click(column.Panel.UpgradeButton);
        Assert.True(Flags(game).IsIn);
        game.Click(OnTheBoard);
        Assert.False(Flags(game).IsIn);
        // Sending the tab back doesn't change the mode chosen on it.
        Assert.True(Flags(game).IsMax);
        game.Click(column.MaxTab.Handle);
        game.Click(column.MaxTab.OneX);
        Assert.False(Flags(game).IsMax);
    }

    [Fact]
    public void Pressed_in_out_and_in_quickly_the_tab_takes_a_click_outside_only_once_its_last_slide_has_ended()
    {
        var (game, column, _) = Start();
        // In at 0, out at 0.1 and in again at 0.15 seconds. The first click outside comes at 0.25,
        // only 0.1 into the last slide, and is ignored; the second comes 0.35 into it and is
        // taken.
        game.Click(column.MaxTab.Handle);
        game.Wait(0.1);
        game.Click(column.MaxTab.Handle);
        game.Wait(0.05);
        game.Click(column.MaxTab.Handle);
        // The first slide would have ended by now; the last one has not.
        game.Wait(0.1);
        game.Click(OnTheBoard);
        Assert.True(Flags(game).IsIn);
        game.Wait(0.25);
        game.Click(OnTheBoard);
        Assert.False(Flags(game).IsIn);
    }

    [Fact]
    public void The_prestige_tab_unpins_and_hides_the_panel_and_the_keys_then_equip_nothing()
    {
        var (game, column, _) = Start(save => Own(save, BallKind.Red));
        game.Click(column.Tile(BallKind.Red));
        game.Click(column.Panel.Pin);
        game.Click(column.Tabs.PrestigeTab);
        Assert.False(column.Panel.Frame.IsVisible);
        Assert.False(Flags(game).IsHooked);
        Assert.True(game.Scene.Prestige.Page.Page.IsVisible);
        // Red is owned and key 2 would equip it on the first page, so only the prestige tab being
        // open can stop it.
        game.Tap(Key.Digit2);
        Assert.Equal(BallKind.Regular, game.State.Balls.Equipped);
        game.Click(column.Tabs.BallsTab);
        Assert.Equal(ShopPage.Balls1, Flags(game).Page);
    }

    [Fact]
    public void The_second_page_opens_with_the_egg_ball()
    {
        var (game, column, _) = Start(save => Own(save, BallKind.Red));
        Assert.False(column.Tabs.Next.Interactable);
        // Enough for the whole run of purchases below, so that gold plays no part in it.
        game.State.Balls.Points = 1e15;
        // Relies on the enum's order being the order in which kinds come on offer, because an
        // unlock button appears only after the kind before it is bought.
        for (var kind = BallKind.Rock; kind <= BallKind.Sticky; kind++)
            game.Click(column.Tile(kind).UnlockButton);
        // Lets the tabs see the last purchase before Next is tested.
        game.Tick();
        Assert.True(column.Tabs.Next.Interactable);
        game.Click(column.Tabs.Next);
        Assert.Equal(ShopPage.Balls2, Flags(game).Page);
    }

    [Fact]
    public void No_click_on_the_column_goes_through_to_the_board()
    {
        var (game, _, _) = Start(save => Own(save, BallKind.Red));
        // Probes the column on a grid of 12 units, 54 across and 90 up. A point with no control
        // under it would let a click fall through to the board, and ControlAt gives null there.
        for (var x = 312; x < 960; x += 12)
        for (var y = -538; y < 540; y += 12)
            Assert.NotNull(game.Stage.Input.Pointer.ControlAt(new(x, y)));
    }

    [Fact]
    public void On_a_phone_a_board_upgrade_opens_large_and_buys_only_from_there()
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(save => save.Balls.Points = 1_000, host => host with { Phone = true, Audio = heard });
        var flags = game.Scene.Shop.Flags;
        game.Click(game.Scene.ShopColumn.Bucket);
        Assert.True(flags.IsBucketFrameOpen);
        // The tap only opened the large panel; the level is still 1 and nothing has been paid.
        Assert.Equal(1, game.State.Balls.Bucket.Level);
        // Called directly while the bucket's panel is the open one, the golden pegs' upgrade must
        // report that it bought nothing.
        Assert.False(game.Scene.Shop.BoardUpgrades.UpgradeGoldenPegs());
        var (buy, close) = game.Scene.ShopColumn.BoardUpgrades.PhonePanels[0];
        game.Click(buy);
        // The price is 800, so 1,000 gold leaves 200.
        Assert.Equal((2, 200.0), (game.State.Balls.Bucket.Level, game.State.Balls.Points));
        game.Click(close);
        Assert.False(flags.IsBucketFrameOpen);
    }

    /// <summary>
    /// 799 and 800 lie on either side of the price, so the colour must change exactly where the
    /// gold becomes enough.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(799, false)]
    [InlineData(800, true)]
    public void On_a_phone_the_board_upgrades_buy_price_is_green_only_while_the_gold_covers_it(
        double gold,
        bool covered
    )
    {
        var game = TestGame.Start(save => save.Balls.Points = gold, host => host with { Phone = true });
        game.Click(game.Scene.ShopColumn.Bucket);
        var buy = game.Scene.ShopColumn.BoardUpgrades.PhonePanels[0].Buy;
        var price = Assert.Single(buy.VisibleNodes().OfType<Label>());
        Assert.Equal("800", price.Text);
        Assert.Equal(Theme.Reached(covered), price.Color);
    }

    [Fact]
    public void Droppers_pause_by_right_click_by_the_panels_toggle_and_all_at_once()
    {
        var (game, column, _) = Start(save =>
        {
            Own(save, BallKind.Red);
            save.Balls[BallKind.Red].IsAutoPurchased = save.Balls[BallKind.Regular].IsAutoPurchased = true;
        });
        var (regular, red, rock) = (
            game.State.Balls[BallKind.Regular],
            game.State.Balls[BallKind.Red],
            game.State.Balls[BallKind.Rock]
        );
        // A right click on an owned tile pauses its dropper without opening the panel first.
        game.Click(column.Tile(BallKind.Red), PointerButton.Right);
        // A kind on offer neither pauses nor unlocks at a right click.
        game.Click(column.Tile(BallKind.Rock).UnlockButton, PointerButton.Right);
        Assert.Equal((true, false, false), (red.IsAutoTurnedOff, rock.IsAutoTurnedOff, rock.Purchased));
        Assert.Equal(ShopLook.Paused, column.Tile(BallKind.Red).Tint);
        game.Click(column.Tile(BallKind.Regular));
        game.Click(column.Panel.AutoToggle);
        Assert.True(regular.IsAutoTurnedOff);
        // Both droppers paused: nothing is skipped.
        Assert.Equal(0, game.State.Balls.TextSpawnChance);
        game.Click(column.Tabs.ResumeAll);
        Assert.DoesNotContain(game.State.Balls.All, ball => ball.IsAutoTurnedOff);
        game.Click(column.Tabs.PauseAll);
        // Pausing reaches the whole list of kinds, even those not bought yet.
        Assert.All(game.State.Balls.All, ball => Assert.True(ball.IsAutoTurnedOff));
    }

    [Fact]
    public void A_tick_of_the_open_shop_allocates_nothing_while_nothing_changes()
    {
        var (game, column, _) = Start(save => Own(save, BallKind.Red, BallKind.Rock));
        game.Click(column.Tile(BallKind.Rock));
        // Holding Tab keeps Max mode on, so the tick measured below includes the totals of that
        // mode.
        game.Hold(Key.Tab);
        // Ten ticks let the opening and first-time work finish, so that only the steady state is
        // measured.
        game.Tick(10);
        Assert.Equal(0, Allocations.Of(() => game.Tick()));
    }

    [Fact]
    public void The_tenth_ball_shows_the_limit_and_the_first_kinds_write_it_closer_when_opened()
    {
        var (game, column, _) = Start(save =>
        {
            save.Balls.Points = 1e6;
            // One below the limit of ten, so a single purchase reaches it.
            save.Balls[BallKind.Regular].TotalBalls = 9;
        });
        game.Click(column.Tile(BallKind.Regular));
        game.Click(column.Panel.PlusButton);
        Assert.Contains("10 (MAX)", game.VisibleTexts);
        Assert.Contains("MAX", game.VisibleTexts);
        // The first click closes the panel and the second opens it again. The text is then written
        // without the space that the purchase put before the bracket, and the test holds to both
        // spellings.
        game.Click(column.Tile(BallKind.Regular));
        game.Click(column.Tile(BallKind.Regular));
        Assert.Contains("10(MAX)", game.VisibleTexts);
    }
}
