using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>One mesh to draw: its renderer, where it stands, and whether a new subtree starts with it.</summary>
internal struct Part
{
    public MeshRenderer Renderer;
    public Matrix4x4 World;

    /// <summary>The first part of a subtree that is batched whole (a figure, a piece of furniture).</summary>
    public bool UnitStart;
}

/// <summary>
/// The shown meshes of a scene or a subtree in drawing order (by sorting order, hierarchy order among equals),
/// with their world matrices worked out once down the tree. The largest subtrees of at most
/// <see cref="PartShader.MaxParts"/> parts are marked as units, so a batch holds whole figures. Its arrays are
/// kept from frame to frame: collecting allocates nothing once they have grown to the scene.
/// </summary>
internal sealed class PartList
{
    private struct Node
    {
        public int PartStart, OwnEnd, PartEnd, SubtreeEnd;
    }

    private Part[] _parts = new Part[256];
    private Part[] _spare = new Part[256];
    private Node[] _nodes = new Node[512];
    private int _nodeCount;
    private readonly List<int> _orders = [];
    private List<SpriteRenderer>? _sprites;

    public int Count { get; private set; }

    public ReadOnlySpan<Part> Parts => _parts.AsSpan(0, Count);

    /// <summary>Collects the shown meshes under these roots, and their sprites into <paramref name="sprites"/> when given.</summary>
    public void Collect(IReadOnlyList<SceneObject> roots, List<SpriteRenderer>? sprites = null)
    {
        Begin(sprites);
        for (var i = 0; i < roots.Count; i++) Walk(roots[i], Matrix4x4.Identity);
        Finish();
    }

    /// <summary>Collects the shown meshes of one subtree (a figure to photograph), placed as its root places them.</summary>
    public void Collect(SceneObject root)
    {
        Begin(null);
        Walk(root, Matrix4x4.Identity);
        Finish();
    }

    private void Begin(List<SpriteRenderer>? sprites)
    {
        _sprites = sprites;
        _sprites?.Clear();
        Count = 0;
        _nodeCount = 0;
    }

    private void Finish()
    {
        MarkUnits();
        SortByOrder();
        _sprites = null;
    }

    /// <summary><paramref name="parent"/>: the product of the 3D ancestors' matrices, up to the first UI one.</summary>
    private void Walk(SceneObject o, in Matrix4x4 parent)
    {
        if (!o.ActiveSelf) return;
        var node = _nodeCount++;
        if (node == _nodes.Length) Array.Resize(ref _nodes, node * 2);
        _nodes[node].PartStart = Count;
        var components = o.Components;
        var world = default(Matrix4x4);
        var placed = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer m)
            {
                if (!placed) world = o.Transform.LocalMatrix * parent;
                placed = true;
                Add(m, world);
            }
            else if (components[i] is SpriteRenderer s) _sprites?.Add(s);
        }
        _nodes[node].OwnEnd = Count;
        var children = o.Children;
        if (children.Count > 0)
        {
            // A UI object is the origin of the 3D objects under it.
            if (o.IsUi) world = Matrix4x4.Identity;
            else if (!placed) world = o.Transform.LocalMatrix * parent;
            for (var i = 0; i < children.Count; i++) Walk(children[i], world);
        }
        _nodes[node].PartEnd = Count;
        _nodes[node].SubtreeEnd = _nodeCount;
    }

    private void Add(MeshRenderer renderer, in Matrix4x4 world)
    {
        if (Count == _parts.Length) Array.Resize(ref _parts, Count * 2);
        _parts[Count++] = new Part { Renderer = renderer, World = world };
    }

    /// <summary>
    /// Drops the parts <paramref name="view"/> cannot see, keeping the order; a unit whose first part goes starts
    /// at its next one kept.
    /// </summary>
    public void Cull(in ViewFrustum view)
    {
        var kept = 0;
        var start = false;
        for (var i = 0; i < Count; i++)
        {
            var p = _parts[i];
            start |= p.UnitStart;
            if (!view.Sees(p.World, PrimitiveShape.Get(p.Renderer.Mesh).Extent)) continue;
            p.UnitStart = start;
            start = false;
            _parts[kept++] = p;
        }
        Count = kept;
    }

    /// <summary>From the top: a subtree small enough is one unit; a larger one's own meshes are units of one each.</summary>
    private void MarkUnits()
    {
        for (var i = 0; i < _nodeCount;)
        {
            var n = _nodes[i];
            var parts = n.PartEnd - n.PartStart;
            if (parts == 0)
            {
                i = n.SubtreeEnd;
                continue;
            }
            if (parts <= PartShader.MaxParts)
            {
                _parts[n.PartStart].UnitStart = true;
                i = n.SubtreeEnd;
                continue;
            }
            for (var p = n.PartStart; p < n.OwnEnd; p++) _parts[p].UnitStart = true;
            i++;
        }
    }

    /// <summary>
    /// Packs whole units into runs of at most <paramref name="most"/> parts, in order; a unit larger than that is
    /// cut into full runs and the rest.
    /// </summary>
    public static void Runs(ReadOnlySpan<Part> parts, List<(int Start, int Count)> runs, int most = PartShader.MaxParts)
    {
        runs.Clear();
        int start = 0, count = 0;
        for (var i = 0; i < parts.Length;)
        {
            var end = i + 1;
            while (end < parts.Length && !parts[end].UnitStart) end++;
            var unit = end - i;
            if (count > 0 && count + unit > most)
            {
                runs.Add((start, count));
                (start, count) = (i, 0);
            }
            for (; unit > most; unit -= most, i += most, start = i) runs.Add((i, most));
            count += unit;
            i = end;
        }
        if (count > 0) runs.Add((start, count));
    }

    /// <summary>A stable sort by sorting order without allocating: one pass per distinct order, which are few.</summary>
    private void SortByOrder()
    {
        var sorted = true;
        for (var i = 1; i < Count && sorted; i++) sorted = _parts[i - 1].Renderer.SortingOrder <= _parts[i].Renderer.SortingOrder;
        if (sorted) return;
        _orders.Clear();
        for (var i = 0; i < Count; i++)
        {
            var order = _parts[i].Renderer.SortingOrder;
            if (!_orders.Contains(order)) _orders.Add(order);
        }
        _orders.Sort();
        if (_spare.Length < Count) _spare = new Part[_parts.Length];
        var at = 0;
        foreach (var order in _orders)
            for (var i = 0; i < Count; i++)
                if (_parts[i].Renderer.SortingOrder == order) _spare[at++] = _parts[i];
        (_parts, _spare) = (_spare, _parts);
    }
}
