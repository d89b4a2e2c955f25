using Pegvault.Game.Audio;
using Pegvault.Platform.Input;

namespace Pegvault.Game.Shop;

/// <summary>
/// 1X or Max: the two buttons, Tab held, and the side tab that holds the buttons and slides in and out.
/// </summary>
public sealed class BuyMode(ShopFlags flags, StageInput input, AudioManager audio)
{
    /// <summary>The tab has finished sliding in, and a click outside it slides it out.</summary>
    public bool ClickedAnim { get; private set; }

    /// <summary>The first step of the shop's tick: Max while Tab is held or the Max button is selected.</summary>
    public void Refresh() => flags.IsMax = input.IsHeld(Key.Tab) || flags.IsMaxPressed;

    public void X1Upgrade()
    {
        audio.Play(SoundNames.UIClick1);
        flags.IsMaxPressed = flags.IsMax = false;
    }

    public void MaxUpgrade()
    {
        audio.Play(SoundNames.UIClick1);
        flags.IsMaxPressed = flags.IsMax = true;
    }

    /// <summary>The tab's arrow: slides it out when it is in, and in when it is out.</summary>
    public void MaxFrameAnim()
    {
        flags.IsIn = !flags.IsIn;
        ClickedAnim = false;
    }

    /// <summary>The view reports that the slide has ended; only then does a click outside count.</summary>
    public void SlideEnded() => ClickedAnim = flags.IsIn;

    /// <summary>A press of the left button anywhere but on the tab.</summary>
    public void OnPressOutside()
    {
        if (!ClickedAnim)
            return;
        ClickedAnim = flags.IsIn = false;
    }
}
