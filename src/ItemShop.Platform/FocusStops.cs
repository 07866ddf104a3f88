using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// What the focus can rest on now: every button that answers a tap, every interactable slider, every list to read
/// by scrolling, and every 3D figure with a tap handler that a click could reach, inside the open window when one
/// is open. A stop in a list counts while the list itself can be reached, also scrolled out of its view.
/// </summary>
internal static class FocusStops
{
    public static List<FocusStop> Collect(Scene scene, IFocusScope? scope)
    {
        var found = new List<FocusStop>();
        var root = scope?.Window ?? scene.Canvas?.Object;
        if (root != null && root.ActiveInHierarchy) Walk(root, null, found);
        var stops = new List<FocusStop>();
        var reachable = new HashSet<ScrollView>();
        // A list counts when a stop of it in view can be reached, or nothing covers its view.
        foreach (var s in found)
        {
            if (!s.InView || !Reaches(scene, s)) continue;
            stops.Add(s);
            if (s.List != null) reachable.Add(s.List);
        }
        var shown = new Dictionary<ScrollView, bool>();
        foreach (var s in found)
        {
            if (s.InView) continue;
            if (!shown.TryGetValue(s.List!, out var open)) shown[s.List!] = open = reachable.Contains(s.List!) || Shows(scene, s.List!);
            if (open) stops.Add(s);
        }
        if (scope == null) AddFigures(scene, stops);
        return stops;
    }

    /// <summary>Where the target is now, or null when the focus can no longer rest on it.</summary>
    public static FocusStop? Locate(Scene scene, object target, IFocusScope? scope)
    {
        if (target is not Component c || c.Object.IsDestroyed || !c.Object.ActiveInHierarchy) return null;
        if (target is ITapHandler figure)
        {
            if (scope != null) return null;
            var colliders = CollidersOf(scene, figure);
            return Figure(scene, figure, colliders) is { } stop && FigurePoint(scene, stop, colliders) != null ? stop : null;
        }
        if (c.Object.Rect is not { } rt || scene.Canvas is not { } canvas || !Within(c.Object, scope?.Window ?? canvas.Object)) return null;
        var s = target is ScrollView ? new FocusStop(target, c.Object, rt.CanvasBounds().Min, rt.CanvasBounds().Max, Centre(rt), ListOf(c.Object))
            : Ui(target, c.Object, rt, ListOf(c.Object));
        return !s.InView || Reaches(scene, s) ? s : null;
    }

    /// <summary>The canvas point where a tap reaches the stop now, or null.</summary>
    public static Vector2? Point(Scene scene, FocusStop stop)
    {
        if (stop.Target is ITapHandler figure) return FigurePoint(scene, stop, CollidersOf(scene, figure));
        return Reaches(scene, stop) ? stop.At : null;
    }

    private static void Walk(SceneObject o, ScrollView? list, List<FocusStop> found)
    {
        if (!o.ActiveSelf) return;
        if (o.Rect is { } rt)
        {
            object? target = o.GetComponent<Button>() is { Answers: true } b ? b
                : o.GetComponent<Slider>() is { Interactable: true } s ? s : null;
            if (target != null) found.Add(Ui(target, o, rt, list));
        }
        var view = o.GetComponent<ScrollView>();
        var before = found.Count;
        foreach (var child in o.Children) Walk(child, view ?? list, found);
        // A list with nothing to click in it that reaches past its view is read by scrolling it: a stop of its own.
        if (view != null && found.Count == before && view.MaxOffset > 0 && o.Rect is { } vr)
        {
            var (min, max) = vr.CanvasBounds();
            found.Add(new FocusStop(view, o, min, max, (min + max) / 2, list));
        }
    }

    /// <summary>A button's or slider's stop: its rect with what it draws inside or beside it, tapped at its rect's centre.</summary>
    private static FocusStop Ui(object target, SceneObject o, RectTransform rt, ScrollView? list)
    {
        var (min, max) = rt.CanvasBounds();
        var at = (min + max) / 2;
        WithParts(o, ref min, ref max);
        return new FocusStop(target, o, min, max, at, list);
    }

