/*
 * Checks how a scene's meshes become a flat list of parts to draw, and how that list is divided
 * into batches. Collect walks the hierarchy, sorts the shown meshes and marks where each unit
 * starts, a unit being a subtree kept whole; Cull then drops the parts out of view, and Runs packs
 * units into batches of at most 60 parts. The tests follow that order and need no window, as they
 * read only names, matrices and unit marks.
 */
using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

public class PartListTests
{
    private static MeshRenderer Mesh(SceneObject parent, string name, Vector3 at, int order = 0)
    {
        var o = parent.AddChild(name);
        o.Transform.LocalPosition = at;
        // The turn makes a wrong order of rotation, scale and translation show up in the world
        // matrices compared later.
        o.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        var m = o.AddComponent<MeshRenderer>();
        m.SortingOrder = order;
        return m;
    }

    private static string[] Names(PartList list) => [.. list.Parts.ToArray().Select(p => p.Renderer.Object.Name)];

    [Fact]
    public void Collect_ShownMeshesBySortingOrder_HierarchyOrderAmongEquals_PlacedAsTheirTransformsSay()
    {
        var scene = new Scene();
        var set = scene.CreateRoot("set");
        set.Transform.LocalPosition = new Vector3(1, 2, 3);
        set.Transform.LocalScale = new Vector3(2, 2, 2);
        // Added first but drawn last because of its order of 1, while "first" is added near the
        // end and leads with -1. Between them a, b and c share order 0 and keep the order of the
        // walk, which enters the group before going on to c.
        Mesh(set, "late", new Vector3(0, 1, 0), order: 1);
        Mesh(set, "a", new Vector3(1, 0, 0));
        var group = set.AddChild("group");
        group.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        Mesh(group, "b", new Vector3(0, 0, 1));
        // Inactive, so it must be missing from the list.
        Mesh(group, "hidden", Vector3.Zero).Object.SetActive(false);
        Mesh(set, "first", Vector3.Zero, order: -1);
        Mesh(set, "c", new Vector3(2, 0, 0));
        var sprites = new List<SpriteRenderer>();
        var sprite = group.AddChild("sprite").AddComponent<SpriteRenderer>();

        var list = new PartList();
        list.Collect(scene.Roots, sprites);

        Assert.Equal(["first", "a", "b", "c", "late"], Names(list));
        // Compared with a tolerance, because matrices multiplied along different paths may differ
        // by rounding.
        foreach (var p in list.Parts)
            Assert.True(Near(p.World, p.Renderer.Transform.WorldMatrix), $"{p.Renderer.Object.Name}: expected its transform's world matrix, got {p.World}");
        Assert.Equal([sprite], sprites);
    }

