using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Shell.Settings;

/// <summary>
/// The general tab: the window and the language on the left, the volumes and the pop-up density in the middle, and
/// the save, reset and quit buttons with the links on the right. A phone has no window to size, no keys to quit
/// with and always speaks English, so it shows only the middle and the right, larger.
/// </summary>
public sealed class GeneralPage
{
    const float CardHeight = 700;
    const float CaptionSize = 30;
    const float SliderHeight = 44;

    // A finger needs a larger knob than a pointer does.
    const float PhoneSliderHeight = 60;
    const float FlagSelectedScale = 0.16f / 0.125f;
    static readonly Vector2 FlagSize = new(108, 72);
    static readonly Vector2 BigButton = new(400, 96);

    // The room of a caption that may take two lines rather than a smaller size than its neighbours'.
    const float TwoCaptionLines = 80;

    static readonly Language[] FlagOrder =
    [
        Language.English,
        Language.Chinese,
        Language.Japanese,
        Language.Korean,
        Language.Russian,
        Language.German,
        Language.French,
        Language.Spanish,
    ];

    readonly Dictionary<Language, Button> flags = [];
    readonly Dictionary<Link, Button> links = [];
    readonly LocalizationStrings strings;
    readonly float sliderHeight;

    /// <param name="dialogs">Where the reset question opens, over the whole settings screen.</param>
    /// <param name="banners">
    /// Where the save banner shows: over everything, since a timed save that keeps failing shows it too, with the
    /// settings closed.
    /// </param>
    public GeneralPage(
        Node page,
        Node dialogs,
        Node banners,
        GeneralPageParts parts,
        LocalizationStrings strings,
        bool isMobile
    )
    {
        this.strings = strings;
        sliderHeight = isMobile ? PhoneSliderHeight : SliderHeight;
        if (isMobile)
        {
            Volumes(page.AddGroup(new(-300, 0)), parts, 820);
            Buttons(page.AddGroup(new(470, 0)), parts, 520, isMobile);
        }
        else
        {
            WindowAndLanguage(page.AddGroup(new(-530, 0)), parts, 460);
            Volumes(page.AddGroup(new(0, 0)), parts, 560);
            Buttons(page.AddGroup(new(520, 0)), parts, 440, isMobile);
        }
        ResetQuestion(dialogs, parts.Options);
        Banner(banners, parts.General);
    }

    public Dropdown? Resolutions { get; private set; }
    public Button? FullScreenToggle { get; private set; }
    public IReadOnlyDictionary<Language, Button> Flags => flags;
    public Slider AudioSlider { get; private set; } = null!;
    public Slider MusicSlider { get; private set; } = null!;
    public Slider PegsSlider { get; private set; } = null!;
    public Slider BucketSlider { get; private set; } = null!;
    public Slider TextPopUpSlider { get; private set; } = null!;
    public Button SaveButton { get; private set; } = null!;
    public Button ResetButton { get; private set; } = null!;
    public Button? QuitButton { get; private set; }
    public Modal ResetDialog { get; private set; } = null!;
    public Button ResetYesButton { get; private set; } = null!;
    public Button ResetNoButton { get; private set; } = null!;

    /// <summary>The buttons of the links that have an address.</summary>
    public IReadOnlyDictionary<Link, Button> Links => links;

    SettingsTexts Texts => strings.Settings;

    static Image Card(Node column, float width) =>
        column.AddImage("ui/panel-inset", default, new(width, CardHeight), Rgba.White.Faded(0.85f));

    static Label Caption(Node card, Vector2 at, float width, Func<string> text, Align align = Align.Centre) =>
        card.AddLabel(at, width, CaptionSize, Theme.Muted, align).Says(text);

