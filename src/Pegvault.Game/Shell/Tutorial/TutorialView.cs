using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Platform;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Shell.Tutorial;

/// <summary>
/// The tutorial's speech bubble, which stands beside the thing that its message explains and points at it with its
/// tail. It grows to fit its text, and stays on the screen.
/// </summary>
public sealed class TutorialView
{
    // The messages' font sizes are those of a small frame, drawn larger to be read at 1280 x 720.
    const float TextScale = 1.5f;
    const float TextWidth = 300;
    const float Padding = 28;
    const float TailLength = 40;
    const float Gap = 6;
    static readonly Vector2 OkSize = new(180, 72);

    static readonly Clip Spawn = new(
        0.3f,
        t => new(Scale: float.Lerp(0.6f, 1, Ease.OutBack(t)), Alpha: Ease.Out(Math.Min(1, 2 * t)))
    );
    static readonly Clip DeSpawn = new(0.25f, t => new(Scale: float.Lerp(1, 0.7f, t), Alpha: 1 - Ease.Out(t)));

    readonly Node root;
    readonly Control bubble;
    readonly Image tail;
    readonly Label text;
    readonly Tutorial tutorial;

    public TutorialView(Node layer, Tutorial tutorial, LocalizationStrings strings)
    {
        this.tutorial = tutorial;
        root = layer.AddGroup();
        root.ShowWhen(() => tutorial.IsShown);
        // A panel, so that a press on the bubble does not shoot a ball through it.
        bubble = root.AddPanel(default, new(TextWidth * TextScale + 2 * Padding, 200), "ui/bubble");
        tail = bubble.AddImage("ui/bubble-tail", default, new(TailLength * 1.2f, TailLength * 1.4f));
        text = bubble.AddText(default, new(TextWidth, 0), 22);
        text.Scale = TextScale;
        text.Says(() => (tutorial.TutTextNumber, strings.Tutorial), _ => MessageText(strings.Tutorial));
        OkButton = bubble.AddButton(Skin.Green, default, OkSize, () => strings.Offline.Ok);
        OkButton.EnableWhen(() => tutorial.IsOkUsable);
        OkButton.Clicked += tutorial.ClickOk;
        tutorial.Animated += Animate;
        // On a last child, so that the text is measured after its binding has written it.
        root.AddGroup().EveryTick(Arrange);
    }

    public Button OkButton { get; }

    /// <summary>The bubble, which points at <see cref="Target"/>.</summary>
    public Control Bubble => bubble;

    /// <summary>The point of the screen that the current message explains.</summary>
    public Vector2 Target => Place(tutorial.TutTextNumber).Target;

    /// <summary>Where each message points, and from which side of the thing the bubble stands.</summary>
    static (Vector2 Target, Vector2 Side, float FontSize) Place(int message) =>
        message switch
        {
            // The launcher, where the aim starts.
            1 => (new(-320, 415), -Vector2.UnitY, 22),
            // The launcher's charge ring.
            2 => (new(-320, 425), -Vector2.UnitY, 20),
            // The ball list, where the new ball waits to be equipped.
            3 => (new(330, 120), -Vector2.UnitX, 20),
            // The equipped ball's row of ready balls.
            4 => (new(330, 240), -Vector2.UnitX, 25),
            // The pegs in the middle of the board.
            5 => (new(-320, -60), Vector2.UnitY, 25),
            // The first of the ball list's tiles, which a click opens.
            _ => (new(330, 50), -Vector2.UnitX, 25),
        };

    string MessageText(TutorialTexts texts) =>
        tutorial.TutTextNumber switch
        {
            1 => texts.TutString1,
            2 => texts.TutString2,
            3 => texts.TutString3,
            4 => texts.TutString4,
            5 => texts.TutString5,
            6 => texts.TutString6,
            _ => "",
        };

    void Animate(TutorialMotion motion) =>
        bubble.Play(
            motion switch
            {
                TutorialMotion.Spawn => Spawn,
                TutorialMotion.DeSpawn => DeSpawn,
                _ => Motions.Float,
            }
        );

    void Arrange()
    {
        if (!root.IsVisible)
            return;
        var (target, side, fontSize) = Place(tutorial.TutTextNumber);
        text.FontSize = fontSize;
        var textHeight = text.TextSize.Y * TextScale;
        var size = new Vector2(bubble.Size.X, textHeight + OkSize.Y + 3 * Padding);
        bubble.Size = size;
        text.Position = new(0, size.Y / 2 - Padding - textHeight / 2);
        OkButton.Position = new(0, -size.Y / 2 + Padding + OkSize.Y / 2);

        var away = side * (size / 2 + new Vector2(TailLength + Gap));
        var view = root.Stage!.View.Grown(-Gap);
        var centre = target + away;
        centre += view.MoveToHold(Rect.Around(centre, size));
        bubble.Position = centre;

        // The tail leaves the bubble's edge that faces the target, as near to the target as the corners allow.
        var edge = -side * (size / 2);
        var along = new Vector2(side.Y, -side.X);
        var reach = Vector2.Dot(along, size) / 2 - Padding - TailLength;
        var slide = Math.Clamp(Vector2.Dot(target - centre, along), -Math.Abs(reach), Math.Abs(reach));
        tail.Position = edge * 1 + along * slide - side * (TailLength / 2 - 4);
        tail.Rotation = MathF.Atan2(-side.Y, -side.X) * 180 / MathF.PI;
    }
}
