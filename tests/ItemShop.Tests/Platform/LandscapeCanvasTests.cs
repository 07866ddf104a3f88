/*
 * Checks the arithmetic that turns a window size into a scale and a canvas size in units, then
 * what a change of shape does to handlers and rects. The theory calls Canvas.For alone; the other
 * tests call Fit on the fixture's canvas and read the results back through counters, LocalRect or
 * CanvasBounds. Those tests expect the canvas to be portrait, 720 units wide, until the first
 * landscape Fit.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>The canvas's shape for a window, and rects and the camera on a landscape canvas.</summary>
public sealed class LandscapeCanvasTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Compares by distance, so the error in X and Y together must stay below the limit; exact
    /// equality would fail on float rounding.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, string what, float within = 1e-2f) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"{what}: expected {expected}, got {actual}");

    /// <summary>
    /// The expected numbers follow from the smaller ratio of window to canvas. At 1280 by 720 the
    /// scale is 720 / 1040 = 0.6923 and the width 1280 / 0.6923 = 1848.9. At 900 by 700 that rule
    /// would give a canvas under 1480 wide, so the scale is 900 / 1480 = 0.6081 and the height
    /// grows to 1151.1. At 800 by 700 portrait gives 0.5469 against 0.5405 for landscape, so
    /// portrait stays.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f, 720, 1280)] // portrait: the design size, letterboxed
    [InlineData(400, 700, 0.5469f, 720, 1280)]
    [InlineData(1000, 1000, 0.7813f, 720, 1280)] // square is portrait
    [InlineData(1280, 720, 0.6923f, 1848.9f, 1040)] // landscape: the window's shape, 1040 units tall
    [InlineData(1920, 1080, 1.0385f, 1848.9f, 1040)]
    [InlineData(900, 700, 0.6081f, 1480, 1151.1f)] // nearly square: as narrow as a landscape canvas goes, taller
    [InlineData(800, 700, 0.5469f, 720, 1280)] // closer to square the portrait canvas is the larger, and stays
    public void Window_GetsTheCanvasOfItsShape(int width, int height, float scale, float unitsWide, float unitsTall)
    {
        var (s, size) = Canvas.For(width, height);

        Assert.Equal(scale, s, 3);
        Near(new Vector2(unitsWide, unitsTall), size, "canvas size in units", 0.2f);
        var drawn = size * s;
        Assert.True(drawn.X <= width + 0.01f && drawn.Y <= height + 0.01f, $"the canvas fits the window: {drawn}");
        if (size.X > size.Y) Near(new Vector2(width, height), drawn, "a landscape canvas fills the window");
        else Assert.True(MathF.Abs(drawn.X - width) < 0.01f || MathF.Abs(drawn.Y - height) < 0.01f, $"a portrait canvas meets two edges: {drawn}");
    }

    [Fact]
    public void Fit_TellsItsHandlersWhenTheShapeChanges_NotForTheScaleAlone()
    {
        var canvas = _ui.Scene.Canvas!;
        var told = 0;
        // Holds the subscription until the test ends; the handler must still be registered at the
        // last Fit.
        using var _ = canvas.OnResized(() => told++);

        canvas.Fit(540, 960);
        canvas.Fit(720, 1280);
        Assert.Equal(0, told);
        canvas.Fit(1280, 720);
        Assert.True(canvas.Landscape, "a wide window makes a landscape canvas");
        // Both wide windows are 16:9 and give the same size in units, so only the scale differs
        // and the count stays at 1.
        canvas.Fit(1920, 1080);
        Assert.Equal(1, told);
        canvas.Fit(540, 960);
        Assert.Equal(2, told);
        Assert.False(canvas.Landscape, "back to portrait");
    }

    [Fact]
    public void LandscapePlace_HoldsOnALandscapeCanvasOnly_AndLeavesTheDesignValues()
    {
        var rt = new SceneObject("panel", _ui.CanvasObject).AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 0));
        rt.AnchoredPosition = new Vector2(0, 100);
        rt.SizeDelta = new Vector2(200, 80);
        rt.Landscape = new LandscapePlace { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Shift = new Vector2(-10, -20), Grow = new Vector2(0, 20) };
        var canvas = _ui.Scene.Canvas!;

        // The anchor is at half of 720, which is 360; less half the panel's width of 200 that
        // leaves 260.
        Near(new Vector2(260, 100), rt.LocalRect.Min, "portrait: the design place");
        canvas.Fit(1280, 720);
        var (min, size) = rt.LocalRect;
        // Pivot (0.5, 0) at the top-right corner, moved by (-10, 80): the design position plus the shift.
        Near(new Vector2(canvas.Size.X - 10 - 100, canvas.Size.Y + 80), min, "landscape: at the top-right corner, shifted");
        // Height is 80 + 20. The pivot is on the bottom edge, so the growth goes upwards and does
        // not move the minimum checked above.
        Near(new Vector2(200, 100), size, "and grown");
        Assert.Equal(new Vector2(0, 100), rt.AnchoredPosition);
        Assert.Equal(new Vector2(0.5f, 0), rt.AnchorMin);
        canvas.Fit(540, 960);
        Near(new Vector2(260, 100), rt.LocalRect.Min, "portrait again");
    }

    [Fact]
    public void FillPlace_CoversTheWholeCanvas_UnderAParentThatDoesNot()
    {
        // The column is smaller than the landscape canvas both ways, so a shade that merely
        // stretched over its parent would fail the bounds below.
        var column = new SceneObject("column", _ui.CanvasObject).AddComponent<RectTransform>().Anchor(Vector2.One);
        column.SizeDelta = new Vector2(720, 400);
        var shade = new SceneObject("shade", column.Object).AddComponent<RectTransform>().Stretch();
        shade.Landscape = LandscapePlace.Fill;
        var box = new SceneObject("box", shade.Object).AddComponent<RectTransform>();
        box.Landscape = new LandscapePlace { Scale = 2 };
        _ui.Scene.Canvas!.Fit(1280, 720);

        var (min, max) = shade.CanvasBounds();
        Near(Vector2.Zero, min, "shade from the canvas's corner");
        Near(_ui.Scene.Canvas.Size, max, "to the opposite one");
        var (bMin, bMax) = box.CanvasBounds();
        Near(new Vector2(200, 200), bMax - bMin, "the box twice its size");
        Near(_ui.Scene.Canvas.Size / 2, (bMin + bMax) / 2, "about its pivot in the middle");
    }
}
