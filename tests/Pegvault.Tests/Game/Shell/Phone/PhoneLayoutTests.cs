/*
 * Starts the game with the phone flag set and works it through clicks on its controls, plus one
 * Escape key. CanReach and ControlAt ask what a press at a place would hit, which reveals a
 * leftover backdrop or a bubble lying over a panel even where the visible flags look right. The
 * language test also starts a desktop game first and hands its files to the phone.
 */
using Pegvault.Game.Localization;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tests.Game.Shell.Phone;

/// <summary>The phone layout, played by taps alone.</summary>
public class PhoneLayoutTests
{
    static TestGame Phone(Action<Pegvault.Game.State.Saving.GameData> save) =>
        TestGame.Start(save, host => host with { Phone = true });

    [Fact]
    public void No_backdrop_outlives_its_panel()
    {
        var game = Phone(save =>
        {
            // Points, the root node and a purchased red ball open up the shop tile, the prestige
            // page and the tree nodes that the clicks below need.
            save.Prestige.PrestigePoints = 1_000;
            save.Prestige.SetBought(NodeId.Root);
            save.Balls[BallKind.Red].Purchased = true;
        });

        game.Click(game.Scene.ShopColumn.Tile(BallKind.Red));
        game.Click(game.Scene.ShopColumn.Panel.InfoIcon);
        game.Click(game.Scene.ShopTooltips.BallInfo.CloseButton);
        // Reaching the control beneath is the real check: a backdrop left behind by the closed
        // tooltip would take the press instead.
        Assert.True(game.CanReach(game.Scene.ShopColumn.Panel.InfoIcon));
        game.Click(game.Scene.ShopColumn.Panel.CloseButton);
        Assert.True(game.CanReach(game.Scene.ShopColumn.Tile(BallKind.Regular)));

        game.Click(game.Scene.SettingsButton);
        game.Click(game.Scene.Settings.Tab(SettingsTab.Achievements));
        game.Click(game.Scene.Achievements.MedalOf(1));
        game.Click(game.Scene.Achievements.Tooltip.CloseButton);
        Assert.True(game.CanReach(game.Scene.Achievements.MedalOf(2)));
        game.Click(game.Scene.Achievements.MedalOf(2));
        // Escape has to close the tooltip just as its button did. The next click, on the prestige
        // tab, relies on nothing being left over the shop.
        game.Tap(Pegvault.Platform.Input.Key.Escape);
        Assert.False(game.Scene.Achievements.Tooltip.IsVisible);

        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Scene.Prestige.Page.ViewTree);
        var tree = game.Scene.Prestige.Tree;
        game.Click(tree.Node(NodeId.G(1)));
        game.Click(tree.Panel.Close);
        Assert.True(game.CanReach(tree.Node(NodeId.G(1))));
        game.Click(tree.Node(NodeId.PU(1)));
        Assert.Equal(NodeId.PU(1), tree.Panel.Shown);
    }

    [Fact]
    public void The_phone_speaks_English_without_storing_it_over_the_desktops_choice()
    {
        var desktop = TestGame.Start(save => { });
        desktop.Scene.Core.Settings.OpenSettings();
        desktop.Tick();
        desktop.Click(desktop.Scene.General.Flags[Language.French]);
        // The restart comes before the files are taken, so the French choice is read from what the
        // desktop game has stored.
        var files = desktop.Restart().Files;
        var phone = TestGame.Start(save => { }, host => host with { Files = files, Phone = true });
        Assert.Equal(Language.English, phone.Scene.Core.Strings.Language);
        // The phone speaks English while the stored number still says French, so a later desktop
        // start on these files finds its own choice.
        Assert.Equal((int)Language.French, phone.Scene.Core.Preferences.GetInt("languageSelected"));
    }

    [Fact]
    public void The_selected_tabs_larger_icon_stays_within_its_tab_and_clear_of_its_caption_and_the_others_are_not_specks()
    {
        var game = Phone(save => { });
        game.Click(game.Scene.SettingsButton);
        var tabs = Enum.GetValues<SettingsTab>();
        Image IconOf(SettingsTab tab) => game.Scene.Settings.Tab(tab).Children.OfType<Image>().First();
        foreach (var tab in tabs)
        {
            var header = game.Scene.Settings.Tab(tab);
            // The header of the tab already on view takes no press, so the click is skipped for
            // it.
            if (header.Interactable)
                game.Click(header);
            var icon = IconOf(tab).CanvasBox;
            var caption = header.Children.OfType<Label>().Single();
            // The caption's position is its centre, so its left edge lies half the drawn width
            // away. A text 100 wide at scale 0.5 reaches 25 to the left.
            var captionLeft = caption.CanvasPosition.X - caption.TextSize.X * caption.CanvasScale / 2;
            Assert.True(icon.Left >= header.CanvasBox.Left && icon.Right < captionLeft, $"{tab}");
            // The phone's headers rest at 1.34 and the selected one grows to 1.8.
            Assert.All(
                tabs.Where(other => other != tab),
                other => Assert.Equal(1.34f / 1.8f, IconOf(other).CanvasBox.Width / icon.Width, 0.01f)
            );
        }
    }

    [Fact]
    public void The_ball_upgrades_that_the_tutorial_asks_for_open_over_its_bubble()
    {
        var game = TestGame.Start(host: host => host with { Phone = true });
        for (var press = 0; press < 3; press++)
        {
            game.Click(game.Scene.Tutorial.OkButton);
            game.Wait(0.4);
        }
        Assert.True(game.Scene.Tutorial.Bubble.IsVisible);
        game.Click(game.Scene.ShopColumn.Tile(BallKind.Regular));
        var panel = game.Scene.ShopColumn.Panel.Frame;
        var box = panel.CanvasBox;
        Vector2[] places = [box.Centre, new(box.Left + 60, box.Centre.Y), new(box.Centre.X, box.Top - 40)];
        // The centre alone could pass with the bubble over an edge, so points near the left and
        // the top are tried as well. Where no control is found the result is null, which
        // Assert.True also rejects.
        Assert.All(places, place => Assert.True(game.Stage.Input.Pointer.ControlAt(place)?.IsWithin(panel)));
        game.Click(game.Scene.ShopColumn.Panel.CloseButton);
        Assert.True(game.CanReach(game.Scene.Tutorial.OkButton));
    }
}
