namespace Pegvault.Desktop.Windowing;

/// <summary>
/// Keeps the click that only brings an unfocused window forward from doing anything else. The window manager gives the
/// window the focus and then passes on the press that asked for it, so that press follows the focus at once. A window
/// that comes back from being minimised or hidden was not clicked to come back (nothing of it was there to click), and
/// one whose focus went to the desktop rather than to another window stood in front all along: every press after that
/// is the player's, however late the loop handles it.
/// </summary>
sealed class FocusClicks
{
    // The press that brought the window forward follows its focus within a millisecond or two; a hand that clicks
    // again after the window has come forward takes a good tenth of a second.
    const uint SameGesture = 50;

    readonly HashSet<byte> swallowedButtons = [];

    // A window starts unmapped, and its first focus comes with its mapping, not with a click.
    bool wasAway = true;
    bool sawDesktopOnly;
    bool sawAnotherWindow;
    uint? clickableFocusAt;

    /// <summary>What the window manager says has the focus, as the window sees it while it has not.</summary>
    public enum Holder
    {
        Nobody,
        ThisWindow,
        AnotherWindow,
    }

    public bool IsUnfocused { get; private set; }

    /// <summary>
    /// Told what has the focus while the window has not. The focus passes through nobody on its way from one window to
    /// another, so only a window seen once settles it; nothing seen leaves it unknown, as if another window had it.
    /// </summary>
    public void See(Holder holder)
    {
        if (!IsUnfocused)
            return;
        sawAnotherWindow |= holder == Holder.AnotherWindow;
        sawDesktopOnly |= holder == Holder.Nobody;
    }

    /// <summary>Whether the game should hear of this event.</summary>
    public bool Passes(in Sdl.Event raw)
    {
        switch (raw.Type, raw.Window)
        {
            case (Sdl.EventType.Window, Sdl.WindowEvent.Hidden or Sdl.WindowEvent.Minimised):
                wasAway = true;
                clickableFocusAt = null;
                break;
            case (Sdl.EventType.Window, Sdl.WindowEvent.FocusGained):
                var wentToDesktop = sawDesktopOnly && !sawAnotherWindow;
                clickableFocusAt = wasAway || wentToDesktop ? null : raw.Milliseconds;
                (wasAway, IsUnfocused) = (false, false);
                break;
            case (Sdl.EventType.Window, Sdl.WindowEvent.FocusLost):
                clickableFocusAt = null;
                (IsUnfocused, sawDesktopOnly, sawAnotherWindow) = (true, false, false);
                break;
            case (Sdl.EventType.MouseButtonDown, _) when clickableFocusAt is { } focusedAt:
                clickableFocusAt = null;
                // SDL's clock wraps after 49 days; the difference is right across it.
                if (unchecked(raw.Milliseconds - focusedAt) > SameGesture)
                    break;
                swallowedButtons.Add(raw.Button);
                return false;
            case (Sdl.EventType.MouseButtonUp, _) when swallowedButtons.Remove(raw.Button):
                return false;
        }
        return true;
    }
}
