using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>Paper confetti over the order screen: pieces flutter down and fade, then it switches itself off.
/// Showing it again starts it over.</summary>
public sealed class PaperConfetti : Component
{
    public const float Duration = 2.6f;
    private float _t;

    public override void OnEnable() => _t = 0;

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var piece = children[i];
            // Each piece has its own column, speed, sway and spin, fixed by its index.
            var column = (i * 0.618f % 1f - 0.5f) * 640;
            var fall = 260 + i * 37 % 180;
            var y = 420 + i * 53 % 320 - _t * fall;
            var x = column + MathF.Sin(_t * (2.2f + i % 3) + i) * 30;
            piece.Transform.LocalPosition = new Vector3(x, y, 0);
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, _t * (120 + i * 23 % 200) * (i % 2 == 0 ? 1 : -1));
            if (piece.GetComponent<Image>() is { } img)
                img.Color = img.Color.WithAlpha(Math.Clamp((Duration - _t) * 2, 0, 1));
        }
        if (_t >= Duration) Object.SetActive(false);
    }
}
