/*
 * Builds two standing figures out of coloured primitives hung under a given scene object. Peddler
 * and Soothsayer each call Body first for the shared legs, arms, head and eyes, then add clothing
 * to the group it returns, so the extras stretch with the figure. Nothing is remembered between
 * calls: a second call on the same root adds a second set of parts.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The peddler and the soothsayer as low-poly figures in the adventurers' style. A figure faces -z.</summary>
public static class VisitorFigures
{
    private static readonly Color Skin = Color.FromBytes(246, 206, 170);
    private static readonly Color SkinTan = Color.FromBytes(214, 160, 118);
    private static readonly Color Eye = Color.FromBytes(50, 36, 30);
    private static readonly Color Gold = Color.FromBytes(236, 190, 70);

    private static MeshRenderer Part(SceneObject parent, string name, Primitive mesh, float x, float y, float z, float sx, float sy, float sz,
        Color color, Vector3 rotation = default) =>
        World.Mesh(parent, name, mesh, new Vector3(x, y, z), new Vector3(sx, sy, sz), color, rotation);

    /// <summary>
    /// Places the parts in unscaled units with the boots near y = 0 and lets the group's scale
    /// shape the whole: the head at y 1.42 ends up at 1.349 under the soothsayer's height of 0.95.
    /// Width scales x and z alike.
    /// </summary>
    private static SceneObject Body(SceneObject root, float height, float width, Color tunic, Color legs, Color skin)
    {
        var body = World.Group(root, "body");
        body.Transform.LocalScale = new Vector3(width, height, width);
        foreach (var x in new[] { -0.14f, 0.14f })
        {
            Part(body, "leg", Primitive.Capsule, x, 0.36f, 0, 0.2f, 0.31f, 0.2f, legs);
            Part(body, "boot", Primitive.Sphere, x, 0.06f, -0.02f, 0.22f, 0.18f, 0.25f, Color.FromBytes(92, 64, 46));
        }
        Part(body, "chest", Primitive.Capsule, 0, 0.92f, 0, 0.56f, 0.42f, 0.4f, tunic);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            Part(body, "arm", Primitive.Capsule, x, 0.9f, 0, 0.15f, 0.25f, 0.15f, tunic);
            Part(body, "hand", Primitive.Sphere, x, 0.67f, -0.02f, 0.16f, 0.14f, 0.19f, skin);
        }
        Part(body, "head", Primitive.Sphere, 0, 1.42f, 0, 0.44f, 0.44f, 0.44f, skin);
        // The eyes sit on the -z side, where the figure faces, and are unlit so that shading does
        // not change their dark colour.
        Part(body, "eye_l", Primitive.Sphere, -0.08f, 1.45f, -0.2f, 0.06f, 0.07f, 0.04f, Eye).Lit = false;
        Part(body, "eye_r", Primitive.Sphere, 0.08f, 1.45f, -0.2f, 0.06f, 0.07f, 0.04f, Eye).Lit = false;
        return body;
    }

    /// <summary>The peddler: a stout traveller in a brown coat and wide hat, with a big pack.</summary>
    public static void Peddler(SceneObject root)
    {
        var t = Body(root, 1.0f, 1.15f, Color.FromBytes(150, 110, 70), Color.FromBytes(90, 70, 50), Skin);
        Part(t, "brim", Primitive.Cylinder, 0, 1.6f, 0, 0.8f, 0.03f, 0.8f, Color.FromBytes(110, 76, 46));
        Part(t, "crown", Primitive.Cylinder, 0, 1.7f, 0.02f, 0.42f, 0.2f, 0.42f, Color.FromBytes(110, 76, 46));
        // The 90 degree turn about z lays the capsule's long y side (0.13) across the face.
        Part(t, "moustache", Primitive.Capsule, 0, 1.36f, -0.21f, 0.05f, 0.13f, 0.05f, Color.FromBytes(120, 80, 50), new Vector3(0, 0, 90));
        Part(t, "pack", Primitive.Cube, 0, 1.0f, 0.3f, 0.56f, 0.66f, 0.3f, Color.FromBytes(170, 120, 70));
    }

    /// <summary>The soothsayer: a purple hooded robe with a golden circlet.</summary>
    public static void Soothsayer(SceneObject root)
    {
        var robe = Color.FromBytes(110, 60, 150);
        var t = Body(root, 0.95f, 0.95f, robe, robe, SkinTan);
        Part(t, "skirt", Primitive.Cone, 0, 0.42f, 0, 0.75f, 0.76f, 0.66f, Color.FromBytes(90, 46, 126));
        // The hood is larger than the head and set back to z 0.05, while a second skin sphere is
        // set forward to -0.05, which keeps the face showing at the front.
        Part(t, "hood", Primitive.Sphere, 0, 1.47f, 0.05f, 0.54f, 0.54f, 0.52f, Color.FromBytes(80, 40, 120));
        Part(t, "face", Primitive.Sphere, 0, 1.42f, -0.05f, 0.4f, 0.4f, 0.36f, SkinTan);
        Part(t, "circlet", Primitive.Cylinder, 0, 1.6f, 0, 0.5f, 0.04f, 0.5f, Gold);
    }
}
