using Pegvault.Game.Look;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Shell.Settings;

public static class NotificationMark
{
    static readonly Clip Beckon = new(0.9f, t => new(Scale: 1 + 0.14f * Ease.Hump(t)), Loops: true);

    /// <summary>A red mark that bobs while there is something new behind what it sits on.</summary>
    public static Image AddNotificationMark(this Node parent, Vector2 at, float size, Func<bool> isMarked)
    {
        var mark = parent.AddIcon("ui/badge", at, size).PlayOnShow(Beckon);
        mark.AddLabel(new(0, 1), size * 0.6f, size * 0.62f).Text = "!";
        return mark.ShowWhen(isMarked);
    }
}
