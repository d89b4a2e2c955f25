using Pegvault.Game.Localization;
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;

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
            save.Prestige.PrestigePoints = 1_000;
            save.Prestige.SetBought(NodeId.Root);
            save.Balls[BallKind.Red].Purchased = true;
        });

        game.Click(game.Scene.ShopColumn.Tile(BallKind.Red));
        game.Click(game.Scene.ShopColumn.Panel.InfoIcon);
        game.Click(game.Scene.ShopTooltips.BallInfo.CloseButton);
        Assert.True(game.CanReach(game.Scene.ShopColumn.Panel.InfoIcon));
        game.Click(game.Scene.ShopColumn.Panel.CloseButton);
        Assert.True(game.CanReach(game.Scene.ShopColumn.Tile(BallKind.Regular)));

        game.Click(game.Scene.SettingsButton);
        game.Click(game.Scene.Settings.Tab(SettingsTab.Achievements));
        game.Click(game.Scene.Achievements.MedalOf(1));
        game.Click(game.Scene.Achievements.Tooltip.CloseButton);
        Assert.True(game.CanReach(game.Scene.Achievements.MedalOf(2)));
        game.Click(game.Scene.Achievements.MedalOf(2));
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
        var files = desktop.Restart().Files;
        var phone = TestGame.Start(save => { }, host => host with { Files = files, Phone = true });
        Assert.Equal(Language.English, phone.Scene.Core.Strings.Language);
        Assert.Equal((int)Language.French, phone.Scene.Core.Preferences.GetInt("languageSelected"));
    }
}
