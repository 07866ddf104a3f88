using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>A gentle bounce that draws the eye to a badge.</summary>
public sealed class TavernBob : Component
{
    private float _t;

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        var s = 1 + 0.08f * MathF.Sin(_t * 5f);
        Transform.LocalScale = new System.Numerics.Vector3(s, s, 1);
    }
}
