using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// What a sale earned, floating up with its spinning coin: "+price", and a star with "+fame" when fame rose.
/// It lives on the canvas, keeps to the coin's place on screen and fades out as the coin goes.
/// </summary>
public class SaleFigureScript : Component
{
    public const float float_time = 1f;
    private const float FadeTime = 0.3f;

    /// <summary>How far above the coin the figures stand, in canvas units.</summary>
    public float lift = 30;
    public Text coin_text = null!;
    public SceneObject fame_row = null!;
    public Text fame_text = null!;
    public Image? fame_star;

    private SceneObject? _coin;
    private float _age;

    public void Show(SceneObject coin, int price, int fame)
    {
        _coin = coin;
        _age = 0;
        coin_text.Value = "+" + NumberText.Of(price);
        fame_text.Value = "+" + NumberText.Of(fame);
        fame_row.SetActive(fame > 0);
        Follow();
        Scene.Destroy(Object, float_time);
    }

    public override void Update(float deltaTime)
    {
        _age += deltaTime;
        Follow();
        var alpha = Math.Clamp((float_time - _age) / FadeTime, 0, 1);
        coin_text.Color = coin_text.Color.WithAlpha(alpha);
        coin_text.OutlineColor = coin_text.OutlineColor.WithAlpha(alpha);
        fame_text.Color = fame_text.Color.WithAlpha(alpha);
        fame_text.OutlineColor = fame_text.OutlineColor.WithAlpha(alpha);
        if (fame_star != null) fame_star.Color = fame_star.Color.WithAlpha(alpha);
    }

    private void Follow()
    {
        if (_coin == null || _coin.IsDestroyed || Object.Scene?.MainCamera is not { } cam) return;
        var s = cam.WorldToScreen(_coin.Transform.Position);
        if (float.IsNaN(s.X)) return;
        Transform.Position = new Vector3(s.X, s.Y + lift, 0);
    }
}