    [Fact]
    public void Collect_UiParentIsTheOriginOfThe3DObjectsUnderIt()
    {
        var scene = new Scene();
        var screen = scene.CreateRoot("screen");
        screen.AddComponent<RectTransform>();
        // This offset must not reach the mesh: a parent with a RectTransform is laid out in canvas
        // units, so the 3D objects under it start from the origin. The mesh lands at (0, 0, 5) +
        // (1, 0, 0) = (1, 0, 5).
        screen.Transform.LocalPosition = new Vector3(100, 200, 0);
        var set = screen.AddChild("set");
        set.Transform.LocalPosition = new Vector3(0, 0, 5);
        var mesh = Mesh(set, "m", new Vector3(1, 0, 0));

        var list = new PartList();
        list.Collect(scene.Roots);

        Assert.Equal(mesh.Transform.WorldMatrix, list.Parts[0].World);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 5), list.Parts[0].World.Translation) < 1e-5f, $"expected the set's place only, got {list.Parts[0].World.Translation}");
    }

    // A figure stays whole in one batch; a set too large for one is batched along its children.
    [Fact]
    public void Collect_MarksTheLargestSubtreesThatFitOneBatch()
    {
        var scene = new Scene();
        var set = scene.CreateRoot("set");
        Mesh(set, "floor", Vector3.Zero);
        foreach (var name in new[] { "a", "b", "c" })
        {
            var figure = set.AddChild(name);
            for (var i = 0; i < 25; i++) Mesh(figure, $"{name}{i}", new Vector3(i, 0, 0));
        }

        var list = new PartList();
        list.Collect(set);
        // One floor and three figures of 25 make 76 parts, more than the 60 a batch holds, so the
        // set is split along its children: the floor at 0, then a at 1, b at 26 and c at 51.
        Assert.Equal([0, 1, 26, 51], UnitStarts(list.Parts));

        // Without c, 51 parts remain and fit one batch, so the whole set becomes a single unit.
        // Collecting again must also replace the earlier parts and marks.
        set.Find("c")!.SetActive(false);
        list.Collect(set);
        Assert.Equal([0], UnitStarts(list.Parts));
    }

    private static readonly ViewFrustum View = ViewFrustum.Of(new Vector3(0, 0, -10), Vector3.Zero, 60, 1);

    // A figure whose first part leaves the view still starts its own batch at its next part.
    [Fact]
    public void Cull_DropsPartsOutOfView_KeepingOrderAndUnits()
    {
        var scene = new Scene();
        var set = scene.CreateRoot("set");
        Mesh(set, "floor", Vector3.Zero);
        foreach (var (name, at) in new[] { ("a", Vector3.Zero), ("b", new Vector3(0, 0, -20)), ("c", new Vector3(1, 0, 0)) })
        {
            var figure = set.AddChild(name);
            // The first part of a lies far to the side at x = 50, and all of b lies behind the
            // eye, which is at z = -10.
            for (var i = 0; i < 25; i++) Mesh(figure, $"{name}{i}", name == "a" && i == 0 ? new Vector3(50, 0, 0) : at);
        }

        var list = new PartList();
        list.Collect(set);
        list.Cull(View);

        Assert.Equal(["floor", .. Enumerable.Range(1, 24).Select(i => $"a{i}"), .. Enumerable.Range(0, 25).Select(i => $"c{i}")], Names(list));
        // The mark of a was on the dropped a0 and has to pass to a1, now at 1; with 24 parts of a
        // left, c starts at 25. Units are not joined again, though the 50 parts left would now fit
        // one batch.
        Assert.Equal([0, 1, 25], UnitStarts(list.Parts));
    }

    // Eye 10 in front of the origin, 60° each way: the view is 5.77 wide either side there.
    [Theory]
    [InlineData(0, 0, 0, 1, 1, 1, true)]
    [InlineData(20, 0, 0, 1, 1, 1, false)]
    [InlineData(-20, 0, 0, 1, 1, 1, false)]
    [InlineData(0, 20, 0, 1, 1, 1, false)]
    [InlineData(0, 0, -10.5f, 0.5f, 0.5f, 0.5f, false)]
    [InlineData(6.5f, 0, 0, 2, 2, 2, true)]
    [InlineData(30, 0, 0, 60, 0.01f, 0.1f, true)]
    public void Sees_APartOnlyWhenSomeOfItsBoxIsInView(float x, float y, float z, float sx, float sy, float sz, bool seen)
    {
        var world = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateTranslation(x, y, z);
        // The box counts, not its centre. Taking the cube as one unit wide, scale 2 at x = 6.5
        // reaches in to 5.5, inside the 5.77, and scale 60 at x = 30 reaches back to the middle of
        // the view.
        Assert.True(View.Sees(world, PrimitiveShape.Get(Primitive.Cube).Extent) == seen, $"expected a box at ({x}, {y}, {z}) seen: {seen}");
    }

    [Theory]
    [InlineData(new[] { 1, 25, 25, 25 }, new[] { 0, 51, 51, 25 })]
    [InlineData(new[] { 60, 1 }, new[] { 0, 60, 60, 1 })]
    [InlineData(new[] { 10, 130, 5 }, new[] { 0, 10, 10, 60, 70, 60, 130, 15 })]
    public void Runs_PackWholeUnits_CuttingOnlyOneTooLargeForARun(int[] units, int[] expected)
    {
        var parts = new List<Part>();
        foreach (var size in units)
            for (var i = 0; i < size; i++) parts.Add(new Part { UnitStart = i == 0 });
        var runs = new List<(int Start, int Count)>();
        // The expected numbers are start and count in turn. For 1, 25, 25, 25 the first three make
        // 51 and another 25 would pass 60, so a new run starts at 51. For 10, 130, 5 the 10 stands
        // alone, the 130 is cut into 60, 60 and 10, and that last piece still has room for the 5,
        // giving 15 from 130.
        PartList.Runs(parts.ToArray(), runs);
        Assert.Equal(expected, runs.SelectMany(r => new[] { r.Start, r.Count }).ToArray());
    }

    /// <summary>
    /// Gives the indices of the parts that open a unit, so a test can state the division as plain
    /// numbers.
    /// </summary>
    private static int[] UnitStarts(ReadOnlySpan<Part> parts) =>
        [.. parts.ToArray().Select((p, i) => (p, i)).Where(t => t.p.UnitStart).Select(t => t.i)];

    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 4; c++)
                if (MathF.Abs(a[r, c] - b[r, c]) > 1e-5f) return false;
        return true;
    }
}
