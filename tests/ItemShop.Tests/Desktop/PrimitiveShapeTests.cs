using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

public class PrimitiveShapeTests
{
    public static TheoryData<Primitive> Primitives => [.. Enum.GetValues<Primitive>()];

    public static TheoryData<Primitive, int> Levels
    {
        get
        {
            var levels = new TheoryData<Primitive, int>();
            foreach (var p in Enum.GetValues<Primitive>())
                for (var d = 0; d < MeshLibrary.Levels(p); d++) levels.Add(p, d);
            return levels;
        }
    }

    // The shader lights a face from its last corner's normal, and the triangles keep their drawing order: the
    // indexed shape must be the same triangles, each wound as before, with its face's normal on that corner.
    [Theory]
    [MemberData(nameof(Levels))]
    public void IndexedShape_IsTheSameTrianglesInOrder_EachLitFromItsLastCorner(Primitive primitive, int detail)
    {
        var shape = PrimitiveShape.Get(primitive, detail);
        var source = MeshLibrary.Get(primitive, detail).Where(t => Vector3.Cross(t.B - t.A, t.C - t.A) != Vector3.Zero).ToArray();
        Assert.True(shape.Indices.Length == source.Length * 3, $"expected {source.Length} triangles, got {shape.Indices.Length / 3}");
        for (var t = 0; t < source.Length; t++)
        {
            Vector3[] corners = [.. shape.Indices.AsSpan(t * 3, 3).ToArray().Select(i => shape.Positions[i])];
            Vector3[] expected = [source[t].A, source[t].B, source[t].C];
            var turn = Array.IndexOf(expected, corners[0]);
            Assert.True(turn >= 0 && corners[1] == expected[(turn + 1) % 3] && corners[2] == expected[(turn + 2) % 3],
                $"triangle {t} of {primitive}: expected the corners {string.Join(" ", expected)} in turn, got {string.Join(" ", corners)}");
            Assert.True(shape.Normals[shape.Indices[t * 3 + 2]] == source[t].N, $"triangle {t} of {primitive}: expected its last corner to carry {source[t].N}");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TwoSidedShape_FollowsEachTriangleByItsReverse_LitFromTheSameCorner(Primitive primitive, int detail)
    {
        var shape = PrimitiveShape.Get(primitive, detail);
        Assert.Equal(shape.Indices.Length * 2, shape.TwoSidedIndices.Length);
        for (var t = 0; t < shape.Indices.Length / 3; t++)
        {
            var front = shape.TwoSidedIndices.AsSpan(t * 6, 3).ToArray();
            var back = shape.TwoSidedIndices.AsSpan(t * 6 + 3, 3).ToArray();
            Assert.True(front.SequenceEqual(shape.Indices.AsSpan(t * 3, 3).ToArray()), $"triangle {t} of {primitive}: expected the original first");
            Assert.True(back[2] == front[2], $"triangle {t} of {primitive}: expected its reverse to end on the same corner");
            var n = Normal(shape, front);
            Assert.True(Vector3.Dot(n, Normal(shape, back)) < 0, $"triangle {t} of {primitive}: expected the reverse to face the other way");
        }
    }

    private static Vector3 Normal(PrimitiveShape s, ushort[] t) =>
        Vector3.Cross(s.Positions[t[1]] - s.Positions[t[0]], s.Positions[t[2]] - s.Positions[t[0]]);

    // Culling the far side changes nothing only where the far side cannot be seen.
    [Theory]
    [InlineData(Primitive.Cube, 1, 1f, 10, false)] // a solid box seen from outside
    [InlineData(Primitive.Plane, 1, 1f, 10, true)] // a flat quad shows from both sides
    [InlineData(Primitive.Quad, 1, 1f, 10, true)]
    [InlineData(Primitive.Sphere, 1, 0.99f, 10, true)] // see-through: its far side shows
    [InlineData(Primitive.Sphere, 1, 0.999f, 10, false)] // as opaque as a colour byte can say
    [InlineData(Primitive.Cylinder, -1, 1f, 10, true)] // mirrored: its faces turn round
    [InlineData(Primitive.Cube, 0, 1f, 10, true)] // flattened to nothing
    [InlineData(Primitive.Capsule, 1, 1f, 0.5f, true)] // the camera inside it
    [InlineData(Primitive.Capsule, 1, 1f, 1.05f, true)] // the near plane may cut it
    [InlineData(Primitive.Capsule, 1, 1f, 1.5f, false)]
    public void ShowsBothSides_OnlyWhereTheInsideMayShow(Primitive primitive, float xScale, float alpha, float eyeDistance, bool expected)
    {
        var world = Matrix4x4.CreateScale(xScale, 1, 1) * Matrix4x4.CreateTranslation(3, 1, 2);
        var eye = new Vector3(3, 1 + eyeDistance, 2);
        var both = PrimitiveShape.Get(primitive).ShowsBothSides(world, new Color(0.5f, 0.5f, 0.5f, alpha), eye);
        Assert.True(both == expected, $"{primitive} x-scaled {xScale}, alpha {alpha}, eye {eyeDistance} away: expected both sides {expected}");
    }

    // Every level is the same solid, closed and facing out, only with fewer segments: each face's normal points away
    // from the axis it turns around, and every edge is shared by two faces wound against each other.
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevel_IsAClosedSolidFacingOut_WithinTheUnitPrimitive(Primitive primitive, int detail)
    {
        var tris = MeshLibrary.Get(primitive, detail).Where(t => Vector3.Cross(t.B - t.A, t.C - t.A) != Vector3.Zero).ToArray();
        var full = MeshLibrary.Get(primitive);
        float Top(MeshLibrary.Tri[] m) => m.Max(t => MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)));
        Assert.True(Top(tris) == Top(full), $"{primitive} level {detail}: expected the top at {Top(full)}, got {Top(tris)}");
        foreach (var t in tris)
        {
            var centre = (t.A + t.B + t.C) / 3;
            Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), t.N) > 0, $"{primitive} level {detail}: expected each face wound around its normal");
            Assert.True(centre.Length() <= 1.01f, $"{primitive} level {detail}: expected every face within the unit primitive, got one at {centre}");
        }
        if (primitive is Primitive.Plane or Primitive.Quad) return;
        // Corners a turn apart meet to within rounding.
        static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var t in tris)
            foreach (var (a, b) in new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
                edges[(Round(a), Round(b))] = edges.GetValueOrDefault((Round(a), Round(b))) + 1;
        var open = edges.Keys.Count(e => edges.GetValueOrDefault((e.Item2, e.Item1)) != edges[e]);
        Assert.True(open == 0, $"{primitive} level {detail}: expected every edge met by the face across it, {open} are open");
    }

    // A part is drawn from fewer segments only once they cannot be told from more at its size on screen; a view of
    // 960 rows through 39.4 degrees spans about 1342 pixels a unit, one unit ahead.
    [Theory]
    [InlineData(Primitive.Sphere, 0.44f, 10, 0)] // a head, 60 pixels across: every segment and ring
    [InlineData(Primitive.Sphere, 0.07f, 10, 2)] // 9 pixels: fewer segments and rings
    [InlineData(Primitive.Sphere, 0.03f, 10, 3)] // 4 pixels
    [InlineData(Primitive.Sphere, 0.02f, 30, 4)] // a pixel
    [InlineData(Primitive.Capsule, 0.25f, 20, 1)] // 17 pixels: as many segments, fewer rings
    [InlineData(Primitive.Capsule, 0.18f, 20, 3)]
    [InlineData(Primitive.Cylinder, 0.5f, 10, 0)]
    [InlineData(Primitive.Cylinder, 0.1f, 10, 1)]
    [InlineData(Primitive.Cylinder, 0.02f, 10, 3)]
    [InlineData(Primitive.Cube, 0.01f, 30, 0)] // flat-sided: one level
    [InlineData(Primitive.Sphere, 0.02f, -5, 0)] // behind the eye
    [InlineData(Primitive.Sphere, 0.4f, 0.2f, 0)] // around the eye
    public void Detail_IsTheCheapestThatLooksTheSameAtItsSize(Primitive primitive, float scale, float ahead, int expected)
    {
        var view = PartView.Of(Vector3.Zero, -Vector3.UnitZ, 39.4f, 960);
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(0.5f, 0, -ahead);
        var detail = PrimitiveShape.Get(primitive).Detail(world, view);
        Assert.True(detail == expected, $"{primitive} of {scale} {ahead} ahead: expected level {expected}, got {detail}");
    }

    [Theory]
    [InlineData(Primitive.Sphere)]
    [InlineData(Primitive.Capsule)]
    [InlineData(Primitive.Cylinder)]
    [InlineData(Primitive.Cone)]
    public void CoarserLevels_HaveFewerTriangles(Primitive primitive)
    {
        var counts = Enumerable.Range(0, MeshLibrary.Levels(primitive)).Select(d => PrimitiveShape.Get(primitive, d).Indices.Length).ToArray();
        Assert.True(counts.Zip(counts.Skip(1)).All(c => c.Second < c.First), $"{primitive}: expected fewer indices at each level, got {string.Join(" ", counts)}");
    }
}
