using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Text;

namespace Pegvault.Platform.Scenes;

/// <summary>Chainable ways to tie a node to the game's state, so that a rule changes the state and the screen follows.</summary>
public static class Bindings
{
    /// <summary>Call it once the node has its parent, which does the watching while the node is hidden.</summary>
    public static T ShowWhen<T>(this T node, Func<bool> condition)
        where T : Node
    {
        var parent = node.Parent ?? throw new InvalidOperationException("Add the node to its parent first.");
        parent.Watch(condition, shown => node.Shown = shown);
        return node;
    }

    public static T PlayOnShow<T>(this T node, Clip clip)
        where T : Node
    {
        node.Appeared += () => node.Play(clip);
        if (node.IsVisible)
            node.Play(clip);
        return node;
    }

    public static T TintBy<T>(this T image, Func<Rgba> tint)
        where T : Image
    {
        image.Watch(tint, value => image.Tint = value);
        return image;
    }

    public static T SpriteBy<T>(this T image, Func<string> sprite)
        where T : Image
    {
        image.Watch(sprite, value => image.Sprite = value);
        return image;
    }

    public static T EnableWhen<T>(this T button, Func<bool> condition)
        where T : Button
    {
        button.Watch(condition, value => button.Interactable = value);
        return button;
    }

    /// <summary>For a text that exists already, such as a caption: it is read every tick.</summary>
    public static Label Says(this Label label, Func<string> text) => label.Says(text, same => same);

    /// <summary>For a text that has to be built: that happens only when the value (a tuple for several) changes.</summary>
    public static Label Says<T>(this Label label, Func<T> value, Func<T, string> format)
    {
        label.Watch(value, current => label.Text = format(current));
        return label;
    }

    public static Label ColorBy(this Label label, Func<Rgba> color)
    {
        label.Watch(color, value => label.Color = value);
        return label;
    }
}
