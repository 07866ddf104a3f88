using System.Numerics;
using ItemShop.Desktop;
using Raylib_cs;

namespace ItemShop.Tests.Desktop;

public class DrawCullingTests
{
    // A scroll view's scissor at (100, 200) of 300 × 400 pixels.
    private static DrawCulling InView() => Culling(new Rectangle(100.7f, 200.2f, 300.9f, 400.5f));

    private static DrawCulling Culling(Rectangle clip)
    {
        var cull = new DrawCulling();
        cull.Reset(clip);
        return cull;
    }

    [Theory]
    [InlineData(150, 250, 20, 20, false)] // inside
    [InlineData(90, 250, 20, 20, false)] // across the left edge
    [InlineData(380, 590, 40, 40, false)] // across the bottom-right corner
    [InlineData(0, 0, 1000, 1000, false)] // over the whole view
    [InlineData(80, 250, 20, 20, true)] // ends where the view starts
    [InlineData(400, 250, 20, 20, true)] // starts where the view ends (the scissor is whole pixels)
    [InlineData(150, 600, 20, 20, true)] // below
    [InlineData(150, 150, 20, 50, true)] // above, touching
    [InlineData(150, 150, 20, 50.5f, false)] // above, half a pixel in
    public void Quad_IsHiddenOnlyWhollyOutsideTheScissor(float x, float y, float w, float h, bool hidden)
    {
        Assert.True(InView().Hides(new Rectangle(x, y, w, h)) == hidden, $"the quad ({x}, {y}) {w} × {h} hidden: expected {hidden}");
    }

    [Fact]
    public void LiftedQuad_IsJudgedWhereTheLiftDrawsIt()
    {
        var cull = InView();
        var justBelow = new Rectangle(150, 602, 20, 20);
        // A large button whose centre is further down grows up into the view.
        cull.Lift(new Vector2(160, 1000), 1.1f);

        Assert.False(cull.Hides(justBelow), "a quad just below the view is drawn into it by the lift");
        cull.Unlift();
        Assert.True(cull.Hides(justBelow), "without the lift it stays out of view");
    }

    [Fact]
    public void TurnedQuad_IsAlwaysDrawn()
    {
        var cull = InView();
        cull.Turn();

        Assert.False(cull.Hides(new Rectangle(150, 700, 20, 20)), "under a turn a quad's place is not known here, so it is drawn");
        cull.Unturn();
        Assert.True(cull.Hides(new Rectangle(150, 700, 20, 20)), "after the turn it is judged again");
    }

    [Fact]
    public void NestedView_CutsTheQuadsOfTheInnerScissor()
    {
        var cull = InView();
        cull.SetClip(new Rectangle(120, 220, 50, 50));

        Assert.True(cull.Hides(new Rectangle(200, 250, 20, 20)), "a quad in the outer view but right of the inner one is hidden");
        cull.SetClip(new Rectangle(100, 200, 300, 400));
        Assert.False(cull.Hides(new Rectangle(200, 250, 20, 20)), "back in the outer view it is drawn");
    }
}
