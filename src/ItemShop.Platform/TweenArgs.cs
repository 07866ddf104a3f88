using System.Numerics;

namespace ItemShop.Platform;

/// <summary>The keys of a tween: time, delay, ease type, loop type, local space and per-axis targets.</summary>
public sealed record TweenArgs
{
    public float Time { get; init; } = 1f;
    public float Delay { get; init; }
    public EaseType Ease { get; init; } = EaseType.Linear;
    public LoopType Loop { get; init; } = LoopType.None;
    public bool IsLocal { get; init; }

    /// <summary>Per-axis targets (or amounts for "by" tweens); an axis left null is not touched.</summary>
    public float? X { get; init; }
    public float? Y { get; init; }
    public float? Z { get; init; }

    public static TweenArgs To(Vector3 v, float time) => new() { X = v.X, Y = v.Y, Z = v.Z, Time = time };
}
