using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The tavern in 3D: a warm room seen face-on, the stage at the back where adventurers leave and
/// come back, the bar with its master, tables and, in December, a tree.</summary>
public static class TavernSetBuilder
{
    private static readonly Color Floor = Color.FromBytes(196, 142, 96);
    private static readonly Color FloorLine = Color.FromBytes(150, 102, 66);
    private static readonly Color Wall = Color.FromBytes(240, 214, 172);
    private static readonly Color Beam = Color.FromBytes(122, 80, 50);
    private static readonly Color Plank = Color.FromBytes(168, 112, 68);
    private static readonly Color PlankTop = Color.FromBytes(206, 150, 96);
    private static readonly Color Lamp = Color.FromBytes(255, 222, 140);

    /// <summary>
    /// Where the tavern figures stand, in the set's own frame (x to the right of the view, z away): two rows
    /// left of the bar, the shorter ones in front, so on screen no one stands in another, the visitors'
    /// corners below stay free and the heads at the back stay under the stage.
    /// </summary>
    public static readonly Vector2[] Spots =
    [
        new(-0.87f, 5.8f), new(-3.46f, 5.8f), new(-4.4f, 13.4f), new(-2.16f, 5.8f),
        new(0.42f, 5.8f), new(0.55f, 13.4f), new(-2.8f, 13.4f), new(-1.1f, 13.4f),
    ];

    public sealed record Parts(SceneObject AdventurerMember, SceneObject AreaAdventurerMember, SceneObject Master,
        SceneObject ChristmasTree, SceneObject Bunting);

    public static Parts Build(SceneObject screen, AdventurerScript script)
    {
        // Turned 45° so the set's x runs across the view and its z straight away from the camera.
        var set = World.Group(screen, "tavern_set");
        set.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        Room(set);
        Stage(set);
        Bar(set);
        Tables(set);

        var member = World.Group(set, "AdventurerMember");
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            var f = TavernFigures.Build(member, i, away: false);
            f.Transform.LocalPosition = new Vector3(Spots[i].X, 0, Spots[i].Y);
            f.Transform.LocalEulerAngles = new Vector3(0, (i % 3 - 1) * 14, 0);
            f.AddComponent<AdventurerObjScript>().adventurer_script = script;
            Sparkle(f);
            f.SetActive(false);
        }

