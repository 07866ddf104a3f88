/*
 * Checks which graphic lies under a point and which button a press and release then click. The
 * fixture starts with a button over the whole canvas and a smaller one in front of it, so a wrong
 * answer shows as a hit or click on the other button. Some tests ask HitUi directly; others send
 * pointer input, whose clicks are carried out by the next frame. The last two compare the lookup
 * with a plain check of each rect, and with a tree that changes after a first lookup.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class HitTestTests
{
    /// <summary>
    /// Inside the back button but outside the front one, which covers (260, 590) to (460, 690).
    /// </summary>
    private static readonly Vector2 Corner = new(40, 40);
    private readonly UiFixture _ui = new();
    private readonly Button _back;
    private readonly Button _front;

    public HitTestTests()
    {
        // Created first, so it lies behind; later siblings are on top.
        _back = _ui.Button("back", UiFixture.Centre, Canvas.DesignSize);
        _front = _ui.Button("front", UiFixture.Centre, new Vector2(200, 100));
        _ui.Scene.FinishBuild();
    }

    private Graphic? HitAt(Vector2 p) => _ui.Input.HitUi(p);

    [Fact]
    public void Overlap_LastInHierarchyWins()
    {
        Assert.Same(_front.Object, HitAt(UiFixture.Centre)?.Object);
        Assert.Same(_back.Object, HitAt(Corner)?.Object);

        // Only the order changes, not the rects, so the next lookup has to follow the new order.
        _back.Object.SetAsLastSibling();
        Assert.Same(_back.Object, HitAt(UiFixture.Centre)?.Object);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("not a raycast target")]
    [InlineData("parent hidden")]
    [InlineData("clipped by a list")]
    [InlineData("off the canvas")]
    public void TopmostThatCannotBeHit_IsSkipped(string how)
    {
        // Each case puts a 300 by 300 panel over the front button and takes away one condition for
        // being hit. For the case off the canvas, the holder is a root of its own with no canvas
        // above it.
        var holder = how == "off the canvas" ? _ui.Scene.CreateRoot("elsewhere") : _ui.CanvasObject.AddChild("holder");
        holder.AddComponent<RectTransform>().Stretch();
        if (how == "clipped by a list")
        {
            // Shrinks the list to a small area away from the centre, so the panel still covers the
            // tested point but lies outside the list's view there.
            holder.Rect!.Stretch(0, 0, Canvas.DesignSize.X - 20, Canvas.DesignSize.Y - 20);
            holder.AddComponent<ScrollView>();
        }
        var top = UiFixture.Panel(holder, "top", UiFixture.Centre, new Vector2(300, 300));
        switch (how)
        {
            case "hidden": top.Object.SetActive(false); break;
            case "not a raycast target": top.RaycastTarget = false; break;
            case "parent hidden": holder.SetActive(false); break;
        }

        Assert.True(HitAt(UiFixture.Centre)?.Object == _front.Object, $"{how}: the front button expected under the point");
    }

    [Fact]
    public void TextOnTop_DoesNotBlockByDefault()
    {
        // The label covers the whole canvas as its last child, and its raycast setting is left at
        // the default.
        var label = new SceneObject("label", _ui.CanvasObject);
        label.AddComponent<RectTransform>().Stretch();
        label.AddComponent<Text>().Value = "caption";

        _ui.Tap(UiFixture.Centre);

        Assert.Equal(1, _front.ClickCount);
    }

    [Fact]
    public void PressAndReleaseOnOneButton_ClicksOnceOnTheNextFrame()
    {
        var clicks = 0;
        _front.OnClick(() => clicks++);

        _ui.Input.PointerDown(UiFixture.Centre);
        _ui.Input.PointerUp(UiFixture.Centre);
        Assert.Equal(0, clicks); // queued until the frame runs

        // The first frame runs the queued click; the second shows that it is not run again.
        _ui.Scene.Tick(0.1f);
        _ui.Scene.Tick(0.1f);

        Assert.Equal(1, clicks);
        Assert.Equal(0, _back.ClickCount);
    }

    [Fact]
    public void Press_HoldsThePressedLookUntilRelease()
    {
        _ui.Input.PointerDown(UiFixture.Centre);
        _ui.Scene.Tick(0.1f);
        Assert.True(_front.Pressed, "pressed while held");
        Assert.Equal(_front.PressedTint, _front.Tint);

        // Released away from the button, which has to end the pressed look even though no click
        // follows.
        _ui.Input.PointerUp(Corner);
        _ui.Scene.Tick(0.1f);
        Assert.False(_front.Pressed, "released");
    }

    [Theory]
    [InlineData(360f, 640f, 40f, 40f)] // press on the front button, release on the one behind
    [InlineData(40f, 40f, 360f, 640f)]
    [InlineData(360f, 640f, 360f, 2000f)] // released off the canvas
    public void ReleaseElsewhere_ClicksNothing(float downX, float downY, float upX, float upY)
    {
        _ui.Tap(new Vector2(downX, downY), new Vector2(upX, upY));

        Assert.Equal((0, 0), (_front.ClickCount, _back.ClickCount));
    }

    [Fact]
    public void NonInteractableButton_TakesThePressButDoesNotClick()
    {
        _front.Interactable = false;
        var clicks = 0;
        _front.OnClick(() => clicks++);

        // A locked button is still found by the hit test, and that is what keeps the tap from
        // reaching the one behind.
        Assert.Same(_front.Object, HitAt(UiFixture.Centre)?.Object);
        _ui.Tap(UiFixture.Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(0, _back.ClickCount); // it still blocks the button behind
        Assert.Equal(_front.DisabledTint, _front.Tint);
    }

    [Fact]
    public void TapOnAChildGraphic_ClicksTheButtonAboveIt()
    {
        // The icon is what the point hits, so the click has to be passed up to the button that
        // holds it.
        UiFixture.Panel(_front.Object, "icon", UiFixture.Centre, new Vector2(40, 40));

        _ui.Tap(UiFixture.Centre);

        Assert.Equal((1, 0), (_front.ClickCount, _back.ClickCount));
    }

    [Fact]
    public void ClickHandler_RemovedWhileClicking_StillRunsThisTimeOnly()
    {
        var calls = new List<string>();
        // Declared ahead of the first handler because that handler captures it; it is assigned
        // only when the second one is registered.
        IDisposable? second = null;
        _front.OnClick(() => { calls.Add("first"); second?.Dispose(); });
        second = _front.OnClick(() => calls.Add("second"));

        _ui.Tap(UiFixture.Centre);
        _ui.Tap(UiFixture.Centre);

        // The first tap calls both, although the second handler is removed halfway through. The
        // second tap finds only the first one left.
        Assert.Equal(["first", "second", "first"], calls);
    }

    [Fact]
    public void NestedTurnedScaledAndLandscapeRects_AreHitWhereEachRectLies()
    {
        // A chain of rects, each turned, scaled or placed elsewhere on a landscape canvas, with a plain object between.
        _ui.Scene.Canvas!.Fit(1600, 1000);
        // An uneven scale on a turned rect skews what lies inside it, so comparing upright boxes
        // would give wrong answers near the edges.
        var outer = UiFixture.Panel(_ui.CanvasObject, "outer", UiFixture.Centre, new Vector2(500, 400));
        outer.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        outer.Transform.LocalScale = new Vector3(1.3f, 0.8f, 1);
        var inner = UiFixture.Panel(outer.Object, "inner", UiFixture.Centre + new Vector2(60, -30), new Vector2(200, 120));
        inner.Transform.LocalEulerAngles = new Vector3(0, 0, -35);
        inner.Object.Rect!.Landscape = new LandscapePlace { Shift = new Vector2(40, 10), Scale = 1.2f };
        var plain = new SceneObject("plain", inner.Object);
        var under = UiFixture.Panel(plain, "under a plain object", new Vector2(300, 500), new Vector2(90, 90));
        var filler = UiFixture.Panel(outer.Object, "fills the canvas", Vector2.Zero, new Vector2(50, 50));
        filler.Object.Rect!.Landscape = LandscapePlace.Fill with { SizeDelta = new Vector2(-1400, -900) };
        // Must stay in drawing order, parents before children and earlier siblings before later
        // ones, because the expected hit is the last entry that contains the point.
        Image[] images = [_back.Object.GetRequired<Image>(), _front.Object.GetRequired<Image>(), outer, inner, under, filler];

        // The uneven steps spread 70 by 53 points over the canvas, 3710 in all, so edges are
        // tested at many different offsets.
        for (var x = 0f; x <= 1600; x += 23)
            for (var y = 0f; y <= 1000; y += 19)
            {
                var p = new Vector2(x, y);
                // Each rect asked on its own, from the canvas up: the last one holding the point is on top.
                var expected = images.LastOrDefault(i => i.Object.Rect!.Contains(p));
                Assert.True(expected == HitAt(p), $"at {p}: {expected?.Object.Name ?? "nothing"} expected, {HitAt(p)?.Object.Name ?? "nothing"} hit");
            }
    }

    [Theory]
    [InlineData("a new object")]
    [InlineData("a rect on a plain object")]
    public void UiAddedUnderA3DSet_IsHitOnTheNextLookup(string how)
    {
        // A 3D set under a screen is passed over by the hit test until something on the canvas lands in it.
        var set = new SceneObject("set", _ui.CanvasObject);
        var prop = new SceneObject("prop", new SceneObject("shelf", set));
        // This lookup has to come before the label is added: it lets the hit test pass over the
        // set once, so the next lookup shows whether the addition is noticed.
        Assert.Same(_front.Object, HitAt(UiFixture.Centre)?.Object);

        // Covers both ways for the first rect to arrive: on an object added under prop, or on prop
        // itself, which was already in the tree without one.
        var label = how == "a new object" ? new SceneObject("label", prop) : prop;
        label.AddComponent<RectTransform>().Stretch();
        label.AddComponent<Image>();

        Assert.True(HitAt(UiFixture.Centre)?.Object == label, $"{how}: the label under the set takes the hit");
    }
}
