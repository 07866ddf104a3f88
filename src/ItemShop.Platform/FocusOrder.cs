using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// The order the focus goes through the stops: reading order (rows from the top, each from the left) for Tab, with
/// a list's stops together where the list stands; and the nearest stop in a direction for the arrows.
/// </summary>
internal static class FocusOrder
{
    /// <summary>The stops in reading order; the stops of one list follow one another, in the list's own reading order.</summary>
    public static List<FocusStop> Reading(IReadOnlyList<FocusStop> stops)
    {
        var blocks = new List<(Vector2 Min, Vector2 Max, List<FocusStop> Stops)>();
        var lists = new Dictionary<ScrollView, int>();
        foreach (var s in stops)
        {
            if (s.List is { Object.Rect: { } view } list)
            {
                if (!lists.TryGetValue(list, out var at))
                {
                    var (min, max) = view.CanvasBounds();
                    lists[list] = at = blocks.Count;
                    blocks.Add((min, max, []));
                }
                blocks[at].Stops.Add(s);
            }
            else blocks.Add((s.Min, s.Max, [s]));
        }
        var ordered = new List<FocusStop>();
        foreach (var block in Rows(blocks, b => (b.Min, b.Max)))
            ordered.AddRange(block.Stops.Count == 1 ? block.Stops : Rows(block.Stops, s => (s.Min, s.Max)));
        return ordered;
    }

    /// <summary>Rows from the top: a row takes everything whose middle lies within the height of its first (highest) member.</summary>
    private static List<T> Rows<T>(List<T> items, Func<T, (Vector2 Min, Vector2 Max)> box)
    {
        var byTop = items.OrderByDescending(i => (box(i).Min.Y + box(i).Max.Y) / 2).ToList();
        var ordered = new List<T>();
        var row = new List<T>();
        var rowBottom = float.MaxValue;
        foreach (var item in byTop)
        {
            var (min, max) = box(item);
            if (row.Count > 0 && (min.Y + max.Y) / 2 < rowBottom)
            {
                ordered.AddRange(row.OrderBy(i => box(i).Min.X));
                row.Clear();
            }
            if (row.Count == 0) rowBottom = min.Y;
            row.Add(item);
        }
        ordered.AddRange(row.OrderBy(i => box(i).Min.X));
        return ordered;
    }

    /// <summary>
    /// The stop an arrow leads to from <paramref name="from"/>: of those that lie that way, the nearest, with a stop in line
    /// (overlapping across the direction) preferred over one off to the side. Null when nothing lies that way, which
    /// a stop far more to the side than ahead does not.
    /// </summary>
    public static FocusStop? Toward(IEnumerable<FocusStop> stops, FocusStop from, Vector2 direction)
    {
        var axis = Vector2.Abs(direction);
        var across = new Vector2(axis.Y, axis.X);
        FocusStop? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in stops)
        {
            if (ReferenceEquals(s.Target, from.Target)) continue;
            var along = Vector2.Dot(s.Centre - from.Centre, direction);
            var (fromSize, size) = (Vector2.Dot(from.Max - from.Min, axis), Vector2.Dot(s.Max - s.Min, axis));
            // Past the middle of what is left by a good part of its size, so a neighbour on the same row is not "below".
            if (along <= MathF.Max(4, MathF.Min(fromSize, size) * 0.3f)) continue;
            var side = Gap(Vector2.Dot(from.Min, across), Vector2.Dot(from.Max, across), Vector2.Dot(s.Min, across), Vector2.Dot(s.Max, across));
            // Far more off to the side than that way is not that way: Tab reaches it.
            if (side > along * 2) continue;
            var gap = MathF.Max(0, along - (fromSize + size) / 2);
            var offset = MathF.Abs(Vector2.Dot(s.Centre - from.Centre, across));
            var score = gap + side * 3 + offset * 0.2f;
            if (score >= bestScore) continue;
            best = s;
            bestScore = score;
        }
        return best;
    }

    /// <summary>How far apart two intervals are; zero where they overlap.</summary>
    private static float Gap(float aMin, float aMax, float bMin, float bMax) => MathF.Max(0, MathF.Max(aMin - bMax, bMin - aMax));
}
