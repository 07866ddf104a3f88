/*
 * Drives the focus with key and pointer input on a small scene and checks where it lands, what its
 * ring covers and what gets clicked. Each test places its buttons, lists or windows through
 * UiFixture, calls FinishBuild, and then sends keys through Press, which also runs a frame. While
 * the ring is hidden, the first key normally just shows it, so most tests spend one key press
 * before the focus moves or clicks. Positions are canvas coordinates with y pointing up, and the
 * expected results follow from them.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>The focus that keys and a pad move: its order, its ring, its clicks, lists, windows, sliders and held keys.</summary>
public sealed class FocusTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no focus, ring or held key
    /// carries over.
    /// </summary>
    private readonly UiFixture _ui = new();
    private Focus Focus => _ui.Input.Focus;

    /// <summary>A window the focus stays in, with its main button and close button.</summary>
    private sealed class TestWindow : Component, IFocusScope
    {
        /// <summary>
        /// The window is the object the component sits on, so hiding or showing that object closes
        /// or opens the window.
        /// </summary>
        public SceneObject Window => Object;
        public Button? Main { get; set; }
        public Button? Close { get; set; }
    }

    /// <summary>
    /// Clicks are carried out by the frame, so the tick is needed before a test can look at the
    /// result.
    /// </summary>
    private void Press(Key key)
    {
        _ui.Input.KeyPress(key);
        _ui.Scene.Tick(0.1f);
    }

    /// <summary>
    /// Null while nothing has the focus.
    /// </summary>
    private string? Focused => Focus.TargetObject?.Name;

    /// <summary>Two rows of three, the second row a little uneven, as rotated notes on a board are.</summary>
    private void Grid()
    {
        // Columns lie at x 160, 360 and 560, and rows at y 900 and 700. Only e is raised, to 712,
        // so an order sorted strictly by height would put it before d.
        string[] names = ["a", "b", "c", "d", "e", "f"];
        for (var i = 0; i < names.Length; i++)
            _ui.Button(names[i], new Vector2(160 + i % 3 * 200, 900 - i / 3 * 200 + (i == 4 ? 12 : 0)), new Vector2(120, 80));
        _ui.Scene.FinishBuild();
    }

    [Fact]
    public void Tab_GoesInReadingOrder_AndShiftTabBack_BothWrappingRound()
    {
        Grid();
        // This key only puts the ring on a; the six in the loop then pass b to f and wrap to a.
        // Going back twice from a gives f, then e.
        Press(Key.Next);
        var seen = new List<string?> { Focused };
        for (var i = 0; i < 6; i++)
        {
            Press(Key.Next);
            seen.Add(Focused);
        }
        Assert.Equal(["a", "b", "c", "d", "e", "f", "a"], seen);
        Press(Key.Previous);
        Press(Key.Previous);
        Assert.Equal("e", Focused);
    }

    [Theory]
    [InlineData("a", Key.Right, "b")]
    [InlineData("a", Key.Down, "d")]
    [InlineData("e", Key.Up, "b")]
    [InlineData("f", Key.Left, "e")]
    [InlineData("c", Key.Right, "c")] // nothing that way: it stays
    [InlineData("d", Key.Down, "d")]
    public void Arrow_MovesToTheNearestThatWay(string from, Key key, string expected)
    {
        Grid();
        // Shows the ring on a, after which Tab walks on to the starting button. The name must be
        // one from the grid, since the loop ends only when it is reached.
        Press(Key.Next);
        while (Focused != from) Press(Key.Next);
        Press(key);
        Assert.True(Focused == expected, $"{key} from {from} leads to {expected}, not {Focused}");
    }

    [Fact]
    public void Arrow_PassesOverAStopFarMoreToTheSideThanAhead()
    {
        // From plus, close lies 250 to the right but 700 up. Right therefore finds nothing, while
        // Up accepts it.
        _ui.Button("plus", new Vector2(400, 400), new Vector2(80, 64));
        _ui.Button("close", new Vector2(650, 1100), new Vector2(64, 64));
        _ui.Scene.FinishBuild();
        // Reading order starts with the higher button, so the first Tab shows the ring on close
        // and the second moves to plus.
        Press(Key.Next);
        Press(Key.Next);
        Assert.Equal("plus", Focused);
        Press(Key.Right);
        Assert.True(Focused == "plus", "the close button high up is not to the right");
        Press(Key.Up);
        Assert.Equal("close", Focused);
    }

    [Fact]
    public void FirstKey_ShowsTheRingWithoutMoving_AndThePointerHidesItUntilTheNextKey()
    {
        Grid();
        Assert.Null(Focus.Ring);
        Press(Key.Right);
        Assert.True(Focus.Shown && Focused == "a", $"the first key shows the ring on the first button, got {Focused}");
        // Button a is centred at (160, 900) and measures 120 by 80, so its lower left corner is
        // (160 - 60, 900 - 40): the ring has no margin here.
        Assert.Equal(new Vector2(100, 860), Focus.Ring!.Value.Min);
        Press(Key.Right);
        Assert.Equal("b", Focused);
        _ui.Input.PointerMove(new Vector2(10, 10));
        _ui.Scene.Tick(0.1f);
        Assert.True(!Focus.Shown && Focus.Ring == null, "moving the pointer hides the ring");
        // Down would lead from b to e, but with the ring hidden it is used up on showing it again.
        Press(Key.Down);
        Assert.True(Focus.Shown && Focused == "b", $"the next key shows it again where it was, got {Focused}");
    }

    [Fact]
    public void Ring_TakesInWhatTheButtonShowsBesideIt_WhileTheClickStaysOnTheButton()
    {
        var tile = _ui.Button("tile", UiFixture.Centre, new Vector2(100, 100));
        var caption = new SceneObject("caption", tile.Object);
        // Hangs the caption from the tile's bottom edge: anchored at the bottom centre, with its
        // pivot at its own top.
        var rt = caption.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        rt.SizeDelta = new Vector2(120, 30);
        caption.AddComponent<Text>().Value = "Herb";
        // Over the caption, and so under the ring, lies something else a click there would reach.
        var other = _ui.Button("other", UiFixture.Centre - new Vector2(0, 65), new Vector2(40, 20));
        _ui.Scene.FinishBuild();
        Press(Key.Click);
        Assert.Equal("tile", Focused);
        // The tile spans (310, 590) to (410, 690) and the caption (300, 560) to (420, 590); the
        // ring is the box around both.
        Assert.Equal((new Vector2(300, 560), new Vector2(420, 690)), (Focus.Ring!.Value.Min, Focus.Ring.Value.Max));
        Press(Key.Click);
        Assert.Equal((1, 0), (tile.ClickCount, other.ClickCount));
    }

    /// <summary>
    /// The locked button remains a stop because it has a refusal handler; its click is counted as a
    /// refusal and not as a click.
    /// </summary>
    [Theory]
    [InlineData(Key.Click, false, 1, 0)]
    [InlineData(Key.Enter, false, 1, 0)]
    [InlineData(Key.Click, true, 0, 1)] // a locked button says why, as a click on it does
    public void ClickKeys_ClickTheFocus_AsAPointerWould(Key key, bool locked, int clicks, int refusals)
    {
        var button = _ui.Button("button", UiFixture.Centre, new Vector2(200, 80));
        var refused = 0;
        button.OnRefused(() => refused++);
        button.Interactable = !locked;
        _ui.Scene.FinishBuild();
        Press(key);
        Assert.True(button.ClickCount == 0 && refused == 0, "the first key only shows the ring");
        Press(key);
        Assert.Equal((clicks, refusals), (button.ClickCount, refused));
    }

    [Fact]
    public void CoveredOrSilentButtons_AreNoStops()
    {
        _ui.Button("open", new Vector2(200, 300), new Vector2(120, 80));
        _ui.Button("covered", UiFixture.Centre, new Vector2(120, 80));
        // Locked and without a refusal handler, so a click on it would have no effect at all.
        _ui.Button("silent", new Vector2(500, 300), new Vector2(120, 80)).Interactable = false;
        UiFixture.Panel(_ui.CanvasObject, "cover", UiFixture.Centre, new Vector2(300, 300));
        _ui.Scene.FinishBuild();
        // The second Tab wraps back to open, the only stop. Right then stays there too, although
        // silent lies at the same height on that side.
        Press(Key.Next);
        Press(Key.Next);
        Press(Key.Right);
        Assert.Equal("open", Focused);
    }

    /// <summary>A 400 × 300 list in the upper half with ten rows of 100, and a button under it.</summary>
    private (ScrollView List, Button Below) List()
    {
        // The view spans y 750 to 1050 and the content 50 to 1050, so rows 0 to 2 are in view at
        // first. The button below sits at y 500, the same height as row5 before scrolling, so raw
        // positions alone would mix the two up.
        var viewport = UiFixture.Panel(_ui.CanvasObject, "viewport", new Vector2(360, 900), new Vector2(400, 300)).Object;
        var list = viewport.AddComponent<ScrollView>();
        var content = new SceneObject("content", viewport);
        content.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1)).SizeDelta = new Vector2(400, 1000);
        list.Content = content;
        for (var i = 0; i < 10; i++) _ui.Button("row" + i, new Vector2(360, 1000 - i * 100), new Vector2(300, 80), content);
        var below = _ui.Button("below", new Vector2(360, 500), new Vector2(300, 80));
        _ui.Scene.FinishBuild();
        return (list, below);
    }

    [Fact]
    public void DownThroughAList_ScrollsItToKeepTheFocusInView_AndLeavesItAtTheEnd()
    {
        List();
        void InView()
        {
            // These limits are the view's edges: 900 plus and minus half its height of 300.
            var (min, max) = Focus.TargetObject!.Rect!.CanvasBounds();
            Assert.True(min.Y >= 750 && max.Y <= 1050, $"{Focused} is scrolled into the list's view, at {min.Y}..{max.Y}");
        }
        // Shows the ring on row0. Five more presses reach row5, and the next five pass row6 to
        // row9 and then leave the list for the button under it.
        Press(Key.Down);
        for (var i = 0; i < 5; i++)
        {
            Press(Key.Down);
            InView();
        }
        Assert.Equal("row5", Focused);
        for (var i = 0; i < 5; i++) Press(Key.Down);
        Assert.Equal("below", Focused);
        Press(Key.Up);
        Assert.Equal("row9", Focused);
        InView();
    }

    [Fact]
    public void Tab_TakesAListsRowsInTurn_AlsoThoseOutOfView()
    {
        List();
        var seen = new List<string?>();
        // Twelve presses cover the ten rows, the button below and the wrap to row0; the first one
        // only shows the ring on row0.
        for (var i = 0; i < 12; i++)
        {
            Press(Key.Next);
            seen.Add(Focused);
        }
        Assert.Equal([.. Enumerable.Range(0, 10).Select(i => "row" + i), "below", "row0"], seen);
    }

    [Fact]
    public void AListToRead_IsAStopOfItsOwn_ThatArrowsScrollToItsEnd()
    {
        _ui.Button("above", new Vector2(360, 1150), new Vector2(200, 80));
        // The content is 1000 high and the view 400, so the list can scroll by 600 at most. None
        // of its lines can take the focus, which makes the list itself the stop.
        var viewport = UiFixture.Panel(_ui.CanvasObject, "ledger", new Vector2(360, 800), new Vector2(400, 400)).Object;
        var list = viewport.AddComponent<ScrollView>();
        var content = new SceneObject("content", viewport);
        content.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1)).SizeDelta = new Vector2(400, 1000);
        list.Content = content;
        for (var i = 0; i < 10; i++) UiFixture.Panel(content, "line" + i, new Vector2(360, 950 - i * 100), new Vector2(380, 90));
        _ui.Button("below", new Vector2(360, 450), new Vector2(200, 80));
        _ui.Scene.FinishBuild();
        // The first press shows the ring on the button above, the second moves to the list without
        // scrolling it.
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal("ledger", Focused);
        var offsets = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            Press(Key.Down);
            offsets.Add(list.Offset);
        }
        // Three presses scroll by 200 each. The fourth finds the list at its end, so the offset
        // stays and the focus moves on.
        Assert.Equal([200f, 400f, 600f, 600f], offsets);
        Assert.Equal("below", Focused);
        // The first Up returns to the list, still at 600; the second scrolls it back to 400.
        Press(Key.Up);
        Press(Key.Up);
        Assert.True(Focused == "ledger" && list.Offset == 400, $"Up goes back into the list and scrolls it back, got {Focused} at {list.Offset}");
    }

    [Fact]
    public void AWindow_TakesTheFocusOntoItsMainButton_AndGivesItBackWhenItCloses()
    {
        var opener = _ui.Button("opener", new Vector2(200, 300), new Vector2(120, 80));
        _ui.Button("other", new Vector2(500, 300), new Vector2(120, 80));
        // The panel covers the whole design area, so the two buttons behind it are out of reach
        // while it is open.
        var shade = UiFixture.Panel(_ui.CanvasObject, "window", UiFixture.Centre, Canvas.DesignSize).Object;
        var window = shade.AddComponent<TestWindow>();
        window.Close = _ui.Button("close", new Vector2(600, 1100), new Vector2(60, 60), shade);
        _ui.Button("cancel", new Vector2(200, 640), new Vector2(120, 80), shade);
        window.Main = _ui.Button("ok", new Vector2(500, 640), new Vector2(120, 80), shade);
        window.Main.OnClick(() => shade.SetActive(false));
        opener.OnClick(() => shade.SetActive(true));
        shade.SetActive(false);
        _ui.Scene.FinishBuild();

        // The first click key shows the ring on opener and the second clicks it. The focus then
        // goes to the main button, although close comes earlier in reading order.
        Press(Key.Click);
        Press(Key.Click);
        Assert.Equal("ok", Focused);
        // The window has three stops, so three Tabs go from ok through close and cancel back to
        // ok.
        Press(Key.Next);
        Press(Key.Next);
        Press(Key.Next);
        Assert.True(Focused == "ok", $"Tab stays inside the window, got {Focused}");
        Press(Key.Enter);
        Assert.False(shade.ActiveSelf, "Enter pressed the main button");
        Assert.Equal("opener", Focused);
    }

    [Theory]
    [InlineData(true, 1)]  // a window is open: Enter is its main button, as before there was a ring
    [InlineData(false, 0)] // nothing open: Enter only shows the ring
    public void EnterWithTheRingHidden_PressesTheOpenWindowsMainButton(bool open, int clicks)
    {
        _ui.Button("behind", new Vector2(200, 300), new Vector2(120, 80));
        var box = UiFixture.Panel(_ui.CanvasObject, "window", UiFixture.Centre, new Vector2(400, 400)).Object;
        var main = _ui.Button("ok", UiFixture.Centre, new Vector2(120, 80), box);
        box.AddComponent<TestWindow>().Main = main;
        box.SetActive(open);
        _ui.Scene.FinishBuild();
        // A single key with the ring still hidden. With the window open it clicks at once and
        // leaves the ring hidden; otherwise it is used up on showing the ring.
        Press(Key.Enter);
        Assert.Equal(clicks, main.ClickCount);
        Assert.Equal(!open, Focus.Shown);
    }

    [Fact]
    public void FocusedSlider_MovesWithLeftAndRight_AndTellsEachStepAsALetGo()
    {
        var track = UiFixture.Panel(_ui.CanvasObject, "volume", UiFixture.Centre, new Vector2(400, 40));
        var slider = track.Object.AddComponent<Slider>();
        slider.Interactable = true;
        slider.Value = 0.5f;
        var released = new List<float>();
        slider.OnReleased(released.Add);
        _ui.Button("below", new Vector2(360, 400), new Vector2(200, 80));
        _ui.Scene.FinishBuild();
        // Only shows the ring, so three released values are expected from four presses: 0.5 goes
        // to 0.6, 0.7 and back to 0.6. They are rounded before comparing because float steps do
        // not add up exactly.
        Press(Key.Right);
        Press(Key.Right);
        Press(Key.Right);
        Press(Key.Left);
        Assert.Equal([0.6f, 0.7f, 0.6f], released.Select(v => MathF.Round(v, 3)));
        // Up and Down are not taken by the slider, so Down still leaves it.
        Press(Key.Down);
        Assert.Equal("below", Focused);
    }

    [Fact]
    public void HeldArrow_RepeatsAfterAPause_AndStopsWhenLetGo()
    {
        List();
        Press(Key.Down);
        // Unlike Press, the key is now held. It moves once straight away, to row1, and at 0.3
        // seconds it has not yet repeated.
        _ui.Input.KeyDown(Key.Down);
        _ui.Scene.Tick(0.1f);
        Assert.Equal("row1", Focused);
        _ui.Scene.Tick(0.2f);
        Assert.True(Focused == "row1", "no repeat before the pause");
        // Brings the hold to 0.57 seconds, enough for two or three repeats; the test leaves open
        // which, so it does not depend on the exact timing.
        for (var i = 0; i < 3; i++) _ui.Scene.Tick(0.09f);
        Assert.True(Focused is "row3" or "row4", $"held, it goes on, got {Focused}");
        var at = Focused;
        // Half a second without the key is longer than the pause, so a repeat that had not stopped
        // would show.
        _ui.Input.KeyUp(Key.Down);
        for (var i = 0; i < 5; i++) _ui.Scene.Tick(0.1f);
        Assert.Equal(at, Focused);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("pointer")]
    public void HeldOnACountsPlus_ItClicksOnAfterAPause_UntilItCanNoLonger(string how)
    {
        var plus = _ui.Button("plus", UiFixture.Centre, new Vector2(80, 80));
        plus.Repeats = true;
        var count = 0;
        var refused = 0;
        // The tenth click locks the button from inside its own handler, while the key or pointer
        // is still down.
        plus.OnClick(() => plus.Interactable = ++count < 10);
        plus.OnRefused(() => refused++);
        _ui.Scene.FinishBuild();
        if (how == "keys")
        {
            // Uses up the key press that shows the ring, so that the held key clicks.
            Press(Key.Click);
            _ui.Input.KeyDown(Key.Click);
        }
        else _ui.Input.PointerDown(UiFixture.Centre);
        _ui.Scene.Tick(0.3f);
        // A key clicks when it goes down, giving 1 already. A pointer has not clicked yet, because
        // its click waits for the release or the first repeat.
        Assert.True(count == (how == "keys" ? 1 : 0), $"nothing more before the pause, got {count}");
        // Two seconds are more than the clicks need, so the count stops because the button is
        // locked and not because time ran out.
        for (var i = 0; i < 40; i++) _ui.Scene.Tick(0.05f);
        if (how == "keys") _ui.Input.KeyUp(Key.Click);
        else _ui.Input.PointerUp(UiFixture.Centre);
        _ui.Scene.Tick(0.05f);
        // Neither holding on past the lock nor letting go afterwards may add an eleventh click or
        // a refusal.
        Assert.Equal((10, 0), (count, refused));
    }

    /// <summary>
    /// Sits on the figure while the collider sits on a child, so a tap is counted only if it was
    /// passed up to the parent.
    /// </summary>
    private sealed class Tappable : Component, ITapHandler
    {
        public int Taps { get; private set; }
        public void OnTap() => Taps++;
    }

    [Fact]
    public void AFigure_IsAStop_AndItsPartsTapIt()
    {
        // The camera stands 10 units in front of the figure at the origin and looks straight at
        // it, which puts the figure in the middle of the view, above the button at y 200.
        var cam = _ui.Scene.CreateRoot("Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        _ui.Scene.MainCamera = cam.AddComponent<Camera>();
        _ui.Scene.MainCamera.Forward = Vector3.UnitZ;
        var figure = _ui.Scene.CreateRoot("figure");
        var handler = figure.AddComponent<Tappable>();
        // Only a part of the figure has a collider, and hands its taps up.
        var part = new SceneObject("hat", figure);
        part.AddComponent<Collider>().Size = new Vector3(2, 2, 2);
        part.AddComponent<TapToParent>();
        _ui.Button("button", new Vector2(360, 200), new Vector2(200, 80));
        _ui.Scene.FinishBuild();
        Press(Key.Next);
        // The stop is the object that handles the tap, not the hat whose collider was found.
        Assert.Equal("figure", Focused);
        Press(Key.Click);
        Assert.Equal(1, handler.Taps);
        Press(Key.Down);
        Assert.Equal("button", Focused);
    }
}
