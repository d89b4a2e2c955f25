using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Scoring;

/// <summary>
/// Where each pop-up stands. Those that show at one place within a moment, as on a bucket that many balls reach
/// together or a peg that a ball keeps hitting, take the free steps of a staggered column above it instead of piling
/// into one smear.
/// </summary>
public sealed class PopUpPlaces(Scheduler clock)
{
    // A row is a little more than a swollen bucket pop-up's height; the rows lean left and right in turn.
    const float RowHeight = 52;
    const float Lean = 36;
    const int Rows = 8;

    // A stacked pop-up's centre keeps this far inside the walls, so that a long text over a bucket at the board's edge
    // does not run across the wall. The first stays on its place, over what paid it.
    const float WallMargin = 130;

    // Two pop-ups share a place when their texts would overlap: within about a long text's width, as a gliding
    // bucket carries its pop-ups along, and a row's height.
    const float Near = 160;
    const float NearHeight = RowHeight;

    // How long a pop-up keeps its step: one that swells in place until it starts to fade, one that rises until it is
    // clear of the next.
    const long InPlaceTicks = (long)(0.45 * Scheduler.TicksPerSecond);
    const long RisingTicks = (long)(0.3 * Scheduler.TicksPerSecond);

    // The most that may hold a step at once: more than a busy bucket shows in its moment.
    const int Remembered = 64;

    readonly Vector2[] places = new Vector2[Remembered];
    readonly long[] until = new long[Remembered];
    readonly int[] rows = new int[Remembered];
    readonly long[] rowFreeAt = new long[Rows];
    int next;

    /// <summary>The place of a pop-up that shows now at <paramref name="at"/>.</summary>
    /// <param name="inPlace">It swells where it stands rather than rising.</param>
    public Vector2 Take(Vector2 at, bool inPlace)
    {
        var now = clock.Ticks;
        Array.Fill(rowFreeAt, now);
        for (var i = 0; i < Remembered; i++)
            if (until[i] > now && MathF.Abs(places[i].X - at.X) < Near && MathF.Abs(places[i].Y - at.Y) < NearHeight)
                rowFreeAt[rows[i]] = Math.Max(rowFreeAt[rows[i]], until[i]);
        // The lowest free step, or with every step taken the one that frees first.
        var row = 0;
        for (var i = 1; i < Rows; i++)
            if (rowFreeAt[row] > now && rowFreeAt[i] < rowFreeAt[row])
                row = i;
        (places[next], until[next], rows[next]) = (at, now + (inPlace ? InPlaceTicks : RisingTicks), row);
        next = (next + 1) % Remembered;
        return row == 0 ? at : InsideWalls(at + Step(row));
    }

    static Vector2 InsideWalls(Vector2 place) =>
        place with
        {
            X = Math.Clamp(place.X, BoardPhysics.LeftWall + WallMargin, BoardPhysics.RightWall - WallMargin),
        };

    static Vector2 Step(int row) => row == 0 ? Vector2.Zero : new((row % 2 == 1 ? -Lean : Lean), row * RowHeight);
}
