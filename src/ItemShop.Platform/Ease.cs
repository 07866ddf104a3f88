/*
 * Turns linear animation progress into curved progress through one stateless switch on the ease
 * type, with only the bounce curve worked out in a helper; t is not clamped on entry, and an
 * unlisted type falls back to linear.
 */
namespace ItemShop.Platform;

public static class Ease
{
    /// <summary>Maps progress t in 0..1 to eased progress (0 at 0, 1 at 1).</summary>
    public static float Evaluate(EaseType type, float t)
    {
        switch (type)
        {
            case EaseType.Linear: return t;
            case EaseType.EaseInQuad: return t * t;
            case EaseType.EaseOutQuad: return 1 - (1 - t) * (1 - t);
            // The halves meet at 0.5; t = 0.75 gives 1 - 0.5² / 2 = 0.875.
            case EaseType.EaseInOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case EaseType.EaseInCubic: return t * t * t;
            case EaseType.EaseOutCubic: return 1 - MathF.Pow(1 - t, 3);
            case EaseType.EaseInOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case EaseType.EaseInSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case EaseType.EaseOutSine: return MathF.Sin(t * MathF.PI / 2);
            case EaseType.EaseInOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            // Overshoots 1 before settling, so callers must accept results outside 0..1;
            // EaseInBack likewise dips to about -0.1 near t = 0.42.
            case EaseType.EaseOutBack:
                {
                    const float c1 = 1.70158f, c3 = c1 + 1;
                    return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
                }
            case EaseType.EaseInBack:
                {
                    const float c1 = 1.70158f, c3 = c1 + 1;
                    return c3 * t * t * t - c1 * t * t;
                }
            case EaseType.EaseOutBounce: return BounceOut(t);
            case EaseType.EaseOutElastic:
                {
                    if (t <= 0) return 0;
                    // Without this the formula would end near 1.0005, not exactly 1.
                    if (t >= 1) return 1;
                    const float c4 = 2 * MathF.PI / 3;
                    return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * c4) + 1;
                }
            case EaseType.Spring:
                // Keep t at or below 1: a negative base raised to 2.2 gives NaN.
                return (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));
            default: return t;
        }
    }

    /// <summary>
    /// Four parabolas that meet at 1, each shifting t to its own lowest point; t = 0.5 becomes
    /// about -0.045, giving 0.7656.
    /// </summary>
    private static float BounceOut(float t)
    {
        const float n1 = 7.5625f, d1 = 2.75f;
        if (t < 1 / d1) return n1 * t * t;
        if (t < 2 / d1) { t -= 1.5f / d1; return n1 * t * t + 0.75f; }
        if (t < 2.5f / d1) { t -= 2.25f / d1; return n1 * t * t + 0.9375f; }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }
}
