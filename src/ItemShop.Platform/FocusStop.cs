using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// One thing the focus can rest on, where the canvas shows it: a button, an interactable slider, or a 3D figure's
/// tap handler. <see cref="List"/> is the list it scrolls in, if any.
/// </summary>
internal readonly record struct FocusStop(object Target, SceneObject Object, Vector2 Min, Vector2 Max, ScrollView? List)
{
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>True when its centre lies inside its list's view, or it is in no list.</summary>
    public bool InView => List?.Object.Rect is not { } view || Contains(view.CanvasBounds(), Centre);

    public static bool Contains((Vector2 Min, Vector2 Max) box, Vector2 p) =>
        p.X >= box.Min.X && p.Y >= box.Min.Y && p.X <= box.Max.X && p.Y <= box.Max.Y;
}
