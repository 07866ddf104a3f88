using System.Numerics;

namespace ItemShop.Platform;

/// <summary>Where on the canvas a tap reaches something: the focus's clicks and the scripts' taps look the same way.</summary>
public static class TapPoints
{
    /// <summary>The canvas point at which an object is tapped: a UI rect's centre, or its collider's centre as the camera sees it.</summary>
    public static bool Centre(Scene scene, SceneObject target, out Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(target);
        point = default;
        if (target.Rect is { } rt)
        {
            var (min, max) = rt.CanvasBounds();
            point = (min + max) / 2;
            return true;
        }
        var col = target.GetComponent<Collider>() ?? target.GetComponentInChildren<Collider>();
        return col != null && OnCanvas(scene, col.WorldCenter, out point);
    }

    /// <summary>Where the camera shows a world point, if it falls on the canvas.</summary>
    public static bool OnCanvas(Scene scene, Vector3 world, out Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(scene);
        point = default;
        if (scene.MainCamera is not { } cam) return false;
        var s = cam.WorldToScreen(world);
        if (float.IsNaN(s.X)) return false;
        point = new Vector2(s.X, s.Y);
        var size = scene.Canvas?.Size ?? Canvas.DesignSize;
        return point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y;
    }

    /// <summary>
    /// The point nearest to <paramref name="centre"/> at which a tap lands on what <paramref name="receives"/> accepts,
    /// looking over the colliders' boxes as the camera sees them; null when all of them are covered.
    /// </summary>
    public static Vector2? Seen(Scene scene, IEnumerable<Collider> colliders, Vector2 centre, Func<object?, bool> receives)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(colliders);
        ArgumentNullException.ThrowIfNull(receives);
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        const int steps = 5;
        foreach (var col in colliders)
        {
            if (!col.Object.ActiveInHierarchy) continue;
            var (min, max) = col.WorldBounds();
            for (var i = 0; i < steps * steps * steps; i++)
            {
                var f = new Vector3(i % steps, i / steps % steps, i / (steps * steps)) * (1f / steps) + new Vector3(0.5f / steps);
                if (!OnCanvas(scene, min + (max - min) * f, out var p)) continue;
                var d = Vector2.DistanceSquared(p, centre);
                if (d >= bestDistance || !receives(scene.Input.HitTest(p))) continue;
                best = p;
                bestDistance = d;
            }
        }
        return best;
    }
}
