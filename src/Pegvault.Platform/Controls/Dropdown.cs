/*
 * Builds a face button and a hidden popup whose scrolling list has one button for each text. A
 * click on the face opens the popup at the current option, and a click on an option closes it,
 * sets Value and raises Chosen. The face's text and the rows' colours come from delegates that
 * read Value, so code that sets Value needs no further call, and Chosen is not raised. Rows are
 * built once, in the constructor, in the order of the texts.
 */
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Platform.Controls;

public sealed record DropdownStyle(
    string Face,
    string Arrow,
    string List,
    string Option,
    Rgba Chosen,
    ScrollStyle Scroll
);

/// <summary>A button that shows the chosen option and opens the list of all of them below itself.</summary>
public sealed class Dropdown : Node
{
    const int MostRowsShown = 7;
    const float Padding = 12;
    const float RowShare = 0.8f;
    const float TextShare = 0.44f;

    readonly Node popup;
    readonly ScrollList list;
    readonly List<Button> options = [];

    public Dropdown(Vector2 size, IReadOnlyList<string> texts, DropdownStyle style)
    {
        Size = size;
        Face = Add(new Button { Sprite = style.Face, Size = size });
        Face.Add(new Label { FontSize = size.Y * TextShare, Size = new(size.X - 2 * size.Y, 0) })
            .Says(() => texts[Value]);
        Face.Add(
            new Image
            {
                Sprite = style.Arrow,
                Size = new(size.Y / 2),
                Position = new((size.X - size.Y) / 2, 0),
            }
        );
        Face.Clicked += Open;

        popup = Add(new Node { Shown = false });
        // An unseen area that catches presses beside the list and closes it.
        popup.Add(new Control { Size = new(float.MaxValue) }).Pressed += popup.Hide;
        var row = size.Y * RowShare;
        var window = new Vector2(size.X - 2 * Padding, row * Math.Min(texts.Count, MostRowsShown));
        var frame = popup.Add(new Control { Sprite = style.List, Size = window + new Vector2(2 * Padding) });
        // Puts the frame's top edge on the face's bottom edge: with a face 40 high and a frame 248
        // high, the centre lies 144 below.
        frame.Position = new(0, -(size.Y + frame.Size.Y) / 2);
        list = frame.Add(new ScrollList(window, style.Scroll) { Gap = 0 });
        foreach (var (index, text) in texts.Index())
        {
            var option = list.Rows.Add(new Button { Sprite = style.Option, Size = new(list.RowWidth, row) });
            option
                .Add(
                    new Label
                    {
                        Text = text,
                        FontSize = size.Y * TextShare,
                        Size = option.Size,
                    }
                )
                .ColorBy(() => index == Value ? style.Chosen : Rgba.White);
            option.Clicked += () => Choose(index);
            options.Add(option);
        }
        // Without this a dropdown hidden while open would come back with its list still open.
        Disappeared += popup.Hide;
    }

    /// <summary>The player chose the option with this index.</summary>
    public event Action<int>? Chosen;

    public Button Face { get; }
    public IReadOnlyList<Button> Options => options;
    /// <summary>
    /// Must be a valid index into the texts, as the face and Open look it up directly; it starts at
    /// 0, so the texts must not be empty.
    /// </summary>
    public int Value { get; set; }

    void Open()
    {
        BringToFront();
        popup.Show();
        list.Reveal(options[Value]);
    }

    void Choose(int index)
    {
        // Value is set before the event, so handlers already read the new choice. Picking the
        // current option raises Chosen again.
        popup.Hide();
        Value = index;
        Chosen?.Invoke(index);
    }
}
