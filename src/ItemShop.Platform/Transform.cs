using System.Numerics;

namespace ItemShop.Platform;

/// <summary>Local position, Euler rotation (degrees, applied z, then x, then y) and scale of a scene object.</summary>
public sealed class Transform
{
    private readonly SceneObject _owner;

    internal Transform(SceneObject owner) => _owner = owner;

    private Vector3 _position, _euler, _scale = Vector3.One;
    private Matrix4x4 _local = Matrix4x4.Identity;
    private bool _localDirty;

    public Vector3 LocalPosition
    {
        get => _position;
        set => Set(ref _position, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _euler;
        set => Set(ref _euler, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Set(ref _scale, value);
    }

    private void Set(ref Vector3 field, Vector3 value)
    {
        if (field == value) return;
        field = value;
        _localDirty = true;
    }

    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        const float d2r = MathF.PI / 180f;
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * d2r);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * d2r);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * d2r);
        // The product a * b turns by b first, then by a: so y * x * z turns z first, then x, then y.
        return qy * qx * qz;
    }

    /// <summary>Kept until a local value changes: the renderer and the triggers ask for it many times a frame.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localDirty)
            {
                _local = Matrix4x4.CreateScale(_scale)
                    * Matrix4x4.CreateFromQuaternion(EulerToQuaternion(_euler))
                    * Matrix4x4.CreateTranslation(_position);
                _localDirty = false;
            }
            return _local;
        }
    }

    /// <summary>The 3D parent chain; UI objects and their descendants' UI ancestors count as the origin.</summary>
    public Matrix4x4 WorldMatrix => LocalMatrix * ParentMatrix;

    private Matrix4x4 ParentMatrix
    {
        get
        {
            var m = Matrix4x4.Identity;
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
                // The move is made in the parent's layout space, which its scale and turn map onto the canvas.
                var delta = new Vector2(value.X, value.Y) - rt.PivotWorld;
                if (_owner.Parent?.Rect is { } parentRect)
                {
                    if (!Matrix3x2.Invert(parentRect.CanvasMatrix, out var toParent)) return;
                    delta = Vector2.TransformNormal(delta, toParent);
                }
                LocalPosition += new Vector3(delta, 0);
                return;
            }
            // Only the parent chain is inverted, so an object scaled to nothing can still be placed.
            if (!Matrix4x4.Invert(ParentMatrix, out var toParent3D)) return;
            LocalPosition = Vector3.Transform(value, toParent3D);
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
