using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class FontLoaderTests
{
    // The game's largest text is 52 canvas units; a full-screen game on a landscape screen has the screen's
    // height for the canvas's 1280.
    [Theory]
    [InlineData(52, 1080, 44)] // full HD: the usual glyphs
    [InlineData(52, 1440, 51)]
    [InlineData(52, 2160, 77)] // 4K: the titles are drawn from glyphs near their size
    [InlineData(52, 4320, 88)] // the glyphs stop growing somewhere
    [InlineData(0, 2160, 44)] // no text
    [InlineData(52, float.NaN, 44)] // a screen that says nothing sensible
    public void GlyphSize_FollowsTheLargestTextOnTheScreen(float largestFont, float screenHeight, int expected)
    {
        Assert.Equal(expected, FontLoader.SizeFor(largestFont, screenHeight / 1280f));
    }
}
