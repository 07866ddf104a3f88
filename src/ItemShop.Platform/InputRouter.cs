using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// Turns pointer events (canvas units, y up) into taps and scrolls. UI first, topmost raycast target
/// wins; where no UI target is hit, a ray from the camera finds the nearest tappable 3D collider.
/// A press and release on the same target is a tap; a drag past a few units scrolls instead. A press on an
/// interactable slider moves it to the pointer, and the slider follows until the release. A pointer that
/// moves without being pressed (a mouse) hovers: what it rests over is looked up again every frame.
/// </summary>
public sealed class InputRouter
{
    private const float DragThreshold = 12f;
    /// <summary>The least a press must move, in window pixels, to become a drag, however small the canvas is drawn.</summary>
    private const float DragThresholdPixels = 8f;
    private readonly Scene _scene;
    private readonly Queue<Action> _queued = new();
    private object? _pressTarget;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;
    private ScrollView? _dragScroll;
    private Slider? _dragSlider;
    private bool _dragging;
    private bool _pointerOver;
    private Button? _hoveredButton;
    private readonly List<Key> _strokes = [];
    private HoldRepeat _pressBeat;
    private bool _repeated;

    internal InputRouter(Scene scene)
    {
        _scene = scene;
        Focus = new Focus(scene);
    }

    /// <summary>The focus that keys and a pad move, and its ring.</summary>
    public Focus Focus { get; }

    /// <summary>True during the frame in which the back key (Escape) was released.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>What the pointer was pressed on and is still held on (a UI graphic or a 3D collider), or null.</summary>
    public object? PressTarget => _pressTarget;

    /// <summary>What the resting pointer is over (a UI graphic or a tappable 3D collider), or null.</summary>
    public object? HoverTarget { get; private set; }

    /// <summary>True when a tap where the pointer rests would reach something that answers it.</summary>
    public bool HoverAnswers => HoverTarget switch
    {
        Graphic g => ButtonOf(g.Object) is { Answers: true } || Slider.Of(g.Object) != null,
        Collider => true,
        _ => false,
    };

    /// <summary>Queues a press at this canvas point; it is handled at the start of the next frame, like every pointer event.</summary>
    public void PointerDown(Vector2 p) => _queued.Enqueue(() => Down(p));
    /// <summary>Queues a move: drags a pressed list past a few units, otherwise only moves the hover point.</summary>
    public void PointerMove(Vector2 p) => _queued.Enqueue(() => Move(p));
    /// <summary>Queues a release: a tap when it lands on what was pressed and no drag began.</summary>
    public void PointerUp(Vector2 p) => _queued.Enqueue(() => Up(p));
    /// <summary>Queues a wheel turn over this point: the list under it scrolls, one notch being 60 units.</summary>
    public void Wheel(Vector2 p, float delta) => _queued.Enqueue(() => WheelLists.Under(_scene, p)?.ScrollBy(-delta * 60));
    /// <summary>Queues a release of the back key, seen as <see cref="BackReleased"/> during the next frame.</summary>
    public void BackKey() => _queued.Enqueue(() => BackReleased = true);

    /// <summary>Queues a key stroke, seen by <see cref="Pressed"/> during the next frame.</summary>
    public void KeyPress(Key key) => _queued.Enqueue(() => _strokes.Add(key));

    /// <summary>Queues a key or pad button going down: a stroke, and held until <see cref="KeyUp"/> (a held arrow moves the focus on).</summary>
    public void KeyDown(Key key) => _queued.Enqueue(() =>
    {
        _strokes.Add(key);
        Focus.Hold(key, true);
    });

    /// <summary>Queues a key or pad button coming up.</summary>
    public void KeyUp(Key key) => _queued.Enqueue(() => Focus.Hold(key, false));

    /// <summary>True during the frame after the key was struck.</summary>
    public bool Pressed(Key key) => _strokes.Contains(key);

