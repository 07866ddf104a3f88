using Raylib_cs;

namespace ItemShop.Executable.Tests;

// The 3D sets as drawn: no shape's edge showing where two shapes meet.
public sealed partial class WindowScreenshotTests
{
    [DisplayTheory]
    [InlineData("en")]
    public void ReturnScreen_GableEndIsOneEvenWall_WithoutSeams(string lang)
    {
        using var shot = Picture($"return-{lang}");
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
