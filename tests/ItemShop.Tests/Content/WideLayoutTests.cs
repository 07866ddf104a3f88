/*
 * Opens screens at several canvas sizes and checks where their parts land, using bounding boxes in
 * canvas units. At builds a game of the wanted size and walks it to a named view; Bounds and
 * Overlap then compare rectangles, and Across counts columns by the distinct x positions of the
 * rows. One ledger test also turns the canvas while the screen is open, since a layout made on
 * opening must be redone.
 */
using System.Numerics;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Tests.Content;

/// <summary>The windows and lists that need the landscape canvas's width or height: where they stand at the usual
/// wide sizes, and still in portrait.</summary>
public class WideLayoutTests
{
    /// <summary>
    /// The canvas is resized and given a frame before the view is reached, so the screen opens at
    /// the size under test. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame At(string view, int width, int height)
    {
        var g = new TestGame();
        g.Host.ResizeCanvas(width, height);
        g.Host.Frame();
        ScreenTour.Views.Single(v => v.Name == view).Reach(g);
        return g;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(TestGame g, string path) => g.Host.Find(path)!.Rect!.CanvasBounds();

    /// <summary>
    /// Boxes overlap only if they do so on both axes. The comparisons are strict, so a window whose
    /// edge merely touches the title's edge counts as clear.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    [InlineData(400, 700)]
    public void MakeWindow_CoversNoneOfTheTitle_AndStaysOnTheCanvas(int width, int height)
    {
        using var g = At("workshop, making", width, height);
        var window = Bounds(g, "Canvas/studio/item_dialog/window");
        var title = Bounds(g, "Canvas/studio/title");
        var canvas = g.Host.Scene.Canvas!.Size;

        Assert.False(Overlap(window, title), $"at {width}x{height} expected the make window {window} clear of the title {title}");
        Assert.True(window.Min.Y >= 0 && window.Max.Y <= canvas.Y && window.Min.X >= 0 && window.Max.X <= canvas.X,
            $"at {width}x{height} expected the make window {window} on the canvas {canvas}");
    }

    /// <summary>Each ledger at a size, the rows its list has room for, and how many stand side by side.</summary>
    public static TheoryData<string, int, int, int, int> Ledgers()
    {
        var cases = new TheoryData<string, int, int, int, int>();
        // Four sizes times three ledgers give twelve cases. The sales ledger stays one row across
        // even where the others expect two.
        foreach (var (w, h, rows, across) in new[] { (1280, 720, 6, 2), (1024, 600, 6, 2), (1920, 1080, 6, 2), (540, 960, 3, 1) })
            foreach (var ledger in new[] { "sales", "crafting", "acquisition" })
                cases.Add(ledger, w, h, rows, ledger == "sales" ? 1 : across);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Ledgers))]
    public void Ledger_ShowsSeveralRows_WithTheChartBesideOrAboveTheListInsideTheFrame(string ledger, int width, int height, int rows, int across)
    {
        using var g = At(ledger + " ledger", width, height);
        // The switch binds tighter than the plus signs, so only the middle word is chosen:
        // "crafting" gives Canvas/studio_ledger.
        var screen = g.Host.Find("Canvas/" + ledger switch { "sales" => "home", "crafting" => "studio", _ => "adventurer" } + "_ledger")!;
        var list = screen.Find("order_list")!.Rect!;
        (Vector2 Min, Vector2 Max) frame = screen.Find("frame4")!.Rect!.CanvasBounds();
        var (lo, hi) = list.CanvasBounds();

        // Room is measured by the list's height over the row pitch, so this holds however few rows
        // the save happens to fill.
        Assert.True(list.Size.Y >= rows * LedgerScript.row_pitch,
            $"{ledger} at {width}x{height}: expected room for {rows} rows, the list is {list.Size.Y} units tall");
        // One unit of slack at top and bottom absorbs rounding in the layout; the chart below gets
        // none.
        Assert.True(lo.Y >= frame.Min.Y - 1 && hi.Y <= frame.Max.Y + 1, $"{ledger} at {width}x{height}: expected the list {lo}-{hi} within the frame's height {frame}");
        var columns = Across(screen);
        Assert.True(columns == across, $"{ledger} at {width}x{height}: expected rows {across} across, found {columns}");
        // The chart is checked only on a screen that has one. Standing beside or above the list
        // both pass, as long as the two boxes are apart.
        if (screen.Find("sales_chart") is { } chart)
        {
            (Vector2 Min, Vector2 Max) c = chart.Rect!.CanvasBounds();
            Assert.False(Overlap(c, (lo, hi)), $"at {width}x{height} expected the chart {c} clear of the list {lo}-{hi}");
            Assert.True(c.Min.X >= frame.Min.X && c.Max.X <= frame.Max.X && c.Min.Y >= frame.Min.Y && c.Max.Y <= frame.Max.Y,
                $"at {width}x{height} expected the chart {c} inside the frame {frame}");
        }
    }

    [Theory]
    [InlineData(540, 960, 1280, 720, 2)]
    [InlineData(1280, 720, 540, 960, 1)]
    public void Ledger_TurnedWhileOpen_LaysItsRowsOutForTheNewShape(int width, int height, int toWidth, int toHeight, int across)
    {
        using var g = At("crafting ledger", width, height);
        // The ledger is already open, so its rows were placed for the old shape; the single frame
        // after the resize is all the time it gets to lay them out again.
        g.Host.ResizeCanvas(toWidth, toHeight);
        g.Host.Frame();

        var columns = Across(g.Host.Find("Canvas/studio_ledger")!);
        Assert.True(columns == across, $"turned from {width}x{height} to {toWidth}x{toHeight}: expected rows {across} across, found {columns}");
    }

    /// <summary>How many item rows of a ledger stand side by side.</summary>
    private static int Across(SceneObject screen) =>
        screen.Find("**/item_list_content")!.Children.Where(r => r.Name.StartsWith("Item", StringComparison.Ordinal))
            .Select(r => r.Rect!.AnchoredPosition.X).Distinct().Count();
}
