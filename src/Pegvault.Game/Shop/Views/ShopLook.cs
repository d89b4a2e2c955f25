using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Shop.Views;

/// <summary>The places and pieces that the column's screens share.</summary>
public static class ShopLook
{
    public static readonly Vector2 ColumnCentre = new(635, 0);
    public const float ColumnLeft = 310;
    public const float ColumnRight = 960;

    /// <summary>Where the gold and prestige counters stand at the top of the column, and their height.</summary>
    public const float CountersY = 490;
    public const float CounterHeight = 76;

    /// <summary>The counters' lower edge, which no panel of the column reaches, so the gold stays in sight.</summary>
    public const float CountersBottom = CountersY - CounterHeight / 2;

    /// <summary>The tint of a kind whose dropper is paused.</summary>
    public static readonly Rgba Paused = Rgba.Hex(0xFFD2C9);
    public static readonly Rgba Silhouette = Rgba.Hex(0x1B2250);

    /// <summary>A button that answers a purchase with a bump and a refusal with a shake.</summary>
    public static Button Buys(this Button button, Func<bool> purchase)
    {
        button.Clicked += () => button.Play(purchase() ? Motions.Bump : Motions.Shake);
        return button;
    }

    /// <summary>
    /// A price with the gold coin before it, or the word for a limit, green while the gold covers the next step and
    /// red until then.
    /// </summary>
    public static Label AddPrice(
        this Node parent,
        Vector2 at,
        float width,
        float fontSize,
        LocalizationStrings strings,
        Func<(double Amount, bool AtLimit)> price,
        Func<bool> affordable
    )
    {
        var iconSize = fontSize * 1.05f;
        parent.AddIcon("icons/gold", at - new Vector2(width / 2 - iconSize / 2, 0), iconSize);
        return parent
            .AddLabel(at + new Vector2(iconSize / 2 + 3, 0), width - iconSize - 6, fontSize)
            .Says(price, shown => shown.AtLimit ? strings.Shop.MaxString : strings.Numbers.Short(shown.Amount))
            .ColorBy(() => Theme.Reached(affordable()));
    }

    /// <summary>A small word in a box, such as a Max count, which shrinks rather than leave the box.</summary>
    public static Label AddTag(
        this Node parent,
        Vector2 at,
        float width,
        LocalizationStrings strings,
        Func<int> count,
        float height = 30,
        float fontSize = 20
    ) =>
        parent
            .AddImage("ui/pill", at, new(width, height), Theme.Night.Faded(0.85f))
            .AddLabel(default, width - TagPadding, fontSize, Theme.Gold)
            .Says(count, strings.MaxCount);

    // What the pill's rounded ends take from its width: the glyphs of the widest count still clear its rim.
    const float TagPadding = 8;

    /// <summary>A line of text that starts at <paramref name="start"/>, the middle of its left edge.</summary>
    public static Label AddLeftLabel(
        this Node parent,
        Vector2 start,
        float width,
        float fontSize,
        Rgba? color = null
    ) => parent.AddLabel(start + new Vector2(width / 2, 0), width, fontSize, color, Align.Left);

    /// <summary>A clip that slides a node from one place to another.</summary>
    public static Clip Slide(Vector2 from, Vector2 to, float seconds = 0.25f) =>
        new(seconds, t => new(Offset: Vector2.Lerp(from - to, Vector2.Zero, Ease.Out(t))));
}
