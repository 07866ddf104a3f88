/*
 * Creates child scene objects and fits them with components: Mesh builds on Group and adds a
 * coloured renderer, while Box puts a collider on an object that already exists. Positions, scales
 * and rotations are local to the parent. Group and Mesh attach a new object at each call, even
 * when the name is already taken.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>Makers for 3D objects built from primitives.</summary>
public static class World
{
    /// <summary>Toward the camera on the floor plane (the sets face it).</summary>
    public static readonly Vector3 Front = Vector3.Normalize(new Vector3(-1, 0, -1));

    /// <summary>The camera's right on the floor plane.</summary>
    public static readonly Vector3 Side = Vector3.Normalize(new Vector3(1, 0, -1));

    public static SceneObject Group(SceneObject parent, string name, Vector3 pos = default)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = pos;
        return o;
    }

    /// <summary>
    /// Returns the renderer, not the object, so that a caller can go on to set Lit.
    /// </summary>
    public static MeshRenderer Mesh(SceneObject parent, string name, Primitive mesh, Vector3 pos, Vector3 scale, Color color, Vector3 rotation = default)
    {
        var o = Group(parent, name, pos);
        o.Transform.LocalScale = scale;
        o.Transform.LocalEulerAngles = rotation;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Color = color;
        return r;
    }

    public static Collider Box(SceneObject o, Vector3 size, Vector3 center = default, bool trigger = false)
    {
        var c = o.AddComponent<Collider>();
        c.Shape = ColliderShape.Box;
        c.Size = size;
        c.Center = center;
        c.IsTrigger = trigger;
        return c;
    }
}
