/*
 * Builds the shop's ground, rooms and counters as primitive meshes under one "home_set" group,
 * taking sizes and positions from ShopLayout. Every room size and every counter is created up
 * front, and only the smallest room and the first three counters start active. Growing the shop is
 * thus a matter of switching objects on and off, not building new ones. Names carry an index, such
 * as "extension_lv0_floor" and "Counter00", and follow the order of the ShopLayout arrays, so
 * reordering those arrays changes which object a name means.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>The shop's 3D room: a floor and two walls per size, and the seventeen counters.</summary>
public static class ShopFloorBuilder
{
    private static readonly Color Floor = Color.FromBytes(214, 168, 118);
    private static readonly Color FloorEdge = Color.FromBytes(150, 100, 64);
    private static readonly Color Wall = Color.FromBytes(246, 228, 196);
    private static readonly Color Skirting = Color.FromBytes(140, 92, 58);
    private static readonly Color CounterBody = Color.FromBytes(160, 104, 62);
    private static readonly Color CounterTop = Color.FromBytes(232, 190, 134);

    public static void Build(SceneObject home)
    {
        var set = World.Group(home, "home_set");
        // The shop stands on a round patch of lawn with a path to its door, like a little diorama.
        World.Mesh(set, "lawn", Primitive.Cylinder, new Vector3(8, -0.75f, 8), new Vector3(15.5f, 0.9f, 15.5f), Color.FromBytes(170, 204, 124));
        World.Mesh(set, "lawn_edge", Primitive.Cylinder, new Vector3(8, -1.25f, 8), new Vector3(15.1f, 0.6f, 15.1f), Color.FromBytes(150, 112, 76));
        // Three stones step diagonally away from the room's near corner, at x and z of 4.0, 3.2
        // and 2.4.
        for (var i = 0; i < 3; i++)
            World.Mesh(set, "path_stone", Primitive.Cylinder, new Vector3(4.0f - i * 0.8f, -0.28f, 4.0f - i * 0.8f), new Vector3(0.55f, 0.06f, 0.55f), Color.FromBytes(226, 214, 190));
        var floors = World.Group(set, "home_floor");
        for (var level = 0; level < ShopLayout.Rooms.Length; level++)
        {
            var room = BuildRoom(floors, "extension_lv" + level.ToString(CultureInfo.InvariantCulture) + "_floor", ShopLayout.Rooms[level]);
            // The room rectangles overlap, so two active rooms would draw through each other; just
            // size 0 starts visible.
            room.SetActive(level == 0);
        }
        var counters = World.Group(set, "Counters");
        for (var i = 0; i < ShopLayout.Counters.Length; i++)
        {
            var c = BuildCounter(counters, "Counter" + i.ToString("00", CultureInfo.InvariantCulture), ShopLayout.Counters[i]);
            // Size 0 has space for six counters, but only 0 to 2 are active at the start.
            c.SetActive(i < 3);
        }
    }

    /// <summary>
    /// Turns a floor rectangle into a centre and a size, from which the fixed parts are placed.
    /// Size 0 runs from 4.5 to 11.5 both ways, so w and d are 7 and the centre is (8, 8). Walls
    /// stand only on the high x and high z sides, leaving the other two open.
    /// </summary>
    private static SceneObject BuildRoom(SceneObject parent, string name, (float X0, float X1, float Z0, float Z1) r)
    {
        var room = World.Group(parent, name);
        var w = r.X1 - r.X0;
        var d = r.Z1 - r.Z0;
        var cx = (r.X0 + r.X1) / 2;
        var cz = (r.Z0 + r.Z1) / 2;
        // The base's top lies at -0.02 and the floor's at 0, so the two never share a surface, and
        // the base shows as a rim 0.15 wide.
        World.Mesh(room, "base", Primitive.Cube, new Vector3(cx, -0.27f, cz), new Vector3(w + 0.3f, 0.5f, d + 0.3f), FloorEdge);
        World.Mesh(room, "floor", Primitive.Cube, new Vector3(cx, -0.05f, cz), new Vector3(w, 0.1f, d), Floor);
        // Floor boards: thin darker lines along x.
        for (var z = r.Z0 + 1f; z < r.Z1 - 0.2f; z += 1f)
            World.Mesh(room, "board", Primitive.Cube, new Vector3(cx, 0.001f, z), new Vector3(w, 0.01f, 0.04f), FloorEdge.WithAlpha(0.5f)).Lit = false;
        const float h = ShopLayout.WallHeight;
        World.Mesh(room, "wall_back_left", Primitive.Cube, new Vector3(cx, h / 2, r.Z1 + 0.1f), new Vector3(w + 0.2f, h, 0.2f), Wall);
        World.Mesh(room, "wall_back_right", Primitive.Cube, new Vector3(r.X1 + 0.1f, h / 2, cz), new Vector3(0.2f, h, d), Wall);
        // Sunk 0.01 into the wall and standing 0.05 out from it, which keeps the skirting from
        // flickering against the wall face.
        World.Mesh(room, "skirting_left", Primitive.Cube, new Vector3(cx, 0.15f, r.Z1 - 0.02f), new Vector3(w, 0.3f, 0.06f), Skirting);
        World.Mesh(room, "skirting_right", Primitive.Cube, new Vector3(r.X1 - 0.02f, 0.15f, cz), new Vector3(0.06f, 0.3f, d), Skirting);
        // Thicker than the walls, at 0.32 against 0.2, so it covers the corner where they meet.
        World.Mesh(room, "beam", Primitive.Cube, new Vector3(r.X1 + 0.1f, h / 2, r.Z1 + 0.1f), new Vector3(0.32f, h, 0.32f), Skirting);
        // A window on each wall keeps the room cosy rather than bare.
        World.Mesh(room, "window_left", Primitive.Cube, new Vector3(cx - w * 0.2f, h * 0.6f, r.Z1 - 0.01f), new Vector3(1.2f, 0.9f, 0.05f), Color.FromBytes(170, 214, 236));
        World.Mesh(room, "window_right", Primitive.Cube, new Vector3(r.X1 - 0.01f, h * 0.6f, cz + d * 0.2f), new Vector3(0.05f, 0.9f, 1.2f), Color.FromBytes(170, 214, 236));
        // A rug by the door and a plant in the far corner keep the room cosy rather than bare.
        World.Mesh(room, "rug", Primitive.Cube, new Vector3(r.X0 + 1.6f, 0.015f, r.Z0 + 1.6f), new Vector3(2.2f, 0.03f, 1.5f), Color.FromBytes(214, 112, 96), new Vector3(0, 45, 0));
        // Its top is at 0.02, under the rug's 0.03, so only a margin of 0.125 shows around the
        // rug.
        World.Mesh(room, "rug_border", Primitive.Cube, new Vector3(r.X0 + 1.6f, 0.01f, r.Z0 + 1.6f), new Vector3(2.45f, 0.02f, 1.75f), Color.FromBytes(246, 214, 150), new Vector3(0, 45, 0));
        var plant = World.Group(room, "plant", new Vector3(r.X1 - 0.45f, 0, r.Z1 - 0.45f));
        World.Mesh(plant, "pot", Primitive.Cylinder, new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), Color.FromBytes(196, 110, 72));
        World.Mesh(plant, "leaves", Primitive.Sphere, new Vector3(0, 0.85f, 0), new Vector3(0.8f, 0.9f, 0.8f), Color.FromBytes(110, 168, 92));
        World.Mesh(plant, "leaves_top", Primitive.Sphere, new Vector3(0.05f, 1.3f, -0.05f), new Vector3(0.5f, 0.55f, 0.5f), Color.FromBytes(132, 186, 104));
        return room;
    }

    /// <summary>
    /// The layout's Vector2 is a floor position, so its Y becomes the world z: counter 0 at (6.3,
    /// 9.9) stands at (6.3, 0, 9.9).
    /// </summary>
    private static SceneObject BuildCounter(SceneObject parent, string name, Vector2 pos)
    {
        var counter = World.Group(parent, name, new Vector3(pos.X, 0, pos.Y));
        World.Box(counter, new Vector3(1.2f, 1f, 1.2f), new Vector3(0, 0.5f, 0));
        World.Mesh(counter, "body", Primitive.Cube, new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 1.1f), CounterBody);
        World.Mesh(counter, "top", Primitive.Cube, new Vector3(0, 0.85f, 0), new Vector3(1.25f, 0.1f, 1.25f), CounterTop);
        // The highlight disc starts hidden, and its width of 1.7 lets it show around the 1.25 top.
        var select = World.Mesh(counter, "Select", Primitive.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(1.7f, 0.02f, 1.7f), Color.FromBytes(255, 214, 90, 200));
        select.Lit = false;
        select.Object.SetActive(false);
        // An empty holder at 0.9, exactly the height of the counter top's upper face (0.85 plus
        // half of 0.1).
        World.Group(counter, "Item", new Vector3(0, 0.9f, 0));
        var hit = World.Group(counter, "hit");
        hit.Tag = "CustomerHit";
        // A trigger reaching 0.3 beyond the counter's own 1.2 box on each side, so it can be
        // entered without touching the counter itself.
        World.Box(hit, new Vector3(1.8f, 1f, 1.8f), new Vector3(0, 0.5f, 0), trigger: true);
        return counter;
    }
}
