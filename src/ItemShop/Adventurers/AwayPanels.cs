using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// Where the away line's panels stand: each wanted just over its figure's head, then laid into rows
/// (<see cref="PanelRows"/>) inside the room the tavern keeps for its windows, a margin from its edges. While a
/// window stands over the floor, or the camera has turned away from a figure, its panel is not drawn.
/// </summary>
internal sealed class AwayPanels(AdventurerScript tavern, TavernCamera camera)
{
    /// <summary>Room kept from the edges of the screen, the header and the bar.</summary>
    private const float Margin = 14;

    /// <summary>Room kept between a head and the panel over it.</summary>
    private const float HeadRoom = 4;

    private readonly Vector2[] _wanted = new Vector2[AdventurerScript.maxadventurer];
    private readonly Vector2[] _sizes = new Vector2[AdventurerScript.maxadventurer];
    private readonly Vector2[] _placed = new Vector2[AdventurerScript.maxadventurer];
    private readonly (SceneObject Panel, Vector2 Low)[] _shown = new (SceneObject, Vector2)[AdventurerScript.maxadventurer];

    public void Place(IReadOnlyList<int> line, SceneObject[] figures, SceneObject[] panels, bool covered)
    {
        var count = 0;
        var cam = tavern.Scene.MainCamera;
        var canvas = tavern.Scene.Canvas?.Size ?? Canvas.DesignSize;
        for (var k = 0; k < line.Count; k++)
        {
            var id = line[k];
            var panel = panels[id];
            var head = cam == null ? new Vector3(float.NaN) : cam.WorldToScreen(Head(figures[id]));
            var inSight = !covered && !float.IsNaN(head.X) && head.X >= 0 && head.X <= canvas.X && head.Y >= 0 && head.Y <= canvas.Y;
            panel.Transform.LocalScale = inSight ? Vector3.One : Vector3.Zero;
            if (!inSight) continue;
            var (low, high) = Extent(panel);
            _wanted[count] = new Vector2(head.X, head.Y + HeadRoom);
            _sizes[count] = high - low;
            _shown[count++] = (panel, low);
        }
        if (count == 0) return;
        var (min, max) = camera.Room();
        PanelRows.Place(_wanted.AsSpan(0, count), _sizes.AsSpan(0, count), min + new Vector2(Margin), max - new Vector2(Margin), _placed);
        for (var i = 0; i < count; i++)
        {
            var (panel, low) = _shown[i];
            // The panel's origin sits where its parts' bottom centre lands on the placed point.
            var origin = _placed[i] - new Vector2(low.X + _sizes[i].X / 2, low.Y);
            panel.Transform.Position = new Vector3(origin, 0);
        }
    }

    /// <summary>The top of the figure's box, over its feet.</summary>
    private static Vector3 Head(SceneObject figure)
    {
        var feet = figure.Transform.Position;
        return figure.GetComponent<Collider>() is { } box ? feet with { Y = box.WorldBounds().Max.Y } : feet;
    }

    /// <summary>
    /// The box the panel's shown parts take around its origin, from their laid-out sizes (a part's own bounce
    /// does not move the panel).
    /// </summary>
    private static (Vector2 Low, Vector2 High) Extent(SceneObject panel)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var part in panel.Children)
        {
            if (!part.ActiveSelf || part.Rect is not { } rt) continue;
            var centre = rt.AnchoredPosition + (new Vector2(0.5f) - rt.Pivot) * rt.SizeDelta;
            low = Vector2.Min(low, centre - rt.SizeDelta / 2);
            high = Vector2.Max(high, centre + rt.SizeDelta / 2);
        }
        return low.X > high.X ? (Vector2.Zero, Vector2.Zero) : (low, high);
    }
}
