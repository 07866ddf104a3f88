using Raylib_cs;

namespace ItemShop.Tests.Desktop;

// The 3D sets as drawn: no shape's edge showing where two shapes meet.
public sealed partial class WindowScreenshotTests
{
    [SkippableTheoryIfNoDisplay]
    [InlineData("en")]
    public void ReturnScreen_GableEndIsOneEvenWall_WithoutSeams(string lang)
    {
        var png = Path.Combine(_dir, "return.png");
        var script = Script("return.txt", ["wait 1", "quit", "clock +3h", "restart", "wait 1", "screenshot " + png]);
        var (code, err, _) = RunGame(_dir, "--window", "540x960", "--lang", lang, "--clock", "2026-12-23 10:00:00", "--script", script);
        Assert.True(code == 0, $"the script runs, got {code}: {err}");
        using var shot = new Shot(png);
        var img = shot.Image;
        // Between the end wall's two windows, where the gable's lower half lies on the wall: one shade.
        var wall = Raylib.GetImageColor(img, 150, 340);
        for (var y = 330; y < 367; y++)
            for (var x = 130; x < 237; x++)
                AssertNear(wall, Raylib.GetImageColor(img, x, y), 6, $"the end wall at ({x}, {y})");
        // Along the gable's sloping top edge: the wall meets the roof's rim with no brighter line between.
        for (var y = 232; y < 331; y++)
            for (var x = 190; x < 251; x++)
            {
                var c = Raylib.GetImageColor(img, x, y);
                Assert.True(c.G <= wall.G + 6, $"no light seam at ({x}, {y}): got ({c.R},{c.G},{c.B}) beside the wall's ({wall.R},{wall.G},{wall.B})");
            }
    }
}
