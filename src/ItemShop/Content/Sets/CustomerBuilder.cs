/*
 * Registers one scene template per row of a fixed table of looks, each built from primitive
 * meshes. Register pairs a numbered name with a factory that calls Make, which assembles a root
 * carrying the trigger and the CustomerScript, and a child group holding the visible parts. Make
 * stacks those parts upward from the ground and passes the resulting head height to AddHat. The
 * table is the only shared state and nothing here changes it.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Sets;

/// <summary>
/// The seven customer templates ("Customer/customer0" to "Customer/customer6"): small figures of their
/// own build, clothes and colours, each with its buying chance.
/// </summary>
public static class CustomerBuilder
{
    /// <summary>
    /// Each value except None needs its own case in AddHat; a value without one leaves the head
    /// bare and raises no error.
    /// </summary>
    private enum Hat
    {
        None,
        Cap,
        Pointed,
        Bun,
        Helmet,
        Hood,
        Bow,
    }

    /// <summary>
    /// Width and Height are multipliers on the standard build, and Shirt colours the arms too. The
    /// neighbouring floats and colours share types, so swapped arguments still compile.
    /// </summary>
    private sealed record Look(float Width, float Height, Color Shirt, Color Legs, Color Skin, Color Hair, Hat Hat, Color HatColor, int Want);

    /// <summary>
    /// Buying chances out of 101. They average 11: with a customer every ten seconds and three counters
    /// of popularity 50 in the small shop, that sells about one item a minute.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(1.0f, 1.0f, Color.FromBytes(120, 170, 220), Color.FromBytes(70, 80, 120), Color.FromBytes(246, 206, 170), Color.FromBytes(110, 70, 40), Hat.Cap, Color.FromBytes(232, 90, 80), 12),
        new(1.25f, 0.92f, Color.FromBytes(150, 196, 110), Color.FromBytes(110, 80, 60), Color.FromBytes(236, 190, 150), Color.FromBytes(60, 50, 40), Hat.None, Color.White, 14),
        new(0.9f, 1.12f, Color.FromBytes(120, 90, 170), Color.FromBytes(60, 50, 80), Color.FromBytes(250, 220, 190), Color.FromBytes(220, 220, 230), Hat.Pointed, Color.FromBytes(90, 70, 160), 8),
        new(0.95f, 0.98f, Color.FromBytes(240, 150, 170), Color.FromBytes(250, 240, 230), Color.FromBytes(250, 214, 184), Color.FromBytes(230, 180, 90), Hat.Bun, Color.FromBytes(230, 180, 90), 16),
        new(1.3f, 1.08f, Color.FromBytes(170, 176, 186), Color.FromBytes(90, 90, 100), Color.FromBytes(220, 170, 130), Color.FromBytes(80, 60, 40), Hat.Helmet, Color.FromBytes(196, 200, 210), 10),
        new(0.85f, 0.8f, Color.FromBytes(246, 200, 90), Color.FromBytes(90, 130, 90), Color.FromBytes(252, 222, 196), Color.FromBytes(150, 90, 50), Hat.Hood, Color.FromBytes(110, 150, 100), 6),
        new(1.05f, 1.02f, Color.FromBytes(90, 170, 160), Color.FromBytes(240, 230, 210), Color.FromBytes(200, 150, 110), Color.FromBytes(30, 30, 30), Hat.Bow, Color.FromBytes(240, 90, 120), 11),
    ];

    /// <summary>
    /// Template numbers run from 0 to Count - 1.
    /// </summary>
    public static int Count => Looks.Length;

    /// <summary>
    /// A row's position becomes its template number, so add new looks at the end; inserting one
    /// renumbers those after it.
    /// </summary>
    public static void Register(Scene scene)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // A local per pass gives each lambda its own row. Reading Looks[i] inside the lambda
            // would share one i, which is 7 once the loop ends and past the last row.
            var look = Looks[i];
            scene.RegisterTemplate("Customer/customer" + i.ToString(CultureInfo.InvariantCulture), () => Make(look));
        }
    }

    /// <summary>
    /// Each call builds a separate figure with its feet at the root's origin.
    /// </summary>
    private static SceneObject Make(Look l)
    {
        var root = new SceneObject("customer");
        // Out of the way until it starts at its route's beginning.
        root.Transform.LocalPosition = new Vector3(0, -50, 0);
        // The trigger sits on the root at one size for all looks, so width and height change only
        // the appearance.
        var trigger = root.AddComponent<Collider>();
        trigger.Shape = ColliderShape.Sphere;
        trigger.Radius = 0.3f;
        trigger.Center = new Vector3(0, 0.6f, 0);
        trigger.IsTrigger = true;
        var script = root.AddComponent<CustomerScript>();
        script.want = l.Want;
        var model = World.Group(root, "model");
        script.model = model;

        // Widths and sideways offsets derive from w, so legs and arms stay attached on broad
        // builds: Width 1.25 gives 0.525, with arms at about 0.30 either side.
        var w = 0.42f * l.Width;
        var legH = 0.3f * l.Height;
        World.Mesh(model, "leg_left", Primitive.Cylinder, new Vector3(-w * 0.22f, legH / 2, 0), new Vector3(0.13f, legH, 0.14f), l.Legs);
        World.Mesh(model, "leg_right", Primitive.Cylinder, new Vector3(w * 0.22f, legH / 2, 0), new Vector3(0.13f, legH, 0.14f), l.Legs);
        // The capsule's y scale counts as half its height here, unlike the legs' full height, so
        // its centre lies one bodyH above the legs.
        var bodyH = 0.27f * l.Height;
        var bodyY = legH + bodyH;
        World.Mesh(model, "body", Primitive.Capsule, new Vector3(0, bodyY, 0), new Vector3(w, bodyH, w * 0.85f), l.Shirt);
        World.Mesh(model, "arm_left", Primitive.Capsule, new Vector3(-w * 0.58f, bodyY, 0), new Vector3(0.11f, bodyH * 0.8f, 0.11f), l.Shirt);
        World.Mesh(model, "arm_right", Primitive.Capsule, new Vector3(w * 0.58f, bodyY, 0), new Vector3(0.11f, bodyH * 0.8f, 0.11f), l.Shirt);
        // With Height 1 this is 0.3 + 0.27 + 0.27 + 0.2 = 1.04. The head itself isn't scaled, so
        // short customers have proportionally larger heads.
        var headY = bodyY + bodyH + 0.2f;
        World.Mesh(model, "head", Primitive.Sphere, new Vector3(0, headY, 0), new Vector3(0.36f, 0.36f, 0.36f), l.Skin);
        // Shifted back to leave the face clear. The eyes lie at positive z, so this figure faces
        // +z, whereas FigureKit's faces -z.
        World.Mesh(model, "hair", Primitive.Sphere, new Vector3(0, headY + 0.05f, -0.04f), new Vector3(0.38f, 0.32f, 0.36f), l.Hair);
        var eye = Color.FromBytes(50, 36, 30);
        World.Mesh(model, "eye_left", Primitive.Sphere, new Vector3(-0.07f, headY, 0.165f), new Vector3(0.05f, 0.06f, 0.03f), eye).Lit = false;
        World.Mesh(model, "eye_right", Primitive.Sphere, new Vector3(0.07f, headY, 0.165f), new Vector3(0.05f, 0.06f, 0.03f), eye).Lit = false;
        AddHat(model, l, headY);
        return root;
    }

    private static void AddHat(SceneObject model, Look l, float headY)
    {
        var c = l.HatColor;
        // Offsets are measured from the head's centre, so hats follow any body height.
        switch (l.Hat)
        {
            case Hat.Cap:
                World.Mesh(model, "cap", Primitive.Sphere, new Vector3(0, headY + 0.1f, 0), new Vector3(0.39f, 0.24f, 0.39f), c);
                World.Mesh(model, "cap_peak", Primitive.Cube, new Vector3(0, headY + 0.1f, 0.2f), new Vector3(0.26f, 0.03f, 0.16f), c);
                break;
            case Hat.Pointed:
                World.Mesh(model, "hat_brim", Primitive.Cylinder, new Vector3(0, headY + 0.14f, 0), new Vector3(0.56f, 0.03f, 0.56f), c);
                // Half the cone's 0.44 height below its centre at 0.36 is 0.14, exactly where the
                // brim sits.
                World.Mesh(model, "hat_top", Primitive.Cone, new Vector3(0, headY + 0.36f, 0), new Vector3(0.32f, 0.44f, 0.32f), c);
                break;
            case Hat.Bun:
                World.Mesh(model, "bun", Primitive.Sphere, new Vector3(0, headY + 0.22f, -0.06f), new Vector3(0.18f, 0.18f, 0.18f), c);
                break;
            case Hat.Helmet:
                World.Mesh(model, "helmet", Primitive.Sphere, new Vector3(0, headY + 0.06f, 0), new Vector3(0.41f, 0.34f, 0.41f), c);
                // The plume keeps its own red whatever the look's hat colour.
                World.Mesh(model, "plume", Primitive.Cube, new Vector3(0, headY + 0.25f, -0.02f), new Vector3(0.05f, 0.12f, 0.26f), Color.FromBytes(220, 70, 60));
                break;
            case Hat.Hood:
                // Larger than the head on all sides but set back, so the eyes still show in front.
                World.Mesh(model, "hood", Primitive.Sphere, new Vector3(0, headY + 0.03f, -0.05f), new Vector3(0.42f, 0.4f, 0.4f), c);
                break;
            case Hat.Bow:
                World.Mesh(model, "bow_left", Primitive.Sphere, new Vector3(-0.07f, headY + 0.2f, -0.04f), new Vector3(0.12f, 0.08f, 0.05f), c);
                World.Mesh(model, "bow_right", Primitive.Sphere, new Vector3(0.07f, headY + 0.2f, -0.04f), new Vector3(0.12f, 0.08f, 0.05f), c);
                break;
            // HatColor goes unused here, so the bare-headed look's white is never seen.
            case Hat.None:
            default:
                break;
        }
    }
}
