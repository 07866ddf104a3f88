using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// Unit primitives as triangle lists with face normals (low-poly on purpose). The round ones come in levels of
/// detail, each with fewer segments around or rings along: a part small on screen looks the same from fewer triangles.
/// </summary>
internal static class MeshLibrary
{
    /// <summary>
    /// One normal serves all three corners, so a facet is shaded flat.
    /// </summary>
    internal readonly record struct Tri(Vector3 A, Vector3 B, Vector3 C, Vector3 N);

    /// <summary>Segments around the axis and rings from pole to pole (none for a straight side).</summary>
    private readonly record struct Level(int Segments, int Rings);

    /// <summary>The most levels of detail a primitive has; a flat-sided one has only level 0, the finest.</summary>
    public const int Details = 6;

    // Finest first, each with fewer triangles than the one before.
    private static readonly Level[] SphereLevels = [new(12, 8), new(12, 6), new(9, 6), new(6, 4), new(4, 3)];
    private static readonly Level[] CapsuleLevels = [new(12, 10), new(12, 6), new(9, 6), new(9, 4), new(6, 4), new(4, 4)];
    private static readonly Level[] LatheLevels = [new(18, 0), new(12, 0), new(8, 0), new(6, 0)];
    private static readonly Level[] Flat = [new(0, 0)];

    private static readonly Tri[][][] Meshes = [.. Enum.GetValues<Primitive>().Select(p => LevelsOf(p).Select(l => Make(p, l)).ToArray())];

    public static Tri[] Get(Primitive p, int detail = 0) => Meshes[(int)p][detail];

    /// <summary>How many levels of detail <paramref name="p"/> has.</summary>
    public static int Levels(Primitive p) => LevelsOf(p).Length;

    /// <summary>
    /// The sides of a level's outline seen along its axis and across it, which bound how far it strays from a
    /// circle; 0 where it has no round outline that way.
    /// </summary>
    public static (int Around, int Along) Outline(Primitive p, int detail)
    {
        var level = LevelsOf(p)[detail];
        // A sphere's rings go half way round; a capsule's two halves make one circle of them.
        return (level.Segments, 2 * level.Rings);
    }

    private static Level[] LevelsOf(Primitive p) => p switch
    {
        Primitive.Sphere => SphereLevels,
        Primitive.Capsule => CapsuleLevels,
        Primitive.Cylinder or Primitive.Cone => LatheLevels,
        _ => Flat,
    };

    private static Tri[] Make(Primitive p, Level level) => p switch
    {
        Primitive.Cube => Cube(),
        Primitive.Cylinder => Lathe([(0.5f, -0.5f), (0.5f, 0.5f)], level.Segments, capBottom: true, capTop: true),
        Primitive.Cone => Lathe([(0.5f, -0.5f), (0.0f, 0.5f)], level.Segments, capBottom: true, capTop: false),
        Primitive.Sphere => Sphere(level.Segments, level.Rings, 0),
        Primitive.Capsule => Sphere(level.Segments, level.Rings, 0.5f),
        Primitive.Plane => Quad(Vector3.UnitY),
        Primitive.Quad => Quad(-Vector3.UnitZ),
        _ => throw new ArgumentOutOfRangeException(nameof(p), p, "no such primitive"),
    };

