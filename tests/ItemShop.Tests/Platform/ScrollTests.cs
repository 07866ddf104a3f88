/*
 * Checks scrolling by drag and by wheel, and how it decides which buttons can be tapped. Pointer
 * and wheel events go in through the fixture's Input, a Tick follows, and the tests read the
 * view's Offset and the buttons' ClickCount. The main list is built in the constructor, and
 * BareList adds a second one for the wheel tests. Offset grows as the content moves up, from 0 at
 * the start to the end of the range.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class ScrollTests
{
    private readonly UiFixture _ui = new();
    private readonly ScrollView _scroll;
    private readonly Button _item;
    private readonly Button _below;

    // A 400 × 400 viewport at the centre over 1000 units of content; an item at the top of the content,
    // and one further down, out of view until scrolled.
    public ScrollTests()
    {
        var viewport = UiFixture.Panel(_ui.CanvasObject, "viewport", UiFixture.Centre, new Vector2(400, 400)).Object;
        _scroll = viewport.AddComponent<ScrollView>();
        var content = new SceneObject("content", viewport);
        var rt = content.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1));
        // Content of 1000 in a view of 400 leaves a range of 600, the figure the wheel test
        // divides by.
        rt.SizeDelta = new Vector2(400, 1000);
        _scroll.Content = content;
        _item = _ui.Button("item", UiFixture.Centre + new Vector2(0, 150), new Vector2(300, 80), content);
        // At 350 below the centre it lies outside the view, which ends 200 below.
        _below = _ui.Button("below", UiFixture.Centre + new Vector2(0, -350), new Vector2(300, 80), content);
        _ui.Scene.FinishBuild();
    }

    /// <summary>
    /// Needs at least one point in path, since the pointer is released at the last one.
    /// </summary>
    private void Drag(Vector2 from, params Vector2[] path)
    {
        _ui.Input.PointerDown(from);
        foreach (var p in path) _ui.Input.PointerMove(p);
        _ui.Input.PointerUp(path[^1]);
        _ui.Scene.Tick(0.1f);
    }

    [Fact]
    public void DragFromAButton_ScrollsAndDoesNotClick()
    {
        var start = UiFixture.Centre + new Vector2(0, 150);

        Drag(start, start + new Vector2(0, 100));

        Assert.Equal(0, _item.ClickCount);
        Assert.False(_item.Pressed, "a drag lets go of the button");
        Assert.Equal(100, _scroll.Offset);
        Assert.Equal(new Vector2(0, 100), _scroll.Content!.Rect!.AnchoredPosition); // the content follows the pointer
    }

    [Fact]
    public void SmallWobble_IsStillATap()
    {
        var start = UiFixture.Centre + new Vector2(0, 150);

        // The pointer strays 5 and about 5.4 units from the start, too little to become a drag, so
        // the release still clicks.
        Drag(start, start + new Vector2(3, 4), start + new Vector2(-2, 5));

        Assert.Equal(1, _item.ClickCount);
        Assert.Equal(0, _scroll.Offset);
    }

    [Fact]
    public void ContentOutsideTheViewport_CannotBeTappedUntilScrolledIn()
    {
        var target = UiFixture.Centre + new Vector2(0, -350);
        _ui.Tap(target);
        Assert.Equal(0, _below.ClickCount);

        // Moves the content up by 400, which brings the lower button from -350 to +50 from the
        // centre, where the next tap lands.
        Drag(UiFixture.Centre, UiFixture.Centre + new Vector2(0, 200), UiFixture.Centre + new Vector2(0, 400));
        _ui.Tap(UiFixture.Centre + new Vector2(0, 50));

        Assert.Equal(400, _scroll.Offset);
        Assert.Equal(1, _below.ClickCount);
    }

    /// <summary>
    /// One wheel step is 60 units, and turning down is negative: -2 gives 120, -20 would give 1200
    /// and stops at 600, and 3 would give -180 and stops at 0. NormalizedPosition runs the other
    /// way, from 1 at the start to 0 at the end, so 120 gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(-2f, 120f)]
    [InlineData(-20f, 600f)] // no further than the end
    [InlineData(3f, 0f)] // no further than the start
    public void Wheel_OverTheView_ScrollsWithinItsRange(float wheel, float expectedOffset)
    {
        _ui.Input.Wheel(UiFixture.Centre, wheel);
        _ui.Scene.Tick(0.1f);

        Assert.Equal(expectedOffset, _scroll.Offset);
        Assert.Equal(expectedOffset <= 0 ? 1 : 1 - expectedOffset / 600, _scroll.NormalizedPosition, 4);
    }

    [Fact]
    public void ContentNudgedDown_ScrollsThatMuchFurther_SoItsEndComesIntoView()
    {
        // Lowers the content by 30, so its end is 30 further away and the range becomes 600 + 30 =
        // 630.
        _scroll.Content!.Transform.LocalPosition = new Vector3(0, -30, 0);

        _ui.Input.Wheel(UiFixture.Centre, -20f);
        _ui.Scene.Tick(0.1f);

        Assert.Equal(630, _scroll.Offset);
        var (contentMin, _) = _scroll.Content.Rect!.CanvasBounds();
        var (viewMin, _) = _scroll.Object.Rect!.CanvasBounds();
        // At the end of the range the bottom edges meet; with a range of 600 the last 30 units
        // would stay hidden.
        Assert.Equal(viewMin.Y, contentMin.Y, 3);
    }

    /// <summary>A second list whose view draws nothing of its own: rows with gaps between them.</summary>
    private ScrollView BareList(Vector2 centre)
    {
        var view = new SceneObject("bare", _ui.CanvasObject);
        var rt = view.AddComponent<RectTransform>().Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        rt.AnchoredPosition = centre;
        rt.SizeDelta = new Vector2(200, 200);
        var scroll = view.AddComponent<ScrollView>();
        var content = new SceneObject("content", view);
        content.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1)).SizeDelta = new Vector2(200, 900);
        scroll.Content = content;
        // The row spans 65 to 95 above the centre, so a wheel at -40 meets nothing drawn and must
        // be caught by the view's own rect.
        UiFixture.Panel(content, "row", centre + new Vector2(0, 80), new Vector2(180, 30));
        return scroll;
    }

    [Theory]
    [InlineData(0f, 80f)] // on a row
    [InlineData(0f, -40f)] // on the gap below it, where no row is
    public void Wheel_OverAListWithoutABackground_ScrollsItAnywhereInItsView(float dx, float dy)
    {
        // This view covers (60, 100) .. (260, 300), clear of the main list, so one wheel step must
        // move it by 60 and leave the other at 0.
        var bare = BareList(new Vector2(160, 200));

        _ui.Input.Wheel(new Vector2(160 + dx, 200 + dy), -1f);
        _ui.Scene.Tick(0.1f);

        Assert.Equal(60, bare.Offset);
        Assert.Equal(0, _scroll.Offset);
    }

    [Fact]
    public void Wheel_OverAListUnderAnOpenWindow_LeavesItWhereItIs()
    {
        var bare = BareList(new Vector2(160, 200));
        // Added last, so it lies in front. It covers (0, 0) .. (720, 800), which takes in both
        // wheel points below, one over each list.
        UiFixture.Panel(_ui.CanvasObject, "window", new Vector2(360, 400), new Vector2(720, 800));

        foreach (var at in new[] { UiFixture.Centre, new Vector2(160, 160) }) _ui.Input.Wheel(at, -1f);
        _ui.Scene.Tick(0.1f);

        Assert.Equal(0, _scroll.Offset);
        Assert.Equal(0, bare.Offset);
    }
}
