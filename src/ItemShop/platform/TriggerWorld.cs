namespace ItemShop.Platform;

/// <summary>
/// Trigger contacts: each frame, a pair of active colliders (at least one a trigger) that overlaps now
/// and did not on the previous frame raises trigger enter on both objects' components, once per contact.
/// </summary>
public sealed class TriggerWorld
{
    private readonly List<Collider> _colliders = [];
    private HashSet<(Collider, Collider)> _touching = [];

    internal void Add(Collider c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Remove(Collider c) => _colliders.Remove(c);

    internal void Tick(Scene scene)
    {
        var active = _colliders.Where(c => c.Object.ActiveInHierarchy && !c.Object.IsDestroyed).ToList();
        var now = new HashSet<(Collider, Collider)>();
        var entered = new List<(Collider, Collider)>();
        for (var i = 0; i < active.Count; i++)
        {
            for (var j = i + 1; j < active.Count; j++)
            {
                var a = active[i];
                var b = active[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.Object == b.Object) continue;
                if (!Collider.Overlaps(a, b)) continue;
                var key = a.Id < b.Id ? (a, b) : (b, a);
                now.Add(key);
                if (!_touching.Contains(key)) entered.Add(key);
            }
        }
        _touching = now;
        foreach (var (a, b) in entered)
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
