using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// The focus of a player on keys or a pad: a ring on one thing a click can reach. The arrows move it to the nearest
/// thing that way, Tab and Shift+Tab in reading order; into a list, which scrolls to keep it in view; over the 3D
/// set's figures. A click on it goes the way a pointer's does. The ring shows at the first key and hides when the
/// pointer is used. A window that opens takes the focus (onto its main button) and gives it back when it closes.
/// </summary>
public sealed class Focus
{
    private const float MoveEvery = 0.09f, SliderStep = 0.1f;

    /// <summary>Seconds between two clicks of a held button that repeats, from the keys or the pointer.</summary>
    internal const float ClickEvery = 0.07f;
    private readonly Scene _scene;
    private readonly Dictionary<Key, HoldRepeat> _held = [];
    private readonly List<(IFocusScope? Scope, object? Target, Vector2 Centre, SceneObject[] Chain)> _below = [];
    private IFocusScope? _scope;
    private object? _target;
    private Vector2 _lastCentre = Canvas.DesignSize / 2;
    private readonly List<SceneObject> _lastChain = [];

    internal Focus(Scene scene) => _scene = scene;

    /// <summary>True while the ring shows: from a key until the pointer is used.</summary>
    public bool Shown { get; private set; }

    /// <summary>What the focus is on: a <see cref="Button"/>, a <see cref="Slider"/>, a list to read (<see cref="ScrollView"/>) or a figure's <see cref="ITapHandler"/>.</summary>
    public object? Target => _target;

    /// <summary>The object of <see cref="Target"/>.</summary>
    public SceneObject? TargetObject => (_target as Component)?.Object;

    /// <summary>The ring to draw in canvas units (y up), with the corner radius of what it is on; null while hidden.</summary>
    public (Vector2 Min, Vector2 Max, float Radius)? Ring { get; private set; }

    /// <summary>The pointer was used: the ring hides until the next key, and the focus stays where it was.</summary>
    public void Hide()
    {
        Shown = false;
        Ring = null;
    }

    internal void Hold(Key key, bool down)
    {
        if (down) _held[key] = new HoldRepeat();
        else _held.Remove(key);
    }

    /// <summary>This frame's strokes in the order they came, then the repeats of keys held down.</summary>
    internal void Frame(IReadOnlyList<Key> strokes, float dt)
    {
        foreach (var key in strokes) Stroke(key);
        if (_held.Count > 0) Repeat(dt);
    }

    private void Stroke(Key key)
    {
        switch (key)
        {
            case Key.Up or Key.Down or Key.Left or Key.Right or Key.Next or Key.Previous:
                if (Reveal()) Move(key);
                break;
            case Key.Click:
                if (Reveal()) Click();
                else _held.Remove(key);
                break;
            case Key.Enter:
                // With the ring hidden, Enter is the open window's main button, where the ring would start.
                if (Shown) Click();
                else
                {
                    _held.Remove(key);
                    if (!PressMain()) Reveal();
                }
                break;
        }
    }

    /// <summary>Shows the ring where the focus is; false when it was hidden, so the key that showed it does nothing more.</summary>
    private bool Reveal()
    {
        var was = Shown;
        Shown = true;
        Settle();
        return was;
    }

    /// <summary>
    /// Keeps the focus on something it can rest on, in the window on top: into a window that opened, back where it was
    /// when one closed, to the nearest stop when its own went away. Runs after every frame while the ring shows.
    /// </summary>
    internal void Settle()
    {
        if (!Shown) return;
        var top = Topmost();
        if (top != _scope) Enter(top);
        var stop = _target == null ? null : FocusStops.Locate(_scene, _target, _scope);
        if (stop == null)
        {
            stop = _target == null ? Start() : Nearest();
            _target = stop?.Target;
        }
        Place(stop);
    }

    /// <summary>Into a window that opened (the focus below is kept), or back to one below that a closing window uncovered.</summary>
    private void Enter(IFocusScope? top)
    {
        var back = _below.FindLastIndex(e => e.Scope == top);
        if (back >= 0)
        {
            var below = _below[back];
            (_target, _lastCentre) = (below.Target, below.Centre);
            _lastChain.Clear();
            _lastChain.AddRange(below.Chain);
            _below.RemoveRange(back, _below.Count - back);
        }
        else
        {
            _below.RemoveAll(e => e.Scope != null && !e.Scope.Window.ActiveInHierarchy);
            _below.Add((_scope, _target, _lastCentre, [.. _lastChain]));
            _target = null;
        }
        _scope = top;
    }

    private IFocusScope? Topmost() => _scene.AllComponents<IFocusScope>().LastOrDefault(s => s.Window.ActiveInHierarchy);

    /// <summary>Where the focus starts in a window or on a screen: the main button, else the first stop that is not the close button.</summary>
    private FocusStop? Start()
    {
        var stops = FocusOrder.Reading(FocusStops.Collect(_scene, _scope));
        var main = stops.FindIndex(s => _scope?.Main != null && ReferenceEquals(s.Target, _scope.Main));
        var first = main >= 0 ? main : stops.FindIndex(s => !ReferenceEquals(s.Target, _scope?.Close));
        return first >= 0 ? stops[first] : stops.Count > 0 ? stops[0] : null;
    }

    /// <summary>
    /// Where the focus goes when what it was on went away: the nearest stop of the same part of the screen (a list's
    /// other row, the window's other button), or the screen's start when the whole screen changed.
    /// </summary>
    private FocusStop? Nearest()
    {
        FocusStop? best = null;
        var (bestShared, bestDistance) = (0, float.MaxValue);
        foreach (var s in FocusStops.Collect(_scene, _scope))
        {
            if (!s.InView) continue;
            var shared = Shared(s.Object);
            var distance = Vector2.DistanceSquared(s.Centre, _lastCentre);
            if (shared < bestShared || (shared == bestShared && distance >= bestDistance)) continue;
            (best, bestShared, bestDistance) = (s, shared, distance);
        }
        return bestShared > 1 ? best : Start();
    }

