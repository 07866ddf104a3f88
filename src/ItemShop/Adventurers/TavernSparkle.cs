using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>Stars rise and fade around a spot: over a new adventurer once (then it switches itself off), or
/// spread wide and without end over the stage after a recall.</summary>
public sealed class TavernSparkle : Component
{
    public const float Duration = 2.4f;

    /// <summary>How far from the centre the stars rise: a figure's width, or the whole stage.</summary>
    public float radius = 0.35f;
    public bool loop;

    private float _t;

    public override void OnEnable() => _t = 0;

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        var fade = loop ? 1 : MathF.Min(1, (Duration - _t) * 2);
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var phase = (_t * 0.9f + i * 0.21f) % 1f;
            var angle = i * 1.7f + _t;
            var r = radius * (1 + 0.7f * phase) * (loop ? 0.3f + i * 0.618f % 0.7f : 1);
            var star = children[i];
            star.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * r, 0.3f + phase * 1.8f, MathF.Sin(angle) * r);
            if (star.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = Color.White.WithAlpha(MathF.Sin(phase * MathF.PI) * fade);
        }
        if (!loop && _t >= Duration) Object.SetActive(false);
    }
}
