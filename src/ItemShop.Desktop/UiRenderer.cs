using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using Image = ItemShop.Platform.Image;
using PColor = ItemShop.Platform.Color;
using Placed = ItemShop.Desktop.UiLayout.Placed;

namespace ItemShop.Desktop;

/// <summary>Draws the UI canvas in hierarchy order into a target of (720 × 1280) × scale pixels.</summary>
internal sealed class UiRenderer(PictureAtlas atlas, TextRenderer text, SharpPictures sharp)
{
    private readonly Stack<Rectangle> _clips = new();
    private readonly DrawCulling _cull = new();
    private readonly Vector2[] _fan = new Vector2[38];
    private readonly UiLayout _layout = new();

    /// <summary>While set, each text drawn is listed with the font size it was drawn at, in pixels.</summary>
    public List<(Text Text, float Pixels)>? DrawnTexts { get; set; }

    private Canvas? _canvas;

    /// <summary>Lays the canvas out for this frame and notes what its opaque panels cover; before <see cref="Draw"/>.</summary>
    public void Prepare(Canvas canvas, float scale, Vector2 offset)
    {
        _canvas = canvas;
        _layout.Frame(scale, offset, canvas.Size.Y);
        Walk(measuring: true);
    }

    /// <summary>True when the UI paints every pixel of <paramref name="r"/> (window pixels) opaque: what lies under it need not be drawn.</summary>
    public bool Covers(Rectangle r) => _canvas != null && _cull.Covers(r);

    /// <summary>Draws the canvas made ready by <see cref="Prepare"/>.</summary>
    public void Draw()
    {
        if (_canvas == null) return;
        Walk(measuring: false);
        FocusRingPainter.Draw(_canvas.Scene.Input.Focus, _layout.Scale, _layout.Offset);
        PopClip();
        _canvas = null;
    }

    private void Walk(bool measuring)
    {
        var canvas = _canvas!;
        // The game's area as the window rounds it, so its last row and column are the UI's too.
        _layout.Begin();
        var area = new Rectangle(_layout.Offset.X, _layout.Offset.Y, MathF.Round(canvas.Size.X * _layout.Scale), MathF.Round(canvas.Size.Y * _layout.Scale));
        _clips.Clear();
        _cull.Begin(area, measuring);
        // Whatever leaves the canvas (a badge riding on a figure the camera turned from) is cut at the game's edge.
        PushClip(area);
        Walk(canvas.Object, PColor.White, null, null);
        if (measuring) PopClip();
    }

