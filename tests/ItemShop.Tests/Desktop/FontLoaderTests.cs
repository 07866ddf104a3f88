using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class FontLoaderTests
{
    // The game's largest text is 52 canvas units; the scale is the window's pixels per unit.
    [Theory]
    [InlineData(52, 0.75f, 36)] // 540 x 960
    [InlineData(52, 0.76f, 36)] // a window dragged a little larger keeps its glyphs
    [InlineData(52, 0.547f, 28)] // 400 x 700: smaller glyphs for smaller texts
    [InlineData(52, 1.5f, 68)] // 1080 x 1920: the titles are drawn from glyphs near their size
    [InlineData(52, 0.3f, 24)] // a tiny window still gets legible glyphs
    [InlineData(52, 3f, 88)] // the glyphs stop growing somewhere
    [InlineData(0, 1f, 44)] // no text
    [InlineData(52, float.NaN, 44)] // a window that says nothing sensible
    public void GlyphSize_FollowsTheLargestTextAtTheWindowsScale(float largestFont, float scale, int expected)
    {
        Assert.Equal(expected, FontLoader.SizeFor(largestFont, scale));
    }
}