    void WindowAndLanguage(Node column, GeneralPageParts parts, float width)
    {
        var card = Card(column, width);
        var inner = width - 60;
        var resolution = Caption(card, new(0, 300), inner, () => Texts.Resolution);
        var window = parts.Window;
        Resolutions = card.Add(new Dropdown(new(inner, 72), WindowSettings.ResolutionTexts, Theme.Dropdown));
        Resolutions.Position = new(0, 234);
        Resolutions.Watch(() => window.ResolutionIndexSave, index => Resolutions.Value = index);
        Resolutions.Chosen += window.SetResolution;

        card.AddIcon("icons/screen", new(-inner / 2 + 28, 134), 52);
        var fullScreen = card.AddText(
                new(-20, 134),
                new(inner - 200, TwoCaptionLines),
                CaptionSize,
                Theme.Muted,
                Align.Left
            )
            .Says(() => Texts.FullScreen);
        FullScreenToggle = card.AddButton("ui/toggle-on", new(inner / 2 - 60, 134), new(120, 65));
        FullScreenToggle.SpriteBy(() => window.IsFullScreen ? "ui/toggle-on" : "ui/toggle-off");
        FullScreenToggle.Clicked += window.SetFullSCreen;

        card.AddImage("ui/divider", new(0, 70), new(inner, 4));
        card.AddIcon("icons/language", new(-inner / 2 + 28, 10), 52);
        var languageCaption = Caption(card, new(-20, 10), inner - 200, () => Texts.Language, Align.Left);
        card.KeepOneSize(CaptionSize, [resolution, fullScreen, languageCaption]);
        var general = parts.General;
        foreach (var (i, language) in FlagOrder.Index())
        {
            var row = Math.Min(3, FlagOrder.Length - i / 3 * 3);
            var at = new Vector2((i % 3 - (row - 1) / 2f) * 130, -75 - i / 3 * 95);
            var flag = card.AddButton(language.Flag, at, FlagSize);
            flag.DisabledSprite = null;
            var selected = () => general.FlagSelected == language;
            flag.EnableWhen(() => !selected());
            flag.Watch(selected, isSelected => flag.Scale = isSelected ? FlagSelectedScale : 1);
            flag.AddImage("ui/outline", default, FlagSize + new Vector2(14), Theme.Gold).ShowWhen(selected);
            flag.Clicked += () => general.SelectLanguage((int)language);
            flags[language] = flag;
        }
    }

    void Volumes(Node column, GeneralPageParts parts, float width)
    {
        var card = Card(column, width);
        var inner = width - 60;
        Caption(card, new(0, 300), inner, () => Texts.Volume);
        AudioSlider = VolumeRow(card, 220, inner, "icons/sound", () => Texts.SoundEffects, parts.SoundEffects);
        MusicSlider = VolumeRow(card, 120, inner, "icons/music", () => Texts.Music, parts.Music);
        PegsSlider = VolumeRow(card, 20, inner, "icons/peg-sound", () => Texts.PegSounds, parts.Pegs);
        BucketSlider = VolumeRow(card, -80, inner, "icons/bucket-sound", () => Texts.BucketSounds, parts.Buckets);

        card.AddImage("ui/divider", new(0, -150), new(inner, 4));
        var density = parts.PopUpDensity;
        card.AddIcon("icons/pop-up", new(-inner / 2 + 28, -210), 52);
        // Beside its icon, as the volumes' captions are, however wide the card; at the size at which its longest
        // setting fits, and always on two lines, so that it keeps its size and height as the slider moves.
        var caption = card.AddText(new(32, -210), new(inner - 70, TwoCaptionLines), CaptionSize, align: Align.Left)
            .Says(() => (density.Value(), Texts), setting => OnTwoLines(strings.PopUpDensity(setting.Item1)));
        caption.Wraps = false;
        card.KeepOneSize(CaptionSize, [caption], DensityCaptions);
        TextPopUpSlider = card.Add(
            new Slider(new(inner - 40, sliderHeight), 1, 7, Theme.Slider) { WholeNumbers = true }
        );
        TextPopUpSlider.Position = new(0, -285);
        TextPopUpSlider.Watch(density.Value, value => TextPopUpSlider.Value = value);
        TextPopUpSlider.Changed += value => density.Set((int)value);
    }

    IReadOnlyList<string> DensityCaptions() =>
        [.. Enumerable.Range(PopUpDensity.None, PopUpDensity.All).Select(strings.PopUpDensity).Select(OnTwoLines)];

    /// <summary>
    /// What the slider sets on the first line and the setting on the second, whole: the setting starts where its
    /// colour does.
    /// </summary>
    static string OnTwoLines(string caption)
    {
        var setting = caption.IndexOf("<color", StringComparison.Ordinal);
        return setting <= 0 ? caption : caption[..setting].TrimEnd() + "\n" + caption[setting..];
    }

    Slider VolumeRow(Node card, float y, float inner, string icon, Func<string> caption, VolumeSetting setting)
    {
        card.AddIcon(icon, new(-inner / 2 + 28, y + 22), 48);
        Caption(card, new(32, y + 22), inner - 70, caption, Align.Left);
        var slider = card.Add(new Slider(new(inner - 70, sliderHeight), setting.Min, setting.Max, Theme.Slider));
        slider.Position = new(35, y - 28);
        slider.Watch(setting.Value, value => slider.Value = value);
        slider.Changed += setting.Set;
        return slider;
    }

