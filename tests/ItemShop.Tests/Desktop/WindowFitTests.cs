/*
 * Checks that the default window takes nine tenths of the screen's height at 9:16, up to 540x960,
 * which an unknown height of 0 also gives.
 */
using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class WindowFitTests
{
    [Theory]
    [InlineData(768, 389, 691)]
    [InlineData(900, 456, 810)]
    [InlineData(1024, 518, 921)]
    [InlineData(1080, 540, 960)]
    [InlineData(2160, 540, 960)]
    [InlineData(0, 540, 960)]
    public void DefaultWindow_FitsTheScreenInPortrait(int screenHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.For(screenHeight));
    }
}
