/*
 * Checks PanelRows.Place, which arranges equal boxes over given points so that none overlap and
 * all stay inside the room. Place writes its result into the array passed as its last argument,
 * one position per wanted point and in the same order. The test counts the rows and then checks
 * each box against the room, its own point and every earlier box.
 */
using System.Numerics;
using ItemShop.Adventurers;

namespace ItemShop.Tests.Adventurers;

public class PanelRowsTests
{
    /// <summary>
    /// Eight boxes of this width need 1072, more than the 692 between the side limits used below,
    /// so the crowded line cannot fit in one row.
    /// </summary>
    private static readonly Vector2 Size = new(134, 46);

    /// <summary>Boxes wanted over heads at <paramref name="xs"/> (all at height 900) in a room 720 wide up to
    /// <paramref name="top"/>: how many rows they take.</summary>
    [Theory]
    [InlineData("far apart", new float[] { 100, 300, 500 }, 1280, 1)]
    [InlineData("a crowded line of eight", new float[] { 50, 135, 220, 305, 390, 475, 560, 645 }, 1280, 2)]
    [InlineData("the first and last at the room's edges", new float[] { 10, 200, 400, 710 }, 1280, 1)]
    [InlineData("a crowded line under a low top", new float[] { 50, 135, 220, 305, 390, 475, 560, 645 }, 960, 2)]
    public void Boxes_StandApartInsideTheRoom_EachOverItsPoint(string what, float[] xs, float top, int rows)
    {
        var wanted = xs.Select(x => new Vector2(x, 900)).ToArray();
        var sizes = Enumerable.Repeat(Size, xs.Length).ToArray();
        var (min, max) = (new Vector2(14, 150), new Vector2(706, top));
        var placed = new Vector2[xs.Length];
        PanelRows.Place(wanted, sizes, min, max, placed);

        Assert.True(placed.Select(p => p.Y).Distinct().Count() == rows, $"{what}: expected {rows} rows, got the bottoms {string.Join(", ", placed.Select(p => p.Y))}");
        for (var i = 0; i < xs.Length; i++)
        {
            // A position is the middle of the box's bottom edge: X reaches half the width to each
            // side, Y only upwards.
            var (lo, hi) = (placed[i] - new Vector2(Size.X / 2, 0), placed[i] + new Vector2(Size.X / 2, Size.Y));
            Assert.True(lo.X >= min.X && hi.X <= max.X && lo.Y >= min.Y && hi.Y <= max.Y, $"{what}: box {i} {lo}-{hi} inside the room");
            // Points outside the limits are pulled in first, so 10 counts as 14 and 710 as 706; a
            // box kept inside the room could not reach them otherwise.
            Assert.True(Math.Clamp(xs[i], min.X, max.X) >= lo.X && Math.Clamp(xs[i], min.X, max.X) <= hi.X, $"{what}: box {i} {lo}-{hi} over its point {xs[i]}");
            // Checked only where the rows fit above height 900. With the top at 960 two rows need
            // at least 92 and have 60, so boxes may come down over the heads.
            if (top >= 900 + rows * (Size.Y + PanelRows.Gap))
                Assert.True(lo.Y >= 900, $"{what}: box {i} stands over the heads, from {lo.Y}");
            for (var j = 0; j < i; j++)
            {
                // A full gap along one axis is enough: neighbours in a row differ in X, boxes in
                // different rows in Y.
                var apart = MathF.Abs(placed[i].X - placed[j].X) >= Size.X + PanelRows.Gap || MathF.Abs(placed[i].Y - placed[j].Y) >= Size.Y + PanelRows.Gap;
                Assert.True(apart, $"{what}: boxes {j} {placed[j]} and {i} {placed[i]} stand apart");
            }
        }
    }
}
