using Pegvault.Platform.Animation;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Timing;

namespace Pegvault.Platform.Scenes;

public partial class Node
{
    Vector2 previousPosition;
    float previousRotation;
    long movedTick = -1;
    long appearedTick = -1;
    double clipStart;

    /// <summary>The node's centre in its parent's space.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            RememberPlace();
            field = value;
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            RememberPlace();
            field = value;
        }
    }

    public Vector2 Size { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>For a node that moves every tick: draws it between its last two places, unless it has only just appeared.</summary>
    public bool Glides { get; set; }

    /// <summary>Keeps the children's drawing and their pointer events inside the node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The clip played last. It holds its final pose until another is played or it is stopped.</summary>
    public Clip? Clip { get; private set; }

    public bool IsPlaying =>
        Clip is not null
        && IsVisible
        && (Clip.Loops || Stage.Scheduler.Now - clipStart < Clip.Seconds - Scheduler.TickSeconds / 2);

    /// <summary>The node's box in its own space.</summary>
    public Rect Box => Rect.Around(Vector2.Zero, Size);

    public Vector2 CanvasPosition => ToCanvas(Vector2.Zero);

    /// <summary>The node's box on the canvas, if it is not turned.</summary>
    public Rect CanvasBox => Rect.Between(ToCanvas(Box.Min), ToCanvas(Box.Max));

    public float CanvasScale => Scale * (Parent?.CanvasScale ?? 1);

    /// <summary>The transform to the canvas when no clip plays.</summary>
    Matrix3x2 RestTransform => Compose(Position, Rotation, Scale) * (Parent?.RestTransform ?? Matrix3x2.Identity);

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, RestTransform);

    public Vector2 FromCanvas(Vector2 point) => Unapply(RestTransform, point);

    public void Play(Clip clip)
    {
        Clip = clip;
        clipStart = Stage?.Scheduler.Now ?? 0;
    }

    public void StopClip() => Clip = null;

    /// <summary>Converts a point of the parent's space to the node's own, where its clip has moved it by now.</summary>
    internal Vector2 FromParent(Vector2 point, double time)
    {
        var pose = PoseAt(time);
        return Unapply(Compose(Position + pose.Offset, Rotation + pose.Rotation, Scale * pose.Scale), point);
    }

    /// <param name="blend">How far the drawn moment lies from the tick before the last (0) to the last one (1).</param>
    internal void Draw(ICanvas canvas, in Placement parent, double time, float blend)
    {
        var pose = Posed(PoseAt(time));
        var alpha = parent.Alpha * Alpha * pose.Alpha;
        if (!IsVisible || alpha <= 0)
            return;
        var (position, rotation) = (Position, Rotation);
        if (movedTick == Stage.Scheduler.Ticks && appearedTick != movedTick)
        {
            position = Vector2.Lerp(previousPosition, position, blend);
            rotation -= MathF.IEEERemainder(rotation - previousRotation, 360) * (1 - blend);
        }
        var transform = Compose(position + pose.Offset, rotation + pose.Rotation, Scale * pose.Scale);
        var at = new Placement(transform * parent.Transform, parent.RestScale * MathF.Abs(Scale), alpha);
        DrawSelf(canvas, at, time);
        if (ClipsChildren)
            canvas.PushClip(at, Box);
        foreach (var child in children)
            if (child.IsVisible)
                child.Draw(canvas, at, time, blend);
        if (ClipsChildren)
            canvas.PopClip();
    }

    protected virtual void DrawSelf(ICanvas canvas, in Placement at, double time) { }

    /// <summary>Lets a control add its own feedback to the pose that is drawn.</summary>
    protected virtual Pose Posed(Pose pose) => pose;

    Pose PoseAt(double time) => Clip?.PoseAfter(time - clipStart) ?? Pose.Rest;

    void RememberPlace()
    {
        if (!Glides || !IsVisible || movedTick == Stage.Scheduler.Ticks)
            return;
        (previousPosition, previousRotation, movedTick) = (Position, Rotation, Stage.Scheduler.Ticks);
    }

    static Matrix3x2 Compose(Vector2 position, float rotation, float scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new(cos * scale, sin * scale, -sin * scale, cos * scale, position.X, position.Y);
    }

    static Vector2 Unapply(Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
