using System.Numerics;

namespace ItemShop.Platform;

/// <summary>Which list a turn of the mouse wheel scrolls.</summary>
internal static class WheelLists
{
    /// <summary>
    /// The list a wheel turn at this point scrolls: the innermost one under the point that nothing is drawn over,
    /// also where the point is on a gap between its rows rather than on one of them.
    /// </summary>
    public static ScrollView? Under(Scene scene, Vector2 p)
    {
        var canvas = scene.Canvas;
        if (canvas == null || !canvas.Object.ActiveInHierarchy) return null;
        var order = 0;
        var top = -1;
        List<(ScrollView View, int End)>? lists = null;
        void Walk(SceneObject o)
        {
            if (!o.ActiveSelf) return;
            var index = order++;
            var rect = o.Rect;
            var inside = rect != null && rect.Contains(p);
            var clip = o.GetComponent<ScrollView>();
            if (clip != null && !inside) return;
            foreach (var c in o.Components)
                if (c is Graphic { RaycastTarget: true } && inside) top = index;
            var at = -1;
            if (clip != null)
            {
                (lists ??= []).Add((clip, 0));
                at = lists.Count - 1;
            }
            foreach (var ch in o.Children) Walk(ch);
            if (at >= 0) lists![at] = (clip!, order - 1);
        }
        Walk(canvas.Object);
        // A list under an open window lies before the window's graphics in drawing order: those cover it.
        return lists?.LastOrDefault(l => top <= l.End).View;
    }
}
