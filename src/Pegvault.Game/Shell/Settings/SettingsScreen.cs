using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// The frame of the settings screen: a title, four tabs and an exit button over a page for each tab. Each page is
/// an empty node of <see cref="PageSize"/>, centred in the frame, for its own screen to fill.
/// </summary>
public sealed class SettingsScreen
{
    static readonly Vector2 FrameSize = new(1640, 960);
    static readonly Vector2 FrameCentre = new(0, -40);
    static readonly Vector2 TabSize = new(320, 84);
    const float TabGap = 24;
    const float TabsY = 355;

    // The tab that shows stands out by the icon of its header, grown by this much, more so on a phone. Grown, it
    // fills the place that the header keeps for its icon, so that it stands within the tab and clear of the caption;
    // the other tabs' icons rest smaller. A phone's headers rest at 1.34 of their size and the selected one grows to
    // 1.8, so it stands 1.8 / 1.34 times as large as the others, not 1.8 times.
    const float SelectedIconScale = 1.27f;
    const float PhoneSelectedIconScale = 1.8f / 1.34f;

    readonly Dictionary<SettingsTab, Node> pages = [];
    readonly Dictionary<SettingsTab, Button> tabs = [];

    /// <param name="isMobile">On a phone, the settings button alone closes the screen.</param>
    public SettingsScreen(Node layer, SettingsOptions options, LocalizationStrings strings, bool isMobile)
    {
        var selectedScale = isMobile ? PhoneSelectedIconScale : SelectedIconScale;
        Screen = layer.Add(new Modal());
        Screen.ShowWhen(() => options.IsOpen);
        var frame = Screen.Content.AddPanel(FrameCentre, FrameSize);
        frame.AddOpeningGlow();
        frame.AddTitle(new(0, FrameSize.Y / 2 - 4), 520).Says(() => strings.Settings.Title);
        ExitButton = frame.AddIconButton(Skin.Red, "icons/close", ExitPlace - FrameCentre, 84);
        ExitButton.Clicked += options.ExitSettings;
        ExitButton.Shown = !isMobile;

        (SettingsTab Tab, string Icon, Func<string> Caption)[] headers =
        [
            (SettingsTab.General, "icons/settings", () => strings.Settings.GeneralTab),
            (SettingsTab.Achievements, "icons/trophy", () => strings.Settings.AchievementsTab),
            (SettingsTab.Stats, "icons/stats", () => strings.Settings.StatsTab),
            (SettingsTab.Challenges, "icons/challenge", () => strings.Settings.ChallengesTab),
        ];
        var left = -(headers.Length - 1) * (TabSize.X + TabGap) / 2;
        var pageArea = frame.AddImage("ui/panel-inset", PageCentre, PageSize + new Vector2(40));
        var captions = new List<Label>();
        foreach (var (i, (tab, icon, caption)) in headers.Index())
        {
            var header = frame.AddButton(
                "ui/tab-off",
                new(left + i * (TabSize.X + TabGap), TabsY),
                TabSize,
                caption,
                icon
            );
            // The header of the tab that shows takes no clicks, and keeps its face.
            header.DisabledSprite = null;
            header.SpriteBy(() => options.Selected == tab ? "ui/tab-on" : "ui/tab-off");
            header.EnableWhen(() => options.Selected != tab);
            var glyph = header.Children.OfType<Image>().First();
            glyph.Watch(() => options.Selected == tab, selected => glyph.Scale = selected ? 1 : 1 / selectedScale);
            header.Clicked += () => options.Tabs((int)tab);
            var label = header.Children.OfType<Label>().Single();
            label.Wraps = false;
            captions.Add(label);
            tabs[tab] = header;
            pages[tab] = pageArea.AddGroup().ShowWhen(() => options.Selected == tab);
            pages[tab].Size = PageSize;
        }
        // The four read as one row: the longest caption sets the size of all.
        frame.KeepOneSize(captions[0].FontSize, captions);
        // On the tab's corner, above its caption, which a long word takes to the tab's edge.
        tabs[SettingsTab.Challenges]
            .AddNotificationMark(TabSize / 2 + new Vector2(-4, 8), 44, () => options.IsChallengesTabMarked);
    }

    /// <summary>The exit button's centre on the canvas.</summary>
    public static Vector2 ExitPlace => FrameCentre + FrameSize / 2 - new Vector2(62, 62);

    /// <summary>The room of every page.</summary>
    public static Vector2 PageSize => new(1540, 740);

    static Vector2 PageCentre => new(0, -70);

    public Modal Screen { get; }
    public Button ExitButton { get; }

    public Node Page(SettingsTab tab) => pages[tab];

    public Button Tab(SettingsTab tab) => tabs[tab];
}
