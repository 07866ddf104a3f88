using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>
/// The shopkeeper's room in 3D: a corner room on a plinth, raised so that from the base camera it fills
/// the upper part of the screen above the furnishing list. It starts shabby (holed boards, cracked
/// plaster, a straw bed); every furnishing is modelled under "room_items", hidden until it is bought.
/// The room's own frame has x and z from 0 to <see cref="Size"/>, the back walls at x = Size and z = Size.
/// </summary>
public static class RoomSetBuilder
{
    public const float Size = 6f;
    public const float WallHeight = 3.2f;

    /// <summary>Where the room's front corner stands in the world.</summary>
    public static readonly Vector3 Origin = new(5.6f, 2.6f, 5.6f);

    private static readonly Color Plinth = Color.FromBytes(140, 94, 60);
    private static readonly Color Beam = Color.FromBytes(122, 80, 50);
    private static readonly Color OldBoard = Color.FromBytes(170, 140, 110);
    private static readonly Color OldBoardDark = Color.FromBytes(120, 96, 74);
    private static readonly Color Board = Color.FromBytes(214, 168, 118);
    private static readonly Color BoardLine = Color.FromBytes(150, 100, 64);
    private static readonly Color Plaster = Color.FromBytes(206, 196, 180);
    private static readonly Color Crack = Color.FromBytes(120, 106, 94);
    private static readonly Color Brick = Color.FromBytes(176, 110, 90);
    private static readonly Color Paper = Color.FromBytes(250, 232, 200);
    private static readonly Color PaperStripe = Color.FromBytes(238, 206, 170);
    private static readonly Color Wainscot = Color.FromBytes(176, 118, 72);
    private static readonly Color Glass = Color.FromBytes(170, 214, 236);

    public readonly record struct Parts(SceneObject Items, ShopkeeperBuilder.Shopkeeper Keeper, SceneObject Particle);

    public static Parts Build(SceneObject screen)
    {
        var set = World.Group(screen, "room_set", Origin);
        World.Mesh(set, "plinth", Primitive.Cube, new Vector3(Size / 2, -0.45f, Size / 2), new Vector3(Size + 0.4f, 0.9f, Size + 0.4f), Plinth);
        World.Mesh(set, "plinth_trim", Primitive.Cube, new Vector3(Size / 2, -0.05f, Size / 2), new Vector3(Size + 0.5f, 0.1f, Size + 0.5f), Beam);
        var items = World.Group(set, "room_items");
        OldFloor(items);
        OldWall(items);
        RoomFurniture.Build(items);
        Window(set);
        StrawMat(set);
        var keeper = ShopkeeperBuilder.Build(set, new Vector3(2.45f, 0, 1.25f));
        keeper.Model.Transform.LocalScale = new Vector3(1.05f);
        var particle = BurstBuilder.Small(set, "room_add_particle");
        return new Parts(items, keeper, particle);
    }

    /// <summary>The window between the two back walls' furniture; the curtain hangs in front of it.</summary>
    private static void Window(SceneObject set)
    {
        var window = World.Group(set, "window", new Vector3(3.3f, 1.95f, Size - 0.02f));
        World.Mesh(window, "frame", Primitive.Cube, Vector3.Zero, new Vector3(1.5f, 1.3f, 0.06f), Beam);
        World.Mesh(window, "glass", Primitive.Cube, new Vector3(0, 0, -0.02f), new Vector3(1.3f, 1.1f, 0.05f), Glass);
        World.Mesh(window, "bar_v", Primitive.Cube, new Vector3(0, 0, -0.05f), new Vector3(0.07f, 1.1f, 0.04f), Beam);
        World.Mesh(window, "bar_h", Primitive.Cube, new Vector3(0, 0, -0.05f), new Vector3(1.3f, 0.07f, 0.04f), Beam);
        World.Mesh(window, "sill", Primitive.Cube, new Vector3(0, -0.7f, -0.1f), new Vector3(1.7f, 0.08f, 0.24f), Beam);
        World.Mesh(window, "sun", Primitive.Sphere, new Vector3(0.35f, 0.25f, -0.045f), new Vector3(0.26f, 0.26f, 0.02f), Color.FromBytes(255, 246, 200)).Lit = false;
    }

