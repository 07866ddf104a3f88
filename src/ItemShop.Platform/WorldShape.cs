/*
 * Decides whether two placed colliders overlap: Overlaps picks the sphere, box or mixed test by
 * shape, and shapes that just touch count as meeting.
 */
using System.Numerics;

namespace ItemShop.Platform;

/// <summary>A collider placed in the world: its centre, radius (spheres) and axis-aligned box.</summary>
internal readonly record struct WorldShape(bool IsSphere, Vector3 Center, float Radius, Vector3 Min, Vector3 Max)
{
    public bool BoxesMeet(in WorldShape o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (a.IsSphere && b.IsSphere)
        {
            // Compared squared, which saves a root: radii 1 and 2 meet up to a squared distance of
            // 9.
            var r = a.Radius + b.Radius;
            return Vector3.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsSphere) return SphereBox(a, b);
        if (b.IsSphere) return SphereBox(b, a);
        return a.BoxesMeet(b);
    }

    private static bool SphereBox(in WorldShape sphere, in WorldShape box)
    {
        // The box's nearest point to the centre; a centre inside clamps to itself, so the distance
        // is 0 and they overlap.
        var closest = Vector3.Clamp(sphere.Center, box.Min, box.Max);
        return Vector3.DistanceSquared(sphere.Center, closest) <= sphere.Radius * sphere.Radius;
    }
}
