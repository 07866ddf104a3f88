/*
 * Checks how a screen's panel is fitted to the part of the display that is free to use. The tests
 * set the device's safe area, resize the canvas and run a frame, then read the anchors of the
 * panel's rectangle. The order matters: a new safe area alone is not picked up, only a changed
 * screen size or a first showing leads to a fit.
 */
using System.Numerics;
using ItemShop.Core;

namespace ItemShop.Tests.Core;

public class SafeAreaTests
{
    /// <summary>
    /// Each anchor is an edge divided by the screen size. In the last row x runs from 50 / 1000 =
    /// 0.05 to (50 + 900) / 1000 = 0.95, and y ends at 480 / 500 = 0.96.
    /// </summary>
    [Theory]
    // screen, safe area (x, y, width, height from the bottom left), lower and upper anchors
    [InlineData(100, 200, 0, 10, 100, 180, 0, 0.05f, 1, 0.95f)]
    [InlineData(100, 200, 0, 0, 100, 200, 0, 0, 1, 1)]
    [InlineData(1000, 500, 50, 0, 900, 480, 0.05f, 0, 0.95f, 0.96f)]
    public void Panel_IsAnchoredToTheSafeAreasShareOfTheScreen(int w, int h, float x, float y, float sw, float sh,
        float minX, float minY, float maxX, float maxY)
    {
        using var g = new TestGame();
        g.Host.Device.SafeArea = (x, y, sw, sh);
        g.Host.ResizeCanvas(w, h);
        g.Host.Frame();
        var rt = g.Host.Manager.home.Rect!;
        Assert.Equal(new Vector2(minX, minY), rt.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), rt.AnchorMax);
    }

    [Fact]
    public void Panel_IsRefittedOnlyWhenTheScreenSizeChanges_AndWhenFirstShown()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        var fit = m.home.GetRequired<SafeAreaScript>();
        Assert.True(fit.ApplySafeAreaFlag, "fitted on the first frame");
        Assert.Equal((Vector2.Zero, Vector2.One), (m.home.Rect!.AnchorMin, m.home.Rect.AnchorMax));

        g.Host.Device.SafeArea = (0, 96, 540, 768);
        g.Host.Frame();
        Assert.Equal(Vector2.One, m.home.Rect.AnchorMax);

        // The size changes and changes back before the next frame, so that frame finds the size it
        // last fitted and leaves the anchors alone.
        g.Host.ResizeCanvas(540, 960 + 2);
        g.Host.ResizeCanvas(540, 960);
        g.Host.Frame();
        Assert.Equal(Vector2.One, m.home.Rect.AnchorMax);

        g.Host.ResizeCanvas(960, 540);
        g.Host.Frame();
        // The safe area still has its portrait figures, so the top anchor is 864 / 540 = 1.6: the
        // fit does not cap anchors at 1.
        Assert.Equal(new Vector2(540f / 960, (96 + 768) / 540f), m.home.Rect.AnchorMax);

        // A hidden screen is fitted when it is first shown, before it is drawn.
        var settings = m.setting.GetRequired<SafeAreaScript>();
        Assert.False(settings.ApplySafeAreaFlag, "not fitted while never shown");
        g.Host.Tap("**/home/button_setting");
        Assert.Equal(new Vector2(0, 96 / 540f), m.setting.Rect!.AnchorMin);
    }
}
