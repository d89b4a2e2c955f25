/*
 * Draws each link from parent to child twice: a groove that stays, and a light shown while the
 * parent is lit. AddLines builds both once, through Line. After that the tree's state shows or
 * hides each light, and GreenGlowAnim fills it when it appears or the redraw replays.
 */
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Prestige;

/// <summary>The lines between the nodes: a groove for each, lit from the parent once the parent is bought.</summary>
public static class TreeLines
{
    const float Thickness = 26;
    const float GlowStep = 0.11f;
    const float GlowWait = 0.03f;

    public static void AddLines(this Node parent, TreeLayout layout, PrestigeState tree, TreeRedraw redraw)
    {
        var grooves = parent.AddGroup();
        var lights = parent.AddGroup();
        foreach (var node in PrestigeTree.Nodes)
        foreach (var from in node.Parents)
        {
            var (start, end) = (layout[from].At, layout[node.Id].At);
            Line(grooves, "tree/groove", start, end, Thickness * 0.6f);
            var light = Line(lights, "tree/line", start, end, Thickness);
            // A child in the root branch takes its parent's colour; any other child takes its own
            // branch's.
            light.Tint = NodeArt.Colour(node.Id.Branch == Branch.Root ? from.Branch : node.Id.Branch);
            light.Additive = true;
            light.ShowWhen(() => tree.IsLit(from));
            light.Appeared += () => light.Start(GreenGlowAnim(light));
            redraw.Replayed += () => light.Start(GreenGlowAnim(light));
        }
    }

    /// <summary>Fills the line from its parent's end in ten steps; a line lit again meanwhile also ends full.</summary>
    static IEnumerable<Wait> GreenGlowAnim(Image line)
    {
        line.FillAmount = 0;
        var time = 0f;
        const float Limit = 1;
        while (time < Limit)
        {
            time += GlowStep;
            line.FillAmount = time;
            yield return Wait.Seconds(GlowWait);
        }
        // The steps overshoot: the ninth writes 0.99 and the tenth 1.10, so this brings the fill
        // back to 1, after about 0.3 seconds.
        line.FillAmount = 1;
    }

    static Image Line(Node parent, string sprite, Vector2 from, Vector2 to, float thickness)
    {
        // From (0, 0) to (0, 200) this gives a centre of (0, 100), a length of 200 and a turn of
        // 90 degrees. Swapping the ends would turn the image by 180 degrees, and the light would
        // fill from the child.
        var along = to - from;
        return parent.Add(
            new Image
            {
                Sprite = sprite,
                Position = (from + to) / 2,
                Size = new(along.Length(), thickness),
                Rotation = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)),
            }
        );
    }
}
