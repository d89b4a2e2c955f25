using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Prestige;

/// <summary>The question before a Vaultrising, with what it starts again and what it keeps.</summary>
public sealed class ConfirmDialog
{
    public ConfirmDialog(Node layer, LocalizationStrings strings, Vaultrising flow)
    {
        var texts = () => strings.Vaultrising;
        Screen = layer.Add(new Modal());
        Screen.ShowWhen(() => flow.IsConfirmShown);
        var panel = Screen.Content.AddPanel(default, new(1060, 640));
        panel.AddOpeningGlow();
        panel.AddTitle(new(0, 320), 620).Says(() => texts().ConfirmTitle);
        panel.AddSummary(new(0, 50), texts, width: 960, fontSize: 30);
        No = panel.AddButton(Skin.Dark, new(-230, -240), new(380, 96), () => texts().NotYet);
        No.Clicked += flow.DontPrestige;
        Yes = panel.AddButton(Skin.Orange, new(230, -240), new(380, 96), () => texts().Vaultrise, "icons/vaultrising");
        Yes.Clicked += flow.ActuallyPrestige;
    }

    public Modal Screen { get; }
    public Button Yes { get; }
    public Button No { get; }
}

/// <summary>
/// Two columns side by side: what a Vaultrising starts again, and what stays. Both lists start under their titles, in
/// one size: the largest at which each fits its box. An item that wraps goes on under its own first word, not under
/// its bullet.
/// </summary>
static class VaultrisingSummary
{
    static readonly Rgba Resets = Rgba.Hex(0xFF7A7A);
    static readonly Rgba Keeps = Rgba.Hex(0x6CF08A);

    // In font sizes: the column's height, and where its list's box starts and ends below the column's top.
    const float ColumnHeight = 12.5f;
    const float ListStarts = 2.3f;
    const float ListEnds = ColumnHeight - 0.8f;

    // The most items that a list holds, and the room between a bullet and its item, in font sizes.
    const int MostItems = 8;
    const float BulletGap = 0.3f;
    const float ShrinkStep = 0.96f;
    const float SmallestShrink = 0.5f;

    public static void AddSummary(
        this Node parent,
        Vector2 at,
        Func<VaultrisingTexts> texts,
        float width,
        float fontSize
    )
    {
        var column = width / 2 - 20;
        BulletList[] lists =
        [
            AddColumn(parent, at + new Vector2(-width / 4, 0), column, fontSize, Resets, () => texts().ResetsTitle),
            AddColumn(parent, at + new Vector2(width / 4, 0), column, fontSize, Keeps, () => texts().KeepsTitle),
        ];
        var shown = new string?[lists.Length];
        // On a last child, so that the lists are measured after the titles' bindings have written them.
        parent
            .AddGroup()
            .EveryTick(() =>
            {
                var (resets, keeps) = (texts().Resets, texts().Keeps);
                if (ReferenceEquals(shown[0], resets) && ReferenceEquals(shown[1], keeps))
                    return;
                (shown[0], shown[1]) = (resets, keeps);
                lists[0].Fill(resets);
                lists[1].Fill(keeps);
                Arrange(fontSize, lists);
            });
    }

    /// <summary>Tries smaller sizes until both lists fit their boxes, then stacks their items at that size.</summary>
    static void Arrange(float fontSize, BulletList[] lists)
    {
        var size = fontSize;
        while (size > fontSize * SmallestShrink && lists.Any(list => list.HeightAt(size) > list.Room.Y))
            size *= ShrinkStep;
        foreach (var list in lists)
            list.StackAt(size, top: fontSize * (ColumnHeight / 2 - ListStarts));
    }

    static BulletList AddColumn(Node parent, Vector2 at, float width, float fontSize, Rgba colour, Func<string> title)
    {
        var box = parent.AddImage("ui/panel-inset", at, new(width, fontSize * ColumnHeight));
        var top = box.Size.Y / 2;
        box.AddLabel(new(0, top - fontSize * 1.2f), width - 40, fontSize * 1.15f, colour).Says(title);
        return new(box, new(width - 48, fontSize * (ListEnds - ListStarts)));
    }

    /// <summary>The items of one column, each a bullet and a text that wraps beside it.</summary>
    sealed class BulletList
    {
        readonly List<(Label Bullet, Label Text)> items = [];

        public BulletList(Node box, Vector2 room)
        {
            Room = room;
            for (var i = 0; i < MostItems; i++)
            {
                var bullet = box.AddLabel(default, 0, 0, align: Align.Left);
                bullet.Text = "•";
                var text = box.AddLabel(default, 0, 0, align: Align.Left);
                text.Wraps = true;
                items.Add((bullet, text));
            }
        }

        public Vector2 Room { get; }

        public void Fill(string lines)
        {
            var said = lines.Split('\n');
            foreach (var (i, (bullet, text)) in items.Index())
            {
                bullet.Shown = text.Shown = i < said.Length;
                text.Text = i < said.Length ? said[i] : "";
            }
        }

        public float HeightAt(float size)
        {
            var height = 0f;
            foreach (var (bullet, text) in Shown)
            {
                Size(bullet, text, size);
                height += text.TextSize.Y;
            }
            return height;
        }

        public void StackAt(float size, float top)
        {
            foreach (var (bullet, text) in Shown)
            {
                var indent = Size(bullet, text, size);
                var height = text.TextSize.Y;
                text.Position = new(-Room.X / 2 + indent + text.Size.X / 2, top - height / 2);
                bullet.Position = new(-Room.X / 2 + indent / 2, top - bullet.TextSize.Y / 2);
                top -= height;
            }
        }

        IEnumerable<(Label Bullet, Label Text)> Shown => items.Where(item => item.Text.Shown);

        // Sets both labels to the size, and returns the room that the bullet takes before its item.
        float Size(Label bullet, Label text, float size)
        {
            bullet.FontSize = text.FontSize = size;
            var indent = bullet.PreferredWidth + size * BulletGap;
            bullet.Size = new(indent, 0);
            text.Size = new(Room.X - indent, 0);
            return indent;
        }
    }
}
