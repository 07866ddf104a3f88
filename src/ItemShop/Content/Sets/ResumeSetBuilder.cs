using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>
/// The return screen's 3D set: the little shop from outside on its patch of lawn, lit windows, trees and a
/// lantern, seen from the base camera. Its front (the camera's right) carries the door and the sign.
/// </summary>
public static class ResumeSetBuilder
{
    private static readonly Color Lawn = Color.FromBytes(170, 204, 124);
    private static readonly Color LawnEdge = Color.FromBytes(150, 112, 76);
    private static readonly Color Wall = Color.FromBytes(246, 228, 196);
    private static readonly Color Timber = Color.FromBytes(140, 92, 58);
    private static readonly Color Roof = Color.FromBytes(196, 96, 78);
    private static readonly Color RoofDark = Color.FromBytes(158, 74, 60);
    private static readonly Color Glow = Color.FromBytes(255, 222, 140);
    private static readonly Color Leaf = Color.FromBytes(118, 168, 92);
    private static readonly Color LeafDark = Color.FromBytes(96, 146, 80);

    public static SceneObject Build(SceneObject screen)
    {
        var set = World.Group(screen, "resume_set");
        World.Mesh(set, "lawn", Primitive.Cylinder, new Vector3(8, -0.75f, 8), new Vector3(15.5f, 0.9f, 15.5f), Lawn);
        World.Mesh(set, "lawn_edge", Primitive.Cylinder, new Vector3(8, -1.25f, 8), new Vector3(15.1f, 0.6f, 15.1f), LawnEdge);
        var shop = World.Group(set, "shop", new Vector3(9.8f, 0, 9.8f));
        shop.Transform.LocalScale = new Vector3(0.78f, 0.78f, 0.78f);
        House(shop);
        for (var i = 0; i < 4; i++)
            World.Mesh(set, "path_stone", Primitive.Cylinder, new Vector3(8.6f - i * 0.35f, -0.28f, 4.6f - i * 0.9f), new Vector3(0.7f, 0.06f, 0.7f),
                Color.FromBytes(226, 214, 190));
        Tree(set, new Vector3(6.0f, 0, 11.6f), 0.85f);
        Tree(set, new Vector3(9.0f, 0, 16.0f), 0.75f);
        Tree(set, new Vector3(14.2f, 0, 8.4f), 0.8f);
        Lantern(set, new Vector3(6.6f, 0, 4.4f));
        Flowers(set, new Vector3(4.4f, 0, 6.4f));
        Flowers(set, new Vector3(12.4f, 0, 3.6f));
        return set;
    }

    // A cottage 7 wide along x and 6 deep along z, its ridge along x; the camera sees the x- gable and the z- front.
    private static void House(SceneObject house)
    {
        World.Mesh(house, "base", Primitive.Cube, new Vector3(0, 0.15f, 0), new Vector3(7.3f, 0.3f, 6.3f), Timber);
        World.Mesh(house, "walls", Primitive.Cube, new Vector3(0, 2.1f, 0), new Vector3(7, 3.6f, 6), Wall);
        // Each gable is a flat wall-coloured square turned on its corner, filling the roof's end but for a red rim.
        // It lies flush with the end wall and has no edges of its own, so its lower half vanishes into the wall
        // rather than drawing lines across it; built after the walls, so it covers their top edge where they meet.
        foreach (var side in new[] { -1, 1 })
            World.Mesh(house, "gable", Primitive.Quad, new Vector3(side * 3.5f, 3.9f, 0), new Vector3(4.1f, 4.1f, 1), Wall, new Vector3(0, -side * 90, 45));
        foreach (var (x, z) in new[] { (-3.5f, -3f), (3.5f, -3f), (-3.5f, 3f) })
            World.Mesh(house, "post", Primitive.Cube, new Vector3(x, 2.1f, z), new Vector3(0.3f, 3.6f, 0.3f), Timber);
        World.Mesh(house, "beam", Primitive.Cube, new Vector3(0, 3.9f, -3.02f), new Vector3(7.2f, 0.25f, 0.1f), Timber);
        // A square prism turned 45° about the ridge: its upper half is the roof, its lower half sits in the walls.
        World.Mesh(house, "roof", Primitive.Cube, new Vector3(0, 3.9f, 0), new Vector3(6.96f, 4.9f, 4.9f), Roof, new Vector3(45, 0, 0));
        World.Mesh(house, "ridge", Primitive.Cube, new Vector3(0, 7.35f, 0), new Vector3(7.4f, 0.3f, 0.3f), RoofDark);
        World.Mesh(house, "chimney", Primitive.Cube, new Vector3(2.1f, 6.6f, 1.2f), new Vector3(0.7f, 2.0f, 0.7f), Color.FromBytes(170, 120, 96));

        // The front: a door with its step and awning, a lit window either side and the shop's sign.
        World.Mesh(house, "door", Primitive.Cube, new Vector3(0.9f, 1.35f, -3.02f), new Vector3(1.3f, 2.1f, 0.1f), Color.FromBytes(122, 80, 50));
        World.Mesh(house, "door_knob", Primitive.Sphere, new Vector3(1.35f, 1.3f, -3.1f), new Vector3(0.14f, 0.14f, 0.14f), Glow);
        World.Mesh(house, "step", Primitive.Cube, new Vector3(0.9f, 0.1f, -3.4f), new Vector3(1.8f, 0.2f, 0.7f), Color.FromBytes(206, 190, 170));
        World.Mesh(house, "awning", Primitive.Cube, new Vector3(0.9f, 2.75f, -3.35f), new Vector3(2.0f, 0.12f, 0.8f), Color.FromBytes(126, 176, 98),
            new Vector3(-18, 0, 0));
        Window(house, new Vector3(-1.7f, 2.0f, -3.02f), new Vector3(1.5f, 1.1f, 0.08f));
        Window(house, new Vector3(2.8f, 2.0f, -3.02f), new Vector3(0.9f, 1.1f, 0.08f));
        Window(house, new Vector3(-3.52f, 2.0f, -0.6f), new Vector3(0.08f, 1.1f, 1.5f));
        Window(house, new Vector3(-3.54f, 4.9f, 0), new Vector3(0.08f, 0.9f, 0.9f));
        var sign = World.Group(house, "sign", new Vector3(-1.7f, 3.35f, -3.12f));
        World.Mesh(sign, "board", Primitive.Cube, Vector3.Zero, new Vector3(2.2f, 0.6f, 0.08f), Color.FromBytes(214, 168, 112));
        World.Mesh(sign, "coin", Primitive.Cylinder, new Vector3(-0.7f, 0, -0.06f), new Vector3(0.38f, 0.04f, 0.38f), Color.FromBytes(250, 200, 60),
            new Vector3(90, 0, 0));
        World.Mesh(sign, "bar", Primitive.Cube, new Vector3(0.25f, 0, -0.05f), new Vector3(1.1f, 0.12f, 0.02f), Timber);
        // A flower box under the gable window.
        World.Mesh(house, "flower_box", Primitive.Cube, new Vector3(-3.7f, 1.35f, -0.6f), new Vector3(0.35f, 0.25f, 1.6f), Timber);
        for (var i = 0; i < 3; i++)
            World.Mesh(house, "bloom", Primitive.Sphere, new Vector3(-3.75f, 1.55f, -1.1f + i * 0.5f), new Vector3(0.3f, 0.3f, 0.3f),
                i % 2 == 0 ? Color.FromBytes(232, 120, 110) : Color.FromBytes(246, 190, 88));
    }

