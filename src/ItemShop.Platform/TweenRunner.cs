using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// Move, scale, rotate and value tweens. Start values are taken when the delay has run out; a tween of
/// a hidden object waits; the last step always lands exactly on the final value.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    // The frame's tweens, copied so a step may start or stop others; kept to allocate nothing.
    private readonly List<Tween> _ticking = [];
    private readonly Scene _scene;

    internal TweenRunner(Scene scene) => _scene = scene;

    /// <summary>Tweens made and not yet finished or stopped.</summary>
    public int Count => _tweens.Count;

    /// <summary>Moves the named axes to the targets, in world space unless the keys say local.</summary>
    public Tween MoveTo(SceneObject target, TweenArgs args) => Add(new Tween(target, TweenKind.Move, args, relative: false));

    /// <summary>Moves the named axes by these amounts in local space, from where the object is when the delay ends.</summary>
    public Tween MoveBy(SceneObject target, TweenArgs args) => Add(new Tween(target, TweenKind.Move, args with { IsLocal = true }, relative: true));

    /// <summary>Scales the named axes to the targets (local scale).</summary>
    public Tween ScaleTo(SceneObject target, TweenArgs args) => Add(new Tween(target, TweenKind.Scale, args with { IsLocal = true }, relative: false));

    /// <summary>Turns the named axes to these local angles, in degrees.</summary>
    public Tween RotateTo(SceneObject target, TweenArgs args) => Add(new Tween(target, TweenKind.Rotate, args with { IsLocal = true }, relative: false));

    /// <summary>Turns the named axes by these amounts, in degrees, from the angles when the delay ends.</summary>
    public Tween RotateBy(SceneObject target, TweenArgs args) => Add(new Tween(target, TweenKind.Rotate, args with { IsLocal = true }, relative: true));

    /// <summary>A number from → to; onUpdate gets each step's value. The owner's destruction stops it.</summary>
    public Tween ValueTo(SceneObject owner, float from, float to, Action<float> onUpdate, TweenArgs args) =>
        Add(new Tween(owner, TweenKind.Value, args, relative: false)
        {
            From = new Vector4(from, 0, 0, 0),
            To = new Vector4(to, 0, 0, 0),
            OnValue = v => onUpdate(v.X),
        });

    /// <summary>A colour from → to; onUpdate gets each step's colour. The owner's destruction stops it.</summary>
    public Tween ColorTo(SceneObject owner, Color from, Color to, Action<Color> onUpdate, TweenArgs args) =>
        Add(new Tween(owner, TweenKind.Value, args, relative: false)
        {
            From = new Vector4(from.R, from.G, from.B, from.A),
            To = new Vector4(to.R, to.G, to.B, to.A),
            OnValue = v => onUpdate(new Color(v.X, v.Y, v.Z, v.W)),
        });

    /// <summary>Stops every tween of an object where it stands (at once, even in the middle of a step).</summary>
    public void StopAll(SceneObject target)
    {
        // Asked for every object a destruction removes, so the common case (none of its own) allocates nothing.
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (_tweens[i].Target != target) continue;
            _tweens[i].Done = true;
            _tweens.RemoveAt(i);
        }
    }

    private int Frame => _scene.FrameCount;

    /// <summary>Whether any tween of this object is still running or waiting for its delay.</summary>
    public bool IsTweening(SceneObject target) => _tweens.Any(t => t.Target == target);

    private Tween Add(Tween t)
    {
        t.StartFrame = Frame;
        _tweens.Add(t);
        return t;
    }

    internal void Tick(float dt)
    {
        if (_tweens.Count == 0) return;
        _ticking.Clear();
        _ticking.AddRange(_tweens);
        foreach (var t in _ticking)
        {
            // One made earlier in this frame has had no time yet; a stopped one is skipped.
            if (t.Done || t.StartFrame == Frame) continue;
            if (t.Target.IsDestroyed) { t.Done = true; continue; }
            if (t.Kind != TweenKind.Value && !t.Target.ActiveInHierarchy) continue;
            t.Step(dt);
        }
        _ticking.Clear();
        _tweens.RemoveAll(t => t.Done);
    }
}
