/*
 * Checks the shipped tree layout as a drawing and the messages of its parser. The lines come from
 * the parents in PrestigeTree, while places and prices come from the layout, so a change to either
 * can fail these tests. Distance and Cross do the geometry, treating nodes as points and lines as
 * straight segments between them.
 */
using Pegvault.Game.Prestige;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Prestige;

public class TreeLayoutTests
{
    // The largest node frame, with room for its rim.
    const float NodeRoom = 100;

    static readonly TreeLayout Shipped = TreeLayout.Load(ContentFolder.Shipped);

    /// <summary>
    /// A node with two parents gives two lines, and one without parents gives none.
    /// </summary>
    static IEnumerable<(NodeId Parent, NodeId Child)> Lines =>
        PrestigeTree.Nodes.SelectMany(node => node.Parents.Select(parent => (parent, node.Id)));

    [Fact]
    public void Prices_rise_along_every_line()
    {
        // An equal price counts as falling too, so a child must cost more than each of its
        // parents.
        var falling = Lines.Where(line => Shipped.Price(line.Child) <= Shipped.Price(line.Parent));
        Assert.Empty(falling);
    }

    [Fact]
    public void No_node_overlaps_another_and_no_line_passes_over_a_node_or_crosses_another()
    {
        var nodes = PrestigeTree.Nodes.Select(node => (node.Id, Shipped[node.Id].At)).ToArray();
        // Comparing by index takes each pair once and never a node with itself.
        var overlapping =
            from a in nodes
            from b in nodes
            where a.Id.Index < b.Id.Index && Vector2.Distance(a.At, b.At) < NodeRoom
            select $"{a.Id} {b.Id}";
        // A line covers a node when it passes within 50 of its centre. Its own two ends are left
        // out, being at distance 0.
        var covered =
            from line in Lines
            from node in nodes
            where node.Id != line.Parent && node.Id != line.Child
            where Distance(node.At, Shipped[line.Parent].At, Shipped[line.Child].At) < NodeRoom / 2
            select $"{line.Parent}-{line.Child} over {node.Id}";
        // Lines that share an end meet there by design, so only pairs with four different ends are
        // tested.
        var crossing =
            from a in Lines
            from b in Lines
            where a.Parent.Index < b.Parent.Index || (a.Parent == b.Parent && a.Child.Index < b.Child.Index)
            where new[] { a.Parent, a.Child, b.Parent, b.Child }.Distinct().Count() == 4
            where Cross(At(a), At(b))
            select $"{a.Parent}-{a.Child} and {b.Parent}-{b.Child}";
        Assert.Empty(overlapping.Concat(covered).Concat(crossing));
    }

    [Theory]
    [InlineData("G1 0 0", 1, "label, x, y and price")]
    [InlineData("NP35 0 0 5", 1, "no node NP35")]
    [InlineData("Q1 0 0 5", 1, "no node Q1")]
    [InlineData("# a comment\nG1 0 x 5", 2, "two numbers")]
    [InlineData("G1 0 0 0", 1, "above 0")]
    [InlineData("G1 0 0 5\nG1 1 1 6", 2, "listed twice")]
    [InlineData("Root 0 0 5", 0, "L2 has no place")]
    public void A_mistake_in_the_file_names_its_line(string text, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => TreeLayout.Parse("nodes.txt", text));
        Assert.Contains($"nodes.txt:{line}:", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    static (Vector2, Vector2) At((NodeId Parent, NodeId Child) line) =>
        (Shipped[line.Parent].At, Shipped[line.Child].At);

    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The clamp keeps the nearest point on the segment: from (0, 0) to (10, 0), the point (14,
        // 3) gives 1.4, cut to 1, and a distance of 5. The two ends must differ, or this divides
        // by zero.
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + share * along);
    }

    static bool Cross((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q)
    {
        // The sign tells on which side of the line through a and b the point c lies. Segments
        // cross when each has the other's ends on opposite sides; a mere touch gives 0 and does
        // not count.
        static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        return Side(p.A, p.B, q.A) * Side(p.A, p.B, q.B) < 0 && Side(q.A, q.B, p.A) * Side(q.A, q.B, p.B) < 0;
    }
}
