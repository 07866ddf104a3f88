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
        cull.Begin(clip, measuring: false);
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

    [Theory]
    [InlineData(0f, true)] // a flat bar just above the view
    [InlineData(90f, false)] // stood up, it reaches down into the view
    [InlineData(-90f, false)]
    [InlineData(30f, false)] // tilted, its box reaches in: drawn, to be sure
    [InlineData(8f, true)] // barely tilted, it stays above
    public void TurnedQuad_IsJudgedByTheBoxAroundIt(float degrees, bool hidden)
    {
        var cull = InView();
        cull.Turn(new Vector2(250, 170), degrees);

        Assert.True(cull.Hides(new Rectangle(-100, -10, 200, 20)) == hidden, $"a bar turned {degrees} degrees hidden: expected {hidden}");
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

    // The walk's order: a text, a panel over most of the view, then a text on the panel.
    private static readonly Rectangle Under = new(150, 250, 100, 30), Panel = new(120.2f, 230.7f, 250, 300), OnTop = new(150, 300, 100, 30);

    /// <summary>Both walks over those three, the drawing one stopped at <paramref name="at"/> (1 to 3).</summary>
    private static DrawCulling Walked(int at, Rectangle panel)
    {
        var cull = InView();
        cull.Begin(new Rectangle(100, 200, 300, 400), measuring: true);
        cull.Next();
        cull.Next();
        cull.Cover(panel);
        cull.Next();
        cull.Begin(new Rectangle(100, 200, 300, 400), measuring: false);
        for (var i = 0; i < at; i++) cull.Next();
        return cull;
    }

    [Fact]
    public void OpaquePanel_HidesWhatCameBeforeItOnly()
    {
        Assert.True(Walked(1, Panel).Hides(Under), "a text wholly under the panel drawn after it is hidden");
        Assert.False(Walked(1, Panel).Hides(new Rectangle(110, 250, 100, 30)), "a text reaching out of the panel is drawn");
        Assert.False(Walked(2, Panel).Hides(Panel), "the panel does not hide itself");
        Assert.False(Walked(3, Panel).Hides(OnTop), "a text drawn on the panel is drawn");
    }

    [Fact]
    public void SmallPanel_HidesNothing()
    {
        var small = new Rectangle(140, 240, 60, 60);

        Assert.False(Walked(1, small).Hides(new Rectangle(150, 250, 20, 20)), "a panel under the size worth looking at is not noted");
    }

    [Fact]
    public void LiftedPanel_HidesNothing()
    {
        var cull = InView();
        cull.Begin(new Rectangle(100, 200, 300, 400), measuring: true);
        cull.Next();
        cull.Next();
        cull.Lift(new Vector2(200, 300), 1.06f);
        cull.Cover(Panel);
        cull.Unlift();

        Assert.False(cull.Covers(Under), "a panel the pointer lifts is drawn larger, and not noted");
    }

    [Theory]
    [InlineData(920.89f, true)] // the canvas is 920.89 pixels tall: the last row's centre (920.5) is the panel's
    [InlineData(920.4f, false)] // the last row's centre is past the panel
    [InlineData(921f, true)]
    public void WholeCanvasPanel_CoversTheWorldByPixelCentres(float panelHeight, bool covers)
    {
        var cull = Culling(new Rectangle(0, 0, 518, 921));
        cull.Begin(new Rectangle(0, 0, 518, 921), measuring: true);
        cull.Next();
        cull.Cover(new Rectangle(0, 0, 518, panelHeight));

        Assert.True(cull.Covers(new Rectangle(0, 0, 518, 921)) == covers, $"a panel {panelHeight} pixels tall covers the world's 921 rows: expected {covers}");
    }

    [Theory]
    [InlineData(false, false)] // the view's own opaque panel lies under its rows
    [InlineData(true, true)] // a window opened over the list hides the rows under it
    public void ScrollViewRows_AreHiddenOnlyByWhatIsDrawnAfterTheView(bool coverAfterView, bool hidden)
    {
        var view = new Rectangle(100, 200, 300, 400);
        var cull = Culling(view);
        cull.Begin(view, measuring: true);
        cull.Next();
        if (!coverAfterView) cull.Cover(Panel);
        // The noting walk passes over the rows.
        if (coverAfterView)
        {
            cull.Next();
            cull.Cover(Panel);
        }
        cull.Begin(view, measuring: false);
        cull.Next();
        cull.EnterScroll();
        cull.Next();
        cull.Next();

        Assert.True(cull.Hides(OnTop) == hidden, $"a row under the panel hidden: expected {hidden}");
    }
}
