/*
 * Sorts colliders into square cells, held row by row in one array, so that a sweep tests only
 * those near its path. Update files a collider under each cell its swept bounds cover, and
 * Covering finds that range for filing and searching alike. A collider spanning several cells can
 * turn up repeatedly in one search.
 */
using System.Runtime.InteropServices;

namespace Pegvault.Platform.Physics;

/// <summary>Finds the colliders near a place. Whatever lies outside the bounds belongs to the cells at their edge.</summary>
sealed class Grid
{
    const float CellSize = 48;

    readonly Vector2 origin;
    readonly Vector2 lastCell;
    readonly int columns;
    readonly List<Collider>[] cells;

    public Grid(Rect bounds)
    {
        origin = bounds.Min;
        // The last cell's index, not a count: a width of 100 gives 2, hence 3 columns.
        lastCell = Vector2.Truncate(bounds.Size / CellSize);
        columns = (int)lastCell.X + 1;
        cells = [.. Enumerable.Range(0, columns * ((int)lastCell.Y + 1)).Select(_ => new List<Collider>(8))];
    }

    /// <summary>The colliders that move during the coming step.</summary>
    public List<Collider> Moving { get; } = [];

    /// <summary>
    /// A view of the live list, good only until Update changes that cell.
    /// </summary>
    public ReadOnlySpan<Collider> this[int column, int row] => CollectionsMarshal.AsSpan(cells[row * columns + column]);

    public Cells Covering(Vector2 min, Vector2 max)
    {
        var first = Vector2.ClampNative((min - origin) / CellSize, Vector2.Zero, lastCell);
        var last = Vector2.ClampNative((max - origin) / CellSize, Vector2.Zero, lastCell);
        return new((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
    }

    public void Update(Collider collider)
    {
        var bounds = collider.SweptBounds;
        var (old, now) = (collider.Cells, collider.Enabled ? Covering(bounds.Min, bounds.Max) : Cells.None);
        if (now == old)
            return;
        for (var row = old.Bottom; row <= old.Top; row++)
        for (var column = old.Left; column <= old.Right; column++)
            cells[row * columns + column].Remove(collider);
        for (var row = now.Bottom; row <= now.Top; row++)
        for (var column = now.Left; column <= now.Right; column++)
            cells[row * columns + column].Add(collider);
        collider.Cells = now;
    }

    public readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        /// <summary>
        /// Right lies below Left, so loops over this range run zero times.
        /// </summary>
        public static Cells None => new(0, 0, -1, -1);
    }
}
