using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// One thing the focus can rest on, where the canvas shows it (with all it holds, such as a tile's caption): a
/// button, an interactable slider, or a 3D figure's tap handler. <see cref="At"/> is where a tap on it lands;
/// <see cref="List"/> is the list it scrolls in, if any.
/// </summary>
internal readonly record struct FocusStop(object Target, SceneObject Object, Vector2 Min, Vector2 Max, Vector2 At, ScrollView? List)
{
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>True when the point a tap lands on lies inside its list's view, or it is in no list.</summary>
    public bool InView => List?.Object.Rect is not { } view || Contains(view.CanvasBounds(), At);

    public static bool Contains((Vector2 Min, Vector2 Max) box, Vector2 p) =>
        p.X >= box.Min.X && p.Y >= box.Min.Y && p.X <= box.Max.X && p.Y <= box.Max.Y;
}
