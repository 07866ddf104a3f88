using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

/// <summary>Where the tavern's figures, furniture and panels stand: boxes on the canvas through the game's
/// camera, and footprints on the tavern's floor.</summary>
internal static class TavernBoxes
{
    public readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

        public bool Inside(Box room, float margin) =>
            Min.X >= room.Min.X + margin && Min.Y >= room.Min.Y + margin && Max.X <= room.Max.X - margin && Max.Y <= room.Max.Y - margin;

        public static Box Around(IEnumerable<Vector2> points)
        {
            var ps = points.ToList();
            return new Box(new Vector2(ps.Min(p => p.X), ps.Min(p => p.Y)), new Vector2(ps.Max(p => p.X), ps.Max(p => p.Y)));
        }

        public override string ToString() => $"({Min.X:0.#}, {Min.Y:0.#})-({Max.X:0.#}, {Max.Y:0.#})";
    }

    /// <summary>The corners of a box (centre, size) of an object's own frame, through a matrix.</summary>
    private static IEnumerable<Vector3> Corners(Vector3 centre, Vector3 size, Matrix4x4 m)
    {
        for (var i = 0; i < 8; i++)
            yield return Vector3.Transform(centre + size * new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), m);
    }

    /// <summary>The corners of every shown mesh under an object (the marker and shadow on the floor aside).</summary>
    private static IEnumerable<Vector3> MeshCorners(SceneObject o, Matrix4x4 after) =>
        o.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Object.ActiveInHierarchy && r.Object.Name is not ("Select" or "shadow"))
            .SelectMany(r => Corners(Vector3.Zero, Vector3.One, r.Transform.WorldMatrix * after));

    /// <summary>What the camera draws of an object's meshes, as a box on the canvas.</summary>
    public static Box OnScreen(Camera cam, SceneObject o) =>
        Box.Around(MeshCorners(o, Matrix4x4.Identity).Select(c => cam.WorldToScreen(c)).Select(p => new Vector2(p.X, p.Y)));

    /// <summary>Where an object's meshes stand on the floor of <paramref name="set"/>: x across, y away.</summary>
    public static Box Footprint(SceneObject set, SceneObject o) => Floor(set, MeshCorners(o, Matrix4x4.Identity));

    /// <summary>Where a figure's tap box stands on the floor of <paramref name="set"/>.</summary>
    public static Box Standing(SceneObject set, SceneObject figure)
    {
        var box = figure.GetRequired<Collider>();
        return Floor(set, Corners(box.Center, box.Size, figure.Transform.WorldMatrix));
    }

    private static Box Floor(SceneObject set, IEnumerable<Vector3> world)
    {
        Matrix4x4.Invert(set.Transform.WorldMatrix, out var toSet);
        return Box.Around(world.Select(c => Vector3.Transform(c, toSet)).Select(p => new Vector2(p.X, p.Z)));
    }

    /// <summary>The canvas box of a UI object and of its shown parts.</summary>
    public static Box OnCanvas(SceneObject o) =>
        Box.Around(o.SelfAndDescendants().Where(d => d.ActiveInHierarchy && d.Rect != null && d.Components.Any(c => c is Image or Text))
            .SelectMany(d =>
            {
                var (min, max) = d.Rect!.CanvasBounds();
                return new[] { min, max };
            }));
}
