using System.Globalization;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Prestige;

/// <summary>Where a node stands, in the tree's own space with the root at the origin, and what it costs.</summary>
public readonly record struct NodePlace(Vector2 At, int Price);

/// <summary>The designers' half of the tree: the nodes' places and prices. The rules' half is <see cref="PrestigeTree"/>.</summary>
public sealed class TreeLayout
{
    public const string FileName = "tree/nodes.txt";

    static readonly Dictionary<string, NodeId> ByLabel = NodeId.All.ToDictionary(node => node.ToString());

    readonly Dictionary<NodeId, NodePlace> places;

    TreeLayout(Dictionary<NodeId, NodePlace> places)
    {
        this.places = places;
        var points = places.Values.Select(place => place.At).ToArray();
        Bounds = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The box through the centres of the outermost nodes.</summary>
    public Rect Bounds { get; }

    public NodePlace this[NodeId node] => places[node];

    public int Price(NodeId node) => places[node].Price;

    public static TreeLayout Load(ContentFolder content) => Parse(FileName, content.ReadText(FileName));

    /// <exception cref="ContentException">A line is malformed, or a node of the tree is missing or listed twice.</exception>
    public static TreeLayout Parse(string file, string text)
    {
        var places = new Dictionary<NodeId, NodePlace>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0)
                continue;
            var fields = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var label, var x, var y, var price])
                throw new ContentException(file, index + 1, "a node takes its label, x, y and price");
            if (!ByLabel.TryGetValue(label, out var node) || !IsInTree(node))
                throw new ContentException(file, index + 1, $"the tree has no node {label}");
            if (!Number(x, out var atX) || !Number(y, out var atY) || !int.TryParse(price, out var cost) || cost <= 0)
                throw new ContentException(
                    file,
                    index + 1,
                    "a place is two numbers and a price a whole number above 0"
                );
            if (!places.TryAdd(node, new(new(atX, atY), cost)))
                throw new ContentException(file, index + 1, $"{label} is listed twice");
        }
        if (PrestigeTree.Nodes.FirstOrDefault(row => !places.ContainsKey(row.Id)) is { } missing)
            throw new ContentException(file, 0, $"{missing.Id} has no place");
        return new(places);
    }

    static bool IsInTree(NodeId node) => PrestigeTree.Nodes.Any(row => row.Id == node);

    static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
