/*
 * Checks the easing curves in two ways. One test compares Ease.Evaluate with a table of known
 * values at five points for each listed type. The other walks the enum itself, so a type that is
 * missing from the table is still checked for having a curve of its own.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class EaseTests
{
    // Values of the published curves at t = 0, 0.25, 0.5, 0.75 and 1, worked out apart from the engine
    // (back: c1 = 1.70158; bounce: n1 = 7.5625, d1 = 2.75; elastic: c4 = 2π/3).
    [Theory]
    [InlineData(EaseType.Linear, 0f, 0.25f, 0.5f, 0.75f, 1f)]
    [InlineData(EaseType.EaseInQuad, 0f, 0.0625f, 0.25f, 0.5625f, 1f)]
    [InlineData(EaseType.EaseOutQuad, 0f, 0.4375f, 0.75f, 0.9375f, 1f)]
    [InlineData(EaseType.EaseInOutQuad, 0f, 0.125f, 0.5f, 0.875f, 1f)]
    [InlineData(EaseType.EaseInCubic, 0f, 0.015625f, 0.125f, 0.421875f, 1f)]
    [InlineData(EaseType.EaseOutCubic, 0f, 0.578125f, 0.875f, 0.984375f, 1f)]
    [InlineData(EaseType.EaseInOutCubic, 0f, 0.0625f, 0.5f, 0.9375f, 1f)]
    [InlineData(EaseType.EaseInSine, 0f, 0.0761205f, 0.2928932f, 0.6173166f, 1f)]
    [InlineData(EaseType.EaseOutSine, 0f, 0.3826834f, 0.7071068f, 0.9238795f, 1f)]
    [InlineData(EaseType.EaseInOutSine, 0f, 0.1464466f, 0.5f, 0.8535534f, 1f)]
    [InlineData(EaseType.EaseOutBack, 0f, 0.8174097f, 1.0876975f, 1.0641366f, 1f)]
    [InlineData(EaseType.EaseInBack, 0f, -0.0641366f, -0.0876975f, 0.1825903f, 1f)]
    [InlineData(EaseType.EaseOutBounce, 0f, 0.47265625f, 0.765625f, 0.97265625f, 1f)]
    [InlineData(EaseType.EaseOutElastic, 0f, 0.9116117f, 1.015625f, 1.0055243f, 1f)]
    [InlineData(EaseType.Spring, 0f, 0.6633367f, 1.0510158f, 0.9863451f, 1f)]
    public void Evaluate_MatchesThePublishedCurve(EaseType type, float at0, float at25, float at50, float at75, float at100)
    {
        // These points line up with the five value columns. For example, EaseOutQuad at 0.25 is 1
        // - 0.75 * 0.75 = 0.4375.
        float[] points = [0f, 0.25f, 0.5f, 0.75f, 1f];
        float[] expected = [at0, at25, at50, at75, at100];

        for (var i = 0; i < points.Length; i++)
        {
            // The table is rounded to about seven decimals and the curves use float arithmetic, so
            // the comparison allows a small difference. Values below 0 or above 1 are right for
            // the back, elastic and spring curves, which overshoot.
            var actual = Ease.Evaluate(type, points[i]);
            Assert.True(MathF.Abs(actual - expected[i]) < 1e-5f, $"{type} at t={points[i]}: expected {expected[i]}, got {actual}");
        }
    }

    /// <summary>
    /// The point 0.25 matters: at 0.5 the in-out curves also give 0.5 and would look linear. At
    /// 0.25 even EaseInOutSine, at about 0.146, is far outside the tolerance.
    /// </summary>
    [Fact]
    public void Evaluate_CoversEveryEaseType()
    {
        // A new ease type must get its own curve, not fall through to linear unnoticed.
        foreach (var type in Enum.GetValues<EaseType>().Where(t => t != EaseType.Linear))
            Assert.True(MathF.Abs(Ease.Evaluate(type, 0.25f) - 0.25f) > 1e-3f, $"{type} is not linear at t=0.25");
    }
}