    /// <summary>Worn grey boards with two holes and a loose plank: what the floor repair replaces.</summary>
    private static void OldFloor(SceneObject items)
    {
        var old = World.Group(items, "floor_hole");
        World.Mesh(old, "boards", Primitive.Cube, new Vector3(Size / 2, -0.04f, Size / 2), new Vector3(Size, 0.08f, Size), OldBoard);
        for (var x = 0.5f; x < Size; x += 0.75f)
            World.Mesh(old, "gap", Primitive.Cube, new Vector3(x, 0.001f, Size / 2), new Vector3(0.05f, 0.01f, Size), OldBoardDark.WithAlpha(0.7f)).Lit = false;
        World.Mesh(old, "hole", Primitive.Cylinder, new Vector3(1.4f, 0.004f, 1.0f), new Vector3(0.7f, 0.01f, 0.45f), Color.FromBytes(52, 40, 32)).Lit = false;
        World.Mesh(old, "hole", Primitive.Cylinder, new Vector3(4.6f, 0.004f, 2.3f), new Vector3(0.5f, 0.01f, 0.35f), Color.FromBytes(52, 40, 32)).Lit = false;
        World.Mesh(old, "loose_plank", Primitive.Cube, new Vector3(2.4f, 0.05f, 0.9f), new Vector3(0.7f, 0.06f, 1.4f), OldBoard, new Vector3(4, 18, 0));
        World.Mesh(old, "nail", Primitive.Sphere, new Vector3(2.3f, 0.09f, 0.4f), new Vector3(0.06f, 0.03f, 0.06f), Color.FromBytes(90, 90, 96));
    }

    /// <summary>A heap of straw with a rag on it where a bed will stand; any bed covers it.</summary>
    private static void StrawMat(SceneObject set)
    {
        var mat = World.Group(set, "straw_mat", new Vector3(1.15f, 0, 4.8f));
        World.Mesh(mat, "straw", Primitive.Cube, new Vector3(0, 0.06f, 0), new Vector3(1.1f, 0.12f, 1.8f), Color.FromBytes(214, 186, 120), new Vector3(0, 6, 0));
        World.Mesh(mat, "rag", Primitive.Cube, new Vector3(0.05f, 0.13f, -0.2f), new Vector3(0.8f, 0.03f, 0.8f), Color.FromBytes(140, 136, 126), new Vector3(0, -10, 0));
    }

    /// <summary>Cracked plaster with bare bricks showing: what the wall replaces.</summary>
    private static void OldWall(SceneObject items)
    {
        var old = World.Group(items, "wall_old");
        Walls(old, Plaster, Beam);
        // Cracks and bare bricks on the left wall (z = Size) and the right wall (x = Size).
        World.Mesh(old, "crack", Primitive.Cube, new Vector3(1.2f, 2.4f, Size - 0.01f), new Vector3(0.05f, 0.8f, 0.02f), Crack, new Vector3(0, 0, 25)).Lit = false;
        World.Mesh(old, "crack", Primitive.Cube, new Vector3(1.45f, 1.95f, Size - 0.01f), new Vector3(0.05f, 0.5f, 0.02f), Crack, new Vector3(0, 0, -30)).Lit = false;
        World.Mesh(old, "crack", Primitive.Cube, new Vector3(Size - 0.01f, 2.6f, 2.0f), new Vector3(0.02f, 0.7f, 0.05f), Crack, new Vector3(20, 0, 0)).Lit = false;
        foreach (var (x, y) in new[] { (4.6f, 2.7f), (5.0f, 2.5f), (4.8f, 2.3f) })
            World.Mesh(old, "brick", Primitive.Cube, new Vector3(x, y, Size - 0.02f), new Vector3(0.36f, 0.16f, 0.03f), Brick);
        foreach (var (z, y) in new[] { (4.2f, 0.8f), (4.6f, 0.6f), (4.4f, 1.0f) })
            World.Mesh(old, "brick", Primitive.Cube, new Vector3(Size - 0.02f, y, z), new Vector3(0.03f, 0.16f, 0.36f), Brick);
        World.Mesh(old, "cobweb", Primitive.Cone, new Vector3(Size - 0.15f, WallHeight - 0.2f, Size - 0.15f), new Vector3(0.4f, 0.25f, 0.4f), Color.FromBytes(236, 236, 236, 150), new Vector3(180, 0, 0)).Lit = false;
    }

