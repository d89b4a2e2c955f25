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
/// one size: the smaller of the two at which each fits its box.
/// </summary>
static class VaultrisingSummary
{
    static readonly Rgba Resets = Rgba.Hex(0xFF7A7A);
    static readonly Rgba Keeps = Rgba.Hex(0x6CF08A);

    // In font sizes: the column's height, and where its list's box starts and ends below the column's top.
    const float ColumnHeight = 12.5f;
    const float ListStarts = 2.3f;
    const float ListEnds = ColumnHeight - 0.8f;

    public static void AddSummary(
        this Node parent,
        Vector2 at,
        Func<VaultrisingTexts> texts,
        float width,
        float fontSize
    )
    {
        var column = width / 2 - 20;
        var resets = AddColumn(
            parent,
            at + new Vector2(-width / 4, 0),
            column,
            fontSize,
            Resets,
            () => texts().ResetsTitle,
            () => texts().Resets
        );
        var keeps = AddColumn(
            parent,
            at + new Vector2(width / 4, 0),
            column,
            fontSize,
            Keeps,
            () => texts().KeepsTitle,
            () => texts().Keeps
        );
        // On a last child, so that the lists are measured after their bindings have written them.
        parent.AddGroup().EveryTick(() => Arrange(fontSize, resets, keeps));
    }

    static void Arrange(float fontSize, Label first, Label second)
    {
        first.FontSize = second.FontSize = fontSize;
        var shrink = Math.Min(first.Shrink, second.Shrink);
        foreach (var list in (ReadOnlySpan<Label>)[first, second])
        {
            list.FontSize = fontSize * shrink;
            var top = fontSize * (ColumnHeight / 2 - ListStarts);
            list.Position = new(0, top - list.TextSize.Y / 2);
        }
    }

    static Label AddColumn(
        Node parent,
        Vector2 at,
        float width,
        float fontSize,
        Rgba colour,
        Func<string> title,
        Func<string> lines
    )
    {
        var box = parent.AddImage("ui/panel-inset", at, new(width, fontSize * ColumnHeight));
        var top = box.Size.Y / 2;
        box.AddLabel(new(0, top - fontSize * 1.2f), width - 40, fontSize * 1.15f, colour).Says(title);
        var list = box.AddText(
            default,
            new(width - 48, fontSize * (ListEnds - ListStarts)),
            fontSize,
            align: Align.Left
        );
        list.Says(() => string.Join("\n", lines().Split('\n').Select(line => "• " + line)));
        return list;
    }
}
