/*
 * Builds the shopkeeper from primitives under one scaled group and hands back the parts a caller
 * needs to change its look. The body hangs on the figure's group and everything on the face hangs
 * on a head group, where Face turns across and up distances into points on the front of the head.
 * Two sub-groups of the head hold the eyes and mouth of each look, and only one is meant to be
 * active at a time.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The shopkeeper figure, the same in the workshop and the room: a normal and a glad look on its head.</summary>
public static class ShopkeeperBuilder
{
    private static readonly Color Skin = Color.FromBytes(252, 214, 182);
    private static readonly Color Hair = Color.FromBytes(120, 74, 46);
    private static readonly Color Shirt = Color.FromBytes(120, 170, 210);
    private static readonly Color Apron = Color.FromBytes(236, 226, 200);
    private static readonly Color Eye = Color.FromBytes(60, 40, 32);
    private static readonly Color Cheek = Color.FromBytes(244, 150, 150);

    /// <summary>
    /// Normal and Glad are children of the head in Model. Their eyes and mouths share nearly the
    /// same places, so whoever shows one must hide the other.
    /// </summary>
    public readonly record struct Shopkeeper(SceneObject Model, SceneObject Normal, SceneObject Glad);

    /// <summary>The shopkeeper standing at a point of the set, facing the camera, in the normal look.</summary>
    public static Shopkeeper Build(SceneObject set, Vector3 at)
    {
        var keeper = World.Group(set, "playerobj", at);
        // The scale applies to everything below, so the measures here are in unscaled units: the
        // head's centre at 1.78 ends up 1.78 * 1.3 = 2.31 above the floor.
        keeper.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1.3f);
        World.Mesh(keeper, "legs", Primitive.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.5f, 0.7f, 0.5f), Color.FromBytes(110, 86, 70));
        World.Mesh(keeper, "body", Primitive.Capsule, new Vector3(0, 1.05f, 0), new Vector3(0.78f, 0.62f, 0.7f), Shirt);
        // World.Front moves the apron towards the camera, and the 45 degree turn lays its flat
        // side across that direction. The two belong together.
        World.Mesh(keeper, "apron", Primitive.Cube, new Vector3(0, 0.95f, 0) + World.Front * 0.3f, new Vector3(0.5f, 0.7f, 0.04f), Apron, new Vector3(0, 45, 0));
        World.Mesh(keeper, "arm_left", Primitive.Capsule, new Vector3(0, 1.05f, 0) - World.Side * 0.45f + World.Front * 0.1f, new Vector3(0.2f, 0.34f, 0.2f), Shirt, new Vector3(0, 0, -12));
        World.Mesh(keeper, "arm_right", Primitive.Capsule, new Vector3(0, 1.05f, 0) + World.Side * 0.45f + World.Front * 0.1f, new Vector3(0.2f, 0.34f, 0.2f), Shirt, new Vector3(0, 0, 12));
        var head = World.Group(keeper, "head", new Vector3(0, 1.78f, 0));
        World.Mesh(head, "face", Primitive.Sphere, Vector3.Zero, new Vector3(0.72f, 0.7f, 0.72f), Skin);
        // Pushed back by 0.08, the hair reaches 0.31 forward against the face's 0.36, so the face
        // stays uncovered.
        World.Mesh(head, "hair", Primitive.Sphere, new Vector3(0, 0.14f, 0) - World.Front * 0.08f, new Vector3(0.78f, 0.56f, 0.78f), Hair);
        World.Mesh(head, "hat", Primitive.Cylinder, new Vector3(0, 0.42f, 0), new Vector3(0.5f, 0.22f, 0.5f), Color.FromBytes(232, 120, 110));
        World.Mesh(head, "hat_brim", Primitive.Cylinder, new Vector3(0, 0.32f, 0), new Vector3(0.8f, 0.04f, 0.8f), Color.FromBytes(232, 120, 110));
        World.Mesh(head, "nose", Primitive.Sphere, World.Front * 0.36f - new Vector3(0, 0.03f, 0), new Vector3(0.09f, 0.08f, 0.09f), Color.FromBytes(240, 190, 160));

        var normal = World.Group(head, "normal");
        foreach (var side in new[] { -1f, 1f })
            World.Mesh(normal, "eye", Primitive.Sphere, Face(side * 0.13f, 0.05f), new Vector3(0.09f, 0.12f, 0.09f), Eye).Lit = false;
        World.Mesh(normal, "mouth", Primitive.Cube, Face(0, -0.16f), new Vector3(0.12f, 0.03f, 0.03f), Eye, new Vector3(0, 45, 0)).Lit = false;

        // The glad look: eyes closed in smiles, rosy cheeks and an open mouth.
        var glad = World.Group(head, "glad");
        // The side value mirrors both position and tilt, so one body makes the left and the right
        // half.
        foreach (var side in new[] { -1f, 1f })
        {
            World.Mesh(glad, "eye", Primitive.Cube, Face(side * 0.13f, 0.06f), new Vector3(0.13f, 0.03f, 0.03f), Eye, new Vector3(0, 45, side * 12)).Lit = false;
            // The head curves back further from its middle, so the cheek at 0.22 across uses depth
            // 0.31 instead of the default 0.34 to stay near the surface.
            World.Mesh(glad, "cheek", Primitive.Sphere, Face(side * 0.22f, -0.07f, 0.31f), new Vector3(0.12f, 0.07f, 0.06f), Cheek).Lit = false;
        }
        World.Mesh(glad, "mouth", Primitive.Sphere, Face(0, -0.15f), new Vector3(0.16f, 0.12f, 0.06f), Color.FromBytes(200, 70, 70)).Lit = false;
        // Both looks are built active, so the glad one is hidden here to start in the normal look.
        glad.SetActive(false);
        return new Shopkeeper(keeper, normal, glad);
    }

    /// <summary>A point on the front of the head: across (camera right) and up from its centre.</summary>
    private static Vector3 Face(float across, float up, float depth = 0.34f) => World.Front * depth + World.Side * across + new Vector3(0, up, 0);
}
