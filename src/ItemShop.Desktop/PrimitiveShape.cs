using System.Numerics;
using ItemShop.Platform;
using Color = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>
/// A unit primitive as indexed triangles for the GPU. Its faces are flat: each triangle's last vertex carries
/// the face's normal (the light is worked out there and held across the face), so a corner is shared by all
/// the faces around it that need not carry their normal at it. The triangles keep their order.
/// </summary>
internal sealed class PrimitiveShape
{
    private static readonly PrimitiveShape[][] Shapes = [.. Enum.GetValues<Primitive>().Select(p =>
        Enumerable.Range(0, MeshLibrary.Levels(p)).Select(d => From(MeshLibrary.Get(p, d), IsOpen(p), Largest(p))).ToArray())];

    // How far, in pixels, a coarser outline may stray from the round one it stands for.
    private const float OutlinePixels = 0.5f;

    private PrimitiveShape(Vector3[] positions, Vector3[] normals, ushort[] indices, bool open, float[] largest)
    {
        _largest = largest;
        Positions = positions;
        Normals = normals;
        Indices = indices;
        // Each triangle, then the same one wound the other way with the same last corner: whichever side
        // faces the camera is drawn, in the triangle's own place in the order.
        TwoSidedIndices = new ushort[indices.Length * 2];
        for (var t = 0; t < indices.Length / 3; t++)
        {
            indices.AsSpan(t * 3, 3).CopyTo(TwoSidedIndices.AsSpan(t * 6));
            TwoSidedIndices[t * 6 + 3] = indices[t * 3 + 1];
            TwoSidedIndices[t * 6 + 4] = indices[t * 3];
            TwoSidedIndices[t * 6 + 5] = indices[t * 3 + 2];
        }
        Open = open;
        Radius = positions.Max(p => p.Length());
        Extent = positions.Aggregate(Vector3.Zero, (e, p) => Vector3.Max(e, Vector3.Abs(p)));
    }

    public static PrimitiveShape Get(Primitive p, int detail = 0) => Shapes[(int)p][detail];

    /// <summary>By level of detail, the largest radius on screen, in pixels, at which it still passes for round.</summary>
    private readonly float[] _largest;

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Triangles wound counter-clockwise seen from outside.</summary>
    public ushort[] Indices { get; }

    /// <summary>Every triangle followed by its reverse, for a shape whose inside may show.</summary>
    public ushort[] TwoSidedIndices { get; }

    /// <summary>A flat quad: no inside, both of its sides are seen.</summary>
    public bool Open { get; }

    /// <summary>The farthest corner from the centre, in unit space.</summary>
    public float Radius { get; }

    /// <summary>The half sizes of the box around it along its own axes, in unit space.</summary>
    public Vector3 Extent { get; }

    // Nearer than this to a part's bounds the camera may be inside it, or cut it with the near plane.
    private const float InsideMargin = 0.1f;

    /// <summary>
    /// Whether both sides of the faces of a part of this shape are drawn, as if nothing were culled: a flat quad,
    /// a see-through part (its far side shows through), a mirrored or flattened one (its faces turn round), or
    /// one the camera may be inside.
    /// </summary>
    public bool ShowsBothSides(in Matrix4x4 world, Color color, Vector3 eye)
    {
        if (Open || WorldRenderer.Byte(color.A) < 255) return true;
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        if (Vector3.Dot(Vector3.Cross(x, y), z) <= 0) return true;
        var reach = Radius * Scale(world) + InsideMargin;
        return Vector3.DistanceSquared(eye, world.Translation) <= reach * reach;
    }

    /// <summary>
    /// The level of detail with the fewest triangles that draws a part of this shape as the finest would look at its
    /// size in <paramref name="view"/>: its outline within <see cref="OutlinePixels"/> of a circle as wide as the part's widest.
    /// </summary>
    public int Detail(in Matrix4x4 world, in PartView view)
    {
        if (_largest.Length == 1) return 0;
        var depth = Vector3.Dot(world.Translation - view.Eye, view.Forward) - Radius * Scale(world);
        // Near the eye, or behind it, the part may fill the view.
        if (depth <= 0.05f) return 0;
        var radius = 0.5f * Scale(world) * view.PixelsPerUnit / depth;
        var detail = _largest.Length - 1;
        while (radius > _largest[detail]) detail--;
        return detail;
    }

    /// <summary>The largest of a world matrix's axis scales.</summary>
    private static float Scale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    /// <summary>
    /// By level, the radius in pixels up to which it looks as the finest level does: each way its outline has fewer
    /// sides than the finest's, it keeps within the allowed distance of the circle.
    /// </summary>
    private static float[] Largest(Primitive p)
    {
        var finest = MeshLibrary.Outline(p, 0);
        return [.. Enumerable.Range(0, MeshLibrary.Levels(p)).Select(d =>
        {
            var (around, along) = MeshLibrary.Outline(p, d);
            return MathF.Min(Within(around, finest.Around), Within(along, finest.Along));
        })];
        static float Within(int sides, int finest) => sides >= finest ? float.PositiveInfinity : OutlinePixels / (1 - MathF.Cos(MathF.PI / sides));
    }

    private static bool IsOpen(Primitive p) => p is Primitive.Plane or Primitive.Quad;

    private static PrimitiveShape From(MeshLibrary.Tri[] tris, bool open, float[] largest)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var owned = new List<bool>();
        var at = new Dictionary<Vector3, List<int>>();
        var indices = new List<ushort>();
        foreach (var t in tris)
        {
            // A triangle with no area covers no pixel.
            if (Vector3.Cross(t.B - t.A, t.C - t.A) == Vector3.Zero) continue;
            Vector3[] corners = [t.A, t.B, t.C];
            // The corner that can carry this face's normal goes last; turning the corners keeps the winding.
            var last = 2;
            var lastIndex = -1;
            for (var k = 0; k < 3 && lastIndex < 0; k++)
            {
                var i = Find(corners[k], t.N, carrying: true);
                if (i >= 0) (last, lastIndex) = (k, i);
            }
            for (var k = 0; k < 3 && lastIndex < 0; k++)
            {
                var i = Find(corners[k], t.N, carrying: false);
                if (i < 0) continue;
                (last, lastIndex) = (k, i);
                owned[i] = true;
                normals[i] = t.N;
            }
            if (lastIndex < 0) lastIndex = Add(corners[last], t.N, true);
            for (var k = 1; k <= 2; k++)
            {
                var c = corners[(last + k) % 3];
                var i = at.TryGetValue(c, out var list) ? list[0] : Add(c, t.N, false);
                indices.Add((ushort)i);
            }
            indices.Add((ushort)lastIndex);
        }
        return new PrimitiveShape([.. positions], [.. normals], [.. indices], open, largest);

        int Find(Vector3 p, Vector3 n, bool carrying)
        {
            if (!at.TryGetValue(p, out var list)) return -1;
            foreach (var i in list)
                if (carrying ? owned[i] && normals[i] == n : !owned[i]) return i;
            return -1;
        }

        int Add(Vector3 p, Vector3 n, bool carries)
        {
            positions.Add(p);
            normals.Add(n);
            owned.Add(carries);
            if (!at.TryGetValue(p, out var list)) at[p] = list = [];
            list.Add(positions.Count - 1);
            return positions.Count - 1;
        }
    }
}