    /// <summary>
    /// Taps a button as a pointer at its centre would: only when that tap reaches it, so a button under an open
    /// window, or hidden, is not tapped. A locked button raises its refusal, as a click does. True when it was reached.
    /// </summary>
    public bool TapButton(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!button.Object.ActiveInHierarchy || button.Object.Rect is not { } rt) return false;
        var (min, max) = rt.CanvasBounds();
        if (HitUi((min + max) / 2) is not { } hit || ButtonOf(hit.Object) != button) return false;
        button.Click();
        return true;
    }

    /// <summary>The pointer has left the window: nothing is hovered until it moves in again.</summary>
    public void PointerLeave() => _queued.Enqueue(() => _pointerOver = false);

    /// <summary>A tap at this canvas point, delivered to what is there as a pointer's press and release would be.</summary>
    internal void TapAt(Vector2 p)
    {
        if (HitTest(p) is { } hit) Deliver(hit, hit);
    }

    internal void ProcessQueued()
    {
        BackReleased = false;
        _strokes.Clear();
        while (_queued.Count > 0) _queued.Dequeue()();
        Focus.Frame(_strokes, _scene.DeltaTime);
        RepeatPressed();
        Hover(_pointerOver && !_dragging ? HitTest(_lastPoint) : null);
    }

    /// <summary>A button that repeats, held under the pointer, clicks again and again while it can; its release then adds none.</summary>
    private void RepeatPressed()
    {
        if (_pressTarget is not Graphic g || _dragging || ButtonOf(g.Object) is not { Repeats: true } b) return;
        var beats = _pressBeat.Beats(_scene.DeltaTime, Focus.ClickEvery);
        for (var i = 0; i < beats && b.Interactable; i++)
            if (b.Click()) _repeated = true;
    }

    private void Hover(object? target)
    {
        HoverTarget = target;
        var button = target is Graphic g ? ButtonOf(g.Object) : null;
        if (button == _hoveredButton) return;
        if (_hoveredButton != null) _hoveredButton.Hovered = false;
        _hoveredButton = button;
        if (button != null) button.Hovered = true;
    }

    /// <summary>What a tap at this point would reach: a UI graphic, a 3D collider, or null.</summary>
    public object? HitTest(Vector2 p)
    {
        var ui = HitUi(p);
        if (ui != null) return ui;
        return Hit3D(p);
    }

    /// <summary>The topmost active raycast target under the point (draw order = hierarchy order, so the last hit).</summary>
    public Graphic? HitUi(Vector2 p)
    {
        var canvas = _scene.Canvas;
        if (canvas == null || !canvas.Object.ActiveInHierarchy) return null;
        Graphic? top = null;
        Visit(canvas.Object, p, ref top);
        return top;
    }

    private void Visit(SceneObject o, Vector2 p, ref Graphic? top)
    {
        // Nothing without a rect can be hit, nor below it unless a rect is: a 3D set under a screen is passed over.
        if (!o.ActiveInHierarchy || (o.Rect == null && !_scene.HoldsUi(o))) return;
        var clip = o.GetComponent<ScrollView>();
        if (clip != null && o.Rect != null && !o.Rect.Contains(p)) return;
        // Indexed, as this runs for every object under a resting pointer each frame.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { RaycastTarget: true } g && o.Rect != null && o.Rect.Contains(p))
                top = g;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], p, ref top);
    }

    /// <summary>The nearest active collider with a tap handler on the camera's ray through this point, or null.</summary>
    public Collider? Hit3D(Vector2 p)
    {
        var cam = _scene.MainCamera;
        if (cam == null) return null;
        var (origin, dir) = cam.ScreenPointToRay(p);
        Collider? best = null;
        var bestT = float.MaxValue;
        var colliders = _scene.AllComponents<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            var col = colliders[i];
            if (!col.Object.ActiveInHierarchy || TapHandlerOf(col.Object) == null) continue;
            var t = col.Raycast(origin, dir);
            if (t is { } d && d < bestT)
            {
                bestT = d;
                best = col;
            }
        }
        return best;
    }

    /// <summary>The button that receives a tap on this graphic: the nearest one up the hierarchy.</summary>
    public static Button? ButtonOf(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var b = x.GetComponent<Button>();
            if (b != null) return b;
        }
        return null;
    }

    /// <summary>The object's first component that answers a 3D tap, or null.</summary>
    public static ITapHandler? TapHandlerOf(SceneObject o) => o.GetComponent<ITapHandler>();

    private void Down(Vector2 p)
    {
        Focus.Hide();
        (_pressBeat, _repeated) = (new HoldRepeat(), false);
        _pressPoint = _lastPoint = p;
        _dragging = false;
        _dragScroll = FindScroll(p);
        _pressTarget = HitTest(p);
        _dragSlider = _pressTarget is Graphic s ? Slider.Of(s.Object) : null;
        if (_dragSlider != null)
        {
            _dragScroll = null;
            _dragSlider.Drag(p.X);
            return;
        }
        if (_pressTarget is Graphic g && ButtonOf(g.Object) is { } b) b.Pressed = true;
    }

    private void Move(Vector2 p)
    {
        _pointerOver = true;
        if (p != _lastPoint) Focus.Hide();
        if (_dragSlider != null)
        {
            _dragSlider.Drag(p.X);
            _lastPoint = p;
            return;
        }
        if (_pressTarget == null && _dragScroll == null) { _lastPoint = p; return; }
        if (!_dragging && Vector2.Distance(p, _pressPoint) > Slop && _dragScroll != null)
        {
            _dragging = true;
            ReleasePressed();
        }
        if (_dragging && _dragScroll != null)
            _dragScroll.ScrollBy(_dragScroll.Vertical ? p.Y - _lastPoint.Y : _lastPoint.X - p.X);
        _lastPoint = p;
    }

    private float Slop => MathF.Max(DragThreshold, DragThresholdPixels / MathF.Max(0.01f, _scene.Canvas?.Scale ?? 1));

    private void Up(Vector2 p)
    {
        if (_dragSlider is { } slider)
        {
            _dragSlider = null;
            _pressTarget = null;
            slider.Drag(p.X);
            slider.Release();
            return;
        }
        var pressed = _pressTarget;
        ReleasePressed();
        _pressTarget = null;
        if (_dragging) { _dragging = false; return; }
        if (_repeated) return;
        var now = HitTest(p);
        if (pressed == null || now == null) return;
        Deliver(pressed, now);
    }

    private static void Deliver(object pressed, object released)
    {
        if (pressed is Graphic pg && released is Graphic rg)
        {
            var b = ButtonOf(pg.Object);
            if (b != null && b == ButtonOf(rg.Object)) b.Click();
        }
        else if (pressed is Collider pc && released is Collider rc && pc == rc)
        {
            TapHandlerOf(pc.Object)?.OnTap();
        }
    }

    private void ReleasePressed()
    {
        if (_pressTarget is Graphic g && ButtonOf(g.Object) is { } b) b.Pressed = false;
    }

    private ScrollView? FindScroll(Vector2 p)
    {
        var hit = HitUi(p);
        for (var x = hit?.Object; x != null; x = x.Parent)
            if (x.GetComponent<ScrollView>() is { } s) return s;
        return null;
    }
}