        // The away line: its group is laid out by the controller; this spot turns the line across the view.
        // The first to leave stands by the road sign at the left of the stage and the line grows to the
        // right, a step nearer with each one, so the few usually away stand on open boards, clear of the
        // bottles on the bar's shelf, and all eight stand across the stage's front, centred. The spot's
        // scale sets the step, wide enough that neighbours never stand in each other on screen (their
        // panels take turns in rows over them); its height puts the feet on the stage top.
        var spot = World.Group(set, "away_spot", new Vector3(9.09f, -1.44f, 21.8f));
        spot.Transform.LocalEulerAngles = new Vector3(0, 225, 0);
        spot.Transform.LocalScale = new Vector3(1.08f, 1.08f, 1.08f);
        var away = World.Group(spot, "AreaAdventurerMember");
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            var f = TavernFigures.Build(away, i, away: true);
            // Life size under the spot's scale: the widest of them, their gear out, still keep apart.
            f.Transform.LocalScale = new Vector3(0.92f, 0.92f, 0.92f);
            // The spot is turned half round; the figures turn back to face the room.
            f.Find("Adventurer")!.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            f.AddComponent<AreaAdventurerObjScript>().adventurer_script = script;
            f.SetActive(false);
        }

        var master = Master(set, script);
        var tree = Tree(set);
        var bunting = Bunting(set);
        return new Parts(member, away, master, tree, bunting);
    }

    /// <summary>
    /// How far the floor and the back wall reach either side of the middle: far past the tavern's own part,
    /// so a wide window framed round the figures still sees only the room.
    /// </summary>
    private const float HalfWidth = 48;

    private static void Room(SceneObject set)
    {
        World.Mesh(set, "floor", Primitive.Cube, new Vector3(0, -0.1f, 9), new Vector3(2 * HalfWidth, 0.2f, 34), Floor);
        for (var x = -HalfWidth + 1; x <= HalfWidth - 1; x += 1.4f)
            World.Mesh(set, "board", Primitive.Plane, new Vector3(x, 0.007f, 9), new Vector3(0.05f, 1, 34), FloorLine.WithAlpha(0.55f)).Lit = false;
        World.Mesh(set, "rug", Primitive.Cube, new Vector3(-1.4f, 0.01f, 8.5f), new Vector3(5.6f, 0.02f, 8.5f), Color.FromBytes(178, 70, 62));
        World.Mesh(set, "rug_border", Primitive.Cube, new Vector3(-1.4f, 0.005f, 8.5f), new Vector3(6.0f, 0.02f, 8.9f), Color.FromBytes(240, 200, 120));

        World.Mesh(set, "wall_back", Primitive.Cube, new Vector3(0, 6, 23.6f), new Vector3(2 * HalfWidth, 12, 0.3f), Wall);
        World.Mesh(set, "wainscot", Primitive.Cube, new Vector3(0, 1.6f, 23.4f), new Vector3(2 * HalfWidth, 3.2f, 0.1f), Plank);
        for (var x = -HalfWidth + 4; x <= HalfWidth - 4; x += 4f)
            World.Mesh(set, "post", Primitive.Cube, new Vector3(x, 6, 23.3f), new Vector3(0.45f, 12, 0.4f), Beam);
        World.Mesh(set, "beam_low", Primitive.Cube, new Vector3(0, 3.3f, 23.3f), new Vector3(2 * HalfWidth, 0.3f, 0.4f), Beam);
        World.Mesh(set, "beam_high", Primitive.Cube, new Vector3(0, 8.4f, 23.3f), new Vector3(2 * HalfWidth, 0.35f, 0.4f), Beam);
        // Two arched windows with a night-blue sky, and the notice board where the trips are pinned.
        foreach (var x in new[] { -6f, 6f })
        {
            World.Mesh(set, "window_frame", Primitive.Cube, new Vector3(x, 5.8f, 23.35f), new Vector3(2.6f, 2.6f, 0.1f), Beam);
            World.Mesh(set, "window", Primitive.Cube, new Vector3(x, 5.8f, 23.28f), new Vector3(2.2f, 2.2f, 0.1f), Color.FromBytes(120, 150, 200));
            World.Mesh(set, "window_bar", Primitive.Cube, new Vector3(x, 5.8f, 23.2f), new Vector3(0.1f, 2.2f, 0.05f), Beam);
            World.Mesh(set, "window_bar", Primitive.Cube, new Vector3(x, 5.8f, 23.2f), new Vector3(2.2f, 0.1f, 0.05f), Beam);
            World.Mesh(set, "moonlight", Primitive.Sphere, new Vector3(x + 0.5f, 6.3f, 23.22f), new Vector3(0.35f, 0.35f, 0.05f), Color.FromBytes(255, 246, 200)).Lit = false;
        }
        World.Mesh(set, "board", Primitive.Cube, new Vector3(0, 5.6f, 23.35f), new Vector3(3.2f, 2.2f, 0.1f), Color.FromBytes(150, 100, 60));
        for (var i = 0; i < 5; i++)
        {
            var px = -1.1f + i * 0.55f;
            var py = 5.9f - (i % 2) * 0.6f;
            World.Mesh(set, "notice", Primitive.Cube, new Vector3(px, py, 23.25f), new Vector3(0.42f, 0.52f, 0.03f), Color.FromBytes(250, 240, 214), new Vector3(0, 0, (i - 2) * 5));
        }
        // Lanterns for a warm glow.
        foreach (var x in new[] { -9f, -3f, 3f, 9f })
        {
            World.Mesh(set, "lantern", Primitive.Sphere, new Vector3(x, 7.3f, 23.1f), new Vector3(0.5f, 0.6f, 0.5f), Lamp).Lit = false;
            World.Mesh(set, "lantern_cap", Primitive.Cone, new Vector3(x, 7.75f, 23.1f), new Vector3(0.4f, 0.3f, 0.4f), Beam);
        }
    }

    private static void Stage(SceneObject set)
    {
        // The raised boards at the back where adventurers set out and come home.
        World.Mesh(set, "stage", Primitive.Cube, new Vector3(-0.6f, 0.9f, 19.6f), new Vector3(13.7f, 1.8f, 7.6f), Plank);
        World.Mesh(set, "stage_top", Primitive.Cube, new Vector3(-0.6f, 1.82f, 19.6f), new Vector3(13.9f, 0.06f, 7.8f), PlankTop);
        for (var z = 16.4f; z < 23; z += 1.2f)
            World.Mesh(set, "stage_board", Primitive.Cube, new Vector3(-0.6f, 1.86f, z), new Vector3(13.8f, 0.01f, 0.04f), FloorLine.WithAlpha(0.6f)).Lit = false;
        World.Mesh(set, "stage_trim", Primitive.Cube, new Vector3(-0.6f, 1.7f, 15.78f), new Vector3(13.9f, 0.2f, 0.1f), Beam);
        for (var i = 0; i < 3; i++)
            World.Mesh(set, "step", Primitive.Cube, new Vector3(4.2f, 0.3f + i * 0.6f, 15.2f + i * 0.7f), new Vector3(1.6f, 0.6f, 0.7f), PlankTop);
        // A road sign pointing out to the areas.
        World.Mesh(set, "sign_post", Primitive.Cylinder, new Vector3(-7f, 3.0f, 21.5f), new Vector3(0.12f, 1.2f, 0.12f), Beam);
        World.Mesh(set, "sign_arrow", Primitive.Cube, new Vector3(-7.4f, 3.8f, 21.4f), new Vector3(1.2f, 0.35f, 0.08f), PlankTop);
        World.Mesh(set, "sign_arrow2", Primitive.Cube, new Vector3(-6.7f, 3.3f, 21.4f), new Vector3(1.1f, 0.32f, 0.08f), PlankTop);
    }

    private static void Bar(SceneObject set)
    {
        World.Mesh(set, "bar", Primitive.Cube, new Vector3(3.9f, 0.55f, 10.6f), new Vector3(4.2f, 1.1f, 0.9f), Plank);
        World.Mesh(set, "bar_top", Primitive.Cube, new Vector3(3.9f, 1.14f, 10.55f), new Vector3(4.5f, 0.1f, 1.1f), PlankTop);
        World.Mesh(set, "bar_kick", Primitive.Cube, new Vector3(3.9f, 0.1f, 10.1f), new Vector3(4.2f, 0.2f, 0.1f), Beam);
        // Barrels and a shelf of bottles behind the bar.
        World.Mesh(set, "barrel", Primitive.Cylinder, new Vector3(5.4f, 0.55f, 12.9f), new Vector3(0.9f, 1.1f, 0.9f), Color.FromBytes(150, 96, 56));
        World.Mesh(set, "barrel_hoop", Primitive.Cylinder, new Vector3(5.4f, 0.8f, 12.9f), new Vector3(0.94f, 0.06f, 0.94f), Color.FromBytes(90, 80, 74));
        World.Mesh(set, "barrel2", Primitive.Cylinder, new Vector3(5.4f, 1.6f, 12.9f), new Vector3(0.8f, 0.9f, 0.8f), Color.FromBytes(160, 104, 60));
        // Kept low, so the bottles stand under the feet of the away line on the stage behind.
        World.Mesh(set, "shelf", Primitive.Cube, new Vector3(3.6f, 1.6f, 13.4f), new Vector3(3.2f, 0.1f, 0.5f), Beam);
        World.Mesh(set, "shelf_back", Primitive.Cube, new Vector3(3.6f, 0.8f, 13.65f), new Vector3(3.4f, 1.6f, 0.1f), Plank);
        Color[] bottles = [Color.FromBytes(90, 150, 90), Color.FromBytes(150, 60, 60), Color.FromBytes(110, 120, 190), Color.FromBytes(220, 170, 80)];
        for (var i = 0; i < 6; i++)
            World.Mesh(set, "bottle", Primitive.Capsule, new Vector3(2.3f + i * 0.5f, 1.9f, 13.4f), new Vector3(0.18f, 0.25f, 0.18f), bottles[i % bottles.Length]);
        for (var i = 0; i < 3; i++)
            Mug(set, new Vector3(2.6f + i * 1.1f, 1.2f, 10.4f));
    }

    private static void Mug(SceneObject parent, Vector3 pos)
    {
        World.Mesh(parent, "mug", Primitive.Cylinder, pos + new Vector3(0, 0.16f, 0), new Vector3(0.24f, 0.32f, 0.24f), Color.FromBytes(230, 210, 170));
        World.Mesh(parent, "froth", Primitive.Sphere, pos + new Vector3(0, 0.34f, 0), new Vector3(0.26f, 0.12f, 0.26f), Color.FromBytes(255, 250, 236));
    }

    private static void Tables(SceneObject set)
    {
        foreach (var (x, z) in new[] { (1.9f, 3.0f), (-1.5f, 10.8f), (0.4f, 8.4f) })
        {
            World.Mesh(set, "table_leg", Primitive.Cylinder, new Vector3(x, 0.4f, z), new Vector3(0.18f, 0.8f, 0.18f), Beam);
            World.Mesh(set, "table", Primitive.Cylinder, new Vector3(x, 0.82f, z), new Vector3(1.3f, 0.08f, 1.3f), PlankTop);
            Mug(set, new Vector3(x + 0.25f, 0.86f, z - 0.1f));
            World.Mesh(set, "stool", Primitive.Cylinder, new Vector3(x + 0.9f, 0.3f, z + 0.4f), new Vector3(0.5f, 0.6f, 0.5f), Plank);
        }
    }

    private static SceneObject Master(SceneObject set, AdventurerScript script)
    {
        var m = World.Group(set, "master", new Vector3(3.6f, 0, 11.8f));
        World.Box(m, new Vector3(1.2f, 2.4f, 1.2f), new Vector3(0, 1.2f, 0));
        m.AddComponent<MasterObjScript>().adventurer_script = script;
        TownFigures.BarOwner(m);
        return m;
    }

    private static SceneObject Tree(SceneObject set)
    {
        // A small tree in the corner between the back row and the bar's shelf, clear of everyone's spot.
        var tree = World.Group(set, "christmastree", new Vector3(1.9f, 0, 14.7f));
        tree.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        World.Mesh(tree, "pot", Primitive.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.6f, 0.7f), Color.FromBytes(180, 60, 50));
        World.Mesh(tree, "trunk", Primitive.Cylinder, new Vector3(0, 0.7f, 0), new Vector3(0.22f, 0.5f, 0.22f), Beam);
        for (var i = 0; i < 3; i++)
            World.Mesh(tree, "tier", Primitive.Cone, new Vector3(0, 1.2f + i * 0.65f, 0), new Vector3(1.6f - i * 0.4f, 1.0f, 1.6f - i * 0.4f), Color.FromBytes(64, 140, 84));
        World.Mesh(tree, "star", Primitive.Sphere, new Vector3(0, 3.05f, 0), new Vector3(0.3f, 0.3f, 0.3f), Color.FromBytes(255, 216, 80)).Lit = false;
        Color[] baubles = [Color.FromBytes(230, 70, 70), Color.FromBytes(250, 210, 80), Color.FromBytes(90, 150, 230)];
        for (var i = 0; i < 9; i++)
        {
            var a = i * 2.4f;
            var h = 1.1f + (i % 3) * 0.62f;
            var r = 0.62f - (i % 3) * 0.16f;
            World.Mesh(tree, "bauble", Primitive.Sphere, new Vector3(MathF.Cos(a) * r, h, MathF.Sin(a) * r - 0.1f), new Vector3(0.16f, 0.16f, 0.16f), baubles[i % 3]).Lit = false;
        }
        World.Mesh(tree, "gift", Primitive.Cube, new Vector3(0.7f, 0.2f, -0.4f), new Vector3(0.4f, 0.4f, 0.4f), Color.FromBytes(90, 150, 230));
        World.Mesh(tree, "gift_ribbon", Primitive.Cube, new Vector3(0.7f, 0.2f, -0.4f), new Vector3(0.42f, 0.42f, 0.08f), Color.FromBytes(250, 210, 80));
        tree.SetActive(false);
        return tree;
    }

    /// <summary>Flags strung over the stage while anyone is away or back.</summary>
    private static SceneObject Bunting(SceneObject set)
    {
        var bunting = World.Group(set, "areaadventurer_bg");
        World.Mesh(bunting, "string", Primitive.Cube, new Vector3(-0.6f, 6.8f, 22.8f), new Vector3(13.8f, 0.04f, 0.04f), Beam);
        Color[] flags = [Color.FromBytes(232, 120, 110), Color.FromBytes(246, 190, 88), Color.FromBytes(126, 176, 98), Color.FromBytes(140, 190, 220)];
        for (var i = 0; i < 14; i++)
            World.Mesh(bunting, "flag", Primitive.Cone, new Vector3(-7.2f + i, 6.55f, 22.75f), new Vector3(0.5f, 0.5f, 0.06f), flags[i % flags.Length], new Vector3(0, 0, 180));
        bunting.SetActive(false);
        return bunting;
    }

    private static void Sparkle(SceneObject figure)
    {
        var sparkle = World.Group(figure, "AddParticle");
        for (var i = 0; i < 6; i++)
        {
            var s = World.Group(sparkle, "star" + i.ToString(CultureInfo.InvariantCulture));
            var sprite = s.AddComponent<SpriteRenderer>();
            sprite.Picture = "Texture/ui/glitter";
            sprite.Size = 0.45f;
            sprite.SortingOrder = 2;
        }
        sparkle.AddComponent<TavernSparkle>();
        sparkle.SetActive(false);
    }
}
