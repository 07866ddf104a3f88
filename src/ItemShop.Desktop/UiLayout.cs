using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// Where each rect of the canvas lands in the window this frame. The UI is walked twice a frame (see
/// <see cref="DrawCulling"/>): the first walk lays each rect out, the second takes what the first found, object
/// by object, and lays out afresh only what the first passed over (a list's rows) or what differs.
/// </summary>
internal sealed class UiLayout
{
    private readonly List<(SceneObject Object, Laid Laid)> _laid = [];
    private int _next;
    private float _height = Canvas.DesignSize.Y;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The canvas's top-left corner in the window.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>A rect laid out (in canvas units, with its canvas matrix) and as drawn.</summary>
    public readonly record struct Laid((Vector2 Min, Vector2 Size) Rect, Matrix3x2 Matrix, Placed At);

    /// <summary>A rect as drawn: centre (pixels, y down), size (pixels), rotation (degrees clockwise) and the vertical scale of its chain, which a text's font follows.</summary>
    public readonly record struct Placed(Vector2 Center, Vector2 Size, float Rotation, float ScaleY);

    public void Frame(float scale, Vector2 offset, float height)
    {
        (Scale, Offset, _height) = (scale, offset, height);
        _laid.Clear();
    }

    /// <summary>Starts a walk: the first keeps what it lays out, the second takes it back in the same order.</summary>
    public void Begin() => _next = 0;

    /// <param name="keep">True on the first walk; <paramref name="reuse"/> where the second walk follows the first.</param>
    public Laid Lay(SceneObject o, RectTransform rt, (Vector2 Min, Vector2 Size)? parentRect, Matrix3x2? parentMatrix, bool keep, bool reuse)
    {
        if (reuse && _next < _laid.Count && _laid[_next].Object == o) return _laid[_next++].Laid;
        var rect = rt.LocalRectWithin(parentRect);
        var matrix = rt.CanvasMatrixWithin(rect, parentMatrix);
        var laid = new Laid(rect, matrix, Place(rect, matrix));
        if (keep) _laid.Add((o, laid));
        return laid;
    }

    private Placed Place((Vector2 Min, Vector2 Size) rect, Matrix3x2 m)
    {
        var (min, size) = rect;
        var center = Vector2.Transform(min + size / 2, m);
        var sx = new Vector2(m.M11, m.M12).Length();
        var scaleY = new Vector2(m.M21, m.M22).Length();
        var rot = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        return new Placed(ToPixels(center), new Vector2(size.X * sx, size.Y * scaleY) * Scale, -rot, scaleY);
    }

    private Vector2 ToPixels(Vector2 canvas) => Offset + new Vector2(canvas.X * Scale, (_height - canvas.Y) * Scale);
}