    /// <summary>How many of the last stop's ancestors, from the root down, this object shares.</summary>
    private int Shared(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
            if (_lastChain.IndexOf(x) is var at and >= 0) return _lastChain.Count - at;
        return 0;
    }

    private void Move(Key key)
    {
        if (_target == null || FocusStops.Locate(_scene, _target, _scope) is not { } from) return;
        if (from.Target is Slider slider && key is Key.Left or Key.Right)
        {
            slider.Step(key == Key.Left ? -SliderStep : SliderStep);
            return;
        }
        if (from.Target is ScrollView list && Scroll(list, key)) return;
        var stops = FocusStops.Collect(_scene, _scope);
        if (!stops.Exists(s => ReferenceEquals(s.Target, from.Target))) stops.Add(from);
        FocusStop? next;
        if (key is Key.Next or Key.Previous)
        {
            var order = FocusOrder.Reading(stops);
            var at = order.FindIndex(s => ReferenceEquals(s.Target, from.Target));
            next = order[(at + (key == Key.Next ? 1 : order.Count - 1)) % order.Count];
        }
        else
        {
            // Another list's stops count where the list shows them; the focus's own list scrolls to the rest.
            next = FocusOrder.Toward(stops.Where(s => s.InView || s.List == from.List), from, Direction(key));
        }
        if (next is not { } n) return;
        _target = n.Target;
        ScrollIntoView(n);
        Place(FocusStops.Locate(_scene, n.Target, _scope));
    }

    /// <summary>A list to read goes on by half its view along its own way; false at its end, where the focus leaves it.</summary>
    private static bool Scroll(ScrollView list, Key key)
    {
        var forward = list.Vertical ? key == Key.Down : key == Key.Right;
        var back = list.Vertical ? key == Key.Up : key == Key.Left;
        if (list.Object.Rect is not { } view || !(forward ? list.Offset < list.MaxOffset : back && list.Offset > 0)) return false;
        var step = (list.Vertical ? view.Size.Y : view.Size.X) / 2;
        list.ScrollBy(forward ? step : -step);
        return true;
    }

    private static Vector2 Direction(Key key) => key switch
    {
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        Key.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>A click on the focus, as a pointer's press and release on it would be.</summary>
    private void Click()
    {
        if (_target == null || FocusStops.Locate(_scene, _target, _scope) is not { } at) return;
        ScrollIntoView(at);
        if (FocusStops.Locate(_scene, _target, _scope) is { } stop && FocusStops.Point(_scene, stop) is { } p) _scene.Input.TapAt(p);
    }

    private bool PressMain() => Topmost()?.Main is { } main && _scene.Input.TapButton(main);

    private void Repeat(float dt)
    {
        foreach (var key in _held.Keys.ToList())
        {
            var beat = _held[key];
            var clicks = key is Key.Click or Key.Enter;
            var beats = beat.Beats(dt, clicks ? ClickEvery : MoveEvery);
            _held[key] = beat;
            for (var n = 0; n < beats && Shown; n++)
            {
                if (!clicks) Move(key);
                else if (_target is Button { Repeats: true, Interactable: true }) Click();
            }
        }
    }

    /// <summary>Scrolls every list the stop sits in, innermost first, until all it shows is inside the list's view.</summary>
    private static void ScrollIntoView(FocusStop stop)
    {
        const float margin = 8;
        var (min, max) = (stop.Min, stop.Max);
        for (var x = stop.Object.Parent; x != null; x = x.Parent)
        {
            if (x.GetComponent<ScrollView>() is not { Object.Rect: { } viewRect } view) continue;
            var (vMin, vMax) = viewRect.CanvasBounds();
            var before = view.Offset;
            if (view.Vertical)
            {
                if (max.Y > vMax.Y || max.Y - min.Y > vMax.Y - vMin.Y) view.ScrollBy(-(max.Y - vMax.Y + margin));
                else if (min.Y < vMin.Y) view.ScrollBy(vMin.Y - min.Y + margin);
            }
            else if (max.X > vMax.X) view.ScrollBy(max.X - vMax.X + margin);
            else if (min.X < vMin.X) view.ScrollBy(-(vMin.X - min.X + margin));
            // The content, and the stop with it, moved up (or left) as far as the offset grew.
            var moved = view.Offset - before;
            var shift = view.Vertical ? new Vector2(0, moved) : new Vector2(-moved, 0);
            (min, max) = (min + shift, max + shift);
        }
    }

    /// <summary>The ring around the stop, cut to its list's view; none where the list shows nothing of it.</summary>
    private void Place(FocusStop? stop)
    {
        Ring = null;
        if (stop is not { } s) return;
        _lastCentre = s.Centre;
        _lastChain.Clear();
        for (var x = s.Object; x != null; x = x.Parent) _lastChain.Add(x);
        var (min, max) = (s.Min, s.Max);
        if (s.List?.Object.Rect is { } view)
        {
            var (vMin, vMax) = view.CanvasBounds();
            (min, max) = (Vector2.Max(min, vMin), Vector2.Min(max, vMax));
        }
        if (min.X >= max.X || min.Y >= max.Y) return;
        var radius = s.Object.GetComponent<Image>() switch
        {
            { Shape: ImageShape.Circle } when s.Object.Rect is { } round => MathF.Min(round.Size.X, round.Size.Y) / 2,
            { Shape: ImageShape.Panel } img => img.CornerRadius,
            _ => s.Object.Rect == null ? 28 : 12,
        };
        Ring = (min, max, radius);
    }
}
