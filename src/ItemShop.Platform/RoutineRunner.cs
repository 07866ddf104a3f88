using System.Collections;

namespace ItemShop.Platform;

/// <summary>Resumes routines on the main thread after their waits, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    // The frame's routines, copied so one may start or stop others while it runs; kept to allocate nothing.
    private readonly List<Routine> _ticking = [];

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body) { StartFrame = owner.Object.Scene?.FrameCount ?? 0 };
        _routines.Add(r);
        // Like a component engine: the body runs up to its first yield at once.
        Advance(r);
        return r;
    }

    public void Stop(Routine r)
    {
        r.Finished = true;
        _routines.Remove(r);
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines.Where(r => r.Owner == owner).ToList()) Stop(r);
    }

    internal void StopAllOf(SceneObject obj)
    {
        // Asked for every object hidden or destroyed, so the common case (none of its own) allocates nothing.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (_routines[i].Owner.Object != obj) continue;
            _routines[i].Finished = true;
            _routines.RemoveAt(i);
        }
    }

    internal void Tick(float dt, int frame)
    {
        _ticking.Clear();
        _ticking.AddRange(_routines);
        foreach (var r in _ticking)
        {
            // One started earlier in this frame has waited no time yet.
            if (r.Finished || r.StartFrame == frame) continue;
            if (r.WaitLeft > 0)
            {
                r.WaitLeft -= dt;
                if (r.WaitLeft > 1e-6f) continue;
            }
            Advance(r);
        }
        _ticking.Clear();
        _routines.RemoveAll(r => r.Finished);
    }

    private static void Advance(Routine r)
    {
        if (!r.Body.MoveNext())
        {
            r.Finished = true;
            return;
        }
        r.WaitLeft = r.Body.Current is WaitForSeconds w ? w.Seconds : 0f;
        // A plain "yield return null" waits exactly one frame.
        if (r.WaitLeft <= 0) r.WaitLeft = 1e-5f;
    }
}
