using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The body every low-poly person of the game shares: legs, chest, belt, arms and a round head
/// with eyes and rosy cheeks, scaled to a build. The figure faces -z.</summary>
public static class FigureKit
{
    public static readonly Color Skin = Color.FromBytes(246, 206, 170);
    public static readonly Color SkinTan = Color.FromBytes(214, 160, 118);
    public static readonly Color Boot = Color.FromBytes(92, 64, 46);
    public static readonly Color EyeColor = Color.FromBytes(50, 36, 30);

    /// <summary>The parts a costume hangs things on; <see cref="Torso"/> is in the body's own units.</summary>
    public sealed record Parts(SceneObject Body, SceneObject Torso, SceneObject LegL, SceneObject LegR, SceneObject ArmL, SceneObject ArmR);

    /// <summary>A body named <paramref name="name"/> under <paramref name="root"/>, <paramref name="height"/> and
    /// <paramref name="width"/> times the standard build.</summary>
    public static Parts Body(SceneObject root, string name, float height, float width, Color tunic, Color legs, Color skin)
    {
        var body = World.Group(root, name);
        body.Transform.LocalScale = new Vector3(width, height, width);
        var torso = World.Group(body, "torso");
        var legL = Limb(torso, "leg_l", new Vector3(-0.14f, 0.62f, 0), 0.62f, 0.2f, legs, Boot);
        var legR = Limb(torso, "leg_r", new Vector3(0.14f, 0.62f, 0), 0.62f, 0.2f, legs, Boot);
        World.Mesh(torso, "chest", Primitive.Capsule, new Vector3(0, 0.92f, 0), new Vector3(0.56f, 0.42f, 0.4f), tunic);
        World.Mesh(torso, "belt", Primitive.Cylinder, new Vector3(0, 0.7f, 0), new Vector3(0.52f, 0.07f, 0.38f), Color.FromBytes(96, 62, 40));
        var armL = Limb(torso, "arm_l", new Vector3(-0.36f, 1.12f, 0), 0.5f, 0.15f, tunic, skin);
        var armR = Limb(torso, "arm_r", new Vector3(0.36f, 1.12f, 0), 0.5f, 0.15f, tunic, skin);
        World.Mesh(torso, "head", Primitive.Sphere, new Vector3(0, 1.42f, 0), new Vector3(0.44f, 0.44f, 0.44f), skin);
        World.Mesh(torso, "eye_l", Primitive.Sphere, new Vector3(-0.08f, 1.45f, -0.2f), new Vector3(0.06f, 0.07f, 0.04f), EyeColor).Lit = false;
        World.Mesh(torso, "eye_r", Primitive.Sphere, new Vector3(0.08f, 1.45f, -0.2f), new Vector3(0.06f, 0.07f, 0.04f), EyeColor).Lit = false;
        World.Mesh(torso, "cheek_l", Primitive.Sphere, new Vector3(-0.13f, 1.38f, -0.17f), new Vector3(0.07f, 0.04f, 0.03f), Color.FromBytes(240, 150, 140)).Lit = false;
        World.Mesh(torso, "cheek_r", Primitive.Sphere, new Vector3(0.13f, 1.38f, -0.17f), new Vector3(0.07f, 0.04f, 0.03f), Color.FromBytes(240, 150, 140)).Lit = false;
        return new Parts(body, torso, legL, legR, armL, armR);
    }

    /// <summary>A limb hanging from a pivot, so a pose can swing it.</summary>
    public static SceneObject Limb(SceneObject parent, string name, Vector3 pivot, float length, float thick, Color cloth, Color end)
    {
        var limb = World.Group(parent, name, pivot);
        World.Mesh(limb, "upper", Primitive.Capsule, new Vector3(0, -length * 0.42f, 0), new Vector3(thick, length * 0.5f, thick), cloth);
        World.Mesh(limb, "end", Primitive.Sphere, new Vector3(0, -length * 0.9f, -0.02f), new Vector3(thick * 1.1f, thick * 0.9f, thick * 1.25f), end);
        return limb;
    }
}
