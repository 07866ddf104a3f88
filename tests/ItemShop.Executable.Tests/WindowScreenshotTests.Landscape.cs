/*
 * Runs the real game in windows wider than tall and judges its layout by the colours of sampled
 * pixels in the screenshots it writes. One test starts in landscape and checks that shop, header
 * and bar fill the width. The other starts in portrait, opens a list, then has a script turn the
 * window to landscape and back, with a screenshot each way. Sample points are fractions of the
 * image size, so the same points serve every window size.
 */
using ItemShop.Host;
using Raylib_cs;

namespace ItemShop.Executable.Tests;

// A window wider than tall: the game across all of it, not a portrait column between two wood bands.
public sealed partial class WindowScreenshotTests
{
    [DisplayTheory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "ja")]
    public void LandscapeWindow_ShowsTheGameAcrossTheWholeWindow(int width, int height, string lang)
    {
        var png = Path.Combine(_dir, "wide.png");
        var (code, err, _) = GameProcess.Run(Path.Combine(_dir, "data"), "--window", $"{width}x{height}", "--lang", lang, "--clock", "2026-12-23 10:00:00", "--frames", "5",
            "--screenshot", png);
        Assert.True(code == 0, $"the game exits cleanly, got {code}: {err}");
        using var shot = new Shot(png);
        var img = shot.Image;
        Assert.Equal((width, height), (img.Width, img.Height));
        var wood = new Color(122, 80, 50, 255);
        // At 1280 wide these are columns 6, 640 and 1273; a centred portrait game would cover only
        // the middle one.
        foreach (var x in new[] { 0.005f, 0.5f, 0.995f })
            AssertNear(wood, Pixel(img, x, 0.01f), 12, $"the header's wood across the top at {x:P0} of the width");
        // The strips beside a portrait column show the game: none of them is the backdrop's wood.
        for (var y = 0.2f; y < 0.8f; y += 0.05f)
            foreach (var x in new[] { 0.02f, 0.2f, 0.8f, 0.98f })
            {
                // The backdrop shades from top to bottom, so its colour is worked out for this
                // very height; its channels run from 0 to 1, hence the 255 below.
                var backdrop = ItemShop.Platform.Color.Lerp(WindowBackdrop.Top, WindowBackdrop.Bottom, y);
                var c = Pixel(img, x, y);
                // The three channel differences are summed: 8 off in each makes 24, which already
                // counts as the game.
                Assert.False(Math.Abs(c.R - backdrop.R * 255) + Math.Abs(c.G - backdrop.G * 255) + Math.Abs(c.B - backdrop.B * 255) < 24,
                    $"the game, not the backdrop, at ({x:P0}, {y:P0}): got ({c.R},{c.G},{c.B})");
            }
        // The shop's lawn reaches the window's left edge, and the main bar's wood stands at its bottom.
        var lawn = Pixel(img, 0.01f, 0.6f);
        Assert.True(lawn.G > lawn.R && lawn.G > lawn.B, $"the shop's lawn at the left edge, got ({lawn.R},{lawn.G},{lawn.B})");
        AssertNear(wood, Pixel(img, 0.3f, 0.985f), 40, "the main bar at the bottom under the shop");
    }

    [DisplayTheory]
    [InlineData("en")]
    public void TurningTheWindow_RedrawsTheOpenListInTheNewLayout(string lang)
    {
        string wide = Path.Combine(_dir, "wide.png"), tall = Path.Combine(_dir, "tall.png");
        // The list is opened before the first resize, so both layouts must carry an open list
        // over. Each expect stands before its screenshot, so a closed list fails the run rather
        // than only a colour check.
        var script = Script("turn.txt",
        [
            "tap **/Counters/Counter00",
            "window 1280x720",
            "expect active:**/item_list_window == true",
            "screenshot " + wide,
            "window 540x960",
            "expect active:**/item_list_window == true",
            "screenshot " + tall,
        ]);
        var (code, err, output) = GameProcess.Run(Path.Combine(_dir, "data"), "--window", "540x960", "--lang", lang, "--script", script);
        Assert.True(code == 0, $"the script runs and the list stays open, got {code}: {err}{output}");
        using (var shot = new Shot(wide))
        {
            var img = shot.Image;
            Assert.Equal((1280, 720), (img.Width, img.Height));
            var lawn = Pixel(img, 0.01f, 0.6f);
            Assert.True(lawn.G > lawn.R && lawn.G > lawn.B, $"landscape: the shop's lawn at the left edge, got ({lawn.R},{lawn.G},{lawn.B})");
            AssertNear(new Color(250, 243, 226, 255), Pixel(img, 0.8f, 0.6f), 24, "landscape: the list's cream window in the column at the right");
        }
        using (var shot = new Shot(tall))
        {
            var img = shot.Image;
            Assert.Equal((540, 960), (img.Width, img.Height));
            // 540x960 has the game's own 720x1280 shape, so no backdrop lies in the corner.
            AssertNear(new Color(122, 80, 50, 255), Pixel(img, 0.99f, 0.01f), 12, "portrait again: the header's wood in the corner");
            AssertNear(new Color(250, 243, 226, 255), Pixel(img, 0.08f, 0.5f), 24, "and the list's window in the middle");
        }
    }
}
