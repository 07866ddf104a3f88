/*
 * Checks that the tavern's panels, hire window and away figures keep clear of each other, of the
 * title and ledger button, and of the shelf. AwayOnATrip writes trips straight into the adventurer
 * table and has the tavern rebuild its line. The tests then compare rectangles: UI objects give
 * their canvas bounds, and 3D objects are projected through the main camera by ScreenBox.
 */
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class TavernLayoutTests
{
    private static (Vector2 Min, Vector2 Max) Bounds(TavernFixture t, string path) =>
        t.Game.Host.Find(path)!.Rect!.CanvasBounds();

    /// <summary>Inside the canvas and clear of the screen's title plate and its ledger button.</summary>
    private static void AssertClear(TavernFixture t, (Vector2 Min, Vector2 Max) r, string what)
    {
        Assert.True(r.Min.X >= 0 && r.Max.X <= 720 && r.Min.Y >= 0 && r.Max.Y <= 1280, $"{what} on screen: {r}");
        Assert.False(Overlap(r, Bounds(t, "**/adventurer/title")), $"{what} covers the title: {r}");
        Assert.False(Overlap(r, Bounds(t, "**/button_adventurer_ledger")), $"{what} covers the ledger button: {r}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The tavern with the first <paramref name="away"/> adventurers out on an hour's trip.</summary>
    private static TavernFixture AwayOnATrip(int away)
    {
        var t = new TavernFixture();
        for (var i = 0; i < away; i++)
        {
            // A ref local, so the four fields are written into the table itself. They describe a
            // trip to area 0 that has just begun, without going through the map and the request
            // button.
            ref var a = ref TavernFixture.Adventurer(i);
            a.state = 2;
            a.nowarea_id = 0;
            a.starttime = t.Now;
            a.gohometime = t.Now.AddHours(1);
        }
        t.Game.Host.Frame();
        // The table was changed behind the tavern's back, so ReturnRestart is called to take the
        // trips up, and a further frame runs before anything is measured.
        t.Tavern.ReturnRestart();
        t.Game.Host.Frame();
        return t;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void AwayLine_PanelsStayApartOnScreenAndUnderTheTitle(int away)
    {
        using var t = AwayOnATrip(away);
        var panels = Enumerable.Range(0, away).Select(i => Bounds(t, $"**/AdventurerParameter{i}/GohomeTime")).ToList();
        for (var i = 0; i < away; i++)
        {
            AssertClear(t, panels[i], $"panel {i}");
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
    /// <summary>The screen box of a unit cube under a world matrix (a mesh, or a collider's bounds).</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(Camera cam, Matrix4x4 m)
    {
        // The three low bits of i choose the sign on x, y and z, giving the eight corners: i = 5,
        // binary 101, is (0.5, -0.5, 0.5). All eight are needed, since perspective can make any of
        // them the outermost.
        var ps = Enumerable.Range(0, 8).Select(i => Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), m))
            .Select(c => cam.WorldToScreen(c)).Select(p => new Vector2(p.X, p.Y)).ToList();
        return (new Vector2(ps.Min(p => p.X), ps.Min(p => p.Y)), new Vector2(ps.Max(p => p.X), ps.Max(p => p.Y)));
    }

    /// <summary>
    /// Turns the unit cube into the given box. On an axis from 1 to 3 the scale is 2 and the shift
    /// 2, so -0.5 lands on 1 and 0.5 on 3.
    /// </summary>
    private static Matrix4x4 Box(Vector3 min, Vector3 max) => Matrix4x4.CreateScale(max - min) * Matrix4x4.CreateTranslation((min + max) / 2);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AwayLine_FiguresStandLargeOnOpenBoards_ClearOfTheShelf(int away)
    {
        using var t = AwayOnATrip(away);
        var cam = t.Game.Host.Scene.MainCamera!;
        var set = t.Game.Host.Find("**/tavern_set")!;
        // Every shelf board and bottle is kept as its own rectangle, so a figure may be seen in a
        // gap between them.
        var shelf = set.Children.Where(c => c.Name is "shelf" or "bottle").Select(c => ScreenBox(cam, c.Transform.WorldMatrix)).ToList();
        for (var i = 0; i < away; i++)
        {
            var (min, max) = t.Game.Host.Find($"**/AreaAdventurerMember/Adventurerobj{i}")!.GetRequired<Collider>().WorldBounds();
            var figure = ScreenBox(cam, Box(min, max));
            Assert.True(figure.Max.Y - figure.Min.Y >= 80, $"figure {i} of {away} stands {figure.Max.Y - figure.Min.Y:0} units tall");
            Assert.True(figure.Min.X >= 0 && figure.Max.X <= 720, $"figure {i} of {away} is on screen: {figure}");
            foreach (var part in shelf)
                Assert.False(Overlap(figure, part), $"figure {i} of {away} ({figure}) is seen against the shelf ({part})");
        }
    }
}
