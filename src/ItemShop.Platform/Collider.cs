using System.Numerics;

namespace ItemShop.Platform;

/// <summary>A box or sphere for taps and triggers, in the object's local space (scaled, not rotated).</summary>
public sealed class Collider : Component
{
    private static int _nextId;

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    public ColliderShape Shape { get; set; } = ColliderShape.Box;
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public float Radius { get; set; } = 0.5f;
    public bool IsTrigger { get; set; }

    /// <summary>World-space centre.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, Transform.WorldMatrix);

    /// <summary>Axis-aligned world box (rotation is ignored; game colliders are upright boxes).</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var w = World();
        return (w.Min, w.Max);
    }

    public float WorldRadius => World().Radius;

    /// <summary>The collider in world space, from one walk up the parent chain.</summary>
    internal WorldShape World()
    {
        var m = Transform.WorldMatrix;
        var scale = new Vector3(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
        var c = Vector3.Transform(Center, m);
        var radius = Radius * MaxComponent(scale);
        var half = Shape == ColliderShape.Box ? Vector3.Abs(Size * scale / 2) : new Vector3(radius);
        return new WorldShape(Shape == ColliderShape.Sphere, c, radius, c - half, c + half);
    }

    private static float MaxComponent(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    public static bool Overlaps(Collider a, Collider b) => WorldShape.Overlaps(a.World(), b.World());

    /// <summary>Distance along a ray to this collider, or null when missed.</summary>
    public float? Raycast(Vector3 origin, Vector3 dir)
    {
        // One walk up the parents for the whole test: a resting pointer asks every tappable collider each frame.
        var w = World();
        if (w.IsSphere)
        {
            var oc = origin - w.Center;
            var b = Vector3.Dot(oc, dir);
            var c = oc.LengthSquared() - w.Radius * w.Radius;
            var disc = b * b - c;
            if (disc < 0) return null;
            var t = -b - MathF.Sqrt(disc);
            return t >= 0 ? t : (c <= 0 ? 0 : null);
        }
        var (min, max) = (w.Min, w.Max);
        float tmin = 0, tmax = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var o = i == 0 ? origin.X : i == 1 ? origin.Y : origin.Z;
            var d = i == 0 ? dir.X : i == 1 ? dir.Y : dir.Z;
            var lo = i == 0 ? min.X : i == 1 ? min.Y : min.Z;
            var hi = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            var t1 = (lo - o) / d;
            var t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return null;
        }
        return tmin;
    }
}
