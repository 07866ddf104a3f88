/*
 * Animates the object's children as stars on a widening, turning spiral, using one clock that
 * OnEnable restarts, so activating the object again replays the effect.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The arrival sparkle over a new adventurer: stars rise and fade, then it switches itself off.</summary>
public sealed class TavernSparkle : Component
{
    public const float Duration = 2.4f;
    private float _t;

    public override void OnEnable() => _t = 0;

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The 0.21 offset staggers the stars: at _t = 1, star 0 is at 0.9 and star 1 has
            // wrapped to 0.11.
            var phase = (_t * 0.9f + i * 0.21f) % 1f;
            var angle = i * 1.7f + _t;
            var r = 0.35f + 0.25f * phase;
            var star = children[i];
            star.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * r, 0.3f + phase * 1.8f, MathF.Sin(angle) * r);
            // The sine is zero at both ends of a rise, hiding the jump back down; the second
            // factor fades everything from 1.9 s to 2.4 s.
            if (star.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = Color.White.WithAlpha(MathF.Sin(phase * MathF.PI) * MathF.Min(1, (Duration - _t) * 2));
        }
        if (_t >= Duration) Object.SetActive(false);
    }
}
