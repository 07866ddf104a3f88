/*
 * Checks where the tavern screen places its panels by comparing rectangles on the canvas. Each
 * test builds a TavernFixture, brings the elements up, reads their rectangles with Bounds and
 * passes them to AssertClear, which relies on Overlap for the title and the ledger button. The
 * rectangles are read after the state has been set and the screen updated, so the order of those
 * steps matters.
 */
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Tests.Adventurers;

public class TavernLayoutTests
{
    private static (Vector2 Min, Vector2 Max) Bounds(TavernFixture t, string path) =>
        t.Game.Host.Find(path)!.Rect!.CanvasBounds();

    /// <summary>Inside the canvas and clear of the screen's title plate and its ledger button.</summary>
    private static void AssertClear(TavernFixture t, (Vector2 Min, Vector2 Max) r, string what)
    {
        // The limits are inclusive, so a panel may touch the edge of the 720 by 1280 canvas.
        Assert.True(r.Min.X >= 0 && r.Max.X <= 720 && r.Min.Y >= 0 && r.Max.Y <= 1280, $"{what} on screen: {r}");
        Assert.False(Overlap(r, Bounds(t, "**/adventurer/title")), $"{what} covers the title: {r}");
        Assert.False(Overlap(r, Bounds(t, "**/button_adventurer_ledger")), $"{what} covers the ledger button: {r}");
    }

    /// <summary>
    /// Strict comparisons let rectangles that only share an edge pass as apart: one ending at x =
    /// 100 and one starting there do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void AwayLine_PanelsStayApartOnScreenAndUnderTheTitle(int away)
    {
        using var t = new TavernFixture();
        for (var i = 0; i < away; i++)
        {
            ref var a = ref TavernFixture.Adventurer(i);
            a.state = 2;
            a.nowarea_id = 0;
            a.starttime = t.Now;
            // The return lies an hour ahead of the start, so nobody comes due while the test runs
            // its few frames.
            a.gohometime = t.Now.AddHours(1);
        }
        t.Game.Host.Frame();
        t.Tavern.ReturnRestart();
        t.Game.Host.Frame();
        var panels = Enumerable.Range(0, away).Select(i => Bounds(t, $"**/AdventurerParameter{i}/GohomeTime")).ToList();
        for (var i = 0; i < away; i++)
        {
            AssertClear(t, panels[i], $"panel {i}");
            // Starting at i + 1 compares each pair once and never a panel with itself; 8 panels
            // give 28 pairs.
            for (var j = i + 1; j < away; j++)
                Assert.False(Overlap(panels[i], panels[j]), $"panels {i} and {j} overlap: {panels[i]} {panels[j]}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(7)]
    public void HireWindow_AndItsCloseButton_StayClearOfTheTitle(int adventurer)
    {
        using var t = new TavernFixture(lang: "ja");
        t.Game.Host.Tap("**/AdventurerMember/Adventurerobj" + adventurer);
        foreach (var path in new[] { "**/select_adventurer_window", "**/button_select_adventurer_close" })
            AssertClear(t, Bounds(t, path), path);
    }
}
