using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// A clipped viewport (this object's rect) over a content child that is dragged or wheeled vertically
/// (or horizontally). Scroll position 1 = top (start), 0 = end, like a component engine's scroll rect.
/// </summary>
public sealed class ScrollView : Component
{
    public SceneObject? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>How far the content is moved from its start, in canvas units (≥ 0).</summary>
    public float Offset { get; private set; }

    /// <summary>
    /// How far the content can move: until its far edge meets the view's. A content nudged away from the
    /// start by its local position (down, or right) has that much further to go.
    /// </summary>
    public float MaxOffset
    {
        get
        {
            if (Content?.Rect is not { } c || Object.Rect is not { } v) return 0;
            var nudge = Content.Transform.LocalPosition;
            var extent = Vertical ? c.SizeDelta.Y - nudge.Y - v.Size.Y : c.SizeDelta.X + nudge.X - v.Size.X;
            return MathF.Max(0, extent);
        }
    }

    /// <summary>1 at the start (top), 0 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0 ? 1 : 1 - Offset / MaxOffset;
        set => ScrollTo((1 - Math.Clamp(value, 0, 1)) * MaxOffset);
    }

    public void ScrollBy(float delta) => ScrollTo(Offset + delta);

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        if (Content?.Rect is { } c)
            c.AnchoredPosition = Vertical ? new Vector2(c.AnchoredPosition.X, Offset) : new Vector2(-Offset, c.AnchoredPosition.Y);
    }
}
