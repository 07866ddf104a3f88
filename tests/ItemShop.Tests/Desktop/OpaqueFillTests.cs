using ItemShop.Desktop;
using Raylib_cs;

namespace ItemShop.Tests.Desktop;

public class OpaqueFillTests
{
    private static readonly Rectangle View = new(0, 0, 518, 921);

    // Each is left to a quad, so no window is needed to see it refused.
    [Theory]
    [InlineData(0, 0, 518, 921, 254)] // see-through, if only just
    [InlineData(10, 10, 150, 150, 255)] // small: the quad is cheaper than the batch drawn out first
    [InlineData(10.5f, 0, 400, 400, 255)] // its left edge on the pixels' centres
    [InlineData(0, 0, 400, 300.49f, 255)] // its bottom edge all but on them
    [InlineData(600, 0, 400, 400, 255)] // outside the scissor
    public void Rect_ALargeOpaqueClearCannotStandFor_IsLeftToAQuad(float x, float y, float w, float h, int alpha)
    {
        var filled = OpaqueFill.TryFill(new Rectangle(x, y, w, h), new Color(200, 180, 150, alpha), View);

        Assert.False(filled, $"the rect ({x}, {y}) {w} × {h} with alpha {alpha} is drawn as a quad");
    }
}
