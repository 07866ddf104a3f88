/*
 * Builds adventurer figures from a table of looks indexed by adventurer id. Build makes the root
 * with its box, marker and shadow, gets a body from FigureKit, then lets Hair and Gear hang parts
 * on the torso and arms according to two words in the look. An away figure also gets an
 * AdventurerPose that is handed the same torso and limbs, so hair and gear follow whatever the
 * pose moves. Ids run from 0 to 7, and another id throws when the table is read.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The eight adventurers as low-poly figures, each told apart by build, colours and gear.
/// A figure faces -z; its body part is "Adventurer", its marker "Select".</summary>
public static class TavernFigures
{
    /// <summary>
    /// These colours must stay above Looks: static fields are set in the order they are written,
    /// and Looks reads Skin, SkinTan and Steel while it is being filled. Below it, they would still
    /// hold their default value.
    /// </summary>
    private static readonly Color Skin = FigureKit.Skin;
    private static readonly Color SkinTan = FigureKit.SkinTan;
    private static readonly Color Steel = Color.FromBytes(196, 204, 214);
    private static readonly Color Gold = Color.FromBytes(236, 190, 70);
    private static readonly Color WoodGear = Color.FromBytes(146, 98, 58);

    /// <summary>Look of one adventurer: build (height, width), tunic, trousers, skin, hair and gear.</summary>
    private sealed record Look(float Height, float Width, Color Tunic, Color Legs, Color SkinColor, Color Hair, string Hat, string Gear);

    /// <summary>
    /// The position in this table is the adventurer's id, so entries can't be reordered or removed
    /// without changing who looks like what. Hat and Gear are matched by exact text in Hair and
    /// Gear.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(0.9f, 0.95f, Color.FromBytes(130, 184, 96), Color.FromBytes(150, 110, 80), Skin, Color.FromBytes(150, 96, 54), "none", "stick"),
        new(1.0f, 1.0f, Color.FromBytes(76, 128, 82), Color.FromBytes(96, 84, 64), Skin, Color.FromBytes(120, 80, 50), "hood", "bow"),
        new(0.97f, 0.95f, Color.FromBytes(150, 104, 196), Color.FromBytes(110, 74, 150), Skin, Color.FromBytes(236, 176, 96), "witch", "staff"),
        new(1.03f, 1.08f, Steel, Color.FromBytes(120, 126, 140), Skin, Color.FromBytes(90, 60, 40), "helmet", "sword_shield"),
        new(0.98f, 0.95f, Color.FromBytes(214, 88, 80), Color.FromBytes(120, 76, 60), SkinTan, Color.FromBytes(70, 44, 30), "ponytail", "bow"),
        new(1.1f, 1.22f, Color.FromBytes(232, 146, 64), Color.FromBytes(110, 80, 54), SkinTan, Color.FromBytes(196, 70, 40), "band", "axe"),
        new(1.12f, 1.3f, Color.FromBytes(70, 88, 140), Color.FromBytes(60, 66, 90), Skin, Color.FromBytes(220, 220, 210), "horns", "hammer"),
        new(1.08f, 1.05f, Color.FromBytes(180, 40, 56), Color.FromBytes(60, 50, 56), Skin, Color.FromBytes(40, 36, 40), "crown", "great_sword"),
    ];

    /// <summary>
    /// Reads the same table as Build, so a colour used elsewhere for an adventurer agrees with the
    /// figure's tunic. It throws for an id outside 0 to 7.
    /// </summary>
    public static Color TunicOf(int id) => Looks[id].Tunic;

    /// <summary>A figure named "Adventurerobj" + id; the away figure also gets the walking pose.</summary>
    public static SceneObject Build(SceneObject parent, int id, bool away)
    {
        var look = Looks[id];
        var root = World.Group(parent, "Adventurerobj" + id.ToString(CultureInfo.InvariantCulture));
        // The box is centred at Height and twice as tall, so it stands on the ground whatever the
        // build: adventurer 0 gets 1.8 and adventurer 6 gets 2.24.
        World.Box(root, new Vector3(1.0f, 2.0f * look.Height, 1.0f), new Vector3(0, look.Height, 0));
        // The marker's top at 0.035 lies above the shadow's at 0.015, and it is wider, so it shows
        // as a full disc under the figure once switched on.
        var select = World.Mesh(root, "Select", Primitive.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(1.3f, 0.03f, 1.3f), Color.FromBytes(255, 214, 90, 220));
        select.Lit = false;
        // A figure starts unselected; the marker waits, hidden, for other code to show it.
        select.Object.SetActive(false);
        World.Mesh(root, "shadow", Primitive.Cylinder, new Vector3(0, 0.01f, 0), new Vector3(0.85f, 0.01f, 0.85f), new Color(0.2f, 0.12f, 0.08f, 0.3f)).Lit = false;

        // This has to come before Hair, Gear and the pose, which all work on the parts it returns.
        // The first returned value isn't needed here.
        var (_, torso, legL, legR, armL, armR) = FigureKit.Body(root, "Adventurer", look.Height, look.Width, look.Tunic, look.Legs, look.SkinColor);
        Hair(torso, look);
        Gear(torso, armL, armR, look);

        if (away)
        {
            // The pose gets the very parts that carry the gear, so a weapon held in an arm swings
            // with it. Figures that aren't away have no pose component from here.
            var pose = root.AddComponent<AdventurerPose>();
            pose.body = torso;
            pose.leg_l = legL;
            pose.leg_r = legR;
            pose.arm_l = armL;
            pose.arm_r = armR;
            World.Mesh(torso, "pack", Primitive.Cube, new Vector3(0, 0.95f, 0.26f), new Vector3(0.36f, 0.4f, 0.18f), Color.FromBytes(170, 120, 70));
        }
        return root;
    }

    /// <summary>
    /// Dresses the head by the look's Hat. Since a figure faces -z, a positive z lies towards the
    /// back of the head and a negative one towards the face. Positions are the same for every
    /// build; the look only supplies colours.
    /// </summary>
    private static void Hair(SceneObject torso, Look look)
    {
        switch (look.Hat)
        {
            case "hood":
                // The tunic colour is darkened, red and blue by 0.85 and green by 0.9, so the hood
                // stands out from the tunic: 76, 128, 82 becomes about 65, 115, 70.
                World.Mesh(torso, "hood", Primitive.Sphere, new Vector3(0, 1.48f, 0.03f), new Vector3(0.52f, 0.5f, 0.5f), look.Tunic.WithAlpha(1) * new Color(0.85f, 0.9f, 0.85f));
                World.Mesh(torso, "hood_tip", Primitive.Cone, new Vector3(0, 1.72f, 0.12f), new Vector3(0.22f, 0.22f, 0.22f), look.Tunic, new Vector3(-30, 0, 0));
                // The hood's sphere encloses the head, so a second face is set further forward. It
                // reaches z -0.23 against the hood's -0.22, and only that small lead keeps it in
                // view.
                World.Mesh(torso, "face", Primitive.Sphere, new Vector3(0, 1.42f, -0.05f), new Vector3(0.4f, 0.4f, 0.36f), look.SkinColor);
                break;
            case "witch":
                World.Mesh(torso, "hair", Primitive.Sphere, new Vector3(0, 1.44f, 0.05f), new Vector3(0.5f, 0.46f, 0.46f), look.Hair);
                World.Mesh(torso, "brim", Primitive.Cylinder, new Vector3(0, 1.62f, 0), new Vector3(0.72f, 0.03f, 0.72f), Color.FromBytes(90, 60, 130));
                // The cone is 0.48 tall and centred at 1.86, so its foot sits at 1.62, level with
                // the brim. Move both together.
                World.Mesh(torso, "hat", Primitive.Cone, new Vector3(0, 1.86f, 0.02f), new Vector3(0.4f, 0.48f, 0.4f), Color.FromBytes(110, 74, 160), new Vector3(8, 0, 0));
                break;
            case "helmet":
                World.Mesh(torso, "helmet", Primitive.Sphere, new Vector3(0, 1.5f, 0.01f), new Vector3(0.5f, 0.42f, 0.5f), Steel);
                World.Mesh(torso, "plume", Primitive.Capsule, new Vector3(0, 1.76f, 0.05f), new Vector3(0.08f, 0.16f, 0.26f), Color.FromBytes(210, 60, 60));
                break;
            case "ponytail":
                World.Mesh(torso, "hair", Primitive.Sphere, new Vector3(0, 1.47f, 0.04f), new Vector3(0.48f, 0.42f, 0.46f), look.Hair);
                World.Mesh(torso, "tail", Primitive.Capsule, new Vector3(0, 1.34f, 0.28f), new Vector3(0.12f, 0.22f, 0.12f), look.Hair, new Vector3(-20, 0, 0));
                break;
            case "band":
                World.Mesh(torso, "hair", Primitive.Sphere, new Vector3(0, 1.5f, 0.03f), new Vector3(0.5f, 0.4f, 0.48f), look.Hair);
                World.Mesh(torso, "band", Primitive.Cylinder, new Vector3(0, 1.52f, 0), new Vector3(0.47f, 0.06f, 0.47f), Color.FromBytes(240, 230, 210));
                World.Mesh(torso, "beard", Primitive.Sphere, new Vector3(0, 1.3f, -0.12f), new Vector3(0.3f, 0.2f, 0.2f), look.Hair);
                break;
            case "horns":
                World.Mesh(torso, "helmet", Primitive.Sphere, new Vector3(0, 1.5f, 0.01f), new Vector3(0.5f, 0.4f, 0.5f), Color.FromBytes(120, 128, 150));
                // The horns mirror each other in both x and roll, so a change to one needs the
                // opposite change to the other.
                World.Mesh(torso, "horn_l", Primitive.Cone, new Vector3(-0.27f, 1.64f, 0), new Vector3(0.1f, 0.24f, 0.1f), Color.FromBytes(250, 240, 220), new Vector3(0, 0, 35));
                World.Mesh(torso, "horn_r", Primitive.Cone, new Vector3(0.27f, 1.64f, 0), new Vector3(0.1f, 0.24f, 0.1f), Color.FromBytes(250, 240, 220), new Vector3(0, 0, -35));
                World.Mesh(torso, "beard", Primitive.Sphere, new Vector3(0, 1.28f, -0.12f), new Vector3(0.34f, 0.26f, 0.22f), look.Hair);
                break;
            case "crown":
                World.Mesh(torso, "hair", Primitive.Sphere, new Vector3(0, 1.48f, 0.04f), new Vector3(0.48f, 0.4f, 0.46f), look.Hair);
                World.Mesh(torso, "circlet", Primitive.Cylinder, new Vector3(0, 1.6f, 0), new Vector3(0.42f, 0.08f, 0.42f), Gold);
                // The cape hangs on the torso behind the back, from about y 0.46 to 1.26, and
                // moves with the body rather than the legs.
                World.Mesh(torso, "cape", Primitive.Cube, new Vector3(0, 0.86f, 0.22f), new Vector3(0.6f, 0.8f, 0.05f), Color.FromBytes(120, 28, 40), new Vector3(8, 0, 0));
                break;
            // "none" ends up here, and so does any word without a case of its own: a misspelt hat
            // gives plain hair with a tuft, not an error.
            default:
                World.Mesh(torso, "hair", Primitive.Sphere, new Vector3(0, 1.5f, 0.03f), new Vector3(0.48f, 0.36f, 0.46f), look.Hair);
                World.Mesh(torso, "tuft", Primitive.Cone, new Vector3(0.04f, 1.68f, -0.06f), new Vector3(0.12f, 0.12f, 0.12f), look.Hair, new Vector3(-20, 0, 10));
                break;
        }
    }

    /// <summary>
    /// Hangs the look's Gear on the figure. Held things are children of an arm, with y counted from
    /// the arm's own origin and negative values further down; worn things are children of the
    /// torso. There is no default case, so an unknown word adds nothing and raises no error.
    /// </summary>
    private static void Gear(SceneObject torso, SceneObject armL, SceneObject armR, Look look)
    {
        switch (look.Gear)
        {
            case "stick":
                World.Mesh(armR, "stick", Primitive.Cylinder, new Vector3(0, -0.32f, -0.08f), new Vector3(0.05f, 0.5f, 0.05f), WoodGear, new Vector3(-25, 0, 0));
                World.Mesh(torso, "bag", Primitive.Sphere, new Vector3(-0.2f, 0.72f, 0.12f), new Vector3(0.22f, 0.22f, 0.18f), Color.FromBytes(210, 180, 120));
                break;
            case "bow":
                // Adventurers 1 and 4 share this case. The bow is in the left arm, with its string
                // on the side nearer the body.
                World.Mesh(armL, "bow", Primitive.Capsule, new Vector3(0, -0.42f, -0.08f), new Vector3(0.05f, 0.5f, 0.05f), WoodGear);
                World.Mesh(armL, "string", Primitive.Cylinder, new Vector3(0, -0.42f, -0.02f), new Vector3(0.01f, 0.48f, 0.01f), Color.FromBytes(240, 236, 220));
                World.Mesh(torso, "quiver", Primitive.Cylinder, new Vector3(0.12f, 1.0f, 0.24f), new Vector3(0.14f, 0.32f, 0.14f), Color.FromBytes(120, 80, 50), new Vector3(0, 0, -20));
                break;
            case "staff":
                World.Mesh(armR, "staff", Primitive.Cylinder, new Vector3(0, -0.3f, -0.08f), new Vector3(0.05f, 0.75f, 0.05f), WoodGear);
                // The staff's upper end is at 0.075, so the gem centred at 0.1 sits over its tip.
                World.Mesh(armR, "gem", Primitive.Sphere, new Vector3(0, 0.1f, -0.08f), new Vector3(0.14f, 0.14f, 0.14f), Color.FromBytes(120, 220, 240));
                // The robe belongs to the torso, so it covers the legs without following their
                // steps.
                World.Mesh(torso, "robe", Primitive.Cone, new Vector3(0, 0.42f, 0), new Vector3(0.7f, 0.55f, 0.6f), look.Tunic);
                break;
            case "sword_shield":
                // A cylinder stands upright by itself; the roll of 90 degrees sets it on edge so
                // the flat side faces outwards, and the boss lies further out on that side.
                World.Mesh(armL, "shield", Primitive.Cylinder, new Vector3(-0.06f, -0.35f, -0.05f), new Vector3(0.42f, 0.05f, 0.42f), Color.FromBytes(60, 90, 170), new Vector3(0, 0, 90));
                World.Mesh(armL, "shield_boss", Primitive.Sphere, new Vector3(-0.1f, -0.35f, -0.05f), new Vector3(0.1f, 0.1f, 0.1f), Gold);
                World.Mesh(armR, "sword", Primitive.Cube, new Vector3(0, -0.55f, -0.12f), new Vector3(0.06f, 0.55f, 0.02f), Steel, new Vector3(-15, 0, 0));
                World.Mesh(armR, "hilt", Primitive.Cube, new Vector3(0, -0.28f, -0.06f), new Vector3(0.18f, 0.04f, 0.04f), Gold);
                break;
            case "axe":
                World.Mesh(armR, "handle", Primitive.Cylinder, new Vector3(0, -0.42f, -0.06f), new Vector3(0.05f, 0.5f, 0.05f), WoodGear);
                // Placed near the handle's upper end at -0.17 and shifted sideways, so the blade
                // stands out to one side only.
                World.Mesh(armR, "blade", Primitive.Cube, new Vector3(0.1f, -0.2f, -0.06f), new Vector3(0.2f, 0.2f, 0.03f), Steel);
                break;
            case "hammer":
                World.Mesh(armR, "handle", Primitive.Cylinder, new Vector3(0, -0.42f, -0.06f), new Vector3(0.06f, 0.52f, 0.06f), WoodGear);
                // The handle ends at -0.16 and the head begins at -0.17, so they just join.
                World.Mesh(armR, "head", Primitive.Cube, new Vector3(0, -0.08f, -0.06f), new Vector3(0.3f, 0.18f, 0.18f), Color.FromBytes(150, 150, 160));
                break;
            case "great_sword":
                // Worn on the back at z 0.26 instead of held. Blade and guard are separate pieces
                // of the torso, so a new angle needs both rolls changed and the guard moved to the
                // blade's new end.
                World.Mesh(torso, "blade", Primitive.Cube, new Vector3(0.18f, 1.0f, 0.26f), new Vector3(0.1f, 1.1f, 0.03f), Steel, new Vector3(0, 0, 20));
                World.Mesh(torso, "guard", Primitive.Cube, new Vector3(0.36f, 1.48f, 0.26f), new Vector3(0.26f, 0.05f, 0.05f), Gold, new Vector3(0, 0, 20));
                break;
        }
    }
}
