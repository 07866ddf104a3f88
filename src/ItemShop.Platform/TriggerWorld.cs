using System.Runtime.InteropServices;

namespace ItemShop.Platform;

/// <summary>
/// Trigger contacts: each frame, a pair of active colliders (at least one a trigger) that overlaps now
/// and did not on the previous frame raises trigger enter on both objects' components, once per contact.
/// </summary>
public sealed class TriggerWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _active = [];
    private readonly List<WorldShape> _shapes = [];
    private readonly List<(int I, int J, (Collider, Collider) Pair)> _entered = [];
    private int[] _order = [];
    private float[] _starts = [];
    // Pairs by their colliders' ids, lower first: hashing two numbers is cheaper than two objects, every frame.
    private HashSet<long> _touching = [];
    private HashSet<long> _now = [];

    internal void Add(Collider c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Remove(Collider c) => _colliders.Remove(c);

    internal void Tick(Scene scene)
    {
        _active.Clear();
        _shapes.Clear();
        foreach (var c in _colliders)
        {
            if (!c.Object.ActiveInHierarchy || c.Object.IsDestroyed) continue;
            _active.Add(c);
            _shapes.Add(c.World());
        }
        _now.Clear();
        _entered.Clear();
        // Sweep along x: only colliders whose x ranges meet are compared.
        var n = _active.Count;
        if (_order.Length < n)
        {
            _order = new int[n * 2];
            _starts = new float[n * 2];
        }
        for (var i = 0; i < n; i++)
        {
            _order[i] = i;
            _starts[i] = _shapes[i].Min.X;
        }
        Array.Sort(_starts, _order, 0, n);
        var shapes = CollectionsMarshal.AsSpan(_shapes);
        for (var p = 0; p < n; p++)
        {
            var i = _order[p];
            ref readonly var sa = ref shapes[i];
            var a = _active[i];
            for (var q = p + 1; q < n && _starts[q] <= sa.Max.X; q++)
            {
                var j = _order[q];
                var b = _active[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                ref readonly var sb = ref shapes[j];
                if (!sa.BoxesMeet(sb)) continue;
                if (a.Object == b.Object || !WorldShape.Overlaps(sa, sb)) continue;
                var key = a.Id < b.Id ? PairKey(a, b) : PairKey(b, a);
                _now.Add(key);
                if (!_touching.Contains(key)) _entered.Add((Math.Min(i, j), Math.Max(i, j), a.Id < b.Id ? (a, b) : (b, a)));
            }
        }
        // Contacts are raised in the colliders' own order, whatever the sweep found first.
        _entered.Sort((x, y) => x.I != y.I ? x.I.CompareTo(y.I) : x.J.CompareTo(y.J));
        (_touching, _now) = (_now, _touching);
        foreach (var (_, _, (a, b)) in _entered)
        {
            Raise(a.Object, b);
            Raise(b.Object, a);
        }
        _ = scene;
    }

    private static long PairKey(Collider lower, Collider higher) => ((long)lower.Id << 32) | (uint)higher.Id;

    private static void Raise(SceneObject obj, Collider other)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components.ToList())
            if (c.Enabled) c.OnTriggerEnter(other);
    }
}
