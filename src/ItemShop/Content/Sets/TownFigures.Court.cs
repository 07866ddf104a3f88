/*
 * Builds the six court figures out of simple primitives. Each character method gets a base body
 * from FigureKit.Body under the given root, then hangs clothes, hair and gear on its torso through
 * Part; the cleric's staff goes on the right arm instead. After name and shape, Part takes a
 * centre x, y, z, a size along those axes, a colour and, where needed, a turn in degrees. Negative
 * z is the face side, so a tabard sits at -0.21 and a cape at 0.22. Overlapping pieces are layered
 * by a few hundredths, so moving or resizing one can bury its neighbour.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

// The castle's people: the knight, the cleric, the princess, the noble, the queen and the king.
public static partial class TownFigures
{
    /// <summary>Gold points standing round a band: a crown.</summary>
    private static void Crown(SceneObject torso, float y, float radius, float height, Color gem)
    {
        Part(torso, "crown", Primitive.Cylinder, 0, y, 0.02f, radius * 2, height, radius * 2, Gold);
        for (var i = 0; i < 5; i++)
        {
            // Angles run from -1.1 to 1.1 radians, about 63 degrees to either side of straight
            // ahead, so the points cover the front arc and the back of the band stays bare.
            var a = (i - 2) * 0.55f;
            // Cosine is subtracted because the face looks along negative z. The factor 0.9 pulls
            // the points slightly inside the band: with a radius of 0.2 the middle one stands at z
            // -0.16, while the band's front is at -0.18.
            Part(torso, "crown_point", Primitive.Cone, MathF.Sin(a) * radius, y + height * 0.75f, 0.02f - MathF.Cos(a) * radius * 0.9f,
                0.08f, 0.12f, 0.08f, Gold);
        }
        // Centred on the band's front surface, so half of the gem stands out.
        Part(torso, "crown_gem", Primitive.Sphere, 0, y, 0.02f - radius, 0.07f, 0.07f, 0.04f, gem).Lit = false;
    }

    /// <summary>The captain of the knights: silver armour, a blue tabard and cape, an open helm with a gold crest.</summary>
    private static void Knight(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.1f, 1.15f, Color.FromBytes(206, 210, 220), Color.FromBytes(176, 182, 194), FigureKit.Skin);
        var t = p.Torso;
        var blue = Color.FromBytes(50, 80, 170);
        Part(t, "cape", Primitive.Cube, 0, 0.9f, 0.22f, 0.62f, 0.84f, 0.05f, blue, new Vector3(8, 0, 0));
        Part(t, "tabard", Primitive.Cube, 0, 0.88f, -0.21f, 0.42f, 0.6f, 0.04f, blue);
        // The tabard's front face is at -0.23 and the emblem reaches -0.25, so it shows as a low
        // boss; at the tabard's own depth it would be swallowed.
        Part(t, "emblem", Primitive.Sphere, 0, 0.98f, -0.235f, 0.14f, 0.14f, 0.03f, Gold);
        Part(t, "helm", Primitive.Sphere, 0, 1.55f, 0.02f, 0.52f, 0.38f, 0.52f, Steel);
        // The two guards sit at x -0.2 and 0.2 and are 0.06 wide, which leaves 0.34 between them
        // for the face.
        Part(t, "guard_l", Primitive.Cube, -0.2f, 1.38f, -0.04f, 0.06f, 0.22f, 0.3f, Steel);
        Part(t, "guard_r", Primitive.Cube, 0.2f, 1.38f, -0.04f, 0.06f, 0.22f, 0.3f, Steel);
        Part(t, "crest", Primitive.Cube, 0, 1.74f, 0.02f, 0.05f, 0.12f, 0.42f, Gold);
        Part(t, "plume", Primitive.Capsule, 0, 1.74f, 0.3f, 0.08f, 0.2f, 0.08f, blue, new Vector3(-50, 0, 0));
        // A capsule stands upright by default; the quarter turn about z lays it across the lip.
        Part(t, "moustache", Primitive.Capsule, 0, 1.35f, -0.21f, 0.045f, 0.14f, 0.045f, Color.FromBytes(200, 120, 60), new Vector3(0, 0, 90));
        Part(t, "pauldron_l", Primitive.Sphere, -0.36f, 1.18f, 0, 0.28f, 0.2f, 0.28f, Gold);
        Part(t, "pauldron_r", Primitive.Sphere, 0.36f, 1.18f, 0, 0.28f, 0.2f, 0.28f, Gold);
    }

    /// <summary>The cleric: white robe with a gold stole, a tall mitre with a cross, round spectacles.</summary>
    private static void Cleric(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.0f, 1.0f, White, White, FigureKit.Skin);
        var t = p.Torso;
        Skirt(t, 0.75f, 0.8f, White);
        Part(t, "stole_l", Primitive.Cube, -0.1f, 0.95f, -0.215f, 0.07f, 0.6f, 0.03f, Gold);
        Part(t, "stole_r", Primitive.Cube, 0.1f, 0.95f, -0.215f, 0.07f, 0.6f, 0.03f, Gold);
        Part(t, "hair_l", Primitive.Sphere, -0.2f, 1.42f, 0.04f, 0.12f, 0.16f, 0.2f, Color.FromBytes(190, 190, 186));
        Part(t, "hair_r", Primitive.Sphere, 0.2f, 1.42f, 0.04f, 0.12f, 0.16f, 0.2f, Color.FromBytes(190, 190, 186));
        Part(t, "mitre", Primitive.Cone, 0, 1.84f, 0.02f, 0.38f, 0.52f, 0.3f, White);
        Part(t, "mitre_band", Primitive.Cylinder, 0, 1.6f, 0.02f, 0.42f, 0.05f, 0.36f, Gold);
        // The tilt matches the mitre's slope: half its depth, 0.15, over its height of 0.52 gives
        // about 16 degrees. Change the mitre's proportions and this angle has to follow.
        Part(t, "cross_v", Primitive.Cube, 0, 1.8f, -0.1f, 0.03f, 0.14f, 0.02f, Gold, new Vector3(-16, 0, 0));
        // Set 0.005 further forward than the upright, so the front faces of the two bars do not
        // share a plane and flicker.
        Part(t, "cross_h", Primitive.Cube, 0, 1.82f, -0.105f, 0.1f, 0.03f, 0.02f, Gold, new Vector3(-16, 0, 0));
        // Round lenses the eyes show through, on a gold bridge.
        foreach (var x in new[] { -0.085f, 0.085f })
            Part(t, "spectacle", Primitive.Cylinder, x, 1.45f, -0.225f, 0.12f, 0.01f, 0.12f, Glass, new Vector3(90, 0, 0)).Lit = false;
        // The lenses' inner edges are at x -0.025 and 0.025, a gap of 0.05; the bridge is 0.06
        // wide and so touches both.
        Part(t, "spectacle_bridge", Primitive.Cube, 0, 1.46f, -0.225f, 0.06f, 0.015f, 0.01f, Gold);
        // Parented to the arm, so these offsets are in the arm's frame and the staff follows its
        // movement. The shaft ends at y 0.45, inside the knob centred at 0.48.
        Part(p.ArmR, "staff", Primitive.Cylinder, 0, -0.2f, -0.08f, 0.05f, 1.3f, 0.05f, Gold);
        Part(p.ArmR, "staff_top", Primitive.Sphere, 0, 0.48f, -0.08f, 0.14f, 0.14f, 0.14f, Color.FromBytes(250, 240, 200));
    }

    /// <summary>The princess: a pink gown with puffed sleeves, long golden hair and a small tiara.</summary>
    private static void Princess(SceneObject root)
    {
        var pink = Color.FromBytes(240, 150, 190);
        var p = FigureKit.Body(root, "body", 0.9f, 0.9f, pink, pink, FigureKit.Skin);
        var t = p.Torso;
        Skirt(t, 0.92f, 0.72f, pink);
        Part(t, "frill", Primitive.Cylinder, 0, 0.12f, 0, 0.9f, 0.05f, 0.8f, White);
        Part(t, "sleeve_l", Primitive.Sphere, -0.36f, 1.1f, 0, 0.22f, 0.2f, 0.22f, Color.FromBytes(250, 190, 215));
        Part(t, "sleeve_r", Primitive.Sphere, 0.36f, 1.1f, 0, 0.22f, 0.2f, 0.22f, Color.FromBytes(250, 190, 215));
        // A paler tone for the hair alone; the tiara below uses the shared Gold, which differs
        // from this local only by its capital.
        var gold = Color.FromBytes(245, 210, 110);
        // Centred a little behind the head's middle, so its front ends at z -0.19 and leaves the
        // face uncovered.
        Part(t, "hair", Primitive.Sphere, 0, 1.45f, 0.05f, 0.5f, 0.46f, 0.48f, gold);
        Part(t, "hair_back", Primitive.Capsule, 0, 1.14f, 0.18f, 0.42f, 0.28f, 0.16f, gold);
        Part(t, "tiara", Primitive.Cylinder, 0, 1.64f, -0.02f, 0.3f, 0.05f, 0.3f, Gold, new Vector3(-15, 0, 0));
        Part(t, "tiara_gem", Primitive.Sphere, 0, 1.67f, -0.17f, 0.07f, 0.07f, 0.04f, Color.FromBytes(240, 80, 150)).Lit = false;
    }

    /// <summary>The noble: a burgundy coat with a white cravat, a black top hat, a monocle and a curled moustache.</summary>
    private static void Noble(SceneObject root)
    {
        var p = FigureKit.Body(root, "body", 1.05f, 1.0f, Color.FromBytes(130, 40, 60), Black, FigureKit.Skin);
        var t = p.Torso;
        Part(t, "hair", Primitive.Sphere, 0, 1.46f, 0.06f, 0.48f, 0.36f, 0.46f, Color.FromBytes(170, 170, 170));
        Part(t, "cravat", Primitive.Sphere, 0, 1.16f, -0.2f, 0.22f, 0.2f, 0.12f, White);
        Part(t, "hat_brim", Primitive.Cylinder, 0, 1.6f, 0.02f, 0.6f, 0.03f, 0.6f, Black);
        Part(t, "hat", Primitive.Cylinder, 0, 1.82f, 0.02f, 0.38f, 0.42f, 0.38f, Black);
        // Wider than the hat by 0.01, just enough to show around it instead of vanishing inside.
        Part(t, "hat_band", Primitive.Cylinder, 0, 1.66f, 0.02f, 0.39f, 0.06f, 0.39f, Color.FromBytes(120, 70, 150));
        Part(t, "monocle", Primitive.Cylinder, 0.08f, 1.45f, -0.225f, 0.13f, 0.01f, 0.13f, Glass, new Vector3(90, 0, 0)).Lit = false;
        // Placed at the lens's lower edge: centre 1.45 less a radius of 0.065 gives 1.385.
        Part(t, "monocle_rim", Primitive.Cube, 0.08f, 1.385f, -0.225f, 0.05f, 0.015f, 0.01f, Gold);
        Part(t, "chain", Primitive.Cube, 0.12f, 1.32f, -0.2f, 0.01f, 0.22f, 0.01f, Gold, new Vector3(0, 0, 12));
        // The halves mirror each other in x and in angle; 70 degrees instead of 90 leaves each one
        // 20 degrees off level.
        Part(t, "moustache_l", Primitive.Capsule, -0.06f, 1.35f, -0.21f, 0.035f, 0.08f, 0.035f, Color.FromBytes(110, 100, 96), new Vector3(0, 0, 70));
        Part(t, "moustache_r", Primitive.Capsule, 0.06f, 1.35f, -0.21f, 0.035f, 0.08f, 0.035f, Color.FromBytes(110, 100, 96), new Vector3(0, 0, -70));
    }

    /// <summary>The queen: a wine-red gown with a white fur collar, auburn hair piled high and a crown.</summary>
    private static void Queen(SceneObject root)
    {
        var wine = Color.FromBytes(150, 40, 90);
        var p = FigureKit.Body(root, "body", 1.0f, 1.0f, wine, wine, FigureKit.Skin);
        var t = p.Torso;
        Skirt(t, 0.96f, 0.76f, wine);
        Part(t, "collar", Primitive.Cylinder, 0, 1.2f, 0.02f, 0.6f, 0.1f, 0.5f, White);
        var auburn = Color.FromBytes(160, 70, 40);
        Part(t, "hair", Primitive.Sphere, 0, 1.48f, 0.04f, 0.48f, 0.42f, 0.46f, auburn);
        Part(t, "bun", Primitive.Sphere, 0, 1.66f, 0.08f, 0.3f, 0.26f, 0.3f, auburn);
        // The band spans y 1.72 to 1.84 and the bun tops out at 1.79, so the crown encircles the
        // bun's tip. Move the two together.
        Crown(t, 1.78f, 0.14f, 0.12f, Color.FromBytes(60, 120, 230));
        // Subtracting a negative step raises the outer pearls: y is 1.15 in the middle and 1.18 at
        // both ends, so the string sags. Spacing of 0.05 leaves 0.01 between neighbours.
        for (var i = -2; i <= 2; i++)
            Part(t, "pearl", Primitive.Sphere, i * 0.05f, 1.15f - MathF.Abs(i) * -0.015f, -0.21f, 0.04f, 0.04f, 0.04f, White);
    }

    /// <summary>The king: a red robe with an ermine collar, a long white beard and a big jewelled crown.</summary>
    private static void King(SceneObject root)
    {
        var red = Color.FromBytes(190, 40, 40);
        var p = FigureKit.Body(root, "body", 1.1f, 1.2f, red, red, FigureKit.Skin);
        var t = p.Torso;
        Part(t, "cape", Primitive.Cube, 0, 0.86f, 0.22f, 0.66f, 0.84f, 0.05f, Color.FromBytes(150, 28, 36), new Vector3(8, 0, 0));
        Part(t, "ermine", Primitive.Cylinder, 0, 1.18f, 0.02f, 0.72f, 0.14f, 0.56f, White);
        // Four spots 0.16 apart from -0.24 to 0.24, evenly placed about the middle; another count
        // needs a new start value to stay centred.
        for (var i = 0; i < 4; i++)
            Part(t, "ermine_spot", Primitive.Sphere, -0.24f + i * 0.16f, 1.18f, -0.27f, 0.04f, 0.06f, 0.02f, Black).Lit = false;
        Part(t, "hair_l", Primitive.Sphere, -0.2f, 1.44f, 0.04f, 0.14f, 0.18f, 0.2f, White);
        Part(t, "hair_r", Primitive.Sphere, 0.2f, 1.44f, 0.04f, 0.14f, 0.18f, 0.2f, White);
        Part(t, "beard", Primitive.Sphere, 0, 1.26f, -0.12f, 0.36f, 0.36f, 0.24f, White);
        // At this height the beard's surface is near z -0.22 and the moustache reaches -0.24, so
        // it stands out in relief although both are white.
        Part(t, "moustache", Primitive.Capsule, 0, 1.36f, -0.21f, 0.06f, 0.15f, 0.06f, White, new Vector3(0, 0, 90));
        Crown(t, 1.68f, 0.2f, 0.16f, Color.FromBytes(220, 40, 60));
    }
}
