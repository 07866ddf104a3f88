using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using PColor = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>Draws the 3D scene through the main camera: lit primitives in batches on the GPU, then billboard sprites.</summary>
internal sealed class WorldRenderer(PictureAtlas atlas, PartShader shader, PartGeometryCache geometry)
{
    private readonly PartList _parts = new();
    private readonly PartBatches _batches = new(shader, geometry);
    private readonly List<SpriteRenderer> _sprites = [];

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
        Raylib.BeginMode3D(c3);
        // Our own viewport and projection: the canvas area keeps its shape whatever the window's.
        var k = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        var fbHeight = Raylib.GetRenderHeight();
        Rlgl.Viewport((int)(area.X * k), (int)(fbHeight - (area.Y + area.Height) * k), (int)(area.Width * k), (int)(area.Height * k));
        Rlgl.SetMatrixProjection(Projection(cam.FieldOfView, Camera.Aspect));
        _batches.Draw(_parts.Parts, c3.Position);
        // Drawn with culling off: the mirrored projection turns their faces around.
        Rlgl.DisableBackfaceCulling();
        foreach (var s in _sprites) DrawSprite(c3, s);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), fbHeight);
    }

    /// <summary>The game's perspective: its camera has +x-z on its right (left-handed, as its hit-testing
    /// projects) where raylib's is right-handed, so the picture is mirrored back in x.</summary>
    internal static Matrix4x4 Projection(float fieldOfView, float aspect) =>
        Raymath.MatrixMultiply(Raymath.MatrixPerspective(fieldOfView * MathF.PI / 180f, aspect, 0.05, 500), Raymath.MatrixScale(-1, 1, 1));

    private void DrawSprite(Camera3D cam, SpriteRenderer s)
    {
        if (s.Picture == null || !atlas.TryGet(s.Picture, out var src)) return;
        var scale = s.Transform.WorldMatrix;
        var size = s.Size * new Vector3(scale.M11, scale.M12, scale.M13).Length();
        // Read right to left, which undoes the mirrored projection.
        src.X += src.Width;
        src.Width = -src.Width;
        Raylib.DrawBillboardRec(cam, atlas.Texture, src, s.Transform.Position, new Vector2(size, size), ToRaylib(s.Color));
    }

    internal static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Raylib_cs.Color ToRaylib(PColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
}
