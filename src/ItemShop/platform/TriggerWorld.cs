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
    private readonly List<(Collider, Collider)> _entered = [];
    private HashSet<(Collider, Collider)> _touching = [];
    private HashSet<(Collider, Collider)> _now = [];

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
        for (var i = 0; i < _active.Count; i++)
        {
            var a = _active[i];
            var sa = _shapes[i];
            for (var j = i + 1; j < _active.Count; j++)
            {
                var b = _active[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                var sb = _shapes[j];
                // Bounding boxes first: most pairs are far apart.
                if (!sa.BoxesMeet(sb)) continue;
                if (a.Object == b.Object || !WorldShape.Overlaps(sa, sb)) continue;
                var key = a.Id < b.Id ? (a, b) : (b, a);
                _now.Add(key);
                if (!_touching.Contains(key)) _entered.Add(key);
            }
        }
        (_touching, _now) = (_now, _touching);
        foreach (var (a, b) in _entered)
        {
            Raise(a.Object, b);
            Raise(b.Object, a);
        }
        _ = scene;
    }

    private static void Raise(SceneObject obj, Collider other)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components.ToList())
            if (c.Enabled) c.OnTriggerEnter(other);
    }
}