    /// <param name="parentRect">The parent's laid-out rect and canvas matrix, handed down so each rect is laid out once; null where the parent has none.</param>
    private void Walk(SceneObject o, PColor tint, (Vector2 Min, Vector2 Size)? parentRect, Matrix3x2? parentMatrix)
    {
        if (!o.ActiveSelf) return;
        var rt = o.Rect;
        var button = o.GetComponent<Button>();
        if (button != null) tint *= button.Tint;
        var scroll = o.GetComponent<ScrollView>();
        (Vector2 Min, Vector2 Size)? rect = null;
        Matrix3x2? matrix = null;
        var at = default(Placed);
        if (rt != null)
        {
            var laid = _layout.Lay(o, rt, parentRect, parentMatrix, keep: _cull.Measuring, reuse: !_cull.Measuring && !_cull.InScroll);
            (rect, matrix, at) = (laid.Rect, laid.Matrix, laid.At);
        }
        // A button the pointer rests on stands a little larger, with all it holds.
        var lift = rt != null && button is { Hovered: true, Pressed: false, Answers: true };
        if (lift) Lift(at.Center);
        if (rt != null)
        {
            // By index: a foreach over the read-only lists would allocate an enumerator per object a frame.
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Image img) DrawImage(at, img, tint, lift ? button!.HoverBorderColor : null);
                else if (components[i] is Text t) DrawText(at, t, tint);
            }
        }
        var scrolls = scroll != null && rt != null;
        // A list's rows cover nothing outside it, so the walk that notes covers passes over them.
        if (scrolls && _cull.Measuring)
        {
            if (lift) Unlift();
            return;
        }
        if (scrolls)
        {
            PushClip(at);
            _cull.EnterScroll();
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], tint, rect, matrix);
        if (scrolls)
        {
            _cull.LeaveScroll();
            PopClip();
        }
        if (lift) Unlift();
    }

    private const float HoverScale = 1.06f;

    private void Lift(Vector2 c)
    {
        _cull.Lift(c, HoverScale);
        if (_cull.Measuring) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(c.X, c.Y, 0);
        Rlgl.Scalef(HoverScale, HoverScale, 1);
        Rlgl.Translatef(-c.X, -c.Y, 0);
    }

    private void Unlift()
    {
        _cull.Unlift();
        if (!_cull.Measuring) Rlgl.PopMatrix();
    }

    private void DrawImage(Placed at, Image img, PColor tint, PColor? hoverBorder = null)
    {
        _cull.Next();
        var col = img.Color * tint;
        if (col.A <= 0.003f) return;
        var (c, size, rot, _) = at;
        if (size.X < 0.5f || size.Y < 0.5f) return;
        if (_cull.Measuring)
        {
            NoteCover(c, size, rot, img, col);
            return;
        }
        if (img.Picture != null)
        {
            if (!atlas.TryGet(img.Picture, out var src)) return;
            var texture = atlas.Texture;
            if (sharp.TryGet(img.Picture, MathF.Max(size.X, size.Y), out var own, out var ownSrc)) (texture, src) = (own, ownSrc);
            var dest = size;
            if (img.PreserveAspect)
            {
                var aspect = src.Width / src.Height;
                dest = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            }
            _cull.Turn(c, rot);
            var hidden = _cull.Hides(new Rectangle(-dest / 2, dest));
            _cull.Unturn();
            if (hidden) return;
            Raylib.DrawTexturePro(texture, src, new Rectangle(c.X, c.Y, dest.X, dest.Y), dest / 2, rot, WorldRenderer.ToRaylib(col));
            return;
        }
        var turned = Turn(ref c, rot);
        var rect = new Rectangle(c.X - size.X / 2, c.Y - size.Y / 2, size.X * img.Fill, size.Y);
        // A border is stroked outside the rect.
        var outside = img.Shape == ImageShape.Panel ? img.BorderWidth * _layout.Scale : 0;
        if (_cull.Hides(new Rectangle(rect.X - outside, rect.Y - outside, rect.Width + 2 * outside, rect.Height + 2 * outside)))
        {
            if (turned) Unturn();
            return;
        }
        switch (img.Shape)
        {
            case ImageShape.Circle:
                Ellipse((int)c.X, (int)c.Y, size.X / 2, size.Y / 2, WorldRenderer.ToRaylib(col));
                break;
            case ImageShape.Panel:
                var radius = Radius(img, rect);
                var roundness = MathF.Min(1f, 2 * radius / MathF.Max(1, MathF.Min(rect.Width, rect.Height)));
                if (radius > 0 || !Fill(rect, col)) Raylib.DrawRectangleRounded(rect, roundness, 6, WorldRenderer.ToRaylib(col));
                var border = hoverBorder ?? img.BorderColor;
                if (img.BorderWidth > 0 && border.A > 0)
                    Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 6, img.BorderWidth * _layout.Scale, WorldRenderer.ToRaylib(border * tint));
                break;
            default:
                if (!Fill(rect, col)) Raylib.DrawRectangleRec(rect, WorldRenderer.ToRaylib(col));
                break;
        }
        if (turned) Unturn();
    }

    /// <summary>An opaque plain rect as a clear of its pixels; false where a quad must draw it (lifted, turned, see-through or small).</summary>
    private bool Fill(Rectangle rect, PColor col) => _cull.Plain && OpaqueFill.TryFill(rect, WorldRenderer.ToRaylib(col), _cull.Clip);

    private float Radius(Image img, Rectangle rect) => MathF.Min(img.CornerRadius * _layout.Scale, MathF.Min(rect.Width, rect.Height) / 2);

    /// <summary>An opaque plain rect covers all of itself, an opaque panel all but its rounded corners (a pixel more to be sure).</summary>
    private void NoteCover(Vector2 c, Vector2 size, float rot, Image img, PColor col)
    {
        if (img.Picture != null || MathF.Abs(rot) >= 0.01f || WorldRenderer.Byte(col.A) < 255 || img.Shape == ImageShape.Circle) return;
        var rect = new Rectangle(c.X - size.X / 2, c.Y - size.Y / 2, size.X * img.Fill, size.Y);
        var radius = img.Shape == ImageShape.Panel ? Radius(img, rect) : 0;
        if (radius <= 0)
        {
            _cull.Cover(rect);
            return;
        }
        var r = MathF.Ceiling(radius) + 1;
        _cull.Cover(new Rectangle(rect.X, rect.Y + r, rect.Width, rect.Height - 2 * r));
        _cull.Cover(new Rectangle(rect.X + r, rect.Y, rect.Width - 2 * r, rect.Height));
    }

    /// <summary>
    /// Raylib's ellipse (the same ten-degree triangles round an integer centre) as a fan from the shapes texture,
    /// so a round badge keeps the batch where raylib's own would switch texture and mode twice.
    /// </summary>
    private unsafe void Ellipse(int x, int y, float radiusH, float radiusV, Raylib_cs.Color color)
    {
        _fan[0] = new Vector2(x, y);
        for (var k = 0; k <= 36; k++)
        {
            var angle = (360 - 10 * k) * (MathF.PI / 180f);
            _fan[k + 1] = new Vector2(x + MathF.Cos(angle) * radiusH, y + MathF.Sin(angle) * radiusV);
        }
        fixed (Vector2* points = _fan) Raylib.DrawTriangleFan(points, _fan.Length, color);
    }

    /// <summary>
    /// Shapes and text have no angle of their own: a turned rect is drawn about its centre under a turned
    /// matrix, and <paramref name="c"/> becomes that centre (the origin). Pop the matrix when true.
    /// </summary>
    private bool Turn(ref Vector2 c, float rot)
    {
        if (MathF.Abs(rot) < 0.01f) return false;
        Rlgl.PushMatrix();
        Rlgl.Translatef(c.X, c.Y, 0);
        Rlgl.Rotatef(rot, 0, 0, 1);
        _cull.Turn(c, rot);
        c = Vector2.Zero;
        return true;
    }

    private void Unturn()
    {
        Rlgl.PopMatrix();
        _cull.Unturn();
    }

    private void DrawText(Placed at, Text t, PColor tint)
    {
        _cull.Next();
        if (string.IsNullOrEmpty(t.Value) || _cull.Measuring) return;
        var (c, size, rot, scaleY) = at;
        var turned = Turn(ref c, rot);
        var drawn = text.Draw(t, new Rectangle(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y), _layout.Scale * scaleY, t.Color * tint, _cull);
        DrawnTexts?.Add((t, drawn));
        if (turned) Unturn();
    }

    private void PushClip(Placed at)
    {
        var (c, size, _, _) = at;
        PushClip(new Rectangle(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y));
    }

    private void PushClip(Rectangle r)
    {
        if (_clips.Count > 0) r = DrawCulling.Intersect(r, _clips.Peek());
        _clips.Push(r);
        _cull.SetClip(r);
        if (_cull.Measuring) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0) _cull.SetClip(_clips.Peek());
        if (_cull.Measuring) return;
        Raylib.EndScissorMode();
        if (_clips.Count > 0)
        {
            var r = _clips.Peek();
            Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        }
    }

}
