using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using PColor = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>
/// Draws the 3D scene through the main camera: lit primitives in batches on the GPU, then billboard sprites.
/// A world that stays the same from frame to frame is kept as the pixels drawn and copied back after that.
/// </summary>
internal sealed class WorldRenderer(PictureAtlas atlas, PartShader shader, PartGeometryCache geometry) : IDisposable
{
    // Frames equal to the one before after which the world's pixels are kept: one is a pause, two are still.
    private const int StillFrames = 2;

    /// <summary>What a frame's world is seen through: the camera, its place in the window, the canvas colour, the atlas.</summary>
    private readonly record struct View(Vector3 Eye, Vector3 Target, float FieldOfView, float Aspect, int X, int Y, int Width, int Height, PColor Background, int Atlas);

    private readonly record struct Billboard(Rectangle Source, Vector3 Position, float Size, PColor Color)
    {
        public bool Same(in Billboard o) => Position == o.Position && Size == o.Size && Color == o.Color && Source.X == o.Source.X
            && Source.Y == o.Source.Y && Source.Width == o.Source.Width && Source.Height == o.Source.Height;
    }

    private readonly PartList _parts = new();
    private readonly PartBatches _batches = new(shader, geometry);
    private readonly List<SpriteRenderer> _sprites = [];
    private List<Billboard> _billboards = [], _lastBillboards = [];
    private readonly WorldImage _image = new();
    private View _view;
    private int _still;

    /// <summary>Draws into the given window area (pixels, top left), with the canvas's aspect.</summary>
    public void Draw(Scene scene, Rectangle area)
    {
        var cam = scene.MainCamera;
        if (cam == null || !cam.Object.ActiveInHierarchy) return;
        var c3 = new Camera3D
        {
            Position = cam.Position,
            Target = cam.Position + cam.Forward,
            Up = Vector3.UnitY,
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        _parts.Collect(scene.Roots, _sprites);
        // Our own viewport and projection: the canvas area keeps its shape whatever the window's.
        var k = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        var fbHeight = Raylib.GetRenderHeight();
        var lens = cam.View;
        var view = new View(c3.Position, c3.Target, lens.FieldOfView, lens.Aspect, (int)(area.X * k), (int)(fbHeight - (area.Y + area.Height) * k),
            (int)(area.Width * k), (int)(area.Height * k), cam.Background, atlas.Version);
        _parts.Cull(ViewFrustum.Of(c3.Position, c3.Target, lens.FieldOfView, lens.Aspect));
        var changed = _batches.Prepare(_parts.Parts, PartView.Of(c3.Position, c3.Target, lens.FieldOfView, view.Height)) | Billboards() | view != _view;
        _view = view;
        if (_parts.Count == 0 && _billboards.Count == 0) return;
        _still = changed ? 0 : _still + 1;
        if (_still > StillFrames && _image.Holds(view.Width, view.Height))
        {
            _image.Show(new Rectangle(view.X / k, (fbHeight - view.Y - view.Height) / k, view.Width / k, view.Height / k));
            return;
        }
        DrawWorld(c3, view, lens);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), fbHeight);
        if (_still >= StillFrames) _image.Take(view.X, view.Y, view.Width, view.Height);
        else _image.Forget();
    }

    /// <summary>The parts, then the sprites, into the view's place in the window.</summary>
    private void DrawWorld(Camera3D c3, in View view, CameraView lens)
    {
        Raylib.BeginMode3D(c3);
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.SetMatrixProjection(Projection(lens.FieldOfView, lens.Aspect));
        _batches.Draw();
        // Drawn with culling off: the mirrored projection turns their faces around.
        Rlgl.DisableBackfaceCulling();
        foreach (var b in _billboards) Raylib.DrawBillboardRec(c3, atlas.Texture, b.Source, b.Position, new Vector2(b.Size, b.Size), ToRaylib(b.Color));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    /// <summary>The game's perspective: its camera has +x-z on its right (left-handed, as its hit-testing
    /// projects) where raylib's is right-handed, so the picture is mirrored back in x.</summary>
    internal static Matrix4x4 Projection(float fieldOfView, float aspect) =>
        Raymath.MatrixMultiply(Raymath.MatrixPerspective(fieldOfView * MathF.PI / 180f, aspect, 0.05, 500), Raymath.MatrixScale(-1, 1, 1));

    /// <summary>This frame's sprites as they will be drawn; true when they differ from the last frame's.</summary>
    private bool Billboards()
    {
        (_billboards, _lastBillboards) = (_lastBillboards, _billboards);
        _billboards.Clear();
        foreach (var s in _sprites)
        {
            if (s.Picture == null || !atlas.TryGet(s.Picture, out var src)) continue;
            var scale = s.Transform.WorldMatrix;
            var size = s.Size * new Vector3(scale.M11, scale.M12, scale.M13).Length();
            // Read right to left, which undoes the mirrored projection.
            src.X += src.Width;
            src.Width = -src.Width;
            _billboards.Add(new Billboard(src, s.Transform.Position, size, s.Color));
        }
        if (_billboards.Count != _lastBillboards.Count) return true;
        for (var i = 0; i < _billboards.Count; i++)
            if (!_billboards[i].Same(_lastBillboards[i])) return true;
        return false;
    }

    internal static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Raylib_cs.Color ToRaylib(PColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public void Dispose()
    {
        _image.Dispose();
        _batches.Dispose();
    }
}
