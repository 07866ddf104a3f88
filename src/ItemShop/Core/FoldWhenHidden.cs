using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Closes the gap a hidden row leaves in a window laid out as a centred column: while a row's object is
/// hidden, the window is that much shorter and what stands above the row comes down, what stands below it
/// goes up, half the row each. Only the window's centre-anchored children move; corner pieces ride its edges.
/// </summary>
public sealed class FoldWhenHidden : Component
{
    private readonly List<(SceneObject ShownBy, float Y, float Height)> _rows = [];
    private readonly Dictionary<RectTransform, Vector2> _rest = [];
    private Vector2 _size;
    private float _folded = -1;

    /// <summary>A row at <paramref name="y"/> (the window's own units, from its centre), there while <paramref name="shownBy"/> is.</summary>
    public FoldWhenHidden Row(SceneObject shownBy, float y, float height)
    {
        _rows.Add((shownBy, y, height));
        return this;
    }

    public override void Update(float deltaTime) => Fold();

    public void Fold()
    {
        if (Object.Rect is not { } window) return;
        var gap = 0f;
        foreach (var r in _rows)
            if (!r.ShownBy.ActiveSelf) gap += r.Height;
        if (gap == _folded) return;
        if (_folded < 0)
        {
            _size = window.SizeDelta;
            foreach (var child in Object.Children)
                if (child.Rect is { } rt && rt.AnchorMin == Centre && rt.AnchorMax == Centre) _rest[rt] = rt.AnchoredPosition;
        }
        _folded = gap;
        window.SizeDelta = _size - new Vector2(0, gap);
        foreach (var (rt, rest) in _rest)
        {
            var dy = 0f;
            foreach (var r in _rows)
                if (!r.ShownBy.ActiveSelf) dy += rest.Y > r.Y ? -r.Height / 2 : r.Height / 2;
            rt.AnchoredPosition = rest + new Vector2(0, dy);
        }
    }

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
}