    void Buttons(Node column, GeneralPageParts parts, float width, bool isMobile)
    {
        var card = Card(column, width);
        var (options, general) = (parts.Options, parts.General);
        (Link Link, string Icon, Func<string> Caption)[] rows =
        [
            (Link.Video, "icons/video", () => Texts.VideoLink),
            (Link.Social, "icons/social", () => Texts.SocialLink),
            (Link.Chat, "icons/chat", () => Texts.ChatLink),
            (Link.Store, "icons/store", () => Texts.StoreLink),
        ];
        // The phone's store page is the one that it was installed from.
        var shown = rows.Where(row => general.HasLink(row.Link) && !(isMobile && row.Link == Link.Store)).ToList();

        // Without links the buttons stand in the middle of the card.
        var top = shown.Count > 0 ? 250 : 120 + (isMobile ? -60 : 0);
        var size = BigButton with { X = MathF.Min(BigButton.X, width - 40) };
        SaveButton = card.AddButton(Skin.Green, new(0, top), size, () => Texts.SaveGame, "icons/save");
        SaveButton.Clicked += () => general.SaveGame(parts.Save());
        ResetButton = card.AddButton(Skin.Red, new(0, top - 120), size, () => Texts.ResetGame, "icons/reset");
        ResetButton.Clicked += options.ResetButton;
        if (isMobile)
        {
            // Under a finger the two give way more, to be seen around it.
            SaveButton.PressShrink = 1 - 0.235f / 0.26f;
            ResetButton.PressShrink = 1 - 0.18f / 0.2f;
        }
        else
        {
            QuitButton = card.AddButton(Skin.Dark, new(0, top - 240), size, () => Texts.QuitGame, "icons/quit");
            QuitButton.Clicked += general.QuitGame;
        }
        // The three read as one group: each on one line, at the size at which the longest fits.
        var captions = new[] { SaveButton, ResetButton, QuitButton }
            .OfType<Button>()
            .Select(button => button.Children.OfType<Label>().Single())
            .ToList();
        captions.ForEach(caption => caption.Wraps = false);
        card.KeepOneSize(captions[0].FontSize, captions);

        var spacing = MathF.Min(110, (width - 40) / Math.Max(shown.Count, 1));
        foreach (var (i, (link, icon, caption)) in shown.Index())
        {
            var at = new Vector2((i - (shown.Count - 1) / 2f) * spacing, -200);
            var button = card.AddIconButton(Skin.Blue, icon, at, 88);
            card.AddLabel(at - new Vector2(0, 72), spacing - 8, 22, Theme.Muted).Says(caption);
            button.Clicked += () => general.Links((int)link);
            links[link] = button;
        }
    }

    void ResetQuestion(Node dialogs, SettingsOptions options)
    {
        var question = ResetDialog = dialogs.Add(new Modal(0.5f));
        question.ShowWhen(() => options.IsResetShown);
        var size = new Vector2(920, 500);
        var frame = question.Content.AddPanel(default, size);
        frame.AddOpeningGlow();
        frame.AddTitle(new(0, size.Y / 2 - 4), 480).Says(() => Texts.ResetGame);
        frame.AddIcon("icons/reset", new(0, 120), 96, Theme.Prestige);
        frame.AddText(new(0, 0), new(size.X - 120, 130), 32).Says(() => Texts.ResetQuestion);
        ResetYesButton = frame.AddButton(Skin.Red, new(-200, -160), new(360, 96), () => Texts.ResetYes);
        ResetYesButton.Clicked += options.CompleteReset;
        ResetNoButton = frame.AddButton(Skin.Blue, new(200, -160), new(360, 96), () => Texts.ResetNo);
        ResetNoButton.Clicked += options.NoReset;
    }

    void Banner(Node banners, GeneralSettings general)
    {
        // On the settings frame's bottom edge, as the title stands on its top, clear of the cards' controls.
        var banner = banners.AddImage("ui/ribbon", new(0, -486), new(760, 96));
        banner.ShowWhen(() => general.Banner is not null);
        // It pops in as it appears, and again when the warning takes the place of the save button's word.
        banner.Watch(
            () => general.Banner,
            shown =>
            {
                if (shown is not null)
                    banner.Play(Motions.PopIn);
            }
        );
        banner
            .AddLabel(new(0, 3), 640, 36)
            .Says(
                () => (general.Banner, Texts),
                shown => shown.Item1 == SaveBanner.NotSaved ? Texts.GameNotSaved : Texts.GameSaved
            );
    }
}

/// <summary>A slider's value, where it is kept and its bounds.</summary>
public sealed record VolumeSetting(Func<float> Value, Action<float> Set, float Min, float Max);

/// <summary>The pop-up density, 1 to 7, where it is kept.</summary>
public sealed record DensitySetting(Func<int> Value, Action<int> Set);

/// <summary>What the general tab's controls change.</summary>
public sealed record GeneralPageParts(
    SettingsOptions Options,
    GeneralSettings General,
    WindowSettings Window,
    VolumeSetting SoundEffects,
    VolumeSetting Music,
    VolumeSetting Pegs,
    VolumeSetting Buckets,
    DensitySetting PopUpDensity,
    Func<bool> Save
);