    /// <summary>Grows the box by what the object's descendants draw; indexed, as the ring asks for its stop each frame.</summary>
    private static void WithParts(SceneObject o, ref Vector2 min, ref Vector2 max)
    {
        var parts = o.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            WithParts(part, ref min, ref max);
            if (!part.ActiveInHierarchy || part.Rect is not { } r || part.GetComponent<Button>() != null) continue;
            if (part.GetComponent<Image>() is not { Color.A: > 0 } && part.GetComponent<Text>() is not { Value.Length: > 0 }) continue;
            var (lo, hi) = r.CanvasBounds();
            (min, max) = (Vector2.Min(min, lo), Vector2.Max(max, hi));
        }
    }

    private static bool Reaches(Scene scene, FocusStop stop)
    {
        if (scene.Input.HitUi(stop.At) is not { } hit) return false;
        return stop.Target switch
        {
            Button b => InputRouter.ButtonOf(hit.Object) == b,
            Slider s => Slider.Of(hit.Object) == s,
            ScrollView v => Within(hit.Object, v.Object),
            _ => false,
        };
    }

    /// <summary>Whether a pointer on the middle of the list's view lands in the list: nothing covers it.</summary>
    private static bool Shows(Scene scene, ScrollView list) =>
        list.Object.Rect is { } view && scene.Input.HitUi(Centre(view)) is { } hit && Within(hit.Object, list.Object);

    private static Vector2 Centre(RectTransform rt)
    {
        var (min, max) = rt.CanvasBounds();
        return (min + max) / 2;
    }

    private static ScrollView? ListOf(SceneObject o)
    {
        for (var x = o.Parent; x != null; x = x.Parent)
            if (x.GetComponent<ScrollView>() is { } view) return view;
        return null;
    }

    private static bool Within(SceneObject o, SceneObject ancestor)
    {
        for (var x = o; x != null; x = x.Parent)
            if (x == ancestor) return true;
        return false;
    }

    private static void AddFigures(Scene scene, List<FocusStop> stops)
    {
        if (scene.MainCamera == null) return;
        var groups = new Dictionary<ITapHandler, List<Collider>>(ReferenceEqualityComparer.Instance);
        foreach (var col in scene.AllComponents<Collider>())
        {
            if (!col.Object.ActiveInHierarchy || OwnerOf(col) is not { } owner) continue;
            if (!groups.TryGetValue(owner, out var list)) groups[owner] = list = [];
            list.Add(col);
        }
        foreach (var (owner, colliders) in groups)
            if (Figure(scene, owner, colliders) is { } stop && FigurePoint(scene, stop, colliders) != null)
                stops.Add(stop);
    }

    /// <summary>The handler a tap on this collider reaches: a part of a figure hands its taps to the figure.</summary>
    private static ITapHandler? OwnerOf(Collider col)
    {
        var h = InputRouter.TapHandlerOf(col.Object);
        while (h is TapToParent part) h = part.Target;
        return h is Component ? h : null;
    }

    private static List<Collider> CollidersOf(Scene scene, ITapHandler figure) =>
        scene.AllComponents<Collider>().Where(c => c.Object.ActiveInHierarchy && OwnerOf(c) == figure).ToList();

    /// <summary>A figure's stop: the canvas box around its colliders as the camera shows them, kept to the canvas.</summary>
    private static FocusStop? Figure(Scene scene, ITapHandler owner, List<Collider> colliders)
    {
        if (scene.MainCamera is not { } cam || colliders.Count == 0) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var col in colliders)
        {
            var (lo, hi) = col.WorldBounds();
            for (var i = 0; i < 8; i++)
            {
                var s = cam.WorldToScreen(new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z));
                if (float.IsNaN(s.X)) continue;
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, Canvas.DesignSize);
        if (min.X >= max.X || min.Y >= max.Y) return null;
        return new FocusStop(owner, ((Component)owner).Object, min, max, (min + max) / 2, null);
    }

    private static Vector2? FigurePoint(Scene scene, FocusStop stop, List<Collider> colliders)
    {
        bool Receives(object? hit) => hit is Collider c && OwnerOf(c) == stop.Target;
        foreach (var col in colliders)
            if (TapPoints.OnCanvas(scene, col.WorldCenter, out var p) && Receives(scene.Input.HitTest(p))) return p;
        return TapPoints.Seen(scene, colliders, stop.Centre, Receives);
    }
}
