using Pegvault.Game.Audio;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Goals.Pages;

/// <summary>
/// The challenges tab: a scrolling list in which each challenge shows its goal, its progress and its reward. A
/// finished challenge comes to the top and asks to be claimed; a claimed one goes to the end.
/// </summary>
public sealed class ChallengeList
{
    const float HeaderHeight = 64;
    const float RowHeight = 178;

    // Wide enough for the longest claim of the eight languages at the size of the others.
    static readonly Vector2 ButtonSize = new(300, 76);
    static readonly Rgba Heading = Rgba.Hex(0xFFD23F);

    // Between a word and its exclamation marks: a narrow space that no line break takes away.
    const char NarrowSpace = '\u202F';

    // How far the glow of a row to claim reaches past its card, on both sides together: within the gap between rows,
    // and within the room that the list keeps around its rows, so that the first row's glow is not cut off.
    const float GlowReach = 22;

    readonly Challenges challenges;
    readonly LocalizationStrings strings;
    readonly AudioManager audio;
    readonly Dictionary<int, Node> rows = [];
    readonly Dictionary<int, Button> claimButtons = [];
    string claimText = "";
    string claimCaption = "";

    public ChallengeList(Node page, Challenges challenges, LocalizationStrings strings, AudioManager audio)
    {
        (this.challenges, this.strings, this.audio) = (challenges, strings, audio);
        var top = page.Size.Y / 2;
        var caption = page.AddLabel(new(-320, top - HeaderHeight / 2), 600, 32, Theme.Muted, Align.Right);
        caption.Says(() => strings.Challenges.ChallengesClaimed);
        page.AddImage("ui/pill", new(90, top - HeaderHeight / 2), new(180, 54))
            .AddLabel(default, 150, 32, Theme.Gold)
            .Says(() => challenges.ClaimedCount, count => Fraction(count, ChallengeTable.All.Count));

        var window = page.Size - new Vector2(0, HeaderHeight + 12);
        List = page.Add(new ScrollList(window, Theme.Scroll, inset: GlowReach / 2) { Gap = 12 });
        List.Position = new(0, -(HeaderHeight + 12) / 2);
        foreach (var challenge in ChallengeTable.All)
            rows[challenge.Number] = List.Rows.Add(Row(challenge, List.RowWidth));
        List.EveryTick(FollowOrder);
    }

    public ScrollList List { get; }

    public Node RowOf(int number) => rows[number];

    public Button ClaimButton(int number) => claimButtons[number];

    Node Row(Challenge challenge, float width)
    {
        var number = challenge.Number;
        var row = new Node { Size = new(width, RowHeight) };
        var left = -width / 2 + 36;
        // The texts end short of the progress, whose box begins 610 from the right.
        var textWidth = width - 750;
        // A row that waits to be claimed is the one that wants the player: a warmer card in a gold glow that breathes.
        row.AddImage("ui/highlight", default, row.Size + new Vector2(GlowReach), Theme.Gold)
            .PlayOnShow(Motions.Glow)
            .ShowWhen(() => challenges.CanClaim(number));
        row.AddImage("ui/card", default, row.Size)
            .SpriteBy(() => challenges.CanClaim(number) ? "ui/card-ready" : "ui/card");
        row.AddIcon("icons/challenge", new(left + 34, 0), 72)
            .TintBy(() => challenges.IsOpen(number) ? Theme.Muted : Theme.Gold);

        var textLeft = left + 96;
        row.AddLabel(new(textLeft + textWidth / 2, 64), textWidth, 26, Heading, Align.Left)
            .Says(() => strings.Texts, _ => challenge.Heading(strings));
        // Some goals take two lines.
        row.AddText(new(textLeft + textWidth / 2, 14), new(textWidth, 74), 28, align: Align.Left)
            .Says(() => strings.Texts, _ => challenge.GoalText(strings));
        row.AddText(new(textLeft + textWidth / 2, -54), new(textWidth, 56), 24, Theme.Muted, Align.Left)
            .Says(() => strings.Texts, _ => challenge.RewardText(strings));

        var progressX = width / 2 - 470;
        row.AddLabel(new(progressX, 26), 280, 30)
            .Says(() => (challenges.Progress(number), challenge.Target), p => ProgressText(p.Item1, p.Item2))
            .ColorBy(() => Theme.Reached(!challenges.IsOpen(number)));
        row.AddProgressBar(
                new(progressX, -22),
                new(280, 30),
                Theme.Sky,
                () => MathF.Min(1, (float)challenges.Progress(number) / challenge.Target)
            )
            .TintBy(() => challenges.IsOpen(number) ? Theme.Sky : new(0.3f, 0.95f, 0.4f));

        var buttonAt = new Vector2(width / 2 - 165, 0);
        var inProgress = row.AddButton(Skin.Dark, buttonAt, ButtonSize, () => strings.Challenges.InProgress);
        inProgress.Interactable = false;
        inProgress.ShowWhen(() => challenges.IsOpen(number));
        var claim = row.AddButton(Skin.Green, buttonAt, ButtonSize, ClaimCaption, "icons/gift")
            .PlayOnShow(Motions.Pulse);
        claim.ShowWhen(() => challenges.CanClaim(number));
        claim.Clicked += () =>
        {
            audio.Play(SoundNames.Claim);
            challenges.Claim(number);
        };
        claimButtons[number] = claim;
        var claimed = row.AddImage("ui/pill", buttonAt, ButtonSize, Rgba.Hex(0x7CF29A));
        claimed.AddIcon("icons/check", new(-ButtonSize.X / 2 + 40, 0), 46);
        claimed.AddLabel(new(24, 0), ButtonSize.X - 90, 28).Says(() => strings.Challenges.Claimed);
        claimed.ShowWhen(() => challenges.IsClaimed(number));
        return row;
    }

    /// <summary>
    /// The claim text, with its marks kept clear of the word: in the heavy outline of the caption an exclamation mark
    /// runs into the letter before it, so that "ЗАБРАТЬ!" reads as "ЗАБРАТЫ". Built again only when the text changes.
    /// </summary>
    string ClaimCaption()
    {
        var text = strings.Challenges.Claim;
        if (!ReferenceEquals(text, claimText))
            (claimText, claimCaption) = (text, ClearOfMarks(text));
        return claimCaption;
    }

    /// <summary>A closing "!" and an opening "¡" that touch a letter; full-width marks bring their own space.</summary>
    static string ClearOfMarks(string text)
    {
        if (text.Length > 1 && text[^1] == '!' && !char.IsWhiteSpace(text[^2]))
            text = $"{text[..^1]}{NarrowSpace}!";
        if (text.Length > 1 && text[0] == '¡' && !char.IsWhiteSpace(text[1]))
            text = $"¡{NarrowSpace}{text[1..]}";
        return text;
    }

    string ProgressText(int progress, int target) => $"({Fraction(progress, target)})";

    string Fraction(int count, int total) => $"{strings.Numbers.Whole(count)}/{strings.Numbers.Whole(total)}";

    /// <summary>Puts the rows in the order of the list, which finishing and claiming change.</summary>
    void FollowOrder()
    {
        var order = challenges.Order;
        for (var i = 0; i < order.Count; i++)
            if (List.Rows.Children[i] != rows[order[i]])
                rows[order[i]].MoveToIndex(i);
    }
}
