using System.Numerics;
using ItemShop.Content.Sets;
using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>
/// A customer's face as a photograph of their own figure: head and shoulders seen from the front, normal
/// or joyful (eyes squeezed shut in a smile, mouth open, cheeks aglow, head tilted), or close up for the
/// small face of the lists.
/// </summary>
public static class FacePortrait
{
    public enum Mood { Normal, Joyful, Small }

    private static readonly Color MouthColor = Color.FromBytes(110, 50, 46);
    private static readonly Color OpenMouthColor = Color.FromBytes(190, 60, 70);
    private const float FieldOfView = 30;

    /// <summary>The picture of <paramref name="key"/>'s figure in this mood, over <paramref name="backdrop"/>.</summary>
    public static FigurePicture Of(string key, Mood mood, Color backdrop) => new(() => Shoot(key, mood, backdrop));

    /// <summary>Builds the figure, sets the face and places the camera in front of the head.</summary>
    public static FigureShot Shoot(string key, Mood mood, Color backdrop)
    {
        var root = new SceneObject("portrait");
        var figure = Figure(root, key);
        var head = Head(figure) ?? throw new InvalidOperationException($"the figure of {key} has no head");
        Express(figure, head, mood == Mood.Joyful);
        if (mood == Mood.Joyful) root.Transform.LocalEulerAngles = new Vector3(0, 0, 6);
        var centre = head.Transform.Position;
        var radius = head.Transform.WorldMatrix.M11 * 0.5f;
        // Head and shoulders in the frame; the small face comes closer.
        var half = mood == Mood.Small ? 1.7f * radius : 2.1f * radius;
        var distance = half / MathF.Tan(FieldOfView * MathF.PI / 360f);
        var look = centre + new Vector3(0, (mood == Mood.Small ? 0.45f : 0.15f) * radius, 0);
        var eye = look + new Vector3(0, 0.25f * radius, -distance);
        return new FigureShot(root, eye, look, FieldOfView) { Backdrop = backdrop };
    }

    /// <summary>The figure of a customer key: an adventurer's own, or one of the town's.</summary>
    public static SceneObject Figure(SceneObject parent, string key)
    {
        var adventurer = Array.IndexOf(AdventurerKeys, key);
        return adventurer >= 0 ? TavernFigures.Build(parent, adventurer, away: false) : TownFigures.Build(parent, key);
    }

    /// <summary>The adventurers' keys, by adventurer id.</summary>
    public static readonly string[] AdventurerKeys = ["derrick", "giles", "loretta", "abel", "lynsey", "leo", "ivan", "bret"];

    /// <summary>The round head (a hammer's head is a box).</summary>
    public static MeshRenderer? Head(SceneObject figure) =>
        figure.GetComponentsInChildren<MeshRenderer>().FirstOrDefault(m => m.Object.Name == "head" && m.Mesh == Primitive.Sphere);

    private static void Express(SceneObject figure, MeshRenderer head, bool joyful)
    {
        // The mouth hangs on the head, in its unit sphere: low on the front.
        World.Mesh(head.Object, "mouth", joyful ? Primitive.Sphere : Primitive.Capsule, new Vector3(0, -0.2f, -0.46f),
            joyful ? new Vector3(0.3f, 0.18f, 0.1f) : new Vector3(0.06f, 0.16f, 0.06f), joyful ? OpenMouthColor : MouthColor,
            joyful ? default : new Vector3(0, 0, 90)).Lit = false;
        if (!joyful) return;
        foreach (var part in figure.GetComponentsInChildren<MeshRenderer>().ToList())
        {
            var o = part.Object;
            var s = o.Transform.LocalScale;
            if (o.Name is "eye_l" or "eye_r")
            {
                o.Transform.LocalScale = new Vector3(s.X * 1.5f, s.Y * 0.3f, s.Z);
                o.Transform.LocalPosition += new Vector3(0, 0.01f, 0);
            }
            else if (o.Name is "cheek_l" or "cheek_r")
            {
                o.Transform.LocalScale = s * 1.3f;
                part.Color = Color.FromBytes(245, 120, 120);
            }
        }
    }
}
