using System.Numerics;

namespace ItemShop.Platform;

/// <summary>Local position, Euler rotation (degrees, applied z, then x, then y) and scale of a scene object.</summary>
public sealed class Transform
{
    private readonly SceneObject _owner;

    internal Transform(SceneObject owner) => _owner = owner;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalEulerAngles { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        const float d2r = MathF.PI / 180f;
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * d2r);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * d2r);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * d2r);
        // System.Numerics concatenates left to right: z first, then x, then y.
        return qz * qx * qy;
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(EulerToQuaternion(LocalEulerAngles))
        * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>The 3D parent chain; UI objects and their descendants' UI ancestors count as the origin.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = _owner.Parent; p != null; p = p.Parent)
            {
                if (p.IsUi) break;
                m *= p.Transform.LocalMatrix;
            }
            return m;
        }
    }

    /// <summary>World position. For UI objects: the pivot point in canvas units.</summary>
    public Vector3 Position
    {
        get
        {
            if (_owner.Rect is { } rt) return new Vector3(rt.PivotWorld, 0);
            return WorldMatrix.Translation;
        }
        set
        {
            if (_owner.Rect is { } rt)
            {
                var delta = new Vector2(value.X, value.Y) - rt.PivotWorld;
                LocalPosition += new Vector3(delta, 0);
                return;
            }
            var parentWorld = LocalMatrix;
            Matrix4x4.Invert(parentWorld, out var invLocal);
            var parent = invLocal * WorldMatrix; // world matrix of the 3D parent chain
            Matrix4x4.Invert(parent, out var invParent);
            LocalPosition = Vector3.Transform(value, invParent);
        }
    }

    /// <summary>Turns the object so that its forward (+z) axis points at a world point, staying upright.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-10f) return;
        var yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        var flat = MathF.Sqrt(dir.X * dir.X + dir.Z * dir.Z);
        var pitch = -MathF.Atan2(dir.Y, flat) * 180f / MathF.PI;
        LocalEulerAngles = new Vector3(pitch, yaw, 0);
    }
}