    /// <summary>The two back walls with skirting and the corner post, in the given finish.</summary>
    internal static void Walls(SceneObject parent, Color wall, Color trim)
    {
        const float h = WallHeight;
        World.Mesh(parent, "wall_left", Primitive.Cube, new Vector3(Size / 2, h / 2, Size + 0.1f), new Vector3(Size + 0.2f, h, 0.2f), wall);
        World.Mesh(parent, "wall_right", Primitive.Cube, new Vector3(Size + 0.1f, h / 2, Size / 2), new Vector3(0.2f, h, Size), wall);
        World.Mesh(parent, "skirting_left", Primitive.Cube, new Vector3(Size / 2, 0.12f, Size - 0.02f), new Vector3(Size, 0.24f, 0.06f), trim);
        World.Mesh(parent, "skirting_right", Primitive.Cube, new Vector3(Size - 0.02f, 0.12f, Size / 2), new Vector3(0.06f, 0.24f, Size), trim);
        World.Mesh(parent, "post", Primitive.Cube, new Vector3(Size + 0.1f, h / 2, Size + 0.1f), new Vector3(0.3f, h, 0.3f), trim);
    }

    /// <summary>The repaired floor: honey boards.</summary>
    internal static void NewFloor(SceneObject parent)
    {
        World.Mesh(parent, "boards", Primitive.Cube, new Vector3(Size / 2, -0.03f, Size / 2), new Vector3(Size, 0.1f, Size), Board);
        for (var z = 0.6f; z < Size; z += 0.6f)
            World.Mesh(parent, "board_line", Primitive.Cube, new Vector3(Size / 2, 0.021f, z), new Vector3(Size, 0.01f, 0.04f), BoardLine.WithAlpha(0.5f)).Lit = false;
    }

    /// <summary>The new wall: striped paper over wood panelling.</summary>
    internal static void NewWall(SceneObject parent)
    {
        Walls(parent, Paper, Beam);
        for (var x = 0.3f; x < Size; x += 0.6f)
            World.Mesh(parent, "stripe", Primitive.Cube, new Vector3(x, 2.1f, Size - 0.005f), new Vector3(0.2f, 2.2f, 0.01f), PaperStripe).Lit = false;
        for (var z = 0.3f; z < Size; z += 0.6f)
            World.Mesh(parent, "stripe", Primitive.Cube, new Vector3(Size - 0.005f, 2.1f, z), new Vector3(0.01f, 2.2f, 0.2f), PaperStripe).Lit = false;
        World.Mesh(parent, "panel_left", Primitive.Cube, new Vector3(Size / 2, 0.5f, Size - 0.02f), new Vector3(Size, 1.0f, 0.04f), Wainscot);
        World.Mesh(parent, "panel_right", Primitive.Cube, new Vector3(Size - 0.02f, 0.5f, Size / 2), new Vector3(0.04f, 1.0f, Size), Wainscot);
        World.Mesh(parent, "rail_left", Primitive.Cube, new Vector3(Size / 2, 1.02f, Size - 0.05f), new Vector3(Size, 0.08f, 0.08f), Beam);
        World.Mesh(parent, "rail_right", Primitive.Cube, new Vector3(Size - 0.05f, 1.02f, Size / 2), new Vector3(0.08f, 0.08f, Size), Beam);
    }
}
