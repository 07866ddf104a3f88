using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

public class PrimitiveShapeTests
{
    public static TheoryData<Primitive> Primitives => [.. Enum.GetValues<Primitive>()];

    // The shader lights a face from its last corner's normal, and the triangles keep their drawing order: the
    // indexed shape must be the same triangles, each wound as before, with its face's normal on that corner.
    [Theory]
    [MemberData(nameof(Primitives))]
    public void IndexedShape_IsTheSameTrianglesInOrder_EachLitFromItsLastCorner(Primitive primitive)
    {
        var shape = PrimitiveShape.Get(primitive);
        var source = MeshLibrary.Get(primitive).Where(t => Vector3.Cross(t.B - t.A, t.C - t.A) != Vector3.Zero).ToArray();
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
    [MemberData(nameof(Primitives))]
    public void TwoSidedShape_FollowsEachTriangleByItsReverse_LitFromTheSameCorner(Primitive primitive)
    {
        var shape = PrimitiveShape.Get(primitive);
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
}
