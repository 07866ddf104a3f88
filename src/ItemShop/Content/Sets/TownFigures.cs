/*
 * Assembles the shop's visitors from coloured primitives, one recipe method to a kind of visitor.
 * Build makes a group under the parent, picks the recipe by key and returns the group for the
 * caller to place. Recipes such as Peddler start from FigureKit.Body and hang costume pieces on
 * its torso or arms, so the pieces follow those when they move; BarOwner instead sets its meshes
 * directly under the object it is given. Offsets are local to a piece's parent, with -z the front
 * and +z the back. Nothing built is cached, so each call creates a new set of objects.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The townsfolk who come to the shop, as low-poly figures in the adventurers' style, each told
/// apart by build, colours and costume. A figure faces -z; it is named by its key.</summary>
public static partial class TownFigures
{
    /// <summary>
    /// Shades named here recolour each piece that refers to them. The peddler's scarf repeats
    /// Gold's bytes as a literal, so it would not follow a change to Gold.
    /// </summary>
    private static readonly Color Gold = Color.FromBytes(236, 190, 70);
    private static readonly Color Steel = Color.FromBytes(196, 204, 214);
    private static readonly Color WoodGear = Color.FromBytes(146, 98, 58);
    private static readonly Color White = Color.FromBytes(246, 244, 238);
    private static readonly Color Black = Color.FromBytes(40, 36, 40);
    private static readonly Color Glass = Color.FromBytes(210, 236, 255, 90);

    /// <summary>
    /// Each key needs a matching case in Build, which throws for a key without one. The key also
    /// becomes the built object's name, so renaming it here renames the object too.
    /// </summary>
    public static readonly string[] Keys =
    [
        "barowner", "adgar", "innkeeper", "blacksmith", "mercenary", "soothsayer", "treasurehunter", "troubadour",
        "knight", "cleric", "princess", "noble", "queen", "king", "townsfolk",
    ];

    /// <summary>The figure of one of <see cref="Keys"/> under <paramref name="parent"/>.</summary>
    public static SceneObject Build(SceneObject parent, string key)
    {
        // No position is passed, so the group sits at the parent's origin; the caller moves the
        // returned object to place the whole figure.
        var root = World.Group(parent, key);
        switch (key)
        {
            case "barowner": BarOwner(root); break;
            // The one key here whose recipe has an unrelated name: "adgar" builds the peddler.
            case "adgar": Peddler(root); break;
            case "innkeeper": Innkeeper(root); break;
            case "blacksmith": Blacksmith(root); break;
            case "mercenary": Mercenary(root); break;
            case "soothsayer": Soothsayer(root); break;
            case "treasurehunter": TreasureHunter(root); break;
            case "troubadour": Troubadour(root); break;
            case "knight": Knight(root); break;
            case "cleric": Cleric(root); break;
            case "princess": Princess(root); break;
            case "noble": Noble(root); break;
            case "queen": Queen(root); break;
            case "king": King(root); break;
            case "townsfolk": Townsfolk(root); break;
            // Matching is exact, case included, so "King" ends here just as a misspelt key does.
            default: throw new ArgumentException($"no town figure \"{key}\"", nameof(key));
        }
        return root;
    }

    /// <summary>
    /// Takes loose numbers and packs them into vectors for World.Mesh, which keeps the recipes to a
    /// line a piece. The order is position, then scale, both local to the parent, and the rotation
    /// is in degrees. It returns the renderer so that a caller can switch off Lit.
    /// </summary>
    private static MeshRenderer Part(SceneObject parent, string name, Primitive mesh, float x, float y, float z, float sx, float sy, float sz,
        Color color, Vector3 rotation = default) =>
        World.Mesh(parent, name, mesh, new Vector3(x, y, z), new Vector3(sx, sy, sz), color, rotation);

    /// <summary>
    /// The cone's centre stays at 0.42 whatever its height, so a taller skirt grows both ways: 0.62
    /// puts the hem at 0.42 - 0.31 = 0.11, and a height over 0.84 would push it below the torso's
    /// origin. Depth is 0.88 of the width, which makes the skirt slightly flat from front to back.
    /// </summary>
    private static void Skirt(SceneObject torso, float width, float height, Color color) =>
        Part(torso, "skirt", Primitive.Cone, 0, 0.42f, 0, width, height, width * 0.88f, color);

    /// <summary>
    /// The sphere is set back by 0.04 in z, away from the face at -z, so that it covers the crown
    /// and back of the head and leaves the features showing. A smaller top lowers the whole sphere.
    /// </summary>
    private static void Hair(SceneObject torso, Color color, float top = 1.49f) =>
        Part(torso, "hair", Primitive.Sphere, 0, top, 0.04f, 0.48f, 0.4f, 0.46f, color);

    /// <summary>The tavern master: a round man in a white shirt, red vest and green apron, with a moustache.</summary>
    public static void BarOwner(SceneObject m)
    {
        // These meshes hang on the given object itself, with no FigureKit body, so there are no
        // torso or arm joints here to turn: every height is measured from that object's origin.
        World.Mesh(m, "body", Primitive.Capsule, new Vector3(0, 1.1f, 0), new Vector3(0.9f, 0.75f, 0.7f), Color.FromBytes(240, 236, 226));
        World.Mesh(m, "apron", Primitive.Cube, new Vector3(0, 0.95f, -0.3f), new Vector3(0.66f, 0.8f, 0.08f), Color.FromBytes(70, 110, 90));
        // Made 0.02 wider and deeper than the body, so it stands about 0.01 outside the shirt on
        // each side and is not swallowed by it.
        World.Mesh(m, "vest", Primitive.Capsule, new Vector3(0, 1.35f, 0.02f), new Vector3(0.92f, 0.42f, 0.72f), Color.FromBytes(120, 60, 50));
        World.Mesh(m, "head", Primitive.Sphere, new Vector3(0, 2.0f, 0), new Vector3(0.56f, 0.56f, 0.56f), Color.FromBytes(240, 196, 160));
        // A capsule's long axis is y, so the 90 degrees about z lay its 0.2 length across the
        // face.
        World.Mesh(m, "moustache", Primitive.Capsule, new Vector3(0, 1.9f, -0.26f), new Vector3(0.08f, 0.2f, 0.08f), Color.FromBytes(110, 80, 60), new Vector3(0, 0, 90));
        // The eyes are unlit so that they keep the same dark colour whichever way the figure is
        // turned to the light.
        World.Mesh(m, "eye_l", Primitive.Sphere, new Vector3(-0.1f, 2.06f, -0.25f), new Vector3(0.06f, 0.06f, 0.04f), Color.FromBytes(50, 36, 30)).Lit = false;
        World.Mesh(m, "eye_r", Primitive.Sphere, new Vector3(0.1f, 2.06f, -0.25f), new Vector3(0.06f, 0.06f, 0.04f), Color.FromBytes(50, 36, 30)).Lit = false;
        World.Mesh(m, "hair_l", Primitive.Sphere, new Vector3(-0.26f, 2.02f, 0.05f), new Vector3(0.14f, 0.2f, 0.2f), Color.FromBytes(200, 200, 196));
        World.Mesh(m, "hair_r", Primitive.Sphere, new Vector3(0.26f, 2.02f, 0.05f), new Vector3(0.14f, 0.2f, 0.2f), Color.FromBytes(200, 200, 196));
        // Both arms share the -30 lean about x, while the turn about z changes sign with the side
        // to mirror them.
        World.Mesh(m, "arm_l", Primitive.Capsule, new Vector3(-0.5f, 1.25f, -0.1f), new Vector3(0.2f, 0.4f, 0.2f), Color.FromBytes(240, 236, 226), new Vector3(-30, 0, 15));
        World.Mesh(m, "arm_r", Primitive.Capsule, new Vector3(0.5f, 1.25f, -0.1f), new Vector3(0.2f, 0.4f, 0.2f), Color.FromBytes(240, 236, 226), new Vector3(-30, 0, -15));
        World.Mesh(m, "cloth", Primitive.Cube, new Vector3(0.35f, 1.1f, -0.45f), new Vector3(0.3f, 0.35f, 0.05f), Color.White);
    }

    /// <summary>The peddler: a stout traveller in a brown coat and wide hat, with a big pack and a bedroll.</summary>
    private static void Peddler(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.0f, 1.15f, Color.FromBytes(150, 110, 70), Color.FromBytes(90, 70, 50), FigureKit.Skin);
        var t = p.Torso;
        Hair(t, Color.FromBytes(120, 80, 50));
        Part(t, "brim", Primitive.Cylinder, 0, 1.6f, 0, 0.8f, 0.03f, 0.8f, Color.FromBytes(110, 76, 46));
        Part(t, "crown", Primitive.Cylinder, 0, 1.7f, 0.02f, 0.42f, 0.2f, 0.42f, Color.FromBytes(110, 76, 46));
        // Slightly wider than the crown (0.43 against 0.42), so the band shows as a ring around
        // it; at equal widths the two surfaces would coincide and flicker.
        Part(t, "hatband", Primitive.Cylinder, 0, 1.63f, 0.02f, 0.43f, 0.05f, 0.43f, Color.FromBytes(200, 60, 50));
        Part(t, "moustache", Primitive.Capsule, 0, 1.36f, -0.21f, 0.05f, 0.13f, 0.05f, Color.FromBytes(120, 80, 50), new Vector3(0, 0, 90));
        Part(t, "scarf", Primitive.Cylinder, 0, 1.22f, 0, 0.36f, 0.07f, 0.34f, Color.FromBytes(236, 190, 70));
        Part(t, "pack", Primitive.Cube, 0, 1.0f, 0.3f, 0.56f, 0.66f, 0.3f, Color.FromBytes(170, 120, 70));
        // Laid across the back by the turn about z, its 0.64 length sticks out 0.04 past each side
        // of the 0.56 wide pack.
        Part(t, "bedroll", Primitive.Cylinder, 0, 1.4f, 0.32f, 0.2f, 0.64f, 0.2f, Color.FromBytes(120, 150, 100), new Vector3(0, 0, 90));
    }

    /// <summary>The innkeeper: a plump woman in a pink dress and white apron, her hair in a bun under a cap.</summary>
    private static void Innkeeper(SceneObject root)
    {
        var dress = Color.FromBytes(230, 140, 150);
        // The dress colour fills both clothing arguments and the skirt below, so body and skirt
        // read as one garment.
        var p = FigureKit.Body(root, "body", 0.95f, 1.25f, dress, dress, FigureKit.Skin);
        var t = p.Torso;
        Skirt(t, 0.8f, 0.62f, dress);
        Part(t, "apron", Primitive.Cube, 0, 0.72f, -0.24f, 0.5f, 0.7f, 0.04f, White);
        Part(t, "bib", Primitive.Cube, 0, 1.0f, -0.22f, 0.3f, 0.24f, 0.03f, White);
        Hair(t, Color.FromBytes(150, 90, 60));
        Part(t, "bun", Primitive.Sphere, 0, 1.6f, 0.2f, 0.2f, 0.2f, 0.2f, Color.FromBytes(150, 90, 60));
        Part(t, "cap", Primitive.Sphere, 0, 1.6f, 0.03f, 0.46f, 0.16f, 0.44f, White);
    }

    /// <summary>The blacksmith: a broad bald man with a black beard, bare arms, a leather apron and a hammer.</summary>
    private static void Blacksmith(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.1f, 1.35f, Color.FromBytes(110, 104, 96), Color.FromBytes(70, 60, 54), FigureKit.SkinTan);
        var t = p.Torso;
        // Bares the arms by repainting the upper parts that Body has already made. This relies on
        // each arm having a child named "upper" with a MeshRenderer; renaming that child in the
        // kit would break this recipe.
        foreach (var arm in new[] { p.ArmL, p.ArmR }) arm.Find("upper")!.GetRequired<MeshRenderer>().Color = FigureKit.SkinTan;
        Part(t, "apron", Primitive.Cube, 0, 0.74f, -0.22f, 0.56f, 0.62f, 0.05f, Color.FromBytes(90, 60, 40));
        Part(t, "apron_strap", Primitive.Cube, 0, 1.08f, -0.2f, 0.3f, 0.08f, 0.04f, Color.FromBytes(90, 60, 40));
        Part(t, "beard", Primitive.Sphere, 0, 1.29f, -0.12f, 0.36f, 0.3f, 0.24f, Color.FromBytes(40, 34, 30));
        // The brows tilt by opposite angles, so changing one means changing the other to keep the
        // face symmetrical.
        Part(t, "brow_l", Primitive.Cube, -0.08f, 1.51f, -0.2f, 0.11f, 0.03f, 0.03f, Color.FromBytes(40, 34, 30), new Vector3(0, 0, -12));
        Part(t, "brow_r", Primitive.Cube, 0.08f, 1.51f, -0.2f, 0.11f, 0.03f, 0.03f, Color.FromBytes(40, 34, 30), new Vector3(0, 0, 12));
        // Hung on the arm, not the torso, so the hammer swings with it; the offsets are therefore
        // from the arm's origin. The handle ends at -0.42 + 0.26 = -0.16, just inside the head,
        // which starts at -0.1 - 0.09 = -0.19.
        Part(p.ArmR, "handle", Primitive.Cylinder, 0, -0.42f, -0.06f, 0.06f, 0.52f, 0.06f, WoodGear);
        Part(p.ArmR, "hammer", Primitive.Cube, 0, -0.1f, -0.06f, 0.3f, 0.18f, 0.18f, Color.FromBytes(90, 90, 100));
    }

    /// <summary>The mercenary: tall, in dark armour with shoulder plates, a red bandana, an eye patch and a spear.</summary>
    private static void Mercenary(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.12f, 1.1f, Color.FromBytes(70, 72, 80), Color.FromBytes(60, 50, 46), FigureKit.SkinTan);
        var t = p.Torso;
        Hair(t, Color.FromBytes(50, 40, 36));
        Part(t, "bandana", Primitive.Cylinder, 0, 1.55f, 0, 0.48f, 0.08f, 0.48f, Color.FromBytes(190, 50, 50));
        Part(t, "bandana_tail", Primitive.Cone, 0.05f, 1.5f, 0.28f, 0.12f, 0.2f, 0.06f, Color.FromBytes(190, 50, 50), new Vector3(-60, 0, 0));
        // Lies 0.01 further forward than the strap, so the patch covers it where they cross.
        Part(t, "patch", Primitive.Cube, 0.08f, 1.45f, -0.215f, 0.1f, 0.1f, 0.02f, Black);
        // The tilt carries the strap through the patch: at x = 0.08 it has dropped 0.08 × tan 18°,
        // about 0.03, to 1.47, close to the patch's centre at 1.45.
        Part(t, "strap", Primitive.Cube, 0, 1.5f, -0.205f, 0.42f, 0.02f, 0.02f, Black, new Vector3(0, 0, -18));
        Part(t, "scar", Primitive.Cube, -0.12f, 1.4f, -0.19f, 0.02f, 0.09f, 0.02f, Color.FromBytes(200, 110, 100), new Vector3(0, 0, 20));
        Part(t, "pauldron_l", Primitive.Sphere, -0.36f, 1.18f, 0, 0.28f, 0.18f, 0.28f, Color.FromBytes(120, 120, 130));
        Part(t, "pauldron_r", Primitive.Sphere, 0.36f, 1.18f, 0, 0.28f, 0.18f, 0.28f, Color.FromBytes(120, 120, 130));
        // The shaft's top is at -0.2 + 0.75 = 0.55 and the tip's base at 0.62 - 0.1 = 0.52, so
        // they overlap by 0.03 with no gap. Changing the shaft's length or height means moving the
        // tip as well.
        Part(p.ArmR, "spear", Primitive.Cylinder, 0, -0.2f, -0.1f, 0.05f, 1.5f, 0.05f, WoodGear);
        Part(p.ArmR, "spear_tip", Primitive.Cone, 0, 0.62f, -0.1f, 0.1f, 0.2f, 0.1f, Steel);
    }

    /// <summary>The soothsayer: a purple hooded robe with a golden circlet and a crystal ball.</summary>
    private static void Soothsayer(SceneObject root)
    {
        var robe = Color.FromBytes(110, 60, 150);
        var p = FigureKit.Body(root, "body", 0.95f, 0.95f, robe, robe, FigureKit.SkinTan);
        var t = p.Torso;
        Skirt(t, 0.75f, 0.76f, Color.FromBytes(90, 46, 126));
        Part(t, "hood", Primitive.Sphere, 0, 1.47f, 0.05f, 0.54f, 0.54f, 0.52f, Color.FromBytes(80, 40, 120));
        // A second, smaller head sphere set forward so that it breaks through the hood: its front
        // is at -0.05 - 0.18 = -0.23, the hood's at 0.05 - 0.26 = -0.21. Enlarging the hood or
        // moving it forward would bury the face.
        Part(t, "face", Primitive.Sphere, 0, 1.42f, -0.05f, 0.4f, 0.4f, 0.36f, FigureKit.SkinTan);
        Part(t, "circlet", Primitive.Cylinder, 0, 1.6f, 0, 0.5f, 0.04f, 0.5f, Gold);
        // Its z is half the circlet's 0.5 width, which sets it on the front rim; unlit, it keeps
        // its full colour in shade.
        Part(t, "gem", Primitive.Sphere, 0, 1.6f, -0.25f, 0.08f, 0.08f, 0.05f, Color.FromBytes(90, 220, 230)).Lit = false;
        Part(t, "earring_l", Primitive.Sphere, -0.22f, 1.33f, -0.06f, 0.06f, 0.06f, 0.06f, Gold);
        Part(t, "earring_r", Primitive.Sphere, 0.22f, 1.33f, -0.06f, 0.06f, 0.06f, 0.06f, Gold);
        // Hangs on the torso in front of the body, not on a hand, so moving the arms leaves the
        // ball and its stand where they are.
        Part(t, "ball", Primitive.Sphere, 0, 1.0f, -0.36f, 0.26f, 0.26f, 0.26f, Color.FromBytes(170, 230, 250));
        Part(t, "ball_stand", Primitive.Cylinder, 0, 0.86f, -0.36f, 0.2f, 0.05f, 0.2f, Gold);
    }

    /// <summary>The treasure hunter: khaki shirt, explorer's hat with goggles, red neckerchief, ginger sideburns.</summary>
    private static void TreasureHunter(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.0f, 1.0f, Color.FromBytes(196, 170, 110), Color.FromBytes(110, 90, 60), FigureKit.SkinTan);
        var t = p.Torso;
        var ginger = Color.FromBytes(190, 90, 40);
        Hair(t, ginger, 1.47f);
        Part(t, "sideburn_l", Primitive.Capsule, -0.2f, 1.38f, -0.04f, 0.06f, 0.1f, 0.06f, ginger);
        Part(t, "sideburn_r", Primitive.Capsule, 0.2f, 1.38f, -0.04f, 0.06f, 0.1f, 0.06f, ginger);
        Part(t, "brim", Primitive.Cylinder, 0, 1.6f, 0, 0.74f, 0.03f, 0.74f, Color.FromBytes(150, 110, 60));
        Part(t, "crown", Primitive.Cylinder, 0, 1.69f, 0.02f, 0.42f, 0.18f, 0.42f, Color.FromBytes(150, 110, 60));
        Part(t, "hatband", Primitive.Cylinder, 0, 1.63f, 0.02f, 0.43f, 0.05f, 0.43f, Color.FromBytes(90, 60, 36));
        // One pass for each eye. Both passes use the same object names, so a search by name cannot
        // tell left from right.
        foreach (var x in new[] { -0.08f, 0.08f })
        {
            // A cylinder's axis is y; the quarter turn about x points its round face forward.
            Part(t, "goggle", Primitive.Cylinder, x, 1.68f, -0.2f, 0.11f, 0.03f, 0.11f, Color.FromBytes(120, 120, 120), new Vector3(90, 0, 0));
            // Narrower than the rim and 0.015 further forward, so the rim shows as a ring around
            // the glass.
            Part(t, "goggle_glass", Primitive.Cylinder, x, 1.68f, -0.215f, 0.08f, 0.02f, 0.08f, Color.FromBytes(120, 210, 230), new Vector3(90, 0, 0)).Lit = false;
        }
        // Turned upside down so that the cone's point hangs down over the chest.
        Part(t, "neckerchief", Primitive.Cone, 0, 1.17f, -0.19f, 0.22f, 0.14f, 0.06f, Color.FromBytes(200, 50, 50), new Vector3(0, 0, 180));
        Part(t, "strap", Primitive.Cube, 0, 0.95f, -0.21f, 0.06f, 0.6f, 0.02f, Color.FromBytes(90, 60, 36), new Vector3(0, 0, 35));
    }

    /// <summary>The troubadour: teal doublet, yellow hose, a red beret with a feather, blond hair and a lute.</summary>
    private static void Troubadour(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.0f, 0.92f, Color.FromBytes(70, 140, 150), Color.FromBytes(220, 190, 80), FigureKit.Skin);
        var t = p.Torso;
        // Set directly and not through Hair, because this sphere is larger and sits lower and
        // further back than the helper's.
        Part(t, "hair", Primitive.Sphere, 0, 1.43f, 0.06f, 0.5f, 0.46f, 0.48f, Color.FromBytes(230, 190, 110));
        Part(t, "beret", Primitive.Sphere, 0.03f, 1.62f, 0.02f, 0.52f, 0.16f, 0.5f, Color.FromBytes(200, 50, 60), new Vector3(0, 0, 12));
        Part(t, "feather", Primitive.Capsule, 0.2f, 1.78f, 0.06f, 0.04f, 0.24f, 0.04f, White, new Vector3(0, 0, -35));
        Part(t, "collar", Primitive.Cylinder, 0, 1.2f, 0, 0.38f, 0.05f, 0.36f, White);
        Part(t, "lute", Primitive.Sphere, 0.06f, 0.92f, -0.27f, 0.34f, 0.42f, 0.12f, Color.FromBytes(176, 110, 56));
        // The z is the lute's front surface, -0.27 - 0.06 = -0.33, so the thin disc lies on the
        // belly; moving or thickening the lute means moving the hole too.
        Part(t, "lute_hole", Primitive.Cylinder, 0.06f, 0.95f, -0.33f, 0.1f, 0.01f, 0.1f, Color.FromBytes(70, 40, 24), new Vector3(90, 0, 0));
        Part(t, "lute_neck", Primitive.Cube, -0.14f, 1.22f, -0.27f, 0.06f, 0.42f, 0.04f, Color.FromBytes(120, 76, 40), new Vector3(0, 0, 35));
    }

    /// <summary>A young woman of the town in a blue dress, green kerchief and braids, with a basket.</summary>
    private static void Townsfolk(SceneObject root)
    {
        var dress = Color.FromBytes(90, 130, 190);
        var p = FigureKit.Body(root, "body", 0.92f, 0.95f, dress, dress, FigureKit.Skin);
        var t = p.Torso;
        Skirt(t, 0.7f, 0.56f, dress);
        var brown = Color.FromBytes(130, 86, 52);
        Hair(t, brown, 1.47f);
        Part(t, "braid_l", Primitive.Capsule, -0.21f, 1.28f, 0.02f, 0.09f, 0.18f, 0.09f, brown);
        Part(t, "braid_r", Primitive.Capsule, 0.21f, 1.28f, 0.02f, 0.09f, 0.18f, 0.09f, brown);
        // Wider than the hair (0.5 against 0.48) and centred higher, so it covers the top while
        // the hair still shows below.
        Part(t, "kerchief", Primitive.Sphere, 0, 1.57f, 0.04f, 0.5f, 0.3f, 0.5f, Color.FromBytes(110, 170, 100));
        Part(t, "knot", Primitive.Cone, 0, 1.55f, 0.28f, 0.12f, 0.16f, 0.08f, Color.FromBytes(110, 170, 100), new Vector3(-70, 0, 0));
        // Two freckles to a cheek, with those at positive x raised by 0.01: x = -0.14 gives y 1.4
        // and x = 0.14 gives 1.41, so the cheeks are not exact mirrors.
        foreach (var x in new[] { -0.14f, -0.11f, 0.11f, 0.14f })
            Part(t, "freckle", Primitive.Sphere, x, 1.4f + (x > 0 ? 0.01f : 0), -0.19f, 0.018f, 0.018f, 0.01f, Color.FromBytes(170, 110, 80)).Lit = false;
        // Basket and handle both hang on the left arm and share its x and z, so they move together
        // with it; shift them as a pair.
        Part(p.ArmL, "basket", Primitive.Cylinder, 0, -0.42f, -0.1f, 0.3f, 0.18f, 0.22f, Color.FromBytes(200, 160, 100));
        Part(p.ArmL, "basket_handle", Primitive.Cylinder, 0, -0.28f, -0.1f, 0.03f, 0.2f, 0.03f, Color.FromBytes(170, 130, 80), new Vector3(0, 0, 90));
    }
}
