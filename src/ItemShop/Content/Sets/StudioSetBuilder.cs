/*
 * Builds the workshop scene from primitives under one group raised to FloorY, so every position
 * below counts y from the workshop floor. Build adds the room shell, then the furniture, the
 * shopkeeper and the bench, and returns the shopkeeper so the caller can switch its look. The
 * walls close the high x and high z sides; the other two sides are open towards the camera. Pieces
 * are placed by fixed numbers, so moving a wall or shelf means moving what hangs or stands on it
 * too.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>
/// The workshop's 3D set: a raised room corner with shelves, a cauldron and crates, and the shopkeeper
/// behind a work bench. It stands on a plinth around the floor point (8, 8) so that from the base camera it
/// fills the upper part of the screen, above the item grids.
/// </summary>
public static class StudioSetBuilder
{
    /// <summary>
    /// Height of the workshop floor above the studio's own origin. It is applied once, to the set's
    /// group, and must not be added again to the pieces inside.
    /// </summary>
    public const float FloorY = 3f;

    private static readonly Color Floor = Color.FromBytes(196, 150, 104);
    private static readonly Color FloorEdge = Color.FromBytes(140, 94, 60);
    private static readonly Color Wall = Color.FromBytes(238, 218, 186);
    private static readonly Color Beam = Color.FromBytes(128, 84, 54);
    private static readonly Color BenchWood = Color.FromBytes(168, 110, 66);
    private static readonly Color BenchTop = Color.FromBytes(214, 168, 112);

    public static ShopkeeperBuilder.Shopkeeper Build(SceneObject studio)
    {
        var set = World.Group(studio, "studio_set", new Vector3(0, FloorY, 0));
        Room(set);
        Furniture(set);
        // Shopkeeper and bench both stand on the x = z diagonal, 1.2 apart on each axis or about
        // 1.7 in a straight line, with the bench nearer the camera.
        var keeper = ShopkeeperBuilder.Build(set, new Vector3(9.1f, 0, 9.1f));
        Bench(set, new Vector3(7.9f, 0, 7.9f));
        return keeper;
    }

    /// <summary>
    /// The floor runs from -1 to 12 on both axes. Each wall is 0.2 thick and centred on 12.1, which
    /// puts its inner face exactly on the floor's edge at 12.
    /// </summary>
    private static void Room(SceneObject set)
    {
        World.Mesh(set, "plinth", Primitive.Cube, new Vector3(5.5f, -0.6f, 5.5f), new Vector3(13.4f, 1.2f, 13.4f), FloorEdge);
        World.Mesh(set, "floor", Primitive.Cube, new Vector3(5.5f, -0.05f, 5.5f), new Vector3(13, 0.1f, 13), Floor);
        // The floor starts at x -1, so a first line at 0.2 leaves a full board of 1.2 before it.
        // Ten lines follow up to 11.0; the next would be 12.2, past the wall.
        for (var x = 0.2f; x < 12f; x += 1.2f)
            World.Mesh(set, "board", Primitive.Cube, new Vector3(x, 0.001f, 5.5f), new Vector3(0.04f, 0.01f, 13), FloorEdge.WithAlpha(0.5f)).Lit = false;
        World.Mesh(set, "wall_left", Primitive.Cube, new Vector3(5.5f, 2.25f, 12.1f), new Vector3(13.2f, 4.5f, 0.2f), Wall);
        World.Mesh(set, "wall_right", Primitive.Cube, new Vector3(12.1f, 2.25f, 5.5f), new Vector3(0.2f, 4.5f, 13), Wall);
        // Wider than the walls are thick, the beam covers the joint where they meet.
        World.Mesh(set, "corner_beam", Primitive.Cube, new Vector3(12.1f, 2.25f, 12.1f), new Vector3(0.36f, 4.5f, 0.36f), Beam);
        World.Mesh(set, "skirting_left", Primitive.Cube, new Vector3(5.5f, 0.15f, 11.98f), new Vector3(13, 0.3f, 0.06f), Beam);
        World.Mesh(set, "skirting_right", Primitive.Cube, new Vector3(11.98f, 0.15f, 5.5f), new Vector3(0.06f, 0.3f, 13), Beam);
        World.Mesh(set, "window", Primitive.Cube, new Vector3(6.2f, 2.7f, 11.99f), new Vector3(1.8f, 1.3f, 0.05f), Color.FromBytes(170, 214, 236));
        World.Mesh(set, "window_frame", Primitive.Cube, new Vector3(6.2f, 2.7f, 12.0f), new Vector3(2.0f, 1.5f, 0.04f), Beam);
        // The three window pieces are stepped so that each stays visible: the bar's face is at z
        // 11.95, the glass at 11.965 and the frame at 11.98, all in front of the wall at 12.
        World.Mesh(set, "window_bar", Primitive.Cube, new Vector3(6.2f, 2.7f, 11.97f), new Vector3(0.08f, 1.3f, 0.04f), Beam);
        World.Mesh(set, "rug", Primitive.Cylinder, new Vector3(8.3f, 0.015f, 8.3f), new Vector3(3.6f, 0.03f, 3.6f), Color.FromBytes(126, 164, 120));
        // Wider than the rug by 0.15 all round but 0.01 lower at the top, so it shows only as a
        // ring.
        World.Mesh(set, "rug_border", Primitive.Cylinder, new Vector3(8.3f, 0.01f, 8.3f), new Vector3(3.9f, 0.02f, 3.9f), Color.FromBytes(236, 214, 150));
    }

    /// <summary>
    /// The right wall carries two shelves of jars, the left wall one shelf with books and a flask.
    /// The cauldron, crates and lamp are groups of their own, with parts placed from the group's
    /// floor point.
    /// </summary>
    private static void Furniture(SceneObject set)
    {
        // A shelf of jars on each wall.
        Color[] jars = [Color.FromBytes(232, 120, 110), Color.FromBytes(246, 190, 88), Color.FromBytes(126, 176, 98), Color.FromBytes(150, 130, 210)];
        // The shelves hang at y 2.2 and 3.3. A jar is 0.46 tall and centred 0.27 above its shelf,
        // so its foot meets the shelf's top at 0.04. Adding i to the colour index shifts the upper
        // row by one, so no jar stands above another of its colour.
        for (var i = 0; i < 2; i++)
        {
            var y = 2.2f + i * 1.1f;
            World.Mesh(set, "shelf_right", Primitive.Cube, new Vector3(11.8f, y, 8.4f), new Vector3(0.5f, 0.08f, 3.2f), Beam);
            for (var j = 0; j < 4; j++)
                World.Mesh(set, "jar", Primitive.Cylinder, new Vector3(11.8f, y + 0.27f, 7.2f + j * 0.8f), new Vector3(0.34f, 0.46f, 0.34f), jars[(i + j) % 4]);
        }
        World.Mesh(set, "shelf_left", Primitive.Cube, new Vector3(9.2f, 2.6f, 11.8f), new Vector3(2.6f, 0.08f, 0.5f), Beam);
        // Books start one colour further on, using entries 1 to 3, and stand 0.35 apart with 0.1
        // of air between them.
        for (var j = 0; j < 3; j++)
            World.Mesh(set, "book", Primitive.Cube, new Vector3(8.4f + j * 0.35f, 2.95f, 11.8f), new Vector3(0.25f, 0.62f, 0.42f), jars[(j + 1) % 4]);
        World.Mesh(set, "flask_on_shelf", Primitive.Sphere, new Vector3(10f, 2.85f, 11.8f), new Vector3(0.44f, 0.44f, 0.44f), Color.FromBytes(140, 190, 220));

        // A cauldron on the left, crates and a barrel on the right.
        var cauldron = World.Group(set, "cauldron", new Vector3(4.6f, 0, 9.6f));
        World.Mesh(cauldron, "pot", Primitive.Sphere, new Vector3(0, 0.55f, 0), new Vector3(1.3f, 1.1f, 1.3f), Color.FromBytes(70, 64, 72));
        // The pot is a closed sphere, only about 0.81 wide at this height, so the brew shows
        // because its disc is 0.95 wide. A narrower disc would vanish inside the pot.
        World.Mesh(cauldron, "brew", Primitive.Cylinder, new Vector3(0, 0.98f, 0), new Vector3(0.95f, 0.05f, 0.95f), Color.FromBytes(150, 220, 120)).Lit = false;
        World.Mesh(cauldron, "fire", Primitive.Cone, new Vector3(0, 0.12f, 0), new Vector3(0.7f, 0.3f, 0.7f), Color.FromBytes(255, 150, 60)).Lit = false;
        var crates = World.Group(set, "crates", new Vector3(9.8f, 0, 4.6f));
        World.Mesh(crates, "crate", Primitive.Cube, new Vector3(0, 0.4f, 0), new Vector3(0.8f, 0.8f, 0.8f), BenchWood);
        // Centred at 1.1 with a height of 0.6, it rests on the lower crate's top at 0.8.
        World.Mesh(crates, "crate_top", Primitive.Cube, new Vector3(0.1f, 1.1f, 0.05f), new Vector3(0.6f, 0.6f, 0.6f), BenchTop, new Vector3(0, 20, 0));
        World.Mesh(crates, "barrel", Primitive.Cylinder, new Vector3(1.0f, 0.5f, 0.9f), new Vector3(0.75f, 1f, 0.75f), Color.FromBytes(150, 100, 60));
        World.Mesh(crates, "hoop", Primitive.Cylinder, new Vector3(1.0f, 0.7f, 0.9f), new Vector3(0.8f, 0.06f, 0.8f), Color.FromBytes(90, 80, 80));
        var lamp = World.Group(set, "lamp", new Vector3(8.6f, 0, 8.6f));
        World.Mesh(lamp, "cord", Primitive.Cylinder, new Vector3(0, 4.3f, 0), new Vector3(0.03f, 0.8f, 0.03f), Beam);
        World.Mesh(lamp, "shade", Primitive.Cone, new Vector3(0, 3.8f, 0), new Vector3(0.7f, 0.3f, 0.7f), Color.FromBytes(246, 190, 88));
        // The bulb hangs about 0.1 below the shade's lower rim at 3.65, so it can be seen from the
        // side.
        World.Mesh(lamp, "bulb", Primitive.Sphere, new Vector3(0, 3.66f, 0), new Vector3(0.22f, 0.22f, 0.22f), Color.FromBytes(255, 244, 200)).Lit = false;
    }

    /// <summary>
    /// The group itself isn't turned: each box takes the 45 degree turn on its own, and offsets use
    /// World.Front and World.Side. Turning the group as well would turn everything twice.
    /// </summary>
    private static void Bench(SceneObject set, Vector3 at)
    {
        var bench = World.Group(set, "work_bench", at);
        var turn = new Vector3(0, 45, 0);
        World.Mesh(bench, "top", Primitive.Cube, new Vector3(0, 0.95f, 0), new Vector3(2.6f, 0.14f, 1.1f), BenchTop, turn);
        World.Mesh(bench, "body", Primitive.Cube, new Vector3(0, 0.45f, 0), new Vector3(2.4f, 0.85f, 0.95f), BenchWood, turn);
        // The body's front face is 0.475 from the middle, so the drawer at 0.49 stands just proud
        // of it and the knob at 0.52 in front of that.
        World.Mesh(bench, "drawer", Primitive.Cube, new Vector3(0, 0.6f, 0) + World.Front * 0.49f, new Vector3(0.8f, 0.25f, 0.02f), BenchTop, turn);
        World.Mesh(bench, "knob", Primitive.Sphere, new Vector3(0, 0.6f, 0) + World.Front * 0.52f, new Vector3(0.08f, 0.08f, 0.08f), Beam);
        // Tools of the trade on the bench top.
        World.Mesh(bench, "mortar", Primitive.Cylinder, new Vector3(0, 1.13f, 0) - World.Side * 0.75f, new Vector3(0.42f, 0.24f, 0.42f), Color.FromBytes(200, 196, 190));
        World.Mesh(bench, "pestle", Primitive.Capsule, new Vector3(0, 1.3f, 0) - World.Side * 0.7f, new Vector3(0.09f, 0.4f, 0.09f), Color.FromBytes(170, 160, 150), new Vector3(0, 0, 25));
        // The bench top ends at y 1.02, and the tools' heights are chosen to rest there: this
        // flask is 0.38 across and centred at 1.22, so its lowest point is 1.03.
        World.Mesh(bench, "flask", Primitive.Sphere, new Vector3(0, 1.22f, 0) + World.Side * 0.8f, new Vector3(0.38f, 0.38f, 0.38f), Color.FromBytes(232, 120, 150));
        World.Mesh(bench, "flask_neck", Primitive.Cylinder, new Vector3(0, 1.45f, 0) + World.Side * 0.8f, new Vector3(0.12f, 0.22f, 0.12f), Color.FromBytes(220, 236, 240));
        // Head and grip share a turn of 20 degrees instead of the bench's 45, so the hammer lies
        // askew. Change both turns together.
        World.Mesh(bench, "hammer_head", Primitive.Cube, new Vector3(0, 1.09f, 0) + World.Side * 0.15f + World.Front * 0.15f, new Vector3(0.32f, 0.14f, 0.14f), Color.FromBytes(120, 124, 134), new Vector3(0, 20, 0));
        World.Mesh(bench, "hammer_grip", Primitive.Cube, new Vector3(0, 1.06f, 0) + World.Side * 0.05f + World.Front * 0.33f, new Vector3(0.07f, 0.07f, 0.4f), Beam, new Vector3(0, 20, 0));
    }
}
