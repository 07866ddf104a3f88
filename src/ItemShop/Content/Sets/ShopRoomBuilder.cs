/*
 * Builds one shop room as a group of coloured primitives, placed from the edges in a ShopRoom.
 * Build lays the floor through Slab, once for a plain room and twice for a notched one, then adds
 * walls, windows, rug and plant and returns the group. The floor's top is y 0, and the two walls
 * stand just outside the X1 and Z1 edges, so they take no floor away.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>One shop room: floor with boards, the two back walls with windows, a rug and a plant.</summary>
public static class ShopRoomBuilder
{
    public static SceneObject Build(SceneObject parent, string name, ShopRoom r, Color floor, Color floorEdge, Color wall, Color skirting)
    {
        var room = World.Group(parent, name);
        // A notched floor is two rectangles meeting at NotchZ: in size 2, x 3.6 to 12.75 behind z
        // 5.0 and x 3.6 to 11.5 in front of it. NotchX and NotchZ must be given together, as
        // HasNotch looks only at NotchX.
        if (r.HasNotch)
        {
            Slab(room, r.X0, r.X1, r.NotchZ, r.Z1, floor, floorEdge);
            Slab(room, r.X0, r.NotchX, r.Z0, r.NotchZ, floor, floorEdge);
        }
        else
        {
            Slab(room, r.X0, r.X1, r.Z0, r.Z1, floor, floorEdge);
        }
        var w = r.X1 - r.X0;
        var cx = (r.X0 + r.X1) / 2;
        // The right wall, skirting and window are measured from here rather than Z0, so none
        // stands over the notch: in size 2 the wall is 11.35 - 5.0 = 6.35 long.
        var rz0 = r.RightWallZ0;
        var d = r.Z1 - rz0;
        var cz = (rz0 + r.Z1) / 2;
        const float h = ShopLayout.WallHeight;
        World.Mesh(room, "wall_back_left", Primitive.Cube, new Vector3(cx, h / 2, r.Z1 + 0.1f), new Vector3(w + 0.2f, h, 0.2f), wall);
        World.Mesh(room, "wall_back_right", Primitive.Cube, new Vector3(r.X1 + 0.1f, h / 2, cz), new Vector3(0.2f, h, d), wall);
        World.Mesh(room, "skirting_left", Primitive.Cube, new Vector3(cx, 0.15f, r.Z1 - 0.02f), new Vector3(w, 0.3f, 0.06f), skirting);
        World.Mesh(room, "skirting_right", Primitive.Cube, new Vector3(r.X1 - 0.02f, 0.15f, cz), new Vector3(0.06f, 0.3f, d), skirting);
        World.Mesh(room, "beam", Primitive.Cube, new Vector3(r.X1 + 0.1f, h / 2, r.Z1 + 0.1f), new Vector3(0.32f, h, 0.32f), skirting);
        // A window on each wall keeps the room cosy rather than bare.
        var glass = Color.FromBytes(170, 214, 236);
        World.Mesh(room, "window_left", Primitive.Cube, new Vector3(cx - w * 0.2f, h * 0.62f, r.Z1 - 0.01f), new Vector3(1.2f, 0.9f, 0.05f), glass);
        // The frame is larger than the glass but its face lies 0.02 further back, so only its rim
        // shows.
        World.Mesh(room, "window_left_frame", Primitive.Cube, new Vector3(cx - w * 0.2f, h * 0.62f, r.Z1 + 0.005f), new Vector3(1.36f, 1.06f, 0.04f), skirting);
        World.Mesh(room, "window_right", Primitive.Cube, new Vector3(r.X1 - 0.01f, h * 0.62f, cz + d * 0.2f), new Vector3(0.05f, 0.9f, 1.2f), glass);
        World.Mesh(room, "window_right_frame", Primitive.Cube, new Vector3(r.X1 + 0.005f, h * 0.62f, cz + d * 0.2f), new Vector3(0.04f, 1.06f, 1.36f), skirting);
        // A rug by the door and a plant where no customer walks.
        World.Mesh(room, "rug", Primitive.Cube, new Vector3(r.Rug.X, 0.015f, r.Rug.Y), new Vector3(1.8f, 0.03f, 1.2f), Color.FromBytes(214, 112, 96), new Vector3(0, 45, 0));
        // Its top is at 0.02, under the rug's 0.03, so the two never share a surface.
        World.Mesh(room, "rug_border", Primitive.Cube, new Vector3(r.Rug.X, 0.01f, r.Rug.Y), new Vector3(2.0f, 0.02f, 1.4f), Color.FromBytes(246, 214, 150), new Vector3(0, 45, 0));
        var plant = World.Group(room, "plant", new Vector3(r.Plant.X, 0, r.Plant.Y));
        World.Mesh(plant, "pot", Primitive.Cylinder, new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), Color.FromBytes(196, 110, 72));
        World.Mesh(plant, "leaves", Primitive.Sphere, new Vector3(0, 0.85f, 0), new Vector3(0.8f, 0.9f, 0.8f), Color.FromBytes(110, 168, 92));
        World.Mesh(plant, "leaves_top", Primitive.Sphere, new Vector3(0.05f, 1.3f, -0.05f), new Vector3(0.5f, 0.55f, 0.5f), Color.FromBytes(132, 186, 104));
        return room;
    }

    /// <summary>A piece of floor on its base, with darker boards along x.</summary>
    private static void Slab(SceneObject room, float x0, float x1, float z0, float z1, Color floor, Color floorEdge)
    {
        var w = x1 - x0;
        var d = z1 - z0;
        var cx = (x0 + x1) / 2;
        var cz = (z0 + z1) / 2;
        // The base reaches 0.15 past the floor on each side as a rim, and its top stays 0.02 below
        // the floor's so the two don't flicker.
        World.Mesh(room, "base", Primitive.Cube, new Vector3(cx, -0.27f, cz), new Vector3(w + 0.3f, 0.5f, d + 0.3f), floorEdge);
        World.Mesh(room, "floor", Primitive.Cube, new Vector3(cx, -0.05f, cz), new Vector3(w, 0.1f, d), floor);
        // Lines fall on whole z values, so they keep one spacing across both slabs of a notched
        // room, and stay at least 0.2 from the slab's edges. A slab from 4.6 to 11.4 gets lines at
        // 5 to 11.
        for (var z = MathF.Ceiling(z0 + 0.2f); z < z1 - 0.2f; z += 1f)
            World.Mesh(room, "board", Primitive.Cube, new Vector3(cx, 0.001f, z), new Vector3(w, 0.01f, 0.04f), floorEdge.WithAlpha(0.5f)).Lit = false;
    }
}
