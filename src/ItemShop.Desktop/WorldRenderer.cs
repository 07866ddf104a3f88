using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using Image = ItemShop.Platform.Image;
using PColor = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>Draws the 3D scene through the main camera: lit primitives, then billboard sprites.</summary>
internal sealed class WorldRenderer(PictureAtlas atlas)
{
    private static readonly Vector3 LightDir = Vector3.Normalize(new Vector3(-0.45f, 0.85f, -0.3f));
    private readonly List<MeshRenderer> _meshes = [];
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
        Collect(scene);
        Raylib.BeginMode3D(c3);
        // Our own viewport and projection: the canvas area keeps its shape whatever the window's.
        var k = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        var fbHeight = Raylib.GetRenderHeight();
        Rlgl.Viewport((int)(area.X * k), (int)(fbHeight - (area.Y + area.Height) * k), (int)(area.Width * k), (int)(area.Height * k));
        var view = cam.View;
        Rlgl.SetMatrixProjection(Projection(view.FieldOfView, view.Aspect));
        Rlgl.DisableBackfaceCulling();
        foreach (var m in _meshes) DrawMesh(m);
        Rlgl.DrawRenderBatchActive();
        foreach (var s in _sprites) DrawSprite(c3, s);
        // Drawn while culling is still off: the mirrored projection turns their faces around.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), fbHeight);
    }

    /// <summary>The game's perspective: its camera has +x-z on its right (left-handed, as its hit-testing
    /// projects) where raylib's is right-handed, so the picture is mirrored back in x.</summary>
    internal static Matrix4x4 Projection(float fieldOfView, float aspect) =>
        Raymath.MatrixMultiply(Raymath.MatrixPerspective(fieldOfView * MathF.PI / 180f, aspect, 0.05, 500), Raymath.MatrixScale(-1, 1, 1));

    private void Collect(Scene scene)
    {
        _meshes.Clear();
        _sprites.Clear();
        foreach (var root in scene.Roots) Walk(root);
        // Stable: equal sorting orders keep hierarchy order.
        var ordered = _meshes.Select((m, i) => (m, i)).OrderBy(t => t.m.SortingOrder).ThenBy(t => t.i).Select(t => t.m).ToList();
        _meshes.Clear();
        _meshes.AddRange(ordered);
    }

    private void Walk(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        foreach (var c in o.Components)
        {
            if (c is MeshRenderer m) _meshes.Add(m);
            else if (c is SpriteRenderer s) _sprites.Add(s);
        }
        foreach (var ch in o.Children) Walk(ch);
    }

    /// <summary>One lit primitive in world space; the caller has begun 3D mode.</summary>
    internal static void DrawMesh(MeshRenderer r)
    {
        var tris = MeshLibrary.Get(r.Mesh);
        var world = r.Transform.WorldMatrix;
        Rlgl.CheckRenderBatchLimit(tris.Length * 3);
        Rlgl.Begin(4); // triangles
        foreach (var t in tris)
        {
            var n = Vector3.Normalize(Vector3.TransformNormal(t.N, world));
            var shade = r.Lit ? 0.62f + 0.38f * MathF.Max(0, Vector3.Dot(n, LightDir)) + 0.06f * MathF.Max(0, n.Y) : 1f;
            var col = r.Color;
            Rlgl.Color4ub(Byte(col.R * shade), Byte(col.G * shade), Byte(col.B * shade), Byte(col.A));
            Vertex(Vector3.Transform(t.A, world));
            Vertex(Vector3.Transform(t.B, world));
            Vertex(Vector3.Transform(t.C, world));
        }
        Rlgl.End();
    }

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

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Raylib_cs.Color ToRaylib(PColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
}
