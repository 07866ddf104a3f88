using System.Numerics;

namespace ItemShop.Desktop;

/// <summary>
/// The space a perspective camera sees, as the four planes through its eye at the picture's edges and the one
/// facing forward; a part wholly outside any of them draws no pixel, so its triangles need not be sent.
/// </summary>
internal readonly struct ViewFrustum
{
    // Each faces inward; a point is seen when it is on the inner side of all of them.
    private readonly Vector3 _eye, _front, _left, _right, _top, _bottom;

    private ViewFrustum(Vector3 eye, Vector3 front, Vector3 left, Vector3 right, Vector3 top, Vector3 bottom) =>
        (_eye, _front, _left, _right, _top, _bottom) = (eye, front, left, right, top, bottom);

    /// <summary>Seen from <paramref name="eye"/> towards <paramref name="target"/>, <paramref name="fieldOfView"/> degrees high.</summary>
    public static ViewFrustum Of(Vector3 eye, Vector3 target, float fieldOfView, float aspect)
    {
        var forward = Vector3.Normalize(target - eye);
        var side = Vector3.Cross(forward, Vector3.UnitY);
        side = side.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(side, forward);
        var tall = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var wide = tall * aspect;
        return new ViewFrustum(eye, forward, forward * wide + side, forward * wide - side, forward * tall - up, forward * tall + up);
    }

    /// <summary>
    /// Whether any of a box of half sizes <paramref name="extent"/> along the axes of <paramref name="world"/>,
    /// around its origin, may be in view.
    /// </summary>
    public bool Sees(in Matrix4x4 world, Vector3 extent)
    {
        var centre = world.Translation - _eye;
        var x = new Vector3(world.M11, world.M12, world.M13) * extent.X;
        var y = new Vector3(world.M21, world.M22, world.M23) * extent.Y;
        var z = new Vector3(world.M31, world.M32, world.M33) * extent.Z;
        return Inside(_front, centre, x, y, z) && Inside(_left, centre, x, y, z) && Inside(_right, centre, x, y, z)
            && Inside(_top, centre, x, y, z) && Inside(_bottom, centre, x, y, z);
    }

    /// <summary>Whether the box's corner farthest along the plane's normal is on its inner side.</summary>
    private static bool Inside(Vector3 normal, Vector3 centre, Vector3 x, Vector3 y, Vector3 z) =>
        Vector3.Dot(normal, centre) + MathF.Abs(Vector3.Dot(normal, x)) + MathF.Abs(Vector3.Dot(normal, y)) + MathF.Abs(Vector3.Dot(normal, z)) >= 0;
}
