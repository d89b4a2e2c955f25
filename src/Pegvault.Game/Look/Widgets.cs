using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Look;

/// <summary>One line for each thing on a screen. Every place is the thing's centre in its parent's space.</summary>
public static class Widgets
{
    // A button's face has a lip along its bottom, so its middle lies a little higher than the box's.
    static readonly Vector2 AboveLip = new(0, 3);

    // What a ribbon's two ends take from its width: its title runs within the gold frame of its band.
    const float RibbonEnds = 64;

    /// <summary>How far the opening glow reaches past a panel's edges, on both sides together.</summary>
    public const float GlowRim = 36;

    public static Node AddGroup(this Node parent, Vector2 at = default) => parent.Add(new Node { Position = at });

    public static Image AddImage(this Node parent, string sprite, Vector2 at, Vector2 size, Rgba? tint = null) =>
        parent.Add(
            new Image
            {
                Sprite = sprite,
                Position = at,
                Size = size,
                Tint = tint ?? Rgba.White,
            }
        );

    public static Image AddIcon(this Node parent, string sprite, Vector2 at, float size, Rgba? tint = null) =>
        parent.AddImage(sprite, at, new(size), tint);

    /// <summary>A frame that keeps the pointer from what lies under it.</summary>
    public static Control AddPanel(this Node parent, Vector2 at, Vector2 size, string sprite = "ui/panel") =>
        parent.Add(
            new Control
            {
                Sprite = sprite,
                Position = at,
                Size = size,
            }
        );

    /// <summary>One line of text, which shrinks rather than grow wider than <paramref name="width"/>.</summary>
    public static Label AddLabel(
        this Node parent,
        Vector2 at,
        float width,
        float fontSize,
        Rgba? color = null,
        Align align = Align.Centre
    ) =>
        parent.Add(
            new Label
            {
                Position = at,
                Size = new(width, 0),
                FontSize = fontSize,
                Color = color ?? Rgba.White,
                Align = align,
            }
        );

    /// <summary>Text that wraps inside a box, and shrinks rather than leave it.</summary>
    public static Label AddText(
        this Node parent,
        Vector2 at,
        Vector2 box,
        float fontSize,
        Rgba? color = null,
        Align align = Align.Centre
    )
    {
        var label = parent.AddLabel(at, box.X, fontSize, color, align);
        (label.Size, label.Wraps) = (box, true);
        return label;
    }

    /// <param name="skin">One of <see cref="Skin"/>.</param>
    public static Button AddButton(this Node parent, string skin, Vector2 at, Vector2 size) =>
        parent.Add(
            new Button
            {
                Sprite = skin,
                DisabledSprite = Skin.Disabled,
                Position = at,
                Size = size,
            }
        );

    /// <summary>A button with a caption, and an icon before it if one is named.</summary>
    public static Button AddButton(
        this Node parent,
        string skin,
        Vector2 at,
        Vector2 size,
        Func<string> caption,
        string? icon = null
    )
    {
        const float Padding = 14;
        var button = parent.AddButton(skin, at, size);
        var iconSize = icon is null ? 0 : size.Y * 0.6f;
        // A caption that fills its box still keeps clear of the icon.
        var gap = icon is null ? 0 : Padding / 2;
        if (icon is not null)
            button.AddIcon(icon, AboveLip + new Vector2((iconSize - size.X) / 2 + Padding, 0), iconSize);
        var box = new Vector2(size.X - 2 * Padding - iconSize - gap, size.Y - Padding);
        button
            .AddText(AboveLip + new Vector2((iconSize + gap) / 2, 0), box, MathF.Min(size.Y * 0.42f, 34))
            .Says(caption);
        return button;
    }

    public static Button AddIconButton(this Node parent, string skin, string icon, Vector2 at, float size)
    {
        var button = parent.AddButton(skin, at, new(size));
        button.AddIcon(icon, AboveLip, size * 0.64f);
        return button;
    }

    /// <summary>A title on a ribbon, to straddle a panel's top edge.</summary>
    public static Label AddTitle(this Node parent, Vector2 at, float width) =>
        parent.AddImage("ui/ribbon", at, new(width, 72)).AddLabel(AboveLip, width - RibbonEnds, 34);

    public static Image AddProgressBar(this Node parent, Vector2 at, Vector2 size, Rgba tint, Func<float> share)
    {
        var fill = parent
            .AddImage("ui/bar-track", at, size)
            .AddImage("ui/bar-fill", default, size - new Vector2(4), tint);
        fill.Watch(share, value => fill.FillAmount = value);
        return fill;
    }

    /// <summary>
    /// A rim of light that a pop-up's panel wears as it opens and that fades within a second. Add it first, so that
    /// what straddles the panel's edge stands over it.
    /// </summary>
    public static Image AddOpeningGlow(this Node panel) =>
        panel
            .AddImage("ui/highlight", default, panel.Size + new Vector2(GlowRim), Theme.Gold)
            .PlayOnShow(Motions.ChildPopUpFade);

    /// <summary>Keeps the label's box as wide as its text.</summary>
    public static Label TextAdjust(this Label label)
    {
        label.Watch(() => label.Text, _ => label.FitWidth());
        return label;
    }

    /// <summary>Fits the label's box to its text a moment after each showing, by when the text has been written.</summary>
    public static Label TextAdjustForTextPopUp(this Label label)
    {
        label.Appeared += () => label.After(0.05f, label.FitWidth);
        return label;
    }

    static void FitWidth(this Label label) => label.Size = label.Size with { X = label.PreferredWidth };

    /// <summary>
    /// Keeps the labels at one size, the largest up to <paramref name="fontSize"/> at which each fits its box, so that
    /// a long text does not stand smaller than its neighbours. With <paramref name="sayings"/>, every text that they
    /// can say must fit, so that a label keeps its size as its text changes. It measures again only when a text has
    /// changed; add it after the labels' bindings, which write the texts first.
    /// </summary>
    public static void KeepOneSize(
        this Node parent,
        float fontSize,
        IReadOnlyList<Label> labels,
        Func<IReadOnlyList<string>>? sayings = null
    )
    {
        var measured = new string[labels.Count];
        parent
            .AddGroup()
            .EveryTick(() =>
            {
                var changed = false;
                for (var i = 0; i < labels.Count; i++)
                    if (!ReferenceEquals(measured[i], labels[i].Text))
                        (measured[i], changed) = (labels[i].Text, true);
                if (changed)
                    SetOneSize(labels, fontSize, sayings?.Invoke());
            });
    }

    /// <summary>Gives the labels one size at once, as <see cref="KeepOneSize"/> does.</summary>
    public static void SetOneSize(IReadOnlyList<Label> labels, float fontSize, IReadOnlyList<string>? sayings = null)
    {
        var shrink = 1f;
        foreach (var label in labels)
        {
            var shown = label.Text;
            label.FontSize = fontSize;
            foreach (var text in sayings ?? [shown])
            {
                label.Text = text;
                shrink = MathF.Min(shrink, label.Shrink);
            }
            label.Text = shown;
        }
        foreach (var label in labels)
            label.FontSize = fontSize * shrink;
    }
}
