using System.Numerics;

namespace ItemShop.Adventurers;

/// <summary>
/// Lays boxes wanted at points along a line (left to right) into rows inside a room: each box stays over its
/// point where it can, neighbours that would touch take turns between rows, and the rows stack upwards from
/// the highest point, lowered as a whole where the room's top leaves no space above.
/// </summary>
internal static class PanelRows
{
    /// <summary>Room kept between two boxes, across and between rows.</summary>
    public const float Gap = 6;

    /// <summary>Writes into <paramref name="placed"/> the bottom centre of each box, for boxes of
    /// <paramref name="sizes"/> wanted with their bottom centre at <paramref name="wanted"/>, inside the room from
    /// <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static void Place(ReadOnlySpan<Vector2> wanted, ReadOnlySpan<Vector2> sizes, Vector2 min, Vector2 max, Span<Vector2> placed)
    {
        var n = wanted.Length;
        if (n == 0) return;
        Span<float> xs = stackalloc float[n];
        var rows = 1;
        // The fewest rows in which every box still stands over its own point.
        while (!Across(wanted, sizes, rows, min.X, max.X, xs) && rows < n) rows++;

        Span<float> bottoms = stackalloc float[rows];
        Span<float> heights = stackalloc float[rows];
        heights.Clear();
        var y = float.MinValue;
        for (var i = 0; i < n; i++)
        {
            heights[i % rows] = MathF.Max(heights[i % rows], sizes[i].Y);
            y = MathF.Max(y, wanted[i].Y);
        }
        for (var r = 0; r < rows; r++)
        {
            bottoms[r] = y;
            y += heights[r] + Gap;
        }
        // Lowered as a whole where the top row would pass the room's top, never below its bottom.
        var drop = Math.Clamp(y - Gap - max.Y, 0, MathF.Max(0, bottoms[0] - min.Y));
        for (var i = 0; i < n; i++) placed[i] = new Vector2(xs[i], bottoms[i % rows] - drop);
    }

    /// <summary>
    /// Each row's boxes pushed apart from the left and then back from the right edge; true when every box
    /// still covers the point it was wanted at, as far as the room reaches (a box of its own row always counts
    /// as placed).
    /// </summary>
    private static bool Across(ReadOnlySpan<Vector2> wanted, ReadOnlySpan<Vector2> sizes, int rows, float left, float right, Span<float> xs)
    {
        var fits = true;
        for (var r = 0; r < rows; r++)
        {
            var prev = -1;
            for (var i = r; i < wanted.Length; i += rows)
            {
                var lowest = prev < 0 ? left + sizes[i].X / 2 : xs[prev] + (sizes[prev].X + sizes[i].X) / 2 + Gap;
                xs[i] = MathF.Max(wanted[i].X, lowest);
                prev = i;
            }
            var next = -1;
            for (var i = prev; i >= 0; i -= rows)
            {
                var highest = next < 0 ? right - sizes[i].X / 2 : xs[next] - (sizes[next].X + sizes[i].X) / 2 - Gap;
                xs[i] = MathF.Min(xs[i], highest);
                next = i;
            }
            for (var i = r; i < wanted.Length; i += rows)
            {
                // Pushed past the left edge: the row is too full. Moved off its point (or off the room's edge
                // nearest to a point outside it): the row is too crowded.
                if (xs[i] < left + sizes[i].X / 2 - 0.01f || MathF.Abs(xs[i] - Math.Clamp(wanted[i].X, left, right)) > sizes[i].X / 2) fits = false;
            }
        }
        return fits || rows >= wanted.Length;
    }
}
