using Pegvault.Game.Board.Pools;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Scoring;

/// <summary>A "+" and an amount where it was earned. It rises and goes, or in a bucket it swells and goes.</summary>
public sealed class PopUp : Label, IPooled
{
    const float Rise = BoardPhysics.PixelsPerUnit;
    const float RiseSeconds = 0.6f;
    const float HoldSeconds = 0.8f;
    const float BucketSeconds = 0.7f;

    // The writer sets the text, layer and place within this wait.
    const float WriterSeconds = 0.02f;

    static readonly Clip PegPointPopUp = new(
        RiseSeconds + HoldSeconds,
        t =>
        {
            var seconds = t * (RiseSeconds + HoldSeconds);
            var up = Ease.Out(MathF.Min(seconds / RiseSeconds, 1));
            var fade = 1 - Ease.During(seconds, RiseSeconds + HoldSeconds - 0.3f, RiseSeconds + HoldSeconds);
            var swell = 1 + 0.35f * (1 - Ease.Out(MathF.Min(seconds / 0.12f, 1)));
            return new(Offset: new(0, Rise * up), Scale: swell, Alpha: fade);
        }
    );

    public static readonly Clip PitTextAnim = new(
        BucketSeconds,
        t =>
            new(
                Offset: new(0, 40 * Ease.Out(t)),
                Scale: 0.6f + 0.7f * Ease.OutBack(MathF.Min(t * 3, 1)),
                Alpha: 1 - Ease.During(t, 0.6f, 1)
            )
    );

    readonly Action<PopUp> goBack;
    readonly Showing showing;

    public PopUp(bool isPrestige, Action<PopUp> goBack)
    {
        (IsPrestige, this.goBack, showing) = (isPrestige, goBack, new(this));
        (FontSize, Color, Outline) = (isPrestige ? 30 : 28, isPrestige ? PrestigeColour : GoldColour, 0.16f);
    }

    public static Rgba GoldColour => Rgba.Hex(0xFFD23F);
    public static Rgba PrestigeColour => Rgba.Hex(0xFF9A3C);

    public bool IsPrestige { get; }

    /// <summary>Which kind of gain it shows; the bucket layers swell in place rather than rise.</summary>
    public int Layer { get; set; } = CollisionLayers.ActivePegPopUp;

    /// <summary>Set by the writer that plays the bucket motion itself.</summary>
    public bool PlaysPitText { get; set; }

    void IPooled.OnTaken()
    {
        (Scale, PlaysPitText) = (1, false);
        Start(showing);
    }

    void IPooled.OnReturned() => StopClip();

    Wait Move()
    {
        if (Layer is CollisionLayers.ActiveBucketPopUp or CollisionLayers.BucketPopUp)
        {
            Play(PitTextAnim);
            return Wait.Seconds(BucketSeconds);
        }
        Play(PlaysPitText ? PitTextAnim : PegPointPopUp);
        return Wait.Seconds(RiseSeconds + HoldSeconds);
    }

    /// <summary>
    /// Each showing: the writer's wait, the motion, and back to the pool. Every pop-up has one, started again at each
    /// showing, since hundreds show each second on a busy board.
    /// </summary>
    sealed class Showing(PopUp popUp) : Routine
    {
        int step;

        protected override void OnStarted() => step = 0;

        protected override Wait? Step()
        {
            switch (step++)
            {
                case 0:
                    return Wait.Seconds(WriterSeconds);
                case 1:
                    return popUp.Move();
                default:
                    popUp.goBack(popUp);
                    return null;
            }
        }
    }
}
