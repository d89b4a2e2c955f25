/*
 * Binds a modal to the offline progression and keeps no state of its own: IsShown decides whether
 * it is open, and the two texts follow Waiting. The progression opens it shortly after the start,
 * and OK hides it again and has the earnings paid.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Goals;

/// <summary>Welcomes the player back over everything else, and pays the time away at its OK.</summary>
public sealed class OfflinePanel
{
    static readonly Vector2 FrameSize = new(960, 560);

    public OfflinePanel(Node layer, OfflineProgression offline, LocalizationStrings strings, AudioManager audio)
    {
        Screen = layer.Add(new Modal());
        Screen.ShowWhen(() => offline.IsShown);
        var frame = Screen.Content.AddPanel(default, FrameSize);
        frame.AddOpeningGlow();
        frame.AddTitle(new(0, FrameSize.Y / 2 - 4), 560).Says(() => strings.Offline.WelcomeBack);
        frame.AddIcon("icons/clock", new(0, 150), 110).PlayOnShow(Motions.Float);
        frame
            .AddText(new(0, 55), new(FrameSize.X - 120, 60), 32)
            .Says(() => offline.Waiting?.Away, away => away is { } time ? strings.TimePassed(time) : "");
        frame
            .AddText(new(0, -55), new(FrameSize.X - 120, 120), 32)
            .Says(
                () => offline.Waiting,
                earnings => earnings is null ? "" : strings.OfflineGains(earnings.Gold, earnings.PrestigePoints)
            );
        // The panel also opens for a stamp that cannot be read. Waiting is then null, both texts
        // are empty, and OK does nothing but close.
        OkButton = frame.AddButton(Skin.Green, new(0, -FrameSize.Y / 2 + 80), new(260, 92), () => strings.Offline.Ok);
        // ClickOk clears Waiting once it has paid, so another click pays nothing more.
        OkButton.Clicked += () =>
        {
            audio.Play(SoundNames.UIClick1);
            offline.ClickOk();
        };
    }

    public Modal Screen { get; }
    public Button OkButton { get; }
}
