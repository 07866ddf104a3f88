/*
 * Runs the game without a player and measures its canvas. The broad test opens each view of
 * ScreenTour in a window of a given shape and hands the scene to LayoutCheck, whose list of
 * problems must be empty. The other two check what that list does not cover: where the order board
 * and its messages stand in a wide window, and how small a text may be.
 */
using ItemShop.Content.Screens;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

/// <summary>Every view in both layouts and both languages: nothing leaves the window, no panel stands partly over another.</summary>
public class LayoutTests
{
    // A portrait window, the usual laptop window, one only a little wider than tall, and an ultra-wide one.
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1280, 720), (900, 700), (2560, 1080)];

    public static TheoryData<string, int, int, string> Cases()
    {
        var cases = new TheoryData<string, int, int, string>();
        // Four windows in two languages make eight cases for each view, so a view added to the
        // tour is tested here by itself.
        foreach (var (name, _) in ScreenTour.Views)
            foreach (var (w, h) in Windows)
                foreach (var lang in new[] { "en", "ja" })
                    cases.Add(name, w, h, lang);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryView_StaysInTheWindow_WithNoPanelPartlyOverAnother(string view, int width, int height, string lang)
    {
        using var g = new TestGame(lang);
        // The window takes its shape and a frame runs before the view is reached, so the view
        // opens in that layout; turning an open view is tested in ResizeTests.
        g.Host.ResizeCanvas(width, height);
        g.Host.Frame();
        ScreenTour.Views.Single(v => v.Name == view).Reach(g);

        var problems = LayoutCheck.Problems(g.Host.Scene);

        Assert.True(problems.Count == 0, $"{view} at {width}x{height} in {lang}, expected a clean layout:\n" + string.Join("\n", problems));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void WideWindow_OrderBoardAndWords_StandInTheMiddleOfTheRoomBesideTheList(int width, int height)
    {
        using var g = new TestGame();
        g.Host.ResizeCanvas(width, height);
        g.Host.Frame();
        g.Host.Manager.ButtonOrderPush();
        g.Host.Frame();
        var (min, size) = g.Host.Manager.Object.GetRequired<LandscapeLayout>().SetRoom();
        // SetRoom gives a corner and a size: a corner at (400, 0) with a size of (880, 720) puts
        // the middle at (840, 360).
        var middle = min + size / 2;
        foreach (var path in new[] { "Canvas/order/board", "Canvas/order/normal_order/order_message", "Canvas/order/special_order/specialorder_message" })
        {
            var (lo, hi) = g.Host.Find(path)!.Rect!.CanvasBounds();
            var centre = (lo + hi) / 2;
            Assert.True(Math.Abs(centre.Y - middle.Y) < 2 && Math.Abs(centre.X - middle.X) < 2,
                $"expected {path} centred in the room beside the list at {middle}, found its centre at {centre}");
        }
    }

    [Fact]
    public void EveryText_OnTheScreensAndInTheTemplates_IsMadeNoSmallerThanTheSmallestFont()
    {
        using var g = new TestGame();
        var scene = g.Host.Scene;
        var texts = scene.AllComponents<Text>().ToList();
        // Texts in templates are not among the scene's own until a copy is made, so each template
        // is instantiated under the canvas to read its font sizes.
        foreach (var path in scene.TemplatePaths)
            texts.AddRange(scene.Instantiate(path, scene.Canvas!.Object).GetComponentsInChildren<Text>());

        var small = texts.Where(t => t.FontSize < Ui.SmallestFont).Select(t => $"{t.Object.Path} at {t.FontSize}").ToList();

        Assert.True(small.Count == 0, $"every text at {Ui.SmallestFont} units or more (11 px at 400 x 700), found:\n" + string.Join("\n", small));
    }
}
