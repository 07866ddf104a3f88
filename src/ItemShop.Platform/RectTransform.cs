using System.Numerics;

namespace ItemShop.Platform;

/// <summary>A rectangle in canvas units (y up, origin bottom left) laid out against its parent's rectangle.</summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Sets point anchors and pivot at once (0..1 of the parent, e.g. (0.5, 1) = top centre).</summary>
    public RectTransform Anchor(Vector2 anchor, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        return this;
    }

    /// <summary>Stretches over the whole parent with the given insets.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Where this rect stands on a landscape canvas when not at its design place; null keeps the design's.</summary>
    public LandscapePlace? Landscape { get; set; }

    /// <summary>The landscape place in force: set, and the canvas is landscape.</summary>
    private LandscapePlace? Place => Landscape is { } l && Object.Scene?.Canvas?.Landscape == true ? l : null;

    /// <summary>The pivot in force (the landscape place may give another).</summary>
    private Vector2 ActivePivot => Place?.Pivot ?? Pivot;

    /// <summary>The laid-out rectangle in the parent's unscaled space: (min corner, size).</summary>
    public (Vector2 Min, Vector2 Size) LocalRect => LocalRectWithin(null);

    /// <summary>
    /// <see cref="LocalRect"/> from the parent's own, where a walk down the tree has it already: asked for alone,
    /// each rect walks up its whole chain.
    /// </summary>
    public (Vector2 Min, Vector2 Size) LocalRectWithin((Vector2 Min, Vector2 Size)? parentRect)
    {
        var place = Place;
        var (pMin, pSize) = place is { OnCanvas: true } ? CanvasRect() : parentRect ?? ParentRect();
        var anchorMin = place?.AnchorMin ?? AnchorMin;
        var anchorMax = place?.AnchorMax ?? AnchorMax;
        var pivot = place?.Pivot ?? Pivot;
        var position = (place?.AnchoredPosition ?? AnchoredPosition) + (place?.Shift ?? Vector2.Zero);
        var aMin = pMin + anchorMin * pSize;
        var aMax = pMin + anchorMax * pSize;
        var size = aMax - aMin + (place?.SizeDelta ?? SizeDelta) + (place?.Grow ?? Vector2.Zero);
        var pivotPoint = aMin + (aMax - aMin) * pivot + position + new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        return (pivotPoint - pivot * size, size);
    }

    public Vector2 Size => LocalRect.Size;

    /// <summary>Canvas-space transform of this element (includes the scale and z rotation of its chain).</summary>
    public Matrix3x2 CanvasMatrix => CanvasMatrixWithin(LocalRect, Object.Parent?.Rect?.CanvasMatrix);

    /// <summary><see cref="CanvasMatrix"/> from this rect's <see cref="LocalRect"/> and the parent's matrix (none at the top).</summary>
    public Matrix3x2 CanvasMatrixWithin((Vector2 Min, Vector2 Size) localRect, Matrix3x2? parentMatrix)
    {
        var (min, size) = localRect;
        var pivot = min + ActivePivot * size;
        var tr = Transform;
        var k = Place?.Scale ?? 1;
        var local = Matrix3x2.CreateTranslation(-pivot)
                    * Matrix3x2.CreateScale(tr.LocalScale.X * k, tr.LocalScale.Y * k)
                    * Matrix3x2.CreateRotation(tr.LocalEulerAngles.Z * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(pivot);
        return parentMatrix is { } p ? local * p : local;
    }

    /// <summary>The four corners in canvas space: bottom-left, bottom-right, top-right, top-left.</summary>
    public Vector2[] CanvasCorners()
    {
        var (min, size) = LocalRect;
        var m = CanvasMatrix;
        return
        [
            Vector2.Transform(min, m),
            Vector2.Transform(min + new Vector2(size.X, 0), m),
            Vector2.Transform(min + size, m),
            Vector2.Transform(min + new Vector2(0, size.Y), m),
        ];
    }

    /// <summary>Axis-aligned canvas-space bounds: the corners' box, made without an array as the focus ring asks each frame.</summary>
    public (Vector2 Min, Vector2 Max) CanvasBounds()
    {
        var (min, size) = LocalRect;
        var m = CanvasMatrix;
        var c0 = Vector2.Transform(min, m);
        var c1 = Vector2.Transform(min + new Vector2(size.X, 0), m);
        var c2 = Vector2.Transform(min + size, m);
        var c3 = Vector2.Transform(min + new Vector2(0, size.Y), m);
        return (Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3)), Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3)));
    }

    public Vector2 PivotWorld
    {
        get
        {
            var (min, size) = LocalRect;
            var parent = Object.Parent?.Rect;
            var p = min + ActivePivot * size;
            return parent == null ? p : Vector2.Transform(p, parent.CanvasMatrix);
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(CanvasMatrix, out var inv)) return false;
        var p = Vector2.Transform(canvasPoint, inv);
        var (min, size) = LocalRect;
        return p.X >= min.X && p.Y >= min.Y && p.X <= min.X + size.X && p.Y <= min.Y + size.Y;
    }

    private (Vector2 Min, Vector2 Size) ParentRect()
    {
        var parent = Object.Parent?.Rect;
        if (parent != null) return parent.LocalRect;
        return (Vector2.Zero, Object.GetComponent<Canvas>()?.Size ?? Canvas.DesignSize);
    }

    private (Vector2 Min, Vector2 Size) CanvasRect() => (Vector2.Zero, Object.Scene?.Canvas?.Size ?? Canvas.DesignSize);
}