    private static void Window(SceneObject house, Vector3 at, Vector3 size)
    {
        var frame = size + new Vector3(size.X > 0.1f ? 0.2f : 0, 0.2f, size.Z > 0.1f ? 0.2f : 0);
        World.Mesh(house, "window_frame", Primitive.Cube, at, frame, Timber);
        var pane = World.Mesh(house, "window", Primitive.Cube, at + (size.X > 0.1f ? new Vector3(0, 0, -0.03f) : new Vector3(-0.03f, 0, 0)), size, Glow);
        pane.Lit = false;
    }

    private static void Tree(SceneObject set, Vector3 at, float s)
    {
        var tree = World.Group(set, "tree", at);
        World.Mesh(tree, "trunk", Primitive.Cylinder, new Vector3(0, 0.9f * s, 0), new Vector3(0.45f * s, 1.8f * s, 0.45f * s), Timber);
        World.Mesh(tree, "crown", Primitive.Sphere, new Vector3(0, 2.6f * s, 0), new Vector3(2.4f * s, 2.2f * s, 2.4f * s), Leaf);
        World.Mesh(tree, "crown_top", Primitive.Sphere, new Vector3(0.3f * s, 3.5f * s, 0.2f * s), new Vector3(1.5f * s, 1.4f * s, 1.5f * s), LeafDark);
    }

    private static void Lantern(SceneObject set, Vector3 at)
    {
        var lantern = World.Group(set, "lantern", at);
        World.Mesh(lantern, "pole", Primitive.Cylinder, new Vector3(0, 1.2f, 0), new Vector3(0.14f, 2.4f, 0.14f), Color.FromBytes(90, 80, 80));
        World.Mesh(lantern, "lamp", Primitive.Cube, new Vector3(0, 2.55f, 0), new Vector3(0.42f, 0.5f, 0.42f), Glow).Lit = false;
        World.Mesh(lantern, "cap", Primitive.Cone, new Vector3(0, 2.9f, 0), new Vector3(0.6f, 0.3f, 0.6f), Color.FromBytes(90, 80, 80));
    }

    private static void Flowers(SceneObject set, Vector3 at)
    {
        var bed = World.Group(set, "flowers", at);
        Color[] blooms = [Color.FromBytes(232, 120, 110), Color.FromBytes(255, 249, 235), Color.FromBytes(246, 190, 88), Color.FromBytes(150, 130, 210)];
        for (var i = 0; i < 5; i++)
        {
            var p = new Vector3(MathF.Cos(i * 1.3f) * 0.6f, 0, MathF.Sin(i * 1.3f) * 0.6f);
            World.Mesh(bed, "leaf", Primitive.Sphere, p + new Vector3(0, 0.15f, 0), new Vector3(0.5f, 0.35f, 0.5f), Leaf);
            World.Mesh(bed, "bloom", Primitive.Sphere, p + new Vector3(0, 0.42f, 0), new Vector3(0.26f, 0.26f, 0.26f), blooms[i % blooms.Length]);
        }
    }
}
