using System.Numerics;

namespace ItemShop.Platform;

/// <summary>One running tween, made by the <see cref="TweenRunner"/>; only the axes its keys name are written.</summary>
public sealed class Tween
{
    private readonly bool _relative;
    private float _delayLeft;
    private float _elapsed;
    private bool _begun;
    private Vector3 _start;
    private Vector3 _end;

    internal Tween(SceneObject target, TweenKind kind, TweenArgs args, bool relative)
    {
        Target = target;
        Kind = kind;
        Args = args;
        _relative = relative;
        _delayLeft = args.Delay;
    }

    /// <summary>The object it moves, scales or turns; for a value tween, the owner whose destruction stops it.</summary>
    public SceneObject Target { get; }
    /// <summary>What it changes: position, scale, turn, or a value handed to a callback.</summary>
    public TweenKind Kind { get; }
    /// <summary>Its keys as given (move-by, scale and turn tweens always work in local space).</summary>
    public TweenArgs Args { get; }
    /// <summary>True once it has landed on its end or was stopped; it is then dropped and never steps again.</summary>
    public bool Done { get; internal set; }
    internal Vector4 From { get; init; }
    internal Vector4 To { get; init; }
    internal Action<Vector4>? OnValue { get; init; }

    /// <summary>The scene frame in which it was made; it first steps on the frame after.</summary>
    internal int StartFrame { get; set; }

    internal void Step(float dt)
    {
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 1e-6f) return;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        if (!_begun) Begin();
        _elapsed += dt;
        var time = Math.Max(Args.Time, 1e-6f);
        float p;
        switch (Args.Loop)
        {
            case LoopType.Loop:
                p = (_elapsed % time) / time;
                break;
            case LoopType.PingPong:
                var cycle = _elapsed % (2 * time);
                p = cycle <= time ? cycle / time : 2 - cycle / time;
                break;
            default:
                p = Math.Min(_elapsed / time, 1f);
                if (p >= 1f) Done = true;
                break;
        }
        Apply(Ease.Evaluate(Args.Ease, p));
    }

    private void Begin()
    {
        _begun = true;
        if (Kind == TweenKind.Value) return;
        _start = Current();
        var a = Args;
        if (_relative)
            _end = _start + new Vector3(a.X ?? 0, a.Y ?? 0, a.Z ?? 0);
        else
            _end = new Vector3(a.X ?? _start.X, a.Y ?? _start.Y, a.Z ?? _start.Z);
    }

    private Vector3 Current()
    {
        var tr = Target.Transform;
        return Kind switch
        {
            TweenKind.Move => Args.IsLocal ? tr.LocalPosition : tr.Position,
            TweenKind.Scale => tr.LocalScale,
            _ => tr.LocalEulerAngles,
        };
    }

    private void Apply(float e)
    {
        if (Kind == TweenKind.Value)
        {
            // The last step lands exactly on the end; before it, an overshooting ease may pass it.
            OnValue?.Invoke(Done ? To : Vector4.Lerp(From, To, e));
            return;
        }
        var step = Done ? _end : _start + (_end - _start) * e;
        // Only the axes this tween names: another tween may be moving the rest at the same time.
        var now = Current();
        var a = Args;
        var v3 = new Vector3(a.X.HasValue ? step.X : now.X, a.Y.HasValue ? step.Y : now.Y, a.Z.HasValue ? step.Z : now.Z);
        var tr = Target.Transform;
        switch (Kind)
        {
            case TweenKind.Move:
                if (Args.IsLocal) tr.LocalPosition = v3;
                else tr.Position = v3;
                break;
            case TweenKind.Scale:
                tr.LocalScale = v3;
                break;
            default:
                tr.LocalEulerAngles = v3;
                break;
        }
    }
}
