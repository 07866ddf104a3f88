namespace ItemShop.Platform;

/// <summary>
/// Trigger contacts: each frame, a pair of active colliders (at least one a trigger) that overlaps now
/// and did not on the previous frame raises trigger enter on both objects' components, once per contact.
/// </summary>
public sealed class TriggerWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _active = [];
    private readonly List<(System.Numerics.Vector3 Min, System.Numerics.Vector3 Max)> _bounds = [];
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
        _bounds.Clear();
        foreach (var c in _colliders)
        {
            if (!c.Object.ActiveInHierarchy || c.Object.IsDestroyed) continue;
            _active.Add(c);
            _bounds.Add(c.WorldBounds());
        }
        _now.Clear();
        _entered.Clear();
        for (var i = 0; i < _active.Count; i++)
        {
            var a = _active[i];
            var (amin, amax) = _bounds[i];
            for (var j = i + 1; j < _active.Count; j++)
            {
                var b = _active[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                var (bmin, bmax) = _bounds[j];
                // Bounding boxes first: most pairs are far apart.
                if (amin.X > bmax.X || amax.X < bmin.X || amin.Y > bmax.Y || amax.Y < bmin.Y || amin.Z > bmax.Z || amax.Z < bmin.Z) continue;
                if (a.Object == b.Object || !Collider.Overlaps(a, b)) continue;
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