    private static Tri[] Cube()
    {
        var list = new List<Tri>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // The side axis must not be parallel to the normal, or the cross product below would
            // be zero and the face would collapse.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var p0 = c - u * 0.5f - v * 0.5f;
            var p1 = c + u * 0.5f - v * 0.5f;
            var p2 = c + u * 0.5f + v * 0.5f;
            var p3 = c - u * 0.5f + v * 0.5f;
            AddQuad(list, p0, p1, p2, p3, n);
        }
        return [.. list];
    }

    private static Tri[] Quad(Vector3 n)
    {
        var list = new List<Tri>();
        var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitX;
        var v = Vector3.Cross(n, u);
        AddQuad(list, -u * 0.5f - v * 0.5f, u * 0.5f - v * 0.5f, u * 0.5f + v * 0.5f, -u * 0.5f + v * 0.5f, n);
        return [.. list];
    }

    /// <summary>A solid of revolution around y from a profile of (radius, y) points.</summary>
    private static Tri[] Lathe((float R, float Y)[] profile, int segments, bool capBottom, bool capTop)
    {
        var list = new List<Tri>();
        for (var s = 0; s < segments; s++)
        {
            var a0 = s * MathF.Tau / segments;
            var a1 = (s + 1) * MathF.Tau / segments;
            for (var i = 0; i + 1 < profile.Length; i++)
            {
                var (r0, y0) = profile[i];
                var (r1, y1) = profile[i + 1];
                var p00 = Ring(r0, y0, a0);
                var p01 = Ring(r0, y0, a1);
                var p10 = Ring(r1, y1, a0);
                var p11 = Ring(r1, y1, a1);
                var mid = (a0 + a1) / 2;
                // The profile must run upwards, as the floor on the height only prevents division
                // by zero. The cone narrows by 0.5 over a height of 1, so its normals lean up by
                // 0.5 per unit outwards.
                var slope = (r0 - r1) / MathF.Max(1e-4f, y1 - y0);
                var n = Vector3.Normalize(new Vector3(MathF.Cos(mid), slope, MathF.Sin(mid)));
                AddQuad(list, p00, p10, p11, p01, n);
            }
            if (capBottom) Add(list, new Vector3(0, profile[0].Y, 0), Ring(profile[0].R, profile[0].Y, a0), Ring(profile[0].R, profile[0].Y, a1), -Vector3.UnitY);
            var last = profile[^1];
            // A profile that ends in a point has no top to close.
            if (capTop && last.R > 0) Add(list, new Vector3(0, last.Y, 0), Ring(last.R, last.Y, a1), Ring(last.R, last.Y, a0), Vector3.UnitY);
        }
        return [.. list];
    }

    /// <summary>A unit sphere; with stretch &gt; 0 the halves part into a capsule of height 2.</summary>
    private static Tri[] Sphere(int segments, int rings, float stretch)
    {
        var list = new List<Tri>();
        var radius = stretch > 0 ? 0.5f : 0.5f;
        Vector3 P(int s, int r)
        {
            var phi = MathF.PI * r / rings;
            var theta = MathF.Tau * s / segments;
            var y = MathF.Cos(phi) * radius;
            var rr = MathF.Sin(phi) * radius;
            // With 10 rings, ring 5 stays at y 0.5 and ring 6 drops to about -0.65, so the band
            // between them becomes the capsule's side.
            var offset = stretch > 0 ? (r <= rings / 2 ? stretch : -stretch) : 0;
            return new Vector3(rr * MathF.Cos(theta), y + offset, rr * MathF.Sin(theta));
        }
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var p00 = P(s, r);
                var p01 = P(s + 1, r);
                var p10 = P(s, r + 1);
                var p11 = P(s + 1, r + 1);
                var centre = (p00 + p01 + p10 + p11) / 4;
                // Each half of a capsule is measured from its own shifted centre, not from the
                // origin.
                var n = Vector3.Normalize(centre - new Vector3(0, stretch > 0 ? MathF.Sign(centre.Y) * stretch : 0, 0));
                AddQuad(list, p00, p01, p11, p10, n);
            }
        }
        return [.. list];
    }

    private static Vector3 Ring(float r, float y, float a) => new(r * MathF.Cos(a), y, r * MathF.Sin(a));

    /// <summary>
    /// Corners must run around the edge, since the quad is split along a to c. At a pole or cone
    /// tip two corners coincide and one triangle has no area.
    /// </summary>
    private static void AddQuad(List<Tri> list, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 n)
    {
        Add(list, a, b, c, n);
        Add(list, a, c, d, n);
    }

    /// <summary>Adds a triangle wound counter-clockwise when seen from outside (raylib culls clockwise).</summary>
    private static void Add(List<Tri> list, Vector3 a, Vector3 b, Vector3 c, Vector3 n)
    {
        var face = Vector3.Cross(b - a, c - a);
        // Swapping two corners reverses the winding, so callers need only a correct outward
        // normal.
        if (Vector3.Dot(face, n) < 0) (b, c) = (c, b);
        list.Add(new Tri(a, b, c, n));
    }
}
