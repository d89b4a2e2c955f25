namespace Pegvault.Desktop.Windowing;

/// <summary>
/// Keeps the click that only brings an unfocused window forward from doing anything else. The window manager gives the
/// window the focus and then passes on the press that asked for it, so that press follows the focus at once. A window
/// that comes back from being minimised or hidden was not clicked to come back (nothing of it was there to click), and
/// one that lost the focus to the desktop rather than to another window stood in front all along: every press after
/// that is the player's, however late the loop handles it.
/// </summary>
/// <param name="anotherWindowIsActive">Asked as the focus goes: whether another window has taken it.</param>
sealed class FocusClicks(Func<bool> anotherWindowIsActive)
{
    // The press that brought the window forward follows its focus within a millisecond or two; a hand that clicks
    // again after the window has come forward takes a good tenth of a second.
    const uint SameGesture = 50;

    readonly HashSet<byte> swallowedButtons = [];

    // A window starts unmapped, and its first focus comes with its mapping, not with a click.
    bool wasAway = true;
    bool lostToAnotherWindow;
    uint? clickableFocusAt;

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
                clickableFocusAt = wasAway || !lostToAnotherWindow ? null : raw.Milliseconds;
                wasAway = false;
                break;
            case (Sdl.EventType.Window, Sdl.WindowEvent.FocusLost):
                clickableFocusAt = null;
                lostToAnotherWindow = anotherWindowIsActive();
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
